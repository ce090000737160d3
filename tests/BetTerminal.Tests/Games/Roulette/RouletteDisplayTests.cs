/*
 * Checks the arithmetic and naming behind the result display and the ticket detail by calling
 * static methods on hand-made input, with no scene open. Only the ticket case writes shared state,
 * the pay rates in Globals that the detail's win amounts depend on, and Dispose resets them so
 * that later tests do not inherit them.
 */
using BetTerminal.Games.Roulette;

namespace BetTerminal.Tests.Games.Roulette;

/// <summary>What the result display and the ticket detail compute: hot and cold numbers, shares, result rows, bet lines.</summary>
public sealed class RouletteDisplayTests : IDisposable
{
    public void Dispose() => TerminalStatics.Reset();

    [Fact]
    public void Hot_and_cold_numbers_come_from_real_results_only_with_ties_to_the_higher_and_the_lower_number()
    {
        // One count per pocket 0 to 36, indexed by the pocket itself. All zeros means no results,
        // and both lists must then be empty rather than filled with arbitrary numbers.
        var counts = new int[37];
        Assert.Empty(TopLeftCamera.Hot(counts, 5));
        Assert.Empty(TopLeftCamera.Cold(counts, 5));
        counts[7] = 2;
        counts[12] = 1;
        counts[30] = 1;
        // Three results of three numbers: three ranks, never made-up ones.
        Assert.Equal([7, 30, 12], TopLeftCamera.Hot(counts, 5));
        // Numbers 12 and 30 tie at one hit: the cold list puts 12 first, the hot list 30. Pockets
        // with no hits stay out of the cold list too.
        Assert.Equal([12, 30, 7], TopLeftCamera.Cold(counts, 5));
        // Now 28 pockets have hits (27 by the remainder, plus 12), many of them tied, so the cap
        // of five applies and ties must not repeat a number.
        for (int n = 0; n < 37; n++) counts[n] += n % 4;
        Assert.Equal(5, TopLeftCamera.Hot(counts, 5).Length);
        Assert.Equal(5, TopLeftCamera.Hot(counts, 5).Distinct().Count());
    }

    /// <summary>
    /// A total of zero must give a plain 0% and not a division by zero; 1 of 3 shows the rounding
    /// to two decimals.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, "0%")]
    [InlineData(1f, 3, "33.33%")]
    [InlineData(2f, 2, "100.00%")]
    public void A_share_of_the_days_results_reads_with_two_decimals(float count, int total, string text) =>
        Assert.Equal(text, TopLeftCamera.Share(count, total));

    [Theory]
    [InlineData(0, "--", "--")]
    [InlineData(36, "EVEN", "3RD 12")]
    [InlineData(13, "ODD", "2ND 12")]
    public void A_result_row_names_the_parity_and_dozen_and_a_zero_none(int n, string parity, string dozen)
    {
        var cols = TopRightCamera.Columns(n);
        Assert.Equal((parity, dozen), (cols[0], cols[2]));
    }

    /// <summary>
    /// Blanks around the number are ignored, and the double zero is held as 37, which makes 37 the
    /// highest valid pocket and 38 none.
    /// </summary>
    [Theory]
    [InlineData(" 17 ", 17)]
    [InlineData("00", 37)]
    [InlineData("-1", null)]
    [InlineData("38", null)]
    [InlineData("", null)]
    public void A_result_text_is_a_pocket_or_none(string text, int? pocket) => Assert.Equal(pocket, TopLeftCamera.Pocket(text));

    /// <summary>
    /// Builds a history row from stakes and their numbers. Each bet has 18 number cells, and the
    /// spare ones hold -1 because 0 is a real pocket and would read as a bet on zero.
    /// </summary>
    private static Globals.history_struct Ticket(string result, params (int Stake, int[] Numbers)[] bets)
    {
        var row = new Globals.history_struct { result = result, nooftupple = bets.Length, nbet = bets.Select(b => b.Stake).ToArray(), nballs = new int[bets.Length, 18] };
        for (int k = 0; k < bets.Length; k++)
            for (int c = 0; c < 18; c++) row.nballs[k, c] = c < bets[k].Numbers.Length ? bets[k].Numbers[c] : -1;
        return row;
    }

    [Fact]
    public void The_ticket_detail_names_each_bet_and_keeps_the_winning_ones_on_the_win_side_with_the_terminals_sum_marked()
    {
        Globals.ROctoDecuplePay = 2;
        Globals.RSinglePay = 36;
        Globals.RDoublePay = 18;
        // The 18 red numbers fill a whole row of cells, so this bet also covers the case without
        // any -1 padding.
        var red = Enumerable.Range(1, 36).Where(TopLeftCamera.IsRed).ToArray();
        var row = Ticket("3", (10, red), (5, [17]), (4, [0, 37]));
        var win = RouletteHistory.Lines(row, winOnly: true);
        // Result 3 is red, so only the first bet wins: 10 x 2 = 20. The 17 and the 0-00 pair miss
        // it.
        Assert.Equal(new RouletteHistory.DetailLine("RED", 10, 20, true), Assert.Single(win));
        Assert.Equal("10 : 20" + RouletteHistory.ComputedMark, RouletteHistory.AmountText(win[0]));
        var all = RouletteHistory.Lines(row, winOnly: false);
        Assert.Equal(["RED", "17", "0-00"], all.Select(l => l.Label));
        Assert.Equal([20, 0, 0], all.Select(l => l.Win));
        // A ticket whose draw has not fallen covers nothing.
        Assert.Empty(RouletteHistory.Lines(Ticket("-1", (5, [17])), winOnly: true));
    }
}
