using System.Numerics;

namespace Engine;

/// <summary>
/// Turns what a device shows after each poll into the ordered events of an <see cref="InputState"/>,
/// so that nothing pressed between two frames is lost: the host polls many times while it waits
/// for the next frame, and every press, release and typed character of every poll is kept.
/// </summary>
public sealed class InputPump
{
    private const int Buttons = 3;

    private readonly IInputDevice _device;
    private readonly List<Key> _held = new();
    private readonly List<int> _chars = new();
    private readonly bool[] _buttons = new bool[Buttons];
    private Vector2 _position = new(float.NaN, float.NaN);

    public InputPump(IInputDevice device) => _device = device;

    /// <summary>Polls the device once and records what the poll delivered.</summary>
    public void Poll(InputState input)
    {
        _device.Poll();
        Collect(input);
    }

    /// <summary>Records what the device's last poll delivered (call once after every poll).</summary>
    public void Collect(InputState input)
    {
        CollectKeys(input);
        CollectMouse(input);
    }

    private void CollectKeys(InputState input)
    {
        _chars.Clear();
        for (int c = _device.NextCharacter(); c != 0; c = _device.NextCharacter()) _chars.Add(c);
        int nextChar = 0;

        // Keys let go since the last poll; a key pressed before and released now goes up first.
        for (int i = _held.Count - 1; i >= 0; i--)
        {
            if (_device.IsKeyDown(_held[i])) continue;
            input.KeyUp(_held[i]);
            _held.RemoveAt(i);
        }

        for (var key = _device.NextPressedKey(); key != Key.None; key = _device.NextPressedKey())
        {
            if (_held.Contains(key))
            {
                // Pressed again in the same poll as its release: the release was never seen.
                input.KeyUp(key);
                _held.Remove(key);
            }
            input.KeyDown(key);
            // The window system gives keys and characters apart; a key that types a character is
            // followed by it, so a Tab among typed text moves on at its place in the text.
            if (nextChar < _chars.Count && TypesCharacter(key)) Type(input, _chars[nextChar++]);
            // Pressed and let go within the poll: it goes up too (the state shows it up again).
            if (_device.IsKeyDown(key)) _held.Add(key);
            else input.KeyUp(key);
        }
        // Characters of held keys repeating, or of input methods, follow.
        for (; nextChar < _chars.Count; nextChar++) Type(input, _chars[nextChar]);
    }

    private bool TypesCharacter(Key key)
    {
        if (_held.Contains(Key.LeftControl) || _held.Contains(Key.RightControl) ||
            _held.Contains(Key.LeftAlt)) return false;
        return key is >= Key.A and <= Key.Z or >= Key.Alpha0 and <= Key.Alpha9
            or >= Key.Keypad0 and <= Key.Keypad9 or Key.KeypadPlus or Key.KeypadMinus or Key.KeypadMultiply
            or Key.KeypadDivide or Key.KeypadPeriod or Key.Space or >= Key.Minus and <= Key.BackQuote;
    }

    private static void Type(InputState input, int codePoint)
    {
        if (codePoint < 0x20 || codePoint == 0x7F || codePoint > 0x10FFFF || (codePoint >= 0xD800 && codePoint <= 0xDFFF)) return;
        foreach (var ch in char.ConvertFromUtf32(codePoint)) input.TypeChar(ch);
    }

    private void CollectMouse(InputState input)
    {
        if (_device.ReportsButtonEvents)
        {
            while (_device.NextButtonEvent(out int button, out bool down, out var at))
            {
                if ((uint)button >= Buttons) continue;
                Move(input, at);
                if (down) input.MouseDown(button); else input.MouseUp(button);
                _buttons[button] = down;
            }
        }
        else
        {
            // Only the state after the poll is known: a press and release inside one poll is not seen.
            var at = _device.MousePosition;
            for (int b = 0; b < Buttons; b++)
            {
                bool down = _device.IsMouseButtonDown(b);
                if (down == _buttons[b]) continue;
                Move(input, at);
                if (down) input.MouseDown(b); else input.MouseUp(b);
                _buttons[b] = down;
            }
        }
        Move(input, _device.MousePosition);
        float wheel = _device.WheelMove;
        if (wheel != 0) input.Scroll(wheel);
    }

    private void Move(InputState input, Vector2 at)
    {
        if (at == _position) return;
        _position = at;
        input.MoveMouse(at);
    }

    /// <summary>Forgets what was held (the window lost its input, or a new one opened).</summary>
    public void Reset()
    {
        _held.Clear();
        Array.Clear(_buttons);
        _position = new Vector2(float.NaN, float.NaN);
    }
}
