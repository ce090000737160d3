using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDice.DiceTable;

// Stakes on the boxes, on the shared board of spots: a press within the box's kind's limits and the
// balance, undo, last bet, double up and delete mode, each action one step of the board's undo.
public partial class ThreeDiceMainScript
{
    /// <summary>Delete mode, kept by the DELETE toggle.</summary>
    private DeleteMode Delete => _delete ??= DeleteMode.OnToggle(() => deleteBetToggle);
    private DeleteMode? _delete;

    /// <summary>Whether a press takes a box's whole stake off.</summary>
    public bool Deleting => Delete.On;

    /// <summary>True while an auto-play run has turns left.</summary>
    internal static bool AutoPlayRunning => BoardAutoPlay.Running;

    /// <summary>Whether bet input is open: betting not closed, no sale awaited, no throw on the table, auto play not waiting.</summary>
    internal bool TakesStakes => TakesTurn && !AutoPlayRunning;

    private bool TakesTurn =>
        Globals.boolInteractable && !SaleReplyAwaited && !Throwing && !(IsTimed && _countdown?.ClosedForDraw == true)
        && !BoardAutoPlay.AwaitingTurn;

    /// <summary>Whether a timed draw is in its last five seconds.</summary>
    private bool PastCutOff => IsTimed && Globals.timeRemaining.TotalSeconds <= DrawCountdown.ClosingSeconds;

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

    /// <summary>Takes back the newest step.</summary>
    public void Undone()
    {
        if (!TakesStakes) return;
        Delete.Leave();
        Board.TakeBack();
    }

    /// <summary>
    /// The last sale's stakes placed again on a cleared table, checked first as presses are (the closing,
    /// the balance over the ticked draws, each stake within its kind's limits), so a refusal changes nothing.
    /// </summary>
    public void LastBetButtonOnClickHandler()
    {
        if (!TakesTurn) return;
        if (PastCutOff)
        {
            Say(StakeModel.NoMoreBetsAllowedText);
            return;
        }
        if (Board.ReplayLastBet(ClearBets) is { } step) Board.Undo.Push(step);
    }

    /// <summary>The stakes of the last bet's boxes doubled, within each kind's maximum and the balance.</summary>
    public void DoubleUpBetOnClickHandler()
    {
        if (!TakesStakes || Globals.TotalBet <= 0) return;
        Board.DoubleUp(IsTimed, true);
    }

    /// <summary>Delete mode: on with stakes on the table, off otherwise.</summary>
    private void DeleteToggled(bool on)
    {
        if (on && Globals.TotalBet <= 0)
        {
            deleteBetToggle!.SetIsOnWithoutNotify(false);
            Say(NoBetPlacedText);
        }
    }

    /// <summary>Whether there is a last bet to place again (the auto-play window's test).</summary>
    public bool isLastBetAvailable() => Board.LastBetPresent;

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
