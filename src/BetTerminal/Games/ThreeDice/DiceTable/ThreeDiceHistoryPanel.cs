using System.Globalization;
using BetTerminal.Reports;
using Engine;
using static BetTerminal.Ui.UiKit;
using T = BetTerminal.Ui.Theme.ThreeDice;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>
/// The dice table's history: the day's tickets of the game (draw, ticket, stake, win as the server sent it,
/// the draw's dice) and, on a ticket's stake or win, its bet lines, the winning ones marked. It opens only
/// while the table takes input and closes when betting closes.
/// </summary>
public static class ThreeDiceHistoryPanel
{
    public static void Build()
    {
        var panel = TicketHistoryWindow.BuildFrame("THREE DICE PLAY HISTORY", 90, 20, 1100, 584);
        string[] heads = ["DRAW", "TICKET", "BET", "WIN", "DICE"];
        float[] xs = [20, 160, 300, 440, 580];
        for (int i = 0; i < heads.Length; i++) Label(panel, "Head" + i, heads[i], xs[i], 40, 120, 22, 14, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        StackedList(panel, "Rows", 10, 66, 1080, 450, 4);
        TicketHistoryWindow.BuildFoot(panel, 20, 528, 960, Close);
    }

    /// <summary>Opens the panel with the newest tickets first; nothing while bet input is held.</summary>
    public static void Open() => TicketHistoryWindow.Open(AddRow, Globals.TDMrp);

    private static void AddRow(SceneObject rows, Globals.history_struct r)
    {
        var row = ListRow(rows, TicketHistoryWindow.RowName, 1080, 42, T.StripRow);
        // The draw time is shown as the row holds it: an on-demand sale's is not a time until its draw.
        string[] cells = [r.play_draw ?? "", r.trans_id ?? "", r.total_bet ?? "", r.total_win ?? "", TDHistory.ResultText(r)];
        float[] xs = [10, 150, 290, 430, 570];
        for (int c = 0; c < cells.Length; c++)
            TicketHistoryWindow.BindDetail(Label(row, "C" + c, cells[c], xs[c], 0, c == 4 ? 480 : 136, 42, 15, c is 2 or 3 ? W.GoldPale : W.Ivory, TextAnchor.MiddleLeft), c, r, OpenDetail);
    }

    public static void Close() => TicketHistoryWindow.Close(TDHistory.PopUpName);

    /// <summary>A sale's bet lines: on the win cell those that won, on the stake cell all of them, the winners marked.</summary>
    public static void OpenDetail(Globals.history_struct row, bool win)
    {
        var lines = TDHistory.Lines(row, winOnly: win);
        TicketHistoryWindow.OpenDetail(TDHistory.PopUpName, row, win, 390, 500, T.Backdrop, lines.Count, (line, i) =>
        {
            var l = lines[i];
            Box(line, "Back", 0, 0, 460, 28, l.Won ? T.BoxWon : W.PanelLight, 6);
            Label(line, "Label", l.Label, 8, 0, 260, 28, 14, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            Label(line, "Quantity", "x " + l.Quantity.ToString(CultureInfo.InvariantCulture), 270, 0, 70, 28, 13, W.Ivory, TextAnchor.MiddleLeft);
            Label(line, "Pays", l.Won ? l.Pays.ToString(CultureInfo.InvariantCulture) : "0", 340, 0, 112, 28, 13, W.GoldPale, TextAnchor.MiddleRight);
        });
    }
}
