using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Wheels;

// One betting round: the limit check and sale, the last bet, the double-up, undo and the clears.
public abstract partial class ThreeDigitScreen
{
    /// <summary>Pushes one undo record of the action's entries.</summary>
    public static void AddToTripleUndo(string[] prevButtonTags, int[] currentButton, int[] bet)
    {
        var record = new Globals.TripleUndo();
        record.prevButtonTag.AddRange(prevButtonTags);
        record.prevButtonIndices.AddRange(currentButton);
        record.prevBets.AddRange(bet);
        Globals.tripleUndoStack.Push(record);
    }

    internal static void Push(Globals.TripleUndo record) => Globals.tripleUndoStack.Push(record);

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
        if (RemoveMode) m_removeToggle!.IsOn = false;

        if (!StakeTablesAny()) return;
        Board.TotalLastBet = 0;
        Board.LastBetPresent = true;
        Board.TotalLastBet += CopyInto(Board.Single, Board.LastSingle);
        Board.TotalLastBet += CopyInto(Board.Double, Board.LastDouble);
        Board.TotalLastBet += CopyInto(Board.Triple, Board.LastTriple);
    }

    private static void EndAutoPlayOnRefusal()
    {
        var auto = AutoSpinControler.thisObj;
        if (!Exists(auto) || !auto.loop) return;
        Globals.ecount++;
        auto.loop = false;
    }

    private bool StakeTablesAny() =>
        Array.Exists(Board.Single, static s => s != 0) || Array.Exists(Board.Double, static s => s != 0) || Array.Exists(Board.Triple, static s => s != 0);

    private static int CopyInto(int[] from, int[] to)
    {
        int sum = 0;
        for (int i = 0; i < from.Length && i < to.Length; i++)
        {
            to[i] = from[i];
            sum += from[i];
        }
        return sum;
    }

    /// <summary>Places the stakes of the last sale again.</summary>
    public void OnClickLastBet()
    {
        Board.PanelTabClicked = false;
        if (!StakeModel.LastBetAllowed(Board.TotalLastBet, Board.LastBetPresent, LowPointsText)) return;
        ClearBets();
        bool manual = AutoPlayIdle;
        if (manual)
        {
            SetOn(undoButton, true);
            if (m_removeToggle != null) m_removeToggle.Interactable = true;
            Show(m_doubleUpButton, true);
            Show(m_lastBetButton, false);
        }
        var record = new Globals.TripleUndo();
        Repeat(Board.LastSingle, Board.Single, ThreeDigitBoard.SingleTag, record, n => Board.SingleButton(n)?.GUIUpdate());
        Repeat(Board.LastDouble, Board.Double, ThreeDigitBoard.DoubleTag, record, n => Board.DoubleButton(n)?.GUIUpdate());
        Repeat(Board.LastTriple, Board.Triple, ThreeDigitBoard.TrippleTag, record, null);
        if (manual && record.prevButtonIndices.Count > 0)
        {
            DoubleUpOffered();
            Push(record);
        }
        Board.RefreshTripleButtons();
    }

    private void Repeat(int[] last, int[] live, string tag, Globals.TripleUndo record, Action<int>? redraw)
    {
        for (int i = 0; i < last.Length && i < live.Length; i++)
        {
            if (last[i] == 0) continue;
            live[i] = last[i];
            Board.TotalBet += last[i];
            Globals.betCount++;
            redraw?.Invoke(i);
            record.prevButtonTag.Add(tag);
            record.prevButtonIndices.Add(i);
            record.prevBets.Add(last[i]);
        }
    }

    /// <summary>Doubles every stake that is also part of the last bet.</summary>
    public void DoubleBet()
    {
        Board.PanelTabClicked = false;
        if (!StakeModel.DoubleUpAllowed(Board.IsTimed, UIInteractable)) return;
        long added = StakeLimits.DoubleUpAdds(Board.Single, Board.LastSingle) + StakeLimits.DoubleUpAdds(Board.Double, Board.LastDouble) + StakeLimits.DoubleUpAdds(Board.Triple, Board.LastTriple);
        if (!StakeModel.DoubleUpPaid(added, LowPointsText)) return;
        // The kind named is the one that the doubling takes over its maximum.
        string? kind = StakeLimits.DoubledOver(Max(Board.Single), Globals.m_trippleSingleMaxLimit) ? "SingleBet"
            : StakeLimits.DoubledOver(Max(Board.Double), Globals.m_trippleDoubleMaxLimit) ? "DoubleBet"
            : StakeLimits.DoubledOver(Max(Board.Triple), Globals.m_trippleMaxLimit) ? "TrippleBet" : null;
        if (kind != null)
        {
            Kept("You Reached UpperLimt On " + kind);
            return;
        }
        var record = new Globals.TripleUndo();
        Double(Board.Single, Board.LastSingle, ThreeDigitBoard.SingleTag, record, n => Board.SingleButton(n)?.GUIUpdate());
        Double(Board.Double, Board.LastDouble, ThreeDigitBoard.DoubleTag, record, n => Board.DoubleButton(n)?.GUIUpdate());
        Double(Board.Triple, Board.LastTriple, ThreeDigitBoard.TrippleTag, record, null);
        if (record.prevButtonIndices.Count > 0) Push(record);
        Board.RefreshTripleButtons();
    }

    private void Double(int[] live, int[] last, string tag, Globals.TripleUndo record, Action<int>? redraw)
    {
        for (int i = 0; i < live.Length; i++)
        {
            int s = live[i];
            if (s == 0 || i >= last.Length || last[i] == 0) continue;
            Board.TotalBet += s;
            record.prevButtonTag.Add(tag);
            record.prevButtonIndices.Add(i);
            record.prevBets.Add(s);
            live[i] = 2 * s;
            redraw?.Invoke(i);
        }
    }

    private static int Max(int[] table)
    {
        int m = 0;
        foreach (int v in table) if (v > m) m = v;
        return m;
    }

    /// <summary>Takes the last action back.</summary>
    public void Undone()
    {
        if (!Globals.boolInteractable || Globals.tripleUndoStack.Count == 0) return;
        var record = Globals.tripleUndoStack.Pop();
        if (Globals.tripleUndoStack.Count == 0)
        {
            SetOn(undoButton, false);
            RemoveOff();
            DoubleUpOff(Board.LastBetPresent);
        }
        int n = Math.Min(record.prevButtonIndices.Count, Math.Min(record.prevButtonTag.Count, record.prevBets.Count));
        for (int k = 0; k < n; k++)
        {
            int index = record.prevButtonIndices[k];
            int points = record.prevBets[k];
            switch (record.prevButtonTag[k])
            {
                case ThreeDigitBoard.SingleTag:
                    if (!UndoEntry(Board.Single, index, points)) continue;
                    Board.SingleButton(index)?.GUIUpdate();
                    break;
                case ThreeDigitBoard.DoubleTag:
                    if (!UndoEntry(Board.Double, index, points)) continue;
                    Board.DoubleButton(index)?.GUIUpdate();
                    break;
                case ThreeDigitBoard.TrippleTag:
                    if (!UndoEntry(Board.Triple, index, points)) continue;
                    var b = Board.PaneButtons[index % 100];
                    if (Exists(b)) b.GUIUpdate();
                    break;
            }
        }
    }

    private bool UndoEntry(int[] table, int n, int points)
    {
        if ((uint)n >= (uint)table.Length) return false;
        if (table[n] == 0) Globals.betCount++;
        table[n] -= points;
        Board.TotalBet -= points;
        if (table[n] == 0) Globals.betCount--;
        return true;
    }

    /// <summary>Clears the last digits; bound to its clear button, which passes itself.</summary>
    public void SingleBetReset(SceneObject? pressed) => KindReset(pressed, 0);

    public void DoubleBetReset(SceneObject? pressed) => KindReset(pressed, 1);

    public void TripleBetReset(SceneObject? pressed) => KindReset(pressed, 2);

    private void KindReset(SceneObject? pressed, int kind)
    {
        Board.PanelTabClicked = false;
        if (!Globals.boolInteractable) return;
        if (pressed != null && ThreeDigitBoard.AutoPlayRunning) return;
        // The whole table, also where no button stands for a number: a stake left behind would disagree
        // with the total and could be sold with the next ticket.
        var (table, tag) = Board.Kind(kind);
        int count = table.Length;
        var record = new Globals.TripleUndo();
        for (int i = 0; i < count; i++)
        {
            int s = table[i];
            if (s <= 0) continue;
            record.prevButtonTag.Add(tag);
            record.prevButtonIndices.Add(i);
            record.prevBets.Add(-s);
            Board.TotalBet -= s;
            table[i] = 0;
            Globals.betCount--;
            if (kind == 0) Board.SingleButton(i)?.GUIUpdate();
            else if (kind == 1) Board.DoubleButton(i)?.GUIUpdate();
        }
        if (Board.TotalBet <= 0 && m_doubleUpButton != null && m_doubleUpButton.SceneObject.ActiveSelf) DoubleUpOff(true);
        Push(record);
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

        var auto = AutoSpinControler.thisObj;
        if (Exists(auto) && auto.spin == 0)
        {
            Show(m_doubleUpButton, false);
            Show(m_lastBetButton, true);
            SetOn(m_lastBetButton, Board.LastBetPresent);
            SetOn(info, !auto.flag);
            SetOn(history, !auto.flag);
            SetOn(autoButton, true);
            SetOn(m_autoButton, true);
            Globals.tripleUndoStack.Clear();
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
            BoardReopened(auto.flag);
        }
        if (Exists(auto)) auto.loop = false;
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
            if (RemoveMode) m_removeToggle!.IsOn = false;
            return;
        }
        Board.RefreshAllButtons();
    }


    public bool isLastBetAvailable() => Board.LastBetPresent;
}
