using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.DoubleDigit;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.DoubleDigit;

/// <summary>A terminal whose balance pays few double-digit quantities.</summary>
public sealed class DoubleDigitLowBalanceTests : DoubleDigitSceneTest
{
    public DoubleDigitLowBalanceTests()
        : base(settings: new OperatorServer.ServerSettings { Users = [new OperatorServer.UserSettings { Name = "demo", Password = "demo", TerminalNumber = 1001, Balance = 1000 }] }) { }

    [Fact]
    public void An_empty_ticket_or_one_the_balance_cannot_pay_in_money_is_refused_before_anything_is_sent()
    {
        var screen = Open();
        Buy();
        Assert.Equal(NumberScreenTexts.NoBets, Message);
        CloseMessage();
        // Two draws ticked, then 80 on ten numbers: the quantity is within the balance, the money over both draws is not.
        var panel = screen.advanceDraw!;
        panel.AdvanceDrawCreate();
        Host.Step();
        foreach (var t in panel.ListedToggles().Take(2)) t.IsOn = true;
        Host.Step();
        panel.CloseAdvanceCanvas();
        TypeInto(Table.VerticalIP[4]!, "80");
        Assert.True(Globals.TotalBet * Globals.DoubleDigitMrp < Globals.UserMoney);
        Assert.True(2 * Globals.TotalBet * Globals.DoubleDigitMrp > Globals.UserMoney);
        Buy();
        Assert.Equal(NumberScreenTexts.LowBalance, Message);
        Assert.False(screen.SaleReplyAwaited);
        Assert.False(Globals.IsProccessCheck);
    }
}
