using BetTerminal.Games.ThreeDigit;
using BetTerminal.Shell.Widgets;
using Engine;
using OperatorServer;

namespace BetTerminal.Tests.ThreeDigit;

/// <summary>A headless world on the manual clock with the loopback server, logged in, a Videvu dezeru game ready to enter.</summary>
public abstract class TripleSceneTest : IDisposable
{
    /// <summary>Three minutes between draws from 09:00: 10:03:00 is the next draw, 50 seconds away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 2, 10);

    protected readonly HeadlessHost Host;
    protected readonly UiTestDriver Ui;
    protected readonly TripleSession Session;

    protected TripleSceneTest(ServerSettings? settings = null, DateTime? start = null)
    {
        Host = new HeadlessHost();
        Host.World.LogErrorsToConsole = false;
        Ui = new UiTestDriver(Host);
        Session = new TripleSession(Host.World, start ?? ServerStart, settings);
        Host.Step();
        Session.LogIn();
    }

    public virtual void Dispose()
    {
        Session.Dispose();
        TerminalStatics.Reset();
    }

    protected TripleMainScript Screen => TripleMainScript.mainScript ?? throw new InvalidOperationException("the game is not open");

    /// <summary>Opens the game as the lobby would, loads its scene and takes a stake level.</summary>
    protected TripleMainScript Enter(string code = "TT1", int level = 1)
    {
        Session.OpenGame(code);
        Session.LoadScene();
        Host.Step(2);
        Ui.Click("Level" + level);
        Host.Step(2);
        return Screen;
    }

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

    /// <summary>The text of the open message box; empty when none is open.</summary>
    protected static string Message =>
        SceneObject.Exists(MessageBox.instance) ? MessageBox.instance.GetComponent<MsgBoxScript>()!.Message : "";

    protected static void CloseMessage()
    {
        if (SceneObject.Exists(MessageBox.instance)) SceneObject.Destroy(MessageBox.instance);
    }

    /// <summary>The object at a path below a named object (names repeat across the boards).</summary>
    protected SceneObject At(string root, string path) =>
        Ui.Find(root).Find(path) ?? throw new InvalidOperationException($"no '{path}' under '{root}'");

    protected void ClickAt(SceneObject o, PointerButton button = PointerButton.Left)
    {
        Ui.Refresh();
        Ui.ClickAt(o.Transform.ScreenRect.Center, button);
    }
}
