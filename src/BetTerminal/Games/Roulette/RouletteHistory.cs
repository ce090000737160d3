using System.Globalization;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// A roulette ticket's bets as its detail lists them: each bet's numbers ("0-00" for a split on the two
/// zeros), or the name of an outside bet ("RED", "1ST 12"), its stake and what it won. The per-bet win is
/// the terminal's own sum (stake times the kind's payout) and is labelled so; the ticket's total is the
/// server's figure.
/// </summary>
public static class RouletteHistory
{
    public const string PopUpName = "HistoryDetail(Clone)";
    public const string ComputedMark = " (computed)";

    public readonly record struct DetailLine(string Label, int Stake, double Win, bool Covers);

    /// <summary>The label of a bet: its numbers joined up to the first -1 (37 as "00"), or an outside bet's name.</summary>
    public static string Label(int[] numbers)
    {
        var list = numbers.TakeWhile(n => n != -1).ToArray();
        if (list.Length < 7) return string.Join("-", list.Select(TopLeftCamera.NumberText));
        return RouletteManager.OutsideName(RouletteManager.roulette_index(list.Length, list)) ?? "";
    }

    /// <summary>
    /// The bets of a history row; <paramref name="winOnly"/> keeps those covering the result. A row whose
    /// result is not a pocket yet (the draw has not fallen) covers nothing.
    /// </summary>
    public static List<DetailLine> Lines(Globals.history_struct row, bool winOnly)
    {
        var lines = new List<DetailLine>();
        int result = TopLeftCamera.Pocket(row.result) ?? -1;
        int n = Math.Min(row.nooftupple, row.nbet?.Length ?? 0);
        for (int k = 0; k < n; k++)
        {
            var numbers = Row(row, k);
            bool covers = result >= 0 && numbers.Contains(result);
            if (winOnly && !covers) continue;
            int count = numbers.TakeWhile(x => x != -1).Count();
            int stake = row.nbet![k];
            double win = covers ? stake * (double)ButtonMouseEvent.Pay(count) : 0;
            lines.Add(new DetailLine(Label(numbers), stake, win, covers));
        }
        return lines;
    }

    /// <summary>A line as the detail shows it: "stake : win", the win marked as the terminal's sum.</summary>
    public static string AmountText(DetailLine l) =>
        l.Stake.ToString(CultureInfo.InvariantCulture) + " : " + l.Win.ToString(CultureInfo.InvariantCulture) + (l.Covers ? ComputedMark : "");

    private static int[] Row(Globals.history_struct row, int k)
    {
        if (row.nballs == null || k >= row.nballs.GetLength(0)) return [];
        var r = new int[row.nballs.GetLength(1)];
        for (int c = 0; c < r.Length; c++) r[c] = row.nballs[k, c];
        return r;
    }
}
