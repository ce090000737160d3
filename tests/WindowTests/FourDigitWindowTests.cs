using BetTerminal.Data;
using BetTerminal.Games.NumberTable.FourDigit;
using Engine;

namespace WindowTests;

/// <summary>
/// The 4-digit screen in the real window: a ticket typed from the keyboard over two series (arrows, Tab
/// and PageDown over the grid and its pages), bought with F7 and the confirmation's Space, then the
/// all-series and page-down modes and the entry view looked at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class FourDigitWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    protected override string Subject => "the 4-digit ticket";

    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 11, 0);

    protected override void CheckShot(string name)
    {
        if (window.World.Scenes.ActiveSceneName is FourDigitGame.Scene or FourDigitGame.SkillScene or Games4DEntry) base.CheckShot(name);
    }

    private const string Games4DEntry = BetTerminal.Games.NumberTable.FourDigit.Scene.FourDigitScene.EntrySceneName;

    [WindowFact]
    public void A_ticket_typed_from_the_keyboard_over_two_series_is_bought_with_F7_and_Space()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, w => new FourDigitSession(w, ServerStart));
            try
            {
                var user = new XdotoolUser(window);
                OpenFromTab(FourDigitSession.Menu);
                Until(() => world.Scenes.ActiveSceneName == FourDigitGame.Scene, 10);
                Frames(4);
                var screen = GameManager4D.objgameManager4D!;
                Shot("fourdigit-open");

                // Series 0, page 0: 0012 and, one cell on with the arrow, 0013; PageDown to page 1 and 0150.
                user.Tap(screen.TableObjects[12]!.SceneObject);
                user.Do("type --delay 40 25");
                user.Do("key Right");
                user.Do("type --delay 40 7");
                Assert.Equal((25, 7), (screen.TableArray[0, 12], screen.TableArray[0, 13]));
                user.Do("key Next");
                Frames(2);
                Assert.Equal(1, GameManager4D.ActiveSingleSeriesIndx);
                user.Tap(screen.TableObjects[50]!.SceneObject);
                user.Do("type --delay 40 4");
                Assert.Equal(4, screen.TableArray[0, 150]);

                // Series 5 at rate 5: 5997 to 5999, the cells after the first reached with Right and Tab.
                user.Tap(screen.SeriesToggles[5]!.SceneObject);
                Frames(2);
                Assert.Equal(5, GameManager4D.ActiveGameSeriesIndx);
                user.Tap(screen.RateToggles[2]!.SceneObject);
                Frames(2);
                Assert.Equal(5, GameManager4D.Rate);
                for (int i = 0; i < 9; i++) user.Do("key Next");
                Frames(2);
                user.Tap(screen.TableObjects[97]!.SceneObject);
                user.Do("type --delay 40 80");
                user.Do("key Right");
                user.Do("type --delay 40 80");
                user.Do("key Tab");
                user.Do("type --delay 40 80");
                Assert.Equal((80, 80, 80), (screen.TableArray[5, 997], screen.TableArray[5, 998], screen.TableArray[5, 999]));
                Frames(2);
                Shot("fourdigit-ticket");

                // 36 quantities at rate 1 and 240 at rate 5 (the rate is the ticket's): 276 x 5 = 1380 points ask first.
                double before = Globals.UserMoney;
                user.Do("key F7");
                Until(() => screen.BuyPopupShown, 5);
                Frames(2);
                Shot("fourdigit-confirm");
                user.Do("key space");
                Until(() => !screen.SaleReplyAwaited && screen.SoldShown != null, 15);
                Assert.Equal(before - 276 * 5, Globals.UserMoney, 2);
                Frames(4);
                Assert.NotEqual("", screen.LastTran!.text);
                Shot("fourdigit-sold");
                MessageBoxes.Close();
                Frames(2);

                // All-series mode: series 0 and 5, pages 0 and 3, one cell of 2 at rate 1.
                user.Tap(screen.AllSeriesToggle!.SceneObject);
                Frames(2);
                Assert.True(screen.IsAllSeriesOn);
                user.Tap(screen.AllSeriesToggles[0]!.SceneObject);
                user.Tap(screen.PageDownToggles[3]!.SceneObject);
                user.Tap(screen.TableObjects[7]!.SceneObject);
                user.Do("type --delay 40 2");
                Frames(2);
                Assert.Equal("8", screen.TotalQty!.Content);
                Shot("fourdigit-all-series");

                user.Tap(Find(world, "EntryButton")!);
                Until(() => BetTerminal.Shell.Widgets.QuestionBox.Open != null || world.Scenes.ActiveSceneName == Games4DEntry, 5);
                BetTerminal.Shell.Widgets.QuestionBox.Open?.Yes();
                Until(() => world.Scenes.ActiveSceneName == Games4DEntry, 10);
                Frames(6);
                var entry = GameManager4D.objgameManager4D!;
                user.Tap(entry.TableObjects[33]!.SceneObject);
                user.Do("type --delay 40 9");
                Frames(2);
                Shot("fourdigit-entry-view");

                // The skill game from its tab: one series, the empty cells numbered.
                user.Tap(Find(world, "ClearButton")!);
                Frames(2);
                OpenFromTab(FourDigitSession.SkillMenu);
                Until(() => world.Scenes.ActiveSceneName == FourDigitGame.SkillScene, 10);
                Frames(6);
                Assert.Equal(0, GameManager4D.GameNameIdentifierIndex);
                // A quantity on the third page lights its tab; the N key puts the focus in the screen's scan field.
                var skill = GameManager4D.objgameManager4D!;
                user.Tap(skill.PageToggles[2]!.SceneObject);
                user.Tap(skill.TableObjects[12]!.SceneObject);
                user.Do("type --delay 40 4");
                user.Tap(skill.PageToggles[0]!.SceneObject);
                Assert.Same(GameManager4D.heightlightSingleIP, skill.PageFaces[2]!.Sprite);
                user.Do("key n");
                Frames(2);
                Assert.True(skill.barcode_input!.IsFocused);
                Shot("fourdigit-skill");
            }
            finally
            {
                End(world);
            }
        });
    }
}
