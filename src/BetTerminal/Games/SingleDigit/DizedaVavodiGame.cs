using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>Dizeda Vavodi, the one-digit wheel.</summary>
internal sealed class DizedaVavodiGame : GameSeam
{
    public override char Letter => 'A';

    public override GameReports Reports { get; } = new DizedaVavodiReports();

    public override void ReadResult(Client.BroadcastResult r)
    {
        var single = r.Last();
        r.Value = r.OnDemand ? r.Number(single, 0, 9, "a digit") : r.Digits(single, 0, 1, '0', '9', "a digit");
    }

    public override void HandOver(Client.BroadcastResult r, Client link)
    {
        if (r.Timed)
        {
            if (!r.IsCurrentDraw(Globals.timeLastDraw)) r.RefreshNow = true;
            else if (Live(STRotateWheelScript.objRatatewheescript) is { } wheel)
            {
                Globals.valSTTimer = r.Value;
                wheel.play();
                Globals.RestartBroadcastReseiver(true);
            }
        }
        else if (r.OnDemand)
        {
            Globals.valSTSpin = r.Value;
            Globals.RestartBroadcastReseiver(true);
            Live(STRotateWheelScript.objRatatewheescript)?.play();
        }
    }

    public override bool ResultScreenOpen => Live(STRotateWheelScript.objRatatewheescript) is not null;

    public override void EndResult(Client.BroadcastResult r)
    {
        if (r.RefreshNow && Live(STMainScript.mainScript) is { } screen
            && Live(STRotateWheelScript.objRatatewheescript) is { resetAnimFlag: false })
            screen.ShowSingletargetResult(true);
    }

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    public override void ClearScreen() => Live(STMainScript.mainScript)?.ClearBets();

    public override void MakeRowArrays(Globals.history_struct row) => DigitRowArrays(row);

    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader) => DigitEntry(t);

    /// <summary>The drawn digit: the bet detail marks the lines whose digit is the result's first character.</summary>
    public override string? HistoryResult(Client.BroadcastResult r) => r.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A one-digit sale has a line per staked digit, ten at most, whatever the spots of the open screen.</summary>
    internal static void DigitRowArrays(Globals.history_struct row)
    {
        row.nbet = new int[10];
        row.series = new string[10];
    }

    /// <summary>The ticket's entry, and the line's digit and stake into the history row for its bet detail.</summary>
    internal static void DigitEntry(Client.TicketLine t)
    {
        SpotTicket.Entry(t);
        Client.EnsureRow(t.Row.series!, t.Index);
        t.Row.series![t.Index] = Client.Clean(t.Slno);
        t.Row.nbet![t.Index] = t.Line.qty;
    }

    public override int? TicketRowCount(int lines, int kinds) => lines;

    public override int PricedTotal(long total) => Client.WholePart(Globals.SingleMrp * total);

    public override bool ReadsAnnouncedLines => false;

    public override void StorePayouts(ref ZoltReply reply, float mrp, int lines) => StoreOneDigitPayouts(ref reply, mrp, lines);

    /// <summary>The one-digit schemes read their first line whatever the count says.</summary>
    internal static void StoreOneDigitPayouts(ref ZoltReply reply, float mrp, int n)
    {
        Globals.SingleMrp = mrp;
        // With no line announced, a scheme that carries none leaves the multiplier alone.
        if (n > 0 || reply.Left >= ZOLT.PrizeLineSize)
            Globals.SinglePay = (float)reply.Record<Globals.zolt_win_struct_detail>().win_amt;
    }

    public override int LevelValuesRow => 9;

    /// <summary>A screen's control as the auto-play window switches it; none for a control the scene lacks.</summary>
    internal static IInteractableTarget? Target(Engine.Selectable? c) => c is { IsDestroyed: false } ? c.AsButtonTarget() : null;

    private static void Lines(SaleWriter w) =>
        DigitLines(w, STMainScript.singleBet, STMainScript.mainScript?.singleBetButtons.Count ?? 0);

    /// <summary>The digit itself, then three spaces.</summary>
    internal static void DigitLines(SaleWriter w, int[] stakes, int buttons)
    {
        for (int d = 0, n = Math.Min(buttons, Math.Min(stakes.Length, 10)); d < n; d++)
        {
            if (stakes[d] == 0) continue;
            w.Line(SaleWriter.Digit(d), SaleWriter.Space, SaleWriter.Space, SaleWriter.Space, stakes[d]);
        }
    }

    public override AutoPlayBinding? AutoPlay()
    {
        if (Live(STMainScript.mainScript) is not { } s) return null;
        return new AutoPlayBinding
        {
            Clear = s.ClearBets,
            Play = s.Play,
            LastBet = s.OnClickLastBet,
            LastBetAvailable = s.isLastBetAvailable,
            Spin = AutoPlayBinding.ControlOn(s.objPlay),
            ClearButton = DizedaVavodiGame.Target(s.clearButton),
            DoubleUp = DizedaVavodiGame.Target(s.m_doubleUpButton),
            Undo = DizedaVavodiGame.Target(s.undoButton),
            DeleteBet = s.m_removeToggle is { IsDestroyed: false } t ? t.AsToggleTarget() : null,
            History = DizedaVavodiGame.Target(s.history),
            Info = DizedaVavodiGame.Target(s.info),
            LastBetButton = DizedaVavodiGame.Target(s.m_lastBetButton),
        };
    }
}
