/*
 * Plays replies with impossible contents to the ZOLT queries and expects a WireFormatException
 * from each. Small builders lay out the records, Cases pairs a spoiled body with the name of a
 * query, and Ask turns that name into the call, which ZoltAsk.Run answers with the body. A second
 * test uses a real ScriptedPeer to show that a wrong frame type or a false length does not disturb
 * the query after it. Names in Cases and Ask must match.
 */
using BetTerminal.Connectivity;
using static BetTerminal.Tests.Connectivity.Wire;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// Replies whose frames are sound but whose values no record can hold, one query kind after another: each is
/// refused as unreadable, never listed, and the lists it would fill keep what they held.
/// </summary>
public class ImpossibleReplyTests : IDisposable
{
    private readonly LinkFixture _f = new();

    public ImpossibleReplyTests()
    {
        // The server clock stands at 11:00 on the same date as Today, so the queries ask about the
        // current day and the days just before it.
        Globals.ServerDateTime = new DateTime(2026, 3, 5, 11, 0, 0);
        Globals.loginresponseTime = 0;
    }

    public void Dispose() => _f.Dispose();

    private static readonly DateTime Today = new(2026, 3, 5);

    /// <summary>
    /// One result record of 24 bytes: 6 for the time, 2 for a number, the result twice in 4 each,
    /// and 8 of trailing text.
    /// </summary>
    private static byte[] Result(string time, string slno) => Cat(Text(time, 6), Text("1", 2), Text(slno, 4), Text(slno, 4), Text("T", 8));

    /// <summary>
    /// The head is 11 bytes, a 2-byte count and 9 more, followed by the records. A body of the
    /// count alone is therefore too short.
    /// </summary>
    private static byte[] Results(params byte[][] records) => Cat(I16(records.Length), new byte[9], Cat(records));

    private static byte[] Day(byte day, byte month) => Cat([day, month], I16(2026), F64(1), F64(0), F64(1), F64(0));

    /// <summary>
    /// The defaults make a sound row, so a case that passes one argument spoils exactly that field
    /// and the refusal can be traced to it.
    /// </summary>
    private static byte[] StatementRow(string drawTime = "140500", char cancel = 'N', double stake = 30, byte day = 5) => Cat(
        U32(5001), U32(1_772_700_000), I32(3), F64(stake), F64(45), F64(10), F64(0), F64(0), F64(1015),
        Text("TRP01", 6), Text("Videvu dezeru", 41, (byte)' '), [(byte)'C', 0], [day, 3], I16(2026), Text(drawTime, 7),
        Text("123", 1500), [(byte)cancel, 0], Text("0012345678901", 15), new byte[3]);

    private static byte[] Line(string qty) => Cat(U32(5001), U16(1), Text("S123", 5), Text("1123", 5), Text("", 9), Text("", 9), Text(qty, 9), [0]);

    /// <summary>
    /// Some values are wrong by themselves and some only in context. "256100" means hour 25, minute
    /// 61, and 31 February is no date; 9 March is a real day, but the report asks for 3 to 5 March.
    /// The NUL case swaps the first six bytes of a sound record for zeros.
    /// </summary>
    public static TheoryData<string, string, byte[]> Cases() => new()
    {
        { "a digit turned to a letter", "results", Results(Result("100000", "AAA")) },
        { "a draw time of NULs", "results", Results(Cat(new byte[6], Result("100000", "123")[6..])) },
        { "a draw time past midnight", "results", Results(Result("256100", "123")) },
        { "a negative count of results", "results", Cat(I16(-1), new byte[9]) },
        { "a count without its head", "results", I16(0) },
        { "a 4-digit result of three digits", "4-digit results", Results(Result("100000", "123")) },
        { "the 31st of February", "date-wise report", Cat(I16(1), Day(31, 2)) },
        { "a day outside the range asked for", "date-wise report", Cat(I16(1), Day(9, 3)) },
        { "a game-wise day of month 13", "game-wise report", Cat(I16(1), [1, 13], I16(2026), I16(0)) },
        { "a statement row marked neither way", "statement", Cat(I16(1), StatementRow(cancel: 'X')) },
        { "a statement draw time of letters", "statement", Cat(I16(1), StatementRow(drawTime: "AB:CD:")) },
        { "a statement stake that is no number", "statement", Cat(I16(1), StatementRow(stake: double.NaN)) },
        { "a statement day 0", "statement", Cat(I16(1), StatementRow(day: 0)) },
        { "a bet line whose quantity is no number", "bet lines", Cat(I16(1), Line("x5")) },
        { "a reprintable sale of no amount", "last sales", Cat(I16(1), U32(7), I32(0), F64(double.PositiveInfinity), I16(4), new byte[2]) },
    };

    /// <summary>
    /// A name without a branch here sends no query at all, so a new query kind in Cases needs its
    /// own branch.
    /// </summary>
    private void Ask(string query)
    {
        var zolt = _f.Zolt;
        switch (query)
        {
            case "results": zolt.Get_Results(Today, true); break;
            case "4-digit results": zolt.Get_4digitResults(Today.AddDays(-1), true, false); break;
            case "date-wise report": zolt.LoadSaleReport(4711, Today.AddDays(-2), Today); break;
            case "game-wise report": zolt.LoadGamewiseSaleReport(4711, Today.AddDays(-2), Today); break;
            case "statement": zolt.GetOpeingCloseing(); break;
            case "bet lines": zolt.lastbetDetailsData(5001); break;
            case "last sales": zolt.GetLastReprintData(4711); break;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_no_record_can_hold_refuses_the_reply(string _, string query, byte[] reply)
    {
        OpenGame("TRP01", 'C');
        // The game just opened moves to index 1 behind a four-digit game, so CurrentGameNumber
        // becomes 1 to keep pointing at it. Number 1019 then joins the list of four-digit games
        // for the 4-digit query.
        Globals.GameList = [Game("1019A", 'F'), Globals.GameList![0]];
        Globals.CurrentGameNumber = 1;
        Globals.FOURDIGITLIST.Add(1019);
        Globals.MenuCode = "MN01";
        // A stored record of the same 24 bytes as Result, with a time and zeros. It and the series
        // below are what a refused reply must leave in place.
        var kept = Cat(Text("093000", 6), new byte[18]);
        Globals.DrawResultListDayWise.Add(ZOLT.ByteArrayToStructure<Globals.zolt_getResults>(kept));
        var series = new Globals.zolt_4Digit_getResults();
        Globals.FourDigitDrawResultListDayWise[1] = series;

        Assert.Throws<WireFormatException>(() => ZoltAsk.Run(_f.Zolt, () => Ask(query), reply));

        Assert.Single(Globals.DrawResultListDayWise);
        // Compared by reference, so replacing the series with an equal one would fail as well.
        Assert.Same(series, Globals.FourDigitDrawResultListDayWise[1]);
    }

    [Fact]
    public void A_reply_of_another_frame_type_is_refused_and_the_next_query_reads_its_own_reply()
    {
        OpenGame("TRP01", 'C');
        var requests = new List<byte[]>();
        using var peer = new ScriptedPeer(c =>
        {
            requests.Add(c.ReadRequest().Body);
            // Another type, then a frame that announces less than it carries.
            c.Send(ServerFrames.Zolt(ZOLT.ZOLT_LOGIN, Results(Result("100000", "123"))));
            requests.Add(c.ReadRequest().Body);
            var body = Results(Result("100000", "123"));
            // The body is 35 bytes but the header announces 2, so the client reads just the count
            // and 33 bytes are left over. They are encoded as if they stood in their normal place.
            c.Send(Cat(ServerFrames.Zolt(ZOLT.ZOLT_TRAN, body, announcedSize: 2)[..(ZOLT.HEADER_SIZE + 2)], Scrambled(body[2..])));
            requests.Add(c.ReadRequest().Body);
            c.Send(ServerFrames.Zolt(ZOLT.ZOLT_TRAN, Results(Result("100000", "123"), Result("101500", "456"))));
            c.WaitForClose();
        });
        ZoltLinkTests.Connect(_f.Zolt, peer);

        var e = Assert.Throws<WireFormatException>(() => _f.Zolt.Get_Results(Today, true));
        Assert.Contains("frame type 1", e.Message);
        Assert.Throws<WireFormatException>(() => _f.Zolt.Get_Results(Today, true));
        // Gives the 33 surplus bytes time to arrive, so the third query starts with them waiting
        // and has to get past them to its own reply.
        Thread.Sleep(50);
        _f.Zolt.Get_Results(Today, true);
        Assert.Equal(2, Globals.DrawResultListDayWise.Count);
        // A refused reply leaves the link open; the three queries shared one connection.
        Assert.True(_f.Zolt.clientSocket!.CanRead);
        _f.Zolt.ZOLTDisconnect();
        // The script ends by waiting for the close, so the disconnect has to come before this
        // call.
        peer.Finish();
        Assert.Equal(3, requests.Count);
    }

    /// <summary>
    /// Encodes bytes as they would appear from body offset 2 on: two filler bytes take the first
    /// places and are cut off again with the header.
    /// </summary>
    private static byte[] Scrambled(byte[] plain)
    {
        var frame = ServerFrames.Zolt(ZOLT.ZOLT_TRAN, Cat(new byte[2], plain));
        return frame[(ZOLT.HEADER_SIZE + 2)..];
    }
}
