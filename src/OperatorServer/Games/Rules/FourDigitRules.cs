namespace OperatorServer.Games.Rules;

/// <summary>
/// A 4-digit series game: each series is a game of its own that draws a number 000 to 999; the
/// broadcast shows it with the series digit in front (the four-digit number). The bet code is
/// the three digits and a blank. Written result: "012".
/// </summary>
public sealed class FourDigitRules : GameRules
{
    public override BetLine? Interpret(RawLine line, GameDefinition game) =>
        Digits(line.Pattern, 0, 3) && line.Pattern[3] == ' ' ? new BetLine(0, line.Pattern, Number(line.Pattern, 0, 3)) : null;

    public override GameOutcome Draw(Random random, GameDefinition game) => Outcome(random.Next(1000), game);

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        if (text.Trim().Length != 3)
            throw new ArgumentException($"\"{text}\" is not three digits");
        return Outcome(ParseNumber(text, 0, 999), game);
    }

    private static GameOutcome Outcome(int n, GameDefinition game)
    {
        string slno = (Digit(game.Code[0]) ? game.Code[..1] : "0") + N(n, 3);
        return new GameOutcome([ResultDetail.Value(slno)], [ResultDetail.Value(slno)], slno, n);
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme) =>
        (int)bet.Key == (int)outcome.Value ? Line(scheme, 0) : 0;

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 900) with { SkillPercent = NumberGames.Skill };

    /// <summary>The catalogue's rate is in hundredths, and the terminal prices 4-digit lines by its whole part.</summary>
    public override double UnitPrice(GameDefinition game, PayoutScheme scheme) => Math.Floor(game.MaxRate / 100);
}
