/*
 * Drives Client.ConnectToServer against a ScriptedPeer playing the game server and checks what the
 * call leaves in Globals, in the message boxes and on the wire. The constructor pins the device
 * clock, its UTC offset and the credentials, so the expected times do not depend on the machine.
 * Server builds a peer that sends a welcome, may read one login request into _seen and may answer
 * it, and points the fixture at that peer. Globals are static, so a value a test wants in the
 * login record must be set before it connects.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Connect, welcome, version check, login record and reply of the game link.</summary>
public class GameLoginTests : IDisposable
{
    private readonly LinkFixture _f = new();
    private readonly List<PeerRequest> _seen = new();
    /// <summary>
    /// Unix seconds of the pinned device clock. Welcome adds 100 to it, which gives the tests a
    /// known gap between server and device.
    /// </summary>
    private readonly int _deviceSeconds;

    public GameLoginTests()
    {
        // The Utc kind matters: DateTimeOffset reads a DateTime of unspecified kind as local time,
        // and _deviceSeconds would then shift with the zone of the machine running the test.
        _f.Platform.UtcNow = new DateTime(2026, 3, 5, 10, 0, 0, DateTimeKind.Utc);
        _f.Platform.LocalUtcOffset = TimeSpan.FromHours(1);
        _deviceSeconds = (int)new DateTimeOffset(_f.Platform.UtcNow).ToUnixTimeSeconds();
        Globals.UserName = "demo";
        Globals.UserPassword = "abcde";
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The defaults form a welcome that lets the login go on: version 16.18 and a zone of -330
    /// minutes west, which is UTC+5:30. Minor comes first here because it is the part that decides
    /// a mismatch, while the frame body takes major first.
    /// </summary>
    private byte[] Welcome(short minor = 18, short major = 16, ushort type = Client.WELCOME) =>
        ServerFrames.Game(type, 0, ServerFrames.WelcomeBody(_deviceSeconds + 100, -330, major, minor));

    /// <summary>
    /// Three scripts in one. With neither reply nor stall the peer sends the welcome and waits for
    /// the close without reading; with a reply it reads the login and answers; with stallReply it
    /// reads the login and stays silent.
    /// </summary>
    private ScriptedPeer Server(byte[] welcome, byte[]? reply = null, bool stallReply = false)
    {
        var peer = new ScriptedPeer(c =>
        {
            c.Send(welcome);
            if (reply is null && !stallReply) { c.WaitForClose(); return; }
            // Recorded before the reply is sent, so a test whose connect has read that reply finds
            // the request in the list.
            _seen.Add(c.ReadRequest());
            if (reply is not null) c.Send(reply);
            c.WaitForClose();
        });
        _f.UseGamePeer(peer);
        return peer;
    }

    /// <summary>
    /// The verdict travels in srvTrno: a negative number is a refusal code, while from zero up the
    /// kind letter decides.
    /// </summary>
    private static byte[] Reply(char kind, char passwordFlag, uint terminal, int srvTrno) =>
        ServerFrames.Game(Client.LOGIN, srvTrno, ServerFrames.LoginReply(kind, passwordFlag, terminal));

    [Fact]
    public void An_accepted_login_takes_clock_version_kind_password_demand_and_terminal_number()
    {
        // Major 99 is far from the usual 16 and the login still succeeds, so a differing major
        // version alone does not stop it. The minor version is left at 18.
        using var peer = Server(Welcome(major: 99), Reply('R', '1', 4711, 12));

        Assert.True(_f.Client.ConnectToServer());

        Assert.Equal(4711u, Globals.machine);
        Assert.Equal('R', Globals.TempCh);
        Assert.Equal(0, Globals.UserType);
        Assert.False(Globals.changePasswd);
        Assert.Equal((16 - 16 + 99, 18), (Globals.m_Version.MajorVer, Globals.m_Version.MinorVer));
        Assert.Equal(-330, Globals.ServerTimeZone.tz_minuteswest);
        // Server in UTC+5:30, device in UTC+1, server clock 100 s ahead.
        Assert.Equal(100 + 60 * (330 - 60), Globals.ServerTimeDiff);
        // 10:00:00 UTC is 15:30:00 at UTC+5:30, and the 100 seconds make it 15:31:40. The same
        // follows from the difference: 16300 s is 4:31:40, added to the device's local 11:00:00.
        Assert.Equal(new DateTime(2026, 3, 5, 15, 31, 40), Globals.ServerDateTime);
        Assert.Empty(_f.Messages);
        Assert.Empty(_f.ServerBoxTexts);
    }

    [Fact]
    public void The_login_record_goes_out_as_192_bytes_laid_out_as_the_table_says()
    {
        Globals.machine = 0x01020304;
        Globals.m_gameIndex = 0; // login type "E"
        using var peer = Server(Welcome(), Reply('W', '1', 9, 1));

        Assert.True(_f.Client.ConnectToServer());

        var request = Assert.Single(_seen);
        Assert.Equal(Client.LOGIN, request.TranType);
        Assert.Equal(0, request.IsContinue);
        // The 192-byte record follows a 12-byte header, 204 bytes in all.
        Assert.Equal(204, peer.Connections[0].RawRequests[0].Length);
        // The array starts as zeros, so bytes not filled below are expected to be zero. The
        // terminal number takes offsets 0 to 3, the space-padded name starts at 4, the password at
        // 19, the device identifier at 27 and the login type at 39.
        var expected = new byte[192];
        BinaryPrimitives.WriteUInt32LittleEndian(expected, 0x01020304);
        Encoding.ASCII.GetBytes("demo           ").CopyTo(expected, 4);
        Convert.FromHexString("5C5E606264003132").CopyTo(expected, 19); // "abcde", NUL, "00", transformed
        Encoding.ASCII.GetBytes("0123456789XY").CopyTo(expected, 27);
        expected[39] = (byte)'E';
        // Spaces cover offsets 40 to 189; the last two bytes of the record stay zero.
        Array.Fill(expected, (byte)' ', 40, 150);
        Assert.Equal(Convert.ToHexString(expected), Convert.ToHexString(request.Body));
    }

    /// <summary>
    /// A UserType of -1 in the last column means the reply left it as it was before the connect.
    /// The accepted letter X does so too, since it maps to no known type.
    /// </summary>
    public static TheoryData<string, char, char, int, bool, string?, int> Replies => new()
    {
        // name, kind, second byte, srv_trno, accepted, message, UserType after
        { "terminal E that must set a password", 'E', '0', 3, true, null, 0 },
        { "letter M refused whatever the code", 'M', '1', 5, false, "Invalid Login ", 1 },
        { "letter S refused", 'S', '1', 0, false, "Invalid Login ", 1 },
        { "unlisted letter accepted as it is", 'X', '1', 5, true, null, -1 },
        // A refusal leaves the terminal's kind, number and password demand as they were, body or not.
        { "wrong password", 'W', '1', -5, false, " Invalid Password", -1 },
        { "terminal not registered", 'R', '1', -10, false, " Terminal is not Registered ", -1 },
        { "the slot without a text shows the code", 'W', '1', -11, false, Client.UnknownCodeText(-11), -1 },
        { "a code beyond the table shows the code", 'W', '1', -12, false, Client.UnknownCodeText(-12), -1 },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void Login_replies(string _, char kind, char second, int srvTrno, bool accepted, string? message, int userType)
    {
        using var peer = Server(Welcome(), Reply(kind, second, 77, srvTrno));

        Assert.Equal(accepted, _f.Client.ConnectToServer());
        Assert.Equal(message is null ? [] : [message], _f.Messages);
        Assert.Equal(userType, Globals.UserType);
        // A refused letter ends the reply before the demand; a refusal code reads nothing of it.
        bool demandRead = srvTrno >= 0 && kind is not ('U' or 'S' or 'M');
        // The flag is expected to be true unless the demand was read and was '1'. For 'E' with '0'
        // it is read and stays true; for 'M' with '1' the letter ends the reading first, so it is
        // true as well.
        Assert.Equal(!(demandRead && second == '1'), Globals.changePasswd);
        // A refusal by letter also leaves the number at 0: the 'M' row carries 77 and a good
        // srvTrno, yet 77 is not taken.
        Assert.Equal(accepted ? 77u : 0u, Globals.machine);
        if (srvTrno < 0) Assert.Equal('\0', Globals.TempCh);
        if (message is not null) Assert.Equal(message, Globals.Server_Error);
    }

    /// <summary>
    /// Code -1 differs from the other refusals: its text goes to Server_Error alone, and no message
    /// box opens.
    /// </summary>
    [Fact]
    public void A_failed_request_reply_fails_the_login_without_a_box()
    {
        using var peer = Server(Welcome(), ServerFrames.Game(Client.LOGIN, -1));
        Assert.False(_f.Client.ConnectToServer());
        Assert.Equal(" Operation Fail ", Globals.Server_Error);
        Assert.Empty(_f.Messages);
        Assert.Empty(_f.ServerBoxTexts);
    }

    [Fact]
    public void A_refusal_without_a_body_keeps_the_terminal_number()
    {
        Globals.machine = 55;
        using var peer = Server(Welcome(), ServerFrames.Game(Client.LOGIN, -4));
        Assert.False(_f.Client.ConnectToServer());
        Assert.Equal([" Invalid User"], _f.Messages);
        Assert.Equal(55u, Globals.machine);
    }

    [Fact]
    public void An_acceptance_too_short_for_the_terminal_number_is_refused_clearly()
    {
        // The body has three bytes where the message names 7. The number must still be 0
        // afterwards, so no partly read value is stored.
        using var peer = Server(Welcome(), ServerFrames.Game(Client.LOGIN, 1, [(byte)'W', (byte)'1', 0]));
        Assert.False(_f.Client.ConnectToServer());
        Assert.Contains("7 are needed", Assert.Single(_f.Messages));
        Assert.Equal(0u, Globals.machine);
    }

    [Fact]
    public void An_offline_server_says_so()
    {
        // Body and version are sound, so it is the LOGOUT type in place of WELCOME that marks the
        // server as offline.
        using var peer = Server(ServerFrames.Game(Client.LOGOUT, 0, ServerFrames.WelcomeBody(0, 0, 16, 18)));
        Assert.False(_f.Client.ConnectToServer());
        Assert.Equal(["Server is Offline!!\nPlease Try After Sometime!!"], _f.Messages);
        Assert.Empty(_seen);
    }

    [Fact]
    public void A_version_mismatch_opens_the_update_pop_up_and_sends_no_login()
    {
        using var peer = Server(Welcome(minor: 17));
        Assert.False(_f.Client.ConnectToServer());
        Assert.Equal(1, _f.UpdatePopups);
        Assert.Empty(_f.Messages);
        Assert.Equal("", Globals.Server_Error);
        Assert.Empty(_seen);
    }

    [Fact]
    public void A_welcome_too_short_for_clock_and_version_is_a_clear_error()
    {
        // The type is right and the frame is complete, so the refusal must come from the length
        // check on the body.
        using var peer = Server(ServerFrames.Game(Client.WELCOME, 0, new byte[12]));
        Assert.False(_f.Client.ConnectToServer());
        Assert.Contains("welcome holds 12 bytes", Assert.Single(_f.Messages));
    }

    [Fact]
    public void An_unreachable_server_fails_with_the_error_in_the_box()
    {
        // The peer is disposed as soon as its port is noted, which leaves a port nobody listens
        // on.
        using (var closed = new ScriptedPeer()) Globals.ServerPort = closed.Port;
        Assert.False(_f.Client.ConnectToServer());
        Assert.NotEqual("", Assert.Single(_f.Messages));
        Assert.Equal(_f.Messages[0], Globals.Server_Error);
    }

    [Fact]
    public void A_server_silent_after_connecting_fails_within_the_bound_and_the_user_may_retry()
    {
        // An empty welcome means the connection is accepted but no byte arrives, so the first read
        // runs into its timeout.
        using var peer = Server([]);
        var clock = Stopwatch.StartNew();
        Assert.False(_f.Client.ConnectToServer());
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3));
        Assert.Equal([Client.ReadFailedText], _f.Messages);
        // Three seconds exceed the two-second delay after which a lost link quits the program, so
        // a count of 0 shows that this failure does not end the run.
        _f.Host.StepSeconds(3);
        Assert.Equal(0, _f.Platform.QuitCount);
    }

    /// <summary>
    /// Once the login record is out, silence counts as a lost link: the text goes to the server box
    /// instead of a message, and the program quits about two seconds later.
    /// </summary>
    [Fact]
    public void A_server_silent_after_the_login_record_loses_the_link()
    {
        using var peer = Server(Welcome(), stallReply: true);
        var clock = Stopwatch.StartNew();
        Assert.False(_f.Client.ConnectToServer());
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3));
        Assert.Equal([Client.ReadFailedText], _f.ServerBoxTexts);
        _f.Host.StepSeconds(2.1);
        Assert.Equal(1, _f.Platform.QuitCount);
    }

    [Fact]
    public void A_login_that_cannot_be_built_says_why_and_sends_nothing()
    {
        AndroidUtil.AndroidId = "short-id";
        using var peer = Server(Welcome(), Reply('W', '1', 1, 1));
        Assert.False(_f.Client.ConnectToServer());
        Assert.Equal(["The device identifier is too short for the login record"], _f.Messages);
        Assert.Empty(_seen);

        // The valid identifier is put back so that the second attempt gets past that check and
        // fails on the game index instead.
        AndroidUtil.AndroidId = LinkFixture.DeviceId;
        Globals.m_gameIndex = 9;
        Assert.False(_f.Client.ConnectToServer());
        Assert.NotEmpty(_f.Messages);
        Assert.Empty(_seen);
    }

    /// <summary>
    /// The sixteen-character name is one longer than its 15-byte field and "nine-char" one longer
    /// than the 8-byte password field. The other two rows contain characters outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("Jürgen€ñ", "abcde", Client.UserNameNotCarriedText)]
    [InlineData("a-sixteen-chars!", "abcde", Client.UserNameNotCarriedText)]
    [InlineData("demo", "nine-char", Client.PasswordNotCarriedText)]
    [InlineData("demo", "pässe", Client.PasswordNotCarriedText)]
    public void A_name_or_password_the_record_cannot_carry_is_refused_before_anything_is_sent(string name, string password, string said)
    {
        Globals.UserName = name;
        Globals.UserPassword = password;
        using var peer = Server(Welcome(), Reply('W', '1', 1, 1));
        Assert.False(_f.Client.ConnectToServer());
        Assert.Equal([said], _f.Messages);
        Assert.Empty(_seen);
        Assert.False(_f.Client.clientSocket!.CanRead); // the connection is not left open
    }

    [Fact]
    public void Neither_password_nor_login_record_reaches_the_logs()
    {
        Globals.UserPassword = "s3cr3t!";
        using var peer = Server(Welcome(), Reply('W', '1', 1, 1));
        Assert.True(_f.Client.ConnectToServer());
        // Joins the places where text could surface: the log, the trace string, the last error and
        // the message boxes. The search leaves out the final "!" so that a copy cut short by one
        // character is found too.
        string logs = string.Join("\n", _f.Log) + Globals.str + Globals.Server_Error + string.Join("", _f.Messages);
        Assert.DoesNotContain("s3cr3t", logs);
        Assert.DoesNotContain("demo", logs);
    }
}
