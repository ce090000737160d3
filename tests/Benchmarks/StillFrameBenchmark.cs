using BenchmarkDotNet.Attributes;
using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Shell;
using BetTerminal.Shell.Login;
using BetTerminal.Shell.Menu;
using Engine;
using OperatorServer;

namespace Benchmarks;

/// <summary>
/// A frame of the login screen and of the tab bar after a login against the loopback server
/// in-process, drawn as the window draws it: into the redraw gate. "Still" is a frame in which
/// nothing changed (the kept picture is presented: the managed pass alone, which must allocate
/// nothing); "Changed" is drawn again in full, its commands replayed into a renderer that keeps nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StillFrameBenchmark
{
    private OperatorHost _server = null!;
    private HeadlessHost _host = null!;
    private RedrawGate _gate = null!;

    [Params("Login", "TabBar")]
    public string Screen { get; set; } = "Login";

    [GlobalSetup]
    public void Setup()
    {
        _server = new OperatorHost(new ServerSettings { GamePort = 0, DbPort = 0 });
        _server.Start();
        DeploymentSettings.Current = new DeploymentSettings { ProfileIndex = 2, Host = "127.0.0.1", GamePort = _server.GamePort, DbPort = _server.DbPort };
        _host = new HeadlessHost();
        _host.World.LogErrorsToConsole = false;
        _host.Renderer.Record = false;
        ShellScenes.Register(_host.World.Scenes);
        ShellScenes.RegisterPlaceholders(_host.World.Scenes);
        _host.LoadScene(SceneNames.Login);
        _host.Step(5);
        if (Screen == "TabBar")
        {
            var login = LoginScript.instance!;
            login.USERNAME!.Text = "demo";
            login.USERPASSWORD!.Text = "demo";
            login.Login();
            Until(() => Globals.isLoggedIn && SceneObject.FindByName("Agree") != null);
            login.Agreement();
            Until(() => _host.World.Scenes.ActiveSceneName == SceneNames.SingleTargetJP);
            _host.StepSeconds(3); // the placeholder's message box goes
        }
        _gate = new RedrawGate(_host.Renderer);
        for (int i = 0; i < 5; i++) GatedFrame();
        if (_host.World.Errors.Count > 0) throw new InvalidOperationException(_host.World.Errors[0].ToString());
    }

    private void Until(Func<bool> condition)
    {
        var end = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (!condition())
        {
            if (DateTime.UtcNow > end) throw new InvalidOperationException("the screen did not come: " + _host.World.Scenes.ActiveSceneName);
            _host.Step();
            Thread.Sleep(2);
        }
    }

    private bool GatedFrame() => GatedFrames.Draw(_host, _gate);

    [Benchmark]
    public bool Still() => GatedFrame();

    [Benchmark]
    public bool Changed() => GatedFrames.Redraw(_host, _gate);

    [GlobalCleanup]
    public void Cleanup()
    {
        Client.clientObj?.clientSocket?.Dispose();
        ZOLT.objZolt?.clientSocket?.Dispose();
        _server.Dispose();
    }
}
