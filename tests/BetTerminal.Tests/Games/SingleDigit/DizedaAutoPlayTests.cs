/*
 * Drives auto play through the game's buttons and number pad, then checks the sales sent, the
 * turns left and whether the board is locked or open. Each test calls Ready, which funds the
 * account, enters the game and leaves a stake on digit 5. The auto window then takes a turn count
 * and sells that stake at each close of betting. Results show up in static state such as Globals
 * and STMainScript.singleBet, so a check belongs after the stepping or polling that lets the
 * change arrive.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>
/// Auto play on the one-digit wheels in timed draws, against the loopback server on the manual clock: a
/// draw every two minutes, the first 50 seconds away, every draw forced to 7 while the stake is on 5.
/// </summary>
public sealed class DizedaAutoPlayTests : DizedaSceneTest
{
    /// <summary>
    /// Points that Ready placed on digit 5; multiplied by Globals.SingleMrp they give the price of
    /// one turn.
    /// </summary>
    private int _stake;

    /// <summary>
    /// Has to run before anything that uses _stake, because it fills it. A forced 7 pays nothing on
    /// a stake on 5, so the balance falls by exactly the turns sold and the sums below need no win
    /// term.
    /// </summary>
    private STMainScript Ready(double balance = 10_000)
    {
        Session.Server.Control.SetBalance(WheelGameSession.User, balance);
        Session.Server.Control.PushBalance(WheelGameSession.User);
        for (int i = 0; i < 4; i++) Session.Server.Control.ForceNextResult("ST1", "7");
        var screen = Enter();
        // The stake is placed only once the pushed balance has reached the terminal; the tolerance
        // of 0.01 allows for floating-point amounts.
        Assert.True(PollUntil(() => Math.Abs(Globals.userMoney - balance) < 0.01));
        _stake = AutoPlayRun.StakeOnFive(screen);
        return screen;
    }

    [Fact]
    public void A_run_of_two_turns_sells_the_stake_at_each_close_keeps_the_board_locked_between_turns_and_opens_it_after()
    {
        var screen = Ready();
        double before = Globals.UserMoney;
        Ui.Click("AutoButton");
        Host.Step();
        AutoPlayRun.Start(Ui, Host, "2");
        var auto = AutoPlayRun.Window;
        Assert.Equal(2, auto.spin);
        // A second start (the keyboard's Enter) while the run is in flight does nothing.
        auto.count!.Text = "5";
        auto.SceneObject.SendMessage(AutoSpinControler.StartMessage);
        Assert.Equal(2, auto.spin);
        Assert.False(screen.autoButton!.Interactable);
        Assert.False(screen.clearButton!.Interactable);

        // A sold turn is taken off at once: after the first sale spin has gone from 2 to 1, while
        // the second turn still waits for the next draw.
        Assert.True(AutoPlayRun.Until(Host, () => AutoPlayRun.Sales(Session) == 1 && auto.spin == 1, 90));
        // Between the turns the last bet is on the board again, and neither the player's controls nor a click change it.
        Assert.True(AutoPlayRun.Until(Host, () => STMainScript.singleBet[5] == _stake, 10));
        Assert.False(screen.clearButton.Interactable);
        Assert.False(screen.undoButton!.Interactable);
        Assert.False(screen.autoButton.Interactable);
        Digit(3);
        Assert.Equal(0, STMainScript.singleBet[3]);
        CloseMessage();

        Assert.True(AutoPlayRun.Ended(Host, 150));
        Assert.Equal(2, AutoPlayRun.Sales(Session));
        // The field held 5 after the ignored second start, so a 0 here shows that the run writes
        // its own remaining turns into it.
        Assert.Equal("0", auto.count.Text);
        Assert.Equal(before - 2 * _stake * Globals.SingleMrp, Globals.UserMoney, 2);
        Assert.Equal(0f, Globals.TotalBet);
        Assert.True(Globals.boolInteractable);
        Assert.True(screen.UIInteractable);
        Assert.True(screen.autoButton.Interactable);
        // The same press that left digit 3 empty between the turns is accepted now, which shows
        // the lock is really gone.
        Digit(3);
        Assert.True(STMainScript.singleBet[3] > 0);
    }

    [Fact]
    public void A_balance_that_cannot_pay_the_next_turn_ends_the_run_after_the_turns_it_paid()
    {
        Ready(balance: 10_000);
        double cost = _stake * Globals.SingleMrp;
        // The balance is cut only after Ready has placed the stake. With 1.5 times the cost, the
        // first turn leaves 0.5 of a cost, too little for the second.
        Session.Server.Control.SetBalance(WheelGameSession.User, 1.5 * cost);
        Session.Server.Control.PushBalance(WheelGameSession.User);
        Assert.True(PollUntil(() => Math.Abs(Globals.userMoney - 1.5 * cost) < 0.01));
        Ui.Click("AutoButton");
        Host.Step();
        AutoPlayRun.Start(Ui, Host, "3");
        Assert.True(AutoPlayRun.Until(Host, () => Message == AutoSpinControler.LowBalanceText, 90));
        Assert.True(AutoPlayRun.Ended(Host, 10));
        Assert.Equal(1, AutoPlayRun.Sales(Session));
        // One of the three turns was sold, so 3 - 1 = 2 stay in the count.
        Assert.Equal("2", AutoPlayRun.Window.count!.Text);
        Assert.Equal(0f, Globals.TotalBet);
        Assert.True(Screen.UIInteractable);
    }

    [Fact]
    public void A_refused_sale_ends_the_run_and_the_board_opens_again_after_its_draw()
    {
        var screen = Ready();
        Session.Server.Control.RefuseNextSale(-7);
        Ui.Click("AutoButton");
        Host.Step();
        AutoPlayRun.Start(Ui, Host, "3");
        // Sales counts the request sent to the server, so the refused sale is counted as well.
        Assert.True(AutoPlayRun.Until(Host, () => AutoPlayRun.Sales(Session) == 1, 90));
        Assert.True(AutoPlayRun.Ended(Host, 30));
        // A refused sale uses up no turn: the count stays at the 3 that was typed.
        Assert.Equal("3", AutoPlayRun.Window.count!.Text);
        CloseMessage();
        Assert.True(AutoPlayRun.Until(Host, () => Globals.boolInteractable && screen.UIInteractable && screen.autoButton!.Interactable, 30));
        // Checked again after the board has reopened, so that a retry of the refused sale would
        // show as a second request.
        Assert.Equal(1, AutoPlayRun.Sales(Session));
    }

    [Fact]
    public void The_auto_button_opens_and_closes_the_window_and_is_locked_from_the_close_of_betting_to_the_clear()
    {
        var screen = Ready();
        var window = AutoPlayRun.Window.window!;
        Ui.Click("AutoButton");
        Host.Step();
        Assert.True(window.ActiveSelf);
        Assert.True(AutoPlayRun.Window.flag);
        Ui.Click("AutoButton");
        Host.Step();
        Assert.False(window.ActiveSelf);
        Ui.Click("AutoButton");
        Host.Step();
        Ui.Click("Close");
        Host.Step();
        Assert.False(window.ActiveSelf);

        Assert.True(Host.StepUntil(() => screen.Counter <= 5, 60 * 30));
        Assert.False(screen.autoButton!.Interactable);
        // No run was started, so the stake from Ready is still on the board; its total reaching 0
        // marks the clear that ends the round.
        Assert.True(AutoPlayRun.Until(Host, () => Globals.boolInteractable && Globals.TotalBet == 0, 30));
        Assert.True(screen.autoButton.Interactable);
    }

    [Fact]
    public void The_number_pad_types_the_count_and_its_Enter_starts_the_run_and_on_a_digit_field_it_places_the_amount()
    {
        Ready();
        Ui.Click("AutoButton");
        Host.Step(2);                                             // the window put the focus in its count
        var pad = VirtualKeybourdScript.virtualKeyboardscriptobj!.keyboardNumber!;
        Assert.True(pad.ActiveInHierarchy);
        ClickAt(pad.Find("1")!);
        Host.Step();
        Assert.Equal("1", AutoPlayRun.Window.count!.Text);
        ClickAt(pad.Find(VirtualKeybourdScript.EnterKey)!);
        Host.Step();
        Assert.Equal(1, AutoPlayRun.Window.spin);
        Assert.True(AutoPlayRun.Ended(Host, 90));
        Assert.Equal(1, AutoPlayRun.Sales(Session));

        Ui.Click("AutoButton");                                   // closes the window
        Host.Step();
        // The middle button opens the number pad for the digit's own field instead of placing a
        // chip.
        Digit(2, PointerButton.Middle);
        Host.Step(2);
        Assert.True(pad.ActiveInHierarchy);
        // Typed one key at a time. The amount is one the board has already taken on digit 5, and
        // the run's end has left digit 2 empty, so the stake must equal it exactly.
        foreach (char c in _stake.ToString(CultureInfo.InvariantCulture)) ClickAt(pad.Find(c.ToString())!);
        ClickAt(pad.Find(VirtualKeybourdScript.EnterKey)!);
        Host.Step();
        Assert.Equal(_stake, STMainScript.singleBet[2]);
    }
}
