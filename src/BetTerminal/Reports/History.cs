using System.Collections;
using BetTerminal.Data;
using BetTerminal.Games;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The bet-history panel of the casino-style games: the open game's tickets from
/// <see cref="GameHistory.Rows"/>, one page at a time. The panel owns paging, the page label, the
/// headings and the clearing of rows; the rows are drawn by the open game's row loader, bound through the
/// game's seam when the panel is set up.
/// </summary>
public class History : Component
{
    public const string NoHistoryText = "No History ";
    public const string NoRecordText = "No Record";
    public const string RowName = "HistoryElement(Clone)";
    public const string RowRcName = "HistoryElementRC(Clone)";

    /// <summary>The row loader: panel root, first index (inclusive), end index (exclusive).</summary>
    public delegate void LoadHistory(SceneObject tempHistory, int startHistoryindex, int endHistoryindex);

    public static History? m_history;

    public SceneObject? objHistory;
    public SceneObject? M_timerHisBack, m_spinHisBack;
    public int pageno, totalpg;
    public LoadHistory? loadHistoryFunction;
    public int startHistoryindex, endHistoryindex;
    public int recordesOn1Page = 10;
    public Text? page;

    private HistoryGameSide? _side;

    protected override void Wake()
    {
        m_history = this;
        Bind();
    }

    protected override void OnDestroy()
    {
        if (m_history == this) m_history = null;
    }

    /// <summary>The open game's side of the panel, as its seam gives it from the live screen.</summary>
    private void Bind()
    {
        _side = GameSeams.Current.HistorySteps?.HistorySide();
        loadHistoryFunction = _side?.Loader;
    }

    private int PerPage => recordesOn1Page > 0 ? recordesOn1Page : 1;

    /// <summary>Opens the panel on the last page.</summary>
    public void OpenHistory()
    {
        if (_side == null) Bind();
        startHistoryindex = endHistoryindex = 0;
        var game = GameSeams.Current.HistorySteps;
        bool timed = Globals.CurrentDrawKind() == Globals.DRTYPE_TIMER[0];
        if (M_timerHisBack != null && m_spinHisBack != null)
        {
            M_timerHisBack.SetActive(timed);
            m_spinHisBack.SetActive(!timed);
            if (game?.HistoryHeading(timed) is { } heading)
            {
                var shown = timed ? M_timerHisBack : m_spinHisBack;
                var text = shown.ChildCount > 0 ? shown.GetChild(0).GetComponent<Text>() : null;
                if (text != null) text.Content = heading;
            }
        }
        if (!Globals.boolInteractable) return;
        int n = GameHistory.Rows().Count;
        if (n == 0)
        {
            MessageBox.Show(NoHistoryText);
            return;
        }
        int r = PerPage;
        totalpg = n / r + (n % r != 0 ? 1 : 0);
        pageno = totalpg;

        if (_side?.Opened is { } opened) opened();
        else if (SceneObject.Exists(objHistory) && !objHistory.ActiveSelf) objHistory.SetActive(true);

        if (SceneObject.Exists(objHistory))
        {
            bool rolling = Globals.isrolling != 0;
            if (game?.HistoryListUnderRoot == true)
            {
                SetActive("Panel", true);
                SetActive("Scrollbar", true);
                SetActive("HistoryElementRCBG", rolling);
                SetActive("HistoryElementBG", !rolling);
                SetActive("HistoryElementMobBG", false);
                SetActive("HistoryElementRCMobBG", false);
            }
            else
            {
                SetActive("Back/HeadingPanelRC", rolling);
                SetActive("Back/HeadingPanel", !rolling);
            }
        }
        endpg();
    }

    private void SetActive(string path, bool on) => objHistory?.Find(path)?.SetActive(on);

    /// <summary>The list container of the open game's rows.</summary>
    public SceneObject? Container() =>
        objHistory?.Find(GameSeams.Current.HistorySteps?.HistoryListUnderRoot == true ? "Panel/PanelHistoryList" : "Back/Panel/PanelHistoryList");

    /// <summary>Removes the rows (the copies of the row templates) directly under a container.</summary>
    public static void DestoyAllRows(SceneObject? container)
    {
        if (!SceneObject.Exists(container)) return;
        for (int i = container.ChildCount - 1; i >= 0; i--)
        {
            var c = container.GetChild(i);
            if (c.Name is RowName or RowRcName) SceneObject.Destroy(c);
        }
    }

    public void endpg()
    {
        int n = GameHistory.Rows().Count, r = PerPage;
        if (n == 0 || endHistoryindex >= n)
        {
            MessageBox.Show(NoRecordText);
            return;
        }
        if (n > r)
        {
            startHistoryindex = n % r == 0 ? n - r : r * (n / r);
            endHistoryindex = n;
        }
        else
        {
            startHistoryindex = 0;
            endHistoryindex = n;
        }
        pageno = totalpg;
        Load(atEndOfFrame: _side?.LoadsAtEndOfFrame == true);
    }

    public void prevpg()
    {
        if (startHistoryindex == 0)
        {
            MessageBox.Show(NoRecordText);
            return;
        }
        int oldStart = startHistoryindex;
        startHistoryindex = Math.Max(0, oldStart - PerPage);
        endHistoryindex = oldStart;
        pageno--;
        Load(atEndOfFrame: false);
    }

    public void nextpg()
    {
        int n = GameHistory.Rows().Count, r = PerPage;
        if (endHistoryindex == n)
        {
            MessageBox.Show(NoRecordText);
            return;
        }
        if (n < r)
        {
            startHistoryindex = 0;
            endHistoryindex = n;
        }
        else
        {
            int oldEnd = endHistoryindex;
            startHistoryindex = oldEnd;
            endHistoryindex = Math.Min(oldEnd + r, n);
        }
        pageno++;
        Load(atEndOfFrame: false);
    }

    public void homepg()
    {
        int n = GameHistory.Rows().Count;
        if (n == 0 || startHistoryindex == 0)
        {
            MessageBox.Show(NoRecordText);
            return;
        }
        startHistoryindex = 0;
        endHistoryindex = Math.Min(PerPage, n);
        pageno = 1;
        Load(atEndOfFrame: false);
    }

    private void Load(bool atEndOfFrame)
    {
        DestoyAllRows(Container());
        if (page != null) page.Content = pageno + "/" + totalpg;
        var root = objHistory ?? SceneObject;
        if (atEndOfFrame) StartRoutine(LoadHistoryRoutine(root, startHistoryindex, endHistoryindex));
        else loadHistoryFunction?.Invoke(root, startHistoryindex, endHistoryindex);
    }

    /// <summary>Calls the loader with the range fixed now, at the end of this frame.</summary>
    public IEnumerator LoadHistoryRoutine(SceneObject tempHistory, int start, int end)
    {
        yield return Wait.EndOfFrame;
        loadHistoryFunction?.Invoke(tempHistory, start, end);
    }

    /// <summary>Closes the panel and gives the screen back to the game.</summary>
    public void CloseButtonClick()
    {
        GameSeams.Current.HistorySteps?.HistoryClosed();
        startHistoryindex = endHistoryindex = 0;
        if (_side?.Closed is { } closed) closed(objHistory);
        else if (SceneObject.Exists(objHistory)) objHistory.SetActive(false);
    }
}
