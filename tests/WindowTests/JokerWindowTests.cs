/*
 * Plays one forced Joker round in the window by mouse and keyboard input and checks the stakes,
 * the sale and the shown draw against the game's static state. The steps build on each other: the
 * result is forced before the game opens, typed stakes overwrite some of those placed by chip, and
 * the purchase is priced on what the cards then hold. Each slow step ends in a wait on the scene
 * name, a static or the screen object. End sits in a finally block, so it is reached after a
 * failed assertion too.
 */
using BetTerminal.Data;
using BetTerminal.Games.NumberTable.Joker;
using BetTerminal.Games.NumberTable.Joker.Scene;
using Engine;

namespace WindowTests;

/// <summary>The Joker game in the real window: chips on cards and a line by clicks, a card's stake and a rank's typed, bought, the draw to the strip; then the picture look by its switch.</summary>
[Collection(WindowCollection.Name)]
public sealed class JokerWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    protected override string Subject => "the Joker round";

    /// <summary>40 seconds before the 10:20 draw.</summary>
    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 19, 20);

    protected override void CheckShot(string name)
    {
        // The inherited check is applied only while one of the two Joker scenes is active; a shot
        // taken in any other scene passes without it.
        if (window.World.Scenes.ActiveSceneName is JokerScene.PlainScene or JokerScene.PictureScene) base.CheckShot(name);
    }

    [WindowFact]
    public void A_round_by_clicks_from_chips_to_the_drawn_card_in_both_looks()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, w => new NumberGameSession(w, NumberGameSession.Joker, ServerStart));
            try
            {
                session.Server.Control.ForceNextResult(NumberGameSession.JokerCode, "QH");
                var user = new XdotoolUser(window);
                OpenFromTab(NumberGameSession.Joker.Menu);
                Until(() => world.Scenes.ActiveSceneName == JokerScene.PlainScene, 10);
                Frames(4);
                var screen = JOKER.instance!;
                Shot("joker-open");

                // The 10 chip on QH twice, then the 50 chip on the hearts' line.
                user.Tap(Find(world, "10")!);
                user.Tap(screen.TableButtons[6]!.SceneObject);
                user.Tap(screen.TableButtons[6]!.SceneObject);
                user.Tap(Find(world, "50")!);
                user.Tap(Find(world, "SuitH")!);
                Frames(3);
                MessageBoxes.Close();
                // Stakes are indexed by rank, then suit, four to a rank: JC is 0, QH is 6 and the
                // kings are 8 to 11. Hearts are therefore 2, 6 and 10, the cards the line must
                // reach.
                int qh = JOKER.CardStakes[6];
                Assert.True(qh >= 20, $"QH holds {qh}");
                Assert.True(JOKER.CardStakes[2] > 0 && JOKER.CardStakes[10] > 0);
                Shot("joker-ticket");

                // A stake typed into JC's field, and 15 on every king by the quick entry.
                user.Tap(screen.CardCells[0]!.SceneObject);
                // The 40 is xdotool's pause between keystrokes in milliseconds; the text typed is
                // 25.
                user.Do("type --delay 40 25");
                Shot("joker-typing");
                user.Do("key Return");
                user.Tap(Find(world, "K")!);
                user.Do("type --delay 40 15");
                user.Do("key Return");
                Frames(3);
                MessageBoxes.Close();
                Assert.Equal(25, JOKER.CardStakes[0]);
                // The king of hearts already held a stake from the hearts' line, so exactly 15
                // here shows that a typed stake replaces the old one instead of adding to it.
                Assert.All(new[] { 8, 9, 10, 11 }, k => Assert.Equal(15, JOKER.CardStakes[k]));
                Assert.Equal(JOKER.CardStakes.Sum(), (long)Globals.TotalBet);
                Shot("joker-typed");

                double before = Globals.UserMoney;
                // Money and points are read before the click, because the sale brings the total
                // bet back to zero.
                long points = JOKER.CardStakes.Sum();
                user.Tap(Find(world, "BuyButton")!);
                Until(() => !screen.SaleReplyAwaited && Globals.TotalBet == 0, 15);
                Assert.Equal(before - points * Globals.JokerMrp, Globals.UserMoney, 2);
                Frames(4);
                Shot("joker-sold");

                Until(() => Globals.boolInteractable && screen.ShownResults > 0 && screen.drawoverindicate && Globals.timeLastDraw.Minute == 30, 50);
                Frames(6);
                Assert.Equal("Q", screen.resultArray[0].GetChild(0).GetComponent<Text>()!.Content);
                Shot("joker-result-strip");

                // The picture look, through its switch and the tab bar.
                user.Tap(Find(world, "LookButton")!);
                // The switch brings up another scene, so JOKER.instance is read again from here on
                // instead of using the screen kept from the plain look.
                Until(() => world.Scenes.ActiveSceneName == JokerScene.PictureScene && JOKER.instance is { PictureLook: true }, 10);
                Frames(8);
                Assert.True(JOKER.instance!.resultArray[0].Find(JOKER.CardPictureName)!.ActiveSelf);
                Shot("joker-picture-look");
            }
            finally
            {
                End(world);
            }
        });
    }
}
