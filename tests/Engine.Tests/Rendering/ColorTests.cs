/*
 * Checks that a colour prints with decimal points under a German culture, where 0.5 would
 * otherwise become 0,5 and blur with the commas between channels.
 */
namespace Engine.Tests.Rendering;

public class ColorTests
{
    [Fact]
    public void A_colour_reads_as_its_four_channels_in_any_culture()
    {
        var before = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            Assert.Equal("Color { R = 1, G = 0.5, B = 0, A = 0.25 }", new Color(1, 0.5f, 0, 0.25f).ToString());
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }
}
