namespace OperatorServer.Games.Rules;

/// <summary>
/// One wheel, 0 to 9 (and the jackpot variant). The bet code is the digit and three blanks; the
/// one prize line pays a hit. Written result: "5", with "x2" after it for a multiplier.
/// </summary>
public sealed class OneDigitWheelRules(bool jackpot) : GameRules
{
    public override BetLine? Interpret(RawLine line, GameDefinition game) =>
        Digit(line.Pattern[0]) && Blank(line.Pattern, 1, 3) ? new BetLine(0, line.Pattern, D(line.Pattern[0])) : null;

    public override GameOutcome Draw(Random random, GameDefinition game) =>
        Outcome(random.Next(10), jackpot ? Jackpot.Draw(random) : 1);

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        (string value, int m) = SplitMultiplier(text, jackpot);
        return Outcome(ParseNumber(value, 0, 9), m);
    }

    private GameOutcome Outcome(int d, int multiplier)
    {
        string slno = N(d, 1) + "   ";
        IReadOnlyList<ResultDetail> details = jackpot ? Jackpot.Details(slno, multiplier) : [ResultDetail.Value(slno)];
        return new GameOutcome(details, [details[0]], N(d, 1) + (multiplier > 1 ? $" x{multiplier}" : ""), d, multiplier);
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme) =>
        (int)bet.Key == (int)outcome.Value ? Line(scheme, 0) * outcome.Multiplier : 0;

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 9);
}
