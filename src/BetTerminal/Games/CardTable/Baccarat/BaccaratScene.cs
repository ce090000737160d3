/*
 * Builds the Baccarat table from fixed coordinates and fills in the fields of BaccaratMainScript
 * that point to its parts. Build makes the canvas first, since everything else hangs on its root
 * or screen, then uses Hand for the cards and totals, and Spot and Pairs for the bets. The names
 * and numbers given here are keys for other code: the screen decides wins by a spot's name, while
 * its limits and sale code come from its type and value.
 */
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.CardTable;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.CardTable.Baccarat;

/// <summary>
/// The Baccarat scene, built in code in the shell's content area: the stake-level screen over the
/// table, which holds the player's hand and the banker's hand with their points either side of the
/// deck, the Player, Tie and Banker spots, the two any-pair spots, the pairs of each rank, the result
/// strip, the chips and controls.
/// </summary>
public static class BaccaratScene
{
    public const string SceneName = Shell.Menu.SceneNames.Baccarat;

    public static void Register(SceneManager scenes) => GameScenes.Register(scenes, SceneName);

    public static void Build(Engine.Scene scene)
    {
        var (canvas, root, screen) = CardSceneKit.GameCanvas<BaccaratMainScript>();
        CardSceneKit.Felt(root, C.Felt, C.FeltDark);

        var cards = Node(root, "Cards", 0, 0, ContentArea.Width, CardSceneKit.BottomBarTop);
        // The side, 0 for player and 1 for banker, must match the deal order, where even positions
        // belong to the player and odd ones to the banker.
        Hand(cards, screen, "PLAYER", 0, 170, C.Player);
        Hand(cards, screen, "BANKER", 1, 850, C.Banker);
        CardSceneKit.Deck(cards, screen, 605, 84);

        var spots = Node(root, "Spots", 0, 0, ContentArea.Width, CardSceneKit.BottomBarTop);
        screen.spotsParent = spots;
        // Wins compares these names exactly, and a renamed spot would silently never be shown as
        // won. The types run 1, 3, 2 because Tie stands in the middle.
        Spot(spots, "Player", "PLAYER", 1, 40, 216, 420, 78, C.Player.MultiplyAlpha(0.55f), 30);
        Spot(spots, "Tie", "TIE", 3, 470, 216, 340, 78, C.Tie.MultiplyAlpha(0.55f), 30);
        Spot(spots, "Banker", "BANKER", 2, 820, 216, 420, 78, C.Banker.MultiplyAlpha(0.55f), 30);
        Spot(spots, "AnyDoublePlayer", "ANY PAIR  PLAYER", 4, 40, 304, 595, 56, C.Spot, 18);
        Spot(spots, "AnyDoubleBanker", "ANY PAIR  BANKER", 5, 645, 304, 595, 56, C.Spot, 18);
        // The rows are 36 high, so they end at 406 and 446, clear of each other and of the result
        // strip at 456.
        Pairs(spots, "PlayerDouble", "PLAYER PAIR", 6, 370);
        Pairs(spots, "BankerDouble", "BANKER PAIR", 7, 410);

        var entry = CardSceneKit.Strip(root, screen, 40, 456, 60, 58);
        // FillResult looks up Bar, Letter and Points by name and skips a part it can't find, so a
        // renamed one would stay unfilled without an error.
        Box(entry, "Bar", 4, 50, 52, 5, C.Banner, 2);
        Label(entry, "Letter", "", 0, 2, 60, 32, 24, W.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(entry, "Points", "", 0, 32, 60, 16, 12, W.Muted, TextAnchor.MiddleCenter);

        CardSceneKit.WinnerBanner(root, screen, 140);
        CardSceneKit.TopBar(root, screen, "BACCARAT", "player  ·  banker  ·  tie");
        CardSceneKit.BottomBar(root, screen);
        CardSceneKit.InfoWindow(root, screen, "BACCARAT",
            "Two cards each to the player and the banker, a third by the usual drawing rules. A hand counts its cards' points "
            + "(ace 1, two to nine their number, tens and pictures nothing) modulo 10; the higher hand wins.\n\n"
            + "Bet on Player, Banker or Tie (on a tie Player and Banker bets get their stake back), on any pair in a hand's first two "
            + "cards, or on a pair of one rank.\n\n"
            + "Left click a spot to place the chosen chip, right click to take one chip off; DELETE takes a spot's whole stake; UNDO takes back the last action. "
            + "In timed draws betting closes 5 seconds before the draw and the table is sold by itself; on demand PLAY sells it and the server deals at once.\n\n"
            + "Wins are the server's: they are credited to the balance when the deal ends.");
        // The button is read at this call, so whatever creates it has to run earlier.
        CardSceneKit.HistoryWindow(screen, "BACCARAT", screen.historyButton!);
        UiKit.MessageBoxTemplate();
        CardSceneKit.LevelScreen<BaccaratLevelSelector>(canvas, "BACCARAT", C.Felt);
    }

    /// <summary>A hand's three places (positions side, side + 2, side + 4) with its name and points.</summary>
    private static void Hand(SceneObject cards, BaccaratMainScript screen, string name, int side, float x, Color tint)
    {
        // Side 1 fills places 1, 3 and 5 with BANKER1 to BANKER3, which is where DealCards puts
        // the odd positions.
        for (int n = 0; n < 3; n++)
            screen.places[side + 2 * n] = CardSceneKit.CardPlace(cards, name + (n + 1), "", x + n * 82, 84);
        Label(cards, name + "Caption", name, x, 58, 3 * 82 - 12, 22, 17, W.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        // The total stands on the outer side of its hand, away from the deck: the player's at 170
        // - 70 = 100, the banker's at 850 + 246 = 1096.
        var total = Frame(cards, name + "Total", side == 0 ? x - 70 : x + 3 * 82, 106, 56, 56, tint, 28, raycast: false);
        var text = FillLabel(total.SceneObject, "Text", "0", 26, W.Ivory, FontStyle.Bold);
        if (side == 0) screen.playerTotalText = text;
        else screen.bankerTotalText = text;
    }

    /// <summary>
    /// Leaves the value at -1, which kinds 1 to 5 don't use; a pair spot must get its rank from the
    /// caller.
    /// </summary>
    private static BaccaratButtonMouseEvent Spot(SceneObject spots, string name, string caption, int type, float x, float y, float w, float h, Color fill, float size)
    {
        var s = CardSceneKit.Spot<BaccaratButtonMouseEvent>(spots, name, caption, x, y, w, h, fill, size, false, h >= 56 ? "" : null);
        s.type = type;
        return s;
    }

    /// <summary>The thirteen pairs of one hand, Ace to King, named by the rank number.</summary>
    private static void Pairs(SceneObject spots, string prefix, string caption, int type, float y)
    {
        Label(spots, prefix + "Caption", caption, 40, y, 110, 36, 13, W.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
        for (int r = 0; r < 13; r++)
        {
            // The name counts from 1 but the value from 0: the Ace is PlayerDouble1 with value 0,
            // the King PlayerDouble13 with value 12. RankOf reads the number back from the name,
            // so it must be plain digits right after the prefix.
            var s = Spot(spots, prefix + (r + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), CardArt.Rank(r), type,
                150 + r * 83, y, 77, 36, C.Spot, 16);
            // Serves as the index into the thirteen stakes of the kind and as the offset of the
            // sale code, so it has to stay within 0 to 12.
            s.value = r;
        }
    }
}
