using System.Numerics;
using Engine;

namespace WindowTests;

/// <summary>
/// Shapes are shaded by their colour alone (opaque ones unblended), rounded rectangles and circles
/// drawn as one quad that carries their outline, and texts at their atlas's size drawn with quads a
/// texel round their glyphs: the pictures are the ones raylib's own shading, shapes and padding give,
/// pixel for pixel but on the rounded outlines, where raylib's corners are polygons and ours the
/// true curve.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ShadingWindowTests(WindowFixture window)
{
    private static readonly Engine.Texture2D Checks = MakeChecks();

    private static Engine.Texture2D MakeChecks()
    {
        var texture = new Engine.Texture2D(4, 4);
        for (int i = 0; i < 16; i++) texture.SetPixel(i % 4, i / 4, (i + i / 4) % 2 == 0 ? Color.White : new Color(0.9f, 0.2f, 0.1f, 0.6f));
        return texture;
    }

    private static RectF Panel(int row) => new(40.5f, 40 + 320 * row, 200, 120);
    private const float PanelRadius = 18, CircleRadius = 55.5f;
    private static Vector2 CircleCentre(int row) => new(700, 40 + 320 * row + 60);

    private static void Scene(IRenderer r)
    {
        r.FillRect(new RectF(0, 0, 1280, 720), Color.FromBytes(14, 74, 46));
        for (int row = 0; row < 2; row++)
        {
            // The first row opaque, the second translucent; texts between the shapes and over them.
            var ink = row == 0 ? Color.FromBytes(230, 190, 90) : new Color(0.2f, 0.5f, 0.9f, 0.55f);
            float y = 40 + 320 * row;
            r.FillRoundedRect(Panel(row), PanelRadius, ink);
            r.Text("Shapes 14", new Vector2(60, y + 10), 14, Color.White);
            r.StrokeRoundedRect(new RectF(260, y + 0.3f, 200, 120), 22, 2.5f, ink);
            r.Text("scaled 20.5", new Vector2(270, y + 40), 20.5f, new Color(1, 1, 1, 0.7f), FontStyle.Bold);
            r.FillRect(new RectF(480.25f, y, 60, 120), ink);
            r.StrokeRect(new RectF(560, y, 60, 120), 3, ink);
            r.FillCircle(CircleCentre(row), CircleRadius, ink);
            r.StrokeCircle(new Vector2(830, y + 60), 50, 6, ink);
            r.FillRingSector(new Vector2(960, y + 60), 20, 60, 30, 250, ink);
            r.FillPolygon(new[] { new Vector2(1040, y), new Vector2(1180, y + 30), new Vector2(1100, y + 120) }, ink);
            r.Line(new Vector2(40, y + 160), new Vector2(1240, y + 200), 3.5f, ink);
            r.Texture(Checks, default, new RectF(1190, y + 130, 64, 64), Color.White, 15);
            r.Text("Over the shapes: 24", new Vector2(480, y + 100), 24, Color.FromBytes(10, 10, 10));
            r.Text("mono 31", new Vector2(40, y + 220), 31, Color.White, FontStyle.Mono);
        }
    }

    [WindowFact]
    public void Every_kind_of_shape_and_text_is_drawn_as_raylibs_own_shading_and_padding_draw_it()
    {
        int changesBefore = window.Run(() => window.Host.Renderer.ShadingChanges);
        var shaded = window.Capture("shading-own", Scene);
        int changes = window.Run(() => window.Host.Renderer.ShadingChanges) - changesBefore;
        window.Run(() =>
        {
            window.Host.Renderer.ShapeShading = false;
            window.Host.Renderer.GlyphQuadPadding = 4;
            window.Host.ForgetLayers();
            window.Host.RedrawNextFrame();
        });
        Picture plain;
        try { plain = window.Capture("shading-raylib", Scene); }
        finally
        {
            window.Run(() =>
            {
                window.Host.Renderer.ShapeShading = true;
                window.Host.Renderer.GlyphQuadPadding = 1;
            });
        }

        Assert.True(changes > 4, $"the shading changed {changes} times between shapes and texts");
        var offOutline = new List<string>();
        int onOutline = 0;
        for (int y = 0; y < shaded.Height; y++)
            for (int x = 0; x < shaded.Width; x++)
            {
                if (shaded[x, y] == plain[x, y]) continue;
                if (NearRoundedOutline(x + 0.5f, y + 0.5f)) onOutline++;
                else if (offOutline.Count < 10) offOutline.Add($"({x},{y}) {shaded[x, y]} vs {plain[x, y]}");
            }
        Assert.Empty(offOutline);
        // The curve is drawn at all: raylib's polygon and the true arc part on some pixels of each corner.
        Assert.True(onOutline > 0, "the rounded shapes were drawn as raylib's polygons");
        // Inside the outline the shape's colour, outside it what lay under it, to the pixel: a corner
        // pixel beyond the arc is the felt, one just within it the panel.
        Assert.True(Picture.Near(shaded[41, 41], Color.FromBytes(14, 74, 46)), $"the panel's corner beyond its arc, got {shaded[41, 41]}");
        Assert.True(Picture.Near(shaded[47, 47], Color.FromBytes(230, 190, 90)), $"the panel within its arc, got {shaded[47, 47]}");
        Assert.True(Picture.Near(shaded[100, 100], Color.FromBytes(230, 190, 90)), $"the opaque panel was drawn, got {shaded[100, 100]}");
        Assert.True(shaded.CountDiffering(new RectF(60, 50, 80, 16), Color.FromBytes(230, 190, 90)) > 40, "the text over the panel was drawn");
    }

    /// <summary>Whether a point lies within a pixel and a half of a rounded rectangle's or a circle's outline.</summary>
    private static bool NearRoundedOutline(float x, float y)
    {
        for (int row = 0; row < 2; row++)
        {
            var p = Panel(row);
            if (MathF.Abs(RoundedDistance(new Vector2(x, y) - p.Center, new Vector2(p.Width / 2, p.Height / 2), PanelRadius)) <= 1.5f) return true;
            if (MathF.Abs(Vector2.Distance(new Vector2(x, y), CircleCentre(row)) - CircleRadius) <= 1.5f) return true;
        }
        return false;
    }

    private static float RoundedDistance(Vector2 p, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }
}
