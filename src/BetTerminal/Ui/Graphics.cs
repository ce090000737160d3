using Engine;

namespace BetTerminal.Ui;

// The kit's drawn graphics: discs for markers and lamps, the framed panel of boards and windows, the
// selection ring. They draw from their rect and colour alone, so any screen can use them at any size.

/// <summary>A disc of one colour, for markers, badges and lamps.</summary>
public sealed class Disc : Graphic
{
    public Color Rim { get; set; } = Color.Clear;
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
            radius -= RimWidth;
        }
        ctx.Renderer.FillCircle(c, radius, color);
    }
}

/// <summary>A rounded panel with a gold frame: the trim of the game's boards and windows.</summary>
public sealed class FramedPanel : Graphic
{
    public Color Frame { get; set; } = Theme.Base.Gold;
    public float FrameWidth { get; set; } = 2f;
    public float Radius { get; set; } = 10f;

    protected override void OnDraw(in UiDrawContext ctx)
    {
        var color = DrawColor(ctx);
        if (color.A <= 0) return;
        var r = ctx.Renderer;
        var rect = ctx.Rect;
        r.FillRoundedRect(new RectF(rect.X + 3, rect.Y + 5, rect.Width, rect.Height), Radius, new Color(0, 0, 0, 0.35f * color.A));
        r.FillRoundedRect(rect, Radius, color);
        if (FrameWidth > 0) r.StrokeRoundedRect(rect, Radius, FrameWidth, Frame.MultiplyAlpha(color.A));
    }
}

/// <summary>A circle outline, the selection ring of a chip.</summary>
public sealed class Ring : Graphic
{
    public float Thickness { get; set; } = 3f;

    protected override void OnDraw(in UiDrawContext ctx)
    {
        var color = DrawColor(ctx);
        if (color.A <= 0) return;
        float radius = MathF.Min(ctx.Rect.Width, ctx.Rect.Height) / 2 - Thickness / 2;
        ctx.Renderer.StrokeCircle(ctx.Rect.Center, radius, Thickness, color);
    }
}
