using System.Runtime.CompilerServices;

namespace BetTerminal.Connectivity;

/// <summary>
/// Reads the records of a sale reply body one after another; a record that would reach past the body
/// the server announced is a malformed reply, not a read of stale buffer bytes.
/// </summary>
internal ref struct SaleReplyReader
{
    private readonly ReadOnlySpan<byte> _body;

    public SaleReplyReader(ReadOnlySpan<byte> body, int position = 0)
    {
        _body = body;
        Position = position;
    }

    public int Position { get; private set; }

    public T Read<T>() where T : unmanaged
    {
        int size = Unsafe.SizeOf<T>();
        if (Position + size > _body.Length)
            throw new WireFormatException(
                $"The sale reply ends at byte {_body.Length}; a {typeof(T).Name} was announced at byte {Position}");
        var value = WireRecord.Read<T>(_body[Position..]);
        Position += size;
        return value;
    }

    /// <summary>Steps over <paramref name="count"/> records of <paramref name="size"/> bytes.</summary>
    public void Skip(int count, int size)
    {
        long end = Position + (long)count * size;
        if (end > _body.Length)
            throw new WireFormatException($"The sale reply ends at byte {_body.Length}; {count} more records were announced at byte {Position}");
        Position = (int)end;
    }
}
