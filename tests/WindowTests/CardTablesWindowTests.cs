/*
 * Plays full card-table rounds through the real window by clicking named scene objects, and takes
 * pictures on the way. Each round forces the server's next result, opens the game from the lobby,
 * picks a level, stakes chips and presses play. It then waits on the table's own state (dealing,
 * cards shown, won spots) rather than on fixed delays, and finally compares the shown balance with
 * the server's account. The forced cards must be set before the play click, since the expected
 * winning spots follow from them.
 */
using BetTerminal.Data;
using BetTerminal.Games.CardTable;
using BetTerminal.Games.CardTable.AndarBahar;
using BetTerminal.Games.CardTable.Baccarat;
using Engine;

namespace WindowTests;

/// <summary>The card tables in the real window: a round each by clicks, with pictures of the table with chips and of the dealt result.</summary>
[Collection(WindowCollection.Name)]
public sealed class CardTablesWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 36);

    [WindowFact]
    public void An_Andar_Bahar_round_is_played_by_clicks_in_each_look_from_the_lobby_to_the_credited_win()
    {
        // Each look gets its own session and its own pass from the lobby, so nothing staked in the
        // first carries into the second.
        foreach (int look in new[] { 0, 2 })
            window.Run(() =>
            {
                var world = window.World;
                using var session = Begin(world, w => new CardTableSession(w, ServerStart));
                try
                {
                    // Set after the session has begun and before the game is opened; the
                    // secondLook check below confirms that the table took it up.
                    Globals.m_gameIndex = look;
                    string name = look == 2 ? "andar-bahar-second-look" : "andar-bahar";
                    // The first card, H7, matches the expected wins on Heart and 7; the fourth,
                    // S7, repeats its rank and ends the deal with Bahar winning.
                    session.Server.Control.ForceNextResult("AS1", "H7 C2 D9 S7");
                    OpenFromLobby(world, "ANDAR BAHAR");
                    Click(world, "AS1");
                    Until(() => world.Scenes.ActiveSceneName == AndarBaharScene.SceneName, 10);
                    Frames(3);
                    Shot(name + "-levels");
                    Click(world, "Level1");
                    Frames(3);
                    // Fetched only once the scene is active and the level taken, as the live table
                    // belongs to that scene.
                    var table = CardTableScreen.Live!;
                    Assert.Equal(look == 2, ((ABMainScript)table).secondLook);

                    // A chosen chip stays in hand until another is picked, and repeated clicks on
                    // a spot add up: Bahar takes 2 x 10 = 20, then Heart, 7 and Andar take 50
                    // each, 170 in all.
                    ClickPath(world, "Chips", "10");
                    ClickPath(world, "Spots", "Bahar");
                    ClickPath(world, "Spots", "Bahar");
                    ClickPath(world, "Chips", "50");
                    ClickPath(world, "Spots", "Heart");
                    ClickPath(world, "Spots", "7");
                    ClickPath(world, "Spots", "Andar");
                    Assert.Equal(20, table.SpotNamed("Bahar")!.stake);
                    Assert.Equal(170, Globals.TotalBet);
                    Frames(3);
                    Shot(name + "-chips");

                    Click(world, "PlayButton");
                    if (look == 2)
                    {
                        // Only the second look is expected to show the house card box before the
                        // deal, so the wait is skipped for the other.
                        Until(() => ((ABMainScript)table).houseCardBox is { ActiveSelf: true }, 10);
                        Frames(2);
                        Shot(name + "-cue");
                    }
                    // Waiting for Dealing as well as two cards catches the table in mid-deal for
                    // the picture.
                    Until(() => table.Dealing && table.CardsShown >= 2, 10);
                    Shot(name + "-dealing");
                    // Both conditions are needed: the last card can be on the table before the won
                    // spots are marked.
                    Until(() => table.CardsShown == 4 && table.WonSpots.Count > 0, 15);
                    Frames(5);
                    Shot(name + "-result");
                    // Sorted because the order in which spots are marked is not under test;
                    // ordinal order puts the digit before the letters. Andar was staked too and
                    // must be absent.
                    Assert.Equal(["7", "Bahar", "Heart"], table.WonSpots.Order(StringComparer.Ordinal));
                    // The balance is compared only after the table has reopened for betting, when
                    // the win should have been credited.
                    Until(() => !table.Dealing && Globals.boolInteractable, 15);
                    Frames(3);
                    Assert.Equal(session.Server.Control.Account(CardTableSession.User).Balance, Globals.UserMoney, 2);
                    Shot(name + "-reopened");
                    if (look == 0)
                    {
                        Click(world, "InfoButton");
                        Frames(3);
                        Shot(name + "-rules");
                        Click(world, "InfoCloseButton");
                        Frames(2);
                        Click(world, "PlaySchemeButton");
                        Frames(2);
                        ClickPath(world, "PlaySchemePanel", "1000");
                        Frames(3);
                        Assert.True(Find(world, "Chips")!.Find("1000")!.ActiveSelf, "the scheme's chip joins the row");
                        Shot(name + "-play-scheme");
                        Click(world, "PlaySchemeClose");
                        Frames(2);
                    }
                }
                finally
                {
                    // Runs even when an assertion fails, and before the session is disposed,
                    // because the session is declared outside the try.
                    End(world);
                }
            });
    }

    [WindowFact]
    public void A_Baccarat_round_is_played_by_clicks_from_the_lobby_to_the_credited_win()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, w => new CardTableSession(w, ServerStart));
            try
            {
                // Six cards, matching the count awaited below. They include two fives, yet the
                // staked PlayerDouble5 is expected to lose.
                session.Server.Control.ForceNextResult("BS1", "H5 C5 D2 SK S2 H3");
                OpenFromLobby(world, "BACCARAT");
                Click(world, "BS1");
                Until(() => world.Scenes.ActiveSceneName == BaccaratScene.SceneName, 10);
                Frames(3);
                Click(world, "Level1");
                Frames(3);
                var table = CardTableScreen.Live!;
                // Player takes 2 x 10, Banker 50, Tie 10 and PlayerDouble5 10, which makes 90. The
                // switch back to 10 also leaves that chip chosen for the play-scheme step further
                // down.
                ClickPath(world, "Chips", "10");
                ClickPath(world, "Spots", "Player");
                ClickPath(world, "Spots", "Player");
                ClickPath(world, "Chips", "50");
                ClickPath(world, "Spots", "Banker");
                ClickPath(world, "Chips", "10");
                ClickPath(world, "Spots", "Tie");
                ClickPath(world, "Spots", "PlayerDouble5");
                Assert.Equal(90, Globals.TotalBet);
                Frames(3);
                Shot("baccarat-chips");

                Click(world, "PlayButton");
                Until(() => table.Dealing && table.CardsShown >= 3, 10);
                Shot("baccarat-dealing");
                Until(() => table.CardsShown == 6 && table.WonSpots.Count > 0, 15);
                Frames(5);
                Shot("baccarat-result");
                // Compared without sorting, since a single spot is expected; it also proves that
                // Banker, Tie and PlayerDouble5 all lost.
                Assert.Equal(["Player"], table.WonSpots);
                Until(() => !table.Dealing && Globals.boolInteractable, 15);
                Frames(3);
                Assert.Equal(session.Server.Control.Account(CardTableSession.User).Balance, Globals.UserMoney, 2);
                Shot("baccarat-reopened");
                // The chosen chip switched off passes the choice on; DOUBLE over none of the last bet's spots says why.
                Click(world, "PlaySchemeButton");
                Frames(2);
                ClickPath(world, "PlaySchemePanel", "10");
                Frames(2);
                Click(world, "PlaySchemeClose");
                Frames(2);
                // Only the loss of the 10 is checked, not which chip takes its place.
                Assert.NotEqual(10, table.Chip);
                // This spot was not among the four staked in the round, so DOUBLE finds nothing to
                // double and must open the message instead.
                ClickPath(world, "Spots", "AnyDoubleBanker");
                Click(world, "DoubleButton");
                Frames(3);
                Assert.Equal(BetTerminal.Games.Board.TableRound.PlaceLastBetToDoubleText, TestSupport.MessageBoxes.Open);
                Shot("baccarat-double-over-new-spots");
                TestSupport.MessageBoxes.Close();
                Frames(2);
                Click(world, "ClearButton");
                Frames(2);
                Click(world, "HistoryButton");
                Frames(4);
                // The path goes through a list entry made from the template, so it needs the
                // finished round to be in the history.
                ClickPath(world, "PanelHistoryList", "HistoryElement(Clone)/TotalBet");
                Frames(3);
                Shot("baccarat-history-detail");
            }
            finally
            {
                End(world);
            }
        });
    }
}
