using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.DizedaVavodi;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>
/// On-demand rounds of the one-digit wheels against the loopback server: Play sells, the server draws
/// at once, the wheel stops on the drawn digit, the win is credited once and the board opens for the
/// next Play; a sale that fails never leaves the board locked.
/// </summary>
public abstract class DigitOnDemandTests : GameSceneTest<WheelGameSession>
{
    /// <summary>The game's on-demand catalogue entry.</summary>
    protected abstract string Code { get; }

    /// <summary>The server's written result for a digit (the jackpot wheel adds its multiplier).</summary>
    protected abstract string Result(int digit);

    /// <summary>What a hit pays per point staked, the multiplier included.</summary>
    protected abstract double Multiplier { get; }

    /// <summary>The rolling commission the server gives back on every point of a drawn ticket; 0 for a game without it.</summary>
    protected abstract double Commission { get; }

    /// <summary>What a sold stake costs once its draw has settled, before any win.</summary>
    private double Cost(int points) => points * Globals.SingleMrp * (1 - Commission);

    protected abstract DigitScreen Screen { get; }
    protected abstract DigitWheel Wheel { get; }

    protected DigitOnDemandTests(GameUnderTest game)
        : base(game, world => new WheelGameSession(world, DizedaSceneTest.ServerStart)) { }

    protected DigitScreen Enter()
    {
        OpenGame(Code);
        Ui.Click("Level1");
        Host.Step(2);
        return Screen;
    }

    private void Digit(int d) => ClickAt(At("DigitBoard", d.ToString(CultureInfo.InvariantCulture)));

    private double ServerBalance => Session.Server.Control.Account(WheelGameSession.User).Balance;

    private int Sales => Session.Server.Control.Requests.Snapshot().Count(r => r.TranType == Client.SALETRAN);

    /// <summary>Presses Play and waits for the draw's display to end with the board open again.</summary>
    private void PlayToTheEnd(int digit)
    {
        Session.Server.Control.ForceNextResult(Code, Result(digit));
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Session.Client.trans_id != 0 && Wheel.SpinDigit == digit, 10), $"the draw did not start: {Message}");
        Assert.True(Host.StepUntil(() => Globals.boolInteractable && Screen.UIInteractable && Globals.TotalBet == 0, 20 * 30), "the round did not end");
    }

    [Fact]
    public void A_round_sells_on_play_stops_the_wheel_on_the_drawn_digit_credits_the_win_once_and_opens_for_the_next_play()
    {
        var screen = Enter();
        Assert.True(screen.IsOnDemand);
        Assert.False(screen.objCountdownTimer!.ActiveSelf);
        Assert.True(screen.objPlay!.ActiveSelf);
        Assert.False(screen.PlayButton!.Interactable);
        double before = ServerBalance;

        Digit(7);
        Digit(7);
        Digit(3);
        int seven = screen.Stakes[7], three = screen.Stakes[3];
        Assert.True(seven > 0 && three > 0, Message);
        Assert.True(screen.PlayButton.Interactable);

        Session.Server.Control.ForceNextResult(Code, Result(7));
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale: {Message} / {Globals.Server_Error}");
        Assert.False(screen.UIInteractable);
        Assert.True(PollUntil(() => Wheel.SpinDigit == 7), "the draw did not start the wheel");
        Assert.False(Globals.boolInteractable);
        Host.StepSeconds(DigitWheel.SpinSeconds + 0.5);
        Assert.Equal("7", Wheel.DigitAtPointerText());
        Assert.Equal("7", screen.LatestShown);

        Assert.True(Host.StepUntil(() => Globals.boolInteractable && screen.UIInteractable && Globals.TotalBet == 0, 20 * 30), "the round did not end");
        Assert.All(screen.Stakes, s => Assert.Equal(0, s));
        Assert.Equal(0, Globals.betCount);
        Assert.Equal(seven + three, screen.TotalLastBet);
        // Paid once: the stake went out, the hit came back at its rate, and the screen shows the server's balance.
        PollUntil(() => false, 0.5);
        double expected = before - Cost(seven + three) + seven * Globals.SingleMrp * Globals.SinglePay * Multiplier;
        Assert.Equal(expected, ServerBalance, 2);
        Assert.Equal(ServerBalance, Globals.UserMoney, 2);
        var settled = Globals.listHistory.Single(r => r.trans_id == Session.Client.trans_id.ToString(CultureInfo.InvariantCulture));
        Assert.StartsWith("7", settled.result);

        // The board takes the next round's stakes and Play sells them.
        Assert.False(screen.PlayButton.Interactable);
        int first = Session.Client.trans_id;
        Digit(2);
        Assert.True(screen.PlayButton.Interactable);
        int two = screen.Stakes[2];
        double start = ServerBalance;
        PlayToTheEnd(5);
        Assert.NotEqual(first, Session.Client.trans_id);
        PollUntil(() => false, 0.5);
        Assert.Equal(start - Cost(two), ServerBalance, 2);
        Assert.Equal(ServerBalance, Globals.UserMoney, 2);
        Assert.Empty(Host.World.Errors);
    }

    [Fact]
    public void A_stake_beyond_the_level_s_maximum_is_refused_at_play_and_the_board_stays_open_for_a_sound_one()
    {
        var screen = Enter();
        float upper = Globals.SingleUpperLimitValue;
        Assert.True(upper > 0);
        // Only a stale table can hold it: the buttons check where they place.
        screen.Stakes[3] = (int)upper + 1;
        screen.TotalBet = upper + 1;
        Globals.betCount = 1;
        int sales = Sales;

        Ui.Click("PlayButton");
        Host.Step(2);
        Assert.Equal(DigitScreen.MaximumLimitText + DigitScreen.Number(upper), Message);
        Assert.Equal(sales, Sales);
        Assert.True(Globals.boolInteractable);
        Assert.True(screen.UIInteractable);
        Assert.False(screen.templastbet);
        Assert.Equal((int)upper + 1, screen.Stakes[3]);
        CloseMessage();

        screen.ClearPressed();
        Digit(4);
        int four = screen.Stakes[4];
        double start = ServerBalance;
        PlayToTheEnd(4);
        PollUntil(() => false, 0.5);
        Assert.Equal(start - Cost(four) + four * Globals.SingleMrp * Globals.SinglePay * Multiplier, ServerBalance, 2);
        Assert.Empty(Host.World.Errors);
    }

    [Theory]
    [InlineData(SaleFailure.Refused)]
    [InlineData(SaleFailure.Unsent)]
    [InlineData(SaleFailure.Unanswered)]
    public void A_sale_that_fails_reopens_the_board_with_the_reason_and_the_next_sale_goes_through(SaleFailure failure)
    {
        var screen = Enter();
        double before = ServerBalance;
        Digit(3);
        Assert.True(Globals.TotalBet > 0, Message);
        int sales = Sales;

        using (SaleFailures.Provoke(Session, failure))
        {
            Ui.Click("PlayButton");
            // An unanswered sale is given up after the link's bounded wait (5 s in these tests).
            Assert.True(PollUntil(() => Globals.boolInteractable && screen.UIInteractable && Message != "", 12), "the board stayed locked");
        }
        string expected = SaleFailures.Reason(failure, DigitScreen.SaleNotSentText, DigitScreen.SaleReplyLostText);
        Assert.Equal(expected, Message);
        Assert.NotEqual("", expected.Trim());
        Assert.Equal(0f, Globals.TotalBet);
        Assert.All(screen.Stakes, s => Assert.Equal(0, s));
        Assert.False(screen.templastbet);
        Assert.False(screen.DrawAwaited);
        if (failure != SaleFailure.Unanswered) Assert.Equal(before, ServerBalance, 2);
        if (failure == SaleFailure.Unsent) Assert.Equal(sales, Sales);
        CloseMessage();

        // The board takes stakes again and sells them.
        Host.StepSeconds(1);
        double start = ServerBalance;
        Digit(4);
        int four = screen.Stakes[4];
        Assert.True(four > 0, Message);
        PlayToTheEnd(0);
        PollUntil(() => false, 0.5);
        Assert.Equal(start - Cost(four), ServerBalance, 2);
        Assert.Empty(Host.World.Errors);
    }
}
