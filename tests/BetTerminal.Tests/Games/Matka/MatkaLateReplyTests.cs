using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Games.Matka.Matka;
using OperatorServer.Control;
using TestSupport;

namespace BetTerminal.Tests.Games.Matka;

/// <summary>
/// A sale on demand whose reply the server sends only after it has drawn and credited the sale's draw: the
/// balance, the win and the history are what the server confirmed, and the board plays on.
/// </summary>
public sealed class MatkaLateReplyTests : MatkaSceneTest
{
    private double ServerBalance => Session.Server.Control.Account(TerminalSession.User).Balance;

    /// <summary>A stake of 10 on the single digit 1, sold with its reply held; its draw (128, which wins it) comes and is credited first.</summary>
    private MatkaMainScript SellWithReplyHeld(out double opening)
    {
        Session.Server.Control.ForceNextResult("MS1", "128");
        var screen = Enter("MS1");
        opening = Globals.UserMoney;
        Assert.Equal(ServerBalance, opening, 2);
        Chip(10);
        Number("1");
        Session.Server.Control.HoldNextReply(LinkKind.Game);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => screen.Spinning && Globals.totalWin > 0), $"the draw and its credit did not come: {Message} / {Globals.Server_Error}");
        Assert.True(screen.SaleReplyAwaited);
        return screen;
    }

    [Fact]
    public void A_reply_that_comes_after_its_draw_leaves_the_draws_win_in_the_balance_and_on_the_tickets_row()
    {
        var screen = SellWithReplyHeld(out double opening);
        Assert.Equal(1, Session.Server.Control.ReleaseHeldReplies(LinkKind.Game));
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), "the reply was not taken");
        Assert.True(Host.StepUntil(() => !screen.Spinning && Globals.boolInteractable, 900), "the draw's round did not end");
        double won = screen.Won;

        // The reply's running amount is the booking's, older than the credit: the credit stands.
        var ticket = Session.Server.Control.Ticket(Session.Client.trans_id)!;
        double paid = ticket.Amount;
        Assert.Equal(ticket.Win, won, 2);
        Assert.Equal(ServerBalance, Globals.UserMoney, 2);
        Assert.Equal(opening - paid + won, Globals.UserMoney, 2);
        // The ticket's row, added by the late reply, takes the win that came before it and closes at the balance.
        var row = Assert.Single(Globals.listHistory, r => r.trans_id == ticket.Number.ToString(CultureInfo.InvariantCulture));
        Assert.Equal(won, double.Parse(row.total_win!, CultureInfo.InvariantCulture), 2);
        Assert.Equal(Globals.UserMoney, double.Parse(row.close_bal!, CultureInfo.InvariantCulture), 2);
        Assert.Equal(paid, Session.Client.LastSale!.Amount, 2);

        // The board plays on: a stake is placed at once.
        Number("000");
        Assert.Equal(10, Stake("000"));
    }

    [Fact]
    public void A_reply_that_never_comes_after_its_draw_is_not_counted_lost_the_balance_is_the_servers_and_the_board_plays_on()
    {
        var screen = SellWithReplyHeld(out _);

        // The wait ends with no reply: the draw was the server's word that it sold the board.
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), "the wait for the reply never ended");
        Assert.Equal(BoardRound.SaleAnsweredByDrawText, Globals.Server_Error);
        Assert.Equal(BoardRound.SaleAnsweredByDrawText, Message);
        Assert.True(Host.StepUntil(() => !screen.Spinning && Globals.boolInteractable, 900), "the draw's round did not end");
        Assert.True(screen.Won > 0, "the draw's win was not shown");
        Assert.Equal(ServerBalance, Globals.UserMoney, 2);
        CloseMessage();
        Number("000");
        Assert.Equal(10, Stake("000"));

        // A reply that still comes later changes nothing of what the server confirmed since.
        int sold = Session.Client.trans_id;
        Assert.Equal(1, Session.Server.Control.ReleaseHeldReplies(LinkKind.Game));
        Assert.True(PollUntil(() => Session.Client.trans_id != sold), "the late reply was not taken");
        Host.Step(2);
        Assert.Equal(ServerBalance, Globals.UserMoney, 2);
        Assert.Equal(10, Stake("000"));
    }
}
