/*
 * Follows one user through the whole path in a single test: login, lobby, level screen, stake,
 * draw, payment and exit. ShellFixture supplies the shell, the server and the input, with the
 * game's scene registered through TripleScene.Register. The steps depend on each other, since
 * every screen is reached from the one before it.
 */
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Shell.Menu;
using BetTerminal.Tests.Shell;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>The way a user comes to the game: log in, the older lobby, the game's button, a stake level, a round.</summary>
public sealed class TripleFromLobbyTests : IDisposable
{
    private readonly ShellFixture _f = new(registerGames: TripleScene.Register);

    public void Dispose()
    {
        _f.Dispose();
        // Statics outlive the fixture, so they are reset for the tests that follow.
        TerminalStatics.Reset();
    }

    [Fact]
    public void From_the_lobby_a_spin_game_is_opened_at_a_level_played_and_paid()
    {
        _f.LogInAndOpenGames();
        _f.CloseMessage();
        _f.OpenFromLobby("VIDEVU DEZERU", "TS1", TripleScene.SceneName);
        Assert.Equal("50", SceneObject.FindByName("SingleMin5")!.GetComponent<Text>()!.Content.Trim());

        _f.Ui.Click("Level2");
        _f.Host.Step(2);
        var screen = TripleMainScript.mainScript!;
        Assert.Equal((5f, 1000f), (Globals.m_trippleDoubleMinLimit, Globals.m_trippleDoubleMaxLimit));
        _f.Ui.Click("DoubleToggle");
        _f.Host.StepSeconds(1);
        // Level 2 has a minimum of 5, so one press with this chip makes a stake that may be
        // played.
        TripleMainScript.chipSelected = 5;
        _f.Ui.ClickAt(SceneObject.FindByName("DoublePanel")!.Find("Body/47")!.Transform.ScreenRect.Center);
        Assert.Equal(5, TripleMainScript.doubleBet[47]);

        // 347 ends in 47, the staked ending.
        _f.Server.Control.ForceNextResult("TS1", "347");
        _f.Ui.Click("PlayButton");
        var wheels = WheelRotationScript.wheelRotationScript!;
        // The wheels must have received this draw before the flag is awaited, as the flag is also
        // true at rest.
        Assert.True(_f.StepUntilServer(() => wheels.SpinNumber == 347), $"no draw ({_f.Message})");
        Assert.True(_f.Host.StepUntil(() => TripleMainScript.boolAnimover, 40 * 30));
        Assert.True(_f.StepUntilServer(() => Globals.boolInteractable && TripleMainScript.TotalBet == 0));
        var account = _f.Server.Control.Account("demo");
        Assert.True(account.Balance > 10_000, $"the win reached the balance: {account.Balance}");
        Assert.Equal(account.Balance, Globals.UserMoney, 2);
        Assert.True(screen.UIInteractable);

        _f.Ui.Click("ExitButton");
        _f.Host.Step(2);
        Assert.Equal(SceneNames.ProfileMainScene, _f.ActiveScene);
        Assert.True(string.IsNullOrEmpty(_f.Errors), _f.Errors);
    }
}
