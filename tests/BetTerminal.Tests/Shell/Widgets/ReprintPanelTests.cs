/*
 * Follows tickets from sale to reprint through the panel and compares what it shows with the
 * loopback server's own records. Sell places a bet and waits for the reply, OpenPanel shows the
 * list, and Cell and Tick read a row by column position. Whether a reprint was asked for is read
 * from the server's recorded LAST_RESULT requests, and whether it was printed from the number of
 * jobs in the spool folder.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Games.ThreeDigit;
using Engine;
using OperatorServer;

namespace BetTerminal.Tests.Shell.Widgets;

/// <summary>The reprint panel on Videvu dezeru against the loopback server: the last tickets, a cancelled one locked, a reprint printed again.</summary>
public sealed class ReprintPanelTests : TripleSceneTest
{
    /// <summary>The demo terminal with a printer, so that a reprint lands in the spool.</summary>
    private static readonly ServerSettings Printing = new()
    {
        Users = ServerSettings.DefaultUsers.Select(u => u.Name == TripleSession.User ? u with { TerminalKind = 'R' } : u).ToList(),
    };

    /// <summary>
    /// Without these settings the demo user would not be of kind 'R', and a reprint would be
    /// refused before any request.
    /// </summary>
    public ReprintPanelTests() : base(Printing) { }

    private ReprintLastFive Panel => Screen.reprintPanel!;

    private string Spool => Path.Combine(Host.World.Platform.DataFolder, PrinterService.SpoolFolderName);

    /// <summary>
    /// Each job is one folder, and a missing spool folder counts as zero. Tests compare against an
    /// earlier count and not a fixed number, as the sale may have left jobs too.
    /// </summary>
    private int SpooledJobs => Directory.Exists(Spool) ? Directory.GetDirectories(Spool).Length : 0;

    /// <summary>
    /// Columns are addressed by child index: 0 holds the toggle, 2 and 3 the last and first ticket
    /// number, 4 the amount and 5 the state.
    /// </summary>
    private static string Cell(SceneObject row, int child) => row.GetChild(child).GetChild(0).GetComponent<Text>()!.Content;

    private static Toggle Tick(SceneObject row) => row.GetChild(0).GetComponent<Toggle>()!;

    /// <summary>Sells 5 points on a last digit for the current draw and, with <paramref name="advance"/>, for that many coming draws.</summary>
    private void Sell(int advance = 0)
    {
        TripleMainScript.singleBet[5] = 5;
        Globals.betCount = 1;
        // An advance of 2 selects entries 0 and 1 of the list. The two-draw test then finds two
        // consecutive ticket numbers.
        for (int i = 0; i < advance; i++) Globals.SelectedAdvanceDraw.Add(AdvanceDraw.KeyOf(Globals.AdvanceDraw[i]));
        TripleMainScript.TotalBet = 5;
        Ui.Press(Key.F7);
        // The reply comes from the server over several frames; a transaction number together with
        // a cleared total shows that it has been handled.
        Assert.True(PollUntil(() => Session.Client.trans_id != 0 && TripleMainScript.TotalBet == 0));
        CloseMessage();
    }

    private List<SceneObject> OpenPanel()
    {
        Ui.Press(Key.F3);
        Host.Step(2);
        Assert.True(Panel.SceneObject.ActiveSelf);
        return Panel.IsToggleOnGameobjects;
    }

    /// <summary>
    /// The print button is hidden when there is nothing to print, so Print is called directly to
    /// show that it only closes the panel.
    /// </summary>
    [Fact]
    public void With_no_ticket_the_panel_opens_empty_and_print_only_closes_it()
    {
        Enter();
        var rows = OpenPanel();
        Assert.Empty(rows);
        Assert.False(Panel.Printbtn!.ActiveSelf);
        Panel.Print();
        Host.Step();
        Assert.False(Panel.SceneObject.ActiveSelf);
        Assert.DoesNotContain(Session.Server.Control.Requests.Snapshot(), r => r.TranType == Client.LAST_RESULT);
    }

    [Fact]
    public void An_active_ticket_of_two_draws_is_one_row_and_its_reprint_arrives_as_the_sale_sent_again_and_is_printed()
    {
        Enter();
        Sell(advance: 2);
        var rows = OpenPanel();
        var row = Assert.Single(rows);
        // The row covers a whole sale: if the first ticket is 7, the last is 8. Both carry one
        // sale number, and the row's amount is the sum of the two.
        int last = int.Parse(Cell(row, 2), CultureInfo.InvariantCulture), first = int.Parse(Cell(row, 3), CultureInfo.InvariantCulture);
        Assert.Equal(first + 1, last);
        Assert.Equal(Session.Server.Control.Ticket(first)!.SaleNumber, Session.Server.Control.Ticket(last)!.SaleNumber);
        double amount = Session.Server.Control.Ticket(first)!.Amount + Session.Server.Control.Ticket(last)!.Amount;
        Assert.Equal(amount.ToString(CultureInfo.InvariantCulture), Cell(row, 4));
        Assert.Equal(ReprintLastFive.ActiveText, Cell(row, 5));

        int jobs = SpooledJobs;
        ClickAt(row.GetChild(0));
        Host.Step();
        Assert.True(Tick(row).IsOn);
        Assert.True(Panel.Printbtn!.ActiveSelf);
        Ui.Click("PrintTicket");
        Host.Step();
        Assert.False(Panel.SceneObject.ActiveSelf);
        var request = Session.Server.Control.Requests.WaitFor(r => r.TranType == Client.LAST_RESULT, TimeSpan.FromSeconds(5));
        Assert.NotNull(request);
        // The ticket number is a four-byte integer at offset 2 of the request body. The reprint
        // names the last ticket only, yet brings back the whole sale.
        Assert.Equal(last, BitConverter.ToInt32(request.Body, 2));
        // The resent reply prints both draws' tickets again, and the sale is not counted twice.
        double balance = Globals.userMoney;
        Assert.True(PollUntil(() => SpooledJobs > jobs));
        // Further steps give a wrong second booking time to reach the balance before it is
        // compared.
        Host.Step(5);
        Assert.Equal(balance, Globals.userMoney);
        // The container's first child is skipped; no row may be left after it once the panel has
        // closed.
        Assert.Empty(Panel.Container!.Children.Skip(1));
    }

    [Fact]
    public void A_cancelled_ticket_is_greyed_and_locked_and_shows_the_amount_sold()
    {
        Enter();
        Sell();
        var sold = OpenPanel();
        int number = int.Parse(Cell(Assert.Single(sold), 2), CultureInfo.InvariantCulture);
        Ui.Click("CloseReprint");
        Host.Step();
        Ui.Press(Key.F10);
        Host.Step();
        Ui.Click(BetTerminal.Shell.Widgets.QuestionBox.YesName);
        // The state is read from the server, because the cancellation is only valid once it is
        // recorded there; the steps that follow let the terminal take in the reply.
        Assert.True(PollUntil(() => Session.Server.Control.Ticket(number)!.State == OperatorServer.Accounts.TicketState.Cancelled));
        Host.Step(3);
        CloseMessage();

        var row = Assert.Single(OpenPanel());
        Assert.Equal(ReprintLastFive.NotActiveText, Cell(row, 5));
        // The row keeps the amount of the sale, although the ticket no longer counts.
        Assert.Equal(Session.Server.Control.Ticket(number)!.Amount.ToString(CultureInfo.InvariantCulture), Cell(row, 4));
        Assert.False(Tick(row).Interactable);
        Assert.Equal(ReprintLastFive.InactiveGrey, row.GetChild(4).GetComponent<Image>()!.Color);
        // The click goes to the toggle's place on the screen, so this proves the lock itself and
        // not just the Interactable flag.
        ClickAt(row.GetChild(0));
        Host.Step();
        Assert.False(Tick(row).IsOn);
        Assert.False(Panel.Printbtn!.ActiveSelf);
        // Calls Print past the hidden button: with no row ticked, it must not send a request.
        Panel.Print();
        Host.Step(2);
        Assert.DoesNotContain(Session.Server.Control.Requests.Snapshot(), r => r.TranType == Client.LAST_RESULT);
    }

    [Fact]
    public void A_list_the_server_spoils_is_shown_as_a_failure_and_the_panel_stays_empty()
    {
        Enter();
        Sell();
        // Armed after the sale, so that the spoilt reply on the Db link is the one to the panel's
        // list and the sale itself goes through.
        Session.Server.Control.SendMalformedNext(OperatorServer.Control.LinkKind.Db, OperatorServer.Control.MalformedReply.ShortBody);
        ExpectError("last sales");
        var rows = OpenPanel();
        Assert.Empty(rows);
        Assert.NotEqual("", Message);
        Assert.False(Panel.Printbtn!.ActiveSelf);
    }

    [Fact]
    public void Records_with_one_index_form_one_row_and_the_next_index_another()
    {
        Enter();
        ZOLT.srvtran_details Record(uint no, double amount, short index) => new() { srv_no = no, req_time = 0, saleamt = amount, index = index };
        // Rows are built straight from records, with no server. The two with index 4 merge into
        // 102, 101 and 10 + 20 = 30; the one with index 3 stays alone, with 100 in both number
        // columns.
        var rows = Panel.BuildRows(new[] { Record(101, 10, 4), Record(102, 20, 4), Record(100, 5, 3) });
        Assert.Equal(2, rows.Count);
        Assert.Equal(("102", "101", "30", ReprintLastFive.ActiveText), (Cell(rows[0], 2), Cell(rows[0], 3), Cell(rows[0], 4), Cell(rows[0], 5)));
        Assert.Equal(("100", "100", "5", ReprintLastFive.ActiveText), (Cell(rows[1], 2), Cell(rows[1], 3), Cell(rows[1], 4), Cell(rows[1], 5)));
    }
}
