using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using System.Numerics;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Games.Roulette;

// The stakes of the table on the shared board of spots: one chip on a spot, a racetrack pattern, a chip
// off, delete mode, undo, the last bet and double-up, each one step. The total is always the sum of the
// table spots, what the sale sends.
public partial class RouletteMainScript
{
    public const string PlaceBetText = " Please Place Bet ";
    public const string LowerLimitForText = "Lower Limit for ";
    public const string NoLastBetAvailableText = "No Last Bet Available!!";
    public const string LowPointsLastBetText = "Low Points!!";
    public const string LastBetUpperLimitText = "You reached Your UpperLimit in  ";
    public const string DoubleUpUpperLimitText = " You reached Your UpperLimit in  ";

    /// <summary>The table's board: its kinds of spot, its undo, its last bet.</summary>
    public RouletteBoard Board { get; private set; } = null!;

    /// <summary>Delete mode, kept by the DELETE toggle.</summary>
    public DeleteMode Delete { get; private set; } = null!;

    /// <summary>The DELETE toggle.</summary>
    public Toggle? m_deleteToggle;

    private void MakeBoard()
    {
        Board = new RouletteBoard(this);
        Delete = DeleteMode.OnToggle(() => m_deleteToggle);
    }

    /// <summary>The total bet is what lies on the table spots: the sale sends exactly these.</summary>
    internal void SyncTotal()
    {
        long sum = 0;
        foreach (var s in BetButtonsChilds) sum += s.CurrentBet;
        Globals.TotalBet = sum;
        ShowWin();
    }

    /// <summary>A spot of a kind shows its stake afresh (the board changed it).</summary>
    internal void RedrawSpot(string tag, int index)
    {
        if (_spotsByKind.TryGetValue(tag, out var spots) && (uint)index < (uint)spots.Length) spots[index]?.RedrawChip();
    }

    /// <summary>Adds <paramref name="points"/> to a spot through the board and enters it in the step.</summary>
    private bool Add(Globals.UndoStep step, ButtonMouseEvent spot, int points)
    {
        if (points == 0 || Board.Of(spot.Tag) is not { } kind || spot.SpotIndex < 0) return false;
        Board.Change(kind, spot.SpotIndex, points);
        step.Add(kind.Tag, spot.SpotIndex, points);
        return true;
    }

    private void Push(Globals.UndoStep step)
    {
        SyncTotal();
        if (step.Count == 0) return;
        Board.Undo.Push(step);
        if (Globals.TotalBet > 0) Delete.Offer();
        else Delete.Withdraw();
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
        var step = Board.Undo.NewStep();
        if (!Add(step, spot, amount)) return false;
        recordedBetButton = spot;
        recordedChipValue = amount;
        if (record) Push(step);
        else SyncTotal();
        return true;
    }

    /// <summary>
    /// A drag: one chip of the chosen value on every table spot whose centre lies in the rectangle, each
    /// checked and undone on its own. Delete mode ends. A drag within one spot is that spot's click.
    /// </summary>
    public void PlaceInRect(RectF rect, Vector2 from, Vector2 to)
    {
        if (!TakesInput) return;
        if (chipSelected < 1)
        {
            StakeModel.Kept(ButtonMouseEvent.SelectChipText);
            return;
        }
        Delete.Leave();
        foreach (var spot in BetButtonsChilds)
        {
            var r = spot.Transform.ScreenRect;
            if (r.Contains(from) && r.Contains(to)) return;
        }
        foreach (var spot in BetButtonsChilds)
        {
            var c = spot.Transform.ScreenRect.Center;
            if (c.X >= rect.X && c.X <= rect.XMax && c.Y >= rect.Y && c.Y <= rect.YMax) PlaceChip(spot, chipSelected, record: true);
        }
    }

    /// <summary>A right click: one chip off a table spot, leaving it empty or at least at its minimum.</summary>
    public void TakeChipOff(ButtonMouseEvent spot, int chip)
    {
        if (!TakesInput || chip < 1) return;
        float min = spot.lowerlimit;
        int left = spot.CurrentBet - chip;
        if (spot.CurrentBet == 0 || left < 0 || (left > 0 && left < min))
        {
            MessageBox.Show(ButtonMouseEvent.LowerLimitText + StakeLimits.Number(min));
            return;
        }
        var step = Board.Undo.NewStep();
        Add(step, spot, -chip);
        DropMarkersOver(spot, step);
        Push(step);
    }

    /// <summary>Delete mode: the spot's whole stake off as one step (a racetrack marker takes its shares off its parts).</summary>
    public void DeleteSpot(ButtonMouseEvent spot)
    {
        if (!TakesInput || spot.CurrentBet <= 0) return;
        int stake = spot.CurrentBet;
        var step = Board.Undo.NewStep();
        Add(step, spot, -stake);
        if (spot.IsRacetrack && Parts(spot) is { } parts)
        {
            int share = stake / parts.Count;
            foreach (var part in parts)
                if (part.CurrentBet >= share) Add(step, part, -share);
        }
        else DropMarkersOver(spot, step);
        Push(step);
    }

    /// <summary>
    /// A racetrack pattern: one chip on each of its parts and the whole on its marker, all or nothing, one
    /// step. A part that would pass its kind's maximum (with what is sold on it) or stay under its minimum
    /// refuses the whole pattern, so nothing is shown or counted that the sale would not send.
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
        var step = Board.Undo.NewStep();
        foreach (var part in parts) Add(step, part, chip);
        Add(step, marker, (int)amount);
        Push(step);
        recordedBetButton = marker;
        recordedChipValue = (int)amount;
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
        var step = Board.Undo.NewStep();
        Add(step, marker, -amount);
        foreach (var part in parts) Add(step, part, -chip);
        Push(step);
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

    /// <summary>
    /// A table spot changed by hand: the racetrack markers whose pattern includes it no longer stand for
    /// what lies on the table and go in the same step (the chips they placed stay as ordinary bets).
    /// </summary>
    private void DropMarkersOver(ButtonMouseEvent spot, Globals.UndoStep step)
    {
        foreach (var marker in m_betsTierschild)
        {
            if (marker.CurrentBet == 0) continue;
            if (RacetrackParts.PartsOf(marker.Name).Contains(spot.Name)) Add(step, marker, -marker.CurrentBet);
        }
    }

    /// <summary>Undo: the last step taken back whole (a pattern with its marker, a last bet, a double-up).</summary>
    public void Undone()
    {
        Delete.Leave();
        if (!TakesInput) return;
        Board.TakeBack(Delete);
        SyncTotal();
        recordedChipValue = 0;
        if (Globals.TotalBet > 0) Delete.Offer();
    }

    // ------------------------------------------------------------ last bet and double-up

    /// <summary>Records the table spots with a stake as the last bet in the session's record, in the sale's order.</summary>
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

    public bool isLastBetAvailable() => Board.LastBetPresent && Board.TotalLastBet > 0;

    /// <summary>The first last-bet stake (or, doubling, doubled stake) that would pass its kind's maximum with what is sold on its slot.</summary>
    private SpotKind? OverWithSold(bool doubling)
    {
        foreach (var kind in Board.Kinds)
        {
            if (kind.Tag == ButtonMouseEvent.RacetrackTag || !_spotsByKind.TryGetValue(kind.Tag, out var spots)) continue;
            int[] live = kind.Stakes, last = kind.Last;
            for (int i = 0; i < last.Length && i < spots.Length; i++)
            {
                if (last[i] == 0 || spots[i] is not { } spot) continue;
                long stake = doubling ? 2L * live[i] : last[i];
                if (doubling && live[i] == 0) continue;
                if (StakeLimits.OverMaximum(stake + RouletteManager.Sold(spot.Slot), kind.Max)) return kind;
            }
        }
        return null;
    }

    /// <summary>
    /// The last round's bet placed again in place of what lies on the table, as one step: checked whole
    /// first (the balance over the ticked draws, each stake within its kind's limits with what is sold on
    /// its slot). The racetrack's markers are not placed again: their patterns come back as table bets.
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
        if (OverWithSold(doubling: false) is { } over)
        {
            StakeModel.Kept(LastBetUpperLimitText + over.Tag);
            return;
        }
        if (Board.ReplayLastBet(ClearTable) is not { } step) return;
        Push(step);
        Globals.IsDoublePlay = true;
    }

    /// <summary>Doubles the stakes that the last bet holds too, all or nothing, as one step.</summary>
    public void DoubleUp()
    {
        Globals.totalWin = 0;
        if (!TakesInput) return;
        if (!isLastBetAvailable())
        {
            StakeModel.Kept(NoLastBetAvailableText);
            return;
        }
        if (OverWithSold(doubling: true) is { } over)
        {
            StakeModel.Kept(DoubleUpUpperLimitText + over.Tag);
            return;
        }
        Board.DoubleUp(IsTimed, TakesInput && !Delete.On);
        SyncTotal();
    }

    // ------------------------------------------------------------ delete mode and the payout line

    public void DeleteBetToggleValueChanged(bool on)
    {
        deleteBetFlag = on && TakesInput;
        if (on && !TakesInput) Delete.Leave();
        foreach (var chip in CoinInstances)
            if (SceneObject.Exists(chip)) RouletteChipArt.ShowOverlay(chip, deleteBetFlag);
    }

    private readonly List<SceneObject> _lit = new();

    /// <summary>The numbers a spot covers, lit on the table while the pointer is over it; none: every light off.</summary>
    private void LightNumbers(ButtonMouseEvent? spot)
    {
        foreach (var o in _lit)
            if (SceneObject.Exists(o)) o.SetActive(false);
        _lit.Clear();
        if (spot == null) return;
        foreach (int n in spot.gameObjectArray)
        {
            if (SpotNamed(n.ToString(System.Globalization.CultureInfo.InvariantCulture)) is not { } cell) continue;
            var light = cell.SceneObject.Find(HoverName);
            if (light == null)
            {
                var img = UiKit.Fill(cell.SceneObject, HoverName).AddComponent<Image>();
                img.Color = Ui.Theme.Roulette.Hover;
                img.RaycastTarget = false;
                light = img.SceneObject;
                // Under the chip, over the cell's colour and caption.
                light.SetSiblingIndex(Math.Min(2, cell.SceneObject.ChildCount - 1));
            }
            // A number a pattern names twice is lit once.
            if (_lit.Contains(light)) continue;
            light.SetActive(true);
            _lit.Add(light);
        }
        // A racetrack spot lights the racetrack's copies of its numbers too.
        if (!spot.IsRacetrack) return;
        foreach (int n in spot.gameObjectArray)
        {
            if ((uint)n >= (uint)TierMouseOverImages.Length || TierMouseOverImages[n] is not { } light || !SceneObject.Exists(light) || _lit.Contains(light)) continue;
            light.SetActive(true);
            _lit.Add(light);
        }
    }

    /// <summary>The racetrack's light of a pocket: the scene object named by the pocket and "T".</summary>
    public static string RacetrackLightName(string pocket) => pocket + "T";

    /// <summary>
    /// The racetrack's light of each pocket, by its number (none on a table without a racetrack): found
    /// by name under the racetrack once the scene is made.
    /// </summary>
    public SceneObject?[] TierMouseOverImages = [];

    private void FindRacetrackLights()
    {
        if (!SceneObject.Exists(m_TierImage))
        {
            TierMouseOverImages = [];
            return;
        }
        TierMouseOverImages = new SceneObject?[RacetrackParts.WheelOrder.Length];
        for (int n = 0; n < TierMouseOverImages.Length; n++)
            TierMouseOverImages[n] = m_TierImage.FindDescendant(RacetrackLightName(n.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    public const string HoverName = "MouseOver";

    /// <summary>The numbers lit while the pointer is over a spot.</summary>
    public IReadOnlyList<SceneObject> LitNumbers => _lit;

    /// <summary>The payout line of the spot under the pointer, and its numbers lit (none: the line empties, the lights go off); a named racetrack group lights its numbers and shows no line.</summary>
    public void ShowPayout(ButtonMouseEvent? spot)
    {
        LightNumbers(spot);
        if (m_ShowToolTipText == null) return;
        if (spot == null || spot.tupple == 0)
        {
            m_ShowToolTipText.Content = "";
            return;
        }
        // The named groups show which numbers they cover, but no payout line.
        if (RacetrackParts.IsNamedGroup(spot.Name))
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
