/*
 * Checks state that has to survive or vanish between visits, tickets and draws. The first test
 * leaves with stakes on a locked board, returns and sells one new stake; the second sells a ticket
 * and cancels it, comparing the screen with the loopback server's own record. The last two fill
 * the static result list between opening the game and choosing the level, because the scene reads
 * the list as it comes up. Result and Write build those entries as raw byte fields.
 */
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Games.Wheels;
using BetTerminal.Shell.Menu;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit.DodezuDaviruz;

/// <summary>Leaving and coming back, cancelling the last ticket, and results the sphere has no look for.</summary>
public sealed class JackpotVisitTests : JackpotSceneTest
{
    /// <summary>
    /// The hundreds choose the pane and the remainder the cell: 123 is cell 23 in pane 1, and 77 is
    /// cell 77 in pane 0. Each press adds the selected chip once.
    /// </summary>
    private void StakeTriple(int number, int times)
    {
        OpenPanel("TrippleToggle");
        ClickAt(At("TripplePanel", "Body/Panes/Toggle" + number / 100));
        Stake("TripplePanel", (number % 100).ToString(), times);
    }

    /// <summary>
    /// Both rows lock the board first; the second also waits for the draw to start, so leaving is
    /// tried before and during the spin.
    /// </summary>
    [Theory]
    [InlineData("betting is closed")]
    [InlineData("a draw is showing")]
    public void Leaving_while_the_board_is_locked_leaves_no_stake_for_the_next_visit_to_sell(string when)
    {
        Enter();
        StakeTriple(123, 3);
        // Three presses of the 2 chip, which is selected on entry.
        Assert.Equal(6, TrippleJPMainScript.trippleBet[123]);
        Assert.True(Host.StepUntil(() => TrippleJPMainScript.counter <= 5, 120 * 30));
        Host.Step();
        Assert.False(Globals.boolInteractable);
        // SpinNumber turns zero or higher once a draw has arrived.
        if (when == "a draw is showing")
            Assert.True(PollUntil(() => TrippleJPWheelRotationScript.wheelRotationScript!.SpinNumber >= 0, 20), "no draw");

        // The tab bar leaves the running game before it opens another.
        GameSwtichOnTab.LeaveRunningGame();
        // The arrays and totals are static and outlive the scene, so leaving has to clear them
        // even while the board takes no presses.
        Assert.All(new[] { TrippleJPMainScript.singleBet, TrippleJPMainScript.doubleBet, TrippleJPMainScript.trippleBet },
            t => Assert.All(t, s => Assert.Equal(0, s)));
        Assert.Equal(0f, Globals.TotalBet);
        Assert.Equal(0, Globals.betCount);
        Assert.True(Globals.boolInteractable);

        // Back in the game, one new stake is sold alone.
        Session.LoadScene("CasinoGreenMain");
        Host.Step(2);
        var screen = Enter();
        Assert.Equal(0f, Globals.TotalBet);
        // Came back within the closing window, the next draw's betting is waited for.
        Assert.True(PollUntil(() => Globals.boolInteractable && screen.UIInteractable && TrippleJPMainScript.counter > 5
            && screen.m_exitButton!.Interactable, 60), "betting did not open");
        // Checked again because a draw may have passed during the wait.
        Assert.Equal(0f, Globals.TotalBet);
        StakeTriple(456, 1);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Session.Client.trans_id != 0 && !screen.SaleReplyAwaited), $"no sale: {Message}");
        var ticket = Session.Server.Control.Ticket(Session.Client.trans_id)!;
        // One press of chip 2 makes one line with quantity 2; a leftover 6 on 123 would have added
        // a second line.
        var line = Assert.Single(ticket.Lines);
        Assert.Equal(2, line.Qty);
        Assert.Contains("456", line.Display);
        Assert.True(screen.UIInteractable);
    }

    /// <summary>
    /// No is answered before Yes to show that the question alone sends nothing: the server still
    /// holds the ticket as open. Only after Yes does its state change and the balance return to the
    /// value taken before the sale.
    /// </summary>
    [Fact]
    public void Cancel_asks_first_naming_the_ticket_and_the_yes_voids_it_and_returns_its_price()
    {
        Enter();
        double before = Globals.UserMoney;
        StakeTriple(77, 5);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Session.Client.trans_id != 0 && Globals.TotalBet == 0), $"no sale: {Message}");
        int sold = Session.Client.trans_id;
        Assert.True(Globals.UserMoney < before);
        CloseMessage();

        Ui.Click("CancelButton");
        Host.Step();
        var question = BetTerminal.Shell.Widgets.QuestionBox.Open!;
        Assert.StartsWith($"Cancel ticket {sold}?", question.Question!.Content);
        Ui.Click(BetTerminal.Shell.Widgets.QuestionBox.NoName);
        Host.Step();
        Assert.Null(BetTerminal.Shell.Widgets.QuestionBox.Open);
        Assert.Equal(OperatorServer.Accounts.TicketState.Open, Session.Server.Control.Ticket(sold)!.State);

        Ui.Click("CancelButton");
        Host.Step();
        Ui.Click(BetTerminal.Shell.Widgets.QuestionBox.YesName);
        Assert.True(PollUntil(() => Message.StartsWith("Ticket Succesfully Cancel", StringComparison.Ordinal)), $"no cancel: {Message}");
        Assert.Equal(OperatorServer.Accounts.TicketState.Cancelled, Session.Server.Control.Ticket(sold)!.State);
        Assert.Equal(before, Globals.UserMoney, 2);
    }

    /// <summary>
    /// The prize text is a zero-based index, so 0 reads x1 and 3 reads x4. Too high an index, a
    /// negative one and text that is no number all end in the JP caption without a look.
    /// </summary>
    [Theory]
    [InlineData(" 0", true, "x1")]
    [InlineData(" 3", true, "x4")]
    [InlineData(" 7", false, "JP")]
    [InlineData("-1", false, "JP")]
    [InlineData("xx", false, "JP")]
    public void The_sphere_shows_the_newest_results_jackpot_and_a_neutral_look_for_an_index_it_has_none_for(string prize, bool look, string caption)
    {
        // Opens the game but takes no level yet, so the list can be replaced before Level1 brings
        // the scene up.
        OpenGame(JackpotSession.Code);
        Globals.DrawResultList.Clear();
        Globals.DrawResultList.Add(Result("0123", " 1", "100000"));
        // The later entry is the newest and goes to Place0; the four-character 0907 is shown as
        // 907, without its first character.
        Globals.DrawResultList.Add(Result("0907", prize, "100500"));
        Ui.Click("Level1");
        Host.Step(2);

        var sphere = TrippleJPWheelRotationScript.wheelRotationScript!.sphere!;
        Assert.Equal(look, sphere.HasLook);
        Assert.Equal(caption, sphere.Caption);
        Assert.Equal("907", Ui.Find("Place0").Find("Number")!.GetComponent<Text>()!.Content);
        Assert.Equal("123", Ui.Find("Place1").Find("Number")!.GetComponent<Text>()!.Content);
        Host.StepSeconds(1);
        Assert.Equal(look ? "MULTIPLIER  " + caption : "", Ui.Find("SphereStand").Find("Multiplier")!.GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// Three results fill places 0 to 2 in reverse order of adding, and place 3 shows dashes.
    /// Ending and Digit are the last two and the last characters of the number, with zeros kept:
    /// 045 gives 45 and 5, 907 gives 07 and 7.
    /// </summary>
    [Fact]
    public void The_board_of_the_last_five_lists_the_newest_first_and_leaves_places_without_a_result()
    {
        OpenGame(JackpotSession.Code);
        Globals.DrawResultList.Clear();
        Globals.DrawResultList.Add(Result("0123", " 0", "100000"));
        Globals.DrawResultList.Add(Result("0907", " 3", "100500"));
        Globals.DrawResultList.Add(Result("0045", " 1", "143000"));
        Ui.Click("Level1");
        Host.Step(2);

        string Place(int j, string part) => Ui.Find("Place" + j).Find(part)!.GetComponent<Text>()!.Content;
        Assert.Equal(("045", "45", "5"), (Place(0, "Number"), Place(0, "Ending"), Place(0, "Digit")));
        Assert.Equal(("907", "07", "7"), (Place(1, "Number"), Place(1, "Ending"), Place(1, "Digit")));
        Assert.Equal(("123", "23", "3"), (Place(2, "Number"), Place(2, "Ending"), Place(2, "Digit")));
        Assert.Equal("---", Place(3, "Number"));
        // The same 143000 is shown in two ways: twelve-hour time in the current culture here,
        // 14:30 in the result list.
        Assert.Equal(DateTime.Today.AddHours(14.5).ToString("hh:mm tt", System.Globalization.CultureInfo.CurrentCulture), Place(0, "Time"));
        Assert.Equal("14:30", SceneObject.FindByName("ResultList")!.GetChild(1).GetChild(3).GetChild(0).GetComponent<Text>()!.Content);
        var wheels = TrippleJPWheelRotationScript.wheelRotationScript!;
        // The wheels start on the newest result, one digit each, and its index 1 gives the sphere
        // x2.
        Assert.Equal(("0", "4", "5"), (wheels.wheel1Text[0]!.Content, wheels.wheel2Text[0]!.Content, wheels.wheel3Text[0]!.Content));
        Assert.Equal("x2", wheels.sphere!.Caption);
    }

    private static Globals.zolt_getResults Result(string slno, string prize, string time)
    {
        var r = new Globals.zolt_getResults();
        Write(r.slno, slno);
        Write(r.prize_no, prize);
        Write(r.draw_time, time);
        return r;
    }

    /// <summary>
    /// Fills the whole field: text that is too long is cut at the field's end, and the room after a
    /// shorter one is set to zero bytes. Each character becomes one byte, so the text should stay
    /// within ASCII.
    /// </summary>
    private static void Write(Span<byte> field, string text)
    {
        for (int i = 0; i < field.Length; i++) field[i] = i < text.Length ? (byte)text[i] : (byte)0;
    }
}
