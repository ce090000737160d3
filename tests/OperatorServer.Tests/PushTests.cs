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
