using System.Collections;
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

// Opening a game from a tab: leave the running game, fetch the menu's catalogue and the game's
// limits, payouts, series, menu code and results, build its draw times and load its scene.
public partial class GameSwtichOnTab
{
    public const string LoadingText = "Loading ...!";
    public const string JackpotMenuName = "DIZEDA VAVODI JACKPOT";

    /// <summary>Why the last opening failed; shown on the screen the terminal falls back to.</summary>
    public static string LastOpenError = "";

    /// <summary>Opens a game: its scene, the menu's first game code, and the menu's name.</summary>
    public void GameOpen(string _sceneName, string _ltCode, string _name) => TryGameOpen(_sceneName, _ltCode, _name);

    /// <summary>
    /// <see cref="GameOpen"/>, telling whether the game's scene is now loading. On a failure the
    /// message box shows why, no game is current (its codes cannot reach the next sale or query)
    /// and the shell's own screen replaces the game that was left.
    /// </summary>
    public bool TryGameOpen(string _sceneName, string _ltCode, string _name)
    {
        menuname = "";
        string menuToOpen = _name == strFunTargetTimer ? JackpotMenuName : _name;
        Globals.DrawResultList.Clear();
        if (SceneObject.ActiveInHierarchy) StartRoutine(LoadingScreenMethod());
        LeaveRunningGame();

        // The catalogue that was there belongs to the game just left: a query that changes nothing
        // must not leave its codes in place for this one.
        Globals.GameList = null;
        Globals.CurrentGameNumber = -1;
        Globals.DrawTimeArray = null;
        Globals.FOURDIGITLIST.Clear();
        try
        {
            foreach (var menu in Globals.MenuItems.ToArray())
            {
                if (menu.menu_name != menuToOpen) continue;
                menuname = menu.menu_name;
                Zolt.Get_Games(menu.menu_name, menu.menuitems);
                foreach (var game in Globals.GameList ?? [])
                {
                    if (!WireText.Utf8(game.dr_type).Contains(Globals.DRTYPE_TIMER[0]) || !GameSeams.Of(WireText.Utf8(game.lt_type)).SellsBySeries) continue;
                    if (int.TryParse(CodeText(game.lt_code), NumberStyles.Integer, CultureInfo.InvariantCulture, out int code))
                        Globals.FOURDIGITLIST.Add(code);
                }
            }
            if (Globals.GameList is not { Length: > 0 })
                return OpenFailed(menuname.Length == 0
                    ? $"The menu \"{menuToOpen}\" is not on offer"
                    : $"No games of \"{menuToOpen}\" are on offer now");

            LevelValuesInitFunc(_ltCode, menuname);
            CreateDrawTimeArray(Globals.CurrentGameNumber);
        }
        catch (Exception e) when (e is ZoltQueryException or WireFormatException or InvalidOperationException or IOException)
        {
            return OpenFailed(e.Message);
        }

        if (!World.Scenes.IsRegistered(_sceneName))
            return OpenFailed($"{SceneNames.TitleOf(_sceneName)} cannot be opened on this terminal");
        World.Scenes.LoadScene(_sceneName);
        return true;
    }

    private ZOLT Zolt => (Exists(zolt) ? zolt : ZOLT.objZolt) ?? throw new ZoltQueryException("The record-database link is not open");

    /// <summary>The loading message; it goes with the scene it was shown in.</summary>
    public IEnumerator LoadingScreenMethod()
    {
        MessageBox.Show(LoadingText);
        yield return null;
    }

    private bool OpenFailed(string text)
    {
        LastOpenError = text;
        Globals.GameList = null;
        Globals.CurrentGameNumber = -1;
        Globals.DrawTimeArray = null;
        MessageBox.Show(text);
        // The game that was left has cleared its state; the shell's own screen takes its place.
        if (World.Scenes.IsRegistered(SceneNames.Idle)) World.Scenes.LoadScene(SceneNames.Idle);
        return false;
    }

    /// <summary>Leaves the running game of the tab bar: the first live screen, in a fixed order, gets its exit.</summary>
    public static void LeaveRunningGame() => RunningGames.LeaveFirst();

    /// <summary>Sets the opened game's level values and fetches its limits, payouts, series, menu code and results.</summary>
    public void LevelValuesInitFunc(string dt, string _menuname)
    {
        Globals.CurrentGameNumber = 0;
        string type = WireText.Utf8(Globals.GameList![0].lt_type);
        char first = type.Length > 0 ? type[0] : '\0';

        if (GameSeams.Of(first).AsksLevelsOnOpen)
        {
            if (Globals.UserType == 0)
            {
                Zolt.Get_Sale();
                Zolt.Get_Level_Limit();
                Zolt.Get_Player_Level();
            }
            else if (Globals.UserType == 1)
            {
                Globals.currentGameLevel = 1;
            }
        }

        ApplyLevelValues(dt, type, lastRow: 13);

        Zolt.Get_Payout_Scheme();
        Zolt.Get_Payout_Scheme2();
        Zolt.Get_Series();
        Zolt.Get_MenuCodeFromZOLT(_menuname);

        var seam = GameSeams.Of(first);
        if (seam.ResultsBySeries)
        {
            Array.Clear(Globals.ZOLT_4Digit_GetResults);
            Array.Clear(Globals.FourDigitDrawResultListDayWise);
            Zolt.Get_4digitResults(Globals.GetServerTime(), false, true);
        }
        if (!seam.HasCardCodes && !seam.ResultsBySeries)
            Zolt.Get_Results(Globals.GetServerTime(), false);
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
        if (c == '\0' || !type.Contains(c) || (seam.LevelValuesRowNeedsOpenCode && code != dt)) return 0;
        return seam.LevelValuesRow;
    }

    /// <summary>The draw-time table of the open game: the leading draws of catalogue entry <paramref name="num"/>.</summary>
    public void CreateDrawTimeArray(int num) => Globals.DrawTimeArray = Globals.DrawTimesOfGame(num);
}
