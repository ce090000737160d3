namespace BetTerminal.Reports;

/// <summary>The checks of a report's date range, in the order the reports make them, with the texts they show.</summary>
public static class ReportRange
{
    public const string SelectDateText = "Please Select date and Try again!";
    public const string FutureDateText = "Please Correct the dates and Try again!";
    public const string OrderText = "Please Correct the dates Order and Try again!";
    public const string TooLongText = "Please Select Date Range within 7 Days  !";

    /// <summary>The longest range, both ends counted.</summary>
    public const int MostDays = 7;

    /// <summary>
    /// Null when the range may be listed, else the text that says why not: a date not chosen, a day after
    /// today, the dates in the wrong order, or more than seven days.
    /// </summary>
    public static string? Check(DateTime? from, DateTime? to, DateTime today)
    {
        if (from is not { } f || to is not { } t) return SelectDateText;
        if (f.Date > today.Date || t.Date > today.Date) return FutureDateText;
        if (f.Date > t.Date) return OrderText;
        if ((t.Date - f.Date).TotalDays >= MostDays) return TooLongText;
        return null;
    }
}
