using System.Numerics;
using Engine;

namespace WindowTests;

/// <summary>
/// The renderer sets the GL's scissor only for shapes that reach out of their clip: these hold the
/// pictures to what a scissor at every clip would give, for every kind of shape at the clip's
/// edges (outlines thin and thick, on whole and part pixels, glyphs, a ring's sector).
/// </summary>
[Collection(WindowCollection.Name)]
public class ClipWindowTests(WindowFixture window)
{
    private static readonly Color Ground = Color.FromBytes(20, 24, 32);
    private static readonly Color Ink = Color.FromBytes(230, 190, 90);

    [WindowFact]
    public void Shapes_reaching_out_of_a_clip_are_cut_at_its_edge_and_none_lights_a_pixel_beyond_it()
    {
        // The clip ends at x = 200 and at y = 440; every shape crosses or touches one of the two edges.
        var pic = window.Capture("clip-edges", r =>
        {
            r.FillRect(new RectF(0, 0, 1280, 720), Ground);
            r.PushClip(new RectF(100, 100, 100, 340));
            r.FillRect(new RectF(150, 110, 100, 20), Ink);
            r.FillRoundedRect(new RectF(150, 140, 100, 20), 6, Ink);
            r.StrokeRect(new RectF(150, 170, 100, 20), 3, Ink);
            r.StrokeRoundedRect(new RectF(150, 200, 100, 20), 6, 3, Ink);
            r.FillCircle(new Vector2(200, 245), 10, Ink);
            r.FillRingSector(new Vector2(190, 275), 4, 14, -45, 45, Ink);
            r.Line(new Vector2(150, 300), new Vector2(260, 300), 6, Ink);
            r.FillPolygon(new[] { new Vector2(150, 310), new Vector2(260, 320), new Vector2(150, 330) }, Ink);
            r.Text("WWWWWWWWWW", new Vector2(150, 340), 24, Ink);
            // Rounded outlines whose outer edges are the clip's right and bottom edges.
            r.StrokeRoundedRect(new RectF(120, 380, 80, 15), 8, 1, Ink);
            r.StrokeRoundedRect(new RectF(120.4f, 398.4f, 79.2f, 15), 8, 1.5f, Ink);
            r.StrokeRoundedRect(new RectF(105, 415, 20, 25), 8, 1, Ink);
            r.StrokeRoundedRect(new RectF(128.5f, 415.5f, 20, 24.5f), 10, 1.5f, Ink);
            r.StrokeRoundedRect(new RectF(150.3f, 406.7f, 20, 33.3f), 10, 1.5f, Ink);
            r.StrokeRoundedRect(new RectF(172.6f, 411.2f, 20, 28.8f), 6, 2.5f, Ink);
            // Wholly outside the clip: not a pixel of it.
            r.FillRect(new RectF(300, 110, 50, 50), Ink);
            r.PopClip();
        });
        int beyond = pic.CountDiffering(new RectF(200, 100, 200, 340), Ground) + pic.CountDiffering(new RectF(100, 440, 100, 20), Ground);
        Assert.True(beyond == 0, $"{beyond} pixels beyond the clip were drawn");
        var inside = new (string What, int X, int Y)[]
        {
            ("rectangle", 198, 120), ("rounded rectangle", 198, 150), ("outline", 198, 171), ("rounded outline", 198, 201),
            ("circle", 198, 245), ("ring sector", 198, 275), ("line", 198, 300), ("polygon", 198, 320),
        };
        var missing = inside.Where(e => !Picture.Near(pic[e.X, e.Y], Ink)).Select(e => $"{e.What} at ({e.X},{e.Y}): {pic[e.X, e.Y]}").ToList();
        Assert.True(missing.Count == 0, "not drawn inside the clip:\n" + string.Join("\n", missing));
        Assert.True(pic.CountDiffering(new RectF(150, 340, 50, 30), Ground) > 100, "the text inside the clip was not drawn");
    }

    [WindowFact]
    public void Texts_each_in_a_clip_they_lie_within_are_drawn_without_setting_the_scissor_for_each()
    {
        // A list of fields, each clipping its own text: the scissor, a batch of its own each time it
        // changes, is set for none of them.
        int before = window.Run(() => window.Host.Renderer.ScissorChanges);
        var pic = window.Capture("clip-fields", r =>
        {
            r.FillRect(new RectF(0, 0, 1280, 720), Ground);
            for (int i = 0; i < 30; i++)
            {
                var field = new RectF(100, 60 + 20 * i, 300, 20);
                r.PushClip(field);
                r.FillRect(field.Inset(1), Color.FromBytes(40, 50, 70));
                r.Text($"Field {i}", new Vector2(106, field.Y + 3), 14, Ink);
                r.PopClip();
            }
        });
        int changes = window.Run(() => window.Host.Renderer.ScissorChanges) - before;
        Assert.True(changes <= 2, $"the scissor changed {changes} times for 30 clipped fields");
        Assert.True(pic.CountDiffering(new RectF(106, 63, 60, 14), Color.FromBytes(40, 50, 70)) > 40, "the first field's text was drawn");
        Assert.True(pic.CountDiffering(new RectF(106, 643, 60, 14), Color.FromBytes(40, 50, 70)) > 40, "the last field's text was drawn");
    }
}
