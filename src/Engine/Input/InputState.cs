using System.Numerics;

namespace Engine;

/// <summary>
/// Keyboard, mouse and touch as the components read them in a frame. A backend or a test feeds
/// events between frames; <see cref="BeginFrame"/> applies them in order. No press is lost to a
/// short frame: a key or button that went down and up between two frames reads as down in the
/// next frame and as up in the one after, and a button's press and release are seen where the
/// pointer was when each happened. Events that would undo what the frame already shows wait for
/// the next frame, so two taps between two frames are two clicks over four frames.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    /// <summary>Past this many waiting events, a frame takes all of them, so a source that outruns the frames builds no backlog.</summary>
    public const int MaxWaiting = 512;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _up = new bool[KeyCount];
    private readonly bool[] _mouseHeld = new bool[3];
    private readonly bool[] _mouseDown = new bool[3];
    private readonly bool[] _mouseUp = new bool[3];
    private readonly ValueQueue<InputEvent> _pending = new();
    private readonly ValueList<InputEvent> _nextFrame = new();
    private readonly List<char> _typed = new();
    private readonly ValueList<Touch> _touches = new();
    private readonly ValueList<Touch> _pendingTouches = new();
    private bool _touchesChanged;

    private enum EventKind { KeyDown, KeyUp, MouseDown, MouseUp, Move, Char }
    private readonly record struct InputEvent(EventKind Kind, int Code, Vector2 At = default);

    /// <summary>Pointer position in the 1280x720 reference space, origin top-left.</summary>
    public Vector2 MousePosition { get; set; }
    public float MouseWheel { get; private set; }
    private float _pendingWheel;

    public bool GetKey(Key key) => _held[(int)key];
    public bool GetKeyDown(Key key) => _down[(int)key];
    public bool GetKeyUp(Key key) => _up[(int)key];
    public bool AnyKeyDown { get; private set; }

    public bool GetMouseButton(int button) => (uint)button < 3 && _mouseHeld[button];
    public bool GetMouseButtonDown(int button) => (uint)button < 3 && _mouseDown[button];
    public bool GetMouseButtonUp(int button) => (uint)button < 3 && _mouseUp[button];

    /// <summary>Characters typed since the last frame, in order.</summary>
    public IReadOnlyList<char> TypedCharacters => _typed;

    public IReadOnlyList<Touch> Touches => _touches;
    public int TouchCount => _touches.Count;

    // ---- feeding: backends and tests ----

    public void KeyDown(Key key) => _pending.Enqueue(new InputEvent(EventKind.KeyDown, (int)key));
    public void KeyUp(Key key) => _pending.Enqueue(new InputEvent(EventKind.KeyUp, (int)key));
    public void MouseDown(int button = 0) => _pending.Enqueue(new InputEvent(EventKind.MouseDown, button));
    public void MouseUp(int button = 0) => _pending.Enqueue(new InputEvent(EventKind.MouseUp, button));
    public void TypeChar(char c) => _pending.Enqueue(new InputEvent(EventKind.Char, c));

    /// <summary>The pointer moves to <paramref name="position"/> at this place among the queued events.</summary>
    public void MoveMouse(Vector2 position) => _pending.Enqueue(new InputEvent(EventKind.Move, 0, position));

    /// <summary>The button goes down with the pointer at <paramref name="position"/>.</summary>
    public void MouseDown(int button, Vector2 position)
    {
        MoveMouse(position);
        MouseDown(button);
    }

    /// <summary>The button goes up with the pointer at <paramref name="position"/>.</summary>
    public void MouseUp(int button, Vector2 position)
    {
        MoveMouse(position);
        MouseUp(button);
    }

    /// <summary>Events fed and not yet applied to a frame.</summary>
    public int PendingCount => _pending.Count + _nextFrame.Count;
    public void Scroll(float amount) => _pendingWheel += amount;

    /// <summary>Replaces the set of touches from the next frame on.</summary>
    public void SetTouches(IEnumerable<Touch> touches)
    {
        _pendingTouches.Clear();
        foreach (var t in touches) _pendingTouches.Add(t);
        _touchesChanged = true;
    }

    /// <summary>The key goes down in the next frame and up in the frame after.</summary>
    public void Press(Key key)
    {
        KeyDown(key);
        _nextFrame.Add(new InputEvent(EventKind.KeyUp, (int)key));
    }

    /// <summary>Types each character (and presses the keys for Tab and Return), as a keyboard would.</summary>
    public void Type(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '\r' when i + 1 < text.Length && text[i + 1] == '\n': break;
                case '\r' or '\n': Press(Key.Return); break;
                case '\t': Press(Key.Tab); break;
                default: TypeChar(text[i]); break;
            }
        }
    }

    /// <summary>Moves the pointer, presses in the next frame and releases in the frame after.</summary>
    public void Click(Vector2 position, int button = 0)
    {
        MousePosition = position;
        MouseDown(button);
        _nextFrame.Add(new InputEvent(EventKind.MouseUp, button));
    }

    internal void BeginFrame()
    {
        Array.Clear(_down);
        Array.Clear(_up);
        Array.Clear(_mouseDown);
        Array.Clear(_mouseUp);
        _typed.Clear();
        AnyKeyDown = false;

        // What is left after the first event this frame cannot show waits, in order, for the next.
        bool catchUp = _pending.Count > MaxWaiting;
        while (_pending.Count > 0 && Apply(_pending.Peek(), catchUp)) _pending.Dequeue();
        for (int i = 0; i < _nextFrame.Count; i++) _pending.Enqueue(_nextFrame[i]);
        _nextFrame.Clear();

        MouseWheel = _pendingWheel;
        _pendingWheel = 0;
        if (_touchesChanged)
        {
            _touches.Clear();
            for (int i = 0; i < _pendingTouches.Count; i++) _touches.Add(_pendingTouches[i]);
            _touchesChanged = false;
        }
    }

    /// <summary>Applies the event to this frame, or returns false when it must wait for the next one.</summary>
    private bool Apply(InputEvent e, bool takeAll)
    {
        switch (e.Kind)
        {
            case EventKind.KeyDown:
                // A key let go and pressed again in one frame still reads as pressed: the press counts.
                if (!_held[e.Code]) { _held[e.Code] = true; _down[e.Code] = true; AnyKeyDown = true; }
                break;
            case EventKind.KeyUp:
                if (_down[e.Code] && !takeAll) return false;
                if (_held[e.Code]) { _held[e.Code] = false; _up[e.Code] = true; }
                break;
            case EventKind.MouseDown:
                if ((uint)e.Code >= 3) break;
                // A widget reads press before release: a new press must not share the frame of a release.
                if (_mouseUp[e.Code] && !takeAll) return false;
                if (!_mouseHeld[e.Code]) { _mouseHeld[e.Code] = true; _mouseDown[e.Code] = true; }
                break;
            case EventKind.MouseUp:
                if ((uint)e.Code >= 3) break;
                if (_mouseDown[e.Code] && !takeAll) return false;
                if (_mouseHeld[e.Code]) { _mouseHeld[e.Code] = false; _mouseUp[e.Code] = true; }
                break;
            case EventKind.Move:
                // A press or release is read where it happened: moving on waits for the next frame.
                if (e.At != MousePosition && ButtonChangedThisFrame() && !takeAll) return false;
                MousePosition = e.At;
                break;
            case EventKind.Char:
                _typed.Add((char)e.Code);
                break;
        }
        return true;
    }

    private bool ButtonChangedThisFrame()
    {
        for (int b = 0; b < 3; b++) if (_mouseDown[b] || _mouseUp[b]) return true;
        return false;
    }

    /// <summary>Releases everything and forgets pending input.</summary>
    public void Reset()
    {
        Array.Clear(_held); Array.Clear(_down); Array.Clear(_up);
        Array.Clear(_mouseHeld); Array.Clear(_mouseDown); Array.Clear(_mouseUp);
        _pending.Clear(); _nextFrame.Clear(); _typed.Clear();
        _touches.Clear(); _pendingTouches.Clear();
        MouseWheel = _pendingWheel = 0;
        AnyKeyDown = false;
    }
}
