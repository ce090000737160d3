using System.Globalization;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>
/// A line button: ten pairs in one click, one undo record. A horizontal line k holds the pairs whose
/// second digit is k; a vertical line k those whose first digit is k.
/// </summary>
public abstract class DoubleLineButton : Component, IPointerDownHandler
{
    public int index = -1;
    public int bCount;
    public List<int> DoublecurrentButtons = new(), DoublecurrentBets = new();

    protected abstract int Pair(int i);
    protected virtual bool Sounds => true;

    protected override void Wake() =>
        index = int.TryParse(Name, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n < 10 ? n : -1;

    public void OnPointerDown(PointerEventData e)
    {
        if (!Globals.boolInteractable)
        {
            MessageBox.Show(DoubleStakeButton.NoMoreBetsAllowedText);
            return;
        }
        if (e.Button != PointerButton.Left || index < 0) return;
        if (DoubleMainSCript.chipSelected == 0)
        {
            DoubleStakeButton.Kept(DoubleStakeButton.SelectChipText);
            return;
        }
        if (Globals.isbetplace) AddLine();
        else RemoveLine();
        DoublecurrentButtons.Clear();
        DoublecurrentBets.Clear();
        DoubleMainSCript.objDoubleMainSCript?.RedrawAll();
    }

    /// <summary>
    /// Each pair of the line gets the chip, or as much as brings its own stake up to the minimum: a line
    /// whose first pair already holds a stake still gives every other pair at least the minimum.
    /// </summary>
    private void AddLine()
    {
        var t = DoubleMainSCript.DoubleNumber;
        float min = Globals.m_doubleDoubleMinLimit, max = Globals.m_doubleDoubleMaxLimit;
        var stakes = new int[10];
        for (int i = 0; i < 10; i++) stakes[i] = t[Pair(i)];
        var amounts = StakeLimits.LineAmounts(DoubleMainSCript.chipSelected, stakes, min, out bool raised, out long sum);
        if (!StakeModel.Affords(sum))
        {
            DoubleStakeButton.Kept(DoubleMainSCript.LowPointsText);
            return;
        }
        bCount = 0;
        for (int i = 0; i < 10; i++)
        {
            int n = Pair(i);
            if (t[n] == 0) bCount++;
            // The points placed count against the maximum, on an empty pair as on a staked one.
            if (StakeLimits.OverMaximum(t[n] + (long)amounts[i], max))
            {
                MessageBox.Show(DoubleStakeButton.LineUpperText + n.ToString(CultureInfo.InvariantCulture));
                return;
            }
        }
        if (Globals.doublebetCount + bCount > Globals.doublebetCountLimit)
        {
            DoubleStakeButton.Kept(DoubleStakeButton.BetLimitText);
            return;
        }
        if (raised) MessageBox.Show(DoubleStakeButton.LowerLimitText + DoubleStakeButton.Number(min));
        Globals.doublebetCount += bCount;
        for (int i = 0; i < 10; i++)
        {
            int n = Pair(i);
            t[n] += amounts[i];
            DoubleMainSCript.TotalBet += amounts[i];
            DoublecurrentButtons.Add(n);
            DoublecurrentBets.Add(amounts[i]);
        }
        DoubleMainSCript.objDoubleMainSCript?.PlaySound(s => s.BetClick);
        Push();
    }

    /// <summary>One chip off every pair of the line that holds it, except where that would leave less than the minimum (as on one pair).</summary>
    private void RemoveLine()
    {
        var t = DoubleMainSCript.DoubleNumber;
        float min = Globals.m_doubleDoubleMinLimit;
        int p = DoubleMainSCript.chipSelected;
        bool any = false;
        for (int i = 0; i < 10; i++) any |= t[Pair(i)] != 0;
        if (!any) return;
        if (Sounds) DoubleMainSCript.objDoubleMainSCript?.PlaySound(s => s.BetClick);
        for (int i = 0; i < 10; i++)
        {
            int n = Pair(i);
            int left = t[n] - p;
            if (t[n] < p || (left != 0 && left < min)) continue;
            t[n] = left;
            DoubleMainSCript.TotalBet -= p;
            if (left == 0) Globals.doublebetCount--;
            DoublecurrentButtons.Add(n);
            DoublecurrentBets.Add(-p);
        }
        Push();
    }

    private void Push()
    {
        var tags = new string[DoublecurrentButtons.Count];
        Array.Fill(tags, DoubleMainSCript.DoubleTag);
        DoubleMainSCript.AddToDoubleUndo(tags, DoublecurrentButtons.ToArray(), DoublecurrentBets.ToArray());
    }
}
