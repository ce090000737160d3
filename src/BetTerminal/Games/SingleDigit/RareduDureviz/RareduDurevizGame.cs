/*
 * Connects the two-digit jackpot wheel to the shared game frame for sales, draws, tickets, history
 * and payouts. A sale is written straight from the static stake tables of DoubleMainSCript. A draw
 * is checked by ReadResult, put into Globals and passed to the screen and the wheels by HandOver,
 * and its win totals are cleared by EndResult. Screen and wheel are reached through Live with null
 * checks, so a step that needs one is skipped when it is not there.
 */
using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>Raredu Dureviz, the two-digit wheel with a jackpot multiplier: pair, open and close bets.</summary>
internal sealed class RareduDurevizGame : GameSeam, IResultSteps, IPayoutSteps, IHistorySteps, IPagedHistorySeam
{
    public override char Letter => 'E';

    public override SalePolicy Sale => SalePolicy.Lines;

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 12);

    public override IReadOnlyList<GameScene> Scenes { get; } =
        [new(Shell.Menu.SceneNames.DoubleJP, "Raredu Dureviz", DoubleJPScene.Build) { WinAmount = WinImageAnimScript.TwoDecimals }];

    public override IReadOnlyList<GameTab> Tabs { get; } = [new("DJ1", Shell.Menu.SceneNames.DoubleJP)];

    public override bool LeaveIfOpen() => Leave(DoubleMainSCript.objDoubleMainSCript, s => s.ExitToMenu());

    public override GameReports Reports { get; } = new RareduDurevizReports();

    public IPagedHistoryScreen? PagedScreen => Live(DoubleMainSCript.objDoubleMainSCript);

    /// <summary>
    /// Limits the drawn number to 0 to 99, the range of the pair table; the wheel's sphere looks
    /// are passed as null when no wheel is live.
    /// </summary>
    public void ReadResult(Client.BroadcastResult r) =>
        r.JackpotValues(Live(DoubleJPWheelRotationScript.wheelRotationScript)?.SphereLooks, t => r.Number(t, 0, 99, "a two-digit number"));

    public void HandOver(Client.BroadcastResult r, Client link) =>
        JackpotHandOver.Run(r, Live(DoubleJPWheelRotationScript.wheelRotationScript) is not null,
            timed =>
            {
                // The globals are filled before the screen takes the draw. The jackpot index goes
                // to the timer field or the spin field by the timed flag, and the other field
                // keeps its earlier value.
                Globals.valDoubleJP = r.Value;
                if (timed) Globals.valDoubleJPTimer = r.JackpotIndex;
                else Globals.valDoubleJPSpin = r.JackpotIndex;
                Live(DoubleMainSCript.objDoubleMainSCript)?.TakeDraw(new(r.Value, r.JackpotIndex, timed));
            },
            _ => Live(DoubleJPWheelRotationScript.wheelRotationScript)?.RotateWheels());

    public bool ResultScreenOpen => Live(DoubleJPWheelRotationScript.wheelRotationScript) is not null;

    public bool ListsFirstDetail => true;

    public void EndResult(Client.BroadcastResult r)
    {
        // The three win totals are zeroed on each call, even when the result is not shown; showing
        // it also needs RefreshNow, a live screen and boolAnimover set.
        DoubleMainSCript.totalSsinglebetwin = DoubleMainSCript.totalDoubleBetWin = DoubleMainSCript.totalFsinglebetwin = 0;
        if (r.RefreshNow && Live(DoubleMainSCript.objDoubleMainSCript) is { } screen && DoubleMainSCript.boolAnimover)
            screen.ShowDoubleResult(true);
    }

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    public override void ClearScreen() => Live(DoubleMainSCript.objDoubleMainSCript)?.ClearBets();

    public override void RefreshLastSale() => Live(DoubleMainSCript.objDoubleMainSCript)?.GetLastTranWithSale();

    public override string TicketTitle(string scene) => "RAREDU DUREVIZ TIMER --";

    public override void MakeRowArrays(Globals.history_struct row) => TicketText.NumberRowArrays(row, TicketText.RowArrayRows, 2);

    /// <summary>Pairs (kind 1), closes (kind 3) and opens under their headings, two entries to a line.</summary>
    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        string slno = t.Slno;
        // The kind digit decides which characters of the number are printed, and d goes on to
        // SetRowNumber with them: 3 for a pair, 1 for a close, the kind digit itself for the rest.
        // Kind 2 prints a single character although d is 2.
        int k = TicketText.KindDigit(slno);
        int d;
        string number, heading;
        if (k == 1) { d = 3; number = TicketText.Chars(slno, 1, 3); heading = "Pair :-   "; t.KindOne = true; }
        else if (k == 3) { d = 1; number = TicketText.Chars(slno, 2, 1); heading = "Close :-   "; t.KindThree = true; }
        else { d = k; number = d == 2 ? TicketText.Chars(slno, 1, 1) : TicketText.LastChars(slno, d); heading = "Open :-   "; t.KindOther = true; }
        number = number.Trim();
        var lines = t.Lines;
        lines.Heading(heading);
        // Padding to two places lines up one-digit and two-digit numbers. The odd count marks the
        // second entry of a line: count 0 passes false, count 1 passes true, so the count must go
        // up only after the entry is written.
        lines.Entry(number.PadLeft(2) + " *" + t.Qty, lines.Count % 2 == 1, "  ", t.Last);
        lines.Count++;
        TicketText.SetRowNumber(t.Row, t.Index, d, number, t.Line.qty);
    }

    public override int? TicketRowCount(int lines, int kinds) => kinds;

    /// <summary>The drawn pair in two characters, then the multiplier fifth, as the bet detail reads them.</summary>
    public string? HistoryResult(Client.BroadcastResult r) =>
        HistoryRows.JackpotResultText(r.Value.ToString("00", System.Globalization.CultureInfo.InvariantCulture), r.JackpotIndex);

    public override int PricedTotal(long total) => TicketText.WholePart(Globals.DoubleMrp * total);
    public override float PointPrice => Globals.DoubleMrp;

    public void StorePayouts(ref ZoltReply reply, float mrp, int n)
    {
        Globals.DoubleMrp = mrp;
        // The order of the reply's lines matters: first-digit pay, second-digit pay, then pair
        // pay.
        float[] lines = ZOLT.ReadLines(ref reply, n);
        ZOLT.Store(lines, 0, ref Globals.FSinglePay); ZOLT.Store(lines, 1, ref Globals.SSinglePay); ZOLT.Store(lines, 2, ref Globals.DoublePay);
    }

    public bool HistoryListUnderRoot => true;

    /// <summary>Pairs "0", nn, space; first digits "1", d, r, space; second digits "2", r, d, space.</summary>
    private static void Lines(SaleWriter w)
    {
        var pairs = DoubleMainSCript.DoubleNumber;
        // The loop stops at the smallest of button count, table length and 100, so the index
        // always splits into two single digits: pair 47 is written as 4 and 7. With no buttons
        // registered nothing is written.
        for (int i = 0, n = Math.Min(DoubleMainSCript.DoubleBetbutton.Count, Math.Min(pairs.Length, 100)); i < n; i++)
        {
            // Entries without a stake are left out of the sale.
            if (pairs[i] == 0) continue;
            w.Line((byte)'0', SaleWriter.Digit(i / 10), SaleWriter.Digit(i % 10), SaleWriter.Space, pairs[i]);
        }
        var first = DoubleMainSCript.FsingleNumber;
        for (int d = 0, n = Math.Min(DoubleMainSCript.FsingleBetbutton.Count, Math.Min(first.Length, 10)); d < n; d++)
        {
            if (first[d] == 0) continue;
            // The leading digit here is one below the kind digit read back from tickets: first
            // digits are sold under 1 and reported under 2.
            w.Line((byte)'1', SaleWriter.Digit(d), w.R(), SaleWriter.Space, first[d]);
        }
        var second = DoubleMainSCript.SsingleNumber;
        for (int d = 0, n = Math.Min(DoubleMainSCript.SsingleBetbutton.Count, Math.Min(second.Length, 10)); d < n; d++)
        {
            if (second[d] == 0) continue;
            byte r = w.R();
            // The digit stands after the r byte here, while first digits stand before it; the
            // reports read a close from the last place accordingly.
            w.Line((byte)'2', r, SaleWriter.Digit(d), SaleWriter.Space, second[d]);
        }
    }
}
