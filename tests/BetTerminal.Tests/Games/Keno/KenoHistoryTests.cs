using BetTerminal.Games.Keno;
using BetTerminal.Games.Keno.Scene;
using Engine;

namespace BetTerminal.Tests.Games.Keno;

/// <summary>The history of the day's Keno tickets on the shared panel and a sale's detail, after real rounds and for a row still waiting for its draw.</summary>
public sealed class KenoHistoryTests : KenoSceneTest
{
    [Fact]
    public void Played_sales_list_newest_first_on_the_shared_panel_and_a_ticket_s_stake_and_win_open_its_detail()
    {
        Session.Server.Control.ForceNextResult("KS1", Draw(3, 7, 40));
        var screen = Enter("KS1");
        Ticket(2, 3, 7, 40);
        Ticket(1, 50);
        Ui.Click("PlayButton");
        Assert.True(UntilDrawEnded(0), $"no draw: {Message} / {Globals.Server_Error}");
        CloseMessage();
        string first = Session.Client.trans_id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Session.Server.Control.ForceNextResult("KS1", Draw(9, 10, 11));
        Ticket(1, 50);
        Ui.Click("PlayButton");
        Assert.True(UntilDrawEnded(1), $"no second draw: {Message} / {Globals.Server_Error}");
        CloseMessage();
        string second = Session.Client.trans_id.ToString(System.Globalization.CultureInfo.InvariantCulture);

        Ui.Click("HistoryButton");
        Host.Step();
        Assert.Equal("", Message);
        var rows = At("HistoryPanel", "Panel/PanelHistoryList").Children.Where(r => r.ActiveSelf && r.Name == KenoHistoryPanel.RowName).ToList();
        string Cell(SceneObject row, string name) => row.Find(name)!.GetComponent<Text>()!.Content;
        Assert.Equal([second, first], rows.Select(r => Cell(r, "TransactionID")).Where(t => t.Length > 0).Take(2));
        var won = rows.First(r => Cell(r, "TransactionID") == first);
        Assert.StartsWith("3-7-40-", Cell(won, "Result"));
        Assert.True(won.Find("Highlight")!.ActiveSelf, "a winning ticket is picked out");
        Assert.False(rows[0].Find("Highlight")!.ActiveSelf, "a ticket that caught nothing is not");

        ClickAt(won.Find("TotalBet")!);
        var pop = SceneObject.FindByName(KenoHistory.PopUpName) ?? throw new InvalidOperationException("no detail");
        var lines = pop.Children.Where(c => c.Name == "Line").ToList();
        Assert.Equal(2, lines.Count);
        Assert.Equal("CAUGHT 3 OF 3", lines[0].Find("Caught")!.GetComponent<Text>()!.Content);
        Assert.Equal("CAUGHT 0 OF 1", lines[1].Find("Caught")!.GetComponent<Text>()!.Content);
        ClickAt(won.Find("TotalWin")!);
        pop = SceneObject.FindByName(KenoHistory.PopUpName)!;
        Assert.Equal("3-7-40", Assert.Single(pop.Children, c => c.Name == "Line").Find("Numbers")!.GetComponent<Text>()!.Content);
        Assert.True(screen.TakesInput);

        var panel = Ui.Find("HistoryPanel");
        Ui.Click("HistoryClose");
        Host.Step();
        Assert.False(SceneObject.Exists(SceneObject.FindByName(KenoHistory.PopUpName)), "closing the panel takes the detail with it");
        Assert.False(panel.ActiveInHierarchy);
    }

    [Fact]
    public void A_row_whose_draw_has_not_come_shows_no_result_and_no_ticket_catches_anything()
    {
        Enter("KS1");
        var row = new Globals.history_struct
        {
            trantype = BetTerminal.Connectivity.Client.SALETRAN,
            play_draw = "--:--:--",
            nooftupple = 1,
            nbet = [2],
            nballs = new int[1, 11],
            resultArray = new int[20],
        };
        for (int c = 0; c < 11; c++) row.nballs[0, c] = c < 3 ? c + 1 : -1;
        Assert.Equal("", KenoHistory.ResultText(row));
        var line = Assert.Single(KenoHistory.Lines(row, winOnly: false));
        Assert.Equal(("1-2-3", 0, false), (line.Numbers, line.Caught, line.Pays));
        Assert.Empty(KenoHistory.Lines(row, winOnly: true));
    }
}
