using System.Numerics;
using BetTerminal.Data;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Shell;
using BetTerminal.Shell.Menu;
using BetTerminal.Tests.Games.ThreeDigit;
using Engine;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

/// <summary>Videvu dezeru in the real window: the level screen, stakes placed by clicks, the sale at the close, the wheels on the result.</summary>
[Collection(WindowCollection.Name)]
public sealed class TripleWindowTests(WindowFixture window)
{
    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 2, 33);

    [WindowFact]
    public void One_round_is_played_in_the_window_from_the_level_screen_to_the_result()
    {
        window.Run(() =>
        {
            var world = window.World;
            if (!world.Scenes.IsRegistered(SceneNames.Login))
            {
                ShellScenes.Register(world.Scenes);
                TripleScene.Register(world.Scenes);
                TripleJPScene.Register(world.Scenes);
                ShellScenes.RegisterPlaceholders(world.Scenes);
            }
            using var session = new TripleSession(world, ServerStart);
            try
            {
                world.Time.TimeScale = 1;
                session.LogIn();
                // The shell's header and tab strip over the game, as a logged-in terminal shows them.
                var shell = new SceneObject("ShellBars");
                shell.Transform.Stretch();
                TabBarBuilder.Build(shell);
                SceneObject.DontDestroyOnLoad(shell);
                session.Server.Control.ForceNextResult("TT1", "742");

                // The older lobby: the game's menu, then its timer button.
                MenuScript.boolSetupLeftPanel = true;
                world.Scenes.LoadScene(SceneNames.ProfileMainScene);
                Frames(4);
                var entry = Find(world, MenuScript.PanelListName)!.Children
                    .Single(c => c.ActiveSelf && c.GetComponentInChildren<Text>()!.Content == "VIDEVU DEZERU");
                MenuScript.instance!.MenuItemClick(entry);
                Frames(2);
                Shot("videvu-lobby");
                Click(world, "TT1");
                Until(() => world.Scenes.ActiveSceneName == TripleScene.SceneName, 10);
                Frames(3);
                Shot("videvu-level-screen");

                Click(world, "Level1");
                Frames(3);
                Assert.NotNull(TripleMainScript.mainScript);
                Shot("videvu-table");

                Click(world, "TrippleToggle");
                Frames(25);
                ClickPath(world, "TripplePanel", "Body/Panes/Toggle7");
                for (int i = 0; i < 3; i++) ClickPath(world, "TripplePanel", "Body/42");
                ClickPath(world, "Chips", "Toggle3");
                ClickPath(world, "TripplePanel", "Body/7");
                ClickPath(world, "TripplePanel", "Body/TrippleRows/Button5");
                Assert.Equal(6, TripleMainScript.trippleBet[742]);
                Assert.Equal(20, TripleMainScript.trippleBet[707]);
                Shot("videvu-board-with-stakes");

                Click(world, "DoubleToggle");
                Frames(25);
                ClickPath(world, "DoublePanel", "Body/42");
                ClickPath(world, "DoublePanel", "Body/DoubleColumns/Button2");
                Shot("videvu-two-digit-board");
                Click(world, "SingleToggle");
                Frames(25);
                ClickPath(world, "SinglePanel", "Body/2");
                Shot("videvu-last-digit-board");

                // Betting closes 5 seconds before 10:03:00 and the board is sold.
                Until(() => session.Client.trans_id != 0, 40);
                Shot("videvu-sold");
                var wheels = WheelRotationScript.wheelRotationScript!;
                Until(() => wheels.SpinNumber == 742, 20);
                Frames(45);
                Shot("videvu-wheels-spinning");
                Until(() => !wheels.WheelAnimator!.IsInState("Spin") || wheels.WheelAnimator.NormalizedTime >= 1, 10);
                Frames(10);
                Assert.Equal(("7", "4", "2"), (wheels.DigitAtPointer(0), wheels.DigitAtPointer(1), wheels.DigitAtPointer(2)));
                Shot("videvu-wheels-result");
                Until(() => TripleMainScript.boolAnimover, 30);
                Frames(40);
                Shot("videvu-win");
                Until(() => Globals.boolInteractable && TripleMainScript.TotalBet == 0, 15);
                Assert.Equal(session.Server.Control.Account(TripleSession.User).Balance, Globals.UserMoney, 2);
                Shot("videvu-next-draw");

                // The info window's history page with the ticket just played, and its bet detail.
                Click(world, "HistoryButton");
                Frames(3);
                Shot("videvu-history");
                var row = Find(world, "PanelHistoryList")!.Children.First(c => c.Name == "HistoryElement(Clone)");
                ClickAt(world, row.Find("TotalBet")!.Transform.ScreenRect.Center);
                Frames(2);
                Shot("videvu-bet-detail");
            }
            finally
            {
                Globals.isLoggedIn = false;
                foreach (var root in world.Scenes.PersistentScene.RootObjects.ToArray()) SceneObject.Destroy(root);
                world.Scenes.LoadScene("Probe");
                window.Host.Frame();
                BetTerminal.TerminalStatics.Reset();
            }
        });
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

    private void Frames(int n) => window.Frames(n);

    /// <summary>Saves the picture; on the game's screens, checks that nothing lies under the header or tabs and that the countdown shows.</summary>
    private void Shot(string name)
    {
        window.Screenshot(name);
        var world = window.World;
        if (world.Scenes.ActiveSceneName != TripleScene.SceneName) return;
        var under = BetTerminal.Ui.LayoutCheck.UnderShellBars(world.Scenes.ActiveScene.RootObjects);
        Assert.True(under.Count == 0, name + ": under the header or tabs: " + string.Join("; ", under.Take(8)));
        if (TripleMainScript.mainScript is { } screen && name != "videvu-history" && name != "videvu-bet-detail")
            Assert.True(screen.objCountdownTimer!.ActiveInHierarchy && screen.countDownText!.Content.Length > 0, name + ": the countdown does not show");
    }

    /// <summary>Moves the pointer onto the named object and clicks it, over two frames.</summary>
    private void Click(World world, string name, int button = 0)
    {
        var o = Find(world, name) ?? throw new InvalidOperationException("no " + name);
        ClickAt(world, o.Transform.ScreenRect.Center, button);
    }

    private void ClickAt(World world, Vector2 p, int button = 0)
    {
        var lb = window.Host.Letterbox;
        var w = lb.ToWindow(p);
        RL.SetMousePosition((int)w.X, (int)w.Y);
        window.Host.Frame();
        world.Input.MouseDown(button);
        window.Host.Frame();
        world.Input.MouseUp(button);
        window.Host.Frame();
    }
}
