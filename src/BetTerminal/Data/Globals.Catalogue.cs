namespace BetTerminal.Data;

// The server's menus, the games of the chosen menu and their draw times.
public static partial class Globals
{
    /// <summary>Most draw times one game can have in a day.</summary>
    public const int MaxDrawTimes = 1240;

    public static List<game_menu> MenuItems = new();
    public static string? MenuCode = null;
    public static lottery[]? GameList = null;
    public static int CurrentGameNumber = -1;
    public static int isrolling = 0;

    /// <summary>Today's draw times of the open timed game: one row of six ASCII digits HHMMSS per draw, ascending.</summary>
    public static byte[,]? DrawTimeArray = null;

    /// <summary>Draw times of every game of the menu: [game, draw (1240), 6]; rows after a game's last draw are zero.</summary>
    public static byte[,,]? DrawTimeArray3D = null;

    public static List<string> AllDrawTime = new();
    public static List<string> SelectedAdvanceDraw = new();
    public static List<int> FOURDIGITLIST = new();
    public static List<string> GetGameSeriesList = new();
    public static List<string> SetGameSeriesList = new();

    /// <summary>Whether <see cref="CurrentGameNumber"/> names an entry of <see cref="GameList"/>.</summary>
    public static bool HasCurrentGame =>
        GameList is { } list && CurrentGameNumber >= 0 && CurrentGameNumber < list.Length;

    /// <summary>The game-type letter of the open game, or NUL when none is open.</summary>
    public static char CurrentGameLetter() => HasCurrentGame ? GameList![CurrentGameNumber].TypeLetter : '\0';

    /// <summary>The draw-kind letter of the open game, or NUL when none is open.</summary>
    public static char CurrentDrawKind() => HasCurrentGame ? GameList![CurrentGameNumber].DrawKind : '\0';

    /// <summary>
    /// Copies game <paramref name="game"/>'s rows of <see cref="DrawTimeArray3D"/> into <see cref="DrawTimeArray"/>,
    /// up to the first row that starts with a zero byte. An index outside the table gives an empty table.
    /// </summary>
    public static byte[,] DrawTimesOfGame(int game)
    {
        byte[,,]? all = DrawTimeArray3D;
        if (all is null || game < 0 || game >= all.GetLength(0) || all.GetLength(2) < 6) return new byte[0, 6];
        int rows = 0;
        while (rows < all.GetLength(1) && all[game, rows, 0] != 0) rows++;
        var table = new byte[rows, 6];
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < 6; c++) table[r, c] = all[game, r, c];
        return table;
    }
}
