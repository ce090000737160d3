using System.Globalization;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using K = BetTerminal.Ui.Theme.Keno;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Keno.Scene;

/// <summary>
/// The Keno history: the day's tickets of the game (draw, ticket, stake, win as the server sent it, the
/// twenty drawn numbers) and, on a ticket's stake or win, its tickets with the numbers each caught. It
/// opens only while the board takes input and closes when betting closes.
/// </summary>
public static class KenoHistoryPanel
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
        var panel = TitledPanel(root, "HistoryPanel", "KENO PLAY HISTORY", 90, 20, 1100, 584).SceneObject;
        string[] heads = ["DRAW", "TICKET", "BET", "WIN", "RESULT"];
        float[] xs = [20, 130, 250, 350, 450];
        for (int i = 0; i < heads.Length; i++) Label(panel, "Head" + i, heads[i], xs[i], 40, 100, 22, 14, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        StackedList(panel, "Rows", 10, 66, 1080, 450, 4);
        Label(panel, "TotalTotalBet", "", 20, 528, 300, 40, 16, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(panel, "TotalTotalWin", "", 330, 528, 300, 40, 16, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
        UiKit.Button(panel, "Close", "CLOSE", 960, 528, 120, 40, W.ButtonRed, 16, Close);
    }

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
        var rows = panel.Find("Rows")!;
        for (int i = rows.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(rows.GetChild(i));
        foreach (var r in list.AsEnumerable().Reverse().Take(RowsShown))
        {
            var row = ListRow(rows, RowName, 1080, 42, K.CartRow);
            // The draw time is shown as the row holds it: an on-demand sale's is not a time until its draw.
            string[] cells = [r.play_draw ?? "", r.trans_id ?? "", r.total_bet ?? "", r.total_win ?? "", KenoHistory.ResultText(r)];
            float[] xs = [10, 120, 240, 340, 440];
            float[] ws = [108, 118, 98, 98, 630];
            for (int c = 0; c < cells.Length; c++)
            {
                var t = Label(row, "C" + c, cells[c], xs[c], 0, ws[c], 42, c == 4 ? 13 : 15, c is 2 or 3 ? W.GoldPale : W.Ivory, TextAnchor.MiddleLeft);
                if (c is not (2 or 3) || r.trantype != Connectivity.Client.SALETRAN) continue;
                t.RaycastTarget = true;
                var row2 = r;
                bool win = c == 3;
                t.SceneObject.AddComponent<Button>().OnClick.AddListener(() => OpenDetail(row2, win));
            }
        }
        var (sold, won) = GameHistory.Totals(list);
        if (panel.Find("TotalTotalBet")?.GetComponent<Text>() is { } tb) tb.Content = "Total Bet : " + GameHistory.Text(sold * Globals.KenoMrp);
        if (panel.Find("TotalTotalWin")?.GetComponent<Text>() is { } tw) tw.Content = "Total Win : " + GameHistory.Text(won);
        canvas.Enabled = true;
    }

    public static void Close()
    {
        if (Canvas is { } canvas) canvas.Enabled = false;
        SceneObject.Destroy(SceneObject.FindByName(KenoHistory.PopUpName));
    }

    /// <summary>A sale's tickets: on the win cell those whose catch pays, on the stake cell all of them.</summary>
    public static void OpenDetail(Globals.history_struct row, bool win)
    {
        SceneObject.Destroy(SceneObject.FindByName(KenoHistory.PopUpName));
        if (Canvas is not { } canvas) return;
        var lines = KenoHistory.Lines(row, winOnly: win);
        var root = canvas.SceneObject.FindDescendant("HistoryScreen", includeInactive: true)!;
        float h = 110 + 30 * Math.Max(1, lines.Count);
        var pop = Frame(root, KenoHistory.PopUpName, 390, Math.Max(20, 312 - h / 2), 500, h, K.PayWindow, 12).SceneObject;
        Label(pop, "Title", (win ? "TOTAL WIN" : "TOTAL BET") + "   " + (row.trans_id ?? ""), 0, 8, 500, 26, 17, W.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(pop, "Amount", win ? row.total_win ?? "" : row.total_bet ?? "", 0, 34, 500, 22, 15, W.Ivory);
        for (int i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            var line = Node(pop, "Line", 20, 62 + i * 30, 460, 28);
            Box(line, "Back", 0, 0, 460, 28, l.Pays ? K.Hit.MultiplyAlpha(0.6f) : W.PanelLight, 6);
            Label(line, "Numbers", l.Numbers, 8, 0, 250, 28, 14, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            string caught = "CAUGHT " + l.Caught.ToString(CultureInfo.InvariantCulture) + " OF " + l.Picked.ToString(CultureInfo.InvariantCulture);
            Label(line, "Caught", caught, 230, 0, 120, 28, 13, W.Ivory, TextAnchor.MiddleLeft);
            Label(line, "Stake", Globals.ConvertToDisplayMoney(l.Stake), 350, 0, 102, 28, 13, W.Ivory, TextAnchor.MiddleRight);
        }
        UiKit.Button(pop, "Close", "OK", 200, h - 44, 100, 34, W.ButtonGrey, 15, () => SceneObject.Destroy(pop));
    }
}
