using System.Buffers.Binary;

namespace OperatorServer.Wire;

/// <summary>
/// Reads little-endian fields from a request body. Every read checks the room left first: a short
/// request is a <see cref="MalformedFrameException"/>, never an index fault.
/// </summary>
public ref struct WireReader(ReadOnlySpan<byte> data)
{
    private readonly ReadOnlySpan<byte> _data = data;

    public int Position { get; private set; }

    public readonly int Remaining => _data.Length - Position;

    public byte U8() => Take(1)[0];

    public ushort U16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public short I16() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public int I32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public uint U32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    public double F64() => BinaryPrimitives.ReadDoubleLittleEndian(Take(8));

    public ReadOnlySpan<byte> Bytes(int count) => Take(count);

    public void Skip(int count) => Take(count);

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > Remaining)
            throw new MalformedFrameException(
                $"the body ends at byte {_data.Length}; {count} more bytes were needed at offset {Position}");
        ReadOnlySpan<byte> span = _data.Slice(Position, count);
        Position += count;
        return span;
    }
}
