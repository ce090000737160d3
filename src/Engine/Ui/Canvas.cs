namespace Engine;

/// <summary>
/// The root of a tree of widgets. A root canvas covers the whole 1280x720 reference space whatever
/// its transform says. Disabling the component hides the tree and takes it out of hit-testing while
/// its objects stay active and keep running. Root canvases draw in ascending <see cref="SortOrder"/>
/// (ties in the order they were enabled); a nested canvas draws with its parent's tree, unless it
/// overrides sorting, then it draws as a root of its own at its own place.
/// </summary>
public sealed class Canvas : UiBehaviour
{
    public Canvas() : base(UiRole.Canvas) { }

    public int SortOrder { get; set; }
    /// <summary>For a nested canvas: draw by its own sort order instead of with the parent's tree.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The nearest canvas above this one, if any.</summary>
    public Canvas? ParentCanvas => UiGeometry.FindCanvas(SceneObject.Parent);
    public bool IsRootCanvas => ParentCanvas == null;

    protected internal override void Wake() => Transform.DrivenFullScreen = IsRootCanvas;

    protected internal override void OnEnable()
    {
        Transform.DrivenFullScreen = IsRootCanvas;
        World.GetOrAddSystem(static () => new EventSystem());
        WidgetRenderer.For(World).Register(this);
    }

    protected internal override void OnDisable() => World.GetSystem<WidgetRenderer>()?.Unregister(this);

    protected internal override void OnDestroy()
    {
        if (SceneObjectOrNull != null) Transform.DrivenFullScreen = false;
    }
}

/// <summary>
/// Fades and locks a subtree as one: its alpha multiplies the widgets' colours, a non-interactable
/// group greys out and locks the selectables below, and a group that does not block raycasts lets
/// the pointer through its widgets.
/// </summary>
public sealed class CanvasGroup : UiBehaviour
{
    public CanvasGroup() : base(UiRole.Group) { }

    private float _alpha = 1f;
    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    /// <summary>Start afresh instead of combining with the groups above.</summary>
    public bool IgnoreParentGroups { get; set; }
}

/// <summary>Clips the object's children to its rect. Disable the component to stop clipping.</summary>
public sealed class RectMask : UiBehaviour
{
    public RectMask() : base(UiRole.Clip) { }
}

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
