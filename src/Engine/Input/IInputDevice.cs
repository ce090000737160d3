using System.Numerics;

namespace Engine;

/// <summary>
/// A window system's input as it stands after one poll: what the window host asks of its backend
/// each time it lets the window system deliver events.
/// </summary>
public interface IInputDevice
{
    /// <summary>Lets the window system deliver what has arrived since the last poll.</summary>
    void Poll();

    /// <summary>The next key pressed in this poll, in the order pressed; <see cref="Key.None"/> when none is left.</summary>
    Key NextPressedKey();

    /// <summary>The next character typed in this poll, as a code point; 0 when none is left.</summary>
    int NextCharacter();

    bool IsKeyDown(Key key);

    /// <summary>The pointer, in the reference picture's coordinates.</summary>
    Vector2 MousePosition { get; }

    bool IsMouseButtonDown(int button);

    /// <summary>
    /// True when the device reports every press and release of a button as it happened (see
    /// <see cref="NextButtonEvent"/>); otherwise only the state after each poll is known.
    /// </summary>
    bool ReportsButtonEvents { get; }

    /// <summary>The next press or release of a button in this poll, with where the pointer was; false when none is left.</summary>
    bool NextButtonEvent(out int button, out bool down, out Vector2 position);

    /// <summary>Wheel movement of this poll.</summary>
    float WheelMove { get; }
}
