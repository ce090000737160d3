/*
 * Checks how a raw draw result becomes a result-sheet row and a row of the four-digit grid. R
 * builds the fixed-width result record, Row looks up the scene's game letter and calls
 * ResultSheetCells, and the tests compare the texts, times, pictures and badge that come back. The
 * grid tests feed FourDigitResultGrid lists of results in draw order and check how they are
 * grouped into rows of ten blocks. The 12SORAT checks also depend on the static
 * Globals.SetGameSeriesList, which has to be set before those rows are built.
 */
using BetTerminal.Games.NumberTable.Joker;
using System.Text;
using BetTerminal.Games.NumberTable;
using BetTerminal.Reports;

namespace BetTerminal.Tests.Reports;

/// <summary>Result-sheet rows in each scene's layout; a result a layout cannot show leaves its cell blank.</summary>
public sealed class ResultSheetCellsTests
{
    /// <summary>
    /// Each field is padded with NULs and then cut to its exact width (6, 2 and 4 bytes), so a
    /// short text such as "KH" arrives as K, H, NUL, NUL and an empty one as all NULs. An overlong
    /// text is cut silently, so a mistyped case does not fail here.
    /// </summary>
    public static Globals.zolt_getResults R(string time, string slno, string prize = "0 ")
    {
        var r = new Globals.zolt_getResults();
        Encoding.ASCII.GetBytes(time.PadRight(6, '\0')[..6]).CopyTo(r.draw_time);
        Encoding.ASCII.GetBytes(prize.PadRight(2, '\0')[..2]).CopyTo(r.prize_no);
        Encoding.ASCII.GetBytes(slno.PadRight(4, '\0')[..4]).CopyTo(r.slno);
        return r;
    }

    /// <summary>The game of each layout's scene.</summary>
    private static readonly Dictionary<string, char> GameOf = new()
    {
        ["TripleJackpot"] = 'P',
        ["SingleTargetJP"] = 'O',
        ["SoratJP"] = 'O',
        ["FUNTIMER"] = 'A',
        ["DOUBLEJP"] = 'E',
        ["PICKTHREE"] = '4',
        ["DOUBLE_DIGIT"] = 'G',
        ["Matka"] = 'M',
        ["12_Joker"] = 'J',
        ["12SORAT"] = 'J',
        ["7UP"] = 'W',
    };

    /// <summary>
    /// A scene missing from GameOf throws KeyNotFoundException, so a new layout needs an entry
    /// there before it can be tested.
    /// </summary>
    private static ResultRow Row(string scene, Globals.zolt_getResults r) => ResultSheetCells.Row(scene, GameOf[scene], r);

    /// <summary>
    /// The multiplier is the prize number plus one: "1 " gives 2X and "3 " gives 4X. The
    /// double-digit letter counts from A for tens digit 0, so 23 becomes C23. The Matka sum for
    /// 0458 leaves out the first character: 4 + 5 + 8 = 17, shown as 7.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string> Texts => new()
    {
        { "the three-digit jackpot shows the last three digits and the multiplier", "TripleJackpot", "0123", "1 ", "123", "2X" },
        { "the one-digit jackpot shows the digit", "SingleTargetJP", " 7  ", "3 ", "7", "4X" },
        { "the two-digit jackpot shows the middle pair", "DOUBLEJP", "045 ", "0 ", "45", "1X" },
        { "Pick 3 shows no multiplier", "PICKTHREE", "0123", "0 ", "123", "" },
        { "double digit puts the tens letter first", "DOUBLE_DIGIT", "23  ", "0 ", "C23", "" },
        { "a double digit out of range is blank", "DOUBLE_DIGIT", "123 ", "0 ", "", "" },
        { "a double digit that is no number is blank", "DOUBLE_DIGIT", "2x  ", "0 ", "", "" },
        { "Matka shows the digits and their sum's last digit", "Matka", "0458", "0 ", "458", "7" },
        { "a Matka result with a non-digit has no sum", "Matka", "04x8", "0 ", "4x8", "" },
        { "a prize number that is no number shows no multiplier", "TripleJackpot", "0123", "x ", "123", "" },
        { "Joker shows its rank", "12_Joker", "KH  ", "0 ", "K", "" },
        { "a missing result is blank, not a crash", "TripleJackpot", "", "", "", "" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Text_layouts(string because, string scene, string slno, string prize, string text1, string text2)
    {
        ResultRow row = Row(scene, R("160200", slno, prize));
        Assert.True((text1, text2) == (row.Text1, row.Text2), $"{because}: {row.Text1} | {row.Text2}");
    }

    [Fact]
    public void Times_are_written_in_twelve_hours_and_a_time_that_is_none_is_blank()
    {
        // The same 16:02 draw is written three ways: without a leading zero on the jackpot sheet,
        // with one on the 7UP sheet, and in 24 hours in the dialog. A shared time format would
        // break two of them.
        Assert.Equal("4:02 PM", Row("TripleJackpot", R("160200", "0123")).Time);
        Assert.Equal("04:02 PM", Row("7UP", R("160200", "0123")).Time);
        Assert.Equal("", Row("TripleJackpot", R("99xx00", "0123")).Time);
        Assert.True(Row("FUNTIMER", R("160200", "7")).Dark);
        Assert.Equal("16:02", ResultSheetCells.DialogRow(R("160200", "0123")).Time);
    }

    [Fact]
    public void Picture_layouts_show_their_pictures_or_leave_them_blank()
    {
        // Slot 3 of the 12_Joker layout holds the suit picture, while the 12SORAT layout below
        // puts the picture of the whole card in the same slot.
        Assert.Same(JOKER.CardImages[Globals.GetCardImage('H')], Row("12_Joker", R("1602", "KH")).Pictures[3]);
        // Slot 0 is skipped; the others hold the two dice and their sum, 3 + 4 = 7. In "09x " the
        // 9 is no die face and x is no digit, so every slot stays null.
        var dice = Row("7UP", R("1602", "034 ")).Pictures;
        Assert.Equal(["die-3", "die-4", "sum-7"], dice[1..].Select(p => p!.Name));
        Assert.All(Row("7UP", R("1602", "09x ")).Pictures, p => Assert.Null(p));
        // KH is in this list and gets its picture; AD is not, and its slot stays null.
        Globals.SetGameSeriesList = ["JH", "JS", "QH", "QS", "KH"];
        Assert.Same(JOKER.GetCardImage("K", 0), Row("12SORAT", R("1602", "KH")).Pictures[3]);
        Assert.Null(Row("12SORAT", R("1602", "AD")).Pictures[3]);
        // Prize number 0 means a multiplier of one, which this layout shows as an empty badge,
        // whereas the text layouts write 1X. Prize number 2 gives 3x.
        Assert.Equal("", Row("SoratJP", R("1602", "7", "0 ")).Badge);
        Assert.Equal("3x", Row("SoratJP", R("1602", "7", "2 ")).Badge);
        Assert.Null(Row("SoratJP", R("1602", "x", "2 ")).Pictures[1]);
    }

    [Fact]
    public void The_sheet_shows_the_last_result_on_top()
    {
        var rows = ResultSheetCells.Rows("PICKTHREE", '4', [R("100000", "0111"), R("110000", "0222")]);
        Assert.Equal(["222", "111"], rows.Select(r => r.Text1));
    }

    [Fact]
    public void Thirty_four_digit_results_fill_three_rows_newest_first_on_the_canvas_and_oldest_first_in_the_dialog()
    {
        // Builds three draws at 10, 11 and 12 o'clock with ten results each. The hundreds digit is
        // the block and the last digit is the draw, so 2902 can only be block 9 of the 12 o'clock
        // draw and a misplaced cell shows at once.
        var results = Enumerable.Range(0, 3).SelectMany(d => Enumerable.Range(0, 10)
            .Select(b => R($"1{d}0000", (2000 + 100 * b + d).ToString("D4", System.Globalization.CultureInfo.InvariantCulture)))).ToList();
        var canvas = FourDigitResultGrid.Rows(results, newestFirst: true);
        Assert.Equal(["12:00 PM", "11:00 AM", "10:00 AM"], canvas.Select(r => r.Time));
        Assert.Equal(["2002", "2102", "2902"], new[] { 0, 1, 9 }.Select(i => canvas[0].Blocks[i]));
        var dialog = FourDigitResultGrid.Rows(results, newestFirst: false);
        Assert.Equal(["10:00", "11:00", "12:00"], dialog.Select(r => r.Time));
        Assert.Equal("2900", dialog[0].Blocks[9]);
        // Header takes the thousand and the block, 2 and 1, giving 2100 to 2199; TabLabel covers
        // the whole thousand.
        Assert.Equal(("2100-2199", "2000-2999"), (FourDigitResultGrid.Header(2, 1), FourDigitResultGrid.TabLabel(2)));
    }

    [Fact]
    public void A_short_draw_leaves_its_missing_blocks_blank_and_a_non_digit_result_is_blank()
    {
        // The two results of this draw take the last two of the ten blocks: 2000 lands in block 8,
        // and 21x0 holds block 9 but shows blank because of its x. Position in the draw, not the
        // number's own hundreds digit, decides the block here.
        var rows = FourDigitResultGrid.Rows([R("100000", "2000"), R("100000", "21x0")], newestFirst: true);
        Assert.Equal(["", "", "", "", "", "", "", "", "2000", ""], rows[0].Blocks);
    }
}
