/*
 * Two tests drive this game from the tab bar. One plays a round with a fixed result through
 * stakes, sale, wheels, sphere, banner and reports; the other types into the password window on
 * the on-screen keyboard. Both take a JackpotSession from Begin and give it up through End in a
 * finally block. The private Find, Click and ClickPath look objects up by name and throw when one
 * is missing, so a step that comes too early fails at that step. Stakes are read from static
 * arrays of TrippleJPMainScript, the sale from the session and Globals.
 */
using BetTerminal.Data;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Games.Wheels;
using Engine;

namespace WindowTests;

/// <summary>Dodezu Daviruz in the real window, opened from its tab: stakes by clicks, two advance draws, the sale on play, the sphere, the big-win banner, the result sheet and a report.</summary>
[Collection(WindowCollection.Name)]
public sealed class JackpotWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    /// <summary>40 seconds before the 10:05:00 draw.</summary>
    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 4, 20);

    [WindowFact]
    public void A_round_is_played_by_clicks_from_the_tab_bar_to_the_jackpot_and_the_banner()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, w => new JackpotSession(w, ServerStart));
            try
            {
                // Fixed before the draw. The number 742 is later looked for on the three wheels
                // and "x3" as the sphere's caption, and 742 is also among the cells staked below.
                session.Server.Control.ForceNextResult(JackpotSession.Code, "742x3");
                Frames(3);
                OpenFromTab(JackpotSession.Menu);
                Until(() => world.Scenes.ActiveSceneName == TripleJPScene.SceneName, 10);
                Frames(3);
                Shot("jackpot-level-screen");
                // The level decides the stake limit: at this one a chip of 1000 is refused further
                // down.
                Click("Level1");
                Frames(3);
                var screen = TrippleJPMainScript.mainScript!;
                Shot("jackpot-table");

                Click("TrippleToggle");
                // Frames pass before the panel is used, because ClickPath searches for it at once
                // and throws if it cannot be found.
                Frames(25);
                // The pane gives the hundreds digit, so the cell 42 clicked on it means 7 x 100 +
                // 42 = 742. The row button then stakes a row of the same pane, of which 700 is
                // checked.
                ClickPath("TripplePanel", "Body/Panes/Toggle7");
                ClickPath("Chips", "Toggle2");                      // 10
                ClickPath("TripplePanel", "Body/42");
                ClickPath("TripplePanel", "Body/TrippleRows/Button0");
                Assert.Equal(10, TrippleJPMainScript.trippleBet[742]);
                Assert.Equal(10, TrippleJPMainScript.trippleBet[700]);
                Shot("jackpot-three-digit-board");
                Click("DoubleToggle");
                Frames(25);
                ClickPath("DoublePanel", "Body/42");
                ClickPath("DoublePanel", "Body/DoubleLuckyPicks/5");
                Shot("jackpot-two-digit-board");
                Click("SingleToggle");
                Frames(25);
                ClickPath("Chips", "Toggle7");                      // 1000: over the first level's 500
                ClickPath("SinglePanel", "Body/2");
                // The refused chip must leave the cell at zero, not at a stake cut down to the
                // limit.
                Assert.Equal(0, TrippleJPMainScript.singleBet[2]);
                Shot("jackpot-over-the-limit");
                Frames(40);
                Click("SingleToggle");
                Frames(25);

                // This draw and the next, ticked on the advance-draw panel.
                Click("AdvanceDrawButton");
                Frames(3);
                // Listed after the panel opened; the first two entries are ticked, and Globals
                // must hold two draws once the panel is closed.
                var toggles = BetTerminal.Shell.Widgets.AdvanceDraw.Advobj!.ListedToggles();
                ClickOn(toggles[0].SceneObject);
                ClickOn(toggles[1].SceneObject);
                Shot("jackpot-advance-draws");
                Click("CloseDraws");
                Frames(2);
                Assert.Equal(2, Globals.SelectedAdvanceDraw.Count);

                // The reply kept back a moment: the board waits for it, PLAY greyed and saying so.
                session.Server.Control.HoldNextReply(OperatorServer.Control.LinkKind.Game);
                // The hold is already in place when PLAY is clicked. Set later, the reply could
                // arrive first and the waiting state would never be seen.
                Click("PlayButton");
                Frames(10);
                Assert.True(screen.SaleReplyAwaited);
                Shot("jackpot-waiting");
                // The count returned shows that exactly one reply was being held, so one click
                // made one sale request.
                Assert.Equal(1, session.Server.Control.ReleaseHeldReplies(OperatorServer.Control.LinkKind.Game));
                // Both signs are needed for a finished sale: a transaction number from the reply
                // and a table cleared of its bets.
                Until(() => session.Client.trans_id != 0 && TrippleJPMainScript.TotalBet == 0, 10);
                Assert.Contains("-", screen.LastTran!.Content);
                Frames(10);
                Shot("jackpot-sold");
                Assert.NotEqual("", screen.LastTran!.Content);

                var wheels = TrippleJPWheelRotationScript.wheelRotationScript!;
                // Waits for the wheels to be given the drawn number, which covers the rest of the
                // countdown and the draw itself.
                Until(() => wheels.SpinNumber == 742, 45);
                Frames(45);
                Shot("jackpot-wheels-spinning");
                // Past the wheel animation's signal the wheels still turn, slowing, until the draw's display.
                Until(() => !wheels.WheelAnimator!.IsInState("Spin") || wheels.WheelAnimator.NormalizedTime >= 1, 10);
                Frames(30);
                Assert.True(wheels.Turning, "the wheels stood still before the result");
                Until(() => !wheels.Turning, 25);
                // Read after the wheels have stopped, since a digit at the pointer means nothing
                // while they turn. The indexes 0, 1 and 2 follow the number's digits from the
                // left.
                Assert.Equal(("7", "4", "2"), (wheels.DigitAtPointer(0), wheels.DigitAtPointer(1), wheels.DigitAtPointer(2)));
                Assert.Equal("x3", wheels.sphere!.Caption);
                Shot("jackpot-sphere");
                // The banner is checked once the animation reports its end; looked at earlier, it
                // might not be up yet.
                Until(() => TrippleJPMainScript.boolAnimover, 30);
                Assert.True(screen.Winwindow!.ActiveSelf, "the banner shows the win");
                Frames(50);
                Shot("jackpot-big-win");
                // The next round is ready when betting is open, the banner is gone and the exit
                // button works again; betting alone could open while the banner still covers the
                // screen.
                Until(() => Globals.boolInteractable && !screen.Winwindow.ActiveSelf && screen.m_exitButton!.Interactable, 15);
                Frames(5);
                Assert.NotEqual("", screen.totalWinText!.Content);
                Shot("jackpot-next-draw");
                // After stake and win, the balance the terminal keeps must agree with the server's
                // account to two decimals, so neither was booked on one side alone.
                Assert.Equal(session.Server.Control.Account(JackpotSession.User).Balance, Globals.UserMoney, 2);

                Click("ResultButton");
                Frames(4);
                Assert.True(screen.m_ResultCanvas!.ActiveSelf, "the result sheet opened");
                Shot("jackpot-result-sheet");
                // Closed through its script and not by a click, so this step does not test the
                // sheet's own close button.
                screen.resultSheet!.ExitRsultCanvs();
                Frames(2);
                Click("ReportButton");
                Frames(3);
                Shot("jackpot-report-popup");
                Click("DayWiseReport");
                Frames(4);
                Assert.True(screen.m_ReportCanvas!.ActiveSelf, "the day-wise report opened");
                Shot("jackpot-day-wise-report");
            }
            finally
            {
                End(world);
            }
        });
    }

    [WindowFact]
    public void The_password_window_is_typed_into_by_touch_on_the_on_screen_keyboard_over_it()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, w => new JackpotSession(w, ServerStart));
            try
            {
                Frames(3);
                OpenFromTab(JackpotSession.Menu);
                Until(() => world.Scenes.ActiveSceneName == TripleJPScene.SceneName, 10);
                Frames(3);
                Click("Level1");
                Frames(3);
                Click("ResetButton");
                Frames(3);
                Click("OldPassword");
                Frames(3);
                // Fetched after the password field was clicked, as that click is what should bring
                // the keyboard up.
                var keyboard = BetTerminal.Shell.Widgets.VirtualKeybourdScript.virtualKeyboardscriptobj!;
                Assert.True(keyboard.Keybourd!.ActiveSelf, "the keyboard came up for the password");
                // Keys from both ends of the rows, the right-hand ones included, pressed where they are seen.
                foreach (string key in new[] { "q", "p", "a", "l", "0" })
                    ClickOn(keyboard.Keybourd.GetComponentsInChildren<BetTerminal.Shell.Widgets.KeyboardKey>(true)
                        .Single(k => k.SceneObject.Name == key).SceneObject);
                Frames(2);
                Shot("jackpot-password-keyboard");
                // The password window belongs to the tab bar, not to the game's screen, so its
                // field and canvas are reached from there.
                var bar = BetTerminal.Shell.Menu.GameSwtichOnTab._gameSwtichOnTab!;
                // The keys pressed were q, p, a, l and 0, so the text proves each arrived once, in
                // order and in lower case.
                Assert.Equal("qpal0", bar.oldPassword!.Text);
                // Searched for inside the password canvas, so that a button of the same name
                // elsewhere is not clicked; an inactive one does not count.
                ClickOn(bar.ResetPasswordCanvas!.SceneObject.FindDescendant("CancelButton", includeInactive: false)!);
                Frames(3);
                Assert.False(keyboard.Keybourd.ActiveSelf, "the keyboard went with the window");
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>
    /// Throws with the name that was missing, which tells more than a null reference in a later
    /// click.
    /// </summary>
    private static SceneObject Find(string name) => SceneObject.FindByName(name) ?? throw new InvalidOperationException("no " + name);

    private void Click(string name) => ClickOn(Find(name));

    /// <summary>
    /// The root is found by name anywhere in the scene and the rest as a path below it. This is
    /// what tells the cell "Body/42" of the three-digit panel from the one of the two-digit panel.
    /// </summary>
    private void ClickPath(string root, string path) =>
        ClickOn(Find(root).Find(path) ?? throw new InvalidOperationException("no " + root + "/" + path));

    /// <summary>On the game's screens, nothing lies under the header or tabs.</summary>
    protected override void CheckShot(string name)
    {
        // Shots taken while another scene is active skip the base check.
        if (window.World.Scenes.ActiveSceneName == TripleJPScene.SceneName) base.CheckShot(name);
    }
}
