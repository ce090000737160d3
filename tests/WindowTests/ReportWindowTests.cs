/*
 * Plays a single long scenario against a loopback server: two days of draws and sales are seeded,
 * the shell bars are built, the bench scene is loaded, and each report is opened, checked,
 * pictured and closed by clicks. The order matters, because the reports read what the server holds
 * and the bench takes its idea of yesterday from the server clock at load time. Loading the scene
 * runs Bench, which leaves the built canvases in a field for the test to read. Clicks by name go
 * through Click to ClickObject, which turns an object's centre into pointer input spread over
 * frames. The finally block puts shared state back even when an assertion fails.
 */
using System.Numerics;
using BetTerminal.Ui;
using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Reports;
using BetTerminal.Shell.Menu;
using BetTerminal.Shell.Widgets;
using Engine;
using Engine.Raylib;
using RL = Raylib_cs.Raylib;
using static TestSupport.SaleBytes;

namespace WindowTests;

/// <summary>
/// The report canvases in the real window, opened from a small bench scene under the shell's header and tab
/// strip, after a day of sales at the loopback operator server: the account statement and a ticket's bets,
/// the day-wise report for three days and its print, the game-wise report, yesterday's result sheet, and
/// the previous tickets with a slip. The pictures are kept under artifacts/window.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ReportWindowTests(WindowFixture window)
{
    private const string BenchScene = "ReportBench";

    [WindowFact]
    public void The_reports_open_from_a_bench_scene_read_at_a_glance_and_close_again()
    {
        window.Run(() =>
        {
            var world = window.World;
            // The server starts at 16:00 on the day before this date, so everything sold or drawn
            // before the clock is advanced counts as yesterday. The two dates must be changed
            // together.
            var today = new DateOnly(2025, 3, 5);
            // The draws fall only when the test says so: the scheduler waits far longer than the test runs.
            // A printing terminal, so that the report's Print prints.
            var settings = new OperatorServer.ServerSettings
            {
                SchedulerTick = TimeSpan.FromHours(12),
                Users = OperatorServer.ServerSettings.DefaultUsers.Select(u => u.Name == TerminalSession.User ? u with { TerminalKind = 'R' } : u).ToList(),
            };
            using var session = new TerminalSession(world, settings, serverStart: new DateTime(2025, 3, 4, 16, 0, 0));
            var server = session.Server;
            try
            {
                world.Time.TimeScale = 1;
                // Yesterday's draws and a sale, then today's sales, wins and a cancellation.
                foreach (string r in new[] { "321", "118", "905x3", "462" })
                {
                    // The forced result is taken by the draw right after it, so the two calls stay
                    // paired. The last one drawn, 462, is the newest and heads the result sheet
                    // later.
                    server.Control.ForceNextResult("TJ1", r);
                    server.Control.DrawNow("TJ1");
                }
                // The sale needs yesterday's date and a draw time of 16:02, still ahead of the
                // 16:00 clock. It gives the day-wise report its row for 4 March.
                using (var before = new Terminal(server, TerminalSession.User, TerminalSession.User))
                    before.Sell(Sale(before.Number, today.AddDays(-1), Group("ST1", "160200", Line("3   ", 12))));
                server.Control.ForceNextResult("ST1", "3");
                server.Control.DrawNow("ST1");
                // The clock moves to 16:00 on 5 March only after yesterday's draws are finished;
                // today's sales below are again for draws a few minutes ahead.
                session.Clock.Advance(TimeSpan.FromDays(1));

                // The shell's header and tab strip, and its message box, as a logged-in terminal shows them.
                var shell = new SceneObject("ShellBars");
                shell.Transform.Stretch();
                TabBarBuilder.Build(shell);
                MessageBox.AddHolder(shell, fallback: true);
                // The bars must outlive the later LoadScene call, so they move to the persistent
                // scene. That is also why the finally block has to destroy them by hand.
                SceneObject.DontDestroyOnLoad(shell);
                session.AttachLinks();
                session.LogIn();
                var zolt = session.Zolt;

                using (var t = new Terminal(server, TerminalSession.User, TerminalSession.User))
                {
                    // Four tickets are sold and the last is cancelled, so the statement and the
                    // previous tickets both have to show three.
                    t.Sell(Sale(t.Number, today, Group("ST1", "160200", Line("7   ", 10))));
                    t.Sell(Sale(t.Number, today, Group("TJ1", "160500", Line("0505", 2), Line("1505", 3), Line("2505", 1), Line("0123", 4))));
                    t.Sell(Sale(t.Number, today, Group("TJ1", "160500", Line("0999", 1), Line("1217", 2))));
                    t.Sell(Sale(t.Number, today, Group("TJ1", "161000", Line("0444", 5))));
                    t.Send(167, []); // the last ticket is cancelled
                }
                server.Control.ForceNextResult("ST1", "7");
                server.Control.DrawNow("ST1");
                // The drawn 505 is chosen to match the endings of three bets on the second ticket:
                // 0505, 1505 and 2505 win, while 0123 does not.
                server.Control.ForceNextResult("TJ1", "505x2");
                server.Control.DrawNow("TJ1");

                var menu = Globals.MenuItems.First(m => m.menuitems.Any(i => WireText.AsciiZ(i.lt_code).Trim() == "TJ1"));
                // The game list has to be filled from the menu holding TJ1 before the next line
                // looks up the index in it. The codes are byte fields with padding, hence the
                // conversion and Trim before comparing.
                zolt.Get_Games(menu.menu_name, menu.menuitems);
                Globals.CurrentGameNumber = Array.FindIndex(Globals.GameList!, g => WireText.AsciiZ(g.lt_code).Trim() == "TJ1");
                foreach (var m in Globals.MenuItems.Take(4)) GameSwtichOnTab.GameTabAdd?.Invoke("Shell", "", m.menu_name.Trim());

                if (!world.Scenes.IsRegistered(BenchScene)) world.Scenes.Register(BenchScene, _ => Bench());
                // Loading the scene runs Bench, and the frames after it let the scene come up
                // before its canvases are read.
                world.Scenes.LoadScene(BenchScene);
                Frames(4);
                var c = _canvases!;
                Shot("report-bench");

                // The account statement and a ticket's bets, winners marked.
                Click("StatementButton");
                Assert.True(c.Statement.IsOpen);
                Assert.Equal(3, c.Statement.Rows.Count);
                Shot("report-statement");
                // The open statement must leave the shell's header and tab strip uncovered.
                AssertBelowTopBar(c.Statement._openClosecanvas!);
                ClickObject(c.Statement.Parent!.GetChild(0).GetChild(0));
                // Counts the bets marked as winners in the opened ticket: the three ending in 505.
                Assert.Equal(3, c.Statement.Boxes.Count(b => b.Wins));
                Shot("report-statement-bets");
                ClickObject(c.Statement._openClosecanvas!.Find("Frame/Close")!);
                Assert.False(c.Statement.IsOpen);

                // The day-wise report of three days, picked on the calendar, then printed.
                PrinterSettings.Current = new PrinterSettings { Program = "/bin/true" };
                Click("DayWiseButton");
                ClickObject(c.DayWise.FromCalenderbtn!.SceneObject);
                Shot("report-date-picker");
                var from = today.ToDateTime(TimeOnly.MinValue).AddDays(-2);
                // The picker's cells and its date buttons share one index, so the position of the
                // cell dated 3 March also gives the button to click. The choice reaches the report
                // after OK is clicked.
                ClickObject(c.Picker.m_calenderDates[Array.FindIndex(c.Picker.Cells, x => x.Date == from)]!.SceneObject);
                ClickObject(c.Picker.m_datePickerPanel!.Find("Frame/OK")!);
                Assert.Equal("03-Mar-2025", c.DayWise.Fromdate!.Content);
                ClickObject(c.DayWise.Showbtn!.SceneObject);
                // The range from 3 to 5 March covers three days but gives two rows, since tickets
                // were sold on the 4th and the 5th only.
                Assert.Equal(2, c.DayWise.Sheet!.Rows.Count);
                Shot("report-daywise");
                // The print program was set to /bin/true, which exits with success and prints
                // nothing, so the success message can be checked without a printer.
                ClickObject(c.DayWise.printButton!.SceneObject);
                Assert.Equal(ReportScreen.PrintedText, MessageBox.instance!.GetComponent<MsgBoxScript>()!.Message);
                Shot("report-daywise-printed");
                // The message box is clicked away before the report's own close button is used.
                ClickObject(MessageBox.instance!);
                ClickObject(c.DayWise.closebtn!.SceneObject);
                Assert.False(ReportSheet.IsOpen);

                Click("GameWiseButton");
                ClickObject(c.GameWise.Showbtn!.SceneObject);
                // No date is picked here, so the report runs with its preset range, which comes to
                // one day.
                Assert.Single(c.GameWise.Sheet!.Days);
                Shot("report-gamewise");
                ClickObject(c.GameWise.closebtn!.SceneObject);

                // Yesterday's results in the open game's layout.
                Click("ResultButton");
                Assert.Equal(4, c.Results.Rows.Count);
                // Newest first, the reverse of the order in which they were drawn; 905x3 shows its
                // number without the multiplier.
                Assert.Equal(["462", "905", "118", "321"], c.Results.Rows.Select(r => r.Text1));
                Shot("report-results-yesterday");
                ClickObject(c.Results.M_ResultCanvas!.Find("Frame/Close")!);

                // The previous tickets and one as its slip.
                Click("InfoButton");
                Frames(2);
                // The cancelled fourth ticket is left out of the count.
                Assert.Equal(3, InforamtionPanel.obj!.TotalResultCount);
                Shot("report-previous-tickets");
                // Rows that are inactive are skipped, and the row is chosen by the index the
                // scroll view gives it, not by its place among the children.
                var first = InforamtionPanel.obj.dynamicScrollView!.Rows.First(r => r.ActiveSelf && InforamtionPanel.obj.dynamicScrollView.IndexOfRow(r) == 1);
                ClickObject(first.Find("View")!);
                Assert.NotNull(SPOTPrivouesTicket._priveticket!.Shown);
                Shot("report-previous-ticket-slip");
                ClickObject(c.PreviousTickets.selfCanvas!.Find("Frame/Close")!);
                Assert.False(c.PreviousTickets.IsOpen);
                Frames(2);
                Shot("report-bench-after");
            }
            finally
            {
                // The printer settings and the login flag are static, so they would carry over
                // into the next test if left as they are.
                PrinterSettings.Current = new PrinterSettings();
                Globals.isLoggedIn = false;
                // Works on a copy of the root list, so destroying an object cannot disturb the
                // loop.
                foreach (var r in world.Scenes.PersistentScene.RootObjects.ToArray()) SceneObject.Destroy(r);
                // The window is shared by the tests of the collection, so it is handed back
                // showing the Probe scene. The frame lets the change take place before the
                // canvases are dropped.
                world.Scenes.LoadScene("Probe");
                window.Host.Frame();
                _canvases = null;
            }
        });
    }

    /// <summary>
    /// Set by Bench while the bench scene loads and cleared at the end; it is null outside that
    /// span.
    /// </summary>
    private ReportCanvases? _canvases;

    /// <summary>A bench in place of a game screen: a backdrop and the buttons a game screen would have, and the report canvases.</summary>
    private void Bench()
    {
        var canvas = WidgetFactory.Canvas("Bench", 0).SceneObject;
        WidgetFactory.Panel(canvas, "Backdrop", Theme.Shell.Night);
        var screen = ScreenRoot.Create(canvas, "Screen").SceneObject;
        var c = _canvases = ReportCanvasBuilder.Build();
        // Worked out once, when the scene is built, so the server clock must already stand on 5
        // March for this to give 4 March.
        var yesterday = Globals.GetServerTime().Date.AddDays(-1);
        (string Name, string Caption, Action Do)[] buttons =
        [
            ("StatementButton", "Account Statement", c.Statement.CanvasOpen),
            ("DayWiseButton", "Day-wise Report", c.DayWise.Open),
            ("GameWiseButton", "Game-wise Report", c.GameWise.Open),
            ("ResultButton", "Results of Yesterday", () => c.Results.Open(yesterday)),
            ("InfoButton", "Previous Tickets", () => Globals.ACTION_OPEN_INFOPANEL?.Invoke()),
        ];
        for (int i = 0; i < buttons.Length; i++)
        {
            var b = ShellUi.SecondaryButton(screen, buttons[i].Name, buttons[i].Caption, Vector2.Zero, new Vector2(260, 56), buttons[i].Do);
            // Rows are 76 apart and buttons 56 high, which leaves a gap of 20: the tops fall at
            // 40, 116, 192, 268 and 344.
            b.SceneObject.Place(40, 40 + i * 76, 260, 56);
        }
    }

    private static void AssertBelowTopBar(SceneObject window) => Assert.Empty(LayoutCheck.UnderShellBars([window]));

    private void Frames(int n) => window.Frames(n);

    private void Shot(string name) => window.Screenshot(name);

    private void Click(string name)
    {
        // Searches the active scene only, so objects in the persistent scene, such as the shell
        // bars, are not found by name. Inactive descendants are passed over, and a missing name
        // throws instead of clicking nothing.
        var o = window.World.Scenes.ActiveScene.RootObjects.Select(r => r.Name == name ? r : r.FindDescendant(name, includeInactive: false))
            .FirstOrDefault(x => x != null) ?? throw new InvalidOperationException("no " + name);
        ClickObject(o);
    }

    private void ClickObject(SceneObject o)
    {
        // Layout coordinates are mapped through the letterbox because the pointer is set in window
        // coordinates.
        var w = window.Host.Letterbox.ToWindow(o.Transform.ScreenRect.Center);
        RL.SetMousePosition((int)w.X, (int)w.Y);
        // Pointer move, press and release each get their own frame, so the interface sees them as
        // separate steps. Pressed and released within one frame, the click could go unnoticed.
        window.Host.Frame();
        window.World.Input.MouseDown(0);
        window.Host.Frame();
        window.World.Input.MouseUp(0);
        window.Host.Frame();
    }
}
