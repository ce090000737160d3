using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.ThreeDice.DiceTable;

// Stakes on the boxes, on the shared board of spots: a press within the box's kind's limits and the
// balance, each one step of the board's undo; undo, last bet, double up and delete mode are the table round's.
public partial class ThreeDiceMainScript
{
    protected override SpotBoard StakeBoard => Board;

    protected override TableButtons Buttons =>
        new(clearButton, undoButton, lastBetButton, m_doubleUp, deleteBetToggle, historyButton, infoButton);

    /// <summary>No throw on the table, and a timed draw not closed for its draw.</summary>
    protected override bool TableOpen => !ClosedForDraw;

    protected override string? EmptyBoardDeleteText => NoBetPlacedText;

    /// <summary>A press on a box: the left button places the chosen chip (or, in delete mode, takes the whole stake), the right takes one chip off.</summary>
    internal void Press(ThreeDiceButtonMouseEvent box, PointerButton button)
    {
        if (!TakesStakes) return;
        var kind = Board.Kinds[box.Box.Kind];
        if (button == PointerButton.Left) PlaceOrDelete(box, kind);
        else if (button == PointerButton.Right && !Deleting) TakeChip(box, kind);
    }

    private void PlaceOrDelete(ThreeDiceButtonMouseEvent box, SpotKind kind)
    {
        int index = box.Box.Index;
        if (Deleting)
        {
            Board.Remove(kind, index);
            if (Globals.TotalBet <= 0) Delete.Leave();
            return;
        }
        if (chipSelected <= 0)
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
        int stake = box.currentBet;
        int add = StakeLimits.PressAmount(chipSelected, stake, box.lowerLimit);
        // The chip actually added is what is held against the maximum, also when it was raised to the minimum.
        if (StakeLimits.OverMaximum((long)stake + add, box.upperLimit))
        {
            Say(UpperLimitText + Number(box.upperLimit));
            return;
        }
        if (!StakeModel.Affords(add))
        {
            Say(LowPointsText);
            return;
        }
        if (StakeLimits.Raised(chipSelected, stake, box.lowerLimit)) Say(LowerLimitText + Number(box.lowerLimit));
        if (!Board.Change(kind, index, add)) return;
        Board.Undo.Push(kind.Tag, index, add);
        if (Globals.TotalBet > 0) Delete.Offer();
        PlaySound(chipClip);
    }

    private void TakeChip(ThreeDiceButtonMouseEvent box, SpotKind kind)
    {
        int stake = box.currentBet;
        if (stake <= 0 || stake < chipSelected) return;
        // A box is never left under its minimum this way: delete mode, undo and clear take its last chips.
        if (stake - chipSelected < box.lowerLimit)
        {
            Say(LowerLimitText + Number(box.lowerLimit));
            return;
        }
        int index = box.Box.Index;
        if (!Board.Change(kind, index, -chipSelected)) return;
        Board.Undo.Push(kind.Tag, index, -chipSelected);
        if (Globals.TotalBet <= 0) Delete.Withdraw();
        PlaySound(chipClip);
    }

    /// <summary>The cart as the sale reads it: one entry per box with a stake.</summary>
    internal void FillCart()
    {
        cartList.Clear();
        foreach (var b in TDBoxes.All)
        {
            int stake = Stakes[b.Kind][b.Index];
            if (stake > 0) cartList.Add(new TDMyCart(b.Name, stake));
        }
    }
}
