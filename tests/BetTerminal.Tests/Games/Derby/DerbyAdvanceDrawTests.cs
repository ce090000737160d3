using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Derby.HorseRace;
using BetTerminal.Shell.Widgets;
using Engine;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace BetTerminal.Tests.Games.Derby;

/// <summary>The race's bets sold for ticked advance draws: the amount, the balance test in money and the sale over every draw.</summary>
public sealed class DerbyAdvanceDrawTests : DerbySceneTest
{
    private static string Amount(double units) => ((long)(int)Globals.DerbyMrp * (long)units).ToString(CultureInfo.InvariantCulture);

    private SaleRequest SaleAtTheClose(DerbyMainScript screen)
    {
        Assert.True(Host.StepUntil(() => screen.SecondsLeft <= 5, 60 * 200));
        var request = Session.Server.Control.Requests.WaitFor(r => r.TranType == Client.SALETRAN, TimeSpan.FromSeconds(5));
        Assert.NotNull(request);
        return SaleRequest.Parse(request.Body, _ => LineLayout.Common, out _)!;
    }

    [Fact]
    public void Two_ticked_draws_double_the_amount_and_the_sale_at_the_close_goes_out_for_both()
    {
        var screen = Enter("DB1");
        double before = Globals.UserMoney;
        AddPick("3", null, null, 2);
        Assert.Equal(Amount(2), screen.amountText!.Content);

        Assert.Equal(["10:05:00 ", "10:10:00 "], TickTwoAdvanceDraws("AdvanceDrawButton"));
        Assert.Equal("2", screen.advanceDrawBadge!.GetChild(0).GetComponent<Text>()!.Content);
        Assert.Equal(2, DerbyMainScript.TotalQuantity);
        Assert.Equal(Amount(4), screen.amountText.Content);
        Assert.True(DerbyMainScript.eventFlag, "the keys stayed off after the panel closed");

        var sale = SaleAtTheClose(screen);
        Assert.Equal(["100500", "101000"], sale.Groups.Select(g => g.DrawTime).Order());
        Assert.All(sale.Groups, g => Assert.Single(g.Lines));
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no reply: {Globals.Server_Error}");
        Assert.Equal(Session.Server.Control.Account(TerminalSession.User).Balance, Globals.UserMoney, 2);
        Assert.Equal(Math.Round(before - 2 * 2 * Globals.DerbyMrp, 2), Globals.UserMoney, 2);
        // The reply empties the selection: the badge and the amount follow it.
        Assert.Empty(Globals.SelectedAdvanceDraw);
        Host.Step();
        Assert.Equal("", screen.advanceDrawBadge.GetChild(0).GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_balance_that_pays_one_draw_refuses_the_second_tick_and_a_balance_that_falls_refuses_the_sale()
    {
        var screen = Enter("DB1");
        AddPick("3", null, null, 2);
        double oneDraw = 2 * Globals.DerbyMrp;
        Session.Server.Control.SetBalance(TerminalSession.User, oneDraw * 1.5);
        Session.Server.Control.PushBalance(TerminalSession.User);
        Assert.True(PollUntil(() => Math.Abs(Globals.UserMoney - oneDraw * 1.5) < 0.005), "the balance push did not arrive");

        var toggles = OpenAdvanceDraws("AdvanceDrawButton").ListedToggles();
        ClickAt(toggles[0].SceneObject);
        ClickAt(toggles[1].SceneObject);
        Host.Step();
        Assert.Equal(AdvanceDraw.LowPointsText, Message);
        CloseMessage();
        Assert.Equal(["10:05:00 "], Globals.SelectedAdvanceDraw);
        Assert.False(toggles[1].IsOn);
        Ui.Click("CloseDraws");
        Host.Step();
        Assert.Equal(Amount(2), screen.amountText!.Content);

        // Two draws ticked while the balance paid them; it falls before the close: nothing is sold.
        Session.Server.Control.SetBalance(TerminalSession.User, oneDraw * 3);
        Session.Server.Control.PushBalance(TerminalSession.User);
        Assert.True(PollUntil(() => Math.Abs(Globals.UserMoney - oneDraw * 3) < 0.005), "the balance push did not arrive");
        ClickAt(OpenAdvanceDraws("AdvanceDrawButton").ListedToggles()[1].SceneObject);
        Ui.Click("CloseDraws");
        Host.Step();
        Assert.Equal(2, Globals.SelectedAdvanceDraw.Count);
        Assert.Equal(Amount(4), screen.amountText.Content);
        Session.Server.Control.SetBalance(TerminalSession.User, oneDraw * 1.5);
        Session.Server.Control.PushBalance(TerminalSession.User);
        Assert.True(PollUntil(() => Math.Abs(Globals.UserMoney - oneDraw * 1.5) < 0.005), "the balance push did not arrive");
        Assert.True(Host.StepUntil(() => screen.SecondsLeft <= 5, 60 * 200));
        PollUntil(() => false, 2);
        Assert.Equal(DerbyMainScript.LowBalanceText, Globals.Server_Error);
        Assert.DoesNotContain(Session.Server.Control.Requests.Snapshot(), r => r.TranType == Client.SALETRAN);
    }

    [Fact]
    public void F6_opens_the_panel_with_the_keys_off_and_Escape_closes_it_keeping_the_ticks()
    {
        var screen = Enter("DB1");
        Ui.Press(Key.F6);
        Host.Step(2);
        Assert.True(screen.AdvanceDrawsOpen);
        Assert.False(DerbyMainScript.eventFlag);
        ClickAt(AdvanceDraw.Advobj!.ListedToggles()[0].SceneObject);
        Ui.Press(Key.Escape);
        Host.Step(2);
        Assert.False(screen.AdvanceDrawsOpen);
        Assert.True(DerbyMainScript.eventFlag);
        Assert.Single(Globals.SelectedAdvanceDraw);
    }
}
