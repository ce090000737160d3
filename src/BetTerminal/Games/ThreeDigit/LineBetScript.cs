using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>
/// A button that stakes a whole line of ten numbers with one press: a column (same last digit) or a row
/// (same tens digit) of the two-digit grid, or of the three-digit pane on show. A right press, or any press
/// in remove mode, clears the line.
/// </summary>
public abstract class LineBetScript : Component, IPointerDownHandler
{
    public const string NoEnoughBalanceText = "No enough balance";
    public const string UpperLimitRichedText = "Upper Limit riched At ";

    /// <summary>The line, 0-9, from the object name.</summary>
    public int index = -1;
    /// <summary>How many numbers of the line hold a stake, counted afresh at each press.</summary>
    public int bCount;

    protected abstract bool Triple { get; }
    /// <summary>The line's numbers in ascending order.</summary>
    protected abstract int Number(int k);

    private int[] Table => Triple ? TripleMainScript.trippleBet : TripleMainScript.doubleBet;
    private string KindTag => Triple ? TripleMainScript.TrippleTag : TripleMainScript.DoubleTag;
    private float Lower => Triple ? Globals.m_trippleMinLimit : Globals.m_trippleDoubleMinLimit;
    private float Upper => Triple ? Globals.m_trippleMaxLimit : Globals.m_trippleDoubleMaxLimit;

    protected override void Wake() => index = ReadLine(Name);

    /// <summary>The object name without its leading letters of "Button", read as a whole number.</summary>
    public static int ReadLine(string name)
    {
        int i = 0;
        while (i < name.Length && "Button".Contains(name[i])) i++;
        return int.TryParse(name.AsSpan(i), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1;
    }

    /// <summary>
    /// What a press adds to one number: the chip, or as much as brings the number's stake up to the lower
    /// limit when the chip alone would leave it below. Each number is judged by its own stake, so a line whose
    /// first number already holds a stake still gives every empty one at least the minimum.
    /// </summary>
    public int AmountFor(int stake)
    {
        int chip = TripleMainScript.chipSelected;
        return Lower > stake + chip ? (int)MathF.Ceiling(Lower) - stake : chip;
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (!Globals.boolInteractable || TripleMainScript.AutoPlayRunning)
        {
            MessageBox.Show(NumberButtonScript.NoMoreBetsAllowedText);
            return;
        }
        if (index is < 0 or > 9) return;
        var table = Table;
        bool remove = Exists(TripleMainScript.mainScript) && TripleMainScript.mainScript.RemoveMode;
        if (e.Button != PointerButton.Left || remove)
        {
            ClearLine(table);
            Refresh();
            return;
        }
        if (TripleMainScript.chipSelected == 0)
        {
            NumberButtonScript.Kept(NumberButtonScript.SelectChipText);
            return;
        }
        PlaceLine(table);
        Refresh();
    }

    private void ClearLine(int[] table)
    {
        bCount = 0;
        for (int k = 0; k < 10; k++) if (table[Number(k)] != 0) bCount++;
        if (bCount == 0) return;
        Globals.betCount -= bCount;
        TripleMainScript.mainScript?.PlayChip();
        var record = new Globals.TripleUndo();
        for (int k = 0; k < 10; k++)
        {
            int n = Number(k), s = table[n];
            if (s == 0) continue;
            record.prevButtonTag.Add(KindTag);
            record.prevButtonIndices.Add(n);
            record.prevBets.Add(-s);
            TripleMainScript.TotalBet -= s;
            table[n] = 0;
        }
        TripleMainScript.Push(record);
    }

    private void PlaceLine(int[] table)
    {
        var amounts = new int[10];
        long sum = 0;
        bool raised = false;
        for (int k = 0; k < 10; k++)
        {
            amounts[k] = AmountFor(table[Number(k)]);
            sum += amounts[k];
            raised |= amounts[k] > TripleMainScript.chipSelected;
        }
        if (TripleMainScript.FreeBalance < sum)
        {
            NumberButtonScript.Kept(NoEnoughBalanceText);
            return;
        }
        int empty = 0;
        for (int k = 0; k < 10; k++)
        {
            int n = Number(k);
            // Every number of the line is held to the limit that one press on it obeys.
            if (table[n] + (long)amounts[k] > Upper)
            {
                MessageBox.Show(UpperLimitRichedText + n.ToString(CultureInfo.InvariantCulture));
                return;
            }
            if (table[n] == 0) empty++;
        }
        TripleMainScript.mainScript?.PlayChip();
        if (Globals.betCount + empty > Globals.betCountLimit)
        {
            NumberButtonScript.Kept(NumberButtonScript.BetLimitText);
            return;
        }
        if (raised) MessageBox.Show(NumberButtonScript.LowerLimitText + TripleMainScript.Number(Lower));
        Globals.betCount += empty;
        var record = new Globals.TripleUndo();
        for (int k = 0; k < 10; k++)
        {
            int n = Number(k);
            table[n] += amounts[k];
            TripleMainScript.TotalBet += amounts[k];
            record.prevButtonTag.Add(KindTag);
            record.prevButtonIndices.Add(n);
            record.prevBets.Add(amounts[k]);
        }
        TripleMainScript.Push(record);
    }

    private void Refresh()
    {
        if (!Triple)
        {
            foreach (var b in DoubleBetButtonsScript.m_doubleButtonScript) if (Exists(b)) b.GUIUpdate();
            return;
        }
        for (int k = 0; k < 10; k++)
        {
            var b = TripleMainScript.m_trippleBUtScript[Number(k) % 100];
            if (Exists(b)) b.GUIUpdate();
        }
    }
}
