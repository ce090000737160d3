using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace BetTerminal.Connectivity;

/// <summary>
/// A query request body: a fixed-size zero-filled array that arguments fill from the front.
/// An argument that does not fit fails the query before anything is sent.
/// </summary>
internal struct ZoltRequest
{
    private readonly byte[] _bytes;
    private int _at;

    public ZoltRequest(int size, ushort queryCode)
    {
        _bytes = new byte[size];
        _at = 0;
        UInt16(queryCode);
    }

    public readonly byte[] Array => _bytes;
    public readonly int Filled => _at;

    public void UInt16(ushort v) => BinaryPrimitives.WriteUInt16LittleEndian(Take(2, "a number"), v);
    public void Int16(short v) => BinaryPrimitives.WriteInt16LittleEndian(Take(2, "a number"), v);
    public void UInt32(uint v) => BinaryPrimitives.WriteUInt32LittleEndian(Take(4, "a number"), v);
    public void Int32(int v) => BinaryPrimitives.WriteInt32LittleEndian(Take(4, "a number"), v);
    public void Bytes(ReadOnlySpan<byte> v, string what) => v.CopyTo(Take(v.Length, what));
    public void Zeros(int n) => Take(n, "padding");

    /// <summary>One byte per character, as the server reads texts.</summary>
    public void Ascii(string text, string what)
    {
        var dst = Take(text.Length, what);
        for (int i = 0; i < text.Length; i++) dst[i] = (byte)text[i];
    }

    public void Record<T>(in T record) where T : unmanaged => WireRecord.Write(Take(Unsafe.SizeOf<T>(), typeof(T).Name), record);

    private Span<byte> Take(int n, string what)
    {
        if (n > _bytes.Length - _at)
            throw new ZoltQueryException($"The request has no room for {what} of {n} bytes");
        var span = _bytes.AsSpan(_at, n);
        _at += n;
        return span;
    }
}
