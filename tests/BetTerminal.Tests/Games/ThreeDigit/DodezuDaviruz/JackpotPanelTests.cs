/*
 * Covers what the game shows besides its board: the history and its bet detail, the payout page,
 * the result and report windows, the previous tickets, the reprint panel and the advance draws.
 * The constructor enters the game at level 1, and xUnit builds a new instance for each test, so
 * each starts on an open screen. The tests seed static Globals where they need known rates or
 * rows, press buttons by name, step the host so that the screen can react, then read texts and
 * active flags. Two of them also run the countdown to five seconds.
 */
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Tests.Games.ThreeDigit;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit.DodezuDaviruz;

/// <summary>The history rows through this game's loader, the bet detail with the jackpot multiplier, the payout page.</summary>
public sealed class JackpotPanelTests : JackpotSceneTest
{
    public JackpotPanelTests() => Enter();

    /// <summary>
    /// Kind 3 stakes a whole number, 2 an ending and 1 a last digit; the detail below picks its
    /// rate by it.
    /// </summary>
    private static Globals.history_struct Row(string ticket, string result, params (int Kind, int Number, int Stake)[] bets) =>
        HistoryRows.Sale("10:05:00", ticket, "100", "90", result, bets);

    /// <summary>
    /// Single throws unless exactly one row with either clone name is listed, so the test must add
    /// one history entry before calling this.
    /// </summary>
    private SceneObject OpenHistory()
    {
        Ui.Click("HistoryButton");
        Host.Step(2);
        return SceneObject.FindByName("PanelHistoryList")!.Children.Single(c => c.Name == "HistoryElementRC(Clone)" || c.Name == "HistoryElement(Clone)");
    }

    [Fact]
    public void A_history_row_shows_the_servers_result_as_it_stands_and_its_detail_pays_times_the_multiplier()
    {
        Globals.TSinglePay = 9;
        Globals.TDoublePay = 90;
        Globals.TTriplePay = 900;
        Globals.listHistory.Add(Row("4711", "742  3", (3, 742, 2), (2, 42, 1), (1, 5, 3)));
        var row = OpenHistory();
        Assert.Equal("742  3", row.Find("Result/Text")!.GetComponent<Text>()!.Content);

        ClickAt(row.Find("TotalBet")!);
        var lines = SceneObject.FindByName("HistoryDetail(Clone)")!.GetChild(0).GetChild(1).GetChild(0).Children
            .Select(l => (l.Find("Number")!.GetComponent<Text>()!.Content, l.Find("Amount")!.GetComponent<Text>()!.Content)).ToList();
        // The result is read as number 742 with multiplier 3: 2 * 900 * 3 = 5400 and 1 * 90 * 3 =
        // 270, while 5 is not the last digit of 742 and pays 0.
        Assert.Equal(new[] { ("742", "2 : 5400"), ("42", "1 : 270"), ("5", "3 : 0") }, lines);
    }

    [Fact]
    public void The_payout_page_shows_each_rate_for_the_multipliers_one_to_four()
    {
        Globals.TTriplePay = 900;
        Ui.Click("InfoButton");
        Host.Step(2);
        Ui.Click("PayoutTab");
        Host.Step(2);
        var page = Ui.Find("PayoutPage");
        Assert.Equal(new[] { "900", "1800", "2700", "3600" },
            Enumerable.Range(1, 4).Select(m => page.Find("Row2/Pay" + m + "x")!.GetComponent<Text>()!.Content));
    }

    [Fact]
    public void The_screen_opens_the_result_sheet_the_reports_and_the_previous_tickets_and_the_closing_puts_them_away()
    {
        var screen = TrippleJPMainScript.mainScript!;
        Ui.Click("ResultButton");
        Host.Step(2);
        Assert.True(screen.m_ResultCanvas!.ActiveSelf);
        Assert.Equal(DateTime.Now.Date, Globals.SelectedDateCalendare.Date);
        screen.resultSheet!.ExitRsultCanvs();
        Host.Step();

        Ui.Click("ReportButton");
        Host.Step();
        Assert.True(screen.ReportPop!.ActiveSelf);
        screen.OpenReportCanvas();
        Host.Step(2);
        Assert.False(screen.ReportPop.ActiveSelf);
        Assert.True(screen.m_ReportCanvas!.ActiveSelf);
        screen.OpenGameWiseReportCanvas();
        Host.Step(2);
        Assert.True(screen.m_gamewisereportcanvas!.ActiveSelf);
        // The sheet was closed earlier in this test, so it is opened again to give the countdown
        // something to close.
        screen.OpenResultCanvas();
        Host.Step();

        // Five seconds before the draw the countdown closes whatever is open.
        Assert.True(Host.StepUntil(() => TrippleJPMainScript.counter <= 5, 120 * 30));
        Host.Step(2);
        Assert.False(screen.m_ResultCanvas.ActiveSelf);
        Assert.False(screen.m_ReportCanvas.ActiveSelf);
        Assert.False(screen.m_gamewisereportcanvas.ActiveSelf);
        Assert.False(screen.Resultbtn!.Interactable);
    }

    [Fact]
    public void The_tickets_button_opens_the_previous_tickets_and_f12_puts_the_focus_on_the_barcode_field()
    {
        var screen = TrippleJPMainScript.mainScript!;
        Ui.Click("PreviousTicketsButton");
        Host.Step(2);
        Assert.True(BetTerminal.Reports.LotteryInfoCanvas.instance!.IsOpen);
        BetTerminal.Reports.LotteryInfoCanvas.instance.CloseCanvas();
        Host.Step();

        Ui.Press(Key.F12);
        Host.Step();
        Assert.Same(screen.m_BarcodeScanner!.SceneObject, Ui.Selected);
    }

    [Fact]
    public void Reprint_opens_the_shells_panel_over_the_sphere_and_its_close_brings_the_sphere_back()
    {
        var screen = TrippleJPMainScript.mainScript!;
        Ui.Click("ReprintButton");
        Host.Step(2);
        Assert.True(screen.ReprintPanel!.ActiveSelf);
        Assert.False(screen.Sphere!.ActiveSelf);
        // The panel is switched off directly, not by a button, so the sphere has to come back from
        // the panel's state alone.
        screen.ReprintPanel.SetActive(false);
        Host.Step();
        Assert.True(screen.Sphere.ActiveSelf);
    }

    [Fact]
    public void The_closing_of_betting_puts_the_advance_draw_panel_away_and_it_does_not_open_in_the_last_five_seconds()
    {
        var screen = TrippleJPMainScript.mainScript!;
        var panel = OpenAdvanceDraws("AdvanceDrawButton");
        // The start at 10:03:10 leaves 110 seconds to the draw, so five is reached after about
        // 105; the limit makes a stalled countdown fail here.
        Assert.True(Host.StepUntil(() => TrippleJPMainScript.counter <= 5, 120 * 30));
        Host.Step(2);
        Assert.False(panel.IsOpen);
        // Called past its button, so the refusal has to come from the method itself.
        screen.OpenAdvanceDrawCanvas();
        Host.Step();
        Assert.False(panel.IsOpen);
    }
}
