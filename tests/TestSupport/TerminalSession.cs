using BetTerminal;
using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Shell.Menu;
using Engine;
using OperatorServer;

namespace TestSupport;

/// <summary>
/// The bottom layer of the scene tests: the terminal's statics at their initial values, the loopback
/// operator server in-process on free ports, the terminal pointed at it, and the engine errors of the
/// world watched from here on. On top of it a test either builds the links itself and logs in
/// (<see cref="AttachLinks"/>, <see cref="LogIn"/>, <see cref="OpenGame"/>: what the login screen and
/// the lobby do), or lets the shell's own scenes do so. Its end fails the test on any engine error
/// the test did not declare with <see cref="ExpectError"/>.
/// </summary>
public class TerminalSession : IDisposable
{
    public const string User = "demo";
    public const string DeviceId = "abcd0123456789XYZW";

    private readonly World _world;
    private readonly EngineErrors _errors;
    private readonly EngineClock? _clock;
    private Client? _client;
    private ZOLT? _zolt;

    /// <param name="serverStart">
    /// When given, the server's clock starts at this moment and follows the engine's real-time counter,
    /// UTC being local; otherwise it runs on the machine's clock.
    /// </param>
    public TerminalSession(World world, ServerSettings? settings = null, DateTime? serverStart = null, TimeSpan? replyTimeout = null)
    {
        _world = world;
        TerminalStatics.Reset();
        _errors = new EngineErrors(world);
        LinkSettings.ReplyTimeout = replyTimeout ?? TimeSpan.FromSeconds(5);
        LinkSettings.ConnectTimeout = TimeSpan.FromSeconds(2);

        settings = (settings ?? new ServerSettings()) with { GamePort = 0, DbPort = 0 };
        if (serverStart is { } start)
        {
            _clock = new EngineClock(world, start);
            Server = new OperatorHost(settings with { ZoneMinutesWest = 0 }, _clock);
        }
        else
        {
            Server = new OperatorHost(settings);
        }
        Server.Start();

        // What the shell's login scene reads to find the server.
        DeploymentSettings.Current = new DeploymentSettings
        {
            ProfileIndex = 2,
            Host = "127.0.0.1",
            GamePort = Server.GamePort,
            DbPort = Server.DbPort,
        };
    }

    public OperatorHost Server { get; }
    /// <summary>The server's clock, for a session given a start moment.</summary>
    public EngineClock Clock => _clock ?? throw new InvalidOperationException("the server runs on the machine's clock: give the session a start moment");
    public Client Client => _client ?? throw new InvalidOperationException("no links: call AttachLinks first");
    public ZOLT Zolt => _zolt ?? throw new InvalidOperationException("no links: call AttachLinks first");
    public EngineErrors Errors => _errors;

    /// <summary>Declares an engine error the test expects: one whose text contains this fragment.</summary>
    public void ExpectError(string fragment) => _errors.Expect(fragment);

    /// <summary>
    /// The connectivity object as the login scene builds it (both links and the server data) in the
    /// persistent set, pointed at the server, and the lobby's scene as a placeholder when no shell
    /// scenes are registered. Tests that run the shell's own login scene leave this to it.
    /// </summary>
    public void AttachLinks(string lobbyScene = "CasinoGreenMain")
    {
        if (_client != null) return;
        // What the login scene would have read from the deployment settings and the device.
        Globals.IP = "127.0.0.1";
        Globals.ServerPort = Server.GamePort;
        Globals.ZOLTPort = Server.DbPort;
        Globals.m_gameIndex = 2;
        AndroidUtil.AndroidId = DeviceId;
        var canvas = new SceneObject(Client.ServerCanvasName);
        var connectivity = new SceneObject("Connectivity", canvas);
        _client = connectivity.AddComponent<Client>();
        _zolt = connectivity.AddComponent<ZOLT>();
        connectivity.AddComponent<ServerData>();
        SceneObject.DontDestroyOnLoad(canvas);
        if (!_world.Scenes.IsRegistered(lobbyScene)) _world.Scenes.Register(lobbyScene, _ => new SceneObject("Lobby"));
    }

    /// <summary>Logs in on both links and reads the menus and the balance, as the login screen does.</summary>
    public void LogIn(string user = User, string? password = null)
    {
        Globals.UserName = user;
        Globals.UserPassword = password ?? user;
        Client.clientObj ??= Client;
        ZOLT.objZolt ??= Zolt;
        if (!Client.ConnectToServer() || !Zolt.ConnectToZOLT()) throw new InvalidOperationException("login failed: " + Globals.Server_Error);
        Zolt.Init();
        Globals.isLoggedIn = true;
    }

    /// <summary>
    /// What the lobby does before it loads a game's scene, the shell's own opening: the menu's catalogue
    /// (its click), then the level values (the number of bet spots among them), limits, payouts, results
    /// and draw times of the game with this code (its game button).
    /// </summary>
    public void OpenGame(string menu, string code)
    {
        var item = Globals.MenuItems.FirstOrDefault(m => m.menu_name.Trim() == menu)
            ?? throw new InvalidOperationException($"no menu \"{menu}\" among {Globals.MenuItems.Count}: {string.Join(", ", Globals.MenuItems.Select(m => m.menu_name.Trim()))}");
        GameOpening.ReadCatalogue(item, Zolt);
        int index = Array.FindIndex(Globals.GameList!, g => WireText.AsciiTrimmed(g.lt_code).TrimEnd('\0') == code);
        if (index < 0) throw new InvalidOperationException($"no game {code} in \"{menu}\"");
        GameOpening.Open(item.menu_name, code, OpenedFrom.Lobby, drawTimes: true, link: Zolt);
    }

    public void LoadScene(string scene) => _world.Scenes.LoadScene(scene);

    /// <summary>Closes the links and the server, restores the statics, then fails on unexpected engine errors.</summary>
    public virtual void Dispose()
    {
        try
        {
            (_client ?? Client.clientObj)?.clientSocket?.Dispose();
            (_zolt ?? ZOLT.objZolt)?.clientSocket?.Dispose();
            Server.Dispose();
        }
        finally
        {
            _errors.Dispose();
            TerminalStatics.Reset();
        }
        _errors.AssertNoneUnexpected();
    }
}
