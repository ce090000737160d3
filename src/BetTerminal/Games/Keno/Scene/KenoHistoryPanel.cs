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
    public const string CanvasName = TicketHistoryWindow.CanvasName, RowName = TicketHistoryWindow.RowName;
    public const int RowsShown = TicketHistoryWindow.RowsShown;

    public static void Build()
    {
        var panel = TicketHistoryWindow.BuildFrame("KENO PLAY HISTORY", 90, 20, 1100, 584);
        string[] heads = ["DRAW", "TICKET", "BET", "WIN", "RESULT"];
        float[] xs = [20, 130, 250, 350, 450];
        for (int i = 0; i < heads.Length; i++) Label(panel, "Head" + i, heads[i], xs[i], 40, 100, 22, 14, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        StackedList(panel, "Rows", 10, 66, 1080, 450, 4);
        TicketHistoryWindow.BuildFoot(panel, 20, 528, 960, Close);
    }

    /// <summary>Opens the panel with the newest tickets first; nothing while bet input is held.</summary>
    public static void Open() => TicketHistoryWindow.Open(AddRow, Globals.KenoMrp);

    private static void AddRow(SceneObject rows, Globals.history_struct r)
    {
        var row = ListRow(rows, RowName, 1080, 42, K.CartRow);
        // The draw time is shown as the row holds it: an on-demand sale's is not a time until its draw.
        string[] cells = [r.play_draw ?? "", r.trans_id ?? "", r.total_bet ?? "", r.total_win ?? "", KenoHistory.ResultText(r)];
        float[] xs = [10, 120, 240, 340, 440];
        float[] ws = [108, 118, 98, 98, 630];
        for (int c = 0; c < cells.Length; c++)
            TicketHistoryWindow.BindDetail(Label(row, "C" + c, cells[c], xs[c], 0, ws[c], 42, c == 4 ? 13 : 15, c is 2 or 3 ? W.GoldPale : W.Ivory, TextAnchor.MiddleLeft), c, r, OpenDetail);
    }

    public static void Close() => TicketHistoryWindow.Close(KenoHistory.PopUpName);

    /// <summary>A sale's tickets: on the win cell those whose catch pays, on the stake cell all of them.</summary>
    public static void OpenDetail(Globals.history_struct row, bool win)
    {
        var lines = KenoHistory.Lines(row, winOnly: win);
        TicketHistoryWindow.OpenDetail(KenoHistory.PopUpName, row, win, 390, 500, K.PayWindow, lines.Count, (line, i) =>
        {
            var l = lines[i];
            Box(line, "Back", 0, 0, 460, 28, l.Pays ? K.Hit.MultiplyAlpha(0.6f) : W.PanelLight, 6);
            Label(line, "Numbers", l.Numbers, 8, 0, 250, 28, 14, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            string caught = "CAUGHT " + l.Caught.ToString(CultureInfo.InvariantCulture) + " OF " + l.Picked.ToString(CultureInfo.InvariantCulture);
            Label(line, "Caught", caught, 230, 0, 120, 28, 13, W.Ivory, TextAnchor.MiddleLeft);
            Label(line, "Stake", Globals.ConvertToDisplayMoney(l.Stake), 350, 0, 102, 28, 13, W.Ivory, TextAnchor.MiddleRight);
        });
    }
}
