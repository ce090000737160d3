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
        if (!board.TakesPress()) return;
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
        var record = board.Undo.NewStep();
        string tag = board.Kind(Kind).Tag;
        for (int k = 0; k < 10; k++)
        {
            int n = Number(k), s = table[n];
            if (s == 0) continue;
            record.Add(tag, n, -s);
            board.TotalBet -= s;
            table[n] = 0;
        }
        board.Undo.Push(record);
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
        var record = board.Undo.NewStep();
        string tag = board.Kind(Kind).Tag;
        for (int k = 0; k < 10; k++)
        {
            int n = Number(k);
            table[n] += amounts[k];
            board.TotalBet += amounts[k];
            record.Add(tag, n, amounts[k]);
        }
        board.Undo.Push(record);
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
