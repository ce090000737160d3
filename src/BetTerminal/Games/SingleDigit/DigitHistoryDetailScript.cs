using Engine;

namespace BetTerminal.Games.SingleDigit;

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
        HistoryRows.SetChild(heading, 0, m_totalWinOpen ? "TOTAL WIN" : "TOTAL BET");
        HistoryRows.SetChild(heading, 1, TransactionID);
        var list = popup.FindDescendant("Lines", includeInactive: true);
        // The open game's seam knows its tickets' lines; a game outside the family reads the one-digit lines.
        var seam = GameSeams.Current as IPagedHistorySeam;
        foreach (var r in Globals.listHistory)
        {
            if (r.trans_id != TransactionID || list == null || !SceneObject.Exists(m_historyDetailElement)) continue;
            var lines = seam != null ? seam.DetailLines(r, m_totalWinOpen) : STHistoryDetailScript.Lines(r, m_totalWinOpen);
            foreach (var (digit, amount, marked) in lines)
            {
                var e = SceneObject.Instantiate(m_historyDetailElement, list);
                e.SetActive(true);
                HistoryRows.SetChild(e, 0, digit);
                HistoryRows.SetChild(e, 1, amount);
                if (marked && e.GetComponent<Image>() is { } img) img.Color = Theme.Base.Won;
            }
        }
    }
}
