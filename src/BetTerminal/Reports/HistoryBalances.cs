using System.Globalization;

namespace BetTerminal.Reports;

/// <summary>
/// The balance columns of a history row: records of one draw stand together, so the opening balance is
/// shown on the first of them and the closing balance on the last, blank in between. Draws are compared
/// by their time without ":"; a draw that is no time counts as a draw of its own.
/// </summary>
public static class HistoryBalances
{
    /// <summary>The opening balance of record <paramref name="i"/> of <paramref name="list"/>: blank where the record before is of the same draw.</summary>
    public static string Opening(IReadOnlyList<Globals.history_struct> list, int i) =>
        i <= 0 || !SameDraw(list[i - 1], list[i]) ? list[i].open_bal ?? "" : "";

    /// <summary>The closing balance of record <paramref name="i"/>: blank where the record after is of the same draw.</summary>
    public static string Closing(IReadOnlyList<Globals.history_struct> list, int i) =>
        i >= list.Count - 1 || !SameDraw(list[i + 1], list[i]) ? list[i].close_bal ?? "" : "";

    private static bool SameDraw(Globals.history_struct a, Globals.history_struct b) => DrawKey(a) is { } k && k == DrawKey(b);

    private static long? DrawKey(Globals.history_struct r) =>
        long.TryParse((r.play_draw ?? "").Replace(":", ""), NumberStyles.None, CultureInfo.InvariantCulture, out long v) ? v : null;
}
