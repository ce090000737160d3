using System.Buffers.Binary;
using System.Text;

namespace OperatorServer.Wire;

/// <summary>
/// Appends little-endian fields and fixed-width ASCII text to a growing buffer. Records are written
/// field by field with their padding spelled out, so a record's layout reads like its table.
/// </summary>
public sealed class WireWriter
{
    private byte[] _buffer;

    public WireWriter(int capacity = 256) => _buffer = new byte[Math.Max(16, capacity)];

    public int Length { get; private set; }

    public WireWriter U8(byte value) { Reserve(1)[0] = value; return this; }

    public WireWriter Char(char value) => U8(checked((byte)value));

    public WireWriter U16(ushort value) { BinaryPrimitives.WriteUInt16LittleEndian(Reserve(2), value); return this; }

    public WireWriter I16(short value) { BinaryPrimitives.WriteInt16LittleEndian(Reserve(2), value); return this; }

    public WireWriter I32(int value) { BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), value); return this; }

    public WireWriter U32(uint value) { BinaryPrimitives.WriteUInt32LittleEndian(Reserve(4), value); return this; }

    public WireWriter F64(double value) { BinaryPrimitives.WriteDoubleLittleEndian(Reserve(8), value); return this; }

    public WireWriter Zeros(int count) { Reserve(count).Clear(); return this; }

    public WireWriter Bytes(ReadOnlySpan<byte> bytes) { bytes.CopyTo(Reserve(bytes.Length)); return this; }

    /// <summary>
    /// Text in a field of exactly <paramref name="width"/> bytes, filled with <paramref name="fill"/>.
    /// Text that does not fit is a fault of the server's own data, not something to cut silently.
    /// </summary>
    public WireWriter Ascii(string text, int width, byte fill = (byte)' ')
    {
        if (text.Length > width)
            throw new ArgumentException($"\"{text}\" does not fit a field of {width} bytes", nameof(text));
        Span<byte> field = Reserve(width);
        field.Fill(fill);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c > 0x7F)
                throw new ArgumentException($"\"{text}\" is not ASCII", nameof(text));
            field[i] = (byte)c;
        }
        return this;
    }

    /// <summary>Zero bytes up to the next multiple of <paramref name="alignment"/>.</summary>
    public WireWriter Align(int alignment)
    {
        int rest = Length % alignment;
        return rest == 0 ? this : Zeros(alignment - rest);
    }

    public byte[] ToArray() => _buffer.AsSpan(0, Length).ToArray();

    public ReadOnlySpan<byte> Written => _buffer.AsSpan(0, Length);

    private Span<byte> Reserve(int count)
    {
        if (Length + count > _buffer.Length)
            Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, Length + count));
        Span<byte> span = _buffer.AsSpan(Length, count);
        Length += count;
        return span;
    }

    public static string AsciiText(ReadOnlySpan<byte> bytes) => Encoding.ASCII.GetString(bytes);
}
