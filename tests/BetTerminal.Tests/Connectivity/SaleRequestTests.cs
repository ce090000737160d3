/*
 * Checks the bytes that the client's BuildSale makes from the bets on each game's screen or static
 * tables, and the refusals it gives instead. A test opens a game on the bed, fills that game's
 * tables, calls BuildSale, and compares the first length bytes of the body with records from
 * SaleBytes. A refusal is a length of -1 together with one message box. The tables are static, so
 * the order matters: the game is opened first and the bets are placed after it.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.CardTable;
using BetTerminal.Games.CardTable.AndarBahar;
using BetTerminal.Games.CardTable.Baccarat;
using BetTerminal.Games.Derby;
using BetTerminal.Games.Keno;
using BetTerminal.Games.Matka;
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.FourDigit;
using BetTerminal.Games.NumberTable.Pick3;
using BetTerminal.Games.Roulette;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Games.ThreeDice.DiceTable;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using Engine;
using static BetTerminal.Tests.Connectivity.SaleBytes;

namespace BetTerminal.Tests.Connectivity;

public class SaleRequestTests : IDisposable
{
    private readonly SaleTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>One sale per game family: the game, what its tables hold, the lines of its one group.</summary>
    public sealed record SaleCase(string Name, char Letter, char DrawKind, Func<SaleTestBed, SceneObject?> Fill, byte[][] Lines)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// A line code is four characters and usually starts with the kind of bet. Places that the bet
    /// leaves open are padded with filler digits from the bed's random source: the expected codes
    /// show 4 for a single digit and 53 for a pair, and hold only while that source gives the same
    /// values on each run.
    /// </summary>
    public static TheoryData<SaleCase> Families => new()
    {
        new("three-digit wheel", 'C', 'F', bed =>
        {
            var screen = bed.Screen<TripleMainScript>();
            for (int i = 0; i < 10; i++) screen.singleBetButtons.Add(new SceneObject("S" + i));
            for (int i = 0; i < 100; i++) screen.doubleBetButtons.Add(new SceneObject("D" + i));
            // Digit 7 goes out as 2537: kind 2, filler 53, then the digit. The pair 05 becomes
            // 1405 and the triple 42 becomes 0042, in that order of tables whatever the stakes
            // are.
            TripleMainScript.singleBet[7] = 5;
            TripleMainScript.doubleBet[5] = 3;
            TripleMainScript.trippleBet[42] = 2;
            TripleMainScript.trippleBet[999] = 1;
            return screen.SceneObject;
        }, [Line("2537", 5), Line("1405", 3), Line("0042", 2), Line("0999", 1)]),

        new("two-digit wheel", 'E', 'F', bed =>
        {
            var screen = bed.Screen<DoubleMainSCript>();
            for (int i = 0; i < 100; i++) DoubleMainSCript.DoubleBetbutton.Add(new SceneObject("P" + i));
            for (int i = 0; i < 10; i++) { DoubleMainSCript.FsingleBetbutton.Add(new SceneObject("F" + i)); DoubleMainSCript.SsingleBetbutton.Add(new SceneObject("S" + i)); }
            DoubleMainSCript.DoubleNumber[7] = 6;
            // Digit 3 in the first place gives 134: kind 1, the digit, then a filler 4. In the
            // next table the filler stands before the digit, so 9 gives 249.
            DoubleMainSCript.FsingleNumber[3] = 2;
            DoubleMainSCript.SsingleNumber[9] = 1;
            return screen.SceneObject;
        }, [Line("007 ", 6), Line("134 ", 2), Line("249 ", 1)]),

        new("one-digit wheel", 'A', 'F', bed =>
        {
            var screen = bed.Screen<STMainScript>();
            for (int i = 0; i < 10; i++) screen.singleBetButtons.Add(new SceneObject("S" + i));
            STMainScript.singleBet[0] = 4;
            STMainScript.singleBet[9] = 8;
            return screen.SceneObject;
        }, [Line("0   ", 4), Line("9   ", 8)]),

        new("Pick 3", '4', 'F', _ =>
        {
            // Row 5, column 7 is the number 507, the row being the hundreds digit. The leading 0
            // of 0507 is the kind, and the box table uses the same layout with kind 1.
            FB_GameManager.STRAIGHT_TABLE[5, 7] = 1;
            FB_GameManager.BOX_TABLE[0, 7] = 2;
            FB_GameManager.FPTABLE[5] = 3;
            // The pair 58 takes the outer places with a filler between them: kind 4, then 5, 4, 8.
            // Its line comes before the one from BPTABLE although that has the lower kind, 3.
            FB_GameManager.SPTABLE[58] = 4;
            FB_GameManager.BPTABLE[9] = 5;
            FB_GameManager.PosTable[4] = 6;
            // The table holds ten digits for each of three positions, so index 13 is digit 3 in
            // the middle. It is sent as kind 6 with a filler on either side: 6434.
            FB_GameManager.PosTable[13] = 7;
            FB_GameManager.PosTable[27] = 8;
            return null;
        }, [Line("0507", 1), Line("1007", 2), Line("2054", 3), Line("4548", 4), Line("3409", 5), Line("5453", 6), Line("6434", 7), Line("7537", 8)]),

        new("double digit", 'G', 'F', _ =>
        {
            DDTable.DDBetTable[3] = 2;
            DDTable.DDBetTable[99] = 1;
            return null;
        }, [Line("03  ", 2), Line("99  ", 1)]),

        new("Joker", 'J', 'F', _ =>
        {
            // A card is sent as its place in this list, so "C11" becomes 11 and "C0" becomes 00.
            // The lines follow the order in which the stakes were entered, not the order of the
            // series.
            Globals.SetGameSeriesList = Enumerable.Range(0, 12).Select(i => "C" + i).ToList();
            JOKER.JOKER_LIST["C11"] = 2;
            JOKER.JOKER_LIST["C0"] = 1;
            return null;
        }, [Line("11  ", 2), Line("00  ", 1)]),

        new("Up/Down", 'W', 'F', bed =>
        {
            // The stakes of this game are kept as text and have to be read as whole numbers to
            // become quantities.
            UpDownGameHolder.UpDown_LIST[bed.Screen<UpDownBetButton>("B1").Also(b => { b.type = 1; b.value = 5; })] = "3";
            UpDownGameHolder.UpDown_LIST[bed.Screen<UpDownBetButton>("B2").Also(b => { b.type = 3; b.value = 0; })] = "4";
            UpDownGameHolder.UpDown_LIST[bed.Screen<UpDownBetButton>("B3").Also(b => { b.type = 2; b.value = 30; })] = "5";
            return null;
        }, [Line("041 ", 3), Line("108 ", 4), Line("0102", 5)]),

        new("roulette on a table draw", 'R', 'T', bed =>
        {
            var screen = bed.Screen<RouletteMainScript>();
            screen.BetButtonsChilds.Add(Spot(bed, 50, 17, 20));
            // A spot without a stake still counts in NumberOfButtons but gives no record.
            screen.BetButtonsChilds.Add(Spot(bed, 0, 1));
            screen.BetButtonsChilds.Add(Spot(bed, 10, 5));
            // Roulette sells under draw kind 'T', so the group's draw time is expected as six
            // spaces.
            Globals.NumberOfButtons = 3;
            return screen.SceneObject;
        }, [Numbers(50, 17, 20), Numbers(10, 5)]),

        new("Keno", 'K', 'F', _ =>
        {
            // The cart counts from 0 and the ticket from 1, so 0 and 79 are sold as the numbers 1
            // and 80.
            KenoMainScript.cartList.Add(new MyCart { myBets = [0, 79], myQuantity = 3 });
            KenoMainScript.cartList.Add(new MyCart { myBets = [10], myQuantity = 0 }); // no stake: no bet
            return null;
        }, [Numbers(3, 1, 80)]),

        new("Baccarat", 'T', 'F', bed =>
        {
            var screen = bed.Screen<BaccaratMainScript>();
            // Five spots, one of them without a stake, give four lines. The last spot lies beyond
            // the count set below and must still be sold.
            foreach (var (type, value, bet) in new[] { (1, 0, 5), (2, 0, 0), (6, 12, 7), (7, 1, 2), (5, 0, 1) })
                screen.BetButtonsChilds.Add(bed.Screen<BaccaratButtonMouseEvent>().Also(s => { s.type = type; s.value = value; s.CurrentBet = bet; }));
            Globals.NumberOfButtons = 4; // the server's count is fewer than the table's spots: every stake shown is sold all the same
            return screen.SceneObject;
        }, [Line("000 ", 5), Line("272 ", 7), Line("313 ", 2), Line("208 ", 1)]),

        new("Andar Bahar", 'N', 'F', bed =>
        {
            var screen = bed.Screen<ABMainScript>();
            // Value 12 of type 2 is sent as 116, which is 104 higher, while the values of types 1
            // and 3 go out unchanged.
            foreach (var (type, value, bet) in new[] { (1, 52, 5), (1, 0, 4), (2, 12, 3), (3, 156, 2) })
                screen.betButtonsChilds.Add(bed.Screen<ABMouseEventScript>().Also(s => { s.type = type; s.value = value; s.currentBet = bet; }));
            // More than the four spots on the table, so a loop that trusted this count would run
            // past the list.
            Globals.NumberOfButtons = 10;
            return screen.SceneObject;
        }, [Line("052 ", 5), Line("000 ", 4), Line("116 ", 3), Line("156 ", 2)]),

        new("Matka", 'M', 'F', bed =>
        {
            var screen = bed.Screen<MatkaMainScript>();
            // The first ten labels are the digits 1 to 9 and 0, and from index 10 on the label is
            // 100 + index. Index 130 is therefore 230, sold as 1230, and index 229 is 329, sold as
            // 0329: the button's place decides the kind in front.
            MatkaMainScript.buttons = Enumerable.Range(0, 230).Select(i => i < 10 ? ((i + 1) % 10).ToString() : (100 + i).ToString()).ToList();
            for (int i = 0; i < 230; i++) screen.betButtons.Add(bed.Screen<MatkaBetButtonScript>());
            screen.betButtons[0].bet = 5;
            screen.betButtons[10].bet = 4;
            screen.betButtons[130].bet = 3;
            screen.betButtons[229].bet = 2;
            return screen.SceneObject;
        }, [Line("3100", 5), Line("2110", 4), Line("1230", 3), Line("0329", 2)]),

        new("Three Dice", 'I', 'F', _ =>
        {
            ThreeDiceMainScript.cartList.Add(new TDMyCart("ONE", 10));
            // The dice are sent with the lower one first, so 4-1 becomes 2114.
            ThreeDiceMainScript.cartList.Add(new TDMyCart("4-1", 5));
            ThreeDiceMainScript.cartList.Add(new TDMyCart("3-3", 4));
            ThreeDiceMainScript.cartList.Add(new TDMyCart("6-6-6", 3));
            ThreeDiceMainScript.cartList.Add(new TDMyCart("SMALL", 2));
            ThreeDiceMainScript.cartList.Add(new TDMyCart("123456", 1));
            // A total is sent as dice that add up to it: 9 becomes M126, since 1 + 2 + 6 = 9.
            ThreeDiceMainScript.cartList.Add(new TDMyCart("9", 6));
            return null;
        }, [Line("1111", 10), Line("2114", 5), Line("D333", 4), Line("T666", 3), Line("S111", 2), Line("A111", 1), Line("M126", 6)]),

        new("race, main scheme", 'D', 'F', _ =>
        {
            // A horse is sent as its number less one, and 0 stands for the tenth and is sent as 9,
            // so 3, 0, 1 becomes 290 behind the kind 0.
            DerbyMainScript.cartList.Add(new DerbyMyCart { myplayOption = "Sequence", myBets = [3, 0, 1], myQuantity = 2 });
            // A cart entry with quantity 0 gives no line.
            DerbyMainScript.cartList.Add(new DerbyMyCart { myplayOption = "First Position", myBets = [5], myQuantity = 0 });
            DerbyMainScript.cartList.Add(new DerbyMyCart { myplayOption = "Second Position", myBets = [9], myQuantity = 1 });
            // The two horses take the outer places with a filler between them: kind 4, then 0, 4,
            // 1.
            DerbyMainScript.cartList.Add(new DerbyMyCart { myplayOption = "Split Pair", myBets = [1, 2], myQuantity = 3 });
            return null;
        }, [Line("0290", 2), Line("6484", 1), Line("4041", 3)]),

        new("race, each scheme sells its own grid", 'D', 'F', _ =>
        {
            DerbyMainScript.CurrentScheme = BettingScheme.Position;
            DerbyPlayModeScript._1st2nd3rdPositionText = Enumerable.Range(0, 90).Select(i => (ITextTarget)new Label(i == 4 ? "-45" : "")).ToList();
            DerbyPlayModeScript._2nd_3rdPositionInputs[4] = "7"; // left from earlier schemes: not on the screen sold from
            DerbyPlayModeScript._1st_2ndPositionInputs[4] = "2";
            DerbyPlayModeScript.sequenceInputs[0, 0] = "1";
            // The grid holds ten horses for each of three places, so index 29 is the tenth horse
            // in third place: kind 7, filler 53, then 9. The lines follow the index, so index 3 is
            // sold first although it is filled last.
            DerbyPlayModeScript.positionInputs[29] = "5"; // Z third
            DerbyPlayModeScript.positionInputs[3] = "2"; // horse 4 first
            return null;
        }, [Line("5353", 2), Line("7539", 5)]),

        new("race, the second-third scheme", 'D', 'F', _ =>
        {
            DerbyMainScript.CurrentScheme = BettingScheme._2nd3rdPosition;
            // The text at index 4 names the horses of that cell, 4 and 5 with the first place
            // open. It is sent as 3434: kind 3, a filler 4, then 3 and 4.
            DerbyPlayModeScript._1st2nd3rdPositionText = Enumerable.Range(0, 90).Select(i => (ITextTarget)new Label(i == 4 ? "-45" : "")).ToList();
            DerbyPlayModeScript._2nd_3rdPositionInputs[4] = "7";
            DerbyPlayModeScript.positionInputs[29] = "5"; // another scheme's grid
            return null;
        }, [Line("3434", 7)]),

        new("race, box combinations", 'D', 'F', _ =>
        {
            DerbyMainScript.CurrentScheme = BettingScheme.BoxCombinations;
            // The inputs go in pairs, the combination at an even index and its quantity at the
            // next one. Dashes are dropped and Z is the tenth horse, so 1-2-Z becomes 019 behind
            // the kind 1, with the quantity 3 from index 1.
            DerbyPlayModeScript.boxCombinationInputs[0] = "1-2-Z";
            DerbyPlayModeScript.boxCombinationInputs[2] = "345"; // no quantity: no line
            DerbyPlayModeScript.boxCombinationInputs[4] = "987";
            DerbyPlayModeScript.boxCombinationInputs[5] = "4";
            DerbyPlayModeScript.boxCombinationInputs[1] = "3";
            return null;
        }, [Line("1019", 3), Line("1876", 4)]),
    };

    /// <summary>
    /// Makes a roulette spot that covers the given numbers, with tupple kept equal to their count.
    /// </summary>
    private static ButtonMouseEvent Spot(SaleTestBed bed, int bet, params int[] numbers) =>
        bed.Screen<ButtonMouseEvent>().Also(s => { s.CurrentBet = bet; s.tupple = numbers.Length; s.gameObjectArray = numbers; });

    [Theory]
    [MemberData(nameof(Families))]
    public void A_sale_carries_its_header_one_group_and_the_games_lines(SaleCase c)
    {
        _bed.OpenGame(c.Letter, c.DrawKind, "G0001");
        var screen = c.Fill(_bed);

        int length = _bed.Client.BuildSale(screen, out byte[] body);

        string drawTime = c.DrawKind == 'F' ? "101500" : "      ";
        var expected = Concat([Header(1), Group("G0001", drawTime, (short)c.Lines.Length), .. c.Lines]);
        // A refused sale has length -1. Raising it to 0 makes the test fail on differing bytes
        // instead of on an invalid span.
        Assert.Equal(expected, body.AsSpan(0, Math.Max(length, 0)).ToArray());
        Assert.Equal(c.Letter.ToString(), _bed.Client.lttype.TrimEnd('\0'));
        Assert.Equal(c.DrawKind.ToString(), _bed.Client.drtype.TrimEnd('\0'));
    }

    [Fact]
    public void A_scratch_card_over_two_advance_draws_holds_one_card_in_each_group()
    {
        _bed.OpenGame('X', 'F', "SC001");
        // Chosen out of order; the groups are expected in time order. No screen is passed, since
        // the card is a fixed record.
        Globals.SelectedAdvanceDraw.AddRange(["10:45:00 ", "10:30:00 "]);

        int length = _bed.Client.BuildSale(null, out byte[] body);

        Assert.Equal(Concat(Header(2), Group("SC001", "103000", 1), Scratch(), Group("SC001", "104500", 1), Scratch()),
            body.AsSpan(0, length).ToArray());
    }

    [Fact]
    public void An_advance_sale_of_three_draws_repeats_the_lines_in_time_order_even_after_the_current_draw_closed()
    {
        _bed.OpenGame('G', 'F', "DD001");
        DDTable.DDBetTable[42] = 3;
        // The expected body repeats one line under three draws, so the bets are read once for
        // every draw and not used up by the first.
        Globals.SelectedAdvanceDraw.AddRange(["10:45:00 ", "10:30:00 ", "10:35:00 "]);
        Globals.timeLastDraw = SaleTestBed.Today + new TimeSpan(10, 15, 0);
        SaleTestBed.SetServerNow(SaleTestBed.Today + new TimeSpan(10, 20, 0)); // the current draw, 10:15, has passed

        int length = _bed.Client.BuildSale(null, out byte[] body);

        var line = Line("42  ", 3);
        Assert.Equal(Concat(Header(3), Group("DD001", "103000", 1), line, Group("DD001", "103500", 1), line, Group("DD001", "104500", 1), line),
            body.AsSpan(0, length).ToArray());
        // The sort also reaches the shared list of chosen draws, not just the bytes.
        Assert.Equal(["10:30:00 ", "10:35:00 ", "10:45:00 "], Globals.SelectedAdvanceDraw);
        Assert.Empty(_bed.Link.Messages);
    }

    [Theory]
    [InlineData(20, true)]  // 10:15 has passed
    [InlineData(15, true)]  // its time counts as passed
    [InlineData(14, false)]
    public void A_chosen_advance_draw_whose_time_has_come_refuses_the_sale_with_a_box(int minute, bool refused)
    {
        _bed.OpenGame('G', 'F', "DD001");
        DDTable.DDBetTable[42] = 3;
        // The passed draw is second in the list, and the box has to name it. The later draw at
        // 10:30 does not save the sale.
        Globals.SelectedAdvanceDraw.AddRange(["10:30:00 ", "10:15:00 "]);
        Globals.timeLastDraw = SaleTestBed.Today + new TimeSpan(10, 15, 0);
        SaleTestBed.SetServerNow(SaleTestBed.Today + new TimeSpan(10, minute, 0));

        int length = _bed.Client.BuildSale(null, out _);

        Assert.Equal(refused, length < 0);
        Assert.Equal(refused ? [Client.AdvanceDrawPassedText + "10:15:00 "] : new List<string>(), _bed.Link.Messages);
    }

    [Theory]
    [InlineData(0, true)]   // the draw time itself counts as passed
    [InlineData(-1, false)]
    [InlineData(60, true)]
    public void A_timed_draw_is_refused_once_its_time_has_come(int secondsAfterDraw, bool refused)
    {
        // No advance draw is chosen, so the sale is for the current draw at 10:15 and is checked
        // against that time.
        _bed.OpenGame('G', 'F');
        DDTable.DDBetTable[1] = 1;
        SaleTestBed.SetServerNow(SaleTestBed.Today + new TimeSpan(10, 15, 0) + TimeSpan.FromSeconds(secondsAfterDraw));

        int length = _bed.Client.BuildSale(null, out _);

        Assert.Equal(refused, length < 0);
        Assert.Equal(refused ? [Client.DrawTimeOverText] : new List<string>(), _bed.Link.Messages);
    }

    [Fact]
    public void A_scratch_card_is_never_refused_for_its_draw_time()
    {
        _bed.OpenGame('X', 'F');
        // The server clock is 45 minutes past the draw, which would refuse a timed game such as
        // 'G'.
        SaleTestBed.SetServerNow(SaleTestBed.Today + new TimeSpan(11, 0, 0));
        Globals.timeLastDraw = SaleTestBed.Today + new TimeSpan(10, 15, 0);

        Assert.True(_bed.Client.BuildSale(null, out _) > 0);
    }

    [Theory]
    [InlineData('G')]
    [InlineData('C')]
    [InlineData('K')] // a cart of tickets without stakes
    public void An_empty_sale_is_refused_with_a_box(char letter)
    {
        _bed.OpenGame(letter, 'F');
        // Added for all three letters but of concern to 'K' alone: its cart is not empty, yet it
        // holds no stake, so counting cart entries would let the sale through.
        KenoMainScript.cartList.Add(new MyCart { myBets = [10], myQuantity = 0 });

        Assert.Equal(-1, _bed.Client.BuildSale(null, out _));
        Assert.Equal(Client.NoBetText, Globals.Server_Error);
        Assert.Equal([Client.NoBetText], _bed.Link.Messages);
    }

    [Theory]
    [InlineData(false, Client.NoGameText)]
    [InlineData(true, Client.NoDrawTimeText)]
    public void A_sale_without_a_game_or_a_draw_time_is_refused_with_a_box(bool gameOpen, string text)
    {
        if (gameOpen) _bed.OpenGame('G', 'F');
        else Globals.CurrentGameNumber = -1;
        DDTable.DDBetTable[1] = 1;
        // Missing in both cases. Without an open game the box still speaks of the game, so that
        // check has to come before the one for the draw time.
        Globals.DrawTimeArray = null;

        Assert.Equal(-1, _bed.Client.BuildSale(null, out _));
        Assert.Equal([text], _bed.Link.Messages);
    }

    [Theory]
    [InlineData(1000, 1, true)]
    [InlineData(1001, 1, false)]
    [InlineData(400, 3, false)] // 1200 lines over the three groups
    [InlineData(333, 3, true)]
    public void Pick_3_counts_its_lines_over_all_groups_up_to_1000(int lines, int draws, bool sent)
    {
        _bed.OpenGame('4', 'F');
        for (int i = 0; i < lines; i++)
        {
            if (i < 1000) FB_GameManager.STRAIGHT_TABLE[i / 100, i % 100] = 1;
            else FB_GameManager.BOX_TABLE[0, i - 1000] = 1;
        }
        // With one draw the list stays empty and the sale is for the current draw, which still
        // makes one group.
        if (draws > 1) Globals.SelectedAdvanceDraw.AddRange(new[] { "10:15:00 ", "10:30:00 ", "10:45:00 " }.Take(draws));

        int length = _bed.Client.BuildSale(null, out _);

        Assert.Equal(sent, length > 0);
        if (!sent)
        {
            Assert.Equal(Client.MaxCombinationsText, Globals.Server_Error);
            Assert.Equal([Client.MaxCombinationsText], _bed.Link.Messages);
        }
        else
        {
            // A 16-byte header, then for each draw a 14-byte group and 12 bytes a line: 333 lines
            // over 3 draws give 16 + 3 x 4010 = 12046.
            Assert.Equal(16 + draws * (14 + 12 * lines), length);
        }
    }

    [Fact]
    public void The_other_games_lines_are_not_counted_but_a_sale_past_one_frame_is_refused_before_it_is_written()
    {
        _bed.OpenGame('C', 'F');
        var screen = _bed.Screen<TripleMainScript>();
        // Gives 1000 lines in each group, the most Pick 3 may hold in a whole sale. Two draws of
        // this game still go out, at 24044 bytes; a third would make 36058.
        Array.Fill(TripleMainScript.trippleBet, 1);
        Globals.SelectedAdvanceDraw.AddRange(["10:15:00 ", "10:30:00 "]); // 2 x 1000 lines fit; 3 would not

        Assert.Equal(16 + 2 * (14 + 12000), _bed.Client.BuildSale(screen.SceneObject, out _));

        Globals.SelectedAdvanceDraw.Add("10:45:00 ");
        Assert.Equal(-1, _bed.Client.BuildSale(screen.SceneObject, out byte[] body));
        Assert.Equal([Client.SaleTooLargeText], _bed.Link.Messages);
        // The refusal has to come before the write, so the buffer beyond the limit must still be
        // zero.
        Assert.All(body.AsSpan(Client.SaleBodyLimit).ToArray(), b => Assert.Equal(0, b));
    }

    /// <summary>
    /// A 4-digit screen started on this bed, for its tables: the bed has no record-database server, so
    /// the screen's last-sale query at its start fails, as it would with that link down.
    /// </summary>
    private GameManager4D FourDigitScreen()
    {
        // Must be registered before the screen starts, because the error is raised during the
        // start.
        _bed.Link.Errors.Expect("The last sales query failed");
        return _bed.Screen<GameManager4D>();
    }

    [Fact]
    public void A_4_digit_sale_of_two_draws_holds_a_group_per_draw_and_series_row_with_bets()
    {
        _bed.EnterScene(BetTerminal.Games.NumberTable.FourDigit.FourDigitGame.Scene);
        _bed.OpenGame('F', 'F', "4D000");
        var games = Enumerable.Range(0, 10).Select(s =>
        {
            var g = new Globals.lottery();
            WireText.SetAscii(g.lt_code, "4D00" + s);
            g.lt_type[0] = (byte)'F';
            g.dr_type[0] = (byte)'F';
            return g;
        });
        // The open game stays at index 0 and the ten series games follow it, so series s is found
        // at index s + 1, which is what GameseriesDB is set to.
        Globals.GameList = [Globals.GameList![0], .. games];
        for (int s = 0; s < 10; s++) GameSeriesToggle.GameseriesDB[s] = s + 1;
        var screen = FourDigitScreen();
        Globals.FOUR_DIGIT_MRPRATE = 250; // a ticket of rate 10 is 10 / 2 = 5 units
        GameManager4D.Rate = 10;
        // The first index is the series row and the second the three-digit number. Three tickets
        // of 5 units are sold as quantity 15.
        screen.TableArray[2, 12] = 3;
        screen.TableArray[5, 999] = 1;
        screen.TableArray[5, 0] = 2;
        Globals.SelectedAdvanceDraw.AddRange(["10:30:00 ", "10:15:00 "]);

        int length = _bed.Client.BuildSale(screen.SceneObject, out byte[] body);

        // Two draws times two rows with bets make four groups. They run by draw time, then by
        // series row, and the lines inside a group by number.
        Assert.Equal(Concat(Header(4),
                Group("4D002", "101500", 1), Line("012 ", 15),
                Group("4D005", "101500", 2), Line("000 ", 10), Line("999 ", 5),
                Group("4D002", "103000", 1), Line("012 ", 15),
                Group("4D005", "103000", 2), Line("000 ", 10), Line("999 ", 5)),
            body.AsSpan(0, length).ToArray());
    }

    [Fact]
    public void A_4_digit_row_without_a_game_of_its_own_is_not_sold_under_another()
    {
        _bed.EnterScene(BetTerminal.Games.NumberTable.FourDigit.FourDigitGame.Scene);
        _bed.OpenGame('F', 'F', "4D000");
        // Row 3 points to a game that does not exist. Its bet must refuse the sale, since sending
        // it under the open game would sell a different ticket.
        GameSeriesToggle.GameseriesDB[3] = 7; // beyond the catalogue
        var screen = FourDigitScreen();
        screen.TableArray[3, 1] = 1;

        Assert.Equal(-1, _bed.Client.BuildSale(screen.SceneObject, out _));
    }

    [Fact]
    public void A_sale_whose_write_fails_is_not_reported_sent()
    {
        _bed.OpenGame('G', 'F');
        DDTable.DDBetTable[1] = 1;

        Assert.False(_bed.Client.Submit_Data(null)); // no link to write to
    }

    /// <summary>A bet the sale cannot write: what the tables hold, and a word the box must name.</summary>
    public sealed record AbandonCase(string Name, char Letter, Func<SaleTestBed, SceneObject?> Fill, string Names)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<AbandonCase> Abandons => new()
    {
        new("a three-dice bet without a code", 'I', _ =>
        {
            // A valid bet beside the bad one: leaving out just the bad one would sell part of the
            // cart.
            ThreeDiceMainScript.cartList.Add(new TDMyCart("ONE", 10));
            ThreeDiceMainScript.cartList.Add(new TDMyCart("1-2-3", 5)); // an ordered three-dice bet has no ticket code
            return null;
        }, "1-2-3"),
        new("a Joker card the series does not list", 'J', _ =>
        {
            Globals.SetGameSeriesList = ["C0"];
            JOKER.JOKER_LIST["C0"] = 1;
            // The lines carry a card's place in the series list, and this card has none.
            JOKER.JOKER_LIST["not a card"] = 9;
            return null;
        }, "not a card"),
        new("an Up/Down stake that is not a whole number", 'W', bed =>
        {
            UpDownGameHolder.UpDown_LIST[bed.Screen<UpDownBetButton>("B1").Also(b => { b.type = 1; b.value = 5; })] = "2.5";
            return null;
        }, "2.5"),
        new("a Baccarat spot of an unknown kind", 'T', bed =>
        {
            var screen = bed.Screen<BaccaratMainScript>();
            screen.BetButtonsChilds.Add(bed.Screen<BaccaratButtonMouseEvent>().Also(s => { s.type = 9; s.CurrentBet = 5; }));
            Globals.NumberOfButtons = 1;
            return screen.SceneObject;
        }, "kind 9"),
        new("an Andar Bahar spot of an unknown kind", 'N', bed =>
        {
            var screen = bed.Screen<ABMainScript>();
            screen.betButtonsChilds.Add(bed.Screen<ABMouseEventScript>().Also(s => { s.type = 8; s.currentBet = 5; }));
            Globals.NumberOfButtons = 1;
            return screen.SceneObject;
        }, "8"),
        new("a race quantity that is not a whole number", 'D', _ =>
        {
            DerbyMainScript.CurrentScheme = BettingScheme.Position;
            // The quantity is typed text, so it can hold something that is not a number.
            DerbyPlayModeScript.positionInputs[29] = "five";
            return null;
        }, "five"),
        new("a race bet without a code", 'D', _ =>
        {
            DerbyMainScript.cartList.Add(new DerbyMyCart { myplayOption = "Fourth Position", myBets = [5], myQuantity = 1 });
            return null;
        }, "Fourth Position"),
    };

    [Theory]
    [MemberData(nameof(Abandons))]
    public void A_bet_the_sale_cannot_write_refuses_the_whole_sale_with_a_box_that_names_it(AbandonCase c)
    {
        _bed.OpenGame(c.Letter, 'F');
        var screen = c.Fill(_bed);

        // The result is -1 even where another bet in the tables could be written.
        Assert.Equal(-1, _bed.Client.BuildSale(screen, out _));

        var box = Assert.Single(_bed.Link.Messages);
        Assert.Contains(c.Names, box);
        Assert.Equal(box, Globals.Server_Error);
    }

    [Theory]
    [InlineData(50f, 100)]   // a factor below 100 leaves no stake per ticket
    [InlineData(200f, 1)]    // a rate below the price of one ticket
    public void A_4_digit_sale_that_would_send_no_stake_is_refused_with_a_box(float factor, int rate)
    {
        _bed.EnterScene(BetTerminal.Games.NumberTable.FourDigit.FourDigitGame.Scene);
        _bed.OpenGame('F', 'F', "0000 ");
        // Series row 0 uses the game at index 0, the open one, so the refusal cannot come from a
        // missing game.
        GameSeriesToggle.GameseriesDB[0] = 0;
        var screen = FourDigitScreen();
        screen.TableArray[0, 12] = 3;
        Globals.FOUR_DIGIT_MRPRATE = factor;
        // In whole numbers, factor 200 gives a price of 2 and a rate of 1 buys 1 / 2 = 0 units;
        // factor 50 gives 50 / 100 = 0 to begin with. Three tickets would then be sold with
        // quantity 0.
        GameManager4D.Rate = rate;

        Assert.Equal(-1, _bed.Client.BuildSale(screen.SceneObject, out _));
        Assert.Single(_bed.Link.Messages);
    }

    [Fact]
    public void Filler_digits_are_0_to_8_and_filler_pairs_10_to_98()
    {
        // A seeded source in place of the bed's own, so the fillers vary from line to line but the
        // run can be repeated.
        _bed.Host.World.Random = new SystemRandomSource(7);
        _bed.OpenGame('C', 'F');
        var screen = _bed.Screen<TripleMainScript>();
        for (int i = 0; i < 100; i++) screen.doubleBetButtons.Add(new SceneObject("D" + i));
        for (int i = 0; i < 10; i++) screen.singleBetButtons.Add(new SceneObject("S" + i));
        Array.Fill(TripleMainScript.singleBet, 1);
        Array.Fill(TripleMainScript.doubleBet, 1);

        var pairs = new HashSet<int>();
        var digits = new HashSet<int>();
        for (int sale = 0; sale < 30; sale++)
        {
            int length = _bed.Client.BuildSale(screen.SceneObject, out byte[] body);
            // The lines start at byte 30, after the 16-byte header and one 14-byte group, and are
            // 12 bytes long.
            for (int at = 30; at < length; at += 12)
            {
                // Kind 2 is a single digit with a filler pair after the kind; the other lines are
                // doubles with one filler digit, as no triple is bet.
                if (body[at] == '2') pairs.Add((body[at + 1] - '0') * 10 + body[at + 2] - '0');
                else digits.Add(body[at + 1] - '0');
            }
        }
        // Thirty sales give 3000 filler digits, enough to expect every value from 0 to 8. There
        // are just 300 pairs for 89 values, so for them the two ends are checked.
        Assert.Equal(Enumerable.Range(0, 9), digits.Order());
        Assert.Equal(10, pairs.Min());
        Assert.Equal(98, pairs.Max());
    }

    /// <summary>
    /// The smallest text target that can stand in the race grid, which reads the horses of a cell
    /// from its text.
    /// </summary>
    private sealed class Label(string text) : ITextTarget
    {
        public string text { get; set; } = text;
    }
}
