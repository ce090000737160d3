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

/// <summary>
/// Roulette: a bet line lists the numbers it covers, and must be one of the table's sets; it pays
/// 36 over the count of its numbers (the American five-number bet 7). European wheels (157 bet
/// spots) have 0-36; American ones (164) also 37, the "00". Prize lines in the order the terminal
/// reads them: 18, 12, 6, (5 on the American wheel,) 4, 3, 2 and 1 numbers.
/// Written result: the pocket, "17", or "00" on the American wheel.
/// </summary>
public sealed class RouletteRules : GameRules
{
    private static readonly int[] European = [18, 12, 6, 4, 3, 2, 1];
    private static readonly int[] American = [18, 12, 6, 5, 4, 3, 2, 1];

    public override LineLayout Layout => LineLayout.Numbers;

    private static bool IsAmerican(GameDefinition game) => game.Combination == 164;

    private static int[] Counts(GameDefinition game) => IsAmerican(game) ? American : European;

    private static double Pays(int count) => count == 5 ? 7 : 36.0 / count;

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        IReadOnlyList<int> numbers = line.Numbers ?? [];
        int top = IsAmerican(game) ? 37 : 36;
        if (numbers.Count == 0 || !Counts(game).Contains(numbers.Count) || numbers.Any(n => n < 0 || n > top)
            || numbers.Distinct().Count() != numbers.Count)
            return null;
        int slot = RouletteSlots.Of(numbers);
        if (slot < 0)
            return null;
        int stake = numbers.Count switch { 1 => 0, 2 => 1, 3 => 2, 4 or 5 => 3, 6 => 4, 12 => 5, _ => 6 };
        return new BetLine(stake, slot.ToString(System.Globalization.CultureInfo.InvariantCulture).PadRight(4), numbers.ToHashSet());
    }

    public override GameOutcome Draw(Random random, GameDefinition game) => Outcome(random.Next(IsAmerican(game) ? 38 : 37));

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        string t = text.Trim();
        if (t == "00" && IsAmerican(game))
            return Outcome(37);
        return Outcome(ParseNumber(t, 0, IsAmerican(game) ? 37 : 36));
    }

    private static GameOutcome Outcome(int pocket)
    {
        string slno = pocket.ToString(System.Globalization.CultureInfo.InvariantCulture).PadRight(4);
        return new GameOutcome([ResultDetail.Value(slno)], [ResultDetail.Value(slno)], pocket == 37 ? "00" : slno.Trim(), pocket);
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var numbers = (HashSet<int>)bet.Key;
        if (!numbers.Contains((int)outcome.Value))
            return 0;
        int line = Array.IndexOf(scheme.Lines.Count == American.Length ? American : European, numbers.Count);
        return line < 0 ? 0 : Line(scheme, line);
    }

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, Counts(game).Select(Pays).ToArray());
}

/// <summary>
/// Keno: 20 numbers of 1-80 are drawn; a ticket picks 1 to 10 numbers and pays by how many of
/// them were drawn and how many it picked, from the pay table (prize lines carry the matched
/// count as their row and the picked count as their column). Written result: 20 numbers.
/// </summary>
public sealed class KenoRules : GameRules
{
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
        IReadOnlyList<int> numbers = line.Numbers ?? [];
        if (numbers.Count is 0 or > MostPicks || numbers.Any(n => n is < 1 or > Highest) || numbers.Distinct().Count() != numbers.Count)
            return null;
        return new BetLine(0, numbers.Count.ToString(System.Globalization.CultureInfo.InvariantCulture).PadRight(4), numbers.ToHashSet());
    }

    public override GameOutcome Draw(Random random, GameDefinition game)
    {
        var pool = Enumerable.Range(1, Highest).ToArray();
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
        var details = numbers.Select(n => ResultDetail.Value(N(n, 2) + "  ")).ToList();
        return new GameOutcome(details, details, string.Join(',', numbers.Select(n => N(n, 2))), numbers.ToHashSet());
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var picks = (HashSet<int>)bet.Key;
        int matched = picks.Count(((HashSet<int>)outcome.Value).Contains);
        if (matched == 0)
            return 0;
        string row = matched.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string column = picks.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return scheme.Lines.FirstOrDefault(l => l.NRes == row && l.NPrizes == column)?.WinAmt ?? 0;
    }

    public override PayoutScheme Scheme(GameDefinition game)
    {
        var lines = new List<PrizeLine>();
        for (int picked = 1; picked <= MostPicks; picked++)
            for (int matched = 1; matched <= picked; matched++)
                if (Pays[picked - 1][matched - 1] > 0)
                    lines.Add(new PrizeLine(N(lines.Count + 1, 2), picked.ToString(System.Globalization.CultureInfo.InvariantCulture),
                        matched.ToString(System.Globalization.CultureInfo.InvariantCulture), Pays[picked - 1][matched - 1]));
        return new PayoutScheme(1, lines);
    }
}

/// <summary>
/// Three Dice: the terminal's four-character bet codes. "1ddd" one face (pays 2, 3 or 4 for one, two
/// or three dice showing it), "21ab" two named faces (6), "Daaa" a double (11), "Taaa" a named
/// triple (181), "A111" any triple (31), "S111" small 4-10 and "B666" big 11-17 (2, lost on a
/// triple), "O111" odd and "E666" even totals (2, lost on a triple), "Mxyz" a total, the sum of its
/// digits (4/17: 61, 5/16: 31, 6/15: 18, 7/14: 13, 8/13: 9, 9-12: 7). The pays are the served
/// scheme's lines. Written result: three dice, "352".
/// </summary>
public sealed class ThreeDiceRules : GameRules
{
    private enum Kind { Face, Pair, Double, Triple, AnyTriple, Small, Big, Odd, Even, Total }

    private sealed record Bet(Kind Kind, int A, int B);

    // The scheme's lines in the order the terminal reads them: one, two and three dice showing a named
    // face, the totals from 10/11 out to 4/17, two named dice, a named double, small/big, odd/even, any
    // triple, a named triple. What a bet pays is read from the scheme served, so the two never differ.
    private const int FaceLine = 0, TotalLine = 3, PairLine = 10, DoubleLine = 11, SmallBigLine = 12, OddEvenLine = 13,
        AnyTripleLine = 14, TripleLine = 15;

    private static readonly double[] Pays = [2, 3, 4, 7, 7, 9, 13, 18, 31, 61, 6, 11, 2, 2, 31, 181];

    private static bool IsTotal(int total) => total is >= 4 and <= 17;

    /// <summary>The scheme's line of a total: 10 and 11 first, out to 4 and 17.</summary>
    private static int TotalLineOf(int total) => TotalLine + (total <= 10 ? 10 - total : total - 11);

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        string p = line.Pattern;
        if (p.Length != 4) return null;
        Bet? bet = p switch
        {
            "A111" => new Bet(Kind.AnyTriple, 0, 0),
            "S111" => new Bet(Kind.Small, 0, 0),
            "B666" => new Bet(Kind.Big, 0, 0),
            "O111" => new Bet(Kind.Odd, 0, 0),
            "E666" => new Bet(Kind.Even, 0, 0),
            _ when p[0] == '1' && Face(p[1]) && p[2] == p[1] && p[3] == p[1] => new Bet(Kind.Face, D(p[1]), 0),
            _ when p[0] == '2' && p[1] == '1' && Face(p[2]) && Face(p[3]) && p[2] < p[3] => new Bet(Kind.Pair, D(p[2]), D(p[3])),
            _ when p[0] == 'D' && Face(p[1]) && p[2] == p[1] && p[3] == p[1] => new Bet(Kind.Double, D(p[1]), 0),
            _ when p[0] == 'T' && Face(p[1]) && p[2] == p[1] && p[3] == p[1] => new Bet(Kind.Triple, D(p[1]), 0),
            _ when p[0] == 'M' && Face(p[1]) && Face(p[2]) && Face(p[3]) && IsTotal(D(p[1]) + D(p[2]) + D(p[3]))
                => new Bet(Kind.Total, D(p[1]) + D(p[2]) + D(p[3]), 0),
            _ => null,
        };
        return bet == null ? null : new BetLine(0, p, bet);
    }

    private static bool Face(char c) => c is >= '1' and <= '6';

    public override GameOutcome Draw(Random random, GameDefinition game) =>
        Outcome($"{random.Next(1, 7)}{random.Next(1, 7)}{random.Next(1, 7)}");

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        text = text.Trim();
        if (text.Length != 3 || text.Any(c => c is < '1' or > '6'))
            throw new ArgumentException($"\"{text}\" is not three dice");
        return Outcome(text);
    }

    private static GameOutcome Outcome(string dice) =>
        new([ResultDetail.Value("0" + dice)], [ResultDetail.Value("0" + dice)], dice, dice);

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var b = (Bet)bet.Key;
        var dice = ((string)outcome.Value).Select(D).ToArray();
        int total = dice.Sum();
        bool triple = dice[0] == dice[1] && dice[1] == dice[2];
        int Count(int face) => dice.Count(d => d == face);
        double Pay(int line) => Line(scheme, line);
        return b.Kind switch
        {
            Kind.Face => Count(b.A) == 0 ? 0 : Pay(FaceLine + Count(b.A) - 1),
            Kind.Pair => Count(b.A) > 0 && Count(b.B) > 0 ? Pay(PairLine) : 0,
            Kind.Double => Count(b.A) >= 2 ? Pay(DoubleLine) : 0,
            Kind.Triple => Count(b.A) == 3 ? Pay(TripleLine) : 0,
            Kind.AnyTriple => triple ? Pay(AnyTripleLine) : 0,
            Kind.Small => !triple && total <= 10 ? Pay(SmallBigLine) : 0,
            Kind.Big => !triple && total >= 11 ? Pay(SmallBigLine) : 0,
            Kind.Odd => !triple && total % 2 == 1 ? Pay(OddEvenLine) : 0,
            Kind.Even => !triple && total % 2 == 0 ? Pay(OddEvenLine) : 0,
            Kind.Total => total == b.A ? Pay(TotalLineOf(total)) : 0,
            _ => 0,
        };
    }

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, Pays);
}
