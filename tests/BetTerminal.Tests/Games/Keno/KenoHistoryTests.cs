using BetTerminal.Games.Keno;
using BetTerminal.Games.Keno.Scene;
using Engine;

namespace BetTerminal.Tests.Games.Keno;

/// <summary>The history of the day's Keno tickets and a sale's detail, after a real round and for a row still waiting for its draw.</summary>
public sealed class KenoHistoryTests : KenoSceneTest
{
    [Fact]
    public void A_played_sale_lists_its_draw_and_its_detail_shows_what_each_ticket_caught()
    {
        Session.Server.Control.ForceNextResult("KS1", Draw(3, 7, 40));
        var screen = Enter("KS1");
        Ticket(2, 3, 7, 40);
        Ticket(1, 50);
        Ui.Click("PlayButton");
        Assert.True(UntilDrawEnded(0), $"no draw: {Message} / {Globals.Server_Error}");
        CloseMessage();

        Ui.Click("HistoryButton");
        Host.Step();
        Assert.Equal("", Message);
        var row = SceneObject.FindByName(KenoHistoryPanel.RowName) ?? throw new InvalidOperationException("no history row");
        Assert.Equal(Session.Client.trans_id.ToString(System.Globalization.CultureInfo.InvariantCulture), row.Find("C1")!.GetComponent<Text>()!.Content);
        Assert.StartsWith("3-7-40-61-", row.Find("C4")!.GetComponent<Text>()!.Content);

        ClickAt(row.Find("C2")!);
        var pop = SceneObject.FindByName(KenoHistory.PopUpName) ?? throw new InvalidOperationException("no detail");
        var lines = pop.Children.Where(c => c.Name == "Line").ToList();
        Assert.Equal(2, lines.Count);
        Assert.Equal("CAUGHT 3 OF 3", lines[0].Find("Caught")!.GetComponent<Text>()!.Content);
        Assert.Equal("CAUGHT 0 OF 1", lines[1].Find("Caught")!.GetComponent<Text>()!.Content);
        Assert.True(screen.TakesInput);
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
