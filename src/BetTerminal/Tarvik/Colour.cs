using BetTerminal.Ui;
using Engine;

namespace Tarvik;

/// <summary>Named interface colours of bet cells, game series and input texts, as the game scripts ask for them; the values live in the terminal's theme.</summary>
public static class Colour
{
    public static Color BetOn => Theme.Cells.BetOn;
    public static Color BetOff => Theme.Cells.BetOff;
    public static Color BetHighlighted => Theme.Cells.BetHighlighted;
    public static Color BetTemp => Theme.Cells.BetTemp;
    public static Color DisableColor => Theme.Cells.Disabled;
    public static Color GameseriesHeighLight => Theme.Cells.SeriesHighlighted;
    public static Color GameseriesNormal => Theme.Cells.SeriesNormal;
    public static Color Ip_HiglightTextColor => Theme.Cells.InputHighlightedText;
    public static Color Ip_NormalTextColor => Theme.Cells.InputNormalText;

    /// <summary>Colours of the ten series of the 4-digit games, by series index (a copy: the scripts may recolour it).</summary>
    public static Color[] COLOR = Theme.FourDigit.Series.ToArray();
}
