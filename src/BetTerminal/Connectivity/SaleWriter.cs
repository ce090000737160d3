using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using Engine;

namespace BetTerminal.Connectivity;

/// <summary>
/// Writes a sale request body into its buffer: the header, group headers and bet lines, each record
/// at its wire layout. Every write is checked against <see cref="Limit"/> first, so a sale too big for
/// one frame stops with <see cref="SaleTooLargeException"/> before a byte lands past it.
/// </summary>
internal sealed class SaleWriter
{
    public const byte Space = (byte)' ';

    private readonly IRandomSource _random;

    public SaleWriter(byte[] buffer, int limit, IRandomSource random)
    {
        if (limit > buffer.Length) throw new ArgumentOutOfRangeException(nameof(limit));
        Buffer = buffer;
        Limit = limit;
        _random = random;
    }

    public byte[] Buffer { get; }

    /// <summary>The body may not reach past this many bytes.</summary>
    public int Limit { get; }

    /// <summary>The write position: the body length so far.</summary>
    public int Position { get; set; }

    /// <summary>Lines written since the current group was opened.</summary>
    public int GroupLines { get; set; }

    /// <summary>Lines that count toward the sale-wide limit, over all groups.</summary>
    public int CountedLines { get; set; }

    /// <summary>Whether the lines being written count toward the sale-wide limit.</summary>
    public bool CountLines { get; set; }

    private Span<byte> Take(int size)
    {
        if (Position + size > Limit) throw new SaleTooLargeException();
        var span = Buffer.AsSpan(Position, size);
        Position += size;
        return span;
    }

    public void Record<T>(in T record) where T : unmanaged =>
        WireRecord.Write(Take(Unsafe.SizeOf<T>()), record);

    public void RecordAt<T>(int position, in T record) where T : unmanaged =>
        WireRecord.Write(Buffer.AsSpan(position, Unsafe.SizeOf<T>()), record);

    private void Counted()
    {
        GroupLines++;
        if (CountLines) CountedLines++;
    }

    /// <summary>A common line: the four code characters, four spaces, the stake.</summary>
    public void Line(byte c0, byte c1, byte c2, byte c3, int qty)
    {
        var d = Take(12);
        d[0] = c0; d[1] = c1; d[2] = c2; d[3] = c3;
        d[4] = Space; d[5] = Space; d[6] = Space; d[7] = Space;
        BinaryPrimitives.WriteInt32LittleEndian(d[8..], qty);
        Counted();
    }

    /// <summary>A common line whose code is a text; a code of other than four characters has no wire form.</summary>
    public void Line(string code, int qty)
    {
        if (code.Length < 4) throw new SaleAbandonedException($"The bet code \"{code}\" is shorter than four characters");
        // A longer code is cut to the field, as every fixed text field is.
        Line(Ascii(code[0]), Ascii(code[1]), Ascii(code[2]), Ascii(code[3]), qty);
    }

    /// <summary>A numbers line: its head and one two-digit record per number.</summary>
    public void NumbersLine(int qty, ReadOnlySpan<int> numbers)
    {
        if (numbers.Length > byte.MaxValue)
            throw new SaleAbandonedException($"A numbers line holds at most {byte.MaxValue} numbers, not {numbers.Length}");
        var head = Take(8 + 4 * numbers.Length);
        head[0] = (byte)numbers.Length;
        head[1] = 0; head[2] = 0; head[3] = 0;
        BinaryPrimitives.WriteInt32LittleEndian(head[4..], qty);
        for (int i = 0; i < numbers.Length; i++)
        {
            int n = numbers[i];
            if (n is < 0 or > 99) throw new SaleAbandonedException($"The number {n} has no two-digit form");
            var rec = head.Slice(8 + 4 * i, 4);
            rec[0] = Digit(n / 10); rec[1] = Digit(n % 10); rec[2] = Space; rec[3] = Space;
        }
        Counted();
    }

    /// <summary>The scratch-card line.</summary>
    public void ScratchLine()
    {
        var d = Take(16);
        d[0] = Space; d[1] = Space; d[2] = Space; d[3] = Space;
        d[4] = Space; d[5] = Space;
        d[6..12].Fill((byte)'$');
        BinaryPrimitives.WriteInt32LittleEndian(d[12..], 1);
        Counted();
    }

    /// <summary>A filler digit, 0 to 8.</summary>
    public byte R() => Digit(_random.Range(0, 9));

    /// <summary>A filler pair, 10 to 98, as two digits.</summary>
    public (byte Tens, byte Units) RR()
    {
        int v = _random.Range(10, 99);
        return (Digit(v / 10), Digit(v % 10));
    }

    public static byte Digit(int d) => (byte)('0' + d);

    private static byte Ascii(char c) => c <= 0x7F ? (byte)c : (byte)'?';

    /// <summary>The first <c>Globals::NumberOfButtons</c> entries of a screen's spots, never past the last.</summary>
    public static int SpotCount<T>(List<T> spots) => Math.Clamp(Globals.NumberOfButtons, 0, spots.Count);

    /// <summary>The draw time of group <paramref name="g"/>: its advance draw, the current draw, or six spaces.</summary>
    public static void GroupDrawTime(bool timed, List<string> advance, int g, ReadOnlySpan<byte> current, Span<byte> destination)
    {
        if (!timed || advance.Count == 0)
        {
            current.CopyTo(destination);
            return;
        }
        // "HH:mm:ss " without its colons: HHmmss.
        string entry = advance[g];
        int n = 0;
        foreach (char c in entry)
        {
            if (c == ':') continue;
            if (n == 6) break;
            destination[n++] = c <= 0x7F ? (byte)c : (byte)'?';
        }
        if (n < 6) throw new SaleAbandonedException($"The advance draw \"{entry}\" is not a time of day");
    }
}
