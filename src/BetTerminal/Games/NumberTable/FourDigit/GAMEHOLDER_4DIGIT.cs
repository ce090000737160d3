namespace BetTerminal.Games.NumberTable.FourDigit;

/// <summary>
/// The alternative 4-digit entry screen (scene "FOUR_DIGIT_ENTRY"): the 4-digit grid with its series,
/// pages and page-down selection, totalled in quantities only. It has no sale of its own, so it shows
/// no amounts that could never be sold and says so; its quantities stay with it.
/// </summary>
public sealed class GAMEHOLDER_4DIGIT : GameManager4D
{
    public const string EntryViewText = "ENTRY VIEW: quantities only. This screen sells nothing; buy on the 4 DIGIT screen.";

    public static GAMEHOLDER_4DIGIT? obj_GAMEHOLDER_4DIGIT => objgameManager4D as GAMEHOLDER_4DIGIT;

    /// <summary>Nothing of this view reaches a sale: the buy (F7 too) says so.</summary>
    protected override bool BeforeSale()
    {
        MessageBox.Show(EntryViewText);
        return false;
    }
}
