using System.Text;
using BetTerminal.Connectivity;

namespace BetTerminal.Reports;

/// <summary>
/// The day-wise sale report of a range: its rows from the server's days, the six totals, and the print
/// text. Amounts are summed in decimal after rounding each to the cent, so the totals are the sums of
/// the amounts the rows show.
/// </summary>
public sealed class DayWiseSheet
{
    public static readonly string[] Columns = ["Date", "Play", "Cancel", "Gross", "Win", "Margin", "Net"];

    public const string StyleLine = "Style-MYRIADPROBOLD.OTF-9-1-0-1";

    public IReadOnlyList<DayWiseRow> Rows { get; }
    public DayWiseRow Totals { get; }

    public DayWiseSheet(IReadOnlyList<DayWiseRow> rows)
    {
        Rows = rows;
        Totals = new DayWiseRow(default, rows.Sum(r => r.Play), rows.Sum(r => r.Cancel), rows.Sum(r => r.Gross),
            rows.Sum(r => r.Win), rows.Sum(r => r.Margin), rows.Sum(r => r.Net));
    }

    /// <summary>The totals' six texts: play, cancel, gross, win, margin, net.</summary>
    public string[] TotalCells => Totals.Cells[1..];

    // The Pick 3 scene's copy of the report shows what the terminal bought, won and cancelled, as plain numbers.
    public static readonly string[] Pick3Columns = ["Date", "Play", "Win", "Difference", "Cancel"];

    /// <summary>A day in the Pick 3 copy's columns: date, purchase, claims, their difference, cancellations.</summary>
    public static string[] Pick3Cells(DayWiseRow r) =>
        [ReportText.Date(r.Date, "yyyy-MM-dd"), ReportText.Plain(r.Net + r.Win), ReportText.Plain(r.Win), ReportText.Plain(r.Net), ReportText.Plain(r.Cancel)];

    /// <summary>The Pick 3 copy's three totals: purchase, claims, difference.</summary>
    public string[] Pick3TotalCells => [ReportText.Plain(Totals.Net + Totals.Win), ReportText.Plain(Totals.Win), ReportText.Plain(Totals.Net)];

    private static readonly string[] s_pick3Labels = ["Play Pts.", "Win Pts.", "Pts Diff", "Cancel Pts."];

    /// <summary>The Pick 3 copy's print text: a short head and five lines per day, no totals; every line ends with "--".</summary>
    public string Pick3PrintText(string agent)
    {
        var text = new StringBuilder();
        if (Rows.Count == 0) return "";
        text.Append("         VexoP").Append("--").Append(" [For Amusement Only]").Append("--").Append("        ").Append(agent).Append("--");
        foreach (var row in Rows)
        {
            string[] cells = Pick3Cells(row);
            text.Append("       ").Append(ReportText.Date(row.Date, "dd/MM/yyyy").PadLeft(10)).Append("--");
            for (int c = 0; c < s_pick3Labels.Length; c++) PrintLine(text, s_pick3Labels[c], cells[c + 1]).Append("--");
        }
        return text.ToString();
    }

    /// <summary>The rows of the server's days; a day that is not a date or an amount that is not a number is refused.</summary>
    public static DayWiseSheet From(IReadOnlyList<ZOLT.datesale_report> days)
    {
        var rows = new List<DayWiseRow>(days.Count);
        for (int i = 0; i < days.Count; i++)
        {
            var d = days[i];
            if (!ReportText.TryDate(d.date, out DateTime date))
                throw new ReportDataException($"Day {i + 1} of the report is dated {d.date.day}/{d.date.month}/{d.date.year}, which is no date");
            string at = $"day {i + 1} ({ReportText.Date(date, "dd-MM-yyyy")})";
            decimal sale = ReportText.Cents(d.sale, "the sale of " + at), claim = ReportText.Cents(d.claim, "the claims of " + at);
            decimal purchase = ReportText.Cents(d.Purchase, "the purchase of " + at), cancel = ReportText.Cents(d.Cancel, "the cancellations of " + at);
            rows.Add(new DayWiseRow(date, sale + cancel, cancel, sale, claim, sale - purchase, purchase - claim));
        }
        return new DayWiseSheet(rows);
    }

    private static readonly string[] s_rowLabels = ["Play pts.", "Cancel pts ", "Gross pts.", "Win pts.", "Margin pts.", "Net pts."];
    private static readonly string[] s_totalLabels =
        ["Total Play Points.", "Total Cancel Points ", "Total Gross Points.", "Total Win Points.", "Total Margin Points.", "Total Net Points."];

    /// <summary>
    /// The print text: "--" ends each line. The head (only when there are rows), seven lines per day,
    /// then the totals; labels padded right to 11 and amounts left to 10, never cut.
    /// </summary>
    public string PrintText(DateTime serverNow, string agent, DateTime from, DateTime to)
    {
        var text = new StringBuilder();
        if (Rows.Count > 0)
        {
            text.Append(StyleLine).Append("--");
            text.Append("Date & Time :").Append(ReportText.Date(serverNow, "dd-MM-yyyy hh:mm:ss tt")).Append("--");
            text.Append("Agent code :").Append(agent).Append("--");
            text.Append("Date From :").Append(ReportText.Date(from, "dd-MM-yyyy")).Append("--");
            text.Append("Date To :").Append(ReportText.Date(to, "dd-MM-yyyy")).Append("--");
            foreach (var row in Rows)
            {
                string[] cells = row.Cells;
                text.Append("       ").Append(cells[0].PadLeft(10)).Append("--");
                for (int c = 0; c < s_rowLabels.Length; c++) PrintLine(text, s_rowLabels[c], cells[c + 1]).Append("--");
            }
        }
        text.Append(StyleLine).Append("--");
        text.Append("    ALL TOTAL ").Append("--");
        string[] totals = TotalCells;
        for (int c = 0; c < s_totalLabels.Length; c++)
        {
            PrintLine(text, s_totalLabels[c], totals[c]);
            if (c < s_totalLabels.Length - 1) text.Append("--");
        }
        return text.ToString();
    }

    internal static StringBuilder PrintLine(StringBuilder text, string label, string amount) =>
        text.Append(label.PadRight(11)).Append(':').Append(amount.PadLeft(10));
}
