namespace Engine;

/// <summary>Clips the object's children to its rect. Disable the component to stop clipping.</summary>
public sealed class RectMask : UiBehaviour
{
    public RectMask() : base(UiRole.Clip) { }
}
