using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Games.Wheels;
using Engine;
using OperatorServer;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>A timed draw whose result never comes: the closing's hold ends after its wait.</summary>
public sealed class TripleOverdueResultTests : TripleSceneTest
{
    [Fact]
    public void A_timed_result_that_never_comes_opens_the_board_for_the_next_draw_after_its_wait()
    {
        Enter("TT1");
        var next = Globals.timeLastDraw;
        // The draw's time long past with no result: the closing holds the board, and nothing ends it.
        Globals.timeLastDraw = Globals.GetServerTime() - TimeSpan.FromSeconds(TripleMainScript.ResultWaitSeconds - 5);
        Host.Step(3);
        Assert.False(Globals.boolInteractable);
        Assert.False(Screen.m_exitButton!.Interactable);
        CloseMessage();

        Host.StepSeconds(6);
        Assert.True(Globals.boolInteractable);
        Assert.True(Screen.m_exitButton.Interactable);
        Assert.Equal(TripleMainScript.ResultOverdueText, Message);
        Assert.Equal(next, Globals.timeLastDraw);
        Assert.True(TripleMainScript.counter > 0);
        Assert.True(Screen.UIInteractable);
        Assert.Empty(Host.World.Errors);
    }
}
