using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>
/// The one way a game is opened, for the tab bar, the lobby and the tests' session: the menu's catalogue,
/// the opened game's level values, limits, payouts, series, menu code and earlier results, and its draw
/// times. The scene's load is the caller's (the tab bar loads at once, the lobby with a progress bar).
/// A query the server refuses throws its <see cref="ZoltQueryException"/> (or the reply's
/// <see cref="WireFormatException"/>); then no game is current.
/// </summary>
public static class GameOpening
{
    /// <summary>
    /// Opens the game of code <paramref name="code"/> of the menu named <paramref name="menu"/>; from the
    /// lobby, of the menu whose catalogue its click read (<see cref="ReadCatalogue"/>), which may go unnamed.
    /// </summary>
    /// <param name="drawTimes">Whether the opened game's draw-time table is built (the lobby's spin buttons build none).</param>
    /// <param name="link">The record-database link; the one that started when none is given.</param>
    /// <returns>The name of the menu opened, as the server's menus hold it.</returns>
    public static string Open(string? menu, string code, OpenedFrom from, bool drawTimes = true, ZOLT? link = null)
    {
        ZOLT Link() => link ?? ZOLT.objZolt ?? throw new ZoltQueryException("The record-database link is not open");
        string opened = menu ?? "";
        if (from == OpenedFrom.TabBar)
        {
            // The catalogue that was there belongs to the game just left: a query that changes nothing
            // must not leave its codes in place for this one.
            Globals.GameList = null;
            Globals.CurrentGameNumber = -1;
            Globals.DrawTimeArray = null;
            Globals.FOURDIGITLIST.Clear();
            opened = ReadTabCatalogue(Link, menu ?? "");
        }

        var games = Globals.GameList;
        if (games is not { Length: > 0 })
            throw new ZoltQueryException(from == OpenedFrom.Lobby ? "No game of this menu is on offer"
                : opened.Length == 0 ? $"The menu \"{menu}\" is not on offer" : $"No games of \"{menu}\" are on offer now");

        // A tab opens its menu's first game; a lobby button carries its game's code, and that entry opens.
        Globals.CurrentGameNumber = from == OpenedFrom.TabBar
            ? 0
            : Math.Max(0, Array.FindIndex(games, g => GameSwtichOnTab.CodeText(g.lt_code) == code.Trim()));
        string type = WireText.Utf8(games[Globals.CurrentGameNumber].lt_type);
        var seam = GameSeams.Of(type);
        var zolt = Link();

        if (from == OpenedFrom.TabBar ? seam.Opening.AsksLevelsOnOpen : seam.Opening.AsksLevelsOnLobby)
        {
            if (Globals.UserType == 0)
            {
                zolt.Get_Sale();
                zolt.Get_Level_Limit();
                zolt.Get_Player_Level();
            }
            else if (Globals.UserType == 1)
            {
                Globals.currentGameLevel = 1;
            }
        }
        ApplyLevelValues(code, type, lastRow: from == OpenedFrom.TabBar ? 13 : 12);

        zolt.Get_Payout_Scheme();
        if (from == OpenedFrom.TabBar)
        {
            zolt.Get_Payout_Scheme2();
            zolt.Get_Series();
            zolt.Get_MenuCodeFromZOLT(opened);
            if (seam.ResultSteps?.ResultsBySeries == true)
            {
                Array.Clear(Globals.ZOLT_4Digit_GetResults);
                Array.Clear(Globals.FourDigitDrawResultListDayWise);
                zolt.Get_4digitResults(Globals.GetServerTime(), false, true);
            }
        }
        else
        {
            // The result list still holds the game opened before (a tab's); a game opens with its own
            // earlier results only, as a tab's opening fetches them.
            Globals.DrawResultList.Clear();
        }
        if (seam.PayoutSteps?.HasCardCodes != true && seam.ResultSteps?.ResultsBySeries != true) zolt.Get_Results(Globals.GetServerTime(), false);

        if (drawTimes) Globals.DrawTimeArray = Globals.DrawTimesOfGame(Globals.CurrentGameNumber);
        return opened;
    }

    /// <summary>
    /// The lobby's click on a menu: its catalogue, for the game buttons to show and open. A catalogue the
    /// server refuses changes nothing: the last menu's games are not kept under this one.
    /// </summary>
    public static void ReadCatalogue(Globals.game_menu menu, ZOLT? link = null)
    {
        Globals.GameList = null;
        var zolt = link ?? ZOLT.objZolt ?? throw new ZoltQueryException("The record-database link is not open");
        zolt.Get_Games(menu.menu_name, menu.menuitems);
        if (Globals.GameList is not { Length: > 0 })
            throw new ZoltQueryException($"No games of \"{menu.menu_name.Trim()}\" are on offer now");
    }

    /// <summary>Why a game's scene cannot be opened here; null when it can.</summary>
    public static string? Unopenable(World world, string scene) =>
        world.Scenes.IsRegistered(scene) ? null : $"{SceneNames.TitleOf(scene)} cannot be opened on this terminal";

    /// <summary>The catalogue of every menu of this name, and the series of the timed games sold by series.</summary>
    private static string ReadTabCatalogue(Func<ZOLT> link, string menu)
    {
        string opened = "";
        foreach (var item in Globals.MenuItems.ToArray())
        {
            if (item.menu_name != menu) continue;
            opened = item.menu_name;
            link().Get_Games(item.menu_name, item.menuitems);
            foreach (var game in Globals.GameList ?? [])
            {
                if (!WireText.Utf8(game.dr_type).Contains(Globals.DRTYPE_TIMER[0]) || !GameSeams.Of(WireText.Utf8(game.lt_type)).Sale.SellsBySeries) continue;
                if (int.TryParse(GameSwtichOnTab.CodeText(game.lt_code), NumberStyles.Integer, CultureInfo.InvariantCulture, out int series))
                    Globals.FOURDIGITLIST.Add(series);
            }
        }
        return opened;
    }

    /// <summary>
    /// The level values from the menus' first entries: for each menu that has one, the first row of
    /// the rule that holds sets the number of bet spots and the rolling flag, so the last such menu
    /// decides. The older lobby stops after row 12.
    /// </summary>
    public static void ApplyLevelValues(string dt, string type, int lastRow)
    {
        string wanted = dt.Trim();
        foreach (var menu in Globals.MenuItems)
        {
            if (menu.menuitems.Count == 0) continue;
            var e = menu.menuitems[0];
            char c = (char)e.lt_type;
            string codeText = WireText.Ascii(e.lt_code);
            string code = codeText[..Math.Min(4, codeText.Length)].Trim().Trim('\0').Trim();
            int row = RowOf(c, code, wanted, type);
            if (row == 0 || row > lastRow) continue;
            Globals.NumberOfButtons = row switch
            {
                8 => 230,
                9 => 10,
                11 => 1,
                _ => e.combination,
            };
            Globals.isrolling = e.isrolling;
        }
    }

    private static int RowOf(char c, string code, string dt, string type)
    {
        var seam = GameSeams.Of(c);
        if (c == '\0' || !type.Contains(c) || (seam.Opening.LevelValuesRowNeedsOpenCode && code != dt)) return 0;
        return seam.Opening.LevelValuesRow;
    }
}
