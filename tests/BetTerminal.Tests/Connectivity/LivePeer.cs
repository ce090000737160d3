using System.Collections.Concurrent;
using Engine.Platform.Net;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// A scripted server that stays connected for the whole test: it sends the frames the test hands it,
/// when the test hands them, records every request, and answers requests through a responder.
/// </summary>
public sealed class LivePeer : IDisposable
{
    private readonly BlockingCollection<byte[]> _outgoing = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly ScriptedPeer _peer;
    private readonly object _writeLock = new();

    public LivePeer(Func<PeerRequest, byte[]?>? responder = null)
    {
        _peer = new ScriptedPeer(c =>
        {
            var reader = Task.Run(() =>
            {
                while (!_stop.IsCancellationRequested)
                {
                    var request = c.ReadRequest();
                    Requests.Add(request);
                    if (responder?.Invoke(request) is { } answer)
                        lock (_writeLock) c.Send(answer);
                }
            });
            try
            {
                foreach (var frame in _outgoing.GetConsumingEnumerable(_stop.Token))
                    lock (_writeLock) c.Send(frame);
            }
            catch (OperationCanceledException) { }
            if (HangUpRequested) c.Close();
            try { reader.Wait(200); } catch (AggregateException) { }
        });
        Socket = new SystemTcpClientSocket { ReadTimeout = TimeSpan.FromSeconds(1) };
        Socket.Connect("127.0.0.1", _peer.Port, TimeSpan.FromSeconds(2));
    }

    /// <summary>The terminal's end of the connection.</summary>
    public SystemTcpClientSocket Socket { get; }

    public BlockingCollection<PeerRequest> Requests { get; } = new();

    private bool HangUpRequested { get; set; }

    /// <summary>Sends the frames in one write, and returns once the terminal's socket holds them all.</summary>
    public void Send(params byte[][] frames)
    {
        int before = Socket.Available;
        var bytes = frames.SelectMany(f => f).ToArray();
        _outgoing.Add(bytes);
        WaitFor(() => Socket.Available >= before + bytes.Length);
    }

    /// <summary>Sends bytes without waiting for them (a frame cut short, for instance).</summary>
    public void SendRaw(byte[] bytes) => _outgoing.Add(bytes);

    /// <summary>Closes the server's end, and returns once the terminal can see it.</summary>
    public void HangUp()
    {
        HangUpRequested = true;
        _outgoing.CompleteAdding();
        WaitFor(() => Socket.PollReadable(TimeSpan.Zero) && Socket.Available == 0);
    }

    /// <summary>The next request the server read, within a bound.</summary>
    public PeerRequest NextRequest(int timeoutMs = 3000) =>
        Requests.TryTake(out var r, timeoutMs) ? r : throw new TimeoutException("The terminal sent no request");

    private static void WaitFor(Func<bool> condition)
    {
        var end = DateTime.UtcNow.AddSeconds(3);
        while (!condition())
        {
            if (DateTime.UtcNow > end) throw new TimeoutException("The bytes did not arrive");
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        Socket.Dispose();
        _peer.Dispose();
    }
}
