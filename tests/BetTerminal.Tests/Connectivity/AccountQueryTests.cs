/*
 * Tests the terminal's account queries on the ZOLT link byte by byte. Helpers such as Day, Sale
 * and StatementRow build one reply row in wire layout; ZoltAsk.One answers the query with the
 * joined rows and gives back the request, which is compared with the expected bytes. The queries
 * also read shared state in Globals: the server date set by the constructor goes into some
 * requests, and OpenGame has to run before a query that depends on the open game. The last sale
 * strip is tested directly, without the link.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games;
using static BetTerminal.Tests.Connectivity.Wire;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Sale reports, reprintable sales, winnings, the statement and ticket details.</summary>
public class AccountQueryTests : IDisposable
{
    private readonly LinkFixture _f = new();

    public AccountQueryTests()
    {
        // The expected reprint and statement requests carry this date as 5, 3 and 2026, so a
        // change here has to be made there too.
        Globals.ServerDateTime = new DateTime(2026, 3, 5, 11, 0, 0);
        Globals.loginresponseTime = 0;
    }

    public void Dispose() => _f.Dispose();

    private static readonly DateTime From = new(2026, 3, 1), To = new(2026, 3, 3);

    /// <summary>The most rows of <paramref name="size"/> bytes that one reply may carry.</summary>
    private static int Most(int size) => Math.Min(short.MaxValue, (LinkSettings.MaxZoltReplyBytes - 2) / size);

    /// <summary>
    /// A row takes 36 bytes, the size passed to Most: one each for day and month, two for the year
    /// and eight for each of the four amounts.
    /// </summary>
    private static byte[] Day(int day, double sale) => Cat([(byte)day, 3], I16(2026), F64(sale), F64(1), F64(2), F64(3));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(-1)]
    public void The_date_wise_report_has_a_row_per_day_with_the_dates_as_sent(int days)
    {
        // A negative case stands for the largest row count that one reply may carry, so the reader
        // is also tried at its upper limit.
        int n = days < 0 ? Most(36) : days;
        ZOLT.datesale_report[]? rows = null;
        var request = ZoltAsk.One(_f.Zolt, () => rows = _f.Zolt.LoadSaleReport(4711, From, To),
            Cat(I16(n), Cat(Enumerable.Range(0, n).Select(i => Day(i % 3 + 1, i)).ToArray())));

        Assert.Equal(Cat(U16(ZOLT.ZOLT_GET_DATE_SALE_REPORT), U32(4711), [1, 3], I16(2026), [3, 3], I16(2026)), request);
        Assert.Equal(n, rows!.Length);
        if (n == 0) return;
        Assert.Equal((1, 3, 2026), (rows[0].date.day, rows[0].date.month, (int)rows[0].date.year));
        // Sales count up from 0, so a last sale of n - 1 shows that no row was skipped or shifted.
        Assert.Equal((n - 1.0, 1.0, 2.0, 3.0), (rows[^1].sale, rows[^1].claim, rows[^1].Purchase, rows[^1].Cancel));
    }

    /// <summary>
    /// Three filler bytes after the 21-byte name bring the amounts to offset 24 of a 48-byte row.
    /// </summary>
    private static byte[] GameRow(string name, double sale) => Cat(Text(name, 21), new byte[3], F64(sale), F64(0.5), F64(0.25));

    [Fact]
    public void The_game_wise_report_reads_each_days_games_after_its_head()
    {
        ZOLT.lottwise_header[]? days = null;
        ZoltAsk.One(_f.Zolt, () => days = _f.Zolt.LoadGamewiseSaleReport(4711, From, To), Cat(I16(2),
            [1, 3], I16(2026), I16(2), GameRow(" Lucky Wheel ", 10), GameRow("Pick 3", 20),
            [2, 3], I16(2026), I16(0)));

        Assert.Equal(2, days!.Length);
        Assert.Equal(2, days[0].lottwisereport.Count);
        // Blanks and zero bytes both survive: 13 characters of name and 8 NULs fill the
        // 21-character field.
        Assert.Equal(" Lucky Wheel " + new string('\0', 8), new string(days[0].lottwisereport[0].lt_name));
        Assert.Equal((20.0, 0.5, 0.25), (days[0].lottwisereport[1].sale, days[0].lottwisereport[1].claim, days[0].lottwisereport[1].purches));
        Assert.Equal(2, days[1].date.day);
        Assert.Empty(days[1].lottwisereport);
    }

    [Theory]
    [InlineData(new byte[] { 0xFF, 0xFF })]
    [InlineData(new byte[] { 2, 0, 1, 3 })]
    public void A_report_with_a_negative_or_unfilled_count_is_refused(byte[] reply)
    {
        // 0xFFFF reads as -1. The other reply counts two rows but holds just two bytes of the
        // first.
        Assert.Throws<WireFormatException>(() => ZoltAsk.One(_f.Zolt, () => _f.Zolt.LoadSaleReport(1, From, To), reply));
        Assert.Throws<WireFormatException>(() => ZoltAsk.One(_f.Zolt, () => _f.Zolt.LoadGamewiseSaleReport(1, From, To), reply));
    }

    [Fact]
    public void A_game_wise_day_that_counts_more_games_than_it_holds_is_refused()
    {
        // Day 0 counts three games and carries one, so the error has to name the inner count and
        // its day.
        var e = Assert.Throws<WireFormatException>(() => ZoltAsk.One(_f.Zolt, () => _f.Zolt.LoadGamewiseSaleReport(1, From, To),
            Cat(I16(1), [1, 3], I16(2026), I16(3), GameRow("A", 1))));
        Assert.Contains("3 games of day 0", e.Message);
    }

    private static byte[] Sale(uint tran, double amount, short index) => Cat(U32(tran), I32(1_772_700_000), F64(amount), I16(index), I16(0));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void Reprintable_sales_are_asked_for_five_at_the_open_games_rate(int count)
    {
        OpenGame("SJP01", 'O', rate: 2.5);
        ZOLT.srvtran_details[]? sales = null;
        var request = ZoltAsk.One(_f.Zolt, () => sales = _f.Zolt.GetLastReprintData(4711),
            Cat(I16(count), Cat(Enumerable.Range(0, count).Select(i => Sale((uint)(100 - i), -10 * i, 4)).ToArray())));

        // After the argument 4711 come the server date, the number of sales asked for, four zero
        // bytes and the open game's rate.
        Assert.Equal(Cat(U16(ZOLT.GET_LAST_SALE), U32(4711), [5, 3], I16(2026), U16(5), [0, 0, 0, 0], F64(2.5)), request);
        Assert.Equal(count, sales!.Length);
        // Ticket numbers fall from 100 and amounts by 10 a row: with five rows the last is ticket
        // 96 at -40, so negative amounts must come through unchanged.
        if (count > 0) Assert.Equal(((uint)(101 - count), -10.0 * (count - 1), (short)4), (sales[^1].srv_no, sales[^1].saleamt, sales[^1].index));
    }

    [Fact]
    public void Reprintable_sales_need_an_open_game_before_anything_is_sent()
    {
        Assert.Throws<ZoltQueryException>(() => _f.Zolt.GetLastReprintData(1));
    }

    /// <summary>
    /// The columns are the ticket numbers listed, their amounts, the amount the strip should show,
    /// and whether the sale should end up marked as cancelled.
    /// </summary>
    public static TheoryData<uint[], double[], string, bool> Strips => new()
    {
        // The game's own sale of tickets 99 and 100 (two draws, 15 confirmed), among the terminal's last sales.
        { [], [], "15", false },                           // not listed: the confirmed amount
        { [100, 99], [10, 5], "15", false },
        { [101, 100, 99], [40, 10, 5], "15", false },      // a later sale of another game is not this game's
        { [100, 100, 99], [10, -10, 5], "15", true },      // a cancellation's negative record: the sale counts once
        { [7, 8], [3, 4], "15", false },                   // only other games' tickets listed
    };

    [Theory]
    [MemberData(nameof(Strips))]
    public void The_last_sale_strip_shows_the_games_own_last_sale_whatever_else_the_terminal_sold(uint[] numbers, double[] amounts,
        string amount, bool cancelled)
    {
        var own = new SoldSale("P0001", [99, 100], ["10:00:00", "10:15:00"], 15);
        var sales = numbers.Select((n, i) => new ZOLT.srvtran_details { srv_no = n, saleamt = amounts[i], index = 4 }).ToArray();

        // Describe also sets Cancelled on the sale it is given, so it has to run before the next
        // check. In the cancelled case a plain sum would be 10 - 10 + 5 = 5, but the strip shows
        // 10 + 5 = 15.
        Assert.Equal(("100-99", amount), LastSaleStrip.Describe(sales, own));
        Assert.Equal(cancelled, own.Cancelled);
        // Without an own sale both texts are empty, even when the list holds sales.
        Assert.Equal(("", ""), LastSaleStrip.Describe(sales, null));
    }

    [Theory]
    [InlineData(0, new double[0], 0)]
    [InlineData(2, new[] { 10, 2.5 }, 12.5)]
    [InlineData(-4, new double[0], 0)]
    public void The_winning_of_a_ticket_is_the_sum_of_its_details(int n, double[] winnings, double expected)
    {
        // Starting at -1 tells a returned zero from a result that was never assigned. A count of
        // -4 gives zero here, whereas the sale reports refuse a negative count.
        double won = -1;
        var request = ZoltAsk.One(_f.Zolt, () => won = _f.Zolt.GetGameWinning(5001),
            Cat(I16(n), Cat(winnings.Select(w => Cat(U32(5001), F64(w))).ToArray())));
        Assert.Equal(Cat(U16(ZOLT.GET_WINNING), I16(1), I32(5001)), request);
        Assert.Equal(expected, won);
    }

    /// <summary>
    /// The fields add up to 1640 bytes, the row size that the largest case passes to Most. One
    /// filler byte more or less would shift the rows after the first.
    /// </summary>
    private static byte[] StatementRow(string drawTime, char cancel, string name) => Cat(
        U32(5001), U32(1_772_700_000), I32(3), F64(30), F64(45), F64(10), F64(0), F64(0), F64(1015),
        Text("TRP01", 6), Text(name, 41, (byte)' '), [(byte)'C', 0], [5, 3], I16(2026), Text(drawTime, 7),
        Text("123", 1500), [(byte)cancel, 0], Text("0012345678901", 15), new byte[3]);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_statement_rows_are_decoded(int count)
    {
        int n = count < 0 ? Most(1640) : count;
        OpenGame("TRP01", 'C');
        // Four characters and two NULs make up the six that a menu code may have; in the request
        // it is filled with zeros to 14 bytes.
        Globals.MenuCode = "MN01\0\0";
        Globals.zolt_custTran[]? rows = null;
        var row = StatementRow("140500", 'Y', "  Videvu dezeru  ");
        var request = ZoltAsk.One(_f.Zolt, () => rows = _f.Zolt.GetOpeingCloseing(), Cat(I16(n), Cat(Enumerable.Repeat(row, n).ToArray())));

        Assert.Equal(Cat(U16(ZOLT.GET_OPENCLOSE), [5, 3], I16(2026), [(byte)'C'], Text("MN01", 14)), request);
        Assert.Equal(n, rows!.Length);
        if (n == 0) return;
        var r = rows[^1];
        // The time gains its colons and the name loses its blanks, while the code and barcode
        // below keep the NULs that fill their fields.
        Assert.Equal(("14:05:00", 'Y', "Videvu dezeru", 'C'), (r.draw_time, r.is_cancel, r.lt_name, r.lt_type));
        Assert.Equal(("TRP01\0", "0012345678901\0\0", 1015.0, 5001u), (r.lt_code, r.Barcode, r.Close_Amt, r.srv_trno));
        Assert.Equal(1500, r.resno.Length);
    }

    [Fact]
    public void A_menu_code_longer_than_six_fails_the_statement_before_anything_is_sent()
    {
        OpenGame("TRP01", 'C');
        // Eight characters, two more than a menu code may have.
        Globals.MenuCode = "MENU0001";
        var e = Assert.Throws<ZoltQueryException>(() => _f.Zolt.GetOpeingCloseing());
        Assert.Contains("longer than 6", e.Message);
    }

    [Fact]
    public void The_bet_lines_of_a_ticket_keep_their_fields_whole()
    {
        Globals.lsbdetl2[]? lines = null;
        var line = Cat(U32(5001), U16(2), Text("S123", 5), Text("1", 5), Text("100", 9), Text("199", 9), Text("5", 9), [0]);
        var request = ZoltAsk.One(_f.Zolt, () => lines = _f.Zolt.lastbetDetailsData(5001), Cat(I16(2), line, line));

        Assert.Equal(Cat(U16(ZOLT.GET_PLAYDTLS), U32(5001)), request);
        Assert.Equal(2, lines!.Length);
        // Checking the second of two equal lines means that a wrong row size, other than the 44
        // bytes built above, would show as shifted fields.
        Assert.Equal((5001u, (ushort)2, "S123\0", "100" + new string('\0', 6), "5" + new string('\0', 8)),
            (lines[1].srv_trno, lines[1].sno, lines[1].match_pattern, lines[1].fno, lines[1].sqty));
    }
}
