using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games.Board;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// The seam of a three-digit wheel game: everything but the result's hand-over reads the game's board, so
/// the two games' seams keep only what differs (their letter, how a result reaches the wheels, the jackpot's
/// reports and ticket title).
/// </summary>
internal abstract class ThreeDigitGameSeam : GameSeam
{
    /// <summary>The game's statics as the shared pieces reach them.</summary>
    protected abstract ThreeDigitBoard Board { get; }

    /// <summary>The round's wins on single, double and triple stakes back to none.</summary>
    protected abstract void ClearRoundWins();

    /// <summary>The draw kind of a stake level chosen, kept by every three-digit game alike.</summary>
    internal static void StoreDrawKind(string kind)
    {
        foreach (var seam in GameSeams.All.OfType<ThreeDigitGameSeam>()) seam.Board.DrawKind = kind;
    }

    /// <summary>The live screen, or null while the game is not open.</summary>
    private ThreeDigitScreen? Screen => Live(Board.Screen);

    /// <summary>The open screen's wheels spin to the result handed over; without them no draw is shown.</summary>
    /// <summary>The drawn result handed to the live screen, before its wheels turn to it.</summary>
    protected void HandToScreen(Client.BroadcastResult r, bool timed, int jackpotIndex = -1) =>
        Live(Board.Screen)?.TakeDraw(new BoardDraw(r.Value, jackpotIndex, timed));

    protected void RotateOpenWheels()
    {
        // Without its screen open no draw is shown, and none may hold the input of another screen.
        if (Live(Board.Wheels) is { } spin)
        {
            Globals.RestartBroadcastReseiver(true);
            spin.RotateWheels();
        }
    }

    public bool ResultScreenOpen => Live(Board.Wheels) is not null;

    public void EndResult(Client.BroadcastResult r)
    {
        ClearRoundWins();
        if (r.RefreshNow && Screen is { } screen && Board.AnimOver)
            screen.ShowTripleResult(true);
    }

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    public override void ClearScreen() => Screen?.ClearBets();

    public override void MakeRowArrays(Globals.history_struct row) => TicketText.NumberRowArrays(row, TicketText.RowArrayRows, 2);

    /// <summary>
    /// A three-digit line: its kind digit says how many of the number's digits are played (kind 1 three,
    /// kind 3 one, otherwise as many as the kind), two entries to a ticket line.
    /// </summary>
    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        int k = TicketText.KindDigit(t.Slno);
        int d = k == 1 ? 3 : k == 3 ? 1 : k;
        string number = TicketText.LastChars(t.Slno, d).Trim();
        if (k == 1) t.KindOne = true; else if (k == 3) t.KindThree = true; else t.KindOther = true;
        t.Lines.Entry(number.PadLeft(3) + " *" + t.Qty, t.Index % 2 == 1, TicketText.BarSeparator, t.Last);
        TicketText.SetRowNumber(t.Row, t.Index, d, number, t.Line.qty);
    }

    public override int? TicketRowCount(int lines, int kinds) => kinds;

    public override int PricedTotal(long total) => TicketText.WholePart(Globals.TripleMrp * total);
    public override float PointPrice => Globals.TripleMrp;

    /// <summary>The three-digit wheels' scheme: the rate, then single, double and triple pay.</summary>
    public void StorePayouts(ref ZoltReply reply, float mrp, int n)
    {
        Globals.TripleMrp = mrp;
        float[] lines = ZOLT.ReadLines(ref reply, n);
        ZOLT.Store(lines, 0, ref Globals.TSinglePay); ZOLT.Store(lines, 1, ref Globals.TDoublePay); ZOLT.Store(lines, 2, ref Globals.TTriplePay);
    }

    public HistoryGameSide? HistorySide()
    {
        var screen = Board.Screen;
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

    public bool HistoryListUnderRoot => true;

    public bool SecondLookUsesOrdinaryLoader => true;

    public bool CloseSecondLook()
    {
        var screen = Board.Screen;
        if (Component.Exists(screen) && SceneObject.Exists(screen.InfoWindowPrefab)) screen.InfoWindowPrefab.SetActive(false);
        return true;
    }

    public AutoPlayBinding? AutoPlay()
    {
        if (Screen is not { } s) return null;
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

    private void Lines(SaleWriter w)
    {
        var screen = Board.Screen;
        ThreeDigitLines(w, Board.Single, screen?.singleBetButtons.Count ?? 0, Board.Double, screen?.doubleBetButtons.Count ?? 0, Board.Triple);
    }

    /// <summary>Singles "2", RR, d; doubles "1", r, nn; triples "0", nnn.</summary>
    private static void ThreeDigitLines(SaleWriter w, int[] single, int singles, int[] dbl, int doubles, int[] triple)
    {
        for (int d = 0, n = Math.Min(singles, single.Length); d < n; d++)
        {
            if (single[d] == 0) continue;
            var rr = w.RR();
            w.Line((byte)'2', rr.Tens, rr.Units, SaleWriter.Digit(d), single[d]);
        }
        for (int i = 0, n = Math.Min(doubles, dbl.Length); i < n; i++)
        {
            if (dbl[i] == 0) continue;
            w.Line((byte)'1', w.R(), SaleWriter.Digit(i / 10 % 10), SaleWriter.Digit(i % 10), dbl[i]);
        }
        for (int i = 0, n = Math.Min(triple.Length, 1000); i < n; i++)
        {
            if (triple[i] == 0) continue;
            w.Line((byte)'0', SaleWriter.Digit(i / 100), SaleWriter.Digit(i / 10 % 10), SaleWriter.Digit(i % 10), triple[i]);
        }
    }
}
