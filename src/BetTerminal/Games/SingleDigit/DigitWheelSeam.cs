using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>
/// What the one-digit wheel games' seams share: a sale line per staked digit, the ticket's entry and
/// history row, the one-digit payouts and priced total, the end of a refreshed result and the auto-play
/// binding of the digit screen. A game names its screen, its wheel and its stakes.
/// </summary>
internal abstract class DigitWheelSeam<TScreen> : GameSeam, IPagedHistorySeam where TScreen : DigitScreen
{
    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 9);

    /// <summary>The game's screen while one was set up (it may since have gone).</summary>
    protected abstract TScreen? Screen { get; }

    /// <summary>The game's wheel while one was set up (it may since have gone).</summary>
    protected abstract DigitWheel? Wheel { get; }

    /// <summary>The stake on each digit.</summary>
    protected abstract int[] Stakes { get; }

    public IPagedHistoryScreen? PagedScreen => Live(Screen);

    /// <summary>Further controls that auto play locks on the game's screen.</summary>
    protected virtual IReadOnlyList<IInteractableTarget> AlsoLocked(TScreen s) => Array.Empty<IInteractableTarget>();

    public void EndResult(Client.BroadcastResult r)
    {
        if (r.RefreshNow && Live(Screen) is { } screen && Live(Wheel) is { resetAnimFlag: false })
            screen.ShowSingletargetResult(true);
    }

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    public override void ClearScreen() => Live(Screen)?.ClearBets();

    /// <summary>A one-digit sale has a line per staked digit, ten at most, whatever the spots of the open screen.</summary>
    public override void MakeRowArrays(Globals.history_struct row)
    {
        row.nbet = new int[10];
        row.series = new string[10];
    }

    /// <summary>The ticket's entry, and the line's digit and stake into the history row for its bet detail.</summary>
    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        SpotTicket.Entry(t);
        TicketText.EnsureRow(t.Row.series!, t.Index);
        t.Row.series![t.Index] = TicketText.Clean(t.Slno);
        t.Row.nbet![t.Index] = t.Line.qty;
    }

    public override int? TicketRowCount(int lines, int kinds) => lines;

    public override int PricedTotal(long total) => TicketText.WholePart(Globals.SingleMrp * total);
    public override float PointPrice => Globals.SingleMrp;

    public bool ReadsAnnouncedLines => false;

    /// <summary>The one-digit schemes read their first line whatever the count says.</summary>
    public void StorePayouts(ref ZoltReply reply, float mrp, int n)
    {
        Globals.SingleMrp = mrp;
        // With no line announced, a scheme that carries none leaves the multiplier alone.
        if (n > 0 || reply.Left >= ZOLT.PrizeLineSize)
            Globals.SinglePay = (float)reply.Record<Globals.zolt_win_struct_detail>().win_amt;
    }

    /// <summary>The digit itself, then three spaces.</summary>
    private void Lines(SaleWriter w)
    {
        int[] stakes = Stakes;
        for (int d = 0, n = Math.Min(Screen?.singleBetButtons.Count ?? 0, Math.Min(stakes.Length, 10)); d < n; d++)
        {
            if (stakes[d] == 0) continue;
            w.Line(SaleWriter.Digit(d), SaleWriter.Space, SaleWriter.Space, SaleWriter.Space, stakes[d]);
        }
    }

    public AutoPlayBinding? AutoPlay()
    {
        if (Live(Screen) is not { } s) return null;
        return new AutoPlayBinding
        {
            Clear = s.ClearBets,
            Play = s.Play,
            LastBet = s.OnClickLastBet,
            LastBetAvailable = s.isLastBetAvailable,
            Spin = AutoPlayBinding.ControlOn(s.objPlay),
            ClearButton = Target(s.clearButton),
            DoubleUp = Target(s.m_doubleUpButton),
            Undo = Target(s.undoButton),
            DeleteBet = s.m_removeToggle is { IsDestroyed: false } t ? t.AsToggleTarget() : null,
            History = Target(s.history),
            Info = Target(s.info),
            LastBetButton = Target(s.m_lastBetButton),
            AlsoLocked = AlsoLocked(s),
        };
    }

    /// <summary>A screen's control as the auto-play window switches it; none for a control the scene lacks.</summary>
    protected static IInteractableTarget? Target(Selectable? c) => c is { IsDestroyed: false } ? c.AsButtonTarget() : null;
}
