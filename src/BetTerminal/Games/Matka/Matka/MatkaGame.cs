/*
 * Connects Matka to the terminal's shared code for sales, results, tickets, history and payouts. A
 * draw is read by ReadResult into the broadcast's Value, passed on by HandOver to the open
 * screen's reels and to the ticket history, and finished by EndResult. A sale goes the other way:
 * Lines turns the stakes on the buttons into four-character codes, and BetText turns such codes
 * back into the digits a ticket prints, so those two must change together. Most screen calls go
 * through Live and do nothing when it gives no Matka screen.
 */
using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games.Board;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Matka.Matka;

/// <summary>Matka: three reels of digits, single digits and three-digit panels.</summary>
internal sealed class MatkaGame : GameSeam, IResultSteps, IPayoutSteps, IAutoPlaySteps, IHistorySteps
{
    public override char Letter => 'M';

    public override SalePolicy Sale => SalePolicy.Lines;

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 8) { SendsStakeLevel = true };

    public override IReadOnlyList<GameScene> Scenes { get; } = [new(Shell.Menu.SceneNames.Matka, "Matka", Scene.MatkaScene.Build)];

    public override IReadOnlyList<GameTab> Tabs { get; } = [new("M", Shell.Menu.SceneNames.Matka)];

    public override bool LeaveIfOpen() => Leave(MatkaMainScript.mainScript, s => s.BackToMenu());

    public override GameReports Reports { get; } = new MatkaReports();

    /// <summary>
    /// Must run before HandOver, since the reels and the history both work from Value. The number
    /// is taken from the last part of the broadcast, with 1 and 3 as its bounds and only the digits
    /// 0 to 9.
    /// </summary>
    public void ReadResult(Client.BroadcastResult r) => r.Value = r.Digits(r.Last(), 1, 3, '0', '9', "a Matka number");

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        var screen = Live(MatkaMainScript.mainScript);
        if (r.Timed)
        {
            // A timed result for another draw does not spin the reels; it only leaves the mark
            // that EndResult reads. For the current draw with no screen open, just the history is
            // settled.
            if (!r.IsCurrentDraw(Globals.timeLastDraw)) r.RefreshNow = true;
            else if (screen is not null) Reels(screen);
        }
        else if (r.OnDemand)
        {
            // An on-demand result has no draw time to compare, so only the presence of the screen
            // decides.
            if (screen is null) r.RefreshNow = true;
            else Reels(screen);
        }

        // Runs in every case, with or without reels, so the tickets get their result even when the
        // Matka screen is closed.
        Settle(r, link);

        void Reels(MatkaMainScript matka)
        {
            Globals.valMTKTimer = r.Value;
            Globals.RestartBroadcastReseiver(true);
            // The screen takes the draw before the animation starts, so the reels have their
            // number from the first frame.
            matka.TakeDraw(new BoardDraw(r.Value, -1, r.Timed));
            matka.PlayAnimation();
        }
    }

    /// <summary>The draw's tickets take its number and what each won, before the reels stop.</summary>
    private static void Settle(Client.BroadcastResult r, Client link) => link.SettleHistory(r, (row, win) =>
    {
        row.total_win = TicketText.AmountText(Globals.get2Decimal(win));
        // Three digits with leading zeros, as the buttons are labelled: 7 becomes "007".
        row.result = MatkaButtons.NumberText(r.Value);
    });

    public void EndResult(Client.BroadcastResult r)
    {
        // Acts only on the mark set in HandOver; when the reels were started the mark is not set
        // there.
        if (r.RefreshNow && Live(MatkaMainScript.mainScript) is { } screen) screen.ResultBar(true);
    }

    /// <summary>
    /// The screen is captured now, but its stakes are read only when the writer runs the returned
    /// action.
    /// </summary>
    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => w => Lines(w, screen);

    public override void ClearScreen() => Live(MatkaMainScript.mainScript)?.ClearBets();

    public override void RefreshLastSale() => Live(MatkaMainScript.mainScript)?.GetLastTranWithSale();

    public override string TicketTitle(string scene) => "PELDA TIMER --";

    public override void MakeRowArrays(Globals.history_struct row) => SpotTicketRows.Make(row);

    /// <summary>A panel line prints its three digits, a single digit's line its digit; the row keeps each bet's code and stake.</summary>
    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        SpotTicket.Entry(t, BetText);
        SpotTicketRows.Keep(t);
    }

    public HistoryGameSide? HistorySide() => Live(MatkaMainScript.mainScript) is { } s ? new HistoryGameSide
    {
        Loader = s.LoadHistory,
        Opened = s.HistoryOpened,
        Closed = _ => s.HistoryClosed(),
    } : null;

    public bool HistoryListUnderRoot => true;

    /// <summary>
    /// Undoes the coding of Lines for printing: "2128" gives "128" and "3700" gives "7". Text
    /// shorter than four characters, or with another first character, comes back unchanged.
    /// </summary>
    private static string BetText(string t)
    {
        if (t.Length >= 4)
        {
            if (t[0] is '0' or '1' or '2') t = t.Substring(1, 3);
            else if (t[0] == '3') t = t.Substring(1, 1);
        }
        return t;
    }

    /// <summary>
    /// One row for each bet line, whatever the number of kinds.
    /// </summary>
    public override int? TicketRowCount(int lines, int kinds) => lines;

    /// <summary>
    /// Turns points into money at the price StorePayouts received and keeps the whole part: at a
    /// price of 1.5, 5 points make 7.5 and give 7.
    /// </summary>
    public override int PricedTotal(long total) => TicketText.WholePart(Globals.MatkaMrp * total);
    public override float PointPrice => Globals.MatkaMrp;

    public override bool HasOwnChips => true;

    /// <summary>
    /// The values are taken by position, in the order akda, SP, DP, triple. BetButtonCounts.Pay
    /// reads the same four fields, so a changed order would show a scheme with another's
    /// multiplier.
    /// </summary>
    public void StorePayouts(ref ZoltReply reply, float mrp, int n)
    {
        Globals.MatkaMrp = mrp;
        float[] v = ZOLT.ReadLines(ref reply, n);
        ZOLT.Store(v, 0, ref Globals.MTK_AkdaPay); ZOLT.Store(v, 1, ref Globals.MTK_SPPay);
        ZOLT.Store(v, 2, ref Globals.MTK_DPPay); ZOLT.Store(v, 3, ref Globals.MTK_TriplePay);
    }

    /// <summary>Single digits "3", d, "00"; then the three-digit buttons with their kind in front.</summary>
    private static void Lines(SaleWriter w, Engine.SceneObject? screen)
    {
        var table = screen?.GetComponent<MatkaMainScript>();
        // Without a Matka screen no line is written.
        if (table is null) return;
        var labels = MatkaMainScript.buttons;
        var buttons = table.betButtons;
        for (int i = 0, n = Math.Min(buttons.Count, 230); i < n; i++)
        {
            int bet = buttons[i].bet;
            if (bet == 0) continue;
            string label = i < labels.Count ? labels[i] : "";
            // The limits are the scheme ranges of BetButtonCounts. Index 0 gives "3100", index 10
            // "2128", index 130 "1100" and index 220 "0777"; the two zeros bring a single digit to
            // the same four characters as a panel.
            string code = i switch
            {
                < 10 => "3" + label + "00",
                < 130 => "2" + label,
                < 220 => "1" + label,
                _ => "0" + label,
            };
            w.Line(code, bet);
        }
    }

    public AutoPlayBinding? AutoPlay() => Live(MatkaMainScript.mainScript)?.AutoPlay();
}
