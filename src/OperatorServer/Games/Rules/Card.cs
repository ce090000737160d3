using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>A playing card: suit letter C, D, H or S and rank 1 (ace) to 13 (king).</summary>
public readonly record struct Card(char Suit, int Rank)
{
    public const string Suits = "CDHS";
    private const string Ranks = "123456789TJQK";

    public char RankChar => Ranks[Rank - 1];

    /// <summary>Baccarat points: aces to nines their number, tens and picture cards nothing.</summary>
    public int Points => Rank <= 9 ? Rank : 0;

    public bool Red => Suit is 'D' or 'H';

    public override string ToString() => $"{Suit}{RankChar}";

    public static Card FromRankChar(char suit, char rank) => new(suit, Ranks.IndexOf(rank) + 1);

    /// <summary>A card written as suit and rank ("H5", "SK", "C1").</summary>
    public static Card Parse(string text)
    {
        string t = text.Trim().ToUpperInvariant();
        int rank = t.Length == 2 ? Ranks.IndexOf(t[1]) + 1 : 0;
        if (t.Length != 2 || !Suits.Contains(t[0]) || rank == 0)
            throw new ArgumentException($"\"{text}\" is not a card (suit C, D, H or S, then rank 1-9, T, J, Q or K)");
        return new Card(t[0], rank);
    }

    public static Card[] ShuffledDeck(Random random)
    {
        Card[] deck = Suits.SelectMany(s => Enumerable.Range(1, 13).Select(r => new Card(s, r))).ToArray();
        random.Shuffle(deck);
        return deck;
    }

    /// <summary>The result text of a card: a leading letter, suit, rank and a blank.</summary>
    public string Text(char lead) => $"{lead}{Suit}{RankChar} ";
}
