/*
 * Checks the fixed 42-cell month grid and the month arithmetic of CalendarGrid against hand-worked
 * dates. A grid's first cell is a Sunday, so the cells before the first of the month show the end
 * of the previous month and those after its last day show the start of the next. The tests slice
 * the array by position: day d sits at the weekday of the first, counted from Sunday as 0, plus d
 * - 1.
 */
using BetTerminal.Reports;

namespace BetTerminal.Tests.Reports;

/// <summary>The month grid every date picker shows, and the day arithmetic of moving between months.</summary>
public sealed class CalendarGridTests
{
    /// <summary>
    /// Handed to the grid as the current day, so it alone decides which days are still ahead,
    /// whatever the real clock says.
    /// </summary>
    private static readonly DateTime Today = new(2026, 12, 5);

    private static string Days(IEnumerable<DayCell> cells) => string.Join(",", cells.Select(c => c.Day));

    [Fact]
    public void A_month_starting_on_sunday_has_no_previous_days_and_february_shows_fourteen_next_days()
    {
        DayCell[] grid = CalendarGrid.Month(2026, 2, Today);
        Assert.Equal(42, grid.Length);
        Assert.Equal(new DateTime(2026, 2, 1), grid[0].Date);
        // 1 February 2026 is a Sunday, so nothing comes before it and 42 - 28 leaves 14 trailing
        // cells.
        Assert.All(grid[..28], c => Assert.True(c.InMonth && c.Selectable));
        Assert.Equal("1,2,3,4,5,6,7,8,9,10,11,12,13,14", Days(grid[28..]));
        Assert.All(grid[28..], c => Assert.False(c.InMonth || c.Selectable));
    }

    [Fact]
    public void A_thirty_one_day_month_starting_on_saturday_fills_cells_six_to_thirty_six()
    {
        DayCell[] grid = CalendarGrid.Month(2026, 8, Today);
        Assert.Equal("26,27,28,29,30,31", Days(grid[..6]));
        // The first is a Saturday, offset 6, so the month ends before cell 6 + 31 = 37 and five
        // cells remain.
        Assert.Equal(Enumerable.Range(1, 31), grid[6..37].Select(c => c.Day));
        Assert.Equal("1,2,3,4,5", Days(grid[37..]));
        Assert.Equal(31, grid.Count(c => c.Selectable));
    }

    [Fact]
    public void February_of_a_leap_year_has_twenty_nine_days_after_the_last_days_of_january()
    {
        DayCell[] grid = CalendarGrid.Month(2024, 2, Today);
        Assert.Equal("28,29,30,31", Days(grid[..4]));
        // The first is a Thursday, offset 4, which puts the 29th at 4 + 28 = 32.
        Assert.Equal(new DateTime(2024, 2, 29), grid[32].Date);
        Assert.Equal("1,2,3,4,5,6,7,8,9", Days(grid[33..]));
    }

    [Fact]
    public void Days_after_today_and_every_day_of_a_later_month_cannot_be_picked()
    {
        DayCell[] december = CalendarGrid.Month(2026, 12, Today);
        Assert.Equal([1, 2, 3, 4, 5], december.Where(c => c.Selectable).Select(c => c.Day));
        Assert.DoesNotContain(CalendarGrid.Month(2027, 1, Today), c => c.Selectable);
    }

    [Theory]
    [InlineData("2026-01-31", 1, "2026-02-28")]
    [InlineData("2024-01-31", 1, "2024-02-29")]
    [InlineData("2026-03-31", -1, "2026-02-28")]
    [InlineData("2026-12-15", 1, "2027-01-15")]
    [InlineData("2026-01-15", -1, "2025-12-15")]
    public void A_moved_day_is_cut_to_the_length_of_its_new_month(string from, int months, string expected)
    {
        Assert.Equal(DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture),
            CalendarGrid.MoveMonths(DateTime.Parse(from, System.Globalization.CultureInfo.InvariantCulture), months));
    }

    [Fact]
    public void The_year_list_runs_from_2001_to_nine_years_ahead_and_days_are_built_from_numbers()
    {
        IReadOnlyList<int> years = CalendarGrid.Years(new DateTime(2026, 6, 1));
        Assert.Equal((2001, 2035, 35), (years[0], years[^1], years.Count));
        // April has 30 days, so 31 is cut to the 30th instead of throwing.
        Assert.Equal(new DateTime(2026, 4, 30), CalendarGrid.Day(2026, 4, 31));
        Assert.Equal("December", CalendarGrid.MonthNames[11]);
        Assert.Equal(42, CalendarGrid.Month(1, 1, Today).Length); // the calendar's first month has no days before it
    }
}
