using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Reports;

/// <summary>
/// The window of the shared history panel for a game's screen: a veil over the screen, the titled panel
/// with the game's column heads, the list the game's row loader fills ("Panel/PanelHistoryList"), the
/// row template, the pager with its page label, the totals and CLOSE. The panel (<see cref="History"/>)
/// stays awake on the window's canvas, so the screen finds it while the window is hidden. A game gives
/// its columns, and makes its stake and win cells open its ticket detail.
/// </summary>
public static class HistoryPanelWindow
{
    public const string CanvasName = "HistoryCanvas", RootName = "HistoryScreen", TemplateName = "HistoryElement";

    /// <summary>A row's cell: its object name (the loader fills it), its heading, x and width; a detail cell takes presses.</summary>
    public readonly record struct Column(string Cell, string Head, float X, float W, bool Detail = false);

    /// <summary>What the game binds: the panel, the window it shows and hides, the titled panel, its title and the (hidden) row template.</summary>
    public sealed record Parts(History History, SceneObject Root, SceneObject Window, SceneObject Panel, Text Title, SceneObject RowTemplate);

    /// <summary>
    /// Builds the hidden window. <paramref name="detailCell"/> is called for each detail cell of the row
    /// template (true for the win cell), so the game can put its detail opener on it.
    /// </summary>
    public static Parts Build(string title, IReadOnlyList<Column> columns, Color rowMark, Action<Text, bool>? detailCell, int perPage = 10)
    {
        var canvas = WidgetFactory.Canvas(CanvasName, 6).SceneObject;
        var root = ScreenRoot.Create(canvas, RootName).SceneObject;
        var window = Fill(root, "HistoryWindow");
        window.AddComponent<Image>().Color = Theme.Shell.Veil;
        var panel = TitledPanel(window, "HistoryPanel", title, 40, 16, 1200, 592).SceneObject;
        var history = root.AddComponent<History>();
        history.objHistory = panel;
        history.recordesOn1Page = perPage;
        foreach (var c in columns)
            Label(panel, "Head" + c.Head, c.Head, 20 + c.X, 40, c.W, 22, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        StackedList(Node(panel, "Panel", 0, 0, 1200, 592), "PanelHistoryList", 20, 66, 1160, 440, 4);

        var template = ListRow(panel, TemplateName, 1160, 40, W.PanelLight.MultiplyAlpha(0.4f));
        var mark = Fill(template, "Highlight").AddComponent<Image>();
        mark.Color = rowMark;
        mark.RaycastTarget = false;
        mark.SceneObject.SetActive(false);
        foreach (var c in columns)
        {
            var t = Label(template, c.Cell, "", c.X, 0, c.W, 40, 15, W.Ivory, TextAnchor.MiddleLeft);
            if (!c.Detail) continue;
            t.RaycastTarget = true;
            t.Color = W.GoldPale;
            detailCell?.Invoke(t, c.Cell == "TotalWin");
        }
        template.SetActive(false);

        string[] navText = ["|<", "<", ">", ">|"];
        Action[] nav = [history.homepg, history.prevpg, history.nextpg, history.endpg];
        for (int i = 0; i < 4; i++)
            UiKit.Button(panel, "Nav" + i, navText[i], 420 + i * 96 + (i >= 2 ? 90 : 0), 540, 84, 36, W.ButtonBlue, 18, nav[i]);
        history.page = Label(panel, "PageText", "", 612, 540, 86, 36, 18, W.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        var totals = Node(panel, "Totals", 20, 540, 380, 36);
        Label(totals, "TotalTotalBet", "", 0, 0, 180, 36, 16, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(totals, "TotalTotalWin", "", 190, 0, 180, 36, 16, W.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
        UiKit.Button(panel, "HistoryClose", "CLOSE", 1060, 540, 120, 36, W.ButtonRed, 16, history.CloseButtonClick);
        window.SetActive(false);
        return new Parts(history, root, window, panel, panel.Find("Title")!.GetComponent<Text>()!, template);
    }

    /// <summary>The detail cells' set-up for <see cref="Build"/>: a press opens the row's ticket with <paramref name="open"/>.</summary>
    public static Action<Text, bool> DetailOpener(Action<Globals.history_struct, bool> open) => (cell, win) =>
    {
        var detail = cell.SceneObject.AddComponent<HistoryDetailCell>();
        detail.boolWinTrans = win;
        detail.Open = open;
    };

    /// <summary>
    /// A copy of the row template put first in the list, so the newest ticket stands on top; its detail
    /// cells open the ticket when it is a sale, nothing otherwise.
    /// </summary>
    public static SceneObject NewRow(SceneObject container, SceneObject template, Globals.history_struct r)
    {
        var row = SceneObject.Instantiate(template, container, 0);
        row.Name = History.RowName;
        row.SetActive(true);
        bool sale = r.trantype == Connectivity.Client.SALETRAN;
        foreach (string cell in new[] { "TotalBet", "TotalWin" })
            if (row.Find(cell)?.GetComponent<HistoryDetailCell>() is { } detail) detail.TransactionID = sale ? r.trans_id ?? "" : "";
        return row;
    }

    /// <summary>The day's totals of the game under the list: stakes priced at <paramref name="price"/> a point, wins as the server sent them.</summary>
    public static void Totals(SceneObject panel, double price)
    {
        var (sold, won) = GameHistory.Totals(GameHistory.Rows());
        Cell(panel, "Totals/TotalTotalBet", "BET  " + GameHistory.Text(sold * price));
        Cell(panel, "Totals/TotalTotalWin", "WIN  " + GameHistory.Text(won));
    }

    /// <summary>Sets a text found under a row (or pop-up) by its name; a row without it is left as it is.</summary>
    public static void Cell(SceneObject row, string name, string? text)
    {
        if (row.Find(name)?.GetComponent<Text>() is { } t) t.Content = text ?? "";
    }
}
