namespace Engine;

/// <summary>
/// Clips the children to the rect of the graphic on the same object (the shape of the graphic is
/// not used: the clip is its rectangle). The graphic itself is drawn only when
/// <see cref="ShowMaskGraphic"/> is set; it stays a raycast target either way.
/// </summary>
public sealed class Mask : UiBehaviour
{
    public Mask() : base(UiRole.Clip) { }

    public bool ShowMaskGraphic { get; set; } = true;
}
