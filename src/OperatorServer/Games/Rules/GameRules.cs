using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>
/// The rules of one game family: reading its bet codes, drawing and reading results, the payout
/// scheme it offers and the factor each bet earns against an outcome. The factor is the total
/// return per unit of money staked (the stake included), as the payout schemes state it.
/// </summary>
public abstract class GameRules
{
    public virtual LineLayout Layout => LineLayout.Common;

    /// <summary>The bet that a line stands for, or null when the game has no such bet.</summary>
    public abstract BetLine? Interpret(RawLine line, GameDefinition game);

    public abstract GameOutcome Draw(Random random, GameDefinition game);

    /// <summary>An outcome from its written form (see each family); ArgumentException when it is not one.</summary>
    public abstract GameOutcome Parse(string text, GameDefinition game);

    public abstract double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme);

    public abstract PayoutScheme Scheme(GameDefinition game);

    /// <summary>What one unit of stake costs in points.</summary>
    public virtual double UnitPrice(GameDefinition game, PayoutScheme scheme) => scheme.Mrp;

    private static readonly Dictionary<char, GameRules> ByLetter = new()
    {
        ['C'] = new ThreeDigitWheelRules(jackpot: false),
        ['P'] = new ThreeDigitWheelRules(jackpot: true),
        ['E'] = new TwoDigitWheelRules(),
        ['O'] = new OneDigitWheelRules(jackpot: true),
        ['A'] = new OneDigitWheelRules(jackpot: false),
        ['4'] = new PickThreeRules(),
        ['G'] = new DoubleDigitRules(),
        ['J'] = new JokerRules(),
        ['F'] = new FourDigitRules(),
        ['W'] = new UpDownRules(),
        ['R'] = new RouletteRules(),
        ['K'] = new KenoRules(),
        ['I'] = new ThreeDiceRules(),
        ['T'] = new BaccaratRules(),
        ['N'] = new AndarBaharRules(),
        ['D'] = new DerbyRules(),
        ['M'] = new MatkaRules(),
        ['X'] = new ScratchRules(),
    };

    public static GameRules For(char letter) =>
        ByLetter.TryGetValue(letter, out GameRules? rules) ? rules : throw new ArgumentException($"no rules for game type {letter}");

    public static bool Knows(char letter) => ByLetter.ContainsKey(letter);

    // Helpers shared by the families.

    protected static bool Digit(char c) => c is >= '0' and <= '9';

    protected static int D(char c) => c - '0';

    protected static bool Digits(string s, int from, int count)
    {
        for (int i = from; i < from + count; i++)
            if (i >= s.Length || !Digit(s[i]))
                return false;
        return true;
    }

    protected static int Number(string s, int from, int count) =>
        int.Parse(s.AsSpan(from, count), NumberStyles.None, CultureInfo.InvariantCulture);

    protected static bool Blank(string s, int from, int count)
    {
        for (int i = from; i < from + count; i++)
            if (i >= s.Length || s[i] != ' ')
                return false;
        return true;
    }

    protected static string N(int value, int digits) => value.ToString(new string('0', digits), CultureInfo.InvariantCulture);

    protected static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);

    protected static double Line(PayoutScheme scheme, int index) =>
        index < scheme.Lines.Count ? scheme.Lines[index].WinAmt : 0;

    /// <summary>The written result with an optional jackpot suffix "x" and a multiplier.</summary>
    protected static (string Value, int Multiplier) SplitMultiplier(string text, bool jackpot)
    {
        text = text.Trim();
        int x = text.IndexOfAny(['x', 'X']);
        if (x < 0)
            return (text, 1);
        if (!jackpot || !int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int m)
            || m < 1 || m > Jackpot.MaxMultiplier)
            throw new ArgumentException($"\"{text}\" has no multiplier this game takes");
        return (text[..x], m);
    }

    protected static int ParseNumber(string text, int min, int max)
    {
        if (!int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < min || n > max)
            throw new ArgumentException($"\"{text}\" is not a number from {min} to {max}");
        return n;
    }

    protected static IReadOnlyList<int> ParseNumbers(string text) =>
        text.Split([' ', ',', ';', '-'], StringSplitOptions.RemoveEmptyEntries)
            .Select(t => int.TryParse(t, NumberStyles.None, CultureInfo.InvariantCulture, out int n)
                ? n
                : throw new ArgumentException($"\"{t}\" is not a number"))
            .ToList();
}
