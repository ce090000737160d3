using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The window's keyboard, text, mouse and touch input, fed to the world in reference coordinates
/// without losing a press. Raylib polls the window system once a frame and keeps only the latest
/// state of each key and button, so a tap shorter than a frame would vanish: instead the host
/// waits for its next frame here, polling every millisecond and recording every change of every
/// poll (raylib's key and character queues are emptied after each poll, as each poll clears them).
/// Mouse buttons are heard through <see cref="GlfwButtonHook"/> where it can be put in place, so
/// even a press and release delivered together count as a click; otherwise by their state per poll.
/// </summary>
public sealed class RaylibInput : IInputDevice, IDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(1);

    private readonly Func<Letterbox> _letterbox;
    private readonly InputPump _pump;
    private readonly Dictionary<int, Vector2> _touches = new();
    private readonly ValueList<Touch> _touchList = new();
    private readonly HashSet<int> _seen = new();
    private readonly List<int> _ended = new();
    private long _nextFrameAt;

    /// <summary>Call once the window is open, on its thread.</summary>
    public RaylibInput(Func<Letterbox> letterbox)
    {
        _letterbox = letterbox;
        _pump = new InputPump(this);
        ReportsButtonEvents = GlfwButtonHook.TryInstall();
        if (!ReportsButtonEvents)
            Trace.WriteLine("window input: mouse buttons are read by their state per poll (" + GlfwButtonHook.Why + ")");
    }

    /// <summary>True when every press and release of a mouse button is heard, even both in one batch of events.</summary>
    public bool ReportsButtonEvents { get; }

    /// <summary>Whether the open window hears every button event, and if not, why.</summary>
    public static bool HearsButtonEvents => GlfwButtonHook.Installed;
    public static string WhyButtonEventsAreNotHeard => GlfwButtonHook.Why;

    /// <summary>
    /// Waits until the next frame is due at <paramref name="framesPerSecond"/> (0 or less: none is
    /// waited for), polling the window system all the while and recording its input in <paramref name="input"/>.
    /// </summary>
    public void WaitForFrame(InputState input, int framesPerSecond)
    {
        // The last poll was raylib's own, at the end of the frame drawn before.
        _pump.Collect(input);
        long now = Stopwatch.GetTimestamp();
        if (framesPerSecond <= 0)
        {
            _nextFrameAt = now;
            return;
        }
        long period = Stopwatch.Frequency / framesPerSecond;
        // A frame that ran late starts the count again rather than hurrying the ones after it.
        if (_nextFrameAt == 0 || now - _nextFrameAt > period) _nextFrameAt = now;
        while (true)
        {
            long left = _nextFrameAt - Stopwatch.GetTimestamp();
            if (left <= 0) break;
            if (Stopwatch.GetElapsedTime(0, left) > PollInterval) Thread.Sleep(PollInterval);
            else Thread.SpinWait(50);
            _pump.Poll(input);
        }
        _nextFrameAt += period;
    }

    /// <summary>Records what arrived since the last poll, and the touches of this frame.</summary>
    public void Feed(InputState input)
    {
        _pump.Collect(input);
        FeedTouches(input);
    }

    // ---- the device, as raylib shows it after a poll

    void IInputDevice.Poll() => RL.PollInputEvents();

    Key IInputDevice.NextPressedKey()
    {
        for (int k = RL.GetKeyPressed(); k != 0; k = RL.GetKeyPressed())
        {
            var key = KeyMap.FromRaylib((KeyboardKey)k);
            if (key != Key.None) return key;
        }
        return Key.None;
    }

    int IInputDevice.NextCharacter() => RL.GetCharPressed();

    bool IInputDevice.IsKeyDown(Key key) => RL.IsKeyDown(KeyMap.ToRaylib(key));

    Vector2 IInputDevice.MousePosition => _letterbox().ToPicture(RL.GetMousePosition());

    bool IInputDevice.IsMouseButtonDown(int button) => RL.IsMouseButtonDown((MouseButton)button);

    bool IInputDevice.NextButtonEvent(out int button, out bool down, out Vector2 position)
    {
        if (GlfwButtonHook.TryTake(out var e))
        {
            button = e.Button;
            down = e.Down;
            position = _letterbox().ToPicture(e.WindowPosition);
            return true;
        }
        button = 0;
        down = false;
        position = default;
        return false;
    }

    float IInputDevice.WheelMove => RL.GetMouseWheelMove();

    private void FeedTouches(InputState input)
    {
        int count = Math.Min(RL.GetTouchPointCount(), 2);
        // On a desktop raylib reports the pressed mouse as one touch; that is the mouse, not a finger.
        if (count == 1 && RL.IsMouseButtonDown(MouseButton.Left) && Vector2.DistanceSquared(RL.GetTouchPosition(0), RL.GetMousePosition()) < 1)
            count = 0;
        if (count == 0 && _touches.Count == 0)
        {
            // The frame after the last touch ended, the list empties.
            if (_touchList.Count > 0)
            {
                _touchList.Clear();
                input.SetTouches(_touchList);
            }
            return;
        }

        var lb = _letterbox();
        _touchList.Clear();
        _seen.Clear();
        for (int i = 0; i < count; i++)
        {
            int id = RL.GetTouchPointId(i);
            var pos = lb.ToPicture(RL.GetTouchPosition(i));
            _seen.Add(id);
            if (_touches.TryGetValue(id, out var prev))
            {
                var delta = pos - prev;
                _touchList.Add(new Touch(id, pos, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            }
            else
            {
                _touchList.Add(new Touch(id, pos, Vector2.Zero, TouchPhase.Began));
            }
            _touches[id] = pos;
        }
        _ended.Clear();
        foreach (var (id, pos) in _touches)
        {
            if (_seen.Contains(id)) continue;
            _touchList.Add(new Touch(id, pos, Vector2.Zero, TouchPhase.Ended));
            _ended.Add(id);
        }
        foreach (int id in _ended) _touches.Remove(id);
        input.SetTouches(_touchList);
    }

    public void Dispose() => GlfwButtonHook.Uninstall();
}
