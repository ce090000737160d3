using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Reports;

/// <summary>
/// A ticket's detail pop-up over the shared history panel's window: the ticket and its stake or win at
/// the top, one line per bet laid out by the game, OK to close. A second press replaces the first.
/// </summary>
public static class TicketDetail
{
    /// <summary>
    /// Opens the pop-up, centred over the window and sized to its <paramref name="lines"/>; each line is
    /// laid out by <paramref name="addLine"/> at its place. Nothing opens without the panel's window.
    /// </summary>
    public static void Open(string popUpName, Globals.history_struct row, bool win, float x, float w, Color colour,
        int lines, Action<SceneObject, int> addLine)
    {
        SceneObject.Destroy(SceneObject.FindByName(popUpName));
        var canvas = SceneObject.FindByNameIncludingInactive(HistoryPanelWindow.CanvasName);
        if (canvas?.FindDescendant(HistoryPanelWindow.RootName, includeInactive: true) is not { } root) return;
        float h = 110 + 30 * Math.Max(1, lines);
        var pop = Frame(root, popUpName, x, Math.Max(20, 312 - h / 2), w, h, colour, 12).SceneObject;
        Label(pop, "Title", (win ? "TOTAL WIN" : "TOTAL BET") + "   " + (row.trans_id ?? ""), 0, 8, w, 26, 17, W.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(pop, "Amount", win ? row.total_win ?? "" : row.total_bet ?? "", 0, 34, w, 22, 15, W.Ivory);
        for (int i = 0; i < lines; i++) addLine(Node(pop, "Line", 20, 62 + i * 30, w - 40, 28), i);
        UiKit.Button(pop, "Close", "OK", w / 2 - 50, h - 44, 100, 34, W.ButtonGrey, 15, () => SceneObject.Destroy(pop));
    }
}
