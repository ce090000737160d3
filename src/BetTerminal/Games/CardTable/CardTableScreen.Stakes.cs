using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.CardTable;

// Stakes on the spots: a press within the spot's limits and the balance, undo, last bet, double up and
// delete mode. Every change is one undo entry, a last bet or a double up one entry for all its spots.
public abstract partial class CardTableScreen
{
    /// <summary>The undo history since the table was last cleared: each entry the points it added per spot (negative for taken).</summary>
    private readonly List<(CardSpot Spot, int Points)[]> _undo = new();

    internal int UndoDepth => _undo.Count;

    /// <summary>Whether bet input is open: betting not closed, no sale awaited, no deal on the table, auto play not waiting.</summary>
    internal bool TakesStakes =>
        Globals.boolInteractable && !SaleReplyAwaited && !Dealing
        && !(Exists(AutoSpinControler.thisObj) && AutoSpinControler.thisObj.loop)
        && (!IsTableDraw || Globals.boolCanPlaceBets);

    /// <summary>Whether a timed draw is in its last five seconds (hours, minutes and seconds looked at together).</summary>
    private bool PastCutOff => IsTimed && Globals.timeRemaining.TotalSeconds <= 5;

    /// <summary>A press on a spot: the left button places the chosen chip (or, in delete mode, takes the whole stake), the right takes one chip off.</summary>
    internal void Press(CardSpot spot, PointerButton button)
    {
        if (!TakesStakes) return;
        if (button == PointerButton.Left) PlaceOrDelete(spot);
        else if (button == PointerButton.Right && !DeleteMode) TakeChip(spot);
    }

    private void PlaceOrDelete(CardSpot spot)
    {
        if (DeleteMode)
        {
            if (spot.stake <= 0) return;
            Apply([(spot, -spot.stake)]);
            if (Globals.TotalBet <= 0 && deleteToggle != null) deleteToggle.IsOn = false;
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
        Apply([(spot, add)]);
    }

    private void TakeChip(CardSpot spot)
    {
        if (spot.stake <= 0 || spot.stake < Chip) return;
        // A spot under a minimum never loses its last chip this way: delete mode, undo and clear take it.
        if (spot.stake - Chip < spot.lowerLimit)
        {
            Say(StakeModel.LowerLimitText + Number(spot.lowerLimit));
            return;
        }
        Apply([(spot, -Chip)]);
    }

    internal static string UpperLimitText(CardSpot spot) => " Your Upper Limit is  " + Number(spot.upperLimit);

    /// <summary>Changes the stakes by one entry and keeps it for undo; the total follows the stakes.</summary>
    private void Apply((CardSpot Spot, int Points)[] entry)
    {
        long total = (long)Globals.TotalBet;
        foreach (var (spot, points) in entry)
        {
            spot.stake += points;
            total += points;
        }
        Globals.TotalBet = Math.Max(0, total);
        _undo.Add(entry);
    }

    /// <summary>Takes back the newest entry.</summary>
    public void Undone()
    {
        if (!TakesStakes) return;
        if (deleteToggle != null) deleteToggle.IsOn = false;
        if (_undo.Count == 0) return;
        var entry = _undo[^1];
        _undo.RemoveAt(_undo.Count - 1);
        long total = (long)Globals.TotalBet;
        foreach (var (spot, points) in entry)
        {
            int back = Math.Min(points, spot.stake);
            spot.stake -= back;
            total -= back;
        }
        Globals.TotalBet = Math.Max(0, total);
    }

    /// <summary>
    /// The last sale's stakes placed again on a cleared table: every stake checked first with its spot's
    /// own checks (limits, the closing, the balance over the ticked draws), so a refusal changes nothing.
    /// </summary>
    public void OnClickLastBet()
    {
        if (!TakesStakes) return;
        if (LastBet.Count == 0)
        {
            Say(StakeModel.NoLastBetText);
            return;
        }
        if (PastCutOff)
        {
            Say(StakeModel.NoMoreBetsAllowedText);
            return;
        }
        var entry = new List<(CardSpot, int)>();
        long sum = 0;
        foreach (var (name, amount) in LastBet)
        {
            if (SpotNamed(name) is not { } spot || amount <= 0) continue;
            if (amount < spot.lowerLimit || StakeLimits.OverMaximum(amount, spot.upperLimit))
            {
                Say("Your upper Limit reached in " + spot.KindLabel);
                return;
            }
            entry.Add((spot, amount));
            sum += amount;
        }
        if (!BoardMoney.Covers(sum))
        {
            Say(LowBalanceText);
            return;
        }
        ClearBets();
        _undo.Clear();
        Apply([.. entry]);
    }

    /// <summary>Every stake on the table doubled, within each spot's maximum and the balance.</summary>
    public void DoubleUpBetHandler()
    {
        if (!TakesStakes || Globals.TotalBet <= 0) return;
        if (!StakeModel.DoubleUpAllowed(IsTimed, true)) return;
        var entry = new List<(CardSpot, int)>();
        long sum = 0;
        foreach (var spot in Spots)
        {
            if (spot.stake <= 0) continue;
            if (StakeLimits.DoubledOver(spot.stake, spot.upperLimit))
            {
                Say("Your upper Limit reached in " + spot.KindLabel);
                return;
            }
            entry.Add((spot, spot.stake));
            sum += spot.stake;
        }
        if (!StakeModel.DoubleUpPaid(sum, "Low Point ")) return;
        Apply([.. entry]);
    }

    /// <summary>Delete mode: on with stakes on the table (a press then takes a spot's whole stake), off otherwise.</summary>
    private void DeleteToggled(bool on)
    {
        if (on && Globals.TotalBet <= 0)
        {
            deleteToggle!.SetIsOnWithoutNotify(false);
            DeleteMode = false;
            Say(NoBetPlacedText);
            return;
        }
        DeleteMode = on;
    }

    /// <summary>Whether the last bet holds anything (the auto-play window's test).</summary>
    public bool isLastBetAvailable() => LastBet.Count > 0;
}
