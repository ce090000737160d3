using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>Whole rounds against the loopback server on the manual clock: stakes, the sale, the result, the win, the next draw.</summary>
public sealed class TripleRoundTests : TripleSceneTest
{
    [Fact]
    public void A_timed_round_sells_at_five_seconds_spins_to_the_drawn_number_credits_the_win_and_clears_the_board()
    {
        Session.Server.Control.ForceNextResult("TT1", "742");
        var screen = Enter("TT1");
        Assert.Equal(new DateTime(2026, 3, 5, 10, 3, 0), Globals.timeLastDraw);
        double before = Globals.UserMoney;

        StakeThe742Round();                      // 742 at chip 2: 10 points; 42: 2 points; 3: 2 points, loses
        Assert.Equal((10, 2, 2), (TripleMainScript.trippleBet[742], TripleMainScript.doubleBet[42], TripleMainScript.singleBet[3]));
        Assert.Equal(14f, Globals.TotalBet);
        Assert.Equal("14.00", Ui.TextOf("TotalBet"));

        // Six seconds before the draw the panels slide back; at five betting closes and the board is sold.
        Assert.True(Host.StepUntil(() => TripleMainScript.counter <= 5, 60 * 30));
        PollUntil(() => Session.Client.trans_id != 0);
        Assert.True(Session.Client.trans_id != 0, $"no sale: {Message} / {Globals.Server_Error} / {string.Join("; ", Host.World.Errors.Select(e => e.Where + " " + e.Exception.Message))} / total {Globals.TotalBet} counter {TripleMainScript.counter}");
        Assert.False(Globals.boolInteractable);
        Assert.False(screen.UIInteractable);
        Assert.Equal(14, TripleMainScript.totalLastBet);
        Assert.Equal(Session.Server.Control.Account(TripleSession.User).Balance, Globals.UserMoney);
        Assert.Equal(before - 14 * Globals.GameMrp, Globals.UserMoney, 2);
        // The sold stakes stay on the table through the draw.
        Assert.Equal(10, TripleMainScript.trippleBet[742]);

        // The draw at 10:03:00: the wheels spin to 7, 4, 2 and the result list gains the draw.
        var wheels = WheelRotationScript.wheelRotationScript!;
        Assert.True(PollUntil(() => wheels.SpinNumber == 742));
        Assert.False(TripleMainScript.boolAnimover);
        // From the draw time on, the countdown says the draw is on instead of standing at a red zero.
        Assert.Equal((TripleMainScript.DrawingText, TripleMainScript.DrawingColor), (screen.countDownText!.Content, screen.countDownText.Color));
        Assert.Equal("TranID : " + Session.Client.trans_id, screen.txttranid!.Content);
        // The wheels turn, slowing, through the wheel animation and the 20 seconds after its signal, and come
        // to rest on 7, 4, 2 as the result animation starts.
        double toResult = WheelsTurnUntilTheResult(wheels, () => string.Concat(wheels.resultText.Select(t => t!.Content)) == "742", "742");
        Assert.InRange(toResult, ThreeDigitWheelSet.SignalAt + ThreeDigitWheelSet.ResultDelay - 1, ThreeDigitWheelSet.SignalAt + ThreeDigitWheelSet.ResultDelay + 0.5);
        Assert.Equal("742", TripleMainScript.ResultNumber(Globals.DrawResultList[^1]).ToString("000"));

        // The result animation ends: the wins are marked and fly, then the board clears.
        Assert.True(Host.StepUntil(() => TripleMainScript.boolAnimover, 5 * 30));
        var list = SceneObject.FindByName("ResultList")!;
        var newest = list.GetChild(1);
        Assert.Equal("742", string.Concat(Enumerable.Range(0, 3).Select(i => newest.Find("Number/Digits/D" + i)!.GetComponent<Text>()!.Content)));
        Assert.NotEmpty(Globals.m_winObj);
        Assert.Equal(TripleMainScript.DrawingText, screen.countDownText.Content);

        // The markers fly to the win box (from panels slid away, some from off the screen's side) and go out
        // there: never cut by the screen's bottom edge, and none left over the totals, which show the amount
        // just credited.
        var markers = Globals.m_winObj.Select(w => w.WinObj!).ToList();
        var totals = new[] { SceneObject.FindByName("TotalBetBox")!, SceneObject.FindByName("WinBox")! };
        for (int frame = 0; frame < 10 * 30 && Globals.m_winObj.Count > 0; frame++)
        {
            Host.Step(1);
            foreach (var m in markers.Where(m => m.ActiveInHierarchy))
                Assert.True(m.Transform.WorldRect.Y >= -0.5f, $"{m.Parent?.Name} marker below the screen's edge at {m.Transform.WorldRect}");
        }
        Assert.Empty(Globals.m_winObj);
        foreach (var m in markers)
            Assert.True(!m.ActiveInHierarchy || totals.All(t => t.Transform.WorldRect.Intersect(m.Transform.WorldRect).Width == 0),
                $"{m.Parent?.Name} marker rests over the totals at {m.Transform.WorldRect}");
        Assert.NotEqual("", screen.totalWinText!.Content);
        Assert.True(Host.StepUntil(() => TripleMainScript.TotalBet == 0 && Globals.boolInteractable, 10 * 30));
        // The ended round's ticket is not left beside the next draw's time.
        Assert.Equal("", screen.txttranid.Content);
        Assert.Equal(0, TripleMainScript.trippleBet[742]);
        Assert.Equal(0, Globals.betCount);
        Assert.True(screen.UIInteractable);

        var account = Session.Server.Control.Account(TripleSession.User);
        Assert.True(account.Balance > before, $"the win reached the server balance: {account.Balance} after {before}");
        Assert.Equal(account.Balance, Globals.UserMoney, 2);
        Assert.Equal(Globals.ConvertToDisplayMoney(account.Balance), Ui.TextOf("Balance"));

        // The next draw is counted down.
        Assert.Equal(new DateTime(2026, 3, 5, 10, 6, 0), Globals.timeLastDraw);
        Host.Step(2);
        Assert.True(TripleMainScript.counter > 15);
        Assert.Empty(Host.World.Errors);
    }
}
