using BetTerminal.Games.ThreeDice.DiceTable;
using BetTerminal.Tests.Data;

namespace BetTerminal.Tests.Games.ThreeDice;

/// <summary>A ticket's bet lines read from its history row: labelled by code, judged on the draw's dice with the served pays.</summary>
public class TDHistoryTests : SessionTest
{
    public TDHistoryTests() =>
        // The scheme's lines as the loopback server serves them.
        TDPays.Store([2, 3, 4, 7, 7, 9, 13, 18, 31, 61, 6, 11, 2, 2, 31, 181]);

    private static Globals.history_struct Row(string result, params (string Code, int Qty)[] lines) => new()
    {
        trantype = BetTerminal.Connectivity.Client.SALETRAN,
        result = result,
        nooftupple = lines.Length,
        series = lines.Select(l => l.Code).ToArray(),
        nbet = lines.Select(l => l.Qty).ToArray(),
    };

    [Fact]
    public void A_tickets_lines_are_labelled_and_judged_on_its_dice_with_the_served_pays()
    {
        var row = Row("144", ("1444", 2), ("D444", 1), ("2114", 3), ("S111", 1), ("M126", 1), ("B666", 1), ("X999", 4));
        var lines = TDHistory.Lines(row, winOnly: false);
        Assert.Equal(
            [("Four On Any Dice", true, 6.0), ("Four-Four", true, 11), ("One-Four", true, 18), ("Small", true, 2), ("Total-9", true, 7), ("Big", false, 0), ("X999", false, 0)],
            lines.Select(l => (l.Label, l.Won, l.Pays)));
        Assert.Equal(5, TDHistory.Lines(row, winOnly: true).Count);
        Assert.Equal("1 4 4  (9)", TDHistory.ResultText(row));
    }

    [Fact]
    public void A_triple_loses_small_big_odd_and_even_and_a_row_without_its_draw_shows_no_dice()
    {
        var triple = TDHistory.Lines(Row("333", ("S111", 1), ("B666", 1), ("O111", 1), ("E666", 1), ("T333", 1), ("A111", 1)), winOnly: false);
        Assert.Equal([false, false, false, false, true, true], triple.Select(l => l.Won));
        Assert.Equal(["Small", "Big", "Odd", "Even", "Three-Three-Three", "Same Number on all Dices"], triple.Select(l => l.Label));

        // A sale still waiting for its draw holds "-1": no dice, no line won, never a crash.
        var waiting = Row("-1", ("1111", 5), ("A111", 1));
        Assert.Equal("", TDHistory.ResultText(waiting));
        Assert.All(TDHistory.Lines(waiting, winOnly: false), l => Assert.False(l.Won));
        Assert.Empty(TDHistory.Lines(Row("1x4", ("1111", 1)), winOnly: true));
    }
}
