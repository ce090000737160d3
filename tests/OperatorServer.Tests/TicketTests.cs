/*
 * Drives a loopback server with raw requests from logged-in terminals and checks the reply bytes
 * and account balances after sales, cancellations, claims and reprints. SellDigit places a sale
 * and returns its transaction number, Draw settles the next draw, and Entries and Claim unpack the
 * reply bodies of requests 167 and 177. Refusals arrive as codes inside ordinary replies, so the
 * tests compare numbers instead of expecting exceptions. Frames pushed by a draw are read before
 * the next request is sent.
 */
using System.Buffers.Binary;
using static TestSupport.SaleBytes;

namespace OperatorServer.Tests;

/// <summary>Cancellations, winning claims and reprints of tickets already sold.</summary>
public sealed class TicketTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so balances and transaction numbers
    /// do not carry over between tests.
    /// </summary>
    private readonly Loopback _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The body is a 16-bit count followed by 12-byte records, a 4-byte ticket and an 8-byte
    /// amount: record 1 has its ticket at 2 + 12 = 14 and its amount at 18. A negative amount is a
    /// refusal code for that ticket.
    /// </summary>
    private static List<(int Ticket, double Amount)> Entries(byte[] body) =>
        Enumerable.Range(0, BinaryPrimitives.ReadInt16LittleEndian(body))
            .Select(i => (BitConverter.ToInt32(body, 2 + 12 * i), BitConverter.ToDouble(body, 6 + 12 * i))).ToList();

    /// <summary>
    /// Bytes 1 to 3 are skipped. The error must be read as signed: byte 236 means -20.
    /// </summary>
    private static (sbyte Error, int Trno, double Amount, int EarlierTrno, uint EarlierTime) Claim(byte[] b) =>
        ((sbyte)b[0], BitConverter.ToInt32(b, 4), BitConverter.ToDouble(b, 8), BitConverter.ToInt32(b, 16), BitConverter.ToUInt32(b, 20));

    /// <summary>
    /// Builds one group per draw time, all with the same line. The number returned belongs to the
    /// first time's ticket; a second time's ticket is that number plus 1.
    /// </summary>
    private int SellDigit(Terminal t, char digit, int qty, params string[] times)
    {
        RawLink.GameReply reply = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, times.Select(time => Group("ST1", time, Line($"{digit}   ", qty))).ToArray()));
        Assert.True(reply.SrvTrno > 0);
        return reply.SrvTrno;
    }

    /// <summary>Draws the digit wheel's next draw with a given digit and reads the frames it pushes to the terminal.</summary>
    private void Draw(Terminal t, string digit, int frames = 1)
    {
        _server.Host.Control.ForceNextResult("ST1", digit);
        _server.Host.Control.DrawNow("ST1");
        // The count has to match what the draw pushes to this terminal, since a frame left unread
        // would be taken for the reply to a later request.
        for (int i = 0; i < frames; i++)
            t.Game.ReadGameReply();
    }

    [Fact]
    public void A_cancellation_refunds_the_last_sale_once()
    {
        Terminal t = _server.Login();
        // With no ticket to list, the count field itself carries the code.
        Assert.Equal(-25, BinaryPrimitives.ReadInt16LittleEndian(t.Send(167, []).Body)); // nothing sold yet

        int ticket = SellDigit(t, '1', 10, "160200");
        RawLink.GameReply first = t.Send(167, []);
        Assert.Equal(167, first.Type);
        Assert.True(first.SrvTrno > 0);
        Assert.Equal([(ticket, 10.0)], Entries(first.Body));
        Assert.Equal(0, _server.Host.Control.Account("demo").TranBal);

        // The ticket is listed again, but its amount is now the code -26 and the balance stays at
        // 0.
        Assert.Equal([(ticket, -26.0)], Entries(t.Send(167, []).Body));
        Assert.Equal(0, _server.Host.Control.Account("demo").TranBal);
    }

    [Fact]
    public void A_drawn_ticket_is_not_cancelled_but_its_sale_s_later_draw_is()
    {
        Terminal t = _server.Login();
        int sale = SellDigit(t, '1', 5, "160200", "160400");
        Draw(t, "3");
        var entries = Entries(t.Send(167, []).Body);
        // Two draws at 5 units cost 10. The drawn ticket is refused with -3 and the open one gives
        // back 5, which leaves 5 on the account.
        Assert.Equal([(sale, -3.0), (sale + 1, 5.0)], entries);
        Assert.Equal(5, _server.Host.Control.Account("demo").TranBal);
    }

    [Fact]
    public void The_day_s_cancellations_are_limited()
    {
        // The limit is a server setting, so this test runs its own server instead of the shared
        // field.
        using var server = new Loopback(new OperatorServer.ServerSettings { CancelsPerDay = 1 });
        Terminal t = server.Login();
        SellDigit(t, '1', 5, "160200");
        t.Send(167, []);
        SellDigit(t, '1', 5, "160200");
        RawLink.GameReply refused = t.Send(167, []);
        Assert.Equal((0, (short)-27), (refused.SrvTrno, BinaryPrimitives.ReadInt16LittleEndian(refused.Body)));
    }

    [Fact]
    public void A_claim_pays_a_win_once_and_names_the_payment_the_second_time()
    {
        Terminal agent = _server.Login("agent", "agent");
        int ticket = SellDigit(agent, '7', 10, "160200");
        Assert.Equal(-24, Claim(agent.Send(177, U32((uint)ticket)).Body).Error); // not drawn yet
        Draw(agent, "7"); // the agent's wins wait for a claim: only the result comes
        // Taken after the draw, so the later difference of 90 (9 times the stake of 10) comes from
        // the claim alone.
        double before = _server.Host.Control.Account("agent").TranBal;

        RawLink.GameReply paid = agent.Send(177, U32((uint)ticket));
        var first = Claim(paid.Body);
        Assert.Equal((0, paid.SrvTrno, 90.0), (first.Error, first.Trno, first.Amount));
        Assert.True(paid.SrvTrno > 0);
        Assert.Equal(before - 90, _server.Host.Control.Account("agent").TranBal);

        var again = Claim(agent.Send(177, U32((uint)ticket)).Body);
        // A repeated claim has no number of its own (-1) but names the first payment and its time,
        // which equals the start because the clock stands still.
        Assert.Equal(((sbyte)-20, -1, 90.0, paid.SrvTrno, (uint)Loopback.Start.ToUnixTimeSeconds()), again);
        Assert.Equal(before - 90, _server.Host.Control.Account("agent").TranBal);
    }

    [Fact]
    public void Claims_of_a_losing_ticket_another_terminal_s_or_none_are_answered_apart()
    {
        Terminal agent = _server.Login("agent", "agent");
        Terminal demo = _server.Login();
        int losing = SellDigit(agent, '1', 10, "160200");
        int demos = SellDigit(demo, '7', 10, "160200");
        // Draw reads frames for one terminal only; here a single draw reaches two, with one frame
        // for the loser and two for the credited winner.
        _server.Host.Control.ForceNextResult("ST1", "7");
        _server.Host.Control.DrawNow("ST1");
        agent.Game.ReadGameReply();
        demo.Game.ReadGameReply(); // result
        demo.Game.ReadGameReply(); // the credit of the win

        // A losing ticket is no error: the claim succeeds with amount 0 and still gets a
        // transaction number.
        RawLink.GameReply noGain = agent.Send(177, U32((uint)losing));
        Assert.Equal((0, 0.0), (Claim(noGain.Body).Error, Claim(noGain.Body).Amount));
        Assert.True(noGain.SrvTrno > 0);
        Assert.Equal(-22, Claim(agent.Send(177, U32((uint)demos)).Body).Error);
        Assert.Equal(-23, Claim(agent.Send(177, U32(99)).Body).Error);
        Assert.Equal(-20, Claim(demo.Send(177, U32((uint)demos)).Body).Error); // credited already at the draw
    }

    [Fact]
    public void A_reprint_sends_the_sale_again_counted_and_an_unknown_one_is_not_found()
    {
        Terminal t = _server.Login();
        RawLink.GameReply sale = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160200", Line("4   ", 3))));
        byte[] request = [.. TerminalRecords.I16(128), .. I32(sale.SrvTrno)];
        RawLink.GameReply copy = t.Send(14, request);
        // The sale itself counts as the first sending, so the first copy reads 2 and the next one
        // 3.
        Assert.Equal((128, sale.SrvTrno, (byte)2), (copy.Type, copy.SrvTrno, copy.SendCount));
        Assert.Equal(sale.Body, copy.Body);
        Assert.Equal(3, t.Send(14, request).SendCount);
        Assert.Equal(3, _server.Host.Control.Account("demo").TranBal); // a copy costs nothing

        // An unknown sale is answered under the request's own type 14 with a zero, not under the
        // sale's type 128.
        RawLink.GameReply none = t.Send(14, [.. TerminalRecords.I16(128), .. I32(42)]);
        Assert.Equal((14, (short)0), (none.Type, BinaryPrimitives.ReadInt16LittleEndian(none.Body)));
        Assert.Equal(14, _server.Login("agent", "agent").Send(14, request).Type); // not the agent's sale
    }

    [Fact]
    public void Stake_level_start_of_betting_and_report_page()
    {
        Terminal t = _server.Login();
        t.Game.SendGame(216, [.. U32(t.Number), .. "RT1  "u8, (byte)' ', (byte)'3']);
        t.Game.SendGame(216, [.. U32(t.Number + 1), .. "RT1  "u8, (byte)' ', (byte)'4']); // not this terminal's: ignored
        // The level messages are sent without reading a reply, so this answered request on the
        // same link comes between them and the level check.
        RawLink.GameReply page = t.Send(225, []);
        Assert.Equal((225, (uint)Loopback.Start.ToUnixTimeSeconds()), (page.Type, BitConverter.ToUInt32(page.Body)));
        Assert.Equal(3, _server.Host.Control.PlayerLevel("demo", "RT1"));

        RawLink.GameReply spin = t.Send(215, [.. "RS1  "u8, 0, 0]);
        Assert.Equal((0, 0), (BitConverter.ToInt16(spin.Body), BitConverter.ToInt16(spin.Body, 2)));
        RawLink.GameReply timed = t.Send(215, [.. "RT1  "u8, 0, 0]);
        Assert.Equal((-1, -34), (BitConverter.ToInt16(timed.Body), BitConverter.ToInt16(timed.Body, 2)));
    }
}
