/*
 * Drives the Keno screen from ticket to settled draw and compares what it shows with what the
 * loopback server booked. KS1 sells when PlayButton is clicked, while K1 sells by itself shortly
 * before its timed draw, so those tests step the clock to the close instead. Each forced result or
 * refusal is set up before the sale it should affect. The screen counts finished draws in
 * DrawsEnded, which the waits use, and the cart and balances are read from static state.
 */
using BetTerminal.Games.Keno;
using Engine;

namespace BetTerminal.Tests.Games.Keno;

/// <summary>Whole Keno rounds against the loopback server on the manual clock, one per draw kind, and the sales that fail.</summary>
public sealed class KenoRoundTests : KenoSceneTest
{
    [Fact]
    public void An_on_demand_round_sells_once_draws_the_twenty_balls_marks_the_hits_credits_the_win_once_and_reopens()
    {
        // The fill runs from 61 to 77 here, so the ticket on 80 loses and the win comes from the
        // other ticket alone.
        Session.Server.Control.ForceNextResult("KS1", Draw(3, 7, 40));
        var screen = Enter("KS1");
        double before = Globals.UserMoney;
        Ticket(5, 3, 7, 40);
        Ticket(1, 80);

        Ui.Click("PlayButton");
        // The second press comes while the first sale is under way and must not sell again; the
        // request count below has to stay at one.
        Ui.Click("PlayButton");
        // DrawsEnded is tested as well, so that a draw which started and finished between two
        // polls is not missed.
        Assert.True(PollUntil(() => screen.DrawRunning || screen.DrawsEnded > 0), $"no draw: {Message} / {Globals.Server_Error}");
        int ticket = Session.Client.trans_id;
        Assert.True(ticket != 0, $"no sale: {Globals.Server_Error}");
        Assert.Equal(1, Session.Server.Control.Requests.Snapshot().Count(r => r.TranType == BetTerminal.Connectivity.Client.SALETRAN));
        Assert.False(screen.TakesInput);
        Assert.True(screen.BallsShown < 20, "the balls came down all at once");
        // The board is locked during the draw, so this press must leave the selection empty; the
        // same press is repeated after the draw and then counts.
        Pick(12);
        Assert.Empty(screen.Selection);

        Assert.True(UntilDrawEnded(0), "the draw did not end");
        Assert.Equal(20, screen.BallsShown);
        Assert.Equal([3, 7, 40], screen.Hits.Order());
        // Ball objects count from zero, so ResultingBall2 is the third ball drawn, 40.
        Assert.Equal("40", At("ResultBalls", "ResultingBall2/Text").GetComponent<Text>()!.Content);
        Assert.Equal(BetTerminal.Ui.Theme.Keno.Hit, At("BetButtons", "7").GetComponent<Image>()!.Color);
        // Number 61 was drawn but is on no ticket, so it takes the drawn colour and not the hit
        // colour.
        Assert.Equal(BetTerminal.Ui.Theme.Keno.Drawn, At("BetButtons", "61").GetComponent<Image>()!.Color);

        // What is shown is what the server paid: its balance, the ticket's win, credited once.
        PollUntil(() => false, 0.5);
        double win = Session.Server.Control.Ticket(ticket)!.Win;
        Assert.True(win > 0);
        Assert.Equal(Session.Server.Control.Account(TerminalSession.User).Balance, Globals.UserMoney, 2);
        // The stake is 5 + 1 = 6 units at KenoMrp each, taken off once, with the win added once; a
        // double sale or double credit would break the sum.
        Assert.Equal(Math.Round(before - Globals.KenoMrp * 6 + win, 2), Globals.UserMoney, 2);
        Assert.Equal(Globals.ConvertToDisplayMoney(win), At("BottomBar", "Win/Value").GetComponent<Text>()?.Content ?? Globals.ConvertToDisplayMoney(Globals.totalWin));

        Assert.Empty(KenoMainScript.cartList);
        Assert.Equal(0, Globals.TotalBet);
        Assert.True(screen.TakesInput);
        Pick(12);
        // The selection holds numbers from zero, so board number 12 is stored as 11.
        Assert.Equal([11], screen.Selection);
    }

    [Fact]
    public void An_on_demand_reply_that_comes_after_its_draw_and_the_servers_new_balance_does_not_undo_the_win()
    {
        Session.Server.Control.ForceNextResult("KS1", Draw(3, 7, 40));
        var screen = Enter("KS1");
        double before = Globals.UserMoney;
        Ticket(5, 3, 7, 40);
        // The server draws as soon as it has booked the sale and pushes its new balance; the reply is held until after.
        Session.Server.Control.HoldNextReply(OperatorServer.Control.LinkKind.Game);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => screen.DrawRunning && Globals.tran_bal < 0), $"the draw and the new balance did not come: {Message} / {Globals.Server_Error}");
        // Proves the order under test: the draw is running and the balance has arrived while the
        // sale's own reply is still held back.
        Assert.True(screen.SaleReplyAwaited);
        Assert.Equal(1, Session.Server.Control.ReleaseHeldReplies(OperatorServer.Control.LinkKind.Game));
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), "the reply was not taken");
        Assert.True(UntilDrawEnded(0), "the draw did not end");

        // The condition never holds, so this only lets half a second pass, in which a late reply
        // could still change the balance.
        PollUntil(() => false, 0.5);
        var ticket = Session.Server.Control.Ticket(Session.Client.trans_id)!;
        Assert.True(ticket.Win > 0);
        Assert.Equal(Session.Server.Control.Account(TerminalSession.User).Balance, Globals.UserMoney, 2);
        Assert.Equal(Math.Round(before - ticket.Amount + ticket.Win, 2), Globals.UserMoney, 2);
        Assert.True(screen.TakesInput);
    }

    [Fact]
    public void A_timed_round_sells_at_the_close_shows_the_draw_and_counts_down_to_the_next()
    {
        Session.Server.Control.ForceNextResult("K1", Draw(1, 2));
        var screen = Enter("K1");
        Assert.False(SceneObject.FindByNameIncludingInactive("PlayButton")!.ActiveInHierarchy);
        Ticket(2, 1, 2, 9);
        // The clock starts at 10:03:10 and the draw is due at 10:05:00, so betting closes at five
        // seconds left, 10:04:55, and the cart is sold without a button.
        Assert.True(Host.StepUntil(() => screen.SecondsLeft <= 5, 60 * 200));
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale at the close: {Globals.Server_Error}");
        Assert.False(screen.TakesInput);
        Assert.StartsWith("Bet Placed Successfully", Message);
        CloseMessage();
        Pick(30);
        Assert.Equal(KenoMainScript.NoMoreBetsAllowedText, Message);
        CloseMessage();
        // Kept from before the draw, to show afterwards that the time of the following draw was
        // fetched.
        var drawn = Globals.timeLastDraw;
        // Stepping is tried first; the poll runs only if the steps ended without a draw being
        // seen.
        Assert.True(Host.StepUntil(() => screen.DrawRunning || screen.DrawsEnded > 0, 60 * 30) || PollUntil(() => screen.DrawRunning, 10));
        Assert.True(UntilDrawEnded(0));
        Assert.Equal([1, 2], screen.Hits.Order());
        Assert.True(Globals.timeLastDraw > drawn, "the next draw was not looked up");
        Host.Step(2);
        Assert.True(screen.SecondsLeft > 5 && screen.TakesInput);
        Assert.Empty(KenoMainScript.cartList);
    }

    [Fact]
    public void A_timed_draw_with_nothing_sold_is_shown_and_marks_no_hits()
    {
        Session.Server.Control.ForceNextResult("K1", Draw(5));
        var screen = Enter("K1");
        // Number 5 is selected but never added to the cart. It is also drawn, so an empty Hits
        // shows that a mere selection does not count as a bet.
        Pick(5);
        Assert.True(Host.StepUntil(() => screen.SecondsLeft <= 0, 60 * 200));
        Assert.True(Host.StepUntil(() => screen.DrawRunning || screen.DrawsEnded > 0, 60 * 30) || PollUntil(() => screen.DrawRunning, 10));
        Assert.True(UntilDrawEnded(0));
        Assert.Equal(20, screen.BallsShown);
        Assert.Empty(screen.Hits);
        Assert.Equal(0, Session.Client.trans_id);
    }

    [Fact]
    public void A_refused_sale_keeps_the_cart_unlocks_the_screen_and_says_why()
    {
        var screen = Enter("KS1");
        Session.Server.Control.RefuseNextSale(-3);
        Ticket(4, 10, 20);
        Ui.Click("PlayButton");
        // Either sign of the refusal ends the wait, the error count or a message, since one may
        // come before the other.
        Assert.True(PollUntil(() => Globals.ecount > 0 || Message.Length > 0));
        Host.Step(3);
        Assert.True(screen.TakesInput, "the screen stayed locked");
        Assert.NotEqual("", Globals.Server_Error);
        // The cart survives a refusal unchanged, with 10 and 20 stored from zero as 9 and 19.
        Assert.Equal([9, 19], Assert.Single(KenoMainScript.cartList).myBets);
        Assert.False(screen.DrawRunning);
        Assert.Equal(0, screen.DrawsEnded);
    }

    [Fact]
    public void The_last_bet_places_the_sold_cart_again_and_double_up_doubles_it_within_the_limit()
    {
        Session.Server.Control.ForceNextResult("KS1", Draw());
        var screen = Enter("KS1");
        Ticket(30, 1, 2);
        Ticket(10, 3);
        Ui.Click("PlayButton");
        Assert.True(UntilDrawEnded(0), $"no draw: {Message} / {Globals.Server_Error}");
        Assert.Empty(KenoMainScript.cartList);

        Ui.Click("LastBet");
        Assert.Equal([30, 10], KenoMainScript.cartList.Select(t => t.myQuantity));
        // A second press must not add the sold tickets again, so the cart stays at two.
        Ui.Click("LastBet");
        Assert.Equal(2, KenoMainScript.cartList.Count);
        Ui.Click("DoubleUp");
        Assert.Equal(80, Globals.TotalBet);
        // The cart of 30 + 10 = 40 was doubled to 80; another doubling would make 160, which is
        // refused whole and leaves 80.
        Ui.Click("DoubleUp");
        Assert.Equal(KenoMainScript.DoubleUpperLimitText, Message);
        Assert.Equal(80, Globals.TotalBet);
        Assert.True(screen.LastBetPlaced);
    }

    /// <summary>
    /// Picks count from zero, so 80 means board number 81, and the eleven picks 0 to 10 are each
    /// valid and fail only by their count.
    /// </summary>
    public static TheoryData<string, int[], int> BadTickets => new()
    {
        { "eleven numbers", Enumerable.Range(0, 11).ToArray(), 1 },
        { "no numbers", [], 1 },
        { "a number above 80", [3, 80], 1 },
        { "a number twice", [3, 3], 1 },
        { "a negative stake", [3], -1 },
    };

    [Theory]
    [MemberData(nameof(BadTickets))]
    public void A_ticket_the_server_cannot_take_sends_nothing_keeps_the_cart_and_says_why(string _, int[] picks, int quantity)
    {
        var screen = Enter("KS1");
        Ticket(1, 5);
        // Put into the cart directly, past the board. The good ticket beside it shows that one bad
        // ticket holds back the whole cart.
        KenoMainScript.cartList.Add(new MyCart { myBets = [.. picks], myQuantity = quantity });
        Ui.Click("PlayButton");
        Host.Step(3);
        Assert.StartsWith("A Keno ticket", Message);
        Assert.Equal(0, Session.Client.trans_id);
        Assert.Equal(2, KenoMainScript.cartList.Count);
        Assert.True(screen.TakesInput);
    }
}
