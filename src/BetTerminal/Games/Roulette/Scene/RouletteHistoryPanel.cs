using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Roulette.Scene;

/// <summary>
/// The roulette history: the day's tickets of the game (draw, ticket, stake, win as the server sent it,
/// result) and, on a ticket's stake or win, its bets with what each won. It opens only while the table
/// takes input and closes when betting closes.
/// </summary>
public static class RouletteHistoryPanel
{
    public const string CanvasName = "HistoryCanvas", RowName = "HistoryElement";
    public const int RowsShown = 10;

    private static Canvas? Canvas => SceneObject.FindByNameIncludingInactive(CanvasName)?.GetComponent<Canvas>();

    public static void Build()
    {
        var canvas = WidgetFactory.Canvas(CanvasName, 5);
        canvas.Enabled = false;
        var root = ScreenRoot.Create(canvas.SceneObject, "HistoryScreen").SceneObject;
        Fill(root, "Backdrop").AddComponent<Image>().Color = Theme.Shell.Veil;
        var panel = TitledPanel(root, "HistoryPanel", HeadingText(), 140, 30, 1000, 564).SceneObject;
        string[] heads = ["DRAW", "TICKET", "BET", "WIN", "RESULT"];
        for (int i = 0; i < heads.Length; i++) Label(panel, "Head" + i, heads[i], 30 + i * 190, 40, 180, 22, 14, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        StackedList(panel, "Rows", 20, 66, 960, 430, 4);
        Label(panel, "TotalTotalBet", "", 30, 508, 300, 40, 16, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(panel, "TotalTotalWin", "", 340, 508, 300, 40, 16, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
        UiKit.Button(panel, "Close", "CLOSE", 860, 508, 120, 40, W.ButtonRed, 16, Close);
    }

    private static string HeadingText() => RouletteMainScript.drtype switch
    {
        var k when k.Contains('F') => "ROULETTE TIMER PLAY HISTORY",
        var k when k.Contains('T') => "ROULETTE TABLE PLAY HISTORY",
        _ => "ROULETTE SPIN PLAY HISTORY",
    };

    /// <summary>Opens the panel with the newest tickets first; nothing while bet input is held.</summary>
    public static void Open()
    {
        if (!Globals.boolInteractable || Canvas is not { } canvas) return;
        var list = GameHistory.Rows();
        if (list.Count == 0)
        {
            MessageBox.Show(History.NoHistoryText);
            return;
        }
        var panel = canvas.SceneObject.FindDescendant("HistoryPanel", includeInactive: true)!;
        if (panel.Find("Title")?.GetComponent<Text>() is { } title) title.Content = HeadingText();
        var rows = panel.Find("Rows")!;
        for (int i = rows.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(rows.GetChild(i));
        foreach (var r in list.AsEnumerable().Reverse().Take(RowsShown))
        {
            var row = ListRow(rows, RowName, 960, 38, W.PanelLight.MultiplyAlpha(0.4f));
            string[] cells = [r.play_draw ?? "", r.trans_id ?? "", r.total_bet ?? "", r.total_win ?? "", ResultText(r.result)];
            for (int c = 0; c < cells.Length; c++)
            {
                var t = Label(row, "C" + c, cells[c], 10 + c * 190, 0, 180, 38, 15, c is 2 or 3 ? W.GoldPale : W.Ivory, TextAnchor.MiddleLeft);
                if (c is not (2 or 3) || r.trantype != 128) continue;
                t.RaycastTarget = true;
                var row2 = r;
                bool win = c == 3;
                t.SceneObject.AddComponent<Button>().OnClick.AddListener(() => OpenDetail(row2, win));
            }
        }
        var (sold, won) = GameHistory.Totals(list);
        if (panel.Find("TotalTotalBet")?.GetComponent<Text>() is { } tb) tb.Content = "Total Bet : " + GameHistory.Text(sold * Globals.RouletteMrp);
        if (panel.Find("TotalTotalWin")?.GetComponent<Text>() is { } tw) tw.Content = "Total Win : " + GameHistory.Text(won);
        canvas.Enabled = true;
    }

    private static string ResultText(string? result) => TopLeftCamera.Pocket(result) is int n ? TopLeftCamera.NumberText(n) : "";

    public static void Close()
    {
        if (Canvas is { } canvas) canvas.Enabled = false;
        SceneObject.Destroy(SceneObject.FindByName(RouletteHistory.PopUpName));
    }

    /// <summary>A ticket's bets: on the win cell the winning ones, on the stake cell all of them with a win of 0 for the others.</summary>
    public static void OpenDetail(Globals.history_struct row, bool win)
    {
        SceneObject.Destroy(SceneObject.FindByName(RouletteHistory.PopUpName));
        if (Canvas is not { } canvas) return;
        var lines = RouletteHistory.Lines(row, winOnly: win);
        var root = canvas.SceneObject.FindDescendant("HistoryScreen", includeInactive: true)!;
        float h = 110 + 30 * Math.Max(1, lines.Count);
        var pop = Frame(root, RouletteHistory.PopUpName, 440, Math.Max(20, 312 - h / 2), 400, h, W.Panel, 12).SceneObject;
        Label(pop, "Title", (win ? "TOTAL WIN" : "TOTAL BET") + "   " + (row.trans_id ?? ""), 0, 8, 400, 26, 17, W.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(pop, "Amount", win ? row.total_win ?? "" : row.total_bet ?? "", 0, 34, 400, 22, 15, W.Ivory);
        for (int i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            var line = Node(pop, "Line", 20, 62 + i * 30, 360, 28);
            Box(line, "Back", 0, 0, 360, 28, l.Covers ? Theme.Roulette.Red : W.PanelLight, 6);
            Label(line, "Label", l.Label, 8, 0, 200, 28, 14, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            Label(line, "Stake", RouletteHistory.AmountText(l), 160, 0, 192, 28, 13, W.Ivory, TextAnchor.MiddleRight);
        }
        UiKit.Button(pop, "Close", "OK", 150, h - 44, 100, 34, W.ButtonGrey, 15, () => SceneObject.Destroy(pop));
    }
}
