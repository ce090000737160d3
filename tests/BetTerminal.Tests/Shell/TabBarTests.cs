/*
 * Drives the terminal's tab bar through a simulated shell: key and mouse input goes in, frames are
 * stepped, and the bar, the open scene and the server's request log are read back. A test logs in
 * either with menus of its own, through LogInWithMenus, or with the server's catalogue, through
 * the fixture's LogInAndOpenGames. Much of what is asserted lives in statics of Globals and
 * GameSwtichOnTab, so the values have to be read after the frames that change them. Tab numbers
 * count from 1, while tabImages and Listtab count from 0.
 */
using BetTerminal.Art;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Login;
using BetTerminal.Shell.Menu;
using Engine;
using OperatorServer.Control;

namespace BetTerminal.Tests.Shell;

public class TabBarTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class per test case, so a case gets its own fixture and
    /// Dispose ends it with the case.
    /// </summary>
    private readonly ShellFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>A menu as the server would send it, its entries taken from the server's catalogue.</summary>
    private Globals.game_menu Menu(string name, params string[] codes)
    {
        var items = new List<Globals.game_menu_item>();
        foreach (var code in codes)
        {
            // A code the catalogue lacks gives null and still makes an entry, with type 'Z', draw
            // type 'F' and zeros, so a test may name a code without the helper failing.
            var game = _f.Server.Catalogue.Find(code);
            var item = new Globals.game_menu_item
            {
                lt_type = (byte)(game?.Type ?? 'Z'),
                dr_type = (byte)(game is null ? 'F' : (char)game.DrawKind),
                isrolling = game?.IsRolling ?? 0,
                totalno = game?.TotalNo ?? 0,
                combination = game?.Combination ?? 0,
            };
            WireText.SetAscii(item.lt_code, code, (byte)' ');
            items.Add(item);
        }
        return new Globals.game_menu(name, items);
    }

    /// <summary>Logs in and, while the terms window shows, puts these menus in place of the server's.</summary>
    private void LogInWithMenus(params Globals.game_menu[] menus)
    {
        _f.LogInByKeys("demo", "demo");
        // The swap has to fall between login and agreement: by then the server's menus have
        // arrived, and the tabs are made from this list afterwards. Without the Clear, the
        // server's menus would get tabs beside the test's own.
        Globals.MenuItems.Clear();
        Globals.MenuItems.AddRange(menus);
        _f.AgreeToTerms();
        // Gives the bar frames to build its tabs and open the first one before a test reads them.
        _f.Host.Step(2);
    }

    /// <summary>
    /// Reads the caption from the second child of the tab's object, in the order of tabImages,
    /// which the caller compares with menu order.
    /// </summary>
    private static IEnumerable<string> Captions(GameSwtichOnTab bar) =>
        bar.tabImages.Select(t => t.GetChild(1).GetComponent<Text>()!.Content);

    /// <summary>
    /// A row holds the first game codes of the menus sent, then the codes among them that must get
    /// a tab. In the first row K1 drops out, so P3 moves up from third menu to second tab; in the
    /// last row no code has a tab and the bar stays empty.
    /// </summary>
    public static TheoryData<string[], string[]> MenusAndTabs => new()
    {
        { ["M", "K1", "P3"], ["M", "P3"] },
        { ["SJ1", "DJ1", "TJ1", "D1", "0000", "JQKA", "2D1"], ["SJ1", "DJ1", "TJ1", "D1", "0000", "JQKA", "2D1"] },
        { ["0009", "5059", "9099"], ["0009", "5059", "9099"] },
        { ["RT1", "K1", "BT1", "AB1", "TD1", "DB1", "TT1", "ST1", "SC1"], [] },
    };

    /// <summary>
    /// A code becomes a menu with a single game, named "MENU " plus the code, so the expected
    /// captions, codes and scenes can all be derived from the one list of tab codes.
    /// </summary>
    [Theory]
    [MemberData(nameof(MenusAndTabs))]
    public void Only_the_menus_whose_first_game_has_a_tab_get_one_in_menu_order(string[] firstCodes, string[] tabs)
    {
        LogInWithMenus(firstCodes.Select(c => Menu("MENU " + c, c)).ToArray());
        var bar = _f.Bar;
        Assert.Equal(tabs.Select(c => "MENU " + c), Captions(bar));
        Assert.Equal(tabs, bar.Listtab.Select(t => t.LtCode));
        // Compares with the bar's own mapping, so this shows that a tab stores the scene of its
        // code, not that the mapping itself is right.
        Assert.Equal(tabs.Select(c => bar.SceneForCode(c)), bar.Listtab.Select(t => t.SceneName));
        Assert.Equal(tabs.Length, GameSwtichOnTab.GameCount);
        // With at least one tab, the first opens without a click; with none the active tab is
        // NoTab and the password button is hidden.
        Assert.Equal(tabs.Length > 0 ? 1 : GameSwtichOnTab.NoTab, GameSwtichOnTab.ActiveGameTab);
        Assert.Equal(tabs.Length > 0, bar.resetButton!.ActiveSelf);
    }

    [Fact]
    public void The_jackpot_and_joker_menus_note_their_alternative_scenes_in_menu_order()
    {
        LogInWithMenus(Menu("JOKER", "JQKA"), Menu("JACKPOT", "SJ1"));
        var info = _f.Bar._sceneinfo;
        // The order follows the menus, but the indices stay with their scenes: JOKER is sent first
        // and brings 2 and 3, then JACKPOT brings 0 and 1.
        Assert.Equal([2, 3, 0, 1], info.Select(i => i.sceneIndex));
        Assert.Equal([SceneNames.Sorat12, SceneNames.Joker, SceneNames.SoratJP, SceneNames.SingleTargetJP], info.Select(i => i.Scene_Name));
        Assert.Equal(["JOKER", "JOKER", "JACKPOT", "JACKPOT"], info.Select(i => i.MenuName));
    }

    [Fact]
    public void No_menus_at_all_say_so_and_open_nothing()
    {
        // No arguments means an empty array, so the server's menus are cleared and nothing takes
        // their place.
        LogInWithMenus();
        Assert.Equal(GameSwtichOnTab.NoMenuText, _f.Message);
        Assert.Empty(_f.Bar.tabImages);
        Assert.False(_f.Bar.resetButton!.ActiveSelf);
    }

    [Fact]
    public void A_tab_click_opens_its_game_the_open_tab_refuses_and_a_chord_opens_another()
    {
        _f.LogInAndOpenGames();
        var bar = _f.Bar;
        // The first tab's game is open before any click; its game list, button count, menu code
        // and draw times must be filled in as well.
        Assert.Equal(SceneNames.SingleTargetJP, _f.ActiveScene);
        Assert.Equal("SJ1", GameSwtichOnTab.CodeText(Globals.GameList![0].lt_code));
        Assert.Equal(10, Globals.NumberOfButtons);
        Assert.Equal("01", Globals.MenuCode);
        Assert.True(Globals.DrawTimeArray!.GetLength(0) > 0);
        Assert.Same(ShellArt.TabOn, bar.tabImages[0].GetComponent<Image>()!.Sprite);

        // The game's screen is not built yet: the placeholder says so, and the tabs stay usable.
        Assert.Equal(GamePlaceholderScreen.NotBuiltText(SceneNames.TitleOf(SceneNames.SingleTargetJP)), _f.Message);
        Assert.True(bar.tabImages.All(t => t.ActiveInHierarchy));

        _f.Ui.Click("MATKA");
        _f.Host.Step();
        Assert.Equal(SceneNames.Matka, _f.ActiveScene);
        // MATKA is tab 4, hence tabImages[3] below; the first tab must give back its "on" picture
        // at the same time.
        Assert.Equal(4, GameSwtichOnTab.ActiveGameTab);
        Assert.Equal(230, Globals.NumberOfButtons);
        Assert.Equal("04", Globals.MenuCode);
        Assert.Same(ShellArt.TabOff, bar.tabImages[0].GetComponent<Image>()!.Sprite);
        Assert.Same(ShellArt.TabOn, bar.tabImages[3].GetComponent<Image>()!.Sprite);

        // The count is taken before the second click, and an equal count afterwards shows that the
        // refusal asked the server nothing. Closing the old message first makes sure the text read
        // next comes from this click.
        int queries = _f.Server.Control.Requests.Snapshot().Count;
        _f.CloseMessage();
        _f.Ui.Click("MATKA");
        Assert.Equal(GameSwtichOnTab.AlreadyOpenText, _f.Message);
        Assert.Equal(queries, _f.Server.Control.Requests.Snapshot().Count);
        Assert.Equal(SceneNames.Matka, _f.ActiveScene);

        // Space is held over a frame before the digit goes down, the slow form of the chord. The
        // digit is the tab number, so 2 opens the second tab, the double jackpot.
        _f.Host.Input.KeyDown(Key.Space);
        _f.Host.Step();
        _f.Host.Input.Press(Key.Alpha2);
        _f.Host.Step(2);
        _f.Host.Input.KeyUp(Key.Space);
        _f.Host.Step();
        Assert.Equal(2, GameSwtichOnTab.ActiveGameTab);
        Assert.Equal(SceneNames.DoubleJP, _f.ActiveScene);
        Assert.Equal("", _f.Errors);
    }

    /// <summary>
    /// Covers chords too short for a check of the keys held in a frame. In the first case both keys
    /// go down and up before a frame runs, so the bar has to go by the presses themselves. In the
    /// second a frame sees both keys down, and Space then goes up a frame before the digit. Either
    /// way tab 2 must open.
    /// </summary>
    [Theory]
    [InlineData("the four keys between two frames")]
    [InlineData("Space released before the digit")]
    public void A_quick_chord_opens_its_tab(string how)
    {
        LogInWithMenus(Menu("MATKA", "M"), Menu("PICK", "P3"));
        var input = _f.Host.Input;
        input.KeyDown(Key.Space);
        input.KeyDown(Key.Alpha2);
        if (how == "Space released before the digit")
        {
            _f.Host.Step();
            input.KeyUp(Key.Space);
            _f.Host.Step();
            input.KeyUp(Key.Alpha2);
        }
        else
        {
            input.KeyUp(Key.Alpha2);
            input.KeyUp(Key.Space);
        }
        _f.Host.Step(3);
        Assert.Equal(2, GameSwtichOnTab.ActiveGameTab);
    }

    [Fact]
    public void A_digit_alone_opens_no_tab()
    {
        LogInWithMenus(Menu("MATKA", "M"), Menu("PICK", "P3"));
        _f.Host.Input.Press(Key.Alpha2);
        _f.Host.Step(3);
        // Still the tab that login opened; without Space the digit must not reach the bar.
        Assert.Equal(1, GameSwtichOnTab.ActiveGameTab);
    }

    [Fact]
    public void A_chord_beyond_the_tabs_does_nothing()
    {
        LogInWithMenus(Menu("MATKA", "M"), Menu("PICK", "P3"));
        _f.Host.Input.KeyDown(Key.Space);
        // There are two tabs, so 3 points past the last one; the active tab and its scene must
        // both stay as they were.
        _f.Host.Input.Press(Key.Alpha3);
        _f.Host.Step(2);
        Assert.Equal(1, GameSwtichOnTab.ActiveGameTab);
        Assert.Equal(SceneNames.Matka, _f.ActiveScene);
    }

    [Fact]
    public void The_tabs_and_the_password_button_hide_over_the_lobby_only_and_stay_while_a_game_is_open()
    {
        _f.LogInAndOpenGames();
        var bar = _f.Bar;
        // Tests the own active flag of the tabs and of the password button, which must agree; the
        // text names the stage in a failure, since the helper runs at several stages.
        void AssertStrip(bool shown, string where)
        {
            Assert.All(bar.tabImages, t => Assert.True(shown == t.ActiveSelf, where));
            Assert.True(shown == bar.resetButton!.ActiveSelf, where);
        }

        // A panel that opens over the game (advance draws, a report) leaves the strip as it is.
        GameSwtichOnTab.OnOffTabs!(false);
        AssertStrip(true, "a panel over the tab's game");
        Assert.Equal(1, GameSwtichOnTab.ActiveGameTab);

        _f.CloseMessage();
        _f.Ui.Click("LobbyButton");
        _f.Host.Step(2);
        AssertStrip(false, "the older lobby");

        // A game opened from the lobby has the strip and PASSWORD at once, and keeps them under its panels.
        MenuScript.instance!.MenuItemClick(ShellFixture.LobbyMenuEntry("KENO"));
        _f.Ui.Click("K1");
        // Opening a game takes a varying number of frames, so this waits for the scene, 40 frames
        // at most, and puts the message on screen into the failure.
        Assert.True(_f.Host.StepUntil(() => _f.ActiveScene == SceneNames.Keno, 40), $"the game did not open ({_f.Message})");
        _f.Host.Step(2);
        AssertStrip(true, "a game from the lobby");
        GameSwtichOnTab.OnOffTabs!(false);
        _f.Host.Step();
        AssertStrip(true, "a panel over the lobby's game");
    }

    [Fact]
    public void A_second_login_in_the_same_run_lists_each_menu_and_tab_once()
    {
        _f.LogInAndOpenGames();
        // The counts of the first login are the measure for the second: lists that were added to
        // instead of rebuilt would come out doubled.
        int menus = Globals.MenuItems.Count;
        int tabs = _f.Bar.Listtab.Count;
        Assert.Equal(_f.Server.Catalogue.Menus.Count, menus);
        Assert.Equal(10, tabs);

        // What the roulette screen's server pop-up does: both links closed, logged out, first scene again.
        Client.clientObj!.ServerDisconnect();
        ZOLT.objZolt!.ZOLTDisconnect();
        Globals.isLoggedIn = false;
        _f.Host.LoadScene(SceneNames.Login);
        _f.Host.Step(2);
        // Loading the login scene again must not leave a second bar beside the first.
        Assert.Single(World.Current.FindAll<GameSwtichOnTab>());
        Assert.False(_f.Bar.GetComponent<Canvas>()!.Enabled); // no tabs over the login screen

        _f.LogInAndOpenGames();
        Assert.Equal(menus, Globals.MenuItems.Count);
        Assert.Equal(tabs, _f.Bar.Listtab.Count);
        // Counts the tab objects under the strip as well as the list, since a rebuilt list could
        // still leave the old objects on screen.
        Assert.Equal(tabs, _f.Bar.HorizontalLine!.ChildCount);
        Assert.Equal(1, GameSwtichOnTab.ActiveGameTab);
        Assert.Equal(SceneNames.SingleTargetJP, _f.ActiveScene);
    }

    [Fact]
    public void The_password_window_of_the_tab_bar_changes_the_password_once_accepted()
    {
        _f.LogInAndOpenGames();
        _f.CloseMessage();
        _f.Ui.Click("ResetButton");
        var canvas = _f.Bar.ResetPasswordCanvas!;
        Assert.True(canvas.Enabled);

        _f.TypeInto("OldPassword", "wrong");
        _f.TypeInto("NewPassword", "fresh1");
        _f.Ui.Click("ChangeButton");
        Assert.True(_f.StepUntilServer(() => _f.Message == " Invalid Password"), $"message \"{_f.Message}\"");
        Assert.True(canvas.Enabled);

        _f.CloseMessage();
        // The new password is not typed again, so the second try goes out with what its field
        // still holds after the refusal.
        _f.TypeInto("OldPassword", "demo");
        _f.Ui.Click("ChangeButton");
        Assert.True(_f.StepUntilServer(() => !canvas.Enabled), $"message \"{_f.Message}\"");
        Assert.Equal(GameSwtichOnTab.PasswordChangedText, _f.Message);

        // Opening the window again clears the success, so the message waits for a new change.
        _f.CloseMessage();
        _f.Ui.Click("ResetButton");
        _f.Host.Step(3);
        Assert.True(canvas.Enabled);
        Assert.Null(_f.Message);
        _f.Ui.Click("CancelButton");
        Assert.False(canvas.Enabled);
        // Two requests in all, the refused try and the accepted one; reopening the window and
        // cancelling it send none.
        Assert.Equal(2, _f.Server.Control.Requests.Snapshot().Count(r => r.Link == LinkKind.Game && r.TranType == Client.CHG_PW));
    }

    [Fact]
    public void A_lost_game_link_shows_the_server_box_over_everything_and_ends_the_run()
    {
        _f.LogInAndOpenGames();
        _f.Server.Stop();
        // The link's loss is noticed some time after the server stops, so the test waits for the
        // box instead of counting frames.
        Assert.True(_f.StepUntilServer(() => SceneObject.FindByName("ServerBox(Clone)") != null), "no server box");
        var box = SceneObject.FindByName("ServerBox(Clone)")!;
        Assert.Equal(Globals.Server_Error, box.GetChild(0).GetComponentInChildren<BetTerminal.Data.ITextTarget>()!.text);
        Assert.NotEqual("", Globals.Server_Error);
        Assert.Same(SceneObject.FindByName(Client.ServerCanvasName), box.Parent);
        var header = _f.Bar.SceneObject.GetComponent<TerminalHeader>()!.BarCanvas!;
        _f.Host.StepSeconds(1.5);
        Assert.True(header.Enabled); // the header stays while the box says why
        Assert.Equal(0, _f.Platform.QuitCount);
        // Brings the time since the box was seen to 2.1 seconds. The terminal must still run after
        // 1.5 seconds, so the box can be read, and must have quit exactly once by now.
        _f.Host.StepSeconds(0.6);
        Assert.Equal(1, _f.Platform.QuitCount);
        Assert.Equal(Client.LostLinkExitCode, _f.Platform.ExitCode);
    }
}
