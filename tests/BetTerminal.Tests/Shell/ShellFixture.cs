using BetTerminal.Connectivity;
using BetTerminal.Shell;
using BetTerminal.Shell.Menu;
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Connectivity;
using Engine;
using OperatorServer;

namespace BetTerminal.Tests.Shell;

/// <summary>
/// The terminal's own scenes, headless on a manual clock, against the loopback operator server
/// in-process on free ports: the first scene is loaded and a test drives it as a user would.
/// </summary>
public sealed class ShellFixture : IDisposable
{
    public ShellFixture(ServerSettings? settings = null, Action<SceneManager>? registerGames = null)
    {
        LinkTestState.Reset();
        TerminalStatics.Reset();
        LinkSettings.ReplyTimeout = TimeSpan.FromSeconds(2);
        LinkSettings.ConnectTimeout = TimeSpan.FromSeconds(2);

        Server = new OperatorHost((settings ?? new ServerSettings()) with { GamePort = 0, DbPort = 0 });
        Server.Start();
        DeploymentSettings.Current = new DeploymentSettings
        {
            ProfileIndex = 2, Host = "127.0.0.1", GamePort = Server.GamePort, DbPort = Server.DbPort,
        };

        Host = new HeadlessHost();
        Host.World.LogErrorsToConsole = false;
        ShellScenes.Register(Host.World.Scenes);
        registerGames?.Invoke(Host.World.Scenes);
        ShellScenes.RegisterPlaceholders(Host.World.Scenes);
        Ui = new UiTestDriver(Host);
        Host.LoadScene(SceneNames.Login);
        Host.Step(2);
    }

    public OperatorHost Server { get; }
    public HeadlessHost Host { get; }
    public UiTestDriver Ui { get; }
    public HeadlessPlatform Platform => Host.Platform!;
    public string ActiveScene => Host.World.Scenes.ActiveSceneName;
    public GameSwtichOnTab Bar => GameSwtichOnTab._gameSwtichOnTab ?? throw new InvalidOperationException("no tab bar");

    /// <summary>The text of the open message box, or null when none is open.</summary>
    public string? Message => SceneObject.Exists(MessageBox.instance) && MessageBox.instance.ActiveInHierarchy
        ? MessageBox.instance.GetComponent<MsgBoxScript>()!.Message
        : null;

    /// <summary>Clicks the open message box away, so that the next message opens a box of its own.</summary>
    public void CloseMessage()
    {
        if (SceneObject.Exists(MessageBox.instance)) MessageBox.instance.GetComponent<MsgBoxScript>()!.CloseButtonClick();
    }

    /// <summary>Clicks a field and types into it, as a user would.</summary>
    public void TypeInto(string field, string text)
    {
        Ui.Click(field);
        Ui.Type(text);
    }

    /// <summary>Fills both login fields and presses Return; runs the frames the login takes.</summary>
    public void LogInByKeys(string user, string password)
    {
        TypeInto("USERNAME", user);
        TypeInto("PASSWORD", password);
        Ui.Press(Key.Return);
        Host.Step(2);
    }

    /// <summary>Logs in, agrees to the terms and waits until the first game's scene is on.</summary>
    public void LogInAndOpenGames(string user = "demo", string password = "demo")
    {
        LogInByKeys(user, password);
        AgreeToTerms();
        Assert.True(Host.StepUntil(() => GameSwtichOnTab.ActiveGameTab >= 1 && ActiveScene != SceneNames.Login, 20),
            $"the games did not open (scene {ActiveScene}, message \"{Message}\")");
        Host.Step();
    }

    /// <summary>
    /// Runs frames until the condition holds, for what the server sends in its own time (replies that
    /// arrive through the receive poll): a little real time passes between the frames, 5 s at most.
    /// </summary>
    public bool StepUntilServer(Func<bool> condition)
    {
        var end = DateTime.UtcNow + TimeSpan.FromSeconds(5);
        while (DateTime.UtcNow < end)
        {
            if (condition()) return true;
            Host.Step();
            Thread.Sleep(2);
        }
        return condition();
    }

    public void AgreeToTerms()
    {
        Assert.True(Host.StepUntil(() => SceneObject.FindByName("TermsWindow") != null, 10),
            $"no terms window (message \"{Message}\")");
        Ui.Click("Agree");
        Host.Step();
    }

    /// <summary>Engine errors caught so far, as text, for assertions that none occurred.</summary>
    public string Errors => string.Join("\n", Host.World.Errors.Select(e => $"{e.Where} on {e.ObjectName}: {e.Exception.Message}"));

    public void Dispose()
    {
        Client.clientObj?.clientSocket?.Dispose();
        ZOLT.objZolt?.clientSocket?.Dispose();
        Server.Dispose();
        TerminalStatics.Reset();
        TerminalStatics.Reset();
    }
}
