using OperatorServer.Games.Rules;

namespace OperatorServer.Wire;

/// <summary>The bodies of what the game link pushes and of the small replies.</summary>
public static class PushRecords
{
    public const int BroadcastHeaderSize = 18, BroadcastDetailSize = 18;
    public const int CreditHeaderSize = 18, CreditDetailSize = 16;

    /// <summary>A result: draw date, game code, type letter, draw time, then each detail's four texts.</summary>
    public static byte[] Broadcast(WireDate date, string gameCode, char letter, string drawTime, IReadOnlyList<ResultDetail> details)
    {
        var w = new WireWriter(BroadcastHeaderSize + BroadcastDetailSize * details.Count);
        date.Write(w);
        w.Ascii(gameCode, 5).Char(letter).Ascii(drawTime, 6).I16((short)details.Count);
        foreach (ResultDetail d in details)
            Detail(w, d);
        return w.ToArray();
    }

    /// <summary>One result detail, 18 bytes: prize number, result number, value, ticket number.</summary>
    public static void Detail(WireWriter w, ResultDetail d) =>
        w.Ascii(d.PrizeNo, ResultDetail.PrizeWidth).Ascii(d.ResNo, ResultDetail.ResWidth)
            .Ascii(d.Slno, ResultDetail.SlnoWidth).Ascii(d.TNo, ResultDetail.TNoWidth);

    /// <summary>Credits of one draw: game code, draw date and time, then per ticket its number, amount and kind.</summary>
    public static byte[] Credits(string gameCode, WireDate date, string drawTime, IReadOnlyList<(uint Ticket, double Amount, char Kind)> credits)
    {
        var w = new WireWriter(CreditHeaderSize + CreditDetailSize * credits.Count);
        w.Ascii(gameCode, 5);
        date.Write(w);
        w.Ascii(drawTime, 6).U8(0).I16((short)credits.Count);
        foreach ((uint ticket, double amount, char kind) in credits)
            w.U32(ticket).F64(amount).Char(kind).Zeros(3);
        return w.ToArray();
    }

    /// <summary>A new credit limit: account code, the credit balance (not read) and the debit limit.</summary>
    public static byte[] Limit(string accountCode, double creditLimit) =>
        new WireWriter(24).Ascii(accountCode, 5).Zeros(3).F64(0).F64(creditLimit).ToArray();

    public static byte[] Amount(double amount) => new WireWriter(8).F64(amount).ToArray();

    /// <summary>A table's betting: game code and 0 for open, 1 for closed.</summary>
    public static byte[] TableState(string gameCode, bool open) => new WireWriter(8).Ascii(gameCode, 5).I16(open ? (short)0 : (short)1).ToArray();

    /// <summary>
    /// The answer to a claim: the code (when refused), -1 or the claim's transaction number, the
    /// amount, and for a ticket already paid that payment's number and time.
    /// </summary>
    public static byte[] Claim(short error, int trno, double amount, int earlierTrno, uint earlierTime) =>
        new WireWriter(24).U8(unchecked((byte)(sbyte)error)).Zeros(3).I32(trno).F64(amount).I32(earlierTrno).U32(earlierTime).ToArray();

    /// <summary>The answer to a cancellation: per ticket an entry of its number and the refund or refusal code.</summary>
    public static byte[] Cancel(IReadOnlyList<(int Ticket, double Amount)> entries)
    {
        var w = new WireWriter(2 + 12 * entries.Count);
        w.I16((short)entries.Count);
        foreach ((int ticket, double amount) in entries)
            w.I32(ticket).F64(amount);
        return w.ToArray();
    }

    public static byte[] Int16(short value) => new WireWriter(2).I16(value).ToArray();

    public static byte[] UInt32(uint value) => new WireWriter(4).U32(value).ToArray();
}
