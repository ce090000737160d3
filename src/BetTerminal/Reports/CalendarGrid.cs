namespace BetTerminal.Reports;

/// <summary>
/// The day grid that every date picker shows: 42 cells in six weeks from Sunday. The 1st of the month sits
/// in the cell of its weekday, the cells before it hold the previous month's last days and the cells after
/// the month's end the next month's first days. Only days of the shown month up to today may be picked.
/// Dates are built from numbers, never from text.
/// </summary>
public static class CalendarGrid
{
    public const int Cells = 42;
    public const int FirstYear = 2001;
    public const int YearsAhead = 9;

    public static readonly string[] MonthNames =
        ["January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December"];

    public static DayCell[] Month(int year, int month, DateTime today)
    {
        // The grid reaches a week into the months around; the calendar's first and last months have none.
        var first = new DateTime(Math.Clamp(year, 2, 9998), Math.Clamp(month, 1, 12), 1);
        year = first.Year;
        month = first.Month;
        int lead = (int)first.DayOfWeek;
        var cells = new DayCell[Cells];
        for (int i = 0; i < Cells; i++)
        {
            DateTime date = first.AddDays(i - lead);
            bool inMonth = date.Month == month && date.Year == year;
            cells[i] = new DayCell(i, date, inMonth, inMonth && date <= today.Date);
        }
        return cells;
    }

    /// <summary>The same day in another month, cut to that month's length (31 January a month on is the last of February).</summary>
    public static DateTime MoveMonths(DateTime date, int months)
    {
        var first = new DateTime(date.Year, date.Month, 1).AddMonths(months);
        return Day(first.Year, first.Month, date.Day);
    }

    /// <summary>A calendar date from numbers, the day cut to the month's length.</summary>
    public static DateTime Day(int year, int month, int day)
    {
        year = Math.Clamp(year, 1, 9999);
        month = Math.Clamp(month, 1, 12);
        return new DateTime(year, month, Math.Clamp(day, 1, DateTime.DaysInMonth(year, month)));
    }

    /// <summary>The years a picker lists: from 2001 to nine years after today's.</summary>
    public static IReadOnlyList<int> Years(DateTime today) =>
        Enumerable.Range(FirstYear, Math.Max(0, today.Year + YearsAhead - FirstYear + 1)).ToList();
}
