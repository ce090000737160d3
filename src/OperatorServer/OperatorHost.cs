using OperatorServer.Control;
using OperatorServer.Links;

namespace OperatorServer;

/// <summary>
/// The loopback operator server: both links, the catalogue, the accounts and the control surface,
/// all held by this instance (several may run side by side). Start binds both ports on the loopback
/// interface (0 picks free ones, readable afterwards); Stop closes every connection and returns
/// within the settings' stop time-out.
/// </summary>
public sealed class OperatorHost : IDisposable
{
    private readonly object _lock = new();
    private readonly ServerContext _context;
    private LinkListener? _game, _db;

    public OperatorHost(ServerSettings? settings = null, TimeProvider? time = null)
    {
        _context = new ServerContext(settings ?? new ServerSettings(), time ?? TimeProvider.System);
    }

    public ServerControl Control => _context.Control;

    public ServerSettings Settings => _context.Settings;

    public Games.GameCatalogue Catalogue => _context.Catalogue;

    /// <summary>The game link's port once started.</summary>
    public int GamePort => _game?.Port ?? throw new InvalidOperationException("the server is not started");

    /// <summary>The record-database link's port once started.</summary>
    public int DbPort => _db?.Port ?? throw new InvalidOperationException("the server is not started");

    public bool IsRunning
    {
        get { lock (_lock) return _game is not null; }
    }

    /// <summary>Connections open on a link right now.</summary>
    public int OpenConnections(LinkKind link)
    {
        lock (_lock) return (link == LinkKind.Game ? _game : _db)?.OpenSessions ?? 0;
    }

    public void Start()
    {
        lock (_lock)
        {
            if (_game is not null)
                throw new InvalidOperationException("the server is already started");
            var game = new LinkListener(LinkKind.Game, _context.Settings.GamePort, _context,
                socket => new GameLinkSession(socket, _context));
            var db = new LinkListener(LinkKind.Db, _context.Settings.DbPort, _context,
                socket => new DbLinkSession(socket, _context));
            game.Start();
            try
            {
                db.Start();
            }
            catch
            {
                game.Stop(TimeSpan.Zero);
                throw;
            }
            (_game, _db) = (game, db);
            _context.Scheduler.Start();
        }
    }

    public void Stop()
    {
        LinkListener? game, db;
        lock (_lock)
        {
            (game, db) = (_game, _db);
            (_game, _db) = (null, null);
        }
        if (game is null || db is null)
            return;
        TimeSpan wait = _context.Settings.StopTimeout;
        var both = new[] { Task.Run(() => game.Stop(wait)), Task.Run(() => db.Stop(wait)) };
        Task.WaitAll(both, wait + TimeSpan.FromSeconds(1));
        // With every connection closed a draw still under way has nobody to wait for.
        _context.Scheduler.Dispose();
        _context.Log("stopped");
    }

    public void Dispose() => Stop();
}
