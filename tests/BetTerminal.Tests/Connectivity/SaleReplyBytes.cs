/*
 * Builds the body of a sale reply from records that tests can write inline. Body writes a 20-byte
 * header, then each group's 14 bytes, and after each group its lines of 28 bytes plus 4 for each
 * extra number. The counts come from the array lengths, so a body is consistent until a test cuts
 * it.
 */
using System.Buffers.Binary;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Sale reply bodies as the server sends them.</summary>
public static class SaleReplyBytes
{
    /// <summary>
    /// Qty holds the quantity sold, or a negative refusal code in its place; tests pass Tran as 0
    /// for such a line.
    /// </summary>
    public sealed record ReplyLine(int Tran, string Match, string Slno, int Qty, string Fno = "", params string[] Numbers);

    public sealed record ReplyGroup(string Code, string DrawTime, params ReplyLine[] Lines);

    public static byte[] Body(double tranamt, params ReplyGroup[] groups) => Body(tranamt, 5, 3, 2026, groups);

    public static byte[] Body(double tranamt, int day, int month, int year, params ReplyGroup[] groups)
    {
        var bytes = new List<byte>();
        var header = new byte[20];
        header[4] = (byte)day;
        header[5] = (byte)month;
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(6), (short)year);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(10), (short)groups.Length);
        BinaryPrimitives.WriteDoubleLittleEndian(header.AsSpan(12), tranamt);
        bytes.AddRange(header);
        foreach (var g in groups)
        {
            var group = new byte[14];
            Text(g.Code, 5).CopyTo(group, 0);
            Text(g.DrawTime, 6).CopyTo(group, 5);
            BinaryPrimitives.WriteInt16LittleEndian(group.AsSpan(12), (short)g.Lines.Length);
            bytes.AddRange(group);
            foreach (var l in g.Lines)
            {
                var line = new byte[28];
                BinaryPrimitives.WriteInt32LittleEndian(line, l.Tran);
                Text(l.Match, 4).CopyTo(line, 4);
                Text(l.Slno, 4).CopyTo(line, 8);
                Text(l.Fno, 8).CopyTo(line, 12);
                BinaryPrimitives.WriteInt32LittleEndian(line.AsSpan(20), l.Qty);
                line[24] = (byte)l.Numbers.Length;
                bytes.AddRange(line);
                foreach (var n in l.Numbers) bytes.AddRange(Text(n, 4));
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Pads with spaces and cuts at width. The cast keeps the low byte of a character, which lets a
    /// test send bytes that are not text.
    /// </summary>
    private static byte[] Text(string s, int width)
    {
        var b = new byte[width];
        for (int i = 0; i < width; i++) b[i] = i < s.Length ? (byte)s[i] : (byte)' ';
        return b;
    }
}
