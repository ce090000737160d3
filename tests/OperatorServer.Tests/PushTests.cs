using OperatorServer.Control;

namespace OperatorServer.Tests;

/// <summary>Pushes on command of the control surface reach the terminal's logged-in game link, byte for byte.</summary>
public sealed class PushTests : IDisposable
{
    private readonly Loopback _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Balance_limit_online_amount_and_table_pushes_have_their_layout()
    {
        Terminal t = _server.Login();
        var control = _server.Host.Control;
        control.SetBalance("demo", 9_000);

        Assert.Equal(1, control.PushBalance("demo"));
        RawLink.GameReply balance = t.Game.ReadGameReply();
        Assert.Equal(152, balance.Type);
        Assert.Equal(BitConverter.GetBytes(1_000.0), balance.Body);

        Assert.Equal(1, control.PushLimit("demo", 20_000));
        RawLink.GameReply limit = t.Game.ReadGameReply();
        Assert.Equal(141, limit.Type);
        Assert.Equal([.. "1001 "u8, 0, 0, 0, .. BitConverter.GetBytes(0.0), .. BitConverter.GetBytes(20_000.0)], limit.Body);
        Assert.Equal(19_000, control.Account("demo").Balance);
        control.PushLimit("demo", 20_000, fourSeries: true);
        Assert.Equal(170, t.Game.ReadGameReply().Type);

        Assert.Equal(1, control.PushOnlineAmount("demo", 250.5));
        RawLink.GameReply online = t.Game.ReadGameReply();
        Assert.Equal((151, 250.5), (online.Type, BitConverter.ToDouble(online.Body)));

        Assert.Equal(1, control.SetBettingOpen("RTB", false));
        RawLink.GameReply table = t.Game.ReadGameReply();
        Assert.Equal(222, table.Type);
        Assert.Equal([.. "RTB  "u8, 1, 0], table.Body);
    }

    [Fact]
    public void A_link_is_pushed_to_as_soon_as_its_login_reply_is_out_and_never_before()
    {
        var control = _server.Host.Control;

        // A login reply slow to come: nothing is pushed ahead of it, and the link is pushed to once it is out.
        control.HoldNextReply(LinkKind.Game);
        using (RawLink slow = RawLink.Connect(_server.Host.GamePort))
        {
            slow.ReadGameReply();
            slow.SendGame(3, TerminalRecords.GameLogin("demo", "demo"));
            Assert.NotNull(control.Requests.WaitFor(r => r.Link == LinkKind.Game && r.TranType == 3, TimeSpan.FromSeconds(20)));
            Assert.Equal(0, control.PushBalance("demo"));
            while (control.ReleaseHeldReplies(LinkKind.Game) == 0)
                Thread.Yield(); // until the server has the reply in hand
            Assert.Equal(3, slow.ReadGameReply().Type);
            Assert.Equal(1, control.PushBalance("demo"));
            Assert.Equal(152, slow.ReadGameReply().Type);
        }

        // The terminal, once it has read its login reply, may be pushed to at once.
        for (int i = 0; i < 100; i++)
        {
            using RawLink link = RawLink.Connect(_server.Host.GamePort);
            link.ReadGameReply();
            link.SendGame(3, TerminalRecords.GameLogin("demo", "demo"));
            Assert.Equal(3, link.ReadGameReply().Type);
            // The last round's link may not have been dropped by the server yet: this one is pushed to all the same.
            Assert.InRange(control.PushBalance("demo"), 1, 2);
            Assert.Equal(152, link.ReadGameReply().Type);
        }
    }

    [Fact]
    public void A_push_reaches_only_logged_in_links_of_its_terminal()
    {
        Terminal demo = _server.Login();
        Terminal again = _server.Login();
        Terminal agent = _server.Login("agent", "agent");
        RawLink anonymous = RawLink.Connect(_server.Host.GamePort, TimeSpan.FromMilliseconds(300));
        anonymous.ReadGameReply(); // the welcome only

        Assert.Equal(2, _server.Host.Control.PushBalance("demo"));
        Assert.Equal(152, demo.Game.ReadGameReply().Type);
        Assert.Equal(152, again.Game.ReadGameReply().Type);
        agent.Game.ReadTimeout = TimeSpan.FromMilliseconds(300);
        Assert.True(agent.Game.Silent());
        Assert.True(anonymous.Silent());
        anonymous.Dispose();

        Assert.Equal(0, _server.Host.Control.PushBalance("newuser"));
    }
}
