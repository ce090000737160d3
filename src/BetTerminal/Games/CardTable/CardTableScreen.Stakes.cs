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
        if (!TakesStakes || spot.Kind is not { } kind) return;
        if (button == PointerButton.Left) PlaceOrDelete(spot, kind);
        else if (button == PointerButton.Right && !Deleting) TakeChip(spot, kind);
    }

    private void PlaceOrDelete(CardSpot spot, SpotKind kind)
    {
        int index = spot.Slot.Index;
        if (Deleting)
        {
            Board.Remove(kind, index);
            if (Globals.TotalBet <= 0) Delete.Leave();
            return;
        }
        if (Chip <= 0)
        {
            Say(SelectChipText);
            return;
        }
        if (Globals.UserType != 0) return;
        if (PastCutOff)
        {
            Say(StakeModel.NoMoreBetsAllowedText);
            return;
        }
        int add = StakeLimits.PressAmount(Chip, spot.stake, spot.lowerLimit);
        // The chip actually added is what is held against the maximum, also when it was raised to the minimum.
        if (StakeLimits.OverMaximum((long)spot.stake + add, spot.upperLimit))
        {
            Say(UpperLimitText(spot));
            return;
        }
        if (!StakeModel.Affords(add))
        {
            Say(StakeModel.LowPointsText);
            return;
        }
        if (StakeLimits.Raised(Chip, spot.stake, spot.lowerLimit)) Say(StakeModel.LowerLimitText + Number(spot.lowerLimit));
        if (!Board.Change(kind, index, add)) return;
        Board.Undo.Push(kind.Tag, index, add);
        PlaySound(chipClip);
    }

    private void TakeChip(CardSpot spot, SpotKind kind)
    {
        if (spot.stake <= 0 || spot.stake < Chip) return;
        // A spot under a minimum never loses its last chip this way: delete mode, undo and clear take it.
        if (spot.stake - Chip < spot.lowerLimit)
        {
            Say(StakeModel.LowerLimitText + Number(spot.lowerLimit));
            return;
        }
        int index = spot.Slot.Index;
        if (!Board.Change(kind, index, -Chip)) return;
        Board.Undo.Push(kind.Tag, index, -Chip);
        PlaySound(chipClip);
    }

    internal static string UpperLimitText(CardSpot spot) => " Your Upper Limit is  " + Number(spot.upperLimit);
}
