using System.Numerics;
using BetTerminal.Data;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.Scene;
using BetTerminal.Shell;
using BetTerminal.Shell.Menu;
using BetTerminal.Tests.SingleDigit;
using BetTerminal.Games.SingleDigit;
using Engine;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

/// <summary>The one- and two-digit wheel games in the real window: one round each by clicks, with pictures of the board and the result.</summary>
[Collection(WindowCollection.Name)]
public sealed class WheelGamesWindowTests(WindowFixture window)
{
    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 36);

    [WindowFact]
    public void A_Dizeda_Vavodi_round_is_played_in_the_window_from_the_lobby_to_the_result()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world);
            try
            {
                session.Server.Control.ForceNextResult("ST1", "7");
                MenuScript.boolSetupLeftPanel = true;
                world.Scenes.LoadScene(SceneNames.ProfileMainScene);
                Frames(4);
                var entry = Find(world, MenuScript.PanelListName)!.Children
                    .Single(c => c.ActiveSelf && c.GetComponentInChildren<Text>()!.Content == "DIZEDA VAVODI");
                MenuScript.instance!.MenuItemClick(entry);
                Frames(2);
                Click(world, "ST1");
                Until(() => world.Scenes.ActiveSceneName == SingleTargetScene.SceneName, 10);
                Frames(3);
                Shot("dizeda-level-screen");
                Click(world, "Level1");
                Frames(3);
                Assert.NotNull(STMainScript.mainScript);

                ClickPath(world, "Chips", "Toggle2");
                ClickPath(world, "DigitBoard", "7");
                ClickPath(world, "DigitBoard", "7");
                ClickPath(world, "DigitBoard", "2");
                ClickPath(world, "DigitBoard", "9");
                Assert.Equal(20, STMainScript.singleBet[7]);
                Shot("dizeda-board-with-stakes");

                Until(() => session.Client.trans_id != 0, 40);
                var wheel = STRotateWheelScript.objRatatewheescript!;
                Until(() => wheel.SpinDigit == 7, 20);
                Frames(30);
                Shot("dizeda-wheel-spinning");
                Until(() => !wheel.resetAnimFlag, 10);
                Frames(6);
                Assert.Equal("7", wheel.DigitAtPointerText());
                Shot("dizeda-result");
                Until(() => Globals.boolInteractable && Globals.TotalBet == 0, 15);
                Assert.Equal(session.Server.Control.Account(WheelGameSession.User).Balance, Globals.UserMoney, 2);
                Shot("dizeda-next-draw");
            }
            finally
            {
                End(world);
            }
        });
    }

    [WindowFact]
    public void The_Dizeda_Vavodi_auto_play_window_opens_from_its_button_with_the_number_pad_and_closes_again()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, new DateTime(2026, 3, 5, 10, 2, 10));
            try
            {
                session.OpenGame("DIZEDA VAVODI", "ST1");
                world.Scenes.LoadScene(SingleTargetScene.SceneName);
                Frames(3);
                Click(world, "Level1");
                Frames(3);
                ClickPath(world, "Chips", "Toggle2");
                ClickPath(world, "DigitBoard", "5");
                Click(world, "AutoButton");
                Frames(4);
                var auto = BetTerminal.Shell.Widgets.AutoSpinControler.thisObj!;
                Assert.True(auto.window!.ActiveInHierarchy);
                var pad = BetTerminal.Shell.Widgets.VirtualKeybourdScript.virtualKeyboardscriptobj!.keyboardNumber!;
                Assert.True(pad.ActiveInHierarchy);
                ClickPath(world, "KeyboardScreen", pad.Name + "/3");
                Frames(2);
                Assert.Equal("3", auto.count!.Text);
                Shot("dizeda-autoplay");
                Click(world, "Close");
                Frames(2);
                Assert.False(auto.window.ActiveInHierarchy);
            }
            finally
            {
                End(world);
            }
        });
    }

    [WindowFact]
    public void A_Raredu_Dureviz_round_is_played_in_the_window_from_the_lobby_to_the_result()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, new DateTime(2026, 3, 5, 10, 5, 36));
            try
            {
                session.Server.Control.ForceNextResult("DJ1", "37x2");
                MenuScript.boolSetupLeftPanel = true;
                world.Scenes.LoadScene(SceneNames.ProfileMainScene);
                Frames(4);
                var entry = Find(world, MenuScript.PanelListName)!.Children
                    .Single(c => c.ActiveSelf && c.GetComponentInChildren<Text>()!.Content == "RAREDU DUREVIZ");
                MenuScript.instance!.MenuItemClick(entry);
                Frames(2);
                Click(world, "DJ1");
                Until(() => world.Scenes.ActiveSceneName == DoubleJPScene.SceneName, 10);
                Frames(3);
                Shot("raredu-level-choice");
                Click(world, "Level1");
                Frames(3);
                var screen = DoubleMainSCript.objDoubleMainSCript!;
                Assert.True(screen.LevelChosen);

                ClickPath(world, "Chips", "Chip10");
                ClickPath(world, "Pairs", "37");
                ClickPath(world, "Pairs", "37");
                ClickPath(world, "Open", "3");
                ClickPath(world, "Close", "7");
                ClickPath(world, "Columns", "5");
                ClickPath(world, "Chips", "Chip5");
                Click(world, "F1Button");
                ClickPath(world, "Pairs", "12");
                Assert.Equal(20, DoubleMainSCript.DoubleNumber[37]);
                Shot("raredu-board-with-stakes");
                Click(world, "PlayButton");
                Until(() => session.Client.trans_id != 0, 10);
                Frames(3);
                Shot("raredu-sold");

                var wheels = DoubleJPWheelRotationScript.wheelRotationScript!;
                Until(() => wheels.OuterDigit == 3 && wheels.InnerDigit == 7, 60);
                Frames(40);
                Shot("raredu-wheels-spinning");
                Until(() => DoubleMainSCript.boolAnimover, 10);
                Frames(20);
                Assert.Equal(("3", "7"), (wheels.DigitAtPointer(0), wheels.DigitAtPointer(1)));
                Shot("raredu-result");
                Until(() => Globals.boolInteractable, 15);
                Assert.Equal(session.Server.Control.Account(WheelGameSession.User).Balance, Globals.UserMoney, 2);
                Click(world, "HistoryButton");
                Frames(3);
                Shot("raredu-history");
            }
            finally
            {
                End(world);
            }
        });
    }

    [WindowFact]
    public void A_Didizi_Vavuzov_round_is_played_in_the_window_in_its_picture_scene_and_its_wheel_scene_is_shown()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, new DateTime(2026, 3, 5, 10, 3, 30));
            try
            {
                session.Server.Control.ForceNextResult("SJ1", "6x3");
                Globals.NumberOfButtons = 10;
                session.OpenGame("DIZEDA VAVODI JACKPOT", "SJ1");
                world.Scenes.LoadScene(SceneNames.SoratJP);
                Frames(3);
                Click(world, "Level1");
                Frames(3);
                var screen = SingleJPMainScript.mainScript!;
                Assert.True(screen.IsPictureScene);
                ClickPath(world, "DigitBoard", "6");
                ClickPath(world, "DigitBoard", "3");
                Click(world, "EvenButton");
                Assert.Equal(20, SingleJPMainScript.singleBet[6]);
                Shot("didizi-pictures-board-with-stakes");
                Click(world, "PlayButton");
                Until(() => session.Client.trans_id != 0, 10);
                Until(() => screen.AnimatedDigit == 6, 40);
                Frames(40);
                Shot("didizi-pictures-hops");
                Until(() => screen.singleBetButtons[6].Transform.LocalScale.X > 1.9f, 10);
                Frames(10);
                Shot("didizi-pictures-result");
                Until(() => !screen.Animating, 10);
                Until(() => Globals.boolInteractable && Globals.TotalBet == 0, 15);
                Assert.Equal(session.Server.Control.Account(WheelGameSession.User).Balance, Globals.UserMoney, 2);
                Shot("didizi-pictures-next-draw");

                // The wheel scene of the same game, with the last draw on its wheel and sphere.
                screen.ExitToMenu();
                Globals.NumberOfButtons = 10;
                session.OpenGame("DIZEDA VAVODI JACKPOT", "SJ1");
                world.Scenes.LoadScene(SceneNames.SingleTargetJP);
                Frames(3);
                Click(world, "Level1");
                Frames(3);
                ClickPath(world, "Chips", "Toggle2");
                ClickPath(world, "DigitBoard", "4");
                Click(world, "OddButton");
                Shot("didizi-wheel-board-with-stakes");
            }
            finally
            {
                End(world);
            }
        });
    }

    private static readonly string[] GameScenes = { SingleTargetScene.SceneName, DoubleJPScene.SceneName, SceneNames.SingleTargetJP, SceneNames.SoratJP };

    private WheelGameSession Begin(World world, DateTime? start = null)
    {
        if (!world.Scenes.IsRegistered(SceneNames.Login))
        {
            ShellScenes.Register(world.Scenes);
            WheelGameSession.RegisterAll(world.Scenes);
            ShellScenes.RegisterPlaceholders(world.Scenes);
        }
        var session = new WheelGameSession(world, start ?? ServerStart);
        world.Time.TimeScale = 1;
        session.LogIn();
        var shell = new SceneObject("ShellBars");
        shell.Transform.Stretch();
        TabBarBuilder.Build(shell);
        SceneObject.DontDestroyOnLoad(shell);
        return session;
    }

    private void End(World world)
    {
        Globals.isLoggedIn = false;
        foreach (var root in world.Scenes.PersistentScene.RootObjects.ToArray()) SceneObject.Destroy(root);
        world.Scenes.LoadScene("Probe");
        window.Host.Frame();
        BetTerminal.TerminalStatics.Reset();
    }

    private void Until(Func<bool> condition, double seconds)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException("the round did not get on in " + seconds + " s");
            window.Host.Frame();
        }
    }

    private void ClickPath(World world, string root, string path)
    {
        var r = Find(world, root) ?? throw new InvalidOperationException("no " + root);
        var o = r.Find(path) ?? throw new InvalidOperationException("no " + root + "/" + path);
        ClickAt(world, o.Transform.ScreenRect.Center);
    }

    private static SceneObject? Find(World world, string name) =>
        world.Scenes.ActiveScene.RootObjects.Select(r => r.Name == name ? r : r.FindDescendant(name, includeInactive: false)).FirstOrDefault(x => x != null);

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++) window.Host.Frame();
    }

    /// <summary>Saves the picture and checks that nothing of the game lies under the shell's header or tabs.</summary>
    private void Shot(string name)
    {
        var path = Path.Combine(WindowFixture.ArtifactsFolder, name + ".png");
        window.Host.RequestScreenshot(path);
        window.Host.Frame();
        Assert.Null(window.Host.LastScreenshotError);
        if (!GameScenes.Contains(window.World.Scenes.ActiveSceneName)) return;
        var under = BetTerminal.Ui.LayoutCheck.UnderShellBars(window.World.Scenes.ActiveScene.RootObjects);
        Assert.True(under.Count == 0, name + ": under the header or tabs: " + string.Join("; ", under.Take(8)));
    }

    private void Click(World world, string name, int button = 0)
    {
        var o = Find(world, name) ?? throw new InvalidOperationException("no " + name);
        ClickAt(world, o.Transform.ScreenRect.Center, button);
    }

    private void ClickAt(World world, Vector2 p, int button = 0)
    {
        var w = window.Host.Letterbox.ToWindow(p);
        RL.SetMousePosition((int)w.X, (int)w.Y);
        window.Host.Frame();
        world.Input.MouseDown(button);
        window.Host.Frame();
        world.Input.MouseUp(button);
        window.Host.Frame();
    }
}
