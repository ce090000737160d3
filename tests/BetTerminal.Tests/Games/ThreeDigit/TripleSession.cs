using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games;
using BetTerminal.Games.ThreeDigit;
using Engine;
using OperatorServer;

namespace BetTerminal.Tests.ThreeDigit;

/// <summary>
/// The loopback operator server in-process, on a clock that follows the engine's real-time counter from
/// a chosen moment, and the terminal's links in the persistent set of a world: log in, open a Videvu
/// dezeru game as the lobby would, and load its scene. Shared by the scene tests and the window test.
/// </summary>
public sealed class TripleSession : IDisposable
{
    public const string User = "demo";
    public const string MainScene = "CasinoGreenMain";

    private readonly World _world;

    public TripleSession(World world, DateTime serverStart, ServerSettings? settings = null)
    {
        _world = world;
        TerminalStatics.Reset();
        Client.clientObj = null;
        ZOLT.objZolt = null;
        LinkSettings.ReplyTimeout = TimeSpan.FromSeconds(5);
        Clock = new EngineClock(world, serverStart);
        Server = new OperatorHost((settings ?? new ServerSettings()) with { GamePort = 0, DbPort = 0, ZoneMinutesWest = 0 }, Clock);
        Server.Start();

        var canvas = new SceneObject(Client.ServerCanvasName);
        var connectivity = new SceneObject("Connectivity", canvas);
        Client = connectivity.AddComponent<Client>();
        Zolt = connectivity.AddComponent<ZOLT>();
        connectivity.AddComponent<ServerData>();
        SceneObject.DontDestroyOnLoad(canvas);

        TripleScene.Register(world.Scenes);
        if (!world.Scenes.IsRegistered(MainScene)) world.Scenes.Register(MainScene, _ => new SceneObject("Lobby"));

        Globals.IP = "127.0.0.1";
        Globals.ServerPort = Server.GamePort;
        Globals.ZOLTPort = Server.DbPort;
        Globals.m_gameIndex = 2;
        Globals.UserName = User;
        Globals.UserPassword = User;
        AndroidUtil.AndroidId = "abcd0123456789XYZW";
    }

    public OperatorHost Server { get; }
    public EngineClock Clock { get; }
    public Client Client { get; }
    public ZOLT Zolt { get; }

    /// <summary>Logs in on both links and reads the menus and the balance, as the login screen does.</summary>
    public void LogIn()
    {
        if (Client.clientObj == null) Client.clientObj = Client;
        if (ZOLT.objZolt == null) ZOLT.objZolt = Zolt;
        if (!Client.ConnectToServer() || !Zolt.ConnectToZOLT()) throw new InvalidOperationException("login failed: " + Globals.Server_Error);
        Zolt.Init();
        Globals.isLoggedIn = true;
    }

    /// <summary>What the lobby's game button does before it loads the scene: catalogue, level values, limits, payouts, results.</summary>
    public void OpenGame(string code)
    {
        var menu = Globals.MenuItems.First(m => m.menu_name.Trim() == "VIDEVU DEZERU");
        Zolt.Get_Games(menu.menu_name, menu.menuitems);
        var games = Globals.GameList!;
        int index = Array.FindIndex(games, g => WireText.AsciiTrimmed(g.lt_code).TrimEnd('\0') == code);
        if (index < 0) throw new InvalidOperationException("no game " + code);
        Globals.CurrentGameNumber = index;
        Globals.isrolling = menu.menuitems[index].isrolling;
        if (Globals.UserType == 0)
        {
            Zolt.Get_Sale();
            Zolt.Get_Level_Limit();
            Zolt.Get_Player_Level();
        }
        Globals.DrawTimeArray = Globals.DrawTimesOfGame(index);
        Zolt.Get_Payout_Scheme();
        Globals.DrawResultList.Clear();
        Zolt.Get_Results(Globals.GetServerTime(), false);
    }

    public void LoadScene() => _world.Scenes.LoadScene(TripleScene.SceneName);

    public void Dispose()
    {
        Client.clientSocket?.Dispose();
        Zolt.clientSocket?.Dispose();
        Server.Dispose();
        TerminalStatics.Reset();
    }
}

/// <summary>The server's clock: a fixed start moment plus the engine's real-time counter, UTC being local.</summary>
public sealed class EngineClock(World world, DateTime start) : TimeProvider
{
    private readonly double _base = world.Time.RealtimeSinceStartup;
    private double _offset;

    public DateTime Start { get; } = start;

    public override DateTimeOffset GetUtcNow() =>
        new DateTimeOffset(DateTime.SpecifyKind(Start, DateTimeKind.Utc)).AddSeconds(world.Time.RealtimeSinceStartup - _base + _offset);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>Moves the server's clock on without the engine's (a jump of the terminal's clock is a test of its own).</summary>
    public void Advance(TimeSpan by) => _offset += by.TotalSeconds;
}
