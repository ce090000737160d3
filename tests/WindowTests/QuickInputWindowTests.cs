/*
 * Sends mouse and key events of different lengths to a small scene and checks that each is counted
 * exactly as often as it was made. OpenScene builds that scene with two buttons and a KeyLog; the
 * Tap button raises _clicks, and the log records characters and key states. Clicks go out through
 * xdotool, except for one case where XDisplay sends press and release together. The click cases
 * run first, then the keys, and the Probe scene is loaded again at the end.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Engine;
using Engine.Raylib;

namespace WindowTests;

/// <summary>
/// Quick taps, instant clicks and keys, and held ones, sent to the real window by the display's
/// own tools while the window runs its frames, as a touch screen, a remote desktop or a barcode
/// wedge delivers them: each press counts once, on what lies under the pointer.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class QuickInputWindowTests(WindowFixture window)
{
    private const string SceneName = "QuickInput";
    private readonly XdotoolUser _user = new(window);
    private int _clicks;
    /// <summary>
    /// Set by the scene's builder, so OpenScene has to run before the log is read.
    /// </summary>
    private KeyLog _keys = null!;

    private void OpenScene()
    {
        var scenes = window.World.Scenes;
        // A scene name is registered once; later calls only load it again.
        if (!scenes.IsRegistered(SceneName))
        {
            scenes.Register(SceneName, _ =>
            {
                var canvas = WidgetFactory.Canvas("QuickCanvas").SceneObject;
                WidgetFactory.Panel(canvas, "Background", new Color(0.05f, 0.07f, 0.09f));
                WidgetFactory.Button(canvas, "Tap", "TAP", new Vector2(-300, 0), new Vector2(260, 160), () => _clicks++);
                // This button has no handler, so a tap on it must leave _clicks unchanged.
                WidgetFactory.Button(canvas, "Other", "OTHER", new Vector2(300, 0), new Vector2(260, 160));
                _keys = canvas.AddComponent<KeyLog>();
            });
        }
        scenes.LoadScene(SceneName);
        Frames(3);
    }

    [WindowFact]
    public void Every_tap_click_and_key_counts_once_however_quick_or_long()
    {
        window.Run(() =>
        {
            try
            {
                OpenScene();
                // The window system's button events are heard beside raylib on this machine.
                Assert.True(RaylibInput.HearsButtonEvents, "the button callback is not in place: " + RaylibInput.WhyButtonEventsAreNotHeard);
                var tap = ScreenPoint("Tap");
                var other = ScreenPoint("Other");
                using var display = new XDisplay();

                // Each case holds its action as a lambda, so nothing is sent until the loop below
                // reaches it.
                var clicks = new (string Name, Action Send, int Expected)[]
                {
                    ("a tap with press and release 8 ms apart", () => Xdotool($"mousemove {tap.X} {tap.Y} sleep 0.05 mousedown 1 sleep 0.008 mouseup 1"), 1),
                    ("an instant click", () => Xdotool($"mousemove {tap.X} {tap.Y} sleep 0.05 click 1"), 1),
                    ("a held click", () => Xdotool($"mousemove {tap.X} {tap.Y} sleep 0.05 mousedown 1 sleep 0.4 mouseup 1"), 1),
                    ("press and release in one batch, then the pointer away", () =>
                    {
                        display.Move(tap);
                        // The pointer must be known to be over the Tap button before the batch
                        // arrives. The batch then ends with the pointer on the other button, and
                        // the click must still count where it was pressed.
                        Frames(3);
                        display.ButtonInOneBatch(then: other);
                        Frames(6);
                    }, 1),
                    ("two taps 8 ms apart, 30 ms between them", () => Xdotool(
                        $"mousemove {tap.X} {tap.Y} sleep 0.05 mousedown 1 sleep 0.008 mouseup 1 sleep 0.03 mousedown 1 sleep 0.008 mouseup 1"), 2),
                };
                foreach (var (name, send, expected) in clicks)
                {
                    // The counter runs on through all the cases, so each is judged by the
                    // difference: the double tap adds 2, the others 1.
                    int before = _clicks;
                    send();
                    Assert.True(_clicks - before == expected, $"{name}: {_clicks - before} clicks, not {expected}");
                }
                // A tap on another button is not a click on this one.
                int still = _clicks;
                Xdotool($"mousemove {other.X} {other.Y} sleep 0.05 mousedown 1 sleep 0.008 mouseup 1");
                Assert.Equal(still, _clicks);

                // Log is the exact text the KeyLog must hold afterwards, with Tab and Return
                // written as names in angle brackets. TabDowns is the expected number of Tab
                // presses.
                var keys = new (string Name, string Args, string Log, int TabDowns)[]
                {
                    ("an instant Tab", "key Tab", "<Tab>", 1),
                    ("a Tab pressed and let go 8 ms apart", "keydown Tab sleep 0.008 keyup Tab", "<Tab>", 1),
                    ("a held Tab", "keydown Tab sleep 0.4 keyup Tab", "<Tab>", 1),
                    ("a barcode burst, a millisecond a key", "key --delay 1 8 9 0 1 2 3 4 Tab 5 6 Return", "8901234<Tab>56<Return>", 1),
                    ("typed text, instant keys", "type --delay 1 demo", "demo", 0),
                };
                foreach (var (name, args, log, tabs) in keys)
                {
                    // The log and its counters start empty for each case, otherwise keys from the
                    // case before would be compared too.
                    _keys.Clear();
                    Xdotool(args);
                    Assert.True(_keys.Log.ToString() == log, $"{name}: read \"{_keys.Log}\", not \"{log}\"");
                    // Presses and releases must agree, so a release that gets lost fails as well
                    // as a press counted twice.
                    Assert.True(_keys.TabDowns == tabs && _keys.TabUps == tabs, $"{name}: Tab went down {_keys.TabDowns} and up {_keys.TabUps} times");
                    // Even a Tab pressed and let go at once has to be seen as held in at least one
                    // frame, for code that polls the key's state.
                    if (tabs > 0) Assert.True(_keys.TabHeldFrames >= 1, $"{name}: Tab was never read as held");
                }

                // A held key goes down once, reads as held throughout, and repeats its character as the keyboard does.
                _keys.Clear();
                Xdotool("keydown a sleep 1.2 keyup a");
                Assert.Equal(1, _keys.ADowns);
                // The key is down for 1.2 seconds, so 25 frames are reached at about 21 frames a
                // second.
                Assert.True(_keys.AHeldFrames >= 25, $"the held key was read as held in {_keys.AHeldFrames} frames");
                Assert.StartsWith("a", _keys.Log.ToString());
                // The number of repeats depends on the keyboard settings, so only the character is
                // checked, not the length.
                Assert.True(_keys.Log.ToString().All(c => c == 'a'), $"the held key typed \"{_keys.Log}\"");
            }
            finally
            {
                // The window outlives this test, so the shared Probe scene is put back and shown
                // for a frame, even after a failure.
                window.World.Scenes.LoadScene("Probe");
                window.Host.Frame();
            }
        });
    }

    private void Frames(int n) => _user.Frames(n);

    private void Xdotool(string args) => _user.Do(args);

    private XDisplay.Point ScreenPoint(string name) =>
        _user.ScreenPoint(SceneObject.FindByName(name) ?? throw new InvalidOperationException($"no object named {name}"));
}
