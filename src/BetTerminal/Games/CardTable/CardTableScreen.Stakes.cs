using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.CardTable;

// Stakes on the spots, on the shared board of spots: a press within the spot's kind's limits and the
// balance, undo, last bet, double up and delete mode, each action one step of the board's undo.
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

    /// <summary>Delete mode, kept by the DELETE toggle.</summary>
    private DeleteMode Delete => _delete ??= DeleteMode.OnToggle(() => deleteToggle);
    private DeleteMode? _delete;

    /// <summary>Whether a press takes a spot's whole stake off.</summary>
    public bool Deleting => Delete.On;

    /// <summary>Whether bet input is open: betting not closed, no sale awaited, no deal on the table, auto play not waiting.</summary>
    internal bool TakesStakes => TakesTurn && !AutoPlayRunning;

    /// <summary>Whether the table takes an action of the auto-play window's turn: open, and the window not waiting for a turn in flight.</summary>
    private bool TakesTurn =>
        Globals.boolInteractable && !SaleReplyAwaited && !Dealing
        && !(Exists(AutoSpinControler.thisObj) && AutoSpinControler.thisObj.loop)
        && (!IsTableDraw || Globals.boolCanPlaceBets);

    /// <summary>Whether a timed draw is in its last five seconds (hours, minutes and seconds looked at together).</summary>
    private bool PastCutOff => IsTimed && Globals.timeRemaining.TotalSeconds <= 5;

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
    public void OnClickLastBet()
    {
        // Auto play places the last bet between its turns.
        if (!TakesTurn) return;
        if (PastCutOff)
        {
            Say(StakeModel.NoMoreBetsAllowedText);
            return;
        }
        if (Board.ReplayLastBet(ClearBets) is { } step) Board.Undo.Push(step);
    }

    /// <summary>The stakes of the last bet's spots doubled, within each kind's maximum and the balance.</summary>
    public void DoubleUpBetHandler()
    {
        if (!TakesStakes || Globals.TotalBet <= 0) return;
        Board.DoubleUp(IsTimed, true);
    }

    /// <summary>Delete mode: on with stakes on the table, off otherwise.</summary>
    private void DeleteToggled(bool on)
    {
        if (on && Globals.TotalBet <= 0)
        {
            deleteToggle!.SetIsOnWithoutNotify(false);
            Say(NoBetPlacedText);
        }
    }

    /// <summary>Whether there is a last bet to place again (the auto-play window's test).</summary>
    public bool isLastBetAvailable() => LastBetPresent;
}
