using Engine;

namespace WindowTests;

/// <summary>The widget tree as the real window draws it: every widget kind, with text.</summary>
[Collection(WindowCollection.Name)]
public sealed class WidgetGalleryWindowTests(WindowFixture window)
{
    private static readonly Color Background = new(0.05f, 0.09f, 0.07f);

    [WindowFact]
    public void The_gallery_scene_is_drawn_with_its_widgets_where_they_are_laid_out()
    {
        var picture = window.CaptureScene(WidgetGallery.SceneName, "widget-gallery");

        // Centres of widgets, from their anchored positions about the canvas centre (640, 360), y up.
        Assert.True(Picture.Near(picture[70, 160], new Color(0.8f, 0.2f, 0.2f), 6), $"the plain image's red, got {picture[70, 160]}");
        Assert.True(Picture.Near(picture[640, 700], Background, 6), $"the background panel, got {picture[640, 700]}");
        // The title's rich text and the scroll list's rows leave text pixels on the panel.
        Assert.True(picture.CountDiffering(new RectF(100, 20, 1080, 40), Background) > 500, "the title was drawn");
        Assert.True(picture.CountDiffering(new RectF(480, 200, 320, 400), Background) > 2000, "the scroll list was drawn");
    }
}
