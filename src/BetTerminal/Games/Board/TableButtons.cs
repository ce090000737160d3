using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// The buttons of a table screen that act on its whole board, as the scene set them: read afresh each
/// time, so a control built late or lost is never held.
/// </summary>
public readonly record struct TableButtons(
    Button? Clear,
    Button? Undo,
    Button? LastBet,
    Button? DoubleUp,
    Toggle? Delete,
    Button? History,
    Button? Info);
