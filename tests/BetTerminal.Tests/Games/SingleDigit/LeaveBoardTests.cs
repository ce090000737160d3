/*
 * Drives EXIT and ALL GAMES in a headless shell and checks where the player ends up and what
 * happens to the stakes. The theory builds the shell bars, stakes 10 in the named game through its
 * own route, answers NO to both buttons and then YES to EXIT. The shared statics in Globals and
 * GameSwtichOnTab show the outcome, so the total is read before the first click and compared after
 * the answers.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Games.SingleDigit.Scene;
using BetTerminal.Shell.Menu;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>
/// EXIT and ALL GAMES on the games of the tab bar (Raredu Dureviz, Didizi Vavuzov): they leave for the
/// older lobby, and stakes on the board are never dropped without a word.
/// </summary>
public sealed class LeaveBoardTests : RareduSceneTest
{
    public static TheoryData<string> TabGames => ["Raredu Dureviz", "Didizi Vavuzov"];

    /// <summary>
    /// Raredu goes through the base class's Enter, while Didizi opens its menu entry, loads the
    /// wheel scene and picks Level1 by hand. The chip is set before the press because the press
    /// stakes it.
    /// </summary>
    private void EnterAndStake(string game)
    {
        if (game == "Raredu Dureviz")
        {
            Enter();
            DoubleMainSCript.chipSelected = 10;
            Pair(37);
            return;
        }
        Session.OpenGame(WheelGameSession.Didizi.Menu, "SJ1");
        Session.LoadScene(SingleTargetJPScene.WheelScene);
        Host.Step(2);
        Ui.Click("Level1");
        Host.Step(2);
        SingleJPMainScript.chipSelected = 10;
        Press("DigitBoard", 3);
    }

    private string GameScene(string game) => game == "Raredu Dureviz" ? DoubleJPScene.SceneName : SingleTargetJPScene.WheelScene;

    [Theory]
    [MemberData(nameof(TabGames))]
    public void Exit_asks_about_the_stakes_on_the_board_and_leaves_for_the_lobby_only_on_yes(string game)
    {
        ShellBars.Build();
        EnterAndStake(game);
        float staked = Globals.TotalBet;
        Assert.True(staked > 0);

        // EXIT and ALL GAMES ask; NO keeps the game and its stakes.
        foreach (string button in new[] { "ExitButton", "LobbyButton" })
        {
            Ui.Click(button);
            Host.Step(2);
            Assert.Equal(LeaveQuestion.QuestionText, QuestionBox.Open!.Question!.Content);
            Assert.Contains(staked.ToString(System.Globalization.CultureInfo.InvariantCulture), QuestionBox.Open.Note!.Content);
            Ui.Click(QuestionBox.NoName);
            Host.Step(2);
            Assert.Equal(GameScene(game), Host.World.Scenes.ActiveSceneName);
            Assert.Equal(staked, Globals.TotalBet);
            // The loading text here would mean that the move to another game had begun in spite of
            // NO.
            Assert.NotEqual(GameSwtichOnTab.LoadingText, Message);
        }

        // Both rounds of NO left the stakes in place, so EXIT has to ask again before YES can
        // clear them.
        Ui.Click("ExitButton");
        Host.Step(2);
        Ui.Click(QuestionBox.YesName);
        Host.Step(3);
        Assert.Equal(SceneNames.ProfileMainScene, Host.World.Scenes.ActiveSceneName);
        Assert.Equal(GameSwtichOnTab.NoTab, GameSwtichOnTab.ActiveGameTab);
        Assert.Equal(0f, Globals.TotalBet);
        Assert.True(Globals.boolInteractable);
    }

    [Fact]
    public void Exit_with_an_empty_board_leaves_at_once()
    {
        ShellBars.Build();
        Enter();
        Ui.Click("ExitButton");
        Host.Step(3);
        Assert.Null(QuestionBox.Open);
        Assert.Equal(SceneNames.ProfileMainScene, Host.World.Scenes.ActiveSceneName);
    }
}
