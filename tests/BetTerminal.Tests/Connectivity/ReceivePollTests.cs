/*
 * Drives the client's receive poll frame by frame and checks what each pushed frame does to the
 * shared Globals, the labels, the message boxes and the session. The constructor gives the client
 * a LivePeer's socket, a balance label and a logged-in user. A test sends bytes with _game and
 * then calls Host.Step, which polls once and handles at most one frame. Many tests end with a
 * balance push, because its visible effect proves that the link still reads at a frame boundary.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.Matka.Matka;
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.Pick3;
using Engine;
using static BetTerminal.Tests.Connectivity.Wire;

namespace BetTerminal.Tests.Connectivity;

/// <summary>The per-frame receive poll and its dispatch, against a server that pushes when the test says.</summary>
public class ReceivePollTests : IDisposable
{
    private readonly LinkFixture _f = new();
    private readonly LivePeer _game = new();
    private readonly LinkFixture.Label _balance;

    public ReceivePollTests()
    {
        _f.Client.clientSocket = _game.Socket;
        _f.Client.SceneObject.AddComponent<ServerData>();
        _balance = new SceneObject("Balance").AddComponent<LinkFixture.Label>();
        Globals.balanceText = _balance;
        // The label shows this limit less the debt, so a pushed 100 reads as "900.00".
        Globals.MaxDebitBalance = 1000;
        Globals.isLoggedIn = true;
        // One frame runs before anything is sent, so a test's own first step is the one that meets
        // its push.
        _f.Host.Step();
    }

    public void Dispose()
    {
        _game.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// A balance frame carries its amount as one eight-byte double.
    /// </summary>
    private static byte[] BalancePush(double tranBal) => ServerFrames.Game(Client.IMMD_BALANCE_AMT, 0, F64(tranBal));

    [Fact]
    public void A_pushed_balance_reaches_the_balance_label_in_the_next_frame()
    {
        _game.Send(BalancePush(250.456));
        _f.Host.Step();

        // The amount is rounded to two places before it is kept: 250.456 becomes 250.46, and 1000
        // - 250.46 gives 749.54.
        Assert.Equal(250.46, Globals.tran_bal);
        Assert.Equal("749.54", _balance.text);
        Assert.True(Globals.isDataAvailabel);
    }

    [Fact]
    public void Two_pushes_that_arrive_together_are_handled_in_two_frames_in_order()
    {
        // Both frames are ready before the first step, so a poll that handled everything at hand
        // would skip "900.00".
        _game.Send(BalancePush(100), BalancePush(300));

        _f.Host.Step();
        Assert.Equal("900.00", _balance.text);
        _f.Host.Step();
        Assert.Equal("700.00", _balance.text);
        // Nothing is left to read, and an empty poll must leave the label as it is.
        _f.Host.Step();
        Assert.Equal("700.00", _balance.text);
    }

    [Fact]
    public void A_push_while_a_result_shows_changes_the_debt_but_not_the_shown_balance()
    {
        // While this is on, a push updates the debt alone; switching it off writes the label from
        // the latest debt.
        Globals.RestartBroadcastReseiver(true);
        _game.Send(BalancePush(100));
        _f.Host.Step();

        Assert.Equal(100, Globals.tran_bal);
        Assert.Equal("", _balance.text);
        Globals.RestartBroadcastReseiver(false);
        Assert.Equal("900.00", _balance.text);
    }

    /// <summary>
    /// Each row gives a frame, the expected isDataAvailabel and the messages shown. An unhandled
    /// type and a result without an open game still count as received, whereas a status of -1, an
    /// oversized body or a short one does not. The refused keep-alive is the failure that stays
    /// silent.
    /// </summary>
    public static TheoryData<string, byte[], bool, string[]> PollOutcomes => new()
    {
        { "a frame of a type without a handler", ServerFrames.Game(100, 7, [1, 2, 3]), true, [] },
        { "a result broadcast while no game is open", ServerFrames.Game(Client.BROADCAST_RESULT, 7, new byte[40]), true, [] },
        { "a refused request", ServerFrames.Game(Client.SALETRAN, -1, [9, 9]), false, [" Operation Fail "] },
        { "a refused keep-alive", ServerFrames.Game(Client.NONE_REQUEST, -1), false, [] },
        { "a body over 32000 bytes", ServerFrames.Game(Client.SALETRAN, 1, new byte[32001]), false, ["The server sent a frame of type 128 with a 32001-byte body; at most 32000 are allowed"] },
        { "a push shorter than what it carries", ServerFrames.Game(Client.IMMD_BALANCE_AMT, 0, [1, 2, 3, 4]), false, ["The server's frame of type 152 holds 4 bytes; an amount need 8"] },
    };

    [Theory]
    [MemberData(nameof(PollOutcomes))]
    public void Each_frame_is_consumed_whole_and_the_next_one_reads_cleanly(string _, byte[] frame, bool available, string[] shown)
    {
        _f.Errors.Expect(nameof(WireFormatException)); // a refused frame is recorded with its reason
        // The balance follows directly behind the tested frame. Any byte left over from that
        // frame, even of the refused 32001-byte body, would be taken for the next header and spoil
        // the second step.
        _game.Send(frame, BalancePush(100));

        _f.Host.Step();
        Assert.Equal(available, Globals.isDataAvailabel);
        Assert.Equal(shown, _f.Messages);
        Assert.Empty(_f.ServerBoxTexts);

        _f.Host.Step();
        Assert.True(Globals.isDataAvailabel);
        Assert.Equal("900.00", _balance.text);
    }

    [Fact]
    public void A_handler_that_fails_shows_its_error_and_keeps_the_frame()
    {
        _f.Errors.Expect(nameof(ZoltQueryException));
        // The one-game catalogue has no draw times, which the timed Matka screen reports at its start.
        _f.Errors.Expect("The open game has no draw times");
        // The sale's refresh of the Matka screen asks the record-database link, which is not there.
        OpenGame("MTK01", 'M');
        var matka = new SceneObject("Matka").AddComponent<MatkaMainScript>();
        // Lets the Matka screen start before the sale reply arrives.
        _f.Host.Step();
        _f.Client.lttype = "M";
        // The status, 4711, ends up in srv_trno. The body begins with 5, 6, 7 so that it can be
        // recognised in the buffer afterwards.
        _game.Send(ServerFrames.Game(Client.SALETRAN, 4711, [5, 6, 7, .. new byte[17]])); // a sale reply of no groups

        _f.Host.Step();

        Assert.False(Globals.isDataAvailabel);
        var shown = Assert.Single(_f.Messages);
        Assert.StartsWith("The last sales query failed: ", shown);
        // The text shown is also kept in Globals.Server_Error.
        Assert.Equal(shown, Globals.Server_Error);
        Assert.Contains(_f.Host.World.Errors, e => e.Exception is ZoltQueryException);
        Assert.Equal(4711, _f.Client.ResultData.srv_trno);
        // The handler failed after the frame was stored, so the sale's bytes are still there.
        Assert.Equal([5, 6, 7, 0], _f.Client.GameResultBuffer[..4]);
        Assert.Empty(_f.ServerBoxTexts);
    }

    [Fact]
    public void A_sale_reply_stays_whole_for_its_handlers_while_the_frames_after_it_are_read()
    {
        // A Keno sale refreshes neither the Matka nor the Pick 3 screen, so this reply succeeds
        // without the record-database link.
        OpenGame("KEN01", 'K');
        _f.Host.Step();
        _f.Client.lttype = "K";
        _game.Send(ServerFrames.Game(Client.SALETRAN, 12, [5, 6, 7, .. new byte[17]]));
        _f.Host.Step();
        Assert.True(Globals.isDataAvailabel);

        // The link reads into buffers it keeps: each frame stands alone in its buffer, and none lands on the sale's.
        foreach (var balance in new[] { 100.0, 300.0, 50.0 })
        {
            _game.Send(BalancePush(balance));
            _f.Host.Step();
            // Two zeros must follow the eight bytes of the amount; remains of an earlier, longer
            // frame would show up there.
            Assert.Equal([.. F64(balance), 0, 0], _f.Client.ResultBuffer[..10]);
            Assert.Equal([5, 6, 7, 0], _f.Client.GameResultBuffer[..4]);
        }
    }

    /// <summary>
    /// The last column names the screen expected to refresh. Keno has none here, so its row expects
    /// untouched labels and no request.
    /// </summary>
    [Theory]
    [InlineData("M", "MTK01", 'M', "Matka")]
    [InlineData("4", "PCK03", '4', "Pick 3")]
    [InlineData("K", "KEN01", 'K', null)]
    public void A_sale_reply_refreshes_the_last_sale_of_the_screen_of_its_letter_only(string letter, string code, char type, string? refreshed)
    {
        // The one-game catalogue has no draw times, which the Pick 3 screen refuses at its start.
        _f.Errors.Expect("The open game has no draw times");
        // This second server answers every request with the same two sales, so a refresh can
        // finish.
        using var zolt = new LivePeer(r => ServerFrames.Zolt(ZOLT.ZOLT_TRAN, Cat(I16(2),
            U32(12), I32(0), F64(-10), I16(4), I16(0),
            U32(11), I32(0), F64(2.5), I16(4), I16(0))));
        _f.Zolt.clientSocket = zolt.Socket;
        OpenGame(code, type);
        var matka = new SceneObject("Matka").AddComponent<MatkaMainScript>();
        var pick3 = new SceneObject("Pick3").AddComponent<FB_GameManager>();
        var matkaTran = matka.LastTran = new SceneObject("MT").AddComponent<LinkFixture.Label>();
        var pick3Tran = pick3.LastTran = new SceneObject("PT").AddComponent<LinkFixture.Label>();
        var pick3Amount = pick3.LastSaleAmt = new SceneObject("PA").AddComponent<LinkFixture.Label>();
        _f.Host.Step();
        // The screens ask for their last sale as they start; only what the sale reply asks counts here.
        while (zolt.Requests.TryTake(out _)) { }
        _f.Client.lttype = letter;
        // A marker that tells the two outcomes apart: a refreshed label is emptied, an untouched
        // one still says "before".
        matkaTran.text = pick3Tran.text = pick3Amount.text = "before";

        _game.Send(ServerFrames.Game(Client.SALETRAN, 12, new byte[20])); // a sale reply of no groups
        _f.Host.Step();

        Assert.True(Globals.isDataAvailabel);
        // The refreshed strip shows no ticket: the terminal's last sales are no sale of this game's.
        Assert.Equal(refreshed == "Matka" ? "" : "before", matkaTran.text);
        Assert.Equal(refreshed == "Pick 3" ? "" : "before", pick3Tran.text);
        Assert.Equal(refreshed == "Pick 3" ? "" : "before", pick3Amount.text);
        // The first two bytes of the request's body hold its type.
        if (refreshed is null) Assert.Empty(zolt.Requests);
        else Assert.Equal(ZOLT.GET_LAST_SALE, BitConverter.ToUInt16(zolt.NextRequest().Body));
    }

    [Fact]
    public void A_server_that_hangs_up_ends_the_session_with_the_lost_link_box()
    {
        // The end of the stream logs the user out in the very next poll and shows one box.
        _game.HangUp();
        _f.Host.Step();

        Assert.False(Globals.isDataAvailabel);
        Assert.False(Globals.isLoggedIn);
        Assert.Equal([Client.CheckFailedText], _f.ServerBoxTexts);
        // The application quits within these 2.1 seconds, once, and the frames in between must not
        // add a second box.
        _f.Host.StepSeconds(2.1);
        Assert.Equal(1, _f.Platform.QuitCount);
        Assert.Single(_f.ServerBoxTexts);
    }

    [Fact]
    public void A_frame_whose_body_never_completes_is_a_lost_link_within_the_bound()
    {
        // Cut at 30 bytes, the frame cannot hold the 40 bytes of body it announces.
        _game.SendRaw(ServerFrames.Game(Client.SALETRAN, 1, new byte[40])[..30]);
        // Gives the partial frame time to arrive, so that the poll begins reading it.
        Thread.Sleep(50);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        _f.Host.Step();

        // The poll waits for the rest inside the frame, so its wait must be bounded or the screen
        // would freeze.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), $"took {clock.Elapsed}");
        Assert.False(Globals.isDataAvailabel);
        Assert.Equal([Client.ReadFailedText], _f.ServerBoxTexts);
    }

    [Fact]
    public void Polls_stop_when_the_user_is_logged_out_and_start_again_at_the_next_login()
    {
        Globals.isLoggedIn = false;
        _f.Host.Step();
        // Sent while logged out: three frames leave it unread in the socket, and the first frame
        // after the login handles it.
        _game.Send(BalancePush(100));
        _f.Host.Step(3);
        Assert.Equal(0, Globals.tran_bal);

        Globals.isLoggedIn = true;
        _f.Host.Step();
        Assert.Equal(100, Globals.tran_bal);
    }

    [Fact]
    public void Each_received_header_resets_the_game_links_idle_count()
    {
        // Both counters start at 40, so the test shows that a game frame resets its own link's
        // counter and leaves the other. Type 100 has no handler, so receiving the frame is enough.
        NullRequest.counterTime = 40;
        NullRequest.zoltTimeOut = 40;
        _game.Send(ServerFrames.Game(100, 1));
        _f.Host.Step();

        Assert.Equal(0, NullRequest.counterTime);
        Assert.Equal(40, NullRequest.zoltTimeOut);
    }
}
