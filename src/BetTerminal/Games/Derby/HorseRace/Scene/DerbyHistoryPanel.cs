using System.Globalization;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using D = BetTerminal.Ui.Theme.Derby;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Derby.HorseRace.Scene;

/// <summary>
/// The race history on the shared history panel: the day's records of the game a page at a time (the
/// draw, ticket, priced bet, win, date, the balances where the draw changes, the balance change, the
/// rolling commission where the terminal earns it, and the result's horses), a winning ticket picked
/// out; a sale's bet or win opens its bets as the sale coded them, the winning ones red. It opens only
/// while the board takes input, holds the screen's keys while it shows, and closes when betting closes.
/// </summary>
public static class DerbyHistoryPanel
{
    public const string RowName = History.RowName, RollingTemplateName = HistoryPanelWindow.TemplateName + "RC";

    private static readonly HistoryPanelWindow.Column[] Columns =
    [
        new("PlayDraw", "DRAW", 10, 96), new("TransactionID", "TICKET", 110, 100),
        new("TotalBet", "BET", 214, 96, Detail: true), new("TotalWin", "WIN", 314, 96, Detail: true),
        HistoryBalanceColumns.Date(414, 150), HistoryBalanceColumns.Opening(568, 116), HistoryBalanceColumns.Change(688, 100),
        HistoryBalanceColumns.Closing(792, 116), new("Result", "RESULT", 912, 100),
    ];

    private const float RollingX = 1016, RollingW = 130;

    private static SceneObject? _window, _template, _rollingTemplate, _rollingHead;

    public static void Build()
    {
        var parts = HistoryPanelWindow.Build("HORSE RACE PLAY HISTORY", Columns, D.HistoryWon, HistoryPanelWindow.DetailOpener(OpenDetail));
        (_window, _template) = (parts.Window, parts.RowTemplate);
        // The row of a terminal that earns rolling commission: the same row with the commission at its end.
        var rolling = SceneObject.Instantiate(parts.RowTemplate, parts.RowTemplate.Parent);
        rolling.Name = RollingTemplateName;
        Label(rolling, "Rolling", "", RollingX, 0, RollingW, 40, 15, W.Ivory, TextAnchor.MiddleLeft);
        rolling.SetActive(false);
        _rollingTemplate = rolling;
        _rollingHead = Label(parts.Panel, "HeadROLLING", "ROLLING", 20 + RollingX, 40, RollingW, 22, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold).SceneObject;
        _rollingHead.SetActive(false);
    }

    private static bool Rolling => Globals.isrolling != 0 && _rollingTemplate != null;

    /// <summary>HISTORY: the panel on its last page; nothing while bet input is held.</summary>
    public static void Open()
    {
        if (DerbyMainScript.mainScript is not { TakesInput: true }) return;
        History.m_history?.OpenHistory();
    }

    public static bool IsOpen => _window is { IsDestroyed: false, ActiveSelf: true };

    internal static void Opened()
    {
        Controls.SetActive(_rollingHead, Rolling);
        Controls.SetActive(_window, true);
        DerbyMainScript.mainScript?.HistoryShown();
    }

    /// <summary>The panel closed: the window and any open detail go, the screen's keys come back.</summary>
    internal static void Closed()
    {
        Controls.SetActive(_window, false);
        SceneObject.Destroy(SceneObject.FindByName(DerbyHistory.PopUpName));
        DerbyMainScript.mainScript?.HistoryHidden();
    }

    /// <summary>Closes the panel if it shows (betting closing, a sale, Escape).</summary>
    public static void Close()
    {
        if (IsOpen && History.m_history is { } history) history.CloseButtonClick();
        else SceneObject.Destroy(SceneObject.FindByName(DerbyHistory.PopUpName));
    }

    /// <summary>The row loader: records <paramref name="start"/> to <paramref name="end"/> - 1, each put first, so the newest stands on top.</summary>
    public static void LoadHistory(SceneObject panel, int start, int end)
    {
        var list = GameHistory.Rows();
        var template = Rolling ? _rollingTemplate : _template;
        if (panel.Find("Panel/PanelHistoryList") is { } container && template != null)
        {
            for (int i = Math.Max(0, start); i < end && i < list.Count; i++)
            {
                var r = list[i];
                var row = HistoryPanelWindow.NewRow(container, template, r);
                if (template == _rollingTemplate) row.Name = History.RowRcName;
                bool sale = r.trantype == Connectivity.Client.SALETRAN;
                HistoryPanelWindow.Cell(row, "PlayDraw", r.play_draw);
                HistoryPanelWindow.Cell(row, "TransactionID", r.trans_id);
                HistoryPanelWindow.Cell(row, "TotalBet", double.TryParse(r.total_bet, NumberStyles.Float, CultureInfo.InvariantCulture, out double b)
                    ? GameHistory.Text(b * Globals.DerbyMrp) : r.total_bet);
                HistoryPanelWindow.Cell(row, "TotalWin", r.total_win);
                HistoryBalanceColumns.Fill(row, list, i);
                HistoryPanelWindow.Cell(row, "Result", GameHistory.IsCancelled(r) ? GameHistory.CancelledText : sale ? DerbyHistory.ResultText(r.result) : "");
                Controls.SetActive(row.Find("Highlight"), sale && !GameHistory.IsCancelled(r) && DerbyHistory.Lines(r, winOnly: true).Count > 0);
            }
        }
        HistoryPanelWindow.Totals(panel, Globals.DerbyMrp);
    }

    /// <summary>The ticket's bets with their quantities; the win cell lists the won ones only, each won line red.</summary>
    public static void OpenDetail(Globals.history_struct row, bool win)
    {
        var lines = DerbyHistory.Lines(row, winOnly: win);
        TicketDetail.Open(DerbyHistory.PopUpName, row, win, 440, 400, D.PanelDark, lines.Count, (line, i) =>
        {
            var l = lines[i];
            Box(line, "Back", 0, 0, 360, 28, l.Won ? D.DetailWon : D.DetailRow, 6);
            Label(line, "Bet", l.Label, 10, 0, 180, 28, 15, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            Label(line, "Quantity", l.Quantity.ToString(CultureInfo.InvariantCulture), 200, 0, 150, 28, 15, W.Ivory, TextAnchor.MiddleRight);
        });
    }
}
