using System.Text;
using BetTerminal.Connectivity;

namespace BetTerminal.Reports;

/// <summary>A day of the game-wise report with its games.</summary>
public sealed record GameWiseDay(DateTime Date, IReadOnlyList<GameWiseRow> Games)
{
    public string DateText => ReportText.Date(Date, "dd/MM/yyyy");
}
