using Engine;

namespace BetTerminal.Reports;

/// <summary>The pictures the reports borrow from the games, each lookup safe for a value the game has no picture for.</summary>
public static class ReportPictures
{
    /// <summary>The picture of a drawn digit in the picture variant of the one-digit jackpot game; until that game supplies its pictures, none.</summary>
    public static Func<int, Sprite?> SoratDigitSource = _ => null;

    public static Sprite? SoratDigit(int digit) => digit is >= 0 and <= 9 ? SoratDigitSource(digit) : null;
}
