/*
 * Covers the step between choosing a game and playing it. OpenGame and LoadScene are called
 * separately, unlike Enter in the sibling tests, so that a test can stop at the level screen or
 * change what it will read. Taking a level must set the limits in Globals, hide the level screen,
 * create the main script and send the level to the server. The last test checks the ways out and
 * what the exit clears.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>The stake-level screen: the server's limits, the level taken, the server told, the game shown.</summary>
public sealed class TripleLevelTests : TripleSceneTest
{
    /// <summary>
    /// Finds active objects by name; the tests use the lookup that includes inactive ones once the
    /// level screen is hidden.
    /// </summary>
    private static string CellText(string name) => SceneObject.FindByName(name)!.GetComponent<Text>()!.Content.Trim();

    [Fact]
    public void The_level_screen_shows_the_servers_limits_and_the_level_taken_sets_them()
    {
        Session.OpenGame("TT1");
        Session.LoadScene();
        Host.Step(2);
        // The digit closing a cell's name is its level: SingleMin1 belongs to level 1, TrippleMax3
        // to level 3.
        Assert.Equal(("1", "500", "10", "2500"), (CellText("SingleMin1"), CellText("TrippleMax1"), CellText("DoubleMin3"), CellText("TrippleMax3")));
        Assert.Equal(Globals.ConvertToDisplayMoney(Globals.userMoney), CellText("RLSBalance"));
        Assert.Same(BetTerminal.Art.DrawKindArt.Timed, SceneObject.FindByName("TrippleLevel")!.GetChild(1).GetComponent<Image>()!.Sprite);
        // No main script exists until a level is taken, which is how the other tests tell that the
        // game has opened.
        Assert.Null(TripleMainScript.mainScript);

        Ui.Click("Level3");
        Host.Step(2);

        Assert.Equal((short)3, Globals.currentGameLevel);
        Assert.Equal((10f, 2500f, 10f, 2500f), (Globals.m_trippleSingleMinLimit, Globals.m_trippleSingleMaxLimit, Globals.m_trippleMinLimit, Globals.m_trippleMaxLimit));
        Assert.Equal("F", TripleMainScript.drtype[..1]);
        Assert.False(SceneObject.FindByNameIncludingInactive("TrippleLevel")!.ActiveSelf);
        Assert.NotNull(TripleMainScript.mainScript);
        Assert.Contains("Min : 10", Screen.m_trippleLimitText!.Content);
        // The request reaches the server independently of the stepped frames, so the test waits up
        // to five seconds for it.
        Assert.NotNull(Session.Server.Control.Requests.WaitFor(r => r.TranType == Client.SET_PLAYER_LEVEL, TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void With_one_level_the_game_opens_at_once_and_rows_without_a_record_keep_their_text_and_cannot_be_chosen()
    {
        Session.OpenGame("TT1");
        // Set after the game is opened and before the scene loads, so the level screen starts with
        // one level and passes straight on.
        Globals.NumberOfLevels = 1;
        Session.LoadScene();
        Host.Step(3);
        Assert.NotNull(TripleMainScript.mainScript);
        Assert.Equal((short)1, Globals.currentGameLevel);
        // Rows 2 and 3 have no record to fill them; the dash is the text the row was built with.
        Assert.Equal("—", SceneObject.FindByNameIncludingInactive("SingleMin2")!.GetComponent<Text>()!.Content);
        Assert.False(SceneObject.FindByNameIncludingInactive("Level2")!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void A_closed_on_demand_table_says_so_and_opens_all_the_same()
    {
        // Closed before the game is opened, so the terminal meets a table already shut.
        Session.Server.Control.SetBettingOpen("TS1", false);
        Session.OpenGame("TS1");
        Session.LoadScene();
        Host.Step(2);
        Assert.Same(BetTerminal.Art.DrawKindArt.OnDemand, SceneObject.FindByName("TrippleLevel")!.GetChild(1).GetComponent<Image>()!.Sprite);
        Ui.Click("Level1");
        Host.Step(2);
        Assert.Equal("Table Closed For Bets!!\nNo More Bets!!", Message);
        Assert.False(Globals.boolCanPlaceBets);
        Assert.NotNull(TripleMainScript.mainScript);
    }

    [Fact]
    public void Back_leaves_for_the_main_scene_and_exit_from_the_game_clears_its_state()
    {
        Session.OpenGame("TT1");
        Session.LoadScene();
        Host.Step(2);
        Ui.Click("BackButton");
        Host.Step(2);
        Assert.Equal(TripleSession.MainScene, Host.World.Scenes.ActiveSceneName);
        // -1 stands for no game chosen.
        Assert.Equal(-1, Globals.CurrentGameNumber);

        Session.OpenGame("TT1");
        Session.LoadScene();
        Host.Step(2);
        Ui.Click("Level1");
        Host.Step(2);
        Ui.Click("TrippleToggle");
        Host.StepSeconds(1);
        ClickAt(At("TripplePanel", "Body/5"));
        Assert.True(TripleMainScript.trippleBet[5] > 0);
        // A stake on the board is not dropped without a word: EXIT asks, and NO keeps the board.
        Ui.Click("ExitButton");
        Host.Step(2);
        Assert.Equal(LeaveQuestion.QuestionText, QuestionBox.Open!.Question!.Content);
        Ui.Click(QuestionBox.NoName);
        Host.Step(2);
        Assert.NotEqual(TripleSession.MainScene, Host.World.Scenes.ActiveSceneName);
        // NO must leave both the scene and the stake as they were.
        Assert.True(TripleMainScript.trippleBet[5] > 0);
        Ui.Click("ExitButton");
        Host.Step(2);
        Ui.Click(QuestionBox.YesName);
        Host.Step(2);
        Assert.Equal(TripleSession.MainScene, Host.World.Scenes.ActiveSceneName);
        // The stakes, draw results and draw times are static, so leaving the scene does not empty
        // them by itself; the exit has to.
        Assert.Equal(0, TripleMainScript.trippleBet[5]);
        Assert.Equal(-1, Globals.CurrentGameNumber);
        Assert.Empty(Globals.DrawResultList);
        Assert.Null(Globals.DrawTimeArray);
        Assert.True(Globals.boolInteractable);
    }
}
