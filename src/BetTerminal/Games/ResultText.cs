namespace BetTerminal.Games;

/// <summary>Texts of the open game's results, as the result strips show them.</summary>
internal static class ResultText
{
    /// <summary>The first <paramref name="digits"/> characters of the latest result of today's list; empty when none.</summary>
    public static string Latest(int digits)
    {
        var list = Globals.DrawResultList;
        if (list.Count == 0) return "";
        var latest = list[^1];
        string text = WireText.Ascii(latest.res_no);
        return text.Length > digits ? text[..digits] : text;
    }
}
