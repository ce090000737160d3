using System.Net.Sockets;
using OperatorServer.Control;
using OperatorServer.Wire;

namespace OperatorServer.Links;

/// <summary>
/// One connection of one link. Reads a request, answers it, reads the next; a peer that closes or
/// sends a frame that cannot be read ends the session and nothing else. Writes go through one lock
/// so that pushes from other threads never interleave with a reply.
/// </summary>
internal abstract class LinkSession
{
    private readonly Socket _socket;
    private readonly NetworkStream _stream;
    private readonly SemaphoreSlim _writeLock = new(1, 1);
    private int _closed;

    protected LinkSession(Socket socket, ServerContext context, LinkKind link)
    {
        _socket = socket;
        _socket.NoDelay = true;
        _stream = new NetworkStream(socket, ownsSocket: true);
        Context = context;
        Link = link;
        Peer = socket.RemoteEndPoint?.ToString() ?? "?";
    }

    protected ServerContext Context { get; }

    public LinkKind Link { get; }

    public string Peer { get; }

    public async Task RunAsync(CancellationToken stop)
    {
        try
        {
            // A stalled link takes the connection without a welcome; its requests go unanswered too.
            if (!Context.Control.IsStalled(Link) && !await GreetAsync(stop).ConfigureAwait(false))
                return;
            while (!stop.IsCancellationRequested)
            {
                if (!await ServeOneAsync(stop).ConfigureAwait(false))
                    break;
            }
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
        }
        catch (MalformedFrameException e)
        {
            Context.Log($"{Link} link {Peer}: malformed request, connection closed: {e.Message}");
        }
        catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException or EndOfStreamException)
        {
            // The peer went away or Stop closed the socket.
        }
        catch (Exception e)
        {
            // A fault of the server's own: it ends this connection only, and says why.
            Context.Log($"{Link} link {Peer}: connection closed after an internal error: {e}");
        }
        finally
        {
            Close();
        }
    }

    /// <summary>Sends what the link sends on connecting; false ends the session.</summary>
    protected abstract Task<bool> GreetAsync(CancellationToken stop);

    /// <summary>Reads and answers one request; false ends the session (the peer closed between frames).</summary>
    protected abstract Task<bool> ServeOneAsync(CancellationToken stop);

    /// <summary>Closes the connection; safe to call from any thread, more than once.</summary>
    public void Close()
    {
        if (Interlocked.Exchange(ref _closed, 1) != 0)
            return;
        OnClosed();
        try { _socket.Shutdown(SocketShutdown.Both); } catch (Exception e) when (e is SocketException or ObjectDisposedException) { }
        _stream.Dispose();
    }

    public bool IsClosed => Volatile.Read(ref _closed) != 0;

    /// <summary>Runs once when the connection closes, before the socket goes.</summary>
    protected virtual void OnClosed()
    {
    }

    /// <summary>
    /// Fills <paramref name="buffer"/>. False when the peer closed before its first byte (a clean end
    /// between frames); a close in the middle of a frame is an error.
    /// </summary>
    protected async Task<bool> ReadExactAsync(Memory<byte> buffer, CancellationToken stop)
    {
        int read = 0;
        while (read < buffer.Length)
        {
            int n = await _stream.ReadAsync(buffer[read..], stop).ConfigureAwait(false);
            if (n == 0)
            {
                if (read == 0)
                    return false;
                throw new EndOfStreamException($"the peer closed after {read} of {buffer.Length} bytes");
            }
            read += n;
        }
        return true;
    }

    // Set once a reply went out cut short: whatever the connection would send next (a push, a draw)
    // would fill the missing bytes and turn the spoilt reply into a readable one.
    private volatile bool _silenced;

    protected async Task SendAsync(IEnumerable<byte[]> frames, CancellationToken stop, bool silenceAfter = false, Action? beforeWrite = null)
    {
        await _writeLock.WaitAsync(stop).ConfigureAwait(false);
        try
        {
            beforeWrite?.Invoke();
            if (_silenced) return;
            TimeSpan gap = Context.Control.PartGap(Link);
            bool first = true;
            foreach (byte[] frame in frames)
            {
                if (!first && gap > TimeSpan.Zero)
                {
                    await _stream.FlushAsync(stop).ConfigureAwait(false);
                    await Task.Delay(gap, stop).ConfigureAwait(false);
                }
                first = false;
                await _stream.WriteAsync(frame, stop).ConfigureAwait(false);
            }
            await _stream.FlushAsync(stop).ConfigureAwait(false);
            if (silenceAfter) _silenced = true;
        }
        finally
        {
            _writeLock.Release();
        }
    }

    protected Task SendAsync(byte[] frame, CancellationToken stop) => SendAsync([frame], stop);

    protected abstract ReplyFramer Framer { get; }

    /// <summary>
    /// Sends a reply as the control surface lets it go: whole, held back, kept until released, or spoilt. Keep-alive
    /// replies are held back only while the whole link is stalled and are never spoilt, so that a
    /// test's one-shot switch meets the request it was meant for.
    /// </summary>
    /// <remarks>
    /// <paramref name="beforeWrite"/> runs once the reply has the link's writing turn, before its first
    /// byte goes: whatever it lets write to the link comes after the reply.
    /// </remarks>
    protected Task DeliverAsync(Reply reply, CancellationToken stop, Action? beforeWrite = null)
    {
        ReplyFate fate = reply.KeepAlive
            ? new ReplyFate(Context.Control.IsStalled(Link), null)
            : Context.Control.TakeReplyFate(Link);
        if (fate.Withhold)
        {
            Context.Log($"{Link} link {Peer}: reply of type {reply.TranType} held back");
            beforeWrite?.Invoke();
            return Task.CompletedTask;
        }
        if (fate.Held)
        {
            Context.Log($"{Link} link {Peer}: reply of type {reply.TranType} kept back until released");
            Context.Control.KeepHeld(Link, () => SendAsync(Framer.Frames(reply, Context.Clock.FrameKey), stop, beforeWrite: beforeWrite));
            return Task.CompletedTask;
        }
        int key = Context.Clock.FrameKey;
        if (fate.Malformed is { } kind)
        {
            Context.Log($"{Link} link {Peer}: reply of type {reply.TranType} sent spoilt ({kind})");
            return SendAsync(Framer.Spoilt(reply, kind, key), stop,
                silenceAfter: kind is MalformedReply.TruncatedBody or MalformedReply.OversizedLength, beforeWrite: beforeWrite);
        }
        return SendAsync(Framer.Frames(reply, key), stop, beforeWrite: beforeWrite);
    }

    protected void Record(ushort tranType, ushort? queryCode, ReadOnlySpan<byte> body, bool secret) =>
        Context.Control.Requests.Add(new ReceivedRequest(Link, tranType, queryCode, secret ? [] : body.ToArray(), secret));
}
