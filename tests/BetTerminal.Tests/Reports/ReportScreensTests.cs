/*
 * Drives the report canvases through their buttons and public methods against a scripted day whose
 * today is 5 March 2025. ReportCanvasBuilder builds them all at once, and the sale reports and
 * date fields share a single picker: a field opens it, a cell is selected, and OK hands the date
 * back. Much of the state is static, such as Globals, the printer settings and the tab event, so
 * Dispose undoes what the tests change there. Most tests open a canvas twice or list it twice,
 * because rows must be replaced and not added.
 */
using BetTerminal.Connectivity;
using BetTerminal.Reports;
using BetTerminal.Shell.Menu;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Reports;

/// <summary>
/// The report canvases as built for a scene, driven by their buttons against the scripted day: each opens and
/// closes as often as asked without keeping old rows, hides the tab bar while open, and prints through the
/// printer service with a failure shown.
/// </summary>
public sealed class ReportScreensTests : IDisposable
{
    private readonly ScriptedDay _day = new(new HeadlessHost());
    private readonly ReportCanvases _c;
    /// <summary>
    /// Records each tab-bar notification in order: false when a canvas opens and hides the bar,
    /// true when it closes.
    /// </summary>
    private readonly List<bool> _tabs = [];

    public ReportScreensTests()
    {
        // The canvases are built before the host steps, so they are already in the scene when the
        // first frame runs.
        _c = ReportCanvasBuilder.Build();
        GameSwtichOnTab.OnOffTabs += _tabs.Add;
        Host.Step();
    }

    public void Dispose()
    {
        // The event is static and would keep this instance alive and notified. Removal works
        // because both delegates name the same method on the same list.
        GameSwtichOnTab.OnOffTabs -= _tabs.Add;
        // Puts the defaults back, since a printing test replaces this static setting.
        PrinterSettings.Current = new PrinterSettings();
        _day.Dispose();
    }

    private HeadlessHost Host => _day.Host;
    private static string Message => ScriptedDay.Message;

    /// <summary>
    /// Inactive children are not counted, so the number is that of rows on show.
    /// </summary>
    private static int Rows(SceneObject? list) => list!.Children.Count(c => c.ActiveSelf);

    private static string Cell(SceneObject row, int i) => ReportScreen.CellText(row, i)!.Content;

    /// <summary>
    /// A wrong path or a missing button throws here, so a test cannot pass by pressing nothing.
    /// </summary>
    private static void Click(SceneObject root, string path) => root.Find(path)!.GetComponent<Button>()!.Press();

    /// <summary>
    /// Picks both ends as a user would. The month must be shown before the cell is looked up,
    /// because the index of a date depends on the month in the grid; each OK finishes one field
    /// before the next opens the same picker.
    /// </summary>
    private void PickRange(ReportSheet report, DateTime from, DateTime to)
    {
        report.FromDatePicker();
        _c.Picker.ShowMonth(from.Year, from.Month);
        _c.Picker.SelectDate(Array.FindIndex(_c.Picker.Cells, c => c.Date == from));
        _c.Picker.OK();
        report.ToDatePicker();
        _c.Picker.ShowMonth(to.Year, to.Month);
        _c.Picker.SelectDate(Array.FindIndex(_c.Picker.Cells, c => c.Date == to));
        _c.Picker.OK();
    }

    [Fact]
    public void The_day_wise_report_lists_a_picked_range_once_however_often_it_is_listed_and_prints_it()
    {
        var report = _c.DayWise;
        report.Open();
        Assert.Equal([false], _tabs);
        PickRange(report, ScriptedDay.Today.AddDays(-2), ScriptedDay.Today);
        Assert.Equal((ScriptedDay.Today.AddDays(-2), "03-Mar-2025"), (Globals.Fromdate, report.Fromdate!.Content));
        Assert.False(_c.Picker.IsOpen);

        // Pressed twice on purpose: one row afterwards proves that listing clears the old rows
        // first.
        Click(report.reportCanvas!, "Frame/Show");
        Click(report.reportCanvas!, "Frame/Show");
        Assert.Equal(1, Rows(report.ScrolliveiwParent));
        var row = report.ScrolliveiwParent!.GetChild(0);
        // The sum includes the cancelled ticket, so the fourth column, the gross, is the
        // difference of the two.
        decimal sold = _day.Tickets.Sum(t => (decimal)t.Amount), cancelled = (decimal)_day.Server.Control.Ticket(_day.Cancelled)!.Amount;
        Assert.Equal(("05-03-2025", ReportText.Amount(sold), ReportText.Amount(cancelled), ReportText.Amount(sold - cancelled)),
            (Cell(row, 0), Cell(row, 1), Cell(row, 2), Cell(row, 3)));
        Assert.Equal(report.Sheet!.TotalCells, report.Totals.Select(t => t!.Content));
        Assert.True(report.printButton!.Interactable);

        PrinterSettings.Current = new PrinterSettings { Program = "/bin/true" };
        string[]? printed = null;
        byte[]? receipt = null;
        // The job is read while the print command runs: a printed job leaves the spool.
        Host.Platform!.ProcessHandler = (_, args) =>
        {
            printed = File.ReadAllLines(Path.Combine(Path.GetDirectoryName(args[^1])!, PrinterService.JobFileName));
            receipt = File.ReadAllBytes(args[^1]);
            return new ProcessResult(true, 0, "");
        };
        // A terminal that the login did not mark as printing says so and prints nothing.
        Globals.TempCh = 'W';
        // The refusal comes before the print command is run, which is why the captured lines are
        // still null.
        Assert.False(report.printReport());
        Assert.Equal(Client.NotPrintingText, Message);
        Assert.Null(printed);

        Globals.TempCh = 'R';
        Assert.True(report.printReport());
        Assert.Equal(ReportScreen.PrintedText, Message);
        Assert.Equal(PrinterService.PrintLines(report.printstringdata), printed);
        // The font directive is the ticket printer program's setting; the raw receipt does not print it as text.
        Assert.StartsWith(PrinterService.FontDirectivePrefix, printed![0]);
        // Latin-1 maps each byte to one character, so text can be searched for even among printer
        // control bytes.
        string raw = System.Text.Encoding.Latin1.GetString(receipt!);
        Assert.DoesNotContain(PrinterService.FontDirectivePrefix, raw);
        Assert.Contains(printed[1], raw);

        // The command starts but ends with exit code 2; its output must follow the fixed failure
        // text.
        Host.Platform!.ProcessHandler = (_, _) => new ProcessResult(true, 2, "paper out");
        Assert.False(report.printReport());
        Assert.StartsWith(Client.PrintFailedText + "paper out", Message);

        report.ReportCanvasClose();
        // Distinct drops repeated notifications and keeps the order of first appearance: hidden
        // first, shown again on closing.
        Assert.Equal([false, true], _tabs.Distinct().ToList());
        Assert.Equal(0, Rows(report.ScrolliveiwParent));
        Assert.False(ReportSheet.IsOpen);
    }

    [Theory]
    [InlineData(-1, -3, ReportRange.OrderText)]
    [InlineData(-7, 0, ReportRange.TooLongText)]
    public void A_range_it_cannot_list_is_refused_with_its_message_and_the_range_listed_before_stays(int from, int to, string text)
    {
        // The first case ends before it starts, and the second runs from seven days ago to today,
        // which counts as eight days.
        var report = _c.DayWise;
        report.Open();
        // Listed without picking, so the report uses the range it opens with and has one row to
        // lose.
        report.ShowList();
        Assert.Equal(1, Rows(report.ScrolliveiwParent));
        string print = report.printstringdata;

        PickRange(report, ScriptedDay.Today.AddDays(from), ScriptedDay.Today.AddDays(to));
        report.ShowList();
        Assert.Equal(text, Message);
        Assert.Equal(1, Rows(report.ScrolliveiwParent));
        // A refusal leaves the old list in place, so it can still be printed, with the same text.
        Assert.True(report.printButton!.Interactable);
        Assert.Equal(print, report.printstringdata);
    }

    [Fact]
    public void A_range_without_sales_says_so()
    {
        var report = _c.DayWise;
        report.Open();
        // All sales are on today, so this range is valid but empty. Unlike a refused range, it
        // clears the list and disables printing.
        PickRange(report, ScriptedDay.Today.AddDays(-3), ScriptedDay.Today.AddDays(-2));
        report.ShowList();
        Assert.Equal(SaleReportScreen.NoRecordText, Message);
        Assert.Equal(0, Rows(report.ScrolliveiwParent));
        Assert.False(report.printButton!.Interactable);
    }

    [Fact]
    public void The_picker_offers_no_day_after_today()
    {
        _c.DayWise.Open();
        _c.DayWise.ToDatePicker();
        // The buttons and the picker's cells share their indexes, so a date found in one array
        // addresses the other.
        Assert.False(_c.Picker.m_calenderDates[Array.FindIndex(_c.Picker.Cells, c => c.Date == ScriptedDay.Today.AddDays(1))]!.Interactable);
        _c.Picker.MonthsMoveFront();
        Assert.All(_c.Picker.m_calenderDates, b => Assert.False(b!.Interactable));
        // Nothing was selected in the later month, so OK keeps today as the end of the range.
        _c.Picker.OK();
        Assert.Equal(ScriptedDay.Today, Globals.Todate);
    }

    [Fact]
    public void The_game_wise_report_lists_each_day_with_its_games()
    {
        var report = _c.GameWise;
        report.Open();
        report.ShowList();
        // A heading row with the date comes first and one row per game follows, which makes the
        // four rows counted below.
        Assert.Equal(["05/03/2025", "DIZEDA VAVODI", "DODEZU DAVIRUZ", "ROULETTE"],
            report.ScrolliveiwParent!.Children.Select(r => Cell(r, 0)));
        report.ShowList();
        Assert.Equal(4, Rows(report.ScrolliveiwParent));
        // PrintText takes the server time, which may have moved on since the report was listed, so
        // the lengths are compared and not the texts.
        Assert.Equal(report.Sheet!.PrintText(Globals.GetServerTime(), "demo", ScriptedDay.Today, ScriptedDay.Today).Length,
            report.printstringdata.Length);
    }

    [Fact]
    public void The_statement_opens_again_without_doubling_and_a_second_ticket_replaces_the_first_ones_bets()
    {
        _day.OpenGame("TJ1");
        var statement = _c.Statement;
        statement.CanvasOpen();
        statement.CanvasOpen();
        Assert.Equal(2, Rows(statement.Parent));

        // The first ticket has four bets, three of them winning; its first cell is pressed here,
        // and the second row's fourth cell below must work the same way.
        statement.Parent!.GetChild(0).GetChild(0).GetComponent<Button>()!.Press();
        Assert.Equal(4, Rows(statement._childParent));
        Assert.Equal(3, statement.Boxes.Count(b => b.Wins));
        statement.Parent.GetChild(1).GetChild(3).GetComponent<Button>()!.Press();
        // One row, not five: the bets of the second ticket take the place of the first one's.
        Assert.Equal(1, Rows(statement._childParent));
        // Index 3 in order of sale is this game's second ticket, since two tickets of another game
        // were sold first.
        Assert.Equal((uint)_day.Sold[3].Ticket, statement.ShownTicket);

        statement.CanvasClosed();
        Assert.False(statement.IsOpen);
        Assert.Equal([false, true], _tabs.Distinct().ToList());
    }

    [Fact]
    public void A_cancelled_ticket_is_greyed_and_takes_no_click()
    {
        _day.OpenGame("RT1");
        _c.Statement.CanvasOpen();
        var row = _c.Statement.Parent!.GetChild(0);
        Assert.Equal("Cancel", Cell(row, 6));
        // Passing true includes inactive buttons, so none is overlooked.
        Assert.All(row.GetComponentsInChildren<Button>(true), b => Assert.False(b.Interactable));
        Assert.Equal(_c.Statement.DisableColor, row.GetComponent<Image>()!.Color);
    }

    [Fact]
    public void The_previous_tickets_copy_a_barcode_and_show_one_ticket_at_a_time_as_its_slip()
    {
        _day.OpenGame("TJ1");
        // Without a subscriber the call does nothing, and the lookup of the panel below would then
        // fail.
        Globals.ACTION_OPEN_INFOPANEL?.Invoke();
        Host.Step();
        var list = InforamtionPanel.obj!;
        Assert.Equal(2, list.TotalResultCount);
        // Rows that are switched off are skipped, as they show no ticket.
        var rows = list.dynamicScrollView!.Rows.Where(r => r.ActiveSelf).ToList();
        Assert.Equal(2, rows.Count);

        // The row is found through IndexOfRow, so the test does not depend on the order in which
        // the scroll view keeps its row objects.
        var first = rows.Single(r => list.dynamicScrollView.IndexOfRow(r) == 0);
        first.Find("Copy")!.GetComponent<Button>()!.Press();
        Assert.Equal(list.Rows[0].Barcode, Host.Platform!.ClipboardText);

        first.Find("View")!.GetComponent<Button>()!.Press();
        var slip = SPOTPrivouesTicket._priveticket!;
        // Each slip line ends with the quantity: 505 was bet with 2, 05 with 3, 5 with 1 and 123
        // with 4.
        Assert.Equal(["T 505-2", "D 05- 3", "S 5- 1", "T 123-4"], slip.ViewTicketParent!.Children.Select(c => c.GetComponent<Text>()!.Content));
        rows.Single(r => list.dynamicScrollView.IndexOfRow(r) == 1).Find("View")!.GetComponent<Button>()!.Press();
        // The same slip object is filled again, so the first ticket's lines have to be gone.
        Assert.Equal(["T 999-1"], slip.ViewTicketParent.Children.Select(c => c.GetComponent<Text>()!.Content));
        Assert.Equal("Total selected Spots: 1", slip.ViewAllData[8]!.Content);

        _c.PreviousTickets.CloseCanvas();
        // Closing the list closes the slip too, and the reopening below must not double the count.
        Assert.False(slip.ViewTicketObject!.ActiveSelf);
        Globals.ACTION_OPEN_INFOPANEL?.Invoke();
        Assert.Equal(2, list.TotalResultCount);
    }

    [Fact]
    public void The_result_sheet_shows_yesterdays_draws_and_keeps_todays_results_for_the_screen()
    {
        _day.OpenGame("TJ1");
        // Fills the shared result list with today's draws, the state the game screen relies on.
        _day.Zolt.Get_Results(Globals.GetServerTime(), false);
        int today = Globals.DrawResultList.Count;
        Assert.True(today > 0);

        _c.Results.Open(ScriptedDay.Today.AddDays(-1));
        Assert.Equal("04-Mar-2025", _c.Results.m_DateText!.Content);
        Assert.Equal(["Result", "Multiplier", ""], _c.Results.Heads.Select(h => h!.Content));
        Assert.Equal(1, Rows(_c.Results.M_ResultSheet));
        // Loading another day for the sheet must leave that shared list alone. Only its count is
        // compared.
        Assert.Equal(today, Globals.DrawResultList.Count);
        _c.Results.Open(ScriptedDay.Today.AddDays(-1));
        Assert.Equal(1, Rows(_c.Results.M_ResultSheet));
        Globals.CloseResultCanvas?.Invoke();
        Assert.False(_c.Results.IsOpen);
    }

    [Fact]
    public void The_four_digit_canvas_shows_the_offered_series_tabs_and_their_draws_newest_first()
    {
        // The forced result applies to the next draw, so it has to be set before DrawNow.
        _day.Server.Control.ForceNextResult("1019", "012");
        _day.Server.Control.DrawNow("1019");
        _day.OpenGame("1019");
        // The list holds indexes into GameList, here all of them, so no game is filtered out.
        Globals.FOURDIGITLIST = Enumerable.Range(0, Globals.GameList!.Length).ToList();

        var canvas = _c.FourDigit;
        canvas.Open(ScriptedDay.Today);
        // Builds the expected flag for each of the ten tabs, so a tab shown without being offered
        // fails as well as a missing one.
        Assert.Equal(Enumerable.Range(0, 10).Select(s => FourDigitResultCanvas.OfferedSeries().Contains(s)),
            canvas.GameSeriesList.Select(b => b!.SceneObject.ActiveSelf));
        // Tab 1 holds the series from 1000, where the forced 012 appears as 1012.
        canvas.ToogleClick(1);
        Assert.Equal("1000-1099", canvas._singleSeriesList[0]!.Content);
        var row = Assert.Single(canvas._scrollviewContent!.Children);
        Assert.Equal("1012", Cell(row, 9));
        // Choosing the same tab again must refill the list, not add the draw a second time.
        canvas.ToogleClick(1);
        Assert.Single(canvas._scrollviewContent.Children);
        canvas.ExitRsultCanvs();
        Assert.Empty(canvas._scrollviewContent.Children);
    }

    [Fact]
    public void No_canvas_draws_under_the_shells_header_or_tab_strip()
    {
        _day.OpenGame("TJ1");
        _c.Statement.CanvasOpen();
        _c.Statement.Parent!.GetChild(0).GetChild(0).GetComponent<Button>()!.Press();
        _c.DayWise.Open();
        _c.DayWise.FromDatePicker();
        _c.DayWise.ShowList();
        _c.GameWise.Open();
        _c.Results.Open(ScriptedDay.Today);
        _c.ResultDialog.Open(ScriptedDay.Today);
        Globals.ACTION_OPEN_INFOPANEL?.Invoke();
        // One frame runs with all the canvases open before their layout is measured.
        Host.Step();
        var roots = new[] { _c.Statement, (Component)_c.DayWise, _c.GameWise, _c.Results, _c.ResultDialog, _c.PreviousTickets, _c.Picker }
            .Select(c => c.SceneObject.Parent!).ToList();
        // Guards the layout check below, which an empty canvas would pass without proving
        // anything; more than three active graphics are required.
        Assert.All(roots, r => Assert.True(r.GetComponentsInChildren<Graphic>(false).Count > 3, r.Name + " shows nothing"));
        Assert.Empty(LayoutCheck.UnderShellBars(roots));
    }

    [Fact]
    public void The_result_dialog_lists_three_digit_draws_last_on_top_and_four_digit_series_in_list_order()
    {
        _day.OpenGame("TJ1");
        var dialog = _c.ResultDialog;
        dialog.Open(ScriptedDay.Today.AddDays(-1));
        Assert.Equal("RESULT SHEET OF 04/03/2025", dialog.Title!.Content);
        var drawn = Assert.Single(dialog.ThreeDigitContent!.Children);
        Assert.Equal(("16:05", "321"), (Cell(drawn, 0), Cell(drawn, 1)));
        // Confirming another day replaces yesterday's 321 with today's 505 while the dialog stays
        // open.
        dialog.Click_Ok(ScriptedDay.Today);
        Assert.Equal("505", Cell(Assert.Single(dialog.ThreeDigitContent.Children), 1));
        dialog.ResultcnvasClosed();
        // Closing puts the plain title back and removes the rows, so the next opening starts
        // empty.
        Assert.Equal((ResultSheet1.TitleText, 0), (dialog.Title.Content, dialog.ThreeDigitContent.ChildCount));

        _day.Server.Control.ForceNextResult("1019", "012");
        _day.Server.Control.DrawNow("1019");
        _day.OpenGame("1019");
        Globals.FOURDIGITLIST = Enumerable.Range(0, Globals.GameList!.Length).ToList();
        dialog.Open(ScriptedDay.Today);
        dialog.ToogleClick(1);
        // Choosing a four-digit tab hides the three-digit list, so the two never show together
        // here.
        Assert.False(dialog.ThreeDigitList!.ActiveSelf);
        var row = Assert.Single(dialog.FourDigitContent!.Children);
        Assert.Equal("1012", Cell(row, 1));
        dialog.ToogleClick(0);
        // The only draw belongs to the series of tab 1, so tab 0 must clear its row and add none.
        Assert.Empty(dialog.FourDigitContent.Children);
    }

    [Fact]
    public void A_lottery_date_field_takes_the_picked_day_alone_and_a_from_field_takes_it_with_the_range()
    {
        var holder = new SceneObject("Fields");
        var lottery = holder.AddComponent<LotteryDatePicker>();
        // The text components are attached before the step, because both pickers have written
        // their starting date into them by the time it ends.
        lottery.dateText = new SceneObject("LotteryDate", holder).AddComponent<Text>();
        var fields = holder.AddComponent<DatePicker>();
        fields.From_dateText = new SceneObject("From", holder).AddComponent<Text>();
        fields.TO_dateText = new SceneObject("To", holder).AddComponent<Text>();
        Host.Step();
        Assert.Equal(("05/03/2025", "05-Mar-2025"), (lottery.dateText.Content, fields.From_dateText.Content));
        // Remembered to show that the lottery field, though it uses the same picker, does not
        // touch the report range.
        var rangeBefore = Globals.Fromdate;

        lottery.OnClick();
        _c.Picker.SelectDate(Array.FindIndex(_c.Picker.Cells, c => c.Date == ScriptedDay.Today.AddDays(-2)));
        _c.Picker.OK();
        Assert.Equal(("03/03/2025", rangeBefore), (lottery.dateText.Content, Globals.Fromdate));

        fields.From_OnClick();
        _c.Picker.SelectDate(Array.FindIndex(_c.Picker.Cells, c => c.Date == ScriptedDay.Today.AddDays(-1)));
        _c.Picker.OK();
        // The from field changes its own text and the shared start date, while the to field keeps
        // today.
        Assert.Equal(("04-Mar-2025", "05-Mar-2025", ScriptedDay.Today.AddDays(-1)), (fields.From_dateText.Content, fields.TO_dateText.Content, Globals.Fromdate));
    }

    [Fact]
    public void A_close_event_closes_a_report_once_however_often_its_screen_was_switched_off_and_on()
    {
        var report = _c.GameWise;
        // If switching on added a handler that switching off did not remove, the close event would
        // run several times and send several notifications.
        for (int i = 0; i < 3; i++)
        {
            report.Enabled = false;
            report.Enabled = true;
        }
        report.Open();
        // Drops the notification of the opening, so the list holds only what closing sends.
        _tabs.Clear();
        Globals.CloseGamewiseCanvas?.Invoke();
        Assert.Equal([true], _tabs);
        Assert.False(GameWiseReport.IsOpen);
        // The report is already closed, so a second event must send nothing more.
        Globals.CloseGamewiseCanvas?.Invoke();
        Assert.Equal([true], _tabs);
    }
}
