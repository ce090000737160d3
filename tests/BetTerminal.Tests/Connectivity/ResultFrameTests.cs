/*
 * Pushes result broadcasts through a PushBed and checks what they change: the result list, the
 * history rows, the screens' animations and the hold on bet input. A test opens a game, adds the
 * screens and rows it needs, calls PushResult, which also runs the frame that handles the push,
 * and then reads Globals and the screens. The game has to be open first, because its draw kind
 * decides the type of the frame. The helpers at the end build history rows and a roulette scene,
 * and RecordingRandom makes the drawn numbers predictable.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.CardTable;
using BetTerminal.Games.CardTable.AndarBahar;
using BetTerminal.Games.CardTable.Baccarat;
using BetTerminal.Games.Keno;
using BetTerminal.Games.Roulette;
using BetTerminal.Games.Roulette.Wheel;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.ThreeDice.DiceTable;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using Engine;
using static BetTerminal.Tests.Connectivity.ResultFrames;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Result broadcasts that the operator server would not send: refused values, other games, edge cases.</summary>
public class ResultFrameTests : IDisposable
{
    private readonly PushBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Each row has the game's type letter, its draw kind and a body with one defect. The draw time
    /// 106100 would be 10:61:00, and ResultCounted announces a number of details that differs from
    /// those it carries: 3 for a single one, or -1. Blank texts are details too: five Baccarat
    /// cards without the blank sixth are refused.
    /// </summary>
    public static TheoryData<string, char, char, byte[]> Malformed => new()
    {
        { "a pocket off the European wheel", 'R', 'F', Result("RT001", 'R', "101500", D("0037")) },
        { "a jackpot result without its number", 'O', 'O', Result("SJ001", 'O', "101500", D("    "), D("J2")) },
        { "a card off the deck", 'N', 'F', Result("AB001", 'N', "101500", D("AH7 "), D(" Z2 "), D(" D7 ")) },
        { "a rank off the deck", 'T', 'F', Result("BT001", 'T', "101500", D("PH0 "), D(" C9 "), D(" D2 "), D(" S3 "), D("    "), D(" C4 ")) },
        { "a Baccarat deal of five cards", 'T', 'F', Result("BT001", 'T', "101500", D("PH5 "), D(" C9 "), D(" D2 "), D(" S3 "), D(" C4 ")) },
        { "a Keno number above 80", 'K', 'F', Result("KE001", 'K', "101500", D("81  ")) },
        { "21 Keno numbers", 'K', 'F', Result("KE001", 'K', "101500", Enumerable.Range(1, 21).Select(n => D($"{n:D2}  ")).ToArray()) },
        { "a die that shows 7", 'I', 'F', Result("TD001", 'I', "101500", D("0376")) },
        { "a double-digit result that is no number", 'G', 'F', Result("DD001", 'G', "101500", D("7x  ")) },
        { "a double-digit result of one digit", 'G', 'F', Result("DD001", 'G', "101500", D("1   ")) },
        { "a double-digit result of 100", 'G', 'F', Result("DD001", 'G', "101500", D("100 ")) },
        { "an Up/Down die that shows 0", 'W', 'F', Result("UD001", 'W', "101500", D("005 ")) },
        { "an Up/Down die that shows 7", 'W', 'F', Result("UD001", 'W', "101500", D("037 ")) },
        { "a three-digit number that is not one", 'C', 'F', Result("TT001", 'C', "101500", D("01x3")) },
        { "a wheel result without a detail", 'C', 'F', Result("TT001", 'C', "101500") },
        { "a timed draw time that is not a time", 'A', 'F', Result("ST001", 'A', "106100", D("7   ")) },
        { "more details than the frame holds", 'C', 'F', ResultCounted("TT001", 'C', "101500", 3, D("0123")) },
        { "a negative detail count", 'C', 'F', ResultCounted("TT001", 'C', "101500", -1) },
    };

    /// <summary>
    /// A refusal has to be complete. Checking values halfway through handling would leave a listed
    /// result or a moving wheel behind, so every place that such a result could touch is inspected.
    /// </summary>
    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_result_that_cannot_be_shown_is_refused_whole_with_a_clear_error(string _, char type, char kind, byte[] body)
    {
        _bed.Link.Errors.Expect(nameof(WireFormatException)); // the refusal is recorded with its reason
        // Bytes 4 to 8 of the body hold the game code; taking it from there opens the very game
        // the result is for, so the refusal cannot come from a mismatch.
        string code = WireText.Ascii(body.AsSpan(4, 5));
        _bed.Open(code, type, kind);
        // The wheel, the roulette table and the Keno screen are present in every row, so that a
        // result applied in part would have something to move.
        var wheel = _bed.Screen<TrippleJPWheelRotationScript>();
        var ball = RouletteTable();
        Globals.SelectedAdvanceDraw.Add("10:30:00 ");
        _bed.Screen<KenoMainScript>();

        _bed.PushResult(body);

        Assert.StartsWith($"The result of {code.TrimEnd()} at ", Assert.Single(_bed.Link.Messages));
        Assert.False(Globals.isDataAvailabel);
        Assert.True(Globals.boolInteractable);
        // A chosen advance draw survives the refusal.
        Assert.Equal(["10:30:00 "], Globals.SelectedAdvanceDraw);
        Assert.Empty(Globals.DrawResultList);
        Assert.Empty(Globals.AB_ResultList);
        Assert.Empty(Globals.BaccaratResultList);
        Assert.Equal(-1, wheel.SpinNumber);
        Assert.DoesNotContain(ball.NumberTriggers, t => t.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(Globals.boolKenoAnimation);

        // The link reads on: the next result is handled.
        if (type == 'C')
        {
            // Runs for the rows of type C, whose game accepts 0123. It shows that the refused
            // frame was read to its end.
            _bed.PushResult(Result(code, 'C', "101500", D("0123")));
            Assert.True(Globals.isDataAvailabel);
            Assert.Single(Globals.DrawResultList);
        }
    }

    /// <summary>
    /// The first body differs from the open game in its type letter; the second shares the letter R
    /// but has another code, so comparing letters alone would let it through.
    /// </summary>
    public static TheoryData<string, char, byte[]> OtherGames => new()
    {
        { "another game type", 'C', Result("TT001", 'P', "101500", D("0123")) },
        { "another game of the same type", 'R', Result("RA001", 'R', "101500", D("0017")) },
    };

    [Theory]
    [MemberData(nameof(OtherGames))]
    public void A_result_of_another_game_is_dropped_without_a_word(string _, char type, byte[] body)
    {
        _bed.Open(type == 'R' ? "RT001" : "TT001", type);
        var triple = _bed.Screen<WheelRotationScript>();
        RouletteTable();
        // This row belongs to the same draw time as the foreign result, which must still not
        // settle it.
        var row = Row("10:15:00");
        Globals.SelectedAdvanceDraw.Add("10:30:00 ");

        _bed.PushResult(body);

        Assert.True(Globals.isDataAvailabel);
        Assert.Empty(_bed.Link.Messages);
        // The draw time and date are taken over even from a result that is then dropped; the list,
        // the wheels and the rows are not touched.
        Assert.Equal("10:15:00", Globals.resultdrawtime);
        Assert.Equal("05/03/2026", Globals.resultDrDate);
        Assert.Empty(Globals.DrawResultList);
        Assert.Equal(-1, triple.SpinNumber);
        Assert.Equal(-1, Globals.valStopRTimer);
        Assert.True(Globals.boolInteractable);
        Assert.Same(row, Assert.Single(Globals.listHistory));
        Assert.Single(Globals.SelectedAdvanceDraw);
    }

    [Fact]
    public void A_result_while_no_game_is_open_is_dropped()
    {
        _bed.Open("TT001", 'C');
        // The catalogue stays filled, but no game in it is selected.
        Globals.CurrentGameNumber = -1;

        _bed.PushResult(Result("TT001", 'C', "101500", D("0123")));

        Assert.True(Globals.isDataAvailabel);
        // Unlike a result for another game, this one does not even leave its draw time.
        Assert.Null(Globals.resultdrawtime);
        Assert.Empty(Globals.DrawResultList);
    }

    [Fact]
    public void A_jackpot_counts_the_details_up_to_the_first_blank_and_marks_the_listed_result()
    {
        _bed.Open("TJ001", 'P', 'O');
        var wheel = _bed.Screen<TrippleJPWheelRotationScript>();

        // The first detail is the number, 123. One more, "5", comes before the blank, so the count
        // is 1; "J9" stands behind the blank and is ignored.
        _bed.PushResult(Result("TJ001", 'P', "101500", D("123 ", "00"), D("5   "), D("    "), D("J9  ")));

        Assert.Equal((123, 1), (Globals.valTrippleJP, Globals.valTrippleJPSpin));
        Assert.Equal((123, 1), (wheel.SpinNumber, wheel.Multiplier));
        // The count replaces the "00" that the server sent as the prize number of the listed
        // entry.
        Assert.Equal(" 1", Prize(Assert.Single(Globals.DrawResultList)));
        Assert.False(Globals.boolInteractable);
    }

    [Fact]
    public void A_jackpot_result_of_the_current_draw_without_its_wheel_keeps_the_servers_prize_number()
    {
        _bed.Open("TJ001", 'P');

        _bed.PushResult(Result("TJ001", 'P', "101500", D("0123", "07"), D("J2")));

        // One detail follows the number, so marking the entry would have given " 1"; without the
        // wheel the server's "07" stays.
        Assert.Equal("07", Prize(Assert.Single(Globals.DrawResultList)));
        Assert.True(Globals.boolInteractable);
    }

    /// <summary>
    /// The argument says whether the wheels have come to rest. While they still turn, the result is
    /// listed but the screen must not show it yet.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_timed_result_of_an_earlier_draw_is_only_listed_and_shown_once_the_wheels_stand(bool animationOver, int shown)
    {
        _bed.Open("TT001", 'C');
        var screen = _bed.Screen<TripleMainScript>();
        var wheel = _bed.Screen<WheelRotationScript>();
        Globals.timeLastDraw = PushBed.Today + new TimeSpan(10, 15, 0);
        TripleMainScript.boolAnimover = animationOver;
        // Winnings left from the draw before; the result has to clear all three.
        TripleMainScript.totalSingleBetWin = TripleMainScript.totalDoubleBetWin = TripleMainScript.totalTripleBetWin = 40;

        // 100000 is 10:00, the draw before the current one at 10:15, so no wheel may start.
        _bed.PushResult(Result("TT001", 'C', "100000", D("0999"), D("0456")));

        // Two details give one listed entry here, and it holds the second value.
        Assert.Equal("0456", Slno(Assert.Single(Globals.DrawResultList)));
        Assert.Equal((0, 0, 0), (TripleMainScript.totalSingleBetWin, TripleMainScript.totalDoubleBetWin, TripleMainScript.totalTripleBetWin));
        Assert.Equal(shown, screen.ShownResults);
        Assert.Equal(-1, wheel.SpinNumber);
        Assert.True(Globals.boolInteractable);
    }

    [Fact]
    public void A_second_broadcast_of_a_draw_lists_it_once_and_settles_its_rows_again()
    {
        _bed.Open("ST001", 'A');
        Row("10:15:00", open: "100", bet: "10");
        _bed.PushResult(Result("ST001", 'A', "101500", D("7   ")));
        // Altered between the broadcasts so that settling again leaves a trace: 200 - 10 gives
        // 190, while a skipped second pass would leave 90.
        Globals.listHistory[0].open_bal = "200";

        _bed.PushResult(Result("ST001", 'A', "101500", D("7   ")));

        Assert.Single(Globals.DrawResultList);
        Assert.Equal("190", Globals.listHistory[0].close_bal);
    }

    [Fact]
    public void A_timed_result_settles_the_rows_of_its_draw_and_chains_their_balances()
    {
        // Each close is the open balance less the bet plus win and credit. Row one: 100 - 10 = 90.
        // Row two opens at 90: 90 - 20 + 5 = 75. Row three is of another draw and keeps its 42.
        // Row four opens at that 42: 42 - 1 + 7 = 48.
        _bed.Open("ST001", 'A');
        Row("10:15:00", open: "100", bet: "10");
        Row("10:15:00", open: "0", bet: "20", credit: "+5");
        Row("10:30:00", open: "0", bet: "30");
        Row("10:15:00", open: "0", bet: "1", win: "7");
        Globals.listHistory[2].close_bal = "42";

        _bed.PushResult(Result("ST001", 'A', "101500", D("7   ")));

        var rows = Globals.listHistory;
        Assert.Equal(["90", "75", "42", "48"], rows.Select(r => r.close_bal));
        // A settled row's open balance is overwritten with the close of the row before it, even if
        // that row belongs to another draw; the first row keeps its own.
        Assert.Equal(["100", "90", "0", "42"], rows.Select(r => r.open_bal));
        Assert.Equal("7", rows[3].total_win);
    }

    [Fact]
    public void A_spin_result_settles_only_the_rows_of_the_sale_it_plays()
    {
        // Undrawn rows alone do not tell which sale a spin belongs to. Three of these four rows
        // must stay as they are: an old undrawn ticket, one already drawn, and one of another
        // game.
        _bed.Open("TS001", 'C', 'O');
        Row(Client.UndrawnTime, open: "100", bet: "10", ticket: "5001"); // an older ticket whose spin never came
        Row("10:00:00", open: "0", bet: "5", ticket: "5002");
        Row(Client.UndrawnTime, open: "0", bet: "20", ticket: "5003", code: "TX001"); // another game's ticket
        Row(Client.UndrawnTime, open: "70", bet: "20", ticket: "5004");
        Globals.listHistory[2].close_bal = "50";
        // Names the tickets of the latest sale; this is what singles out the last row.
        _bed.Link.Client.LastSaleTickets = ["5004"];

        _bed.PushResult(Result("TS001", 'C', "101733", D("0123")));

        // The settled row gets the time of the spin, 10:17:33, in place of the undrawn mark.
        Assert.Equal([Client.UndrawnTime, "10:00:00", Client.UndrawnTime, "10:17:33"], Globals.listHistory.Select(r => r.play_draw));
        Assert.Equal("50", Globals.listHistory[3].open_bal); // the close of the row before it
        // 50 from the row before, less the bet of 20; the 70 it was created with plays no part.
        Assert.Equal("30", Globals.listHistory[3].close_bal);
    }

    [Fact]
    public void A_4_digit_result_lists_each_of_its_details_once_even_when_sent_again()
    {
        // The code is padded with a blank to the five characters that a result carries.
        _bed.Open("0009 ", 'F');
        var body = Result("0009 ", 'F', "101500", D("1234"), D("5678"), D("9012"));

        _bed.PushResult(body);

        // This game lists every detail as an entry of its own, unlike the timed wheel game above,
        // which lists one per draw.
        Assert.Equal(["1234", "5678", "9012"], Globals.DrawResultList.Select(Slno));
        Assert.Equal(["1234", "5678", "9012"], Globals.ZOLT_4Digit_GetResults[0]!.FourDigitDrawResultList.Select(Slno));

        // The same three again: entries already listed must not be doubled.
        _bed.PushResult(body);

        Assert.Equal(["1234", "5678", "9012"], Globals.DrawResultList.Select(Slno));
    }

    [Fact]
    public void A_table_result_settles_the_rows_of_its_own_game_still_without_a_draw()
    {
        // For a table draw the game code decides: both rows are undrawn and of the same
        // transaction type, but just the one of KE001 takes the time of the result.
        _bed.Open("KE001", 'K', 'T');
        Row(Client.UndrawnTime, open: "100", bet: "10", trantype: 141, code: "KE001");
        Row(Client.UndrawnTime, open: "90", bet: "5", trantype: 141, code: "RT001");

        _bed.PushResult(Result("KE001", 'K', "101500", D("05  ")));

        Assert.Equal(["10:15:00", Client.UndrawnTime], Globals.listHistory.Select(r => r.play_draw));
    }

    /// <summary>
    /// The columns are draw kind, draw time, sent value, expected pocket, the integer the random
    /// source returns, the order of its calls and the wheel's angle. A timed draw picks the start
    /// position before seeding, the other kinds seed first. The value 0037 gives pocket 0 on a
    /// table draw, although a timed draw refuses it.
    /// </summary>
    [Theory]
    [InlineData('F', "101500", "0017", 17, 3, "Range InitState", 55f)]
    [InlineData('F', "101500", "0017", 17, 0, "Range InitState", -80f)]
    [InlineData('T', "101500", "0037", 0, 3, "InitState Range", 0f)]
    [InlineData('O', "101733", "0000", 0, 3, "InitState Range", 0f)]
    public void A_roulette_result_arms_the_pocket_and_start_position_and_seeds_the_wheel_from_the_draw(
        char kind, string drawTime, string value, int pocket, int start, string draws, float angle)
    {
        _bed.Open("RT001", 'R', kind);
        var random = new RecordingRandom(start);
        // Every integer drawn from now on is the given start position, which makes the choice
        // repeatable.
        _bed.Host.World.Random = random;
        var ball = RouletteTable();
        var screen = RouletteMainScript.m_roulMainScript!;
        Globals.IsZoomEuropeanRoulette = true;

        _bed.PushResult(Result("RT001", 'R', drawTime, D(value)));
        // One more frame after the one that handled the push, before the scene is inspected.
        _bed.Host.Step();

        // An on-demand spin arms no pocket at all; the other kinds arm exactly the one of the
        // result.
        Assert.Equal(kind == 'O' ? [] : [pocket], Armed(ball.NumberTriggers));
        // A timed draw that starts at position 0 also arms position 7, the last of the eight.
        int[] positions = start == 0 && kind == 'F' ? [0, 7] : [start];
        Assert.Equal(positions, Armed(CameraScript.cameraScriptObj!.arrStartPositions));
        Assert.Equal(draws, string.Join(" ", random.Calls));
        // The seed is the draw time's file time cut to its low 32 bits, so the same draw seeds the
        // wheel alike each time. Without unchecked semantics the cast could overflow.
        Assert.Equal(unchecked((int)Globals.timeLastDraw.ToFileTimeUtc()), random.Seed);
        Assert.Equal(start, StartTriggerScript.outtrig);
        Assert.Equal(" " + Globals.resultdrawtime, screen.m_Drtime!.text);
        Assert.Equal(" 4711", screen.m_DrOltid!.text);
        Assert.True(Globals.boolAnimRunnig);
        Assert.False(Globals.boolInteractable);
        // Each draw kind keeps its pocket in a variable of its own.
        Assert.Equal(pocket, kind switch { 'F' => Globals.valStopRTimer, 'T' => Globals.valStopRTable, _ => Globals.valStopRSpin });
        // The inner wheel's angle is checked for timed draws; the 0 in the other rows is not
        // compared.
        if (kind == 'F')
        {
            Assert.Equal(angle, Globals.EuropeanInnerWheelToRotate);
            Assert.Equal(angle, StartTriggerScript.starttriggerobj!.innerWheel!.Transform.LocalEulerAngles.Y);
        }
    }

    /// <summary>
    /// On this wheel 37 is a valid value, the double zero, and is kept as 37. The ball follows its
    /// script from a start pocket, so neither pocket nor start triggers may be armed.
    /// </summary>
    [Theory]
    [InlineData('F', "101500")]
    [InlineData('O', "101733")]
    public void An_American_wheel_result_takes_the_double_zero_and_starts_the_scripted_ball(char kind, string drawTime)
    {
        _bed.Open("RA001", 'R', kind);
        var ball = RouletteTable();
        var starter = _bed.Screen<StartBallAnimationPosition>();
        _bed.EnterScene("ARoulette");

        _bed.PushResult(Result("RA001", 'R', drawTime, D("0037")));

        Assert.Equal(37, kind == 'F' ? Globals.valStopRTimer : Globals.valStopRSpin);
        Assert.NotEqual(-1, starter.StartPocket);
        Assert.Empty(Armed(ball.NumberTriggers));
        Assert.Empty(Armed(CameraScript.cameraScriptObj!.arrStartPositions));
        Assert.Empty(_bed.Link.Messages);
    }

    /// <summary>
    /// The active scene decides which of the two screens plays the digit; the other one has to stay
    /// at -1.
    /// </summary>
    [Theory]
    [InlineData("SoratJP", 7, -1)]
    [InlineData("SingleTargetJP", -1, 7)]
    public void A_Didizi_Vavuzov_timed_result_plays_the_picture_board_in_its_picture_scene(string scene, int pictures, int wheel)
    {
        _bed.Open("SJ001", 'O');
        var screen = _bed.Screen<SingleJPMainScript>();
        var spinner = _bed.Screen<SingleJPRotateWheelScript>();
        // Entering a scene keeps the objects made before, so both screens exist in both cases and
        // the choice cannot come from a missing one.
        _bed.EnterScene(scene);

        // The first character alone gives the digit, so "7xy " still means 7. The one further
        // detail makes the jackpot count 1.
        _bed.PushResult(Result("SJ001", 'O', "101500", D("7xy "), D("J2  ")));

        Assert.Equal((pictures, wheel), (screen.AnimatedDigit, spinner.SpinDigit));
        Assert.Equal((7, 1), (Globals.valST, Globals.valJackpotTimer));
        Assert.False(Globals.boolInteractable);
    }

    [Fact]
    public void A_roulette_result_of_an_earlier_draw_only_refreshes_the_result_list()
    {
        _bed.Open("RT001", 'R');
        var ball = RouletteTable();

        // The draw of 10:00 is over, so the result list is refreshed and neither ball nor input is
        // affected.
        _bed.PushResult(Result("RT001", 'R', "100000", D("0017")));

        Assert.True(TopRightCamera.boolShowList);
        Assert.Empty(Armed(ball.NumberTriggers));
        Assert.True(Globals.boolInteractable);
        Assert.Single(Globals.DrawResultList);
    }

    /// <summary>
    /// The second character is the suit and the third the rank; the first does not change the
    /// index. Suits of 13 follow in the order C, D, H, S, with rank 1 first: H5 is 26 + 4 = 30, DT
    /// is 13 + 9 = 22 and SK is 39 + 12 = 51. A blank text is accepted and gives -1, meaning no
    /// card.
    /// </summary>
    [Theory]
    [InlineData(" H5 ", 30)]
    [InlineData("PSK ", 51)]
    [InlineData(" C1 ", 0)]
    [InlineData(" DT ", 22)]
    [InlineData("    ", -1)]
    public void Card_texts_give_their_deck_index(string text, int index)
    {
        Assert.True(BetTerminal.Games.CardTable.CardDeck.TryIndex(text, out int found));
        Assert.Equal(index, found);
    }

    /// <summary>
    /// In turn an unknown suit, rank 0, the letter A, since the ace is written as 1, and a missing
    /// rank. Unlike a fully blank text, these return false.
    /// </summary>
    [Theory]
    [InlineData(" X5 ")]
    [InlineData(" H0 ")]
    [InlineData(" HA ")]
    [InlineData(" H  ")]
    public void Card_texts_off_the_deck_have_no_index(string text) => Assert.False(BetTerminal.Games.CardTable.CardDeck.TryIndex(text, out _));

    [Fact]
    public void A_Baccarat_result_of_an_earlier_draw_refreshes_the_strip_after_listing_and_settling()
    {
        _bed.Open("BT001", 'T');
        var screen = _bed.Screen<BaccaratMainScript>();
        Row("10:00:00", open: "100", bet: "10", trantype: 141);

        _bed.PushResult(Result("BT001", 'T', "100000", D("PH5 "), D(" C9 "), D(" D2 "), D(" S3 "), D("    "), D(" C4 ")));

        // The strip is refreshed once, but no cards are dealt, because the draw is not the current
        // one.
        Assert.Equal(1, screen.ShownResults);
        Assert.Empty(screen.DealtCards);
        Assert.True(Globals.boolInteractable);
        var row = Assert.Single(Globals.listHistory);
        // No win was entered, so the row closes at 100 - 10 = 90. Its result is P, the letter in
        // front of the first card.
        Assert.Equal(("0", "P", "90"), (row.total_win, row.result, row.close_bal));
        // Deck indexes in the order sent: H5 is 30, C9 is 8, D2 is 14, S3 is 41, C4 is 3. The
        // blank fifth card keeps its place as -1, so the sixth does not move up.
        Assert.Equal([30, 8, 14, 41, -1, 3], row.resultArray!);
    }

    [Fact]
    public void A_Keno_table_result_settles_the_rows_and_starts_nothing()
    {
        _bed.Open("KE001", 'K', 'T');
        // The screen is there, so it is the draw kind, not a missing screen, that keeps the
        // animation from starting.
        _bed.Screen<KenoMainScript>();
        Row(Client.UndrawnTime, open: "100", bet: "10", trantype: 141);

        _bed.PushResult(Result("KE001", 'K', "101500", D("05  "), D("77  ")));

        Assert.Equal("10:15:00", Globals.listHistory[0].play_draw);
        // The array has 20 places, and those behind the two drawn numbers stay zero.
        Assert.Equal([5, 77, .. new int[18]], Globals.listHistory[0].resultArray!);
        Assert.False(Globals.boolKenoAnimation);
        Assert.True(Globals.boolInteractable);
    }

    [Fact]
    public void A_scratch_result_replaces_the_days_list_and_rebuilds_the_prize_table()
    {
        _bed.Open("SC001", 'X');
        var screen = _bed.Screen<BetTerminal.Games.Scratch.ScratchMainScript>();
        // Two entries from before the result; they have to be gone afterwards, not added to.
        Globals.DrawResultList.Add(default);
        Globals.DrawResultList.Add(default);

        _bed.PushResult(Result("SC001", 'X', "101500", D("", " 1"), D("", " 3")));

        Assert.Equal([" 1", " 3"], Globals.DrawResultList.Select(Prize));
        // The prize table is rebuilt at once: nothing would end a hold of input for it.
        Assert.True(Globals.boolInteractable);
    }

    /// <summary>A result whose screen is not there to end its display: what the test leaves open first.</summary>
    public sealed record UnownedCase(string Name, string Code, char Type, char Kind, Action<PushBed> Setup, byte[] Body)
    {
        /// <summary>
        /// Gives a test case its readable name instead of the record's generated text with all its
        /// values.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// On-demand results whose display nobody would end: the screen was never made, has not started
    /// or was destroyed. Setup brings about that state after the game is opened.
    /// </summary>
    public static TheoryData<UnownedCase> Unowned => new()
    {
        new("Three Dice without its screen", "TD001", 'I', 'O', _ => { }, Result("TD001", 'I', "101733", D("0356"))),
        new("Baccarat before its table has started", "BT001", 'T', 'O', bed =>
        {
            // Here the screen exists; it is the started flag that says the table is not ready.
            bed.Screen<BaccaratMainScript>();
            Globals.BaccaratStarted = false;
        }, Result("BT001", 'T', "101733", D("PH5 "), D(" C9 "), D(" D2 "), D(" S3 "), D("    "), D(" C4 "))),
        new("Andar Bahar without its table", "AB001", 'N', 'O', _ => { }, Result("AB001", 'N', "101733", D("AH7 "))),
        new("Videvu dezeru after its wheels were left", "TS001", 'C', 'O', bed =>
        {
            var wheel = bed.Screen<WheelRotationScript>();
            // Destroyed, and a frame later the result arrives, so a reference kept to the old
            // wheel must not count as an open screen.
            SceneObject.Destroy(wheel.SceneObject);
            bed.Host.Step();
        }, Result("TS001", 'C', "101733", D("0123"))),
        new("a one-digit wheel spin without its wheel", "ST001", 'A', 'O', _ => { }, Result("ST001", 'A', "101733", D("7   "))),
        new("Keno without its screen", "KE001", 'K', 'O', _ => { }, Result("KE001", 'K', "101733", D("05  "))),
    };

    /// <summary>
    /// A result normally holds bet input until its screen has finished showing it. With no screen
    /// to release the hold, input would stay locked, so it must not be taken in the first place.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unowned))]
    public void A_result_whose_screen_is_not_open_keeps_its_values_but_never_holds_bet_input(UnownedCase c)
    {
        _bed.Open(c.Code, c.Type, c.Kind);
        c.Setup(_bed);

        _bed.PushResult(c.Body);

        Assert.True(Globals.boolInteractable);
        Assert.Empty(_bed.Link.Messages);
    }

    [Fact]
    public void A_three_dice_spin_without_its_screen_still_keeps_the_dice()
    {
        _bed.Open("TD001", 'I', 'O');

        _bed.PushResult(Result("TD001", 'I', "101733", D("0356")));

        // The value is stored without a display: "0356" is kept as the number 356.
        Assert.Equal(356, Globals.valTDSpin);
        Assert.True(Globals.boolInteractable);
    }

    private static string Prize(Globals.zolt_getResults entry) => WireText.Ascii(entry.prize_no);

    private static string Slno(Globals.zolt_getResults entry) => WireText.Ascii(entry.slno);

    /// <summary>
    /// Appends a row to the shared history. Tests depend on the order of these calls, since a
    /// settled row opens with the close of the row before it.
    /// </summary>
    private static Globals.history_struct Row(string draw, string open = "0", string bet = "0", string win = "0",
        string credit = "0", int trantype = Client.SALETRAN, string ticket = "", string? code = null)
    {
        var row = new Globals.history_struct
        {
            trantype = trantype,
            play_draw = draw,
            trans_id = ticket,
            open_bal = open,
            total_bet = bet,
            total_win = win,
            bal_cr_dr = credit,
            rolling_com = "0",
            lt_code = code,
        };
        Globals.listHistory.Add(row);
        return row;
    }

    /// <summary>A European roulette scene: the screen, 37 pocket triggers, 8 start positions, the inner wheel.</summary>
    private BallAnimScript RouletteTable()
    {
        var screen = new SceneObject("Roulette").AddComponent<RouletteMainScript>();
        screen.m_Drtime = new SceneObject("Time").AddComponent<Connectivity.LinkFixture.Label>();
        screen.m_Drdate = new SceneObject("Date").AddComponent<Connectivity.LinkFixture.Label>();
        screen.m_DrOltid = new SceneObject("Terminal").AddComponent<Connectivity.LinkFixture.Label>();
        var ball = new SceneObject("ball_animation").AddComponent<BallAnimScript>();
        // Added in ascending order, so a trigger's place in the list is its pocket number, which
        // is what Armed returns.
        for (int n = 0; n < 37; n++) ball.NumberTriggers.Add(Trigger("Number" + n));
        var camera = new SceneObject("Cameras").AddComponent<CameraScript>();
        // The names count from 1, the list from 0: place 7 is StartTriggers8.
        for (int k = 1; k <= 8; k++) camera.arrStartPositions.Add(Trigger("StartTriggers" + k));
        var start = new SceneObject("StartTrigger").AddComponent<StartTriggerScript>();
        start.innerWheel = new SceneObject("inner_wheel2");
        start.InnerWheelPolysurface = new SceneObject("inner wheel(421fr)");
        // Runs a frame with the whole scene in place, so the scripts are under way before a test
        // pushes its result.
        _bed.Host.Step();
        return ball;
    }

    /// <summary>
    /// The collider starts disabled, so an enabled one later has been armed by the result.
    /// </summary>
    private static SceneObject Trigger(string name)
    {
        var area = new SceneObject(name);
        area.AddComponent<BoxCollider>().Enabled = false;
        return area;
    }

    /// <summary>
    /// Gives the list positions of the enabled triggers in ascending order; each area needs a
    /// BoxCollider, as Trigger adds it.
    /// </summary>
    private static IEnumerable<int> Armed(List<SceneObject> areas) =>
        areas.Select((a, i) => (a, i)).Where(x => x.a.GetComponent<BoxCollider>()!.Enabled).Select(x => x.i);

    /// <summary>Records the order of seeding and drawing; every drawn integer is the given one.</summary>
    private sealed class RecordingRandom(int drawn) : IRandomSource
    {
        public List<string> Calls { get; } = new();
        /// <summary>
        /// Null until the first seeding, so a wheel that was never seeded fails the comparison.
        /// </summary>
        public int? Seed { get; private set; }

        public void InitState(int seed)
        {
            Seed = seed;
            Calls.Add("InitState");
        }

        public int Range(int min, int maxExclusive)
        {
            Calls.Add("Range");
            // The bounds are ignored, so a test has to choose a value that fits the range asked
            // for.
            return drawn;
        }

        /// <summary>
        /// Not recorded: Calls holds just seedings and integer draws.
        /// </summary>
        public float Range(float min, float max) => min;
        public float Value => 0;
    }
}
