using Engine.Platform.Net;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// A connection whose server side is a fixed run of bytes: what a test hands it, then either the
/// server closing (the default) or the server holding still. Writes are recorded, or fail when asked.
/// No threads and no sockets, so thousands of frames run in a few seconds.
/// </summary>
public sealed class MemorySocket : ITcpClientSocket
{
    private readonly byte[] _incoming;
    private int _read;
    private bool _closed;

    public MemorySocket(byte[] incoming, bool closesAfter = true, bool answersWrites = false)
    {
        _incoming = incoming;
        ClosesAfter = closesAfter;
        AnswersWrites = answersWrites;
    }

    /// <summary>True: the bytes arrive once something was written, as a reply comes after its request.</summary>
    public bool AnswersWrites { get; }

    /// <summary>True: once its bytes are read, the server closes; false: it stalls.</summary>
    public bool ClosesAfter { get; }
    public bool FailWrites { get; set; }
    public List<byte[]> Written { get; } = new();

    public void Connect(string host, int port, TimeSpan timeout) { }
    public bool Connected => !_closed;
    public bool CanRead => !_closed;
    public int Available => _closed || (AnswersWrites && Written.Count == 0) ? 0 : _incoming.Length - _read;
    public int ReceiveBufferSize { get; set; } = 65536;
    public TimeSpan ReadTimeout { get; set; } = TimeSpan.FromSeconds(1);

    public bool PollReadable(TimeSpan wait)
    {
        if (Available > 0 || (ClosesAfter && _read >= _incoming.Length && !(AnswersWrites && Written.Count == 0))) return true;
        if (wait > TimeSpan.Zero) Thread.Sleep(wait);
        return false;
    }

    public void Write(ReadOnlySpan<byte> data)
    {
        if (FailWrites) throw new IOException("the test's connection refuses writes");
        Written.Add(data.ToArray());
    }

    public int Read(Span<byte> buffer)
    {
        int n = Math.Min(buffer.Length, Available);
        _incoming.AsSpan(_read, n).CopyTo(buffer);
        _read += n;
        return n;
    }

    public void Close() => _closed = true;
    public void Dispose() => _closed = true;
}
