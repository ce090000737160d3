using BetTerminal.Games.Board;

namespace BetTerminal.Games.NumberTable.UpDown;

/// <summary>
/// The Up/Down table as a board of spots: a kind per bet kind (1 to 9), each over the one stake table
/// by wire code (kind x 36 + number) at its own limits; the total in points and the shared bet count.
/// </summary>
public sealed class UpDownBoard : SpotBoard
{
    private readonly SpotKind[] _kinds;

    public UpDownBoard(Action<int> redraw)
        : base(BoardUndo.Over(static () => Globals.DoubleUndoStack, static () => new Globals.DoubleUndo()))
    {
        _kinds = new SpotKind[9];
        for (int k = 1; k <= 9; k++)
        {
            int kind = k;
            _kinds[k - 1] = new SpotKind(UpDownBetButton.Kinds[k - 1], static () => UpDownGameHolder.Stakes, static () => UpDownGameHolder.LastStakes,
                () => UpDownGameHolder.LimitsOf(kind).Min, () => UpDownGameHolder.LimitsOf(kind).Max, redraw);
        }
    }

    public SpotKind KindOf(int kind) => _kinds[kind - 1];

    public override IReadOnlyList<SpotKind> Kinds => _kinds;

    /// <summary>The ticket's spots count against the number games' shared bet count.</summary>
    public override int Count { get => Globals.betCount; set => Globals.betCount = value; }
    public override int CountLimit => Globals.betCountLimit;

    /// <summary>Every stake off without a step (the ticket's clear).</summary>
    public void Empty()
    {
        Array.Clear(UpDownGameHolder.Stakes);
        Count = 0;
        Undo.Clear();
    }
}
