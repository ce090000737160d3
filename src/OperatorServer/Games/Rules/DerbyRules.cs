using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>
/// The horse race: ten horses, written 0 to 9 on the wire (9 is the terminal's "Z"). The race
/// ends in a full finishing order; bets look at the first three. Kinds (the code's first
/// character): "0" three in order, "1" three in any order, "2" first and second in order,
/// "3" second and third, "4" first and third, "5" first, "6" second, "7" third; places a bet
/// does not name carry filler. Prize lines are in kind order 0 to 7.
/// Written result: the finishing order, at least the first three, "293" or "2930145678".
/// </summary>
public sealed class DerbyRules : GameRules
{
    public const int Horses = 10;

    private sealed record Pick(int Kind, int[] Horses);

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        string p = line.Pattern;
        int[]? horses = p[0] switch
        {
            '0' or '1' when Digits(p, 1, 3) => [D(p[1]), D(p[2]), D(p[3])],
            '2' when Digits(p, 1, 2) => [D(p[1]), D(p[2])],
            '3' when Digits(p, 2, 2) => [D(p[2]), D(p[3])],
            '4' when Digit(p[1]) && Digit(p[3]) => [D(p[1]), D(p[3])],
            '5' when Digit(p[1]) => [D(p[1])],
            '6' when Digit(p[2]) => [D(p[2])],
            '7' when Digit(p[3]) => [D(p[3])],
            _ => null,
        };
        if (horses is null || horses.Distinct().Count() != horses.Length)
            return null;
        int kind = p[0] - '0';
        int stake = kind switch { >= 5 => 0, >= 2 => 1, 0 => 2, _ => 3 };
        return new BetLine(stake, p, new Pick(kind, horses));
    }

    public override GameOutcome Draw(Random random, GameDefinition game)
    {
        int[] order = Enumerable.Range(0, Horses).ToArray();
        random.Shuffle(order);
        return Outcome(order);
    }

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        string t = text.Trim();
        if (t.Length is < 3 or > Horses || !Digits(t, 0, t.Length) || t.Distinct().Count() != t.Length)
            throw new ArgumentException($"\"{text}\" is not a finishing order of different horses 0-9");
        return Outcome(t.Select(D).ToArray());
    }

    private static GameOutcome Outcome(int[] order)
    {
        string slno = "0" + string.Concat(order.Take(3));
        return new GameOutcome([ResultDetail.Value(slno)], [ResultDetail.Value(slno)], string.Join('-', order), order);
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var pick = (Pick)bet.Key;
        var order = (int[])outcome.Value;
        int[] h = pick.Horses;
        bool won = pick.Kind switch
        {
            0 => order[0] == h[0] && order[1] == h[1] && order[2] == h[2],
            1 => order.Take(3).Order().SequenceEqual(h.Order()),
            2 => order[0] == h[0] && order[1] == h[1],
            3 => order[1] == h[0] && order[2] == h[1],
            4 => order[0] == h[0] && order[2] == h[1],
            _ => order[pick.Kind - 5] == h[0],
        };
        return won ? Line(scheme, pick.Kind) : 0;
    }

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 650, 110, 80, 80, 80, 9, 9, 9);
}
