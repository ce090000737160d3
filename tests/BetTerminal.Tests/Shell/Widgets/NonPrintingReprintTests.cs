/*
 * Sells one ticket, ticks it in the reprint panel and presses print on a terminal whose login does
 * not mark it as printing. The sale is needed because the panel has to offer a row to tick. The
 * refusal must be decided on the terminal: a message appears, the panel closes and no LAST_RESULT
 * request reaches the server.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Games.ThreeDigit;
using Engine;
using OperatorServer;

namespace BetTerminal.Tests.Shell.Widgets;

/// <summary>The reprint panel of a terminal that the login marks as not printing.</summary>
public sealed class NonPrintingReprintTests : TripleSceneTest
{
    [Fact]
    public void Print_says_the_terminal_does_not_print_and_asks_the_server_for_nothing()
    {
        Enter();
        // 'R' is the kind given to the printing terminal in the reprint panel tests, so this
        // guards the precondition of the whole test.
        Assert.NotEqual('R', Globals.TempCh);
        TripleMainScript.singleBet[5] = 5;
        Globals.betCount = 1;
        TripleMainScript.TotalBet = 5;
        Ui.Press(Key.F7);
        Assert.True(PollUntil(() => Session.Client.trans_id != 0 && TripleMainScript.TotalBet == 0));
        CloseMessage();

        Ui.Press(Key.F3);
        Host.Step(2);
        var panel = Screen.reprintPanel!;
        var row = Assert.Single(panel.IsToggleOnGameobjects);
        row.GetChild(0).GetComponent<Toggle>()!.IsOn = true;
        Host.Step();
        Ui.Click("PrintTicket");
        Host.Step(2);

        Assert.Equal(Client.NotPrintingText, Message);
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.DoesNotContain(Session.Server.Control.Requests.Snapshot(), r => r.TranType == Client.LAST_RESULT);
    }
}
