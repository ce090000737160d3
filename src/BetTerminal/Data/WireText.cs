using System.Globalization;
using System.Text;

namespace BetTerminal.Data;

/// <summary>
/// Conversions between fixed-width wire text fields and strings. Wire texts are one character per
/// byte; zero bytes stay as NUL characters unless a caller trims them.
/// </summary>
public static class WireText
{
    /// <summary>The whole field as ASCII text, one character per byte, NUL characters kept.</summary>
    public static string Ascii(ReadOnlySpan<byte> field) => Encoding.ASCII.GetString(field);

    /// <summary>The whole field as UTF-8 text, NUL characters kept.</summary>
    public static string Utf8(ReadOnlySpan<byte> field) => Encoding.UTF8.GetString(field);

    /// <summary>ASCII text of the field with white space removed at both ends (NUL characters stay).</summary>
    public static string AsciiTrimmed(ReadOnlySpan<byte> field) => Ascii(field).Trim();

    /// <summary>ASCII text of the field up to its first zero byte.</summary>
    public static string AsciiZ(ReadOnlySpan<byte> field)
    {
        int end = field.IndexOf((byte)0);
        return Ascii(end < 0 ? field : field[..end]);
    }

    /// <summary>
    /// Writes <paramref name="text"/> as ASCII into the field, filling the rest with <paramref name="fill"/>.
    /// A text longer than the field is refused: the field is left all zero and false is returned.
    /// </summary>
    public static bool SetAscii(Span<byte> field, string? text, byte fill = 0)
    {
        field.Clear();
        text ??= "";
        if (text.Length > field.Length) return false;
        for (int i = 0; i < text.Length; i++) field[i] = (byte)text[i];
        field[text.Length..].Fill(fill);
        return true;
    }

    /// <summary>Six ASCII digits HHMMSS as "HH:MM:SS".</summary>
    public static string HhMmSs(ReadOnlySpan<byte> six)
    {
        var sb = new StringBuilder(8);
        for (int i = 0; i < 6 && i < six.Length; i++)
        {
            sb.Append((char)six[i]);
            if (i == 1 || i == 3) sb.Append(':');
        }
        return sb.ToString();
    }

    /// <summary>A decimal integer read from a text field: white space around it and NUL characters after it are accepted.</summary>
    public static bool TryParseInt(string? text, out int value)
    {
        value = 0;
        if (text is null) return false;
        return int.TryParse(text.TrimEnd('\0').Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }
}
