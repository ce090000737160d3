using System.Numerics;

namespace Engine;

/// <summary>
/// A key of a curve: the value at a time (seconds into the clip). The ease shapes the way into
/// this key from the one before; a held key keeps the previous value until its time, then jumps.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear, bool Hold = false);
