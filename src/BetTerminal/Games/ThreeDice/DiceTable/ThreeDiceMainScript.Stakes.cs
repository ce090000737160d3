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
    internal void Press(ThreeDiceButtonMouseEvent box, PointerButton button) =>
        PressSpot(Board.Kinds[box.Box.Kind], box.Box.Index, box.currentBet, box.lowerLimit, box.upperLimit, button);

    protected override int ChosenChip => chipSelected;

    protected override string NoChipText => SelectChipText;

    protected override string UpperLimitSaid(float max) => UpperLimitText + Number(max);

    protected override void PlayChipSound() => PlaySound(chipClip);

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
