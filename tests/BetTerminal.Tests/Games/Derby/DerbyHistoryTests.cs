using BetTerminal.Games.Derby.HorseRace;

namespace BetTerminal.Tests.Games.Derby;

/// <summary>A race ticket in the history: its result's horses and its bets as the sale coded them, won against the result.</summary>
public sealed class DerbyHistoryTests
{
    [Theory]
    [InlineData(29, "13Z", true)]   // sequence 1, 3, Z: won by 1 3 Z
    [InlineData(92, "1Z3", false)]
    [InlineData(1029, "13Z", true)] // box: any order
    [InlineData(1920, "Z31", true)]
    [InlineData(2124, "23-", true)] // first and second, filler in the third place
    [InlineData(3520, "-31", false)]
    [InlineData(3929, "-3Z", true)] // second and third
    [InlineData(4059, "1-Z", true)] // first and third
    [InlineData(5055, "1--", true)]
    [InlineData(5955, "Z--", false)]
    [InlineData(6131, "-4-", false)]
    [InlineData(6323, "-3-", true)]
    [InlineData(7009, "--Z", true)]
    [InlineData(9123, "", false)]   // a kind the sale never writes
    public void A_bet_code_is_labelled_by_its_kind_and_won_against_the_result_1_3_Z(int code, string label, bool won)
    {
        int[] result = code / 1000 == 2 ? [1, 2, 9] : [0, 2, 9];
        Assert.Equal((label, won), DerbyHistory.Bet(code, result));
    }

    [Fact]
    public void A_ticket_without_a_result_lists_every_bet_unwon_and_no_win_and_the_result_cell_is_empty()
    {
        var row = Row("-2", [29, 5999, 1123], [2, 1, 4]);
        Assert.Equal([("13Z", 2, false), ("Z--", 1, false), ("234", 4, false)], DerbyHistory.Lines(row, winOnly: false).Select(l => (l.Label, l.Quantity, l.Won)));
        Assert.Empty(DerbyHistory.Lines(row, winOnly: true));
        Assert.Equal("", DerbyHistory.ResultText(row.result));
    }

    [Fact]
    public void The_win_cell_lists_the_won_bets_only_and_the_result_cell_shows_the_horses()
    {
        var row = Row("0905", [5955, 6000, 7004, 905], [3, 1, 2, 5]);
        Assert.Equal("Z16", DerbyHistory.ResultText(row.result));
        Assert.Equal([("Z--", 3), ("-1-", 1), ("Z16", 5)], DerbyHistory.Lines(row, winOnly: true).Select(l => (l.Label, l.Quantity)));
        Assert.Equal(4, DerbyHistory.Lines(row, winOnly: false).Count);
    }

    private static Globals.history_struct Row(string result, int[] codes, int[] quantities)
    {
        var nballs = new int[codes.Length, 2];
        for (int g = 0; g < codes.Length; g++)
        {
            nballs[g, 0] = codes[g];
            nballs[g, 1] = -1;
        }
        return new Globals.history_struct { result = result, nooftupple = codes.Length, nbet = quantities, nballs = nballs, trantype = BetTerminal.Connectivity.Client.SALETRAN };
    }
}
