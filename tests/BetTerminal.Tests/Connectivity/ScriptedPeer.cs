using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// A server stand-in on 127.0.0.1, port 0, that plays a script against each connection it accepts:
/// the test decides every byte it sends, how they are split, and when it stalls or hangs up.
/// </summary>
public sealed class ScriptedPeer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<PeerConnection> _connections = new();
    private readonly Task _task;
    private readonly CancellationTokenSource _stop = new();

    public ScriptedPeer(params Action<PeerConnection>[] scripts)
    {
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _task = Task.Run(() =>
        {
            foreach (var script in scripts)
            {
                TcpClient client;
                try
                {
                    client = _listener.AcceptTcpClientAsync(_stop.Token).AsTask().GetAwaiter().GetResult();
                }
                catch (OperationCanceledException)
                {
                    return;
                }
                var conn = new PeerConnection(client, _stop.Token);
                lock (_connections) _connections.Add(conn);
                try
                {
                    script(conn);
                }
                catch (Exception e) when (_stop.IsCancellationRequested || e is IOException or ObjectDisposedException)
                {
                    // The test ended the exchange; a script left waiting simply stops.
                }
            }
        });
    }

    public int Port { get; }

    /// <summary>Every request frame the peer read, in order, over all connections.</summary>
    public IReadOnlyList<PeerConnection> Connections
    {
        get { lock (_connections) return _connections.ToArray(); }
    }

    /// <summary>Waits for the scripts to finish (they fail the test if they threw).</summary>
    public void Finish(int timeoutMs = 5000)
    {
        if (!_task.Wait(timeoutMs)) throw new TimeoutException("The scripted peer did not finish");
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        foreach (var c in Connections) c.Close();
        try { _task.Wait(2000); } catch (AggregateException) { }
    }
}
