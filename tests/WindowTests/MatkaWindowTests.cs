/*
 * Plays one Matka round by mouse from the lobby, then opens the screen's panels by button and by
 * key. The result is forced on the server first, so the winning buttons are known, and the running
 * total in Globals shows when each group of stakes has arrived. Once the screen is free again, the
 * terminal's money is compared with the server's account. The panels come last because they need
 * no stakes and leave the round's checks undisturbed.
 */
using System.Globalization;
using BetTerminal.Data;
using BetTerminal.Games.Matka.Matka;
using BetTerminal.Games.Matka.Matka.Scene;
using Engine;

namespace WindowTests;

/// <summary>Matka in the real window: a round by clicks from the lobby to the reels' result and the credited win.</summary>
[Collection(WindowCollection.Name)]
public sealed class MatkaWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    protected override string Subject => "the Matka round";

    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 36);

    [WindowFact]
    public void A_Matka_round_is_played_by_clicks_from_the_lobby_to_the_reels_result_and_the_credited_win()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, w => new MatkaSession(w, ServerStart));
            var user = new XdotoolUser(window);
            try
            {
                session.Server.Control.ForceNextResult("MS1", "128");
                OpenFromLobby(world, "MATKA");
                Click(world, "MS1");
                Until(() => world.Scenes.ActiveSceneName == MatkaScene.SceneName, 10);
                Frames(3);
                Shot("matka-levels");
                Click(world, "Level1");
                Frames(5);
                Shot("matka-board");
                // The board appears only after a level is picked, so the script and the board are
                // both awaited before the screen is kept.
                Until(() => MatkaMainScript.mainScript is { } s && Find(world, "AkdaBoard") != null, 10);
                var screen = MatkaMainScript.mainScript!;
                Frames(3);

                user.Tap(FindPath(world, "Chips", "10"));
                user.Tap(Find(world, "B0")!);
                user.Tap(Find(world, "SPToggle")!);
                Frames(2);
                user.Tap(Find(world, "B10")!);
                user.Tap(Find(world, "B10")!);
                user.Tap(Find(world, "B11")!);
                user.Tap(FindPath(world, "SPBoard", "Row12"));
                // Each tap lays the 10 chip: one on B0, two on B10 and one on B11 make 40, and the
                // row brings the total up to 140.
                Until(() => Globals.TotalBet >= 140, 5);
                Assert.Equal(20, screen.Board.StakeAt(10));
                Frames(3);
                Shot("matka-sp-staked");
                user.Tap(Find(world, "DPToggle")!);
                user.Tap(FindPath(world, "DPBoard", "Col3"));
                // The column adds at least 90 to the 140 already staked.
                Until(() => Globals.TotalBet >= 230, 5);
                Frames(3);
                Shot("matka-dp-column");
                user.Tap(Find(world, "UndoButton")!);
                // One undo must take back the whole column and nothing placed before it, which is
                // why the total is compared exactly.
                Until(() => Globals.TotalBet == 140, 5);

                user.Tap(Find(world, "PlayButton")!);
                Until(() => screen.Spinning, 10);
                Frames(20);
                Shot("matka-reels-spinning");
                Frames(40);
                Shot("matka-reels-slowing");
                Until(() => Find(world, "WinResultCanvas") != null, 15);
                Frames(3);
                Shot("matka-win");
                // A second on, the lamps' chase has run a third of the way round.
                Frames(30);
                // Lamp 0 is left out of the range, so a chase that never moved from it fails.
                Assert.InRange(screen.winLamps!.LitLamp, 1, WinImageAnimScriptMatka.LampCount - 1);
                Shot("matka-win-lamps");
                // The pattern also rejects a missing reel, and a non-empty win list keeps the wait
                // from ending on reels that rest without a result.
                Until(() => screen.reels.All(r => r is { Spinning: false }) && screen.WonButtons.Count > 0, 15);
                Frames(8);
                Shot("matka-result");
                // The digits of 128 add up to 11, whose last digit is 1, so the single 1 wins
                // along with the triple. Ordinal order puts "1" before "128".
                Assert.Equal(["1", "128"], screen.WonButtons.Order(StringComparer.Ordinal));
                Until(() => !screen.Spinning && Globals.boolInteractable, 15);
                Frames(3);
                // The balances are compared only after the screen accepts input again, when the
                // win has been credited on the terminal.
                Assert.Equal(session.Server.Control.Account(MatkaSession.User).Balance, Globals.UserMoney, 2);
                Shot("matka-reopened");

                user.Tap(Find(world, "HistoryButton")!);
                Frames(5);
                Shot("matka-history");
                user.Tap(Find(world, "HistoryClose")!);
                Frames(3);
                user.Tap(Find(world, "ChipsButton")!);
                Frames(3);
                Shot("matka-chips");
                // A second tap on the same button puts the chips away before the rules are opened.
                user.Tap(Find(world, "ChipsButton")!);
                user.Tap(Find(world, "InfoButton")!);
                Frames(3);
                Shot("matka-rules");
                user.Tap(Find(world, "InfoCloseButton")!);
                Frames(2);
                Assert.Null(Find(world, "InfoWindow"));

                // The shell's reports and reprint panel, by button and by key.
                user.Tap(Find(world, "ResultButton")!);
                Until(() => screen.reports!.Results!.M_ResultCanvas is { ActiveInHierarchy: true }, 5);
                Frames(5);
                Shot("matka-results");
                user.Do("key F4");
                Until(() => screen.ReportPop is { ActiveSelf: true }, 5);
                Frames(3);
                // F4 must do more than show the chooser: the results opened by button have to be
                // hidden as well.
                Assert.False(screen.reports!.Results!.M_ResultCanvas!.ActiveInHierarchy);
                Shot("matka-report-chooser");
                user.Do("key F3");
                Until(() => screen.ReprintPanel is { ActiveSelf: true }, 5);
                Frames(5);
                Shot("matka-reprint");
                user.Do("key Escape");
                // This pattern holds for a panel that is hidden and also for one that is null.
                Until(() => screen.ReprintPanel is not { ActiveSelf: true }, 5);
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>
    /// Looks the path up below the named root, so that a name used on several boards gives the
    /// right object. A missing root or path throws with both names, so a failed lookup is reported
    /// here instead of reaching Tap as null.
    /// </summary>
    private static SceneObject FindPath(World world, string root, string path) =>
        Find(world, root)?.Find(path) ?? throw new InvalidOperationException($"no '{path}' under '{root}'");
}
