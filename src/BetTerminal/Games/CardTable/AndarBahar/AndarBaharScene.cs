using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.CardTable;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.CardTable.AndarBahar;

/// <summary>
/// The Andar Bahar scene, built in code in the shell's content area: the stake-level screen over the
/// table, which holds the deck, the house card between the Andar and Bahar piles, the two side spots,
/// the thirteen card ranks, the suits, colours and ranges, the result strip, the chips and controls.
/// The second look (the build's profile 2) lays the same table on a blue baize with the stakes written
/// under the spots.
/// </summary>
public static class AndarBaharScene
{
    public const string SceneName = Shell.Menu.SceneNames.AndarBahar;

    /// <summary>Whether the scene is built in its second look.</summary>
    public static bool SecondLook => Globals.m_gameIndex == 2;

    public static void Register(SceneManager scenes) => GameScenes.Register(scenes, SceneName);

    public static void Build(Engine.Scene scene)
    {
        bool second = SecondLook;
        var (canvas, root, screen) = CardSceneKit.GameCanvas<ABMainScript>();
        screen.secondLook = second;
        Color felt = second ? C.FeltBlue : C.Felt, dark = second ? C.FeltBlueDark : C.FeltDark;
        var table = CardSceneKit.Felt(root, felt, dark);
        Label(table, "Watermark", "ANDAR  BAHAR", 440, 196, 400, 20, 16, W.GoldPale.MultiplyAlpha(0.35f), TextAnchor.MiddleCenter, FontStyle.Bold);

        var cards = Node(root, "Cards", 0, 0, ContentArea.Width, CardSceneKit.BottomBarTop);
        screen.andarCard = CardSceneKit.CardPlace(cards, "AndarCard", "ANDAR", 330, 84);
        screen.houseCard = CardSceneKit.CardPlace(cards, "HouseCard", "HOUSE CARD", 605, 84);
        screen.baharCard = CardSceneKit.CardPlace(cards, "BaharCard", "BAHAR", 880, 84);
        screen.andarCount = Label(cards, "AndarCount", "", 250, 120, 70, 24, 14, W.Ivory, TextAnchor.MiddleRight);
        screen.baharCount = Label(cards, "BaharCount", "", 960, 120, 90, 24, 14, W.Ivory, TextAnchor.MiddleLeft);
        CardSceneKit.Deck(cards, screen, 120, 84);

        var spots = Node(root, "Spots", 0, 0, ContentArea.Width, CardSceneKit.BottomBarTop);
        screen.spotsParent = spots;
        Side(spots, "Andar", "ANDAR", 40, C.Andar, 0, second);
        Side(spots, "Bahar", "BAHAR", 660, C.Bahar, 52, second);
        string[] ranks = ["Ace", "2", "3", "4", "5", "6", "7", "8", "9", "10", "Jack", "Queen", "King"];
        for (int r = 0; r < ranks.Length; r++)
        {
            var s = CardSceneKit.Spot<ABMouseEventScript>(spots, ranks[r], CardArt.Rank(r), 32 + r * 94, 306, 88, 62, C.Spot, 24, second);
            s.type = 2;
            s.value = r;
        }
        // The values of suit, colour and range spots are the codes this table sells them by.
        (string Name, string Caption, int Type, int Value)[] groups =
        [
            ("club", "CLUBS", 3, 156), ("diamond", "DIAMONDS", 3, 157), ("Heart", "HEARTS", 3, 158), ("spade", "SPADES", 3, 159),
            ("Red", "RED", 4, 208), ("Black", "BLACK", 4, 209), ("A to 6", "A TO 6", 5, 260), ("8 to k", "8 TO K", 5, 261),
        ];
        for (int g = 0; g < groups.Length; g++)
        {
            var (name, caption, type, value) = groups[g];
            var s = CardSceneKit.Spot<ABMouseEventScript>(spots, name, caption, 35 + g * 152, 380, 146, 62, C.Spot, 17, second, "");
            s.type = type;
            s.value = value;
        }

        var entry = CardSceneKit.Strip(root, screen, 40, 452, 72, 62);
        var card = Node(entry, "Card", 3, 4, 38, 54).AddComponent<Image>();
        card.RaycastTarget = false;
        Label(entry, "Side", "", 42, 0, 30, 62, 22, W.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);

        CardSceneKit.WinnerBanner(root, screen, 190);
        CardSceneKit.TopBar(root, screen, "ANDAR BAHAR", second ? "house card  ·  second look" : "house card  ·  two piles");
        CardSceneKit.BottomBar(root, screen);
        CardSceneKit.InfoWindow(root, screen, "ANDAR BAHAR",
            "The house card is dealt face up, then one card at a time to Bahar and Andar in turn, until a card of the house card's rank falls: its side wins.\n\n"
            + "Bet on a side, or on the house card itself: its rank, its suit, its colour, or A to 6 / 8 to K (a seven wins neither).\n\n"
            + "Left click a spot to place the chosen chip, right click to take one chip off; DELETE takes a spot's whole stake; UNDO takes back the last action. "
            + "In timed draws betting closes 5 seconds before the draw and the table is sold by itself; on demand PLAY sells it and the server deals at once.\n\n"
            + "Wins are the server's: they are credited to the balance when the deal ends.");
        CardSceneKit.HistoryWindow(screen, "ANDAR BAHAR", screen.historyButton!);
        UiKit.MessageBoxTemplate();
        CardSceneKit.LevelScreen<ABLevelSelector>(canvas, "ANDAR BAHAR", felt);
    }

    private static void Side(SceneObject spots, string name, string caption, float x, Color tint, int value, bool betText)
    {
        var s = CardSceneKit.Spot<ABMouseEventScript>(spots, name, caption, x, 216, 580, 78, tint.MultiplyAlpha(0.55f), 30, betText, "");
        s.type = 1;
        s.value = value;
    }
}
