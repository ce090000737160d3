using System.Text;
using BetTerminal.Connectivity;

namespace BetTerminal.Reports;

/// <summary>One game's figures of one day of the game-wise report, to the cent.</summary>
public sealed record GameWiseRow(string Game, decimal Sale, decimal Margin, decimal Win, decimal Difference)
{
    /// <summary>The five cells: game, sale, margin, win, difference.</summary>
    public string[] Cells =>
        [Game, ReportText.Amount(Sale), ReportText.Amount(Margin), ReportText.Amount(Win), ReportText.Amount(Difference)];
}
