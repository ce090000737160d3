/*
 * Drives the TS1 board with clicks and reads the outcome from the statics of TripleMainScript and
 * Globals. The constructor enters the game, and xUnit builds a new instance for every test case,
 * so each starts with its own entry. Open and Press lay stakes, PlayRound carries a whole round
 * through to the cleared board, and PlayLook with Brightness judges how the play button is drawn.
 * Limits and balances are changed by writing the statics directly, and a changed value stays in
 * force for the later steps of the same test.
 */
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>Undo, last bet, double-up, the clears and the play check, on an on-demand game whose play button sells at once.</summary>
public sealed class TripleBoardTests : TripleSceneTest
{
    public TripleBoardTests() => Enter("TS1");

    /// <summary>
    /// Waits a second after the tab's click so that the panel's cells can be clicked where they are
    /// found.
    /// </summary>
    private void Open(string tab)
    {
        Ui.Click(tab);
        Host.StepSeconds(1);
    }

    /// <summary>
    /// Cells are named by the plain number, without leading zeros. A press adds the selected chip,
    /// 2 points in these tests, so three presses on 7 stake 6.
    /// </summary>
    private void Press(string panel, int number, int times = 1)
    {
        for (int i = 0; i < times; i++) ClickAt(At(panel, "Body/" + number));
    }

    /// <summary>The play button's face as drawn in its state (colour times the state's tint) and its caption's colour.</summary>
    private (Color Face, Color Caption) PlayLook()
    {
        Host.Step(1);
        var play = At("BottomBar", "PlayButton");
        var button = play.GetComponent<Button>()!;
        // The graphic's own colour does not include the state's tint, so the tint is chosen here
        // and multiplied in.
        var tint = button.IsInteractable() ? button.Colors.Normal : button.Colors.Disabled;
        return (button.TargetGraphic!.Color * tint, play.Find("Text")!.GetComponent<Text>()!.Color);
    }

    /// <summary>
    /// Weighted sum of the channels, green counting most, scaled by alpha so that a faded colour
    /// counts as dim: white at half alpha gives 0.5.
    /// </summary>
    private static float Brightness(Color c) => (0.3f * c.R + 0.59f * c.G + 0.11f * c.B) * c.A;

    /// <summary>Plays the board and waits for the draw to be shown and the board to clear.</summary>
    private void PlayRound(string result)
    {
        // Must come before the click, because this game draws as soon as the sale is made.
        Session.Server.Control.ForceNextResult("TS1", result);
        Ui.Click("PlayButton");
        // The flag is true at rest and false while the wheels run. Waiting for false first
        // matters: the resting value would satisfy the next wait before the spin had begun.
        Assert.True(PollUntil(() => !TripleMainScript.boolAnimover, 10), "the wheels did not start");
        Assert.True(PollUntil(() => TripleMainScript.boolAnimover, 60), "the result did not show");
        // The total reaching zero is not enough; the controls must be back too, or the test's next
        // click could be refused.
        Assert.True(PollUntil(() => Globals.boolInteractable && TripleMainScript.TotalBet == 0 && Screen.UIInteractable, 20), "the board did not clear");
    }

    [Fact]
    public void Undo_takes_back_one_action_at_a_time_the_clears_included()
    {
        Open("DoubleToggle");
        Press("DoublePanel", 12);
        Press("DoublePanel", 12);
        Press("DoublePanel", 34);
        ClickAt(At("DoublePanel", "Body/DoubleRows/Button5"));   // 50-59
        Assert.Equal(2 + 2 + 2 + 20, (int)TripleMainScript.TotalBet);
        // betCount counts staked numbers, not presses: 12 and 34 plus the ten of 50-59 make 12,
        // although 12 was pressed twice.
        Assert.Equal(12, Globals.betCount);
        ClickAt(At("DoublePanel", "Body/ClearDouble"));
        Assert.Equal(0f, TripleMainScript.TotalBet);
        Assert.Equal(0, Globals.betCount);

        Ui.Click("UndoButton");                                   // the clear comes back whole
        Assert.Equal((4, 2, 2), (TripleMainScript.doubleBet[12], TripleMainScript.doubleBet[34], TripleMainScript.doubleBet[55]));
        Assert.Equal(12, Globals.betCount);
        Ui.Click("UndoButton");                                   // the row goes
        Assert.Equal(0, TripleMainScript.doubleBet[55]);
        // These two undo the press on 34 and then the second press on 12, which leaves 12 at 2
        // points.
        Ui.Click("UndoButton");
        Ui.Click("UndoButton");
        Assert.Equal((2, 0), (TripleMainScript.doubleBet[12], TripleMainScript.doubleBet[34]));
        Assert.Equal(1, Globals.betCount);
        Assert.Equal(2f, TripleMainScript.TotalBet);
        Assert.True(At("DoublePanel", "Body/12/ButtonImage").ActiveSelf);
        Assert.False(At("DoublePanel", "Body/34/ButtonImage").ActiveSelf);
    }

    [Fact]
    public void The_last_bet_repeats_the_last_sale_and_double_up_doubles_only_its_numbers()
    {
        Assert.False(At("BottomBar", "LastBetButton").GetComponent<Button>()!.Interactable);
        // Called directly because the button is disabled; the method has its own refusal for a
        // missing last bet.
        Screen.OnClickLastBet();
        Assert.Equal("No last bet is available.", Message);
        CloseMessage();

        Open("TrippleToggle");
        Press("TripplePanel", 7, 3);                              // 007: 6
        Open("SingleToggle");
        Press("SinglePanel", 4);                                  // 4: 2
        PlayRound("123");
        Assert.True(Screen.isLastBetAvailable());
        // 6 points on 007 and 2 on the single 4.
        Assert.Equal(8, TripleMainScript.totalLastBet);

        // Changes made before the last bet are replaced by it.
        Press("SinglePanel", 9);
        Ui.Click("LastBetButton");
        Assert.Equal((6, 2, 0), (TripleMainScript.trippleBet[7], TripleMainScript.singleBet[4], TripleMainScript.singleBet[9]));
        Assert.Equal(8f, TripleMainScript.TotalBet);
        Assert.Equal(2, Globals.betCount);
        Assert.True(At("BottomBar", "DoubleUpButton").ActiveSelf);
        Assert.False(At("BottomBar", "LastBetButton").ActiveSelf);

        Press("SinglePanel", 9);                                  // not in the last bet: stays
        // Doubling adds the last bet's 8 points to the 10 on the board, giving 18; the 9 keeps its
        // 2.
        Ui.Click("DoubleUpButton");
        Assert.Equal((12, 4, 2), (TripleMainScript.trippleBet[7], TripleMainScript.singleBet[4], TripleMainScript.singleBet[9]));
        Assert.Equal(18f, TripleMainScript.TotalBet);
        Ui.Click("UndoButton");                                   // the double-up is one action
        Assert.Equal((6, 2, 2), (TripleMainScript.trippleBet[7], TripleMainScript.singleBet[4], TripleMainScript.singleBet[9]));

        // 007 would go from 6 to 12, over this maximum of 10, so the stake must still be 6
        // afterwards.
        Globals.m_trippleMaxLimit = 10;
        Ui.Click("DoubleUpButton");
        Assert.Equal("You Reached UpperLimt On TrippleBet", Message);
        Assert.Equal(6, TripleMainScript.trippleBet[7]);
        CloseMessage();
        Globals.m_trippleMaxLimit = 100;
        // With the triple maximum back at 100, its 12 passes, while the single 4 would go from 2
        // to 4, over 3.
        Globals.m_trippleSingleMaxLimit = 3;                      // the kind over its maximum is named, not the largest stake's
        Ui.Click("DoubleUpButton");
        Assert.Equal("You Reached UpperLimt On SingleBet", Message);
        CloseMessage();
        // The board would come to 18 points against a balance of 15. The single maximum is still
        // 3, so this message also shows that the balance refusal comes before the limit's.
        Globals.UserMoney = 15;
        Ui.Click("DoubleUpButton");
        Assert.Equal("Low Points", Message);
        CloseMessage();
        // One less than the 8 points the last bet needs.
        Globals.UserMoney = 7;
        Screen.OnClickLastBet();
        Assert.Equal("Low Points", Message);
    }

    [Fact]
    public void Play_refuses_a_stake_outside_its_limits_naming_the_limit_it_crossed_and_sells_nothing()
    {
        Open("SingleToggle");
        Press("SinglePanel", 3);
        // Written straight into the array to get past the limits applied when pressing, so that
        // the check made on play is the one that answers. The press before it is what enables the
        // play button.
        TripleMainScript.singleBet[3] = 600;
        Ui.Click("PlayButton");
        Assert.Equal("Maximum BetLimit 500", Message);
        Assert.True(Screen.UIInteractable);
        CloseMessage();

        TripleMainScript.singleBet[3] = 2;
        Globals.m_trippleSingleMinLimit = 5;
        Ui.Click("PlayButton");
        Assert.Equal("Minimum BetLimit 5", Message);
        Assert.True(Screen.UIInteractable);
        // Gives a wrongly sent sale some frames to show itself before the ticket number and the
        // server's request list are checked.
        Host.Step(10);
        Assert.Equal(0, Session.Client.trans_id);
        Assert.DoesNotContain(Session.Server.Control.Requests.Snapshot(), r => r.TranType == BetTerminal.Connectivity.Client.SALETRAN);
    }

    [Fact]
    public void An_on_demand_round_sells_on_play_draws_at_once_and_pays_the_winning_ending()
    {
        Assert.True(At("BottomBar", "PlayButton").ActiveSelf);
        Assert.False(At("BottomBar", "PlayButton").GetComponent<Button>()!.Interactable);
        // Taken while the board is empty, as the disabled look to compare with after staking.
        var off = PlayLook();
        Assert.False(SceneObject.FindByName("CountDownTimer") != null);
        double before = Globals.UserMoney;
        Open("DoubleToggle");
        Press("DoublePanel", 56, 5);                              // 56: 10 points
        Assert.True(At("BottomBar", "PlayButton").GetComponent<Button>()!.Interactable);
        // On, PLAY is the bright primary button with a dark caption; off, a dim face with a light, faded one.
        var on = PlayLook();
        Assert.True(Brightness(on.Face) > 0.55f && Brightness(on.Face) - Brightness(off.Face) > 0.3f, $"faces {on.Face} / {off.Face}");
        Assert.True(Brightness(on.Caption) < 0.25f && Brightness(off.Caption) > 0.4f, $"captions {on.Caption} / {off.Caption}");

        // The ending of 456 is 56, the number staked above.
        Session.Server.Control.ForceNextResult("TS1", "456");
        Ui.Click("PlayButton");
        // Catches the moment between the sale's reply, which sets the ticket number, and the end
        // of the spin.
        Assert.True(PollUntil(() => Session.Client.trans_id != 0 && !TripleMainScript.boolAnimover));
        Assert.Equal(10, TripleMainScript.doubleBet[56]);        // the sale's reply leaves the sold stakes for the draw
        Assert.True(PollUntil(() => TripleMainScript.boolAnimover, 60));
        Assert.Single(Globals.m_winObj);                          // the winning ending's marker flies
        Assert.True(PollUntil(() => Globals.boolInteractable && TripleMainScript.TotalBet == 0, 20));

        var account = Session.Server.Control.Account(TripleSession.User);
        // The ten points are charged at GameMrp each, and the winning stake is paid back times
        // TDoublePay.
        Assert.Equal(before - 10 * Globals.GameMrp + 10 * Globals.GameMrp * Globals.TDoublePay, account.Balance, 2);
        // The terminal's own balance must agree with the server's account to two decimals.
        Assert.Equal(account.Balance, Globals.UserMoney, 2);
        Assert.Equal(456, Globals.valTripleSpin);
        Assert.Equal(("4", "5", "6"), (WheelRotationScript.wheelRotationScript!.DigitAtPointer(0),
            WheelRotationScript.wheelRotationScript.DigitAtPointer(1), WheelRotationScript.wheelRotationScript.DigitAtPointer(2)));
        Assert.False(At("BottomBar", "PlayButton").GetComponent<Button>()!.Interactable);
        Assert.True(At("BottomBar", "LastBetButton").GetComponent<Button>()!.Interactable);
        Assert.Empty(Host.World.Errors);
    }
}
