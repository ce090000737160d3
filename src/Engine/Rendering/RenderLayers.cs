namespace Engine;

/// <summary>
/// Render layers by name: an object's <see cref="SceneObject.Layer"/> is an index 0 to 31, and a
/// camera draws the layers its culling mask holds. The names the screens use are known from the
/// start; a name not yet known takes the next free index when first asked for.
/// </summary>
public static class RenderLayers
{
    public const int Default = 0;
    public const int Count = 32;
    public const int Everything = -1;

    private static readonly string[] Known = ["Default", "TransparentFX", "Ignore Raycast", "", "Water", "UI", "CanvasTopMiddle"];
    private static readonly object Gate = new();
    private static readonly List<string> Names = new(Known);

    /// <summary>The index of a layer; a new name is given the next free index, -1 once all 32 are taken.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        lock (Gate)
        {
            int at = Names.IndexOf(name);
            if (at >= 0) return at;
            if (Names.Count >= Count) return -1;
            Names.Add(name);
            return Names.Count - 1;
        }
    }

    public static string LayerToName(int layer)
    {
        lock (Gate) return (uint)layer < (uint)Names.Count ? Names[layer] : "";
    }

    /// <summary>The culling mask of the named layers.</summary>
    public static int Mask(params string[] names)
    {
        int mask = 0;
        foreach (var n in names)
        {
            int l = NameToLayer(n);
            if (l >= 0) mask |= 1 << l;
        }
        return mask;
    }

    public static bool InMask(int mask, int layer) => (uint)layer < Count && (mask & (1 << layer)) != 0;

    /// <summary>Puts an object and everything below it on a layer.</summary>
    public static void SetLayerRecursively(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) SetLayerRecursively(children[i], layer);
    }
}
