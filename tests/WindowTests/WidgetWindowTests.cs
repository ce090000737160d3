/*
 * Takes the shared panels of a three-digit game through one long session in the real window: the
 * number pad, advance draws, the sale, the reprint and the cancelled ticket. The steps build on
 * each other: the stake typed first is sold for two draws, and the two tickets of that sale are
 * then listed, reprinted and cancelled. Progress is checked on the screen, in the static game
 * state and in the loopback server's tickets and requests.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Shell;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;
using OperatorServer;

namespace WindowTests;

/// <summary>The shell's shared widgets on Videvu dezeru in the real window: advance draws, a reprint, a stake typed on the number pad.</summary>
[Collection(WindowCollection.Name)]
public sealed class WidgetWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    /// <summary>
    /// Begins the message of a wait that runs out, as in "the widgets did not get on in 15 s".
    /// </summary>
    protected override string Subject => "the widgets";

    /// <summary>Two minutes and a half before the 10:03:00 draw: time for the panels before betting closes.</summary>
    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 0, 30);

    /// <summary>The demo terminal with a printer, so that the reprint is printed again (into the spool).</summary>
    private static readonly ServerSettings Printing = new()
    {
        Users = ServerSettings.DefaultUsers.Select(u => u.Name == TripleSession.User ? u with { TerminalKind = 'R' } : u).ToList(),
    };

    [WindowFact]
    public void Advance_draws_a_reprint_and_a_stake_on_the_number_pad_in_the_window()
    {
        window.Run(() =>
        {
            var world = window.World;
            // The printer settings are needed from the login on, because the reprint step later
            // waits for a new job in the spool.
            using var session = Begin(world, w => new TripleSession(w, ServerStart, Printing));
            try
            {
                session.OpenGame("TT1");
                session.LoadScene();
                Frames(3);
                Click(world, "Level1");
                Frames(3);
                var screen = TripleMainScript.mainScript!;

                // A stake typed on the on-screen number pad: the amount field of last digit 2, opened with the right button.
                Click(world, "SingleToggle");
                // A click goes to the centre the object has at that moment, so the panel is given
                // 25 frames to settle before a field in it is clicked.
                Frames(25);
                ClickPath(world, "SinglePanel", "Body/2", button: 1);
                Frames(2);
                // The object is kept, because Find passes over inactive objects and could not
                // return the pad for the check that it has closed.
                var pad = Find(world, "NumberPad")!;
                Assert.True(pad.ActiveInHierarchy);
                foreach (var key in new[] { "2", "5" }) ClickPath(world, "NumberPad", key);
                Shot("widgets-number-pad");
                ClickPath(world, "NumberPad", VirtualKeybourdScript.EnterKey);
                Frames(3);
                // The keys 2 and 5 were typed in that order, so the stake on last digit 2 must be
                // 25 once Enter has been pressed.
                Assert.Equal(25, TripleMainScript.singleBet[2]);
                Assert.False(pad.ActiveInHierarchy);
                Click(world, "SingleToggle");
                Frames(25);

                // Two advance draws ticked in the panel, and the ticket sold for both.
                Click(world, "AdvanceDrawButton");
                Frames(3);
                var panel = screen.advanceDraw!;
                Assert.True(panel.IsOpen);
                var toggles = panel.ListedToggles();
                // The listed draws are clicked by their place on screen, since the panel hands out
                // the toggles themselves and not names to search for.
                ClickAt(world, toggles[0].SceneObject.Transform.ScreenRect.Center);
                ClickAt(world, toggles[1].SceneObject.Transform.ScreenRect.Center);
                Assert.Equal(2, Globals.SelectedAdvanceDraw.Count);
                Shot("widgets-advance-draws");
                Click(world, "CloseDraws");
                Frames(3);
                // The badge must show the number of ticked draws after the panel is closed, when
                // the toggles can no longer be seen.
                Assert.Equal("2", Find(world, "AdvanceDrawBadge")!.GetChild(0).GetComponent<Text>()!.Content);
                Shot("widgets-advance-badge");
                // Calls the action bound to the key directly, so the sale is tested here but not
                // the key press.
                screen.shortcuts!.Actions.Buy!();                     // F7
                Until(() => session.Client.trans_id != 0 && TripleMainScript.TotalBet == 0, 15);
                Frames(10);
                Shot("widgets-sold-two-draws");
                int first = session.Client.trans_id;

                // The reprint panel lists the sale as one ticket of two numbers, and reprints it.
                MessageBoxClose();
                Click(world, "ReprintButton");
                Frames(3);
                // Fails unless there is exactly one row, which shows that the two draws were sold
                // as one entry.
                var row = Assert.Single(screen.reprintPanel!.IsToggleOnGameobjects);
                var numbers = new[] { 2, 3 }.Select(i => int.Parse(row.GetChild(i).GetChild(0).GetComponent<Text>()!.Content, CultureInfo.InvariantCulture)).ToArray();
                // The row lists the higher number first, so 8 and 7 would pass while 7 and 8 would
                // not. Later steps rely on index 1 being the lower one.
                Assert.Equal(numbers[1] + 1, numbers[0]);
                Assert.NotNull(session.Server.Control.Ticket(numbers[0]));
                Assert.NotNull(session.Server.Control.Ticket(numbers[1]));
                // Two separate tickets on the server must share one sale number, or the single row
                // would be joining unrelated sales.
                Assert.Equal(session.Server.Control.Ticket(numbers[0])!.SaleNumber, session.Server.Control.Ticket(numbers[1])!.SaleNumber);
                ClickAt(world, row.GetChild(0).Transform.ScreenRect.Center);
                Shot("widgets-reprint-panel");
                string spool = Path.Combine(world.Platform.DataFolder, PrinterService.SpoolFolderName);
                // Counts the jobs already in the spool, or zero if the folder is not there yet, so
                // that only a further job ends the wait below.
                int jobs = Directory.Exists(spool) ? Directory.GetDirectories(spool).Length : 0;
                Click(world, "PrintTicket");
                // First the request has to reach the server, then the print job has to appear as a
                // new folder. Two waits show which half failed.
                Until(() => session.Server.Control.Requests.Snapshot().Any(r => r.TranType == Client.LAST_RESULT), 10);
                Until(() => Directory.Exists(spool) && Directory.GetDirectories(spool).Length > jobs, 10);
                Frames(10);
                Shot("widgets-reprinted");
                Assert.True(first != 0);

                // Cancelled, the ticket is listed greyed and cannot be ticked.
                MessageBoxClose();
                session.Client.CancelTranRequest();
                // The cancel is sent through the client and takes effect on the server, so the
                // panel is opened again only once the ticket's state has changed there.
                Until(() => session.Server.Control.Ticket(numbers[1])!.State == OperatorServer.Accounts.TicketState.Cancelled, 10);
                Frames(5);
                MessageBoxClose();
                Click(world, "ReprintButton");
                Frames(3);
                // Fetched anew, because the panel was opened again and the earlier row shows the
                // ticket as it was before the cancel.
                row = Assert.Single(screen.reprintPanel!.IsToggleOnGameobjects);
                Assert.Equal(ReprintLastFive.NotActiveText, row.GetChild(5).GetChild(0).GetComponent<Text>()!.Content);
                Shot("widgets-reprint-cancelled");
                Click(world, "CloseReprint");
                Frames(2);
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>
    /// Removes an open message box so that it cannot lie over the next click, and does nothing to
    /// the screen if there is none. The frame afterwards lets the removal take effect before the
    /// caller goes on.
    /// </summary>
    private void MessageBoxClose()
    {
        if (SceneObject.Exists(MessageBox.instance)) SceneObject.Destroy(MessageBox.instance);
        window.Host.Frame();
    }
}
