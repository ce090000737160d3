using Engine;

namespace Tarvik;

/// <summary>Named interface colours of bet cells, game series and input texts.</summary>
public static class Colour
{
    public static Color BetOn => new(0.7271452f, 1f, 0.4386792f, 1f);
    public static Color BetOff => new(1f, 1f, 1f, 1f);
    public static Color BetHighlighted => new(0.4f, 1f, 0.4f, 1f);
    public static Color BetTemp => new(1f, 1f, 0.4f, 1f);
    public static Color DisableColor => new(0.7843137f, 0.7843137f, 0.7843137f, 0.5f);
    public static Color GameseriesHeighLight => new(0f, 0f, 0f, 1f);
    public static Color GameseriesNormal => new(0.1294118f, 0.7098039f, 0.9450981f, 1f);
    public static Color Ip_HiglightTextColor => new(1f, 0.9937819f, 0f, 1f);
    public static Color Ip_NormalTextColor => new(0f, 0f, 0f, 1f);

    /// <summary>Colours of the ten series of the 4-digit games, by series index.</summary>
    public static Color[] COLOR =
    {
        Color.FromBytes(164, 77, 107),
        Color.FromBytes(101, 115, 110),
        Color.FromBytes(93, 134, 187),
        Color.FromBytes(107, 146, 132),
        Color.FromBytes(184, 118, 138),
        Color.FromBytes(161, 157, 196),
        Color.FromBytes(184, 160, 163),
        Color.FromBytes(163, 174, 167),
        Color.FromBytes(169, 191, 148),
        Color.FromBytes(84, 188, 207),
    };
}
