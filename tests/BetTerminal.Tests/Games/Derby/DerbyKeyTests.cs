/*
 * Drives the race betting screen by button clicks and key presses and checks both sides of each
 * action: what the screen shows and what the loopback server received. A test opens a game with
 * Enter, fills the cart with AddPick, acts, then reads the open message or question and the static
 * state of DerbyMainScript. Sent closes the loop by counting requests, so a refused action is seen
 * to have sent nothing. Open boxes hold back the screen's keys, so each must be answered or closed
 * before the next step.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games;
using BetTerminal.Games.Derby.HorseRace;
using BetTerminal.Shell.Widgets;
using Engine;
using OperatorServer.Accounts;
using OperatorServer.Control;
using TestSupport;

namespace BetTerminal.Tests.Games.Derby;

/// <summary>The race screen's function-key buttons on the shell's shared pieces: cancel, reprint, the lobby, each by its button and its key.</summary>
public sealed class DerbyKeyTests : DerbySceneTest
{
    /// <summary>
    /// Counts in the server's own request log, so a zero means nothing arrived, whatever the screen
    /// says.
    /// </summary>
    private int Sent(ushort tranType) =>
        Session.Server.Control.Requests.Snapshot().Count(r => r.Link == LinkKind.Game && r.TranType == tranType);

    private static QuestionBox Question => QuestionBox.Open ?? throw new InvalidOperationException("no question open");

    [Fact]
    public void A_ticket_for_a_draw_still_to_come_is_cancelled_by_F7_or_CANCEL_after_a_question_and_its_stake_comes_back()
    {
        var screen = Enter("DB1");
        Ui.Click("CancelButton");
        Host.Step();
        Assert.Equal(TicketCancel.NoTicketText, Message);
        CloseMessage();

        // The pick sold for the draw after next only, at the next draw's close.
        double before = Globals.UserMoney;
        AddPick("3", null, null, 2);
        // The second listed draw is 10:10:00, as the next one is 10:05:00. The ticket therefore
        // outlives the race run below and can still be cancelled after it.
        var toggles = OpenAdvanceDraws("AdvanceDrawButton").ListedToggles();
        ClickAt(toggles[1].SceneObject);
        Ui.Click("CloseDraws");
        Host.Step();
        Assert.True(Host.StepUntil(() => screen.SecondsLeft <= 5, 60 * 200));
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale at the close: {Globals.Server_Error}");
        int ticket = Session.Client.trans_id;
        CloseMessage();
        Assert.Equal(Math.Round(before - 2 * Globals.DerbyMrp, 2), Globals.UserMoney, 2);
        // Polling starts only if stepping frames did not bring the race, since the result arrives
        // from the server and not from the manual clock.
        Assert.True(Host.StepUntil(() => Speed?.times != null, 60 * 30) || PollUntil(() => Speed?.times != null, 10), "no race at the draw");
        Assert.True(RunRaceToReturn(screen), "the race did not hand back");
        Host.Step(3);

        // F7 asks, naming the ticket; NO sends nothing, and the screen's keys wait for the answer.
        AddPick("1", null, null, 1);
        Ui.Press(Key.F7);
        Assert.Contains($"ticket {ticket}?", Question.Question!.Content);
        Assert.Contains("10:10:00", Question.Question.Content);
        // F5 is the clear key, so the pick still in the cart shows that the open question
        // swallowed it.
        Ui.Press(Key.F5);
        Assert.Single(DerbyMainScript.cartList);
        Ui.Click(QuestionBox.NoName);
        Host.Step();
        Assert.Equal(0, Sent(Client.TICKET_CANCEL));

        Ui.Click("CancelButton");
        Host.Step();
        Ui.Click(QuestionBox.YesName);
        Assert.True(PollUntil(() => Message.StartsWith("Ticket Succesfully Cancel", StringComparison.Ordinal)), $"no cancel: {Message}");
        Assert.Equal(1, Sent(Client.TICKET_CANCEL));
        Assert.Equal(TicketState.Cancelled, Session.Server.Control.Ticket(ticket)!.State);
        // The balance noted before the sale must be back in full. The pick added since is unsold
        // and has cost nothing, and the tolerance of half a cent absorbs rounding of doubles.
        Assert.True(PollUntil(() => Math.Abs(Globals.UserMoney - before) < 0.005), $"the stake did not come back: {Globals.UserMoney} of {before}");
        Assert.Equal(Session.Server.Control.Account(TerminalSession.User).Balance, Globals.UserMoney, 2);
    }

    [Fact]
    public void F9_and_REPRINT_open_the_reprint_panel_with_the_screens_keys_off_and_Escape_gives_them_back()
    {
        Enter("DS1");
        AddPick("2", null, null, 1);
        foreach (var open in new Action[] { () => Ui.Press(Key.F9), () => Ui.Click("ReprintButton") })
        {
            open();
            Host.Step();
            var panel = Screen.reprintPanel!;
            Assert.True(panel.IsOpen);
            Assert.False(DerbyMainScript.eventFlag);
            // F5 would empty the cart if the panel let keys through. The second pass also depends
            // on Escape having given the keys back.
            Ui.Press(Key.F5);
            Assert.Single(DerbyMainScript.cartList);
            Ui.Press(Key.Escape);
            Host.Step();
            Assert.False(panel.IsOpen);
            Assert.True(DerbyMainScript.eventFlag);
        }
    }

    [Fact]
    public void While_a_sale_waits_for_its_reply_F7_and_F9_say_so_and_send_nothing()
    {
        var screen = Enter("DS1");
        AddPick("2", null, null, 1);
        using (SaleFailures.Provoke(Session, SaleFailure.Unanswered))
        {
            Ui.Click("PlayButton");
            // Waits until the server holds the sale request, so the keys below are pressed while a
            // reply is really outstanding.
            Assert.NotNull(Session.Server.Control.Requests.WaitFor(r => r.TranType == Client.SALETRAN, TimeSpan.FromSeconds(5)));
            Host.Step(2);
            Assert.True(screen.SaleReplyAwaited);
            Ui.Press(Key.F7);
            Assert.Equal(TicketCancel.SaleAwaitedText, Message);
            Assert.Null(QuestionBox.Open);
            CloseMessage();
            Ui.Click("ReprintButton");
            Host.Step();
            Assert.Equal(ReprintLastFive.SaleAwaitedText, Message);
            Assert.False(screen.reprintPanel!.IsOpen);
            CloseMessage();
            Host.Step(5);
            // Still one sale after the extra frames: neither the refused keys nor the waiting sent
            // it again.
            Assert.Equal(1, Sent(Client.SALETRAN));
            Assert.Equal(0, Sent(Client.TICKET_CANCEL));
        }
    }

    [Fact]
    public void Alt_L_leaves_for_the_lobby_asking_first_while_the_cart_holds_unsold_bets()
    {
        var screen = Enter("DS1");
        AddPick("2", null, null, 3);
        PressAlt(Key.L);
        Assert.Equal(LeaveQuestion.QuestionText, Question.Question!.Content);
        Ui.Click(QuestionBox.NoName);
        Host.Step();
        // NO must keep the same screen instance with its cart, not open a new one that looks
        // alike.
        Assert.Same(screen, DerbyMainScript.mainScript);
        Assert.Single(DerbyMainScript.cartList);

        PressAlt(Key.L);
        Ui.Click(QuestionBox.YesName);
        Host.Step(3);
        Assert.Null(DerbyMainScript.mainScript);
        // Leaving drops the unsold bets: the running total returns to zero and no sale is sent for
        // them.
        Assert.Equal(0, Globals.TotalBet);
        Assert.Equal(0, Sent(Client.SALETRAN));
    }
}
