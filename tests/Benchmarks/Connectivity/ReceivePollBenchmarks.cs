using System.Net;
using System.Net.Sockets;
using BenchmarkDotNet.Attributes;
using BetTerminal.Connectivity;
using BetTerminal.Data;
using Engine;
using Engine.Platform.Net;

namespace Benchmarks.Connectivity;

/// <summary>
/// What the receive poll costs in a frame where the server has sent nothing: the poll alone, and a
/// whole headless frame with the poller on the connectivity object.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ReceivePollBenchmarks
{
    private TcpListener _listener = null!;
    private Socket _server = null!;
    private SystemTcpClientSocket _socket = null!;
    private HeadlessHost _host = null!;
    private Client _client = null!;

    /// <summary>Whether the connectivity object carries the poller: without it the frame's own cost remains.</summary>
    [Params(true, false)]
    public bool Poller { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _listener = new TcpListener(IPAddress.Loopback, 0);
        _listener.Start();
        var accept = _listener.AcceptSocketAsync();
        _socket = new SystemTcpClientSocket();
        _socket.Connect("127.0.0.1", ((IPEndPoint)_listener.LocalEndpoint).Port, TimeSpan.FromSeconds(2));
        _server = accept.GetAwaiter().GetResult();

        _host = new HeadlessHost();
        var connectivity = new SceneObject("Connectivity");
        _client = connectivity.AddComponent<Client>();
        if (Poller) connectivity.AddComponent<ServerData>();
        _client.clientSocket = _socket;
        Globals.isLoggedIn = true;
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Globals.isLoggedIn = false;
        _socket.Dispose();
        _server.Dispose();
        _listener.Stop();
    }

    [Benchmark(Baseline = true)]
    public bool IdlePoll() => _client.CheckData();

    [Benchmark]
    public void IdleFrame() => _host.Step();
}
