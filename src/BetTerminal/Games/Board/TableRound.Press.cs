using Engine;

namespace BetTerminal.Games.Board;

// A press on a spot of the table: the left button places the chosen chip (or, in delete mode, takes the
// spot's whole stake), the right takes one chip off; each within the spot's limits and the balance, each
// one step of the board's undo.
public abstract partial class TableRound
{
    /// <summary>The chosen chip's value; 0 or less while none is chosen.</summary>
    protected abstract int ChosenChip { get; }

    /// <summary>What a press without a chosen chip says.</summary>
    protected virtual string NoChipText => StakeModel.SelectChipText;

    /// <summary>What a press that would pass the spot's maximum says.</summary>
    protected virtual string UpperLimitSaid(float max) => StakeModel.UpperLimitText + StakeLimits.Number(max);

    /// <summary>The chip's sound of a stake placed or taken.</summary>
    protected virtual void PlayChipSound() { }

    /// <summary>A press on spot <paramref name="index"/> of <paramref name="kind"/>, which holds <paramref name="stake"/> within <paramref name="min"/> to <paramref name="max"/>.</summary>
    protected void PressSpot(SpotKind kind, int index, int stake, float min, float max, PointerButton button)
    {
        if (!TakesStakes) return;
        if (button == PointerButton.Left) PlaceOrDelete(kind, index, stake, min, max);
        else if (button == PointerButton.Right && !Deleting) TakeChip(kind, index, stake, min);
    }

    private void PlaceOrDelete(SpotKind kind, int index, int stake, float min, float max)
    {
        if (Deleting)
        {
            StakeBoard.Remove(kind, index);
            if (Globals.TotalBet <= 0) Delete.Leave();
            return;
        }
        int chip = ChosenChip;
        if (chip <= 0)
        {
            Say(NoChipText);
            return;
        }
        if (Globals.UserType != 0) return;
        if (PastCutOff)
        {
            Say(ClosedText);
            return;
        }
        int add = StakeLimits.PressAmount(chip, stake, min);
        // The chip actually added is what is held against the maximum, also when it was raised to the minimum.
        if (StakeLimits.OverMaximum((long)stake + add, max))
        {
            Say(UpperLimitSaid(max));
            return;
        }
        if (!StakeModel.Affords(add))
        {
            Say(StakeModel.LowPointsText);
            return;
        }
        if (StakeLimits.Raised(chip, stake, min)) Say(StakeModel.LowerLimitText + StakeLimits.Number(min));
        if (!StakeBoard.Change(kind, index, add)) return;
        StakeBoard.Undo.Push(kind.Tag, index, add);
        Delete.Offer();
        PlayChipSound();
    }

    private void TakeChip(SpotKind kind, int index, int stake, float min)
    {
        int chip = ChosenChip;
        // Without a chosen chip there is nothing to take off (no empty step is left to undo).
        if (chip <= 0 || stake <= 0 || stake < chip) return;
        // A spot is never left under its minimum this way: delete mode, undo and clear take its last chips.
        if (stake - chip < min)
        {
            Say(StakeModel.LowerLimitText + StakeLimits.Number(min));
            return;
        }
        if (!StakeBoard.Change(kind, index, -chip)) return;
        StakeBoard.Undo.Push(kind.Tag, index, -chip);
        if (Globals.TotalBet <= 0) Delete.Withdraw();
        PlayChipSound();
    }
}
