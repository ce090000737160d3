/*
 * Plays one winning round and checks after each stage that the table, the history panel and the
 * ticket detail stay inside the content area. On the way it compares the history rows and the
 * detail with the sold record in Globals, so an empty panel cannot pass as a well-placed one. The
 * stages depend on each other: the detail opens from a history row, and that row needs a finished
 * round.
 */
using BetTerminal.Games.Roulette;
using Engine;

namespace BetTerminal.Tests.Games.Roulette;

/// <summary>Every part of the roulette screens lies in the shell's content area.</summary>
public sealed class RouletteLayoutTests : RouletteSceneTest
{
    /// <summary>
    /// The code picks the scene: RA2 loads the American table, RS1 the European one.
    /// </summary>
    [Theory]
    [InlineData("RS1")]
    [InlineData("RA2")]
    public void No_widget_of_the_table_its_history_or_a_ticket_detail_lies_under_the_header_or_the_tabs(string code)
    {
        // Forced before the sale so that the stake on 1 wins; without a win the detail would have
        // no winning line to lay out.
        Session.Server.Control.ForceNextResult(code, "1");
        var table = Enter(code);
        Tests.Games.SingleDigit.WheelLayout.AssertInContentArea(Host, "the table");
        Chip(10);
        Spot("1");
        Ui.Click("PlayButton");
        Assert.True(UntilRoundEnded(0));
        Ui.Click("HistoryButton");
        Host.Step(2);
        Tests.Games.SingleDigit.WheelLayout.AssertInContentArea(Host, "the history");
        var sold = Globals.listHistory.Last(r => r.trantype == 128);
        // The shared panel's newest row stands on top; its win cell opens the ticket's winning bets.
        var rows = At("HistoryPanel", "Panel/PanelHistoryList").Children.Where(r => r.ActiveSelf).ToList();
        // The list can hold active rows without content, so only those with a transaction text are
        // counted against the records.
        Assert.Equal(Globals.listHistory.Count(r => r.trantype == 128), rows.Count(r => r.Find("TransactionID")!.GetComponent<Text>()!.Content.Length > 0));
        var top = rows[0];
        Assert.Equal(sold.trans_id, top.Find("TransactionID")!.GetComponent<Text>()!.Content);
        Assert.Equal("1", top.Find("Result")!.GetComponent<Text>()!.Content);
        Assert.True(top.Find("Highlight")!.ActiveSelf, "a winning ticket is picked out");
        ClickAt(top.Find("TotalWin")!);
        Host.Step();
        Tests.Games.SingleDigit.WheelLayout.AssertInContentArea(Host, "the ticket detail");
        var lines = RouletteHistory.Lines(sold, winOnly: true);
        // The message spells out the record, since a wrong line count may come from the result,
        // the bet count or the number cells.
        Assert.True(lines.Count == 1, $"result '{sold.result}', {sold.nooftupple} bets, lines {lines.Count}, nballs {sold.nballs?.GetLength(0)}x{sold.nballs?.GetLength(1)} first {sold.nballs?[0, 0]}");
        var detail = SceneObject.FindByName(RouletteHistory.PopUpName)!;
        Assert.Equal("1", detail.FindDescendant("Label", includeInactive: false)!.GetComponent<Text>()!.Content);
        Assert.Equal(1, table.LastRoundPocket);
        // Taken while the panel is open, so its state can still be read after the close.
        var panel = Ui.Find("HistoryPanel");
        Ui.Click("HistoryClose");
        Host.Step();
        Assert.False(SceneObject.Exists(SceneObject.FindByName(RouletteHistory.PopUpName)), "closing the panel takes the detail with it");
        Assert.False(panel.ActiveInHierarchy);
    }
}
