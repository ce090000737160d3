/*
 * Builds the object tree that MenuScript drives. Build creates the MenuScript first, then the
 * panels, which bind its methods as click handlers and store objects in its fields; other objects
 * are found later by name, so names such as "Balance", "Loader", "GamesMain" and the button names
 * are a contract between the two classes. The menu list holds only a hidden template and the game
 * buttons have provisional captions: MenuScript fills both at run time. BuildLoader also serves
 * the loading scene, under another name.
 */
using System.Numerics;
using BetTerminal.Art;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>
/// The older lobby's scene, one per server profile's main scene: a top bar with the terminal and
/// the balance, the menu list on the left, the game buttons of the chosen menu on the right and a
/// progress bar for the game being loaded.
/// </summary>
public static class LobbySceneBuilder
{
    /// <summary>
    /// Names the template only; MenuScript reaches it through objPanelElement, not by this name.
    /// </summary>
    public const string MenuEntryName = "MenuEntry";

    public static void Build(Scene scene)
    {
        MessageBox.AddHolder();
        var root = new SceneObject("LobbyCanvas");
        root.Transform.Stretch();
        root.AddComponent<Canvas>();
        ShellUi.Backdrop(root, "Backdrop", ShellArt.Room);
        // Made before the panels because they need it: they pass lobby.BackToTabs,
        // lobby.OpenIdOptions and lobby.LogOutSelected as handlers.
        var lobby = new SceneObject("Lobby", root).AddComponent<MenuScript>();
        lobby.SceneObject.Transform.Stretch();

        BuildTopBar(root, lobby);
        BuildMenuList(root, lobby);
        BuildGamesPanel(root);
        BuildLoader(root);

        // Added after the panels, so it comes last among the canvas's children. MenuScript.Start
        // hides it, and Open shows it while a game is being opened.
        var blocker = ShellUi.Veil(root, "RaycastBlocker");
        blocker.Color = Theme.Shell.LobbyBlocker;
        lobby.raycastimg = blocker.SceneObject;
    }

    private static void BuildTopBar(SceneObject root, MenuScript lobby)
    {
        // The bar's right side is laid out from its right edge by negative offsets: the 150 wide
        // button takes 16 to 166, the 190 wide user control 178 to 368 and the 230 wide balance
        // chip 382 to 612. Widening one means moving those to its left.
        var bar = new SceneObject("TopBar", root);
        bar.Band(0, 64);
        bar.AddComponent<Image>().Sprite = ShellArt.HeaderBar;
        ShellUi.Icon(bar, "Emblem", ShellArt.Emblem, Vector2.Zero, 42, Theme.Shell.Emblem).SceneObject
            .Place(Anchor.LeftMiddle, 16, 0, 42, 42);
        ShellUi.Label(bar, "Title", "ALL GAMES", Vector2.Zero, new Vector2(300, 30), 26, TextAnchor.MiddleLeft, Theme.Shell.Gold, bold: true)
            .SceneObject.Place(Anchor.LeftMiddle, 70, 0, 300, 30);

        var back = ShellUi.PrimaryButton(bar, "TabGames", "TAB GAMES", Vector2.Zero, new Vector2(150, 40), lobby.BackToTabs, 16);
        back.SceneObject.Place(Anchor.RightMiddle, -16, 0, 150, 40);

        // The user control: its first child shows the terminal number; a click opens the log-out bar.
        var id = ShellUi.SecondaryButton(bar, "UserIdLogout", "", Vector2.Zero, new Vector2(190, 40), lobby.OpenIdOptions, 14);
        id.SceneObject.Place(Anchor.RightMiddle, -178, 0, 190, 40);
        var idText = id.SceneObject.Find("Text")!;
        // MenuScript.ShowBalance takes the terminal number's label from child 0, so the text must
        // stay ahead of the icon added below.
        idText.SetSiblingIndex(0);
        idText.Transform.Stretch(40, 0, 10, 0);
        idText.GetComponent<Text>()!.Alignment = TextAnchor.MiddleLeft;
        ShellUi.Icon(id.SceneObject, "Icon", ShellArt.TerminalIcon, Vector2.Zero, 20, Theme.Shell.Gold).SceneObject
            .Place(Anchor.LeftMiddle, 12, 0, 20, 20);
        lobby.m_userIdLogout = id.SceneObject;

        var chip = new SceneObject("BalanceChip", bar).Place(Anchor.RightMiddle, -382, 0, 230, 42);
        chip.AddComponent<Image>().Sprite = ShellArt.InfoChip;
        ShellUi.Icon(chip, "Icon", ShellArt.CoinIcon, Vector2.Zero, 20, Theme.Shell.Gold).SceneObject
            .Place(Anchor.LeftMiddle, 12, 0, 20, 20);
        ShellUi.Label(chip, "Caption", "BALANCE", Vector2.Zero, new Vector2(170, 14), 10, TextAnchor.MiddleLeft, Theme.Shell.TextMuted, bold: true)
            .SceneObject.Place(Anchor.TopLeft, 40, 4, 170, 14);
        // MenuScript.Start finds this label by the name "Balance", and ShowBalance writes the
        // amount into it.
        ShellUi.Label(chip, "Balance", "", Vector2.Zero, new Vector2(170, 22), 19, TextAnchor.MiddleLeft, Theme.Shell.GoldBright, bold: true)
            .SceneObject.Place(Anchor.BottomLeft, 40, -3, 170, 22);

        // Shares the user control's right offset of 178 and starts at 70, just under the 64 high
        // bar, so it drops down from that control. It starts hidden; OpenIdOptions toggles it
        // through m_topBar.
        var options = ShellUi.Card(root, "IdOptions", Vector2.Zero, new Vector2(220, 110)).SceneObject;
        options.Place(Anchor.TopRight, -178, 70, 220, 110);
        ShellUi.Label(options, "Text", "Leaving closes the terminal.", new Vector2(0, -28), new Vector2(200, 20), 13, color: Theme.Shell.TextMuted);
        ShellUi.SecondaryButton(options, "LogOut", "LOG OUT", new Vector2(0, 18), new Vector2(180, 42), lobby.LogOutSelected, 16);
        options.SetActive(false);
        lobby.m_topBar = options;
    }

    private static void BuildMenuList(SceneObject root, MenuScript lobby)
    {
        var panel = ShellUi.Card(root, "MenuPanel", Vector2.Zero, new Vector2(320, 560)).SceneObject;
        panel.Place(Anchor.TopLeft, 20, 84, 320, 560);
        ShellUi.Label(panel, "Title", "GAME MENUS", Vector2.Zero, new Vector2(280, 30), 18, TextAnchor.MiddleLeft, Theme.Shell.Gold, bold: true)
            .SceneObject.Place(Anchor.TopLeft, 20, 12, 280, 30);

        var scroll = WidgetFactory.ScrollView(panel, "MenuScroll", Vector2.Zero, new Vector2(296, 496));
        scroll.SceneObject.Place(Anchor.BottomCentre, 0, -12, 296, 496);
        scroll.SceneObject.GetComponent<Image>()!.Color = Theme.Base.Clear;
        var bar = scroll.VerticalScrollbar!;
        bar.SceneObject.GetComponent<Image>()!.Color = Theme.Shell.NightDeep;
        // The handle can be recoloured only if the scrollbar's target graphic is an Image;
        // otherwise it keeps its look.
        if (bar.TargetGraphic is Image handle)
        {
            handle.Color = Theme.Shell.GoldDeep;
            handle.CornerRadius = 4;
        }
        var content = scroll.Content!.SceneObject;
        // The scroll content is renamed because MenuScript.SetupLeftPanel looks the list up by
        // this name.
        content.Name = MenuScript.PanelListName;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 6;
        layout.Padding = new Padding(4, 8, 4, 4);
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.ChildForceExpandWidth = true;
        // Makes the content as tall as its entries together, so that a long list outgrows the view
        // and can be scrolled.
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        var entry = ShellUi.SecondaryButton(content, MenuEntryName, "", Vector2.Zero, new Vector2(260, 44), fontSize: 16);
        // The layout group controls the children's heights, so the entry has to state its 44 here;
        // the size given to the button would not hold.
        entry.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 44;
        var text = entry.SceneObject.Find("Text")!;
        text.Transform.Stretch(16, 0, 10, 0);
        text.GetComponent<Text>()!.Alignment = TextAnchor.MiddleLeft;
        // The template stays hidden in the list; SetupLeftPanel clones it once per menu and
        // switches the clones on.
        entry.SceneObject.SetActive(false);
        lobby.objPanelElement = entry.SceneObject;
    }

    private static void BuildGamesPanel(SceneObject root)
    {
        var panel = ShellUi.Card(root, "GamesPanel", Vector2.Zero, new Vector2(900, 560)).SceneObject;
        panel.Place(Anchor.TopRight, -20, 84, 900, 560);
        // Seen while GamesMain is hidden, that is, until a menu is clicked.
        ShellUi.Label(panel, "Hint", "Choose a menu on the left to see its games.", Vector2.Zero, new Vector2(600, 30), 20, color: Theme.Shell.TextMuted);

        // Fills the whole panel and so covers the hint once MenuScript.MenuItemClick shows it.
        var games = new SceneObject("GamesMain", panel);
        games.Transform.Stretch(0, 0, 0, 0);
        games.AddComponent<Image>().Sprite = ShellArt.Card;
        ShellUi.Label(games, "Title", "CHOOSE A GAME", Vector2.Zero, new Vector2(400, 30), 18, TextAnchor.MiddleLeft, Theme.Shell.Gold, bold: true)
            .SceneObject.Place(Anchor.TopLeft, 24, 12, 400, 30);
        var grid = new SceneObject("Grid", games);
        // Side insets of 20 leave 860 of the panel's 900; three columns of 272 with two gaps of 14
        // need 844, so a wider cell or gap soon breaks the fit.
        grid.Transform.Stretch(20, 56, 20, 20);
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(272, 100);
        layout.Spacing = new Vector2(14, 14);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 3;

        foreach (var name in MenuScript.ButtonNames)
        {
            // The object name must be the one in MenuScript's table, since Start finds the button
            // by it. It doubles as the first caption, until ShowGameButtons puts the game's name
            // there.
            var b = ShellUi.GameButton(grid, name, name, Vector2.Zero, new Vector2(272, 100), fontSize: 20);
            var title = b.SceneObject.Find("Text")!;
            title.Transform.Stretch(14, 14, 14, 34);
            // Starts empty; MenuScript.Caption finds it by the name "Kind" and writes TIMER, SPIN
            // or TABLE.
            var kind = ShellUi.Label(b.SceneObject, "Kind", "", Vector2.Zero, new Vector2(120, 20), 13, TextAnchor.MiddleCenter, Theme.Shell.GoldBright, bold: true);
            kind.SceneObject.Place(Anchor.BottomCentre, 0, -12, 120, 20);
        }
    }

    /// <summary>The progress bar, <paramref name="aboveBottom"/> over its parent's lower edge: the "Loader" image fills from the left; its frame lies over it.</summary>
    internal static Image BuildLoader(SceneObject root, string name = "Loader", float aboveBottom = 26)
    {
        // Offsets grow downwards, so the height above the lower edge is negated: 26 becomes -26.
        var loader = new SceneObject(name, root).Place(Anchor.BottomCentre, 0, -aboveBottom, 800, 18);
        var fill = loader.AddComponent<Image>();
        fill.Sprite = ShellArt.GoldButton;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        // Neither the fill nor its frame takes clicks, so the bar does not block what lies beneath
        // it.
        fill.RaycastTarget = false;
        var frame = new SceneObject("Frame", loader);
        // Negative insets push the frame 3 beyond the bar on each side: 806 by 24 around 800 by
        // 18.
        frame.Transform.Stretch(-3, -3, -3, -3);
        var img = frame.AddComponent<Image>();
        img.Sprite = ShellArt.BarFrame;
        img.RaycastTarget = false;
        return fill;
    }
}
