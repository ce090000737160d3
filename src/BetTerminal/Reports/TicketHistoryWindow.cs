using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Reports;

/// <summary>
/// The history window of a game that keeps its own (the day's tickets of the game, newest first, and a
/// ticket's lines on its stake or win cell): the frame, the rows' refill, the totals and the detail
/// pop-up are one; a game gives its columns, its result text and its detail lines.
/// </summary>
public static class TicketHistoryWindow
{
    public const string CanvasName = "HistoryCanvas", RowName = "HistoryElement";
    public const int RowsShown = 10;

    public static Canvas? Canvas => SceneObject.FindByNameIncludingInactive(CanvasName)?.GetComponent<Canvas>();

    /// <summary>The closed window with its veil and titled panel; the panel is returned for the game's heads and list.</summary>
    public static SceneObject BuildFrame(string title, float x, float y, float w, float h)
    {
        var canvas = WidgetFactory.Canvas(CanvasName, 5);
        canvas.Enabled = false;
        var root = ScreenRoot.Create(canvas.SceneObject, "HistoryScreen").SceneObject;
        Fill(root, "Backdrop").AddComponent<Image>().Color = Theme.Shell.Veil;
        return TitledPanel(root, "HistoryPanel", title, x, y, w, h).SceneObject;
    }

    /// <summary>The totals and the close button at the panel's foot.</summary>
    public static void BuildFoot(SceneObject panel, float x, float y, float closeX, Action close)
    {
        Label(panel, "TotalTotalBet", "", x, y, 300, 40, 16, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(panel, "TotalTotalWin", "", x + 310, y, 300, 40, 16, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
        UiKit.Button(panel, "Close", "CLOSE", closeX, y, 120, 40, W.ButtonRed, 16, close);
    }

    /// <summary>
    /// Opens the window with the newest tickets first (nothing while bet input is held; a message when
    /// there is none); <paramref name="addRow"/> lays out one ticket's cells; the stake is priced at
    /// <paramref name="price"/> a point.
    /// </summary>
    public static SceneObject? Open(Action<SceneObject, Globals.history_struct> addRow, float price)
    {
        if (!Globals.boolInteractable || Canvas is not { } canvas) return null;
        var list = GameHistory.Rows();
        if (list.Count == 0)
        {
            MessageBox.Show(History.NoHistoryText);
            return null;
        }
        var panel = canvas.SceneObject.FindDescendant("HistoryPanel", includeInactive: true)!;
        var rows = panel.Find("Rows")!;
        for (int i = rows.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(rows.GetChild(i));
        foreach (var r in list.AsEnumerable().Reverse().Take(RowsShown)) addRow(rows, r);
        var (sold, won) = GameHistory.Totals(list);
        if (panel.Find("TotalTotalBet")?.GetComponent<Text>() is { } tb) tb.Content = "Total Bet : " + GameHistory.Text(sold * price);
        if (panel.Find("TotalTotalWin")?.GetComponent<Text>() is { } tw) tw.Content = "Total Win : " + GameHistory.Text(won);
        canvas.Enabled = true;
        return panel;
    }

    /// <summary>A sale's stake (cell 2) and win (cell 3) open its detail; other cells and other records do not.</summary>
    public static void BindDetail(Text cell, int column, Globals.history_struct row, Action<Globals.history_struct, bool> open)
    {
        if (column is not (2 or 3) || row.trantype != Connectivity.Client.SALETRAN) return;
        cell.RaycastTarget = true;
        bool win = column == 3;
        cell.SceneObject.AddComponent<Button>().OnClick.AddListener(() => open(row, win));
    }

    public static void Close(string popUpName)
    {
        if (Canvas is { } canvas) canvas.Enabled = false;
        SceneObject.Destroy(SceneObject.FindByName(popUpName));
    }

    /// <summary>
    /// A ticket's detail pop-up, centred over the window, sized to its <paramref name="lines"/>; each
    /// line is laid out by <paramref name="addLine"/> at its place.
    /// </summary>
    public static void OpenDetail(string popUpName, Globals.history_struct row, bool win, float x, float w, Color colour,
        int lines, Action<SceneObject, int> addLine)
    {
        SceneObject.Destroy(SceneObject.FindByName(popUpName));
        if (Canvas is not { } canvas) return;
        var root = canvas.SceneObject.FindDescendant("HistoryScreen", includeInactive: true)!;
        float h = 110 + 30 * Math.Max(1, lines);
        var pop = Frame(root, popUpName, x, Math.Max(20, 312 - h / 2), w, h, colour, 12).SceneObject;
        Label(pop, "Title", (win ? "TOTAL WIN" : "TOTAL BET") + "   " + (row.trans_id ?? ""), 0, 8, w, 26, 17, W.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(pop, "Amount", win ? row.total_win ?? "" : row.total_bet ?? "", 0, 34, w, 22, 15, W.Ivory);
        for (int i = 0; i < lines; i++) addLine(Node(pop, "Line", 20, 62 + i * 30, w - 40, 28), i);
        UiKit.Button(pop, "Close", "OK", w / 2 - 50, h - 44, 100, 34, W.ButtonGrey, 15, () => SceneObject.Destroy(pop));
    }
}
