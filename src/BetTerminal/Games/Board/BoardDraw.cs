namespace BetTerminal.Games.Board;

/// <summary>
/// A draw's result as the round hands it to its screen: the drawn number, the jackpot index (the
/// multiplier less one; -1 for a game without one) and whether the draw is a timed one; for a card
/// table, the dealt cards in their order (the number is then the first card).
/// </summary>
public readonly record struct BoardDraw(int Number, int JackpotIndex, bool Timed)
{
    public IReadOnlyList<int>? Cards { get; init; }
}
