/*
 * Settles a bet on one number from 0 to 99 by comparing two boxed ints, the bet's key and the
 * outcome's value, so Interpret and Outcome must both keep storing an int.
 */
namespace OperatorServer.Games.Rules;

/// <summary>Double digit, 00 to 99: the bet code is the two digits and two blanks. Written result: "07".</summary>
public sealed class DoubleDigitRules : GameRules
{
    public override BetLine? Interpret(RawLine line, GameDefinition game) =>
        Digits(line.Pattern, 0, 2) && Blank(line.Pattern, 2, 2) ? new BetLine(0, line.Pattern, Number(line.Pattern, 0, 2)) : null;

    public override GameOutcome Draw(Random random, GameDefinition game) => Outcome(random.Next(100));

    /// <summary>
    /// A lone digit is accepted too: "7" gives the same outcome as "07".
    /// </summary>
    public override GameOutcome Parse(string text, GameDefinition game) => Outcome(ParseNumber(text, 0, 99));

    /// <summary>
    /// Two blanks pad the number to four characters.
    /// </summary>
    private static GameOutcome Outcome(int n) =>
        new([ResultDetail.Value(N(n, 2) + "  ")], [ResultDetail.Value(N(n, 2) + "  ")], N(n, 2), n);

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme) =>
        (int)bet.Key == (int)outcome.Value ? Line(scheme, 0) : 0;

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 90) with { SkillPercent = NumberGames.Skill };
}
