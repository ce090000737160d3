/*
 * Checks the password change from both ends: the bytes that Resetpassword sends to a scripted
 * peer, and the flags and texts that ResetpasswordHandler derives from a reply. The handler tests
 * write ResultData directly and need no connection. A last test covers the print log file.
 */
using System.Text;
using BetTerminal.Connectivity;
using Engine.Platform.Net;

namespace BetTerminal.Tests.Connectivity;

public class PasswordChangeTests : IDisposable
{
    private readonly LinkFixture _f = new();
    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_change_goes_out_as_31_bytes_of_user_and_both_transformed_passwords()
    {
        PeerRequest? sent = null;
        using var peer = new ScriptedPeer(c => sent = c.ReadRequest());
        var socket = new SystemTcpClientSocket();
        socket.Connect("127.0.0.1", peer.Port, TimeSpan.FromSeconds(2));
        _f.Client.clientSocket = socket;
        Globals.UserName = "demo";

        _f.Client.Resetpassword("abcde", "abcdefgh");
        // The variable sent is filled on the peer's side, so the peer is finished before it is
        // read.
        peer.Finish();

        Assert.Equal(Client.CHG_PW, sent!.TranType);
        // The body is 15 bytes of user name padded with spaces, then two fields of 8 bytes
        // starting at 15 and 23, which gives 31.
        Assert.Equal("demo           ", Encoding.ASCII.GetString(sent.Body, 0, 15));
        Assert.Equal("5C5E606264003132", Convert.ToHexString(sent.Body, 15, 8));
        Assert.Equal(Convert.ToHexString(Client.Encrypt("abcdefgh"u8.ToArray())), Convert.ToHexString(sent.Body, 23, 8));
        Assert.Equal(31, sent.Body.Length);
    }

    [Fact]
    public void A_password_the_field_cannot_carry_sends_nothing()
    {
        var sent = new List<PeerRequest>();
        using var peer = new ScriptedPeer(c => sent.Add(c.ReadRequest()));
        var socket = new SystemTcpClientSocket();
        socket.Connect("127.0.0.1", peer.Port, TimeSpan.FromSeconds(2));
        _f.Client.clientSocket = socket;

        _f.Client.Resetpassword("abc", "\u0001bad");
        // Closing the socket ends the peer's wait for a request, and disposing the peer before the
        // assertion makes sure a late request would have been recorded.
        socket.Close();
        peer.Dispose();
        Assert.Empty(sent);
    }

    /// <summary>
    /// A positive number accepts. A negative one refuses, with its own text for -5 and a general
    /// text carrying the number for -20.
    /// </summary>
    [Theory]
    [InlineData(4, true, null)]
    [InlineData(-5, false, " Invalid Password")]
    [InlineData(-20, false, " The server refused the request, error -20 ")]
    public void The_reply_sets_the_flags_the_screens_watch(int srvTrno, bool accepted, string? message)
    {
        _f.Client.ResultData.srv_trno = srvTrno;
        _f.Client.ResetpasswordHandler();

        Assert.Equal(accepted, Globals.PasswordResetSucessfuly);
        Assert.Equal(!accepted, Globals.changePasswd);
        Assert.Equal(accepted, Globals.ispasssetReq);
        Assert.Equal(message is null ? [] : [message], _f.Messages);
    }

    [Fact]
    public void The_print_log_replaces_the_file_in_the_data_folder()
    {
        _f.Client.tarvik("first");
        _f.Client.tarvik("second job");
        var path = Path.Combine(_f.Platform.DataFolder, Client.PrintLogFileName);
        // Only the second text is left, so the file is overwritten and not appended to.
        Assert.Equal("second job" + Environment.NewLine, File.ReadAllText(path));
    }
}
