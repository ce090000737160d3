using System.Globalization;
using Engine;

namespace BetTerminal.Games.SingleDigit;

// The history of the one-digit screens: the history window with its pager and the row loader; a
// row's bet detail is DigitHistoryDetailScript.
public abstract partial class DigitScreen : IPagedHistoryScreen
{
    /// <summary>The history canvas, its row template and the rows' container.</summary>
    public Canvas? historyCanvas;
    public SceneObject? HistoryRowTemplate, HistoryParent;
    public Text? TotalBetCount, TotalWinCount;

    /// <summary>Opens the history while the board takes input.</summary>
    public void OpenHistoryWindow()
    {
        if (!UIInteractable || !Globals.boolInteractable) return;
        if (historyCanvas != null) historyCanvas.Enabled = true;
        DoubleHistoryClick.m_DoubleHistoryClick?.OpenHistory();
    }

    public void HistoryClose()
    {
        if (historyCanvas != null) historyCanvas.Enabled = false;
        SceneObject.Destroy(SceneObject.FindByName(DigitHistoryDetailScript.PopUpName));
    }

    void IPagedHistoryScreen.ClosePagedHistory() => HistoryClose();

    /// <summary>The result column of a row: the drawn digit as a number here, the text as received on the jackpot screen.</summary>
    protected virtual string ResultCell(string result) =>
        int.TryParse(result.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v.ToString(CultureInfo.InvariantCulture) : result;

    /// <summary>The row loader: rows <paramref name="start"/> to <paramref name="end"/> - 1 of the history, each put first.</summary>
    public void LoadHistory(SceneObject? panel, int start, int end)
    {
        if (!Globals.boolInteractable) return;
        var list = Reports.GameHistory.Rows();
        if (SceneObject.Exists(HistoryRowTemplate) && SceneObject.Exists(HistoryParent))
        {
            for (int i = Math.Max(0, start); i < end && i < list.Count; i++)
            {
                var r = list[i];
                var row = SceneObject.Instantiate(HistoryRowTemplate, HistoryParent, 0);
                row.Name = HistoryRows.RowName;
                row.SetActive(true);
                HistoryRows.SetChild(row, 0, r.play_draw ?? "");
                HistoryRows.SetChild(row, 1, r.trans_id ?? "");
                HistoryRows.SetChild(row, 2, r.date ?? "");
                HistoryRows.SetChild(row, 3, i == 0 || DrawOf(r) != DrawOf(list[i - 1]) ? r.open_bal ?? "" : "");
                HistoryRows.SetChild(row, 4, float.TryParse(r.total_bet, NumberStyles.Float, CultureInfo.InvariantCulture, out float bet)
                    ? (bet * Globals.SingleMrp).ToString(CultureInfo.InvariantCulture) : r.total_bet ?? "");
                HistoryRows.SetChild(row, 5, r.total_win ?? "");
                HistoryRows.SetChild(row, 6, r.bal_cr_dr ?? "");
                HistoryRows.SetChild(row, 7, i == list.Count - 1 || DrawOf(r) != DrawOf(list[i + 1]) ? r.close_bal ?? "" : "");
                HistoryRows.SetChild(row, 8, Reports.GameHistory.IsCancelled(r) ? Reports.GameHistory.CancelledText
                    : r.trantype == 128 ? ResultCell(r.result ?? "") : "");
                foreach (int cell in new[] { 4, 5 })
                    if (row.ChildCount > cell && row.GetChild(cell).GetComponent<DigitHistoryDetailScript>() is { } d) d.TransactionID = r.trans_id ?? "";
            }
        }
        // The totals of the rows listed (the bets priced as their cells show them), cancelled tickets left out.
        var (sold, won) = Reports.GameHistory.Totals(list);
        if (TotalBetCount != null) TotalBetCount.Content = "Total Bet : " + Reports.GameHistory.Text(sold * Globals.SingleMrp);
        if (TotalWinCount != null) TotalWinCount.Content = "Total Win : " + Reports.GameHistory.Text(won);
    }

    private static long DrawOf(Globals.history_struct r) =>
        long.TryParse((r.play_draw ?? "").Replace(":", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out long v) ? v : -1;
}
