using Engine;

namespace BetTerminal.Ui;

// One of the kit's drawn graphics (with Disc and Ring): it draws from its rect and colour alone, so
// any screen can use it at any size.

/// <summary>A rounded panel with a gold frame: the trim of the game's boards and windows.</summary>
public sealed class FramedPanel : Graphic
{
    public Color Frame { get; set; } = Theme.Base.Gold;
    public float FrameWidth { get; set; } = 2f;
    public float Radius { get; set; } = 10f;
    /// <summary>How dark the shadow is at the panel's full opacity.</summary>
    public float ShadowOpacity { get; set; } = DefaultShadowOpacity;
    public const float DefaultShadowOpacity = 0.35f;

    /// <summary>
    /// The one opaque colour a panel of the translucent <paramref name="fill"/> (its shadow under it
    /// at <paramref name="shadowOpacity"/>) leaves over the opaque <paramref name="below"/>: a panel
    /// that always lies on the same ground is drawn in it, opaque, and what lies under its middle
    /// is then not drawn at all. Give the panel the fill's shadow: <c>shadowOpacity x fill.A</c>.
    /// </summary>
    public static Color Flattened(Color below, Color fill, float shadowOpacity = DefaultShadowOpacity)
    {
        var lit = Over(Theme.Base.Shadow.WithAlpha(shadowOpacity * fill.A), fill);
        return Color.Lerp(below, lit, lit.A) with { A = 1f };
    }

    protected override void OnDraw(in UiDrawContext ctx)
    {
        var color = DrawColor(ctx);
        if (color.A <= 0) return;
        var r = ctx.Renderer;
        var rect = ctx.Rect;
        // A shadow 3 right and 5 down. Where the panel lies over it, the two are drawn as one shape
        // of their blended colour; the shadow itself only where it peeks out below and to the right:
        // a large panel then costs its area once, not twice.
        var shadow = Theme.Base.Shadow.WithAlpha(ShadowOpacity * color.A);
        var under = new RectF(rect.X + 3, rect.Y + 5, rect.Width, rect.Height);
        r.PushClip(new RectF(rect.XMax, under.Y, 3, rect.Height));
        r.FillRoundedRect(under, Radius, shadow);
        r.PopClip();
        r.PushClip(new RectF(under.X, rect.YMax, rect.Width - 3, 5));
        r.FillRoundedRect(under, Radius, shadow);
        r.PopClip();
        r.FillRoundedRect(rect, Radius, Over(shadow, color));
        if (FrameWidth > 0) r.StrokeRoundedRect(rect, Radius, FrameWidth, Frame.MultiplyAlpha(color.A));
    }

    /// <summary>One colour drawn as <paramref name="lower"/> with <paramref name="upper"/> over it would leave (over any background).</summary>
    private static Color Over(Color lower, Color upper)
    {
        float a = upper.A + lower.A * (1 - upper.A);
        if (a <= 0) return Theme.Base.Clear;
        float k = lower.A * (1 - upper.A);
        return new Color((upper.R * upper.A + lower.R * k) / a, (upper.G * upper.A + lower.G * k) / a, (upper.B * upper.A + lower.B * k) / a, a);
    }
}
