using System.Diagnostics;

namespace Engine.Platform.Net;

/// <summary>Bounded waits and whole-buffer reads over an <see cref="ITcpClientSocket"/>.</summary>
public static class TcpClientSocketExtensions
{
    /// <summary>
    /// The connection test of the links: readable with nothing to read means the peer has closed;
    /// otherwise the socket's own connected flag.
    /// </summary>
    public static bool IsPeerConnected(this ITcpClientSocket socket, TimeSpan pollWait)
    {
        if (!socket.CanRead) return false;
        if (socket.PollReadable(pollWait) && socket.Available == 0) return false;
        return socket.Connected;
    }

    /// <summary>
    /// Blocks until data is waiting, the peer closes, or <paramref name="deadline"/> passes.
    /// Sleeps in the socket's poll rather than spinning, in slices between which the host may draw
    /// (<see cref="BoundedWait"/>).
    /// </summary>
    public static void WaitForData(this ITcpClientSocket socket, Deadline deadline)
    {
        while (socket.Available == 0)
        {
            TimeSpan left = deadline.Remaining;
            if (left <= TimeSpan.Zero)
                throw new TcpReadTimeoutException($"No data from the server within {deadline.Length.TotalSeconds:0.#} s");
            if (socket.PollReadable(BoundedWait.NextSlice(left)))
            {
                if (socket.Available == 0) throw new TcpPeerClosedException("The server closed the connection");
                continue;
            }
            BoundedWait.Between(deadline);
        }
    }

    /// <summary>Fills <paramref name="buffer"/> completely, however the bytes are split in transit.</summary>
    public static void ReadExactly(this ITcpClientSocket socket, Span<byte> buffer, Deadline deadline)
    {
        int got = 0;
        while (got < buffer.Length)
        {
            socket.WaitForData(deadline);
            int n = socket.Read(buffer[got..]);
            if (n == 0)
                throw new TcpPeerClosedException(
                    $"The server closed the connection after {got} of {buffer.Length} bytes");
            got += n;
        }
    }

    /// <summary>Reads and discards <paramref name="count"/> bytes, keeping the stream on a frame boundary.</summary>
    public static void Skip(this ITcpClientSocket socket, int count, Deadline deadline)
    {
        Span<byte> scratch = stackalloc byte[1024];
        while (count > 0)
        {
            int n = Math.Min(count, scratch.Length);
            socket.ReadExactly(scratch[..n], deadline);
            count -= n;
        }
    }
}
