using System.Globalization;
using BetTerminal.Data;
using BetTerminal.Games;

namespace BetTerminal.Connectivity;

public partial class ZOLT
{
    public const string NoMenusText = "The server lists no games for this terminal.\nPlease try again later or ask the operator.";

    public const int MaxDrawTimes = 1240;
    public const int DrawTimeWidth = 6;
    private const int MenuItemSize = 12;
    private const int LevelKinds = 7;
    private const int LimitTextWidth = 7;
    private const int SeriesSlots = 4;
    private const int SeriesTextWidth = 37;
    private const int SeriesTextChars = 36;

    /// <summary>The menus of games and the balance, right after the login.</summary>
    public double Init()
    {
        var request = new ZoltRequest(2, INIT_ZOLT);
        var reply = new ZoltReply(Exchange(request, "menu"), "menu");

        // The whole reply is read before anything is kept, so a malformed one leaves the menus as they were.
        var menus = new List<Globals.game_menu>();
        int count = reply.Int16();
        for (int m = 0; m < count; m++)
        {
            var head = reply.Record<zolt_menu>();
            if (head.nDetail < 0)
                throw new WireFormatException($"The menu reply gives menu {m} a negative count of {head.nDetail} games");
            reply.Need((long)head.nDetail * MenuItemSize, $"the {head.nDetail} games of menu {m}");
            var items = new List<Globals.game_menu_item>(head.nDetail);
            for (int i = 0; i < head.nDetail; i++)
                items.Add(ToMenuItem(reply.Record<zolt_menu_item>()));
            menus.Add(new Globals.game_menu
            {
                menu_name = WireText.AsciiTrimmed(head.menu_name),
                menuitems = items,
            });
        }
        short status = reply.Int16();
        double balance = 0, maxDebit = 0;
        if (status == 0)
        {
            balance = Client.CheckedAmount(reply.Double(), "the balance");
            maxDebit = Client.CheckedAmount(reply.Double(), "the credit limit");
        }
        // A session without a menu would open onto an empty lobby with no way on: the login stops
        // here with the reason, and the user can try again.
        if (count <= 0) throw new ZoltQueryException(NoMenusText);

        Globals.MenuItems.AddRange(menus);
        if (status != 0) return 0;
        double rounded = Globals.get2Decimal(balance);
        Globals.MaxDebitBalance = maxDebit;
        Globals.tran_bal = Globals.get2Decimal(maxDebit - rounded);
        Globals.UserMoney = rounded;
        return rounded;
    }

    private static Globals.game_menu_item ToMenuItem(in zolt_menu_item wire) => new()
    {
        lt_code = wire.lt_code,
        lt_type = wire.lt_type,
        dr_type = wire.dr_type,
        isrolling = wire.isrolling,
        totalno = wire.totalno,
        combination = wire.combination,
    };

    /// <summary>The balance alone; 0 when the server reports a failure.</summary>
    public double Get_Balance() => TryGetBalance(out double balance) ? balance : 0;

    /// <summary>The server's balance; false when the server reports a failure.</summary>
    public bool TryGetBalance(out double balance)
    {
        var reply = new ZoltReply(Exchange(new ZoltRequest(2, GET_BALANCE), "balance"), "balance");
        balance = 0;
        if (reply.Int16() != 0) return false;
        balance = Client.CheckedAmount(reply.Double(), "the balance");
        return true;
    }

    /// <summary>The catalogue of one menu's games, with the draw times of its timed games.</summary>
    public void Get_Games(string obj_menu_name, List<Globals.game_menu_item> obj_menuitems)
    {
        var request = new ZoltRequest(BUFFSIZE, GET_GAME);
        if (obj_menuitems.Count > short.MaxValue)
            throw new ZoltQueryException($"A menu of {obj_menuitems.Count} games cannot be asked for");
        request.Int16((short)obj_menuitems.Count);
        foreach (var item in obj_menuitems)
        {
            var code = item.lt_code;
            request.Bytes(code, "a game code");
        }
        var reply = new ZoltReply(Exchange(request, "game catalogue", request.Filled), "game catalogue");

        if (reply.Int16() != 0) return;
        int n = reply.Int16();
        if (n < 0) throw new WireFormatException($"The game catalogue reply counts {n} games");

        var games = new Globals.lottery[n];
        var table3D = new byte[n, MaxDrawTimes, DrawTimeWidth];
        byte[,]? lastTable = null;
        for (int j = 0; j < n; j++)
        {
            games[j] = reply.Record<Globals.lottery>();
            if (!WireText.Utf8(games[j].dr_type).Contains('F')) continue;

            int m = reply.Int16();
            if (m < 0) throw new WireFormatException($"The game catalogue gives game {j} a negative count of {m} draw times");
            if (m > MaxDrawTimes)
                throw new WireFormatException($"The game catalogue gives game {j} {m} draw times; at most {MaxDrawTimes} are allowed");
            var rows = reply.Bytes(m * DrawTimeWidth, $"the {m} draw times of game {j}");
            lastTable = new byte[m, DrawTimeWidth];
            for (int r = 0; r < m; r++)
            {
                for (int c = 0; c < DrawTimeWidth; c++)
                {
                    byte b = rows[r * DrawTimeWidth + c];
                    lastTable[r, c] = b;
                    table3D[j, r, c] = b;
                }
            }
        }

        Globals.GameList = games;
        Globals.DrawTimeArray3D = table3D;
        if (lastTable is not null) Globals.DrawTimeArray = lastTable;
    }

    /// <summary>The stake-level limits of the current game.</summary>
    public void Get_Level_Limit()
    {
        var request = new ZoltRequest(7, GET_LEVEL_LIMIT);
        request.Bytes(CurrentGameCode()[..5], "the game code");
        var reply = new ZoltReply(Exchange(request, "level limit"), "level limit");

        if (reply.Int16() != 0) return;
        int count = reply.Int16();
        if (count < 0) throw new WireFormatException($"The level limit reply counts {count} levels");
        reply.Need((long)count * LevelKinds * 2 * LimitTextWidth, $"{count} levels of limits");

        var limits = new Globals.olet_lmt[count];
        for (int level = 0; level < count; level++)
        {
            var lmt = new Globals.olet_lmt();
            for (int k = 0; k < LevelKinds; k++)
            {
                lmt.ld0[k] = WireText.Utf8(reply.Bytes(LimitTextWidth, "a minimum stake"));
                lmt.ld1[k] = WireText.Utf8(reply.Bytes(LimitTextWidth, "a maximum stake"));
            }
            limits[level] = lmt;
        }
        Globals.NumberOfLevels = count;
        Globals.limit = limits;
    }

    /// <summary>The series texts of the current game and every combination of one character of each.</summary>
    public void Get_Series()
    {
        Globals.GetGameSeriesList = new List<string>();
        var request = new ZoltRequest(7, GET_SERIES);
        request.Bytes(CurrentGameCode()[..5], "the game code");
        var reply = new ZoltReply(Exchange(request, "series"), "series");
        var series = reply.Record<Globals.zolt_get_series>();

        ReadOnlySpan<byte> levels = series.nclevel;
        ReadOnlySpan<byte> texts = series.tseries;
        for (int d = 0; d < SeriesSlots; d++)
        {
            // A slot is in use when its level code (the first three bytes of its four) holds anything
            // but blanks and zero bytes.
            if (IsBlank(levels.Slice(4 * d, 3))) continue;
            var text = WireText.Ascii(texts.Slice(SeriesTextWidth * d, SeriesTextChars));
            Globals.GetGameSeriesList.Add(text.Trim());
        }

        Globals.SetGameSeriesList = new List<string>();
        BuildPossibleCombination(0, new List<string>());
    }

    private static bool IsBlank(ReadOnlySpan<byte> code)
    {
        foreach (byte b in code)
            if (b != 0 && b != (byte)' ') return false;
        return true;
    }

    /// <summary>Appends to <c>SetGameSeriesList</c> every combination that extends <paramref name="output"/>.</summary>
    public void BuildPossibleCombination(int level, List<string> output)
    {
        var series = Globals.GetGameSeriesList;
        if (level >= series.Count) return;
        foreach (char c in series[level])
        {
            var next = new List<string>(output) { c.ToString() };
            if (next.Count == series.Count) Globals.SetGameSeriesList.Add(string.Concat(next));
            BuildPossibleCombination(level + 1, next);
        }
    }

    /// <summary>True when the server has betting open for the current game.</summary>
    public bool Get_Bet_Status()
    {
        var request = new ZoltRequest(12, GET_BET_STATUS);
        request.Bytes(CurrentGameCode(), "the game code");
        var reply = new ZoltReply(Exchange(request, "bet status"), "bet status");
        return reply.Int16() == 0;
    }

    /// <summary>The player's stake level for the current game (taken for roulette and Baccarat).</summary>
    public void Get_Player_Level()
    {
        var request = new ZoltRequest(8, GET_PLAYER_LEVEL);
        request.Bytes(CurrentGameCode(), "the game code");
        var reply = new ZoltReply(Exchange(request, "player level"), "player level");
        lttype = CurrentGameType();
        // Only the games that take the level lose it on a failure; the others keep the level they run at.
        if (!GameSeams.Of(lttype).Opening.KeepsPlayerLevel) return;
        if (reply.Int16() != 0)
        {
            Globals.currentGameLevel = -1;
            return;
        }
        string text = WireText.Utf8(reply.Bytes(2, "the level"));
        if (!short.TryParse(text.TrimEnd('\0').Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out short level))
            throw new WireFormatException($"The player level reply holds \"{text.TrimEnd('\0')}\", not a level number");
        Globals.currentGameLevel = level;
    }

    /// <summary>The menu code of a menu.</summary>
    public void Get_MenuCodeFromZOLT(string GameMenu)
    {
        var request = new ZoltRequest(30, GET_MENUCODE);
        request.Ascii(GameMenu, "the menu name");
        var data = Exchange(request, "menu code");
        Globals.MenuCode = WireText.Utf8(data);
    }

    /// <summary>One exchange of a whole request array (or its first <paramref name="size"/> bytes).</summary>
    private byte[] Exchange(in ZoltRequest request, string query, int size = -1)
    {
        var bytes = request.Array;
        int n = size < 0 ? bytes.Length : size;
        if (Get_USRRCD(bytes, (ushort)n) is { } reply) return reply;
        if (RefusedReply is { } why) throw new WireFormatException($"The {query} reply is refused: {why}");
        throw new ZoltQueryException($"The {query} query failed: {Globals.Server_Error}");
    }

    private static Globals.lottery CurrentGame()
    {
        var list = Globals.GameList;
        int i = Globals.CurrentGameNumber;
        if (list is null || i < 0 || i >= list.Length)
            throw new ZoltQueryException("No game is open to ask about");
        return list[i];
    }

    private static byte[] CurrentGameCode()
    {
        var game = CurrentGame();
        return ((ReadOnlySpan<byte>)game.lt_code).ToArray();
    }

    private static string CurrentGameType()
    {
        var game = CurrentGame();
        return WireText.Ascii(game.lt_type);
    }
}
