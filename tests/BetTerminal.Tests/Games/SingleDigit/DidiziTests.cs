/*
 * Exercises the wheel scene from single clicks to a full timed draw. Clicks and quick bets write
 * into a static stake array indexed by digit, while the total, the bet count and the undo stack
 * live in Globals, and the tests read these directly. The timed round goes on through sale, close,
 * spin and settlement, and compares the balance shown with the server's account. The last tests
 * check the sphere's caption and the payout and history texts, which rest on the digit and
 * multiplier in a result.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>Didizi Vavuzov on its wheel scene: quick bets, the placement limits, a timed round sold by Play, leaving while closed.</summary>
public sealed class DidiziTests : DidiziSceneTest
{
    [Fact]
    public void A_quick_bet_places_a_chip_on_every_even_digit_and_one_undo_takes_back_only_it()
    {
        var screen = Enter(level: 1);
        SingleJPMainScript.chipSelected = 5;
        Digit(3);
        Ui.Click("EvenButton");
        // Chip 5 on 0, 2, 4, 6 and 8 plus the click on 3 makes six bets and 30 in all; the first
        // undo must lift the five even stakes together and leave the 3.
        Assert.Equal(new[] { 5, 0, 5, 5, 5, 0, 5, 0, 5, 0 }, SingleJPMainScript.singleBet);
        Assert.Equal(30f, Globals.TotalBet);
        Assert.Equal(6, Globals.betCount);
        screen.Undone();
        Assert.Equal(new[] { 0, 0, 0, 5, 0, 0, 0, 0, 0, 0 }, SingleJPMainScript.singleBet);
        Assert.Equal(1, Globals.betCount);
        screen.Undone();
        Assert.Equal(0f, Globals.TotalBet);
    }

    [Fact]
    public void A_quick_bet_refused_on_some_digits_is_still_one_undo_step()
    {
        var screen = Enter(level: 1);
        SingleJPMainScript.chipSelected = 100;
        // 300 covers chips on 1, 3 and 5; 7 and 9 would pass it and are refused.
        Globals.userMoney = 300;
        Ui.Click("OddButton");
        Assert.Equal(new[] { 0, 100, 0, 100, 0, 100, 0, 0, 0, 0 }, SingleJPMainScript.singleBet);
        Assert.Equal(DigitScreen.NoBalanceText, Message);
        // This chip would bring the board to 400, over the balance too, so the two undos that
        // follow must end at exactly zero.
        Digit(0);
        screen.Undone();
        screen.Undone();
        Assert.Equal(0f, Globals.TotalBet);
        Assert.Equal(0, Globals.betCount);
    }

    /// <summary>
    /// Each row puts the screen in a state where a click is refused, with the message expected. The
    /// removal row first places a stake on 0, an even digit, so the check that odd digits stay
    /// empty still holds.
    /// </summary>
    public static TheoryData<string, Action<SingleJPMainScript>, string> Refusals => new()
    {
        { "betting closed", _ => Globals.boolInteractable = false, DigitScreen.NoMoreBetsAllowedText },
        { "removal mode", s => { s.PlaceTyped(0, "5"); s.m_removeToggle!.IsOn = true; }, DigitScreen.NoMoreBetsAllowedText },
        { "no chip", _ => SingleJPMainScript.chipSelected = 0, DigitScreen.SelectChipText },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_quick_bet_keeps_to_the_checks_of_a_click(string name, Action<SingleJPMainScript> state, string message)
    {
        var screen = Enter(level: 1);
        state(screen);
        // Counted after the state is set, since the removal row places a stake of its own; a
        // refused quick bet must add no step.
        int steps = Globals.tripleUndoStack.Count;
        screen.PlaceBetOddOrEven(SingleJPMainScript.OddTag);
        Assert.True(SingleJPMainScript.singleBet.Where((_, d) => d % 2 == 1).All(s => s == 0), name);
        Assert.Equal(steps, Globals.tripleUndoStack.Count);
        Assert.Equal(message, Message);
        // The flag is static and the first row clears it, so it is put back for later tests.
        Globals.boolInteractable = true;
    }

    /// <summary>
    /// At level 2 a chip of 1 on an empty digit is raised to the lower limit of 5, 20 plus 10 gives
    /// 30, and 950 plus 100 would pass 1000, so the digit stays at 950.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, 5, "Lower Limit is 5")]
    [InlineData(10, 20, 10, 30, "")]
    [InlineData(100, 950, 100, 950, "You Reached to 1000")]
    public void A_digit_click_keeps_to_the_level_limits(int chip, int before, int _, int after, string message)
    {
        var screen = Enter(level: 2);
        if (before > 0) screen.PlaceTyped(8, before.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SingleJPMainScript.chipSelected = chip;
        Digit(8);
        Assert.Equal(after, SingleJPMainScript.singleBet[8]);
        Assert.Equal(message, Message);
        Assert.True(screen.UIInteractable);
    }

    [Fact]
    public void A_timed_round_sold_by_play_stops_on_the_drawn_digit_with_its_sphere_credits_the_win_once_and_clears_the_board()
    {
        Session.Server.Control.ForceNextResult("SJ1", "4x3");
        var screen = Enter(level: 1);
        SingleJPMainScript.chipSelected = 10;
        Digit(4);
        Digit(9);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale: {Message}");
        double sold = Globals.UserMoney;
        var ticket = Globals.listHistory.Last(r => r.trantype == 128);
        // A ticket still waiting for its draw has the result -1, and its lines show a pay of 0.
        Assert.Equal(new[] { ("4", "10 : 0", false), ("9", "10 : 0", false) }, SingleJPHistoryDetailScript.Lines(ticket, winOnly: false));
        Assert.Equal("-1", ticket.result);
        // Unsold stakes placed after the sale stay unsold at the close and go with the draw's clear.
        CloseMessage();
        Host.Step(2);
        Digit(1);
        Assert.Equal(10, SingleJPMainScript.singleBet[1]);
        Assert.True(Host.StepUntil(() => screen.Counter <= 5, 60 * 30));
        Assert.False(Globals.boolInteractable);
        var wheel = SingleJPRotateWheelScript.objRatatewheescript!;
        Assert.True(PollUntil(() => wheel.SpinDigit == 4));
        // The index counts from zero, so a multiplier of 3 is sphere 2.
        Assert.Equal(2, wheel.SphereIndex);
        Host.StepSeconds(DigitWheel.SpinSeconds + 0.5);
        Assert.Equal("4", wheel.DigitAtPointerText());
        Assert.Equal("4", screen.LatestShown);
        Assert.True(Host.StepUntil(() => Globals.boolInteractable && Globals.TotalBet == 0, 12 * 30));
        Assert.Equal(0, SingleJPMainScript.singleBet[1]);
        // The settled row carries the digit and the multiplier, and its detail pays the winning line at three times.
        var settled = Globals.listHistory.Single(r => r.trans_id == ticket.trans_id);
        Assert.Equal("4  3", settled.result);
        string pay = (Globals.SinglePay * 3 * 10).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(("4", "10 : " + pay, true), SingleJPHistoryDetailScript.Lines(settled, winOnly: true).Single());
        var account = Session.Server.Control.Account(WheelGameSession.User);
        Assert.True(account.Balance > sold);
        Assert.Equal(account.Balance, Globals.UserMoney, 2);
        Assert.True(Host.StepUntil(() => screen.Counter > 15, 3 * 30));
        // The round played was 10:04:00 and draws are two minutes apart, so despite its name the
        // field now holds the coming draw.
        Assert.Equal(new DateTime(2026, 3, 5, 10, 6, 0), Globals.timeLastDraw);
    }

    [Fact]
    public void A_sphere_index_without_a_look_shows_the_neutral_sphere()
    {
        Enter(level: 1);
        var wheel = SingleJPRotateWheelScript.objRatatewheescript!;
        var look = SceneObject.FindByName("Sphere")!.GetComponent<BetTerminal.Games.Wheels.JackpotSphere>()!;
        // 7 has no look of its own and falls back to JP, while 1 reads x2, one above the index.
        wheel.SetJackpotNumber(7);
        Host.Step();
        Assert.Equal("JP", look.Caption);
        wheel.SetJackpotNumber(1);
        Assert.Equal("x2", look.Caption);
    }

    [Fact]
    public void The_payout_card_and_a_bet_detail_read_the_multiplier_and_a_result_without_one_pays_at_one_unmarked()
    {
        Globals.SinglePay = 9;
        var screen = Enter(level: 1);
        screen.InfoWindowShow(null);
        var card = screen.InfoWindowPrefab!.FindDescendant("Page1", includeInactive: true)!.GetComponent<SingleJPPayoutScript>()!;
        card.Fill();
        // The card's figures fit a stake of 10: 9 times 10 is 90 at one time, up to 360 at four.
        Assert.Equal(("90", "180", "270", "360"), (card.jp1x!.Content, card.jp2x!.Content, card.jp3x!.Content, card.jp4x!.Content));

        var row = new Globals.history_struct { trans_id = "5", result = "3  2", nooftupple = 2, series = new[] { "3", "7" }, nbet = new[] { 10, 5 } };
        // Digit 3 won at two times, so 10 x 9 x 2 gives 180; 7 lost and shows 0.
        Assert.Equal(new[] { ("3", "10 : 180", true), ("7", "5 : 0", false) }, SingleJPHistoryDetailScript.Lines(row, winOnly: false));
        Assert.Single(SingleJPHistoryDetailScript.Lines(row, winOnly: true));

        // The family's detail pop-up reads the lines through the game's seam: the jackpot's, at the multiplier.
        Globals.listHistory.Add(row);
        var cell = screen.HistoryRowTemplate!.GetComponentInChildren<DigitHistoryDetailScript>(includeInactive: true)!;
        // The pop-up is given only an id, so the row has to be in the history list before it
        // opens.
        cell.TransactionID = "5";
        cell.OpenHistoryDetails();
        var lines = SceneObject.FindByName(DigitHistoryDetailScript.PopUpName)!.FindDescendant("Lines", includeInactive: true)!;
        Assert.Equal("10 : 180", lines.GetChild(lines.ChildCount - 2).GetChild(1).GetComponent<Text>()!.Content);

        // Without a multiplier the pay is 10 x 9 x 1, and the line is not marked although its
        // digit was drawn.
        row.result = "3";
        Assert.Equal(("3", "10 : 90", false), SingleJPHistoryDetailScript.Lines(row, winOnly: false)[0]);
    }
}
