using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using OperatorServer.Control;

namespace OperatorServer.Links;

/// <summary>
/// Accepts the connections of one link on the loopback interface only and runs a session for
/// each. Stop closes the listener and every connection, then waits a bounded time for the sessions.
/// </summary>
internal sealed class LinkListener
{
    private readonly TcpListener _listener;
    private readonly Func<Socket, LinkSession> _newSession;
    private readonly ServerContext _context;
    private readonly ConcurrentDictionary<LinkSession, Task> _sessions = new();
    private readonly CancellationTokenSource _stop = new();
    private Task _accepting = Task.CompletedTask;

    public LinkListener(LinkKind link, int port, ServerContext context, Func<Socket, LinkSession> newSession)
    {
        Link = link;
        _context = context;
        _newSession = newSession;
        _listener = new TcpListener(IPAddress.Loopback, port);
    }

    public LinkKind Link { get; }

    public int Port { get; private set; }

    public int OpenSessions => _sessions.Count;

    public void Start()
    {
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _accepting = Task.Run(AcceptLoopAsync);
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            Socket socket;
            try
            {
                socket = await _listener.AcceptSocketAsync(_stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            LinkSession session;
            try
            {
                session = _newSession(socket);
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                socket.Dispose(); // gone before its session could start
                continue;
            }
            _context.Log($"{Link} link: connection from {session.Peer}");
            var started = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            Task run = Task.Run(async () =>
            {
                await started.Task.ConfigureAwait(false);
                try
                {
                    await session.RunAsync(_stop.Token).ConfigureAwait(false);
                }
                finally
                {
                    _sessions.TryRemove(session, out _);
                }
            });
            _sessions[session] = run;
            started.SetResult();
            // A session accepted while Stop ran would miss its close; close it here instead.
            if (_stop.IsCancellationRequested)
                session.Close();
        }
    }

    public void Stop(TimeSpan wait)
    {
        if (!_stop.IsCancellationRequested)
            _stop.Cancel();
        _listener.Stop();
        foreach (LinkSession session in _sessions.Keys)
            session.Close();
        Task[] running = [_accepting, .. _sessions.Values];
        try
        {
            Task.WaitAll(running, wait);
        }
        catch (AggregateException)
        {
            // Sessions end by their own errors once their sockets are closed; none of them matters now.
        }
    }
}
