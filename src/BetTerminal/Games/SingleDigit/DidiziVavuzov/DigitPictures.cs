/*
 * Draws ten digit pictures from circles, lines and polygons instead of loading image files. Each
 * sprite holds a callback that passes its own digit to the shared drawing routine, which paints
 * the tile and its edge first and then the figure picked by the switch. Sizes derive from the
 * target rectangle, so a figure scales with it, and colours come from the theme multiplied by the
 * caller's tint. Names, tile colours, sprites and switch cases share one index, the digit, so
 * reordering one means reordering the others.
 */
using System.Numerics;
using Engine;

namespace BetTerminal.Games.SingleDigit.DidiziVavuzov;

/// <summary>
/// The ten pictures of the Didizi Vavuzov picture variant, one per digit, drawn in code: a sun, a moon, a
/// star, a heart, a diamond, a flower, a crown, a bolt, a clover and a drop, each on a tile of its own colour.
/// </summary>
public static class DigitPictures
{
    public static readonly string[] Names = { "SUN", "MOON", "STAR", "HEART", "DIAMOND", "FLOWER", "CROWN", "BOLT", "CLOVER", "DROP" };

    /// <summary>
    /// Read again at each draw and indexed by digit, so the theme must supply at least ten colours.
    /// </summary>
    private static IReadOnlyList<Color> Tiles => Theme.Digits.PictureTiles;

    /// <summary>
    /// Read once, when the class initialises. Static fields initialise in textual order, so this
    /// stays above the sprites whose callbacks use it.
    /// </summary>
    private static readonly Color Ink = Theme.Digits.PictureInk;

    /// <summary>The ten pictures, index = digit.</summary>
    public static readonly Sprite[] All = Enumerable.Range(0, 10)
        .Select(d => Sprite.FromDrawer("picture-" + d, (r, rect, tint) => Draw(r, rect, tint, d), new Vector2(96, 96)))
        .ToArray();

    /// <summary>
    /// Multiplies channel by channel, alpha included, so a tint alpha of 0.5 halves the colour's
    /// own alpha.
    /// </summary>
    private static Color T(Color c, Color tint) => new(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A);

    private static void Draw(IRenderer r, RectF rect, Color tint, int d)
    {
        // The shorter side sets the scale, which keeps figures undistorted and inside a tile that
        // is not square.
        float s = MathF.Min(rect.Width, rect.Height);
        var c = rect.Center;
        var tile = T(Tiles[d], tint);
        r.FillRoundedRect(rect, s * 0.18f, tile);
        r.StrokeRoundedRect(rect, s * 0.18f, MathF.Max(2, s * 0.035f), T(Theme.Digits.PictureEdge, tint));
        // The figures' unit length: on a 96 by 96 tile u is 28.8, and the sun's rays, reaching
        // 1.25u, end 36 from the centre, inside the half side of 48.
        float u = s * 0.30f;
        var ink = T(Ink, tint);
        var shade = T(Theme.Digits.PictureShade, tint);
        // Shared scratch points; the star needs the most, ten. Each case passes on only the slice
        // it has filled.
        Span<Vector2> p = stackalloc Vector2[12];
        switch (d)
        {
            case 0: // sun
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.PI / 4;
                    var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    r.Line(c + dir * u * 0.8f, c + dir * u * 1.25f, s * 0.05f, ink);
                }
                r.FillCircle(c, u * 0.65f, ink);
                break;
            case 1: // moon
                r.FillCircle(c, u, ink);
                // A second disc in the tile's own tinted colour covers part of the first and
                // leaves the crescent.
                r.FillCircle(c + new Vector2(u * 0.45f, -u * 0.25f), u * 0.85f, tile);
                break;
            case 2: // star
                for (int i = 0; i < 10; i++)
                {
                    float a = -MathF.PI / 2 + i * MathF.PI / 5;
                    // Even points are tips and odd ones notches, 36 degrees apart, starting with a
                    // tip at the top.
                    float rr = i % 2 == 0 ? u * 1.1f : u * 0.45f;
                    p[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * rr;
                }
                Fan(r, c, p[..10], ink);
                break;
            case 3: // heart
                r.FillCircle(c + new Vector2(-u * 0.48f, -u * 0.3f), u * 0.55f, ink);
                r.FillCircle(c + new Vector2(u * 0.48f, -u * 0.3f), u * 0.55f, ink);
                p[0] = c + new Vector2(-u * 1.0f, -u * 0.12f);
                p[1] = c + new Vector2(u * 1.0f, -u * 0.12f);
                p[2] = c + new Vector2(0, u * 1.05f);
                r.FillPolygon(p[..3], ink);
                break;
            case 4: // diamond
                p[0] = c + new Vector2(0, -u * 1.15f);
                p[1] = c + new Vector2(u * 0.8f, 0);
                p[2] = c + new Vector2(0, u * 1.15f);
                p[3] = c + new Vector2(-u * 0.8f, 0);
                r.FillPolygon(p[..4], ink);
                r.Line(p[0], p[2], s * 0.02f, shade);
                r.Line(p[1], p[3], s * 0.02f, shade);
                break;
            case 5: // flower
                for (int i = 0; i < 5; i++)
                {
                    float a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
                    r.FillCircle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * u * 0.6f, u * 0.45f, ink);
                }
                // Drawn after the petals to cover the gap they leave: their inner edges stop 0.15u
                // from the centre.
                r.FillCircle(c, u * 0.35f, T(Theme.Digits.PictureSunCore, tint));
                break;
            case 6: // crown
                p[0] = c + new Vector2(-u, u * 0.7f);
                p[1] = c + new Vector2(-u, -u * 0.6f);
                p[2] = c + new Vector2(-u * 0.5f, 0);
                p[3] = c + new Vector2(0, -u * 0.9f);
                p[4] = c + new Vector2(u * 0.5f, 0);
                p[5] = c + new Vector2(u, -u * 0.6f);
                p[6] = c + new Vector2(u, u * 0.7f);
                // Left open, so the base edge between the last and first points gets no triangle;
                // the band drawn next forms the base.
                Fan(r, c + new Vector2(0, u * 0.3f), p[..7], ink, closed: false);
                r.FillRect(new RectF(c.X - u, c.Y + u * 0.45f, 2 * u, u * 0.3f), ink);
                break;
            case 7: // bolt
                p[0] = c + new Vector2(u * 0.3f, -u * 1.2f);
                p[1] = c + new Vector2(-u * 0.7f, u * 0.15f);
                p[2] = c + new Vector2(-u * 0.05f, u * 0.15f);
                r.FillPolygon(p[..3], ink);
                // The same triangle with both offsets negated, a half turn about the centre; the
                // two overlap in the middle to form the zigzag.
                p[0] = c + new Vector2(-u * 0.3f, u * 1.2f);
                p[1] = c + new Vector2(u * 0.7f, -u * 0.15f);
                p[2] = c + new Vector2(u * 0.05f, -u * 0.15f);
                r.FillPolygon(p[..3], ink);
                break;
            case 8: // clover
                for (int i = 0; i < 4; i++)
                {
                    float a = i * MathF.PI / 2;
                    r.FillCircle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * u * 0.5f, u * 0.48f, ink);
                }
                r.Line(c, c + new Vector2(u * 0.5f, u * 1.15f), s * 0.05f, ink);
                break;
            // Only digit 9 arrives here, since the sprites are built for 0 to 9. The triangle's
            // base corners, 0.66u out, lie almost on the disc's edge, about 0.67u out at that
            // height, so the sides run smoothly into the round part.
            default: // drop
                r.FillCircle(c + new Vector2(0, u * 0.3f), u * 0.7f, ink);
                p[0] = c + new Vector2(0, -u * 1.15f);
                p[1] = c + new Vector2(u * 0.66f, u * 0.1f);
                p[2] = c + new Vector2(-u * 0.66f, u * 0.1f);
                r.FillPolygon(p[..3], ink);
                break;
        }
    }

    /// <summary>A star-shaped outline filled as triangles from its centre (it need not be convex).</summary>
    private static void Fan(IRenderer r, Vector2 centre, ReadOnlySpan<Vector2> outline, Color color, bool closed = true)
    {
        Span<Vector2> tri = stackalloc Vector2[3];
        // A closed outline of ten points gives ten triangles, the last wrapping from point 9 to
        // point 0; an open one of seven gives six.
        int n = closed ? outline.Length : outline.Length - 1;
        for (int i = 0; i < n; i++)
        {
            tri[0] = centre;
            tri[1] = outline[i];
            tri[2] = outline[(i + 1) % outline.Length];
            r.FillPolygon(tri, color);
        }
    }
}
