/*
 * Plays one Three Dice round by clicks and then opens the table's payout, chip and history
 * windows. The result is fixed on the session's server before the lobby is opened, so the faces
 * can be checked after the throw. Begin, Click, Until, Shot and End come from the base class;
 * Until steps between stages by watching the table's state, and End runs even when an assertion
 * fails. Stakes, throw and reopening follow each other in one session, so no stage can be moved.
 */
using BetTerminal.Data;
using BetTerminal.Reports;
using BetTerminal.Games.ThreeDice.DiceTable;
using BetTerminal.Shell.Menu;
using Engine;

namespace WindowTests;

/// <summary>Three Dice in the real window: a level, chips on the boxes by clicks, the spin, the dice thrown to the server's faces and the table open again.</summary>
[Collection(WindowCollection.Name)]
public sealed class ThreeDiceWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    protected override string Subject => "the Three Dice round";

    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 36);

    /// <summary>
    /// Passed to Begin as the factory; the links are attached before the session is handed over.
    /// </summary>
    private static TerminalSession NewSession(World world)
    {
        var session = new TerminalSession(world, null, ServerStart);
        session.AttachLinks();
        return session;
    }

    [WindowFact]
    public void A_three_dice_round_is_played_by_clicks_from_the_lobby_to_the_thrown_dice_and_the_table_opens_again()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, NewSession);
            try
            {
                // Must come before the round is drawn: the dice are later expected to show 2, 3
                // and 6.
                session.Server.Control.ForceNextResult("TD2", "236");
                OpenFromLobby(world, "THREE DICE");
                Click(world, "TD2");
                Until(() => world.Scenes.ActiveSceneName == SceneNames.ThreeDice && Find(world, "Level1") != null, 10);
                Frames(3);
                Shot("three-dice-level");
                Click(world, "Level1");
                Until(() => ThreeDiceMainScript.mainScript is { } s && s.IsActiveAndEnabled, 10);
                Frames(4);
                var table = ThreeDiceMainScript.mainScript!;
                // Errors already logged on the way here are not counted against the round; the
                // last assertion compares with this number.
                int errors = world.Errors.Count;

                ClickPath(world, "ChipPanel", "10");
                // The chosen chip stays in force for all seven boxes, 7 x 10 = 70; the 50 chip on
                // TWO then makes the 120 checked below.
                foreach (var box in new[] { "BIG", "ODD", "2-3", "3-6", "11", "SIX", "4-4" }) ClickPath(world, "BetButtons", box);
                ClickPath(world, "ChipPanel", "50");
                ClickPath(world, "BetButtons", "TWO");
                Frames(3);
                Assert.Equal(120, Globals.TotalBet);
                Shot("three-dice-stakes");

                Click(world, "PlayButton");
                Until(() => table.Throwing, 20);
                Frames(12);
                Shot("three-dice-throw");
                // Waits for a point well into the throw, so the picture catches the dice in
                // motion.
                Until(() => table.dice!.Progress > 0.45f, 10);
                Shot("three-dice-bounce");
                Until(() => table.WonBoxes.Count > 0, 20);
                Frames(6);
                // Sorted before comparing, so it does not matter which die shows which face.
                Assert.Equal([2, 3, 6], table.FacesShown().Order());
                Shot("three-dice-thrown");
                // The end of the throw alone is not enough: the table must also take input again
                // before the clicks that follow.
                Until(() => !table.Throwing && Globals.boolInteractable, 30);
                Frames(4);
                Assert.Equal(0, Globals.TotalBet);
                Shot("three-dice-open-again");

                Click(world, "InfoButton");
                Frames(3);
                Shot("three-dice-payouts");
                // A second click on the same button puts the window away before the next one is
                // opened.
                Click(world, "InfoButton");
                Click(world, "SchemeButton");
                Frames(3);
                Shot("three-dice-chips");
                Click(world, "SchemeButton");
                Click(world, "HistoryButton");
                Frames(3);
                Shot("three-dice-history");
                ClickPath(world, "PanelHistoryList", History.RowName + "/TotalBet");
                Frames(3);
                Assert.NotNull(Find(world, TDHistory.PopUpName));
                Shot("three-dice-ticket-detail");
                Assert.Equal(errors, world.Errors.Count);
            }
            finally
            {
                End(world);
            }
        });
    }
}
