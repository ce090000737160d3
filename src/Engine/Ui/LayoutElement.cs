using System.Numerics;

namespace Engine;

/// <summary>
/// What a child asks of the layout group above it: sizes (negative = not set), or to be left out.
/// Without it, a child's preferred size is its sprite's size, or 0.
/// </summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }
    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public float FlexibleWidth { get; set; } = -1;
    public float FlexibleHeight { get; set; } = -1;
}
