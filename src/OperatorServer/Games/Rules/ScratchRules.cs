using System.Globalization;

namespace OperatorServer.Games.Rules;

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
