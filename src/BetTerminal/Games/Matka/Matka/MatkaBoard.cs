using BetTerminal.Games.Board;

namespace BetTerminal.Games.Matka.Matka;

/// <summary>
/// The Matka board as a board of spots: a kind per play scheme (its buttons' stakes by their place in the
/// scheme's range, the last sale's, the level's limits of the scheme), the total in points, the undo over
/// the screen's stack of steps, the last sale's total and flag in the screen's statics.
/// </summary>
public sealed class MatkaBoard : SpotBoard
{
    private readonly IReadOnlyList<SpotKind> _kinds;

    public MatkaBoard(Action<int> redraw)
        : base(BoardUndo.Over(() => MatkaMainScript.undoStack, () => new MatkaUndoStep()))
    {
        _kinds = BetButtonCounts.All.Select(s => new SpotKind(s.Tag,
            () => MatkaMainScript.stakes[(int)s.Scheme], () => MatkaMainScript.lastStakes[(int)s.Scheme],
            () => s.Min, () => s.Max, spot => redraw(s.Start + spot))
        {
            DoubledOverText = MatkaMainScript.DoubledOverText + s.Caption,
        }).ToArray();
    }

    public override IReadOnlyList<SpotKind> Kinds => _kinds;

    public override int TotalLastBet
    {
        get => MatkaMainScript.totalLastBet;
        set => MatkaMainScript.totalLastBet = value;
    }

    public override bool LastBetPresent
    {
        get => MatkaMainScript.lastBetPresent;
        set => MatkaMainScript.lastBetPresent = value;
    }

    public override string LowBalanceText => MatkaMainScript.LowBalanceText;

    /// <summary>The kind of a button index and the button's place in it; none outside the table.</summary>
    public (SpotKind Kind, int Spot)? SpotOf(int index) =>
        BetButtonCounts.Of(index) is { } s ? (_kinds[(int)s.Scheme], index - s.Start) : null;

    /// <summary>The stake of a button index, in points.</summary>
    public int StakeAt(int index) => SpotOf(index) is var (k, i) ? k.Stakes[i] : 0;

    /// <summary>Every stake off without a step (the clear after a sale or a draw, or a new visit).</summary>
    public void Empty()
    {
        foreach (var k in _kinds)
        {
            var t = k.Stakes;
            for (int i = 0; i < t.Length; i++)
            {
                if (t[i] == 0) continue;
                t[i] = 0;
                k.Redraw(i);
            }
        }
        Count = 0;
        Globals.totalBet = 0;
        Globals.TotalBet = 0;
        Undo.Clear();
    }
}
