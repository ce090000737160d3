using System.Globalization;

namespace BetTerminal.Shell.Widgets;

/// <summary>Turns a time of day shown in one pattern into another ("hh:mm tt" into the draw key "HH:mm:ss ").</summary>
public static class DateTimeExtentions
{
    /// <summary>
    /// Parses <paramref name="timeHour"/> exactly by <paramref name="inputFormat"/> and writes it by
    /// <paramref name="outputFormat"/>. Both sides use the invariant culture: a terminal set to a
    /// language with other AM/PM designators would otherwise fail to read the texts it wrote itself.
    /// </summary>
    /// <exception cref="FormatException">The text does not match the input pattern.</exception>
    public static string ConvertFromToTime(string timeHour, string inputFormat, string outputFormat)
    {
        var time = DateTime.ParseExact(timeHour, inputFormat, CultureInfo.InvariantCulture, DateTimeStyles.None);
        return time.ToString(outputFormat, CultureInfo.InvariantCulture);
    }
}
