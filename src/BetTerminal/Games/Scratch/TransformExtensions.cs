using Engine;

namespace BetTerminal.Games.Scratch;

/// <summary>Lists built from a template held as the first child: refilling removes the rest at once.</summary>
public static class TransformExtensions
{
    /// <summary>Destroys the children of <paramref name="parent"/> from the last until <paramref name="keep"/> remain.</summary>
    public static void DestroyChilds(SceneObject? parent, int keep)
    {
        if (!SceneObject.Exists(parent)) return;
        while (parent.ChildCount > Math.Max(0, keep))
            SceneObject.Destroy(parent.GetChild(parent.ChildCount - 1));
    }
}
