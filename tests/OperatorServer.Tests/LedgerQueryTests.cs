/*
 * Checks the database queries whose answers come from payout schemes, drawn results and sold
 * tickets. Each test logs in on a fresh Loopback server, makes its sales and draws first, and then
 * queries them back and reads fields at fixed offsets. List replies open with a 16-bit count
 * followed by records of one size, which is what Count and the offset sums rely on. Frame 167
 * cancels the terminal's latest sale, so the order of sales matters wherever it is sent.
 */
using System.Buffers.Binary;
using System.Text;
using OperatorServer.Games;
using static TestSupport.SaleBytes;

namespace OperatorServer.Tests;

/// <summary>The record-database queries answered from the payout schemes, the results and the ledger.</summary>
public sealed class LedgerQueryTests : IDisposable
{
    private readonly Loopback _server = new();

    public void Dispose() => _server.Dispose();

    private static byte[] Code(string code) => TerminalRecords.Padded(code, 5);

    private static short Count(byte[] reply) => BinaryPrimitives.ReadInt16LittleEndian(reply);

    private static string Ascii(byte[] b, int offset, int count) => Encoding.ASCII.GetString(b, offset, count);

    /// <summary>
    /// Test rows are made before there is a server, so the codes come from a default catalogue of
    /// their own.
    /// </summary>
    public static TheoryData<string> AllGames => new(DefaultCatalogue.Create().Games.Select(g => g.Code));

    [Theory]
    [MemberData(nameof(AllGames))]
    public void Every_game_has_a_payout_scheme_and_a_skill_head(string code)
    {
        Terminal t = _server.Login();
        GameDefinition game = _server.Host.Catalogue.Find(code)!;
        // The reply has a 16-byte head, with the code at 0, the line count at 6 and the main rate
        // at 8, and then lines of 24 bytes whose own rate stands 16 bytes in.
        byte[] scheme = t.Query(12, Code(code));
        short lines = BinaryPrimitives.ReadInt16LittleEndian(scheme.AsSpan(6));
        Assert.Equal(code.PadRight(5), Ascii(scheme, 0, 5));
        Assert.Equal(16 + 24 * lines, scheme.Length);
        Assert.True(BitConverter.ToDouble(scheme, 8) > 0);
        Assert.True(lines > 0);
        for (int k = 0; k < lines; k++)
            Assert.True(BitConverter.ToDouble(scheme, 16 + 24 * k + 16) > 0);

        byte[] skill = t.Query(17, Code(code));
        Assert.Equal(24, skill.Length);
        // Five type letters get a rate of 90.00 and the rest a plain 0, as text padded to 6
        // places.
        Assert.Equal("GF4JW".Contains(game.Type) ? "90.00 " : "0     ", Ascii(skill, 16, 6));
    }

    [Fact]
    public void Schemes_carry_the_lines_the_terminal_reads_by_position()
    {
        Terminal t = _server.Login();
        // Fetches the scheme afresh and reads the rate of line k. The order of lines is part of
        // the contract, since the terminal finds them by position.
        double Line(string code, int k) => BitConverter.ToDouble(t.Query(12, Code(code)), 16 + 24 * k + 16);
        Assert.Equal(2, Line("BT1", 8) + Line("BT1", 9));            // player and banker pay 1:1
        Assert.Equal(1.9, Line("AB1", 4) + Line("AB1", 5), 10);      // a side pays 0.9:1, on its first card 0.5:1
        Assert.Equal([36.0, 18, 12, 9, 6, 3, 2], Enumerable.Range(0, 7).Select(k => Line("RT1", 6 - k)));
        Assert.Equal(7, Line("RA1", 3));                             // the American five-number bet
        byte[] keno = t.Query(12, Code("K1"));
        // Keno lines are looked up by their two text fields and not by position; First throws if
        // no line has 3 in both.
        int at = Enumerable.Range(0, Count(keno.AsSpan(6).ToArray())).Select(k => 16 + 24 * k)
            .First(o => Ascii(keno, o + 2, 7).Trim() == "3" && Ascii(keno, o + 9, 4).Trim() == "3");
        Assert.Equal(40, BitConverter.ToDouble(keno, at + 16));      // three of three picked
        Assert.Equal(100, BitConverter.ToDouble(t.Query(12, Code("2D1")), 8)); // priced by the whole part of the rate over 100
    }

    [Fact]
    public void Results_of_a_day_list_none_one_or_every_draw_with_its_records()
    {
        Terminal t = _server.Login();
        byte[] Results(ushort query, string code, DateOnly day) => t.Query(query, Code(code), Date(day));
        byte[] none = Results(10, "ST1", Loopback.Today);
        // A day without draws still gets the 11-byte head, with a count of 0.
        Assert.Equal(11, none.Length);
        Assert.Equal(0, Count(none));

        // Each DrawNow takes the game's next draw time, so the three digits fall on 16:02, 16:04
        // and 16:06.
        foreach (string digit in new[] { "4", "0", "9" })
        {
            _server.Host.Control.ForceNextResult("ST1", digit);
            _server.Host.Control.DrawNow("ST1");
        }
        byte[] three = Results(10, "ST1", Loopback.Today);
        Assert.Equal(3, Count(three));
        // Records are 24 bytes after the 11-byte head, with the time at 0 and the number at 12:
        // 160200 and 4 padded to four places join into the first string.
        Assert.Equal(["1602004   ", "1604000   ", "1606009   "], Enumerable.Range(0, 3).Select(i => Ascii(three, 11 + 24 * i, 6)
            + Ascii(three, 11 + 24 * i + 12, 4)));
        // Queries 10 and 13 give the same bytes for the current day; for the day before, 13 finds
        // nothing.
        Assert.Equal(Results(10, "ST1", Loopback.Today), Results(13, "ST1", Loopback.Today));
        Assert.Equal(0, Count(Results(13, "ST1", Loopback.Today.AddDays(-1))));

        _server.Host.Control.DrawNow("K1");
        _server.Host.Control.DrawNow("BT1");
        _server.Host.Control.ForceNextResult("AB1", "H7 C2 D7");
        _server.Host.Control.DrawNow("AB1");
        _server.Host.Control.ForceNextResult("1019", "012");
        _server.Host.Control.DrawNow("1019");
        // The count is of records, not draws: one keno draw has twenty. A baccarat deal has six
        // even when a third card wasn't drawn, which is why its result needn't be forced.
        Assert.Equal(20, Count(Results(10, "K1", Loopback.Today)));
        Assert.Equal(6, Count(Results(10, "BT1", Loopback.Today)));
        byte[] ab = Results(10, "AB1", Loopback.Today);
        Assert.Equal((1, "AH7 "), (Count(ab), Ascii(ab, 11 + 12, 4)));
        byte[] series = Results(10, "1019", Loopback.Today);
        // The number comes back as it is broadcast, with the series digit in front: 012 of 1019 is
        // 1012.
        Assert.Equal((1, "1012"), (Count(series), Ascii(series, 11 + 12, 4)));
    }

    [Fact]
    public void Jackpot_results_list_their_multiplier_as_prize_number()
    {
        Terminal t = _server.Login();
        _server.Host.Control.ForceNextResult("TJ1", "505x4");
        _server.Host.Control.DrawNow("TJ1");
        byte[] r = t.Query(10, Code("TJ1"), Date(Loopback.Today));
        // The multiplier x4 is listed as prize 3, one lower, and 505 is filled to 0505. There is
        // one record in all: the J records of the broadcast are not listed here.
        Assert.Equal((1, "160500 30505"), (Count(r), Ascii(r, 11, 6) + Ascii(r, 17, 2) + Ascii(r, 23, 4)));
    }

    [Fact]
    public void Sold_amounts_of_the_current_roulette_draw_come_per_bet_slot()
    {
        Terminal t = _server.Login();
        byte[] empty = t.Query(7, Code("RT1"), Date(Loopback.Today), [0]);
        Assert.Equal([0, 0], empty);
        t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("RT1", "160300", Numbers(50, 17, 20), Numbers(5, 5))));
        t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("RT1", "160300", Numbers(7, 20, 17))));
        t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("RT1", "160600", Numbers(9, 5)))); // a later draw
        byte[] sold = t.Query(7, Code("RT1"), Date(Loopback.Today), [0]);
        Assert.Equal(2, Count(sold));
        // Two records of 11 bytes: 4 of slot and 7 of amount. The split 17/20 has slot 69 in
        // whichever order its numbers were given, so 50 + 7 = 57. The 5 holds only the first
        // sale's amount, as the 9 belongs to a later draw.
        Assert.Equal("5   5      69  57     ", Ascii(sold, 2, 22));
    }

    [Fact]
    public void Reports_statement_and_ticket_details_follow_the_ledger()
    {
        Terminal t = _server.Login();
        int a = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160200", Line("7   ", 10)))).SrvTrno;
        int b = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160400", Line("2   ", 5), Line("3   ", 5)))).SrvTrno;
        // Sold last on purpose, because the cancel that follows hits the latest sale.
        int c = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("RT1", "160300", Numbers(50, 17, 20)))).SrvTrno;
        t.Send(167, []); // the roulette ticket is cancelled
        // The draw is that of 16:02, so ticket a wins 10 × 9 = 90 and ticket b for 16:04 stays
        // open.
        _server.Host.Control.ForceNextResult("ST1", "7");
        _server.Host.Control.DrawNow("ST1");

        // Day-wise: sold 70 of which 50 cancelled, so 20 kept; wins 90; no commission, so the purchase is the 20 kept.
        byte[] days = t.Query(14, U32(t.Number), Date(Loopback.Today.AddDays(-3)), Date(Loopback.Today));
        // The range covers four days, but only the one with sales is listed. Its record is the
        // date and four amounts: kept sales, wins, purchase and cancelled.
        Assert.Equal([.. TerminalRecords.I16(1), .. Date(Loopback.Today), .. BitConverter.GetBytes(20.0), .. BitConverter.GetBytes(90.0),
            .. BitConverter.GetBytes(20.0), .. BitConverter.GetBytes(50.0)], days);
        Assert.Equal([0, 0], t.Query(14, U32(t.Number + 1), Date(Loopback.Today), Date(Loopback.Today))); // not this terminal
        Assert.Equal([0, 0], t.Query(14, U32(t.Number), Date(Loopback.Today.AddDays(1)), Date(Loopback.Today.AddDays(2))));

        // Game-wise: one day, two games by name.
        byte[] games = t.Query(15, U32(t.Number), Date(Loopback.Today), Date(Loopback.Today));
        // One day, whose date is followed at offset 6 by its number of games. The roulette game
        // counts although its only ticket was cancelled.
        Assert.Equal((1, (short)2), (Count(games), BinaryPrimitives.ReadInt16LittleEndian(games.AsSpan(6))));
        Assert.Equal(2 + 6 + 2 * 48, games.Length);
        Assert.Equal(("DIZEDA VAVODI", 20.0, 90.0), (Ascii(games, 8, 21).TrimEnd('\0'), BitConverter.ToDouble(games, 8 + 24), BitConverter.ToDouble(games, 8 + 32)));

        // Statement of the digit wheel's tickets, oldest first, with the balance after each sale.
        byte[] st = t.Query(19, Date(Loopback.Today), [(byte)'A'], "18"u8.ToArray(), new byte[12]);
        Assert.Equal(2, Count(st));
        Assert.Equal(2 + 2 * 1640, st.Length);
        // Offsets count from the record's start at 2: ticket 0, amount 12, win 20, balance 52. The
        // balance is taken at the sale, 10,000 - 10 = 9,990, so the later win of 90 isn't in it;
        // ticket b then stands at 9,980.
        Assert.Equal((a, 10.0, 90.0, 9_990.0), ((int)BitConverter.ToUInt32(st, 2), BitConverter.ToDouble(st, 14), BitConverter.ToDouble(st, 22),
            BitConverter.ToDouble(st, 2 + 52)));
        Assert.Equal(("ST1", 'A', "160200", "7", 'N'), (Ascii(st, 62, 3), (char)st[2 + 107], Ascii(st, 2 + 113, 6),
            Ascii(st, 2 + 120, 1500).TrimEnd('\0').Trim(), (char)st[2 + 1620]));
        Assert.Equal((b, 9_980.0, "160400"), ((int)BitConverter.ToUInt32(st, 1642), BitConverter.ToDouble(st, 1642 + 52), Ascii(st, 1642 + 113, 6)));
        byte[] roulette = t.Query(19, Date(Loopback.Today), [(byte)'R'], "11"u8.ToArray(), new byte[12]);
        // This flag is N on ticket a above and Y here, as the roulette ticket was cancelled.
        Assert.Equal('Y', (char)roulette[2 + 1620]);

        // Ticket details: a roulette line gives a record per number.
        byte[] lines = t.Query(20, U32((uint)c));
        Assert.Equal(2, Count(lines));
        // Records are 44 bytes, so the second starts at 46. The single line on 17 and 20 appears
        // twice, each time with its size of 2 and its own number; the amount is right-aligned
        // text.
        Assert.Equal(("2\0\0\0\0", "17\0\0\0", "       50"), (Ascii(lines, 2 + 6, 5), Ascii(lines, 2 + 11, 5), Ascii(lines, 2 + 34, 9)));
        Assert.Equal((1, "20"), (BitConverter.ToUInt16(lines, 46 + 4), Ascii(lines, 46 + 11, 2)));
        // On the digit wheel there is a record per line, with the line's own text where roulette
        // has the size.
        byte[] wheel = t.Query(20, U32((uint)b));
        Assert.Equal((2, "2   \0", "3   \0"), (Count(wheel), Ascii(wheel, 2 + 6, 5), Ascii(wheel, 46 + 6, 5)));
        // A ticket of another account is answered as an empty list.
        Assert.Equal(0, Count(_server.Login("agent", "agent").Query(20, U32((uint)c))));
    }

    [Fact]
    public void The_reprint_list_holds_none_one_or_the_most_asked_for()
    {
        Terminal t = _server.Login();
        byte[] Last(ushort count) => t.Query(16, U32(t.Number), Date(Loopback.Today), TerminalRecords.I16((short)count), new byte[12]);
        Assert.Equal([0, 0], Last(5));
        int first = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160200", Line("1   ", 4)))).SrvTrno;
        byte[] one = Last(5);
        // A record is 20 bytes: ticket, sale time in Unix seconds, amount and index. The newest
        // sale gets the count asked for less one, here 5 - 1 = 4, even when fewer sales exist.
        Assert.Equal([.. TerminalRecords.I16(1), .. U32((uint)first), .. I32((int)Loopback.Start.ToUnixTimeSeconds()),
            .. BitConverter.GetBytes(4.0), 4, 0, 0, 0], one);

        var sold = Enumerable.Range(0, 6).Select(_ => t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160200", Line("1   ", 1)))).SrvTrno).ToList();
        byte[] five = Last(5);
        Assert.Equal(5, Count(five));
        // Newest first. Seven sales exist, so the oldest two fall off the list.
        Assert.Equal(sold.AsEnumerable().Reverse().Take(5), Enumerable.Range(0, 5).Select(i => (int)BitConverter.ToUInt32(five, 2 + 20 * i)));
    }

    [Fact]
    public void The_reprint_list_gives_a_sale_of_two_draws_one_index_and_a_cancelled_ticket_its_negated_amount()
    {
        Terminal t = _server.Login();
        byte[] Last(ushort count) => t.Query(16, U32(t.Number), Date(Loopback.Today), TerminalRecords.I16((short)count), new byte[12]);
        (int No, double Amount, short Index)[] Records(byte[] reply) => Enumerable.Range(0, Count(reply))
            .Select(i => ((int)BitConverter.ToUInt32(reply, 2 + 20 * i), BitConverter.ToDouble(reply, 2 + 20 * i + 8), BitConverter.ToInt16(reply, 2 + 20 * i + 16)))
            .ToArray();
        int older = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160200", Line("1   ", 3)))).SrvTrno;
        int two = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160200", Line("2   ", 4)), Group("ST1", "160400", Line("2   ", 4)))).SrvTrno;
        // A sale over two draws makes two tickets with consecutive numbers, which share index 4;
        // the sale before it gets 3.
        Assert.Equal([(two, 4.0, 4), (two + 1, 4.0, 4), (older, 3.0, 3)], Records(Last(5)));

        t.Send(167, []);
        // Cancelling keeps each ticket's record and adds one with the amount negated right after
        // it.
        Assert.Equal([(two, 4.0, 4), (two, -4.0, 4), (two + 1, 4.0, 4), (two + 1, -4.0, 4), (older, 3.0, 3)], Records(Last(5)));
        // The limit counts sales, not records: asking for one still returns four.
        Assert.Equal([(two, 4.0, 0), (two, -4.0, 0), (two + 1, 4.0, 0), (two + 1, -4.0, 0)], Records(Last(1)));
    }

    [Fact]
    public void A_statement_holds_at_most_the_day_s_latest_250_tickets_in_parts()
    {
        Terminal t = _server.Login();
        // One ticket more than the statement holds, so that the cut shows.
        var sold = Enumerable.Range(0, 251).Select(_ => t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160200", Line("1   ", 1)))).SrvTrno).ToList();
        // Sent and read by hand because the check needs the separate parts. The 14 zero bytes take
        // the place of the 2-byte text and 12 bytes of the narrower query above.
        t.Db.SendDb(56, TerminalRecords.Query(19, Date(Loopback.Today), [(byte)'A'], new byte[14]));
        List<RawLink.DbPart> parts = t.Db.ReadDbReply();
        Assert.True(parts.Count > 1);
        byte[] st = parts.SelectMany(p => p.Body).ToArray();
        Assert.Equal(250, Count(st));
        // The cut drops the oldest sale, so the list starts at the second one. The last of the 250
        // records begins at 2 + 249 × 1,640 = 408,362.
        Assert.Equal((sold[1], sold[^1]), ((int)BitConverter.ToUInt32(st, 2), (int)BitConverter.ToUInt32(st, 2 + 249 * 1640)));
    }
}
