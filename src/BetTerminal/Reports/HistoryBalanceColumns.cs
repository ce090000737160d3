using Engine;
using static BetTerminal.Ui.UiKit;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Reports;

/// <summary>
/// The balance columns of a history row on the shared panel: the date, the opening balance on the first
/// ticket of a draw and the closing balance on its last, the balance change, and the rolling commission on
/// a terminal that earns it (a second row template with the commission after the row's other cells). Every
/// value is the server's text as the row holds it: nothing is read as a number or a time.
/// </summary>
public static class HistoryBalanceColumns
{
    public const string RollingTemplateName = HistoryPanelWindow.TemplateName + "RC", RollingHeadName = "HeadROLLING";

    /// <summary>The columns a game puts among its own: their cells, heads, x and widths in the order given.</summary>
    public static HistoryPanelWindow.Column Date(float x, float w) => new("Date", "DATE", x, w);

    public static HistoryPanelWindow.Column Opening(float x, float w) => new("OpeningBalance", "OPENING", x, w);

    public static HistoryPanelWindow.Column Change(float x, float w) => new("BalanceChange", "CHANGE", x, w);

    public static HistoryPanelWindow.Column Closing(float x, float w) => new("ClosingBalance", "CLOSING", x, w);

    /// <summary>
    /// The row template of a terminal that earns rolling commission: the built template with a "Rolling" cell
    /// at <paramref name="x"/>, and its head, hidden until the panel opens on such a terminal.
    /// </summary>
    public static (SceneObject Template, SceneObject Head) AddRolling(HistoryPanelWindow.Parts parts, float x, float w)
    {
        var rolling = SceneObject.Instantiate(parts.RowTemplate, parts.RowTemplate.Parent);
        rolling.Name = RollingTemplateName;
        Label(rolling, "Rolling", "", x, 0, w, 40, 15, W.Ivory, TextAnchor.MiddleLeft);
        rolling.SetActive(false);
        var head = Label(parts.Panel, RollingHeadName, "ROLLING", 20 + x, 40, w, 22, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold).SceneObject;
        head.SetActive(false);
        return (rolling, head);
    }

    /// <summary>The template the rows are made from: the rolling one on a terminal that earns rolling commission.</summary>
    public static SceneObject Template(SceneObject plain, SceneObject? rolling, SceneObject? head)
    {
        bool on = Globals.isrolling != 0 && rolling != null;
        if (SceneObject.Exists(head)) head.SetActive(on);
        return on ? rolling! : plain;
    }

    /// <summary>
    /// Whether two rows are tickets of one draw: the same draw text, compared without its ":" and never read
    /// as a number. A row whose draw text holds no digit (an on-demand sale before its draw) is a draw of its own.
    /// </summary>
    public static bool SameDraw(Globals.history_struct a, Globals.history_struct b)
    {
        string x = DrawKey(a.play_draw), y = DrawKey(b.play_draw);
        return x.Length > 0 && x == y;
    }

    private static string DrawKey(string? draw)
    {
        string s = (draw ?? "").Replace(":", "").Trim().TrimEnd('\0');
        foreach (char c in s)
            if (char.IsAsciiDigit(c)) return s;
        return "";
    }

    /// <summary>
    /// Fills the balance cells of row <paramref name="i"/> of <paramref name="list"/>: its date and change,
    /// the opening balance unless the row before is of the same draw, the closing balance unless the row
    /// after is, and the rolling commission where the row has that cell.
    /// </summary>
    public static void Fill(SceneObject row, IReadOnlyList<Globals.history_struct> list, int i)
    {
        if ((uint)i >= (uint)list.Count) return;
        var r = list[i];
        HistoryPanelWindow.Cell(row, "Date", Clean(r.date));
        HistoryPanelWindow.Cell(row, "OpeningBalance", Opening(list, i));
        HistoryPanelWindow.Cell(row, "ClosingBalance", Closing(list, i));
        HistoryPanelWindow.Cell(row, "BalanceChange", Clean(r.bal_cr_dr));
        HistoryPanelWindow.Cell(row, "Rolling", Clean(r.rolling_com));
    }

    /// <summary>
    /// The row loader of a game whose rows are a sale's ticket with its result: rows <paramref name="start"/>
    /// to <paramref name="end"/> - 1 of the day's history, each put first so the newest stands on top, with the
    /// balance columns, the game's result text for a sale (a cancelled row says so), a winning sale picked out,
    /// and the totals at the game's price.
    /// </summary>
    public static void LoadSaleRows(SceneObject panel, int start, int end, SceneObject? plain, SceneObject? rolling, SceneObject? head,
        Func<Globals.history_struct, string> result, Func<Globals.history_struct, bool> won, double price)
    {
        var list = GameHistory.Rows();
        if (panel.Find("Panel/PanelHistoryList") is { } container && plain != null)
        {
            var template = Template(plain, rolling, head);
            for (int i = Math.Max(0, start); i < end && i < list.Count; i++)
            {
                var r = list[i];
                var row = HistoryPanelWindow.NewRow(container, template, r);
                Fill(row, list, i);
                // The draw time is shown as the row holds it: an on-demand sale's is not a time until its draw.
                HistoryPanelWindow.Cell(row, "PlayDraw", r.play_draw);
                HistoryPanelWindow.Cell(row, "TransactionID", r.trans_id);
                HistoryPanelWindow.Cell(row, "TotalBet", r.total_bet);
                HistoryPanelWindow.Cell(row, "TotalWin", r.total_win);
                bool sale = r.trantype == Connectivity.Client.SALETRAN;
                HistoryPanelWindow.Cell(row, "Result", GameHistory.IsCancelled(r) ? GameHistory.CancelledText : sale ? result(r) : "");
                if (row.Find("Highlight") is { } highlight) highlight.SetActive(sale && won(r));
            }
        }
        HistoryPanelWindow.Totals(panel, price);
    }

    /// <summary>The opening balance of row <paramref name="i"/>: blank where the row before is of the same draw.</summary>
    public static string Opening(IReadOnlyList<Globals.history_struct> list, int i) =>
        i == 0 || !SameDraw(list[i - 1], list[i]) ? Clean(list[i].open_bal) : "";

    /// <summary>The closing balance of row <paramref name="i"/>: blank where the row after is of the same draw.</summary>
    public static string Closing(IReadOnlyList<Globals.history_struct> list, int i) =>
        i == list.Count - 1 || !SameDraw(list[i + 1], list[i]) ? Clean(list[i].close_bal) : "";

    private static string Clean(string? text) => (text ?? "").TrimEnd('\0', ' ');
}
