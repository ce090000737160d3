using System.Collections;
using System.Globalization;
using BetTerminal.Reports;
using BetTerminal.Games.ThreeDigit;
using Engine;

namespace BetTerminal.Games.Wheels;

// The info window and the rows that the shared history panel asks this screen to draw.
public abstract partial class ThreeDigitScreen
{
    public const string HistoryListPath = "InfoWindowNew/HistoryWindow/Panel/PanelHistoryList";

    /// <summary>Opens the info window on the history page (history button) or the rules page (info button).</summary>
    public void InfoWindowShow(Button? button)
    {
        if (!UIInteractable) return;
        if (screenCanvas != null) screenCanvas.Enabled = false;
        InfoShown();
        if (SceneObject.Exists(InfoWindowPrefab))
        {
            InfoWindowPrefab.SetActive(true);
            InfoWindowPrefab.Find("HistoryWindow/Panel/PanelHistoryList")?.SetActive(true);
            InfoWindowPrefab.Find("HistoryWindow/Panel/PanelHistoryListMob")?.SetActive(false);
        }
        var script = InfoWindowPrefab?.GetComponent<InfoScript>();
        if (button != null && button == history)
        {
            History.m_history?.OpenHistory();
            if (script?.toggleHistory is { } t) StartRoutine(ToggleValueChanged(t));
        }
        else if (button != null && button == info && script?.toggleGameRules is { } rules)
        {
            StartRoutine(ToggleValueChanged(rules));
        }
    }

    /// <summary>The game's own step as the info window opens.</summary>
    protected virtual void InfoShown() { }

    /// <summary>The text of a history row's result cell.</summary>
    protected virtual string ResultCellText(Globals.history_struct row) => ResultCell(RowResult(row));

    /// <summary>Ticks a toggle at the end of the frame.</summary>
    public IEnumerator ToggleValueChanged(Toggle toggle)
    {
        yield return Wait.EndOfFrame;
        if (!toggle.IsDestroyed) toggle.IsOn = true;
    }

    /// <summary>Gives the board back after the info window closes.</summary>
    public void HistoryClose()
    {
        if (screenCanvas != null) screenCanvas.Enabled = true;
    }

    public void InfoWindowClose()
    {
        if (SceneObject.Exists(infoWindow)) SceneObject.Destroy(infoWindow);
    }

    /// <summary>
    /// The rows [start, end) of the history list, newest on top: a draw's group of rows shows its opening
    /// balance on its first row and its closing balance on its last.
    /// </summary>
    public void LoadHistory(SceneObject tempHistory, int start, int end)
    {
        var container = FindPath(HistoryListPath);
        var template = Globals.isrolling != 0 ? m_objElementRc : objElement;
        var list = Reports.GameHistory.Rows();
        if (!SceneObject.Exists(container) || !SceneObject.Exists(template)) return;
        end = Math.Min(end, list.Count);
        for (int i = Math.Max(0, start); i < end; i++)
        {
            var row = SceneObject.Instantiate(template, container, 1);
            row.SetActive(true);
            var r = list[i];
            string opening = i > 0 && Key(list[i]) == Key(list[i - 1]) ? "" : r.open_bal ?? "";
            string closing = i < list.Count - 1 && Key(list[i]) == Key(list[i + 1]) ? "" : r.close_bal ?? "";
            Cell(row, "OpeningBalance", opening);
            Cell(row, "ClosingBalance", closing);
            Cell(row, "PlayDraw", r.play_draw);
            Cell(row, "TransactionID", r.trans_id);
            Cell(row, "Date", r.date);
            Cell(row, "TotalBet", r.total_bet);
            Cell(row, "TotalWin", r.total_win);
            Cell(row, "balanceChange", r.bal_cr_dr);
            Cell(row, "RollingCommision", r.rolling_com);
            int id = int.TryParse(r.trans_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int t) ? t : 0;
            foreach (var cell in new[] { "TotalBet", "TotalWin" })
                if (row.Find(cell)?.GetComponent<TripleHistoryDetailScript>() is { } detail) detail.TransactionID = id;
            Cell(row, "Result", Reports.GameHistory.IsCancelled(r) ? Reports.GameHistory.CancelledText : ResultCellText(r));
        }
        // The totals of the rows listed, over every draw a ticket was sold for and without cancelled tickets.
        var (bet, win) = Reports.GameHistory.Totals(list);
        var totalBet = SceneObject.FindByNameIncludingInactive("TotalTotalBet")?.GetComponentInChildren<Text>(true);
        if (totalBet != null) totalBet.Content = Reports.GameHistory.Text(bet);
        var totalWin = SceneObject.FindByNameIncludingInactive("TotalTotalWin")?.GetComponentInChildren<Text>(true);
        if (totalWin != null) totalWin.Content = Reports.GameHistory.Text(win);
    }

    private static SceneObject? FindPath(string path)
    {
        int slash = path.IndexOf('/');
        var root = SceneObject.FindByNameIncludingInactive(slash < 0 ? path : path[..slash]);
        return slash < 0 ? root : root?.Find(path[(slash + 1)..]);
    }

    /// <summary>The draw's time HHmmss as a number; rows of one draw share it.</summary>
    private static int Key(Globals.history_struct row) =>
        int.TryParse((row.play_draw ?? "").Replace(":", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out int k) ? k : int.MinValue;

    /// <summary>
    /// The drawn number of a history row's draw: the row's own result when it carries one, else the
    /// day's result of the row's draw time. The link settles a wheel game's rows without writing a
    /// result into them, so without the lookup a row would never show what its draw gave.
    /// </summary>
    internal static string? RowResult(Globals.history_struct row)
    {
        if (int.TryParse(row.result, NumberStyles.Integer, CultureInfo.InvariantCulture, out int own) && own >= 0) return row.result;
        string key = (row.play_draw ?? "").Replace(":", "").Trim();
        if (key.Length != 6) return row.result;
        foreach (var entry in Globals.DrawResultList)
        {
            var e = entry;
            if (WireText.Ascii(e.draw_time) != key) continue;
            string value = WireText.Ascii(e.slno).Trim();
            return int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int drawn) && drawn >= 0
                ? WheelNumberButton.Pad3[drawn % 1000]
                : row.result;
        }
        return row.result;
    }

    internal static string ResultCell(string? result)
    {
        if (!int.TryParse(result, NumberStyles.Integer, CultureInfo.InvariantCulture, out int r) || r < 0) return "";
        return WheelNumberButton.Pad3[r % 1000];
    }

    private static void Cell(SceneObject row, string name, string? text)
    {
        var cell = row.Find(name);
        if (cell == null) return;
        var label = cell.GetComponent<Text>() ?? cell.GetComponentInChildren<Text>(true);
        if (label != null) label.Content = text ?? "";
    }
}
