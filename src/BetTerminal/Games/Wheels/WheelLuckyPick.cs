using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Wheels;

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
        if (!board.TakesPress()) return;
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
        var record = board.Undo.NewStep();
        for (int i = 0; i < table.Length; i++)
        {
            int s = table[i];
            if (s == 0) continue;
            record.Add(tag, i, -s);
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
            record.Add(tag, number, amount);
        }
        board.Undo.Push(record);
        if (Triple) board.RefreshTripleButtons();
        else board.RefreshDoubleButtons();
    }
}
