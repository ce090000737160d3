using System.Globalization;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit.DodezuDaviruz;

/// <summary>
/// The history of a session that holds another game's ticket and sells a two-draw ticket here, against the
/// loopback server: this game's tickets only, balances that chain from draw to draw, the drawn number and
/// multiplier once the draw falls, and a cancelled ticket marked and left out of the totals.
/// </summary>
public sealed class JackpotHistoryTests : JackpotSceneTest
{
    private static string[] Cells(SceneObject row) =>
        ["OpeningBalance", "PlayDraw", "TransactionID", "TotalBet", "ClosingBalance", "Result"];

    private static string CellText(SceneObject row, string name) => row.Find(name)?.GetComponentInChildren<Text>(true)?.Content ?? "";

    /// <summary>The listed rows, oldest first, each as its cells.</summary>
    private List<Dictionary<string, string>> OpenHistory()
    {
        Ui.Click("HistoryButton");
        Host.Step(2);
        var rows = SceneObject.FindByName("PanelHistoryList")!.Children
            .Where(c => c.Name is History.RowName or History.RowRcName)
            .Select(r => Cells(r).ToDictionary(c => c, c => CellText(r, c)))
            .Reverse()
            .ToList();
        return rows;
    }

    private static string Total(string name) =>
        SceneObject.FindByNameIncludingInactive(name)!.GetComponentInChildren<Text>(true)!.Content;

    private void Sell()
    {
        Assert.True(PollUntil(() => Session.Client.trans_id != 0 && Globals.TotalBet == 0), $"no sale: {Message}");
        CloseMessage();
    }

    [Fact]
    public void The_history_holds_this_games_tickets_chained_with_their_result_and_a_cancelled_one_out_of_the_totals()
    {
        // A ticket another game's visit left in the session's rows.
        var other = Tests.Games.ThreeDigit.HistoryRows.Sale("10:05:00", "4711", "10000", "9995", "-1", (1, 5, 5));
        other.lt_code = "TT1  ";
        Globals.listHistory.Add(other);

        Enter(1);
        OpenPanel("SingleToggle");
        Chip(10);
        CloseMessage();
        Stake("SinglePanel", "3");
        Globals.SelectedAdvanceDraw.AddRange(["10:05:00 ", "10:10:00 "]);
        Ui.Press(Key.F7);
        Sell();

        var rows = OpenHistory();
        Assert.Equal(["10:05:00", "10:10:00"], rows.Select(r => r["PlayDraw"]));
        Assert.Equal(rows[0]["ClosingBalance"], rows[1]["OpeningBalance"]);
        Assert.Equal(["", ""], rows.Select(r => r["Result"]));
        Assert.Equal("20", Total("TotalTotalBet"));
        Ui.Click("CloseInfo");
        Host.Step(2);

        Session.Server.Control.ForceNextResult(JackpotSession.Code, "742x3");
        Session.Clock.Advance(TimeSpan.FromMinutes(2));
        Session.Server.Control.RunScheduler();
        Assert.True(PollUntil(() => Globals.listHistory.Any(r => r.play_draw == "10:05:00" && r.result != "-1")), "the draw did not settle the row");
        Host.StepSeconds(40);

        // The ticket of the draw still to come is the one the cancellation voids.
        Ui.Click("CancelButton");
        Host.Step();
        Assert.NotNull(BetTerminal.Shell.Widgets.QuestionBox.Open);
        Ui.Click(BetTerminal.Shell.Widgets.QuestionBox.YesName);
        Host.Step();
        Assert.NotNull(Session.Server.Control.Requests.WaitFor(r => r.TranType == BetTerminal.Connectivity.Client.TICKET_CANCEL, TimeSpan.FromSeconds(5)));
        int later = int.Parse(rows[1]["TransactionID"], CultureInfo.InvariantCulture);
        Assert.True(PollUntil(() => Globals.listHistory.Any(r => GameHistory.IsCancelled(r))), $"no cancel: {Message}");
        Assert.Equal(OperatorServer.Accounts.TicketState.Cancelled, Session.Server.Control.Ticket(later)!.State);
        CloseMessage();

        rows = OpenHistory();
        Assert.Equal("742  3", rows[0]["Result"]);
        Assert.Equal(GameHistory.CancelledText, rows[1]["Result"]);
        Assert.Equal("10", Total("TotalTotalBet"));
        Assert.All(rows, r => Assert.NotEqual("-1", r["Result"]));
        Assert.True(double.Parse(rows[1]["OpeningBalance"], CultureInfo.InvariantCulture) > 0);
    }
}
