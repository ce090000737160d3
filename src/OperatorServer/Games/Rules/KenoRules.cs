/*
 * Turns a line's picks into a set, draws or parses 20 different numbers, and pays by how many the
 * two sets share. Scheme flattens the Pays table into prize lines, and Factor finds the line again
 * by its matched and picked counts as text, so both must format those counts alike.
 */
namespace OperatorServer.Games.Rules;

/// <summary>
/// Keno: 20 numbers of 1-80 are drawn; a ticket picks 1 to 10 numbers and pays by how many of
/// them were drawn and how many it picked, from the pay table (prize lines carry the matched
/// count as their row and the picked count as their column). Written result: 20 numbers.
/// </summary>
public sealed class KenoRules : GameRules
{
    /// <summary>
    /// Pays needs a row for each pick count up to MostPicks, or Scheme indexes past its end.
    /// </summary>
    public const int Drawn = 20, Highest = 80, MostPicks = 10;

    // Picked count -> factor per matched count (index 0 = one matched).
    private static readonly double[][] Pays =
    [
        [3],
        [0, 12],
        [0, 1, 40],
        [0, 1, 5, 100],
        [0, 0, 2, 15, 500],
        [0, 0, 1, 5, 60, 1_500],
        [0, 0, 0, 2, 15, 200, 5_000],
        [0, 0, 0, 0, 10, 50, 1_000, 10_000],
        [0, 0, 0, 0, 5, 25, 200, 4_000, 20_000],
        [0, 0, 0, 0, 2, 20, 80, 500, 5_000, 50_000],
    ];

    public override LineLayout Layout => LineLayout.Numbers;

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        // A line without numbers becomes an empty list, which the count check refuses.
        IReadOnlyList<int> numbers = line.Numbers ?? [];
        if (numbers.Count is 0 or > MostPicks || numbers.Any(n => n is < 1 or > Highest) || numbers.Distinct().Count() != numbers.Count)
            return null;
        // The pattern holds just the pick count, "3   " for three picks; the numbers themselves
        // travel in the key.
        return new BetLine(0, numbers.Count.ToString(System.Globalization.CultureInfo.InvariantCulture).PadRight(4), numbers.ToHashSet());
    }

    public override GameOutcome Draw(Random random, GameDefinition game)
    {
        var pool = Enumerable.Range(1, Highest).ToArray();
        // Taking the head of a shuffled pool gives different numbers without redrawing.
        random.Shuffle(pool);
        return Outcome(pool[..Drawn]);
    }

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        IReadOnlyList<int> numbers = ParseNumbers(text);
        if (numbers.Count != Drawn || numbers.Any(n => n is < 1 or > Highest) || numbers.Distinct().Count() != Drawn)
            throw new ArgumentException($"a Keno result is {Drawn} different numbers from 1 to {Highest}");
        return Outcome(numbers);
    }

    private static GameOutcome Outcome(IReadOnlyList<int> numbers)
    {
        // Details and text keep the order of the numbers, while the value is a set for quick
        // lookup.
        var details = numbers.Select(n => ResultDetail.Value(N(n, 2) + "  ")).ToList();
        return new GameOutcome(details, details, string.Join(',', numbers.Select(n => N(n, 2))), numbers.ToHashSet());
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var picks = (HashSet<int>)bet.Key;
        int matched = picks.Count(((HashSet<int>)outcome.Value).Contains);
        // Pays starts at one match, so no line exists for zero.
        if (matched == 0)
            return 0;
        string row = matched.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string column = picks.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Combinations that pay nothing have no line and fall to 0: five picks with two matched
        // give 0, with four matched 15.
        return scheme.Lines.FirstOrDefault(l => l.NRes == row && l.NPrizes == column)?.WinAmt ?? 0;
    }

    public override PayoutScheme Scheme(GameDefinition game)
    {
        // Line numbers follow the lines added, so skipped zero entries leave no gaps: one of one
        // is "01", two of two "02".
        var lines = new List<PrizeLine>();
        for (int picked = 1; picked <= MostPicks; picked++)
            for (int matched = 1; matched <= picked; matched++)
                if (Pays[picked - 1][matched - 1] > 0)
                    lines.Add(new PrizeLine(N(lines.Count + 1, 2), picked.ToString(System.Globalization.CultureInfo.InvariantCulture),
                        matched.ToString(System.Globalization.CultureInfo.InvariantCulture), Pays[picked - 1][matched - 1]));
        return new PayoutScheme(1, lines);
    }
}
