using System.Diagnostics;
using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Shell;
using BetTerminal.Shell.Menu;
using Engine;

namespace WindowTests;

/// <summary>
/// A user logs in and sells a round of Videvu dezeru in the real window with nothing but quick
/// taps, instant keys and held ones, sent by the display's own tools while the window runs, as a
/// touch screen, a remote desktop or a barcode wedge delivers them.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class QuickRoundWindowTests : IDisposable
{
    private readonly WindowFixture _window;
    private readonly LoopbackSession _session;
    private readonly XdotoolUser _user;

    public QuickRoundWindowTests(WindowFixture window)
    {
        _window = window;
        _user = new XdotoolUser(window);
        _session = new LoopbackSession(window);
    }

    public void Dispose() => _session.Dispose();

    [WindowFact]
    public void A_user_logs_in_and_sells_a_round_with_quick_taps_instant_keys_and_held_ones()
    {
        _window.Run(() =>
        {
            var scenes = _window.World.Scenes;
            scenes.LoadScene(ShellScenes.FirstScene);
            Frames(4);

            // The user name typed with instant keys, an instant Tab, the password a key every 8 ms, a held Return.
            Xdotool($"mousemove {At("LoginPanel")} sleep 0.05 type --delay 1 demo");
            Xdotool("key Tab");
            Xdotool("keydown d sleep 0.008 keyup d sleep 0.008 keydown e sleep 0.008 keyup e " +
                    "sleep 0.008 keydown m sleep 0.008 keyup m sleep 0.008 keydown o sleep 0.008 keyup o");
            Xdotool("keydown Return sleep 0.3 keyup Return");
            Assert.True(Until(() => Globals.isLoggedIn, 10), "the login did not complete: " + Globals.Server_Error);
            Assert.True(Until(() => SceneObject.FindByName("Agree") != null, 5), "no terms window");
            Frames(2);

            // I AGREE with a tap whose press and release are 8 ms apart.
            Tap("Agree");
            Assert.True(Until(() => GameSwtichOnTab.ActiveGameTab == 1, 10), "the terms window did not take the tap");
            Frames(70);

            // The lobby, the game's menu and its on-demand game, each with a quick tap.
            Tap("LobbyButton");
            Assert.True(Until(() => scenes.ActiveSceneName == SceneNames.ProfileMainScene, 10), "the lobby did not open");
            Frames(3);
            var entry = SceneObject.FindByName(MenuScript.PanelListName)!.Children
                .Single(c => c.ActiveSelf && c.GetComponentInChildren<Text>()!.Content == "VIDEVU DEZERU");
            // The menu lies down the list: the wheel brings it into view.
            var list = Named(MenuScript.PanelListName).Parent!;
            for (int i = 0; i < 20 && entry.Transform.ScreenRect.YMax > list.Transform.ScreenRect.YMax; i++)
                Xdotool($"mousemove {At(list)} sleep 0.02 click 5");
            Xdotool($"mousemove {At(entry)} sleep 0.05 click 1");
            Assert.True(Until(() => SceneObject.FindByName("TS1") != null, 5), "the menu's games did not show: " + At(entry) + " " + At(list));
            Frames(2);
            Tap("TS1");
            Assert.True(Until(() => scenes.ActiveSceneName == TripleScene.SceneName, 10), "the game did not open");
            Frames(3);
            // A held click plays the first level, where the game has several.
            if (SceneObject.FindByName("Level1") != null) Xdotool($"mousemove {At("Level1")} sleep 0.05 mousedown 1 sleep 0.3 mouseup 1");
            Assert.True(Until(() => TripleMainScript.mainScript != null && Globals.boolInteractable, 5), "the level did not open");

            Tap("TrippleToggle");
            Frames(25);
            Tap(Path("TripplePanel", "Body/Panes/Toggle7"));
            // Stakes on 742 by every kind of click: each adds one chip of 2.
            var number = Path("TripplePanel", "Body/42");
            var clicks = new (string Name, Action Send)[]
            {
                ("a tap 8 ms apart", () => Tap(number)),
                ("an instant click", () => Xdotool($"mousemove {At(number)} sleep 0.05 click 1")),
                ("a held click", () => Xdotool($"mousemove {At(number)} sleep 0.05 mousedown 1 sleep 0.3 mouseup 1")),
                ("a double tap", () => Xdotool($"mousemove {At(number)} sleep 0.05 mousedown 1 sleep 0.008 mouseup 1 sleep 0.03 mousedown 1 sleep 0.008 mouseup 1")),
            };
            int expected = 0;
            foreach (var (name, send) in clicks)
            {
                send();
                expected += name == "a double tap" ? 4 : 2;
                Assert.True(TripleMainScript.trippleBet[742] == expected, $"after {name} the stake on 742 is {TripleMainScript.trippleBet[742]}, not {expected}");
            }

            double before = Globals.UserMoney;
            Tap("PlayButton");
            Assert.True(Until(() => Client.clientObj!.trans_id != 0, 10), "the sale did not complete");
            Assert.True(Until(() => Math.Abs(before - expected - Globals.UserMoney) < 0.005, 5),
                $"the balance is {Globals.UserMoney}, not {before - expected}");
        });
    }

    private void Frames(int n) => _user.Frames(n);

    private bool Until(Func<bool> condition, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) return false;
            _window.Host.Frame();
        }
        return true;
    }

    private void Xdotool(string args) => _user.Do(args);

    private void Tap(string name) => _user.Tap(Named(name));

    private void Tap(SceneObject o) => _user.Tap(o);

    private static SceneObject Named(string name) =>
        SceneObject.FindByName(name) ?? throw new InvalidOperationException($"no object named {name}");

    private static SceneObject Path(string root, string path) =>
        Named(root).Find(path) ?? throw new InvalidOperationException($"no {root}/{path}");

    private string At(string name) => _user.At(Named(name));

    private string At(SceneObject o) => _user.At(o);
}
