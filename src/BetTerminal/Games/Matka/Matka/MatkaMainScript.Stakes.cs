using System.Globalization;
using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.Matka.Matka;

// Stakes on the buttons, by one, by row, by column and by whole scheme, on the shared board of spots:
// each within its scheme's limits and the balance in money over the ticked draws, each one step of undo.
public partial class MatkaMainScript
{
    public const string NoMoreBetsPleaseText = "No more bets please! ";
    public const string NothingToDeleteText = "Nothing to delete";
    public const string SelectAChipText = "Please select a Chip";
    public const string SelectChipText = "Please select chip!";
    public const string LowBalanceText = "Low balance";
    public const string LowBalanceAllText = "Low balance!";
    public const string LowerLimitText = "Lower Limit is ";
    public const string UpperLimitText = "Upper limit is : ";
    public const string CantDeleteAllText = "Can't delete all";
    public const string YouCantDeleteAllText = "You Can't delete all!";
    public const string NoLastBetAvailableText = "No last bet available!";
    public const string DoubledOverText = "Upper limit reached in : ";
    public const string PlaceLastBetText = "Place last bet to double it!";

    /// <summary>Delete mode as the toggle keeps it.</summary>
    public static bool DeleteBetFlag => mainScript?.Deleting ?? false;

    /// <summary>Whether the last change of the board placed the last bet (double up then takes its place).</summary>
    private bool _lastBetPlaced;

    protected override SpotBoard StakeBoard => Board;

    protected override TableButtons Buttons =>
        new(clearButton, undoButton, lastBetButton, doubleUpButton, deleteToggle, historyButton, infoButton);

    /// <summary>No reels running.</summary>
    protected override bool TableOpen => !Spinning;

    protected override int ChosenChip => chipSelected;

    protected override string ClosedText => NoMoreBetsPleaseText;

    protected override string? MissingLastBetText => NoLastBetAvailableText;

    protected override string DoubleWithoutLastBetText => PlaceLastBetText;

    /// <summary>The wheel settles between two auto-play turns.</summary>
    protected override double AutoPlayPause => 2;

    private static string N(float v) => v.ToString(CultureInfo.InvariantCulture);

    private (SpotKind Kind, int Spot, BetButtonCounts Scheme) Slot(int index)
    {
        var (kind, spot) = Board.SpotOf(index)!.Value;
        return (kind, spot, BetButtonCounts.Of(index)!);
    }

    /// <summary>A press on a button: the left button places the chosen chip (or, in delete mode, takes the whole stake), the right takes one chip off.</summary>
    internal void Press(MatkaBetButtonScript button, PointerButton pointer)
    {
        if (!Owns(button)) return;
        if (pointer is not (PointerButton.Left or PointerButton.Right)) return;
        if (!TakesStakes || button.button is { interactable: false })
        {
            Say(NoMoreBetsPleaseText);
            return;
        }
        var (kind, spot, scheme) = Slot(button.index);
        if (pointer == PointerButton.Left) PlaceOrDelete(kind, spot, scheme);
        else if (!Deleting) TakeChip(kind, spot, scheme);
    }

    private void PlaceOrDelete(SpotKind kind, int spot, BetButtonCounts scheme)
    {
        int bet = kind.Stakes[spot];
        if (Deleting)
        {
            if (bet <= 0)
            {
                Say(NothingToDeleteText);
                return;
            }
            Removed(kind, spot);
            return;
        }
        if (chipSelected <= 0)
        {
            Say(SelectAChipText);
            return;
        }
        int a = StakeLimits.PressAmount(chipSelected, bet, scheme.Min);
        if (!StakeModel.Affords(a))
        {
            Say(LowBalanceText);
            return;
        }
        // What is held against the maximum is the stake the press leaves, also when it was raised to the minimum.
        if (StakeLimits.OverMaximum((long)bet + a, scheme.Max))
        {
            Say(UpperLimitText + N(scheme.Max) + " in " + scheme.Tag);
            return;
        }
        if (StakeLimits.Raised(chipSelected, bet, scheme.Min)) Say(LowerLimitText + N(scheme.Min));
        Placed(MakeStep(Operation.Add, scheme.Scheme, (kind, spot, a)));
    }

    private void TakeChip(SpotKind kind, int spot, BetButtonCounts scheme)
    {
        int bet = kind.Stakes[spot];
        if (chipSelected > 0 && bet - chipSelected >= scheme.Min && bet >= chipSelected)
        {
            Placed(MakeStep(Operation.Remove, scheme.Scheme, (kind, spot, -chipSelected)));
            return;
        }
        // A button under its minimum keeps no chip this way: its whole stake goes.
        if (bet > 0) Removed(kind, spot);
        Say(LowerLimitText + N(scheme.Min));
    }

    /// <summary>A button's whole stake off as one step (delete mode, or a right press under the minimum).</summary>
    private void Removed(SpotKind kind, int spot)
    {
        Board.Remove(kind, spot);
        if (Board.Undo.Count > 0 && undoStack.Peek() is { } step) step.operation = Operation.Remove;
        kind.Redraw(spot);
        AfterRemoval();
    }

    /// <summary>An emptied board leaves delete mode, and offers the last bet again in double-up's place.</summary>
    private void AfterRemoval()
    {
        if (Globals.TotalBet > 0) return;
        Delete.Leave();
        _lastBetPlaced = false;
    }

    /// <summary>A step of entries, applied to the board; null (nothing changed) when an entry falls outside.</summary>
    private MatkaUndoStep MakeStep(Operation op, PlayScheme scheme, params (SpotKind Kind, int Spot, int Points)[] entries)
    {
        var step = (MatkaUndoStep)Board.Undo.NewStep();
        step.operation = op;
        step.scheme = scheme;
        foreach (var (kind, spot, points) in entries)
            if (Board.Change(kind, spot, points)) step.Add(kind.Tag, spot, points);
        return step;
    }

    private void Placed(MatkaUndoStep step)
    {
        if (step.Count == 0) return;
        Board.Undo.Push(step);
        if (Globals.TotalBet > 0) Delete.Offer();
        AfterRemoval();
    }

    // ------------------------------------------------------------ group bets

    /// <summary>Whether a group bet may go on; says why not.</summary>
    private bool GroupAllowed(string deleteText)
    {
        if (!TakesStakes)
        {
            Say(NoMoreBetsPleaseText);
            return false;
        }
        if (Deleting)
        {
            Say(deleteText);
            return false;
        }
        if (chipSelected <= 0)
        {
            Say(SelectChipText);
            return false;
        }
        return true;
    }

    /// <summary>
    /// A group of buttons staked as one step: each button takes the chip, raised to its scheme's minimum
    /// by its own stake (so none is left under it); the balance pays the whole group in money; no button
    /// goes over its maximum.
    /// </summary>
    private bool BetGroup(IReadOnlyList<int> indexes, Operation op, PlayScheme scheme, string lowBalanceText, bool namesTag)
    {
        if (indexes.Count == 0) return false;
        var slots = indexes.Select(Slot).ToArray();
        var amounts = new int[slots.Length];
        bool raised = false;
        long sum = 0;
        for (int k = 0; k < slots.Length; k++)
        {
            var (kind, spot, s) = slots[k];
            amounts[k] = StakeLimits.PressAmount(chipSelected, kind.Stakes[spot], s.Min);
            raised |= StakeLimits.Raised(chipSelected, kind.Stakes[spot], s.Min);
            sum += amounts[k];
        }
        if (!StakeModel.Affords(sum))
        {
            Say(lowBalanceText);
            return false;
        }
        for (int k = 0; k < slots.Length; k++)
        {
            var (kind, spot, s) = slots[k];
            if (!StakeLimits.OverMaximum((long)kind.Stakes[spot] + amounts[k], s.Max)) continue;
            Say(UpperLimitText + N(s.Max) + (namesTag ? " in " + s.Tag : ""));
            return false;
        }
        if (raised) Say(LowerLimitText + N(slots[0].Scheme.Min));
        Placed(MakeStep(op, scheme, slots.Select((x, k) => (x.Kind, x.Spot, amounts[k])).ToArray()));
        return true;
    }

    /// <summary>The buttons of column <paramref name="column"/> that carry a scheme's tag.</summary>
    public static int[] ColumnOf(int column, BetButtonCounts scheme) =>
        Enumerable.Range(0, MatkaButtons.Rows).Select(r => column + 10 * r).Where(i => i >= scheme.Start && i <= scheme.End).ToArray();

    /// <summary>The ten buttons of row <paramref name="row"/>.</summary>
    public static int[] RowOf(int row) => row is >= 0 and < MatkaButtons.Rows ? Enumerable.Range(10 * row, 10).ToArray() : [];

    /// <summary>A column button of a scheme's board: its buttons of that scheme, one step.</summary>
    public void BetColumn(int column, string schemeTag)
    {
        if (!GroupAllowed(CantDeleteAllText)) return;
        var scheme = BetButtonCounts.All.FirstOrDefault(s => s.Tag == schemeTag);
        if (scheme is null || column is < 0 or > 9) return;
        BetGroup(ColumnOf(column, scheme), Operation.Horizontal, PlayScheme.Else, LowBalanceText, namesTag: true);
    }

    /// <summary>A row button: its ten buttons, one step.</summary>
    public void BetRow(int row)
    {
        if (!GroupAllowed(CantDeleteAllText)) return;
        BetGroup(RowOf(row), Operation.Vertical, PlayScheme.Else, LowBalanceText, namesTag: true);
    }

    /// <summary>A whole-scheme button ("Akda", "SP", "DP", "Triple"): every button of the scheme, one step.</summary>
    public void BetAll(string currentScheme)
    {
        if (!TakesStakes)
        {
            Say(NoMoreBetsPleaseText);
            return;
        }
        if (Deleting)
        {
            Say(YouCantDeleteAllText);
            return;
        }
        if (BetButtonCounts.Named(currentScheme) is { } named) ShowScheme(named.Scheme);
        if (chipSelected <= 0)
        {
            Say(SelectChipText);
            return;
        }
        if (BetButtonCounts.Of(playScheme) is not { } scheme) return;
        BetGroup(Enumerable.Range(scheme.Start, scheme.Count).ToArray(), Operation.All, scheme.Scheme, LowBalanceAllText, namesTag: false);
    }

    /// <summary>The largest stake among the buttons <paramref name="start"/> to <paramref name="end"/>; 0 when none.</summary>
    public int FindMaxIndex(int start, int end)
    {
        int max = 0;
        for (int i = Math.Max(0, start); i <= end && i < MatkaButtons.Count; i++) max = Math.Max(max, Board.StakeAt(i));
        return max;
    }

    // ------------------------------------------------------------ undo, last bet, double up, delete mode

    /// <summary>Double-up stays in the last bet's place while a placed last bet is still on the board.</summary>
    protected override void TookBack() => _lastBetPlaced = undoStack.Any(step => step.operation == Operation.LastBet);

    protected override void LastBetPressed() => Globals.totalWin = 0;

    protected override void LastBetPlaced(Globals.UndoStep step)
    {
        ((MatkaUndoStep)step).operation = Operation.LastBet;
        _lastBetPlaced = true;
        if (Globals.TotalBet > 0) Delete.Offer();
    }

    protected override void DoubledUp(Globals.UndoStep step)
    {
        Delete.Leave();
        if (step.Count == 0) return;
        ((MatkaUndoStep)step).operation = Operation.LastBet;
        _lastBetPlaced = true;
    }
}
