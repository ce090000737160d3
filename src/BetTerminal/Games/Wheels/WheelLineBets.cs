using System.Globalization;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// A button that stakes a whole line of ten numbers with one press: a column (same last digit) or a row
/// (same tens digit) of the two-digit grid, or of the three-digit pane on show. A right press, or any press
/// in remove mode, clears the line. Every number of the line is held to the kind's limits.
/// </summary>
public abstract class WheelLineBet : Component, IPointerDownHandler
{
    public const string NoEnoughBalanceText = "No enough balance";
    public const string UpperLimitRichedText = "Upper Limit riched At ";

    /// <summary>The line, 0-9, from the object name.</summary>
    public int index = -1;
    /// <summary>How many numbers of the line hold a stake, counted afresh at each press.</summary>
    public int bCount;

    protected abstract ThreeDigitBoard Board { get; }
    protected abstract bool Triple { get; }
    /// <summary>The line's numbers in ascending order.</summary>
    protected abstract int Number(int k);

    private int Kind => Triple ? 2 : 1;

    protected override void Wake() => index = ReadLine(Name);

    /// <summary>The object name without its leading letters of "Button", read as a whole number.</summary>
    public static int ReadLine(string name)
    {
        int i = 0;
        while (i < name.Length && "Button".Contains(name[i])) i++;
        return int.TryParse(name.AsSpan(i), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1;
    }

    /// <summary>The amount of a lucky pick's number: the chip, or the lower limit (whole points) when the chip is below it.</summary>
    internal static int AmountFor(int chip, float lower)
    {
        if (StakeLimits.Raised(chip, 0, lower)) MessageBox.Show(WheelNumberButton.LowerLimitText + ThreeDigitScreen.Number(lower));
        return StakeLimits.PressAmount(chip, 0, lower);
    }

    public void OnPointerDown(PointerEventData e)
    {
        var board = Board;
        board.PanelTabClicked = false;
        if (!Globals.boolInteractable || ThreeDigitBoard.AutoPlayRunning)
        {
            MessageBox.Show(WheelNumberButton.NoMoreBetsAllowedText);
            return;
        }
        if (index is < 0 or > 9) return;
        var table = board.Kind(Kind).Table;
        if (e.Button != PointerButton.Left || board.RemoveMode)
        {
            ClearLine(table);
            Refresh();
            return;
        }
        if (board.Chip == 0)
        {
            WheelNumberButton.Kept(WheelNumberButton.SelectChipText);
            return;
        }
        PlaceLine(table);
        Refresh();
    }

    private void ClearLine(int[] table)
    {
        var board = Board;
        bCount = 0;
        for (int k = 0; k < 10; k++) if (table[Number(k)] != 0) bCount++;
        if (bCount == 0) return;
        Globals.betCount -= bCount;
        board.PlayChip();
        var record = new Globals.TripleUndo();
        string tag = board.Kind(Kind).Tag;
        for (int k = 0; k < 10; k++)
        {
            int n = Number(k), s = table[n];
            if (s == 0) continue;
            record.prevButtonTag.Add(tag);
            record.prevButtonIndices.Add(n);
            record.prevBets.Add(-s);
            board.TotalBet -= s;
            table[n] = 0;
        }
        ThreeDigitBoard.Push(record);
    }

    private void PlaceLine(int[] table)
    {
        var board = Board;
        float upper = ThreeDigitBoard.Limits(Kind).Upper;
        var stakes = new int[10];
        for (int k = 0; k < 10; k++) stakes[k] = table[Number(k)];
        var amounts = StakeLimits.LineAmounts(board.Chip, stakes, ThreeDigitBoard.Limits(Kind).Lower, out bool raised, out long sum);
        if (!ThreeDigitBoard.Affords(sum))
        {
            WheelNumberButton.Kept(NoEnoughBalanceText);
            return;
        }
        int empty = 0;
        for (int k = 0; k < 10; k++)
        {
            int n = Number(k);
            // Every number of the line is held to the limit that one press on it obeys.
            if (StakeLimits.OverMaximum(table[n] + (long)amounts[k], upper))
            {
                MessageBox.Show(UpperLimitRichedText + n.ToString(CultureInfo.InvariantCulture));
                return;
            }
            if (table[n] == 0) empty++;
        }
        board.PlayChip();
        if (Globals.betCount + empty > Globals.betCountLimit)
        {
            WheelNumberButton.Kept(WheelNumberButton.BetLimitText);
            return;
        }
        if (raised) MessageBox.Show(WheelNumberButton.LowerLimitText + ThreeDigitScreen.Number(ThreeDigitBoard.Limits(Kind).Lower));
        Globals.betCount += empty;
        var record = new Globals.TripleUndo();
        string tag = board.Kind(Kind).Tag;
        for (int k = 0; k < 10; k++)
        {
            int n = Number(k);
            table[n] += amounts[k];
            board.TotalBet += amounts[k];
            record.prevButtonTag.Add(tag);
            record.prevButtonIndices.Add(n);
            record.prevBets.Add(amounts[k]);
        }
        ThreeDigitBoard.Push(record);
    }

    private void Refresh()
    {
        var board = Board;
        if (!Triple)
        {
            board.RefreshDoubleButtons();
            return;
        }
        for (int k = 0; k < 10; k++) board.PaneButton(Number(k) % 100)?.GUIUpdate();
    }
}

/// <summary>A column of the two-digit grid: index, index + 10, ..., index + 90.</summary>
public abstract class EndingColumnBet : WheelLineBet
{
    protected override bool Triple => false;
    protected override int Number(int k) => index + 10 * k;
}

/// <summary>A row of the two-digit grid: 10 x index to 10 x index + 9.</summary>
public abstract class EndingRowBet : WheelLineBet
{
    protected override bool Triple => false;
    protected override int Number(int k) => 10 * index + k;
}

/// <summary>A column of the three-digit pane on show.</summary>
public abstract class PaneColumnBet : WheelLineBet
{
    protected override bool Triple => true;
    protected override int Number(int k) => Board.Pane + index + 10 * k;
}

/// <summary>A row of the three-digit pane on show.</summary>
public abstract class PaneRowBet : WheelLineBet
{
    protected override bool Triple => true;
    protected override int Number(int k) => Board.Pane + 10 * index + k;
}

/// <summary>
/// A lucky pick: replaces every stake of its kind with the chosen amount on a count of random distinct
/// numbers; the count is part of the button's object name. The amount is held to the kind's limits.
/// </summary>
public abstract class WheelLuckyPick : Component, IPointerDownHandler
{
    public AudioClip? m_clip;
    public int bCount;

    protected abstract ThreeDigitBoard Board { get; }
    protected abstract bool Triple { get; }
    /// <summary>The count of numbers to draw.</summary>
    protected abstract int Count { get; }

    private int Kind => Triple ? 2 : 1;

    public int CheckBetLimit() => WheelLineBet.AmountFor(Board.Chip, ThreeDigitBoard.Limits(Kind).Lower);

    public void OnPointerDown(PointerEventData e)
    {
        var board = Board;
        board.PanelTabClicked = false;
        if (!Globals.boolInteractable || ThreeDigitBoard.AutoPlayRunning)
        {
            MessageBox.Show(WheelNumberButton.NoMoreBetsAllowedText);
            return;
        }
        if (board.Chip == 0)
        {
            WheelNumberButton.Kept(WheelNumberButton.SelectChipText);
            return;
        }
        if (e.Button != PointerButton.Left || board.RemoveMode) return;
        var (table, tag) = board.Kind(Kind);
        int n = Count;
        if (n < 1 || n > table.Length) return;

        long replaced = 0;
        bCount = 0;
        foreach (int s in table)
        {
            replaced += s;
            if (s != 0) bCount++;
        }
        if (Triple) board.PlayChip();
        int amount = CheckBetLimit();
        float upper = ThreeDigitBoard.Limits(Kind).Upper;
        // Each drawn number gets the amount as its stake: one above the maximum must never be placed.
        if (StakeLimits.OverMaximum(amount, upper))
        {
            WheelNumberButton.Kept(WheelNumberButton.UpperLimitText + ThreeDigitScreen.Number(upper));
            return;
        }
        if (!ThreeDigitBoard.Affords((double)n * amount - replaced))
        {
            MessageBox.Show(ThreeDigitScreen.LowPointsText);
            Globals.Server_Error = Triple ? ThreeDigitScreen.LowPointsText : WheelLineBet.NoEnoughBalanceText;
            return;
        }
        if (Globals.betCount + n - bCount > Globals.betCountLimit)
        {
            WheelNumberButton.Kept(WheelNumberButton.BetLimitText);
            return;
        }

        board.TotalBet -= replaced;
        var record = new Globals.TripleUndo();
        for (int i = 0; i < table.Length; i++)
        {
            int s = table[i];
            if (s == 0) continue;
            record.prevButtonTag.Add(tag);
            record.prevButtonIndices.Add(i);
            record.prevBets.Add(-s);
            Globals.betCount--;
            table[i] = 0;
        }
        var source = board.Screen?.audioSource;
        if (source != null && m_clip != null) source.PlayOneShot(m_clip);
        foreach (int number in Tarvik.Math.ZRandom.GenerateRandom(n, 0, table.Length))
        {
            Globals.betCount++;
            table[number] = amount;
            board.TotalBet += amount;
            record.prevButtonTag.Add(tag);
            record.prevButtonIndices.Add(number);
            record.prevBets.Add(amount);
        }
        ThreeDigitBoard.Push(record);
        if (Triple) board.RefreshTripleButtons();
        else board.RefreshDoubleButtons();
    }
}

/// <summary>The two-digit lucky pick; its whole object name is its count.</summary>
public abstract class EndingLuckyPick : WheelLuckyPick
{
    public int currentButton;

    protected override void Wake() =>
        currentButton = int.TryParse(Name, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;

    protected override bool Triple => false;
    protected override int Count => currentButton;
}

/// <summary>The three-digit lucky pick; its count follows the letters of "Button" in its object name.</summary>
public abstract class NumberLuckyPick : WheelLuckyPick
{
    public int index;
    public string indexName = "";

    protected override void Wake()
    {
        index = Math.Max(0, WheelLineBet.ReadLine(Name));
        indexName = index.ToString(CultureInfo.InvariantCulture);
    }

    protected override bool Triple => true;
    protected override int Count => index;
}

/// <summary>A pane toggle ("Toggle0" to "Toggle9"): shows the hundred numbers of its pane on the three-digit grid.</summary>
public abstract class WheelPaneSelector : Component, IPointerDownHandler
{
    protected abstract ThreeDigitBoard Board { get; }

    public void OnPointerDown(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || !Globals.boolInteractable) return;
        var board = Board;
        if (Name.Length == 7 && Name.StartsWith("Toggle", StringComparison.Ordinal) && char.IsAsciiDigit(Name[6]))
            board.Pane = (Name[6] - '0') * 100;
        board.RefreshTripleButtons();
    }
}
