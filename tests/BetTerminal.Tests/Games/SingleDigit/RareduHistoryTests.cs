/*
 * Sells one ticket, cancels it and compares the history screen before and after. The work crosses
 * the loopback server, so the test polls for the sale, then for the cancelled state on the server,
 * and then for the mark on the client's own history row before it reads the screen.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>Raredu Dureviz's history against the loopback server after a sale and its cancellation.</summary>
public sealed class RareduHistoryTests : RareduSceneTest
{
    [Fact]
    public void A_cancelled_ticket_is_marked_and_left_out_of_the_histories_total()
    {
        var screen = Enter(level: 1);
        DoubleMainSCript.chipSelected = 10;
        Pair(37);
        Ui.Click("PlayButton");
        // A nonzero trans_id is the sign that the sale was answered, and it names the ticket to
        // look up on the server.
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale: {Message} / {Globals.Server_Error}");
        int sold = Session.Client.trans_id;
        CloseMessage();
        Host.Step(2);

        screen.hisotry();
        Host.Step(2);
        Assert.Equal("Total Bet : 10", screen.TotalBetCount!.Content);

        BetTerminal.Connectivity.Client.clientObj!.CancelTranRequest();
        Assert.True(PollUntil(() => Session.Server.Control.Ticket(sold)!.State == OperatorServer.Accounts.TicketState.Cancelled));
        // The server's state changes before the client has necessarily heard of it, so the local
        // row needs its own wait.
        Assert.True(PollUntil(() => Globals.listHistory.Any(BetTerminal.Reports.GameHistory.IsCancelled)), "the row is not marked");
        CloseMessage();
        // Closing and opening again makes the screen show the list as it is after the
        // cancellation.
        screen.HistoryClose();
        screen.hisotry();
        Host.Step(2);

        Assert.Equal("Total Bet : 0", screen.TotalBetCount.Content);
        var row = Assert.Single(screen.Parent!.Children, c => c.Name == DoubleMainSCript.HistoryRowName);
        Assert.Equal(BetTerminal.Reports.GameHistory.CancelledText, row.GetChild(8).GetComponentInChildren<Text>(true)!.Content);
    }
}
