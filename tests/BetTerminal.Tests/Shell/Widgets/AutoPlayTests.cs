/*
 * Plays whole auto-play runs: Ready prepares balance, draw results and stake and opens the window,
 * Start types the count and presses the button, and RunEnded polls until the window is idle again.
 * Turns are counted from the sale requests in the server's log, so a test sees what was really
 * sent. During a run the turns left are in Auto.spin; afterwards the count field shows them. The
 * last test does its own setup, because in timed draws the countdown places the sales.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Games.ThreeDigit;
using Engine;

namespace BetTerminal.Tests.Shell.Widgets;

/// <summary>The auto-play window on Videvu dezeru in on-demand draws, against the loopback server: turns, balance, refusals, stop.</summary>
public sealed class AutoPlayTests : TripleSceneTest
{
    private static AutoSpinControler Auto => AutoSpinControler.thisObj ?? throw new InvalidOperationException("no auto-play window");

    /// <summary>
    /// Counts requests as they arrive, so a sale the server refuses is included.
    /// </summary>
    private int Sales => Session.Server.Control.Requests.Snapshot().Count(r => r.TranType == Client.SALETRAN);

    /// <summary>Enters the on-demand game with <paramref name="balance"/> and 10 points on the last digit 5; every draw gives 000.</summary>
    private void Ready(double balance = 10_000)
    {
        Session.Server.Control.SetBalance(TripleSession.User, balance);
        Session.Server.Control.PushBalance(TripleSession.User);
        Enter("TS1");
        // The push arrives over the link, so the test waits for it; the small tolerance is there
        // because the amounts are doubles.
        Assert.True(PollUntil(() => Math.Abs(Globals.userMoney - balance) < 0.01));
        // A stake on digit 5 loses on 000, so no win refills the balance and it falls by the stake
        // per turn. Six results are queued, enough for the runs played here.
        for (int i = 0; i < 6; i++) Session.Server.Control.ForceNextResult("TS1", "000");
        TripleMainScript.singleBet[5] = 10;
        Globals.betCount = 1;
        TripleMainScript.TotalBet = 10;
        Ui.Click("AutoButton");
        Host.Step();
    }

    private void Start(string count)
    {
        Auto.count!.Text = count;
        Ui.Click("Start");
        Host.Step();
    }

    /// <summary>
    /// A zero spin alone is not the end: Stop sets it to zero while a turn is still in flight. The
    /// start button and the count field come back only once that turn is over.
    /// </summary>
    private bool RunEnded() => PollUntil(() => Auto.spin == 0 && Auto.start!.Interactable && Auto.count!.SceneObject.ActiveSelf, 90);

    [Theory]
    [InlineData("1", 1, "0")]
    [InlineData("3", 3, "0")]
    public void Each_turn_sells_the_stake_once_and_the_count_runs_down_to_zero(string count, int sales, string left)
    {
        Ready();
        Start(count);
        Assert.True(RunEnded());
        Assert.Equal(sales, Sales);
        Assert.Equal(left, Auto.count!.Text);
        Assert.Equal("", Message);
        Assert.Equal(0f, TripleMainScript.TotalBet);
        Assert.True(Screen.UIInteractable);
    }

    /// <summary>
    /// From 25, two turns of 10 leave 5, which cannot pay a third. The count therefore shows 3 less
    /// the 2 played, and the message gives the reason.
    /// </summary>
    [Fact]
    public void A_balance_that_cannot_pay_the_next_turn_ends_the_run_with_the_played_turns_counted()
    {
        Ready(balance: 25);
        Start("3");
        Assert.True(RunEnded());
        Assert.Equal(2, Sales);
        Assert.Equal(AutoSpinControler.LowBalanceText, Message);
        Assert.Equal("1", Auto.count!.Text);
    }

    [Fact]
    public void The_balance_is_compared_in_points_at_the_price_of_a_unit()
    {
        Ready(balance: 15);
        // Set after Ready, so the stake is 10 points but costs 20. A balance of 15 would pass if
        // it were compared with the points alone, so the run must not start at all.
        Globals.TripleMrp = 2;                                   // 10 points cost 20 in money
        Start("2");
        Host.Step(2);
        Assert.Equal(AutoSpinControler.LowBalanceText, Message);
        Assert.Equal(0, Auto.spin);
        Assert.Equal(0, Sales);
    }

    [Fact]
    public void A_refused_sale_ends_the_run_after_its_turn()
    {
        Ready();
        Session.Server.Control.RefuseNextSale(-7);
        Start("4");
        Assert.True(RunEnded());
        Assert.Equal(1, Sales);
        // The refused turn does not count as played, so all 4 are still shown although one request
        // went out.
        Assert.Equal("4", Auto.count!.Text);
        Assert.NotEqual("", Message);
        CloseMessage();
    }

    [Fact]
    public void A_second_start_while_a_run_is_in_flight_does_nothing()
    {
        Ready();
        Start("2");
        // The count field is hidden during a run, so the test shows it again to type 5 and start a
        // second time. The run in flight must keep its own 2 turns.
        Auto.count!.SceneObject.SetActive(true);
        Auto.count.Text = "5";
        Auto.SceneObject.SendMessage(AutoSpinControler.StartMessage);   // the on-screen keyboard's Enter
        Host.Step();
        Assert.Equal(2, Auto.spin);
        Assert.True(RunEnded());
        Assert.Equal(2, Sales);
    }

    [Fact]
    public void The_number_pad_types_the_count_and_its_Enter_starts_auto_play()
    {
        Ready();
        // The pad appears because the count field has the focus, so frames have to pass before it
        // is looked up.
        Host.Step(2);                                             // the window put the focus in its count
        var pad = VirtualKeybourdScript.virtualKeyboardscriptobj!.keyboardNumber!;
        Assert.True(pad.ActiveInHierarchy);
        ClickAt(pad.Find("2")!);
        Host.Step();
        Assert.Equal("2", Auto.count!.Text);
        ClickAt(pad.Find(VirtualKeybourdScript.EnterKey)!);
        Host.Step();
        Assert.Equal(2, Auto.spin);
        Assert.False(VirtualKeybourdScript.Committing);           // the Enter spoke for its own edit only
        Assert.True(RunEnded());
        Assert.Equal(2, Sales);
    }

    [Fact]
    public void The_buy_and_clear_keys_do_nothing_while_a_run_is_in_flight()
    {
        Ready();
        Start("2");
        // Presses buy and clear in turn while the run is going. An extra purchase would push the
        // sales above 2, and a cleared stake would leave too few.
        for (int i = 0; i < 4; i++)
        {
            Host.Input.Press(Key.F7);
            Host.Step(2);
            Host.Input.Press(Key.Escape);
            Host.Step(2);
        }
        Assert.True(RunEnded());
        Assert.Equal(2, Sales);
        Assert.Equal("0", Auto.count!.Text);
    }

    [Fact]
    public void Stop_ends_the_run_once_the_turn_in_flight_has_ended()
    {
        Ready();
        Start("5");
        // Stop is pressed only after the first sale has gone out, so that a turn is surely in
        // flight.
        Assert.True(PollUntil(() => Sales == 1, 30));
        Ui.Click("Stop");
        Host.Step();
        Assert.Equal(0, Auto.spin);
        Assert.True(RunEnded());
        Assert.Equal(1, Sales);
        // The interrupted turn is not taken off the count, so the field still shows the 5 that was
        // typed.
        Assert.Equal("5", Auto.count!.Text);
    }

    [Fact]
    public void In_timed_draws_each_turn_is_the_sale_the_countdown_makes_and_counts_once_its_draw_has_shown()
    {
        Enter("TT1");
        for (int i = 0; i < 3; i++) Session.Server.Control.ForceNextResult("TT1", "000");
        TripleMainScript.singleBet[5] = 10;
        Globals.betCount = 1;
        TripleMainScript.TotalBet = 10;
        Ui.Click("AutoButton");
        Host.Step();
        Start("2");
        Assert.Equal(0, Sales);                                   // the window presses no play in timed draws
        // The sale comes when the countdown runs out, so the test steps frames until then. The
        // turn is not counted at the sale: spin stays at 2 until the draw has been shown, and only
        // then falls to 1.
        Assert.True(Host.StepUntil(() => Sales == 1, 60 * 30));
        Assert.Equal(2, Auto.spin);                               // the turn counts once its draw has shown
        Assert.True(PollUntil(() => Auto.spin == 1, 60));
        Assert.True(RunEnded());
        Assert.Equal(2, Sales);
        Assert.Equal("0", Auto.count!.Text);
    }
}
