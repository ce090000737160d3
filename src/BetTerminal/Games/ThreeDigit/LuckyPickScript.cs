/*
 * Replaces all stakes of one kind, two-digit or three-digit, with equal stakes on randomly drawn
 * numbers. OnPointerDown runs every check before its first write, so a refused pick leaves the
 * stakes as they were. It then empties the table, fills the drawn numbers and pushes one undo
 * record, keeping the shared TotalBet and betCount in step with the table.
 */
using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>
/// A lucky pick: replaces every stake of its kind with the chosen amount on a count of random distinct
/// numbers; the count is part of the button's object name.
/// </summary>
public abstract class LuckyPickScript : Component, IPointerDownHandler
{
    public AudioClip? m_clip;
    public int bCount;

    protected abstract bool Triple { get; }
    /// <summary>The count of numbers to draw.</summary>
    protected abstract int Count { get; }

    private int[] Table => Triple ? TripleMainScript.trippleBet : TripleMainScript.doubleBet;
    private string KindTag => Triple ? TripleMainScript.TrippleTag : TripleMainScript.DoubleTag;
    private float Lower => Triple ? Globals.m_trippleMinLimit : Globals.m_trippleDoubleMinLimit;
    private float Upper => Triple ? Globals.m_trippleMaxLimit : Globals.m_trippleDoubleMaxLimit;

    public int CheckBetLimit()
    {
        // With a lower limit of 10 and a chip of 2, the message is shown and each drawn number
        // gets 10.
        if (Lower > TripleMainScript.chipSelected)
        {
            MessageBox.Show(NumberButtonScript.LowerLimitText + TripleMainScript.Number(Lower));
            return (int)Lower;
        }
        return TripleMainScript.chipSelected;
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (!Globals.boolInteractable || TripleMainScript.AutoPlayRunning)
        {
            MessageBox.Show(NumberButtonScript.NoMoreBetsAllowedText);
            return;
        }
        if (TripleMainScript.chipSelected == 0)
        {
            NumberButtonScript.Kept(NumberButtonScript.SelectChipText);
            return;
        }
        bool remove = Exists(TripleMainScript.mainScript) && TripleMainScript.mainScript.RemoveMode;
        if (e.Button != PointerButton.Left || remove) return;
        var table = Table;
        int n = Count;
        // More distinct numbers than the table holds can't be drawn, and a two-digit button with
        // an unreadable name has a count of 0, so both end here.
        if (n < 1 || n > table.Length) return;

        long replaced = 0;
        bCount = 0;
        foreach (int s in table)
        {
            replaced += s;
            if (s != 0) bCount++;
        }
        if (Triple) TripleMainScript.mainScript?.PlayChip();
        int amount = CheckBetLimit();
        // Each drawn number gets the amount as its stake: one above the maximum would only be refused at the sale.
        if (amount > Upper)
        {
            NumberButtonScript.Kept(NumberButtonScript.UpperLimitText + TripleMainScript.Number(Upper));
            return;
        }
        // The old stakes come off first, so they count as spendable: with 100 free and 50
        // replaced, 10 numbers at 15 just pass. The double keeps the product from overflowing an
        // int.
        if (TripleMainScript.FreeBalance + replaced < (double)n * amount)
        {
            MessageBox.Show(TripleMainScript.LowPointsText);
            Globals.Server_Error = Triple ? TripleMainScript.LowPointsText : LineBetScript.NoEnoughBalanceText;
            return;
        }
        // Numbers freed by the pick make room under the cap: 30 in use, 12 of them here, and 20
        // drawn gives 38.
        if (Globals.betCount + n - bCount > Globals.betCountLimit)
        {
            NumberButtonScript.Kept(NumberButtonScript.BetLimitText);
            return;
        }

        TripleMainScript.TotalBet -= replaced;
        // One record holds the removals as negative amounts and the new stakes as positive ones,
        // so a number can appear in it twice.
        var record = new Globals.TripleUndo();
        for (int i = 0; i < table.Length; i++)
        {
            int s = table[i];
            if (s == 0) continue;
            record.prevButtonTag.Add(KindTag);
            record.prevButtonIndices.Add(i);
            record.prevBets.Add(-s);
            Globals.betCount--;
            table[i] = 0;
        }
        var source = TripleMainScript.mainScript?.audioSource;
        if (source != null && m_clip != null) source.PlayOneShot(m_clip);
        foreach (int number in Tarvik.Math.ZRandom.GenerateRandom(n, 0, table.Length))
        {
            // Counting one per number is right only because the table was just emptied and the
            // drawn numbers are distinct.
            Globals.betCount++;
            table[number] = amount;
            TripleMainScript.TotalBet += amount;
            record.prevButtonTag.Add(KindTag);
            record.prevButtonIndices.Add(number);
            record.prevBets.Add(amount);
        }
        TripleMainScript.Push(record);
        if (Triple) TripleMainScript.RefreshTripleButtons();
        else foreach (var b in DoubleBetButtonsScript.m_doubleButtonScript) if (Exists(b)) b.GUIUpdate();
    }
}
