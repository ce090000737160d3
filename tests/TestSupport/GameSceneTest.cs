using BetTerminal.Data;
using BetTerminal.Shell.Widgets;
using Engine;

namespace TestSupport;

/// <summary>
/// A game scene test: a headless world on the manual clock, a session (<typeparamref name="TSession"/>,
/// a <see cref="TerminalSession"/>) with the links built and logged in, and the game of
/// <see cref="GameUnderTest"/> ready to open. Widgets are driven by name through <see cref="Ui"/>; the
/// message box is read and closed through <see cref="Message"/> and <see cref="CloseMessage"/>. The test
/// fails at its end on any engine error it did not declare with <see cref="ExpectError"/>.
/// </summary>
public abstract class GameSceneTest<TSession> : IDisposable where TSession : TerminalSession
{
    protected readonly HeadlessHost Host;
    protected readonly UiTestDriver Ui;
    protected readonly TSession Session;
    protected readonly GameUnderTest Game;

    /// <param name="newSession">Starts the session on the test's fresh world.</param>
    protected GameSceneTest(GameUnderTest game, Func<World, TSession> newSession)
    {
        Game = game;
        Host = new HeadlessHost();
        Host.World.LogErrorsToConsole = false;
        Ui = new UiTestDriver(Host);
        Session = newSession(Host.World);
        Session.AttachLinks();
        game.Register(Host.World.Scenes);
        Host.Step();
        Session.LogIn();
    }

    public virtual void Dispose() => Session.Dispose();

    /// <summary>Declares an engine error this test provokes on purpose: one whose text contains the fragment.</summary>
    protected void ExpectError(string fragment) => Session.ExpectError(fragment);

    /// <summary>Opens a game of the menu as the lobby would and loads its scene.</summary>
    protected void OpenGame(string code)
    {
        Session.OpenGame(Game.Menu, code);
        Session.LoadScene(Game.Scene);
        Host.Step(2);
    }

    /// <summary>The text of the open message box; empty when none is open.</summary>
    protected static string Message => MessageBoxes.Open ?? "";

    protected static void CloseMessage() => MessageBoxes.Close();

    /// <summary>
    /// Runs frames until the condition holds, letting real time pass between them so that the server's
    /// replies and pushes (sent from its own threads) arrive; false after the bound.
    /// </summary>
    protected bool PollUntil(Func<bool> condition, double seconds = 10)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (condition()) return true;
            Host.Step();
            Thread.Sleep(2);
        }
        return condition();
    }

    /// <summary>The object at a path below a named object (names repeat across a game's boards).</summary>
    protected SceneObject At(string root, string path) =>
        Ui.Find(root).Find(path) ?? throw new InvalidOperationException($"no '{path}' under '{root}'");

    protected void ClickAt(SceneObject o, PointerButton button = PointerButton.Left)
    {
        Ui.Refresh();
        Ui.ClickAt(o.Transform.ScreenRect.Center, button);
    }

    /// <summary>Opens the shell's advance-draw panel with the screen's button; the panel, checked open.</summary>
    protected AdvanceDraw OpenAdvanceDraws(string button)
    {
        Ui.Click(button);
        Host.Step(2);
        var panel = AdvanceDraw.Advobj!;
        Assert.True(panel.IsOpen);
        return panel;
    }

    /// <summary>Opens the advance-draw panel, ticks the first two draws it lists and closes it; the draws ticked, in order.</summary>
    protected List<string> TickTwoAdvanceDraws(string button)
    {
        var toggles = OpenAdvanceDraws(button).ListedToggles();
        ClickAt(toggles[0].SceneObject);
        ClickAt(toggles[1].SceneObject);
        Host.Step();
        var ticked = Globals.SelectedAdvanceDraw.Order().ToList();
        Ui.Click("CloseDraws");
        Host.Step();
        return ticked;
    }
}
