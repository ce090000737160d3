/*
 * Loads the whole widget gallery in a headless host, checks that its pieces are drawn, then works
 * a button, a pair of toggles and an input field through the test driver.
 */
namespace Engine.Tests.Ui;

public class WidgetGalleryTests
{
    [Fact]
    public void The_gallery_draws_every_kind_and_its_widgets_answer()
    {
        var host = new HeadlessHost();
        host.World.LogErrorsToConsole = false;
        host.World.Scenes.Register(WidgetGallery.SceneName, WidgetGallery.Build);
        host.LoadScene(WidgetGallery.SceneName);
        var ui = new UiTestDriver(host);
        host.Step();

        Assert.True(ui.WasDrawn("Press me"));
        Assert.True(ui.WasDrawn("Row 1"));
        Assert.True(ui.WasDrawn("gallery"));
        Assert.Contains(host.Renderer.Commands, c => c.Kind == DrawKind.RingSector);

        ui.Click("Button");
        // No Step comes between, so this relies on the driver's Click to get a new frame drawn.
        Assert.True(ui.WasDrawn("Clicks: 1"));

        ui.Click("Toggle2");
        Assert.False(ui.Get<Toggle>("Toggle").IsOn);
        Assert.True(ui.Get<Toggle>("Toggle2").IsOn);

        ui.Click("InputField");
        ui.Type("hello");
        Assert.Equal("hello", ui.TextOf("InputField"));
        // Checked last so that it covers loading, drawing and every interaction above.
        Assert.Empty(host.World.Errors);
    }
}
