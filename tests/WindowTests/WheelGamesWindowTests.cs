/*
 * Drives the wheel games through the real window by mouse clicks and compares the board, the wheel
 * and the money with what the loopback server holds. Each test hands its body to the window's
 * thread, begins a session, opens a game, chooses its first level and stakes; most then force a
 * result and follow the round until the board opens again. Stakes, balance and the current wheel
 * are read from static fields of the game scripts and Globals, so every test finishes with End,
 * which resets that state for the next one. Waits run frames until a condition holds or time runs
 * out.
 */
using System.Numerics;
using BetTerminal.Data;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Games.SingleDigit.Scene;
using BetTerminal.Shell;
using BetTerminal.Shell.Menu;
using Engine;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

/// <summary>The one- and two-digit wheel games in the real window: one round each by clicks, with pictures of the board and the result.</summary>
[Collection(WindowCollection.Name)]
public sealed class WheelGamesWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    /// <summary>
    /// The server clock that sessions begin at when a test gives no start time of its own. Tests
    /// that need another moment of the draw cycle pass their own.
    /// </summary>
    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 36);

    /// <summary>
    /// Plays the timed game without a PLAY click: stakes are left on the board and the test waits
    /// for the sale, the spin, the result and the return of the board in turn. Each wait relies on
    /// the one before it, so their order must stay.
    /// </summary>
    [WindowFact]
    public void A_Dizeda_Vavodi_round_is_played_in_the_window_from_the_lobby_to_the_result()
    {
        window.Run(() =>
        {
            var world = window.World;
            // Declared outside the try, so that End in the finally block runs first and the
            // session is disposed only afterwards, as Begin asks of its caller.
            using var session = Begin(world);
            try
            {
                // Fixes the draw before any stake is placed, which lets the later steps name the
                // digit they expect: 7 as the wheel's target and 7 under its pointer.
                session.Server.Control.ForceNextResult("ST1", "7");
                OpenFromLobby(world, "DIZEDA VAVODI");
                Click(world, "ST1");
                Until(() => world.Scenes.ActiveSceneName == SingleTargetScene.SceneName, 10);
                Frames(3);
                Shot("dizeda-level-screen");
                Click(world, "Level1");
                Frames(3);
                // A guard before the stakes: the static screen object must exist once the level is
                // chosen, since the checks below read through it.
                Assert.NotNull(STMainScript.mainScript);

                ClickPath(world, "Chips", "Toggle2");
                ClickPath(world, "DigitBoard", "7");
                ClickPath(world, "DigitBoard", "7");
                ClickPath(world, "DigitBoard", "2");
                ClickPath(world, "DigitBoard", "9");
                // Two clicks on 7 with the chosen chip make 20, so one click adds 10. The single
                // clicks on 2 and 9 must not change this entry.
                Assert.Equal(20, STMainScript.singleBet[7]);
                Shot("dizeda-board-with-stakes");

                // No button sells here. The transaction number turns from zero once the sale has
                // gone through, and 40 seconds of real time is the most the test waits for that.
                Until(() => session.Client.trans_id != 0, 40);
                var wheel = STRotateWheelScript.objRatatewheescript!;
                Until(() => wheel.SpinDigit == 7, 20);
                // Lets the wheel turn for a while after its target is known, so that the picture
                // shows it in motion and not at its start.
                Frames(30);
                Shot("dizeda-wheel-spinning");
                // The flag drops when the wheel's animation is over. Reading the digit at the
                // pointer before that would give whatever digit happens to be passing.
                Until(() => !wheel.resetAnimFlag, 10);
                Frames(6);
                Assert.Equal("7", wheel.DigitAtPointerText());
                Shot("dizeda-result");
                // Both conditions are needed: the board must take clicks again and the stakes of
                // the finished round must be gone before the balance is compared.
                Until(() => Globals.boolInteractable && Globals.TotalBet == 0, 15);
                // The terminal's own money must agree with the server's account to two decimals,
                // which shows that stake and win were both carried over.
                Assert.Equal(session.Server.Control.Account(WheelGameSession.User).Balance, Globals.UserMoney, 2);
                // The round's win and its result stay while the next draw is counted down.
                Assert.NotEqual("", STMainScript.mainScript!.totalWinText!.Content);
                Assert.True(wheel.resultBox!.ActiveSelf);
                Shot("dizeda-next-draw");
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>
    /// Plays the on-demand game, where PLAY starts the draw. The PLAY button's state is followed
    /// all the way: greyed on an empty board, live with a stake, greyed after the round, live again
    /// with a new stake, and greyed while the auto play window is open.
    /// </summary>
    [WindowFact]
    public void A_Dizeda_Vavodi_Spin_round_sells_on_play_draws_at_once_credits_the_win_and_opens_the_board_again()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world);
            try
            {
                var screen = OpenDizedaSpin(world);
                // On demand: no countdown, PLAY on the board and greyed until a stake is placed.
                Assert.False(screen.objCountdownTimer!.ActiveSelf);
                Assert.True(screen.objPlay!.ActiveInHierarchy);
                Assert.False(screen.PlayButton!.Interactable);
                // Taken once the board is open, so that the comparison at the end counts only
                // errors logged during play and not those from loading.
                int errors = world.Errors.Count;
                // The server's balance before any stake, the starting point of the money sum
                // checked after the round.
                double before = session.Server.Control.Account(WheelGameSession.User).Balance;

                ClickPath(world, "Chips", "Toggle2");
                ClickPath(world, "DigitBoard", "4");
                ClickPath(world, "DigitBoard", "4");
                ClickPath(world, "DigitBoard", "8");
                // Copied now because the round clears the board. The expected balance is worked
                // out from these two amounts, so it does not depend on the value of the chip.
                int four = STMainScript.singleBet[4], eight = STMainScript.singleBet[8];
                Assert.True(four > 0 && eight > 0);
                Assert.True(screen.PlayButton.Interactable);
                Frames(3);
                Shot("dizeda-spin-board");

                // Must come before the PLAY click, because the draw follows the sale at once and a
                // result forced later could miss it.
                session.Server.Control.ForceNextResult("SS1", "4");
                // Counted before the click, so that the check after it proves that one click sent
                // exactly one sale.
                int sales = Sales(session);
                Click(world, "PlayButton");
                Until(() => session.Client.trans_id != 0, 10);
                Assert.Equal(sales + 1, Sales(session));
                var wheel = STRotateWheelScript.objRatatewheescript!;
                Until(() => wheel.SpinDigit == 4, 10);
                // The limit is built on the wheel's own spin time with 10 seconds to spare, so it
                // follows if that constant is changed.
                Until(() => !wheel.resetAnimFlag, DigitWheel.SpinSeconds + 10);
                Frames(6);
                Assert.Equal("4", wheel.DigitAtPointerText());
                Shot("dizeda-spin-result");

                // Waits on the screen's own flag as well as the global one, and on an empty board,
                // since the steps after this stake again.
                Until(() => Globals.boolInteractable && screen.UIInteractable && Globals.TotalBet == 0, 20);
                Frames(15);
                double after = session.Server.Control.Account(WheelGameSession.User).Balance;
                // Both stakes are paid and only the one on 4 wins. With 20 on 4 and 10 on 8 the
                // account loses 30 times SingleMrp and gains 20 times SingleMrp times SinglePay.
                Assert.Equal(before - (four + eight) * Globals.SingleMrp + four * Globals.SingleMrp * Globals.SinglePay, after, 2);
                Assert.Equal(after, Globals.UserMoney, 2);
                Assert.False(screen.PlayButton.Interactable);
                // This stake also serves the auto play steps below: it stays on the board, so PLAY
                // can only be greyed there by the open window, and must come back when that
                // closes.
                ClickPath(world, "DigitBoard", "2");
                Assert.True(screen.PlayButton.Interactable);
                Frames(3);
                Shot("dizeda-spin-next");

                // Auto play over an on-demand board: its window opens beside the board and gives it back on close.
                Click(world, "AutoButton");
                Frames(4);
                var auto = BetTerminal.Shell.Widgets.AutoSpinControler.thisObj!;
                Assert.True(auto.window!.ActiveInHierarchy);
                Assert.False(screen.PlayButton.Interactable);
                Shot("dizeda-spin-autoplay");
                Click(world, "Close");
                Frames(2);
                Assert.False(auto.window.ActiveInHierarchy);
                Assert.True(screen.PlayButton.Interactable);
                Assert.Equal(errors, world.Errors.Count);
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>
    /// Plays a losing round and then brings its stakes back, doubles them and undoes both steps,
    /// comparing the board with the stakes noted before the draw.
    /// </summary>
    [WindowFact]
    public void After_a_Dizeda_Vavodi_Spin_round_last_bet_double_up_and_undo_work_by_clicks()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world);
            try
            {
                var screen = OpenDizedaSpin(world);
                int errors = world.Errors.Count;
                ClickPath(world, "Chips", "Toggle2");
                ClickPath(world, "DigitBoard", "4");
                ClickPath(world, "DigitBoard", "8");
                ClickPath(world, "DigitBoard", "8");
                // Noted before PLAY, as the round empties the board and these amounts are what the
                // last bet has to restore.
                int four = STMainScript.singleBet[4], eight = STMainScript.singleBet[8];
                // A digit without a stake, so the round loses and no win plays a part in what
                // follows.
                session.Server.Control.ForceNextResult("SS1", "1");
                Click(world, "PlayButton");
                var wheel = STRotateWheelScript.objRatatewheescript!;
                Until(() => wheel.SpinDigit == 1, 10);
                // One wait covers the spin and the settling after it, hence the 20 seconds on top
                // of the spin time. The last bet is only meaningful once the board is empty and
                // open.
                Until(() => Globals.boolInteractable && screen.UIInteractable && Globals.TotalBet == 0, DigitWheel.SpinSeconds + 20);
                Frames(6);

                Click(world, "LastBetButton");
                Frames(3);
                Assert.Equal((four, eight), (STMainScript.singleBet[4], STMainScript.singleBet[8]));
                Shot("dizeda-spin-last-bet");
                Click(world, "DoubleUpButton");
                Frames(3);
                Assert.Equal((2 * four, 2 * eight), (STMainScript.singleBet[4], STMainScript.singleBet[8]));
                // The total must move along with the single entries. Stakes of 10 on 4 and 20 on 8
                // become 20 and 40, and the total becomes 60.
                Assert.Equal(2f * (four + eight), Globals.TotalBet);
                Shot("dizeda-spin-doubled");
                // One undo takes the whole double-up back, the next the whole last bet.
                Click(world, "UndoButton");
                Frames(2);
                Assert.Equal((four, eight), (STMainScript.singleBet[4], STMainScript.singleBet[8]));
                Click(world, "UndoButton");
                Frames(3);
                Assert.Equal(0f, Globals.TotalBet);
                Shot("dizeda-spin-undone");
                Assert.Equal(errors, world.Errors.Count);
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>
    /// Plays a winning round under settings where the win is left to be claimed, and checks that
    /// the note and the win amount stay on screen until the player stakes again.
    /// </summary>
    [WindowFact]
    public void A_Dizeda_Vavodi_Spin_win_that_waits_for_its_claim_names_its_ticket_until_the_next_stake()
    {
        window.Run(() =>
        {
            var world = window.World;
            // Uses the general form of Begin, because this session needs its own server settings
            // as well as the start time.
            using var session = Begin(world, w => new WheelGameSession(w, ServerStart, ClaimingTerminal.Settings));
            try
            {
                var screen = OpenDizedaSpin(world);
                ClickPath(world, "Chips", "Toggle2");
                ClickPath(world, "DigitBoard", "4");
                ClickPath(world, "DigitBoard", "4");
                session.Server.Control.ForceNextResult("SS1", "4");
                Click(world, "PlayButton");
                Until(() => session.Client.trans_id != 0, 10);
                // Kept from the sale on, because the same number is used to look the ticket up on
                // the server and to find it in the note's text.
                int ticket = (int)session.Client.trans_id;
                var keeper = screen.roundWin!;
                // The note is awaited before the open board, so the test also shows that it is
                // still there after the board has been cleared.
                Until(() => keeper.Showing, DigitWheel.SpinSeconds + 10);
                Until(() => Globals.boolInteractable && Globals.TotalBet == 0, 20);
                Frames(15);
                // The amount is taken from the server's ticket, so the two texts on screen are
                // compared with the server and not with each other.
                double win = session.Server.Control.Ticket(ticket)!.Win;
                // Rules out a round that paid nothing, for which the text checks below would prove
                // little.
                Assert.True(win > 0);
                Assert.True(keeper.Note!.ActiveSelf);
                Assert.Contains("Ticket " + ticket.ToString(System.Globalization.CultureInfo.InvariantCulture) + " won " + Globals.ConvertToDisplayMoney(win), keeper.NoteText!.Content);
                Assert.Equal(Globals.ConvertToDisplayMoney(win), screen.totalWinText!.Content);
                Shot("dizeda-spin-claim");

                // Any digit would do here: it is the new stake itself that must take away both the
                // note and the win amount.
                ClickPath(world, "DigitBoard", "2");
                Frames(2);
                Assert.False(keeper.Note.ActiveSelf);
                Assert.Equal("", screen.totalWinText.Content);
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>
    /// Opens the on-demand board of the jackpot game and only stakes on it. No round is played, so
    /// no result is forced.
    /// </summary>
    [WindowFact]
    public void The_Didizi_Vavuzov_Spin_board_shows_its_play_button_with_stakes_and_no_countdown()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world);
            try
            {
                // The lobby is skipped here, so the test sets the number of buttons itself, before
                // the game is opened and its scene loaded.
                Globals.NumberOfButtons = 10;
                session.OpenGame("DIZEDA VAVODI JACKPOT", "SJ2");
                world.Scenes.LoadScene(SceneNames.SingleTargetJP);
                Frames(3);
                Click(world, "Level1");
                Frames(3);
                var screen = SingleJPMainScript.mainScript!;
                Assert.False(screen.objCountdownTimer!.ActiveSelf);
                Assert.True(screen.objPlay!.ActiveInHierarchy);
                Assert.False(screen.PlayButton!.Interactable);
                // Advance draws are not offered on this board, so the button must be found but be
                // greyed.
                Assert.False(Find(world, "AdvanceButton")!.GetComponent<Button>()!.Interactable);
                Assert.False(SingleJPRotateWheelScript.objRatatewheescript!.m_targetImage!.Enabled);
                ClickPath(world, "Chips", "Toggle2");
                ClickPath(world, "DigitBoard", "3");
                ClickPath(world, "DigitBoard", "8");
                // Only asks that both digits took a stake, so the check holds whatever the chip is
                // worth.
                Assert.True(SingleJPMainScript.singleBet[3] > 0 && SingleJPMainScript.singleBet[8] > 0);
                Assert.True(screen.PlayButton.Interactable);
                Frames(3);
                Shot("didizi-spin-board");
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>
    /// Counts the sale requests the server has received since the session began. The number only
    /// grows, so callers compare it before and after a step.
    /// </summary>
    private static int Sales(WheelGameSession session) =>
        session.Server.Control.Requests.Snapshot().Count(r => r.TranType == BetTerminal.Connectivity.Client.SALETRAN);

    /// <summary>
    /// Opens auto play over the timed game, types a count on the number pad and closes the window
    /// again. No automatic round is started.
    /// </summary>
    [WindowFact]
    public void The_Dizeda_Vavodi_auto_play_window_opens_from_its_button_with_the_number_pad_and_closes_again()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, new DateTime(2026, 3, 5, 10, 2, 10));
            try
            {
                // Goes straight to the game and loads its scene, without the lobby, which the
                // full-round test of this game already clicks through.
                session.OpenGame("DIZEDA VAVODI", "ST1");
                world.Scenes.LoadScene(SingleTargetScene.SceneName);
                Frames(3);
                Click(world, "Level1");
                Frames(3);
                ClickPath(world, "Chips", "Toggle2");
                ClickPath(world, "DigitBoard", "5");
                Click(world, "AutoButton");
                Frames(4);
                var auto = BetTerminal.Shell.Widgets.AutoSpinControler.thisObj!;
                Assert.True(auto.window!.ActiveInHierarchy);
                var pad = BetTerminal.Shell.Widgets.VirtualKeybourdScript.virtualKeyboardscriptobj!.keyboardNumber!;
                Assert.True(pad.ActiveInHierarchy);
                // The pad's own name starts the path, so the key 3 is looked for on the number pad
                // and not elsewhere under the keyboard screen.
                ClickPath(world, "KeyboardScreen", pad.Name + "/3");
                Frames(2);
                Assert.Equal("3", auto.count!.Text);
                Shot("dizeda-autoplay");
                Click(world, "Close");
                Frames(2);
                Assert.False(auto.window.ActiveInHierarchy);
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>
    /// Plays the two-wheel game from the lobby, with stakes of several kinds and a sale by PLAY,
    /// then compares both wheels with the forced pair and opens the history.
    /// </summary>
    [WindowFact]
    public void A_Raredu_Dureviz_round_is_played_in_the_window_from_the_lobby_to_the_result()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, new DateTime(2026, 3, 5, 10, 5, 36));
            try
            {
                // The first two digits are what the test follows: 3 for the outer wheel and 7 for
                // the inner one.
                session.Server.Control.ForceNextResult("DJ1", "37x2");
                OpenFromLobby(world, "RAREDU DUREVIZ");
                Click(world, "DJ1");
                Until(() => world.Scenes.ActiveSceneName == DoubleJPScene.SceneName, 10);
                Frames(3);
                Shot("raredu-level-choice");
                Click(world, "Level1");
                Frames(3);
                var screen = DoubleMainSCript.objDoubleMainSCript!;
                Assert.True(screen.LevelChosen);

                ClickPath(world, "Chips", "Chip10");
                ClickPath(world, "Pairs", "37");
                ClickPath(world, "Pairs", "37");
                ClickPath(world, "Open", "3");
                ClickPath(world, "Close", "7");
                ClickPath(world, "Columns", "5");
                ClickPath(world, "Chips", "Chip5");
                Click(world, "F1Button");
                ClickPath(world, "Pairs", "12");
                // Two clicks on pair 37 with the chip of 10 make 20. The stakes on Open 3 and
                // Close 7 do not add to this entry, although the pair has both digits.
                Assert.Equal(20, DoubleMainSCript.DoubleNumber[37]);
                Shot("raredu-board-with-stakes");
                Click(world, "PlayButton");
                Until(() => session.Client.trans_id != 0, 10);
                Frames(3);
                Shot("raredu-sold");

                var wheels = DoubleJPWheelRotationScript.wheelRotationScript!;
                // Both targets must be set together, as one wheel alone could match by chance. The
                // wait is long because the sale is made before the draw is due.
                Until(() => wheels.OuterDigit == 3 && wheels.InnerDigit == 7, 60);
                Frames(40);
                Shot("raredu-wheels-spinning");
                Until(() => DoubleMainSCript.boolAnimover, 10);
                Frames(20);
                // Index 0 is the outer wheel and index 1 the inner one, so swapped wheels would
                // read 7 and 3 and fail.
                Assert.Equal(("3", "7"), (wheels.DigitAtPointer(0), wheels.DigitAtPointer(1)));
                Shot("raredu-result");
                Until(() => Globals.boolInteractable, 15);
                Assert.Equal(session.Server.Control.Account(WheelGameSession.User).Balance, Globals.UserMoney, 2);
                Click(world, "HistoryButton");
                Frames(3);
                Shot("raredu-history");
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>
    /// Plays a full round in the picture scene, then opens the wheel scene of the same game and
    /// stakes there for a picture, without a second round.
    /// </summary>
    [WindowFact]
    public void A_Didizi_Vavuzov_round_is_played_in_the_window_in_its_picture_scene_and_its_wheel_scene_is_shown()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, new DateTime(2026, 3, 5, 10, 3, 30));
            try
            {
                session.Server.Control.ForceNextResult("SJ1", "6x3");
                Globals.NumberOfButtons = 10;
                session.OpenGame("DIZEDA VAVODI JACKPOT", "SJ1");
                world.Scenes.LoadScene(SceneNames.SoratJP);
                Frames(3);
                Click(world, "Level1");
                Frames(3);
                var screen = SingleJPMainScript.mainScript!;
                Assert.True(screen.IsPictureScene);
                ClickPath(world, "DigitBoard", "6");
                ClickPath(world, "DigitBoard", "3");
                Click(world, "EvenButton");
                // No chip is chosen, so the one set at the start counts. The digit 6 gets 10 from
                // its own click and 10 more from the even button, which makes 20.
                Assert.Equal(20, SingleJPMainScript.singleBet[6]);
                Shot("didizi-pictures-board-with-stakes");
                Click(world, "PlayButton");
                Until(() => session.Client.trans_id != 0, 10);
                Until(() => screen.AnimatedDigit == 6, 40);
                Frames(40);
                Shot("didizi-pictures-hops");
                // The winning picture grows when the result is shown. A scale above 1.9 means it
                // is nearly twice its size, the moment the picture is meant to catch.
                Until(() => screen.singleBetButtons[6].Transform.LocalScale.X > 1.9f, 10);
                Frames(10);
                Shot("didizi-pictures-result");
                // The animation must end before the board is waited for, so the balance is read
                // only after the whole round.
                Until(() => !screen.Animating, 10);
                Until(() => Globals.boolInteractable && Globals.TotalBet == 0, 15);
                Assert.Equal(session.Server.Control.Account(WheelGameSession.User).Balance, Globals.UserMoney, 2);
                Shot("didizi-pictures-next-draw");

                // The wheel scene of the same game, with the last draw on its wheel and sphere.
                screen.ExitToMenu();
                // Set again before the game is opened a second time, as on the first opening,
                // because the menu was left in between.
                Globals.NumberOfButtons = 10;
                session.OpenGame("DIZEDA VAVODI JACKPOT", "SJ1");
                world.Scenes.LoadScene(SceneNames.SingleTargetJP);
                Frames(3);
                Click(world, "Level1");
                Frames(3);
                ClickPath(world, "Chips", "Toggle2");
                ClickPath(world, "DigitBoard", "4");
                Click(world, "OddButton");
                Shot("didizi-wheel-board-with-stakes");
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>Dizeda Vavodi's Spin game opened from the older lobby at its first level; its screen.</summary>
    private STMainScript OpenDizedaSpin(World world)
    {
        OpenFromLobby(world, "DIZEDA VAVODI");
        Click(world, "SS1");
        Until(() => world.Scenes.ActiveSceneName == SingleTargetScene.SceneName, 10);
        Frames(3);
        Click(world, "Level1");
        Frames(3);
        // Read only after the level click has had its frames, so the caller gets the screen of the
        // scene just loaded.
        return STMainScript.mainScript!;
    }

    /// <summary>
    /// The scenes whose pictures are checked for anything under the header or tabs. A new game
    /// scene has to be added here, or its pictures are saved without that check.
    /// </summary>
    private static readonly string[] GameScenes = { SingleTargetScene.SceneName, DoubleJPScene.SceneName, SceneNames.SingleTargetJP, SceneNames.SoratJP };

    /// <summary>
    /// Null stands for ServerStart, because a DateTime field cannot be the default value of a
    /// parameter.
    /// </summary>
    private WheelGameSession Begin(World world, DateTime? start = null) => Begin(world, w => new WheelGameSession(w, start ?? ServerStart));

    /// <summary>On the games' screens, nothing lies under the header or tabs.</summary>
    protected override void CheckShot(string name)
    {
        // Looks at the scene that is active when the picture is taken. In other scenes the picture
        // is already saved and just goes unchecked.
        if (GameScenes.Contains(window.World.Scenes.ActiveSceneName)) base.CheckShot(name);
    }
}
