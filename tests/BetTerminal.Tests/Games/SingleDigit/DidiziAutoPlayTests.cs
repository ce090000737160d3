/*
 * Drives the auto-play window over timed draws: a run of two turns is started with a typed stake
 * on digit 5, and the sales are counted from the server's recorded requests. AutoPlayRun places
 * the stake, starts the run and waits, stepping frames with short real sleeps so that server
 * replies come in. The second test stakes the same digit without a run, to show that the close
 * alone sells nothing.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

public sealed class DidiziAutoPlayTests : DidiziSceneTest
{
    [Fact]
    public void A_timed_run_sells_each_turn_at_the_close_and_keeps_odd_and_even_locked_until_its_end()
    {
        // A drawn 7 loses the stake on 5, so no win blurs the balance check at the end.
        for (int i = 0; i < 3; i++) Session.Server.Control.ForceNextResult("SJ1", "7x1");
        var screen = Enter();
        double before = Globals.UserMoney;
        int stake = AutoPlayRun.StakeOnFive(screen);
        Ui.Click("AutoButton");
        Host.Step();
        AutoPlayRun.Start(Ui, Host, "2");
        Assert.False(screen.PlayButton!.Interactable);
        Assert.False(screen.m_oddBut!.Interactable);
        Assert.False(screen.m_evenButt!.Interactable);

        // No play is pressed: the turn is the sale made when betting closes.
        Assert.True(AutoPlayRun.Until(Host, () => AutoPlayRun.Sales(Session) == 1, 90));
        // One turn of the two is left, and the stake must stand on 5 for the next close to sell
        // it.
        Assert.True(AutoPlayRun.Until(Host, () => AutoPlayRun.Window.spin == 1 && SingleJPMainScript.singleBet[5] == stake, 30));
        Assert.False(screen.m_oddBut.Interactable);
        Assert.False(screen.m_evenButt.Interactable);
        // Called directly, past the locked button, so the refusal has to come from the method
        // itself.
        screen.PlaceOdd();
        Assert.Equal(0, SingleJPMainScript.singleBet[1]);
        CloseMessage();

        Assert.True(AutoPlayRun.Ended(Host, 150));
        Assert.Equal(2, AutoPlayRun.Sales(Session));
        // Both stakes paid (the game's rolling commission comes back on them).
        Assert.InRange(Globals.UserMoney, before - 2 * stake * Globals.SingleMrp, before - 1.5 * stake * Globals.SingleMrp);
        Assert.True(screen.m_oddBut.Interactable);
        Assert.True(screen.m_evenButt.Interactable);
        Assert.True(screen.UIInteractable);
        Ui.Click("AutoButton");                                   // closes the window
        Host.Step();
        Ui.Click("OddButton");
        Assert.True(SingleJPMainScript.singleBet[1] > 0);
        Assert.True(screen.PlayButton.Interactable);
    }

    [Fact]
    public void Outside_a_run_the_player_alone_sells_nothing_is_sold_at_the_close()
    {
        Session.Server.Control.ForceNextResult("SJ1", "7x1");
        var screen = Enter();
        AutoPlayRun.StakeOnFive(screen);
        Assert.True(Host.StepUntil(() => screen.Counter <= 5, 60 * 30));
        // Betting open again with an empty board means the draw is over; counting sales any
        // earlier would prove nothing.
        Assert.True(AutoPlayRun.Until(Host, () => Globals.boolInteractable && Globals.TotalBet == 0, 30));
        Assert.Equal(0, AutoPlayRun.Sales(Session));
    }
}
