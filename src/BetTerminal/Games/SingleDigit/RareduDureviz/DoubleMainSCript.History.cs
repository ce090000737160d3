/*
 * Swaps the game view for the history view and back, and fills the history rows one index range at
 * a time. Opening hides the wheel and game canvas before handing over to DoubleHistoryClick; the
 * pager then closes through ClosePagedHistory, which relies on HistoryClose to restore the game
 * view. Rows and totals both come from the one list in Reports.GameHistory.
 */
using System.Globalization;
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

// The Raredu Dureviz history with its own pager and row loader; a row's ticket detail is
// DoubleHistoryDetailScript.
public partial class DoubleMainSCript : IPagedHistoryScreen
{
    public const string HistoryRowName = HistoryRows.RowName;

    /// <summary>Opens the history over the game, while the board takes input.</summary>
    public void hisotry()
    {
        if (!UIInteractable) return;
        Controls.SetActive(JackPotWheel, false);
        if (screenCanvas != null) screenCanvas.Enabled = false;
        if (historyCanvas != null) historyCanvas.Enabled = true;
        DoubleHistoryClick.m_DoubleHistoryClick?.OpenHistory();
    }

    /// <summary>
    /// Leaves historyCanvas as it is, so a caller must disable that canvas itself, as
    /// ClosePagedHistory and CloseBetting do.
    /// </summary>
    public void HistoryClose()
    {
        if (screenCanvas != null) screenCanvas.Enabled = true;
        Controls.SetActive(JackPotWheel, true);
    }

    /// <summary>The pager's close puts the history canvas away as well.</summary>
    void IPagedHistoryScreen.ClosePagedHistory()
    {
        if (historyCanvas != null) historyCanvas.Enabled = false;
        HistoryClose();
    }

    /// <summary>The row loader: rows <paramref name="start"/> to <paramref name="end"/> - 1 of the history, each put first.</summary>
    public void LoadHistory(SceneObject? panel, int start, int end)
    {
        var list = Reports.GameHistory.Rows();
        if (SceneObject.Exists(HistoryRowTemplate) && SceneObject.Exists(Parent))
        {
            // A range running past the list stops at its last entry, so a short last page needs no
            // special handling.
            for (int i = start; i < end && i < list.Count; i++)
            {
                if (i < 0) continue;
                var r = list[i];
                var row = SceneObject.Instantiate(HistoryRowTemplate, Parent, 0);
                row.Name = HistoryRowName;
                row.SetActive(true);
                SetChild(row, 0, r.play_draw ?? "");
                SetChild(row, 1, r.trans_id ?? "");
                SetChild(row, 2, r.date ?? "");
                // The opening balance appears once per run of rows with the same draw. The
                // neighbour is looked up in the whole list, not the range, so a run split across
                // two ranges does not repeat it.
                SetChild(row, 3, i == 0 || DrawOf(r) != DrawOf(list[i - 1]) ? r.open_bal ?? "" : "");
                SetChild(row, 4, r.total_bet ?? "");
                SetChild(row, 5, r.total_win ?? "");
                SetChild(row, 6, r.bal_cr_dr ?? "");
                if (row.ChildCount > 6 && row.GetChild(6).GetComponent<Text>() is { } change
                    && int.TryParse(r.bal_cr_dr, NumberStyles.Integer, CultureInfo.InvariantCulture, out int c) && c > 0)
                    change.Color = Theme.Base.Won;
                // The closing balance goes on the run's last index: for draws A, A, B, indexes 1
                // and 2 show it, while 0 and 2 show the opening one.
                SetChild(row, 7, i == list.Count - 1 || DrawOf(r) != DrawOf(list[i + 1]) ? r.close_bal ?? "" : "");
                SetChild(row, 8, Reports.GameHistory.IsCancelled(r) ? Reports.GameHistory.CancelledText : r.result is null or "-1" ? "" : r.result);
                int id = int.TryParse(r.trans_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int t) ? t : 0;
                foreach (int cell in new[] { 4, 5 })
                    if (row.ChildCount > cell && row.GetChild(cell).GetComponent<DoubleHistoryDetailScript>() is { } d) d.TransactionID = id;
            }
        }
        // The totals of the rows listed, cancelled tickets left out.
        var (bet, win) = Reports.GameHistory.Totals(list);
        if (TotalBetCount != null) TotalBetCount.Content = "Total Bet : " + Reports.GameHistory.Text(bet);
        if (TotalWinCount != null) TotalWinCount.Content = "Total Win : " + Reports.GameHistory.Text(win);
    }

    /// <summary>
    /// Turns "10:15" into 1015; missing or unreadable text gives -1, so neighbouring rows of that
    /// sort count as one draw.
    /// </summary>
    private static long DrawOf(Globals.history_struct r) =>
        long.TryParse((r.play_draw ?? "").Replace(":", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out long v) ? v : -1;
}
