using System.Numerics;

namespace Engine;

/// <summary>The parts a widget component plays in the drawing pass; read once per object per frame.</summary>
[Flags]
internal enum UiRole
{
    None = 0,
    Canvas = 1,
    Group = 2,
    Fitter = 4,
    Layout = 8,
    Graphic = 16,
    Clip = 32,
    DrawHook = 64,
}

/// <summary>Base of the widget components; tells the drawing pass what the component is without type tests.</summary>
public abstract class UiBehaviour : Component
{
    internal readonly UiRole Role;

    private protected UiBehaviour(UiRole role) => Role = role;
}

/// <summary>What a graphic needs to draw itself in one frame.</summary>
public readonly struct UiDrawContext
{
    public UiDrawContext(IRenderer renderer, RectF rect, float alpha, bool interactable, float rotation, double realTime)
    {
        Renderer = renderer;
        Rect = rect;
        Alpha = alpha;
        Interactable = interactable;
        Rotation = rotation;
        RealTime = realTime;
    }

    public IRenderer Renderer { get; }
    /// <summary>The widget's rect in drawing space (top-left origin, y down).</summary>
    public RectF Rect { get; }
    /// <summary>The product of the alphas of the canvas groups above.</summary>
    public float Alpha { get; }
    /// <summary>False when a canvas group above makes its widgets non-interactable.</summary>
    public bool Interactable { get; }
    /// <summary>The object's own rotation about the view axis, degrees counter-clockwise.</summary>
    public float Rotation { get; }
    /// <summary>Unscaled seconds since start, for blinking carets.</summary>
    public double RealTime { get; }
}

/// <summary>
/// A component that draws something around its object's children: before them (a field's
/// selection behind its text) and after them (the caret on top).
/// </summary>
internal interface IUiDrawHook
{
    void DrawBeforeChildren(in UiDrawContext ctx);
    void DrawAfterChildren(in UiDrawContext ctx);
}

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
