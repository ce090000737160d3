using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace BetTerminal.Connectivity;

/// <summary>
/// Reads a reply at fixed offsets; every read checks that the reply holds the field, so a count or
/// size from the server never reaches past the data.
/// </summary>
internal ref struct ZoltReply
{
    private readonly ReadOnlySpan<byte> _data;

    public ZoltReply(ReadOnlySpan<byte> data, string query)
    {
        _data = data;
        Query = query;
        Offset = 0;
    }

    public int Offset;
    public readonly string Query;
    public readonly int Length => _data.Length;
    public readonly int Left => _data.Length - Offset;

    public short Int16() => BinaryPrimitives.ReadInt16LittleEndian(Take(2, "a number"));
    public double Double() => BinaryPrimitives.ReadDoubleLittleEndian(Take(8, "an amount"));
    public ReadOnlySpan<byte> Bytes(int n, string what) => Take(n, what);
    public T Record<T>() where T : unmanaged => WireRecord.Read<T>(Take(Unsafe.SizeOf<T>(), typeof(T).Name));

    /// <summary>Fails unless <paramref name="n"/> more bytes are there, before anything is taken from them.</summary>
    public readonly void Need(long n, string what)
    {
        if (n > Left)
            throw new WireFormatException(
                $"The {Query} reply ends at byte {_data.Length}; {what} needs {n} bytes from byte {Offset}");
    }

    private ReadOnlySpan<byte> Take(int n, string what)
    {
        Need(n, what);
        var span = _data.Slice(Offset, n);
        Offset += n;
        return span;
    }
}
