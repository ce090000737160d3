using System.Numerics;
using Engine;

namespace WindowTests;

/// <summary>A still screen presents the picture it kept: that picture is the one a full redraw makes.</summary>
[Collection(WindowCollection.Name)]
public sealed class RedrawWindowTests(WindowFixture window)
{
    [WindowFact]
    public void The_picture_kept_over_still_frames_equals_the_picture_of_a_full_redraw_pixel_by_pixel()
    {
        var (kept, redrawn, drawnWhileStill) = window.Run(() =>
        {
            var host = window.Host;
            window.World.Scenes.LoadScene(WidgetGallery.SceneName);
            for (int i = 0; i < 10; i++) host.Frame();
            int before = host.PicturesDrawn;
            for (int i = 0; i < 30; i++) host.Frame();
            int still = host.PicturesDrawn - before;

            var keptPath = Path.Combine(WindowFixture.ArtifactsFolder, "redraw-kept.png");
            before = host.PicturesDrawn;
            host.RequestScreenshot(keptPath);
            host.Frame();
            Assert.Equal(before, host.PicturesDrawn);

            var redrawnPath = Path.Combine(WindowFixture.ArtifactsFolder, "redraw-full.png");
            host.RedrawNextFrame();
            host.RequestScreenshot(redrawnPath);
            host.Frame();
            Assert.Equal(before + 1, host.PicturesDrawn);
            window.World.Scenes.LoadScene("Probe");
            host.Frame();
            return (Picture.Load(keptPath), Picture.Load(redrawnPath), still);
        });

        Assert.Equal(0, drawnWhileStill);
        Assert.Equal((kept.Width, kept.Height), (redrawn.Width, redrawn.Height));
        int differing = 0;
        for (int y = 0; y < kept.Height; y++)
            for (int x = 0; x < kept.Width; x++)
                if (kept[x, y] != redrawn[x, y]) differing++;
        Assert.Equal(0, differing);
        Assert.True(kept.CountDiffering(new RectF(0, 0, 1280, 720), Color.Black) > 50_000, "the gallery was drawn");
    }

    /// <summary>
    /// A felt under nested opaque panels (one with corners of a large radius), translucent shapes and
    /// a text under them, an opaque disc over a panel: the picture drawn round what the later shapes
    /// paint over equals the one with every shape drawn whole, and covers less.
    /// </summary>
    [WindowFact]
    public void A_picture_drawn_round_what_later_opaque_shapes_cover_equals_the_one_drawn_whole()
    {
        var (culled, whole, less) = window.Run(() =>
        {
            var host = window.Host;
            window.World.Scenes.LoadScene("Probe");
            host.Frame();
            window.Probe.Draw = r =>
            {
                r.FillRect(new RectF(0, 0, 1280, 720), Color.FromBytes(6, 9, 14));
                r.FillRect(new RectF(0, 100.5f, 1280, 520), Color.FromBytes(14, 74, 46));
                r.FillCircle(new Vector2(300, 300), 120, new Color(1, 1, 1, 0.2f));
                r.FillRoundedRect(new RectF(60.3f, 130, 940, 462), 200, Color.FromBytes(30, 96, 64));
                r.StrokeRoundedRect(new RectF(60.3f, 130, 940, 462), 200, 2, new Color(0.9f, 0.7f, 0.3f, 0.45f));
                r.FillRoundedRect(new RectF(76, 144.2f, 908, 434), 186, Color.FromBytes(20, 80, 52));
                r.Text("under the disc", new Vector2(460, 340), 22, Color.White);
                r.FillRingSector(new Vector2(530, 360), 20, 60, 0, 120, new Color(0.8f, 0.1f, 0.1f, 0.7f));
                r.FillCircle(new Vector2(530, 360), 110.5f, Color.FromBytes(150, 112, 38));
                r.FillRoundedRect(new RectF(1010, 150, 250, 450), 14, Color.FromBytes(20, 26, 36));
                r.Text("beside", new Vector2(1040, 200), 22, Color.White);
            };
            var culledPath = Path.Combine(WindowFixture.ArtifactsFolder, "redraw-covered.png");
            host.RedrawNextFrame();
            host.RequestScreenshot(culledPath);
            host.Frame();
            float drawn = host.Gate.CoverageOf(host.Gate.CommandCount, 1280, 720);

            var wholePath = Path.Combine(WindowFixture.ArtifactsFolder, "redraw-covered-whole.png");
            host.Gate.SkipCovered = false;
            host.ForgetLayers();
            host.RedrawNextFrame();
            host.RequestScreenshot(wholePath);
            host.Frame();
            float all = host.Gate.CoverageOf(host.Gate.CommandCount, 1280, 720);
            host.Gate.SkipCovered = true;
            window.Probe.Draw = null;
            host.Frame();
            return (Picture.Load(culledPath), Picture.Load(wholePath), all - drawn);
        });

        int differing = 0;
        for (int y = 0; y < culled.Height; y++)
            for (int x = 0; x < culled.Width; x++)
                if (culled[x, y] != whole[x, y]) differing++;
        Assert.Equal(0, differing);
        Assert.True(less > 0.8f, $"the covered shapes were left out: {less:F2} screens less");
        Assert.True(Picture.Near(culled[530, 360], Color.FromBytes(150, 112, 38)), "the disc was drawn");
    }

    /// <summary>A small change (the clock text, a caret that appears) is drawn again inside its region; a large one (a veil over most of the picture) in full over a backdrop layer kept from then on.</summary>
    [WindowTheory]
    [InlineData("region")]
    [InlineData("caret")]
    [InlineData("layer")]
    public void A_picture_drawn_in_part_equals_the_picture_drawn_from_nothing(string way)
    {
        var (part, full, regions, layers) = window.Run(() =>
        {
            var host = window.Host;
            string clock = "10:00:00";
            var veil = new Color(0, 0, 0, 0.2f);
            bool caret = false;
            window.World.Scenes.LoadScene("Probe");
            host.Frame();
            window.Probe.Draw = r =>
            {
                // A backdrop of large translucent discs, a clock text and a veil drawn over them.
                r.FillRect(new RectF(0, 0, 1280, 720), Color.FromBytes(6, 9, 14));
                for (int i = 0; i < 8; i++) r.FillCircle(new Vector2(640, 360), 700 - 80 * i, new Color(0.04f, 0.23f, 0.15f, 0.09f));
                r.Text(clock, new Vector2(560, 340), 40, Color.White, FontStyle.Bold);
                if (caret) r.FillRect(new RectF(760, 340, 3, 44), Color.White);
                r.FillRect(new RectF(100, 60, 1080, 600), veil);
                // Far from the clock: a region drawn again around it leaves these as they were.
                r.FillRoundedRect(new RectF(20, 20, 120, 40), 8, Color.FromBytes(200, 60, 60));
                r.Text("corner", new Vector2(1120, 680), 20, Color.White);
            };
            for (int i = 0; i < 3; i++) host.Frame();
            int regions = host.RegionsDrawn, layers = host.LayersCached;
            if (way == "region") clock = "10:00:01";
            else if (way == "caret") caret = true;
            else veil = new Color(0.2f, 0, 0, 0.3f);
            var partPath = Path.Combine(WindowFixture.ArtifactsFolder, $"redraw-{way}.png");
            host.RequestScreenshot(partPath);
            host.Frame();
            regions = host.RegionsDrawn - regions;
            layers = host.LayersCached - layers;

            var fullPath = Path.Combine(WindowFixture.ArtifactsFolder, $"redraw-{way}-from-nothing.png");
            host.ForgetLayers();
            host.RedrawNextFrame();
            host.RequestScreenshot(fullPath);
            host.Frame();
            window.Probe.Draw = null;
            host.Frame();
            return (Picture.Load(partPath), Picture.Load(fullPath), regions, layers);
        });

        // A small change is drawn inside its region, the discs under it within its scissor; a large
        // one keeps the discs under it as a layer.
        Assert.Equal(way == "layer" ? (0, 1) : (1, 0), (regions, layers));
        int differing = 0;
        for (int y = 0; y < part.Height; y++)
            for (int x = 0; x < part.Width; x++)
                if (part[x, y] != full[x, y]) differing++;
        Assert.Equal(0, differing);
        Assert.True(part.CountDiffering(new RectF(540, 330, 240, 60), Color.FromBytes(6, 9, 14)) > 300, "the clock was drawn");
        Assert.True(Picture.Near(part[80, 40], Color.FromBytes(200, 60, 60)), "the corner button stayed");
        if (way == "caret") Assert.True(Picture.Near(part[761, 360], Color.Lerp(Color.White, Color.Black, 0.2f)), $"the caret was drawn, under the veil: {part[761, 360]}");
    }
}
