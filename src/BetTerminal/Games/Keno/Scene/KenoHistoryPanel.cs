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
/// The Keno history on the shared history panel: the day's tickets of the game a page at a time (draw,
/// ticket, stake, win as the server sent it, the twenty drawn numbers), a winning ticket picked out, and,
/// on a ticket's stake or win, its tickets with the numbers each caught. It opens only while the board
/// takes input and closes when betting closes.
/// </summary>
public static class KenoHistoryPanel
{
    public const string CanvasName = HistoryPanelWindow.CanvasName, RowName = History.RowName;

    private static readonly HistoryPanelWindow.Column[] Columns =
    [
        new("PlayDraw", "DRAW", 10, 80), new("TransactionID", "TICKET", 94, 96), HistoryBalanceColumns.Date(194, 96),
        HistoryBalanceColumns.Opening(294, 96), new("TotalBet", "BET", 394, 76, Detail: true), new("TotalWin", "WIN", 474, 76, Detail: true),
        HistoryBalanceColumns.Change(554, 84), HistoryBalanceColumns.Closing(642, 96), new("Result", "RESULT", 742, 300),
    ];

    private const float RollingX = 1046;

    private static SceneObject? _window, _template, _rolling, _rollingHead;

    public static void Build()
    {
        var parts = HistoryPanelWindow.Build("KENO PLAY HISTORY", Columns, K.Hit.MultiplyAlpha(0.3f), HistoryPanelWindow.DetailOpener(OpenDetail));
        (_window, _template) = (parts.Window, parts.RowTemplate);
        // Twenty numbers take two lines.
        if (_template.Find("Result")?.GetComponent<Text>() is { } result) result.FontSize = 13;
        (_rolling, _rollingHead) = HistoryBalanceColumns.AddRolling(parts, RollingX, 100);
    }

    /// <summary>HISTORY: the panel on its last page; nothing while bet input is held.</summary>
    public static void Open()
    {
        if (KenoMainScript.mainScript is { TakesInput: false }) return;
        History.m_history?.OpenHistory();
    }

    internal static void Opened() => Controls.SetActive(_window, true);

    /// <summary>The panel closed: the window and any open detail go.</summary>
    internal static void Closed()
    {
        Controls.SetActive(_window, false);
        SceneObject.Destroy(SceneObject.FindByName(KenoHistory.PopUpName));
    }

    public static void Close() => History.m_history?.CloseButtonClick();

    /// <summary>The row loader: rows <paramref name="start"/> to <paramref name="end"/> - 1, each put first, so the newest stands on top.</summary>
    public static void LoadHistory(SceneObject panel, int start, int end)
    {
        HistoryBalanceColumns.LoadSaleRows(panel, start, end, _template, _rolling, _rollingHead,
            KenoHistory.ResultText, r => KenoHistory.Lines(r, winOnly: true).Count > 0, Globals.KenoMrp);
    }

    /// <summary>A sale's tickets: on the win cell those whose catch pays, on the stake cell all of them.</summary>
    public static void OpenDetail(Globals.history_struct row, bool win)
    {
        var lines = KenoHistory.Lines(row, winOnly: win);
        TicketDetail.Open(KenoHistory.PopUpName, row, win, 390, 500, K.PayWindow, lines.Count, (line, i) =>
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
