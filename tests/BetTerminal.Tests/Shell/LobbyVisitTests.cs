/*
 * Checks what the older lobby keeps and drops between visits and between menus. One test goes back
 * and forth between a tab and the lobby and compares the listed menus each time. The other spoils
 * a game code in Globals.MenuItems so that the server refuses the menu's catalogue.
 */
using BetTerminal.Shell.Menu;
using Engine;

namespace BetTerminal.Tests.Shell;

/// <summary>The older lobby visited again, and a menu whose catalogue the server refuses.</summary>
public class LobbyVisitTests : LobbyTest
{
    [Fact]
    public void Every_visit_of_the_lobby_lists_the_menus()
    {
        var menus = Globals.MenuItems.Select(m => m.menu_name).ToList();
        Assert.Equal(menus, ListedMenus());
        // Two returns follow the first visit, so entries lost or doubled by rebuilding the list
        // would show up.
        for (int visit = 0; visit < 2; visit++)
        {
            _f.Ui.Click("TabGames");
            _f.Host.Step(2);
            _f.CloseMessage();
            Assert.NotEqual(SceneNames.ProfileMainScene, _f.ActiveScene);
            _f.Ui.Click("LobbyButton");
            _f.Host.Step(2);
            Assert.Equal(SceneNames.ProfileMainScene, _f.ActiveScene);
            Assert.Equal(menus, ListedMenus());
        }
        // Still ten tabs: coming back to the lobby adds none.
        Assert.Equal(10, _f.Bar.Listtab.Count);
        Assert.Equal("", _f.Errors);
    }

    [Fact]
    public void A_menu_whose_catalogue_is_refused_says_so_and_shows_no_buttons_of_the_menu_before()
    {
        MenuScript.instance!.MenuItemClick(MenuEntry("KENO"));
        Assert.Equal(["K1", "KS1"], ShownButtons());

        // A game code the server does not know: it refuses the whole catalogue.
        int m = Globals.MenuItems.FindIndex(x => x.menu_name == "MATKA");
        var item = Globals.MenuItems[m].menuitems[0];
        for (int i = 0; i < 5; i++) item.lt_code[i] = (byte)'Z';
        // Stored back so that the menu in the list carries the changed code, however the indexer
        // handed the entry out.
        Globals.MenuItems[m].menuitems[0] = item;

        MenuScript.instance.MenuItemClick(MenuEntry("MATKA"));
        Assert.Empty(ShownButtons());
        Assert.Contains("MATKA", _f.Message);
        // The KENO list loaded before is dropped too, not just its buttons.
        Assert.Null(Globals.GameList);
    }
}
