using BetTerminal.Connectivity;
using BetTerminal.Tests.Connectivity;
using Engine;
using static BetTerminal.Tests.Connectivity.Wire;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Result and credit bodies written byte by byte, for frames the operator server would never send.</summary>
internal static class ResultFrames
{
    /// <summary>A result broadcast: draw date, code, type letter, draw time HHMMSS, then (prize, value) per detail.</summary>
    public static byte[] Result(string code, char type, string drawTime, params (string Prize, string Value)[] details) =>
        ResultCounted(code, type, drawTime, details.Length, details);

    public static byte[] ResultCounted(string code, char type, string drawTime, int count, params (string Prize, string Value)[] details) =>
        Cat([5, 3, 0xEA, 0x07], Text(code, 5, (byte)' '), [(byte)type], Text(drawTime, 6), I16(count),
            Cat(details.Select(d => Cat(Text(d.Prize, 2, (byte)' '), Text("R001", 4), Text(d.Value, 4, (byte)' '), Text("T0000001", 8))).ToArray()));

    /// <summary>A credit push: code, draw date and time, then (ticket, amount, kind) per credit.</summary>
    public static byte[] Credits(string code, params (uint Ticket, double Amount, char Kind)[] credits) =>
        CreditsCounted(code, credits.Length, credits);

    public static byte[] CreditsCounted(string code, int count, params (uint Ticket, double Amount, char Kind)[] credits) =>
        Cat(Text(code, 5, (byte)' '), [5, 3, 0xEA, 0x07], Text("101500", 6), [0], I16(count),
            Cat(credits.Select(c => Cat(U32(c.Ticket), F64(c.Amount), [(byte)c.Kind, 0, 0, 0])).ToArray()));

    public static (string, string) D(string value, string prize = "") => (prize, value);
}
