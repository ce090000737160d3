/*
 * Plays one Up/Down round with taps sent through XdotoolUser: choosing a chip, staking three
 * boxes, buying, switching the layout and watching the dice. The session's server is told the
 * result beforehand, and its clock starts shortly before a draw, so the stakes must be bought
 * before the tray comes down. Between taps, Until watches the screen object and the dice tray for
 * the state the next step needs. The base class supplies the session handling and the picture
 * checks, which this class limits to the game's own scene.
 */
using BetTerminal.Data;
using BetTerminal.Games.NumberTable.UpDown;
using BetTerminal.Games.NumberTable.UpDown.Scene;
using Engine;

namespace WindowTests;

/// <summary>Up/Down in the real window: chips on boxes by clicks, bought, the tray down at the draw, the dice thrown to the server's faces, the strip.</summary>
[Collection(WindowCollection.Name)]
public sealed class UpDownWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    protected override string Subject => "the Up/Down round";

    /// <summary>30 seconds before the 10:12 draw.</summary>
    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 11, 30);

    /// <summary>
    /// Pictures taken while another scene is active are left unchecked, since the base check is
    /// applied to this game's screen only.
    /// </summary>
    protected override void CheckShot(string name)
    {
        if (window.World.Scenes.ActiveSceneName == UpDownScene.SceneName) base.CheckShot(name);
    }

    [WindowFact]
    public void A_round_by_clicks_from_chips_to_the_thrown_dice()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, w => new NumberGameSession(w, NumberGameSession.UpDown, ServerStart));
            try
            {
                // The two digits are the faces of the two dice in order: 4 on the first and 3 on
                // the second, as awaited after the throw.
                session.Server.Control.ForceNextResult(NumberGameSession.UpDownCode, "43");
                var user = new XdotoolUser(window);
                OpenFromTab(NumberGameSession.UpDown.Menu);
                Until(() => world.Scenes.ActiveSceneName == UpDownScene.SceneName, 10);
                Frames(4);
                var screen = UpDownGameHolder.ObjUpDown!;
                Shot("updown-open");

                // The chips slide out from their button; the one chosen goes on the button and they slide away.
                user.Tap(Find(world, "ChipPanelUpDown")!);
                Until(() => screen.ChipPanelOpen, 5);
                Frames(2);
                Shot("updown-chip-panel");
                user.Tap(Find(world, "50")!);
                // The panel must be gone before the boxes are tapped, or it could still take a tap
                // meant for the table.
                Until(() => !screen.ChipPanelMOve!.ActiveSelf, 5);
                Assert.Equal("50", screen.ChipButtonText!.Content);
                // Filters on visibility as well as name, so a button of that name in a hidden
                // layout is passed over. First throws if none is showing.
                SceneObject Box(string name) => screen.TableButtons.First(b => b.Name == name && b.SceneObject.ActiveInHierarchy).SceneObject;
                user.Tap(Box("Big"));
                user.Tap(Box("Total7"));
                user.Tap(Box("AnyOne4"));
                Frames(3);
                MessageBoxes.Close();
                Assert.True(Globals.TotalBet > 0);
                Shot("updown-ticket");

                double before = Globals.UserMoney;
                float points = Globals.TotalBet;
                user.Tap(Find(world, "BuyButton")!);
                // Waits for the server's reply and for the stakes to be cleared; the reply flag
                // alone would not show that the ticket has left the table.
                Until(() => !screen.SaleReplyAwaited && Globals.TotalBet == 0, 15);
                Frames(4);
                MessageBoxes.Close();
                Shot("updown-sold");

                // The full layout, then back.
                user.Tap(Find(world, "ScreenButton")!);
                Frames(4);
                Shot("updown-full-layout");
                user.Tap(Find(world, "ScreenButton")!);

                var tray = screen.Dice!;
                // A non-negative AnimatedResult is awaited along with the lowered tray, so the
                // progress read next belongs to this draw's throw.
                Until(() => tray.IsDown && screen.AnimatedResult >= 0, 40);
                // The upper bound keeps the picture in the middle of the roll; without it a nearly
                // finished throw would also pass.
                Until(() => tray.Tray!.Progress is > 0.25f and < 0.6f, 10);
                Shot("updown-dice-rolling");
                // Compared die by die, unsorted, and the sum's text must be filled in before the
                // picture is taken.
                Until(() => tray.ShownFaces[0] == 4 && tray.ShownFaces[1] == 3 && tray.SumText!.Content.Length > 0, 10);
                Frames(2);
                Shot("updown-dice-thrown");
                // The result strip is checked only once the tray is up again and the screen takes
                // input.
                Until(() => !tray.IsDown && Globals.boolInteractable, 15);
                Frames(6);
                Assert.True(screen.resultArray[0].ActiveSelf);
                Shot("updown-result-strip");
                _ = before + points;
            }
            finally
            {
                // Runs after a failed assertion too, so the round is ended in the shared window
                // before the session is disposed.
                End(world);
            }
        });
    }
}
