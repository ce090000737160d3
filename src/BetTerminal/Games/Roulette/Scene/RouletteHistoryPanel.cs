using BetTerminal.Reports;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Roulette.Scene;

/// <summary>
/// The roulette history on the shared history panel: the day's tickets of the game a page at a time
/// (draw, ticket, date, balances, stake, win as the server sent it, result) and, on a ticket's stake or
/// win, its bets with what each won. It opens only while the table takes input and closes when betting
/// closes.
/// </summary>
public static class RouletteHistoryPanel
{
    public const string CanvasName = HistoryPanelWindow.CanvasName, RowName = History.RowName;

    private static readonly HistoryPanelWindow.Column[] Columns =
    [
        new("PlayDraw", "DRAW", 10, 90), new("TransactionID", "TICKET", 104, 100), new("Date", "DATE", 208, 110),
        new("OpeningBalance", "OPENING", 322, 120), new("TotalBet", "BET", 446, 100, Detail: true), new("TotalWin", "WIN", 550, 100, Detail: true),
        new("BalanceChange", "CHANGE", 654, 110), new("ClosingBalance", "CLOSING", 768, 120), new("Result", "RESULT", 892, 120),
    ];

    private static SceneObject? _window, _template;
    private static Text? _title;

    public static void Build()
    {
        var parts = HistoryPanelWindow.Build(HeadingText(), Columns, Theme.Roulette.Red.MultiplyAlpha(0.35f),
            HistoryPanelWindow.DetailOpener(OpenDetail));
        (_window, _template, _title) = (parts.Window, parts.RowTemplate, parts.Title);
    }

    public static string HeadingText() => RouletteMainScript.drtype switch
    {
        var k when k.Contains('F') => "ROULETTE TIMER PLAY HISTORY",
        var k when k.Contains('T') => "ROULETTE TABLE PLAY HISTORY",
        _ => "ROULETTE SPIN PLAY HISTORY",
    };

    /// <summary>HISTORY: the panel on its last page; nothing while bet input is held.</summary>
    public static void Open()
    {
        if (RouletteMainScript.m_roulMainScript is { TakesInput: false }) return;
        History.m_history?.OpenHistory();
    }

    /// <summary>The panel opened: the window over the table, headed by the draw kind; the American wheel's top camera off so the wheel does not cover it.</summary>
    internal static void Opened()
    {
        if (_title != null) _title.Content = HeadingText();
        Controls.SetActive(_window, true);
        if (Globals.GetSceneName() == RouletteGame.AmericanScene && Wheel.CameraScript.cameraScriptObj is { } camera && SceneObject.Exists(camera.objTopMiddleCamera))
            camera.objTopMiddleCamera.SetActive(false);
    }

    /// <summary>The panel closed: the window and any open detail go.</summary>
    internal static void Closed()
    {
        Controls.SetActive(_window, false);
        SceneObject.Destroy(SceneObject.FindByName(RouletteHistory.PopUpName));
    }

    public static void Close() => History.m_history?.CloseButtonClick();

    /// <summary>The row loader: rows <paramref name="start"/> to <paramref name="end"/> - 1, each put first, so the newest stands on top.</summary>
    public static void LoadHistory(SceneObject panel, int start, int end)
    {
        if (!Globals.boolInteractable) return;
        var list = GameHistory.Rows();
        var container = panel.Find("Panel/PanelHistoryList");
        if (container != null && _template != null)
        {
            for (int i = Math.Max(0, start); i < end && i < list.Count; i++)
            {
                var r = list[i];
                var row = HistoryPanelWindow.NewRow(container, _template, r);
                HistoryPanelWindow.Cell(row, "PlayDraw", r.play_draw);
                HistoryPanelWindow.Cell(row, "TransactionID", r.trans_id);
                HistoryPanelWindow.Cell(row, "Date", r.date);
                HistoryPanelWindow.Cell(row, "OpeningBalance", r.open_bal);
                HistoryPanelWindow.Cell(row, "TotalBet", r.total_bet);
                HistoryPanelWindow.Cell(row, "TotalWin", r.total_win);
                HistoryPanelWindow.Cell(row, "BalanceChange", r.bal_cr_dr);
                HistoryPanelWindow.Cell(row, "ClosingBalance", r.close_bal);
                bool sale = r.trantype == Connectivity.Client.SALETRAN;
                HistoryPanelWindow.Cell(row, "Result", GameHistory.IsCancelled(r) ? GameHistory.CancelledText : sale ? ResultText(r.result) : "");
                Controls.SetActive(row.Find("Highlight"), sale && RouletteHistory.Lines(r, winOnly: true).Count > 0);
            }
        }
        HistoryPanelWindow.Totals(panel, Globals.RouletteMrp);
    }

    private static string ResultText(string? result) => TopLeftCamera.Pocket(result) is int n ? TopLeftCamera.NumberText(n) : "";

    /// <summary>A ticket's bets: on the win cell the winning ones, on the stake cell all of them with a win of 0 for the others.</summary>
    public static void OpenDetail(Globals.history_struct row, bool win)
    {
        var lines = RouletteHistory.Lines(row, winOnly: win);
        TicketDetail.Open(RouletteHistory.PopUpName, row, win, 440, 400, W.Panel, lines.Count, (line, i) =>
        {
            var l = lines[i];
            Box(line, "Back", 0, 0, 360, 28, l.Covers ? Theme.Roulette.Red : W.PanelLight, 6);
            Label(line, "Label", l.Label, 8, 0, 200, 28, 14, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            Label(line, "Stake", RouletteHistory.AmountText(l), 160, 0, 192, 28, 13, W.Ivory, TextAnchor.MiddleRight);
        });
    }
}
