/*
 * Checks what login on the game link and the first queries on the record-database link leave in
 * Globals, and how both fail. The inherited _f holds the client, the query object and the recorded
 * messages, while _server.Control changes server state or arms a fault. Faults are armed for the
 * next request on one link, so they are set right before the call under test. A failed login makes
 * ConnectToServer return false and leaves a text or a pop-up, whereas a failed query throws.
 */
using System.Diagnostics;
using BetTerminal.Connectivity;
using OperatorServer;
using OperatorServer.Control;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Both links against the loopback operator server, in-process on free ports.</summary>
public class OperatorServerLinkTests : LoopbackLinkTest
{
    [Fact]
    public void Login_fills_terminal_number_kind_menus_and_balance()
    {
        Assert.True(LogInBoth());
        Assert.Equal(1001u, Globals.machine);
        Assert.Equal('W', Globals.TempCh);
        Assert.Equal(0, Globals.UserType);
        Assert.False(Globals.changePasswd);
        Assert.Equal((short)18, Globals.m_Version.MinorVer);

        // Init returns the balance, and the same figure must also be in Globals.UserMoney.
        Assert.Equal(10_000, _f.Zolt.Init());
        Assert.NotEmpty(Globals.MenuItems);
        Assert.All(Globals.MenuItems, m => Assert.NotEmpty(m.menuitems));
        Assert.Equal(10_000, Globals.UserMoney);
        Assert.Empty(_f.Messages);
    }

    [Fact]
    public void The_catalogue_of_a_timed_menu_arrives_whole_over_several_reply_parts()
    {
        Assert.True(LogInBoth());
        _f.Zolt.Init();
        // First throws when no menu holds an 'F' game, so the test cannot pass on a catalogue
        // without timed draws.
        var menu = Globals.MenuItems.First(m => m.menuitems.Any(i => i.dr_type == (byte)'F'));

        _f.Zolt.Get_Games(menu.menu_name, menu.menuitems);

        var games = Globals.GameList!;
        Assert.Equal(menu.menuitems.Count, games.Length);
        // FindIndex gives -1 when nothing matches, so the assertion after it must hold before the
        // index is used on the draw-time array.
        int timed = Array.FindIndex(games, g => g.dr_type[0] == (byte)'F');
        Assert.True(timed >= 0);
        // Each row of the array holds one draw as six characters. Rows are read lazily up to the
        // first one starting with a zero character, which ends the list.
        var times = Enumerable.Range(0, ZOLT.MaxDrawTimes)
            .Select(r => new string(Enumerable.Range(0, 6).Select(c => (char)Globals.DrawTimeArray3D![timed, r, c]).ToArray()))
            .TakeWhile(t => t[0] != '\0')
            .ToList();
        // Integer division makes the limit 166, so at least 167 draws are needed to show that
        // several reply parts were joined.
        Assert.True(times.Count > 1000 / 6, $"{times.Count} draws fit in one reply part");
        Assert.All(times, t => Assert.Matches("^[0-2][0-9][0-5][0-9][0-5][0-9]$", t));
        // Fixed-width digits sort by text as they do by time, for example "093000" before
        // "100000", so an ordinal sort proves the draws kept their order across the parts.
        Assert.Equal(times.Order(StringComparer.Ordinal), times);
    }

    [Fact]
    public void A_wrong_password_is_refused_with_its_text()
    {
        Globals.UserPassword = "nope";
        Assert.False(_f.Client.ConnectToServer());
        Assert.Equal([" Invalid Password"], _f.Messages);
    }

    [Fact]
    public void An_offline_server_says_so()
    {
        _server.Control.Offline = true;
        Assert.False(_f.Client.ConnectToServer());
        Assert.Equal([Client.ServerOfflineText], _f.Messages);
    }

    [Fact]
    public void A_version_mismatch_opens_the_update_pop_up()
    {
        // The plain login test finds minor version 18, so 19 makes the two sides differ. The
        // mismatch is reported by the pop-up alone, without a message.
        _server.Control.SetVersion(16, 19);
        Assert.False(_f.Client.ConnectToServer());
        Assert.Equal(1, _f.UpdatePopups);
        Assert.Empty(_f.Messages);
    }

    [Fact]
    public void A_demanded_password_keeps_the_demand_and_a_change_clears_it()
    {
        Globals.UserName = "newuser";
        Globals.UserPassword = "start";
        Assert.True(_f.Client.ConnectToServer());
        Assert.True(Globals.changePasswd);

        // The change takes three steps: Resetpassword sends, ReadData fills ResultData, and the
        // handler turns that result into flags. Calling the handler before the read would judge an
        // older reply.
        _f.Client.Resetpassword("start", "fresh1");
        Assert.True(_f.Client.ReadData());
        Assert.Equal(Client.CHG_PW, _f.Client.ResultData.chdr.tran_type);
        _f.Client.ResetpasswordHandler();
        Assert.True(Globals.PasswordResetSucessfuly);
        Assert.False(Globals.changePasswd);
    }

    [Fact]
    public void A_cancelled_terminal_is_refused_with_its_text()
    {
        Globals.UserName = Globals.UserPassword = "blocked";
        Assert.False(_f.Client.ConnectToServer());
        Assert.Equal([" Terminal Cancelled"], _f.Messages);
    }

    [Fact]
    public void A_stalled_game_link_ends_in_the_lost_link_texts_within_the_bound()
    {
        // The next game-link request is the login itself, so ConnectToServer meets the stall.
        _server.Control.StallNextRequest(LinkKind.Game);
        var clock = Stopwatch.StartNew();
        Assert.False(_f.Client.ConnectToServer());
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), $"took {clock.Elapsed}");
        Assert.Equal([Client.ReadFailedText], _f.ServerBoxTexts);
        // The quit depends on stepped frame time, not on the real time already spent waiting, so
        // the test advances 2.1 seconds before counting it.
        _f.Host.StepSeconds(2.1);
        Assert.Equal(1, _f.Platform.QuitCount);
    }

    [Fact]
    public void A_stalled_record_database_fails_the_query_within_the_bound()
    {
        Assert.True(LogInBoth());
        _server.Control.StallNextRequest(LinkKind.Db);
        var clock = Stopwatch.StartNew();
        var e = Assert.Throws<ZoltQueryException>(() => _f.Zolt.Init());
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), $"took {clock.Elapsed}");
        Assert.Contains(Client.ReadFailedText, e.Message);
        // Unlike a stalled login, a stalled query reaches the caller as an exception and leaves
        // the terminal running.
        Assert.Equal(0, _f.Platform.QuitCount);
    }

    [Theory]
    [InlineData(MalformedReply.ShortBody, typeof(WireFormatException))]
    [InlineData(MalformedReply.TruncatedBody, typeof(ZoltQueryException))]
    [InlineData(MalformedReply.OversizedLength, typeof(ZoltQueryException))]
    public void A_malformed_record_database_reply_is_a_clear_error(MalformedReply kind, Type error)
    {
        Assert.True(LogInBoth());
        // Emptying the menus first makes the last assertion meaningful: anything found there would
        // have been stored by the failed Init.
        Globals.MenuItems.Clear();
        _server.Control.SendMalformedNext(LinkKind.Db, kind);
        var clock = Stopwatch.StartNew();
        // The expected type comes in as a value, so any exception is caught first and IsType then
        // demands exactly that type. A short body gives WireFormatException, the other two kinds
        // ZoltQueryException.
        var e = Assert.ThrowsAny<Exception>(() => _f.Zolt.Init());
        Assert.IsType(error, e);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), $"took {clock.Elapsed}");
        Assert.Empty(Globals.MenuItems);
    }

    [Theory]
    [InlineData(MalformedReply.TruncatedBody)]
    [InlineData(MalformedReply.OversizedLength)]
    public void A_malformed_login_reply_ends_in_the_lost_link_texts(MalformedReply kind)
    {
        _server.Control.SendMalformedNext(LinkKind.Game, kind);
        var clock = Stopwatch.StartNew();
        Assert.False(_f.Client.ConnectToServer());
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), $"took {clock.Elapsed}");
        Assert.Equal(Client.ReadFailedText, Globals.Server_Error);
    }
}
