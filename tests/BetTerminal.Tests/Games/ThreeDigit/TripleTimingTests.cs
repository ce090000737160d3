/*
 * Runs the scene's clock towards a draw and checks what the screen does on the way: colours,
 * sounds, the closing of betting and the sale that goes with it. Most tests enter a timed game,
 * step until the counter falls to a given second, and then read the statics, the clips played and
 * the requests the server received. Counting clips and sales, and not just looking for them, is
 * what shows that the closing happens once. The last tests cover what entry sets up: the play
 * button, the limits, the result list and the wheels.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>The countdown of timed draws: its colours and sounds, the closing at five seconds, and frames that skip it.</summary>
public sealed class TripleTimingTests : TripleSceneTest
{
    private int Sales => Session.Server.Control.Requests.Snapshot().Count(r => r.TranType == Client.SALETRAN);

    /// <summary>
    /// Holds a name for each playback, repeats included, so tests can count how often a clip
    /// sounded.
    /// </summary>
    private IEnumerable<string> Played =>
        ((SilentAudioBackend)AudioSystem.Of(Host.World).Backend).Played.Select(p => p.ClipName);

    /// <summary>
    /// Stops at the first value at or below the one asked for, so a skipped second cannot make it
    /// miss. The step limit turns a stuck countdown into a failure.
    /// </summary>
    private void StepUntilRemaining(int seconds) =>
        Assert.True(Host.StepUntil(() => TripleMainScript.counter <= seconds, 120 * 30));

    [Fact]
    public void The_countdown_turns_yellow_at_fifteen_and_red_at_five_with_its_sounds_and_closes_once()
    {
        var screen = Enter();
        var text = screen.countDownText!;
        Assert.Equal(TripleMainScript.CountdownGreen, text.Color);
        Assert.Equal("00:50", text.Content);

        StepUntilRemaining(15);
        Assert.Equal(TripleMainScript.CountdownYellow, text.Color);
        Assert.True(Globals.boolInteractable);
        // Ends about 5.5 seconds before the draw, still ahead of the closing. Ten plays match one
        // a second from 15 down to 6.
        Host.StepSeconds(9.5);
        Assert.Equal(10, Played.Count(n => n == "under15"));

        StepUntilRemaining(5);
        Assert.Equal(TripleMainScript.CountdownRed, text.Color);
        Assert.False(Globals.boolInteractable);
        Assert.False(screen.UIInteractable);
        Assert.True(screen.m_screenBlock!.ActiveSelf);
        Assert.False(screen.m_exitButton!.Interactable);
        Assert.False(screen.history!.Interactable);
        Assert.Equal(1, Played.Count(n => n == "nomorebets"));
        // Runs past zero; five plays match one a second from 5 down to 1.
        Host.StepSeconds(5.5);
        Assert.Equal(5, Played.Count(n => n == "under5"));
        Assert.Equal(0, Sales);                                   // nothing on the board, nothing sold
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(-1, false)]
    public void A_frame_that_jumps_past_the_closing_window_still_closes_betting_once(int landsAt, bool sold)
    {
        Enter();
        // The stake is written straight into the statics, so table, count and total must be set
        // together.
        TripleMainScript.singleBet[5] = 4;
        Globals.betCount = 1;
        TripleMainScript.TotalBet = 4;
        StepUntilRemaining(6);
        // The jump below is worked out from exactly 6 seconds remaining, so a looser match would
        // land elsewhere.
        Assert.Equal(6, TripleMainScript.counter);
        Assert.True(Globals.boolInteractable);

        // Moving the server time forward shortens the countdown: 3 seconds to land at 3, inside
        // the closing window, or 7 to land at -1, after the draw time.
        Globals.ServerDateTime = Globals.ServerDateTime.AddSeconds(6 - landsAt);
        Host.Step(2);

        Assert.False(Globals.boolInteractable);
        Assert.Equal(1, Played.Count(n => n == "nomorebets"));
        if (sold) Assert.True(PollUntil(() => Session.Client.trans_id != 0));
        else Assert.Equal(Client.DrawTimeOverText, Message);   // the draw's time has come: the link refuses the sale
        // Gives a second closing or sale time to show before both are counted again.
        Host.Step(30);
        Assert.Equal(sold ? 1 : 0, Sales);
        Assert.Equal(1, Played.Count(n => n == "nomorebets"));
    }

    [Fact]
    public void An_ordinary_player_has_no_play_button_in_timed_draws_and_another_user_has_one()
    {
        Enter();
        Assert.Null(SceneObject.FindByName("PlayButton"));
        // The plain search skips inactive objects, so the pair of checks shows that the button
        // exists but is hidden.
        Assert.NotNull(SceneObject.FindByNameIncludingInactive("PlayButton"));
    }

    [Fact]
    public void A_user_of_another_type_sees_the_play_button_and_gets_the_screens_own_limits_not_the_last_games()
    {
        Globals.UserType = 1;
        // Stands for limits left by another game; entering must replace this 77, and the 0 below,
        // with the screen's defaults.
        Globals.m_trippleMaxLimit = 77;
        Globals.m_trippleSingleMinLimit = 0;
        Session.OpenGame("TT1");
        Globals.NumberOfLevels = 5;
        Session.LoadScene();
        Host.Step(2);
        Ui.Click("Level3");
        Host.Step(2);
        Assert.True(TripleMainScript.mainScript != null, Message + " " + string.Join(";", Host.World.Errors.Select(e => e.Exception.Message)));
        Assert.NotNull(SceneObject.FindByName("PlayButton"));
        Assert.Equal((TripleMainScript.DefaultMinLimit, TripleMainScript.DefaultMaxLimit), (Globals.m_trippleSingleMinLimit, Globals.m_trippleMaxLimit));

        // Such a user can stake.
        Ui.Click("SingleToggle");
        Host.StepSeconds(1);
        ClickAt(At("SinglePanel", "Body/4"));
        // One press with the chip the screen opens at, which is 2 points.
        Assert.Equal(2, TripleMainScript.singleBet[4]);
    }

    [Fact]
    public void Entering_a_timed_game_lists_the_days_results_newest_first_and_sets_the_wheels_to_the_latest()
    {
        // Drawn oldest first, each after moving the clock three minutes and running the scheduler,
        // so 007 is the latest.
        foreach (var r in new[] { "105", "370", "007" })
        {
            Session.Server.Control.ForceNextResult("TT1", r);
            Session.Clock.Advance(TimeSpan.FromMinutes(3));
            Session.Server.Control.RunScheduler();
        }
        var screen = Enter();
        var list = SceneObject.FindByName("ResultList")!;
        // The list's first child is not a result, so the newest row is at index 1.
        Assert.Equal(1 + Globals.DrawResultList.Count, list.ChildCount);
        string Row(int i) => string.Concat(Enumerable.Range(0, 3).Select(d => list.GetChild(i).Find("Number/Digits/D" + d)!.GetComponent<Text>()!.Content));
        Assert.Equal("007", Row(1));
        Assert.Equal("370", Row(2));
        var wheels = WheelRotationScript.wheelRotationScript!;
        Assert.Equal(("0", "0", "7"), (wheels.DigitAtPointer(0), wheels.DigitAtPointer(1), wheels.DigitAtPointer(2)));
        Assert.Equal(3, screen.ShownResults);
    }
}
