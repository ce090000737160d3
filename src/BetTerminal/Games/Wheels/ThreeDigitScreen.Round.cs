using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Wheels;

// One betting round: the limit check and sale, the last bet, the double-up, undo and the clears.
public abstract partial class ThreeDigitScreen
{
    /// <summary>
    /// Checks every stake against its kind's limits and sells the board. A stake below its minimum is
    /// refused with the minimum, one above its maximum with the maximum; the board stays as it is then.
    /// A sale that cannot go out is said so and the board is emptied; a sale that went out waits for its
    /// reply (see <see cref="WatchSale"/>).
    /// </summary>
    protected override void Sell()
    {
        if (!StakeLimits.BoardWithin(
                (Board.Single, Globals.m_trippleSingleMinLimit, Globals.m_trippleSingleMaxLimit),
                (Board.Double, Globals.m_trippleDoubleMinLimit, Globals.m_trippleDoubleMaxLimit),
                (Board.Triple, Globals.m_trippleMinLimit, Globals.m_trippleMaxLimit)))
        {
            templastbet = false;
            EndAutoPlayOnRefusal();
            return;
        }

        LockForSale();
        if (!SendSale())
        {
            SaleNotSent();
            return;
        }
        // An on-demand draw follows its sale at once: the stakes stay on the board until the draw's display
        // has ended, as a timed draw's do, instead of being cleared by the sale's reply before the wheels
        // turn (a refused or lost sale frees the board again).
        if (Board.IsOnDemand) AwaitDraw();

        SaleControlsOff();
        SetOn(autoButton, false);
        Delete.Leave();

        if (Board.AnyStake()) Board.SaveLastBet();
    }

    private static void EndAutoPlayOnRefusal() => BoardAutoPlay.TurnRefused();

    /// <summary>Places the stakes of the last sale again.</summary>
    public void OnClickLastBet()
    {
        Board.PanelTabClicked = false;
        bool manual = false;
        var step = Board.ReplayLastBet(() =>
        {
            ClearBets();
            manual = AutoPlayIdle;
            if (!manual) return;
            SetOn(undoButton, true);
            Delete.Offer();
            Show(m_doubleUpButton, true);
            Show(m_lastBetButton, false);
        });
        if (step == null) return;
        if (manual && step.Count > 0)
        {
            DoubleUpOffered();
            Board.Undo.Push(step);
        }
        Board.RefreshTripleButtons();
    }

    /// <summary>Doubles every stake that is also part of the last bet.</summary>
    public void DoubleBet()
    {
        Board.PanelTabClicked = false;
        if (Board.DoubleUp(Board.IsTimed, UIInteractable) != null) Board.RefreshTripleButtons();
    }

    /// <summary>Takes the last action back.</summary>
    public void Undone() => Board.TakeBack(() =>
    {
        SetOn(undoButton, false);
        RemoveOff();
        DoubleUpOff(Board.LastBetPresent);
    });

    /// <summary>Clears the last digits; bound to its clear button, which passes itself.</summary>
    public void SingleBetReset(SceneObject? pressed) => KindReset(pressed, 0);

    public void DoubleBetReset(SceneObject? pressed) => KindReset(pressed, 1);

    public void TripleBetReset(SceneObject? pressed) => KindReset(pressed, 2);

    private void KindReset(SceneObject? pressed, int kind)
    {
        Board.PanelTabClicked = false;
        if (!Globals.boolInteractable) return;
        if (pressed != null && ThreeDigitBoard.AutoPlayRunning) return;
        Board.ClearKind(Board.SpotKindOf(kind));
        if (Board.TotalBet <= 0 && m_doubleUpButton != null && m_doubleUpButton.SceneObject.ActiveSelf) DoubleUpOff(true);
        // A cleared pane would go on showing its stakes until something else redrew it.
        if (kind == 2) Board.RefreshTripleButtons();
        if (winno < 0) return;
        switch (kind)
        {
            case 0: ResetMarker(Board.SingleButton(winno % 10), 0); break;
            case 1: ResetMarker(Board.DoubleButton(winno % 100), 1); break;
            default:
                var b = Board.PaneButtons[winno % 100];
                if (Exists(b) && SceneObject.Exists(b.m_win))
                {
                    ResetMarker(b, 2);
                    Board.RefreshTripleButtons();
                }
                break;
        }
    }

    private void ResetMarker(WheelNumberButton? b, int kind)
    {
        if (!Exists(b) || !SceneObject.Exists(b.m_win)) return;
        b.m_win.SetActive(false);
        b.m_win.Transform.LocalPosition = winPos[kind];
        var image = b.StakeImage;
        if (image != null) image.Enabled = false;
    }

    /// <summary>Empties the board and, between auto-play turns or without auto play, opens it again.</summary>
    public override void ClearBets()
    {
        if (!Globals.boolInteractable) return;
        // What the next draw may mark as won is only a board its sale has confirmed again.
        templastbet = false;
        ClearingBoard();
        SingleBetReset(null);
        DoubleBetReset(null);
        TripleBetReset(null);
        KindTotalsCleared();
        Globals.betCount = 0;
        Board.TotalBet = 0;
        // The shown win stays in its box until the next round (RoundWin); the next draw's credits count from 0.
        Globals.totalWin = 0;
        Globals.m_winObj.Clear();

        if (BoardAutoPlay.Idle)
        {
            Show(m_doubleUpButton, false);
            Show(m_lastBetButton, true);
            SetOn(m_lastBetButton, Board.LastBetPresent);
            SetOn(info, !BoardAutoPlay.WindowOpen);
            SetOn(history, !BoardAutoPlay.WindowOpen);
            SetOn(autoButton, true);
            SetOn(m_autoButton, true);
            Board.Undo.Clear();
            // Nothing is left to take back: the undo button goes off with its stack.
            SetOn(undoButton, false);
            UIInteractable = true;
            var wheels = Board.Wheels;
            if (Exists(wheels))
            {
                SetOn(wheels.m_exitButton, true);
                SetOn(wheels.autoInputField, true);
            }
            RemoveOff();
            BoardReopened(BoardAutoPlay.WindowOpen);
        }
        BoardAutoPlay.TurnEnded();
    }

    /// <summary>The game's per-kind totals (nothing reads them) go to 0 with the clear.</summary>
    protected virtual void KindTotalsCleared() { }

    /// <summary>The game's own part of the clear, before the tables are emptied (it runs only while betting is open).</summary>
    protected virtual void ClearingBoard() { }

    /// <summary>The game's own controls when the clear opens the board again.</summary>
    protected virtual void BoardReopened(bool autoPlayOpen) { }

    /// <summary>The remove toggle changed: the buttons show their remove state, or the toggle drops back on an empty board.</summary>
    public void RemoveBet()
    {
        if (Board.TotalBet == 0)
        {
            Delete.Leave();
            return;
        }
        Board.RefreshAllButtons();
    }


    public bool isLastBetAvailable() => Board.LastBetPresent;
}
