/*
 * Sends the game link's small requests to a live peer and checks the bytes the server receives,
 * then feeds back an answer and checks messages, balance and table state. `RoundTrip` queues the
 * answer before sending, because the peer replies as soon as it reads a request, and then steps
 * the host once so the reply is handled. `Push` covers frames the server sends unasked. The
 * constructor sets a limit of 1000 and `tran_bal` of 200, so the balance would read 800, and the
 * tests rely on these figures.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.Roulette;
using BetTerminal.Games;
using Engine;
using static BetTerminal.Tests.Connectivity.Wire;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// The small requests of the game link and their replies, each a round trip: the request as the server
/// reads it, the server's answer through the receive poll, what the terminal shows and keeps.
/// </summary>
public class GameLinkRequestTests : IDisposable
{
    private readonly LinkFixture _f = new();
    /// <summary>
    /// Answers leave in the order they were queued, one per request. With the queue empty the peer
    /// gets null and the request stays unanswered.
    /// </summary>
    private readonly Queue<byte[]> _answers = new();
    private readonly LivePeer _game;
    private readonly LinkFixture.Label _balance;

    public GameLinkRequestTests()
    {
        _game = new LivePeer(_ => _answers.Count > 0 ? _answers.Dequeue() : null);
        _f.Client.clientSocket = _game.Socket;
        _f.Client.SceneObject.AddComponent<ServerData>();
        _balance = new SceneObject("Balance").AddComponent<LinkFixture.Label>();
        Globals.balanceText = _balance;
        Globals.machine = 4711;
        Globals.MaxDebitBalance = 1000;
        Globals.tran_bal = 200;
        Globals.isLoggedIn = true;
        _f.Host.Step();
    }

    public void Dispose()
    {
        _game.Dispose();
        _f.Dispose();
    }

    /// <summary>Sends a request with the server's answer queued; returns the request and runs the frame that handles the answer.</summary>
    private PeerRequest RoundTrip(Action request, byte[]? answer)
    {
        // Queued before the request goes out; otherwise the peer could read the request while the
        // queue is still empty and send no answer.
        if (answer is not null) _answers.Enqueue(answer);
        int before = _game.Socket.Available;
        request();
        var seen = _game.NextRequest();
        if (answer is not null)
        {
            // The answer travels over a real socket, so the frame must not run until its full
            // length is waiting. The count starts from `before`, so bytes already unread are not
            // mistaken for it. The wait gives up after three seconds, which makes a missing answer
            // fail the test's checks instead of hanging it.
            var end = DateTime.UtcNow.AddSeconds(3);
            while (_game.Socket.Available < before + answer.Length && DateTime.UtcNow < end) Thread.Sleep(1);
        }
        _f.Host.Step();
        return seen;
    }

    private void Push(byte[] frame)
    {
        _game.Send(frame);
        _f.Host.Step();
    }

    /// <summary>
    /// The body is the terminal number in four bytes, the game code in five and the level in two.
    /// For 'R', 'M' and 'N' the level is text aligned to the right, so 3 becomes a space and "3"
    /// while 12 fills both places. For 'K' the two bytes stay zero whatever the level.
    /// </summary>
    [Theory]
    [InlineData('K', 3, new byte[] { 0, 0 })]
    [InlineData('R', 3, new byte[] { (byte)' ', (byte)'3' })]
    [InlineData('M', 12, new byte[] { (byte)'1', (byte)'2' })]
    [InlineData('N', -1, new byte[] { (byte)'-', (byte)'1' })]
    public void The_stake_level_request_names_terminal_game_and_for_levelled_games_the_level(char type, short level, byte[] tail)
    {
        OpenGame("GAM07", type);
        Globals.currentGameLevel = level;

        PeerRequest? seen = null;
        Assert.True(_f.Client.Set_Player_Level_Request());
        seen = _game.NextRequest();

        Assert.Equal(Client.SET_PLAYER_LEVEL, seen.TranType);
        Assert.Equal(Cat(U32(4711), Text("GAM07", 5), tail), seen.Body);
        Assert.Equal(type + "\0", _f.Client.lttype);
    }

    /// <summary>
    /// The first call has no open game. In the second the level 100 needs three characters and the
    /// field holds two, so the request is refused instead of being cut. The 100 ms wait gives a
    /// wrongly sent request time to show up.
    /// </summary>
    [Fact]
    public void A_stake_level_that_does_not_fit_or_no_open_game_sends_nothing()
    {
        Assert.False(_f.Client.Set_Player_Level_Request());
        OpenGame("ROU01", 'R');
        Globals.currentGameLevel = 100;
        Assert.False(_f.Client.Set_Player_Level_Request());
        Assert.False(_game.Requests.TryTake(out _, 100));
    }

    /// <summary>
    /// The four requests are sent back to back and read in the same order. The claim's ticket
    /// number is above the largest signed 32-bit value, so it must be sent unsigned, and the last
    /// two requests carry no body.
    /// </summary>
    [Fact]
    public void Bodies_of_the_reprint_claim_cancel_and_report_page_requests()
    {
        _f.Client.ReprintTicketRequest(123456);
        _f.Client.WinningClaimRequest(0xFEDCBA98);
        _f.Client.CancelTranRequest();
        _f.Client.setbrowserReq();

        var reprint = _game.NextRequest();
        Assert.Equal(Client.LAST_RESULT, reprint.TranType);
        Assert.Equal(Cat(I16(128), I32(123456)), reprint.Body);
        var claim = _game.NextRequest();
        Assert.Equal(Client.CRWINNING2, claim.TranType);
        Assert.Equal(U32(0xFEDCBA98), claim.Body);
        var cancel = _game.NextRequest();
        Assert.Equal((Client.TICKET_CANCEL, 0), (cancel.TranType, cancel.Body.Length));
        var page = _game.NextRequest();
        Assert.Equal((Client.WEB_TRAN_TYPE, 0), (page.TranType, page.Body.Length));
    }

    [Theory]
    [InlineData('O', true)]
    [InlineData('F', false)]
    public void Only_on_demand_games_ask_for_the_start_of_betting(char drawKind, bool sent)
    {
        OpenGame("SPN01", 'R', drawKind);
        _f.Client.Start_Bet();

        // The draw kind is recorded for both cases, even when no request follows.
        Assert.Equal(drawKind + "\0", _f.Client.drtype);
        if (!sent)
        {
            Assert.False(_game.Requests.TryTake(out _, 100));
            return;
        }
        var seen = _game.NextRequest();
        Assert.Equal(Client.BET_STARTSTOP, seen.TranType);
        Assert.Equal(Cat(Text("SPN01", 5), I16(0)), seen.Body);
    }

    /// <summary>
    /// The body is a two-byte count, then twelve bytes per ticket: a number and an amount. A
    /// positive amount is a refund and a negative one a refusal code. Refunds are summed before the
    /// balance moves: 12.5 + 7.5 = 20, and 200 - 20 = 180. Code -3 beside a refund gives the
    /// partial message, but alone it gives the cannot-cancel text. When the header's number is 0,
    /// the count itself is the error code.
    /// </summary>
    public static TheoryData<string, int, byte[], string[], double> Cancellations => new()
    {
        { "refund and a partial refusal", 1, Cat(I16(2), I32(0), F64(50.0), I32(0), F64(-3)), ["Partially Ticket Succesfully Cancel !!   Amt : 50"], 150 },
        { "full refund of two tickets", 1, Cat(I16(2), I32(0), F64(12.5), I32(0), F64(7.5)), ["Ticket Succesfully Cancel !!   Amt : 20"], 180 },
        { "a refusal code of the sale table", 1, Cat(I16(1), I32(0), F64(-5)), [" Invalid Game "], 200 },
        { "the partial code alone", 1, Cat(I16(1), I32(0), F64(-3)), [Client.CannotCancelText], 200 },
        { "an entry of 0", 1, Cat(I16(1), I32(0), F64(0)), [], 200 },
        { "an error code in the count", 0, I16(-27), [" Cancellation limit exceeds "], 200 },
        { "a code without a text shows the code", 0, I16(-99), [Client.UnknownCodeText(-99)], 200 },
        { "no tickets", 1, I16(0), [], 200 },
    };

    [Theory]
    [MemberData(nameof(Cancellations))]
    public void The_cancellation_reply_refunds_and_says_what_happened(string _, int srvTrno, byte[] body, string[] shown, double tranBal)
    {
        var seen = RoundTrip(_f.Client.CancelTranRequest, ServerFrames.Game(Client.TICKET_CANCEL, srvTrno, body));

        Assert.Equal(Client.TICKET_CANCEL, seen.TranType);
        Assert.True(Globals.isDataAvailabel);
        Assert.Equal(shown, _f.Messages);
        Assert.Equal(tranBal, Globals.tran_bal);
        // An unchanged `tran_bal` of 200 means the label was never written and is still empty.
        // After a refund of 50 it reads 1000 - 150 = 850.00.
        Assert.Equal(tranBal == 200 ? "" : (1000 - tranBal).ToString("F2"), _balance.text);
    }

    /// <summary>
    /// Three tickets need 2 + 3 * 12 = 38 bytes, but the body holds one entry, 14 bytes. The 50 in
    /// that complete entry must not be refunded either, so the length is checked before any amount
    /// is applied.
    /// </summary>
    [Fact]
    public void A_cancellation_reply_that_counts_more_tickets_than_it_holds_is_refused_whole()
    {
        _f.Errors.Expect(nameof(WireFormatException)); // the refusal is recorded with its reason
        RoundTrip(_f.Client.CancelTranRequest, ServerFrames.Game(Client.TICKET_CANCEL, 1, Cat(I16(3), I32(0), F64(50.0))));

        Assert.False(Globals.isDataAvailabel);
        Assert.Equal(200, Globals.tran_bal);
        Assert.Contains("3 cancelled tickets need 38", Assert.Single(_f.Messages));
    }

    /// <summary>
    /// Lays out the code with three padding bytes, the transaction number at byte 4, the amount at
    /// 8 and the earlier ticket at 16; the claim time follows only when given. Byte 4 is the low
    /// byte of the transaction number, so -1 puts 0xFF there, which the claim test uses to choose
    /// the matching header number.
    /// </summary>
    private static byte[] ClaimReply(sbyte code, int srvTrno, double amount, int earlier = 0, uint? claimedAt = null) =>
        Cat([(byte)code, 0, 0, 0], I32(srvTrno), F64(amount), I32(earlier), claimedAt is { } t ? U32(t) : []);

    /// <summary>
    /// The claim time 1772725545 is shown as its UTC reading with the day first, 05/03/2026 at
    /// 15:45:45. For the win, the message keeps 120.255 in full while `tran_bal` ends at 79.75 and
    /// not 79.745, so the balance is held to two decimals.
    /// </summary>
    public static TheoryData<string, byte[], string, double> Claims => new()
    {
        { "already claimed", ClaimReply(-20, -1, 75.5, 998877, 1_772_725_545u), "Ticket Already redeem  Amount 75.5 On 998877\n on Date:05/03/2026 at 15:45:45", 200 },
        { "not of this terminal", ClaimReply(-22, -1, 0), " Ticket is not of this terminal ", 200 },
        { "a code no table names shows the code", ClaimReply(-99, -1, 0), Client.UnknownCodeText(-99), 200 },
        { "a win", ClaimReply(0, 5001, 120.255), "Winning Amount Is 120.255", 79.75 },
        { "no win", ClaimReply(0, 5001, 0), Client.NoGainText, 200 },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void The_claim_reply_shows_the_win_or_why_there_is_none(string _, byte[] body, string shown, double tranBal)
    {
        // A refused claim comes with the failed-request mark in its header and still says why.
        int headerTrno = body[4] == 0xFF ? -1 : 5001;
        var seen = RoundTrip(() => _f.Client.WinningClaimRequest(778899), ServerFrames.Game(Client.CRWINNING2, headerTrno, body));

        Assert.Equal(Client.CRWINNING2, seen.TranType);
        Assert.Equal([shown], _f.Messages);
        Assert.Equal(tranBal, Globals.tran_bal, 9);
    }

    [Theory]
    [InlineData(0, new[] { Client.LastCouponNotFoundText })]
    [InlineData(1, new string[0])]
    public void The_reprint_reply_speaks_only_when_the_sale_is_not_found(short found, string[] shown)
    {
        RoundTrip(() => _f.Client.ReprintTicketRequest(77), ServerFrames.Game(Client.LAST_RESULT, 1, I16(found)));
        Assert.Equal(shown, _f.Messages);
    }

    /// <summary>
    /// A status of -1 does not decide alone: with code -38 the table closes and a message appears,
    /// with -36 betting opens silently, just as it does for 0 and 0.
    /// </summary>
    [Theory]
    [InlineData(-1, -38, false, true)]
    [InlineData(-1, -36, true, false)]
    [InlineData(0, 0, true, false)]
    public void The_start_of_betting_reply_opens_or_closes_the_table(short status, short code, bool open, bool shown)
    {
        OpenGame("SPN01", 'R', 'O');
        // Starts from the opposite of the expected state, so the test passes only if the reply
        // really sets the flag.
        Globals.boolCanPlaceBets = !open;
        RoundTrip(_f.Client.Start_Bet, ServerFrames.Game(Client.BET_STARTSTOP, 1, Cat(I16(status), I16(code))));

        Assert.Equal(open, Globals.boolCanPlaceBets);
        Assert.Equal(shown ? [Client.TableClosedText] : [], _f.Messages);
    }

    /// <summary>
    /// The address is the profile's link, then the terminal number 4711, then `&amp;&amp;nsec=` and
    /// the number from the reply's body.
    /// </summary>
    [Fact]
    public void The_report_page_opens_the_profiles_link_with_terminal_and_server_value()
    {
        Globals.socketList[Globals.m_gameIndex].reportLink = "https://reports.example/page?t=";
        RoundTrip(_f.Client.setbrowserReq, ServerFrames.Game(Client.WEB_TRAN_TYPE, 3, U32(1234567)));

        Assert.Equal(["https://reports.example/page?t=4711&&nsec=1234567"], _f.Platform.OpenedUrls);
        Assert.Empty(_f.Messages);
    }

    /// <summary>
    /// The two cases fail at different points: the first reply succeeds but its link has a file
    /// scheme and is not opened, while the second has a usable link but a negative number in the
    /// header, whose text is shown instead.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd?", 3, Client.ReportPageRefusedText)]
    [InlineData("https://reports.example/page?t=", -22, " Ticket is not of this terminal ")]
    public void A_report_page_that_cannot_be_opened_says_so(string link, int srvTrno, string shown)
    {
        Globals.socketList[Globals.m_gameIndex].reportLink = link;
        RoundTrip(_f.Client.setbrowserReq, ServerFrames.Game(Client.WEB_TRAN_TYPE, srvTrno, U32(1)));

        Assert.Empty(_f.Platform.OpenedUrls);
        Assert.Equal([shown], _f.Messages);
    }

    private static byte[] TablePush(string code, short state) =>
        ServerFrames.Game(Client.BROADCAST_BET_STARTSTOP, 0, Cat(Text(code, 5), I16(state)));

    [Fact]
    public void A_table_push_for_another_game_changes_nothing()
    {
        // ROU01 is open and the push names BAC01, so the code in the body must be compared before
        // the state is applied.
        OpenGame("ROU01", 'R', 'T');
        Push(TablePush("BAC01", 1));
        Assert.True(Globals.boolCanPlaceBets);
        Assert.Empty(_f.Messages);
    }

    /// <summary>
    /// State 1 closes the table and 0 opens it again. The sound count stays at 1 after the second
    /// push, so reopening plays nothing. The open text is then the single message, so the closing
    /// text no longer stands beside it.
    /// </summary>
    [Fact]
    public void The_open_roulette_tables_close_shows_the_box_and_calls_no_more_bets()
    {
        OpenGame("ROU01", 'R', 'T');
        var hud = new SceneObject(TopLeftCamera.ObjectName).AddComponent<TopLeftCamera>();
        var sound = new Sound();
        hud.audioSource = sound;

        Push(TablePush("ROU01", 1));
        Assert.False(Globals.boolCanPlaceBets);
        Assert.Equal([Client.TableClosedText], _f.Messages);
        Assert.Equal(1, sound.Plays);

        Push(TablePush("ROU01", 0));
        Assert.True(Globals.boolCanPlaceBets);
        Assert.Equal([Client.TableOpenText], _f.Messages);
        Assert.Equal(1, sound.Plays);
    }

    /// <summary>
    /// State 2 closes betting just as 1 does for roulette. No `TopLeftCamera` is created here, so
    /// the close has to work without one.
    /// </summary>
    [Fact]
    public void A_baccarat_close_shows_the_box_only()
    {
        OpenGame("BAC01", 'T', 'T');
        Push(TablePush("BAC01", 2));
        Assert.False(Globals.boolCanPlaceBets);
        Assert.Equal([Client.TableClosedText], _f.Messages);
    }

    /// <summary>
    /// Counts plays instead of making a sound, which lets the roulette test tell one call from a
    /// repeated one.
    /// </summary>
    private sealed class Sound : ISoundTarget
    {
        public int Plays;
        public void PlayOneShot() => Plays++;
    }
}
