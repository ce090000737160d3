/*
 * Shows the open game's tickets from GameHistory.Rows(), all of them on opening and a page at a
 * time afterwards. Wake takes two row loaders from the game's seam: OpenHistory draws with
 * loadHistoryDVFunction, the paging methods through Load with loadHistoryFunction. Paging moves
 * the range from startHistoryindex (inclusive) to endHistoryindex (exclusive) before calling Load.
 * OpenHistory has to run first, as it alone sets totalpg.
 */
using System.Collections;
using BetTerminal.Data;
using BetTerminal.Games;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>The bet-history panel of the second look: the same paging, all rows loaded at once when it opens.</summary>
public class HistoryDravolinte : Component
{
    public static HistoryDravolinte? dv_history;

    public SceneObject? objHistory;
    public int pageno, totalpg;
    public History.LoadHistory? loadHistoryFunction, loadHistoryDVFunction;
    public int startHistoryindex, endHistoryindex;
    public int recordesOn1Page = 10;
    public Text? page;

    protected override void Wake()
    {
        dv_history = this;
        var game = GameSeams.Current.HistorySteps;
        if (game?.SecondLookUsesOrdinaryLoader == true) loadHistoryFunction = game.HistorySide()?.Loader;
        if (game?.SecondLookLoader() is { } dv) loadHistoryDVFunction = dv;
    }

    protected override void OnDestroy()
    {
        // Another panel may have taken the static in its own Wake, so it is cleared only while it
        // still points here.
        if (dv_history == this) dv_history = null;
    }

    /// <summary>
    /// A page size of zero or less counts as 1, which keeps the page divisions from dividing by
    /// zero.
    /// </summary>
    private int PerPage => recordesOn1Page > 0 ? recordesOn1Page : 1;

    private SceneObject? Container() => objHistory?.Find("Panel/PanelHistoryList");

    public void OpenHistory()
    {
        if (!Globals.boolInteractable) return;
        int n = GameHistory.Rows().Count;
        if (n == 0)
        {
            MessageBox.Show(History.NoHistoryText);
            return;
        }
        if (SceneObject.Exists(objHistory))
        {
            objHistory.SetActive(true);
            objHistory.Find("Panel")?.SetActive(true);
            objHistory.Find("Scrollbar")?.SetActive(true);
        }
        DestoyAllRows(Container());
        // The range covers the whole list, so prevpg and nextpg both refuse until homepg or endpg
        // narrows it.
        startHistoryindex = 0;
        endHistoryindex = n;
        // Rounds up: 23 rows at 10 a page give 2 + 1 = 3 pages.
        totalpg = n / PerPage + (n % PerPage != 0 ? 1 : 0);
        pageno = totalpg;
        if (SceneObject.Exists(objHistory)) loadHistoryDVFunction?.Invoke(objHistory, 0, n);
    }

    public static void DestoyAllRows(SceneObject? container) => History.DestoyAllRows(container);

    public void endpg()
    {
        int n = GameHistory.Rows().Count, r = PerPage;
        if (n == 0)
        {
            MessageBox.Show(History.NoRecordText);
            return;
        }
        // At 10 a page, 23 rows end with 20 to 23, while 20 rows end with a full page, 10 to 20.
        startHistoryindex = n > r ? (n % r == 0 ? n - r : r * (n / r)) : 0;
        endHistoryindex = n;
        pageno = totalpg;
        Load();
    }

    public void prevpg()
    {
        if (startHistoryindex == 0)
        {
            MessageBox.Show(History.NoRecordText);
            return;
        }
        int oldStart = startHistoryindex;
        startHistoryindex = Math.Max(0, oldStart - PerPage);
        endHistoryindex = oldStart;
        pageno--;
        Load();
    }

    public void nextpg()
    {
        int n = GameHistory.Rows().Count, r = PerPage;
        if (endHistoryindex == n)
        {
            MessageBox.Show(History.NoRecordText);
            return;
        }
        // The exclusive end is the next page's first index, and n caps the new end: 10 to 20 of 23
        // becomes 20 to 23.
        if (n < r) { startHistoryindex = 0; endHistoryindex = n; }
        else { startHistoryindex = endHistoryindex; endHistoryindex = Math.Min(startHistoryindex + r, n); }
        pageno++;
        Load();
    }

    public void homepg()
    {
        int n = GameHistory.Rows().Count;
        if (n == 0)
        {
            MessageBox.Show(History.NoRecordText);
            return;
        }
        startHistoryindex = 0;
        endHistoryindex = Math.Min(PerPage, n);
        pageno = 1;
        Load();
    }

    private void Load()
    {
        DestoyAllRows(Container());
        if (page != null) page.Content = pageno + "/" + totalpg;
        if (SceneObject.Exists(objHistory)) loadHistoryFunction?.Invoke(objHistory, startHistoryindex, endHistoryindex);
    }

    public void CloseButtonClick()
    {
        startHistoryindex = endHistoryindex = 0;
        // When the game answers true, objHistory is left as it is; otherwise it is hidden here.
        if (GameSeams.Current.HistorySteps?.CloseSecondLook() == true) return;
        if (SceneObject.Exists(objHistory)) objHistory.SetActive(false);
    }
}
