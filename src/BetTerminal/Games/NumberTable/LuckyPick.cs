using System.Globalization;

namespace BetTerminal.Games.NumberTable;

/// <summary>Writes a lucky pick's amount into the listed cells of a table.</summary>
internal static class LuckyPick
{
    public static void Write(ITextTarget?[] cells, List<int> bets, int amount)
    {
        string text = amount.ToString(CultureInfo.InvariantCulture);
        foreach (int cell in bets)
            if (cell >= 0 && cell < cells.Length) Controls.SetText(cells[cell], text);
    }
}
