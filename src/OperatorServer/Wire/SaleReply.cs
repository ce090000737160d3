/*
 * Builds the sale reply in one forward pass: SizeOf sets the buffer size, then Encode writes the
 * head, each group and its lines in list order. Each count precedes its items, because groups and
 * lines vary in length.
 */
using System.Globalization;
using OperatorServer.Games.Rules;

namespace OperatorServer.Wire;

/// <summary>The sale reply body: head with the date and the running transaction amount, then each group's lines.</summary>
public static class SaleReply
{
    public const int HeaderSize = 20, GroupHeaderSize = 14, LineSize = 28, NumberSize = 4;

    /// <summary>
    /// One group with one line of two numbers takes 20 + 14 + 28 + 2 * 4 = 70 bytes.
    /// </summary>
    public static int SizeOf(IReadOnlyList<SaleReplyGroup> groups) =>
        HeaderSize + groups.Sum(g => GroupHeaderSize + g.Lines.Sum(l => LineSize + NumberSize * l.Numbers.Count));

    public static byte[] Encode(WireDate date, double tranAmount, IReadOnlyList<SaleReplyGroup> groups)
    {
        var w = new WireWriter(SizeOf(groups));
        w.I32(0);
        date.Write(w);
        w.U8(0).U8(0).I16((short)groups.Count).F64(tranAmount);
        foreach (SaleReplyGroup g in groups)
        {
            // Shorter texts are padded with blanks; longer ones throw.
            w.Ascii(g.GameCode, 5).Ascii(g.DrawTime, 6).U8(0).I16((short)g.Lines.Count);
            foreach (SaleReplyLine l in g.Lines)
            {
                w.I32(l.Trno).Ascii(l.Pattern, 4).Ascii(l.Slno, 4).Ascii(l.Fno, 8).I32(l.Qty).U8((byte)l.Numbers.Count).Zeros(3);
                foreach (string n in l.Numbers)
                    w.Ascii(n, NumberSize);
            }
        }
        return w.ToArray();
    }
}
