using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>
/// Matka: three digits are drawn and shown in Matka order (1 lowest, then up to 9, 0 highest) as
/// the panna; its akda is the last digit of their sum. The panna is single (three different
/// digits), double (two alike) or triple. Bets: "3" + digit + "00" the akda, "2" + panna a single
/// panna, "1" + panna a double one, "0" + panna a triple. Prize lines: 0 akda, 1 single, 2 double,
/// 3 triple. The result text is the akda followed by the panna. Written result: "127" (any order).
/// </summary>
public sealed class MatkaRules : GameRules
{
    private sealed record Pick(int Kind, string Value); // kind 0 akda, 1 single, 2 double, 3 triple panna

    private static int Order(char c) => c == '0' ? 10 : c - '0';

    private static string Panna(IEnumerable<char> digits) => string.Concat(digits.OrderBy(Order));

    private static int Kind(string panna) => panna.Distinct().Count() switch { 3 => 1, 2 => 2, _ => 3 };

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        string p = line.Pattern;
        if (p[0] == '3')
            return Digit(p[1]) && p[2..] == "00" ? new BetLine(0, p, new Pick(0, p[1..2])) : null;
        if (!Digits(p, 0, 4))
            return null;
        string panna = p[1..];
        int kind = p[0] switch { '2' => 1, '1' => 2, '0' => 3, _ => 0 };
        return kind != 0 && Panna(panna) == panna && Kind(panna) == kind ? new BetLine(kind, p, new Pick(kind, panna)) : null;
    }

    public override GameOutcome Draw(Random random, GameDefinition game) =>
        Outcome(Panna(Enumerable.Range(0, 3).Select(_ => (char)('0' + random.Next(10)))));

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        string t = text.Trim();
        if (t.Length != 3 || !Digits(t, 0, 3))
            throw new ArgumentException($"\"{text}\" is not three digits");
        return Outcome(Panna(t));
    }

    private static GameOutcome Outcome(string panna)
    {
        int akda = panna.Sum(D) % 10;
        string slno = akda.ToString(CultureInfo.InvariantCulture) + panna;
        return new GameOutcome([ResultDetail.Value(slno)], [ResultDetail.Value(slno)], slno, panna);
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var pick = (Pick)bet.Key;
        string panna = (string)outcome.Value;
        return pick.Kind == 0
            ? (panna.Sum(D) % 10 == D(pick.Value[0]) ? Line(scheme, 0) : 0)
            : (panna == pick.Value ? Line(scheme, pick.Kind) : 0);
    }

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 9.5, 150, 300, 900);
}
