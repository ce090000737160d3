/*
 * Drives the server through real sockets on its game and database links, mostly in-process and
 * once as a separate executable, and also checks the parsing of its command line. Start, Connect
 * and the two login helpers build up a session and enter what they open in one list, which Dispose
 * empties of resources after the test. On both links the server speaks first, so the helpers read
 * its greeting before they send a login. Tests then use the host's Control to change the server's
 * behaviour and check the effect from the client's side.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using OperatorServer;
using OperatorServer.Control;

namespace OperatorServer.Tests;

/// <summary>The server in-process on free ports, spoken to by a raw client on both links.</summary>
public sealed class ServerLinkTests : IDisposable
{
    /// <summary>
    /// The clock stands still at 10:30 UTC. With the zone of -330 minutes west, that is 5 h 30 min
    /// east, the server's local time is 16:00.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2025, 3, 5, 10, 30, 0, TimeSpan.Zero);
    /// <summary>
    /// Holds hosts and links in the order in which they were opened; Dispose relies on that order.
    /// </summary>
    private readonly List<IDisposable> _owned = [];

    private OperatorHost Start(ServerSettings? settings = null)
    {
        // Ports and zone override whatever settings are passed in. Port 0 lets the system pick a
        // free port, so the real one must be read from the host after Start.
        var host = new OperatorHost((settings ?? new ServerSettings()) with { GamePort = 0, DbPort = 0, ZoneMinutesWest = -330 },
            new FixedTime(Now));
        // Entered before Start, so that a host whose start throws is still disposed.
        _owned.Add(host);
        host.Start();
        return host;
    }

    private RawLink Connect(int port)
    {
        RawLink link = RawLink.Connect(port);
        _owned.Add(link);
        return link;
    }

    /// <summary>
    /// Returns the login reply unchecked, so that tests can use it for refused logins as well.
    /// </summary>
    private (RawLink Link, RawLink.GameReply Reply) GameLogin(OperatorHost host, string user, string password)
    {
        RawLink link = Connect(host.GamePort);
        // The welcome must be taken off the link first, or it would be read as the login reply.
        link.ReadGameReply();
        link.SendGame(3, TerminalRecords.GameLogin(user, password));
        return (link, link.ReadGameReply());
    }

    /// <summary>
    /// Unlike GameLogin, this insists on success: the reply must be of type 1 and its body must
    /// begin with a 16-bit zero. A refused login therefore fails the test here.
    /// </summary>
    private RawLink DbLogin(OperatorHost host, uint terminal = 1001, string user = "demo", string password = "demo")
    {
        RawLink link = Connect(host.DbPort);
        Assert.Equal(0, link.ReadDbPart().IsContinue);
        link.SendDb(1, TerminalRecords.DbLogin(terminal, user, password));
        RawLink.DbPart reply = link.ReadDbPart();
        Assert.Equal((1, (short)0), (reply.Type, BinaryPrimitives.ReadInt16LittleEndian(reply.Body)));
        return link;
    }

    public void Dispose()
    {
        // Runs backwards so that links close before the host they are connected to.
        for (int i = _owned.Count - 1; i >= 0; i--)
            _owned[i].Dispose();
    }

    [Fact]
    public void Welcome_carries_server_clock_zone_and_version_and_offline_closes()
    {
        OperatorHost host = Start();
        RawLink.GameReply welcome = Connect(host.GamePort).ReadGameReply();
        // The body of 20 bytes starts with the clock in Unix seconds, has the zone at offset 8 and
        // ends with two 16-bit version numbers at 16 and 18. The header's key holds the same
        // seconds as the body.
        Assert.Equal((1, (ushort)20, 0), (welcome.Type, welcome.DataSize, welcome.SrvTrno));
        Assert.Equal(Now.ToUnixTimeSeconds(), welcome.Key);
        Assert.Equal(Now.ToUnixTimeSeconds(), BinaryPrimitives.ReadInt32LittleEndian(welcome.Body));
        Assert.Equal(-330, BinaryPrimitives.ReadInt32LittleEndian(welcome.Body.AsSpan(8)));
        Assert.Equal((16, 18), (BinaryPrimitives.ReadInt16LittleEndian(welcome.Body.AsSpan(16)),
            BinaryPrimitives.ReadInt16LittleEndian(welcome.Body.AsSpan(18))));

        // Both settings are made before the next connection, whose first message is then of type 4
        // instead of the welcome. It carries the new version 19 at the same offset, and then the
        // server closes the link.
        host.Control.SetVersion(16, 19);
        host.Control.Offline = true;
        RawLink offline = Connect(host.GamePort);
        RawLink.GameReply logout = offline.ReadGameReply();
        Assert.Equal(4, logout.Type);
        Assert.Equal(19, BinaryPrimitives.ReadInt16LittleEndian(logout.Body.AsSpan(18)));
        Assert.True(offline.ClosedByPeer());
    }

    [Theory]
    [InlineData("demo", "demo", 'W', '1', 1001u, 0)]
    [InlineData("agent", "agent", 'R', '1', 1002u, 0)]
    [InlineData("newuser", "start", 'W', '0', 1003u, 0)]
    [InlineData("demo", "wrong", 'W', '0', 0u, -5)]
    [InlineData("nobody", "demo", 'W', '0', 0u, -4)]
    [InlineData("blocked", "blocked", 'W', '0', 0u, -8)]
    public void Login_is_accepted_or_refused_with_its_code(string user, string password, char kind, char noNewPassword,
        uint terminal, int code)
    {
        OperatorHost host = Start();
        RawLink.GameReply reply = GameLogin(host, user, password).Reply;
        Assert.Equal(3, reply.Type);
        if (code == 0) Assert.True(reply.SrvTrno > 0);
        else Assert.Equal(code, reply.SrvTrno);
        // A refused login has a body too: kind W, flag 0 and terminal 0. The flag is also 0 for
        // newuser, who is let in but still has to choose a new password.
        Assert.Equal(kind, (char)reply.Body[0]);
        Assert.Equal(noNewPassword, (char)reply.Body[1]);
        Assert.Equal(terminal, BinaryPrimitives.ReadUInt32LittleEndian(reply.Body.AsSpan(3)));
        // Both demo rows come here, so the request is recorded with an empty body whether the
        // password was right or wrong.
        if (user == "demo")
            Assert.Empty(host.Control.Requests.Snapshot().Single(r => r.TranType == 3).Body); // never kept
    }

    [Fact]
    public void Password_change_checks_user_and_old_password_and_clears_the_demand()
    {
        OperatorHost host = Start();
        RawLink link = GameLogin(host, "newuser", "start").Link;
        // Gives back SrvTrno, which is positive when the password was changed and a negative code
        // when not. The reply has no body in either case.
        int Change(string user, string oldPassword, string newPassword)
        {
            link.SendGame(6, TerminalRecords.ChangePassword(user, oldPassword, newPassword));
            RawLink.GameReply r = link.ReadGameReply();
            Assert.Equal((6, (ushort)0), (r.Type, r.DataSize));
            return r.SrvTrno;
        }

        Assert.Equal(-4, Change("demo", "demo", "fresh"));     // only the session's own user
        Assert.Equal(-5, Change("newuser", "wrong", "fresh"));
        // The new password has nine characters and is refused. The old one must survive the three
        // refusals, since the next call still uses it.
        Assert.Equal(-6, Change("newuser", "start", "toolong99"));
        Assert.True(Change("newuser", "start", "fresh") > 0);

        // The flag has turned from 0 to 1, so the change has met the demand. The old password no
        // longer works, and the database link takes the new one as well.
        Assert.Equal('1', (char)GameLogin(host, "newuser", "fresh").Reply.Body[1]);
        Assert.Equal(-5, GameLogin(host, "newuser", "start").Reply.SrvTrno);
        DbLogin(host, 1003, "newuser", "fresh");

        host.Control.DemandNewPassword("demo");
        Assert.Equal('0', (char)GameLogin(host, "demo", "demo").Reply.Body[1]);
    }

    [Fact]
    public void Requests_before_login_fail_and_keep_alive_is_answered()
    {
        OperatorHost host = Start();
        RawLink link = Connect(host.GamePort);
        link.ReadGameReply();
        link.SendGame(6, TerminalRecords.ChangePassword("demo", "demo", "other"));
        // The var pattern matches whatever is read, so it only names the reply and lets two of its
        // fields be compared after a single read; the default branch is not reached.
        Assert.Equal((6, -1), (link.ReadGameReply() is var r ? (r.Type, r.SrvTrno) : default));
        link.SendGame(15, []);
        Assert.Equal((15, (ushort)0), (link.ReadGameReply() is var k ? (k.Type, k.DataSize) : default));
    }
    [Fact]
    public void Control_spoils_or_stalls_game_link_replies()
    {
        OperatorHost host = Start();
        // Set before the connection is made, yet it strikes the login reply and not the welcome
        // that GameLogin reads first.
        host.Control.SendMalformedNext(LinkKind.Game, MalformedReply.ShortBody);
        RawLink.GameReply shortLogin = GameLogin(host, "demo", "demo").Reply;
        Assert.Equal((3, (ushort)2), (shortLogin.Type, shortLogin.DataSize));

        host.Control.SendMalformedNext(LinkKind.Game, MalformedReply.TruncatedBody);
        RawLink link = Connect(host.GamePort);
        link.ReadGameReply();
        link.SendGame(3, TerminalRecords.GameLogin("demo", "demo"));
        byte[] header = link.ReadExact(24);
        // The header is read raw here, so the value at offset 8 has to be taken off its first
        // eight bytes by hand before the size at offset 2 can be read.
        RawLink.Add(header.AsSpan(0, 8), BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(8)), -1);
        Assert.Equal(8, BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(2)));
        // The header promises 8 bytes, but only 4 come and the link then stays open and quiet.
        // ReadGameReply would wait for the rest, hence the reading by hand.
        link.ReadExact(4);
        link.ReadTimeout = TimeSpan.FromMilliseconds(300);
        Assert.True(link.Silent());

        host.Control.SetStalled(LinkKind.Game, true);
        RawLink stalled = Connect(host.GamePort);
        stalled.ReadTimeout = TimeSpan.FromMilliseconds(300);
        Assert.True(stalled.Silent()); // not even a welcome
    }

    [Fact]
    public void Stop_closes_open_connections_and_returns_promptly()
    {
        OperatorHost host = Start();
        RawLink game = GameLogin(host, "demo", "demo").Link;
        RawLink db = DbLogin(host);
        // Stalled only after DbLogin, which needs a greeting and a reply and would otherwise get
        // neither.
        host.Control.SetStalled(LinkKind.Db, true);
        RawLink silent = Connect(host.DbPort);
        // Connecting can finish on the client's side before the server has counted the link.
        // Waiting for two makes sure that Stop meets the stalled connection too.
        Assert.True(SpinWait.SpinUntil(() => host.OpenConnections(LinkKind.Db) == 2, TimeSpan.FromSeconds(2)));

        var watch = Stopwatch.StartNew();
        host.Stop();
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(1), $"Stop took {watch.Elapsed}");
        Assert.True(game.ClosedByPeer());
        Assert.True(db.ClosedByPeer());
        Assert.True(silent.ClosedByPeer());
        Assert.Equal(0, host.OpenConnections(LinkKind.Game));
    }

    [Fact]
    public void Executable_prints_its_free_ports_serves_and_stops_on_sigterm()
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "OperatorServer.dll");
        var start = new ProcessStartInfo("dotnet", [dll, "--game-port", "0", "--db-port", "0", "--seed", "3", "--quiet"])
        {
            RedirectStandardOutput = true,
        };
        using Process server = Process.Start(start)!;
        try
        {
            // Takes one line of output per call, so the calls must follow the order in which the
            // server prints its ports. If the process ends early, the line is null and the prefix
            // check fails.
            int Port(string prefix)
            {
                string? line = server.StandardOutput.ReadLine();
                Assert.StartsWith(prefix, line);
                return int.Parse(line![prefix.Length..]);
            }
            int gamePort = Port("game port "), dbPort = Port("db port ");
            Assert.NotEqual(0, dbPort);
            using (RawLink link = RawLink.Connect(gamePort))
                Assert.Equal(1, link.ReadGameReply().Type);

            // Process.Kill would end the server without letting it shut down, so the kill command
            // sends SIGTERM instead. Exit code 0 then shows an orderly stop.
            Process.Start("kill", ["-TERM", server.Id.ToString()])!.WaitForExit();
            Assert.True(server.WaitForExit(5000));
            Assert.Equal(0, server.ExitCode);
        }
        finally
        {
            // Reached with the server still running only when a check above has failed; without
            // this the process would outlive the test.
            if (!server.HasExited)
                server.Kill();
        }
    }

    /// <summary>
    /// The empty command line shows the defaults: ports 9751 and 9752 and seed 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--game-port", "9751", "--db-port", "9752", "--seed", "7" }, 9751, 9752, 7)]
    [InlineData(new string[0], 9751, 9752, 1)]
    public void Command_line_sets_ports_and_seed(string[] args, int gamePort, int dbPort, int seed)
    {
        ServerSettings s = Program.Parse(args);
        Assert.Equal((gamePort, dbPort, seed), (s.GamePort, s.DbPort, s.Seed));
    }

    /// <summary>
    /// The rows are a port above 65535, a seed that is no number, an option without its value and
    /// an unknown option. The params array lets rows of one and two arguments share the method.
    /// </summary>
    [Theory]
    [InlineData("--game-port", "70000")]
    [InlineData("--seed", "x")]
    [InlineData("--db-port")]
    [InlineData("--bogus")]
    public void Command_line_refuses_what_it_cannot_use(params string[] args) =>
        Assert.Throws<FormatException>(() => Program.Parse(args));
}
