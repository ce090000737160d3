using System.Numerics;

namespace Engine;

/// <summary>
/// One pointer's state as handlers see it. Positions are in the 1280x720 reference space with the
/// origin at the top-left. The event system keeps one per mouse button and reuses it.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    internal PointerEventData(EventSystem system, PointerButton button) : base(system) => Button = button;

    public PointerButton Button { get; internal set; }
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the last frame, in reference units (y down).</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Wheel movement of this frame; positive is away from the user (scroll up).</summary>
    public Vector2 ScrollDelta { get; internal set; }
    public int ClickCount { get; internal set; }
    public double ClickTime { get; internal set; }
    public bool Dragging { get; internal set; }
    public bool EligibleForClick { get; internal set; }
    /// <summary>The topmost object under the pointer (the hit widget itself).</summary>
    public SceneObject? PointerCurrentRaycast { get; internal set; }
    /// <summary>The object that took the press (its down or click handler).</summary>
    public SceneObject? PointerPress { get; internal set; }
    public SceneObject? PointerDrag { get; internal set; }
    public SceneObject? PointerEnter { get; internal set; }
    internal SceneObject? PointerClick;
    internal SceneObject? LastPress;
}
