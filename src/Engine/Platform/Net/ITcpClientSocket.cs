namespace Engine.Platform.Net;

/// <summary>
/// A blocking TCP client connection as the terminal's server links use it: one connection,
/// written and read on the frame thread. Reads never wait past <see cref="ReadTimeout"/>.
/// </summary>
public interface ITcpClientSocket : IDisposable
{
    /// <summary>Opens the connection; blocks for at most <paramref name="timeout"/>.</summary>
    void Connect(string host, int port, TimeSpan timeout);

    /// <summary>The socket's own view: true after a successful connect and until a failed I/O or close.</summary>
    bool Connected { get; }

    /// <summary>False once the socket has been closed (or never opened): nothing can be read from it.</summary>
    bool CanRead { get; }

    /// <summary>Bytes received and not yet read.</summary>
    int Available { get; }

    /// <summary>Size of the socket's receive buffer; settable before or after connecting.</summary>
    int ReceiveBufferSize { get; set; }

    /// <summary>Longest a single <see cref="Read"/> or <see cref="Write"/> may block.</summary>
    TimeSpan ReadTimeout { get; set; }

    /// <summary>
    /// Waits at most <paramref name="wait"/> for the socket to become readable: data waiting, or the
    /// peer having closed (readable with nothing available).
    /// </summary>
    bool PollReadable(TimeSpan wait);

    /// <summary>Writes every byte or throws.</summary>
    void Write(ReadOnlySpan<byte> data);

    /// <summary>
    /// Reads what is there, at least one byte, blocking up to <see cref="ReadTimeout"/>.
    /// Returns 0 when the peer has closed the connection; throws <see cref="TcpReadTimeoutException"/>
    /// when nothing arrived in time.
    /// </summary>
    int Read(Span<byte> buffer);

    void Close();
}
