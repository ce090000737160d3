using BetTerminal.Connectivity;
using BetTerminal.Games.Derby.HorseRace;
using BetTerminal.Games.Derby.HorseRace.Race;
using Engine;

namespace BetTerminal.Tests.Games.Derby;

/// <summary>Whole race rounds against the loopback server on the manual clock: bet, sale, result, race, replay, return with the win.</summary>
public sealed class DerbyRoundTests : DerbySceneTest
{
    [Fact]
    public void An_on_demand_round_sells_once_races_to_the_servers_order_replays_and_returns_with_the_win_credited()
    {
        // Horse "3" first, "1" second, "Z" third.
        Session.Server.Control.ForceNextResult("DS1", "209");
        var screen = Enter("DS1");
        double before = Globals.UserMoney;
        AddPick("3", null, null, 2);
        AddPick("3", "1", "Z", 1);
        Assert.Equal(2, DerbyMainScript.cartList.Count);
        Assert.Equal(3, DerbyMainScript.TotalQuantity);

        Ui.Click("PlayButton");
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Speed?.times != null, 20), $"no race: {Message} / {Globals.Server_Error}");
        Assert.Equal(1, Session.Server.Control.Requests.Snapshot().Count(r => r.TranType == Client.SALETRAN));
        int ticket = Session.Client.trans_id;
        Assert.True(ticket != 0);

        var speed = Speed!;
        Assert.True(speed.times!.Runnable);
        Assert.Equal([2, 0, 9], speed.times.setno);
        var end = SceneObject.FindByNameIncludingInactive("EndTrigger")!.GetComponent<EndTrigger>()!;
        var replayFinish = SceneObject.FindByNameIncludingInactive("ReplayResult")!.GetComponent<ReplayResultScript>()!;
        Assert.True(Host.StepUntil(() => end.Finishers.Count >= 3, 30 * 120), "the race did not finish");
        Assert.Equal(["Horse Jockey 3", "Horse Jockey 1", "Horse Jockey 10"], end.Finishers.Take(3).Select(f => f.Name));
        Assert.True(Host.StepUntil(() => replayFinish.Placed.Count == 3, 30 * 200), "the replay did not show the three places");
        Assert.Equal(["Horse Jockey 3", "Horse Jockey 1", "Horse Jockey 10"], replayFinish.Placed.Select(f => f.Name));

        Assert.True(RunRaceToReturn(screen), "the race did not hand back");
        Assert.Equal(1f, Host.World.Time.TimeScale);
        PollUntil(() => false, 1);
        var back = Screen;
        Assert.True(back.TakesInput);
        Assert.True(Globals.m_derbyLastBet);
        double win = Session.Server.Control.Ticket(ticket)!.Win;
        Assert.True(win > 0);
        Assert.Equal(Session.Server.Control.Account(TerminalSession.User).Balance, Globals.UserMoney, 2);
        Assert.Equal(Math.Round(before - Globals.DerbyMrp * 3 + win, 2), Globals.UserMoney, 2);
        Assert.Empty(DerbyMainScript.cartList);
        Assert.Equal(2, Globals.m_savedLsit.Count);
    }
}
