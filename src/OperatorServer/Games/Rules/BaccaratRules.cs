using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>
/// Baccarat, dealt from one shuffled deck with the usual drawing rules: player, banker, player,
/// banker, then a third card for either as the rules call for. The result is the six cards in deal
/// order (a blank text for a third card not dealt), the first text led by the winner, P, B or T.
/// Bets (codes as the terminal sells them): "000" player, "052" banker, "104" tie, "156" and
/// "208" any pair in the player's and the banker's first two cards, 260 and 312 plus the rank
/// (0 ace to 12 king) that pair of the player and of the banker. Prize lines: 0 and 1 the plain
/// player and banker returns (for reference), 2 any pair, 3 and 4 the banker's and the player's
/// named pair, 5 and 6 the banker's and the player's any pair, 7 tie, 8 and 9 the two parts of
/// the player and banker return; line 9 alone is the return of a banker win on a total of 6. On
/// a tie player and banker bets get their stake back.
/// Written result: four to six cards in deal order, "-" for a third card not dealt: "H5 C9 D2 S3 - C4".
/// </summary>
public sealed class BaccaratRules : GameRules
{
    private enum Kind { Player, Banker, Tie, AnyPairPlayer, AnyPairBanker, PairPlayer, PairBanker }

    private sealed record Pick(Kind Kind, int Rank);

    public sealed record Deal(Card?[] Cards, char Winner)
    {
        public int PlayerTotal => Total(0);
        public int BankerTotal => Total(1);
        private int Total(int side) => Cards.Where((c, i) => i % 2 == side && c is not null).Sum(c => c!.Value.Points) % 10;
    }

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        string code = line.Pattern;
        if (code[3] != ' ' || !Digits(code, 0, 3))
            return null;
        int c = Number(code, 0, 3);
        Pick? pick = c switch
        {
            0 => new Pick(Kind.Player, 0),
            52 => new Pick(Kind.Banker, 0),
            104 => new Pick(Kind.Tie, 0),
            156 => new Pick(Kind.AnyPairPlayer, 0),
            208 => new Pick(Kind.AnyPairBanker, 0),
            >= 260 and <= 272 => new Pick(Kind.PairPlayer, c - 259),
            >= 312 and <= 324 => new Pick(Kind.PairBanker, c - 311),
            _ => null,
        };
        if (pick is null)
            return null;
        string display = pick.Kind switch
        {
            Kind.Player => "P",
            Kind.Banker => "B",
            Kind.Tie => "T",
            Kind.AnyPairPlayer => "D",
            Kind.AnyPairBanker => "E",
            Kind.PairPlayer => "FP" + new Card('C', pick.Rank).RankChar,
            _ => "GB" + new Card('C', pick.Rank).RankChar,
        };
        return new BetLine((int)pick.Kind, display.PadRight(4), pick);
    }

    public override GameOutcome Draw(Random random, GameDefinition game)
    {
        Card[] deck = Card.ShuffledDeck(random);
        int next = 0;
        var cards = new Card?[6];
        for (int i = 0; i < 4; i++)
            cards[i] = deck[next++];
        var deal = new Deal(cards, ' ');
        int player = deal.PlayerTotal, banker = deal.BankerTotal;
        if (player < 8 && banker < 8)
        {
            int? third = null;
            if (player <= 5)
            {
                cards[4] = deck[next++];
                third = cards[4]!.Value.Points;
            }
            bool bankerDraws = third is not { } p
                ? banker <= 5
                : banker switch
                {
                    <= 2 => true,
                    3 => p != 8,
                    4 => p is >= 2 and <= 7,
                    5 => p is >= 4 and <= 7,
                    6 => p is 6 or 7,
                    _ => false,
                };
            if (bankerDraws)
                cards[5] = deck[next];
        }
        return Outcome(cards);
    }

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        string[] tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length is < 4 or > 6)
            throw new ArgumentException("a Baccarat result is four to six cards in deal order");
        var cards = new Card?[6];
        for (int i = 0; i < tokens.Length; i++)
            cards[i] = tokens[i] == "-" && i >= 4 ? null : Card.Parse(tokens[i]);
        return Outcome(cards);
    }

    private static GameOutcome Outcome(Card?[] cards)
    {
        var probe = new Deal(cards, ' ');
        char winner = probe.PlayerTotal > probe.BankerTotal ? 'P' : probe.PlayerTotal < probe.BankerTotal ? 'B' : 'T';
        var details = cards.Select((c, i) => ResultDetail.Value(c is { } card ? card.Text(i == 0 ? winner : ' ') : "    ")).ToList();
        string text = winner + " " + string.Join(' ', cards.Select(c => c?.ToString() ?? "-"));
        return new GameOutcome(details, details, text, probe with { Winner = winner });
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var pick = (Pick)bet.Key;
        var deal = (Deal)outcome.Value;
        Card p1 = deal.Cards[0]!.Value, b1 = deal.Cards[1]!.Value, p2 = deal.Cards[2]!.Value, b2 = deal.Cards[3]!.Value;
        double plain = Line(scheme, 8) + Line(scheme, 9);
        return pick.Kind switch
        {
            Kind.Player => deal.Winner == 'P' ? plain : deal.Winner == 'T' ? 1 : 0,
            Kind.Banker => deal.Winner == 'B' ? (deal.BankerTotal == 6 ? Line(scheme, 9) : plain) : deal.Winner == 'T' ? 1 : 0,
            Kind.Tie => deal.Winner == 'T' ? Line(scheme, 7) : 0,
            Kind.AnyPairPlayer => p1.Rank == p2.Rank ? Line(scheme, 6) : 0,
            Kind.AnyPairBanker => b1.Rank == b2.Rank ? Line(scheme, 5) : 0,
            Kind.PairPlayer => p1.Rank == p2.Rank && p1.Rank == pick.Rank ? Line(scheme, 4) : 0,
            _ => b1.Rank == b2.Rank && b1.Rank == pick.Rank ? Line(scheme, 3) : 0,
        };
    }

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 2, 1.95, 12, 26, 26, 12, 12, 9, 0.5, 1.5);
}
