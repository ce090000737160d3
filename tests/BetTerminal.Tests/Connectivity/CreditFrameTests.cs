/*
 * Checks how credits pushed by the server change the terminal's balance and its ticket history.
 * The constructor opens game ST001 and sets `tran_bal` to 200; a test then adds history rows,
 * pushes a frame through `_bed` and reads the shared `Globals` state and the balance label. A
 * credit lowers `tran_bal`, and the label shows 1000 minus it, so 200 reads as 800.00. Because
 * `Globals` is static, rows and totals must be set up before the push, and the bed is disposed
 * after the test.
 */
using BetTerminal.Connectivity;
using static BetTerminal.Tests.Connectivity.ResultFrames;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Automatic winning credits pushed by the server: the balance, the ticket rows, refusals.</summary>
public class CreditFrameTests : IDisposable
{
    private readonly PushBed _bed = new();

    public CreditFrameTests()
    {
        _bed.Open("ST001", 'A');
        Globals.tran_bal = 200;
    }

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Amounts and the ticket number are kept as text, as the history holds them. `close_bal` stays
    /// null here, which lets a test tell a settled row from an untouched one.
    /// </summary>
    private static Globals.history_struct SaleRow(uint ticket, string open = "500", string bet = "20") => new()
    {
        trantype = Client.SALETRAN,
        play_draw = "10:15:00",
        trans_id = ticket.ToString(),
        open_bal = open,
        total_bet = bet,
        total_win = "0",
        bal_cr_dr = "0",
        rolling_com = "0",
    };

    /// <summary>
    /// Kind '3' goes to `total_win` and kind '4' to `rolling_com`. The balance moves by both: 200 -
    /// 150.25 - 12.5 = 37.25, shown as 1000 - 37.25 = 962.75. A row closes at open minus bet plus
    /// credit: 500 - 20 + 150.25 = 630.25, and 480 - 10 + 12.5 = 482.5.
    /// </summary>
    [Fact]
    public void A_winning_and_a_commission_raise_the_balance_and_settle_their_tickets_rows()
    {
        Globals.listHistory.AddRange([SaleRow(71), SaleRow(72, open: "480", bet: "10"), SaleRow(73)]);

        _bed.PushCredits(Credits("ST001", (71, 150.25, '3'), (72, 12.5, '4')));

        Assert.Equal(37.25, Globals.tran_bal, 9);
        Assert.Equal("962.75", _bed.Balance.text);
        var rows = Globals.listHistory;
        Assert.Equal(("150.25", "0", "630.25"), (rows[0].total_win, rows[0].rolling_com, rows[0].close_bal));
        Assert.Equal(("0", "12.5", "482.5"), (rows[1].total_win, rows[1].rolling_com, rows[1].close_bal)); // as the balance takes it
        Assert.Null(rows[2].close_bal);
        // The win totals take the 150.25 but leave out the 12.5 commission.
        Assert.Equal(150.25f, Globals.totalWin);
        Assert.Equal(150.25, Globals.grandwin);
        Assert.Equal(["500", "480", "500"], rows.Select(r => r.open_bal));

        // A second push for the draw's other ticket adds to the shown win.
        _bed.PushCredits(Credits("ST001", (73, 20, '3')));
        Assert.Equal(170.25f, Globals.totalWin);
        Assert.Equal(170.25, Globals.grandwin);
    }

    public static TheoryData<string, byte[]> RowsUntouched => new()
    {
        { "a ticket not in the history", Credits("ST001", (99, 40, '3')) },
        { "a game of another menu", Credits("ZZ001", (71, 40, '3')) },
    };

    /// <summary>
    /// In both cases ticket 71's row must stay as it is: one credit names ticket 99, the other
    /// names 71 but under game ZZ001. The balance still moves, 200 - 40 = 160.
    /// </summary>
    [Theory]
    [MemberData(nameof(RowsUntouched))]
    public void A_credit_without_a_row_of_its_ticket_only_raises_the_balance(string _, byte[] body)
    {
        var row = SaleRow(71);
        Globals.listHistory.Add(row);

        _bed.PushCredits(body);

        Assert.Equal(160, Globals.tran_bal);
        Assert.Equal("840.00", _bed.Balance.text);
        Assert.Same(row, Assert.Single(Globals.listHistory));
        Assert.Equal(0, Globals.totalWin);
        Assert.Equal(0, Globals.grandwin);
    }

    [Fact]
    public void A_credit_while_no_game_is_open_raises_the_balance()
    {
        // The row matches the credited ticket, so its unchanged win shows that settling rows
        // depends on an open game.
        Globals.listHistory.Add(SaleRow(71));
        Globals.CurrentGameNumber = -1;

        _bed.PushCredits(Credits("ST001", (71, 40, '3')));

        Assert.Equal("840.00", _bed.Balance.text);
        Assert.Equal("0", Globals.listHistory[0].total_win);
    }

    [Fact]
    public void While_a_result_shows_the_credit_waits_for_the_screens_release_to_reach_the_balance()
    {
        // True holds the balance back while a result is on screen, and the later call with false
        // releases it. The amount 40.004 leads to 840.004, which the label shows as 840.00.
        Globals.RestartBroadcastReseiver(true);
        _bed.Balance.text = "800.00";

        _bed.PushCredits(Credits("ST001", (71, 40.004, '3')));
        Assert.Equal("800.00", _bed.Balance.text);

        Globals.RestartBroadcastReseiver(false);
        Assert.Equal("840.00", _bed.Balance.text);
    }

    [Fact]
    public void A_push_without_credits_refreshes_the_shown_balance()
    {
        _bed.PushCredits(Credits("ST001"));

        Assert.Equal("800.00", _bed.Balance.text);
        Assert.True(Globals.isDataAvailabel);
    }

    public static TheoryData<string, byte[]> Refused => new()
    {
        { "more credits than the frame holds", CreditsCounted("ST001", 2, (71, 40, '3')) },
        { "a negative count", CreditsCounted("ST001", -1) },
        { "an amount that is not a number", Credits("ST001", (71, 40, '3'), (72, double.NaN, '3')) },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_credit_push_that_cannot_be_read_is_refused_and_changes_nothing(string _, byte[] body)
    {
        _bed.Link.Errors.Expect(nameof(WireFormatException)); // the refusal is recorded with its reason
        Globals.listHistory.Add(SaleRow(71));
        _bed.Balance.text = "800.00";

        _bed.PushCredits(body);

        Assert.False(Globals.isDataAvailabel);
        Assert.Single(_bed.Link.Messages);
        Assert.Equal(200, Globals.tran_bal);
        Assert.Equal("800.00", _bed.Balance.text);
        Assert.Equal("0", Globals.listHistory[0].total_win);
    }
}
