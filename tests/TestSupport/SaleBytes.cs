using System.Text;

namespace TestSupport;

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
