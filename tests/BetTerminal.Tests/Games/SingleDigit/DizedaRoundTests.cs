/*
 * Follows one ticket through a whole timed round: stakes, sale at the close of betting, spin,
 * credit, cleared board and history. The stages depend on each other, because the clock is stepped
 * forward and each check reads the state that the previous stage left in Globals, STMainScript and
 * the server's account. The transaction number ties the sold row, the settled row and the history
 * window together.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>Whole Dizeda Vavodi rounds against the loopback server on the manual clock.</summary>
public sealed class DizedaRoundTests : DizedaSceneTest
{
    [Fact]
    public void A_timed_round_sells_at_the_close_stops_the_wheel_on_the_drawn_digit_credits_the_win_once_and_clears_the_board()
    {
        // Forced before the stakes go down, so that the digit with two presses wins and the one on
        // 3 loses.
        Session.Server.Control.ForceNextResult("ST1", "7");
        var screen = Enter();
        // The server starts at 10:03:10 and draws every two minutes, so the next draw is at
        // 10:04:00.
        Assert.Equal(new DateTime(2026, 3, 5, 10, 4, 0), Globals.timeLastDraw);
        double before = Globals.UserMoney;
        float lower = Globals.SingleLowerLimitValue;

        Digit(7);
        Digit(7);
        Digit(3);
        // Read back from the board rather than assumed, because the selected chip and the level's
        // minimum decide what a press adds; at 5 a press this gives 10 and 5.
        int seven = STMainScript.singleBet[7], three = STMainScript.singleBet[3];
        Assert.True(seven >= 10 && three >= 5, $"stakes {seven} {three} at lower limit {lower}");
        Assert.Equal(seven + three, Globals.TotalBet);

        Assert.True(Host.StepUntil(() => screen.Counter <= 5, 60 * 30));
        PollUntil(() => Session.Client.trans_id != 0);
        Assert.True(Session.Client.trans_id != 0, $"no sale: {Message} / {Globals.Server_Error}");
        Assert.False(Globals.boolInteractable);
        Assert.Equal(seven + three, STMainScript.totalLastBet);
        // The stake leaves the shown balance at the sale, before the wheel has moved.
        Assert.Equal(before - (seven + three) * Globals.SingleMrp, Globals.UserMoney, 2);
        // The sold ticket's history row lists its digits and stakes; its result waits for the draw.
        var sold = Globals.listHistory.Last(r => r.trantype == 128);
        // Sorted by digit so that the comparison does not depend on the order in which Lines
        // returns them.
        Assert.Equal(new[] { ("3", three.ToString(System.Globalization.CultureInfo.InvariantCulture) + " : 0", false), ("7", seven.ToString(System.Globalization.CultureInfo.InvariantCulture) + " : 0", false) },
            STHistoryDetailScript.Lines(sold, winOnly: false).OrderBy(l => l.Digit));
        // A result of -1 marks a ticket whose draw is still to come.
        Assert.Equal("-1", sold.result);

        var wheel = STRotateWheelScript.objRatatewheescript!;
        Assert.True(PollUntil(() => wheel.SpinDigit == 7));
        // Half a second beyond the spin time, so the pointer is read after the wheel has come to
        // rest.
        Host.StepSeconds(DigitWheel.SpinSeconds + 0.5);
        Assert.Equal("7", wheel.DigitAtPointerText());
        Assert.Equal("7", screen.LatestShown);
        Assert.NotEmpty(Globals.m_winObj);

        Assert.True(Host.StepUntil(() => Globals.boolInteractable && Globals.TotalBet == 0, 12 * 30));
        Assert.Equal(0, STMainScript.singleBet[7]);
        // Single also checks that the draw updated the sold row in place: a second row with the
        // same number would throw.
        var settled = Globals.listHistory.Single(r => r.trans_id == sold.trans_id);
        Assert.Equal("7", settled.result);
        // Turns the digit's character into its number, '7' - '0' = 7; with winOnly the losing 3
        // must be gone from the lines.
        Assert.Equal(7, STHistoryDetailScript.Lines(settled, winOnly: true).Single().Digit[0] - '0');
        Assert.Equal(0, Globals.betCount);
        Assert.True(screen.UIInteractable);
        // The condition is never true, so this only lets half a second pass, in which a late
        // credit could still arrive before the balances are compared.
        PollUntil(() => false, 0.5);
        var account = Session.Server.Control.Account(WheelGameSession.User);
        Assert.True(account.Balance > before - (seven + three) * Globals.SingleMrp, "the win reached the server balance");
        // Terminal and server must agree, so a win added locally on top of the server's balance
        // would show here.
        Assert.Equal(account.Balance, Globals.UserMoney, 2);
        // The next draw is two minutes after 10:04:00.
        Assert.Equal(new DateTime(2026, 3, 5, 10, 6, 0), Globals.timeLastDraw);
        Host.Step(2);
        Assert.True(screen.Counter > 15);

        // The ticket in the history, and its bet detail under the ticket's number.
        Ui.Click("HistoryButton");
        Host.Step(2);
        var row = At("HistoryPanel", "Rows").Children.First(r => r.Name == DoubleMainSCript.HistoryRowName);
        Assert.Equal(Session.Client.trans_id.ToString(System.Globalization.CultureInfo.InvariantCulture), row.GetChild(1).GetComponent<Text>()!.Content);
        // The fifth child of the row opens the bet detail, while the second, read above, holds the
        // ticket number.
        ClickAt(row.GetChild(4));
        Host.Step();
        var heading = SceneObject.FindByName(DigitHistoryDetailScript.PopUpName)!.FindDescendant("Heading", includeInactive: false)!;
        Assert.Equal(("TOTAL BET", Session.Client.trans_id.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (heading.GetChild(0).GetComponent<Text>()!.Content, heading.GetChild(1).GetComponent<Text>()!.Content));
    }
}
