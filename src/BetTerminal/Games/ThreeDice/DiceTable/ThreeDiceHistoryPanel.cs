using System.Globalization;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using Engine;
using static BetTerminal.Ui.UiKit;
using T = BetTerminal.Ui.Theme.ThreeDice;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>
/// The dice table's history on the shared history panel: the day's tickets of the game a page at a time
/// (draw, ticket, stake, win as the server sent it, the draw's dice), a winning ticket picked out, and, on
/// a ticket's stake or win, its bet lines, the winning ones marked. It opens only while the table takes
/// input and closes when betting closes.
/// </summary>
public static class ThreeDiceHistoryPanel
{
    private static readonly HistoryPanelWindow.Column[] Columns =
    [
        new("PlayDraw", "DRAW", 10, 90), new("TransactionID", "TICKET", 104, 100), HistoryBalanceColumns.Date(208, 100),
        HistoryBalanceColumns.Opening(312, 106), new("TotalBet", "BET", 422, 90, Detail: true), new("TotalWin", "WIN", 516, 90, Detail: true),
        HistoryBalanceColumns.Change(610, 100), HistoryBalanceColumns.Closing(714, 106), new("Result", "DICE", 824, 210),
    ];

    private const float RollingX = 1040;

    private static SceneObject? _window, _template, _rolling, _rollingHead;

    public static void Build()
    {
        var parts = HistoryPanelWindow.Build("THREE DICE PLAY HISTORY", Columns, T.BoxWon, HistoryPanelWindow.DetailOpener(OpenDetail));
        (_window, _template) = (parts.Window, parts.RowTemplate);
        (_rolling, _rollingHead) = HistoryBalanceColumns.AddRolling(parts, RollingX, 110);
    }

    /// <summary>HISTORY: the panel on its last page; nothing while bet input is held.</summary>
    public static void Open()
    {
        if (!Globals.boolInteractable) return;
        History.m_history?.OpenHistory();
    }

    internal static void Opened() => Controls.SetActive(_window, true);

    /// <summary>The panel closed: the window and any open detail go.</summary>
    internal static void Closed()
    {
        Controls.SetActive(_window, false);
        SceneObject.Destroy(SceneObject.FindByName(TDHistory.PopUpName));
    }

    public static void Close() => History.m_history?.CloseButtonClick();

    /// <summary>The row loader (nothing while a throw is shown): rows <paramref name="start"/> to <paramref name="end"/> - 1, each put first, so the newest stands on top.</summary>
    public static void LoadHistory(SceneObject panel, int start, int end)
    {
        if (!Globals.boolInteractable) return;
        HistoryBalanceColumns.LoadSaleRows(panel, start, end, _template, _rolling, _rollingHead,
            TDHistory.ResultText, r => TDHistory.Lines(r, winOnly: true).Count > 0, Globals.TDMrp);
    }

    /// <summary>A sale's bet lines: on the win cell those that won, on the stake cell all of them, the winners marked.</summary>
    public static void OpenDetail(Globals.history_struct row, bool win)
    {
        var lines = TDHistory.Lines(row, winOnly: win);
        TicketDetail.Open(TDHistory.PopUpName, row, win, 390, 500, T.Backdrop, lines.Count, (line, i) =>
        {
            var l = lines[i];
            Box(line, "Back", 0, 0, 460, 28, l.Won ? T.BoxWon : W.PanelLight, 6);
            Label(line, "Label", l.Label, 8, 0, 260, 28, 14, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            Label(line, "Quantity", "x " + l.Quantity.ToString(CultureInfo.InvariantCulture), 270, 0, 70, 28, 13, W.Ivory, TextAnchor.MiddleLeft);
            Label(line, "Pays", l.Won ? l.Pays.ToString(CultureInfo.InvariantCulture) : "0", 340, 0, 112, 28, 13, W.GoldPale, TextAnchor.MiddleRight);
        });
    }
}
