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
