/*
 * Plays whole rounds of the race game, from the bet to the return to the betting screen. Each test
 * that races forces the server's next result first, then bets and waits for SpeedManager to
 * receive its times, which marks the start of the race. From there the manual clock is stepped
 * through finish and replay until RunRaceToReturn sees a new betting screen. Replies from the
 * server are awaited with PollUntil, frames with StepUntil. The refusal test instead plants a
 * result in Globals and expects no race scene.
 */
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
        // Quantities add up over the picks, 2 + 1 = 3, and the stake checked at the end is three
        // times DerbyMrp.
        Assert.Equal(3, DerbyMainScript.TotalQuantity);

        // Clicked twice on purpose: the second press must not sell again, which the count of one
        // sale request below proves.
        Ui.Click("PlayButton");
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Speed?.times != null, 20), $"no race: {Message} / {Globals.Server_Error}");
        Assert.Equal(1, Session.Server.Control.Requests.Snapshot().Count(r => r.TranType == Client.SALETRAN));
        int ticket = Session.Client.trans_id;
        Assert.True(ticket != 0);

        var speed = Speed!;
        Assert.True(speed.times!.Runnable);
        // The digits of "209" are positions from 0, one below the numbered labels: "3" is 2, "1"
        // is 0 and "Z" is 9.
        Assert.Equal([2, 0, 9], speed.times.setno);
        var end = SceneObject.FindByNameIncludingInactive("EndTrigger")!.GetComponent<EndTrigger>()!;
        var replayFinish = SceneObject.FindByNameIncludingInactive("ReplayResult")!.GetComponent<ReplayResultScript>()!;
        Assert.True(Host.StepUntil(() => end.Finishers.Count >= 3, 30 * 120), "the race did not finish");
        // Object names count from 1, so positions 2, 0 and 9 are jockeys 3, 1 and 10.
        Assert.Equal(["Horse Jockey 3", "Horse Jockey 1", "Horse Jockey 10"], end.Finishers.Take(3).Select(f => f.Name));
        Assert.True(Host.StepUntil(() => replayFinish.Badged.Count == 3, 30 * 200), "the replay did not show the three places");
        Assert.Equal(["Horse Jockey 3", "Horse Jockey 1", "Horse Jockey 10"], replayFinish.Badged.Select(f => f.Name));

        Assert.True(RunRaceToReturn(screen), "the race did not hand back");
        Assert.Equal(1f, Host.World.Time.TimeScale);
        // The condition is never true, so this only lets time pass for late replies, and its
        // result is ignored.
        PollUntil(() => false, 1);
        // Read afresh, because the race hands back to a different instance from the one bet on.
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

    [Fact]
    public void A_timed_round_sells_the_grids_at_the_close_locks_the_screen_and_runs_the_race_of_its_draw()
    {
        Session.Server.Control.ForceNextResult("DB1", "019");
        var screen = Enter("DB1");
        // A timed game offers no play button; the sale goes out by itself when the draw closes.
        Assert.False(SceneObject.FindByNameIncludingInactive("PlayButton")!.ActiveInHierarchy);
        Ui.Click("NextButton");
        Assert.Equal(BettingScheme._1st2ndPosition, DerbyMainScript.CurrentScheme);
        var grids = DerbyPlayModeScript.playModeScript!;
        Type(grids.pairRowFills[0]!, "5");
        // Filling the row with 5 reaches nine cells, 9 × 5 = 45. The long message shows the state
        // of each stage between typing and the total.
        Assert.True(45 == DerbyMainScript.TotalQuantity, $"fill '{grids.pairRowFills[0]!.Text}' cell '{grids.pairCells[0]!.Text}' stored '{DerbyPlayModeScript._1st_2ndPositionInputs[0]}' flag {DerbyPlayModeScript.clearInputFlag} input {screen.TakesInput} active {grids.pairCells[0]!.SceneObject.ActiveInHierarchy}");
        Assert.Equal("5", grids.pairCells[8]!.Text);
        Ui.Click("Scheme5");
        Assert.Equal(BettingScheme.Position, DerbyMainScript.CurrentScheme);
        Type(grids.positionCells[29]!, "2");
        // The total spans the schemes: 45 from the pair grid plus 2 typed here.
        Assert.Equal(47, DerbyMainScript.TotalQuantity);

        Assert.True(Host.StepUntil(() => screen.SecondsLeft <= 5, 60 * 200));
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale at the close: {Globals.Server_Error}");
        // Single throws unless exactly one sale was sent, so both grids must have gone in the same
        // request.
        var sale = Session.Server.Control.Requests.Snapshot().Single(r => r.TranType == Client.SALETRAN);
        Assert.False(screen.TakesInput);
        Assert.False(DerbyMainScript.eventFlag);
        CloseMessage();
        Assert.True(Host.StepUntil(() => Speed?.times != null, 60 * 30) || PollUntil(() => Speed?.times != null, 10), "the race did not start at the draw");
        Assert.Equal([0, 1, 9], Speed!.times!.setno);
        Assert.True(RunRaceToReturn(screen), "the race did not hand back");
        Host.Step(3);
        // More than five seconds left means the screen has moved on to a draw that is not yet
        // closing.
        Assert.True(Screen.SecondsLeft > 5 && Screen.TakesInput, "the next draw is not open");
        Assert.Equal(0, DerbyMainScript.TotalQuantity);
        Assert.Equal(1f, Host.World.Time.TimeScale);
    }

    [Fact]
    public void A_result_that_names_a_horse_twice_is_refused_before_any_race_and_the_board_opens_again()
    {
        var screen = Enter("DS1");
        // 770 splits into 7, 7 and 0, so one horse would take two places. It is planted directly,
        // with no sale behind it.
        Globals.valDerbySpin = 770;
        Globals.startDerbyAnimation = true;
        Globals.RestartBroadcastReseiver(true);
        Host.Step(2);
        Assert.Equal(DerbyMainScript.UnrunnableResultText, Message);
        // No SpeedManager means the race scene was never entered.
        Assert.Null(Speed);
        Assert.Same(screen, DerbyMainScript.mainScript);
        CloseMessage();
        Assert.True(screen.TakesInput);
        AddPick("1", null, null, 1);
        Assert.Single(DerbyMainScript.cartList);
    }

    [Fact]
    public void The_slowed_replay_leaves_the_server_clock_and_a_message_box_on_real_time_and_leaving_it_restores_the_clock()
    {
        Session.Server.Control.ForceNextResult("DS1", "123");
        Enter("DS1");
        AddPick("2", null, null, 1);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Speed?.times != null, 20), $"no race: {Globals.Server_Error}");
        Assert.True(Host.StepUntil(() => Host.World.Time.TimeScale < 1, 30 * 120), "no slow motion");
        // Sampled once the slow motion runs, so the two seconds required below must pass entirely
        // at the reduced time scale.
        var clock = Globals.GetServerTime();
        BetTerminal.Ui.MessageBox.Show("while slowed");
        Host.Step(30 * 3);
        Assert.True(Host.World.Time.TimeScale < 1, "the replay is over already");
        Assert.True((Globals.GetServerTime() - clock).TotalSeconds >= 2, "the server clock slowed with the replay");
        // Nobody closed the box, so it must have gone by its own timing in spite of the slowed
        // world.
        Assert.NotEqual("while slowed", Message);

        // Another game opened mid-replay (the tab bar) leaves the clock at its own pace and input free.
        Host.World.Scenes.LoadScene(BetTerminal.Shell.Menu.SceneNames.Derby);
        Host.Step(2);
        Assert.Equal(1f, Host.World.Time.TimeScale);
        Assert.True(Globals.boolInteractable);
    }
}
