namespace BetTerminal.Games;

/// <summary>Texts of the open game's results, as the result strips show them.</summary>
internal static class ResultText
{
    /// <summary>
    /// The drawn number of the latest result of today's list, as the wheels show it (zero-padded to
    /// <paramref name="digits"/>); empty when none. The value is the record's serial text read as a
    /// number, as the result hand-over reads it: the pieces place a pair at different characters, the
    /// number is the same.
    /// </summary>
    public static string Latest(int digits)
    {
        var list = Globals.DrawResultList;
        if (list.Count == 0) return "";
        var latest = list[^1];
        string text = WireText.Ascii(latest.slno);
        if (WireText.TryParseInt(text, out int v) && v >= 0 && v < Math.Pow(10, digits))
            return v.ToString(new string('0', digits), System.Globalization.CultureInfo.InvariantCulture);
        return text.Trim();
    }
}
