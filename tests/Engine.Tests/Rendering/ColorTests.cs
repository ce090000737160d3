namespace Engine.Tests.Rendering;

public class ColorTests
{
    [Fact]
    public void A_colour_prints_its_channels_as_written()
    {
        Assert.Equal("Color(1, 0.5, 0, 0.25)", new Color(1, 0.5f, 0, 0.25f).ToString());
        Assert.Equal("Color(300, 0, 0, 1)", new Color(300, 0, 0).ToString());
    }
}
