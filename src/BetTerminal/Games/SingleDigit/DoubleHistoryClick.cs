/*
 * Pages the ticket history for whichever wheel game is open, without knowing the game itself. The
 * current game's seam supplies the live screen, which provides the row loader and closes the
 * history. OpenHistory must run before the page buttons are of use, since it binds the loader and
 * works out the page count. Each button then sets a slice of the row list and passes through Show,
 * which clears the old rows and calls the loader.
 */
using System.Globalization;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>
/// The history pager of the one- and two-digit wheel screens: pages of the terminal's tickets, the last
/// page first, drawn by the open game's row loader (its seam's live screen, bound when the pager starts).
/// </summary>
public class DoubleHistoryClick : Component
{
    public delegate void LoadHistory(SceneObject? panel, int start, int end);

    public static DoubleHistoryClick? m_DoubleHistoryClick;

    public LoadHistory? loadHistoryFunction;
    /// <summary>
    /// pageno counts from 1, while the indexes count from 0 with the end left out.
    /// </summary>
    public int pageno, totalpg, startHistoryindex, endHistoryindex;
    public int recordesOn1Page = 8;
    public Text? page;
    public SceneObject? HistoryPlanel, HistoryParent, PLayoutPAanel, RulePanel;
    public Toggle? historyToggle, PlayoutToggle, RuleToggle;

    protected override void Start()
    {
        m_DoubleHistoryClick = this;
        Bind();
    }

    /// <summary>The open game's loader, from its seam; a screen set up after the pager is bound when the history opens.</summary>
    private void Bind()
    {
        if (!Globals.HasCurrentGame) return;
        // Without a live screen the earlier loader stays bound.
        if (OpenScreen is { } screen) loadHistoryFunction = screen.LoadHistory;
    }

    /// <summary>The open game's live screen, when the game is of this family.</summary>
    private static IPagedHistoryScreen? OpenScreen => (GameSeams.Current as IPagedHistorySeam)?.PagedScreen;

    protected override void OnDestroy()
    {
        // Cleared only by its current holder, so a pager destroyed late does not unset its
        // successor.
        if (m_DoubleHistoryClick == this) m_DoubleHistoryClick = null;
    }

    public void OpenHistory()
    {
        m_DoubleHistoryClick = this;
        Bind();
        Controls.SetActive(HistoryPlanel, true);
        Controls.SetActive(PLayoutPAanel, false);
        Controls.SetActive(RulePanel, false);
        if (PlayoutToggle != null) PlayoutToggle.SetIsOnWithoutNotify(false);
        if (RuleToggle != null) RuleToggle.SetIsOnWithoutNotify(false);
        if (historyToggle != null) historyToggle.SetIsOnWithoutNotify(true);
        startHistoryindex = endHistoryindex = 0;
        // When input is blocked, the panel has been switched to the history but no rows are
        // loaded.
        if (!Globals.boolInteractable) return;
        int count = Reports.GameHistory.Rows().Count;
        if (count == 0)
        {
            MessageBox.Show(History.NoHistoryText);
            return;
        }
        int per = Math.Max(1, recordesOn1Page);
        // A partly filled page counts as one: 9 rows at 8 a page make 2 pages.
        totalpg = count / per + (count % per != 0 ? 1 : 0);
        pageno = totalpg;
        endpg();
    }

    private int Per => Math.Max(1, recordesOn1Page);

    public void endpg()
    {
        int count = Reports.GameHistory.Rows().Count;
        if (count == 0) { MessageBox.Show(History.NoRecordText); return; }
        int rest = count % Per;
        // With 20 rows at 8 a page the remainder is 4, so the last page starts at 16; with 24 it
        // is 0 and a full page starts at 16.
        startHistoryindex = count - (rest == 0 ? Per : rest);
        if (startHistoryindex < 0) startHistoryindex = 0;
        endHistoryindex = count;
        pageno = totalpg;
        Show();
    }

    public void prevpg()
    {
        if (pageno <= 1) { MessageBox.Show(History.NoRecordText); return; }
        pageno--;
        startHistoryindex = (pageno - 1) * Per;
        endHistoryindex = Math.Min(startHistoryindex + Per, Reports.GameHistory.Rows().Count);
        Show();
    }

    public void nextpg()
    {
        if (pageno >= totalpg) { MessageBox.Show(History.NoRecordText); return; }
        pageno++;
        // endpg draws the last page up to the current row count.
        if (pageno == totalpg) { endpg(); return; }
        startHistoryindex = (pageno - 1) * Per;
        endHistoryindex = Math.Min(startHistoryindex + Per, Reports.GameHistory.Rows().Count);
        Show();
    }

    public void homepg()
    {
        if (pageno <= 1 && totalpg > 0) { MessageBox.Show(History.NoRecordText); return; }
        pageno = 1;
        startHistoryindex = 0;
        endHistoryindex = Math.Min(Per, Reports.GameHistory.Rows().Count);
        Show();
    }

    private void Show()
    {
        // Clearing comes first because the loader is handed only the new slice and the old rows
        // would otherwise remain.
        DestoyAllRows(HistoryParent);
        if (page != null) page.Content = pageno.ToString(CultureInfo.InvariantCulture) + "/" + totalpg.ToString(CultureInfo.InvariantCulture);
        loadHistoryFunction?.Invoke(HistoryPlanel, startHistoryindex, endHistoryindex);
    }

    public static void DestoyAllRows(SceneObject? container)
    {
        if (!SceneObject.Exists(container)) return;
        // Only children bearing the shared row name are removed, from the last down so that a
        // shrinking list skips none.
        for (int i = container.ChildCount - 1; i >= 0; i--)
            if (container.GetChild(i).Name == HistoryRows.RowName) SceneObject.Destroy(container.GetChild(i));
    }

    public void CloseButtonClick()
    {
        startHistoryindex = endHistoryindex = 0;
        // Does nothing more when the current game has no paged history or no live screen.
        OpenScreen?.ClosePagedHistory();
    }
}
