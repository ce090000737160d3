/*
 * Checks that the pump loses no press, release or character when several polls fall inside one
 * frame. A test queues batches on the fake device, one batch per poll; Frames then polls the pump
 * many times per frame, steps the host and turns what the input state reports into a string.
 * Mostly the whole script arrives during the first frame, so the later strings show how the pump
 * spreads waiting events over the following frames. A frame with nothing to report reads "-".
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Input;

/// <summary>
/// The window host's record of input between frames, against a device that delivers scripted
/// batches of window-system events the way raylib shows them after each poll.
/// </summary>
public class InputPumpTests
{
    private readonly HeadlessHost _host = new();
    private InputState Input => _host.Input;

    /// <summary>A window-system event: a key, a character, a button or the pointer.</summary>
    private abstract record Raw;
    /// <summary>
    /// A Char of '\0' marks a key that types nothing, such as Tab, and puts no character in the
    /// queue.
    /// </summary>
    private sealed record KeyPress(Key Key, char Char = '\0') : Raw;
    private sealed record KeyRelease(Key Key) : Raw;
    private sealed record KeyRepeat(Key Key, char Char) : Raw;
    private sealed record Button(int Index, bool Down) : Raw;
    private sealed record Motion(float X, float Y) : Raw;

    /// <summary>Raylib's view of the window system: per poll, queues of pressed keys and characters, and states.</summary>
    private sealed class FakeDevice : IInputDevice
    {
        private readonly Queue<Raw[]> _batches = new();
        private readonly Queue<Key> _pressed = new();
        private readonly Queue<int> _chars = new();
        private readonly Queue<(int, bool, Vector2)> _buttonEvents = new();
        /// <summary>
        /// Held keys and buttons outlive a poll, unlike the queues, so a key stays down until its
        /// release arrives.
        /// </summary>
        private readonly HashSet<Key> _keys = new();
        private readonly bool[] _buttons = new bool[3];

        public FakeDevice(bool reportsButtonEvents) => ReportsButtonEvents = reportsButtonEvents;

        /// <summary>Events that the next poll delivers together.</summary>
        public void Arrive(params Raw[] batch) => _batches.Enqueue(batch);

        public void Poll()
        {
            // Each poll starts the queues afresh, as raylib's does.
            _pressed.Clear();
            _chars.Clear();
            _buttonEvents.Clear();
            // With no batch left a poll delivers nothing new, but the held states and the pointer
            // stay as they were.
            if (!_batches.TryDequeue(out var batch)) return;
            foreach (var e in batch)
            {
                switch (e)
                {
                    case KeyPress p:
                        _keys.Add(p.Key);
                        _pressed.Enqueue(p.Key);
                        if (p.Char != '\0') _chars.Enqueue(p.Char);
                        break;
                    case KeyRelease r: _keys.Remove(r.Key); break;
                    // A repeat adds a character but no pressed key, so it must not look like a
                    // second press.
                    case KeyRepeat r: _chars.Enqueue(r.Char); break;
                    case Button b:
                        _buttons[b.Index] = b.Down;
                        // Each event keeps the pointer position of its own moment, so motion later
                        // in the same batch does not move the click. Motion must therefore come
                        // before the button in a script.
                        _buttonEvents.Enqueue((b.Index, b.Down, MousePosition));
                        break;
                    case Motion m: MousePosition = new Vector2(m.X, m.Y); break;
                }
            }
        }

        public Key NextPressedKey() => _pressed.TryDequeue(out var k) ? k : Key.None;
        public int NextCharacter() => _chars.TryDequeue(out var c) ? c : 0;
        public bool IsKeyDown(Key key) => _keys.Contains(key);
        public Vector2 MousePosition { get; private set; }
        public bool IsMouseButtonDown(int button) => _buttons[button];
        public bool ReportsButtonEvents { get; }

        /// <summary>
        /// On an empty queue this returns false and sets the outputs to their defaults.
        /// </summary>
        public bool NextButtonEvent(out int button, out bool down, out Vector2 position)
        {
            var ok = _buttonEvents.TryDequeue(out var e);
            (button, down, position) = e;
            return ok;
        }

        public float WheelMove => 0;
    }

    /// <summary>Polls as often as given while the frame is awaited, then runs the frame; says what it read.</summary>
    private static string Frame(HeadlessHost host, InputPump pump, int polls)
    {
        for (int i = 0; i < polls; i++) pump.Poll(host.Input);
        host.Step();
        var input = host.Input;
        var parts = new List<string>();
        if (input.GetMouseButtonDown(0)) parts.Add($"click down@{input.MousePosition.X},{input.MousePosition.Y}");
        if (input.GetMouseButtonUp(0)) parts.Add($"click up@{input.MousePosition.X},{input.MousePosition.Y}");
        // Keys are reported in this fixed order, whatever order they arrived in, and the typed
        // characters come last. That is why a frame can read "A down, Alpha1 up".
        foreach (var key in new[] { Key.Tab, Key.Return, Key.A, Key.Alpha1 })
        {
            if (input.GetKeyDown(key)) parts.Add(key + " down");
            else if (input.GetKey(key)) parts.Add(key + " held");
            if (input.GetKeyUp(key)) parts.Add(key + " up");
        }
        if (input.TypedCharacters.Count > 0) parts.Add("\"" + new string(input.TypedCharacters.ToArray()) + "\"");
        return parts.Count == 0 ? "-" : string.Join(", ", parts);
    }

    private string[] Frames(FakeDevice device, int frames, int pollsPerFrame = 30)
    {
        // One pump serves all the frames, because events that did not fit into one frame wait in
        // it for the next.
        var pump = new InputPump(device);
        return Enumerable.Range(0, frames).Select(_ => Frame(_host, pump, pollsPerFrame)).ToArray();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_with_its_press_and_release_8_ms_apart_is_one_click_at_the_press_position(bool buttonEvents)
    {
        var device = new FakeDevice(buttonEvents);
        device.Arrive(new Motion(100, 200), new Button(0, true));
        for (int i = 0; i < 7; i++) device.Arrive();
        device.Arrive(new Button(0, false));
        // The pointer moves on after the release.
        device.Arrive(new Motion(104, 200));
        // All ten batches arrive in the first frame's 30 polls. The press and the release still
        // get a frame each, and both report the press position, while the pointer only moves on to
        // (104, 200) afterwards.
        Assert.Equal(new[] { "click down@100,200", "click up@100,200", "-" }, Frames(device, 3));
        Assert.Equal(new Vector2(104, 200), Input.MousePosition);
    }

    [Fact]
    public void A_press_and_release_delivered_in_one_batch_is_one_click_where_the_button_events_are_heard()
    {
        var device = new FakeDevice(reportsButtonEvents: true);
        // After this batch the button reads as up, just as before it, so only the button events
        // show that there was a click, and only they hold its position.
        device.Arrive(new Motion(640, 360), new Button(0, true), new Button(0, false), new Motion(10, 10));
        Assert.Equal(new[] { "click down@640,360", "click up@640,360", "-" }, Frames(device, 3));
    }

    [Fact]
    public void Two_taps_in_one_frame_are_two_clicks_over_four_frames()
    {
        var device = new FakeDevice(reportsButtonEvents: true);
        device.Arrive(new Motion(100, 100), new Button(0, true), new Button(0, false));
        device.Arrive(new Motion(300, 100), new Button(0, true), new Button(0, false));
        // Both taps arrive in the first frame, yet the second has to wait until the first has been
        // pressed and released in frames of its own, each at its own position.
        Assert.Equal(new[] { "click down@100,100", "click up@100,100", "click down@300,100", "click up@300,100", "-" },
            Frames(device, 5));
    }

    [Theory]
    [InlineData(1)] // press and release in one poll, as `xdotool key Tab` often arrives
    [InlineData(8)] // press and release 8 ms apart
    public void A_key_pressed_and_released_inside_one_frame_is_one_press(int pollsApart)
    {
        var device = new FakeDevice(false);
        // In one batch the key is already up when the poll ends, so the queue of pressed keys is
        // the only trace of it. Otherwise the release comes 8 polls after the press, with 7 empty
        // ones between.
        if (pollsApart == 1) device.Arrive(new KeyPress(Key.Tab), new KeyRelease(Key.Tab));
        else
        {
            device.Arrive(new KeyPress(Key.Tab));
            for (int i = 1; i < pollsApart; i++) device.Arrive();
            device.Arrive(new KeyRelease(Key.Tab));
        }
        Assert.Equal(new[] { "Tab down", "Tab up", "-" }, Frames(device, 3));
    }

    [Fact]
    public void A_held_key_goes_down_once_repeats_its_character_and_goes_up_once()
    {
        var device = new FakeDevice(false);
        device.Arrive(new KeyPress(Key.A, 'a'));
        for (int i = 0; i < 70; i++) device.Arrive();
        device.Arrive(new KeyRepeat(Key.A, 'a'));
        for (int i = 0; i < 30; i++) device.Arrive();
        device.Arrive(new KeyRepeat(Key.A, 'a'));
        device.Arrive(new KeyRelease(Key.A));
        // With 32 polls per frame, the press is poll 1, the first repeat poll 72 (frame 3), and
        // the second repeat and the release polls 103 and 104 (both in frame 4). So frame 4 types
        // a character and lets the key go.
        Assert.Equal(new[] { "A down, \"a\"", "A held", "A held, \"a\"", "A up, \"a\"", "-" }, Frames(device, 5, pollsPerFrame: 32));
    }

    [Fact]
    public void A_barcode_burst_inside_one_frame_types_every_character_and_presses_tab_and_return_in_their_places()
    {
        var device = new FakeDevice(false);
        // Several keys in a poll: the pump pairs each character with the key that typed it.
        device.Arrive(new KeyPress(Key.Alpha1, '1'), new KeyRelease(Key.Alpha1), new KeyPress(Key.A, 'a'), new KeyRelease(Key.A),
            new KeyPress(Key.Tab), new KeyRelease(Key.Tab));
        device.Arrive(new KeyPress(Key.Alpha1, '1'), new KeyRelease(Key.Alpha1), new KeyPress(Key.Return), new KeyRelease(Key.Return));
        // Five presses take five frames, one new key in each, and a key's release shows one frame
        // after its press, together with the next key's press. Alpha1 can thus go down a second
        // time in frame 4, and each character appears in the frame of its own key.
        Assert.Equal(new[]
        {
            "Alpha1 down, \"1\"",
            "A down, Alpha1 up, \"a\"",
            "Tab down, A up",
            "Tab up, Alpha1 down, \"1\"",
            "Return down, Alpha1 up",
            "Return up",
            "-",
        }, Frames(device, 7));
    }
}
