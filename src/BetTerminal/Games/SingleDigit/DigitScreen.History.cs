using System.Globalization;
using Engine;

namespace BetTerminal.Games.SingleDigit;

// The history of the one-digit screens: the history window with its pager, the row loader and the
// bet detail of a row.
public abstract partial class DigitScreen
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
                row.Name = DoubleMainSCript.HistoryRowName;
                row.SetActive(true);
                DoubleMainSCript.SetChild(row, 0, r.play_draw ?? "");
                DoubleMainSCript.SetChild(row, 1, r.trans_id ?? "");
                DoubleMainSCript.SetChild(row, 2, r.date ?? "");
                DoubleMainSCript.SetChild(row, 3, i == 0 || DrawOf(r) != DrawOf(list[i - 1]) ? r.open_bal ?? "" : "");
                DoubleMainSCript.SetChild(row, 4, float.TryParse(r.total_bet, NumberStyles.Float, CultureInfo.InvariantCulture, out float bet)
                    ? (bet * Globals.SingleMrp).ToString(CultureInfo.InvariantCulture) : r.total_bet ?? "");
                DoubleMainSCript.SetChild(row, 5, r.total_win ?? "");
                DoubleMainSCript.SetChild(row, 6, r.bal_cr_dr ?? "");
                DoubleMainSCript.SetChild(row, 7, i == list.Count - 1 || DrawOf(r) != DrawOf(list[i + 1]) ? r.close_bal ?? "" : "");
                DoubleMainSCript.SetChild(row, 8, Reports.GameHistory.IsCancelled(r) ? Reports.GameHistory.CancelledText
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

/// <summary>The bet detail of a one-digit history row's bet or win cell: its lines, the winners red.</summary>
public class DigitHistoryDetailScript : Component, IPointerClickHandler
{
    public const string CanvasName = "CanvasHistory";
    public const string PopUpName = "DigitDetail(Clone)";

    public string TransactionID = "";
    /// <summary>True on the win cell: only the winning lines are listed.</summary>
    public bool m_totalWinOpen;
    public SceneObject? m_historyDetail, m_historyDetailElement;

    /// <summary>A click on the cell: each copied row's cell opens its own ticket.</summary>
    public void OnPointerClick(PointerEventData e) => OpenHistoryDetails();

    public void OpenHistoryDetails()
    {
        var canvas = SceneObject.FindByName(CanvasName);
        if (!SceneObject.Exists(m_historyDetail) || canvas == null) return;
        // An earlier detail closes first, so the pop-ups never pile up.
        SceneObject.Destroy(SceneObject.FindByName(PopUpName));
        var popup = SceneObject.Instantiate(m_historyDetail, canvas);
        popup.Name = PopUpName;
        popup.SetActive(true);
        var heading = popup.FindDescendant("Heading", includeInactive: true);
        DoubleMainSCript.SetChild(heading, 0, m_totalWinOpen ? "TOTAL WIN" : "TOTAL BET");
        DoubleMainSCript.SetChild(heading, 1, TransactionID);
        var list = popup.FindDescendant("Lines", includeInactive: true);
        bool jackpot = Globals.CurrentGameLetter() == 'O';
        foreach (var r in Globals.listHistory)
        {
            if (r.trans_id != TransactionID || list == null || !SceneObject.Exists(m_historyDetailElement)) continue;
            var lines = jackpot ? SingleJPHistoryDetailScript.Lines(r, m_totalWinOpen) : STHistoryDetailScript.Lines(r, m_totalWinOpen);
            foreach (var (digit, amount, marked) in lines)
            {
                var e = SceneObject.Instantiate(m_historyDetailElement, list);
                e.SetActive(true);
                DoubleMainSCript.SetChild(e, 0, digit);
                DoubleMainSCript.SetChild(e, 1, amount);
                if (marked && e.GetComponent<Image>() is { } img) img.Color = new Color(1, 0, 0, 1);
            }
        }
    }
}

/// <summary>The lines of a Dizeda Vavodi ticket: a line wins when its digit is the result's first character, at the game's rate.</summary>
public static class STHistoryDetailScript
{
    public static List<(string Digit, string Amount, bool Marked)> Lines(Globals.history_struct r, bool winOnly)
    {
        var lines = new List<(string, string, bool)>();
        string result = r.result ?? "";
        for (int i = 0; i < r.nooftupple && r.series != null && i < r.series.Length; i++)
        {
            string digit = r.series[i] ?? "";
            bool won = digit.Length > 0 && result.Length > 0 && digit[0] == result[0];
            float pay = won ? Globals.SinglePay : 0;
            int stake = r.nbet != null && i < r.nbet.Length ? r.nbet[i] : 0;
            if (winOnly && !won) continue;
            lines.Add((digit, stake.ToString(CultureInfo.InvariantCulture) + " : " + (pay * stake).ToString(CultureInfo.InvariantCulture), won));
        }
        return lines;
    }
}
