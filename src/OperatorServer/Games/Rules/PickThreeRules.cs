namespace OperatorServer.Games.Rules;

// The number-table games. Their skill percentage (the share of the pool that goes back as wins)
// is the same for all of them here.

/// <summary>
/// Pick 3, 000 to 999. Kinds: "0" straight, "1" box (any order), "2" front pair, "3" back pair,
/// "4" split pair (first and last digit), "5" to "7" one digit at the first, second or third place.
/// Prize lines: 0 straight (also a box of three equal digits), 1 box of three different digits,
/// 2 box with a repeated digit, 3 any pair, 4 any single place. Written result: "123".
/// </summary>
public sealed class PickThreeRules : GameRules
{
    private sealed record Pick(int Kind, string Digits);

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        string p = line.Pattern;
        // Every place is a digit: the places a bet leaves open carry the terminal's filler digits.
        if (p.Length < 4 || !Digits(p, 1, 3)) return null;
        (int stake, string digits)? pick = p[0] switch
        {
            '0' or '1' when Digits(p, 1, 3) => (p[0] == '0' ? 0 : 1, p[1..4]),
            '2' when Digits(p, 1, 2) => (2, p[1..3]),
            '3' when Digits(p, 2, 2) => (2, p[2..4]),
            '4' when Digit(p[1]) && Digit(p[3]) => (2, $"{p[1]}{p[3]}"),
            '5' when Digit(p[1]) => (3, p[1..2]),
            '6' when Digit(p[2]) => (3, p[2..3]),
            '7' when Digit(p[3]) => (3, p[3..4]),
            _ => null,
        };
        return pick is { } k ? new BetLine(k.stake, (char)(p[0] + 1) + p[1..], new Pick(p[0] - '0', k.digits)) : null;
    }

    public override GameOutcome Draw(Random random, GameDefinition game) => Outcome(N(random.Next(1000), 3));

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        text = text.Trim();
        if (text.Length != 3 || !Digits(text, 0, 3))
            throw new ArgumentException($"\"{text}\" is not three digits");
        return Outcome(text);
    }

    private static GameOutcome Outcome(string digits) =>
        new([ResultDetail.Value("0" + digits)], [ResultDetail.Value("0" + digits)], digits, digits);

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var pick = (Pick)bet.Key;
        string r = (string)outcome.Value;
        switch (pick.Kind)
        {
            case 0:
                return r == pick.Digits ? Line(scheme, 0) : 0;
            case 1:
                if (!string.Concat(r.Order()).Equals(string.Concat(pick.Digits.Order()), StringComparison.Ordinal))
                    return 0;
                return r.Distinct().Count() switch { 3 => Line(scheme, 1), 2 => Line(scheme, 2), _ => Line(scheme, 0) };
            case 2: return r[..2] == pick.Digits ? Line(scheme, 3) : 0;
            case 3: return r[1..] == pick.Digits ? Line(scheme, 3) : 0;
            case 4: return $"{r[0]}{r[2]}" == pick.Digits ? Line(scheme, 3) : 0;
            default: return r[pick.Kind - 5] == pick.Digits[0] ? Line(scheme, 4) : 0;
        }
    }

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 900, 150, 300, 90, 9) with { SkillPercent = NumberGames.Skill };
}
