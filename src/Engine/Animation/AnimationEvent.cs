using System.Numerics;

namespace Engine;

/// <summary>A named operation called on the animated object when the clip passes a time.</summary>
public readonly record struct AnimationEvent(float Time, string Function);
