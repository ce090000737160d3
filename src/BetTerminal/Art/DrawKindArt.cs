/*
 * Builds three shared sprites whose drawers paint vector shapes scaled to the rectangle they are
 * given. Colours come from the wheel theme, and only the alpha of the tint is applied, so an image
 * can fade but a coloured tint does not change its hues. Angles are in degrees, with 0 to the
 * right and growing clockwise on screen.
 */
using System.Numerics;
using Engine;

namespace BetTerminal.Art;

/// <summary>Pictures of the draw kinds: a stopwatch (timed draws), a spin arrow (on demand), a card table.</summary>
public static class DrawKindArt
{
    public static readonly Sprite Timed = Sprite.FromDrawer("timer", DrawTimer, new Vector2(96, 96));
    public static readonly Sprite OnDemand = Sprite.FromDrawer("spin", DrawSpin, new Vector2(96, 96));
    public static readonly Sprite Table = Sprite.FromDrawer("table", DrawTable, new Vector2(96, 96));

    private static void DrawTimer(IRenderer r, RectF rect, Color tint)
    {
        // The centre sits below the middle to make room for the crown. In a 96 by 96 rectangle it
        // is at y 53.8 with radius 38.4, so the picture spans about 4.6 to 92.2.
        var c = rect.Center + new Vector2(0, rect.Height * 0.06f);
        float radius = MathF.Min(rect.Width, rect.Height) * 0.4f;
        var gold = Theme.Wheels.Gold.MultiplyAlpha(tint.A);
        r.FillRoundedRect(new RectF(c.X - radius * 0.18f, c.Y - radius * 1.28f, radius * 0.36f, radius * 0.22f), 3, gold);
        r.FillCircle(c, radius, gold);
        r.FillCircle(c, radius * 0.84f, Theme.Wheels.Bar.MultiplyAlpha(tint.A));
        // The quarter from 270 to 360 degrees lies between the two hands drawn below, one pointing
        // up and one right.
        r.FillRingSector(c, 0, radius * 0.78f, 270, 360, Theme.Wheels.FeltLight.MultiplyAlpha(tint.A));
        for (int i = 0; i < 12; i++)
        {
            float a = i * 30f * MathF.PI / 180f;
            // Sine and negated cosine put tick 0 at the top and tick 3 at the right.
            var dir = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            r.Line(c + dir * radius * 0.66f, c + dir * radius * 0.78f, 2, gold);
        }
        r.Line(c, c + new Vector2(0, -radius * 0.62f), 3, Theme.Wheels.Ivory.MultiplyAlpha(tint.A));
        r.Line(c, c + new Vector2(radius * 0.42f, 0), 3, Theme.Wheels.Ivory.MultiplyAlpha(tint.A));
    }

    private static void DrawSpin(IRenderer r, RectF rect, Color tint)
    {
        var c = rect.Center;
        float radius = MathF.Min(rect.Width, rect.Height) * 0.38f;
        var gold = Theme.Wheels.Gold.MultiplyAlpha(tint.A);
        // Ending at 600 rather than 240 makes the sweep 300 degrees, leaving a 60 degree gap
        // centred on the top.
        r.FillRingSector(c, radius * 0.72f, radius, 300, 600, gold);
        Span<Vector2> tip = stackalloc Vector2[3];
        float a = 300f * MathF.PI / 180f;
        // The arrowhead sits at the arc's start, on the middle of the band: 0.86 is halfway
        // between 0.72 and 1.
        var end = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius * 0.86f;
        tip[0] = end + new Vector2(-radius * 0.34f, -radius * 0.1f);
        tip[1] = end + new Vector2(radius * 0.16f, radius * 0.36f);
        tip[2] = end + new Vector2(radius * 0.22f, -radius * 0.3f);
        r.FillPolygon(tip, gold);
        r.FillCircle(c, radius * 0.3f, Theme.Wheels.SingleCell.MultiplyAlpha(tint.A));
    }

    private static void DrawTable(IRenderer r, RectF rect, Color tint)
    {
        var inner = rect.Inset(rect.Width * 0.12f);
        r.FillRoundedRect(inner, inner.Height * 0.45f, Theme.Wheels.GoldDark.MultiplyAlpha(tint.A));
        r.FillRoundedRect(inner.Inset(4), inner.Height * 0.4f, Theme.Wheels.Felt.MultiplyAlpha(tint.A));
        for (int i = 0; i < 3; i++)
        {
            // Cards start at 0.25, 0.43 and 0.61 of the width; the last ends at 0.75, so the row
            // is centred.
            var card = new RectF(inner.X + inner.Width * (0.25f + i * 0.18f), inner.Y + inner.Height * 0.3f, inner.Width * 0.14f, inner.Height * 0.4f);
            r.FillRoundedRect(card, 3, Theme.Wheels.Ivory.MultiplyAlpha(tint.A));
        }
    }
}
