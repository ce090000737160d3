/*
 * Checks how a ticket's recorded bet lines become labelled boxes with the winning ones marked, and
 * how an account transaction becomes a statement row. L and Boxes feed StatementSheet.BetBoxes
 * with a game letter, coded bets and a result, and compare each box's text and mark in order. Row
 * builds a transaction whose cells are then read by index, with the result at index 6. Roulette
 * grouping, the Andar Bahar texts and the splitting of four-digit results have tests of their own.
 */
using BetTerminal.Reports;

namespace BetTerminal.Tests.Reports;

/// <summary>The account statement's rows and a ticket's bet boxes with the winning bets marked.</summary>
public sealed class StatementSheetTests
{
    /// <summary>
    /// The defaults suit games where each line is its own box; the roulette test sets sno and
    /// pattern because its lines are grouped by them.
    /// </summary>
    private static Globals.lsbdetl2 L(string slno, string qty = "    1", ushort sno = 1, string pattern = "") =>
        new() { srv_trno = 77, sno = sno, slno = slno, sqty = qty, match_pattern = pattern };

    private static (string, bool)[] Boxes(char letter, string result, params string[] slnos) =>
        StatementSheet.BetBoxes(letter, slnos.Select(s => L(s)).ToList(), result).Select(b => (b.Text, b.Wins)).ToArray();

    /// <summary>
    /// In most rows the first character of a bet is its kind and the rest its digits: for 'P',
    /// "2023" is a double on 23 and wins against 123 because the last two digits agree. Akada wins
    /// on the digit sum, 1 + 2 + 3 = 6. Before the draw the result is blanks, which must not count
    /// as a sum of 0, or Akada-0 would be marked. In "3\05\0" a NUL sits before the digit and has
    /// to be skipped to reach CLOSE-5.
    /// </summary>
    public static TheoryData<string, char, string, string[], (string, bool)[]> Marks => new()
    {
        { "Dodezu Daviruz marks the triple, double and single of the result's last three digits", 'P', "x123",
            ["1123", "2023", "3003", "1124", "2013", "3004"],
            [("123", true), ("23", true), ("3", true), ("124", false), ("13", false), ("4", false)] },
        { "Matka's Akada marks the last digit of the digit sum", 'M', "0123", ["36", "35", "0123", "1123", "2124"],
            [("Akada-6", true), ("Akada-5", false), ("Triple-123", true), ("DP-123", true), ("SP-124", false)] },
        { "Matka's Akada marks nothing before the draw", 'M', "    ", ["30", "36"], [("Akada-0", false), ("Akada-6", false)] },
        { "a Pick 3 box bet in another order is not marked", '4', "0123", ["2321", "1123", "3120", "412\0", "5103"],
            [("BOX     -  321", false), ("STRIGHT-123", true), ("FP      -  12", true), ("BP      -  2", false), ("SP      -  13", true)] },
        { "Raredu Dureviz marks a pair, an open and a close digit", 'E', "x45 ", ["145\0\0", "24", "3\05\0", "146"],
            [("45", true), ("OPEN-4", true), ("CLOSE-5", true), ("46", false)] },
        { "a 4-digit bet is marked when it is one of the result's groups", 'F', "1234567890123456\0\0\0\0", ["5678", "5679"],
            [("5678", true), ("5679", false)] },
        { "a kind its game does not list shows no text and no mark", 'P', "x123", ["9123"], [("", false)] },
        { "a letter without boxes shows none", 'C', "x123", ["1123"], [] },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void Bet_boxes_and_their_marks(string because, char letter, string result, string[] slnos, (string, bool)[] expected)
    {
        // SequenceEqual also fails on a missing, extra or reordered box; the message prints the
        // actual boxes, since Assert.True alone would show none.
        Assert.True(expected.SequenceEqual(Boxes(letter, result, slnos)), because + ": " + string.Join(" | ", Boxes(letter, result, slnos)));
    }

    [Fact]
    public void A_roulette_bet_is_one_box_of_its_numbers_with_37_as_00_and_00_as_0()
    {
        // Eleven lines make three bets: lines sharing an sno form one box, and the pattern holds
        // the bet's line count, 2, 1 and 8. The last bet is entered from 20 down to 13 to show
        // that the box sorts its numbers. Each box shows the quantity of one line, not the sum
        // over its lines.
        var lines = new List<Globals.lsbdetl2> { L("00", "5", 1, "2"), L("37", "5", 1, "2"), L("17", "9", 2, "1") };
        lines.AddRange(Enumerable.Range(0, 8).Select(i => L((20 - i).ToString("D2", System.Globalization.CultureInfo.InvariantCulture), "2", 3, "8")));
        var boxes = StatementSheet.BetBoxes('R', lines, "x");
        Assert.Equal([("0-00", "5"), ("17", "9"), ("13-14-15-16-17-18-19-20", "2")], boxes.Select(b => (b.Text, b.Qty)));
        Assert.Equal(3, StatementSheet.RepeatedMatchPatterCount(lines));
    }

    [Fact]
    public void Andar_bahar_bets_are_written_out()
    {
        // The first character picks the group: 0 a rank, 1 a suit, 2 a colour, 3 a range, while A
        // and B stand alone. Z9 fits no group and comes back unchanged, so an unknown code stays
        // visible.
        string[] texts = ["0 K", "0 T", "1H", "2C", "2D", "3 1", "3 2", "A", "B", "Z9"];
        Assert.Equal(["King", "10", "Hearts", "Black", "Red", "A to 6", "8 to K", "Andar", "Bahar", "Z9"],
            texts.Select(BetTerminal.Games.CardTable.AndarBahar.AndarBaharReports.Text));
    }

    [Fact]
    public void A_four_digit_result_of_forty_digits_splits_into_ten_groups_and_a_blank_one_into_none()
    {
        // Ten groups of four digits make forty characters, and the NUL fill after them must not
        // become an eleventh group.
        string result = string.Concat(Enumerable.Range(0, 10).Select(i => (1000 + i).ToString(System.Globalization.CultureInfo.InvariantCulture))) + "\0\0\0\0";
        Assert.Equal(Enumerable.Range(1000, 10).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), StatementSheet.ResultSorting(result));
        // A blank first group ends the split even though digits follow it, and an incomplete group
        // at the end, the 56 of 123456, is dropped.
        Assert.Empty(StatementSheet.ResultSorting("    1234"));
        Assert.Equal(["1234"], StatementSheet.ResultSorting("123456"));
    }

    /// <summary>
    /// The in/out amount is derived as win minus stake, so the defaults give -10; the closing
    /// balance stays 990 whatever is passed.
    /// </summary>
    private static Globals.zolt_custTran Row(char letter, string resno, char cancel = 'N', double amt = 10, double win = 0) => new()
    {
        srv_trno = 5001,
        lt_name = "GAME",
        lt_type = letter,
        draw_time = "16:02:00",
        amt = amt,
        winamt = win,
        inout_amt = win - amt,
        Close_Amt = 990,
        resno = resno,
        is_cancel = cancel,
    };

    [Fact]
    public void Statement_cells_show_amounts_as_money_wins_as_plain_numbers_and_the_result_by_game()
    {
        // For 'P' the first character and the blanks are dropped, so "x1 2 3" reads 123. Stake and
        // balance have two decimals, while win and in/out are plain numbers.
        StatementLine row = StatementSheet.Row(Row('P', "x1 2 3"));
        Assert.Equal(["5001", "GAME", "16:02:00", "10.00", "0", "-10", "123", "990.00", ""], row.Cells);
        Assert.False(row.Cancelled);
        // A stake of zero leaves its cell empty instead of showing 0.00.
        Assert.Equal("", StatementSheet.Row(Row('P', "x", amt: 0)).Cells[3]);
        Assert.Equal("1234567", StatementSheet.Row(Row('O', "1234 5678 9")).Cells[6]);
        // Only the first group of a four-digit result fits the cell; the FourDigit flag marks such
        // a row.
        Assert.Equal("1234", StatementSheet.Row(Row('F', "12345678")).Cells[6]);
        Assert.True(StatementSheet.Row(Row('F', "12345678")).FourDigit);
        StatementLine joker = StatementSheet.Row(Row('J', "KH"));
        Assert.Equal(("K", 'H'), (joker.Cells[6], joker.ResultSuit));
        // With a blank rank the suit is withheld as well, so no suit appears beside an empty
        // result.
        Assert.Equal(("", null), (StatementSheet.Row(Row('J', " H")).Cells[6], StatementSheet.Row(Row('J', " H")).ResultSuit));
    }

    [Fact]
    public void A_cancelled_ticket_reads_cancel()
    {
        // The cancel mark takes precedence over the game: an 'F' row loses both its result text
        // and its FourDigit flag.
        StatementLine row = StatementSheet.Row(Row('F', "12345678", 'Y'));
        Assert.Equal(("Cancel", true, false), (row.Cells[6], row.Cancelled, row.FourDigit));
    }
}
