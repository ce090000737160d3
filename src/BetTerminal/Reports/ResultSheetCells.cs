using System.Globalization;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// One row of a result sheet: the draw's time, up to two texts, up to three pictures, the multiplier
/// badge and whether the row is drawn dark. A cell the layout cannot fill from the result is blank.
/// </summary>
public sealed record ResultRow(string Time, string Text1, string Text2, Sprite?[] Pictures, string Badge = "", bool Dark = false);

/// <summary>
/// The cells of a result sheet's rows, by the layout of the open scene. A result the layout cannot show
/// (a number out of range, a non-digit where digits belong, a series it does not know) leaves its cell blank.
/// </summary>
public static class ResultSheetCells
{
    public const string NoResultText = "No Result Found!";

    /// <summary>A result's row in the layout of its game (and the game's scene, for a game with two looks).</summary>
    public static ResultRow Row(string scene, char letter, Globals.zolt_getResults result) =>
        Games.GameReports.Of(letter).ResultRow(scene, new Games.ResultCells(
            WireText.Ascii(result.slno).Replace('\0', ' '), WireText.Ascii(result.draw_time), WireText.Ascii(result.prize_no)));

    /// <summary>The rows of a day's results, newest on top.</summary>
    public static IReadOnlyList<ResultRow> Rows(string scene, char letter, IReadOnlyList<Globals.zolt_getResults> results) =>
        Enumerable.Range(0, results.Count).Reverse().Select(i => Row(scene, letter, results[i])).ToList();

    /// <summary>The row of the Pick 3 dialog's three-digit list: the time HH:MM (24-hour) and the three digits.</summary>
    public static ResultRow DialogRow(Globals.zolt_getResults result)
    {
        string r = WireText.Ascii(result.slno).Replace('\0', ' ').Trim();
        return new ResultRow(ReportText.HourMinute(WireText.Ascii(result.draw_time)), BetText.Part(r, 1, 3).Trim(), "", []);
    }
}

/// <summary>One draw of a 4-digit series: its time and its ten results, one per hundred-number block (blank where missing).</summary>
public sealed record FourDigitRow(string Time, string[] Blocks);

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
