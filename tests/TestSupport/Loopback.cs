using System.Buffers.Binary;
using System.Text;
using OperatorServer;

namespace TestSupport;

/// <summary>
/// A server on free ports with a clock that stands still until a test moves it: 5 March 2025,
/// 10:30 UTC, which is 16:00 on the server's wall clock (5 h 30 min east of UTC).
/// </summary>
public sealed class Loopback : IDisposable
{
    public static readonly DateTimeOffset Start = new(2025, 3, 5, 10, 30, 0, TimeSpan.Zero);
    public static readonly DateOnly Today = new(2025, 3, 5);
    private readonly List<IDisposable> _owned = [];

    public Loopback(ServerSettings? settings = null)
    {
        Time = new FixedTime(Start);
        Host = new OperatorHost((settings ?? new ServerSettings()) with { GamePort = 0, DbPort = 0, ZoneMinutesWest = -330 }, Time);
        Host.Start();
    }

    public FixedTime Time { get; }
    public OperatorHost Host { get; }

    /// <summary>Moves the clock to a time of the server's wall clock today.</summary>
    public void SetLocalTime(int hour, int minute, int second = 0) =>
        Time.Now = new DateTimeOffset(2025, 3, 5, hour, minute, second, TimeSpan.FromMinutes(330));

    public Terminal Login(string user = "demo", string password = "demo")
    {
        var t = new Terminal(Host, user, password);
        _owned.Add(t);
        return t;
    }

    public void Dispose()
    {
        for (int i = _owned.Count - 1; i >= 0; i--)
            _owned[i].Dispose();
        Host.Dispose();
    }
}

/// <summary>A terminal logged in on both links, speaking raw frames.</summary>
public sealed class Terminal : IDisposable
{
    public Terminal(OperatorHost host, string user, string password)
    {
        Game = RawLink.Connect(host.GamePort);
        Game.ReadGameReply();
        Game.SendGame(3, TerminalRecords.GameLogin(user, password));
        RawLink.GameReply login = Game.ReadGameReply();
        Number = BinaryPrimitives.ReadUInt32LittleEndian(login.Body.AsSpan(3));
        Db = RawLink.Connect(host.DbPort);
        Db.ReadDbPart();
        Db.SendDb(1, TerminalRecords.DbLogin(Number, user, password));
        Db.ReadDbPart();
    }

    public RawLink Game { get; }
    public RawLink Db { get; }
    public uint Number { get; }

    public RawLink.GameReply Send(ushort type, byte[] body)
    {
        Game.SendGame(type, body);
        return Game.ReadGameReply();
    }

    public RawLink.GameReply Sell(byte[] sale) => Send(128, sale);

    public byte[] Query(ushort code, params byte[][] args) => Db.Query(TerminalRecords.Query(code, args));

    public void Dispose()
    {
        Game.Dispose();
        Db.Dispose();
    }
}

/// <summary>Sale requests as the terminal builds them, byte by byte from the record tables.</summary>
public static class SaleBytes
{
    public static byte[] Date(DateOnly d) => [(byte)d.Day, (byte)d.Month, (byte)d.Year, (byte)(d.Year >> 8)];

    public static byte[] U32(uint v) => BitConverter.GetBytes(v);

    public static byte[] I32(int v) => BitConverter.GetBytes(v);

    /// <summary>A common line: bet code, four blanks, stake.</summary>
    public static byte[] Line(string code, int qty) => [.. Encoding.ASCII.GetBytes(code), .. "    "u8, .. I32(qty)];

    /// <summary>A numbers line: count, three pad bytes, stake, then each number as two digits and two blanks.</summary>
    public static byte[] Numbers(int qty, params int[] numbers) =>
        [(byte)numbers.Length, 0, 0, 0, .. I32(qty), .. numbers.SelectMany(n => Encoding.ASCII.GetBytes($"{n:D2}  "))];

    /// <summary>The scratch-card line: four blanks, "  $$$$$$", quantity 1.</summary>
    public static byte[] Card() => [.. "    "u8, .. "  $$$$$$"u8, .. I32(1)];

    public static byte[] Group(string code, string drawTime, params byte[][] lines) =>
        [.. TerminalRecords.Padded(code, 5), .. Encoding.ASCII.GetBytes(drawTime), 0, .. TerminalRecords.I16((short)lines.Length),
            .. lines.SelectMany(l => l)];

    public static byte[] Sale(uint terminal, DateOnly date, params byte[][] groups) =>
        [.. U32(terminal), 0, 0, 0, 0, .. Date(date), 0, 0, .. TerminalRecords.I16((short)groups.Length), .. groups.SelectMany(g => g)];
}

/// <summary>A sale reply read by its tables.</summary>
public sealed record SaleReplyView(DateOnly Date, double TranAmount, IReadOnlyList<SaleReplyView.Group> Groups)
{
    public sealed record Line(int Trno, string Pattern, string Slno, string Fno, int Qty, IReadOnlyList<string> Numbers);

    public sealed record Group(string Code, string DrawTime, IReadOnlyList<Line> Lines);

    public static SaleReplyView Read(byte[] b)
    {
        var date = new DateOnly(BitConverter.ToInt16(b, 6), b[5], b[4]);
        short n = BitConverter.ToInt16(b, 10);
        double amount = BitConverter.ToDouble(b, 12);
        int at = 20;
        var groups = new List<Group>();
        for (int g = 0; g < n; g++)
        {
            string code = Encoding.ASCII.GetString(b, at, 5).TrimEnd();
            string time = Encoding.ASCII.GetString(b, at + 5, 6);
            short count = BitConverter.ToInt16(b, at + 12);
            at += 14;
            var lines = new List<Line>();
            for (int i = 0; i < count; i++)
            {
                int extra = b[at + 24];
                lines.Add(new Line(BitConverter.ToInt32(b, at), Encoding.ASCII.GetString(b, at + 4, 4), Encoding.ASCII.GetString(b, at + 8, 4),
                    Encoding.ASCII.GetString(b, at + 12, 8), BitConverter.ToInt32(b, at + 20),
                    Enumerable.Range(0, extra).Select(k => Encoding.ASCII.GetString(b, at + 28 + 4 * k, 4)).ToList()));
                at += 28 + 4 * extra;
            }
            groups.Add(new Group(code, time, lines));
        }
        Assert.Equal(b.Length, at);
        return new SaleReplyView(date, amount, groups);
    }
}
