namespace Engine;

/// <summary>A loaded scene: its name, build index and top-level objects.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> _roots = new();

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }
    public int BuildIndex { get; }
    /// <summary>Objects of a live scene can be active; a scene being built or staged is not live yet.</summary>
    public bool IsLive { get; internal set; }
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<SceneObject> RootObjects => _roots;
}
