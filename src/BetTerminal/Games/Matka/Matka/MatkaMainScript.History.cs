using System.Globalization;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Matka.Matka;

// The Matka history on the shared history panel: a row per ticket with the balances where the draw
// changes, the priced bet, the win and the draw's number; a ticket's bet or win cell opens its detail.
public partial class MatkaMainScript
{
    public const string DetailName = "MatkaHistoryDetail";

    /// <summary>The history window, its row templates (with and without the rolling column), the detail's template and line.</summary>
    public SceneObject? historyWindow, historyElement, historyElementRC, detailTemplate, detailLine;

    /// <summary>The heading of the rolling-commission column, shown where the rows have it.</summary>
    public SceneObject? historyRollingHead;

    /// <summary>HISTORY: the panel on its last page, while the board takes input.</summary>
    public void OpenHistory()
    {
        if (!TakesStakes) return;
        if (History.m_history is { } history) history.OpenHistory();
    }

    internal void HistoryOpened()
    {
        Controls.SetActive(historyRollingHead, Globals.isrolling != 0 && historyElementRC != null);
        Controls.SetActive(historyWindow, true);
    }

    internal void HistoryClosed()
    {
        Controls.SetActive(historyWindow, false);
        SceneObject.Destroy(SceneObject.FindByName(DetailName));
    }

    /// <summary>The draw key of an entry: its draw time without ":", as a number; -1 for none.</summary>
    private static int DrawKey(Globals.history_struct r) =>
        int.TryParse((r.play_draw ?? "").Replace(":", ""), NumberStyles.None, CultureInfo.InvariantCulture, out int k) ? k : -1;

    /// <summary>The row loader: entries <paramref name="end"/> - 1 down to <paramref name="start"/>, the newest first.</summary>
    public void LoadHistory(SceneObject panel, int start, int end)
    {
        if (!Globals.boolInteractable) return;
        var list = GameHistory.Rows();
        var template = Globals.isrolling != 0 && historyElementRC != null ? historyElementRC : historyElement;
        var container = panel.Find("Panel/PanelHistoryList");
        if (container != null && template != null)
        {
            for (int e = Math.Max(0, start); e < end && e < list.Count; e++)
            {
                var r = list[e];
                var row = SceneObject.Instantiate(template, container, 0);
                row.Name = History.RowName;
                row.SetActive(true);
                Cell(row, "OpeningBalance", e == 0 || DrawKey(list[e - 1]) != DrawKey(r) ? r.open_bal ?? "" : "");
                Cell(row, "ClosingBalance", e == list.Count - 1 || DrawKey(list[e + 1]) != DrawKey(r) ? r.close_bal ?? "" : "");
                Cell(row, "PlayDraw", r.play_draw ?? "");
                Cell(row, "TransactionID", r.trans_id ?? "");
                Cell(row, "Date", r.date ?? "");
                Cell(row, "TotalBet", double.TryParse(r.total_bet, NumberStyles.Float, CultureInfo.InvariantCulture, out double bet)
                    ? GameHistory.Text(bet * Globals.MatkaMrp) : r.total_bet ?? "");
                Cell(row, "TotalWin", r.total_win ?? "");
                Cell(row, "BalanceChange", r.bal_cr_dr ?? "");
                Cell(row, "Rolling", r.rolling_com ?? "");
                Cell(row, "Result", GameHistory.IsCancelled(r) ? GameHistory.CancelledText
                    : r.trantype == Connectivity.Client.SALETRAN ? ResultText(r.result) : "");
                foreach (string cell in new[] { "TotalBet", "TotalWin" })
                    if (row.Find(cell)?.GetComponent<MatkaHistoryDetailScript>() is { } detail) detail.TransactionID = r.trans_id ?? "";
            }
        }
        var (sold, won) = GameHistory.Totals(list);
        if (panel.Find("Totals/TotalTotalBet")?.GetComponent<Text>() is { } tb) tb.Content = "BET  " + GameHistory.Text(sold * Globals.MatkaMrp);
        if (panel.Find("Totals/TotalTotalWin")?.GetComponent<Text>() is { } tw) tw.Content = "WIN  " + GameHistory.Text(won);
    }

    /// <summary>A ticket's draw as its row shows it: the three digits, or "-" while the draw is pending.</summary>
    public static string ResultText(string? result)
    {
        string s = (result ?? "").Trim();
        // The server writes the akda before the number; a bare number is read as it stands.
        if (s.Length == 4) s = s[1..];
        return s.Length == 3 && int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? MatkaButtons.NumberText(n) : "-";
    }

    /// <summary>A ticket's bets in a pop-up over the history: the winning ones in red, or only those on the win cell.</summary>
    internal void OpenDetail(string ticket, bool winsOnly)
    {
        if (detailTemplate == null || detailLine == null || historyWindow == null) return;
        SceneObject.Destroy(SceneObject.FindByName(DetailName));
        var popup = SceneObject.Instantiate(detailTemplate, historyWindow);
        popup.Name = DetailName;
        popup.SetActive(true);
        bool points = Globals.m_gameIndex is 1 or 3;
        string title = winsOnly ? points ? "WIN POINTS" : "TOTAL WIN" : points ? "BET POINTS" : "TOTAL BET";
        if (popup.Find("Title")?.GetComponent<Text>() is { } t) t.Content = title + "   " + ticket;
        var lines = popup.Find("Lines");
        if (lines == null) return;
        foreach (var row in GameHistory.Rows())
        {
            if (row.trans_id != ticket || !int.TryParse(ticket, NumberStyles.None, CultureInfo.InvariantCulture, out _)) continue;
            foreach (var line in MatkaHistoryDetailScript.Lines(row, winsOnly))
            {
                var l = SceneObject.Instantiate(detailLine, lines);
                l.Name = "Line";
                l.SetActive(true);
                Cell(l, "Name", line.Shown);
                Cell(l, "Amount", line.Quantity.ToString(CultureInfo.InvariantCulture) + " : " + line.Win.ToString(CultureInfo.InvariantCulture));
                Controls.SetActive(l.Find("Won"), line.Won);
            }
        }
    }

    public void CloseDetail() => SceneObject.Destroy(SceneObject.FindByName(DetailName));
}
