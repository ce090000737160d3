/*
 * Checks the day's result queries, the 4-digit series query, the scratch card query and the
 * roulette sales query against replies built byte by byte. A test opens a game, runs the query
 * through ZoltAsk with the prepared reply, then checks the request bytes sent and the lists or bet
 * slots filled. The game opened decides which list receives the records and how many of them make
 * one draw. Results land in static members of Globals and RouletteManager, so a test must set up
 * the game and any earlier content before it asks.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.FourDigit;
using BetTerminal.Games.Roulette;
using static BetTerminal.Tests.Connectivity.Wire;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Draw results of a day, of the 4-digit series and of the scratch card; sold amounts of roulette.</summary>
public class ResultQueryTests : IDisposable
{
    private readonly LinkFixture _f = new();
    private static readonly DateTime Today = new(2026, 3, 5);

    /// <summary>
    /// Puts the server clock at 11:00 on the fixed day, so that queries for Today count as today's
    /// and those with AddDays(-1) or AddDays(-2) as another day's.
    /// </summary>
    public ResultQueryTests()
    {
        Globals.ServerDateTime = Today.AddHours(11);
        Globals.loginresponseTime = 0;
    }

    public void Dispose() => _f.Dispose();

    /// <summary>The most records an int16 count can announce.</summary>
    private const int MostResults = short.MaxValue;

    // The value the games read is the slno field; by default it holds the same number as res_no.
    private static byte[] Result(string drawTime, string resNo = "123", string? slno = null, string prize = "1") =>
        Cat(Text(drawTime, 6), Text(prize, 2), Text(resNo, 4), Text(slno ?? resNo, 4), Text("T", 8));

    /// <summary>
    /// The count is passed separately from the records so that a reply can announce more than it
    /// carries. A reply is the int16 count, nine zero bytes, then 24 bytes per record (6 + 2 + 4 +
    /// 4 + 8).
    /// </summary>
    private static byte[] Results(int count, IEnumerable<byte[]> records) => Cat(I16(count), new byte[9], Cat(records.ToArray()));

    private static byte[] Results(params byte[][] records) => Results(records.Length, records);

    /// <summary>
    /// Record i is drawn i seconds after midnight, so times stay distinct up to the largest count:
    /// record 32766 has time 090606 and number 766.
    /// </summary>
    private static IEnumerable<byte[]> Draws(int n) =>
        Enumerable.Range(0, n).Select(i => Result($"{i / 3600 % 24:00}{i / 60 % 60:00}{i % 60:00}", (i % 1000).ToString("000")));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(50)]
    [InlineData(MostResults)]
    public void Todays_results_fill_todays_and_the_days_list_and_the_draw_times(int count)
    {
        OpenGame("TRP01", 'C');
        // A leftover entry that the query must remove; if results were appended, the list would
        // hold count + 1.
        Globals.DrawResultList.Add(default);
        var request = ZoltAsk.One(_f.Zolt, () => _f.Zolt.Get_Results(Today.AddHours(9), false), Results(count, Draws(count)));

        // The request is the command as a uint16, the five-character game code, day and month as
        // single bytes, and the year as an int16.
        Assert.Equal(Cat(U16(ZOLT.GET_RESULTS), Text("TRP01", 5), [5, 3], I16(2026)), request);
        Assert.Equal(count, Globals.DrawResultList.Count);
        Assert.Equal(count, Globals.DrawResultListDayWise.Count);
        // Equal times are not merged: the 50 draws of the third row fall within the same minute,
        // yet give 50 entries.
        Assert.Equal(count, Globals.AllDrawTime.Count);
        if (count > 1)
        {
            var last = Globals.DrawResultList[^1];
            // Numbers restart after 999, so 32767 records end with "766". The field is four bytes
            // wide, hence the zero byte after three digits.
            Assert.Equal(((count - 1) % 1000).ToString("000") + "\0", WireText.Ascii(last.res_no));
        }
    }

    [Fact]
    public void A_day_wise_query_of_yesterday_leaves_todays_list_empty()
    {
        OpenGame("TRP01", 'C');
        var request = ZoltAsk.One(_f.Zolt, () => _f.Zolt.Get_Results(Today.AddDays(-1), true), Results(Result("093005"), Result("094500")));

        Assert.Equal(ZOLT.GET_DAYRESULTS, BitConverter.ToUInt16(request));
        Assert.Empty(Globals.DrawResultList);
        Assert.Equal(2, Globals.DrawResultListDayWise.Count);
        // Draw times are kept as hours and minutes; the seconds of 093005 are dropped.
        Assert.Equal(["09:30", "09:45"], Globals.AllDrawTime);
    }

    /// <summary>
    /// Of 45 records, 40 make two draws and the last five are dropped. 32760 is the largest
    /// multiple of 20 that an int16 count can announce.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 1)]
    [InlineData(45, 2)]
    [InlineData(32760, 1638)]
    public void Keno_results_come_twenty_numbers_a_draw_and_an_unfinished_draw_is_dropped(int records, int draws)
    {
        OpenGame("KEN01", 'K');
        // Twenty records in a row share one draw time, and the numbers run from 1 to 80 before
        // they restart, so the first draw must hold exactly 1 to 20.
        var rows = Enumerable.Range(0, records).Select(i => Result($"10{i / 20 % 60:00}00", slno: (i % 80 + 1).ToString()));
        ZoltAsk.One(_f.Zolt, () => _f.Zolt.Get_Results(Today, false), Results(records, rows));

        Assert.Equal(draws, Globals.KenoResultList.Count);
        Assert.Empty(Globals.DrawResultList);
        if (draws == 0) return;
        Assert.Equal(Enumerable.Range(1, 20), Globals.KenoResultList[0].ResultArray);
        Assert.Equal("100000", WireText.Ascii(Globals.KenoResultList[0].draw_time));
    }

    [Fact]
    public void A_keno_number_that_is_no_number_stops_the_query_and_changes_no_list()
    {
        OpenGame("KEN01", 'K');
        var earlier = new Globals.keno_result { draw_time = "090000"u8.ToArray(), ResultArray = [1] };
        Globals.KenoResultList.Add(earlier);
        // The bad number is at index 22, inside the second draw. The first draw is complete by
        // then, but must not be added either: the list may change only once the whole reply has
        // been read.
        var rows = Enumerable.Range(0, 25).Select(i => Result("100000", slno: i == 22 ? "x1" : "7"));
        var e = Assert.Throws<WireFormatException>(() => ZoltAsk.One(_f.Zolt, () => _f.Zolt.Get_Results(Today, false), Results(25, rows)));
        Assert.Contains("Keno result 22", e.Message);
        Assert.Equal(earlier.draw_time, Assert.Single(Globals.KenoResultList).draw_time);
    }

    [Fact]
    public void Asking_again_replaces_the_lists_so_a_reopened_game_lists_each_draw_once()
    {
        OpenGame("ABN01", 'N');
        for (int round = 0; round < 2; round++)
            ZoltAsk.One(_f.Zolt, () => _f.Zolt.Get_Results(Today, false), Results(2, [Result("100000", slno: "A"), Result("101500", slno: "B")]));
        // Two rounds of two records would give four entries if the second query appended.
        Assert.Equal(2, Globals.AB_ResultList.Count);

        OpenGame("SPN01", 'C');
        for (int round = 0; round < 2; round++)
            ZoltAsk.One(_f.Zolt, () => _f.Zolt.Get_Results(Today, false), Results(1, [Result("100000", slno: "5")]));
        Assert.Single(Globals.DrawResultList);
        Assert.Single(Globals.DrawResultListDayWise);
        Assert.Single(Globals.AllDrawTime);
    }

    [Fact]
    public void Baccarat_draws_have_six_cards_and_the_time_of_the_sixth()
    {
        OpenGame("BAC01", 'T');
        var rows = Enumerable.Range(0, 12).Select(i => Result($"1100{i:00}", slno: $"C{i}"));
        ZoltAsk.One(_f.Zolt, () => _f.Zolt.Get_Results(Today, false), Results(12, rows));

        Assert.Equal(2, Globals.BaccaratResultList.Count);
        // Records 0 to 5 form the first draw and 6 to 11 the second, so the times come from
        // records 5 and 11, and the second draw starts with card C6.
        Assert.Equal("110005", WireText.Ascii(Globals.BaccaratResultList[0].draw_time));
        Assert.Equal("110011", WireText.Ascii(Globals.BaccaratResultList[1].draw_time));
        Assert.Equal("C6\0\0", Globals.BaccaratResultList[1].ResultArray[0]);
    }

    [Fact]
    public void Each_andar_bahar_record_is_a_draw()
    {
        OpenGame("ABR01", 'N');
        ZoltAsk.One(_f.Zolt, () => _f.Zolt.Get_Results(Today, false), Results(Result("120000", slno: "A12"), Result("120100", slno: "B3")));
        // Single throws if a draw holds anything but one value, so this also checks that the two
        // records were not joined.
        Assert.Equal(["A12\0", "B3\0\0"], Globals.AB_ResultList.Select(r => r.ResultArray.Single()));
    }

    [Fact]
    public void A_4_digit_game_asks_for_the_series_the_screen_shows()
    {
        Globals.GameList = [Game("0009A", 'F'), Game("1019A", 'F'), Game("2029A", 'F')];
        Globals.CurrentGameNumber = 0;
        // The series index differs from the current game number on purpose: index 2 must put 2029A
        // in the request, where game 0 would give 0009A.
        GameManager4D.ActiveGameSeriesIndx = 2;
        var request = ZoltAsk.One(_f.Zolt, () => _f.Zolt.Get_Results(Today, false), Results());
        Assert.Equal(Text("2029A", 5), request[2..7]);

        // With no series selected there is no code to ask for, so the query throws instead of
        // falling back to the current game.
        GameManager4D.ActiveGameSeriesIndx = GameManager4D.NoSeries;
        Assert.Throws<ZoltQueryException>(() => _f.Zolt.Get_Results(Today, false));
    }

    [Fact]
    public void A_reply_shorter_than_its_count_is_refused()
    {
        OpenGame("TRP01", 'C');
        // Three records are announced and two sent. The query must fail before it stores the two
        // that did arrive.
        var e = Assert.Throws<WireFormatException>(() =>
            ZoltAsk.One(_f.Zolt, () => _f.Zolt.Get_Results(Today, false), Results(3, Draws(2))));
        Assert.Contains("3 results", e.Message);
        Assert.Empty(Globals.DrawResultListDayWise);
    }

    [Fact]
    public void The_4_digit_series_land_in_their_slots()
    {
        Globals.GameList = [Game("0000A", 'F'), Game("1019A", 'F'), Game("1234A", 'F'), Game("9099A", 'F')];
        Globals.CurrentGameNumber = 0;
        Globals.FOURDIGITLIST.AddRange([0, 1019, 1234, 9099]);
        // The replies are handed out in the order of the requests, one per listed series; the last
        // one is empty.
        var requests = ZoltAsk.Run(_f.Zolt, () => _f.Zolt.Get_4digitResults(Today, false, true),
            Results(Result("100000", "4321")), Results(Result("100000", "4321"), Result("101500", "1234")), Results(Result("100000", "4321")), Results());

        Assert.Equal(["0000A", "1019A", "1234A", "9099A"], requests.Select(r => WireText.Ascii(r.AsSpan(2, 5))));
        var slots = Globals.ZOLT_4Digit_GetResults;
        Assert.Single(slots[0]!.FourDigitDrawResultList);
        Assert.Equal(2, slots[1]!.FourDigitDrawResultList.Count);
        Assert.Equal("1019A\0", WireText.Ascii(slots[1]!.lt_code));
        Assert.Empty(slots[9]!.FourDigitDrawResultList);
        // Series 0000A, 1019A and 9099A take slots 0, 1 and 9. 1234A is asked for but gets no
        // slot, and the empty reply for 9099A still creates one with an empty list.
        Assert.Equal(3, slots.Count(s => s is not null));
        // The sum 1 + 2 + 1 + 0 over the replies: times are not merged between series, and the
        // draw of 1234A counts although it has no slot.
        Assert.Equal(4, Globals.AllDrawTime.Count);
        Assert.All(Globals.FourDigitDrawResultListDayWise, Assert.Null);
    }

    [Fact]
    public void Another_days_4_digit_results_go_to_the_day_wise_slots()
    {
        Globals.GameList = [Game("0009A", 'F')];
        Globals.FOURDIGITLIST.Add(9);
        ZoltAsk.Run(_f.Zolt, () => _f.Zolt.Get_4digitResults(Today.AddDays(-2), true, true), Results(Result("100000", "4321")));

        // 0009A belongs to slot 0; for another day only the array that is filled changes.
        Assert.Single(Globals.FourDigitDrawResultListDayWise[0]!.FourDigitDrawResultList);
        Assert.All(Globals.ZOLT_4Digit_GetResults, Assert.Null);
    }

    [Fact]
    public void The_scratch_overload_returns_todays_results_only_for_the_scratch_card()
    {
        OpenGame("SCR01", 'X');
        List<Globals.zolt_getResults>? list = null;
        var request = ZoltAsk.One(_f.Zolt, () => list = _f.Zolt.Get_Results("SC2"), Results(Result("100000"), Result("110000")));
        // The request carries the code passed in, not SCR01, the code of the open game.
        Assert.Equal(Cat(U16(ZOLT.GET_RESULTS), Text("SC2", 5), [5, 3], I16(2026)), request);
        Assert.Equal(2, list!.Count);

        OpenGame("KEN01", 'K');
        ZoltAsk.One(_f.Zolt, () => list = _f.Zolt.Get_Results("SC2"), Results(Result("100000")));
        // With a keno game open the result is an empty list, not null, even though the reply held
        // a record.
        Assert.Empty(list!);
    }

    /// <summary>
    /// Unlike a result reply, the entries follow the count directly, with no nine bytes between.
    /// Each takes 11 bytes: slot in four and amount in seven, padded with blanks.
    /// </summary>
    private static byte[] Sale(params (string slot, string amount)[] entries) =>
        Cat(I16(entries.Length), Cat(entries.Select(e => Cat(Text(e.slot, 4, (byte)' '), Text(e.amount, 7, (byte)' '))).ToArray()));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(RouletteManager.BetSlots)]
    public void Sold_amounts_set_the_slots_they_name(int entries)
    {
        OpenGame("ROU01", 'R');
        // A marker in the last slot. It must survive a reply that does not name slot 166, and give
        // way to 166 * 10 + 5 = 1665 when all slots are sent.
        RouletteManager.RouletteBets[166] = 9;
        var rows = Enumerable.Range(0, entries).Select(i => ($" {i}", $" {i * 10 + 5} ")).ToArray();
        var request = ZoltAsk.One(_f.Zolt, _f.Zolt.Get_Sale, Sale(rows));

        // This request ends with one more zero byte than the one for results.
        Assert.Equal(Cat(U16(ZOLT.GET_SALE), Text("ROU01", 5), [5, 3], I16(2026), [0]), request);
        for (int i = 0; i < entries; i++) Assert.Equal(i * 10 + 5, RouletteManager.RouletteBets[i]);
        Assert.Equal(entries == RouletteManager.BetSlots ? 1665 : 9, RouletteManager.RouletteBets[166]);
    }

    [Fact]
    public void A_sold_amount_with_blanks_inside_its_fields_is_read()
    {
        OpenGame("ROU01", 'R');
        ZoltAsk.One(_f.Zolt, _f.Zolt.Get_Sale, Sale((" 12 ", "  500  ")));
        Assert.Equal(500, RouletteManager.RouletteBets[12]);

        OpenGame("KEN01", 'K');
        ZoltAsk.One(_f.Zolt, _f.Zolt.Get_Sale, Sale(("13", "500")));
        // The amounts are taken over only for roulette: with keno open, slot 13 stays at 0.
        Assert.Equal(0, RouletteManager.RouletteBets[13]);
    }

    /// <summary>
    /// Slot 167 is one past the last, 166. Slot and amount must both be whole numbers, so "1x" and
    /// "5.5" are refused.
    /// </summary>
    [Theory]
    [InlineData("167", "5", "bet slot 167")]
    [InlineData("-1", "5", "bet slot -1")]
    [InlineData("1x", "5", "not a number")]
    [InlineData("3", "5.5", "not a number")]
    public void A_sold_amount_outside_the_table_stops_the_query(string slot, string amount, string error)
    {
        OpenGame("ROU01", 'R');
        var e = Assert.Throws<WireFormatException>(() => ZoltAsk.One(_f.Zolt, _f.Zolt.Get_Sale, Sale(("2", "20"), (slot, amount))));
        Assert.Contains(error, e.Message);
        // Entries are written as they are read, so the good one ahead of the bad one stays in
        // place; a failed result query, by contrast, leaves its lists unchanged.
        Assert.Equal(20, RouletteManager.RouletteBets[2]);
    }
}
