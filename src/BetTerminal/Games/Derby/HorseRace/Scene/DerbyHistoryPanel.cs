using System.Globalization;
using BetTerminal.Reports;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using D = BetTerminal.Ui.Theme.Derby;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Derby.HorseRace.Scene;

/// <summary>
/// The race history in the shared history window: a row per record of the game (balances shown where the
/// draw changes, the draw, ticket, date, priced bet, win, balance change and the result's horses) and, on
/// a sale's bet or win, its bets as the sale coded them, the winning ones red.
/// </summary>
public static class DerbyHistoryPanel
{
    public static void Build()
    {
        var panel = TicketHistoryWindow.BuildFrame("HORSE RACE PLAY HISTORY", 40, 20, 1200, 584);
        string[] heads = ["DRAW", "TICKET", "BET", "WIN", "DATE", "OPENING", "CHANGE", "CLOSING", "RESULT"];
        for (int i = 0; i < heads.Length; i++) Label(panel, "Head" + i, heads[i], Xs[i] + 10, 40, Ws[i], 22, 14, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        StackedList(panel, "Rows", 10, 66, 1180, 450, 4);
        TicketHistoryWindow.BuildFoot(panel, 20, 528, 1060, Close);
    }

    private static readonly float[] Xs = [10, 110, 220, 330, 440, 580, 710, 830, 960];
    private static readonly float[] Ws = [98, 108, 108, 108, 138, 128, 118, 128, 200];

    public static void Open() => TicketHistoryWindow.Open(AddRow, Globals.DerbyMrp);

    /// <summary>The row loader: one record's cells, its balances left blank where its neighbour is of the same draw.</summary>
    public static void AddRow(SceneObject rows, Globals.history_struct r)
    {
        var list = GameHistory.Rows();
        int i = list.IndexOf(r);
        string opening = i <= 0 || DrawOf(list[i - 1]) != DrawOf(r) ? r.open_bal ?? "" : "";
        string closing = i < 0 || i == list.Count - 1 || DrawOf(list[i + 1]) != DrawOf(r) ? r.close_bal ?? "" : "";
        string bet = double.TryParse(r.total_bet, NumberStyles.Float, CultureInfo.InvariantCulture, out double b)
            ? GameHistory.Text(b * Globals.DerbyMrp) : r.total_bet ?? "";
        string result = r.trantype == Connectivity.Client.SALETRAN ? DerbyHistory.ResultText(r.result) : "";
        var row = ListRow(rows, TicketHistoryWindow.RowName, 1180, 40, D.CartRow);
        string[] cells = [r.play_draw ?? "", r.trans_id ?? "", bet, r.total_win ?? "", r.date ?? "", opening, r.bal_cr_dr ?? "", closing, result];
        for (int c = 0; c < cells.Length; c++)
            TicketHistoryWindow.BindDetail(Label(row, "C" + c, cells[c], Xs[c], 0, Ws[c], 40, 15, c is 2 or 3 ? W.GoldPale : W.Ivory, TextAnchor.MiddleLeft), c, r, OpenDetail);
    }

    private static long DrawOf(Globals.history_struct r) =>
        long.TryParse((r.play_draw ?? "").Replace(":", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out long v) ? v : -1;

    public static void Close() => TicketHistoryWindow.Close(DerbyHistory.PopUpName);

    /// <summary>The ticket's bets with their quantities; the win cell lists the won ones only, each won line red.</summary>
    public static void OpenDetail(Globals.history_struct row, bool win)
    {
        var lines = DerbyHistory.Lines(row, winOnly: win);
        TicketHistoryWindow.OpenDetail(DerbyHistory.PopUpName, row, win, 440, 400, D.PanelDark, lines.Count, (line, i) =>
        {
            var l = lines[i];
            Box(line, "Back", 0, 0, 360, 28, l.Won ? D.DetailWon : D.DetailRow, 6);
            Label(line, "Bet", l.Label, 10, 0, 180, 28, 15, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            Label(line, "Quantity", l.Quantity.ToString(CultureInfo.InvariantCulture), 200, 0, 150, 28, 15, W.Ivory, TextAnchor.MiddleRight);
        });
    }
}
