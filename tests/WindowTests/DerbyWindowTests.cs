/*
 * Two tests drive the horse race through the window with clicks and typing. The first plays a
 * forced round from the lobby through bets, sale, race, replay and history; the second ticks two
 * advance draws and compares the amount shown before and after. Each body runs inside window.Run,
 * gets its session from Begin and ends in a finally block. The steps depend on their order: a
 * click acts on the screen the step before left, and Until and Frames let the window catch up
 * before the next read. Much of what is asserted lives in static members of DerbyMainScript and
 * Globals.
 */
using BetTerminal.Data;
using BetTerminal.Games.Derby.HorseRace;
using BetTerminal.Games.Derby.HorseRace.Race;
using BetTerminal.Shell.Menu;
using Engine;

namespace WindowTests;

/// <summary>The horse race in the real window: a bet by clicks from the lobby, sold, the race run to its finish and replay, and the betting screen again.</summary>
[Collection(WindowCollection.Name)]
public sealed class DerbyWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    protected override string Subject => "the race round";

    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 36);

    /// <summary>
    /// Passed to Begin as the factory of the session; the links are attached before the session is
    /// handed back, so both tests start with a connected one.
    /// </summary>
    private static TerminalSession NewSession(World world)
    {
        var session = new TerminalSession(world, null, ServerStart);
        session.AttachLinks();
        return session;
    }

    [WindowFact]
    public void A_race_bet_is_placed_by_clicks_the_race_runs_to_the_servers_order_and_the_betting_screen_comes_back()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, NewSession);
            try
            {
                // The result has to be fixed before the bet and the race. Each digit names a horse
                // one higher: 4, 7, 2 become horses 5, 8, 3, the order asserted at the finish.
                session.Server.Control.ForceNextResult("DS1", "472");
                OpenFromLobby(world, "DERBY");
                Click(world, "DS1");
                // The scene's name alone is not enough: its main script must also exist and be
                // active and enabled, since the lines below use it straight away.
                Until(() => world.Scenes.ActiveSceneName == SceneNames.Derby && DerbyMainScript.mainScript is { } s && s.IsActiveAndEnabled, 10);
                Frames(4);
                // Kept beyond this screen's own use: after the race a main script other than this
                // one shows that the betting screen was loaded anew.
                var screen = DerbyMainScript.mainScript!;
                // Errors already recorded are taken as the baseline, so the last assertion speaks
                // for this round and not for what ran earlier in the same world.
                int errors = world.Errors.Count;

                // The first line bets horse 5 first and horse 8 second with quantity 3, the next
                // horse 2 alone with quantity 2. The cart therefore holds 2 lines and a total of 3
                // + 2 = 5.
                ClickPath(world, "FirstToggles", "Horse5");
                ClickPath(world, "SecondToggles", "Horse8");
                Click(world, "QuantityInputField");
                world.Input.Type("3");
                Frames(2);
                Click(world, "AddButton");
                ClickPath(world, "FirstToggles", "Horse2");
                Click(world, "QuantityInputField");
                world.Input.Type("2");
                Frames(2);
                Click(world, "AddButton");
                Frames(3);
                Assert.Equal(2, DerbyMainScript.cartList.Count);
                Assert.Equal(5, DerbyMainScript.TotalQuantity);
                Shot("derby-betting-screen");

                // The real pointer resting on a button: its key in a tip beside it.
                var user = new XdotoolUser(window);
                // Moved without a click, so the tip has to come from hovering; the F5 it shows is
                // the button's shortcut key.
                user.Do("mousemove " + user.At(Find(world, "ClearButton")!));
                Frames(2);
                Assert.True(DerbyMainScript.showTooltip);
                Assert.Equal("F5", DerbyMainScript.tooltipText);
                Shot("derby-button-tip");

                Click(world, "PlayButton");
                Until(() => SceneObject.FindByName(SpeedManager.ObjectName) != null, 20);
                Frames(20);
                Shot("derby-gate");
                var end = SceneObject.FindByNameIncludingInactive("EndTrigger")!.GetComponent<EndTrigger>()!;
                // This wait and the next both count from lastTime on the game's clock, not from
                // each other: after the first passes 6, the second has about 24 more to run to
                // pass 30.
                Until(() => world.Time.Time - DerbyMainScript.lastTime > 6, 30);
                Shot("derby-dust");
                Until(() => world.Time.Time - DerbyMainScript.lastTime > 30, 60);
                Shot("derby-mid-race");
                var homeStraight = SceneObject.FindByNameIncludingInactive("cam6")!;
                // The home-straight camera may not be seen active between two polls, so a first
                // finisher ends the wait as well and the test goes on either way.
                Until(() => homeStraight.ActiveInHierarchy || end.Finishers.Count >= 1, 60);
                Frames(10);
                Shot("derby-home-straight");
                Until(() => end.Finishers.Count >= 1, 60);
                Frames(10);
                Shot("derby-finish");
                // Ten finishers are awaited before the order is read, though the forced result
                // settles just the first three places and those are what is compared.
                Until(() => end.Finishers.Count >= 10, 30);
                Assert.Equal(["Horse Jockey 5", "Horse Jockey 8", "Horse Jockey 3"], end.Finishers.Take(3).Select(f => f.Name));
                var placed = SceneObject.FindByNameIncludingInactive("ReplayResult")!.GetComponent<ReplayResultScript>()!;
                Until(() => placed.Badged.Count >= 1, 60);
                Shot("derby-replay");
                Until(() => SceneObject.FindByName("ResultPanel") is { ActiveInHierarchy: true }, 60);
                Frames(5);
                Shot("derby-result");
                // Without the comparison to the old screen, a script still left from before the
                // race could satisfy this at once.
                Until(() => DerbyMainScript.mainScript is { } s && s != screen && s.IsActiveAndEnabled, 30);
                Frames(10);
                Shot("derby-back-to-betting");

                // The day's ticket on the shared history panel, and its win's bets.
                Click(world, "HistoryButton");
                Frames(4);
                Shot("derby-history");
                ClickPath(world, "HistoryPanel", "Panel/PanelHistoryList/HistoryElement(Clone)/TotalWin");
                Frames(3);
                Assert.NotNull(SceneObject.FindByName(DerbyHistory.PopUpName));
                Shot("derby-ticket-detail");
                Click(world, "HistoryClose");
                Frames(3);
                Click(world, "CancelButton");
                Frames(3);
                Shot("derby-cancel-question");
                // Answering no leaves the cancellation undone; the checks below then look at the
                // state the round left behind.
                Click(world, BetTerminal.Shell.Widgets.QuestionBox.NoName);
                Frames(2);
                Assert.Equal(1f, world.Time.TimeScale);
                Assert.True(Globals.m_derbyLastBet);
                Assert.Equal(errors, world.Errors.Count);
            }
            finally
            {
                // In a finally block because a failed assertion throws, and the session must still
                // be ended in the world the tests share.
                End(world);
            }
        });
    }

    [WindowFact]
    public void Two_advance_draws_are_ticked_by_clicks_on_the_timed_race_and_the_amount_counts_both()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, NewSession);
            try
            {
                OpenFromLobby(world, "DERBY");
                Click(world, "DB1");
                Until(() => world.Scenes.ActiveSceneName == SceneNames.Derby && DerbyMainScript.mainScript is { } s && s.IsActiveAndEnabled, 10);
                Frames(4);
                var screen = DerbyMainScript.mainScript!;
                int errors = world.Errors.Count;
                ClickPath(world, "FirstToggles", "Horse4");
                Click(world, "QuantityInputField");
                world.Input.Type("3");
                Frames(2);
                Click(world, "AddButton");
                Frames(2);
                // Read while no advance draw is ticked, as the amount for a single draw; the text
                // is copied out here because the same label changes later.
                string one = screen.amountText!.Content;

                Click(world, "AdvanceDrawButton");
                Frames(3);
                // The list is asked for after the panel was opened and given frames, so that the
                // toggles clicked are the ones on show.
                var toggles = BetTerminal.Shell.Widgets.AdvanceDraw.Advobj!.ListedToggles();
                ClickOn(toggles[0].SceneObject);
                ClickOn(toggles[1].SceneObject);
                Frames(3);
                Shot("derby-advance-draws");
                Click(world, "CloseDraws");
                Frames(3);
                Shot("derby-advance-ticked");
                Assert.Equal(2, Globals.SelectedAdvanceDraw.Count);
                // The label must be a plain whole number, as long.Parse in its default style takes
                // no group separators. With two draws ticked it has to double: "30" before would
                // have to read "60" now.
                Assert.Equal((2 * long.Parse(one, System.Globalization.CultureInfo.InvariantCulture)).ToString(System.Globalization.CultureInfo.InvariantCulture), screen.amountText.Content);
                Assert.Equal(errors, world.Errors.Count);
            }
            finally
            {
                End(world);
            }
        });
    }
}
