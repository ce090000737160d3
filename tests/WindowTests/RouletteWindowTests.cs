/*
 * Plays roulette through the lobby against a loopback server, once on the European table for a
 * full round and once on the American table for its zoom. Each test begins a session with the
 * helpers of the base class, forces or prepares server state, clicks its way in, and waits on the
 * main script's own state before reading it. Most input goes through clicks by object name, while
 * hovering uses the real pointer. Both tests compare the world's error count before and after, and
 * End runs in a finally block.
 */
using BetTerminal.Data;
using BetTerminal.Games.Roulette;
using BetTerminal.Shell.Menu;
using Engine;

namespace WindowTests;

/// <summary>Roulette in the real window: a round by clicks from the lobby, with chips on several spot kinds and the racetrack, and pictures of the table and the result.</summary>
[Collection(WindowCollection.Name)]
public sealed class RouletteWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    /// <summary>
    /// A fixed start time keeps the draw schedule the same in each run.
    /// </summary>
    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 36);

    /// <summary>
    /// Passed to Begin as the factory for the session; the links are attached before the session is
    /// handed over.
    /// </summary>
    private static TerminalSession NewSession(World world)
    {
        var session = new TerminalSession(world, null, ServerStart);
        session.AttachLinks();
        return session;
    }

    [WindowFact]
    public void A_roulette_spin_round_is_played_by_clicks_from_the_lobby_to_the_result_and_the_table_opens_again()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, NewSession);
            try
            {
                // Forced before play so that the pocket is known; the first four bets below all
                // contain 23.
                session.Server.Control.ForceNextResult("RS1", "23");
                OpenFromLobby(world, "ROULETTE");
                Click(world, "RS1");
                // The scene name alone is not enough: the main script must also exist and be
                // active before the table can be used.
                Until(() => world.Scenes.ActiveSceneName == SceneNames.Roulette && RouletteMainScript.m_roulMainScript is { } t && t.IsActiveAndEnabled, 10);
                Frames(4);
                var table = RouletteMainScript.m_roulMainScript!;
                // Errors logged before this point are left out; the test ends by checking that the
                // count has not grown.
                int errors = world.Errors.Count;

                // The chip is chosen first, because each spot clicked afterwards takes the value
                // of the selected chip.
                ClickPath(world, "ChipContainer", "CoinSlider/10");
                ClickPath(world, "BetButtons", "23");
                ClickPath(world, "BetButtons", "20-23");
                ClickPath(world, "BetButtons", "19-20-21-22-23-24");
                ClickPath(world, "BetButtons", "13-14-15-16-17-18-19-20-21-22-23-24");
                // One click on a racetrack group places several chips: Tiers takes six, and a
                // number with its neighbours takes five. With the four single spots that makes 15
                // chips of 10, or 150.
                ClickPath(world, "TiersButtons", RacetrackParts.Tiers);
                ClickPath(world, "TiersButtons", RacetrackParts.NeighbourName(0));
                Frames(3);
                Assert.True(Globals.TotalBet >= 10 * (4 + 6 + 5), $"stakes {Globals.TotalBet}");
                // Six chips of 10 on the one racetrack spot.
                Assert.Equal(60, table.RacetrackSpotNamed(RacetrackParts.Tiers)!.CurrentBet);
                Shot("roulette-table-with-stakes");

                // The real pointer over a racetrack group: its numbers light on the table and on the racetrack.
                var user = new XdotoolUser(window);
                user.Do("mousemove " + user.At(Find(world, "TiersButtons")!.Find(RacetrackParts.Voisins)!));
                // The group has 17 numbers and each is lit in two places, which gives 34.
                Assert.Equal(2 * 17, table.LitNumbers.Count);
                Assert.True(table.TierMouseOverImages[26]!.ActiveInHierarchy);
                Shot("roulette-racetrack-hover");
                user.Do("mousemove " + user.At(Find(world, "TiersButtons")!.Find(RacetrackParts.NeighbourName(17))!));
                // The number 17 with two neighbours on each side makes five, each lit twice. A
                // count of exactly 10 also shows that the earlier group has gone dark.
                Assert.Equal(2 * 5, table.LitNumbers.Count);
                Shot("roulette-racetrack-hover-neighbours");

                Click(world, "PlayButton");
                // Accepts a round that has already ended, since a quick one could start and finish
                // between two checks.
                Until(() => table.RoundRunning || table.RoundsEnded > 0, 15);
                Frames(2);
                Shot("roulette-round-running");
                // The end of the round is not enough, as the table must also take input again
                // before the next clicks can work.
                Until(() => table.RoundsEnded > 0 && table.TakesInput, 20);
                Frames(6);
                Assert.Equal(23, table.LastRoundPocket);
                Assert.Equal(23, table.TrophyNumber);
                Assert.Equal(0, Globals.TotalBet);
                // The balance shown at the terminal must agree with the server's account to two
                // decimals once the win is booked.
                Assert.Equal(session.Server.Control.Account(TerminalSession.User).Balance, Globals.UserMoney, 2);
                Shot("roulette-result");

                // The shared history panel with the round's ticket, and the table's views.
                Click(world, "HistoryButton");
                Frames(3);
                Shot("roulette-history");
                Click(world, "HistoryClose");
                Click(world, "MenuButton");
                Frames(2);
                Shot("roulette-side-menu");
                Click(world, "MenuPayouts");
                Frames(2);
                Shot("roulette-payouts");
                Click(world, "PayoutClose");
                // The side menu is opened again for its next entry after the payouts are closed.
                Click(world, "MenuButton");
                Click(world, "MenuRacetrack");
                Frames(3);
                Assert.True(table.TierZoomBoolVal);
                Shot("roulette-racetrack-view");
                Click(world, "TierZoomOut");
                Frames(2);
                Assert.False(table.TierZoomBoolVal);
                Click(world, "WheelArea");
                // The wheel focus gets 30 frames, far more than the panels, so the move can finish
                // before it is checked and pictured.
                Frames(30);
                Assert.True(table.WheelFocused);
                Shot("roulette-wheel-focus");
                Click(world, "WheelFocusOut");
                Frames(30);
                Assert.False(table.WheelFocused);
                Assert.Equal(errors, world.Errors.Count);
            }
            finally
            {
                End(world);
            }
        });
    }

    [WindowFact]
    public void The_american_table_zooms_in_by_its_switch_and_takes_stakes_where_it_is_drawn()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, NewSession);
            try
            {
                // A level the server keeps that this game does not have: the level screen asks for one.
                session.Server.Control.SetPlayerLevel(TerminalSession.User, "RA2", 9);
                OpenFromLobby(world, "ROULETTE");
                Click(world, "RA2");
                // Waits for the level button and not for the table script, because the table
                // becomes usable only after a level is chosen.
                Until(() => world.Scenes.ActiveSceneName == SceneNames.AmericanRoulette && Find(world, "Level1") != null, 10);
                Frames(3);
                Shot("roulette-level-screen");
                Click(world, "Level1");
                Until(() => RouletteMainScript.m_roulMainScript is { } t && t.IsActiveAndEnabled, 10);
                Frames(4);
                var table = RouletteMainScript.m_roulMainScript!;
                int errors = world.Errors.Count;
                Click(world, "ZoomTableButton");
                Frames(2);
                Click(world, "ZoomInButton");
                Frames(2);
                Assert.True(table.TableZoomed);
                ClickPath(world, "ChipContainer", "CoinSlider/10");
                // Both bets are clicked while the table is enlarged, so they land only if the
                // click areas follow the picture. The second name lists the twelve numbers of a
                // column.
                ClickPath(world, "BetButtons", "0-37");
                ClickPath(world, "BetButtons", "2-5-8-11-14-17-20-23-26-29-32-35");
                Frames(3);
                // Exactly one chip of 10 shows that the click hit this spot once.
                Assert.Equal(10, table.SpotNamed("0-37")!.CurrentBet);
                Shot("roulette-american-zoomed");
                Click(world, "ZoomOutButton");
                Frames(3);
                Assert.False(table.TableZoomed);
                Shot("roulette-american-table");
                Assert.Equal(errors, world.Errors.Count);
            }
            finally
            {
                // The zoom flag is static and would otherwise carry over into the next roulette
                // scene if the test stopped while zoomed in.
                Globals.IsZoomArRoulette = false;
                End(world);
            }
        });
    }
}
