/*
 * Starts an OperatorHost in the test process and checks, frame by frame, what it answers on its
 * record-database link. Connect opens a link and takes the welcome off it, LoggedIn adds the login
 * exchange, and the tests then send catalogue and account queries as frames of type 56.
 * Host.Control works on the same host from the side: it sets balances and betting state, or
 * stalls, spoils and holds back the next reply. Replies carry nothing here that ties them to a
 * query, so a test has to read each one before it goes on, or a later read gets the wrong bytes.
 */
using System.Buffers.Binary;
using System.Text;
using OperatorServer;
using OperatorServer.Control;

namespace OperatorServer.Tests;

/// <summary>The record-database link: login, catalogue queries, multi-part replies, keep-alive.</summary>
public sealed class DbLinkTests : IDisposable
{
    private readonly OperatorHost _host;
    /// <summary>
    /// Holds what Connect opened, so that Dispose can close links a test leaves open when an assert
    /// fails.
    /// </summary>
    private readonly List<RawLink> _links = [];

    public DbLinkTests()
    {
        // Port 0 lets the system pick free ports, so hosts of tests running side by side don't
        // collide; the real number is read from DbPort after Start.
        _host = new OperatorHost(new ServerSettings { GamePort = 0, DbPort = 0 });
        _host.Start();
    }

    public void Dispose()
    {
        // The client ends are closed before the host that serves them.
        _links.ForEach(l => l.Dispose());
        _host.Dispose();
    }

    private RawLink Connect()
    {
        RawLink link = RawLink.Connect(_host.DbPort);
        _links.Add(link);
        // The host speaks first. Left unread, this part would be taken for the login reply.
        link.ReadDbPart(); // welcome
        return link;
    }

    private RawLink LoggedIn()
    {
        RawLink link = Connect();
        link.SendDb(1, TerminalRecords.DbLogin(1001, "demo", "demo"));
        // The body opens with a little-endian 16-bit status, where 0 means accepted. Checking it
        // here makes a failed login show up as such and not as a broken query later.
        Assert.Equal(0, BinaryPrimitives.ReadInt16LittleEndian(link.ReadDbPart().Body));
        return link;
    }

    private static byte[] Code(string code, int width) => TerminalRecords.Padded(code, width);

    private static string Ascii(byte[] b, int offset, int count) => Encoding.ASCII.GetString(b, offset, count);

    /// <summary>
    /// The rows spoil one login in turn: the password, the terminal number, the tag, and last a
    /// user named blocked on terminal 1004.
    /// </summary>
    [Theory]
    [InlineData(1001u, "demo", "wrong", "ZOLT01")]
    [InlineData(1002u, "demo", "demo", "ZOLT01")]   // not demo's terminal
    [InlineData(1001u, "demo", "demo", "OTHER1")]
    [InlineData(1004u, "blocked", "blocked", "ZOLT01")]
    public void Refused_login_answers_status_1_and_closes(uint terminal, string user, string password, string tag)
    {
        RawLink link = Connect();
        link.SendDb(1, TerminalRecords.DbLogin(terminal, user, password, tag));
        RawLink.DbPart reply = link.ReadDbPart();
        // The refusal comes under type 1, the type of the login frame itself, and is read before
        // the check for closing, as the host answers first and then hangs up.
        Assert.Equal((1, (short)1), (reply.Type, BinaryPrimitives.ReadInt16LittleEndian(reply.Body)));
        Assert.True(link.ClosedByPeer());
    }

    [Fact]
    public void A_query_before_login_closes_the_connection()
    {
        RawLink link = Connect();
        // Query 1 is the one that succeeds in the init test below, so only the missing login can
        // be the reason for the closed link.
        link.SendDb(56, TerminalRecords.Query(1));
        Assert.True(link.ClosedByPeer());
    }

    [Fact]
    public void Init_lists_the_menus_then_status_balance_and_credit_limit()
    {
        // Three decimals on purpose: the reply must carry the balance rounded to 1234.57.
        _host.Control.SetBalance("demo", 1234.567);
        byte[] reply = LoggedIn().Query(TerminalRecords.Query(1));

        int menus = BinaryPrimitives.ReadInt16LittleEndian(reply);
        // Walks a reply of variable length: after the 2-byte menu count each menu takes 30 bytes
        // of name and 2 of item count, then 12 bytes per item. When the loops end, the offset
        // stands on the status that follows the last menu.
        int at = 2;
        var names = new List<string>();
        var letters = new HashSet<char>();
        for (int m = 0; m < menus; m++)
        {
            names.Add(Ascii(reply, at, 30).Trim());
            int items = BinaryPrimitives.ReadInt16LittleEndian(reply.AsSpan(at + 30));
            at += 32;
            for (int i = 0; i < items; i++, at += 12)
            {
                letters.Add((char)reply[at + 5]);
                Assert.Contains((char)reply[at + 6], "FOT");
            }
        }
        Assert.Equal(19, menus);
        Assert.Equal("DIZEDA VAVODI JACKPOT", names[0]);
        // The set drops repeated letters and both sides are sorted, so neither the order of menus
        // nor a letter used twice matters.
        Assert.Equal("RKTNIWDMXAOECP4FGJ".Order(), letters.Order());
        // The tail is 2 bytes of status, 8 of balance and 8 of credit limit, hence the closing
        // check that the reply ends at 18 bytes past the menus.
        Assert.Equal(0, BinaryPrimitives.ReadInt16LittleEndian(reply.AsSpan(at)));
        Assert.Equal(1234.57, BinaryPrimitives.ReadDoubleLittleEndian(reply.AsSpan(at + 2)));
        Assert.Equal(10_000, BinaryPrimitives.ReadDoubleLittleEndian(reply.AsSpan(at + 10)));
        Assert.Equal(at + 18, reply.Length);
    }

    [Fact]
    public void Games_of_a_menu_come_in_parts_with_the_draw_table_after_each_timed_game()
    {
        RawLink link = LoggedIn();
        string[] series = ["0009", "1019", "2029", "3039", "4049", "5059", "6069", "7079", "8089", "9099"];
        // The count ahead of the codes has to agree with the length of the series array; each code
        // fills 5 bytes.
        link.SendDb(56, TerminalRecords.Query(3, [TerminalRecords.I16(10), .. series.Select(c => Code(c, 5))]));
        List<RawLink.DbPart> parts = link.ReadDbReply();

        Assert.True(parts.Count > 1);
        // The whole answer is 4 + 10 × (56 + 2 + 6 × 96) = 6,344 bytes. Parts before the last are
        // full and flagged as continued; the last is left out of this check because its length is
        // whatever remains.
        Assert.All(parts[..^1], p => Assert.Equal((1, (ushort)1000), (p.IsContinue, p.Len)));
        byte[] reply = parts.SelectMany(p => p.Body).ToArray();
        Assert.Equal((0, 10), (BinaryPrimitives.ReadInt16LittleEndian(reply), BinaryPrimitives.ReadInt16LittleEndian(reply.AsSpan(2))));
        // Skips the status and the game count checked above.
        int at = 4;
        foreach (string code in series)
        {
            Assert.Equal(code + "  ", Ascii(reply, at, 6));
            Assert.Equal("FF", $"{(char)reply[at + 27]}{(char)reply[at + 40]}");
            // The entry itself is 56 bytes; the 16-bit draw count and then six digits per draw
            // time come after it.
            int draws = BinaryPrimitives.ReadInt16LittleEndian(reply.AsSpan(at + 56));
            // Round the clock, every 15 minutes.
            Assert.Equal(96, draws);
            Assert.Equal("000000", Ascii(reply, at + 58, 6));
            // Draw 96 lies 95 × 15 = 1,425 minutes after midnight, which is 23:45.
            Assert.Equal("234500", Ascii(reply, at + 58 + 6 * (draws - 1), 6));
            at += 56 + 2 + 6 * draws;
        }
        Assert.Equal(reply.Length, at);

        // An on-demand game has no table after its entry; an unknown code refuses the whole query.
        byte[] spin = link.Query(TerminalRecords.Query(3, TerminalRecords.I16(1), Code("RS1", 5)));
        Assert.Equal(4 + 56, spin.Length);
        // Status 1 comes alone, without an entry for RS1, although that code is known.
        Assert.Equal([1, 0], link.Query(TerminalRecords.Query(3, TerminalRecords.I16(2), Code("RS1", 5), Code("NOPE", 5))));
    }

    [Fact]
    public void Per_game_queries_answer_levels_series_status_level_and_menu_code()
    {
        RawLink link = LoggedIn();

        byte[] limits = link.Query(TerminalRecords.Query(6, Code("RT1", 5)));
        Assert.Equal((0, 5), (BinaryPrimitives.ReadInt16LittleEndian(limits), BinaryPrimitives.ReadInt16LittleEndian(limits.AsSpan(2))));
        // Status and level count take 4 bytes, then five levels of 98 bytes each. The first level
        // starts with two text fields of 7 bytes.
        Assert.Equal(4 + 5 * 98, limits.Length);
        Assert.Equal(("1      ", "500    "), (Ascii(limits, 4, 7), Ascii(limits, 11, 7)));

        byte[] joker = link.Query(TerminalRecords.Query(18, Code("JQKA", 5)));
        Assert.Equal(190, joker.Length);
        Assert.Equal(("JQK", "CDHS", ""), (Ascii(joker, 42, 36).Trim(), Ascii(joker, 79, 36).Trim(), Ascii(joker, 116, 36).Trim()));

        // Built once and sent twice, so the change from 0 to 1 can come only from betting being
        // closed in between.
        byte[] status = TerminalRecords.Query(4, Code("RTB", 6), new byte[4]);
        Assert.Equal([0, 0], link.Query(status));
        _host.Control.SetBettingOpen("RTB", false);
        Assert.Equal([1, 0], link.Query(status));

        _host.Control.SetPlayerLevel("demo", "BT1", 3);
        byte[] level = link.Query(TerminalRecords.Query(5, Code("BT1", 6)));
        // Two zero bytes of status, then the level as text, right-aligned in two places.
        Assert.Equal("\0\0 3", Ascii(level, 0, 4));

        // This answer is bare text with no status in front, and a name of zeros gets an empty
        // body.
        Assert.Equal("05", Encoding.ASCII.GetString(link.Query(TerminalRecords.Query(21, Code("4 DIGIT", 28, 0)))));
        Assert.Empty(link.Query(TerminalRecords.Query(21, new byte[28])));

        _host.Control.SetBalance("demo", 99.5);
        byte[] balance = link.Query(TerminalRecords.Query(2));
        Assert.Equal(99.5, BinaryPrimitives.ReadDoubleLittleEndian(balance.AsSpan(2)));
        // A query number the host doesn't know is answered with status 1 and the link stays open,
        // as the next query shows.
        Assert.Equal([1, 0], link.Query(TerminalRecords.Query(99)));
        Assert.Equal([1, 0], link.Query(TerminalRecords.Query(6, Code("RT", 2)))); // too short for its code
    }

    /// <summary>
    /// Needed where a field must be filled with a given byte, such as the zeros after a menu name,
    /// in place of the default fill of the other overload.
    /// </summary>
    private static byte[] Code(string code, int width, byte fill) => TerminalRecords.Padded(code, width, fill);

    [Fact]
    public void Keep_alive_gets_no_reply_so_the_next_reply_is_the_next_query_s()
    {
        RawLink link = LoggedIn();
        link.SendDb(59, []);
        // Had the keep-alive been answered, this read would get that answer and not the 10 bytes
        // of a balance: 2 of status and 8 of amount.
        Assert.Equal(10, link.Query(TerminalRecords.Query(2)).Length);
        // Silence alone could also mean that the frame got lost, so the host's record of requests
        // must show that it arrived.
        Assert.NotNull(_host.Control.Requests.WaitFor(r => r is { Link: LinkKind.Db, TranType: 59 }, TimeSpan.FromSeconds(1)));
    }

    [Fact]
    public void Control_stalls_or_spoils_the_next_reply_and_the_link_goes_on()
    {
        RawLink link = LoggedIn();
        // Silence can be told only by waiting for it, so the wait is kept short.
        link.ReadTimeout = TimeSpan.FromMilliseconds(300);

        _host.Control.StallNextRequest(LinkKind.Db);
        link.SendDb(56, TerminalRecords.Query(2));
        Assert.True(link.Silent());
        // The stalled query is never answered later: a late reply would still leave its bytes on
        // the link and upset the reads that follow.
        Assert.Equal(10, link.Query(TerminalRecords.Query(2)).Length);

        _host.Control.SendMalformedNext(LinkKind.Db, MalformedReply.ShortBody);
        // Only the 2 bytes of a status arrive where a balance reply has 10.
        Assert.Equal(2, link.Query(TerminalRecords.Query(2)).Length);

        // Under another frame type, whole; then announced at half its length with the rest trailing the frame.
        _host.Control.SendMalformedNext(LinkKind.Db, MalformedReply.ForeignType);
        link.SendDb(56, TerminalRecords.Query(2));
        RawLink.DbPart foreign = link.ReadDbPart();
        Assert.Equal((199, 10), (foreign.Type, foreign.Body.Length));
        _host.Control.SendMalformedNext(LinkKind.Db, MalformedReply.ShortLength);
        link.SendDb(56, TerminalRecords.Query(2));
        RawLink.DbPart half = link.ReadDbPart();
        Assert.Equal((56, 5), (half.Type, half.Body.Length));
        // The frame announces 5 of its 10 bytes. The other 5 must be taken off the link by hand,
        // or the next read would take them for a frame header.
        Assert.Equal(5, link.ReadExact(5).Length);
        Assert.Equal(10, link.Query(TerminalRecords.Query(2)).Length);

        _host.Control.SendMalformedNext(LinkKind.Db, MalformedReply.OversizedLength);
        link.SendDb(56, TerminalRecords.Query(2));
        byte[] header = link.ReadExact(12);
        // The first 8 header bytes are sent with the number in the last 4 added to them; adding it
        // with factor -1 gives the plain header, whose length stands at offset 2.
        RawLink.Add(header.AsSpan(0, 8), BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(8)), -1);
        Assert.Equal(ushort.MaxValue, BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(2)));
        Assert.True(link.Silent());
    }

    [Fact]
    public void Control_keeps_the_next_reply_back_until_it_is_released_and_the_link_goes_on()
    {
        RawLink link = LoggedIn();
        link.ReadTimeout = TimeSpan.FromMilliseconds(300);

        _host.Control.HoldNextReply(LinkKind.Db);
        link.SendDb(56, TerminalRecords.Query(2));
        Assert.True(link.Silent());
        // Unlike a stalled request, a held one has its reply ready. The call returns how many
        // replies it let go, so a second call returns 0.
        Assert.Equal(1, _host.Control.ReleaseHeldReplies(LinkKind.Db));
        // From here a reply is expected, so the short wait used to prove silence would only make
        // the test fail on a slow machine.
        link.ReadTimeout = TimeSpan.FromSeconds(5);
        Assert.Equal(10, link.ReadDbReply().Sum(p => p.Body.Length));
        Assert.Equal(0, _host.Control.ReleaseHeldReplies(LinkKind.Db));
        Assert.Equal(10, link.Query(TerminalRecords.Query(2)).Length);
    }
}
