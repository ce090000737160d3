/*
 * Checks the older lobby from the state LobbyTest leaves: logged in, with the lobby open and its
 * menus listed. A test picks a menu through MenuScript, then reads the shown buttons, the caption
 * colours or the game lists in Globals. Two tests go on from there, one into a game through its
 * button and one back to the tabs.
 */
using BetTerminal.Shell.Menu;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Shell;

public class LobbyTests : LobbyTest
{
    [Fact]
    public void The_lobby_lists_every_menu_and_hides_the_tab_bar()
    {
        Assert.Equal(SceneNames.ProfileMainScene, _f.ActiveScene);
        var entries = SceneObject.FindByName(MenuScript.PanelListName)!.Children.Where(c => c.ActiveSelf).ToList();
        // The sequences are compared in order, so the entries must follow Globals.MenuItems as
        // well as match it in number.
        Assert.Equal(Globals.MenuItems.Select(m => m.menu_name), entries.Select(e => e.GetComponentInChildren<Text>()!.Content));
        Assert.All(_f.Bar.tabImages, t => Assert.False(t.ActiveSelf));
        Assert.False(_f.Bar.GetComponent<Canvas>()!.Enabled);
        Assert.Equal(GameSwtichOnTab.NoTab, GameSwtichOnTab.ActiveGameTab);
        Assert.Equal(10, _f.Bar.Listtab.Count); // the lobby's own tab requests add no second tab
        Assert.Equal("1001", _f.Ui.TextOf("UserIdLogout"));
        Assert.Equal("10000.00", _f.Ui.TextOf("Balance"));
    }

    [Fact]
    public void A_menu_shows_its_games_buttons_by_draw_kind_and_numbers_and_the_next_menu_replaces_them()
    {
        // This first menu is chosen by a real click at the entry's centre, which also proves that
        // the entry can be hit; the later ones call the handler directly.
        _f.Ui.ClickAt(MenuEntry("MATKA").Transform.ScreenRect.Center);
        Assert.Equal(["M", "MS1"], ShownButtons());

        MenuScript.instance!.MenuItemClick(MenuEntry("ROULETTE"));
        Assert.Equal(["RTB", "RT1", "RS1", "RA1", "RA2"], ShownButtons());

        MenuScript.instance.MenuItemClick(MenuEntry("KENO"));
        Assert.Equal(["K1", "KS1"], ShownButtons());

        // The series list is the clicked menu's, however often it is clicked.
        MenuScript.instance.MenuItemClick(MenuEntry("4 DIGIT"));
        MenuScript.instance.MenuItemClick(MenuEntry("4 DIGIT"));
        // All ten series of 4 DIGIT share one button. A list that grew with each click would hold
        // 20 after the second.
        Assert.Equal(["4Digit"], ShownButtons());
        Assert.Equal(10, Globals.FOURDIGITLIST.Count);
    }

    [Fact]
    public void A_game_button_opens_the_game_it_names_with_the_progress_bar()
    {
        MenuScript.instance!.MenuItemClick(MenuEntry("ROULETTE"));
        Assert.Contains("RS1", ShownButtons());
        _f.Ui.Click("RS1");

        // The spin button's own game is the current one, not the menu's first.
        Assert.Equal("RS1", GameSwtichOnTab.CodeText(Globals.GameList![Globals.CurrentGameNumber].lt_code));
        // The load is fetched before any further frame runs, so that its progress can be followed
        // from the start.
        var load = MenuScript.instance!.CurrentLoad;
        Assert.NotNull(load);
        var loader = SceneObject.FindByName("Loader")!.GetComponent<Image>()!;
        // A quick load may finish before the bar is seen past 0.3, so either condition ends the
        // wait.
        Assert.True(_f.Host.StepUntil(() => loader.FillAmount > 0.3f || load!.IsDone, 20));
        Assert.True(_f.Host.StepUntil(() => load!.IsDone, 20));
        Assert.Equal(SceneNames.Roulette, _f.ActiveScene);
        // The wheel kind and the number of levels belong to RS1 and must be set by the time its
        // scene is active.
        Assert.False(Globals.isAmericanRoullete);
        Assert.Equal(5, Globals.NumberOfLevels);
    }

    [Fact]
    public void Back_to_the_tabs_opens_the_tab_that_was_open()
    {
        // The lobby had set the active tab to NoTab, so tab 1 must have been remembered from
        // before the lobby was opened.
        _f.Ui.Click("TabGames");
        _f.Host.Step();
        Assert.Equal(1, GameSwtichOnTab.ActiveGameTab);
        Assert.Equal(SceneNames.SingleTargetJP, _f.ActiveScene);
        Assert.All(_f.Bar.tabImages, t => Assert.True(t.ActiveSelf));
    }

    [Fact]
    public void The_menu_clicked_is_marked_and_the_one_before_is_not()
    {
        // Finds the entry anew at each call, so the colour read is the one after the latest click.
        static Color CaptionOf(string menu) => MenuEntry(menu).GetComponentInChildren<Text>()!.Color;

        MenuScript.instance!.MenuItemClick(MenuEntry("MATKA"));
        Assert.Equal(Theme.Shell.Gold, CaptionOf("MATKA"));
        Assert.Equal(Theme.Shell.TextLight, CaptionOf("KENO"));

        // Only a second choice can show that the earlier mark is taken back.
        MenuScript.instance.MenuItemClick(MenuEntry("KENO"));
        Assert.Equal(Theme.Shell.Gold, CaptionOf("KENO"));
        Assert.Equal(Theme.Shell.TextLight, CaptionOf("MATKA"));
    }
}
