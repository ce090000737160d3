/*
 * Turns Andar Bahar bet codes into words for the reports: BetBoxes makes one box per ticket line
 * and takes its caption from Text.
 */
using BetTerminal.Reports;

namespace BetTerminal.Games.CardTable.AndarBahar;

/// <summary>Andar Bahar on the report screens: its bets written out, unmarked.</summary>
internal sealed class AndarBaharReports : GameReports
{
    public override IReadOnlyList<BetBox> BetBoxes(IReadOnlyList<Globals.lsbdetl2> lines, string result) =>
        lines.Select(l => new BetBox(Text(l.slno ?? ""), BetText.Nul(l.sqty ?? "").Trim(), false)).ToList();

    /// <summary>
    /// The first character picks the kind of bet and the second or third its value: "1H" gives
    /// Hearts, and "0" with K in third place gives King.
    /// </summary>
    public static string Text(string slno)
    {
        // Positions past the end read as '\0', so a short or empty code falls to a default instead
        // of throwing.
        char At(int i) => slno.Length > i ? slno[i] : '\0';
        return At(0) switch
        {
            '0' => At(2) switch { 'J' => "Jack", 'K' => "King", 'Q' => "Queen", 'T' => "10", '\0' => "", var c => c.ToString() },
            '1' => At(1) switch { 'C' => "Clubs", 'D' => "Diamonds", 'H' => "Hearts", 'S' => "Spades", _ => "" },
            '2' => At(1) == 'C' ? "Black" : "Red",
            '3' => At(2) == '1' ? "A to 6" : "8 to K",
            'A' => "Andar",
            'B' => "Bahar",
            _ => BetText.Nul(slno),
        };
    }
}
