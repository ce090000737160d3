using System.Globalization;
using System.Numerics;
using Engine;

namespace BetTerminal.Art;

/// <summary>
/// Casino chips drawn in code: a coloured disc with six white edge inserts, a dashed inner ring and the
/// value in the middle. One sprite per value, made once and shared.
/// </summary>
public static class ChipArt
{
    private static readonly Dictionary<int, Sprite> Sprites = new();

    /// <summary>The body colour of a chip of that value (the usual casino scale, cycling past it).</summary>
    public static Color BodyColour(int value) => value switch
    {
        1 => Color.FromBytes(214, 214, 220),
        2 => Color.FromBytes(236, 196, 40),
        3 => Color.FromBytes(30, 150, 80),
        4 => Color.FromBytes(130, 60, 180),
        5 => Color.FromBytes(200, 36, 44),
        10 => Color.FromBytes(36, 96, 200),
        20 => Color.FromBytes(30, 150, 80),
        30 => Color.FromBytes(236, 128, 30),
        40 => Color.FromBytes(130, 60, 180),
        50 => Color.FromBytes(40, 40, 46),
        75 => Color.FromBytes(226, 80, 150),
        25 => Color.FromBytes(30, 150, 80),
        100 => Color.FromBytes(24, 24, 30),
        500 => Color.FromBytes(130, 60, 180),
        1000 => Color.FromBytes(236, 128, 30),
        _ => Color.FromBytes(20, 160, 170),
    };

    private static Color TextColour(int value) => value is 1 or 2 ? Color.FromBytes(30, 30, 36) : Color.White;

    /// <summary>The chip sprite of a value.</summary>
    public static Sprite Chip(int value)
    {
        lock (Sprites)
        {
            if (Sprites.TryGetValue(value, out var s)) return s;
            string label = value.ToString(CultureInfo.InvariantCulture);
            Color body = BodyColour(value), ink = TextColour(value);
            s = Sprite.FromDrawer("chip" + label, (r, rect, tint) => Draw(r, rect, tint, body, ink, label), new Vector2(64, 64));
            Sprites[value] = s;
            return s;
        }
    }

    /// <summary>A plain chip without a value, for badges whose value is written by a text on top.</summary>
    public static Sprite Blank(Color body) =>
        Sprite.FromDrawer("chip", (r, rect, tint) => Draw(r, rect, tint, body, Color.White, null), new Vector2(64, 64));

    private static void Draw(IRenderer r, RectF rect, Color tint, Color body, Color ink, string? label)
    {
        var c = rect.Center;
        float radius = MathF.Min(rect.Width, rect.Height) / 2;
        if (radius <= 1) return;
        float a = tint.A;
        Color Tinted(Color x) => new(x.R * tint.R, x.G * tint.G, x.B * tint.B, x.A * a);

        r.FillCircle(c + new Vector2(0, radius * 0.08f), radius, new Color(0, 0, 0, 0.35f * a));
        r.FillCircle(c, radius, Tinted(Shade(body, 0.72f)));
        r.FillCircle(c, radius * 0.94f, Tinted(body));
        for (int i = 0; i < 6; i++)
        {
            float start = i * 60f - 12f;
            r.FillRingSector(c, radius * 0.70f, radius * 0.94f, start, start + 24f, Tinted(Color.White));
        }
        r.FillCircle(c, radius * 0.66f, Tinted(Shade(body, 0.86f)));
        for (int i = 0; i < 12; i++)
        {
            float start = i * 30f;
            r.FillRingSector(c, radius * 0.58f, radius * 0.63f, start, start + 18f, Tinted(new Color(1, 1, 1, 0.55f)));
        }
        r.FillCircle(c, radius * 0.55f, Tinted(body));
        if (label == null) return;
        float size = radius * (label.Length >= 3 ? 0.58f : 0.78f);
        var m = r.MeasureText(label, size, FontStyle.Bold);
        r.Text(label, new Vector2(c.X - m.X / 2, c.Y - m.Y / 2), size, Tinted(ink), FontStyle.Bold);
    }

    internal static Color Shade(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);
}
