namespace BetTerminal.Reports;

/// <summary>The cuts the report layouts make of bet and result texts, safe for texts shorter than the cut.</summary>
public static class BetText
{
    /// <summary>The text without its first <paramref name="n"/> characters; empty when it has no more.</summary>
    public static string After(string s, int n) => s.Length > n ? s[n..] : "";

    public static string First(string s, int n) => s.Length > n ? s[..n] : s;

    /// <summary>Up to <paramref name="count"/> characters from <paramref name="from"/>, as many as the text has.</summary>
    public static string Part(string s, int from, int count) =>
        s.Length <= from ? "" : s.Length >= from + count ? s.Substring(from, count) : s[from..];

    public static string Nul(string s) => ReportText.NulFree(s);

    /// <summary>Without NUL characters and blanks.</summary>
    public static string NoBlanks(string s) => Nul(s).Replace(" ", "");

    /// <summary>The text less <paramref name="count"/> characters from <paramref name="at"/> (as far as it has them).</summary>
    public static string Without(string s, int at, int count)
    {
        if (s.Length <= at) return s;
        return s[..at] + (s.Length > at + count ? s[(at + count)..] : "");
    }

    /// <summary>Characters of a result; a position past its end reads as a blank, as a result not yet drawn does.</summary>
    public static string Chars(string s, int from, int count)
    {
        var c = new char[count];
        for (int i = 0; i < count; i++) c[i] = from + i < s.Length ? s[from + i] : ' ';
        return new string(c);
    }
}
