using System.Globalization;

namespace BetTerminal.Games.Keno;

/// <summary>
/// A Keno sale's tickets as its history detail lists them: each ticket's numbers, its stake, how many of
/// them the draw caught, and whether that count pays in the served table. The ticket's win is the
/// server's figure for the sale, never a sum made here. A row whose draw has not come yet catches nothing.
/// </summary>
public static class KenoHistory
{
    public const string PopUpName = "HistoryDetail(Clone)";

    public readonly record struct DetailLine(string Numbers, double Stake, int Caught, int Picked, bool Pays);

    /// <summary>The draw's numbers of a row, in draw order; none while its draw has not come (no list, or zeros).</summary>
    public static int[] Drawn(Globals.history_struct row) =>
        row.resultArray is { } r && r.Any(n => n is >= 1 and <= KenoMainScript.Numbers) ? r.Where(n => n is >= 1 and <= KenoMainScript.Numbers).ToArray() : [];

    /// <summary>The result column: the drawn numbers joined by "-", a line break after the eleventh.</summary>
    public static string ResultText(Globals.history_struct row)
    {
        var drawn = Drawn(row);
        if (drawn.Length == 0) return "";
        var parts = drawn.Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();
        return parts.Length <= 11 ? string.Join("-", parts) : string.Join("-", parts[..11]) + "-\n" + string.Join("-", parts[11..]);
    }

    /// <summary>The tickets of a row; <paramref name="winOnly"/> keeps those whose caught count pays.</summary>
    public static List<DetailLine> Lines(Globals.history_struct row, bool winOnly)
    {
        var drawn = new HashSet<int>(Drawn(row));
        var lines = new List<DetailLine>();
        int n = Math.Min(row.nooftupple, row.nbet?.Length ?? 0);
        for (int k = 0; k < n; k++)
        {
            var numbers = Numbers(row, k);
            if (numbers.Count == 0) continue;
            int caught = numbers.Count(drawn.Contains);
            bool pays = caught > 0 && KenoPayTable.Cell(caught, numbers.Count) != "";
            if (winOnly && !pays) continue;
            lines.Add(new DetailLine(string.Join("-", numbers.Select(x => x.ToString(CultureInfo.InvariantCulture))),
                Math.Round(Globals.KenoMrp * row.nbet![k], 2), caught, numbers.Count, pays));
        }
        return lines;
    }

    /// <summary>A ticket's numbers 1-80 from its row of the sale, up to the first -1.</summary>
    private static List<int> Numbers(Globals.history_struct row, int k)
    {
        var list = new List<int>();
        if (row.nballs == null || k >= row.nballs.GetLength(0)) return list;
        for (int c = 0; c < row.nballs.GetLength(1); c++)
        {
            int v = row.nballs[k, c];
            if (v == -1) break;
            if (v is >= 1 and <= KenoMainScript.Numbers) list.Add(v);
        }
        return list;
    }
}
