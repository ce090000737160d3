/*
 * Feeds generated bad frames to the terminal through a MemorySocket, one test for the game link's
 * poll and one for the record link's queries. A generator draws a case (type or query, body, kind
 * of damage), a Bytes overload turns it into wire bytes, and the test resets the statics, takes a
 * snapshot, runs the poll or query and compares. What is refused must leave the snapshot
 * unchanged. Both tests finish by checking that their different outcomes really occurred.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using BetTerminal.Connectivity;
using CsCheck;
using Engine;
using static BetTerminal.Tests.Connectivity.Wire;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// A hostile server, generated: thousands of frames of every type the terminal reads on both links,
/// cut short, with lengths that lie, oversize, with counts and indices out of range, text where digits
/// belong, amounts that are no numbers, or plain random bytes. Whatever comes, the poll and the queries
/// never throw anything but their own refusals, never wait past the bound, and leave the terminal as it
/// was, as a refused frame should, or at a clear end of the link.
/// </summary>
public class MalformedFrameTests : IDisposable
{
    /// <summary>
    /// Cases per test, not in total: both Sample calls pass it as their iteration count.
    /// </summary>
    private const long Frames = 3000;
    /// <summary>
    /// Set as the reply timeout, so a case in which the terminal waits for bytes that never come
    /// costs about 20 ms. With thousands of cases, a longer bound would add up quickly.
    /// </summary>
    private static readonly TimeSpan Bound = TimeSpan.FromMilliseconds(20);
    // Room for a loaded machine (a collection, a busy core); a wait that ignored the bound would run
    // far past it.
    private static readonly TimeSpan Late = TimeSpan.FromSeconds(5);

    private readonly LinkFixture _f = new();

    public MalformedFrameTests()
    {
        // The fixture's constructor has already run as a field initializer and set one second, so
        // this assignment has to come after it to take effect.
        LinkSettings.ReplyTimeout = Bound;
        _f.Host.World.LogErrorsToConsole = false;
    }

    public void Dispose() => _f.Dispose();

    // ---------------------------------------------------------------- generators

    private static readonly Gen<double> Amount = Gen.Frequency(
        (3, Gen.Double[-5000, 5000]),
        (1, Gen.OneOf(Gen.Const(double.NaN), Gen.Const(double.PositiveInfinity), Gen.Const(double.NegativeInfinity),
            Gen.Const(1e15), Gen.Const(-1e308), Gen.Const(double.MaxValue), Gen.Const(double.Epsilon), Gen.Const(-0.0))),
        (1, Gen.Double));

    /// <summary>
    /// Weighted 3:1:1, so about three in five counts lie near the plausible range of -3 to 40. The
    /// rest are the extremes, -1 or any short, which catch a count used as a length or index
    /// without a range check.
    /// </summary>
    private static readonly Gen<short> Count = Gen.Frequency(
        (3, Gen.Short[-3, 40]),
        (1, Gen.OneOf(Gen.Const(short.MinValue), Gen.Const(short.MaxValue), Gen.Const((short)-1))),
        (1, Gen.Short));

    /// <summary>
    /// Every choice is six bytes wide, the bad text included, so the fields behind it keep their
    /// offsets and only the content is wrong.
    /// </summary>
    private static readonly Gen<byte[]> Digits = Gen.Frequency(
        (3, Gen.Int[0, 999999].Select(v => System.Text.Encoding.ASCII.GetBytes(v.ToString("000000")))),
        (1, Gen.Const("2x:1 9"u8.ToArray())),
        (1, Gen.Byte.Array[6]));

    /// <summary>
    /// May be empty, which gives a frame with a header and no body.
    /// </summary>
    private static readonly Gen<byte[]> Noise = Gen.Byte.Array[0, 80];

    private static byte[] B(double v) => F64(v);

    /// <summary>A body shaped like the type's, with its fields drawn from the hostile generators.</summary>
    private static Gen<byte[]> Shaped(ushort type) => type switch
    {
        Client.SET_LIMIT_BYSVR or Client.SET_LIMIT_BYSVR4S => Gen.Select(Amount, Amount, (a, b) => Cat(Text("ACC01", 5), new byte[3], B(a), B(b))),
        Client.SET_ONLN_AMT or Client.IMMD_BALANCE_AMT => Amount.Select(B),
        Client.AUTO_CRWINNING => Gen.Select(Digits, Count, Amount.Array[0, 4], (time, n, amounts) =>
            Cat(Text("FD001", 5), new byte[4], time, new byte[1], I16(n),
                Cat(amounts.Select(a => Cat(U32(5001), B(a), [(byte)'3', 0, 0, 0])).ToArray()))),
        Client.CRWINNING2 => Gen.Select(Gen.SByte, Amount, Gen.UInt, (code, a, at) => Cat([(byte)code, 0, 0, 0], I32(-1), B(a), I32(7), U32(at))),
        Client.TICKET_CANCEL => Gen.Select(Count, Amount.Array[0, 4], (n, a) => Cat(I16(n), Cat(a.Select(v => Cat(I32(0), B(v))).ToArray()))),
        Client.BET_STARTSTOP => Gen.Select(Count, Count, (a, b) => Cat(I16(a), I16(b))),
        Client.BROADCAST_BET_STARTSTOP => Count.Select(c => Cat(Text("FD001", 5), I16(c))),
        Client.LAST_RESULT => Count.Select(c => I16(c)),
        Client.WEB_TRAN_TYPE => Gen.UInt.Select(U32),
        Client.SALETRAN => Gen.Select(Amount, Gen.Short[-1, 3], Gen.Short[-1, 4], Gen.Int[-50, 50], Gen.Byte.Array[0, 40], SaleReply),
        _ => Noise,
    };

    /// <summary>A sale reply of some groups of the same lines, its amount and a line's stake drawn, with bytes after.</summary>
    private static byte[] SaleReply(double amount, short groups, short lines, int qty, byte[] rest)
    {
        // The group repeats this one line, and the reply repeats the one group, so a stake or
        // count that is bad in one place is bad in all of them.
        byte[] line = Cat(I32(5001), Text("0123", 4), Text("1123", 4), Text("", 8), I32(qty), new byte[4]);
        // The count goes out as drawn while the repeat is clamped to zero. With lines = -1 the
        // group announces -1 and carries no line, and Enumerable.Repeat is spared a negative
        // count, which it would reject. The group count below is treated the same way.
        byte[] group = Cat(Text("FD001", 5), Text("101500", 6), new byte[1], I16(lines), Cat(Enumerable.Repeat(line, Math.Max(0, (int)lines)).ToArray()));
        return Cat(new byte[10], I16(groups), B(amount), Cat(Enumerable.Repeat(group, Math.Max(0, (int)groups)).ToArray()), rest);
    }

    /// <summary>
    /// Types drawn in nine of ten cases; the tenth may be any ushort. Those without an arm of their
    /// own in Shaped, such as CHG_PW, get a noise body, so a type added here needs an arm there if
    /// its fields are to be tested.
    /// </summary>
    private static readonly ushort[] GameTypes =
    [
        Client.CHG_PW, Client.LAST_RESULT, Client.SALETRAN, Client.AUTO_CRWINNING, Client.SET_LIMIT_BYSVR,
        Client.SET_LIMIT_BYSVR4S, Client.SET_ONLN_AMT, Client.IMMD_BALANCE_AMT, Client.TICKET_CANCEL,
        Client.CRWINNING2, Client.BET_STARTSTOP, Client.BROADCAST_RESULT, Client.SPIN_RESULT_ENTRY,
        Client.BROADCAST_BET_STARTSTOP, Client.WEB_TRAN_TYPE, Client.NONE_REQUEST,
    ];

    /// <summary>How a frame goes wrong on its way.</summary>
    public enum Damage { None, Truncated, LengthOff, Oversize, RandomHeader, Stall }

    /// <summary>
    /// Cut and Delta are drawn for every case but mean something only with certain damage: Cut sets
    /// the truncation point, the oversize excess and part of the random seed, and Delta sets the
    /// length error and the rest of the seed.
    /// </summary>
    public sealed record GameCase(ushort Type, int SrvTrno, byte[] Body, Damage Damage, int Cut, int Delta)
    {
        /// <summary>
        /// Writes the body as hex because a record's own text would show just the array's type
        /// name, and a failing case could not be rebuilt from that.
        /// </summary>
        public override string ToString() => $"type {Type} trno {SrvTrno} {Damage} cut {Cut} delta {Delta} body {Convert.ToHexString(Body)}";
    }

    /// <summary>
    /// The weights add up to 16, so 6 in 16 frames arrive undamaged. Those still carry hostile
    /// field values, and they are needed to get past the framing to the handlers.
    /// </summary>
    private static readonly Gen<Damage> Damages = Gen.Frequency(
        (6, Gen.Const(Damage.None)), (3, Gen.Const(Damage.Truncated)), (3, Gen.Const(Damage.LengthOff)),
        (1, Gen.Const(Damage.Oversize)), (2, Gen.Const(Damage.RandomHeader)), (1, Gen.Const(Damage.Stall)));

    /// <summary>
    /// The type is drawn first because the body's shape depends on it. Transaction number 5001 is
    /// also the one Shaped writes into winnings and sale lines, so some frames agree with their own
    /// contents.
    /// </summary>
    private static readonly Gen<GameCase> GameCases =
        from type in Gen.Frequency((9, Gen.OneOf(GameTypes.Select(Gen.Const).ToArray())), (1, Gen.UShort))
        from trno in Gen.Frequency((4, Gen.Const(0)), (2, Gen.Const(5001)), (1, Gen.Const(-1)), (1, Gen.Int))
        from body in Gen.Frequency((3, Shaped(type)), (1, Noise))
        from damage in Damages
        from cut in Gen.Int[0, 200]
        from delta in Gen.Int[-12, 12]
        select new GameCase(type, trno, body, damage, cut, delta);

    private static byte[] Bytes(GameCase c)
    {
        // LengthOff announces body length plus Delta, with 0 turned into 1 and the sum floored at
        // zero: 8 bytes with Delta -12 announce 0. Oversize starts one above BUFFSIZE1, so Cut 3
        // announces BUFFSIZE1 + 301. In both, the body itself is sent unchanged.
        var frame = c.Damage switch
        {
            Damage.LengthOff => ServerFrames.Game(c.Type, c.SrvTrno, c.Body, announcedSize: Math.Max(0, c.Body.Length + (c.Delta == 0 ? 1 : c.Delta))),
            Damage.Oversize => ServerFrames.Game(c.Type, c.SrvTrno, c.Body, announcedSize: Client.BUFFSIZE1 + 1 + c.Cut * 100),
            _ => ServerFrames.Game(c.Type, c.SrvTrno, c.Body),
        };
        // Seeded from the case, so the same case gives the same header: Cut 2 and Delta -1 seed
        // with 61. Only the header is overwritten and the body stays.
        if (c.Damage == Damage.RandomHeader)
            new Random(c.Cut * 31 + c.Delta).NextBytes(frame.AsSpan(0, Client.SHEADER_SIZE));
        // The remainder is smaller than the frame, so at least one byte is lost: a 20-byte frame
        // with Cut 45 keeps 5 bytes, and with Cut 40 none.
        if (c.Damage == Damage.Truncated && frame.Length > 0) frame = frame[..(c.Cut % frame.Length)];
        return frame;
    }

    // ---------------------------------------------------------------- the game link

    private sealed record Money(double Limit, double TranBal, double UserMoney, uint Machine, int Rows, float TotalWin, double GrandWin, bool CanBet);

    /// <summary>
    /// Record equality lets one assertion compare all the money state. The history goes in as a row
    /// count because the list is changed in place, and a reference to it would compare equal to
    /// itself.
    /// </summary>
    private static Money Now() => new(Globals.MaxDebitBalance, Globals.tran_bal, Globals.UserMoney, Globals.machine,
        Globals.listHistory.Count, Globals.totalWin, Globals.grandwin, Globals.boolCanPlaceBets);

    private Client _client = null!;

    /// <summary>
    /// Replaces the client with a new one under the server canvas, as the link is over once a
    /// server box has been shown. The box template must be assigned again because it belongs to the
    /// component. On the first call there is nothing to destroy.
    /// </summary>
    private void FreshLink()
    {
        if (_client is not null) SceneObject.Destroy(_client.SceneObject);
        _client = new SceneObject("Connectivity", _f.Canvas).AddComponent<Client>();
        _client.objServerBox = _f.ServerBox;
    }

    [Fact]
    public void The_game_links_poll_survives_every_malformed_frame()
    {
        FreshLink();
        Globals.ServerDateTime = new DateTime(2026, 3, 5, 10, 0, 0);
        Globals.isLoggedIn = true;
        int lost = 0, refused = 0, taken = 0;

        // Runs on one thread because the cases share the static Globals, where parallel cases
        // would overwrite each other's snapshot.
        GameCases.Sample(c =>
        {
            // A frame that is taken changes these values, so each case starts from the same money:
            // a limit of 1000 less 200 staked gives 800 free.
            Globals.MaxDebitBalance = 1000;
            Globals.tran_bal = 200;
            Globals.UserMoney = 800;
            Globals.machine = 42;
            Globals.listHistory.Clear();
            Globals.totalWin = 0;
            Globals.grandwin = 0;
            Globals.boolCanPlaceBets = true;
            Globals.boolInteractable = true;
            if (c.Type == Client.BROADCAST_RESULT || c.Type == Client.SPIN_RESULT_ENTRY || c.Type == Client.SALETRAN)
                Globals.CurrentGameNumber = -1; // the open game's sale and result handlers are the games' own
            else
                OpenGame("FD001", 'F', 'F');
            // Taken after the set-up and before the poll, so a difference can come only from the
            // frame.
            var before = Now();
            // A stalled frame is whole, but the socket stays open and silent behind it. With any
            // other damage the server closes after the last byte.
            _client.clientSocket = new MemorySocket(Bytes(c), closesAfter: c.Damage != Damage.Stall);
            // Counted before the poll, so that only a box opened by this case marks the link as
            // lost.
            int boxes = _f.ServerBoxTexts.Count;
            _f.Host.World.ClearErrors();

            var clock = Stopwatch.StartNew();
            bool ok = _client.CheckData();
            Assert.True(clock.Elapsed < Bound + Late, $"the poll took {clock.Elapsed}");
            // A normal return is not enough: failures that the engine world recorded during the
            // poll count as well.
            Assert.True(_f.Host.World.Errors.Count == 0,
                "the terminal failed on the frame: " + string.Join("; ", _f.Host.World.Errors.Select(e => e.Exception.ToString())));

            var after = Now();
            if (_f.ServerBoxTexts.Count > boxes)
            {
                lost++;
                Assert.False(Globals.isLoggedIn);
                // Losing the link may log the terminal out but must not touch its money.
                Assert.Equal(before with { }, after);
                FreshLink();
                Globals.isLoggedIn = true;
                return;
            }
            if (!ok)
            {
                refused++;
                Assert.Equal(before, after);
                return;
            }
            taken++;
            // The generators produce NaN, infinities and values near the limits of double. None
            // may reach the money state through a frame that was accepted.
            foreach (var v in new[] { after.Limit, after.TranBal, after.UserMoney, after.GrandWin })
                Assert.True(double.IsFinite(v) && Math.Abs(v) <= 3 * LinkSettings.MaxAmount, $"an amount of {v} was taken");
        }, iter: Frames, threads: 1, seed: Seed, print: c => c.ToString());

        // Without this the test would also pass if every frame ended the same way, for instance if
        // the poll refused everything.
        Assert.True(lost > 0 && refused > 0 && taken > 0, $"lost {lost}, refused {refused}, taken {taken}");
    }

    // ---------------------------------------------------------------- the record-database link

    public enum Query { Init, Balance, Games, LevelLimit, Series, BetStatus, PlayerLevel, Results, Sale }

    /// <summary>
    /// Parts holds the bodies of one to three frames that together form a single reply.
    /// </summary>
    public sealed record ZoltCase(Query Query, byte[][] Parts, Damage Damage, int Cut, int Delta)
    {
        public override string ToString() => $"{Query} {Damage} cut {Cut} delta {Delta} parts {string.Join(",", Parts.Select(Convert.ToHexString))}";
    }

    /// <summary>
    /// Counts are drawn apart from the rows that follow, so a reply may promise 40 rows and hold
    /// two. For results and sales, up to 9 padding bytes also move the rows off their place.
    /// </summary>
    private static Gen<byte[]> Reply(Query q) => q switch
    {
        Query.Init => Gen.Select(Count, Gen.Byte.Array[0, 60], Count, Amount, Amount, (n, menus, status, a, b) =>
            Cat(I16(n), menus, I16(status), B(a), B(b))),
        Query.Balance => Gen.Select(Count, Amount, (s, a) => Cat(I16(s), B(a))),
        Query.Games or Query.LevelLimit => Gen.Select(Count, Count, Gen.Byte.Array[0, 120], (s, n, rest) => Cat(I16(s), I16(n), rest)),
        Query.Results or Query.Sale => Gen.Select(Count, Gen.Byte.Array[0, 9], Digits.Array[0, 8], (n, pad, rows) =>
            Cat(I16(n), pad, Cat(rows.Select(r => Cat(r, Text("12", 7), Text("5", 11))).ToArray()))),
        _ => Gen.Select(Count, Noise, (s, rest) => Cat(I16(s), rest)),
    };

    private static readonly Gen<ZoltCase> ZoltCases =
        from q in Gen.Enum<Query>()
        from parts in Gen.Frequency((3, Reply(q)), (1, Noise)).Array[1, 3]
        from damage in Damages
        from cut in Gen.Int[0, 200]
        from delta in Gen.Int[-12, 12]
        select new ZoltCase(q, parts, damage, cut, delta);

    private static byte[] Bytes(ZoltCase c)
    {
        var frames = new List<byte[]>();
        for (int i = 0; i < c.Parts.Length; i++)
        {
            // Flags that another frame follows: three parts send 1, 1, 0. A length error or
            // oversize applies to each frame of the reply.
            byte more = (byte)(i < c.Parts.Length - 1 ? 1 : 0);
            var body = c.Parts[i];
            frames.Add(c.Damage switch
            {
                Damage.LengthOff => ServerFrames.Zolt(ZOLT.ZOLT_TRAN, body, more, announcedSize: Math.Max(0, body.Length + (c.Delta == 0 ? 1 : c.Delta))),
                Damage.Oversize => ServerFrames.Zolt(ZOLT.ZOLT_TRAN, body, more, announcedSize: ushort.MaxValue),
                _ => ServerFrames.Zolt(ZOLT.ZOLT_TRAN, body, more),
            });
        }
        var all = Cat(frames.ToArray());
        // Only the first frame's header is overwritten, and the minimum guards the slice against a
        // reply shorter than a header.
        if (c.Damage == Damage.RandomHeader) new Random(c.Cut * 17 + c.Delta).NextBytes(all.AsSpan(0, Math.Min(ZOLT.HEADER_SIZE, all.Length)));
        // The cut applies to the joined reply, so it can drop whole later frames after one whose
        // flag promised more.
        if (c.Damage == Damage.Truncated && all.Length > 0) all = all[..(c.Cut % all.Length)];
        return all;
    }

    /// <summary>
    /// Lets the query's exceptions through, as the caller tells a refusal from a failure by their
    /// type.
    /// </summary>
    private void Ask(Query q)
    {
        var zolt = _f.Zolt;
        switch (q)
        {
            case Query.Init: zolt.Init(); break;
            case Query.Balance: zolt.Get_Balance(); break;
            case Query.Games: zolt.Get_Games("Numbers", [new Globals.game_menu_item()]); break;
            case Query.LevelLimit: zolt.Get_Level_Limit(); break;
            case Query.Series: zolt.Get_Series(); break;
            case Query.BetStatus: zolt.Get_Bet_Status(); break;
            case Query.PlayerLevel: zolt.Get_Player_Level(); break;
            case Query.Results: zolt.Get_Results(Globals.GetServerTime(), false); break;
            case Query.Sale: zolt.Get_Sale(); break;
        }
    }

    private sealed record Records(int Menus, double Money, double Limit, int Games, int Results, int Keno, int Levels);

    /// <summary>
    /// A missing array counts as -1, which keeps it apart from an empty one with length 0.
    /// </summary>
    private static Records Kept() => new(Globals.MenuItems.Count, Globals.UserMoney, Globals.MaxDebitBalance,
        Globals.GameList?.Length ?? -1, Globals.DrawResultList.Count + Globals.DrawResultListDayWise.Count, Globals.KenoResultList.Count,
        Globals.limit?.Length ?? -1);

    [Fact]
    public void The_record_links_queries_refuse_every_malformed_reply_with_their_own_errors()
    {
        Globals.isLoggedIn = false; // no reconnect here: each case brings its own connection
        Globals.ServerDateTime = new DateTime(2026, 3, 5, 10, 0, 0);
        int failed = 0, answered = 0;

        ZoltCases.Sample(c =>
        {
            Globals.MenuItems.Clear();
            Globals.UserMoney = 800;
            Globals.MaxDebitBalance = 1000;
            OpenGame("FD001", c.Query == Query.Results ? 'K' : 'F', 'F');
            var before = Kept();
            // The reply becomes readable only after the query has written its request, as on a
            // real link.
            _f.Zolt.clientSocket = new MemorySocket(Bytes(c), closesAfter: c.Damage != Damage.Stall, answersWrites: true);

            var clock = Stopwatch.StartNew();
            try
            {
                Ask(c.Query);
                answered++;
                Assert.True(double.IsFinite(Globals.UserMoney) && double.IsFinite(Globals.MaxDebitBalance));
            }
            catch (Exception e) when (e is ZoltQueryException or WireFormatException)
            {
                // Only the two refusal types are caught. Any other exception leaves the lambda and
                // fails the run with the case printed.
                failed++;
                // A refused reply keeps what the queries that read it whole own.
                if (c.Query is Query.Init or Query.Balance or Query.Results or Query.LevelLimit) Assert.Equal(before, Kept());
            }
            // Stands after the catch so that refused replies are timed too.
            Assert.True(clock.Elapsed < Bound + Late, $"the query took {clock.Elapsed}");
        }, iter: Frames, threads: 1, seed: Seed, print: c => c.ToString());

        // Both outcomes must occur, or one half of the checks above would never have run.
        Assert.True(failed > 0 && answered > 0, $"failed {failed}, answered {answered}");
    }

    /// <summary>The generators' seed: the same frames on every run, so a failure comes back as it was.</summary>
    private const string Seed = "0000000000001";
}
