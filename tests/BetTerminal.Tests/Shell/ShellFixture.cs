using BetTerminal.Connectivity;
using BetTerminal.Shell;
using BetTerminal.Shell.Menu;
using Engine;
using OperatorServer;

namespace BetTerminal.Tests.Shell;

/// <summary>
/// The terminal's own scenes, headless on a manual clock, on a <see cref="TerminalSession"/> (the
/// loopback operator server in-process on free ports): the first scene is loaded and a test drives it
/// as a user would; the shell builds the links itself. The end fails the test on any engine error it
/// did not declare with <see cref="ExpectError"/>.
/// </summary>
public sealed class ShellFixture : IDisposable
{
    public ShellFixture(ServerSettings? settings = null, Action<SceneManager>? registerGames = null)
    {
        Host = new HeadlessHost();
        Host.World.LogErrorsToConsole = false;
        Session = new TerminalSession(Host.World, settings, replyTimeout: TimeSpan.FromSeconds(2));
        ShellScenes.Register(Host.World.Scenes);
        registerGames?.Invoke(Host.World.Scenes);
        ShellScenes.RegisterPlaceholders(Host.World.Scenes);
        Ui = new UiTestDriver(Host);
        Host.LoadScene(SceneNames.Login);
        Host.Step(2);
    }

    public TerminalSession Session { get; }
    public OperatorHost Server => Session.Server;
    public HeadlessHost Host { get; }
    public UiTestDriver Ui { get; }
    public HeadlessPlatform Platform => Host.Platform!;
    public string ActiveScene => Host.World.Scenes.ActiveSceneName;
    public GameSwtichOnTab Bar => GameSwtichOnTab._gameSwtichOnTab ?? throw new InvalidOperationException("no tab bar");

    /// <summary>The text of the open message box, or null when none is open.</summary>
    public string? Message => MessageBoxes.Open;

    /// <summary>Clicks the open message box away, so that the next message opens a box of its own.</summary>
    public void CloseMessage() => MessageBoxes.Close();

    /// <summary>Declares an engine error this test provokes on purpose: one whose text contains the fragment.</summary>
    public void ExpectError(string fragment) => Session.ExpectError(fragment);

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

    /// <summary>The older lobby's entry of a menu, by its caption.</summary>
    public static SceneObject LobbyMenuEntry(string menu) =>
        SceneObject.FindByName(MenuScript.PanelListName)!.Children.Single(c => c.ActiveSelf && c.GetComponentInChildren<Text>()!.Content == menu);

    /// <summary>ALL GAMES, the menu's entry and the game's button, as a user opens a game that has no tab; waits for its scene.</summary>
    public void OpenFromLobby(string menu, string game, string scene)
    {
        Ui.Click("LobbyButton");
        Host.Step(2);
        MenuScript.instance!.MenuItemClick(LobbyMenuEntry(menu));
        Ui.Click(game);
        Assert.True(Host.StepUntil(() => ActiveScene == scene, 40), $"the game did not open ({Message})");
        Host.Step(2);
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

    public void Dispose() => Session.Dispose();
}
