/*
 * Sells Keno tickets on the loopback server, or fills in history rows by hand, and checks what the
 * history panel and its pop-up make of them. In the played tests the draw is forced before the
 * sale, so the catch is known in advance, and the client's transaction number then finds the row
 * in the panel. Hand-made rows go straight to the KenoHistory helpers or into Globals.listHistory
 * before HistoryButton is clicked. Globals is shared static state, so a setting changed there has
 * to be put back.
 */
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
        // Draw fills the twenty up with 61 to 77 after 3, 7 and 40, so the first ticket catches
        // all three of its numbers and the ticket on 50 catches none.
        Session.Server.Control.ForceNextResult("KS1", Draw(3, 7, 40));
        var screen = Enter("KS1");
        Ticket(2, 3, 7, 40);
        Ticket(1, 50);
        Ui.Click("PlayButton");
        Assert.True(UntilDrawEnded(0), $"no draw: {Message} / {Globals.Server_Error}");
        CloseMessage();
        // The client holds the number of the latest sale, so the first must be read before the
        // second Play replaces it.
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
        // Rows with a blank TransactionID are passed over, and the first two numbered rows are
        // compared, with the later sale expected on top.
        Assert.Equal([second, first], rows.Select(r => Cell(r, "TransactionID")).Where(t => t.Length > 0).Take(2));
        var won = rows.First(r => Cell(r, "TransactionID") == first);
        Assert.StartsWith("3-7-40-", Cell(won, "Result"));
        Assert.True(won.Find("Highlight")!.ActiveSelf, "a winning ticket is picked out");
        Assert.False(rows[0].Find("Highlight")!.ActiveSelf, "a ticket that caught nothing is not");

        // A click on the stake opens one line per ticket of the sale, two here; the click on the
        // win further down leaves only the line that won.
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
        // Slots 0 to 2 get 1, 2 and 3 and the other eight get -1, which the expected text 1-2-3
        // leaves out.
        for (int c = 0; c < 11; c++) row.nballs[0, c] = c < 3 ? c + 1 : -1;
        Assert.Equal("", KenoHistory.ResultText(row));
        // The result array holds twenty zeros here, and the ticket must neither catch nor pay on
        // them.
        var line = Assert.Single(KenoHistory.Lines(row, winOnly: false));
        Assert.Equal(("1-2-3", 0, false), (line.Numbers, line.Caught, line.Pays));
        Assert.Empty(KenoHistory.Lines(row, winOnly: true));
    }
    /// <summary>
    /// Derives the balance change and the commission from the ticket number, so that rows can be
    /// told apart: ticket 4 gives -4 and 0.4.
    /// </summary>
    private static Globals.history_struct Row(string ticket, string draw, string open, string close) => new()
    {
        trans_id = ticket,
        play_draw = draw,
        date = "05/03/2026",
        open_bal = open,
        close_bal = close,
        bal_cr_dr = "-" + ticket,
        rolling_com = "0." + ticket,
    };

    private List<SceneObject> PanelRows() =>
        At("HistoryPanel", "Panel/PanelHistoryList").Children.Where(r => r.ActiveSelf && r.Name == KenoHistoryPanel.RowName).ToList();

    /// <summary>
    /// A missing cell gives a text of its own, so it cannot pass for a cell that is present and
    /// blank.
    /// </summary>
    private static string Cell(SceneObject row, string name) => row.Find(name)?.GetComponent<Text>()?.Content ?? "<no cell>";

    [Fact]
    public void A_draw_s_opening_balance_stands_on_its_first_ticket_and_its_closing_on_its_last_and_a_draw_not_yet_a_time_is_its_own()
    {
        Enter("KS1");
        // Three tickets of one timed draw, one of the next, and two on-demand sales whose draw text is not yet a time.
        Globals.listHistory.AddRange(
        [
            Row("1", "10:05:00", "100", "90"), Row("2", "10:05:00", "90", "80"), Row("3", "10:05:00", "80", "70"),
            Row("4", "10:10:00", "70", "60"), Row("5", "--:--:--", "60", "50"), Row("6", "--:--:--", "50", "40"),
        ]);
        Ui.Click("HistoryButton");
        Host.Step();
        var rows = PanelRows().ToDictionary(r => Cell(r, "TransactionID"));
        // Indexed by ticket number less one. Tickets 1 to 3 share 10:05:00, so 100 stands on the
        // first and 70 on the third; tickets 5 and 6 share the text --:--:-- and still show both
        // balances each.
        string[] opening = ["100", "", "", "70", "60", "50"], closing = ["", "", "70", "60", "50", "40"];
        for (int t = 1; t <= 6; t++)
        {
            var row = rows[t.ToString(System.Globalization.CultureInfo.InvariantCulture)];
            Assert.Equal((opening[t - 1], closing[t - 1]), (Cell(row, "OpeningBalance"), Cell(row, "ClosingBalance")));
            Assert.Equal(("05/03/2026", "-" + t), (Cell(row, "Date"), Cell(row, "BalanceChange")));
            // Only a terminal that earns rolling commission shows it.
            Assert.Null(row.Find("Rolling"));
        }
        Assert.False(SceneObject.FindByNameIncludingInactive(BetTerminal.Reports.HistoryBalanceColumns.RollingHeadName)!.ActiveSelf);
    }

    [Fact]
    public void On_a_rolling_terminal_a_played_ticket_shows_the_server_s_balances_and_commission_and_still_opens_its_detail()
    {
        Session.Server.Control.ForceNextResult("KS1", Draw(3));
        var screen = Enter("KS1");
        // Set before the history opens, since the Rolling column depends on it, and reset in the
        // finally block because the static value would carry over into later tests.
        Globals.isrolling = 1;
        try
        {
            Ticket(2, 3);
            Ui.Click("PlayButton");
            Assert.True(UntilDrawEnded(0), $"no draw: {Message} / {Globals.Server_Error}");
            CloseMessage();
            string ticket = Session.Client.trans_id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The expected texts come from the client's own record of the sale; Single throws
            // unless exactly one record has this number.
            var sale = Globals.listHistory.Single(r => r.trans_id == ticket);

            Ui.Click("HistoryButton");
            Host.Step();
            Assert.True(Ui.Find(BetTerminal.Reports.HistoryBalanceColumns.RollingHeadName).ActiveSelf);
            var row = PanelRows().Single(r => Cell(r, "TransactionID") == ticket);
            Assert.Equal(sale.open_bal, Cell(row, "OpeningBalance"));
            Assert.Equal(sale.close_bal, Cell(row, "ClosingBalance"));
            Assert.Equal(sale.date, Cell(row, "Date"));
            Assert.Equal(sale.rolling_com ?? "", Cell(row, "Rolling"));
            // Rules out that the equal opening balances above were merely two blanks.
            Assert.NotEqual("", Cell(row, "OpeningBalance"));
            ClickAt(row.Find("TotalBet")!);
            Assert.NotNull(SceneObject.FindByName(KenoHistory.PopUpName));
            Assert.True(screen.TakesInput);
        }
        finally
        {
            Globals.isrolling = 0;
        }
    }
}
