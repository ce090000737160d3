using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Roulette.Scene;

/// <summary>
/// The roulette history: the day's tickets of the game (draw, ticket, stake, win as the server sent it,
/// result) and, on a ticket's stake or win, its bets with what each won. It opens only while the table
/// takes input and closes when betting closes.
/// </summary>
public static class RouletteHistoryPanel
{
    public const string CanvasName = TicketHistoryWindow.CanvasName, RowName = TicketHistoryWindow.RowName;
    public const int RowsShown = TicketHistoryWindow.RowsShown;

    public static void Build()
    {
        var panel = TicketHistoryWindow.BuildFrame(HeadingText(), 140, 30, 1000, 564);
        string[] heads = ["DRAW", "TICKET", "BET", "WIN", "RESULT"];
        for (int i = 0; i < heads.Length; i++) Label(panel, "Head" + i, heads[i], 30 + i * 190, 40, 180, 22, 14, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        StackedList(panel, "Rows", 20, 66, 960, 430, 4);
        TicketHistoryWindow.BuildFoot(panel, 30, 508, 860, Close);
    }

    private static string HeadingText() => RouletteMainScript.drtype switch
    {
        var k when k.Contains('F') => "ROULETTE TIMER PLAY HISTORY",
        var k when k.Contains('T') => "ROULETTE TABLE PLAY HISTORY",
        _ => "ROULETTE SPIN PLAY HISTORY",
    };

    /// <summary>Opens the panel with the newest tickets first; nothing while bet input is held.</summary>
    public static void Open()
    {
        var panel = TicketHistoryWindow.Open(AddRow, Globals.RouletteMrp);
        if (panel?.Find("Title")?.GetComponent<Text>() is { } title) title.Content = HeadingText();
    }

    private static void AddRow(SceneObject rows, Globals.history_struct r)
    {
        var row = ListRow(rows, RowName, 960, 38, W.PanelLight.MultiplyAlpha(0.4f));
        string[] cells = [r.play_draw ?? "", r.trans_id ?? "", r.total_bet ?? "", r.total_win ?? "", ResultText(r.result)];
        for (int c = 0; c < cells.Length; c++)
            TicketHistoryWindow.BindDetail(Label(row, "C" + c, cells[c], 10 + c * 190, 0, 180, 38, 15, c is 2 or 3 ? W.GoldPale : W.Ivory, TextAnchor.MiddleLeft), c, r, OpenDetail);
    }

    private static string ResultText(string? result) => TopLeftCamera.Pocket(result) is int n ? TopLeftCamera.NumberText(n) : "";

    public static void Close() => TicketHistoryWindow.Close(RouletteHistory.PopUpName);

    /// <summary>A ticket's bets: on the win cell the winning ones, on the stake cell all of them with a win of 0 for the others.</summary>
    public static void OpenDetail(Globals.history_struct row, bool win)
    {
        var lines = RouletteHistory.Lines(row, winOnly: win);
        TicketHistoryWindow.OpenDetail(RouletteHistory.PopUpName, row, win, 440, 400, W.Panel, lines.Count, (line, i) =>
        {
            var l = lines[i];
            Box(line, "Back", 0, 0, 360, 28, l.Covers ? Theme.Roulette.Red : W.PanelLight, 6);
            Label(line, "Label", l.Label, 8, 0, 200, 28, 14, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            Label(line, "Stake", RouletteHistory.AmountText(l), 160, 0, 192, 28, 13, W.Ivory, TextAnchor.MiddleRight);
        });
    }
}
