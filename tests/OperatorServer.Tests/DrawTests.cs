/*
 * Checks what a draw sends to the terminals and what it does to tickets and accounts. A test logs
 * in on its own Loopback server, sells a ticket where one is needed, forces a result and draws by
 * DrawNow, or moves the clock and lets the scheduler draw. The result push comes first (220, or
 * 221 for a game on demand), then any credit (133) or new balance (152); tables also announce
 * closing and opening (222). Pushes queue up on the game link, so each must be read in that order
 * before the next can be checked.
 */
using System.Buffers.Binary;
using System.Text;
using OperatorServer;
using static TestSupport.SaleBytes;

namespace OperatorServer.Tests;

/// <summary>Draws: the result pushes, the credits that follow them, the scheduler and the table cycle.</summary>
public sealed class DrawTests : IDisposable
{
    private readonly Loopback _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// One result record of 18 bytes: 2 of prize, 4 blanks, 4 of number, 8 blanks. The keno test
    /// relies on the same size when it steps through the body.
    /// </summary>
    private static byte[] Detail(string prize, string slno) =>
        [.. TerminalRecords.Padded(prize, 2), .. "    "u8, .. TerminalRecords.Padded(slno, 4), .. "        "u8];

    /// <summary>
    /// Day, month and a 16-bit year with its low byte first. It has to agree with the date on the
    /// Loopback clock.
    /// </summary>
    private static readonly byte[] Today = [5, 3, 0xE9, 0x07];

    /// <summary>
    /// A row holds the code, the result as written, the type letter, the draw time and the records
    /// expected. A multiplier gives a prize number one lower and that many J records: 123x3 has
    /// prize 2 and two J3, 07x2 prize 1 and one J2. The written form is often not the sent one: 00
    /// on RA1 goes out as 37, 721 on M as 0127, and the race order on DB1 is cut to its first
    /// three. The missing fifth card of BT1 keeps its place as a blank record.
    /// </summary>
    public static TheoryData<string, string, byte, string, byte[][]> Broadcasts => new()
    {
        { "RT1", "17", (byte)'R', "160300", [Detail("", "17")] },
        { "RA1", "00", (byte)'R', "160300", [Detail("", "37")] },
        { "TJ1", "123x3", (byte)'P', "160500", [Detail(" 2", "0123"), Detail("", "J3"), Detail("", "J3")] },
        { "SJ1", "4", (byte)'O', "160200", [Detail(" 0", "4")] },
        { "DJ1", "07x2", (byte)'E', "160300", [Detail(" 1", "07"), Detail("", "J2")] },
        { "M", "721", (byte)'M', "161500", [Detail("", "0127")] },
        { "DB1", "2930145678", (byte)'D', "160500", [Detail("", "0293")] },
        { "2D1", "35", (byte)'W', "160200", [Detail("", "035")] },
        { "1019", "012", (byte)'F', "161500", [Detail("", "1012")] },
        { "JQKA", "KH", (byte)'J', "161000", [Detail("", "KH")] },
        { "BT1", "H5 C9 D2 S3 - C4", (byte)'T', "160200",
            [Detail("", "PH5"), Detail("", " C9"), Detail("", " D2"), Detail("", " S3"), Detail("", ""), Detail("", " C4")] },
        { "AB1", "H7 C2 D7", (byte)'N', "160200", [Detail("", "AH7"), Detail("", " C2"), Detail("", " D7")] },
    };

    [Theory]
    [MemberData(nameof(Broadcasts))]
    public void A_forced_result_is_broadcast_in_its_game_s_own_form(string code, string result, byte letter, string time, byte[][] details)
    {
        Terminal t = _server.Login();
        Terminal other = _server.Login("agent", "agent");
        // The result must be forced before the draw, which uses it up.
        _server.Host.Control.ForceNextResult(code, result);
        _server.Host.Control.DrawNow(code);

        // The head is 4 bytes of date, 5 of code, the letter, 6 digits of time and a 16-bit record
        // count: 18 bytes before the first record.
        byte[] expected = [.. Today, .. TerminalRecords.Padded(code, 5), letter, .. Encoding.ASCII.GetBytes(time),
            .. TerminalRecords.I16((short)details.Length), .. details.SelectMany(d => d)];
        foreach (Terminal each in new[] { t, other })
        {
            RawLink.GameReply push = each.Game.ReadGameReply();
            Assert.Equal(220, push.Type);
            Assert.Equal(expected, push.Body);
        }
    }

    [Fact]
    public void A_keno_result_has_its_twenty_numbers()
    {
        Terminal t = _server.Login();
        // 4, 8, 12 and so on up to 80: twenty different numbers, already in rising order.
        int[] numbers = Enumerable.Range(1, 20).Select(i => i * 4).ToArray();
        _server.Host.Control.ForceNextResult("K1", string.Join(' ', numbers));
        _server.Host.Control.DrawNow("K1");
        byte[] body = t.Game.ReadGameReply().Body;
        Assert.Equal(20, BinaryPrimitives.ReadInt16LittleEndian(body.AsSpan(16)));
        // Records start at 18 and are 18 bytes long; the number stands 6 bytes in, after the prize
        // and four blanks.
        Assert.Equal(numbers.Select(n => $"{n:D2}  "), Enumerable.Range(0, 20).Select(i => Encoding.ASCII.GetString(body, 18 + 18 * i + 6, 4)));
    }

    [Fact]
    public void A_wheel_win_and_a_rolling_commission_are_pushed_after_the_result()
    {
        Terminal t = _server.Login();
        int wheel = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160200", Line("7   ", 10)))).SrvTrno;
        int rolling = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("SJ1", "160200", Line("3   ", 10)))).SrvTrno;
        _server.Host.Control.ForceNextResult("ST1", "7");
        _server.Host.Control.DrawNow("ST1");
        Assert.Equal(220, t.Game.ReadGameReply().Type);
        RawLink.GameReply credit = t.Game.ReadGameReply();
        Assert.Equal(133, credit.Type);
        // After code, date and time a zero byte fills the head to 16, then come the count and a
        // 16-byte record: ticket, amount and a kind with three zeros. 10 staked on a digit at
        // factor 9 gives 90.
        Assert.Equal([.. "ST1  "u8, .. Today, .. "160200"u8, 0, 1, 0, .. U32((uint)wheel), .. BitConverter.GetBytes(90.0), (byte)'3', 0, 0, 0],
            credit.Body);

        _server.Host.Control.ForceNextResult("SJ1", "3x2");
        _server.Host.Control.DrawNow("SJ1");
        // Takes the result push off the link so that the next read gets the credit.
        t.Game.ReadGameReply();
        byte[] b = t.Game.ReadGameReply().Body;
        Assert.Equal(2, BitConverter.ToInt16(b, 16));
        // 10 × 9 × 2 = 180 for the doubled win, kind 3. The same ticket has a second record 16
        // bytes on, kind 4, with the commission of 0.1.
        Assert.Equal((rolling, 180.0, (byte)'3'), (BitConverter.ToInt32(b, 18), BitConverter.ToDouble(b, 22), b[30]));
        Assert.Equal((rolling, 0.1, (byte)'4'), (BitConverter.ToInt32(b, 34), BitConverter.ToDouble(b, 38), b[46]));
        // Sales raise this balance and credits lower it: 20 - 90 - 180 - 0.1 = -250.1.
        Assert.Equal(Money(20 - 90 - 180 - 0.1), _server.Host.Control.Account("demo").TranBal);
    }

    /// <summary>
    /// The expected sum is worked out in doubles, so it is rounded to cents before it is compared
    /// exactly.
    /// </summary>
    private static double Money(double v) => Math.Round(v, 2);

    [Fact]
    public void A_keno_win_is_found_by_the_winnings_query_and_the_new_balance_pushed()
    {
        Terminal t = _server.Login();
        int ticket = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("K1", "160500", Numbers(10, 1, 2, 3)))).SrvTrno;
        int other = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("K1", "160500", Numbers(10, 79)))).SrvTrno;
        byte[] none = t.Query(11, TerminalRecords.I16(1), I32(ticket));
        Assert.Equal(0, BinaryPrimitives.ReadInt16LittleEndian(none)); // not drawn yet

        _server.Host.Control.ForceNextResult("K1", string.Join(' ', Enumerable.Range(1, 20)));
        _server.Host.Control.DrawNow("K1");
        Assert.Equal(220, t.Game.ReadGameReply().Type);
        RawLink.GameReply balance = t.Game.ReadGameReply();
        // Keno sends the new balance and no credit record: 20 sold less 10 × 40 won is -380.
        Assert.Equal((152, 20.0 - 400), (balance.Type, BitConverter.ToDouble(balance.Body)));

        byte[] won = t.Query(11, TerminalRecords.I16(2), I32(ticket), I32(other));
        // Both tickets were asked about, but only the winning one is listed.
        Assert.Equal([.. TerminalRecords.I16(1), .. U32((uint)ticket), .. BitConverter.GetBytes(400.0)], won);
    }

    [Fact]
    public void A_game_played_on_demand_is_drawn_at_once_for_its_player_only()
    {
        Terminal t = _server.Login();
        Terminal other = _server.Login("agent", "agent");
        _server.Host.Control.ForceNextResult("RS1", "5");
        RawLink.GameReply sale = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("RS1", "      ", Numbers(10, 5))));
        // A game on demand has no draw to name, so its time stays blank in the sale reply; the
        // push below carries the time of play.
        Assert.Equal("      ", SaleReplyView.Read(sale.Body).Groups[0].DrawTime);
        RawLink.GameReply spin = t.Game.ReadGameReply();
        // Starts after the 4 bytes of date: 5 of code, the type letter and 6 of time.
        Assert.Equal((221, "RS1  R160000"), (spin.Type, Encoding.ASCII.GetString(spin.Body, 4, 12)));
        Assert.Equal(133, t.Game.ReadGameReply().Type); // 10 on a straight number returns 360
        Assert.Equal(10 - 360, _server.Host.Control.Account("demo").TranBal);
        other.Game.ReadTimeout = TimeSpan.FromMilliseconds(300);
        // The second terminal is logged in and would have received a broadcast, so its silence
        // shows that the spin went to the player alone.
        Assert.True(other.Game.Silent());
    }

    [Fact]
    public void The_scheduler_draws_when_the_clock_passes_a_draw_time()
    {
        Terminal t = _server.Login();
        int ticket = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160200", Line("7   ", 10)))).SrvTrno;
        _server.SetLocalTime(16, 1, 59);
        _server.Host.Control.RunScheduler();
        // One second before the draw time a run of the scheduler must leave the ticket alone.
        Assert.Equal(OperatorServer.Accounts.TicketState.Open, _server.Host.Control.Ticket(ticket)!.State);

        _server.SetLocalTime(16, 2, 0); // the scheduler's own timer takes it from here
        RawLink.GameReply result;
        // Other games also reach a draw when the clock moves, and their results may come first, so
        // pushes are read until the one for ST1 turns up.
        do result = t.Game.ReadGameReply();
        while (Encoding.ASCII.GetString(result.Body, 4, 3) != "ST1");
        Assert.Equal((220, "160200"), (result.Type, Encoding.ASCII.GetString(result.Body, 10, 6)));
        Assert.Equal(OperatorServer.Accounts.TicketState.Settled, _server.Host.Control.Ticket(ticket)!.State);
        // A negative number in place of a ticket number is a refusal.
        Assert.Equal(-31, t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160200", Line("7   ", 10)))).SrvTrno); // drawn already
    }

    [Fact]
    public void A_table_closes_betting_draws_and_opens_again_on_its_cycle()
    {
        // This server needs its own table timing, so it replaces the shared one and is disposed
        // here. From 16:00:00, 30 seconds of betting and 5 of delay put closing at 16:00:30 and
        // the draw at 16:00:35.
        using var server = new Loopback(new ServerSettings { TableBetting = TimeSpan.FromSeconds(30), TableDrawDelay = TimeSpan.FromSeconds(5) });
        Terminal t = server.Login();
        int ticket = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("RTB", "      ", Numbers(10, 5)))).SrvTrno;

        server.SetLocalTime(16, 0, 30);
        server.Host.Control.RunScheduler();
        RawLink.GameReply closed = t.Game.ReadGameReply();
        Assert.Equal(222, closed.Type);
        // The code is followed by a 16-bit state: 1 for closed, 0 for open again.
        Assert.Equal([.. "RTB  "u8, 1, 0], closed.Body);

        server.SetLocalTime(16, 0, 35);
        server.Host.Control.RunScheduler();
        RawLink.GameReply result = t.Game.ReadGameReply();
        Assert.Equal((220, "RTB  R160035"), (result.Type, Encoding.ASCII.GetString(result.Body, 4, 12)));
        RawLink.GameReply next = t.Game.ReadGameReply();
        // The result isn't forced, so the bet on 5 may win; then its credit comes between the
        // result and the reopening.
        if (next.Type == 133)
            next = t.Game.ReadGameReply();
        Assert.Equal(222, next.Type);
        Assert.Equal([.. "RTB  "u8, 0, 0], next.Body);
        Assert.Equal(OperatorServer.Accounts.TicketState.Settled, server.Host.Control.Ticket(ticket)!.State);
    }

    [Fact]
    public void Results_come_again_from_the_same_seed()
    {
        string[] codes = ["RT1", "K1", "BT1", "AB1", "TT1", "TJ1", "M", "DB1", "2D1", "P3", "JQKA", "TD1"];
        // Each call starts a fresh server with seed 7 and draws the games in the same order, so
        // nothing carries over from one run to the other.
        string[] Draw() { using var s = new Loopback(new ServerSettings { Seed = 7 }); return codes.Select(c => s.Host.Control.DrawNow(c).Outcome.Text).ToArray(); }
        Assert.Equal(Draw(), Draw());
    }
}
