/*
 * Wraps one dual-mode stream socket as a blocking connection, cutting the connect wait into slices
 * with BoundedWait so that other work can run between them. Connect comes first; after it, each
 * send or receive blocks for at most the timeout that ApplyTimeouts has set on the socket. Close
 * sets _closed, which the state properties, polling, reading and writing check before they touch
 * the socket.
 */
using System.Net.Sockets;

namespace Engine.Platform.Net;

/// <summary><see cref="ITcpClientSocket"/> over a System.Net.Sockets stream socket.</summary>
public sealed class SystemTcpClientSocket : ITcpClientSocket
{
    private readonly Socket _socket = new(AddressFamily.InterNetworkV6, SocketType.Stream, ProtocolType.Tcp)
    {
        DualMode = true,
        NoDelay = true,
    };
    private TimeSpan _readTimeout = TimeSpan.FromSeconds(30);
    private bool _closed;

    public SystemTcpClientSocket() => ApplyTimeouts();

    public void Connect(string host, int port, TimeSpan timeout)
    {
        using var cts = new CancellationTokenSource(timeout);
        var deadline = Deadline.After(timeout);
        try
        {
            var connecting = _socket.ConnectAsync(host, port, cts.Token).AsTask();
            // Waited for in slices, like a reply, so that the window keeps drawing meanwhile.
            var done = ((IAsyncResult)connecting).AsyncWaitHandle;
            while (!connecting.IsCompleted)
            {
                // The deadline can pass shortly before the token's cancellation completes the
                // task; 1 ms slices then keep the loop waiting for that instead of passing on a
                // zero or negative wait.
                var left = deadline.Remaining;
                if (!done.WaitOne(BoundedWait.NextSlice(left > TimeSpan.Zero ? left : TimeSpan.FromMilliseconds(1))))
                    BoundedWait.Between(deadline);
            }
            // Rethrows a failed connect as its own exception, not wrapped in an
            // AggregateException, so a cancellation reaches the catch below.
            connecting.GetAwaiter().GetResult();
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"Connecting to {host}:{port} took longer than {timeout.TotalSeconds:0.#} s");
        }
    }

    public bool Connected => !_closed && _socket.Connected;

    public bool CanRead => !_closed && _socket.Connected;

    public int Available => _closed ? 0 : _socket.Available;

    public int ReceiveBufferSize
    {
        get => _socket.ReceiveBufferSize;
        set => _socket.ReceiveBufferSize = value;
    }

    public TimeSpan ReadTimeout
    {
        get => _readTimeout;
        set
        {
            _readTimeout = value;
            ApplyTimeouts();
        }
    }

    public bool PollReadable(TimeSpan wait)
    {
        if (_closed) return false;
        // Poll takes whole microseconds in an int and treats a negative value as endless, hence
        // the clamp: 50 ms becomes 50000, and a negative wait becomes 0.
        long micro = Math.Clamp((long)(wait.TotalMilliseconds * 1000), 0, int.MaxValue);
        return _socket.Poll((int)micro, SelectMode.SelectRead);
    }

    public void Write(ReadOnlySpan<byte> data)
    {
        ObjectDisposedException.ThrowIf(_closed, this);
        while (!data.IsEmpty)
        {
            // Send may accept only part of the data, so the rest is sliced off and sent again.
            int sent = _socket.Send(data, SocketFlags.None);
            data = data[sent..];
        }
    }

    public int Read(Span<byte> buffer)
    {
        ObjectDisposedException.ThrowIf(_closed, this);
        try
        {
            return _socket.Receive(buffer, SocketFlags.None);
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.TimedOut)
        {
            throw new TcpReadTimeoutException($"No data from the server within {_readTimeout.TotalSeconds:0.#} s");
        }
    }

    public void Close()
    {
        if (_closed) return;
        // Set before the shutdown, so a second Close or Dispose returns at once.
        _closed = true;
        try
        {
            if (_socket.Connected) _socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // Already reset by the peer; closing is all that is left to do.
        }
        _socket.Close();
    }

    public void Dispose() => Close();

    private void ApplyTimeouts()
    {
        // A socket timeout of 0 means no limit, so shorter values are raised to 1 ms.
        int ms = (int)Math.Clamp(_readTimeout.TotalMilliseconds, 1, int.MaxValue);
        _socket.ReceiveTimeout = ms;
        _socket.SendTimeout = ms;
    }
}
