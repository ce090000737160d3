/*
 * Presses the function keys and their buttons on the Matka screen and checks which shared panel
 * opens, and what reaches the server. Panels exclude one another, so a key first closes what is
 * open; the tests step the host after input to let that happen. Sales and cancellations are
 * counted from the server's request log and not from the screen, so a request sent by mistake
 * shows up even if no message does.
 */
using BetTerminal.Connectivity;
using OperatorServer.Control;
using BetTerminal.Games;
using BetTerminal.Games.Matka.Matka;
using BetTerminal.Reports;
using BetTerminal.Shell.Menu;
using BetTerminal.Shell.Widgets;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.Matka;

/// <summary>The shell's reports, reprint panel and function keys on the Matka screen, by key and by button.</summary>
public sealed class MatkaKeyTests : MatkaSceneTest
{
    /// <summary>
    /// Counts requests of one type on the game link only, over the whole session so far.
    /// </summary>
    private int Sent(ushort tranType) =>
        Session.Server.Control.Requests.Snapshot().Count(r => r.Link == LinkKind.Game && r.TranType == tranType);

    /// <summary>
    /// A panel that is null counts as closed, because the property patterns do not match null; an
    /// unknown word throws, so a misspelt case cannot pass as closed.
    /// </summary>
    private static bool Opened(string what) => what switch
    {
        "reprint" => Screen.ReprintPanel is { ActiveSelf: true },
        "chooser" => Screen.ReportPop is { ActiveSelf: true },
        "results" => Screen.reports!.Results!.M_ResultCanvas is { ActiveInHierarchy: true },
        "advance" => AdvanceDraw.Advobj is { IsOpen: true },
        _ => throw new ArgumentException(what),
    };

    [Theory]
    [InlineData(Key.F3, "ReprintButton", "reprint")]
    [InlineData(Key.F4, "ReportButton", "chooser")]
    [InlineData(Key.F5, "ResultButton", "results")]
    [InlineData(Key.F6, "AdvanceDrawButton", "advance")]
    public void A_key_and_its_button_open_the_same_shared_panel_and_the_next_key_closes_it(Key key, string button, string what)
    {
        Enter("M");
        Ui.Press(key);
        Host.Step(2);
        Assert.True(Opened(what), $"{key} did not open the {what}");
        Ui.Press(key == Key.F3 ? Key.F4 : Key.F3);      // another key: this panel closes before the other opens
        Host.Step(2);
        Assert.False(Opened(what));
        // Closes the panel the other key opened, so that the button is tried with none in its way.
        Ui.Press(Key.Escape);
        Host.Step(2);
        Ui.Click(button);
        Host.Step(2);
        Assert.True(Opened(what), $"{button} did not open the {what}");
    }

    [Fact]
    public void The_report_chooser_opens_the_day_wise_and_game_wise_reports_and_goes_itself()
    {
        var screen = Enter("MS1");
        Ui.Click("ReportButton");
        Host.Step();
        Ui.Click("DayWise");
        Host.Step(2);
        Assert.False(screen.ReportPop!.ActiveSelf);
        Assert.True(ReportSheet.IsOpen);
        // F4 replaces the open day-wise sheet with the chooser, which is needed again for the
        // GameWise click.
        Ui.Press(Key.F4);
        Host.Step(2);
        Assert.False(ReportSheet.IsOpen);
        Ui.Click("GameWise");
        Host.Step(2);
        Assert.True(screen.reports!.GameWise!.gamewisereportCanvas is { ActiveInHierarchy: true });
    }

    [Fact]
    public void F7_sells_the_board_once_and_while_its_reply_is_out_no_key_sends_anything()
    {
        var screen = Enter("MS1");
        Chip(10);
        Number("128");
        // Holds the sale without an answer for the length of the block, so the screen keeps
        // waiting while the other keys are tried.
        using (SaleFailures.Provoke(Session, SaleFailure.Unanswered))
        {
            Ui.Press(Key.F7);
            Host.Step(2);
            Assert.True(screen.SaleReplyAwaited);
            // Waits until the server has logged the sale, so the later count of one is not read
            // before the request arrives.
            Assert.NotNull(Session.Server.Control.Requests.WaitFor(r => r.TranType == Client.SALETRAN, TimeSpan.FromSeconds(5)));

            Ui.Press(Key.F7);
            Host.Step(2);
            Ui.Press(Key.F10);
            Host.Step(2);
            Assert.Equal(TicketCancel.SaleAwaitedText, Message);
            CloseMessage();
            Ui.Press(Key.F3);
            Host.Step(2);
            Assert.Equal(MatkaMainScript.ReprintAwaitedText, Message);
            Assert.False(Opened("reprint"));
            CloseMessage();
            // Extra steps give a wrongly queued second sale or cancellation time to go out before
            // the counts.
            Host.Step(5);
            Assert.Equal(1, Sent(Client.SALETRAN));
            Assert.Equal(0, Sent(Client.TICKET_CANCEL));
        }
    }

    [Fact]
    public void Escape_closes_the_open_panel_and_keeps_every_stake()
    {
        var screen = Enter("MS1");
        Chip(10);
        Number("128");
        Ui.Press(Key.F4);
        Host.Step(2);
        Ui.Press(Key.Escape);
        Host.Step(2);
        Assert.False(screen.ReportPop!.ActiveSelf);
        Assert.Equal(10, Stake("128"));
        // Escape must not sell the board either.
        Assert.Equal(0, Sent(Client.SALETRAN));
    }

    [Fact]
    public void F12_puts_the_focus_on_the_shells_ticket_scan_field()
    {
        // Built before the screen is entered, because the scan field belongs to the shell's bars
        // and not to the Matka screen.
        ShellBars.Build();
        Enter("MS1");
        var scan = GameSwtichOnTab._gameSwtichOnTab!.ScanField!;
        scan.SetActive(true);
        Ui.Press(Key.F12);
        Host.Step();
        Assert.Same(scan, Ui.Selected);
    }
}
