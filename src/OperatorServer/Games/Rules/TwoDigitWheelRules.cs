namespace OperatorServer.Games.Rules;

/// <summary>
/// Two wheels, 00 to 99, with a jackpot multiplier. Kinds: "0" both digits, "1" the first digit,
/// "2" the second. Prize lines: 0 first digit, 1 second digit, 2 both.
/// Written result: "07", with "x2" after it for a multiplier.
/// </summary>
public sealed class TwoDigitWheelRules : GameRules
{
    private sealed record Pick(int Place, int Value); // place 0 first digit, 1 second, 2 both

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        string p = line.Pattern;
        return p[0] switch
        {
            '0' when Digits(p, 1, 2) => new BetLine(1, "1" + p[1..], new Pick(2, Number(p, 1, 2))),
            '1' when Digits(p, 1, 1) => new BetLine(0, "2" + p[1..], new Pick(0, D(p[1]))),
            '2' when Digits(p, 2, 1) => new BetLine(0, "3" + p[1..], new Pick(1, D(p[2]))),
            _ => null,
        };
    }

    public override GameOutcome Draw(Random random, GameDefinition game) => Outcome(random.Next(100), Jackpot.Draw(random));

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        (string value, int m) = SplitMultiplier(text, jackpot: true);
        if (value.Length != 2)
            throw new ArgumentException($"\"{text}\" is not two digits");
        return Outcome(ParseNumber(value, 0, 99), m);
    }

    private static GameOutcome Outcome(int n, int multiplier)
    {
        IReadOnlyList<ResultDetail> details = Jackpot.Details(N(n, 2) + "  ", multiplier);
        return new GameOutcome(details, [details[0]], N(n, 2) + (multiplier > 1 ? $" x{multiplier}" : ""), n, multiplier);
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var pick = (Pick)bet.Key;
        int r = (int)outcome.Value;
        bool won = pick.Place switch { 0 => r / 10 == pick.Value, 1 => r % 10 == pick.Value, _ => r == pick.Value };
        return won ? Line(scheme, pick.Place) * outcome.Multiplier : 0;
    }

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 9, 9, 90);
}
