using OperatorServer.Accounts;
using System.Buffers.Binary;
using System.Text;
using OperatorServer.Games;
using static TestSupport.SaleBytes;

namespace OperatorServer.Tests;

/// <summary>The one-digit wheels played on demand: found in their menus, drawn at once for their player, paid as the timed draws pay.</summary>
public sealed class OneDigitOnDemandTests : IDisposable
{
    private readonly Loopback _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("SS1", "7", 'A', "DIZEDA VAVODI", 1, 90.0, 0.0)]
    [InlineData("SJ2", "7x2", 'O', "DIZEDA VAVODI JACKPOT", 2, 180.0, 0.1)]
    public void A_sale_is_drawn_at_once_in_the_timed_draws_form_and_its_win_credited(string code, string result, char letter,
        string menu, int details, double win, double commission)
    {
        GameCatalogue catalogue = DefaultCatalogue.Create();
        GameMenu own = catalogue.Menus.Single(m => m.Name == menu);
        // After the timed entry: the tab bar opens a menu's first game.
        Assert.Equal(code, own.GameCodes[^1]);
        Assert.Equal(DrawKind.Timed, catalogue.Find(own.GameCodes[0])!.DrawKind);
        Assert.Equal(DrawKind.OnDemand, catalogue.Find(code)!.DrawKind);

        Terminal t = _server.Login();
        _server.Host.Control.ForceNextResult(code, result);
        RawLink.GameReply sale = t.Sell(Sale(t.Number, Loopback.Today, Group(code, "      ", Line("7   ", 10))));
        Assert.True(sale.SrvTrno > 0);

        RawLink.GameReply spin = t.Game.ReadGameReply();
        Assert.Equal((221, code.PadRight(5) + letter + "160000"), (spin.Type, Encoding.ASCII.GetString(spin.Body, 4, 12)));
        // The details as the timed draw of the game sends them: the digit first, a jackpot's multiplier counted by the details.
        Assert.Equal(details, BinaryPrimitives.ReadInt16LittleEndian(spin.Body.AsSpan(16)));
        Assert.Equal("7   ", Encoding.ASCII.GetString(spin.Body, 18 + 6, 4));

        RawLink.GameReply credit = t.Game.ReadGameReply();
        Assert.Equal(133, credit.Type);
        Assert.Equal(Math.Round(10 - win - commission, 2), _server.Host.Control.Account("demo").TranBal);
    }

    [Fact]
    public void A_sale_while_on_demand_draws_are_held_is_answered_and_booked_and_never_drawn()
    {
        Terminal t = _server.Login();
        _server.Host.Control.OnDemandDrawsHeld = true;
        RawLink.GameReply sale = t.Sell(Sale(t.Number, Loopback.Today, Group("SS1", "      ", Line("7   ", 10))));
        Assert.True(sale.SrvTrno > 0);

        t.Game.ReadTimeout = TimeSpan.FromMilliseconds(500);
        Assert.True(t.Game.Silent());
        var ticket = _server.Host.Control.Ticket(sale.SrvTrno)!;
        Assert.Equal(TicketState.Open, ticket.State);
        Assert.Equal(10, _server.Host.Control.Account("demo").TranBal, 2);
    }
}
