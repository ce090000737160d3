/*
 * Checks the loading scene that stands between choosing a game and playing it. The constructor
 * logs in, fetches KENO's games and names the target scene in Globals; the test then loads the
 * loading scene and steps until Keno is active. Level-limit queries are counted in the server's
 * request log.
 */
using BetTerminal.Connectivity;
using BetTerminal.Shell.Menu;
using Engine;
using OperatorServer.Control;

namespace BetTerminal.Tests.Shell;

public class LoadingSceneTests : IDisposable
{
    private readonly ShellFixture _f = new();

    public LoadingSceneTests()
    {
        _f.LogInAndOpenGames();
        var keno = Globals.MenuItems.First(m => m.menu_name == "KENO");
        ZOLT.objZolt!.Get_Games(keno.menu_name, keno.menuitems);
        Globals.CurrentGameNumber = 0;
        Globals.LevelName = SceneNames.Keno;
    }

    public void Dispose() => _f.Dispose();

    private int LevelLimitQueries => _f.Server.Control.Requests.Snapshot().Count(r => r.Link == LinkKind.Db && r.QueryCode == ZOLT.GET_LEVEL_LIMIT);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_game_is_loaded_after_two_seconds_of_the_bar_with_the_levels_of_its_user_kind(int userType)
    {
        Globals.UserType = userType;
        Globals.currentGameLevel = -1;
        // Opening the games may already have queried limits, so only the difference from here on
        // is compared.
        int before = LevelLimitQueries;
        _f.Host.LoadScene(SceneNames.Loading);
        var loading = World.Current.FindFirst<Loading>()!;

        // 1.8 s is just short of the two seconds: the bar has moved, but GameLoad is still null.
        _f.Host.StepSeconds(1.8);
        Assert.Equal(SceneNames.Loading, _f.ActiveScene);
        Assert.Null(loading.GameLoad);
        Assert.True(SceneObject.FindByName("LoaderFG")!.GetComponent<Image>()!.FillAmount > 0);

        Assert.True(_f.Host.StepUntil(() => _f.ActiveScene == SceneNames.Keno, 30), _f.ActiveScene);
        // User kind 0 asks the server for the limits once. Kind 1 asks nothing and goes from the
        // preset -1 to level 1.
        Assert.Equal(userType == 0 ? before + 1 : before, LevelLimitQueries);
        if (userType == 1) Assert.Equal(1, Globals.currentGameLevel);
        Assert.Equal("", _f.Errors);
    }
}
