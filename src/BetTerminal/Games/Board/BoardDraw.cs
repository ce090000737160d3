namespace BetTerminal.Games.Board;

/// <summary>
/// A draw's result as the round hands it to its screen: the drawn number, the jackpot index (the
/// multiplier less one; -1 for a game without one) and whether the draw is a timed one.
/// </summary>
public readonly record struct BoardDraw(int Number, int JackpotIndex, bool Timed);
