/*
 * Fills one circle centred in the rect, sized by its shorter side; a visible rim is a full-size
 * circle painted first, which the smaller body then covers except at its edge.
 */
using Engine;

namespace BetTerminal.Ui;

/// <summary>A disc of one colour, for markers, badges and lamps.</summary>
public sealed class Disc : Graphic
{
    public Color Rim { get; set; } = Theme.Base.Clear;
    public float RimWidth { get; set; }

    protected override void OnDraw(in UiDrawContext ctx)
    {
        var color = DrawColor(ctx);
        if (color.A <= 0) return;
        var c = ctx.Rect.Center;
        float radius = MathF.Min(ctx.Rect.Width, ctx.Rect.Height) / 2;
        if (RimWidth > 0 && Rim.A > 0)
        {
            ctx.Renderer.FillCircle(c, radius, Rim.MultiplyAlpha(color.A));
            // The rim takes its width from the body, not from outside: a 40 x 40 rect with
            // RimWidth 3 gives radii 20 and 17.
            radius -= RimWidth;
        }
        ctx.Renderer.FillCircle(c, radius, color);
    }
}
