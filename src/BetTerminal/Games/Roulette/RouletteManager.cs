namespace BetTerminal.Games.Roulette;

/// <summary>
/// The roulette bet slots: every set of numbers a bet can cover has one fixed slot (0-164), in which the
/// record-database link reports what this terminal has already sold on that set for the open draw. A
/// spot's maximum holds for its slot as a whole: what is sold, what lies on the spot and the new chip.
/// </summary>
public static class RouletteManager
{
    public const int BetSlots = 167;

    /// <summary>The highest slot a set has; 165 and 166 are kept in the sold table and never used.</summary>
    public const int LastSlot = 164;

    /// <summary>The amount already sold on each bet slot for the current draw.</summary>
    public static int[] RouletteBets = new int[BetSlots];

    // Declared first: the eighteen-number sets are made from it.
    public static readonly int[] RedNumbers = [1, 3, 5, 7, 9, 12, 14, 16, 18, 19, 21, 23, 25, 27, 30, 32, 34, 36];

    public static readonly int[] a1 = Enumerable.Range(0, 38).ToArray();
    public static readonly int[,] a2 = Rows(Splits());
    public static readonly int[,] a3 = Rows(Streets());
    public static readonly int[,] a4 = Rows(Corners());
    public static readonly int[,] a5 = { { 0, 1, 2, 3, 37 } };
    public static readonly int[,] a6 = Rows(Enumerable.Range(0, 11).Select(k => Enumerable.Range(3 * k + 1, 6).ToArray()));
    public static readonly int[,] a12 = Rows(Twelves());
    public static readonly int[,] a18 = Rows(Eighteens());

    /// <summary>
    /// The slot of the set made of the first <paramref name="n"/> numbers of <paramref name="no1"/> (any
    /// order); -1 when no bet covers that set, when a number lies off the wheels (0-37) or the count is
    /// not a bet's.
    /// </summary>
    public static int roulette_index(int n, int[] no1)
    {
        if (n < 1 || n > 18 || no1 == null || no1.Length < n) return -1;
        var sorted = new int[n];
        Array.Copy(no1, sorted, n);
        Array.Sort(sorted);
        if (sorted[0] < 0 || sorted[n - 1] > 37) return -1;
        return n switch
        {
            1 => sorted[0],
            2 => Find(a2, sorted, 38),
            3 => Find(a3, sorted, 101),
            4 => Find(a4, sorted, 117),
            5 => Find(a5, sorted, 140),
            6 => Find(a6, sorted, 141),
            12 => Find(a12, sorted, 152),
            18 => Find(a18, sorted, 159),
            _ => -1,
        };
    }

    /// <summary>What is sold on a slot; 0 for -1 or a slot outside the table.</summary>
    public static int Sold(int slot) => (uint)slot < (uint)RouletteBets.Length ? RouletteBets[slot] : 0;

    /// <summary>The names of the outside slots as the ticket detail writes them; null for any other slot.</summary>
    public static string? OutsideName(int slot) => slot switch
    {
        152 => "1ST 12",
        153 => "2ND 12",
        154 => "3RD 12",
        155 => "3RD ROW",
        156 => "2ND ROW",
        157 => "1ST ROW",
        158 => "SNAKE",
        159 => "1 TO 18",
        160 => "19 TO 36",
        161 => "RED",
        162 => "BLACK",
        163 => "ODD",
        164 => "EVEN",
        _ => null,
    };


    private static int Find(int[,] table, int[] sorted, int first)
    {
        if (table.GetLength(1) != sorted.Length) return -1;
        for (int row = 0; row < table.GetLength(0); row++)
        {
            int k = 0;
            while (k < sorted.Length && table[row, k] == sorted[k]) k++;
            if (k == sorted.Length) return first + row;
        }
        return -1;
    }

    private static int[,] Rows(IEnumerable<int[]> sets)
    {
        var list = sets.Select(s => s.Order().ToArray()).ToList();
        var t = new int[list.Count, list[0].Length];
        for (int r = 0; r < list.Count; r++)
            for (int c = 0; c < list[r].Length; c++) t[r, c] = list[r][c];
        return t;
    }

    private static IEnumerable<int[]> Splits()
    {
        yield return [0, 1];
        yield return [0, 2];
        yield return [0, 3];
        for (int n = 1; n <= 35; n++)
        {
            if (n % 3 != 0) yield return [n, n + 1];
            if (n + 3 <= 36) yield return [n, n + 3];
        }
        yield return [0, 37];
        yield return [2, 37];
        yield return [3, 37];
    }

    private static IEnumerable<int[]> Streets()
    {
        yield return [0, 1, 2];
        yield return [0, 2, 3];
        for (int n = 1; n <= 34; n += 3) yield return [n, n + 1, n + 2];
        yield return [0, 2, 37];
        yield return [2, 3, 37];
    }

    private static IEnumerable<int[]> Corners()
    {
        yield return [0, 1, 2, 3];
        for (int n = 1; n <= 32; n++)
            if (n % 3 != 0) yield return [n, n + 1, n + 3, n + 4];
    }

    private static IEnumerable<int[]> Twelves()
    {
        yield return Enumerable.Range(1, 12).ToArray();
        yield return Enumerable.Range(13, 12).ToArray();
        yield return Enumerable.Range(25, 12).ToArray();
        yield return Enumerable.Range(0, 12).Select(i => 1 + 3 * i).ToArray();
        yield return Enumerable.Range(0, 12).Select(i => 2 + 3 * i).ToArray();
        yield return Enumerable.Range(0, 12).Select(i => 3 + 3 * i).ToArray();
        yield return [1, 5, 9, 12, 14, 16, 19, 23, 27, 30, 32, 34];
    }

    private static IEnumerable<int[]> Eighteens()
    {
        yield return Enumerable.Range(1, 18).ToArray();
        yield return Enumerable.Range(19, 18).ToArray();
        yield return RedNumbers;
        yield return Enumerable.Range(1, 36).Except(RedNumbers).ToArray();
        yield return Enumerable.Range(0, 18).Select(i => 1 + 2 * i).ToArray();
        yield return Enumerable.Range(1, 18).Select(i => 2 * i).ToArray();
    }
}
