using OperatorServer;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// The links' fixture against the loopback operator server, in-process on free ports, with the demo
/// user's name and password set: a test logs in when it means to.
/// </summary>
public abstract class LoopbackLinkTest : IDisposable
{
    protected readonly LinkFixture _f = new();
    protected readonly OperatorHost _server = new(new ServerSettings { GamePort = 0, DbPort = 0 });

    protected LoopbackLinkTest()
    {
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
}
