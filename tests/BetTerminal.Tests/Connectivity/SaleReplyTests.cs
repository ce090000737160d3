/*
 * Feeds hand-built reply bodies to the client and checks what they do to the balance, history, bet
 * board, print jobs and message boxes. The constructor sets the static Globals, the client's two
 * request letters and a one-item menu as they stand after a sale was sent; a test then changes
 * what it needs and calls Reply. The first argument of Reply is a transaction number or, when
 * negative, a refusal code, and the second tells a first sending from a resend. xUnit makes a new
 * instance for each test, so this setup runs again every time.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using static BetTerminal.Tests.Connectivity.SaleReplyBytes;

namespace BetTerminal.Tests.Connectivity;

public class SaleReplyTests : IDisposable
{
    private readonly SaleTestBed _bed = new();
    private readonly TripleMainScript _screen;

    public SaleReplyTests()
    {
        _bed.OpenGame('C', 'F', "C0001", "Videvu");
        _screen = _bed.Screen<TripleMainScript>();
        // One bet on the board lets a test see whether a reply cleared the screen (0) or left it
        // alone (10).
        TripleMainScript.trippleBet[123] = 10;
        Globals.MaxDebitBalance = 1000;
        Globals.tran_bal = 0;
        Globals.UserMoney = 1000;
        // Equals the units in Sold, 10 + 5. Priced at TripleMrp 2 they make the 30 that the
        // history row shows.
        Globals.TotalBet = 15;
        Globals.TripleMrp = 2;
        Globals.SelectedAdvanceDraw.Add("10:15:00 ");
        // The trailing zero is the request's form of the letter. Tests use it to see whether a
        // reply rewrote the field.
        _bed.Client.drtype = "F\0";
        _bed.Client.lttype = "C\0";
        var item = new Globals.game_menu_item { lt_type = (byte)'C', dr_type = (byte)'F' };
        WireText.SetAscii(item.lt_code, "C0001");
        Globals.MenuItems.Add(new Globals.game_menu("M", [item]));
    }

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// A valid group of 15 units for the 10:15 draw. With the header its body is 20 + 14 + 2 x 28 =
    /// 90 bytes.
    /// </summary>
    private static readonly ReplyGroup Sold = new("C0001", "101500",
        new ReplyLine(5001, "0123", "1123", 10), new ReplyLine(5001, "2537", "3  7", 5));

    private void Reply(int srvTrno, byte sendCount, byte[] body) => _bed.Reply(srvTrno, sendCount, body);

    [Fact]
    public void An_accepted_sale_takes_the_balance_writes_the_history_row_clears_the_screen_and_says_so()
    {
        // The reply's amount and the priced bets differ, 50 against 30, which shows where each
        // figure comes from: the money falls by 50 to 950, while the history row closes at 1000 -
        // 30 = 970.
        Reply(5001, 1, Body(50, Sold));

        Assert.Equal(0, Globals.ecount);
        Assert.Equal(5001, _bed.Client.trans_id);
        Assert.Equal(50, Globals.tran_bal);
        Assert.Equal(950, Globals.UserMoney);
        Assert.Equal(15, Globals.grandbet);
        Assert.Equal(0, TripleMainScript.trippleBet[123]);
        Assert.Empty(Globals.SelectedAdvanceDraw);
        Assert.Equal(["Bet Placed Successfully\n Transaction Id = 5001"], _bed.Link.Messages);

        var row = Assert.Single(Globals.listHistory);
        Assert.Equal(128, row.trantype);
        Assert.Equal("10:15:00", row.play_draw);
        Assert.Equal("5001", row.trans_id);
        Assert.Equal("5/3/2026", row.date);
        Assert.Equal("1000", row.open_bal);
        Assert.Equal("30", row.total_bet); // 15 units at price 2
        Assert.Equal("970", row.close_bal);
        Assert.Equal("-1", row.result);
        Assert.Equal(2, row.nooftupple);
        // The kind is the first character of Slno: "1123" is kind 1 and becomes a three-digit bet,
        // "3  7" is kind 3 and becomes a one-digit bet.
        Assert.Equal([3, 1], row.tupple![..2]);
        Assert.Equal([10, 5], row.nbet![..2]);
        Assert.Equal(123, row.nballs![0, 0]);
        // A place without a number holds -1, because 0 can itself be a bet number.
        Assert.Equal(-1, row.nballs[0, 1]);
        Assert.Equal("C0001", row.lt_code);
        Assert.Equal("Videvu", row.lt_name);
    }

    [Fact]
    public void A_sale_refused_whole_shows_its_error_clears_the_screen_and_gives_bet_input_back()
    {
        // A negative number in place of the transaction refuses the sale as a whole, so the body
        // can be empty.
        Reply(-7, 1, []);

        Assert.Equal(" Player debit limit exceeding ", Globals.Server_Error);
        Assert.Equal([" Player debit limit exceeding "], _bed.Link.Messages);
        Assert.Equal(1, Globals.ecount);
        Assert.True(Globals.boolInteractable);
        Assert.Equal(0, TripleMainScript.trippleBet[123]);
        Assert.Equal(1000, Globals.UserMoney);
        Assert.Empty(Globals.listHistory);
    }

    [Fact]
    public void A_sale_refused_while_a_result_holds_input_leaves_it_held()
    {
        // Puts the terminal in the state where a result holds input. The refusal still clears the
        // board, but must not release a hold that it did not set.
        Globals.RestartBroadcastReseiver(true);

        Reply(-7, 1, []);

        Assert.False(Globals.boolInteractable);
        Assert.Equal(0, TripleMainScript.trippleBet[123]);
    }

    [Fact]
    public void Refused_lines_are_listed_one_per_line_and_nothing_is_taken()
    {
        var group = new ReplyGroup("C0001", "101500",
            new ReplyLine(0, "0123", "1123", -7), new ReplyLine(5001, "2537", "3  7", 5), new ReplyLine(0, "1405", "2 05", -41));

        Reply(5001, 1, Body(50, group));

        Assert.Equal(3, Globals.ecount);
        const string text = " 1 : C0001 0123  Player debit limit exceeding \n 2 : C0001 1405  Player Bet Limit Exceeds \n";
        Assert.Equal(text, Globals.Server_Error);
        Assert.Equal([text], _bed.Link.Messages);
        Assert.Equal(1000, Globals.UserMoney);
        Assert.Empty(Globals.listHistory);
        Assert.True(Globals.boolInteractable);
        Assert.Equal(0, TripleMainScript.trippleBet[123]);
    }

    [Fact]
    public void A_resent_copy_prints_as_a_duplicate_without_counting_again_and_a_third_is_not_printed()
    {
        // With 'R' the terminal prints its tickets, so the effect of each copy can be counted in
        // the spool folder.
        Globals.TempCh = 'R';
        Reply(5001, 1, Body(50, Sold));
        TripleMainScript.trippleBet[123] = 10; // the next ticket's bets

        // The same transaction with send count 2. The board now holds bets for another ticket, so
        // clearing it again would lose them, and taking the amount again would bring the money to
        // 900.
        Reply(5001, 2, Body(50, Sold));

        Assert.Equal(950, Globals.UserMoney);
        Assert.Equal(15, Globals.grandbet);
        Assert.Single(Globals.listHistory);
        Assert.Equal(10, TripleMainScript.trippleBet[123]);
        var jobs = PrintedJobs();
        Assert.Equal(2, jobs.Length);
        Assert.DoesNotContain("*Duplicate Copy", File.ReadAllLines(Path.Combine(jobs[0], PrinterService.JobFileName)));
        Assert.Contains("*Duplicate Copy", File.ReadAllLines(Path.Combine(jobs[1], PrinterService.JobFileName)));

        // From the third copy on there is no new job, and a box says so. It is the sole message of
        // the test, so on this printing terminal the accepted sale itself raised none.
        Reply(5001, 3, Body(50, Sold));

        Assert.Equal(2, PrintedJobs().Length);
        Assert.Equal([Client.DuplicatePrintedText], _bed.Link.Messages);
    }

    /// <summary>
    /// Lists the job folders in name order, so taking jobs[0] as the earlier ticket relies on later
    /// jobs having names that sort later. A spool folder that does not exist yet counts as no jobs.
    /// </summary>
    private string[] PrintedJobs()
    {
        string spool = Path.Combine(_bed.Link.Platform.DataFolder, PrinterService.SpoolFolderName);
        return Directory.Exists(spool) ? Directory.GetDirectories(spool).Order(StringComparer.Ordinal).ToArray() : [];
    }

    [Fact]
    public void A_terminal_that_does_not_print_writes_no_print_files()
    {
        Globals.TempCh = 'W';
        // Removes a log left by earlier work, so that the last check speaks for this reply alone.
        // Deleting a missing file does not throw.
        File.Delete(Path.Combine(_bed.Link.Platform.DataFolder, Client.PrintLogFileName));

        Reply(5001, 1, Body(50, Sold));

        Assert.Empty(PrintedJobs());
        Assert.False(File.Exists(Path.Combine(_bed.Link.Platform.DataFolder, Client.PrintLogFileName)));
    }

    [Theory]
    [InlineData("O", false)]
    [InlineData("T", true)]
    [InlineData("F", true)]
    public void An_accepted_sale_is_announced_in_timed_and_table_draws_only(string drawKind, bool announced)
    {
        _bed.Client.drtype = drawKind;

        Reply(5001, 1, Body(50, Sold));

        Assert.Equal(announced, _bed.Link.Messages.Count == 1);
    }

    [Fact]
    public void The_game_menu_names_the_games_letter_and_draw_kind()
    {
        // The menu is replaced by one whose item has draw kind 'O', and the request letter is
        // spoilt. The letter then has to come from the menu entry that matches C0001, and the row
        // gets a blank draw time although the reply carries 101500.
        Globals.MenuItems.Clear();
        var item = new Globals.game_menu_item { lt_type = (byte)'C', dr_type = (byte)'O' };
        WireText.SetAscii(item.lt_code, "C0001");
        Globals.MenuItems.Add(new Globals.game_menu("M", [item]));
        _bed.Client.lttype = "?";

        Reply(5001, 1, Body(50, Sold));

        Assert.Equal("C", _bed.Client.lttype);
        Assert.Equal("  :  :  ", Globals.listHistory[0].play_draw);
    }

    [Fact]
    public void A_timed_sale_takes_over_its_draws_balance_row_but_never_an_earlier_ticket()
    {
        // A row already there for the same draw, holding balance figures but no ticket. The sale
        // fills this row and keeps its opening balance and credits.
        Globals.listHistory.Add(new Globals.history_struct
        {
            trantype = 141,
            play_draw = "10:15:00",
            open_bal = "900",
            bal_cr_dr = "+100",
            rolling_com = "5",
        });

        Reply(5001, 1, Body(50, Sold));

        var row = Assert.Single(Globals.listHistory);
        Assert.Equal("900", row.open_bal);
        Assert.Equal("+100", row.bal_cr_dr);
        Assert.Equal("975", row.close_bal); // 900 - 30 + 100 + 5

        // The row for 10:15 now belongs to ticket 5001, so a second sale for that draw must add
        // its own row. It opens at 950, the money left by the first sale.
        Reply(5002, 1, Body(60, Sold with { Lines = [new ReplyLine(5002, "0124", "1124", 4)] }));

        Assert.Equal(2, Globals.listHistory.Count);
        Assert.Equal("5001", Globals.listHistory[0].trans_id);
        Assert.Equal("5002", Globals.listHistory[1].trans_id);
        Assert.Equal("950", Globals.listHistory[1].open_bal);
    }

    [Fact]
    public void A_sale_of_two_draws_gives_two_rows_each_with_its_own_transaction()
    {
        var second = new ReplyGroup("C0001", "103000", new ReplyLine(5002, "0123", "1123", 10));

        Reply(5001, 1, Body(50, Sold, second));

        Assert.Equal(["5001", "5002"], Globals.listHistory.Select(r => r.trans_id));
        // Rows that shared one number table would show the last group's numbers for both tickets.
        Assert.NotSame(Globals.listHistory[0].nballs, Globals.listHistory[1].nballs);
        Assert.Equal(123, Globals.listHistory[0].nballs![0, 0]);
    }

    [Theory]
    [InlineData('F', "Draw 10:15:00 to 10:30:00 (2 draws)")]
    [InlineData('O', "Draw on demand")]
    public void An_accepted_sale_becomes_its_games_last_ticket_with_its_draws_and_amount(char drawKind, string draws)
    {
        var item = Globals.MenuItems[0].menuitems[0];
        item.dr_type = (byte)drawKind;
        // Storing the item back makes the new draw kind reach the menu whether item is a copy or a
        // reference.
        Globals.MenuItems[0].menuitems[0] = item;
        var second = new ReplyGroup("C0001", "103000", new ReplyLine(5002, "0123", "1123", 10));

        Reply(5001, 1, Body(50, Sold, second));

        var sale = LastTickets.Of("C0001")!;
        Assert.True(LastTickets.IsTerminalLast(sale));
        Assert.Equal("5002-5001", sale.TicketText);
        // The amount is the reply's 50, not the priced units. The draw range comes from the first
        // and last groups, and an on-demand game shows a fixed text instead of times.
        Assert.Equal("Cancel ticket 5002-5001?\n" + draws + "  ·  Amount 50.00", TicketCancel.QuestionText(sale));
        Assert.Null(LastTickets.Of("P0001"));
    }

    [Fact]
    public void A_game_code_that_no_menu_holds_keeps_the_requests_letter_and_has_no_draw_time()
    {
        Globals.MenuItems.Clear();

        Reply(5001, 1, Body(50, Sold));

        Assert.Equal("C\0", _bed.Client.lttype);
        Assert.Equal("  :  :  ", Globals.listHistory[0].play_draw);
    }

    [Theory]
    [InlineData(0)] // the first of three lines
    [InlineData(2)] // the last
    public void A_device_clock_that_the_server_refuses_ends_the_run_whichever_line_says_so(int at)
    {
        var lines = new[] { new ReplyLine(0, "0123", "1123", -41), new ReplyLine(0, "2537", "3  7", -41), new ReplyLine(0, "1405", "2 05", -41) };
        // One line carries -45 and the other two -41, so the code must be found at either end of
        // the list and must win over ordinary refusals.
        lines[at] = lines[at] with { Qty = -45 };

        _bed.Client.drtype = ""; // no sale sent in this run yet: the reply came on its own
        Globals.isLoggedIn = true;

        Reply(5001, 1, Body(50, new ReplyGroup("C0001", "101500", lines)));
        Assert.Contains(_bed.Link.Messages, m => m.Contains("Your Device Time is mismatch with server time", StringComparison.Ordinal));
        // The quit is delayed so that the message can be read: nothing has happened after 1.5
        // seconds, and the terminal has quit by 2.1 seconds.
        _bed.Host.StepSeconds(1.5);
        Assert.Equal(0, _bed.Link.Platform.QuitCount);
        Assert.True(Globals.isEnding); // what keeps the header up while the reason shows
        _bed.Host.StepSeconds(0.6);

        Assert.Equal(1, _bed.Link.Platform.QuitCount);
        Assert.Equal(Client.DeviceClockExitCode, _bed.Link.Platform.ExitCode);
        Assert.NotEqual(Client.LostLinkExitCode, Client.DeviceClockExitCode);
    }

    [Fact]
    public void A_sale_reply_before_any_sale_of_this_run_is_announced_by_the_open_games_draw_kind()
    {
        // Without a request the draw kind is empty. It is then taken from the open game, which the
        // constructor opened as 'F', a kind whose sales are announced.
        _bed.Client.drtype = "";

        Reply(5001, 1, Body(50, Sold));

        Assert.Equal(["Bet Placed Successfully\n Transaction Id = 5001"], _bed.Link.Messages);
    }

    /// <summary>A reply the terminal cannot take: its amount, or a second group that cannot be a ticket.</summary>
    public sealed record BadReply(string Name, double Tranamt, ReplyGroup Second)
    {
        /// <summary>
        /// Gives the test runner a readable case name in place of the record's member dump.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Valid by itself, so in the cases that use it the amount is the sole reason for refusal.
    /// </summary>
    private static readonly ReplyGroup GoodSecond = new("C0001", "103000", new ReplyLine(5002, "0123", "1123", 10));

    public static TheoryData<BadReply> BadReplies => new()
    {
        new("a bet number that is not a number", 50, new("C0001", "103000", new ReplyLine(5002, "0123", "X123", 10))),
        new("a bet kind that is no digit", 50, new("C0001", "103000", new ReplyLine(5002, "0123", "    ", 10))),
        new("a bet code that is no bet", 50, new("C0001", "103000", new ReplyLine(5002, "\u0001\u00ff\u0002\u0003", "1123", 10))),
        new("more lines than its row holds", 50, new("C0001", "103000",
            Enumerable.Range(0, TicketText.RowArrayRows + 1).Select(_ => new ReplyLine(5002, "0123", "1123", 1)).ToArray())),
        new("a running amount that is not a number", double.NaN, GoodSecond),
        new("an infinite running amount", double.PositiveInfinity, GoodSecond),
        new("a running amount beyond what a terminal accounts", 1e15, GoodSecond),
        new("a huge negative running amount", -1e308, GoodSecond),
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_reply_that_cannot_be_taken_whole_is_refused_and_changes_nothing(BadReply c)
    {
        Globals.TempCh = 'R';
        Globals.TotalBet = 15;

        // Sold comes first and is valid, so the whole reply has to be checked before any of it is
        // applied. Applying group by group would leave ticket 5001 in the history when the second
        // group fails.
        var e = Assert.Throws<WireFormatException>(() => Reply(5001, 1, Body(c.Tranamt, Sold, c.Second)));

        Assert.NotEmpty(e.Message);
        Assert.Equal(1000, Globals.UserMoney);
        Assert.Equal(0, Globals.tran_bal);
        Assert.Equal(0, Globals.grandbet);
        Assert.Empty(Globals.listHistory);
        Assert.Empty(PrintedJobs());
        Assert.Equal(10, TripleMainScript.trippleBet[123]); // the board as it was
        Assert.Equal(["10:15:00 "], Globals.SelectedAdvanceDraw);
        Assert.NotEqual(5001, _bed.Client.trans_id);
        // An accepted reply would have replaced this with the plain letter "C" from the menu.
        Assert.Equal("C\0", _bed.Client.lttype);
        Assert.Empty(_bed.Link.Messages);
    }

    [Fact]
    public void A_reply_shorter_than_it_announces_is_an_error_that_changes_nothing()
    {
        var body = Body(50, Sold);

        // Cuts the 90-byte body to 80. The second line starts at byte 62 and has its quantity at
        // byte 82, so the cut falls inside that line, after a first line that can be read in full.
        Assert.Throws<WireFormatException>(() => Reply(5001, 1, body[..^10]));
        Assert.Equal(1000, Globals.UserMoney);
        Assert.Empty(Globals.listHistory);
    }
}
