using System.Globalization;
using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games.CardTable;

// The history of a card table in the shared history panel: a row per ticket with its balances shown
// where the draw changes, its priced bet, its win and the draw's cards; a ticket's detail lists its bets
// settled again from the stored result, for display only.
public abstract partial class CardTableScreen
{
    public const string DetailName = "HistoryDetail";

    /// <summary>The history window (its canvas root), the row template, and the detail pop-up's template and line.</summary>
    public SceneObject? historyWindow, historyRowTemplate, detailTemplate, detailLine;

    /// <summary>One bet of a ticket as its detail lists it: the bet's name, its stake and what it paid, in money.</summary>
    public readonly record struct DetailLine(string Name, double Stake, double Paid, bool Won);

    /// <summary>The bets of a ticket's row, settled again from the row's stored result.</summary>
    public abstract IReadOnlyList<DetailLine> DetailLines(Globals.history_struct row);

    /// <summary>The row's result cell: the draw's cards as the game writes them.</summary>
    protected abstract string ResultCellText(Globals.history_struct row);

    /// <summary>Whether the row is picked out (the game's special win).</summary>
    protected abstract bool Highlighted(Globals.history_struct row);

    /// <summary>The price of one point of the game.</summary>
    protected static double Price => GameSeams.Current.PointPrice;

    /// <summary>HISTORY: the panel on the last page, while the table takes input.</summary>
    public void OpenHistory()
    {
        if (!TakesStakes) return;
        if (History.m_history is { } history) history.OpenHistory();
    }

    /// <summary>The panel opened: the window shown over the table.</summary>
    internal void HistoryOpened() => Controls.SetActive(historyWindow, true);

    /// <summary>The panel closed: the window and any open detail go.</summary>
    internal void HistoryClosed()
    {
        Controls.SetActive(historyWindow, false);
        SceneObject.Destroy(SceneObject.FindByName(DetailName));
    }

    /// <summary>The row loader: rows <paramref name="start"/> to <paramref name="end"/> - 1, each put first.</summary>
    public void LoadHistory(SceneObject panel, int start, int end)
    {
        if (!Globals.boolInteractable) return;
        var list = GameHistory.Rows();
        var container = panel.Find("Panel/PanelHistoryList");
        if (container != null && historyRowTemplate != null)
        {
            for (int i = Math.Max(0, start); i < end && i < list.Count; i++)
            {
                var r = list[i];
                var row = SceneObject.Instantiate(historyRowTemplate, container, 0);
                row.Name = History.RowName;
                row.SetActive(true);
                Cell(row, "PlayDraw", r.play_draw);
                Cell(row, "TransactionID", r.trans_id);
                Cell(row, "Date", r.date);
                Cell(row, "OpeningBalance", i == 0 || DrawOf(r) != DrawOf(list[i - 1]) ? r.open_bal : "");
                Cell(row, "TotalBet", double.TryParse(r.total_bet, NumberStyles.Float, CultureInfo.InvariantCulture, out double bet)
                    ? GameHistory.Text(bet * Price) : r.total_bet);
                Cell(row, "TotalWin", r.total_win);
                Cell(row, "BalanceChange", r.bal_cr_dr);
                Cell(row, "ClosingBalance", i == list.Count - 1 || DrawOf(r) != DrawOf(list[i + 1]) ? r.close_bal : "");
                Cell(row, "Result", GameHistory.IsCancelled(r) ? GameHistory.CancelledText : r.trantype == Connectivity.Client.SALETRAN ? ResultCellText(r) : "");
                Controls.SetActive(row.Find("Highlight"), r.trantype == Connectivity.Client.SALETRAN && Highlighted(r));
                foreach (string cell in new[] { "TotalBet", "TotalWin" })
                    if (row.Find(cell)?.GetComponent<CardHistoryDetail>() is { } detail) detail.TransactionID = r.trans_id ?? "";
            }
        }
        var (sold, won) = GameHistory.Totals(list);
        if (panel.Find("Totals/TotalTotalBet")?.GetComponent<Text>() is { } tb) tb.Content = "BET  " + GameHistory.Text(sold * Price);
        if (panel.Find("Totals/TotalTotalWin")?.GetComponent<Text>() is { } tw) tw.Content = "WIN  " + GameHistory.Text(won);
    }

    private static void Cell(SceneObject row, string name, string? text)
    {
        if (row.Find(name)?.GetComponent<Text>() is { } t) t.Content = text ?? "";
    }

    private static long DrawOf(Globals.history_struct r) =>
        long.TryParse((r.play_draw ?? "").Replace(":", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out long v) ? v : -1;

    /// <summary>
    /// A ticket's detail over the history: every bet with its stake and what it paid (the win cell lists
    /// the winning bets only), winning lines marked. A ticket the history does not hold shows no lines.
    /// </summary>
    internal void OpenDetail(string ticket, bool winsOnly)
    {
        if (detailTemplate == null || detailLine == null || historyWindow == null) return;
        SceneObject.Destroy(SceneObject.FindByName(DetailName));
        var popup = SceneObject.Instantiate(detailTemplate, historyWindow);
        popup.Name = DetailName;
        popup.SetActive(true);
        if (popup.Find("Title")?.GetComponent<Text>() is { } title) title.Content = (winsOnly ? "TOTAL WIN" : "TOTAL BET") + "   TICKET " + ticket;
        var lines = popup.Find("Lines");
        var row = GameHistory.Rows().FirstOrDefault(r => r.trans_id == ticket);
        if (row == null || lines == null) return;
        foreach (var line in DetailLines(row))
        {
            if (winsOnly && !line.Won) continue;
            var l = SceneObject.Instantiate(detailLine, lines);
            l.Name = "Line";
            l.SetActive(true);
            Cell(l, "Name", line.Name);
            Cell(l, "Amount", GameHistory.Text(line.Stake) + " : " + GameHistory.Text(line.Won ? line.Paid : 0));
            Controls.SetActive(l.Find("Won"), line.Won);
        }
    }

    /// <summary>The detail closed.</summary>
    public void CloseDetail() => SceneObject.Destroy(SceneObject.FindByName(DetailName));

    /// <summary>The ticket's bets as its row keeps them: code and stake, in the ticket's order.</summary>
    protected static IEnumerable<(string Code, int Stake)> Bets(Globals.history_struct row)
    {
        var series = row.series ?? [];
        var stakes = row.nbet ?? [];
        for (int k = 0; k < series.Length && k < stakes.Length; k++)
            if (!string.IsNullOrEmpty(series[k])) yield return (series[k], stakes[k]);
    }
}
