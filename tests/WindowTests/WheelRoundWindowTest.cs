using System.Numerics;
using BetTerminal.Data;
using BetTerminal.Shell;
using BetTerminal.Shell.Menu;
using Engine;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

/// <summary>
/// A wheel game played by clicks in the real window, on the window's thread: the terminal logged in to
/// a loopback session with the shell's header and tab strip (<see cref="Begin"/>, undone by
/// <see cref="End"/>), a game opened from the older lobby or from its tab, clicks given through the
/// letterbox as a mouse gives them, and pictures saved under artifacts/window, each checked by
/// <see cref="CheckShot"/>.
/// </summary>
public abstract class WheelRoundWindowTest
{
    /// <summary>The window of the test run.</summary>
    protected abstract WindowFixture Window { get; }

    /// <summary>What a wait that runs out says did not get on.</summary>
    protected virtual string Subject => "the round";

    /// <summary>
    /// Starts the session on the window's world, runs the world in real time, logs in and puts the
    /// shell's bars over it. The caller disposes the session after <see cref="End"/>.
    /// </summary>
    protected TSession Begin<TSession>(World world, Func<World, TSession> newSession) where TSession : TerminalSession
    {
        // Every scene as the program registers them, before the placeholder lobby a session may add (the fixture has done so).
        if (!world.Scenes.IsRegistered(SceneNames.Login)) BetTerminal.Desktop.StartupScenes.Register(world.Scenes);
        var session = newSession(world);
        try
        {
            world.Time.TimeScale = 1;
            session.LogIn();
            ShellBars.Build();
            return session;
        }
        catch
        {
            try { End(world); }
            finally { session.Dispose(); }
            throw;
        }
    }

    /// <summary>Logs out and leaves the window on the probe scene with the terminal's statics at their start, for its other tests.</summary>
    protected void End(World world)
    {
        Globals.isLoggedIn = false;
        foreach (var root in world.Scenes.PersistentScene.RootObjects.ToArray()) SceneObject.Destroy(root);
        world.Scenes.LoadScene("Probe");
        Window.Host.Frame();
        BetTerminal.TerminalStatics.Reset();
    }

    /// <summary>The older lobby: the profile scene's menu list, and the entry of this menu clicked.</summary>
    protected void OpenFromLobby(World world, string menu)
    {
        MenuScript.boolSetupLeftPanel = true;
        world.Scenes.LoadScene(SceneNames.ProfileMainScene);
        Frames(4);
        var entry = Find(world, MenuScript.PanelListName)!.Children
            .Single(c => c.ActiveSelf && c.GetComponentInChildren<Text>()!.Content == menu);
        MenuScript.instance!.MenuItemClick(entry);
        Frames(2);
    }

    /// <summary>The tab bar: the menus it reads after a login, then the tab of this menu clicked.</summary>
    protected void OpenFromTab(string menu)
    {
        GameSwtichOnTab.OnGetGameMenu?.Invoke();
        Frames(4);
        ClickOn(SceneObject.FindByName(menu) ?? throw new InvalidOperationException("no " + menu));
    }

    /// <summary>Runs frames until the condition holds; a timeout after this many seconds.</summary>
    protected void Until(Func<bool> condition, double seconds)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException(Subject + " did not get on in " + seconds + " s");
            Window.Host.Frame();
        }
    }

    protected void Frames(int n) => Window.Frames(n);

    /// <summary>The active object of this name in the active scene.</summary>
    protected static SceneObject? Find(World world, string name) =>
        world.Scenes.ActiveScene.RootObjects.Select(r => r.Name == name ? r : r.FindDescendant(name, includeInactive: false)).FirstOrDefault(x => x != null);

    /// <summary>Moves the pointer onto the named object and clicks it.</summary>
    protected void Click(World world, string name, int button = 0) =>
        ClickOn(Find(world, name) ?? throw new InvalidOperationException("no " + name), button);

    /// <summary>Clicks the object at a path below a named one (names repeat across a game's boards).</summary>
    protected void ClickPath(World world, string root, string path, int button = 0)
    {
        var r = Find(world, root) ?? throw new InvalidOperationException("no " + root);
        ClickOn(r.Find(path) ?? throw new InvalidOperationException("no " + root + "/" + path), button);
    }

    protected void ClickOn(SceneObject o, int button = 0) => ClickAt(Window.World, o.Transform.ScreenRect.Center, button);

    /// <summary>The pointer onto a point of the screen, then the button pressed and released, a frame each.</summary>
    protected void ClickAt(World world, Vector2 p, int button = 0)
    {
        var w = Window.Host.Letterbox.ToWindow(p);
        RL.SetMousePosition((int)w.X, (int)w.Y);
        Window.Host.Frame();
        world.Input.MouseDown(button);
        Window.Host.Frame();
        world.Input.MouseUp(button);
        Window.Host.Frame();
    }

    /// <summary>Saves the picture as artifacts/window/NAME.png, then checks the screen it shows.</summary>
    protected void Shot(string name)
    {
        Window.Screenshot(name);
        CheckShot(name);
    }

    /// <summary>What every picture must show: here, nothing of the screen under the shell's header or tabs.</summary>
    protected virtual void CheckShot(string name) => AssertNothingUnderShellBars(name);

    protected void AssertNothingUnderShellBars(string name)
    {
        var under = BetTerminal.Ui.LayoutCheck.UnderShellBars(Window.World.Scenes.ActiveScene.RootObjects);
        Assert.True(under.Count == 0, name + ": under the header or tabs: " + string.Join("; ", under.Take(8)));
    }
}
