using System.Numerics;

namespace Engine;

/// <summary>One recorded draw command. Text commands keep their string; shapes their bounds.</summary>
public readonly record struct DrawCommand(DrawKind Kind, RectF Bounds, Color Color, string? Text = null, float Size = 0);
