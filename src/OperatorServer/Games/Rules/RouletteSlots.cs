namespace OperatorServer.Games.Rules;

/// <summary>
/// The sets of numbers a roulette bet can cover, each with its fixed slot number (0-164): single
/// numbers are their own slots (37 is the American "00"), then splits, streets and trios,
/// corners, the five-number bet, six lines, dozens and columns and the snake, and the
/// eighteen-number bets. Sold amounts are reported per slot.
/// </summary>
public static class RouletteSlots
{
    public const int Count = 167;

    private static readonly Dictionary<string, int> BySet = Build();

    /// <summary>The slot of a set of numbers (any order), or -1 when no bet covers exactly that set.</summary>
    public static int Of(IEnumerable<int> numbers)
    {
        int[] sorted = numbers.Order().ToArray();
        if (sorted.Length == 1)
            return sorted[0] is >= 0 and <= 37 ? sorted[0] : -1;
        return BySet.TryGetValue(Key(sorted), out int slot) ? slot : -1;
    }

    private static string Key(IEnumerable<int> sorted) => string.Join('-', sorted);

    private static Dictionary<string, int> Build()
    {
        var sets = new List<int[]>();
        // Two numbers: the zero splits, then along the grid, then the American double-zero splits.
        var two = new List<int[]> { new[] { 0, 1 }, new[] { 0, 2 }, new[] { 0, 3 } };
        for (int n = 1; n <= 35; n++)
        {
            if (n % 3 != 0) two.Add([n, n + 1]);
            if (n + 3 <= 36) two.Add([n, n + 3]);
        }
        two.AddRange([[0, 37], [2, 37], [3, 37]]);
        var three = new List<int[]> { new[] { 0, 1, 2 }, new[] { 0, 2, 3 } };
        for (int n = 1; n <= 34; n += 3) three.Add([n, n + 1, n + 2]);
        three.AddRange([[0, 2, 37], [2, 3, 37]]);
        var four = new List<int[]> { new[] { 0, 1, 2, 3 } };
        for (int n = 1; n <= 32; n++)
            if (n % 3 != 0) four.Add([n, n + 1, n + 3, n + 4]);
        var five = new List<int[]> { new[] { 0, 1, 2, 3, 37 } };
        var six = Enumerable.Range(0, 11).Select(k => Enumerable.Range(3 * k + 1, 6).ToArray()).ToList();
        var twelve = new List<int[]>
        {
            Enumerable.Range(1, 12).ToArray(), Enumerable.Range(13, 12).ToArray(), Enumerable.Range(25, 12).ToArray(),
            Enumerable.Range(0, 12).Select(i => 1 + 3 * i).ToArray(), Enumerable.Range(0, 12).Select(i => 2 + 3 * i).ToArray(),
            Enumerable.Range(0, 12).Select(i => 3 + 3 * i).ToArray(), new[] { 1, 5, 9, 12, 14, 16, 19, 23, 27, 30, 32, 34 },
        };
        int[] red = [1, 3, 5, 7, 9, 12, 14, 16, 18, 19, 21, 23, 25, 27, 30, 32, 34, 36];
        var eighteen = new List<int[]>
        {
            Enumerable.Range(1, 18).ToArray(), Enumerable.Range(19, 18).ToArray(), red,
            Enumerable.Range(1, 36).Except(red).ToArray(), Enumerable.Range(0, 18).Select(i => 1 + 2 * i).ToArray(),
            Enumerable.Range(1, 18).Select(i => 2 * i).ToArray(),
        };
        var bySet = new Dictionary<string, int>();
        int slot = 38;
        foreach (List<int[]> group in (List<int[]>[])[two, three, four, five, six, twelve, eighteen])
            foreach (int[] set in group)
                bySet[Key(set.Order())] = slot++;
        return bySet;
    }
}
