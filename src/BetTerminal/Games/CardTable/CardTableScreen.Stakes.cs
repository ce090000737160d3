using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.CardTable;

// Stakes on the spots, on the shared board of spots: a press within the spot's kind's limits and the
// balance, each one step of the board's undo; undo, last bet, double up and delete mode are the table round's.
public abstract partial class CardTableScreen
{
    /// <summary>The table's board: its kinds, its total, its undo and its last bet.</summary>
    public CardBoard Board => _board ??= new CardBoard(this, MakeKinds());
    private CardBoard? _board;

    /// <summary>The game's kinds of spot, in the order of its spots' kind numbers.</summary>
    protected abstract IReadOnlyList<SpotKind> MakeKinds();

    /// <summary>The game's undo stack, its last sale's total and whether there is one (the game's statics).</summary>
    internal abstract Stack<CardUndoStep> UndoSteps { get; }
    internal abstract int LastBetTotal { get; set; }
    internal abstract bool LastBetPresent { get; set; }

    internal int UndoDepth => Board.Undo.Count;

    protected override SpotBoard StakeBoard => Board;

    protected override TableButtons Buttons =>
        new(clearButton, undoButton, lastBetButton, doubleUpButton, deleteToggle, historyButton, infoButton);

    /// <summary>No deal on the table, and a table draw still taking bets.</summary>
    protected override bool TableOpen => !Dealing && (!IsTableDraw || Globals.boolCanPlaceBets);

    protected override string? EmptyBoardDeleteText => NoBetPlacedText;

    /// <summary>Binds every spot to its place in its kind's table.</summary>
    private void BindSpots()
    {
        var kinds = Board.Kinds;
        foreach (var spot in Spots)
        {
            var (k, _) = spot.Slot;
            spot.Kind = (uint)k < (uint)kinds.Count ? kinds[k] : null;
        }
    }

    /// <summary>A press on a spot: the left button places the chosen chip (or, in delete mode, takes the whole stake), the right takes one chip off.</summary>
    internal void Press(CardSpot spot, PointerButton button)
    {
        if (spot.Kind is { } kind) PressSpot(kind, spot.Slot.Index, spot.stake, spot.lowerLimit, spot.upperLimit, button);
    }

    protected override int ChosenChip => Chip;

    protected override string NoChipText => SelectChipText;

    protected override string UpperLimitSaid(float max) => " Your Upper Limit is  " + Number(max);

    protected override void PlayChipSound() => PlaySound(chipClip);
}
