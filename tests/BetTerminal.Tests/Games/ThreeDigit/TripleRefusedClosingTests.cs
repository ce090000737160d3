using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Games.Wheels;
using Engine;
using OperatorServer;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>A timed board whose sale at the closing is refused: the draw of its number shows no win.</summary>
public sealed class TripleRefusedClosingTests : TripleSceneTest
{
    [Fact]
    public void A_board_refused_at_the_closing_shows_no_win_banner_and_no_flight_when_its_number_is_drawn()
    {
        Enter("TT1");
        Ui.Click("SingleToggle");
        Host.StepSeconds(1);
        ClickAt(At("SinglePanel", "Body/3"));
        Assert.Equal(2f, TripleMainScript.TotalBet);
        double before = Session.Server.Control.Account(TripleSession.User).Balance;
        Session.Server.Control.RefuseNextSale(-5);
        Session.Server.Control.ForceNextResult("TT1", "123");

        // The countdown closes betting and sells the board; the server refuses it, and the draw takes 3.
        Assert.True(Host.StepUntil(() => TripleMainScript.counter <= 5, 120 * 30));
        Assert.True(PollUntil(() => Globals.ecount != 0 && !Screen.SaleReplyAwaited, 10), "the refusal did not come");
        Assert.Equal(0f, TripleMainScript.TotalBet);
        bool drawn = false;
        for (int frame = 0; frame < 60 * 30 && !(drawn && Globals.boolInteractable); frame++)
        {
            Host.Step();
            if (frame % 30 == 0) Thread.Sleep(1);
            drawn |= Globals.valTripleTimer == 123;
            Assert.False(Screen.winBanner!.ActiveSelf, "a refused board showed a win");
            Assert.Empty(Globals.m_winObj);
        }
        Assert.True(drawn, "the draw did not come");
        Assert.False(Screen.templastbet);
        Assert.Equal(before, Session.Server.Control.Account(TripleSession.User).Balance, 2);
    }
}
