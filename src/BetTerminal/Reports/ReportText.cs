using System.Globalization;

namespace BetTerminal.Reports;

/// <summary>
/// How the reports write amounts, numbers and dates: always in the invariant culture, so a report reads
/// the same on every terminal and a date written by one screen is read back by another.
/// </summary>
public static class ReportText
{
    private static readonly CultureInfo s_inv = CultureInfo.InvariantCulture;

    /// <summary>An amount with two decimals, never cut: 12345.5 reads "12345.50".</summary>
    public static string Amount(decimal value) => value.ToString("0.00", s_inv);

    /// <summary>A number in the plain form: up to 15 significant digits, no thousands separators, no trailing zeros.</summary>
    public static string Plain(double value) => double.IsFinite(value) ? value.ToString("G15", s_inv) : "";

    public static string Plain(decimal value) => ((double)value).ToString("G15", s_inv);

    public static string Date(DateTime date, string pattern) => date.ToString(pattern, s_inv);

    /// <summary>The date of a wire date record, checked: day, month and year make a calendar date.</summary>
    public static bool TryDate(Globals.b_date d, out DateTime date)
    {
        date = default;
        if (d.year < 1 || d.month is < 1 or > 12 || d.day < 1 || d.day > DateTime.DaysInMonth(d.year, d.month)) return false;
        date = new DateTime(d.year, d.month, d.day);
        return true;
    }

    /// <summary>An amount from the server, to the cent; a value that is not a finite number is refused with its place named.</summary>
    public static decimal Cents(double value, string what)
    {
        if (!double.IsFinite(value) || Math.Abs(value) > 1e15)
            throw new ReportDataException($"The server sent {what} as {value.ToString("R", s_inv)}, which is not an amount");
        return Math.Round((decimal)value, 2, MidpointRounding.AwayFromZero);
    }

    /// <summary>A time HHMM[SS] text as "HH:MM"; empty when its first four characters are not digits.</summary>
    public static string HourMinute(string drawTime)
    {
        string t = drawTime.Replace(" ", "").Replace("\0", "").Replace(":", "");
        if (t.Length < 4 || !char.IsAsciiDigit(t[0]) || !char.IsAsciiDigit(t[1]) || !char.IsAsciiDigit(t[2]) || !char.IsAsciiDigit(t[3]))
            return "";
        return t[..2] + ":" + t[2..4];
    }

    /// <summary>A time HHMM[SS] text in another pattern ("h:mm tt", "hh:mm tt"); empty when it is not a time of day.</summary>
    public static string Time(string drawTime, string pattern)
    {
        string hm = HourMinute(drawTime);
        if (hm.Length == 0) return "";
        int h = (hm[0] - '0') * 10 + hm[1] - '0', m = (hm[3] - '0') * 10 + hm[4] - '0';
        if (h > 23 || m > 59) return "";
        return new DateTime(2000, 1, 1, h, m, 0).ToString(pattern, s_inv);
    }

    /// <summary>The text without NUL characters.</summary>
    public static string NulFree(string? text) => (text ?? "").Replace("\0", "");
}
