/*
 * Turns label markup into styled spans that index the tagged text, and reads colours written as
 * hex digits or names. Parse makes one pass from left to right: ReadTag classifies what stands
 * between two angle brackets, and the local Flush emits the text gathered so far in the style then
 * in force. StripTags runs Parse and joins the stretches its spans cover, so both agree on what
 * counts as a tag. TryParseColor serves ReadTag and outside callers alike.
 */
using System.Globalization;

namespace Engine;

/// <summary>
/// The label markup: &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB[AA]&gt; or &lt;color=name&gt; (quotes
/// allowed), &lt;size=n&gt;, each closed by its closing tag. Tags nest. Anything else between angle
/// brackets, a closing tag without its opening one, or a tag with a bad value is shown as it
/// stands. A tag left open runs to the end.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = new(0, 1, 1),
        ["cyan"] = new(0, 1, 1),
        ["black"] = new(0, 0, 0),
        ["blue"] = new(0, 0, 1),
        ["brown"] = Color.FromBytes(165, 42, 42),
        ["darkblue"] = Color.FromBytes(0, 0, 160),
        ["fuchsia"] = new(1, 0, 1),
        ["magenta"] = new(1, 0, 1),
        ["green"] = Color.FromBytes(0, 128, 0),
        ["grey"] = Color.FromBytes(128, 128, 128),
        ["gray"] = Color.FromBytes(128, 128, 128),
        ["lightblue"] = Color.FromBytes(173, 216, 230),
        ["lime"] = new(0, 1, 0),
        ["maroon"] = Color.FromBytes(128, 0, 0),
        ["navy"] = Color.FromBytes(0, 0, 128),
        ["olive"] = Color.FromBytes(128, 128, 0),
        ["orange"] = Color.FromBytes(255, 165, 0),
        ["purple"] = Color.FromBytes(128, 0, 128),
        ["red"] = new(1, 0, 0),
        ["silver"] = Color.FromBytes(192, 192, 192),
        ["teal"] = Color.FromBytes(0, 128, 128),
        ["white"] = new(1, 1, 1),
        ["yellow"] = new(1, 1, 0),
    };

    /// <summary>
    /// None means "not a tag, show it as text". Closing kinds are separate so that Parse can check
    /// that something is open before accepting them.
    /// </summary>
    private enum TagKind { None, Bold, BoldEnd, Italic, ItalicEnd, Color, ColorEnd, Size, SizeEnd }

    /// <summary>Splits the text into styled spans (empty spans left out), replacing the list's contents.</summary>
    public static void Parse(string text, ValueList<RichTextSpan> spans)
    {
        spans.Clear();
        // Counters rather than flags, so nested tags of one kind work: in "<b><b>x</b>y</b>" the y
        // is still bold.
        int bold = 0, italic = 0;
        // Made at the first colour or size tag: a plain text (a clock changing every second) allocates nothing.
        ValueList<Color>? colors = null;
        ValueList<float>? sizes = null;
        // Text from segStart up to i has been scanned but not yet emitted.
        int segStart = 0, i = 0;
        while (i < text.Length)
        {
            if (text[i] != '<') { i++; continue; }
            int close = text.IndexOf('>', i + 1);
            // Without a later '>' no further tag can be complete, so the rest is left to the final
            // Flush as plain text.
            if (close < 0) break;
            var kind = ReadTag(text.AsSpan(i + 1, close - i - 1), out var color, out var size);
            // A closing tag needs only an open tag of its own kind, not the innermost one: in
            // "<b><i>x</b>y</i>" the y is italic and no longer bold.
            bool valid = kind switch
            {
                TagKind.None => false,
                TagKind.BoldEnd => bold > 0,
                TagKind.ItalicEnd => italic > 0,
                TagKind.ColorEnd => colors is { Count: > 0 },
                TagKind.SizeEnd => sizes is { Count: > 0 },
                _ => true,
            };
            // Steps over the '<' alone, not the whole bracketed stretch, because a real tag may
            // begin inside it. In "<<b>x" the first '<' reads as the tag "<b" and fails, then the
            // second one opens bold and the first is shown.
            if (!valid) { i++; continue; }
            // Must run before the switch changes the style, since the pending text belongs to the
            // style before this tag.
            Flush(i);
            switch (kind)
            {
                case TagKind.Bold: bold++; break;
                case TagKind.BoldEnd: bold--; break;
                case TagKind.Italic: italic++; break;
                case TagKind.ItalicEnd: italic--; break;
                case TagKind.Color: (colors ??= new()).Add(color); break;
                case TagKind.ColorEnd: colors!.RemoveLast(); break;
                case TagKind.Size: (sizes ??= new()).Add(size); break;
                case TagKind.SizeEnd: sizes!.RemoveLast(); break;
            }
            i = close + 1;
            segStart = i;
        }
        Flush(text.Length);

        void Flush(int end)
        {
            // Adjacent tags, or a tag at the very start or end, leave nothing between them and
            // yield no span.
            if (end <= segStart) return;
            var style = (bold > 0 ? FontStyle.Bold : 0) | (italic > 0 ? FontStyle.Italic : 0);
            // The innermost open colour and size win; null marks a span that has none set by a
            // tag.
            spans.Add(new RichTextSpan(segStart, end - segStart, style,
                colors is { Count: > 0 } ? colors.Last : null, sizes is { Count: > 0 } ? sizes.Last : null));
        }
    }

    /// <summary>The text without its markup, as it reads on screen.</summary>
    public static string StripTags(string text)
    {
        var spans = new ValueList<RichTextSpan>();
        Parse(text, spans);
        // One span as long as the text means that no tag was removed, so the same string is
        // returned without building a new one. Empty text gives no spans and goes on to the
        // builder.
        if (spans.Count == 1 && spans[0].Length == text.Length) return text;
        var sb = new System.Text.StringBuilder(text.Length);
        foreach (var s in spans) sb.Append(text, s.Start, s.Length);
        return sb.ToString();
    }

    /// <summary>"#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour name.</summary>
    public static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value.Length > 1 && value[0] == '#')
        {
            var hex = value[1..];
            if (hex.Length is 3 or 4)
            {
                Span<char> wide = stackalloc char[8];
                // Each short digit is doubled, so "#1af" becomes 11aaff.
                for (int k = 0; k < hex.Length; k++) { wide[2 * k] = hex[k]; wide[2 * k + 1] = hex[k]; }
                hex = wide[..(hex.Length * 2)].ToString();
            }
            // Other digit counts, such as the five in "#12345", are refused here.
            if (hex.Length is not (6 or 8)) return false;
            if (!uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
            // Six digits carry no alpha, so the value moves up one byte and gets full opacity:
            // FF8000 becomes FF8000FF, the same layout as eight digits.
            if (hex.Length == 6) v = (v << 8) | 0xFF;
            color = Color.FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
            return true;
        }
        return Named.TryGetValue(value.ToString(), out color);
    }

    private static TagKind ReadTag(ReadOnlySpan<char> tag, out Color color, out float size)
    {
        color = default;
        size = 0;
        tag = tag.Trim();
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase)) return TagKind.Bold;
        if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase)) return TagKind.BoldEnd;
        if (tag.Equals("i", StringComparison.OrdinalIgnoreCase)) return TagKind.Italic;
        if (tag.Equals("/i", StringComparison.OrdinalIgnoreCase)) return TagKind.ItalicEnd;
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) return TagKind.ColorEnd;
        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase)) return TagKind.SizeEnd;
        int eq = tag.IndexOf('=');
        if (eq < 0) return TagKind.None;
        var name = tag[..eq].Trim();
        var value = tag[(eq + 1)..].Trim();
        // Removes one pair of matching quotes. The length check keeps a lone quote character from
        // being sliced with its end before its start.
        if (value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0]) value = value[1..^1];
        if (name.Equals("color", StringComparison.OrdinalIgnoreCase))
            return TryParseColor(value, out color) ? TagKind.Color : TagKind.None;
        if (name.Equals("size", StringComparison.OrdinalIgnoreCase))
        {
            if (value.EndsWith("px", StringComparison.OrdinalIgnoreCase)) value = value[..^2];
            // The comparison with zero also refuses NaN, and infinity is refused separately, so a
            // size tag carries a finite positive number: "24px" gives 24, while "0" leaves the tag
            // visible as text.
            return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size > 0 && float.IsFinite(size)
                ? TagKind.Size : TagKind.None;
        }
        return TagKind.None;
    }
}
