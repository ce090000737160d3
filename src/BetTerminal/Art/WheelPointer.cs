/*
 * Draws a downward wedge over a larger, translucent black one, then a pale dot near the top. All
 * sizes come from the rect, and all alphas scale with the graphic's own, so the parts fade
 * together.
 */
using System.Numerics;
using Engine;

namespace BetTerminal.Art;

/// <summary>The pointer above a wheel: a gold wedge pointing down at the top segment.</summary>
public sealed class WheelPointer : Graphic
{
    protected override void OnDraw(in UiDrawContext ctx)
    {
        var color = DrawColor(ctx);
        if (color.A <= 0) return;
        var rect = ctx.Rect;
        Span<Vector2> pts = stackalloc Vector2[3];
        pts[0] = new Vector2(rect.X, rect.Y);
        pts[1] = new Vector2(rect.XMax, rect.Y);
        pts[2] = new Vector2(rect.Center.X, rect.YMax);
        ctx.Renderer.FillPolygon(pts, new Color(0, 0, 0, 0.4f * color.A));
        // The wedge shrinks inside the black one, which shows as an edge: at width 100 the inset
        // is 14, so the top corners move in 14 and down 7, and the tip rises 14.
        float inset = rect.Width * 0.14f;
        pts[0] = new Vector2(rect.X + inset, rect.Y + inset * 0.5f);
        pts[1] = new Vector2(rect.XMax - inset, rect.Y + inset * 0.5f);
        pts[2] = new Vector2(rect.Center.X, rect.YMax - inset);
        ctx.Renderer.FillPolygon(pts, color);
        ctx.Renderer.FillCircle(new Vector2(rect.Center.X, rect.Y + rect.Height * 0.3f), rect.Width * 0.12f, Theme.Wheels.GoldPale.MultiplyAlpha(color.A));
    }
}
