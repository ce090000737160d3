using BetTerminal.Shell.Menu;
using Engine;

namespace BetTerminal.Tests.Shell;

/// <summary>A shell test that starts in the older lobby, opened by ALL GAMES after the login, and reads its menus and buttons.</summary>
public abstract class LobbyTest : IDisposable
{
    protected readonly ShellFixture _f = new();

    protected LobbyTest()
    {
        _f.LogInAndOpenGames();
        _f.CloseMessage();
        _f.Ui.Click("LobbyButton");
        _f.Host.Step(2);
    }

    public void Dispose()
    {
        _f.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The names of the game buttons the chosen menu shows.</summary>
    protected static List<string> ShownButtons() =>
        MenuScript.objGamesMain!.Find("Grid")!.Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToList();

    /// <summary>The menu entries shown, by caption.</summary>
    protected static List<string> ListedMenus() =>
        SceneObject.FindByName(MenuScript.PanelListName)!.Children.Where(c => c.ActiveSelf)
            .Select(c => c.GetComponentInChildren<Text>()!.Content).ToList();

    protected static SceneObject MenuEntry(string name) => ShellFixture.LobbyMenuEntry(name);
}
