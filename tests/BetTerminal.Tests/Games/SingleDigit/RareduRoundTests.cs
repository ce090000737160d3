/*
 * Plays rounds from stake to settlement, covers a result that never arrives, and checks the choice
 * of level. The tests step the manual clock for timed changes and poll where a reply from the
 * loopback server is needed. Globals.timeLastDraw and Globals.boolInteractable carry the state of
 * the round: the first holds the draw being waited for, the second tells whether the board takes
 * stakes.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>Whole Raredu Dureviz rounds against the loopback server on the manual clock.</summary>
public sealed class RareduRoundTests : RareduSceneTest
{
    [Fact]
    public void A_timed_round_is_sold_by_play_the_wheels_and_sphere_stop_on_the_drawn_pair_the_win_is_credited_once_and_the_board_clears()
    {
        // The result is forced before the game opens, so the draw at 10:06:00 is known to be pair
        // 37 with factor 2.
        Session.Server.Control.ForceNextResult("DJ1", "37x2");
        var screen = Enter(level: 1);
        Assert.True(screen.LevelChosen);
        // In spite of its name the field holds the coming draw: the server starts at 10:05:10, so
        // it is 10:06:00, and 10:09:00 once the round has settled.
        Assert.Equal(new DateTime(2026, 3, 5, 10, 6, 0), Globals.timeLastDraw);
        double before = Globals.UserMoney;
        DoubleMainSCript.chipSelected = 10;
        Pair(37);
        Open(3);
        Close(7);
        Pair(12);
        // Pairs, open digits and close digits live in three tables; four stakes of 10 give a total
        // of 40 and a count of 4.
        Assert.Equal((10, 10, 10, 10), (DoubleMainSCript.DoubleNumber[37], DoubleMainSCript.FsingleNumber[3], DoubleMainSCript.SsingleNumber[7], DoubleMainSCript.DoubleNumber[12]));
        Assert.Equal(40f, Globals.TotalBet);
        Assert.Equal(4, Globals.doublebetCount);

        Ui.Click("PlayButton");
        // The transaction number alone is not enough: the screen must also have stopped waiting
        // for the sale's reply before the balance is read.
        Assert.True(PollUntil(() => Session.Client.trans_id != 0 && !screen.SaleReplyAwaited), $"no sale: {Message} / {Globals.Server_Error}");
        double sold = Globals.UserMoney;
        Assert.Equal(before - 40 * Globals.DoubleMrp, sold, 2);
        var sale = Globals.listHistory.Last(r => r.trantype == 128);
        Assert.Equal(4, DoubleHistoryDetailScript.Lines(sale, wonOnly: false).Count);
        // A result of "-1" marks a ticket whose draw is still to come.
        Assert.Equal("-1", sale.result);
        Assert.True(DoubleMainSCript.isLastBetPresent);
        // The sale's reply clears the board for the next stakes; the sold ticket waits for the draw.
        Assert.True(Globals.boolInteractable);

        Assert.True(Host.StepUntil(() => DoubleMainSCript.counter <= 5, 60 * 30));
        Assert.False(Globals.boolInteractable);
        Assert.True(Screen.MaskImage!.ActiveSelf);
        var wheels = DoubleJPWheelRotationScript.wheelRotationScript!;
        // The target digits are known as soon as the result arrives, while the spin is still
        // running; the digits at the pointers are compared only after SpinSeconds have passed.
        Assert.True(PollUntil(() => wheels.OuterDigit == 3 && wheels.InnerDigit == 7));
        Assert.Equal(1, wheels.SphereIndex);
        Assert.False(DoubleMainSCript.boolAnimover);
        Host.StepSeconds(DoubleJPWheelRotationScript.SpinSeconds + 0.5);
        Assert.Equal(("3", "7"), (wheels.DigitAtPointer(0), wheels.DigitAtPointer(1)));
        Assert.True(DoubleMainSCript.boolAnimover);
        Assert.Equal("37", screen.LatestShown);
        Assert.True(screen.WheelWinimg!.ActiveSelf);
        // The poll's own answer is not checked, as the assertion after it reports a missing win
        // with a clearer message.
        PollUntil(() => Globals.totalWin > 0, 3);
        Assert.True(Globals.totalWin > 0, "the draw's win came");
        Assert.True(DoubleMainSCript.m_DoubleJPBetbuttonScript[37]!.m_win!.ActiveSelf);

        Assert.True(Host.StepUntil(() => Globals.boolInteractable, (int)(DoubleMainSCript.WinShowSeconds + 2) * 30));
        Assert.False(screen.WinPopup!.ActiveSelf);
        Assert.Equal(0f, Globals.TotalBet);
        Assert.False(DoubleMainSCript.m_DoubleJPBetbuttonScript[37]!.m_win!.ActiveSelf);
        var account = Session.Server.Control.Account(WheelGameSession.User);
        // The terminal must agree with the server's account to two decimals, so a win added twice
        // on the terminal would show up here.
        Assert.Equal(account.Balance, Globals.UserMoney, 2);
        Assert.Equal(sold + Globals.get2Decimal(account.Balance - sold), Globals.UserMoney, 2);
        Assert.True(account.Balance > sold, "the win reached the balance");
        Assert.Equal(new DateTime(2026, 3, 5, 10, 9, 0), Globals.timeLastDraw);
        // The settled row carries the pair and the multiplier: the pair, its open and its close win; 12 does not.
        var settled = Globals.listHistory.Single(r => r.trans_id == sale.trans_id);
        Assert.Equal("37  2", settled.result);
        Assert.Equal(3, DoubleHistoryDetailScript.Lines(settled, wonOnly: true).Count);
        Host.Step(2);
        Assert.True(DoubleMainSCript.counter > 15);

        // The ticket on the history's last page, and its detail under its number.
        CloseMessage();
        Ui.Click("HistoryButton");
        Host.Step(2);
        Assert.True(screen.historyCanvas!.Enabled);
        // In a history row, child 1 holds the ticket number and child 4 opens the detail.
        var row = At("HistoryPanel", "Rows").Children.First(r => r.Name == DoubleMainSCript.HistoryRowName);
        string ticket = Session.Client.trans_id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(ticket, row.GetChild(1).GetComponent<Text>()!.Content);
        ClickAt(row.GetChild(4));
        Host.Step();
        var heading = SceneObject.FindByName(DoubleHistoryDetailScript.PopUpName)!.FindDescendant("Heading", includeInactive: false)!;
        Assert.Equal(("BET POINTS", ticket), (heading.GetChild(0).GetComponent<Text>()!.Content, heading.GetChild(1).GetComponent<Text>()!.Content));
        Ui.Click("CloseHistory");
        Host.Step();
        Assert.False(screen.historyCanvas.Enabled);
    }

    [Fact]
    public void A_closed_draw_whose_result_never_comes_opens_again_after_its_wait_with_a_message()
    {
        var screen = Enter();
        var next = Globals.timeLastDraw;
        // Moves the awaited draw into the past so that 5 seconds of the wait remain. Three steps
        // later the board is still closed, and 6 more seconds carry it past the limit.
        Globals.timeLastDraw = Globals.GetServerTime() - TimeSpan.FromSeconds(DoubleMainSCript.ResultWaitSeconds - 5);
        Host.Step(3);
        Assert.False(Globals.boolInteractable);
        CloseMessage();
        Host.StepSeconds(6);
        Assert.True(Globals.boolInteractable);
        Assert.Equal(DoubleMainSCript.ResultOverdueText, Message);
        // After giving up, the terminal must be back on the regular next draw and not on the moved
        // time.
        Assert.Equal(next, Globals.timeLastDraw);
        Assert.True(screen.UIInteractable);
        Assert.False(screen.MaskImage!.ActiveSelf);
    }

    [Fact]
    public void The_level_is_chosen_on_the_screen_and_the_previous_games_limits_never_apply()
    {
        // Limits of 500 to 600 stand for what another game left behind. Opening must reset the
        // maximum to 0 until a level is picked, and Level3 then sets 10 to 2500.
        Globals.m_doubleDoubleMinLimit = 500;
        Globals.m_doubleDoubleMaxLimit = 600;
        OpenGame("DJ1");
        Assert.True(Ui.Find("LevelPanel").ActiveSelf);
        Assert.False(Screen.LevelChosen);
        Assert.Equal(0f, Globals.m_doubleDoubleMaxLimit);
        Ui.Click("Level3");
        Host.Step(2);
        Assert.True(Screen.LevelChosen);
        Assert.Equal((10f, 2500f), (Globals.m_doubleDoubleMinLimit, Globals.m_doubleDoubleMaxLimit));
        Assert.False(Screen.levelPanel!.ActiveSelf);
    }
}
