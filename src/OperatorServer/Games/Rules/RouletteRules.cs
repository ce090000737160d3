namespace OperatorServer.Games.Rules;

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
