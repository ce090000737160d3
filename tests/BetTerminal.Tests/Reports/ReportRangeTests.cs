/*
 * Runs ReportRange.Check over a table of from and to dates, where null means the range is accepted
 * and any other value is the refusal text.
 */
using BetTerminal.Reports;

namespace BetTerminal.Tests.Reports;

/// <summary>The date-range checks of the sale reports, in their order, with the texts they show.</summary>
public sealed class ReportRangeTests
{
    /// <summary>
    /// The afternoon time matters: the last case has later hours on the same day and passes only if
    /// whole dates are compared.
    /// </summary>
    private static readonly DateTime Today = new(2026, 12, 2, 15, 30, 0);

    /// <summary>
    /// Both ends count towards the limit of seven days: 26 November to 2 December is seven, 25
    /// November makes eight.
    /// </summary>
    public static TheoryData<string, DateTime?, DateTime?, string?> Cases => new()
    {
        { "a range within one day passes", new(2026, 12, 2), new(2026, 12, 2), null },
        { "six days apart pass (seven days counted)", new(2026, 11, 26), new(2026, 12, 2), null },
        { "across a month end passes", new(2026, 11, 28), new(2026, 12, 2), null },
        { "seven days apart are refused", new(2026, 11, 25), new(2026, 12, 2), ReportRange.TooLongText },
        { "dates in the wrong order are refused", new(2026, 12, 2), new(2026, 11, 28), ReportRange.OrderText },
        { "a to-date after today is refused", new(2026, 12, 1), new(2026, 12, 3), ReportRange.FutureDateText },
        { "a from-date after today is refused before the order", new(2026, 12, 9), new(2026, 12, 1), ReportRange.FutureDateText },
        { "a date not chosen asks for one", null, new(2026, 12, 1), ReportRange.SelectDateText },
        { "a to-date not chosen asks for one", new(2026, 12, 1), null, ReportRange.SelectDateText },
        { "a time of day later than now on today still passes", new(2026, 12, 2, 23, 0, 0), new(2026, 12, 2, 23, 59, 0), null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Range_checks(string because, DateTime? from, DateTime? to, string? expected)
    {
        // Compared inside Assert.True so that a failure prints the case's description.
        Assert.True(expected == ReportRange.Check(from, to, Today), because);
    }
}
