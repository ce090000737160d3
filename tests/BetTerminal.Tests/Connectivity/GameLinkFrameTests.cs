/*
 * Exercises the client's blocking read and raw write over a real local socket, with a scripted
 * peer deciding which bytes arrive and when the connection ends. `Connect` gives the client its
 * socket, after which a test calls `ReadData` or `WriteData` directly and inspects the parsed
 * header, the buffer and the error texts. A refused frame leaves the link usable, whereas a
 * timeout, a hang-up or a failed write starts the lost-link procedure. That procedure shows a box
 * and quits about two seconds later, so these tests step the host's clock to observe it.
 */
using System.Diagnostics;
using BetTerminal.Connectivity;
using Engine.Platform.Net;

namespace BetTerminal.Tests.Connectivity;

/// <summary>The game link's synchronous read, raw write and lost-link procedure against a scripted server.</summary>
public class GameLinkFrameTests : IDisposable
{
    private readonly LinkFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The read timeout is what ends a read when the peer stays silent, so it has to be set for the
    /// silence cases to finish.
    /// </summary>
    private void Connect(ScriptedPeer peer)
    {
        var socket = new SystemTcpClientSocket { ReadTimeout = LinkSettings.ReplyTimeout };
        socket.Connect("127.0.0.1", peer.Port, TimeSpan.FromSeconds(2));
        _f.Client.clientSocket = socket;
    }

    /// <summary>
    /// The cuts fall inside the frame, so a single socket read does not return it whole and
    /// `ReadData` has to keep reading until header and body are complete.
    /// </summary>
    [Fact]
    public void Header_and_body_that_arrive_in_pieces_are_read_whole()
    {
        var frame = ServerFrames.Game(Client.SALETRAN, 77, [1, 2, 3, 4, 5, 6, 7, 8, 9]);
        using var peer = new ScriptedPeer(c => c.SendInPieces(frame, 30, 3, 13, 24, 28));
        Connect(peer);

        Assert.True(_f.Client.ReadData());
        Assert.Equal(Client.SALETRAN, _f.Client.ResultData.chdr.tran_type);
        Assert.Equal(9, _f.Client.ResultData.chdr.data_size);
        Assert.Equal(77, _f.Client.ResultData.srv_trno);
        Assert.Equal(1, _f.Client.ResultData.send_count);
        // The buffer keeps its fixed length whatever the body size. The tenth byte is 0, so the
        // nine body bytes are followed by zero fill.
        Assert.Equal(Client.BUFFSIZE1, _f.Client.ResultBuffer.Length);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 0], _f.Client.ResultBuffer[..10]);
    }

    [Fact]
    public void A_frame_without_body_leaves_the_plain_header_in_the_buffer()
    {
        using var peer = new ScriptedPeer(c => c.Send(ServerFrames.Game(Client.CHG_PW, -2)));
        Connect(peer);

        Assert.True(_f.Client.ReadData()); // -2 is for the handler to interpret
        Assert.Equal(-2, _f.Client.ResultData.srv_trno);
        // With no body, the buffer starts with the request type as a four-byte little-endian
        // number, so a handler finds the type there instead of data.
        Assert.Equal(new byte[] { (byte)Client.CHG_PW, 0, 0, 0 }, _f.Client.ResultBuffer[..4]);
    }

    public static TheoryData<string, byte[], string> MalformedButConsumed => new()
    {
        { "body over 32000 bytes", ServerFrames.Game(Client.SALETRAN, 1, new byte[32001]), "32000" },
        { "failed request that still carries a body", ServerFrames.Game(Client.SALETRAN, -1, [9, 9, 9, 9, 9]), " Operation Fail " },
        { "failed request", ServerFrames.Game(Client.SALETRAN, -1), " Operation Fail " },
    };

    /// <summary>
    /// Both frames go out in one send, so the good one is read correctly only if the bad one's body
    /// was consumed to its last byte. A body of 32001 bytes is one over the limit. No server box
    /// appears, because the link itself is still sound.
    /// </summary>
    [Theory]
    [MemberData(nameof(MalformedButConsumed))]
    public void Refused_or_oversized_frames_fail_clearly_and_the_next_frame_reads_cleanly(string _, byte[] bad, string error)
    {
        var good = ServerFrames.Game(Client.LAST_RESULT, 5, [42, 43]);
        using var peer = new ScriptedPeer(c => c.Send([.. bad, .. good]));
        Connect(peer);

        Assert.False(_f.Client.ReadData());
        Assert.Contains(error, Globals.Server_Error);
        Assert.Empty(_f.ServerBoxTexts);

        Assert.True(_f.Client.ReadData());
        Assert.Equal(Client.LAST_RESULT, _f.Client.ResultData.chdr.tran_type);
        // The 0 after 42 and 43 shows that nothing of the refused body, such as its 9s, is left
        // behind in the buffer.
        Assert.Equal([42, 43, 0], _f.Client.ResultBuffer[..3]);
    }

    /// <summary>
    /// The last value says whether the peer hangs up after sending or keeps the connection open
    /// without another byte. Both must end the same way: the first through the closed stream, the
    /// second through the read timeout.
    /// </summary>
    public static TheoryData<string, byte[], bool> BrokenOff => new()
    {
        { "silence", [], false },
        { "header cut short, then silence", ServerFrames.Game(Client.LOGIN, 1, [1, 2, 3])[..10], false },
        { "header cut short, then hang-up", ServerFrames.Game(Client.LOGIN, 1, [1, 2, 3])[..10], true },
        { "body cut short, then silence", ServerFrames.Game(Client.LOGIN, 1, new byte[40])[..30], false },
        { "body cut short, then hang-up", ServerFrames.Game(Client.LOGIN, 1, new byte[40])[..30], true },
    };

    [Theory]
    [MemberData(nameof(BrokenOff))]
    public void A_reply_that_stops_or_breaks_off_loses_the_link_within_the_bound(string _, byte[] sent, bool hangUp)
    {
        using var peer = new ScriptedPeer(c =>
        {
            c.Send(sent);
            if (hangUp) c.Close();
            else c.WaitForClose();
        });
        Connect(peer);
        Globals.isLoggedIn = true;

        var clock = Stopwatch.StartNew();
        Assert.False(_f.Client.ReadData());
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), $"took {clock.Elapsed}");

        Assert.Equal(Client.ReadFailedText, Globals.Server_Error);
        Assert.Equal([Client.ReadFailedText], _f.ServerBoxTexts);
        Assert.True(_f.Canvas.Children.Single(c => c.Name == "ServerBox(Clone)").ActiveSelf);
        Assert.False(_f.Client.boolConnected);
        // The login flag is checked after one host frame, and the quit after 1.9 and then 2.1
        // seconds, which places it around the two-second mark.
        _f.Host.Step();
        Assert.False(Globals.isLoggedIn);
        _f.Host.StepSeconds(1.9);
        Assert.Equal(0, _f.Platform.QuitCount);
        _f.Host.StepSeconds(0.2);
        Assert.Equal(1, _f.Platform.QuitCount);
    }

    [Fact]
    public void Writing_to_a_closed_link_runs_the_lost_link_procedure_once()
    {
        using var peer = new ScriptedPeer(c => c.Close());
        Connect(peer);
        peer.Finish();
        // Gives the peer's close time to reach this side, so that the write meets a link already
        // known to be closed.
        Thread.Sleep(50);

        _f.Client.WriteData(null, 0, Client.NONE_REQUEST);
        Assert.Equal(Client.WriteFailedText, Globals.Server_Error);
        // The read also fails, but the procedure has already run: there is still one box, and
        // later one quit.
        Assert.False(_f.Client.ReadData());
        Assert.Single(_f.ServerBoxTexts);
        _f.Host.StepSeconds(2.1);
        Assert.Equal(1, _f.Platform.QuitCount);
    }

    /// <summary>
    /// The clock value 0x04030201 is sent little-endian as 01 02 03 04, which fills the last eight
    /// of the twelve bytes twice. The extra 999 ms must be dropped, not rounded up. In the second
    /// write the count of 3 wins over the five-byte array, giving 12 + 3 = 15 bytes.
    /// </summary>
    [Fact]
    public void A_write_sends_twelve_plus_body_bytes_keyed_by_the_device_clock_and_resets_the_idle_count()
    {
        var sent = new List<PeerRequest>();
        using var peer = new ScriptedPeer(c => { sent.Add(c.ReadRequest()); sent.Add(c.ReadRequest()); });
        Connect(peer);
        NullRequest.counterTime = 40;
        LinkSettings.DeviceClock = () => DateTimeOffset.FromUnixTimeSeconds(0x04030201).AddMilliseconds(999);

        _f.Client.WriteData(null, 0, Client.NONE_REQUEST);
        _f.Client.WriteData([7, 8, 9, 10, 11], 3, Client.LAST_RESULT);
        peer.Finish();

        Assert.True(_f.Client.boolConnected);
        Assert.Equal(0, NullRequest.counterTime);
        var raw = peer.Connections[0].RawRequests;
        Assert.Equal("100203040102030401020304", Convert.ToHexString(raw[0]));
        Assert.Equal(15, raw[1].Length);
        Assert.Equal((Client.LAST_RESULT, 0x04030201), (sent[1].TranType, sent[1].Key));
        Assert.Equal([7, 8, 9], sent[1].Body);
    }

    /// <summary>
    /// Times are six ASCII digits that get colons. Dates are two single bytes, padded to two
    /// digits, and a little-endian year: E9 07 is 0x07E9, or 2025. An input of three bytes is too
    /// short for a time and throws.
    /// </summary>
    [Fact]
    public void Time_and_date_texts()
    {
        Assert.Equal("09:30:05", Client.Get_HDR_Time("093005"u8.ToArray()));
        Assert.Equal("23:59:59", ZOLT.Get_HDR_Time("235959"u8.ToArray()));
        Assert.Equal("10/12/2025", Client.Get_HDR_Date([10, 12, 0xE9, 0x07]));
        Assert.Equal("01/01/2025", Client.Get_HDR_Date([1, 1, 0xE9, 0x07]));
        Assert.Equal("05/03/2024", Client.Get_HDR_Date([5, 3, 0xE8, 0x07]));
        Assert.Equal(new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc), Client.FromUnixTime(0));
        Assert.Equal(DateTimeKind.Utc, Client.FromUnixTime(0).Kind);
        Assert.Throws<WireFormatException>(() => Client.Get_HDR_Time([1, 2, 3]));
    }
}
