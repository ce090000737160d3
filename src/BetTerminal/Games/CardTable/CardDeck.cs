using BetTerminal.Connectivity;

namespace BetTerminal.Games.CardTable;

/// <summary>The card tables' deck: a result's card text as the index of its card.</summary>
internal static class CardDeck
{
    /// <summary>
    /// The deck index of a card text (winner letter, suit, rank): clubs 0-12, diamonds 13-25, hearts 26-38,
    /// spades 39-51, ace first; -1 for a card not dealt (suit and rank blank) where one may be missing.
    /// </summary>
    public static bool TryIndex(string text, out int index)
    {
        index = -1;
        if (text.Length < 3) return false;
        char suit = text[1], rank = text[2];
        if (suit is ' ' or '\0' && rank is ' ' or '\0') return true;
        int suitBase = suit switch { 'C' => 0, 'D' => 13, 'H' => 26, 'S' => 39, _ => -1 };
        int value = rank switch { 'T' => 10, 'J' => 11, 'Q' => 12, 'K' => 13, >= '1' and <= '9' => rank - '0', _ => -1 };
        if (suitBase < 0 || value < 0) return false;
        index = suitBase + value - 1;
        return true;
    }

    /// <summary>The deck index of a result's card text; -1 for a card not dealt where one may be missing.</summary>
    public static int Index(Client.BroadcastResult r, string text, bool absentAllowed)
    {
        if (!TryIndex(text, out int index) || (index < 0 && !absentAllowed))
            throw r.Malformed($"\"{text.TrimEnd('\0')}\" where a card of the deck belongs");
        return index;
    }
}
