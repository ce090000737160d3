namespace BetTerminal.Games.NumberTable.FourDigit;

/// <summary>The series toggles of the 4-digit screen: which toggle position (and catalogue game) holds each series.</summary>
public static class GameSeriesToggle
{
    /// <summary>Series (0-9) to the position of its toggle, which is its game's place in the open menu; -1 for none.</summary>
    public static int[] GameseriesDB = new int[10];
}
