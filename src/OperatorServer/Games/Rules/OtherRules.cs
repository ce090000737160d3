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

/// <summary>
/// The scratch card: each card sold is one line of quantity 1 and gets a ticket number and, at
/// once, its prize rank (or none), which its draw then lists with the other winning cards of that
/// draw. Prize lines give the prize of one card in points, rank 1 highest.
/// Written result: the prize rank of the next card sold, "0" for none.
/// </summary>
public sealed class ScratchRules : GameRules
{
    // Rank, cards among the draw's prize count (shown to the player), prize in points, chance in a thousand.
    private static readonly (int Rank, int Prizes, double Prize, int PerMille)[] Table =
        [(1, 1, 1_000, 1), (2, 5, 100, 5), (3, 20, 20, 30), (4, 100, 10, 100)];

    public sealed record Card(string Number, int Rank);

    public override LineLayout Layout => LineLayout.Scratch;

    public override BetLine? Interpret(RawLine line, GameDefinition game) =>
        line.Qty == 1 ? new BetLine(0, "    ", 0) : null;

    /// <summary>A card's prize rank, 0 for none.</summary>
    public static int DrawRank(Random random)
    {
        int roll = random.Next(1000);
        foreach ((int rank, _, _, int p) in Table)
        {
            if (roll < p)
                return rank;
            roll -= p;
        }
        return 0;
    }

    /// <summary>A draw with no cards of its own lists nothing.</summary>
    public override GameOutcome Draw(Random random, GameDefinition game) => Outcome([]);

    public override GameOutcome Parse(string text, GameDefinition game) =>
        new([], [], text.Trim(), ParseNumber(text, 0, Table.Length));

    /// <summary>The draw's list of winning cards, best rank first.</summary>
    public static GameOutcome Outcome(IEnumerable<Card> cards)
    {
        var winners = cards.Where(c => c.Rank > 0).OrderBy(c => c.Rank).ToList();
        var details = winners
            .Select(c => new ResultDetail(c.Rank.ToString(CultureInfo.InvariantCulture).PadLeft(2), "", "", c.Number))
            .ToList();
        return new GameOutcome(details, details, string.Join(',', winners.Select(c => $"{c.Rank}:{c.Number}")), winners);
    }

    /// <summary>A card's prize comes as its factor over the card price, so that stake times factor is the prize.</summary>
    public static double CardFactor(int rank, PayoutScheme scheme) =>
        rank <= 0 || rank > scheme.Lines.Count ? 0 : scheme.Lines[rank - 1].WinAmt / scheme.Mrp;

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme) => 0;

    /// <summary>The card's price is the catalogue's (in hundredths; 10 without one), and its prizes grow with it.</summary>
    public override PayoutScheme Scheme(GameDefinition game)
    {
        double price = game.MaxRate > 0 ? game.MaxRate / 100 : 10;
        return new(price, Table.Select(t => new PrizeLine(t.Rank.ToString(CultureInfo.InvariantCulture).PadLeft(2),
            t.Prizes.ToString(CultureInfo.InvariantCulture), "1", t.Prize * price / 10)).ToList());
    }
}
