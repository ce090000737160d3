/*
 * Checks the scratch brush on in-memory textures. Each test paints an opaque white cover with a
 * clear colour, so a texel of alpha 0 is one the brush reached. The tests recount those texels
 * themselves and compare the total with the count that the paint calls keep through a ref
 * argument.
 */
using System.Numerics;
using BetTerminal.Games.Scratch;
using Engine;

namespace BetTerminal.Tests.Games.Scratch;

/// <summary>The round brush on a cover: what it changes, what it counts, and where it never paints.</summary>
public sealed class BrushTests
{
    private static Texture2D Cover(int w = 100, int h = 100)
    {
        var t = new Texture2D(w, h);
        t.Fill(Engine.Color.White);
        return t;
    }

    /// <summary>
    /// Scans the whole texture instead of relying on the brush's own count, so the two totals can
    /// disagree when either is wrong.
    /// </summary>
    private static int Cleared(Texture2D t)
    {
        int n = 0;
        for (int y = 0; y < t.Height; y++)
            for (int x = 0; x < t.Width; x++)
                if (t.GetPixel(x, y).A == 0) n++;
        return n;
    }

    public static TheoryData<string, Vector2, int, int> Strokes => new()
    {
        // name, where (0-1), radius, least texels changed
        { "a brush of radius 0 changes the one texel under it", new(0.5f, 0.5f), 0, 1 },
        { "a disc of radius 5 rubs off the texels of its circles", new(0.5f, 0.5f), 5, 70 },
        { "a disc at the top-left corner never touches column 0 or row 0", new(0, 0), 5, 10 },
        { "a disc past the right edge paints only what lies inside", new(1, 0.5f), 5, 30 },
    };

    [Theory]
    [MemberData(nameof(Strokes))]
    public void The_count_is_the_number_of_texels_the_brush_changed(string name, Vector2 at, int radius, int least)
    {
        _ = name;
        var cover = Cover();
        int count = 0;
        GraphicsExtensions.PainTexture(cover, at, radius, Engine.Color.Clear, ref count);
        Assert.Equal(Cleared(cover), count);
        // The ceiling is the square around the disc: 121 texels for radius 5, and 1 for radius 0.
        Assert.InRange(count, least, (2 * radius + 1) * (2 * radius + 1));
        if (radius == 0) Assert.Equal(1, count);
        // Nothing further from the centre than the brush reaches.
        for (int y = 0; y < 100; y++)
            for (int x = 0; x < 100; x++)
                if (cover.GetPixel(x, y).A == 0) Assert.InRange(Vector2.Distance(new(x, y), at * 100), 0, radius + 1.5f);
        // One brush call raises the version once, however many texels it changes; the fill in
        // Cover adds nothing to it.
        Assert.Equal(1, cover.Version);
        for (int i = 0; i < 100; i++)
        {
            Assert.NotEqual(0f, cover.GetPixel(0, i).A);
            Assert.NotEqual(0f, cover.GetPixel(i, 0).A);
        }
    }

    [Fact]
    public void Painting_the_same_spot_again_counts_nothing_and_a_stroke_leaves_no_gap_between_its_ends()
    {
        var cover = Cover();
        int count = 0;
        GraphicsExtensions.PainTexture(cover, new(0.3f, 0.3f), 4, Engine.Color.Clear, ref count);
        int once = count;
        // The count carries over between calls, so a texel that is already clear must not be added
        // again.
        GraphicsExtensions.PainTexture(cover, new(0.3f, 0.3f), 4, Engine.Color.Clear, ref count);
        Assert.Equal(once, count);

        // One drag step from one side to the other: every texel of the line between is rubbed off, uploaded once.
        var wide = Cover(200, 50);
        int n = 0;
        GraphicsExtensions.PaintStroke(wide, new(0.02f, 0.5f), new(0.98f, 0.5f), 4, Engine.Color.Clear, ref n);
        // On a width of 200 the ends 0.02 and 0.98 fall at x = 4 and x = 196, and half of the
        // height of 50 is row 25.
        for (int x = 4; x < 196; x++) Assert.Equal(0f, wide.GetPixel(x, 25).A);
        Assert.Equal(Cleared(wide), n);
        Assert.Equal(1, wide.Version);
        Assert.Equal(n / (double)(200 * 50), GraphicsExtensions.ShareOf(wide, Engine.Color.Clear));
    }

    [Fact]
    public void A_copy_between_textures_of_different_sizes_is_refused_and_keeps_the_cover()
    {
        var cover = Cover(10, 10);
        var other = new Texture2D(5, 5);
        Assert.False(GraphicsExtensions.CopyTexture(other, cover));
        // A new texture starts with alpha 0, so even a partial copy from the 5 by 5 one would show
        // up here as cleared texels.
        Assert.Equal(0, Cleared(cover));
        Assert.True(GraphicsExtensions.CopyTexture(new Texture2D(10, 10), cover));
        Assert.Equal(100, Cleared(cover));
    }
}
