using System.Globalization;
using BetTerminal.Games.Derby.HorseRace;
using BetTerminal.Games.Derby.HorseRace.Scene;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Tests.Games.Derby;

/// <summary>The race's records on the shared history panel after a real sale over eleven draws and its race: pages, totals, a ticket's bets, the close.</summary>
public sealed class DerbyHistoryPanelTests : DerbySceneTest
{
    private static List<SceneObject> Rows() =>
        Panel.Find("Panel/PanelHistoryList")!.Children
            .Where(r => r.ActiveSelf && r.Name == DerbyHistoryPanel.RowName).ToList();

    private static SceneObject Panel => SceneObject.FindByNameIncludingInactive("HistoryPanel")!;

    private static string Cell(SceneObject row, string name) => row.Find(name)!.GetComponent<Text>()!.Content;

    private string Page => Ui.Find("PageText").GetComponent<Text>()!.Content;

    private static SceneObject? Detail => SceneObject.FindByName(DerbyHistory.PopUpName);

    private static List<(string Bet, string Quantity)> DetailLines() =>
        Detail!.Children.Where(c => c.Name == "Line").Select(l => (Cell(l, "Bet"), Cell(l, "Quantity"))).ToList();

    [Fact]
    public void A_sale_over_eleven_draws_pages_by_ten_its_raced_ticket_shows_its_won_bet_and_the_panel_closes_when_betting_closes()
    {
        Session.Server.Control.ForceNextResult("DB1", "209");
        var screen = Enter("DB1");
        AddPick("3", null, null, 2);
        AddPick(null, "1", null, 1);
        var advance = OpenAdvanceDraws("AdvanceDrawButton");
        Type(advance.m_NumberOfAdvanceDraw!, "11");
        Ui.Click("TickFirst");
        Ui.Click("CloseDraws");
        Host.Step();
        Assert.Equal(11, Globals.SelectedAdvanceDraw.Count);

        Assert.True(Host.StepUntil(() => screen.SecondsLeft <= 5, 60 * 200));
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale at the close: {Globals.Server_Error}");
        CloseMessage();
        Assert.True(Host.StepUntil(() => Speed?.times != null, 60 * 30) || PollUntil(() => Speed?.times != null, 10), "no race at the draw");
        Assert.True(RunRaceToReturn(screen), "the race did not hand back");
        Host.Step(3);
        var back = Screen;
        var records = GameHistory.Rows();
        Assert.Equal(11, records.Count);
        string raced = records[0].trans_id!;
        double won = Session.Server.Control.Ticket(int.Parse(raced, CultureInfo.InvariantCulture))!.Win;
        Assert.True(won > 0);

        // The panel opens on its last page: the eleventh draw's ticket alone.
        Ui.Click("HistoryButton");
        Host.Step();
        Assert.Equal("", Message);
        Assert.False(DerbyMainScript.eventFlag, "the screen's keys act under the panel");
        Assert.Equal("2/2", Page);
        var last = Assert.Single(Rows());
        Assert.Equal(records[10].trans_id, Cell(last, "TransactionID"));
        Assert.Equal("10:55:00", Cell(last, "PlayDraw"));
        Assert.Equal("", Cell(last, "Result"));
        Assert.False(last.Find("Highlight")!.ActiveSelf);
        Assert.Equal("BET  " + GameHistory.Text(11 * 3 * Globals.DerbyMrp), Cell(Ui.Find("HistoryPanel"), "Totals/TotalTotalBet"));
        Assert.Equal("WIN  " + GameHistory.Text(won), Cell(Ui.Find("HistoryPanel"), "Totals/TotalTotalWin"));

        // The first page: ten tickets, the newest on top, each draw with its own balances.
        Ui.Click("Nav1");
        Assert.Equal("1/2", Page);
        var rows = Rows();
        Assert.Equal(records.Take(10).Reverse().Select(r => r.trans_id), rows.Select(r => Cell(r, "TransactionID")));
        Assert.All(rows, r => Assert.Equal(GameHistory.Text(3 * Globals.DerbyMrp), Cell(r, "TotalBet")));
        Assert.All(rows, r => Assert.NotEqual("", Cell(r, "OpeningBalance")));
        var ticket = rows[^1];
        Assert.Equal("10:05:00", Cell(ticket, "PlayDraw"));
        Assert.Equal("31Z", Cell(ticket, "Result"));
        Assert.True(ticket.Find("Highlight")!.ActiveSelf, "the raced ticket won and is not picked out");
        Assert.All(rows.Take(9), r => Assert.False(r.Find("Highlight")!.ActiveSelf));

        // Its bet lists both bets, its win only the one the result won.
        ClickAt(ticket.Find("TotalBet")!);
        Assert.Equal([("-1-", "1"), ("3--", "2")], DetailLines().Order());
        ClickAt(ticket.Find("TotalWin")!);
        Assert.Equal([("-1-", "1"), ("3--", "2")], DetailLines().Order());
        ClickAt(rows[0].Find("TotalWin")!);
        Assert.Empty(DetailLines());
        ClickAt(rows[0].Find("TotalBet")!);
        Assert.Equal(2, DetailLines().Count);

        // Betting closes before the next draw: the panel and its detail go, the keys stay off.
        Assert.True(Host.StepUntil(() => back.SecondsLeft <= 5, 30 * 400), "the next draw did not close");
        Host.Step();
        Assert.Null(Detail);
        Assert.False(Panel.ActiveInHierarchy);
        Assert.False(DerbyMainScript.eventFlag);
    }

    [Fact]
    public void With_nothing_sold_today_history_says_so_and_Escape_closes_the_open_panel_and_gives_the_keys_back()
    {
        Session.Server.Control.ForceNextResult("DS1", "012");
        var screen = Enter("DS1");
        PressAlt(Key.H);
        Assert.Equal(History.NoHistoryText, Message);
        CloseMessage();
        Assert.True(DerbyMainScript.eventFlag);

        AddPick("1", null, null, 1);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Speed?.times != null, 20), $"no race: {Globals.Server_Error}");
        Assert.True(RunRaceToReturn(screen), "the race did not hand back");
        Host.Step(3);
        AddPick("2", null, null, 1);
        PressAlt(Key.H);
        var row = Assert.Single(Rows());
        Assert.Equal("123", Cell(row, "Result"));
        Assert.True(row.Find("Highlight")!.ActiveSelf);
        ClickAt(row.Find("TotalWin")!);
        Assert.Equal([("1--", "1")], DetailLines());
        Ui.Press(Key.F5);
        Host.Step();
        Assert.Single(DerbyMainScript.cartList);
        Ui.Press(Key.Escape);
        Host.Step();
        Assert.False(Panel.ActiveInHierarchy);
        Assert.Null(Detail);
        Assert.True(DerbyMainScript.eventFlag);
    }

    [Theory]
    [InlineData(new[] { "10:05:00", "10:05:00", "10:10:00" }, new[] { "100", "", "80" }, new[] { "", "80", "70" })]
    [InlineData(new[] { "10:05:00", "10:10:00", "10:10:00" }, new[] { "100", "90", "" }, new[] { "90", "", "70" })]
    [InlineData(new[] { "--:--:--", "--:--:--", "10:10:00" }, new[] { "100", "90", "80" }, new[] { "90", "80", "70" })]
    public void Balances_show_where_the_draw_changes_and_a_draw_that_is_no_time_stands_alone(string[] draws, string[] opening, string[] closing)
    {
        var list = draws.Select((d, i) => new Globals.history_struct
        {
            play_draw = d,
            open_bal = (100 - 10 * i).ToString(CultureInfo.InvariantCulture),
            close_bal = (90 - 10 * i).ToString(CultureInfo.InvariantCulture),
        }).ToList();
        Assert.Equal(opening, list.Select((_, i) => HistoryBalanceColumns.Opening(list, i)));
        Assert.Equal(closing, list.Select((_, i) => HistoryBalanceColumns.Closing(list, i)));
    }
}
