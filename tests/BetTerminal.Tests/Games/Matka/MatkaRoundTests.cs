/*
 * Plays sales on the on-demand game (MS1) and the timed one (M), from chip clicks to the end of
 * the draw, and checks the board, the money and the history. A test first fixes the server's next
 * result, since an on-demand draw follows its sale at once, then enters the game. The chosen chip
 * stays in hand, so each later number click stakes its value. Balances are compared with the
 * server's account and the win it settled, so no pay rate is repeated here.
 */
using BetTerminal.Games.Matka.Matka;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.Matka;

/// <summary>Whole Matka rounds against the loopback server on the manual clock.</summary>
public sealed class MatkaRoundTests : MatkaSceneTest
{
    /// <summary>
    /// A draw of 128 wins twice, on its own number and on akda 1, because 1+2+8 = 11 ends in 1. The
    /// stake on 129 loses (1+2+9 = 12, akda 2) and shows that a losing button is not marked.
    /// </summary>
    [Fact]
    public void An_on_demand_round_sells_rolls_the_reels_to_the_servers_number_marks_the_stakes_and_credits_the_win()
    {
        Session.Server.Control.ForceNextResult("MS1", "128");
        var screen = Enter("MS1");
        double before = Globals.UserMoney;
        Chip(10);
        Number("128");
        Number("1");
        Number("129");
        Assert.Equal(30, Globals.TotalBet);
        Ui.Click("PlayButton");
        Assert.True(DrawToItsEnd(), $"the draw did not end: {Message} / {Globals.Server_Error}");

        Assert.Equal(128, screen.AnimatedResult);
        Assert.Equal([1, 2, 8], screen.reels.Select(r => r!.Digit));
        Assert.Equal("1", Ui.Find("AkdaBox").Find("Akda")!.GetComponent<Text>()!.Content);
        Assert.Equal(["1", "128"], screen.WonButtons.Order(StringComparer.Ordinal));
        // The win is the server's, credited once: the balance is the server's and it shows the win.
        PollUntil(() => false, 0.3);
        // The poll above can never succeed: it just lets 0.3 seconds pass, so that a late change
        // of the balance, such as a second credit, would show in the checks below.
        var account = Session.Server.Control.Account(MatkaSession.User);
        Assert.True(screen.Won > 0, "two won bets");
        Assert.Equal(account.Balance, Globals.UserMoney, 2);
        // Stakes count chip units and MatkaMrp turns them into money, so the 30 staked units are
        // multiplied before the win is added.
        Assert.Equal(before - 30 * Globals.MatkaMrp + screen.Won, Globals.UserMoney, 2);
        // The board reopened clear, the result listed once.
        Assert.Equal(0, Globals.TotalBet);
        Assert.True(Globals.boolInteractable);
        Assert.Equal(1, screen.ShownResults);
        Assert.Equal("128", At("ResultList", "Result0").Find("Number")!.GetComponent<Text>()!.Content);
        Number("000");
        Assert.Equal(10, Stake("000"));
    }

    /// <summary>
    /// Play is not clicked here: the sale goes out by itself as the counter runs down to the
    /// 10:15:00 draw, 50 seconds after the start. 550 wins on its number and on akda 0 (5+5+0 =
    /// 10), while 4 loses.
    /// </summary>
    [Fact]
    public void A_timed_round_sells_at_the_close_and_shows_the_draw_on_the_held_board()
    {
        Session.Server.Control.ForceNextResult("M", "550");
        var screen = Enter("M");
        double before = Globals.UserMoney;
        Chip(5);
        Number("550");
        Number("0");
        Number("4");
        // The bound is 60 seconds at 30 frames a second, more than the 50 seconds left before the
        // draw.
        Assert.True(Host.StepUntil(() => screen.Counter <= 5, 60 * 30));
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale: {Message} / {Globals.Server_Error}");
        Assert.Equal(before - 15 * Globals.MatkaMrp, Globals.UserMoney, 2);
        // The ticket is already sold, so a click now must leave no stake: it would stand on the
        // board without being on the ticket.
        Number("777");
        Assert.Equal(0, Stake("777"));
        Assert.True(DrawToItsEnd(90), "the draw did not end");
        Assert.Equal(550, screen.AnimatedResult);
        Assert.Equal(["0", "550"], screen.WonButtons.Order(StringComparer.Ordinal));
        PollUntil(() => false, 0.3);
        Assert.Equal(Session.Server.Control.Account(MatkaSession.User).Balance, Globals.UserMoney, 2);
        // Once the 10:15 draw is done this field holds the following draw, one interval of 15
        // minutes later.
        Assert.Equal(new DateTime(2026, 3, 5, 10, 30, 0), Globals.timeLastDraw);
        Assert.Equal(0, Globals.TotalBet);
    }

    /// <summary>
    /// 999 loses both stakes (9+9+9 = 27, akda 7), so the round just leaves a last bet of 10 on 128
    /// and 5 on 0 to bring back.
    /// </summary>
    [Fact]
    public void Last_bet_double_up_and_undo_replace_double_and_take_back_the_sold_stakes()
    {
        Session.Server.Control.ForceNextResult("MS1", "999");
        Enter("MS1");
        Chip(10);
        Number("128");
        Chip(5);
        Number("0");
        Ui.Click("PlayButton");
        Assert.True(DrawToItsEnd());
        Ui.Click("LastBetButton");
        Host.Step();
        Assert.Equal((10, 5, 15), (Stake("128"), Stake("0"), (int)Globals.TotalBet));
        Assert.False(SceneObject.FindByNameIncludingInactive("LastBetButton")!.ActiveSelf);
        Ui.Click("DoubleButton");
        Host.Step();
        Assert.Equal((20, 10, 30), (Stake("128"), Stake("0"), (int)Globals.TotalBet));
        // Undo goes back one action at a time, newest first: the doubling (30 to 15), then the
        // placed last bet (15 to 0), after which the last-bet button is offered again.
        Ui.Click("UndoButton");
        Host.Step();
        Assert.Equal((10, 5, 15), (Stake("128"), Stake("0"), (int)Globals.TotalBet));
        Ui.Click("UndoButton");
        Host.Step();
        Assert.Equal(0, Globals.TotalBet);
        Assert.True(SceneObject.FindByNameIncludingInactive("LastBetButton")!.ActiveSelf);
    }

    /// <summary>
    /// The stake on 128 doubles from 100 to 200 to 400. The third press would make it 800, over the
    /// SP limit, so it is refused and 400 stays.
    /// </summary>
    [Fact]
    public void Double_up_is_judged_on_the_doubled_stakes_only()
    {
        Session.Server.Control.ForceNextResult("MS1", "999");
        Enter("MS1", level: 1);
        Chip(100);
        Number("128");
        Ui.Click("PlayButton");
        Assert.True(DrawToItsEnd());
        Ui.Click("LastBetButton");
        Host.Step();
        // A larger stake outside the last bet does not hold double-up back.
        Chip(500);
        Number("000");
        Ui.Click("DoubleButton");
        Host.Step();
        Assert.Equal((200, 500), (Stake("128"), Stake("000")));
        Ui.Click("DoubleButton");
        Host.Step();
        Ui.Click("DoubleButton");
        Host.Step();
        Assert.Equal("Upper limit reached in : SP", Message);
        Assert.Equal(400, Stake("128"));
    }

    [Fact]
    public void Double_up_over_stakes_on_none_of_the_last_bets_numbers_says_so_in_its_own_words()
    {
        Session.Server.Control.ForceNextResult("MS1", "999");
        Enter("MS1");
        Chip(10);
        Number("128");
        Ui.Click("PlayButton");
        Assert.True(DrawToItsEnd());
        // Double shows once the last bet is placed; its one spot is then taken off again in delete mode.
        Ui.Click("LastBetButton");
        Host.Step();
        // This stake is not part of the last bet, so the board still holds 10 when double-up finds
        // nothing of its own to double.
        Number("000");
        Ui.Click("DeleteToggle");
        Number("128");
        // The second toggle leaves delete mode again, after 128 has been cleared.
        Ui.Click("DeleteToggle");
        Host.Step();
        Ui.Click("DoubleButton");
        Host.Step();
        Assert.Equal(BetTerminal.Games.Matka.Matka.MatkaMainScript.PlaceLastBetText, Message);
        Assert.Equal((10, 0, 10), (Stake("000"), Stake("128"), (int)Globals.TotalBet));
    }

    [Fact]
    public void A_refused_sale_unlocks_the_board_says_why_and_marks_nothing()
    {
        Session.Server.Control.ForceNextResult("MS1", "128");
        Session.Server.Control.RefuseNextSale(-41);
        var screen = Enter("MS1");
        Chip(10);
        Number("128");
        Ui.Click("PlayButton");
        // Both parts are needed: the reply must have been taken and its message shown before the
        // board's state can be judged.
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited && Message.Length > 0));
        Assert.True(Globals.boolInteractable);
        Assert.Equal(0, Globals.TotalBet);
        Assert.False(screen.Spinning);
        CloseMessage();
        // The same number takes a full 10 again, which shows that the refusal left neither a lock
        // nor an old stake behind.
        Number("128");
        Assert.Equal(10, Stake("128"));
    }

    [Fact]
    public void The_history_lists_the_days_tickets_once_with_their_draw_and_the_detail_marks_the_winning_bets()
    {
        Session.Server.Control.ForceNextResult("MS1", "128");
        var screen = Enter("MS1");
        Chip(10);
        Number("128");
        Number("1");
        Number("129");
        Ui.Click("PlayButton");
        Assert.True(DrawToItsEnd());
        PollUntil(() => false, 0.3);
        Ui.Click("HistoryButton");
        Host.Step(3);
        var rows = Ui.Find("PanelHistoryList").Children.Where(c => c.ActiveSelf).ToList();
        // Single also fails when the ticket is listed twice, not just when it is missing.
        var ticket = Assert.Single(rows, r => r.Find("TransactionID")!.GetComponent<Text>()!.Content == Session.Client.trans_id.ToString());
        Assert.Equal("128", ticket.Find("Result")!.GetComponent<Text>()!.Content);
        // A click on the win cell opens the detail with winning bets alone, so 129 is sold on this
        // ticket but must not appear among the lines.
        ClickAt(ticket.Find("TotalWin")!);
        Host.Step();
        var lines = Ui.Find(MatkaMainScript.DetailName).Find("Lines")!.Children.Where(c => c.ActiveSelf).ToList();
        Assert.Equal(["1", "128"], lines.Select(l => l.Find("Name")!.GetComponent<Text>()!.Content).Order(StringComparer.Ordinal));
        Assert.All(lines, l => Assert.True(l.Find("Won")!.ActiveSelf));
        _ = screen;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_terminal_earning_rolling_commission_sees_its_column_in_the_history_and_others_do_not(bool rolling)
    {
        // The server's menus say whether the terminal earns rolling commission; opening the game reads them.
        foreach (var menu in Globals.MenuItems.Where(m => m.menuitems.Count > 0))
        {
            // The item is changed in a local and stored back, so the list gets the new flag even
            // if its items are value types.
            var first = menu.menuitems[0];
            first.isrolling = (byte)(rolling ? 1 : 0);
            menu.menuitems[0] = first;
        }
        Session.Server.Control.ForceNextResult("MS1", "128");
        Enter("MS1");
        Chip(10);
        Number("128");
        Ui.Click("PlayButton");
        Assert.True(DrawToItsEnd());
        Ui.Click("HistoryButton");
        Host.Step(3);
        var entry = Assert.Single(BetTerminal.Reports.GameHistory.Rows(), r => r.trans_id == Session.Client.trans_id.ToString());
        var row = Assert.Single(Ui.Find("PanelHistoryList").Children.Where(c => c.ActiveSelf),
            r => r.Find("TransactionID")!.GetComponent<Text>()!.Content == entry.trans_id);
        Assert.Equal(rolling, Screen.historyRollingHead!.ActiveInHierarchy);
        // Without rolling commission the row has no Rolling cell at all: Find gives null and the
        // whole expression is null, as expected.
        Assert.Equal(rolling ? entry.rolling_com : null, row.Find("Rolling")?.GetComponent<Text>()!.Content);
        Assert.Equal("128", row.Find("Result")!.GetComponent<Text>()!.Content);
    }
}
