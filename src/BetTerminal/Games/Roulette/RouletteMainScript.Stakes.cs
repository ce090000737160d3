using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

// The stakes of the table: one chip on a spot, a racetrack pattern, a chip off, delete mode, undo, the
// last bet and double-up. The total is always the sum of the table spots, what the sale sends.
public partial class RouletteMainScript
{
    public const string PlaceBetText = " Please Place Bet ";
    public const string LowerLimitForText = "Lower Limit for ";
    public const string NoLastBetAvailableText = "No Last Bet Available!!";
    public const string LowPointsLastBetText = "Low Points!!";
    public const string LastBetUpperLimitText = "You reached Your UpperLimit in  ";
    public const string DoubleUpUpperLimitText = " You reached Your UpperLimit in  ";

    /// <summary>The group entries of the undo stacks carry this tag (the last bet's divisor 1, double-up's 2).</summary>
    public const string GroupTag = "RouletteTable";

    private static int Number(float v) => StakeLimits.WholeMinimum(v);

    /// <summary>The total bet is what lies on the table spots: the sale sends exactly these.</summary>
    internal void SyncTotal()
    {
        long sum = 0;
        foreach (var s in BetButtonsChilds) sum += s.CurrentBet;
        Globals.TotalBet = sum;
        ShowWin();
    }

    /// <summary>
    /// Whether <paramref name="amount"/> more on the spot keeps to its kind's maximum together with what
    /// is already sold on its slot; said when not.
    /// </summary>
    private static bool WithinMaximum(ButtonMouseEvent spot, long amount)
    {
        int slot = spot.Slot;
        spot.PreviousBetIndex = slot;
        spot.PreviousBet = RouletteManager.Sold(slot);
        if (!StakeLimits.OverMaximum(spot.CurrentBet + (long)spot.PreviousBet + amount, spot.upperlimit)) return true;
        StakeModel.Kept(ButtonMouseEvent.UpperLimitText + StakeLimits.Number(spot.upperlimit));
        return false;
    }

    /// <summary>
    /// One press of <paramref name="chip"/> on a table spot: raised to the kind's minimum on an empty spot
    /// (said so), checked against the maximum with the sold amount and against the balance in money over
    /// the ticked draws. True when placed.
    /// </summary>
    public bool PlaceChip(ButtonMouseEvent spot, int chip, bool record)
    {
        if (!TakesInput || chip < 1) return false;
        float min = spot.lowerlimit;
        if (StakeLimits.Raised(chip, spot.CurrentBet, min)) MessageBox.Show(ButtonMouseEvent.LowerLimitText + StakeLimits.Number(min));
        int amount = StakeLimits.PressAmount(chip, spot.CurrentBet, min);
        Globals.totalWin = 0;
        if (!StakeModel.Affords(amount))
        {
            StakeModel.Kept(ButtonMouseEvent.LowPointsText);
            return false;
        }
        if (!WithinMaximum(spot, amount)) return false;
        spot.SetStake(spot.CurrentBet + amount);
        recordedBetButton = spot;
        recordedChipValue = amount;
        if (record) Push(spot.Tag, spot, amount);
        SyncTotal();
        return true;
    }

    /// <summary>A right click: one chip off a table spot, leaving it empty or at least at its minimum.</summary>
    public void TakeChipOff(ButtonMouseEvent spot, int chip)
    {
        if (!TakesInput || chip < 1) return;
        float min = spot.lowerlimit;
        int left = spot.CurrentBet - chip;
        if (spot.CurrentBet == 0 || left < 0 || (left > 0 && left < min) || (left == 0 && min > 0 && spot.CurrentBet > chip))
        {
            MessageBox.Show(ButtonMouseEvent.LowerLimitText + StakeLimits.Number(min));
            return;
        }
        Push(spot.Tag, spot, -chip);
        spot.SetStake(left);
        DropMarkersOver(spot);
        SyncTotal();
    }

    /// <summary>Delete mode: the spot's whole stake off as one undo step (a racetrack marker takes its shares off its parts).</summary>
    public void DeleteSpot(ButtonMouseEvent spot)
    {
        if (!TakesInput || spot.CurrentBet <= 0) return;
        int stake = spot.CurrentBet;
        Push(spot.Tag, spot, -stake);
        spot.SetStake(0);
        if (spot.IsRacetrack) TakeShares(spot, stake / RacetrackParts.Multiple(spot.Name), onlyWhereHeld: true);
        else DropMarkersOver(spot);
        SyncTotal();
    }

    /// <summary>
    /// A racetrack pattern: one chip on each of its parts, all or nothing. A part that would pass its
    /// kind's maximum (with what is sold on it) or stay under its minimum refuses the whole pattern, so
    /// nothing is shown or counted that the sale would not send.
    /// </summary>
    public bool PlacePattern(ButtonMouseEvent marker, int chip)
    {
        if (!TakesInput || chip < 1) return false;
        var parts = Parts(marker);
        if (parts == null) return false;
        int k = parts.Count;
        long amount = (long)k * chip;
        Globals.totalWin = 0;
        if (!StakeModel.Affords(amount))
        {
            StakeModel.Kept(ButtonMouseEvent.LowPointsText);
            return false;
        }
        foreach (var group in parts.GroupBy(p => p))
        {
            var part = group.Key;
            long add = (long)group.Count() * chip;
            if (part.CurrentBet + add < part.lowerlimit)
            {
                MessageBox.Show(ButtonMouseEvent.LowerLimitText + StakeLimits.Number(part.lowerlimit));
                return false;
            }
            if (!WithinMaximum(part, add)) return false;
        }
        foreach (var part in parts) part.SetStake(part.CurrentBet + chip);
        marker.SetStake(marker.CurrentBet + (int)amount);
        Push(ButtonMouseEvent.RacetrackTag, marker, (int)amount);
        recordedBetButton = marker;
        recordedChipValue = (int)amount;
        SyncTotal();
        return true;
    }

    /// <summary>A right click on a racetrack spot: one pattern off, when every part keeps to its minimum.</summary>
    public void TakePatternOff(ButtonMouseEvent marker, int chip)
    {
        if (!TakesInput || chip < 1) return;
        var parts = Parts(marker);
        if (parts == null) return;
        int amount = parts.Count * chip;
        bool ok = marker.CurrentBet >= amount;
        foreach (var group in parts.GroupBy(p => p))
        {
            int left = group.Key.CurrentBet - group.Count() * chip;
            if (left < 0 || (left > 0 && left < group.Key.lowerlimit)) ok = false;
        }
        if (!ok)
        {
            MessageBox.Show(ButtonMouseEvent.LowerLimitText + StakeLimits.Number(ButtonMouseEvent.Limits(1).Min));
            return;
        }
        Push(ButtonMouseEvent.RacetrackTag, marker, -amount);
        marker.SetStake(marker.CurrentBet - amount);
        foreach (var part in parts) part.SetStake(part.CurrentBet - chip);
        SyncTotal();
    }

    /// <summary>The table spots of a racetrack spot's pattern; null (and nothing placed) when one is not on this table.</summary>
    private List<ButtonMouseEvent>? Parts(ButtonMouseEvent marker)
    {
        var list = new List<ButtonMouseEvent>();
        foreach (var name in RacetrackParts.PartsOf(marker.Name))
        {
            if (SpotNamed(name) is not { } part) return null;
            list.Add(part);
        }
        return list.Count == 0 ? null : list;
    }

    /// <summary>Each part of the marker's pattern loses <paramref name="share"/> (a part listed twice twice).</summary>
    private void TakeShares(ButtonMouseEvent marker, int share, bool onlyWhereHeld)
    {
        if (share == 0 || Parts(marker) is not { } parts) return;
        foreach (var part in parts)
        {
            if (onlyWhereHeld && part.CurrentBet < share) continue;
            part.SetStake(part.CurrentBet - share);
        }
    }

    /// <summary>
    /// A table spot changed by hand: the racetrack markers whose pattern includes it no longer stand for
    /// what lies on the table and go (the chips they placed stay as ordinary bets).
    /// </summary>
    private void DropMarkersOver(ButtonMouseEvent spot)
    {
        foreach (var marker in m_betsTierschild)
        {
            if (marker.CurrentBet == 0) continue;
            if (RacetrackParts.PartsOf(marker.Name).Contains(spot.Name)) marker.SetStake(0);
        }
    }

    private void Push(string tag, Component spot, int value)
    {
        Globals.StackTag.Push(tag);
        Globals.stackUndo.Push(spot);
        Globals.stackUndoVal.Push(value);
    }

    /// <summary>Undo: the last step taken back (a pattern from its parts too, a last bet or double-up as a whole).</summary>
    public void Undone()
    {
        Controls.SetOn(deleteBetToggle, false);
        if (!TakesInput || Globals.stackUndo.Count == 0 || Globals.stackUndoVal.Count == 0) return;
        var spot = Globals.stackUndo.Pop();
        int value = Globals.stackUndoVal.Pop();
        string tag = Globals.StackTag.Count > 0 ? Globals.StackTag.Pop() : "";
        if (spot is ButtonMouseEvent s)
        {
            s.SetStake(s.CurrentBet - value);
            if (tag == ButtonMouseEvent.RacetrackTag && Parts(s) is { } parts)
            {
                int share = value / parts.Count;
                foreach (var part in parts) part.SetStake(part.CurrentBet - share);
            }
        }
        else if (value > 0)
        {
            // The divisor of a group: the last bet (1) goes whole, a double-up (2) halves back.
            foreach (var entry in LastBetSpots().DistinctBy(e => e.Spot))
                if (entry.Spot.CurrentBet > 0) entry.Spot.SetStake(entry.Spot.CurrentBet - entry.Spot.CurrentBet / value);
        }
        recordedChipValue = 0;
        SyncTotal();
    }

    // ------------------------------------------------------------ last bet and double-up

    /// <summary>Records the table spots with a stake as the last bet, in the sale's order.</summary>
    public void createLastBet()
    {
        var lb = Globals.objLastBet;
        lb.tupple = new int[207];
        lb.nballs = new int[207, 18];
        lb.nbet = new int[207];
        lb.total = 0;
        foreach (var spot in BetButtonsChilds)
        {
            if (spot.CurrentBet == 0 || lb.total >= 207) continue;
            int i = lb.total;
            lb.tupple[i] = spot.tupple;
            for (int c = 0; c < 18; c++) lb.nballs[i, c] = c < spot.gameObjectArray.Length ? spot.gameObjectArray[c] : -1;
            lb.nbet[i] = spot.CurrentBet;
            lb.total++;
        }
    }

    public bool isLastBetAvailable() => Globals.objLastBet.nballs != null && Globals.objLastBet.total != 0;

    /// <summary>The name of last-bet entry <paramref name="i"/>: its numbers up to the first -1, joined by "-".</summary>
    internal static string LastBetName(int i)
    {
        var lb = Globals.objLastBet;
        var parts = new List<string>();
        for (int c = 0; c < 18 && lb.nballs![i, c] != -1; c++) parts.Add(lb.nballs[i, c].ToString(System.Globalization.CultureInfo.InvariantCulture));
        return string.Join("-", parts);
    }

    private IEnumerable<(ButtonMouseEvent Spot, int Stake)> LastBetSpots()
    {
        var lb = Globals.objLastBet;
        if (lb.nballs == null || lb.nbet == null) yield break;
        for (int i = 0; i < lb.total; i++)
        {
            string name = LastBetName(i);
            var spot = SpotNamed(name) ?? RacetrackSpotNamed(name);
            if (spot != null && lb.nbet[i] != 0) yield return (spot, lb.nbet[i]);
        }
    }

    /// <summary>
    /// The last round's bet placed again in place of what lies on the table: checked whole first (the
    /// balance over the ticked draws, each spot's maximum with what is sold on it), then placed as one
    /// undo step.
    /// </summary>
    public void LastBet()
    {
        if (!isLastBetAvailable())
        {
            StakeModel.Kept(NoLastBetAvailableText);
            return;
        }
        if (!TakesInput) return;
        HideTrophy();
        Globals.totalWin = 0;
        var entries = LastBetSpots().ToList();
        long sum = entries.Sum(e => (long)e.Stake);
        if (!BoardMoney.Covers(sum))
        {
            StakeModel.Kept(LowPointsLastBetText);
            return;
        }
        foreach (var (spot, stake) in entries)
        {
            int slot = spot.Slot;
            if (StakeLimits.OverMaximum(stake + (long)RouletteManager.Sold(slot), spot.upperlimit) || stake < spot.lowerlimit)
            {
                StakeModel.Kept(LastBetUpperLimitText + ButtonMouseEvent.getTag(spot.tupple));
                return;
            }
        }
        ClearTable();
        foreach (var (spot, stake) in entries) spot.SetStake(stake);
        Push(GroupTag, this, 1);
        Globals.IsDoublePlay = true;
        SyncTotal();
    }

    /// <summary>Doubles the stakes of the last bet's spots that hold one, all or nothing, as one undo step.</summary>
    public void DoubleUp()
    {
        Globals.totalWin = 0;
        if (!TakesInput) return;
        if (!isLastBetAvailable())
        {
            StakeModel.Kept(NoLastBetAvailableText);
            return;
        }
        var held = LastBetSpots().Where(e => e.Spot.CurrentBet > 0).Select(e => e.Spot).Distinct().ToList();
        long added = held.Sum(s => (long)s.CurrentBet);
        if (!StakeModel.DoubleUpPaid(added, LowPointsLastBetText)) return;
        foreach (var spot in held)
        {
            if (StakeLimits.OverMaximum(2L * spot.CurrentBet + RouletteManager.Sold(spot.Slot), spot.upperlimit))
            {
                StakeModel.Kept(DoubleUpUpperLimitText + ButtonMouseEvent.getTag(spot.tupple));
                return;
            }
        }
        foreach (var spot in held) spot.SetStake(2 * spot.CurrentBet);
        Push(GroupTag, this, 2);
        SyncTotal();
    }

    // ------------------------------------------------------------ delete mode and the payout line

    public void DeleteBetToggleValueChanged(bool on)
    {
        deleteBetFlag = on && TakesInput;
        foreach (var chip in CoinInstances)
            if (SceneObject.Exists(chip)) RouletteChipArt.ShowOverlay(chip, deleteBetFlag);
    }

    /// <summary>The payout line of the spot under the pointer (none: the line empties).</summary>
    public void ShowPayout(ButtonMouseEvent? spot)
    {
        if (m_ShowToolTipText == null) return;
        if (spot == null || spot.tupple == 0)
        {
            m_ShowToolTipText.Content = "";
            return;
        }
        float pay = ButtonMouseEvent.Pay(spot.IsRacetrack ? 1 : spot.tupple);
        var (min, max) = ButtonMouseEvent.Limits(spot.tupple);
        string ratio = "10:" + ((pay - 1) * 10).ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_ShowToolTipText.Content = "Payout : " + ratio + "   Min " + StakeLimits.Number(min) + "  Max " + StakeLimits.Number(max);
    }
}
