/*
 * Checks the arithmetic, refusals and print texts of the day-wise and game-wise sale sheets. Day
 * and Game build server records, From turns a list of them into a sheet, and the tests read its
 * row cells, total cells and print text. Print texts are one string with "--" between lines, so
 * Fixture joins a file's lines the same way before comparing. It finds the Fixtures folder through
 * the path of this source file recorded at compile time, so the tests need the source tree in
 * place at run time.
 */
using System.Runtime.CompilerServices;
using BetTerminal.Connectivity;
using BetTerminal.Reports;

namespace BetTerminal.Tests.Reports;

/// <summary>The day-wise and game-wise sheets: their rows and totals to the cent, and their print texts against fixture files.</summary>
public sealed class SaleReportSheetTests
{
    /// <summary>
    /// A fixed print moment, so the texts compared with the fixture files do not depend on the
    /// clock.
    /// </summary>
    private static readonly DateTime Now = new(2026, 12, 2, 15, 4, 5);

    /// <summary>
    /// The sale passed in is already net of cancelled tickets; the sheet adds the cancel amount
    /// back to get the play figure.
    /// </summary>
    private static ZOLT.datesale_report Day(int d, double sale, double claim, double purchase, double cancel) =>
        new() { date = new Globals.b_date(new DateTime(2026, 12, d)), sale = sale, claim = claim, Purchase = purchase, Cancel = cancel };

    /// <summary>
    /// The name is filled with NULs to 21 characters, as in a fixed-width record. PadRight does not
    /// cut, so keep test names within 21.
    /// </summary>
    private static ZOLT.lottwise_report Game(string name, double sale, double claim, double purchase) =>
        new() { lt_name = name.PadRight(21, '\0').ToCharArray(), sale = sale, claim = claim, purches = purchase };

    /// <summary>A fixture's lines joined as the print text joins them: "--" after every line but the last.</summary>
    private static string Fixture(string name, [CallerFilePath] string here = "") =>
        string.Join("--", File.ReadAllLines(Path.Combine(Path.GetDirectoryName(here)!, "Fixtures", name)));

    [Fact]
    public void A_day_shows_play_cancel_gross_win_margin_and_net()
    {
        // Play is sale plus cancel, 1500 + 20 = 1520. Margin is sale minus purchase, 1500 - 300 =
        // 1200, and net is purchase minus claim, 300 - 200 = 100.
        DayWiseSheet sheet = DayWiseSheet.From([Day(1, 1500, 200, 300, 20)]);
        Assert.Equal(["01-12-2026", "1520.00", "20.00", "1500.00", "200.00", "1200.00", "100.00"], sheet.Rows[0].Cells);
    }

    [Fact]
    public void Totals_are_the_sums_of_the_shown_cents_and_no_amount_is_cut()
    {
        // Amounts are rounded to cents per day and then added, so the totals agree with the rows
        // above them. The claims 0.105 and 0.2 show as 0.11 and 0.20 and total 0.31; play is 0.10
        // + 123456.99 = 123457.09. With no purchase, net is the claims with a minus sign.
        DayWiseSheet sheet = DayWiseSheet.From([Day(1, 0.1, 0.105, 0, 0), Day(2, 0.2, 0.2, 0, 123456.785)]);
        Assert.Equal(["123457.09", "123456.79", "0.30", "0.31", "0.30", "-0.31"], sheet.TotalCells);
    }

    [Fact]
    public void The_day_wise_print_text_matches_its_fixture_and_has_no_empty_line()
    {
        DayWiseSheet sheet = DayWiseSheet.From([Day(1, 1500, 200, 300, 20), Day(2, 12345.5, 0.1, 12000.2, 0)]);
        string text = sheet.PrintText(Now, "demo", new DateTime(2026, 12, 1), new DateTime(2026, 12, 2));
        Assert.Equal(Fixture("daywise-print.txt"), text);
        // Two separators in a row would stand for an empty line, and one at the very end for an
        // empty last line.
        Assert.DoesNotContain("----", text);
        Assert.False(text.EndsWith("--", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_range_prints_only_the_totals()
    {
        string text = DayWiseSheet.From([]).PrintText(Now, "demo", Now, Now);
        Assert.StartsWith(DayWiseSheet.StyleLine + "--    ALL TOTAL --Total Play Points.:      0.00--", text);
    }

    [Fact]
    public void An_amount_that_is_no_number_or_a_day_that_is_no_date_is_refused_with_its_place()
    {
        // One bad amount refuses the whole sheet instead of printing a wrong total, and the
        // message names the field, the day and its date so the record can be found.
        var bad = Assert.Throws<ReportDataException>(() => DayWiseSheet.From([Day(1, 1, 0, 0, 0), Day(2, double.NaN, 0, 0, 0)]));
        Assert.Contains("sale of day 2 (02-12-2026)", bad.Message);
        // The date parts are set directly because new DateTime(2026, 2, 31) would itself throw
        // before the sheet saw the record. The message repeats the raw parts, as there is no valid
        // date to format.
        var noDate = new ZOLT.datesale_report { date = new Globals.b_date { day = 31, month = 2, year = 2026 } };
        Assert.Contains("31/2/2026", Assert.Throws<ReportDataException>(() => DayWiseSheet.From([noDate])).Message);
    }

    [Fact]
    public void A_game_shows_sale_margin_win_and_difference_and_its_name_loses_the_nul_fill()
    {
        // Margin is sale minus purchase, 1000 - 900 = 100, and the difference is purchase minus
        // claim, 900 - 600 = 300. The date here is written with slashes, while day-wise rows use
        // dashes.
        GameWiseSheet sheet = GameWiseSheet.From([new ZOLT.lottwise_header
        {
            date = new Globals.b_date(new DateTime(2026, 12, 2)), ndetl = 1, lottwisereport = [Game("DODEZU DAVIRUZ", 1000, 600, 900)],
        }]);
        Assert.Equal(["DODEZU DAVIRUZ", "1000.00", "100.00", "600.00", "300.00"], sheet.Days[0].Games[0].Cells);
        Assert.Equal("02/12/2026", sheet.Days[0].DateText);
    }

    [Fact]
    public void Days_without_games_are_left_out_and_only_such_days_mean_data_not_found()
    {
        var empty = new ZOLT.lottwise_header { date = new Globals.b_date(new DateTime(2026, 12, 1)), ndetl = 0 };
        var full = new ZOLT.lottwise_header
        {
            date = new Globals.b_date(new DateTime(2026, 12, 2)),
            ndetl = 2,
            lottwisereport = [Game("A", 10, 5, 9), Game("B", 20.25, 0, 20)],
        };
        // The day with ndetl 0 is dropped, so Days[0] is the second header. The totals run over
        // both games: margin 1 + 0.25 = 1.25, difference 4 + 20 = 24.
        GameWiseSheet two = GameWiseSheet.From([empty, full]);
        Assert.Equal((1, 2, false), (two.Days.Count, two.Days[0].Games.Count, two.DaysWithoutGames));
        Assert.Equal(["30.25", "1.25", "5.00", "24.00"], two.TotalCells);
        // The flag needs at least one day received and no game in any of them; an empty list
        // leaves it false, so a caller can tell the two cases apart.
        Assert.True(GameWiseSheet.From([empty]).DaysWithoutGames);
        Assert.False(GameWiseSheet.From([]).DaysWithoutGames);
    }

    [Fact]
    public void The_game_wise_print_text_matches_its_fixture()
    {
        GameWiseSheet sheet = GameWiseSheet.From([new ZOLT.lottwise_header
        {
            date = new Globals.b_date(new DateTime(2026, 12, 2)), ndetl = 2,
            lottwisereport = [Game("DODEZU DAVIRUZ", 1000, 600, 900), Game("MATKA", 12345.5, 0, 12345.5)],
        }]);
        Assert.Equal(Fixture("gamewise-print.txt"), sheet.PrintText(Now, "demo", new DateTime(2026, 12, 1), new DateTime(2026, 12, 2)));
    }

    [Fact]
    public void The_pick_3_copies_show_purchase_claims_and_their_difference_in_plain_numbers_and_whole_margins()
    {
        // These cells start from purchase instead of sale: purchase 300, claims 200, difference
        // 100, then the cancel amount, which the totals leave out.
        DayWiseSheet day = DayWiseSheet.From([Day(1, 1500, 200, 300, 20)]);
        Assert.Equal(["2026-12-01", "300", "200", "100", "20"], DayWiseSheet.Pick3Cells(day.Rows[0]));
        Assert.Equal(["300", "200", "100"], day.Pick3TotalCells);
        // Unlike PrintText, this text ends its last line with the separator too, and an empty
        // sheet gives an empty string instead of zero totals.
        Assert.Equal("         VexoP-- [For Amusement Only]--        demo--       01/12/2026--Play Pts.  :       300--"
            + "Win Pts.   :       200--Pts Diff   :       100--Cancel Pts.:        20--", day.Pick3PrintText("demo"));
        Assert.Equal("", DayWiseSheet.From([]).Pick3PrintText("demo"));

        GameWiseSheet games = GameWiseSheet.From([new ZOLT.lottwise_header
        {
            date = new Globals.b_date(new DateTime(2026, 12, 2)), ndetl = 2,
            lottwisereport = [Game("DODEZU DAVIRUZ", 1000, 600, 900), Game("MATKA", 24690.5, 0, 12345)],
        }]);
        // The difference here is sale minus claim, 1000 - 600 = 400, not purchase minus claim as
        // in the normal cells; the last cell is still sale minus purchase. The name is shortened
        // to DODEZU.
        Assert.Equal(["DODEZU", "1000", "600", "400", "100"], GameWiseSheet.Pick3Cells(games.Days[0].Games[0]));
        // 24690.5 - 12345 = 12345.5 keeps its fraction and all its digits, and the total adds the
        // first game's 100 to give 12445.5.
        Assert.Equal("12345.5", GameWiseSheet.Pick3Cells(games.Days[0].Games[1])[4]);
        Assert.Equal(["25690.5", "600", "25090.5", "12445.5"], games.Pick3TotalCells);
    }
}
