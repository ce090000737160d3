namespace OperatorServer.Games.Rules;

/// <summary>
/// Up/Down, two dice. The bet code is the number kind x 36 + value (kinds 1 and 2 with a leading
/// "0"), kinds by the terminal's bet boxes:
/// 1 both dice show the value (1-6); 2 both dice show the same face (any value); 3 total 2-6;
/// 4 total 8-12; 5 odd total; 6 even total (value 0 for 3 to 6); 7 the two faces a below b in
/// either order (value 6(a-1) + b-1); 8 the total (value 2-12); 9 at least one die shows the
/// value (1-6).
/// Prize lines follow the terminal's dice pay fields: 0 unused, 1 value on both dice (kind 9),
/// 2 value on one die, 3 total 7, 4 total 6 or 8, 5 total 5 or 9, 6 total 4 or 10, 7 total 3 or
/// 11, 8 total 2 or 12, 9 unused, 10 two named faces, 11 a named double, 12 total 2-6 or 8-12,
/// 13 odd or even, 14 any double, 15 unused. Written result: the two dice, "35".
/// </summary>
public sealed class UpDownRules : GameRules
{
    private sealed record Pick(int Kind, int Value);

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        string code = line.Pattern.TrimEnd();
        if (code.Length is < 3 or > 4 || !Digits(code, 0, code.Length))
            return null;
        int c = Number(code, 0, code.Length);
        int kind = c / 36, value = c % 36;
        // Kinds 1 and 2 carry a leading "0" (so a number of 100 and more fills the code and loses its blank).
        bool leadingZero = code[0] == '0' && (code.Length == 4 || c < 100);
        bool valid = kind switch
        {
            1 => leadingZero && value is >= 1 and <= 6,
            2 => leadingZero,
            3 or 4 or 5 or 6 => code.Length == 3 && value == 0,
            7 => code.Length == 3 && value / 6 < value % 6,
            8 => code.Length == 3 && value is >= 2 and <= 12,
            9 => code.Length == 3 && value is >= 1 and <= 6,
            _ => false,
        };
        if (!valid)
            return null;
        string display = kind switch
        {
            1 => $"1-{value}{value}",
            2 => "A",
            3 => "S",
            4 => "B",
            5 => "O",
            6 => "E",
            7 => $"D{value / 6 + 1}{value % 6 + 1}",
            8 => $"M{Math.Min(6, value - 1)}{value - Math.Min(6, value - 1)}",
            _ => $"2{value}",
        };
        int stake = kind switch { 1 or 7 => 0, 2 => 1, 3 or 4 or 5 or 6 => 2, 8 => 3, _ => 4 };
        return new BetLine(stake, display.PadRight(4), new Pick(kind, value));
    }

    public override GameOutcome Draw(Random random, GameDefinition game) => Outcome(random.Next(1, 7), random.Next(1, 7));

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        text = text.Trim();
        if (text.Length != 2 || text.Any(ch => ch is < '1' or > '6'))
            throw new ArgumentException($"\"{text}\" is not two dice");
        return Outcome(D(text[0]), D(text[1]));
    }

    private static GameOutcome Outcome(int a, int b)
    {
        string slno = $"0{a}{b} ";
        return new GameOutcome([ResultDetail.Value(slno)], [ResultDetail.Value(slno)], $"{a}{b}", (a, b));
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var pick = (Pick)bet.Key;
        (int a, int b) = ((int, int))outcome.Value;
        int total = a + b;
        switch (pick.Kind)
        {
            case 1: return a == pick.Value && b == pick.Value ? Line(scheme, 11) : 0;
            case 2: return a == b ? Line(scheme, 14) : 0;
            case 3: return total <= 6 ? Line(scheme, 12) : 0;
            case 4: return total >= 8 ? Line(scheme, 12) : 0;
            case 5: return total % 2 == 1 ? Line(scheme, 13) : 0;
            case 6: return total % 2 == 0 ? Line(scheme, 13) : 0;
            case 7:
                int x = pick.Value / 6 + 1, y = pick.Value % 6 + 1;
                return (a == x && b == y) || (a == y && b == x) ? Line(scheme, 10) : 0;
            case 8: return total == pick.Value ? Line(scheme, 3 + Math.Abs(total - 7)) : 0;
            default:
                int hits = (a == pick.Value ? 1 : 0) + (b == pick.Value ? 1 : 0);
                return hits switch { 2 => Line(scheme, 1), 1 => Line(scheme, 2), _ => 0 };
        }
    }

    /// <summary>The terminal prices Up/Down by the whole part of the rate over 100, so the rate is 100 for one point.</summary>
    public override PayoutScheme Scheme(GameDefinition game) =>
        PayoutScheme.Of(100, 4, 4, 3, 5, 6, 8, 10, 16, 30, 30, 17, 30, 2.2, 1.9, 5, 30) with { SkillPercent = NumberGames.Skill };

    public override double UnitPrice(GameDefinition game, PayoutScheme scheme) => Math.Floor(scheme.Mrp / 100);
}
