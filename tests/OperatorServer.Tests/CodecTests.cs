/*
 * Pins the server's binary formats to exact bytes, mostly written as hex through the Hex helper.
 * The tests cover the key scrambler, the game and database frames that use it, the password field,
 * the login bodies and the catalogue records. Multi-byte numbers go least significant byte first,
 * and each scrambled section starts again at key byte 0. The last test checks the content of the
 * default catalogue instead of its layout.
 */
using OperatorServer.Games;
using OperatorServer.Wire;

namespace OperatorServer.Tests;

public class CodecTests
{
    private static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    [Fact]
    public void Scramble_adds_the_key_bytes_least_significant_first_and_wraps()
    {
        byte[] data = Hex("10 20 30 40 50 FF");
        // Works in place, taking the key as bytes 01 02 03 04 over and over. The sixth byte meets
        // 02, so FF + 02 wraps to 01.
        Scrambler.Scramble(data, 0x04030201);
        Assert.Equal(Hex("11 22 33 44 51 01"), data);
        Scrambler.Unscramble(data, 0x04030201);
        Assert.Equal(Hex("10 20 30 40 50 FF"), data);
    }

    [Fact]
    public void Game_reply_header_scrambles_bytes_0_to_7_and_leaves_the_rest_in_clear()
    {
        byte[] frame = GameFrame.EncodeReply(GameTranType.Login, Hex("41 42 43"), 0x04030201, srvTrno: 7, sendCount: 1);
        Assert.Equal(Hex(
            "04 02 06 04 01 02 03 04" + // type 3, size 3, continue 0, pad: plus the key
            "01 02 03 04" +             // key in clear
            "07 00 00 00 00 01 00 00" + // srv_trno 7, iscontinue 0, send_count 1, pad
            "00 00 00 00" +             // result_nsec
            "42 44 46"), frame);        // body restarts at key byte 0
    }

    [Fact]
    public void Request_header_decodes_from_wire_bytes_with_a_key_whose_low_byte_is_zero()
    {
        // Key 0x00000100: header bytes 0 and 4 keep their plain value.
        GameRequestHeader h = GameRequestHeader.Decode(Hex("0F 01 00 00 00 01 00 00 00 01 00 00"));
        Assert.Equal(new GameRequestHeader(15, 0, 0, 0x100), h);

        var wire = new byte[12];
        h.Encode(wire);
        Assert.Equal(Hex("0F 01 00 00 00 01 00 00 00 01 00 00"), wire);
    }

    /// <summary>
    /// An empty body still gives one part, so the receiver always gets a header that ends the
    /// reply.
    /// </summary>
    [Theory]
    [InlineData(2500, 1000, new[] { 1000, 1000, 500 })]
    [InlineData(1000, 1000, new[] { 1000 })]
    [InlineData(0, 1000, new[] { 0 })]
    public void Db_reply_is_split_into_parts_that_continue_until_the_last(int bodyLength, int partSize, int[] lengths)
    {
        // The cast wraps every 256 bytes, so the parts start at different values (1000 mod 256 =
        // 232) and a swapped or lost part would show.
        byte[] body = Enumerable.Range(0, bodyLength).Select(i => (byte)i).ToArray();
        IReadOnlyList<byte[]> parts = DbFrame.EncodeReply(DbFrameType.Tran, body, partSize, 0x01020304);

        Assert.Equal(lengths, parts.Select(p => p.Length - DbHeader.Size));
        var joined = new List<byte>();
        for (int i = 0; i < parts.Count; i++)
        {
            DbHeader h = DbHeader.Decode(parts[i]);
            Assert.Equal((DbFrameType.Tran, (ushort)lengths[i]), (h.TranType, h.Len));
            Assert.Equal(i < parts.Count - 1 ? 1 : 0, h.IsContinue);
            // The range makes a copy of the array, so unscrambling leaves the frame itself as it
            // was. Each part is undone on its own, with the key from its own header.
            byte[] part = parts[i][DbHeader.Size..];
            Scrambler.Unscramble(part, h.Key);
            joined.AddRange(part);
        }
        Assert.Equal(body, joined);
    }

    [Fact]
    public void Password_field_transform_keeps_zero_bytes_and_shifts_the_others_by_position()
    {
        var field = new PasswordField(5, 0xFF);
        byte[] plain = PasswordField.GameField("abcde");
        // The text is followed by one zero byte and then filled with the character 0 up to eight
        // bytes.
        Assert.Equal(Hex("61 62 63 64 65 00 30 30"), plain);
        // Each non-zero byte moves by its position minus 5: the first goes from 61 to 5C, the last
        // from 30 to 32. The zero stays, so the end of the text can still be found.
        Assert.Equal(Hex("5C 5E 60 62 64 00 31 32"), field.Transform(plain));
        // A result of 0 becomes the substitute byte.
        Assert.Equal(0xFF, field.Transform(Hex("05 00 00 00 00 00 00 00"))![0]);
        // The clear form has no zero after the text, only the filler.
        Assert.Equal(Hex("64 65 6D 6F 30 30 30 30"), PasswordField.ClearField("demo"));
    }

    /// <summary>
    /// The cases include a password that fills all eight bytes, leaving no room for the ending
    /// zero, and one that contains the filler character 0.
    /// </summary>
    [Theory]
    [InlineData("a")]
    [InlineData("abcde")]
    [InlineData("8chars!!")]
    [InlineData("~ 0Z")]
    public void Password_field_recovers_every_typable_password(string password)
    {
        var field = new PasswordField(5, 0xFF);
        byte[] wire = field.Transform(PasswordField.GameField(password))!;
        Assert.Equal(password, field.Recover(wire));
        Assert.True(field.MatchesGame(wire, password));
    }

    [Fact]
    public void A_password_too_long_for_the_field_is_all_zero_and_matches_nothing()
    {
        var field = new PasswordField(5, 0xFF);
        // Nine characters are not cut to eight but give an all-zero field. Comparing fields alone
        // would then find the two equal, so matching has to refuse such a field outright.
        Assert.Equal(new byte[8], PasswordField.GameField("ninechars"));
        Assert.Null(field.Recover(new byte[8]));
        Assert.False(field.MatchesGame(new byte[8], "ninechars"));
        Assert.False(PasswordField.MatchesClear(new byte[8], "ninechars"));
    }

    [Fact]
    public void Welcome_and_login_reply_bodies_have_their_table_layout()
    {
        // -330 is sent as a signed 32-bit number, B6 FE FF FF, and the last two values take two
        // bytes each.
        Assert.Equal(Hex("44 33 22 11 00 00 00 00 B6 FE FF FF 00 00 00 00 10 00 12 00"),
            LoginBodies.Welcome(0x11223344, -330, 16, 18));
        // The second byte is a character, not a binary flag: false gives 1 (31) and true gives 0
        // (30). The number follows from byte 3, so it is not aligned.
        Assert.Equal(Hex("57 31 00 E9 03 00 00 00"), LoginBodies.LoginReply('W', false, 1001));
        Assert.Equal(Hex("52 30 00 01 00 00 00 00"), LoginBodies.LoginReply('R', true, 1));
    }

    [Fact]
    public void Catalogue_records_have_their_table_layout()
    {
        GameCatalogue catalogue = DefaultCatalogue.Create();
        GameDefinition sj1 = catalogue.Find("SJ1")!;

        var item = new WireWriter();
        CatalogueWire.MenuItem(item, sj1);
        Assert.Equal(Hex("53 4A 31 20 20 4F 46 01 0A 00 0A 00"), item.ToArray());

        var lottery = new WireWriter();
        CatalogueWire.Lottery(lottery, sj1);
        byte[] l = lottery.ToArray();
        Assert.Equal(CatalogueWire.LotterySize, l.Length);
        // Text fields are padded with spaces to a fixed width, so these 28 characters also pin
        // where each field starts.
        Assert.Equal("SJ1   DIDIZI VAVUZOV       O", System.Text.Encoding.ASCII.GetString(l, 0, 28));
        Assert.Equal(100.0, BitConverter.ToDouble(l, 32)); // the price in hundredths
        Assert.Equal((byte)'F', l[40]);

        var head = new WireWriter();
        CatalogueWire.MenuHead(head, catalogue.Menus[0]);
        Assert.Equal(CatalogueWire.MenuHeadSize, head.Length);
        Assert.Equal(catalogue.Menus[0].GameCodes.Count, BitConverter.ToInt16(head.ToArray(), 30));

        var level = new WireWriter();
        CatalogueWire.Level(level, StakeLevel.Uniform(1, 500));
        Assert.Equal(98, level.Length);
        Assert.Equal("1      500    ", System.Text.Encoding.ASCII.GetString(level.ToArray(), 0, 14));

        var series = new WireWriter();
        CatalogueWire.Series(series, "JQKA", catalogue.Find("JQKA")!.Series);
        byte[] s = series.ToArray();
        Assert.Equal(190, s.Length);
        // The offsets follow on: 26 + 16 = 42, 42 + 36 = 78, then a zero byte at 78 puts the next
        // text at 79.
        Assert.Equal("001 002         ", System.Text.Encoding.ASCII.GetString(s, 26, 16));
        Assert.Equal("JQK".PadRight(36), System.Text.Encoding.ASCII.GetString(s, 42, 36));
        Assert.Equal(0, s[78]);
        Assert.Equal("CDHS", System.Text.Encoding.ASCII.GetString(s, 79, 4));
    }

    [Fact]
    public void Catalogue_offers_every_game_letter_with_a_day_of_draws_for_timed_games()
    {
        GameCatalogue catalogue = DefaultCatalogue.Create();
        // Both sides are sorted, so only the set of letters counts. A game with a new type letter
        // fails here until the letter is added.
        Assert.Equal("RKTNIWDMXAOECP4FGJ".Order(), catalogue.Games.Select(g => g.Type).Distinct().Order());
        foreach (GameDefinition g in catalogue.Games.Where(g => g.DrawKind == DrawKind.Timed))
        {
            Assert.InRange(g.DrawTimes.Count, 40, GameCatalogue.MaxDrawsPerDay);
            // Pairs each draw time with the next, so the times must strictly rise and a repeated
            // one fails.
            Assert.True(g.DrawTimes.Zip(g.DrawTimes.Skip(1)).All(p => p.First < p.Second), g.Code);
        }
        Assert.Contains(catalogue.Games, g => g.DrawKind == DrawKind.OnDemand);
        // Order matters for these ten menus; menus added after them do not affect the check.
        Assert.Contains(catalogue.Games, g => g.DrawKind == DrawKind.Table);
        // The tab bar recognises menus by their first game code.
        Assert.Equal(["SJ1", "DJ1", "TJ1", "M", "0009", "P3", "D1", "0000", "JQKA", "2D1"],
            catalogue.Menus.Take(10).Select(m => m.GameCodes[0]));
    }
}
