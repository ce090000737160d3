/*
 * Feeds hand-built scheme replies to the payout queries and checks which Globals fields each game
 * type fills. Line, Scheme and Skill build the reply bytes; Ask opens a game of the given type,
 * runs Get_Payout_Scheme against one canned reply and checks the request sent. The type letter of
 * the open game decides how the prize lines are read, so the same bytes end up in different
 * fields. Most tests give the lines distinct amounts, so that a swapped field shows.
 */
using BetTerminal.Connectivity;
using static BetTerminal.Tests.Connectivity.Wire;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Payout schemes and skill percentages into the per-game fields.</summary>
public class PayoutSchemeQueryTests : IDisposable
{
    private readonly LinkFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// One prize line is 24 bytes: texts of 2, 7 and 4, then 3 filler bytes that bring the amount
    /// to offset 16.
    /// </summary>
    private static byte[] Line(double amount, string nprizes = "", string nres = "", string prize = "") =>
        Cat(Text(prize, 2), Text(nprizes, 7), Text(nres, 4), new byte[3], F64(amount));

    private static byte[] Scheme(double mrp, params byte[][] lines) => Scheme(mrp, lines.Length, lines);

    /// <summary>
    /// The announced count is separate from the lines so that a test can make them disagree. The
    /// header is 5 + 1 + 2 + 8 = 16 bytes, with the rate last.
    /// </summary>
    private static byte[] Scheme(double mrp, int announced, byte[][] lines) =>
        Cat(Text("GAM01", 5), [0], I16(announced), F64(mrp), Cat(lines));

    private static byte[][] Lines(params double[] amounts) => amounts.Select(a => Line(a)).ToArray();

    /// <summary>
    /// When the reply is refused, the exception leaves at the query, so the two checks below it run
    /// only for accepted replies.
    /// </summary>
    private void Ask(char type, byte[] reply)
    {
        OpenGame("GAM01", type);
        var request = ZoltAsk.One(_f.Zolt, _f.Zolt.Get_Payout_Scheme, reply);
        Assert.Equal(Cat(U16(ZOLT.GET_SCHEME), Text("GAM01", 5)), request);
        Assert.Equal(type + "\0", _f.Zolt.lttype);
    }

    [Theory]
    // The count of prize lines says the wheel: the spots the opening knows may be another roulette game's.
    [InlineData(157, 8, new float[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(164, 7, new float[] { 1, 2, 3, 0, 4, 5, 6, 7 })]
    [InlineData(0, 8, new float[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(37, 3, new float[] { 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void Roulette_lines_go_to_the_fields_of_its_wheel(int spots, int lines, float[] expected)
    {
        Globals.NumberOfButtons = spots;
        Ask('R', Scheme(2.5, Lines(new double[] { 1, 2, 3, 4, 5, 6, 7, 8 }[..lines])));

        // The rate is stored even when the count of lines fits no wheel, as in the case with 3
        // lines.
        Assert.Equal(2.5f, Globals.RouletteMrp);
        // With 8 lines the fields fill in this order. With 7, RQuintuple stays 0 and lines four to
        // seven move on to the last four fields.
        Assert.Equal(expected, new[] { Globals.ROctoDecuplePay, Globals.RDuoDecuplePay, Globals.RHextuplePay, Globals.RQuintuple,
            Globals.RQuadruplePay, Globals.RTriplePay, Globals.RDoublePay, Globals.RSinglePay });
    }

    [Fact]
    public void Baccarat_pays_player_and_banker_the_sum_of_lines_8_and_9()
    {
        Ask('T', Scheme(1, Lines(9, 9, 3, 4, 5, 6, 7, 8, 1, 0.95)));

        Assert.Equal((1.95f, 1.95f, 0.95f), (Globals.B_PlayerPay, Globals.B_BankerPay, Globals.B_BankerPayWintotal6));
        Assert.Equal((3f, 4f, 5f, 6f, 7f, 8f), (Globals.B_AD, Globals.B_PDBankerPay, Globals.B_PDPlayerPay,
            Globals.B_ADBankerPay, Globals.B_ADPlayerPay, Globals.B_TiePay));
    }

    [Fact]
    public void Andar_bahar_adds_lines_4_and_5_into_its_side_pay()
    {
        Ask('N', Scheme(1, Lines(6, 2, 3, 4, 0.9, 0.25)));
        Assert.Equal((1.15f, 0.25f), (Globals.AB_ABPay, Globals.AB_ABPay1stCard));
        Assert.Equal((6f, 2f, 3f, 4f), (Globals.AB_SixCardPay, Globals.AB_ColorPay, Globals.AB_CardTypePay, Globals.AB_PCardPay));
    }

    [Fact]
    public void A_keno_line_fills_the_cell_of_its_row_and_column()
    {
        // The stale 99 must vanish: the table is cleared before filling, so only the two sent
        // cells are non-zero at the end.
        Globals.KenoPay[0, 0] = 99;
        Ask('K', Scheme(1, Line(12.5, nprizes: "5", nres: "3"), Line(4, nprizes: "10", nres: "10")));

        // Row and column are counted from 1 in the reply and from 0 in the table: nres 3 and
        // nprizes 5 give cell [2, 4].
        Assert.Equal(12.5f, Globals.KenoPay[2, 4]);
        Assert.Equal(4f, Globals.KenoPay[9, 9]);
        Assert.Equal(2, Globals.KenoPay.Cast<float>().Count(v => v != 0));
    }

    /// <summary>
    /// Both numbers must lie between 1 and 10; zero, 11, a letter and an empty text are refused.
    /// </summary>
    [Theory]
    [InlineData("0", "1")]
    [InlineData("11", "1")]
    [InlineData("x", "1")]
    [InlineData("1", "")]
    public void A_keno_line_outside_the_table_is_refused(string nres, string nprizes)
    {
        var e = Assert.Throws<WireFormatException>(() =>
            Ask('K', Scheme(3, Line(1, nprizes: "2", nres: "2"), Line(1, nprizes: nprizes, nres: nres))));
        // The first line is valid, so the message names the second one, counted from 0.
        Assert.Contains("Keno prize line 1", e.Message);
        // The rate is stored before the lines are read, so it remains although a line is refused.
        Assert.Equal(3f, Globals.KenoMrp);
    }

    [Theory]
    [InlineData('C')]
    [InlineData('P')]
    public void Three_digit_wheels_share_their_fields(char type)
    {
        Ask(type, Scheme(10, Lines(9, 90, 900)));
        Assert.Equal((10f, 9f, 90f, 900f), (Globals.TripleMrp, Globals.TSinglePay, Globals.TDoublePay, Globals.TTriplePay));
    }

    [Fact]
    public void The_two_digit_wheel_the_race_matka_and_up_down()
    {
        Ask('E', Scheme(2, Lines(9, 8, 90)));
        Assert.Equal((2f, 9f, 8f, 90f), (Globals.DoubleMrp, Globals.FSinglePay, Globals.SSinglePay, Globals.DoublePay));

        Ask('D', Scheme(3, Lines(1.5, 2.5, 3.5)));
        Assert.Equal([1.5f, 2.5f, 3.5f], Globals.DerbyPay);

        Ask('M', Scheme(4, Lines(9, 140, 280, 700)));
        Assert.Equal((9f, 140f, 280f, 700f), (Globals.MTK_AkdaPay, Globals.MTK_SPPay, Globals.MTK_DPPay, Globals.MTK_TriplePay));

        // Each amount equals its position counted from 1, so an expected 12 means the twelfth
        // line.
        Ask('W', Scheme(5, Lines(Enumerable.Range(1, 16).Select(i => (double)i).ToArray())));
        Assert.Equal((1f, 12f, 14f, 15f, 16f), (Globals.TD_AnyOne_3Pay, Globals.TD_ParDoublePay, Globals.TD_SMEOPay, Globals.TD_AnyTrioPay, Globals.TD_ParTrioPay));
        // This game shares the TD pay fields with the three-dice game but keeps its rate in a
        // field of its own.
        Assert.Equal(5f, Globals.UpDownMrp);
    }

    /// <summary>
    /// The first line is used even when the count says 0, and the second and third lines are
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData('A', 3)]
    [InlineData('O', 0)]
    public void A_one_digit_scheme_stores_its_first_line_whatever_the_count(char type, int announced)
    {
        Ask(type, Scheme(2, announced, Lines(9, 8, 7)));
        Assert.Equal((2f, 9f), (Globals.SingleMrp, Globals.SinglePay));
    }

    [Fact]
    public void The_scratch_card_keeps_its_prize_lines_whole()
    {
        // An old entry is put in first; a count of 2 afterwards shows that the list is replaced
        // and not extended.
        Globals.prize.Add(default);
        Ask('X', Scheme(20, Line(1000, "1", "1", "1"), Line(50, "10", "2", "2")));

        Assert.Equal(20f, Globals.scratchMrp);
        Assert.Equal(2, Globals.prize.Count);
        var second = Globals.prize[1];
        Assert.Equal((1000.0, "2"), (Globals.prize[0].win_amt, WireText.AsciiZ(second.prize_no)));
    }

    [Theory]
    [InlineData('G')]
    [InlineData('4')]
    [InlineData('J')]
    public void Number_tables_take_the_rate_only(char type)
    {
        Ask(type, Scheme(0.5, 0, []));
        Assert.Equal(0.5f, type switch { 'G' => Globals.DoubleDigitMrp, '4' => Globals.Pick3Mrp, _ => Globals.JokerMrp });
    }

    [Fact]
    public void A_game_without_a_branch_changes_nothing()
    {
        // A preset rate tells "left alone" apart from "set to zero".
        Globals.TDMrp = 7;
        Ask('F', Scheme(2, Lines(1, 2, 3)));
        Assert.Equal(7f, Globals.TDMrp);
        Assert.Equal(0f, Globals.TD_AnyOne_3Pay);
    }

    [Fact]
    public void Three_dice_takes_its_rate_and_its_pays_family_by_family()
    {
        Ask('I', Scheme(2, Lines(2, 3, 4, 7, 7, 9, 13, 18, 31, 61, 6, 11, 2, 2, 31, 181)));
        Assert.Equal(2f, Globals.TDMrp);
        Assert.Equal((2f, 3f, 4f), (Globals.TD_AnyOne_1Pay, Globals.TD_AnyOne_2Pay, Globals.TD_AnyOne_3Pay));
        // The seven totals start at the fourth line and run outward from 10/11 to 4/17, with 7, 7,
        // 9, 13, 18, 31 and 61. Totals 7/14 are the fourth of them and pay 13.
        Assert.Equal((7f, 61f, 13f), (Globals.TD_Total_10_11Pay, Globals.TD_Total_4_17Pay, Globals.TD_Total_7_14Pay));
        Assert.Equal((6f, 11f, 2f, 31f, 181f), (Globals.TD_2DicePay, Globals.TD_ParDoublePay, Globals.TD_SMEOPay, Globals.TD_AnyTrioPay, Globals.TD_ParTrioPay));
    }

    [Fact]
    public void A_scheme_shorter_than_its_count_is_refused_and_stores_nothing()
    {
        Globals.TripleMrp = 1;
        var e = Assert.Throws<WireFormatException>(() => Ask('C', Scheme(10, 3, Lines(9, 90))));
        Assert.Contains("3 prize lines", e.Message);
        // The length is checked before anything is stored, so even the rate keeps its old 1.
        Assert.Equal((1f, 0f), (Globals.TripleMrp, Globals.TSinglePay));
    }

    [Fact]
    public void The_scratch_overload_returns_the_lines_only_for_the_scratch_card()
    {
        OpenGame("SCR01", 'X');
        List<Globals.zolt_win_struct_detail>? lines = null;
        var request = ZoltAsk.One(_f.Zolt, () => lines = _f.Zolt.Get_Payout_Scheme("SC9"), Scheme(15, Lines(100, 10)));
        // The request carries the code passed in, padded to five bytes, and not that of the open
        // game.
        Assert.Equal(Cat(U16(ZOLT.GET_SCHEME), Text("SC9", 5)), request);
        Assert.Equal([100.0, 10.0], lines!.Select(l => l.win_amt));
        Assert.Equal(15f, Globals.scratchMrp);
        // This overload hands the lines to the caller only and leaves the shared list empty.
        Assert.Empty(Globals.prize);

        OpenGame("KEN01", 'K');
        ZoltAsk.One(_f.Zolt, () => lines = _f.Zolt.Get_Payout_Scheme("SC9"), Scheme(99, Lines(100)));
        Assert.Empty(lines!);
        // The reply's rate of 99 is dropped for another game type, so 15 remains from the first
        // call.
        Assert.Equal(15f, Globals.scratchMrp);
    }

    /// <summary>
    /// The scheme header comes first, with no lines announced, then the percentage as 6 bytes of
    /// text and 2 filler bytes.
    /// </summary>
    private static byte[] Skill(string per) => Cat(Text("GAM01", 5), [0], I16(0), F64(1), Text(per, 6), new byte[2]);

    [Theory]
    [InlineData('G', "85.00", 0.85f)]
    [InlineData('4', "90", 0.9f)]
    [InlineData('F', " 72.5", 0.725f)]
    [InlineData('J', "100", 1f)]
    [InlineData('W', "5", 0.05f)]
    public void The_skill_percentage_lands_in_the_field_of_the_game(char type, string per, float expected)
    {
        OpenGame("GAM01", type);
        var request = ZoltAsk.One(_f.Zolt, _f.Zolt.Get_Payout_Scheme2, Skill(per));

        Assert.Equal(Cat(U16(ZOLT.GET_SCHEME2), Text("GAM01", 5)), request);
        float actual = type switch
        {
            'G' => Globals.Skill_S_per,
            '4' => Globals.Skill_Pick3_per,
            'F' => Globals.Skill_4D_per,
            'J' => Globals.Skill_Joker_per,
            _ => Globals.Skill_UpDown_per,
        };
        // The text is divided by 100, so "85.00" gives 0.85, and a leading space as in " 72.5" is
        // accepted.
        Assert.Equal(expected, actual, 6);
    }

    [Fact]
    public void A_skill_percentage_that_is_no_number_is_refused_but_only_for_the_games_that_read_it()
    {
        OpenGame("GAM01", 'G');
        Assert.Throws<WireFormatException>(() => ZoltAsk.One(_f.Zolt, _f.Zolt.Get_Payout_Scheme2, Skill("ab")));
        OpenGame("GAM01", 'R');
        // A roulette game has no skill field, so the text is not parsed; the call passes by not
        // throwing.
        ZoltAsk.One(_f.Zolt, _f.Zolt.Get_Payout_Scheme2, Skill("ab"));
    }
}
