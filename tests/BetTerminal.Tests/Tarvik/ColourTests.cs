/*
 * Pins two named colours and entries of the ten-colour series; components are fractions of 255, so
 * 0.7843137 is 200 / 255.
 */
using Engine;
using Tarvik;

namespace BetTerminal.Tests.Tarvik;

public class ColourTests
{
    [Fact]
    public void Named_colours_and_series_colours()
    {
        Assert.Equal(new Color(0.7271452f, 1, 0.4386792f, 1), Colour.BetOn);
        Assert.Equal(new Color(0.7843137f, 0.7843137f, 0.7843137f, 0.5f), Colour.DisableColor);
        Assert.Equal(10, Colour.COLOR.Length);
        Assert.Equal(Color.FromBytes(84, 188, 207), Colour.COLOR[9]);
        Assert.Equal((byte)164, Colour.COLOR[0].ToBytes().R);
    }
}
