using Engine;

namespace BetTerminal.Reports;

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
