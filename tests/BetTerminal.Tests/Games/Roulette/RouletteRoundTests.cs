/*
 * Plays rounds from chip to settled balance for on-demand (RS1), timed (RT1) and server-run (RTB)
 * tables, then covers the double zero, auto play, a refused sale and a late reply. A case usually
 * forces the result, enters the table, lays chips and triggers the sale, then polls until the
 * round has ended. Checks read the table, the shared Globals and the server's own account and
 * tickets, so terminal and server must agree. Forced results and refusals have to be set before
 * the sale they are meant for.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.Roulette;
using Engine;

namespace BetTerminal.Tests.Games.Roulette;

/// <summary>Whole roulette rounds against the loopback server on the manual clock, one per draw kind.</summary>
public sealed class RouletteRoundTests : RouletteSceneTest
{
    [Fact]
    public void An_on_demand_round_sells_on_play_lands_on_the_drawn_pocket_marks_the_win_and_opens_the_table_again()
    {
        // On demand the draw follows the sale at once, so the result must be fixed beforehand.
        Session.Server.Control.ForceNextResult("RS1", "17");
        var table = Enter("RS1");
        double before = Globals.UserMoney;
        Chip(10);
        Spot("17");
        Spot("1-2-3-4-5-6-7-8-9-10-11-12");
        // Read before play, since the end of the round clears the spots. The total is checked
        // against what the spots really took, which need only be 10 or more.
        int straight = Stake("17"), dozen = Stake("1-2-3-4-5-6-7-8-9-10-11-12");
        Assert.True(straight >= 10 && dozen >= 10);
        Assert.Equal(straight + dozen, Globals.TotalBet);

        Ui.Click("PlayButton");
        // Either sign will do: a short round could start and end between two looks.
        Assert.True(PollUntil(() => table.RoundRunning || table.RoundsEnded > 0), $"no result: {Message} / {Globals.Server_Error}");
        Assert.True(Session.Client.trans_id != 0, $"no sale: {Globals.Server_Error}");
        Assert.True(UntilRoundEnded(0), "the round did not end");

        Assert.Equal(17, table.LastRoundPocket);
        Assert.Equal(17, TopLeftCamera.FinalResult);
        Assert.Equal(17, table.TrophyNumber);
        Assert.Equal(0, Globals.TotalBet);
        Assert.Equal(0, Stake("17"));
        Assert.True(Globals.boolInteractable && table.TakesInput);
        // The balance is what the server says: the stakes paid in money, the straight win credited.
        PollUntil(() => false, 0.5);
        var account = Session.Server.Control.Account(TerminalSession.User);
        Assert.Equal(account.Balance, Globals.UserMoney, 2);
        // 17 lies outside the first dozen, so that stake is lost; the balance rises only if the
        // straight win was credited and covers both stakes.
        Assert.True(Globals.UserMoney > before, $"a win of 36 x {straight} on 17 was not credited: {before} -> {Globals.UserMoney}");
        Assert.Equal("17", At("ResultBG", "ResultTextValue").GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_timed_round_sells_at_the_close_and_the_next_draw_opens_after_the_round()
    {
        Session.Server.Control.ForceNextResult("RT1", "0");
        var table = Enter("RT1");
        // A timed table has no play button: the bets laid are sold when the countdown closes.
        Assert.False(SceneObject.FindByNameIncludingInactive("PlayButton")!.ActiveInHierarchy);
        Chip(10);
        Spot("0-1-2-3");
        Spot("1-2-3-4-5-6-7-8-9-10-11-12-13-14-15-16-17-18");
        Assert.True(Globals.TotalBet > 0);
        // The draw is 170 seconds away at the start, so 200 seconds of frames at 60 a second are
        // enough to reach the last five.
        Assert.True(Host.StepUntil(() => table.SecondsLeft <= 5, 60 * 200));
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale at the close: {Globals.Server_Error}");
        Assert.False(table.TakesInput);
        // Kept to prove later that the table moved on to another draw.
        var drawn = Globals.timeLastDraw;
        // Steps the manual clock through the wait for the draw first, then polls in case the
        // result is still on its way from the server.
        Assert.True(Host.StepUntil(() => table.RoundRunning || table.RoundsEnded > 0, 60 * 30) || PollUntil(() => table.RoundsEnded > 0, 10));
        Assert.True(UntilRoundEnded(0));
        Assert.Equal(0, table.LastRoundPocket);
        Assert.Equal(0, Globals.TotalBet);
        Assert.True(Globals.timeLastDraw > drawn, "the next draw was not looked up");
        Host.Step(2);
        // More than five seconds left means the countdown belongs to the new draw, not to the
        // closed one.
        Assert.True(table.SecondsLeft > 5 && Globals.boolInteractable);
    }

    [Fact]
    public void A_table_round_sells_while_the_table_is_open_and_ends_after_the_server_closes_and_draws()
    {
        // Betting on this table opens and closes by the server's word, so it must be open before a
        // chip can be laid.
        Session.Server.Control.SetBettingOpen("RTB", true);
        Session.Server.Control.ForceNextResult("RTB", "5");
        var table = Enter("RTB");
        PollUntil(() => Globals.boolCanPlaceBets, 3);
        Assert.True(Globals.boolCanPlaceBets);
        Chip(10);
        Spot("5-8");
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale: {Globals.Server_Error}");
        Host.Step(2);
        Assert.False(table.TakesInput);
        // After the sale the table is locked but the stake stays on its spot until the round ends.
        Assert.Equal(Stake("5-8"), (int)Globals.TotalBet);

        // Closed first, then drawn, the order in which the table gets its round end.
        Session.Server.Control.SetBettingOpen("RTB", false);
        Session.Server.Control.DrawNow("RTB");
        Assert.True(UntilRoundEnded(0), $"no round end: {Globals.Server_Error}");
        Assert.Equal(5, table.LastRoundPocket);
        Assert.Equal(0, Stake("5-8"));
        Session.Server.Control.SetBettingOpen("RTB", true);
        // Input is expected back once the server has opened betting again.
        Assert.True(PollUntil(() => table.TakesInput, 3));
    }

    [Fact]
    public void The_american_wheel_lands_on_the_double_zero()
    {
        Session.Server.Control.ForceNextResult("RA2", "00");
        var table = Enter("RA2");
        Assert.True(table.American);
        Chip(10);
        // The spot's name uses 37 for the double zero, as does the landed pocket; only the result
        // text shows 00.
        Spot("0-37");
        Ui.Click("PlayButton");
        Assert.True(UntilRoundEnded(0), $"no round end: {Message} / {Globals.Server_Error}");
        Assert.Equal(37, table.LastRoundPocket);
        Assert.Equal("00", At("ResultBG", "ResultTextValue").GetComponent<Text>()!.Content);
    }

    [Fact]
    public void Auto_play_plays_on_demand_turns_with_the_last_bet_until_its_count_runs_out()
    {
        Session.Server.Control.ForceNextResult("RS1", "9");
        var table = Enter("RS1");
        Chip(10);
        Spot("9");
        Ui.Click("AutoButton");
        Host.Step();
        var auto = BetTerminal.Shell.Widgets.AutoSpinControler.thisObj!;
        Assert.True(auto.window!.ActiveInHierarchy);
        auto.count!.Text = "2";
        Ui.Click("Start");
        // All three conditions are needed: two rounds over, no turns left, and no further round
        // under way.
        Assert.True(PollUntil(() => table.RoundsEnded >= 2 && auto.spin == 0 && !table.RoundRunning, 30), $"rounds {table.RoundsEnded}, left {auto.spin}: {Globals.Server_Error}");
        // Counted in the server's request log: the second turn sold the last bet without a new
        // chip, and no third sale followed.
        Assert.Equal(2, Session.Server.Control.Requests.Snapshot().Count(r => r.TranType == Client.SALETRAN));
    }

    [Fact]
    public void A_refused_sale_unlocks_the_table_says_why_and_counts_nothing_as_placed()
    {
        var table = Enter("RS1");
        // Applies to the next sale only, so it is set before Play is pressed.
        Session.Server.Control.RefuseNextSale(-3);
        Chip(10);
        Spot("12");
        Ui.Click("PlayButton");
        // The refusal may show first as a counted error or as a message, so either ends the wait.
        Assert.True(PollUntil(() => Globals.ecount > 0 || Message.Length > 0));
        Host.Step(3);
        Assert.True(table.TakesInput, "the table stayed locked");
        // A refused stake must leave both the total and the spot, or the next sale would start
        // from a bet that was never booked.
        Assert.Equal(0, Globals.TotalBet);
        Assert.Equal(0, Stake("12"));
        Assert.NotEqual("", Globals.Server_Error);
        Assert.False(table.RoundRunning);
    }

    [Fact]
    public void An_on_demand_reply_that_comes_after_its_draw_and_credit_leaves_the_win_in_the_balance()
    {
        Session.Server.Control.ForceNextResult("RS1", "17");
        var table = Enter("RS1");
        double before = Globals.UserMoney;
        Chip(10);
        Spot("17");
        // The server draws and credits as soon as it has booked the sale; the reply is held until after.
        Session.Server.Control.HoldNextReply(OperatorServer.Control.LinkKind.Game);
        Ui.Click("PlayButton");
        // Only replies on the game link are held, so the win can reach the terminal while the sale
        // is still unanswered.
        Assert.True(PollUntil(() => Globals.totalWin > 0), $"the draw's credit did not come: {Message} / {Globals.Server_Error}");
        Assert.True(table.SaleReplyAwaited);
        // Exactly one reply was held, the one to this sale.
        Assert.Equal(1, Session.Server.Control.ReleaseHeldReplies(OperatorServer.Control.LinkKind.Game));
        Assert.True(PollUntil(() => !table.SaleReplyAwaited), "the reply was not taken");
        Assert.True(UntilRoundEnded(0), "the round did not end");

        // The reply's running amount is the booking's: the win credited before it stands, in money.
        var ticket = Session.Server.Control.Ticket(Session.Client.trans_id)!;
        Assert.True(ticket.Win > 0);
        Assert.Equal(Session.Server.Control.Account(TerminalSession.User).Balance, Globals.UserMoney, 2);
        // With a stake of 10 and a straight win, taking the reply's amount as the new balance
        // would leave it short by the whole win.
        Assert.Equal(before - ticket.Amount + ticket.Win, Globals.UserMoney, 2);
        Assert.True(table.TakesInput);
    }
}
