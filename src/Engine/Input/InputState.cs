using System.Numerics;

namespace Engine;

/// <summary>
/// Keyboard, mouse and touch as the components read them in a frame. A backend or a test feeds
/// events between frames; <see cref="BeginFrame"/> applies them in order, so a key that went down
/// and up between two frames still reads as down and up in the next one.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _up = new bool[KeyCount];
    private readonly bool[] _mouseHeld = new bool[3];
    private readonly bool[] _mouseDown = new bool[3];
    private readonly bool[] _mouseUp = new bool[3];
    private readonly Queue<InputEvent> _pending = new();
    private readonly List<InputEvent> _nextFrame = new();
    private readonly List<char> _typed = new();
    private readonly List<char> _pendingTyped = new();
    private readonly List<Touch> _touches = new();
    private readonly List<Touch> _pendingTouches = new();
    private bool _touchesChanged;

    private enum EventKind { KeyDown, KeyUp, MouseDown, MouseUp }
    private readonly record struct InputEvent(EventKind Kind, int Code);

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
    public void TypeChar(char c) => _pendingTyped.Add(c);
    public void Scroll(float amount) => _pendingWheel += amount;

    /// <summary>Replaces the set of touches from the next frame on.</summary>
    public void SetTouches(IEnumerable<Touch> touches)
    {
        _pendingTouches.Clear();
        _pendingTouches.AddRange(touches);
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

        while (_pending.Count > 0) Apply(_pending.Dequeue());
        foreach (var e in _nextFrame) _pending.Enqueue(e);
        _nextFrame.Clear();

        if (_pendingTyped.Count > 0)
        {
            _typed.AddRange(_pendingTyped);
            _pendingTyped.Clear();
        }
        MouseWheel = _pendingWheel;
        _pendingWheel = 0;
        if (_touchesChanged)
        {
            _touches.Clear();
            _touches.AddRange(_pendingTouches);
            _touchesChanged = false;
        }
    }

    private void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case EventKind.KeyDown:
                if (!_held[e.Code]) { _held[e.Code] = true; _down[e.Code] = true; AnyKeyDown = true; }
                break;
            case EventKind.KeyUp:
                if (_held[e.Code]) { _held[e.Code] = false; _up[e.Code] = true; }
                break;
            case EventKind.MouseDown:
                if (!_mouseHeld[e.Code]) { _mouseHeld[e.Code] = true; _mouseDown[e.Code] = true; }
                break;
            case EventKind.MouseUp:
                if (_mouseHeld[e.Code]) { _mouseHeld[e.Code] = false; _mouseUp[e.Code] = true; }
                break;
        }
    }

    /// <summary>Releases everything and forgets pending input.</summary>
    public void Reset()
    {
        Array.Clear(_held); Array.Clear(_down); Array.Clear(_up);
        Array.Clear(_mouseHeld); Array.Clear(_mouseDown); Array.Clear(_mouseUp);
        _pending.Clear(); _nextFrame.Clear(); _typed.Clear(); _pendingTyped.Clear();
        _touches.Clear(); _pendingTouches.Clear();
        MouseWheel = _pendingWheel = 0;
        AnyKeyDown = false;
    }
}
