using OperatorServer;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// The links' fixture against the loopback operator server, in-process on free ports, with the demo
/// user's name and password set: a test logs in when it means to.
/// </summary>
public abstract class LoopbackLinkTest : IDisposable
{
    protected readonly LinkFixture _f = new();
    protected readonly OperatorHost _server;

    /// <param name="time">The server's clock (the terminal learns its time from the server at login); the system's when none.</param>
    protected LoopbackLinkTest(TimeProvider? time = null)
    {
        _server = new(new ServerSettings { GamePort = 0, DbPort = 0 }, time);
        _server.Start();
        Globals.ServerPort = _server.GamePort;
        Globals.ZOLTPort = _server.DbPort;
        Globals.UserName = "demo";
        Globals.UserPassword = "demo";
    }

    public void Dispose()
    {
        _f.Dispose();
        _server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected bool LogInBoth() => _f.Client.ConnectToServer() && _f.Zolt.ConnectToZOLT();

    /// <summary>Logs in on both links and reads the catalogue, as the login screen does.</summary>
    protected void LogInAndReadCatalogue()
    {
        Assert.True(LogInBoth());
        _f.Zolt.Init();
    }

    /// <summary>
    /// A clock that reads noon of today when the test starts and goes on from there: for tests
    /// that draw a timed game's next draw and ask for today's results, which near midnight would
    /// fall on the next day.
    /// </summary>
    protected sealed class FromNoon : TimeProvider
    {
        private readonly TimeSpan _by;

        public FromNoon()
        {
            DateTime local = DateTime.Now;
            _by = local.Date.AddHours(12) - local;
        }

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + _by;
    }
}
