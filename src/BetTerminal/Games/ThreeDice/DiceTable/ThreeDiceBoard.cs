using BetTerminal.Games.Board;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>
/// The dice table as a board of spots: a kind per box kind (its stake table, its last sale's table and the
/// level's limits), the total in points, the undo over the table's stack of steps, the last sale's total
/// and flag.
/// </summary>
public sealed class ThreeDiceBoard : SpotBoard
{
    private readonly SpotKind[] _kinds = new SpotKind[TDBoxes.KindCount];

    public ThreeDiceBoard() : base(BoardUndo.Over(() => ThreeDiceMainScript.undoStack, () => new TDUndoStep()))
    {
        for (int k = 0; k < TDBoxes.KindCount; k++)
        {
            int kind = k;
            _kinds[k] = new SpotKind(kind.ToString(System.Globalization.CultureInfo.InvariantCulture),
                () => ThreeDiceMainScript.Stakes[kind], () => ThreeDiceMainScript.LastStakes[kind],
                () => TDBoxes.Limits(kind).Min, () => TDBoxes.Limits(kind).Max)
            {
                DoubledOverText = ThreeDiceMainScript.UpperLimitText + " in " + TDBoxes.KindNames[kind] + " ",
            };
        }
    }

    public override IReadOnlyList<SpotKind> Kinds => _kinds;

    public override string LowBalanceText => ThreeDiceMainScript.LowPointsText;

    /// <summary>Every stake off without a step (the table's clear after a throw, or a new visit).</summary>
    public void Empty()
    {
        foreach (var k in _kinds) Array.Clear(k.Stakes);
        Count = 0;
        Globals.totalBet = 0;
        Undo.Clear();
    }
}
