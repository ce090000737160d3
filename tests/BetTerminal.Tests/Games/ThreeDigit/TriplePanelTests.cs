/*
 * Drives the entered game through clicks and frame steps, then reads back the texts, colours and
 * positions on screen. The history tests first fill the static Globals.listHistory, and where
 * needed DrawResultList or the payout rates, then open the history page and read its row clones.
 * Detail tests click a row's cell and inspect the popup by child index, so reordering the popup's
 * children breaks them. The last test follows the sliding panels through LeftPanelScript up to the
 * closing of betting.
 */
using System.Globalization;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Games.Wheels;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>The history rows of this game, the bet detail of a row, and the sliding stake panels.</summary>
public sealed class TriplePanelTests : TripleSceneTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts in a newly entered game with
    /// the default code TT1 at level 1.
    /// </summary>
    public TriplePanelTests() => Enter();

    /// <summary>
    /// Kind is the number of digits bet on: 3, 2 or 1. A result of "-1" marks a draw without a
    /// result.
    /// </summary>
    private static Globals.history_struct Row(string draw, string ticket, string open, string close, string result,
        params (int Kind, int Number, int Stake)[] bets) => HistoryRows.Sale(draw, ticket, open, close, result, bets);

    /// <summary>
    /// A missing cell throws here, so an empty string in an assertion means the cell exists and is
    /// blank.
    /// </summary>
    private static string Cell(SceneObject row, string name) => row.Find(name + "/Text")!.GetComponent<Text>()!.Content;

    /// <summary>
    /// Seed Globals.listHistory before calling this. Other children of the panel are filtered out
    /// by name, and the rows come back in display order, top first.
    /// </summary>
    private List<SceneObject> OpenHistory()
    {
        Ui.Click("HistoryButton");
        Host.Step(2);
        return SceneObject.FindByName("PanelHistoryList")!.Children.Where(c => c.Name == "HistoryElement(Clone)").ToList();
    }

    [Fact]
    public void A_draws_rows_show_its_opening_balance_first_and_its_closing_balance_last_and_results_in_three_digits()
    {
        // Tickets 1 to 3 share the 10:03 draw, so only ticket 1 shows an opening balance (100) and
        // only ticket 3 a closing one (70). Ticket 4 is alone in its draw and shows both.
        Globals.listHistory.AddRange(new[]
        {
            Row("10:03:00", "1", "100", "90", "7"),
            Row("10:03:00", "2", "90", "80", "7"),
            Row("10:03:00", "3", "80", "70", "7"),
            Row("10:06:00", "4", "70", "60", "-1"),
        });
        var rows = OpenHistory();
        // Newest on top.
        Assert.Equal(new[] { "4", "3", "2", "1" }, rows.Select(r => Cell(r, "TransactionID")));
        Assert.Equal(new[] { "70", "", "", "100" }, rows.Select(r => Cell(r, "OpeningBalance")));
        Assert.Equal(new[] { "60", "70", "", "" }, rows.Select(r => Cell(r, "ClosingBalance")));
        Assert.Equal(new[] { "", "007", "007", "007" }, rows.Select(r => Cell(r, "Result")));
    }

    [Fact]
    public void A_settled_row_without_a_result_of_its_own_shows_the_result_of_its_draw()
    {
        // The draw time on the wire has no colons: "100600" has to match the row's "10:06:00".
        var drawn = new Globals.zolt_getResults();
        WireText.SetAscii(drawn.draw_time, "100600");
        WireText.SetAscii(drawn.slno, "0123");
        Globals.DrawResultList.Add(drawn);
        Globals.listHistory.AddRange(new[]
        {
            Row("10:06:00", "4", "70", "60", "-1"),
            Row("10:09:00", "5", "60", "50", "-1"),
        });
        var rows = OpenHistory();
        // The top row is the 10:09 draw, which has no entry in DrawResultList and stays blank; the
        // 10:06 row takes 123 from "0123".
        Assert.Equal(new[] { "", "123" }, rows.Select(r => Cell(r, "Result")));
    }

    [Fact]
    public void The_bet_detail_lists_a_tickets_bets_and_the_win_cell_only_the_won_ones()
    {
        // Result 7 is read as 007, so triple 007, double 07 and single 7 win, while 008 loses.
        // Each line shows stake : win, here 2 x 900 = 1800, 1 x 90 = 90 and 3 x 9 = 27.
        Globals.TSinglePay = 9;
        Globals.TDoublePay = 90;
        Globals.TTriplePay = 900;
        Globals.listHistory.Add(Row("10:03:00", "4711", "100", "90", "7", (3, 7, 2), (2, 7, 1), (1, 7, 3), (3, 8, 4)));
        var row = OpenHistory().Single();

        ClickAt(row.Find("TotalBet")!);
        var popup = SceneObject.FindByName("HistoryDetail(Clone)")!;
        var body = popup.GetChild(0);
        Assert.Equal("TOTAL BET", body.GetChild(3).GetChild(0).GetComponent<Text>()!.Content);
        Assert.Equal("4711", body.GetChild(3).GetChild(1).GetComponent<Text>()!.Content);
        var lines = body.GetChild(1).GetChild(0).Children.Select(l => (
            l.Find("Number")!.GetComponent<Text>()!.Content, l.Find("Amount")!.GetComponent<Text>()!.Content,
            l.GetComponent<Image>()!.Color == new Color(1, 0, 0, 1))).ToList();
        Assert.Equal(new[] { ("007", "2 : 1800", true), ("07", "1 : 90", true), ("7", "3 : 27", true), ("008", "4 : 0", false) }, lines);

        ClickAt(popup.Find("Body/Close")!);
        // The first popup must be gone before the next opens, because both carry the same name and
        // the lookup could return the old one.
        Assert.Null(SceneObject.FindByName("HistoryDetail(Clone)"));
        ClickAt(row.Find("TotalWin")!);
        var win = SceneObject.FindByName("HistoryDetail(Clone)")!.GetChild(0);
        Assert.Equal("TOTAL WIN", win.GetChild(3).GetChild(0).GetComponent<Text>()!.Content);
        // Three of the four bets remain, as the losing 008 is left out.
        Assert.Equal(3, win.GetChild(1).GetChild(0).ChildCount);
    }

    [Fact]
    public void The_info_windows_totals_show_on_the_history_page_only()
    {
        Globals.listHistory.Add(Row("10:03:00", "4711", "100", "90", "7", (1, 7, 3)));
        OpenHistory();
        var totals = SceneObject.FindByNameIncludingInactive("Totals")!;
        Assert.True(totals.ActiveInHierarchy);
        // HistoryTab comes last to prove that the totals return after being hidden.
        foreach (var (tab, shown) in new[] { ("PayoutTab", false), ("RulesTab", false), ("HistoryTab", true) })
        {
            Ui.Click(tab);
            Host.Step(2);
            Assert.True(shown == totals.ActiveInHierarchy, $"{tab}: totals shown {totals.ActiveInHierarchy}");
        }
    }

    // The boxes opened over the history table are opaque, so its headings never read through their texts.
    [Fact]
    public void The_no_history_box_is_opaque()
    {
        // No rows are seeded, and the empty list is what raises the message box.
        OpenHistory();
        Assert.Equal(History.NoHistoryText, Message);
        Assert.Equal(1f, MessageBox.instance!.GetComponentInChildren<FramedPanel>()!.Color.A);
    }

    [Fact]
    public void The_bet_detail_is_opaque()
    {
        Globals.listHistory.Add(Row("10:03:00", "4711", "100", "90", "7", (1, 7, 3)));
        var row = OpenHistory().Single();
        ClickAt(row.Find("TotalBet")!);
        var popup = SceneObject.FindByName("HistoryDetail(Clone)")!;
        Assert.Equal(1f, popup.GetChild(0).GetComponent<FramedPanel>()!.Color.A);
    }

    [Fact]
    public void The_detail_of_a_draw_not_yet_held_lists_the_bets_unmarked_and_a_lost_ticket_only_its_heading()
    {
        Globals.listHistory.Add(Row("10:03:00", "12", "100", "90", "-1", (3, 7, 2)));
        var row = OpenHistory().Single();
        var script = row.Find("TotalWin")!.GetComponent<TripleHistoryDetailScript>()!;
        ClickAt(row.Find("TotalWin")!);
        // With the result at -1 no bet counts as won, so the win popup has no lines.
        Assert.Equal(0, SceneObject.FindByName("HistoryDetail(Clone)")!.GetChild(0).GetChild(1).GetChild(0).ChildCount);
        SceneObject.Destroy(SceneObject.FindByName("HistoryDetail(Clone)"));

        script.TransactionID = 999;                              // no longer in the list
        // No row has ticket 999, so the heading still shows the number but the list below stays
        // empty.
        script.OpenHistoryDetails();
        var popup = SceneObject.FindByName("HistoryDetail(Clone)")!;
        Assert.Equal("999", popup.GetChild(0).GetChild(3).GetChild(1).GetComponent<Text>()!.Content);
        Assert.Equal(0, popup.GetChild(0).GetChild(1).GetChild(0).ChildCount);
    }

    [Fact]
    public void A_tab_opens_its_panel_over_the_ones_below_it_and_a_press_while_they_slide_starts_nothing()
    {
        var panels = LeftPanelScript.leftPanelScript!;
        var single = SceneObject.FindByName("SinglePanel")!;
        var triple = SceneObject.FindByName("TripplePanel")!;
        // Point 1 is the open position shared by the panels; points 0 and 4 are where the single
        // and triple panels rest when closed.
        var open = panels.interpolationPoints[1];

        Ui.Click("TrippleToggle");
        Host.Step(3);
        Assert.False(panels.GetPositions());
        Assert.False(panels.singleToggle!.Interactable);
        Ui.Click("SingleToggle");                                 // refused while sliding
        Assert.False(panels.singleToggle.IsOn);
        Host.StepSeconds(1);
        Assert.Equal(open, triple.Transform.LocalPosition);
        Assert.NotEqual(open, single.Transform.LocalPosition);
        Assert.Equal(Color.White, panels.trippleText!.Color);
        Assert.Equal(Color.Black, panels.singleText!.Color);

        Ui.Click("SingleToggle");
        Host.StepSeconds(1);
        Assert.Equal(open, single.Transform.LocalPosition);
        // Opening the single panel leaves the triple one open beneath it, so both stand at the
        // same point.
        Assert.Equal(open, triple.Transform.LocalPosition);

        // Six seconds before the draw the open panel slides back by itself.
        Assert.True(Host.StepUntil(() => TripleMainScript.counter < 6, 60 * 30));
        // Leaves time for the slide to finish before the resting positions are compared.
        Host.StepSeconds(1.5);
        Assert.False(panels.singleToggle.IsOn || panels.doubleToggle!.IsOn || panels.trippleToggle!.IsOn);
        Assert.Equal(panels.interpolationPoints[0], single.Transform.LocalPosition);
        Assert.Equal(panels.interpolationPoints[4], triple.Transform.LocalPosition);
    }
}
