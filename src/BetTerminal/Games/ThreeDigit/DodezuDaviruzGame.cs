/*
 * Connects shared result, ticket, history and auto-play handling to the Dodezu Daviruz screen and
 * wheels. HandOver puts a broadcast's number and jackpot index into Globals and starts the wheels,
 * and EndResult zeroes the win totals and may relist the results. Screen and wheel set are reached
 * through their statics, so the members allow for neither being open. Three-digit ticket rows,
 * sale lines and payouts are delegated to VidevuDezeruGame.
 */
using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>Dodezu Daviruz, the three-digit wheel with a jackpot multiplier.</summary>
internal sealed class DodezuDaviruzGame : GameSeam
{
    public override char Letter => 'P';

    public override GameReports Reports { get; } = new DodezuDaviruzReports();

    /// <summary>
    /// The number is read with bounds 0 to 999; with no live wheel set, null goes in place of the
    /// sphere's looks.
    /// </summary>
    public override void ReadResult(Client.BroadcastResult r) =>
        r.JackpotValues(Live(TrippleJPWheelRotationScript.wheelRotationScript)?.SphereLooks, t => r.Number(t, 0, 999, "a three-digit number"));

    public override void HandOver(Client.BroadcastResult r, Client link)
    {
        if (r.Timed)
        {
            // A timed result for another draw leaves the stored number and the wheels alone;
            // RefreshNow lets EndResult list it without a spin.
            if (!r.IsCurrentDraw(Globals.timeLastDraw))
            {
                r.MarkJackpot(r.JackpotIndex);
                r.RefreshNow = true;
            }
            else if (Live(TrippleJPWheelRotationScript.wheelRotationScript) is { } wheel)
            {
                // Number and index are stored before RotateWheels, because the wheel set takes the
                // number from GetWinningNumber and, when the screen has no handed-over draw, the
                // index from GetJackpotNumber.
                Globals.valTrippleJPTimer = r.JackpotIndex;
                r.MarkJackpot(Globals.valTrippleJPTimer);
                Globals.RestartBroadcastReseiver(true);
                Globals.valTrippleJP = r.Value;
                wheel.RotateWheels();
            }
        }
        else if (r.OnDemand)
        {
            // The number shares one field with timed draws, but the jackpot index has its own,
            // which GetJackpotNumber picks by draw kind. Both are stored even when no wheel set is
            // live.
            Globals.valTrippleJP = r.Value;
            Globals.valTrippleJPSpin = r.JackpotIndex;
            r.MarkJackpot(Globals.valTrippleJPSpin);
            // Without its screen open no draw is shown, and none may hold the input of another screen.
            if (Live(TrippleJPWheelRotationScript.wheelRotationScript) is { } spin)
            {
                Globals.RestartBroadcastReseiver(true);
                spin.RotateWheels();
            }
        }
    }

    public override bool ResultScreenOpen => Live(TrippleJPWheelRotationScript.wheelRotationScript) is not null;

    public override bool ListsFirstDetail => true;

    public override void EndResult(Client.BroadcastResult r)
    {
        TrippleJPMainScript.totalSingleBetWin = TrippleJPMainScript.totalDoubleBetWin = TrippleJPMainScript.totalTripleBetWin = 0;
        // While boolAnimover is false the relisting is skipped, and nothing here retries it.
        if (r.RefreshNow && Live(TrippleJPMainScript.mainScript) is { } screen && TrippleJPMainScript.boolAnimover)
            screen.ShowTripleResult(true);
    }

    /// <summary>
    /// The scene object passed in is ignored; Lines finds the screen through its static.
    /// </summary>
    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    public override void ClearScreen() => Live(TrippleJPMainScript.mainScript)?.ClearBets();

    public override void RefreshLastSale() => Live(TrippleJPMainScript.mainScript)?.GetLastTranWithSale();

    public override string TicketTitle(string scene) => "DODEZU DAVIRUZ TIMER --";

    public override void MakeRowArrays(Globals.history_struct row) => VidevuDezeruGame.ThreeDigitRows(row);

    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader) => VidevuDezeruGame.ThreeDigitEntry(t);

    /// <summary>
    /// One row per kind, however many lines: 12 lines in 3 kinds give 3.
    /// </summary>
    public override int? TicketRowCount(int lines, int kinds) => kinds;

    /// <summary>
    /// With a TripleMrp of 2, a total of 15 hands 30 to Client.WholePart.
    /// </summary>
    public override int PricedTotal(long total) => Client.WholePart(Globals.TripleMrp * total);

    public override void StorePayouts(ref ZoltReply reply, float mrp, int lines) =>
        VidevuDezeruGame.StoreThreeDigitPayouts(ref reply, mrp, lines);

    public override bool HistoryListUnderRoot => true;

    /// <summary>
    /// Null without an open screen. Otherwise both delegates hold the screen found now, so a side
    /// kept after the screen is replaced still acts on the old one.
    /// </summary>
    public override HistoryGameSide? HistorySide()
    {
        var screen = TrippleJPMainScript.mainScript;
        if (!Component.Exists(screen)) return null;
        return new HistoryGameSide
        {
            Loader = screen.LoadHistory,
            Closed = _ =>
            {
                if (SceneObject.Exists(screen.InfoWindowPrefab)) screen.InfoWindowPrefab.SetActive(false);
                screen.HistoryClose();
            },
        };
    }

    public override bool SecondLookUsesOrdinaryLoader => true;

    /// <summary>
    /// Returns true even when there was no screen or info window to hide.
    /// </summary>
    public override bool CloseSecondLook()
    {
        var screen = TrippleJPMainScript.mainScript;
        if (Component.Exists(screen) && SceneObject.Exists(screen.InfoWindowPrefab)) screen.InfoWindowPrefab.SetActive(false);
        return true;
    }

    public override AutoPlayBinding? AutoPlay()
    {
        // The actions are bound to this screen instance, so the binding has to be fetched again
        // once another screen is live. A control the scene lacks gives a null target.
        if (Live(TrippleJPMainScript.mainScript) is not { } s) return null;
        return new AutoPlayBinding
        {
            Clear = s.ClearBets,
            Play = s.Play,
            LastBet = s.OnClickLastBet,
            LastBetAvailable = s.isLastBetAvailable,
            Spin = s.objPlay?.GetComponent<Button>()?.AsButtonTarget(),
            ClearButton = s.clearButton?.AsButtonTarget(),
            DoubleUp = s.m_doubleUpButton?.AsButtonTarget(),
            Undo = s.undoButton?.AsButtonTarget(),
            DeleteBet = s.m_removeToggle?.AsToggleTarget(),
            History = s.history?.AsButtonTarget(),
            Info = s.info?.AsButtonTarget(),
            LastBetButton = s.m_lastBetButton?.AsButtonTarget(),
        };
    }

    public override int LevelValuesRow => 10;

    private static void Lines(SaleWriter w)
    {
        var screen = TrippleJPMainScript.mainScript;
        // Without a screen both button counts are 0, yet the static stake tables are still passed;
        // the three-digit table goes without a count.
        VidevuDezeruGame.ThreeDigitLines(w, TrippleJPMainScript.singleBet, screen?.singleBetButtons.Count ?? 0,
            TrippleJPMainScript.doubleBet, screen?.doubleBetButtons.Count ?? 0, TrippleJPMainScript.trippleBet);
    }
}
