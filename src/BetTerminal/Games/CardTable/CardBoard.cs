using BetTerminal.Games.Board;

namespace BetTerminal.Games.CardTable;

/// <summary>
/// A card table as a board of spots: a kind per bet kind of the table (each its stake table, its last
/// sale's table and the level's limits), the total in points, the undo over the game's stack of steps,
/// the last sale's total and flag in the game's statics.
/// </summary>
public sealed class CardBoard : SpotBoard
{
    private readonly IReadOnlyList<SpotKind> _kinds;
    private readonly CardTableScreen _screen;

    public CardBoard(CardTableScreen screen, IReadOnlyList<SpotKind> kinds)
        : base(BoardUndo.Over(() => screen.UndoSteps, () => new CardUndoStep()))
    {
        _screen = screen;
        _kinds = kinds;
    }

    public override IReadOnlyList<SpotKind> Kinds => _kinds;

    public override int TotalLastBet
    {
        get => _screen.LastBetTotal;
        set => _screen.LastBetTotal = value;
    }

    public override bool LastBetPresent
    {
        get => _screen.LastBetPresent;
        set => _screen.LastBetPresent = value;
    }

    public override string LowBalanceText => CardTableScreen.LowBalanceText;

    /// <summary>Every stake off without a step (the table's clear after a sale or a draw, or a new visit).</summary>
    public void Empty()
    {
        foreach (var k in _kinds) Array.Clear(k.Stakes);
        Count = 0;
        Globals.totalBet = 0;
        Undo.Clear();
    }
}
