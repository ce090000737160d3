using System.Text;
using BetTerminal.Connectivity;

namespace BetTerminal.Reports;

/// <summary>One day of the day-wise sale report, to the cent.</summary>
public sealed record DayWiseRow(DateTime Date, decimal Play, decimal Cancel, decimal Gross, decimal Win, decimal Margin, decimal Net)
{
    /// <summary>The seven cells as the list and the print show them: date, play, cancel, gross, win, margin, net.</summary>
    public string[] Cells =>
    [
        ReportText.Date(Date, "dd-MM-yyyy"), ReportText.Amount(Play), ReportText.Amount(Cancel), ReportText.Amount(Gross),
        ReportText.Amount(Win), ReportText.Amount(Margin), ReportText.Amount(Net),
    ];
}
