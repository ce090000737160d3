/*
 * Drives the Keno screen by clicks through an instant game, an auto-play run and a timed game.
 * Each test begins a session of its own, opens a game from the lobby, waits for the screen's
 * script and ends the session in a finally block. Results are forced on the server before any
 * ticket is played, so the expected hits are known beforehand. Progress is read from
 * KenoMainScript.mainScript and Globals, which the screen and the tests share as statics.
 */
using BetTerminal.Data;
using BetTerminal.Reports;
using BetTerminal.Games.Keno;
using BetTerminal.Games.Keno.Scene;
using BetTerminal.Shell.Menu;
using Engine;

namespace WindowTests;

/// <summary>Keno in the real window: a ticket by clicks from the lobby, sold, the twenty balls drawn onto the board and the board open again.</summary>
[Collection(WindowCollection.Name)]
public sealed class KenoWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    protected override string Subject => "the Keno round";

    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 36);

    /// <summary>
    /// Attaches the links before handing the session over, so both are done by the time Begin
    /// returns it to a test.
    /// </summary>
    private static TerminalSession NewSession(World world)
    {
        var session = new TerminalSession(world, null, ServerStart);
        session.AttachLinks();
        return session;
    }

    /// <summary>
    /// The forced balls include 5, 12 and 23 of the first ticket and 7 of the second, but not 40,
    /// 80 or 77. The hits over both tickets must therefore be 5, 7, 12 and 23.
    /// </summary>
    [WindowFact]
    public void A_keno_ticket_is_played_by_clicks_from_the_lobby_to_the_drawn_balls_and_the_board_opens_again()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, NewSession);
            try
            {
                session.Server.Control.ForceNextResult("KS1", "5 12 23 34 45 56 67 78 1 2 3 4 6 7 8 9 10 11 13 14");
                OpenFromLobby(world, "KENO");
                Click(world, "KS1");
                // The scene name alone is not enough: the script's static must also be set and
                // enabled, since the next lines use it without a null check.
                Until(() => world.Scenes.ActiveSceneName == SceneNames.Keno && KenoMainScript.mainScript is { } s && s.IsActiveAndEnabled, 10);
                Frames(4);
                var screen = KenoMainScript.mainScript!;
                // Errors are compared with this count at the end, so those the world had already
                // recorded do not fail the test.
                int errors = world.Errors.Count;

                foreach (var n in new[] { "5", "12", "23", "40", "80" }) ClickPath(world, "BetButtons", n);
                Click(world, "QuantityMore");
                Click(world, "AddToCart");
                ClickPath(world, "BetButtons", "7");
                ClickPath(world, "BetButtons", "77");
                Click(world, "AddToCart");
                Frames(3);
                Assert.Equal(2, KenoMainScript.cartList.Count);
                Assert.Equal(4, Globals.TotalBet);
                Shot("keno-cart");

                // The draw at the terminal's own pace, as the program sets it, so the balls are seen falling.
                float pace = Globals.WaitMultipler;
                Globals.WaitMultipler = DontDestroyScript.WaitFactor;
                Click(world, "PlayButton");
                // Asking for a running draw as well as eight balls makes sure the shot is taken in
                // mid-draw, not after the last ball.
                Until(() => screen.DrawRunning && screen.BallsShown >= 8, 20);
                Shot("keno-draw-running");
                // A ball on its way down from the tube to its slot.
                Until(() => screen.BallsShown >= 12 && screen.drumView!.FallProgress > 0.6f, 20);
                Shot("keno-ball-falling");
                Until(() => screen.DrawsEnded > 0 && !screen.DrawRunning, 30);
                Globals.WaitMultipler = pace;
                Frames(4);
                // The count must match the twenty numbers forced above, with none left undrawn
                // when the draw reports its end.
                Assert.Equal(20, screen.BallsShown);
                Assert.Equal([5, 7, 12, 23], screen.Hits.Order());
                Assert.Equal(0, Globals.TotalBet);
                Shot("keno-drawn-balls");

                Click(world, "ResultButton");
                Frames(3);
                Assert.True(KenoResultSheet.sheet!.IsOpen && KenoResultSheet.sheet.Draws.Count > 0);
                Shot("keno-result-sheet");
                Click(world, "Date");
                Frames(3);
                Assert.True(BetTerminal.Reports.DateTimePicker.m_dateTimePicker!.IsOpen);
                Shot("keno-result-date");
                // The date picker lies over the result sheet, so it is cancelled before the sheet
                // itself is closed.
                Click(world, "Cancel");
                Frames(2);
                Click(world, "ResultClose");
                Frames(2);

                Click(world, "PayTableButton");
                Frames(3);
                Assert.NotNull(Find(world, KenoPayTable.WindowName));
                Shot("keno-pay-table");
                // The button that opened the pay table is clicked a second time before going on to
                // the history.
                Click(world, "PayTableButton");
                Frames(2);
                Click(world, "HistoryButton");
                Frames(3);
                Shot("keno-history");
                // Clicking the total in a history row is what brings up the ticket's detail.
                ClickPath(world, "PanelHistoryList", History.RowName + "/TotalBet");
                Frames(3);
                Assert.NotNull(Find(world, KenoHistory.PopUpName));
                Shot("keno-ticket-detail");
                Assert.Equal(errors, world.Errors.Count);
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>
    /// Three conditions end the run: no spins left, no draw running and the board taking stakes
    /// again. Waiting for the spin count alone could return while the last draw is still on the
    /// screen.
    /// </summary>
    [WindowFact]
    public void Keno_auto_play_plays_the_cart_for_the_typed_count_showing_the_turns_left_and_gives_the_board_back()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, NewSession);
            try
            {
                // One result is forced for each of the two draws. Both hold 61 to 80, so the picks
                // 8, 18 and 28 hit nothing.
                for (int i = 0; i < 2; i++) session.Server.Control.ForceNextResult("KS1", "61 62 63 64 65 66 67 68 69 70 71 72 73 74 75 76 77 78 79 80");
                OpenFromLobby(world, "KENO");
                Click(world, "KS1");
                Until(() => world.Scenes.ActiveSceneName == SceneNames.Keno && KenoMainScript.mainScript is { } s && s.IsActiveAndEnabled, 10);
                Frames(4);
                var screen = KenoMainScript.mainScript!;
                int errors = world.Errors.Count;
                foreach (var n in new[] { "8", "18", "28" }) ClickPath(world, "BetButtons", n);
                Assert.True(Find(world, "AutoButton")!.ActiveInHierarchy);
                Click(world, "AddToCart");
                Click(world, "AutoButton");
                Frames(2);
                // The count goes straight into the world's input, without a click on a field
                // first, so the auto window must already be taking keys.
                world.Input.Type("2");
                Frames(2);
                Shot("keno-auto-window");
                Click(world, "Start");
                var auto = BetTerminal.Shell.Widgets.AutoSpinControler.thisObj!;
                Until(() => screen.DrawRunning && screen.BallsShown >= 10, 20);
                // The turns left still read 2 during the first draw, so the running turn is
                // included in the count.
                Assert.Equal("2", auto.countDown!.Content);
                Shot("keno-auto-running");
                Until(() => auto.spin == 0 && !screen.DrawRunning && screen.TakesStakes, 40);
                Frames(3);
                Assert.Equal(2, screen.DrawsEnded);
                Assert.Equal("0", auto.count!.Text);
                // Both balances are rounded to two decimals, as they are doubles and may differ in
                // the last bits.
                Assert.Equal(Math.Round(session.Server.Control.Account(TerminalSession.User).Balance, 2), Math.Round(Globals.UserMoney, 2));
                Shot("keno-auto-ended");
                Assert.Equal(errors, world.Errors.Count);
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>
    /// Opens K1, where the other tests open KS1. The ticket is only added to the cart; no purchase
    /// or draw is awaited.
    /// </summary>
    [WindowFact]
    public void The_timed_keno_screen_counts_down_with_its_drum_at_rest_and_offers_no_play_or_auto_button()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, NewSession);
            try
            {
                OpenFromLobby(world, "KENO");
                Click(world, "K1");
                Until(() => world.Scenes.ActiveSceneName == SceneNames.Keno && KenoMainScript.mainScript is { } s && s.IsActiveAndEnabled, 10);
                Frames(6);
                var screen = KenoMainScript.mainScript!;
                Assert.False(screen.drumView!.Spinning);
                Assert.Null(Find(world, "AutoButton"));
                Assert.Null(Find(world, "PlayButton"));
                foreach (var n in new[] { "3", "33", "63" }) ClickPath(world, "BetButtons", n);
                Click(world, "AddToCart");
                Frames(3);
                Shot("keno-timed");
            }
            finally
            {
                End(world);
            }
        });
    }
}
