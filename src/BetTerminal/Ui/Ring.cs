/*
 * Strokes one circle centred in the rect, sized by its shorter side, and draws nothing at zero
 * alpha.
 */
using Engine;

namespace BetTerminal.Ui;

/// <summary>A circle outline, the selection ring of a chip.</summary>
public sealed class Ring : Graphic
{
    public float Thickness { get; set; } = 3f;

    protected override void OnDraw(in UiDrawContext ctx)
    {
        var color = DrawColor(ctx);
        if (color.A <= 0) return;
        // Half the thickness comes off so that a stroke centred on this radius stays inside: 40 x
        // 40 at thickness 3 gives 18.5, reaching 20.
        float radius = MathF.Min(ctx.Rect.Width, ctx.Rect.Height) / 2 - Thickness / 2;
        ctx.Renderer.StrokeCircle(ctx.Rect.Center, radius, Thickness, color);
    }
}
