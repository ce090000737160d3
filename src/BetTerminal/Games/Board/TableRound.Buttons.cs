namespace BetTerminal.Games.Board;

// Undo, last bet and double up over the table's board, each one step of its undo; what a screen does
// around them is its own step (TookBack, LastBetPressed, LastBetPlaced, DoubledUp).
public abstract partial class TableRound
{
    /// <summary>Takes back the newest step (delete mode left first, withdrawn with the last step).</summary>
    public void Undone()
    {
        if (!TakesStakes) return;
        StakeBoard.TakeBack(Delete);
        TookBack();
    }

    /// <summary>
    /// The last sale's stakes placed again on a cleared table, checked first as presses are (the closing,
    /// the balance over the ticked draws, each stake within its kind's limits), so a refusal changes
    /// nothing. Auto play places it between its turns, so only a turn in flight holds it back.
    /// </summary>
    public void LastBetButtonOnClickHandler()
    {
        if (!TakesTurn) return;
        if (PastCutOff)
        {
            Say(ClosedText);
            return;
        }
        if (MissingLastBetText is { } missing && !StakeBoard.LastBetPresent)
        {
            Say(missing);
            return;
        }
        LastBetPressed();
        if (StakeBoard.ReplayLastBet(ClearBets) is not { } step) return;
        StakeBoard.Undo.Push(step);
        LastBetPlaced(step);
    }

    /// <summary>
    /// The stakes of the last bet's spots doubled, within each kind's maximum and the balance. A board
    /// whose stakes lie on none of the last bet's spots doubles nothing, and the press says why.
    /// </summary>
    public void DoubleUpBetOnClickHandler()
    {
        if (!TakesStakes || Globals.TotalBet <= 0) return;
        if (StakeBoard.DoubleUp(IsTimed, true) is not { } step) return;
        if (step.Count == 0) Say(DoubleWithoutLastBetText);
        DoubledUp(step);
    }

    /// <summary>After an undo press the table took (whether or not a step was left to take back).</summary>
    protected virtual void TookBack() { }

    /// <summary>A last bet pressed while the table takes it, before its checks.</summary>
    protected virtual void LastBetPressed() { }

    /// <summary>The last bet placed, its step pushed.</summary>
    protected virtual void LastBetPlaced(Globals.UndoStep step) { }

    /// <summary>Double up passed its checks (an empty step: none of the last bet's spots is staked).</summary>
    protected virtual void DoubledUp(Globals.UndoStep step) { }
}
