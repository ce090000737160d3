namespace OperatorServer.Games.Rules;

/// <summary>
/// Three Dice: the terminal has no bet codes for it and sells nothing, so every line is refused;
/// its draws still fall, three dice 1-6. Written result: "356".
/// </summary>
/// <summary>
/// Three Dice: the terminal's four-character bet codes. "1ddd" one face (pays 2, 3 or 4 for one, two
/// or three dice showing it), "21ab" two named faces (6), "Daaa" a double (11), "Taaa" a named
/// triple (181), "A111" any triple (31), "S111" small 4-10 and "B666" big 11-17 (2, lost on a
/// triple), "O111" odd and "E666" even totals (2, lost on a triple), "Mxyz" a total, the sum of its
/// digits (4/17: 61, 5/16: 31, 6/15: 18, 7/14: 13, 8/13: 9, 9-12: 7). Written result: three dice,
/// "352".
/// </summary>
public sealed class ThreeDiceRules : GameRules
{
    private enum Kind { Face, Pair, Double, Triple, AnyTriple, Small, Big, Odd, Even, Total }

    private sealed record Bet(Kind Kind, int A, int B);

    private static readonly Dictionary<int, double> TotalPays = new()
    {
        [4] = 61,
        [17] = 61,
        [5] = 31,
        [16] = 31,
        [6] = 18,
        [15] = 18,
        [7] = 13,
        [14] = 13,
        [8] = 9,
        [13] = 9,
        [9] = 7,
        [12] = 7,
        [10] = 7,
        [11] = 7,
    };

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        string p = line.Pattern;
        if (p.Length != 4) return null;
        Bet? bet = p switch
        {
            "A111" => new Bet(Kind.AnyTriple, 0, 0),
            "S111" => new Bet(Kind.Small, 0, 0),
            "B666" => new Bet(Kind.Big, 0, 0),
            "O111" => new Bet(Kind.Odd, 0, 0),
            "E666" => new Bet(Kind.Even, 0, 0),
            _ when p[0] == '1' && Face(p[1]) && p[2] == p[1] && p[3] == p[1] => new Bet(Kind.Face, D(p[1]), 0),
            _ when p[0] == '2' && p[1] == '1' && Face(p[2]) && Face(p[3]) && p[2] < p[3] => new Bet(Kind.Pair, D(p[2]), D(p[3])),
            _ when p[0] == 'D' && Face(p[1]) && p[2] == p[1] && p[3] == p[1] => new Bet(Kind.Double, D(p[1]), 0),
            _ when p[0] == 'T' && Face(p[1]) && p[2] == p[1] && p[3] == p[1] => new Bet(Kind.Triple, D(p[1]), 0),
            _ when p[0] == 'M' && Face(p[1]) && Face(p[2]) && Face(p[3]) && TotalPays.ContainsKey(D(p[1]) + D(p[2]) + D(p[3]))
                => new Bet(Kind.Total, D(p[1]) + D(p[2]) + D(p[3]), 0),
            _ => null,
        };
        return bet == null ? null : new BetLine(0, p, bet);
    }

    private static bool Face(char c) => c is >= '1' and <= '6';

    public override GameOutcome Draw(Random random, GameDefinition game) =>
        Outcome($"{random.Next(1, 7)}{random.Next(1, 7)}{random.Next(1, 7)}");

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        text = text.Trim();
        if (text.Length != 3 || text.Any(c => c is < '1' or > '6'))
            throw new ArgumentException($"\"{text}\" is not three dice");
        return Outcome(text);
    }

    private static GameOutcome Outcome(string dice) =>
        new([ResultDetail.Value("0" + dice)], [ResultDetail.Value("0" + dice)], dice, dice);

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var b = (Bet)bet.Key;
        var dice = ((string)outcome.Value).Select(D).ToArray();
        int total = dice.Sum();
        bool triple = dice[0] == dice[1] && dice[1] == dice[2];
        int Count(int face) => dice.Count(d => d == face);
        return b.Kind switch
        {
            Kind.Face => Count(b.A) == 0 ? 0 : 1 + Count(b.A),
            Kind.Pair => Count(b.A) > 0 && Count(b.B) > 0 ? 6 : 0,
            Kind.Double => Count(b.A) >= 2 ? 11 : 0,
            Kind.Triple => Count(b.A) == 3 ? 181 : 0,
            Kind.AnyTriple => triple ? 31 : 0,
            Kind.Small => !triple && total <= 10 ? 2 : 0,
            Kind.Big => !triple && total >= 11 ? 2 : 0,
            Kind.Odd => !triple && total % 2 == 1 ? 2 : 0,
            Kind.Even => !triple && total % 2 == 0 ? 2 : 0,
            Kind.Total => total == b.A ? TotalPays[total] : 0,
            _ => 0,
        };
    }

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 2, 6, 11, 181, 31, 2, 61);
}
