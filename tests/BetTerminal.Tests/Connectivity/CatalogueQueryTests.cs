/*
 * Tests the catalogue side of the ZOLT link: each query runs against a scripted peer, and both the
 * bytes sent and the resulting state in Globals are checked. Ask connects the peer, runs the
 * query, disconnects and returns the request; Menu, Game, Draws and Series build reply parts in
 * wire layout. OpenGame puts one game into Globals as the current one, which queries about the
 * current game need beforehand. Many tests set a recognisable old value first, to show that a
 * refused or failed reply leaves it alone.
 */
using System.Text;
using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Menus, balance, game catalogue with draw times, limits, series, bet status, level and menu code.</summary>
public class CatalogueQueryTests : IDisposable
{
    private readonly LinkFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>Runs one query against a server that answers with <paramref name="reply"/>; returns the request.</summary>
    private PeerRequest Ask(byte[] reply, Action query)
    {
        // Set inside the peer's script and read after Finish, when the exchange is over.
        PeerRequest? request = null;
        using var peer = new ScriptedPeer(c =>
        {
            request = c.ReadRequest();
            c.Send(ServerFrames.Zolt(ZOLT.ZOLT_TRAN, reply));
            // Holding the connection open until the terminal disconnects keeps an early close from
            // being mistaken for a failed read.
            c.WaitForClose();
        });
        ZoltLinkTests.Connect(_f.Zolt, peer);
        try
        {
            query();
        }
        finally
        {
            // The script waits for this close, so the disconnect comes before Finish. Being in the
            // finally block, both also run when the query throws, and the exception still reaches
            // the test's Assert.Throws.
            _f.Zolt.ZOLTDisconnect();
            peer.Finish();
        }
        Assert.Equal(ZOLT.ZOLT_TRAN, request!.TranType);
        return request;
    }

    private static byte[] Cat(params byte[][] parts) => parts.SelectMany(p => p).ToArray();
    private static byte[] I16(int v) => BitConverter.GetBytes((short)v);
    private static byte[] F64(double v) => BitConverter.GetBytes(v);
    /// <summary>
    /// The text is laid over the fill bytes from the left; one longer than the width makes CopyTo
    /// throw, so a wrong test row cannot shift the fields after it unnoticed.
    /// </summary>
    private static byte[] Text(string s, int width, byte fill = 0)
    {
        var b = Enumerable.Repeat(fill, width).ToArray();
        Encoding.ASCII.GetBytes(s).CopyTo(b, 0);
        return b;
    }

    /// <summary>
    /// A menu is a 30-byte name, a two-byte game count and 12 bytes per game: five of code, then
    /// type, draw kind and rolling mark, then two numbers of two bytes each.
    /// </summary>
    private static byte[] Menu(string name, params (string code, char type, char draw)[] games) => Cat(
        Text(name, 30), I16(games.Length),
        Cat(games.Select(g => Cat(Text(g.code, 5), [(byte)g.type, (byte)g.draw, 1], I16(10), I16(36))).ToArray()));

    /// <summary>
    /// A game record takes 56 bytes: 6 + 21 + 2 + 3 + 8 + 2 + 14. The filler bytes count, because
    /// the next record or draw list starts right after them.
    /// </summary>
    private static byte[] Game(string code, string name, char type, char draw, double rate = 2.5) => Cat(
        Text(code, 6), Text(name, 21), [(byte)type, 0], new byte[3], F64(rate), [(byte)draw, 0], new byte[14]);

    /// <summary>
    /// A two-byte count, then six digits per draw time without separators.
    /// </summary>
    private static byte[] Draws(params string[] times) => Cat(I16(times.Length), Cat(times.Select(t => Encoding.ASCII.GetBytes(t)).ToArray()));

    private static void OpenGame(string code, char type)
    {
        // Reading the record through WireRecord gives the open game the same layout as one that
        // came over the link.
        var game = WireRecord.Read<Globals.lottery>(Game(code, "Open game", type, 'F'));
        Globals.GameList = [game];
        Globals.CurrentGameNumber = 0;
    }

    [Fact]
    public void Init_reads_the_menus_and_the_balance()
    {
        // After the menus come a status, the balance and the debit limit; status 0 means that the
        // two amounts follow.
        var reply = Cat(I16(2),
            Menu("  Lucky Wheels\0\0", ("SJP01", 'O', 'F'), ("TJP01", 'P', 'F')),
            Menu("Numbers", ("PCK03", '4', 'F')),
            I16(0), F64(1234.567), F64(5000));

        var request = Ask(reply, () => Assert.Equal(1234.57, _f.Zolt.Init()));

        Assert.Equal([1, 0], request.Body);
        Assert.Equal(2, Globals.MenuItems.Count);
        // Blanks go; the zero bytes of the 30-byte field stay as NUL characters.
        Assert.Equal("Lucky Wheels" + new string('\0', 16), Globals.MenuItems[0].menu_name);
        var item = Globals.MenuItems[0].menuitems[1];
        Assert.Equal("TJP01", Encoding.ASCII.GetString(item.lt_code));
        Assert.Equal(((byte)'P', (byte)'F', 1, 10, 36), (item.lt_type, item.dr_type, item.isrolling, item.totalno, item.combination));
        Assert.Single(Globals.MenuItems[1].menuitems);
        Assert.Equal(1234.57, Globals.UserMoney);
        Assert.Equal(5000, Globals.MaxDebitBalance);
        // The limit less the rounded balance: 5000 - 1234.57.
        Assert.Equal(3765.43, Globals.tran_bal);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void A_catalogue_without_menus_stops_the_login_with_its_reason_and_changes_nothing(short count)
    {
        Globals.MenuItems.Add(new Globals.game_menu("Kept", new()));
        double money = Globals.UserMoney;
        // The reply is well formed apart from having no menus, so the error is a
        // ZoltQueryException with its own text and not a WireFormatException.
        var e = Assert.Throws<ZoltQueryException>(() => Ask(Cat(I16(count), I16(0), F64(10), F64(20)), () => _f.Zolt.Init()));
        Assert.Equal(ZOLT.NoMenusText, e.Message);
        Assert.Equal("Kept", Assert.Single(Globals.MenuItems).menu_name);
        Assert.Equal(money, Globals.UserMoney);
    }

    [Theory]
    [InlineData(double.NaN, 20)]
    [InlineData(10, double.PositiveInfinity)]
    [InlineData(1e15, 20)]
    [InlineData(10, -1e308)]
    public void A_login_balance_that_is_no_amount_is_refused(double balance, double limit)
    {
        double money = Globals.UserMoney;
        // One good menu precedes the bad amount, so the empty menu list checked below shows that
        // nothing is stored until the amounts have passed. Finite values can be refused too, as
        // 1e15 and -1e308 show.
        Assert.Throws<WireFormatException>(() => Ask(Cat(I16(1), Menu("One", ("AAAAA", 'K', 'F')), I16(0), F64(balance), F64(limit)), () => _f.Zolt.Init()));
        Assert.Equal(money, Globals.UserMoney);
        Assert.Empty(Globals.MenuItems);
    }

    [Fact]
    public void Init_with_a_failure_status_appends_the_menus_and_leaves_the_balance()
    {
        // Status 7 ends the reply with no amounts after it. Init then returns 0 but does not write
        // that 0 to UserMoney.
        Ask(Cat(I16(1), Menu("One", ("AAAAA", 'K', 'F')), I16(7)), () => Assert.Equal(0, _f.Zolt.Init()));
        Assert.Single(Globals.MenuItems);
        Assert.Equal(98765432923, Globals.UserMoney);
    }

    /// <summary>
    /// The first case counts 40 games, which need 480 bytes, over far fewer. The last has no menus
    /// and half of its amounts, and still has to fail as malformed, so the shape of the reply is
    /// judged before the lack of menus.
    /// </summary>
    public static TheoryData<string, byte[]> MalformedMenus => new()
    {
        { "game count past the reply", Cat(I16(1), Text("M", 30), I16(40), new byte[24], I16(0), F64(1), F64(2)) },
        { "negative game count", Cat(I16(1), Text("M", 30), I16(-1), I16(0), F64(1), F64(2)) },
        { "menu count past the reply", Cat(I16(3), Menu("M", ("AAAAA", 'K', 'F'))) },
        { "balance cut short", Cat(I16(0), I16(0), F64(1)) },
    };

    [Theory]
    [MemberData(nameof(MalformedMenus))]
    public void A_malformed_menu_reply_is_a_clear_error_and_changes_nothing(string _, byte[] reply)
    {
        Globals.MenuItems.Add(new Globals.game_menu("Kept", new()));
        var e = Assert.Throws<WireFormatException>(() => Ask(reply, () => _f.Zolt.Init()));
        Assert.Contains("menu", e.Message);
        Assert.Equal("Kept", Assert.Single(Globals.MenuItems).menu_name);
        Assert.Equal(98765432923, Globals.UserMoney);
    }

    [Fact]
    public void Get_Games_reads_the_catalogue_and_the_draw_times_of_its_timed_games()
    {
        var menu = new List<Globals.game_menu_item>();
        foreach (var code in new[] { "KEN01", "DGT02", "MTK03" })
        {
            var item = new Globals.game_menu_item();
            Encoding.ASCII.GetBytes(code).CopyTo(item.lt_code);
            menu.Add(item);
        }
        // Status and game count come first. The draw list follows its own game's record, and here
        // just the game with draw kind F has one; kinds O and T go straight on to the next record.
        var reply = Cat(I16(0), I16(3),
            Game("KEN01", "Keno", 'K', 'O'),
            Game("DGT02", "Double", 'G', 'F', 11), Draws("093000", "094500"),
            Game("MTK03", "Matka", 'M', 'T'));
        Assert.Equal(4 + 56 + 56 + 2 + 12 + 56, reply.Length);

        var request = Ask(reply, () => _f.Zolt.Get_Games("ignored", menu));

        // Query code 3, then the count of three, each low byte first, then the five-byte codes run
        // together. The menu name passed in is not sent.
        Assert.Equal("0300" + "0300" + Convert.ToHexString(Encoding.ASCII.GetBytes("KEN01DGT02MTK03")), Convert.ToHexString(request.Body));
        Assert.Equal(3, Globals.GameList!.Length);
        var g = Globals.GameList[1];
        Assert.Equal("DGT02\0", Encoding.ASCII.GetString(g.lt_code));
        Assert.Equal(11, g.max_rate);
        Assert.Equal(2, Globals.DrawTimeArray!.GetLength(0));
        Assert.Equal("094500", Row(Globals.DrawTimeArray, 1));
        // The table has a block per game in catalogue order, each with room for 1240 draws of six
        // digits.
        Assert.Equal((3, 1240, 6), (Globals.DrawTimeArray3D!.GetLength(0), Globals.DrawTimeArray3D.GetLength(1), Globals.DrawTimeArray3D.GetLength(2)));
        Assert.Equal("093000", Row3D(1, 0));
        Assert.Equal("094500", Row3D(1, 1));
        // Rows past a game's last draw stay zero, as does the whole block of a game without draw
        // times, so a reader has to stop at the first zero row.
        Assert.Equal("\0\0\0\0\0\0", Row3D(1, 2));
        Assert.Equal("\0\0\0\0\0\0", Row3D(0, 0));
    }

    private static string Row(byte[,] t, int r) => new(Enumerable.Range(0, 6).Select(c => (char)t[r, c]).ToArray());
    private static string Row3D(int g, int r) => new(Enumerable.Range(0, 6).Select(c => (char)Globals.DrawTimeArray3D![g, r, c]).ToArray());

    [Fact]
    public void A_timed_game_with_no_draws_leaves_an_empty_draw_table()
    {
        // The draw count is present but zero, and it yields a table of no rows instead of null.
        Ask(Cat(I16(0), I16(1), Game("X", "X", 'F', 'F'), Draws()), () => _f.Zolt.Get_Games("", []));
        Assert.Equal(0, Globals.DrawTimeArray!.GetLength(0));
    }

    [Fact]
    public void A_failure_status_changes_no_catalogue()
    {
        Globals.GameList = [];
        var before = Globals.GameList;
        Ask(Cat(I16(3)), () => _f.Zolt.Get_Games("", []));
        // The same array object, not merely an equal one, shows that the catalogue was not
        // replaced.
        Assert.Same(before, Globals.GameList);
    }

    /// <summary>
    /// The case with 1241 draws carries all of its bytes, so it is the limit of 1240 that refuses
    /// it and not a short reply. In the third case three draws are counted and one is there.
    /// </summary>
    public static TheoryData<string, byte[]> MalformedCatalogues => new()
    {
        { "more games than the reply holds", Cat(I16(0), I16(2), Game("A", "A", 'K', 'O')) },
        { "negative game count", Cat(I16(0), I16(-2)) },
        { "draw count past the reply", Cat(I16(0), I16(1), Game("A", "A", 'F', 'F'), I16(3), Encoding.ASCII.GetBytes("100000")) },
        { "negative draw count", Cat(I16(0), I16(1), Game("A", "A", 'F', 'F'), I16(-1)) },
        { "more than 1240 draws", Cat(I16(0), I16(1), Game("A", "A", 'F', 'F'), I16(1241), new byte[1241 * 6]) },
    };

    [Theory]
    [MemberData(nameof(MalformedCatalogues))]
    public void A_malformed_catalogue_is_a_clear_error_and_keeps_the_previous_one(string _, byte[] reply)
    {
        OpenGame("OLD01", 'K');
        var games = Globals.GameList;
        // Marker objects for the later checks: were the tables stored while the reply is still
        // being read, one of these references would have changed.
        var draws = Globals.DrawTimeArray = new byte[1, 6];
        Assert.Throws<WireFormatException>(() => Ask(reply, () => _f.Zolt.Get_Games("", [])));
        Assert.Same(games, Globals.GameList);
        Assert.Same(draws, Globals.DrawTimeArray);
        Assert.Null(Globals.DrawTimeArray3D);
    }

    [Fact]
    public void Level_limits_per_level_and_bet_kind()
    {
        OpenGame("RLT01", 'R');
        // A level is seven pairs of seven-byte texts, 98 bytes in all. The digits name the level
        // and the kind, so level 2, kind 6 reads 26 and 2600.
        var level = (int n) => Cat(Enumerable.Range(0, 7).Select(k => Cat(Text($"{n}{k}", 7), Text($"{n}{k}00", 7))).ToArray());
        var request = Ask(Cat(I16(0), I16(2), level(1), level(2)), () => _f.Zolt.Get_Level_Limit());

        Assert.Equal("0600" + Convert.ToHexString(Encoding.ASCII.GetBytes("RLT01")), Convert.ToHexString(request.Body));
        Assert.Equal(2, Globals.NumberOfLevels);
        // Levels are counted from 0 here, so index 1 is level 2. The unused characters of a text
        // stay as NULs.
        Assert.Equal("26\0\0\0\0\0", Globals.limit![1].ld0[6]);
        Assert.Equal("1300\0\0\0", Globals.limit[0].ld1[3]);
    }

    [Fact]
    public void Level_limits_shorter_than_their_count_are_refused()
    {
        OpenGame("RLT01", 'R');
        // Three levels need 294 bytes and the reply has 98. The checks below show that neither the
        // limits nor their count is set by a part of the reply.
        Assert.Throws<WireFormatException>(() => Ask(Cat(I16(0), I16(3), new byte[98]), () => _f.Zolt.Get_Level_Limit()));
        Assert.Null(Globals.limit);
        Assert.Equal(0, Globals.NumberOfLevels);
    }

    private static byte[] Series(params (string level, string text)[] slots)
    {
        // Slots not given get an empty level, which marks them as unused.
        var levels = Cat(Enumerable.Range(0, 4).Select(d => Text(d < slots.Length ? slots[d].level : "", 4)).ToArray());
        // The server fills the texts with blanks and ends each slot with a zero byte.
        var texts = Cat(Enumerable.Range(0, 4).Select(d => Cat(Text(d < slots.Length ? slots[d].text : "", 36, (byte)' '), [0])).ToArray());
        // 6 + 20 bytes of head, four levels of 4 and four texts of 37 make 190.
        return Cat(Text("JKR01", 6), new byte[20], levels, texts);
    }

    [Fact]
    public void Series_texts_of_used_slots_and_all_their_combinations()
    {
        OpenGame("JKR01", 'J');
        Globals.SetGameSeriesList = ["stale"];
        // The last two slots carry text, but their levels are blank or empty, so the level decides
        // whether a slot counts.
        var reply = Series(("L1", " JQK "), ("L2", "CDHS"), ("   ", "unused"), ("", "unused"));
        Assert.Equal(190, reply.Length);

        var request = Ask(reply, () => _f.Zolt.Get_Series());

        Assert.Equal("1200" + Convert.ToHexString(Encoding.ASCII.GetBytes("JKR01")), Convert.ToHexString(request.Body));
        Assert.Equal(["JQK", "CDHS"], Globals.GetGameSeriesList);
        // Three letters times four give 12 combinations. The last series runs fastest, as the
        // order JC, JD, JH, JS, QC shows, and the stale entry is gone.
        Assert.Equal(12, Globals.SetGameSeriesList.Count);
        Assert.Equal(["JC", "JD", "JH", "JS", "QC"], Globals.SetGameSeriesList.Take(5));
        Assert.Equal("KS", Globals.SetGameSeriesList[^1]);
    }

    [Fact]
    public void No_series_text_gives_no_combination()
    {
        Globals.GetGameSeriesList = [];
        Globals.SetGameSeriesList = [];
        _f.Zolt.BuildPossibleCombination(0, []);
        Assert.Empty(Globals.SetGameSeriesList);
        // An empty text leaves nothing to pick for its place, so two choices times none give no
        // combination, not the partial ones A and B.
        Globals.GetGameSeriesList = ["AB", ""];
        _f.Zolt.BuildPossibleCombination(0, []);
        Assert.Empty(Globals.SetGameSeriesList);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void Bet_status_sends_the_whole_six_byte_code(short status, bool open)
    {
        OpenGame("ABC12X", 'T');
        var request = Ask(I16(status), () => Assert.Equal(open, _f.Zolt.Get_Bet_Status()));
        // Query code 4, all six bytes of the code including the X, then four zero bytes. Status 0
        // means open.
        Assert.Equal("0400" + Convert.ToHexString(Encoding.ASCII.GetBytes("ABC12X")) + "00000000", Convert.ToHexString(request.Body));
    }

    [Theory]
    [InlineData('R', 0, "3\0", 3)]
    [InlineData('T', 0, " 2", 2)]
    [InlineData('K', 0, "4\0", 5)]  // not taken for Keno
    [InlineData('K', 1, "4\0", 5)]  // a failure leaves the level of a game that does not take it
    [InlineData('R', 1, "4\0", -1)] // and marks it unknown for one that does
    public void Player_level(char type, short status, string level, short expected)
    {
        OpenGame("GAME01", type);
        // The starting level of 5 shows in the result when the query leaves it alone, which tells
        // that case from the -1 set after a failure.
        Globals.currentGameLevel = 5;
        var request = Ask(Cat(I16(status), Encoding.ASCII.GetBytes(level)), () => _f.Zolt.Get_Player_Level());
        // Query code and six-byte game code. The request goes out for game type K as well,
        // although its level is then not taken.
        Assert.Equal(8, request.Body.Length);
        Assert.Equal(expected, Globals.currentGameLevel);
    }

    [Fact]
    public void A_player_level_that_is_no_number_is_an_error_and_keeps_the_level()
    {
        OpenGame("RLT01", 'R');
        Globals.currentGameLevel = 2;
        Assert.Throws<WireFormatException>(() => Ask(Cat(I16(0), "x?"u8.ToArray()), () => _f.Zolt.Get_Player_Level()));
        // An unreadable level with status 0 raises an error and keeps the old value; it is not
        // marked unknown as after a failure status.
        Assert.Equal(2, Globals.currentGameLevel);
    }

    [Fact]
    public void Menu_code_is_the_whole_reply_and_the_name_must_fit()
    {
        var request = Ask("M07\0"u8.ToArray(), () => _f.Zolt.Get_MenuCodeFromZOLT("Lucky Wheels"));
        // Two bytes of query code leave 28 for the name.
        Assert.Equal(30, request.Body.Length);
        Assert.Equal("Lucky Wheels", Encoding.ASCII.GetString(request.Body, 2, 12));
        // The reply has no status or count; its NUL is kept, and an empty reply gives an empty
        // code.
        Assert.Equal("M07\0", Globals.MenuCode);

        Ask([], () => _f.Zolt.Get_MenuCodeFromZOLT("x"));
        Assert.Equal("", Globals.MenuCode);
    }

    [Fact]
    public void A_menu_name_longer_than_its_room_sends_nothing()
    {
        var sent = new List<PeerRequest>();
        using var peer = new ScriptedPeer(c => { sent.Add(c.ReadRequest()); });
        ZoltLinkTests.Connect(_f.Zolt, peer);
        // 29 characters, one more than the name's room. The length is checked before the request
        // is written, so the peer has nothing to record.
        Assert.Throws<ZoltQueryException>(() => _f.Zolt.Get_MenuCodeFromZOLT(new string('m', 29)));
        _f.Zolt.ZOLTDisconnect();
        peer.Dispose();
        Assert.Empty(sent);
    }

    [Fact]
    public void A_failed_exchange_raises_with_the_read_failure_and_series_were_already_emptied()
    {
        OpenGame("JKR01", 'J');
        Globals.GetGameSeriesList = ["old"];
        Globals.SetGameSeriesList = ["old combination"];
        // The peer takes the request and never answers, so the query fails while reading the
        // reply.
        using var peer = new ScriptedPeer(c => { c.ReadRequest(); c.WaitForClose(); });
        ZoltLinkTests.Connect(_f.Zolt, peer);

        var e = Assert.Throws<ZoltQueryException>(() => _f.Zolt.Get_Series());
        Assert.Contains(Client.ReadFailedText, e.Message);
        // The series texts are cleared before the exchange, but the combinations are replaced
        // after a good reply, so a failure leaves the two lists out of step.
        Assert.Empty(Globals.GetGameSeriesList);
        Assert.Equal(["old combination"], Globals.SetGameSeriesList);
    }

    [Fact]
    public void Queries_about_the_current_game_need_an_open_game()
    {
        // No OpenGame call comes first, so there is no current game whose code could be sent.
        Assert.Throws<ZoltQueryException>(() => _f.Zolt.Get_Bet_Status());
    }
}
