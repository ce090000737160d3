using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>
/// Andar Bahar, dealt from one shuffled deck: the house card, then one card at a time to Bahar
/// and Andar in turn until a card of the house card's rank falls; its side wins. The result is
/// every card in deal order, the first led by the winning side, A or B.
/// Bets (codes as the terminal sells them; the spot values for suit, colour and range are this
/// server's): "000" Andar, "052" Bahar, 104 plus the rank (0 ace to 12 king) the house card's
/// rank, 156 to 159 its suit (clubs, diamonds, hearts, spades), 208 red and 209 black, 260 ace to
/// six and 261 eight to king (a seven loses both). Prize lines: 0 range, 1 colour, 2 suit, 3
/// rank, 4 and 5 the two parts of a side's return; line 5 alone is the return when the side wins
/// on its first card. Written result: the cards in deal order, "H7 C2 D7".
/// </summary>
public sealed class AndarBaharRules : GameRules
{
    private enum Kind { Andar, Bahar, Rank, Suit, Colour, Range }

    private sealed record Pick(Kind Kind, int Value);

    public sealed record Deal(IReadOnlyList<Card> Cards)
    {
        public Card House => Cards[0];
        /// <summary>Bahar takes the cards at odd positions, Andar at even ones; the last card matched.</summary>
        public char Winner => Cards.Count % 2 == 0 ? 'B' : 'A';
        public bool FirstCard => Cards.Count <= 3;
    }

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        string code = line.Pattern;
        if (code[3] != ' ' || !Digits(code, 0, 3))
            return null;
        int c = Number(code, 0, 3);
        Pick? pick = c switch
        {
            0 => new Pick(Kind.Andar, 0),
            52 => new Pick(Kind.Bahar, 0),
            >= 104 and <= 116 => new Pick(Kind.Rank, c - 103),
            >= 156 and <= 159 => new Pick(Kind.Suit, c - 156),
            208 or 209 => new Pick(Kind.Colour, c - 208),
            260 or 261 => new Pick(Kind.Range, c - 260),
            _ => null,
        };
        if (pick is null)
            return null;
        string display = pick.Kind switch
        {
            Kind.Andar => "A",
            Kind.Bahar => "B",
            Kind.Rank => "0R" + new Card('C', pick.Value).RankChar,
            Kind.Suit => "1" + Card.Suits[pick.Value],
            Kind.Colour => pick.Value == 0 ? "2H" : "2C",
            _ => pick.Value == 0 ? "3R1" : "3R8",
        };
        int stake = pick.Kind switch { Kind.Andar or Kind.Bahar => 0, Kind.Rank => 1, Kind.Suit => 2, Kind.Colour => 3, _ => 4 };
        return new BetLine(stake, display.PadRight(4), pick);
    }

    public override GameOutcome Draw(Random random, GameDefinition game)
    {
        Card[] deck = Card.ShuffledDeck(random);
        int end = 1;
        while (deck[end].Rank != deck[0].Rank)
            end++;
        return Outcome(deck[..(end + 1)]);
    }

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        Card[] cards = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card.Parse).ToArray();
        if (cards.Length < 2 || cards.Distinct().Count() != cards.Length || cards[^1].Rank != cards[0].Rank
            || cards[1..^1].Any(c => c.Rank == cards[0].Rank))
            throw new ArgumentException("an Andar Bahar result is the house card, then the dealt cards up to the first of its rank");
        return Outcome(cards);
    }

    private static GameOutcome Outcome(IReadOnlyList<Card> cards)
    {
        var deal = new Deal(cards);
        var details = cards.Select((c, i) => ResultDetail.Value(c.Text(i == 0 ? deal.Winner : ' '))).ToList();
        return new GameOutcome(details, [details[0]], deal.Winner + " " + string.Join(' ', cards), deal);
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var pick = (Pick)bet.Key;
        var deal = (Deal)outcome.Value;
        Card house = deal.House;
        double side = deal.FirstCard ? Line(scheme, 5) : Line(scheme, 4) + Line(scheme, 5);
        bool won = pick.Kind switch
        {
            Kind.Andar => deal.Winner == 'A',
            Kind.Bahar => deal.Winner == 'B',
            Kind.Rank => house.Rank == pick.Value,
            Kind.Suit => house.Suit == Card.Suits[pick.Value],
            Kind.Colour => house.Red == (pick.Value == 0),
            _ => pick.Value == 0 ? house.Rank <= 6 : house.Rank >= 8,
        };
        if (!won)
            return 0;
        return pick.Kind switch
        {
            Kind.Andar or Kind.Bahar => side,
            Kind.Rank => Line(scheme, 3),
            Kind.Suit => Line(scheme, 2),
            Kind.Colour => Line(scheme, 1),
            _ => Line(scheme, 0),
        };
    }

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 2, 1.9, 3.75, 12, 0.4, 1.5);
}
