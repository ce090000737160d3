using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Tests.Shell;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>Videvu dezeru opened from the older lobby after a tab's game: its RESULTS column is its own.</summary>
public sealed class TripleOwnResultsTests : IDisposable
{
    private readonly ShellFixture _f = new(registerGames: TripleScene.Register);

    public void Dispose()
    {
        _f.Dispose();
    }

    [Fact]
    public void A_game_opened_from_the_lobby_lists_its_own_earlier_results_not_the_tab_games()
    {
        _f.Server.Control.ForceNextResult("TS1", "777");
        _f.Server.Control.DrawNow("TS1");
        _f.LogInAndOpenGames();
        _f.CloseMessage();
        // What the first tab's game left in the list: a single-digit result of its own.
        var stale = new Globals.zolt_getResults();
        stale.slno[0] = (byte)'5';
        Globals.DrawResultList.Add(stale);

        _f.OpenFromLobby("VIDEVU DEZERU", "TS1", TripleScene.SceneName);
        _f.Ui.Click("Level1");
        _f.Host.Step(2);

        var today = DateOnly.FromDateTime(Globals.GetServerTime());
        int own = _f.Server.Control.Results("TS1", today).Count;
        Assert.True(own >= 1);
        Assert.Equal(own, Globals.DrawResultList.Count);
        Assert.Equal(777, TripleMainScript.ResultNumber(Globals.DrawResultList[^1]));
        Assert.Equal(own, TripleMainScript.mainScript!.ShownResults);
        Assert.True(string.IsNullOrEmpty(_f.Errors), _f.Errors);
    }
}
