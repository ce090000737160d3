/*
 * Drives the record-database client against a scripted server that reads requests and sends
 * prepared frames over a real socket. Login tests go through ConnectToZOLT, while query tests
 * attach a connected socket directly and so skip the login. A query joins reply parts into one
 * array, and returns null when the reply stalls, breaks off or grows too large. Outcomes are read
 * from the return value and from shared state such as Globals.Server_Error and Globals.DataBytes,
 * which the fixture surrounds.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using BetTerminal.Connectivity;
using Engine.Platform.Net;

namespace BetTerminal.Tests.Connectivity;

/// <summary>The record-database link: login, multi-part replies, keep-alive and bounded reads.</summary>
public class ZoltLinkTests : IDisposable
{
    private readonly LinkFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Hands the client a connected socket without any login. The read timeout has to be set here,
    /// since it is what bounds a query when the server falls silent.
    /// </summary>
    internal static void Connect(ZOLT zolt, ScriptedPeer peer)
    {
        var socket = new SystemTcpClientSocket { ReadTimeout = LinkSettings.ReplyTimeout };
        socket.Connect("127.0.0.1", peer.Port, TimeSpan.FromSeconds(2));
        zolt.clientSocket = socket;
    }

    /// <summary>
    /// A login status is a two-byte body; 0 accepts the login and the 1 used below refuses it.
    /// </summary>
    private static byte[] Status(short status) => BitConverter.GetBytes(status);

    [Fact]
    public void Login_sends_the_211_byte_body_and_takes_status_0()
    {
        Globals.machine = 4711;
        Globals.UserName = "ab";
        Globals.UserPassword = "xyz";
        // The two clocks are set five and a half hours apart, so a login that mixed up server time
        // and device time would fail the checks on the body and the key.
        Globals.ServerDateTime = new DateTime(2026, 3, 5, 15, 30, 0);
        _f.Platform.UtcNow = new DateTime(2026, 3, 5, 10, 0, 0, DateTimeKind.Utc);
        PeerRequest? login = null;
        using var peer = new ScriptedPeer(c =>
        {
            // The server speaks first: this frame precedes the client's login, and the status
            // follows it. The login request is stored before the status is sent, so it is there
            // once ConnectToZOLT returns.
            c.Send(ServerFrames.Zolt(ZOLT.ZOLT_LOGIN, [1, 2, 3]));
            login = c.ReadRequest();
            c.Send(ServerFrames.Zolt(ZOLT.ZOLT_LOGIN, Status(0)));
            c.WaitForClose();
        });
        _f.UseZoltPeer(peer);

        Assert.True(_f.Zolt.ConnectToZOLT());

        Assert.Equal(ZOLT.ZOLT_LOGIN, login!.TranType);
        var body = login.Body;
        // The fields add up to the full length: 6 + 4 + 6 + 4 + 15 + 8 + 12 + 1 + 150 + 5 = 211.
        // The name is filled up with blanks to 15 places, but the password with the character 0 to
        // 8.
        Assert.Equal(211, body.Length);
        Assert.Equal("ZOLT01", Encoding.ASCII.GetString(body, 0, 6));
        Assert.Equal("ZOLT01", Encoding.ASCII.GetString(body, 10, 6));
        // The clock value is the server clock's reading, while the key is the device's UTC.
        int serverSeconds = (int)(new DateTime(2026, 3, 5, 15, 30, 0) - DateTime.UnixEpoch).TotalSeconds;
        Assert.Equal(serverSeconds, BinaryPrimitives.ReadInt32LittleEndian(body.AsSpan(6)));
        Assert.Equal((int)new DateTimeOffset(_f.Platform.UtcNow).ToUnixTimeSeconds(), login.Key);
        Assert.Equal(4711u, BinaryPrimitives.ReadUInt32LittleEndian(body.AsSpan(16)));
        Assert.Equal("ab             ", Encoding.ASCII.GetString(body, 20, 15));
        Assert.Equal("xyz00000", Encoding.ASCII.GetString(body, 35, 8));
        Assert.Equal("0123456789XY", Encoding.ASCII.GetString(body, 43, 12));
        Assert.Equal((byte)'A', body[55]);
        Assert.Equal(new string(' ', 150), Encoding.ASCII.GetString(body, 56, 150));
        Assert.Equal([0, 0, 1, 0, 0], body[206..211]);
        Assert.Contains("MATCH ZOLT  WELCOME STRING", Globals.str.ToString());
        // The password goes out in the login body but must not show up in the status text or the
        // log.
        Assert.DoesNotContain("xyz", Globals.str.ToString() + string.Join("", _f.Log));
    }

    [Fact]
    public void A_refused_login_says_the_link_failed()
    {
        using var peer = new ScriptedPeer(c =>
        {
            c.Send(ServerFrames.Zolt(ZOLT.ZOLT_LOGIN));
            c.ReadRequest();
            c.Send(ServerFrames.Zolt(ZOLT.ZOLT_LOGIN, Status(1)));
            c.WaitForClose();
        });
        _f.UseZoltPeer(peer);
        Assert.False(_f.Zolt.ConnectToZOLT());
        Assert.Equal("ZOLT Connection Failed!!", Globals.Server_Error);
    }

    [Fact]
    public void No_server_no_login()
    {
        // Opening a peer and closing it at once yields a port on which nothing listens any more.
        using (var closed = new ScriptedPeer()) Globals.ZOLTPort = closed.Port;
        Assert.False(_f.Zolt.ConnectToZOLT());
        Assert.NotEqual("", Globals.Server_Error);
    }

    [Fact]
    public void Reply_parts_are_joined_until_one_does_not_continue_and_a_waiting_frame_stays_for_the_next_query()
    {
        using var peer = new ScriptedPeer(c =>
        {
            c.ReadRequest();
            // A part continues the reply when its flag is 1. The empty second part does not end
            // it, and the flag 2 on the fourth does, so [6] is left unread. All frames go out in
            // one send, which also checks that the client does not read past the frame it needs.
            c.Send([
                .. ServerFrames.Zolt(ZOLT.ZOLT_TRAN, [1, 2], isContinue: 1, key: 11),
                .. ServerFrames.Zolt(ZOLT.ZOLT_TRAN, [], isContinue: 1, key: 22),
                .. ServerFrames.Zolt(ZOLT.ZOLT_TRAN, [3], isContinue: 1, key: 33),
                .. ServerFrames.Zolt(ZOLT.ZOLT_TRAN, [4, 5], isContinue: 2, key: 44),
                .. ServerFrames.Zolt(ZOLT.ZOLT_TRAN, [6], isContinue: 0, key: 55),
            ]);
            c.WaitForClose();
        });
        Connect(_f.Zolt, peer);

        Assert.Equal([1, 2, 3, 4, 5], _f.Zolt.Get_USRRCD([9, 0], 2));
        Assert.True(_f.Zolt.ReadData());
        Assert.Equal([6], Globals.DataBytes);
    }

    [Fact]
    public void Parts_with_empty_bodies_leave_the_reply_empty()
    {
        using var peer = new ScriptedPeer(c =>
        {
            c.ReadRequest();
            c.Send([.. ServerFrames.Zolt(ZOLT.ZOLT_TRAN, isContinue: 1), .. ServerFrames.Zolt(ZOLT.ZOLT_TRAN)]);
            c.WaitForClose();
        });
        Connect(_f.Zolt, peer);
        // An empty reply is a valid answer and gives an empty array; null is kept for a failed
        // query.
        Assert.Equal([], _f.Zolt.Get_USRRCD([9, 0], 2));
    }

    [Fact]
    public void Keep_alive_is_an_empty_frame_of_type_59_and_resets_only_this_links_idle_count()
    {
        var got = new List<PeerRequest>();
        using var peer = new ScriptedPeer(c => got.Add(c.ReadRequest()));
        Connect(_f.Zolt, peer);
        // Both idle counts start at 30, so it shows that the game link's count is left alone while
        // this link's drops to 0.
        NullRequest.counterTime = 30;
        NullRequest.zoltTimeOut = 30;

        _f.Zolt.Send_Null_Request();
        // Waits for the server's script to end, so that the request is recorded before it is
        // examined.
        peer.Finish();

        Assert.Equal(12, peer.Connections[0].RawRequests[0].Length);
        Assert.Equal((ZOLT.ZOLT_NONEREQ, 0, 0), (got[0].TranType, got[0].IsContinue, got[0].Body.Length));
        Assert.Equal((30, 0), (NullRequest.counterTime, NullRequest.zoltTimeOut));
    }

    /// <summary>
    /// The flag says whether the server hangs up after sending. Where it does not, the connection
    /// stays open and silence alone must end the read. Seven bytes are fewer than the 12 of a
    /// header.
    /// </summary>
    public static TheoryData<string, byte[], bool> Stalls => new()
    {
        { "no reply", [], false },
        { "first part, then silence", ServerFrames.Zolt(ZOLT.ZOLT_TRAN, [1, 2, 3], isContinue: 1), false },
        { "header cut short", ServerFrames.Zolt(ZOLT.ZOLT_TRAN, [1, 2, 3])[..7], false },
        { "body cut short, then hang-up", ServerFrames.Zolt(ZOLT.ZOLT_TRAN, new byte[100])[..50], true },
    };

    [Theory]
    [MemberData(nameof(Stalls))]
    public void A_reply_that_stops_fails_the_query_within_the_bound_and_closes_the_link(string _, byte[] sent, bool hangUp)
    {
        using var peer = new ScriptedPeer(c =>
        {
            c.ReadRequest();
            c.Send(sent);
            if (hangUp) c.Close();
            else c.WaitForClose();
        });
        Connect(_f.Zolt, peer);

        var clock = Stopwatch.StartNew();
        // Parts that did arrive are not handed out: the query gives null and DataBytes is left
        // empty.
        Assert.Null(_f.Zolt.Get_USRRCD([9, 0], 2));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), $"took {clock.Elapsed}");
        Assert.Equal(Client.ReadFailedText, Globals.Server_Error);
        Assert.Equal([], Globals.DataBytes);
        // A late part can no longer pass for the next query's reply; this link never shows a box or quits.
        Assert.False(_f.Zolt.clientSocket!.CanRead);
        Assert.Null(_f.Zolt.Get_USRRCD([9, 0], 2));
        Assert.Empty(_f.ServerBoxTexts);
        Assert.Empty(_f.Messages);
        // Lets some time pass on the host, so that a quit scheduled with a delay would be noticed
        // too.
        _f.Host.StepSeconds(2.5);
        Assert.Equal(0, _f.Platform.QuitCount);
    }

    [Fact]
    public void A_reply_that_keeps_announcing_parts_is_cut_off()
    {
        // Twenty parts of 100 bytes all announce another, so the sum passes the limit of 1000
        // before the server stops sending. The error text differs from that of a stalled read,
        // which shows that the limit ended the query and not the timeout.
        LinkSettings.MaxZoltReplyBytes = 1000;
        using var peer = new ScriptedPeer(c =>
        {
            c.ReadRequest();
            for (int i = 0; i < 20; i++) c.Send(ServerFrames.Zolt(ZOLT.ZOLT_TRAN, new byte[100], isContinue: 1));
            c.WaitForClose();
        });
        Connect(_f.Zolt, peer);
        Assert.Null(_f.Zolt.Get_USRRCD([9, 0], 2));
        Assert.Equal(ZOLT.UnreadableReplyText, Globals.Server_Error);
        Assert.Contains("1000", _f.Zolt.RefusedReply);
    }
}
