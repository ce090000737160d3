using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Games.Wheels;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit;

// One betting round of the one-digit screens: placing and removing stakes (checked where they are
// placed), the sale, the last bet, double-up, undo and the clears.
public abstract partial class DigitScreen
{
    public const string NoMoreBetsAllowedText = StakeModel.NoMoreBetsAllowedText;
    public const string SelectChipText = StakeModel.SelectChipText;
    public const string LowerLimitText = StakeModel.LowerLimitText;
    public const string UpperLimitText = StakeModel.UpperLimitText;
    public const string BetLimitText = StakeModel.BetLimitText;
    public const string NoBalanceText = "No enough balance";
    public const string LowBalanceText = "Low Balance";
    public const string UpperLimitReachedText = "Upper Limit Reached ";

    internal static float Lower => Globals.SingleLowerLimitValue;
    internal static float Upper => Globals.SingleUpperLimitValue;

    /// <summary>The checks of a click on the board: betting closed, removal mode, no chip. False stops the click.</summary>
    internal bool ClickAllowed(int digit, bool left, out bool removed)
    {
        removed = false;
        if (!Globals.boolInteractable || AutoPlayWaits)
        {
            MessageBox.Show(NoMoreBetsAllowedText);
            return false;
        }
        if (RemoveMode)
        {
            ClearBet(digit);
            removed = true;
            return false;
        }
        if (Chip == 0)
        {
            Kept(SelectChipText);
            return false;
        }
        return true;
    }

    /// <summary>The amount one chip places on a digit: the chip, or the lower limit when the chip would not reach it.</summary>
    internal int CheckBetLimit(int digit)
    {
        if (StakeLimits.Raised(Chip, Stakes[digit], Lower)) MessageBox.Show(LowerLimitText + Number(Lower));
        return StakeLimits.PressAmount(Chip, Stakes[digit], Lower);
    }

    /// <summary>
    /// One chip on a digit, checked against the balance, the upper limit (the amount placed counts, which
    /// may be the lower limit) and the bet count; true when placed. The undo record is the caller's.
    /// </summary>
    internal bool PlaceChip(int digit, out int amount)
    {
        amount = 0;
        if ((uint)digit >= (uint)Stakes.Length) return false;
        int a = CheckBetLimit(digit);
        if (!StakeModel.Affords(a))
        {
            Kept(NoBalanceText);
            return false;
        }
        if (StakeLimits.OverMaximum(Stakes[digit] + (long)a, Upper))
        {
            Kept(UpperLimitText + Number(Upper));
            return false;
        }
        if (Stakes[digit] == 0 && !StakeModel.TakesNewNumber(ref Globals.betCount, Globals.betCountLimit)) return false;
        PlayClip(m_clip);
        Stakes[digit] += a;
        TotalBet += a;
        amount = a;
        ButtonOf(digit)?.GUIUpdate();
        return true;
    }

    /// <summary>A left click on a digit: one chip, one undo step.</summary>
    public void PlaceOnDigit(int digit)
    {
        if (!ClickAllowed(digit, true, out _)) return;
        if (PlaceChip(digit, out int a)) Spots.Undo.Push(DigitTag, digit, a);
    }

    /// <summary>
    /// A right click takes one chip off; a stake left between 0 and the lower limit would be refused at the
    /// sale, so it is refused here ("Lower Limit is "): clear or undo empties such a stake.
    /// </summary>
    public void MinusBet(int digit)
    {
        if (!ClickAllowed(digit, false, out _)) return;
        int stake = Stakes[digit];
        if (stake < Chip || stake == 0) return;
        int left = stake - Chip;
        if (left != 0 && left < Lower)
        {
            Kept(LowerLimitText + Number(Lower));
            return;
        }
        PlayClip(m_clip);
        Spots.Undo.Push(DigitTag, digit, -Chip);
        Stakes[digit] = left;
        TotalBet -= Chip;
        if (left == 0) Globals.betCount--;
        ButtonOf(digit)?.GUIUpdate();
    }

    /// <summary>The digit's stake removed as one undo step (removal-mode click or its clear button).</summary>
    public void ClearBet(int digit)
    {
        // A closed board keeps its stakes: they are sold or cleared by the draw.
        if (!Globals.boolInteractable || AutoPlayWaits) return;
        Spots.Remove(DigitKind, digit);
        if (m_doubleUpButton != null && m_doubleUpButton.Interactable && TotalBet == 0) DoubleUpOff(LastBetPresent);
        ButtonOf(digit)?.GUIUpdate();
    }

    /// <summary>
    /// A typed amount confirmed with Enter: a whole number placed on the digit when it keeps to the limits
    /// and the balance (an empty digit is checked as well; the sale would refuse it otherwise).
    /// </summary>
    public bool PlaceTyped(int digit, string text)
    {
        if (!Globals.boolInteractable || AutoPlayWaits || (uint)digit >= (uint)Stakes.Length) return false;
        if (!int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int b) || b <= 0)
            return false;
        if (!StakeModel.Affords(b))
        {
            Kept(NoBalanceText);
            return false;
        }
        if (StakeLimits.OverMaximum(Stakes[digit] + (long)b, Upper))
        {
            Kept(UpperLimitText + Number(Upper));
            return false;
        }
        if (Stakes[digit] + b < Lower)
        {
            Kept(LowerLimitText + Number(Lower));
            return false;
        }
        if (Stakes[digit] == 0 && !StakeModel.TakesNewNumber(ref Globals.betCount, Globals.betCountLimit)) return false;
        Stakes[digit] += b;
        TotalBet += b;
        Spots.Undo.Push(DigitTag, digit, b);
        ButtonOf(digit)?.GUIUpdate();
        return true;
    }

    // ------------------------------------------------------------ the sale

    /// <summary>
    /// Checks the stakes against the level's limits and sells the board. A stake outside them is refused
    /// with the crossed limit and the board stays open as it is (it cannot happen through the buttons,
    /// which check where they place).
    /// </summary>
    protected override void Sell()
    {
        if (!StakeLimits.BoardWithin((Stakes, Lower, Upper)))
        {
            Refused();
            return;
        }
        templastbet = false;
        LockForSale();
        Globals.currentInputField = null;

        bool staked = Globals.TotalBet > 0;
        bool sent = false;
        if (staked)
        {
            if (!SendSale())
            {
                SaleNotSent();
                return;
            }
            sent = true;
            if (IsOnDemand) AwaitDraw();
        }
        SaleControlsOff();
        SetOn(autoButton, false);
        Delete.Leave();
        AfterPlay(staked);
        if (!sent)
        {
            // Nothing went out: an on-demand board has no draw to wait for and opens again at once.
            if (IsOnDemand) UIInteractable = true;
            if (IsOnDemand && !AutoPlayRunning) SetOn(autoButton, true);
            return;
        }
        Spots.SaveLastBet();
    }

    protected virtual void AfterPlay(bool staked) { }

    /// <summary>Stakes outside the limits sold nothing: an auto-play turn waiting on this sale ends as refused, and so does its run.</summary>
    private void Refused()
    {
        templastbet = false;
        BoardAutoPlay.TurnRefused();
    }

    /// <summary>An unsold board goes with its board opened again, unless a timed closing holds it.</summary>
    protected override void UnsoldBoardDropped(bool held)
    {
        if (!held) UIInteractable = true;
    }

    // ------------------------------------------------------------ last bet, double-up, undo

    public void OnClickLastBet()
    {
        var step = Spots.ReplayLastBet(ClearBets);
        if (step is not { Count: > 0 }) return;
        // Between a run's turns the window holds the controls, and the turn's stake is not the player's to take back.
        if (AutoPlayRunning) return;
        SetOn(undoButton, true);
        Delete.Offer();
        DoubleUpOffered();
        Spots.Undo.Push(step);
    }

    public bool isLastBetAvailable() => LastBetPresent;

    public void DoubleBet() => Spots.DoubleUp(IsTimed, UIInteractable);

    /// <summary>Takes back the newest action, one record.</summary>
    public virtual void Undone() => Spots.TakeBack(() =>
    {
        SetOn(undoButton, false);
        RemoveOff();
        DoubleUpOff(LastBetPresent);
    });

    /// <summary>Every stake removed as one undoable action (also an empty one).</summary>
    public void SingleBetReset(Button? pressed = null)
    {
        if (!Globals.boolInteractable || pressed != null && AutoPlayRunning) return;
        Spots.ClearKind(DigitKind);
        if (TotalBet == 0 && m_doubleUpButton != null && m_doubleUpButton.SceneObject.ActiveSelf) DoubleUpOff(LastBetPresent);
        HideWinMarks();
    }

    public void ClearPressed() => SingleBetReset(clearButton);

    /// <summary>
    /// The end of a draw's betting: the board emptied and, unless an auto-play run still has turns, opened
    /// again; the auto-play turn in flight has ended.
    /// </summary>
    public override void ClearBets()
    {
        if (!Globals.boolInteractable) return;
        // What the next draw may mark as won is only a board its sale has confirmed again.
        templastbet = false;
        SingleBetReset();
        Globals.betCount = 0;
        TotalBet = 0;
        // The shown win stays in its box until the next round (RoundWin); the next draw's credits count from 0.
        Globals.totalWin = 0;
        Globals.m_winObj.Clear();
        if (!AutoPlayRunning)
        {
            Show(m_doubleUpButton, false);
            Show(m_lastBetButton, true);
            SetOn(m_lastBetButton, LastBetPresent);
            SetOn(info, !AutoPlayWindowOpen);
            SetOn(history, !AutoPlayWindowOpen);
            SetOn(homeButton, true);
            SetOn(autoButton, true);
            SetOn(m_autoButton, true);
            SetOn(undoButton, false);
            for (int d = 0; d < 10; d++) if (ButtonOf(d) is { } b) b.SetInteractable(true);
            Spots.Undo.Clear();
            UIInteractable = true;
            RemoveOff();
        }
        AfterClear();
        BoardAutoPlay.TurnEnded();
    }

    protected virtual void AfterClear() { }
}
