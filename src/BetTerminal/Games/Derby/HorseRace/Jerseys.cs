using BetTerminal.Ui;
using Engine;
using D = BetTerminal.Ui.Theme.Derby;

namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>The jerseys by horse number (0 for "Z"), with at <see cref="Blank"/> the jersey of a place without a horse.</summary>
public static class Jerseys
{
    public const int Blank = 10;

    /// <summary>The label of a horse number: "1" to "9", "Z" for 0; nothing for the blank.</summary>
    public static string Label(int horseNumber) => horseNumber switch
    {
        0 => "Z",
        >= 1 and <= 9 => ((char)('0' + horseNumber)).ToString(),
        _ => "",
    };

    /// <summary>The horse number of a result digit (a horse index): 0 for 9, else the digit plus one.</summary>
    public static int OfIndex(int index) => index == 9 ? 0 : (uint)index <= 8 ? index + 1 : Blank;

    public static Color Colour(int horseNumber) => D.JerseyColours[(uint)horseNumber <= Blank ? horseNumber : Blank];

    public static void Paint(Image? jersey, Text? number, int horseNumber)
    {
        if ((uint)horseNumber > Blank) horseNumber = Blank;
        if (jersey != null) jersey.Color = D.JerseyColours[horseNumber];
        if (number != null)
        {
            number.Content = Label(horseNumber);
            number.Color = D.JerseyText[horseNumber];
        }
    }
}
