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
}
