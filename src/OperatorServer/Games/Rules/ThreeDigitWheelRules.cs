namespace OperatorServer.Games.Rules;

// The digit wheels. Bet codes: a kind character and three places; places a bet does not fix carry
// filler digits, which the rules ignore. The sale reply names the bet by the kind counted from 1
// and the same three places, which is how the ticket and the history read it back.

/// <summary>
/// Three wheels, 000 to 999 (and the jackpot variant). Kinds: "0" all three digits, "1" the last
/// two, "2" the last one. Prize lines: 0 last digit, 1 last two digits, 2 all three.
/// Written result: "123", with "x3" after it for a jackpot multiplier.
/// </summary>
public sealed class ThreeDigitWheelRules(bool jackpot) : GameRules
{
    private sealed record Pick(int Digits, int Value);

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        string p = line.Pattern;
        return p[0] switch
        {
            '0' when Digits(p, 1, 3) => new BetLine(2, "1" + p[1..], new Pick(3, Number(p, 1, 3))),
            '1' when Digits(p, 1, 3) => new BetLine(1, "2" + p[1..], new Pick(2, Number(p, 2, 2))),
            '2' when Digits(p, 1, 3) => new BetLine(0, "3" + p[1..], new Pick(1, Number(p, 3, 1))),
            _ => null,
        };
    }

    public override GameOutcome Draw(Random random, GameDefinition game) =>
        Outcome(random.Next(1000), jackpot ? Jackpot.Draw(random) : 1);

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        (string value, int m) = SplitMultiplier(text, jackpot);
        if (value.Length != 3)
            throw new ArgumentException($"\"{text}\" is not three digits");
        return Outcome(ParseNumber(value, 0, 999), m);
    }

    private GameOutcome Outcome(int n, int multiplier)
    {
        string slno = "0" + N(n, 3);
        IReadOnlyList<ResultDetail> details = jackpot ? Jackpot.Details(slno, multiplier) : [ResultDetail.Value(slno)];
        return new GameOutcome(details, [details[0]], N(n, 3) + (multiplier > 1 ? $" x{multiplier}" : ""), n, multiplier);
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var pick = (Pick)bet.Key;
        int r = (int)outcome.Value;
        int modulus = pick.Digits switch { 1 => 10, 2 => 100, _ => 1000 };
        return r % modulus == pick.Value ? Line(scheme, pick.Digits - 1) * outcome.Multiplier : 0;
    }

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 9, 90, 900);
}
