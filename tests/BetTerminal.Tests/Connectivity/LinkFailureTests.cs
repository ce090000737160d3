/*
 * Breaks the two links in different ways and checks what the user is told and whether the program
 * goes on. A failed write on the game link gives a message and the run continues, while a stalled
 * read shows the server box and quits after two real seconds. The record link is opened again by
 * the next query, provided the user is logged in. MemorySocket stands in where no conversation is
 * needed, and ScriptedPeer where a login has to be played.
 */
using System.Diagnostics;
using System.Text;
using BetTerminal.Connectivity;
using static BetTerminal.Tests.Connectivity.Wire;

namespace BetTerminal.Tests.Connectivity;

/// <summary>What the user sees when a link fails, and how the links come back or end the run.</summary>
public class LinkFailureTests : IDisposable
{
    private readonly LinkFixture _f = new();
    public void Dispose() => _f.Dispose();

    public static TheoryData<string, Action<Client>> Requests => new()
    {
        { "winning claim", c => c.WinningClaimRequest(5001) },
        { "cancellation", c => c.CancelTranRequest() },
        { "reprint", c => c.ReprintTicketRequest(77) },
        { "report page", c => c.setbrowserReq() },
        { "password change", c => c.Resetpassword("old1", "new2") },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_request_whose_write_fails_says_so_and_keeps_the_run(string what, Action<Client> request)
    {
        Globals.UserName = "demo";
        // With closesAfter false the socket stays open when its data runs out, so the failure
        // comes from the write alone.
        _f.Client.clientSocket = new MemorySocket([], closesAfter: false) { FailWrites = true };

        request(_f.Client);

        // Compared by hand rather than with Assert.Equal so that a failure names the request that
        // caused it.
        Assert.True(_f.Messages.SequenceEqual([Client.WriteFailedText]), what + ": " + string.Join("|", _f.Messages));
        Assert.Empty(_f.ServerBoxTexts);
        // Longer than the two seconds a lost link takes to quit, so a delayed exit would be
        // noticed.
        _f.Host.StepSeconds(3);
        Assert.Equal(0, _f.Platform.QuitCount);
    }

    [Theory]
    [InlineData("")]
    [InlineData("123456789")]
    public void A_new_password_the_field_cannot_carry_is_refused_before_sending(string newPassword)
    {
        var socket = new MemorySocket([], closesAfter: false);
        _f.Client.clientSocket = socket;
        _f.Client.Resetpassword("old1", newPassword);
        Assert.Equal([Client.NewPasswordLengthText], _f.Messages);
        // Nothing was written, so the length was checked before the request went out.
        Assert.Empty(socket.Written);
    }

    [Fact]
    public void A_stalled_game_link_ends_with_the_box_shown_two_real_seconds_and_a_non_zero_exit_code()
    {
        // Shortened so the stalled read gives up quickly. The empty socket stays open, so the read
        // waits for the timeout instead of seeing a close.
        LinkSettings.ReplyTimeout = TimeSpan.FromMilliseconds(150);
        _f.Client.clientSocket = new MemorySocket([], closesAfter: false);
        Globals.isLoggedIn = true;
        _f.Host.World.Time.TimeScale = 0.00001f;

        var clock = Stopwatch.StartNew();
        Assert.False(_f.Client.ReadData());
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"the wait took {clock.Elapsed}");
        Assert.Equal([Client.ReadFailedText], _f.ServerBoxTexts);

        // The frame that waited is a long one; its length is not time the box was on screen.
        _f.Host.FrameSeconds = 30;
        // If this 30-second frame counted, the two seconds would be over at once and the check for
        // 0 quits below would fail.
        _f.Host.Step();
        _f.Host.FrameSeconds = 1f / 30;
        _f.Host.Step(57); // 1.9 s of real time, hardly any of the slowed game clock
        Assert.Equal(0, _f.Platform.QuitCount);
        // 57 and 6 frames make 63, or 2.1 seconds, just past the limit.
        _f.Host.Step(6);
        Assert.Equal(1, _f.Platform.QuitCount);
        Assert.Equal(Client.LostLinkExitCode, _f.Platform.ExitCode);
    }

    private static byte[] Status(short status) => BitConverter.GetBytes(status);

    /// <summary>
    /// Plays the server's side of the record login: it speaks first with a one-byte frame, reads
    /// the login into seen, and accepts with status 0. The rest of the conversation is left to the
    /// given action.
    /// </summary>
    private static Action<PeerConnection> LoggedIn(List<PeerRequest> seen, Action<PeerConnection> then) => c =>
    {
        c.Send(ServerFrames.Zolt(ZOLT.ZOLT_LOGIN, [1]));
        seen.Add(c.ReadRequest());
        c.Send(ServerFrames.Zolt(ZOLT.ZOLT_LOGIN, Status(0)));
        then(c);
    };

    [Fact]
    public void After_a_stalled_reply_the_next_query_opens_the_record_link_again_and_says_so_once()
    {
        LinkSettings.ReplyTimeout = TimeSpan.FromMilliseconds(300);
        var logins = new List<PeerRequest>();
        var release = new ManualResetEventSlim();
        // One script for each connection, in order. The first reads a query and leaves it
        // unanswered until release is set; the second serves the link opened in its place and
        // answers two balance queries.
        using var peer = new ScriptedPeer(
            LoggedIn(logins, c => { c.ReadRequest(); release.Wait(5000); }),
            LoggedIn(logins, c =>
            {
                c.ReadRequest();
                c.Send(ServerFrames.Zolt(ZOLT.ZOLT_TRAN, Cat(I16(0), F64(321.5))));
                c.ReadRequest();
                c.Send(ServerFrames.Zolt(ZOLT.ZOLT_TRAN, Cat(I16(0), F64(321.5))));
                c.WaitForClose();
            }));
        _f.UseZoltPeer(peer);
        Globals.UserName = "ab";
        Globals.UserPassword = "xyz";
        Assert.True(_f.Zolt.ConnectToZOLT());
        // A successful login clears the password text, so the reconnect below has to take it from
        // somewhere else.
        Assert.Equal("", Globals.UserPassword);
        // Needed for the reconnect: logged out, a cut link stays closed and the query fails.
        Globals.isLoggedIn = true;

        var clock = Stopwatch.StartNew();
        var stalled = Assert.Throws<ZoltQueryException>(() => _f.Zolt.Get_Balance());
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2));
        Assert.Contains(Client.ReadFailedText, stalled.Message);
        // Lets the first script finish instead of sitting out its five seconds.
        release.Set();

        // This call opens the link again and logs in; the next one reuses it. Hence two logins in
        // all and a single message.
        Assert.Equal(321.5, _f.Zolt.Get_Balance());
        Assert.Equal(321.5, _f.Zolt.Get_Balance());
        Assert.Equal([ZOLT.LinkRestoredText], _f.Messages);
        Assert.Equal(2, logins.Count);
        // The second login carries the session's password although the text of it is gone.
        Assert.Equal("xyz00000", Encoding.ASCII.GetString(logins[1].Body, 35, 8));
        _f.Zolt.ZOLTDisconnect();
        peer.Finish();
    }

    [Fact]
    public void Logged_out_a_cut_record_link_is_not_opened_again()
    {
        Globals.isLoggedIn = false;
        _f.Zolt.clientSocket = new MemorySocket([]);
        _f.Zolt.clientSocket.Close();
        Assert.Throws<ZoltQueryException>(() => _f.Zolt.Get_Balance());
        Assert.Empty(_f.Messages);
    }

    [Fact]
    public void A_record_login_reply_without_its_status_is_refused()
    {
        using var peer = new ScriptedPeer(c =>
        {
            c.Send(ServerFrames.Zolt(ZOLT.ZOLT_LOGIN, [1]));
            c.ReadRequest();
            // The frame type is right but the body is empty, so there is no status to read, and
            // that must not pass for a status of 0.
            c.Send(ServerFrames.Zolt(ZOLT.ZOLT_LOGIN));
            c.WaitForClose();
        });
        _f.UseZoltPeer(peer);
        Globals.UserPassword = "xyz";
        Assert.False(_f.Zolt.ConnectToZOLT());
        Assert.Equal(ZOLT.LoginFailedText, Globals.Server_Error);
        // The password is kept after a failed login, unlike after a successful one, so another
        // attempt can still use it.
        Assert.Equal("xyz", Globals.UserPassword);
    }

    [Fact]
    public void The_report_page_opens_the_deployments_address()
    {
        Globals.ReportLink = "https://reports.example/page?m=";
        Globals.machine = 42;
        // Sets up by hand what a received reply would leave: a status of 0 and a 4-byte body
        // holding 77. The handler joins the configured link, the terminal number 42, "&&nsec=" and
        // that 77.
        _f.Client.ResultData.srv_trno = 0;
        _f.Client.ResultData.chdr.data_size = 4;
        BitConverter.GetBytes(77u).CopyTo(_f.Client.ResultBuffer, 0);
        _f.Client.setbrowserReqHandler();
        Assert.Equal(["https://reports.example/page?m=42&&nsec=77"], _f.Platform.OpenedUrls);
    }
}
