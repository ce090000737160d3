using System.Globalization;
using Engine;

namespace BetTerminal.Games.Scratch;

// The screen's bet history: one row per ticket of the session, and a ticket's prize table.
public partial class ScratchMainScript
{
    /// <summary>The history window, its rows' container and their template (with a rolling-commission column or without).</summary>
    public SceneObject? historyWindow, historyElementParent, historyElement, historyElementRC;
    public ITextTarget? totalTotalBet, totalTotalWin;
    /// <summary>A ticket's detail: the window, its "Scratch Number" text, and its prize rows' template.</summary>
    public SceneObject? historyResultDetails, detailRowTemplate;
    public ITextTarget? history_ScratchNumberText;

    /// <summary>The history button: the shared history panel on its last page of the lottery's tickets, newest first.</summary>
    public void OpenHistory()
    {
        if (!Globals.boolInteractable || historyWindow == null) return;
        if (Reports.History.m_history is { } panel) panel.OpenHistory();
        else
        {
            historyWindow.SetActive(true);
            LoadHistory(historyWindow, 0, Reports.GameHistory.Rows().Count);
        }
    }

    /// <summary>The panel opened: the window shown over the card.</summary>
    internal void HistoryOpened() => historyWindow?.SetActive(true);

    public void CloseHistory()
    {
        historyResultDetails?.SetActive(false);
        historyWindow?.SetActive(false);
    }

    /// <summary>
    /// The rows [<paramref name="startHistoryindex"/>, <paramref name="endHistoryindex"/>) of the open
    /// lottery's history (the page the shared panel asks for), newest first, each with its ticket's detail;
    /// nothing while a card is being played.
    /// </summary>
    public void LoadHistory(SceneObject? tempHistory, int startHistoryindex, int endHistoryindex)
    {
        if (!Globals.boolInteractable) return;
        DestroyChilds(historyElementParent, 0);
        var list = Reports.GameHistory.Rows();
        int end = Math.Min(endHistoryindex, list.Count);
        var template = Globals.isrolling != 0 && historyElementRC != null ? historyElementRC : historyElement;
        if (historyElementParent != null && template != null)
        {
            for (int i = end - 1; i >= Math.Max(0, startHistoryindex); i--)
            {
                var entry = list[i];
                var row = SceneObject.Instantiate(template, historyElementParent);
                row.Name = Reports.History.RowName;
                row.SetActive(true);
                string number = entry.series is { Length: > 0 } s ? (s[0] ?? "").Trim() : "";
                if (row.GetComponentInChildren<ScratchResultScript>(includeInactive: true) is { } detail)
                {
                    detail.lt_code = entry.lt_code ?? "";
                    detail.scratchNumber = number;
                    if (detail.SceneObject.GetComponent<Button>() is { } button)
                    {
                        button.OnClick.RemoveAllListenersIncludingPersistent();
                        button.OnClick.AddListener(detail.ShowResults);
                    }
                }
                Set(row, "OpeningBalance", entry.open_bal);
                Set(row, "ClosingBalance", entry.close_bal);
                Set(row, "PlayDraw", entry.play_draw);
                Set(row, "TransactionID", entry.trans_id);
                Set(row, "Date", entry.date);
                Set(row, "TotalBet", double.TryParse(entry.total_bet, NumberStyles.Float, CultureInfo.InvariantCulture, out double bet)
                    ? bet.ToString(CultureInfo.InvariantCulture) : entry.total_bet);
                Set(row, "TotalWin", entry.total_win);
                Set(row, "BalanceChange", entry.bal_cr_dr);
                Set(row, "Rolling", entry.rolling_com);
                if (entry.trantype == Connectivity.Client.SALETRAN)
                {
                    Set(row, "Name", (entry.lt_name ?? "").Trim());
                    Set(row, "Result", number);
                }
            }
        }
        tempHistory?.SetActive(true);
        Controls.SetText(totalTotalBet, Globals.grandbet.ToString(CultureInfo.InvariantCulture));
        Controls.SetText(totalTotalWin, Globals.grandwin.ToString(CultureInfo.InvariantCulture));
    }

    private static void Set(SceneObject row, string name, string? value)
    {
        if (row.FindDescendant(name)?.GetComponent<Text>() is { } text) text.Content = value ?? "";
    }

    /// <summary>A ticket's prize table in the detail window, its own winning number marked.</summary>
    internal void ShowTicketPrizes(string scratchNumber, List<Globals.zolt_win_struct_detail> prize, List<Globals.zolt_getResults> results)
    {
        historyResultDetails?.SetActive(true);
        Controls.SetText(history_ScratchNumberText, "Scratch Number: " + scratchNumber);
        var parent = detailRowTemplate?.Parent;
        if (detailRowTemplate == null || parent == null) return;
        DestroyChilds(parent, 1);
        foreach (var line in prize)
        {
            var numbers = new List<string>();
            foreach (var result in results)
                if (((ReadOnlySpan<byte>)result.prize_no).SequenceEqual(line.prize_no)) numbers.Add(Data.WireText.AsciiZ(result.t_no).TrimStart());
            PrizeRow(detailRowTemplate, parent, line.win_amt, numbers, scratchNumber);
        }
    }
}
