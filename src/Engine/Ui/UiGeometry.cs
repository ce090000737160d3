using System.Numerics;

namespace Engine;

/// <summary>Geometry of widgets in drawing space, for handlers that turn a pointer position into a value.</summary>
public static class UiGeometry
{
    /// <summary>The widget's rect in drawing space (top-left origin, y down).</summary>
    public static RectF ScreenRect(Transform t) => t.ScreenRect;

    /// <summary>Where a drawing-space point falls in the rect, 0..1 from its left and bottom edges (may lie outside).</summary>
    public static Vector2 NormalizedPoint(Transform t, Vector2 screenPoint)
    {
        var r = t.ScreenRect;
        float nx = r.Width > 0 ? (screenPoint.X - r.X) / r.Width : 0;
        float ny = r.Height > 0 ? (r.YMax - screenPoint.Y) / r.Height : 0;
        return new Vector2(nx, ny);
    }

    /// <summary>True when an object is drawn by a canvas (it or a parent has one).</summary>
    public static bool IsWidget(SceneObject o) => FindCanvas(o) != null;

    internal static Canvas? FindCanvas(SceneObject? o)
    {
        for (; o != null; o = o.Parent)
        {
            var comps = o._components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Canvas c && !c.IsDestroyed) return c;
        }
        return null;
    }
}
