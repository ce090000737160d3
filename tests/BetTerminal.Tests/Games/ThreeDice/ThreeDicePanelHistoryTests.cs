/*
 * Plays two rounds with forced dice, one with a winning box and one without, and follows both
 * tickets into the history panel. The transaction id noted after each throw ties a listed row to
 * its round. The test then opens the winner's bet lines from its stake and win cells, and closes
 * the panel to see the lines go too.
 */
using BetTerminal.Games.ThreeDice.DiceTable;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDice;

/// <summary>The dice table's tickets on the shared history panel after real rounds: newest on top, the dice shown, a ticket's bet lines on its stake and win.</summary>
public sealed class ThreeDicePanelHistoryTests : ThreeDiceSceneTest
{
    [Fact]
    public void Played_sales_list_newest_first_and_a_ticket_s_stake_and_win_open_its_bet_lines()
    {
        Session.Server.Control.ForceNextResult("TD2", "114");
        Enter("TD2");
        Chip(10);
        Box("ONE");
        Box("BIG");
        Ui.Click("PlayButton");
        Assert.True(ThrowToItsEnd(), $"the first throw did not end: {Message} / {Globals.Server_Error}");
        string first = Session.Client.trans_id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The second result is forced only after the first throw has ended, so it cannot be taken
        // by the first round. 236 holds no one, which makes the second ticket's ONE lose.
        Session.Server.Control.ForceNextResult("TD2", "236");
        Box("ONE");
        Ui.Click("PlayButton");
        Assert.True(ThrowToItsEnd(), $"the second throw did not end: {Message} / {Globals.Server_Error}");
        string second = Session.Client.trans_id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        PollUntil(() => false, 0.3);

        Ui.Click("HistoryButton");
        Host.Step();
        Assert.Equal("", Message);
        var rows = At("HistoryPanel", "Panel/PanelHistoryList").Children.Where(r => r.ActiveSelf && r.Name == BetTerminal.Reports.History.RowName).ToList();
        string Cell(SceneObject row, string name) => row.Find(name)!.GetComponent<Text>()!.Content;
        // Rows with an empty transaction id are skipped, and only the top two tickets are
        // compared, second before first.
        Assert.Equal([second, first], rows.Select(r => Cell(r, "TransactionID")).Where(t => t.Length > 0).Take(2));
        Assert.Equal("2 3 6  (11)", Cell(rows[0], "Result"));
        Assert.False(rows[0].Find("Highlight")!.ActiveSelf, "a ticket that won nothing is not picked out");
        var won = rows.First(r => Cell(r, "TransactionID") == first);
        Assert.Equal("1 1 4  (6)", Cell(won, "Result"));
        Assert.True(won.Find("Highlight")!.ActiveSelf, "a winning ticket is picked out");

        // The stake cell lists the whole ticket: ONE and BIG, so two lines.
        ClickAt(won.Find("TotalBet")!);
        var pop = SceneObject.FindByName(TDHistory.PopUpName) ?? throw new InvalidOperationException("no detail");
        Assert.Equal(2, pop.Children.Count(c => c.Name == "Line"));
        // The win cell lists winning lines only. On 114 ONE wins and BIG loses with the sum 6, so
        // one line is left.
        ClickAt(won.Find("TotalWin")!);
        pop = SceneObject.FindByName(TDHistory.PopUpName)!;
        var line = Assert.Single(pop.Children, c => c.Name == "Line");
        Assert.Equal(TDHistory.Lines(Globals.listHistory.First(r => r.trans_id == first), winOnly: true)[0].Label, line.Find("Label")!.GetComponent<Text>()!.Content);
        Assert.True(Globals.boolInteractable);

        // The panel is fetched while it is open, so that its state can still be read after the
        // close.
        var panel = Ui.Find("HistoryPanel");
        Ui.Click("HistoryClose");
        Host.Step();
        Assert.False(SceneObject.Exists(SceneObject.FindByName(TDHistory.PopUpName)), "closing the panel takes the detail with it");
        Assert.False(panel.ActiveInHierarchy);
    }
}
