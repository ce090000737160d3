using System.Numerics;

namespace Engine;

/// <summary>The sprites a selectable shows per state when it swaps sprites; null keeps the image's own.</summary>
public sealed record SpriteState(Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Selected = null, Sprite? Disabled = null);
