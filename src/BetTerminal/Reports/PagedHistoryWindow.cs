using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Reports;

/// <summary>
/// The history window of a board game on the shared history panel (its paging): the heading, the row
/// template whose bet and win cells open a ticket's detail, the pager, the totals and CLOSE, and the
/// detail pop-up with its line; hidden until the game opens it. A game gives its title, how a detail cell
/// opens its ticket, and how the detail closes.
/// </summary>
public static class PagedHistoryWindow
{
    public sealed record Parts(SceneObject Window, SceneObject RowTemplate, SceneObject DetailTemplate, SceneObject LineTemplate);

    /// <summary>The columns of a history row: cell name, heading, x and width.</summary>
    public static readonly IReadOnlyList<(string Cell, string Head, float X, float W)> Columns =
    [
        ("PlayDraw", "DRAW", 10, 90), ("TransactionID", "TICKET", 104, 100), ("Date", "DATE", 208, 110),
        ("OpeningBalance", "OPENING", 322, 110), ("TotalBet", "BET", 436, 90), ("TotalWin", "WIN", 530, 90),
        ("BalanceChange", "CHANGE", 624, 100), ("ClosingBalance", "CLOSING", 728, 110), ("Result", "RESULT", 842, 300),
    ];

    /// <param name="detailCell">Makes a bet (false) or win (true) cell of the row template open its ticket's detail.</param>
    public static Parts Build(string title, Action closeDetail, Action<SceneObject, bool> detailCell, string detailName)
    {
        var canvas = WidgetFactory.Canvas("HistoryCanvas", 6).SceneObject;
        var root = ScreenRoot.Create(canvas, "HistoryScreen").SceneObject;
        var window = Fill(root, "HistoryWindow");
        window.AddComponent<Image>().Color = Theme.Shell.Veil;
        var panel = TitledPanel(window, "HistoryPanel", title + "  ·  HISTORY", 40, 16, 1200, 592).SceneObject;
        // The panel's script stays awake on the canvas, so the screen finds it while the window is hidden.
        var history = root.AddComponent<History>();
        history.objHistory = panel;
        history.recordesOn1Page = 10;
        foreach (var (_, head, x, w) in Columns)
            Label(panel, "Head" + head, head, 20 + x, 40, w, 22, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        StackedList(Node(panel, "Panel", 0, 0, 1200, 592), "PanelHistoryList", 20, 66, 1160, 440, 4);

        var template = ListRow(panel, "HistoryElement", 1160, 40, W.PanelLight.MultiplyAlpha(0.4f));
        var mark = Fill(template, "Highlight").AddComponent<Image>();
        mark.Color = Theme.CardTable.SpotWon;
        mark.RaycastTarget = false;
        mark.SceneObject.SetActive(false);
        foreach (var (cell, _, x, w) in Columns)
        {
            var t = Label(template, cell, "", x, 0, w, 40, 15, W.Ivory, TextAnchor.MiddleLeft);
            if (cell is not ("TotalBet" or "TotalWin")) continue;
            t.RaycastTarget = true;
            t.Color = W.GoldPale;
            detailCell(t.SceneObject, cell == "TotalWin");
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

        // The detail pop-up of a ticket and one of its lines, copied when a bet or win cell is pressed.
        var popup = Frame(root, detailName, 390, 90, 500, 420, W.Panel, 14).SceneObject;
        popup.GetComponent<FramedPanel>()!.Frame = W.Gold;
        popup.GetComponent<FramedPanel>()!.FrameWidth = 2;
        Label(popup, "Title", "", 20, 10, 460, 30, 18, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        StackedList(popup, "Lines", 20, 50, 460, 310, 4);
        UiKit.Button(popup, "DetailClose", "CLOSE", 190, 372, 120, 36, W.ButtonGrey, 16, closeDetail);
        popup.SetActive(false);
        var line = ListRow(root, "DetailLine", 460, 30, W.PanelLight.MultiplyAlpha(0.35f), 6, raycast: false);
        var won = Fill(line, "Won").AddComponent<Image>();
        won.Color = Theme.CardTable.Bahar.MultiplyAlpha(0.6f);
        won.CornerRadius = 6;
        won.RaycastTarget = false;
        won.SceneObject.SetActive(false);
        Label(line, "Name", "", 10, 0, 300, 30, 15, W.Ivory, TextAnchor.MiddleLeft);
        Label(line, "Amount", "", 300, 0, 150, 30, 15, W.GoldPale, TextAnchor.MiddleRight, FontStyle.Bold);
        line.SetActive(false);
        window.SetActive(false);
        return new Parts(window, template, popup, line);
    }
}
