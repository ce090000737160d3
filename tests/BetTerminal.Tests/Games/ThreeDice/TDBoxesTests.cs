/*
 * Checks the table's rules as plain calls, with no scene or server: which boxes win on three dice,
 * which bet code each box has, which chip a stack shows and how a result text turns into faces.
 */
using BetTerminal.Games.ThreeDice.DiceTable;

namespace BetTerminal.Tests.Games.ThreeDice;

/// <summary>Every kind of box against a table of throws, the chip a stack is drawn as, and the listed results the strip reads.</summary>
public class TDBoxesTests
{
    /// <summary>
    /// For 114 the sum 6 makes SMALL and EVEN win, and two ones are enough for 1-1. For 555 the sum
    /// 15 wins as a total, yet SMALL, BIG, ODD and EVEN all lose, because a triple beats them.
    /// </summary>
    public static TheoryData<string, string, string> Throws => new()
    {
        // dice, boxes that win, boxes that lose
        { "114", "ONE FOUR 1-1 1-4 SMALL EVEN 6", "TWO 4-4 BIG ODD 123456 1-1-1 7" },
        { "555", "123456 5-5 5-5-5 15 FIVE", "SMALL BIG ODD EVEN 4-4-4 1-5 SIX" },
        { "236", "2-3 3-6 2-6 BIG ODD 11 TWO THREE SIX", "2-2 SMALL EVEN 123456 1-2 FOUR 10" },
        { "616", "6-6 1-6 ONE SIX BIG ODD 13", "1-1 6-6-6 SMALL EVEN 12" },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void A_box_wins_on_the_three_dice_as_its_name_says(string dice, string winning, string losing)
    {
        int a = dice[0] - '0', b = dice[1] - '0', c = dice[2] - '0';
        foreach (var name in winning.Split(' ')) Assert.True(TDBoxes.Wins(name, a, b, c), $"{name} on {dice}");
        foreach (var name in losing.Split(' ')) Assert.False(TDBoxes.Wins(name, a, b, c), $"{name} on {dice}");
    }

    [Fact]
    public void Faces_outside_one_to_six_win_nothing_and_every_box_has_the_servers_code()
    {
        Assert.False(TDBoxes.Wins("ONE", 1, 7, 2));
        Assert.False(TDBoxes.Wins("123456", 0, 0, 0));
        // A name that is no box of the table wins nothing, whatever its digits.
        Assert.False(TDBoxes.Wins("1-4-1", 1, 4, 1));
        Assert.Equal(52, TDBoxes.All.Count);
        // A box without a code becomes an empty text here, which fails the four-character pattern
        // instead of passing unnoticed.
        Assert.All(TDBoxes.All, b => Assert.Matches("^[0-9A-Z]{4}$", TDBetCodes.Of(b.Name) ?? ""));
        Assert.Equal(TDBoxes.All.Count, TDBoxes.All.Select(b => TDBetCodes.Of(b.Name)).Distinct().Count());
    }

    /// <summary>
    /// A stake of 30 gives chip 10, and 7 falls to chip 1 because no larger chip divides it. An
    /// empty stack gives 0.
    /// </summary>
    [Theory]
    [InlineData(50000, 25000)]
    [InlineData(20000, 10000)]
    [InlineData(30, 10)]
    [InlineData(7, 1)]
    [InlineData(100000, 100000)]
    [InlineData(0, 0)]
    public void A_stack_is_drawn_as_the_largest_chip_that_divides_its_stake(int stake, int chip) =>
        Assert.Equal(chip, TDBoxes.StackChip(stake));

    /// <summary>
    /// A leading zero is accepted, so 0356 and 356 read alike, while a single face of 7 voids the
    /// whole result.
    /// </summary>
    [Theory]
    [InlineData("0356", new[] { 3, 5, 6 })]
    [InlineData("356", new[] { 3, 5, 6 })]
    [InlineData("-1", null)]
    [InlineData("0376", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_listed_result_is_three_faces_or_none(string? slno, int[]? faces) =>
        Assert.Equal(faces, ThreeDiceMainScript.ResultFaces(slno));
}
