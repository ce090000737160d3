using System.Numerics;

namespace Engine;

/// <summary>Why a frame's picture was drawn again; None when the kept picture still showed it.</summary>
[Flags]
public enum RedrawReason
{
    None = 0,
    /// <summary>No picture was drawn yet.</summary>
    First = 1,
    /// <summary>What the world drew differs from the last drawn frame (a widget, a tween, an animation, a text).</summary>
    Content = 2,
    /// <summary>A key or a button went down, a button up, characters came, the wheel turned, a finger touched or the pointer moved.</summary>
    Input = 4,
    /// <summary>Another scene became the active one.</summary>
    Scene = 8,
    /// <summary>The host asked for it (a measurement, a background colour change).</summary>
    Forced = 16,
}
