using System.Globalization;

namespace BetTerminal.Reports;

/// <summary>The 4-digit result canvas's columns and rows for one series.</summary>
public static class FourDigitResultGrid
{
    public const string NotAvailableText = "This Game Not Available";
    public const string NoResultText = "No Result Found";

    /// <summary>The column head of block <paramref name="block"/> of series <paramref name="series"/>: "2100-2199".</summary>
    public static string Header(int series, int block)
    {
        int low = series * 1000 + 100 * block;
        return low.ToString("D4", CultureInfo.InvariantCulture) + "-" + (low + 99).ToString("D4", CultureInfo.InvariantCulture);
    }

    /// <summary>The tab label of a series: "2000-2999".</summary>
    public static string TabLabel(int series) =>
        (series * 1000).ToString("D4", CultureInfo.InvariantCulture) + "-" + (series * 1000 + 999).ToString("D4", CultureInfo.InvariantCulture);

    /// <summary>
    /// The series' results in rows of ten. The canvas walks from the last result to the first, so the newest
    /// draw is on top and block i of a draw is in column i; the dialog's list keeps the list order.
    /// </summary>
    public static IReadOnlyList<FourDigitRow> Rows(IReadOnlyList<Globals.zolt_getResults> results, bool newestFirst)
    {
        var rows = new List<FourDigitRow>();
        if (newestFirst)
        {
            for (int g = 0; g * 10 < results.Count; g++)
            {
                var blocks = new string[10];
                Array.Fill(blocks, "");
                string time = "";
                for (int k = 0; k < 10; k++)
                {
                    int i = results.Count - 1 - (g * 10 + k);
                    if (i < 0) break;
                    var result = results[i];
                    if (k == 0) time = ReportText.Time(WireText.Ascii(result.draw_time), "h:mm tt");
                    blocks[9 - k] = Cell(result);
                }
                rows.Add(new FourDigitRow(time, blocks));
            }
        }
        else
        {
            for (int g = 0; g * 10 < results.Count; g++)
            {
                var blocks = new string[10];
                Array.Fill(blocks, "");
                for (int k = 0; k < 10 && g * 10 + k < results.Count; k++) blocks[k] = Cell(results[g * 10 + k]);
                var first = results[g * 10];
                rows.Add(new FourDigitRow(ReportText.HourMinute(WireText.Ascii(first.draw_time)), blocks));
            }
        }
        return rows;
    }

    /// <summary>A 4-digit result as it reads; blank when it is not four digits.</summary>
    private static string Cell(in Globals.zolt_getResults r)
    {
        string t = WireText.Ascii(r.slno).Replace("\0", "").Trim();
        return t.Length == 4 && t.All(char.IsAsciiDigit) ? t : "";
    }
}
