using System.Buffers.Binary;

namespace Engine.Raylib;

/// <summary>
/// Finds the font files without asking fontconfig when they lie where the usual packages put them,
/// and reads which characters a TrueType file holds from its own character map. Starting a
/// fontconfig child process for each face and each question is most of a start-up's font cost.
/// </summary>
public static class FontFiles
{
    private static readonly string[] Folders =
    {
        "/usr/share/fonts/truetype/dejavu", "/usr/share/fonts/dejavu", "/usr/share/fonts/TTF",
        "/usr/share/fonts/dejavu-sans-fonts", "/usr/share/fonts/dejavu-sans-mono-fonts", "/usr/local/share/fonts",
    };

    private static readonly Dictionary<string, string> Known = new()
    {
        ["sans"] = "DejaVuSans.ttf",
        ["sans:bold"] = "DejaVuSans-Bold.ttf",
        ["mono"] = "DejaVuSansMono.ttf",
        ["mono:bold"] = "DejaVuSansMono-Bold.ttf",
    };

    /// <summary>The file for a pattern ("sans", "mono:bold"): a known file when present, else what fontconfig picks.</summary>
    public static string? Find(string pattern)
    {
        if (Known.TryGetValue(pattern, out var name))
            foreach (var folder in Folders)
            {
                var path = Path.Combine(folder, name);
                if (File.Exists(path)) return path;
            }
        return FontConfig.Match(pattern);
    }

    /// <summary>The wanted codepoints that the file holds, with '?' always kept; fontconfig's answer when the file's map cannot be read.</summary>
    public static int[] Supported(string file, int[] wanted)
    {
        try
        {
            var map = ReadCharacterMap(File.ReadAllBytes(file));
            if (map != null)
            {
                var result = wanted.Where(c => c == '?' || map(c)).ToArray();
                return result.Contains('?') ? result : result.Append('?').ToArray();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            // A file cut short or unreadable: fontconfig may still know it.
        }
        return FontConfig.Supported(file, wanted);
    }

    /// <summary>Whether a codepoint has a glyph, from the file's Unicode character map (format 12 or 4); null without one.</summary>
    public static Func<int, bool>? ReadCharacterMap(byte[] font)
    {
        var data = font.AsSpan();
        int tables = U16(data, 4);
        int cmap = -1;
        for (int i = 0; i < tables; i++)
        {
            int at = 12 + 16 * i;
            if (data.Slice(at, 4).SequenceEqual("cmap"u8)) { cmap = (int)U32(data, at + 8); break; }
        }
        if (cmap < 0) return null;
        int best = -1, bestFormat = 0;
        int records = U16(data, cmap + 2);
        for (int i = 0; i < records; i++)
        {
            int at = cmap + 4 + 8 * i;
            int platform = U16(data, at), encoding = U16(data, at + 2);
            int sub = cmap + (int)U32(data, at + 4);
            int format = U16(data, sub);
            bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode || format is not (4 or 12)) continue;
            if (format > bestFormat) { best = sub; bestFormat = format; }
        }
        if (best < 0) return null;
        return bestFormat == 12 ? Format12(font, best) : Format4(font, best);
    }

    private static Func<int, bool> Format12(byte[] font, int at)
    {
        int groups = (int)U32(font, at + 12);
        var ranges = new (int From, int To)[groups];
        for (int i = 0; i < groups; i++)
            ranges[i] = ((int)U32(font, at + 16 + 12 * i), (int)U32(font, at + 20 + 12 * i));
        return c => ranges.Any(r => c >= r.From && c <= r.To);
    }

    private static Func<int, bool> Format4(byte[] font, int at)
    {
        int segments = U16(font, at + 6) / 2;
        int ends = at + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, offsets = deltas + 2 * segments;
        return c =>
        {
            if (c > 0xFFFF) return false;
            for (int i = 0; i < segments; i++)
            {
                if (c > U16(font, ends + 2 * i)) continue;
                int start = U16(font, starts + 2 * i);
                if (c < start) return false;
                int rangeOffset = U16(font, offsets + 2 * i);
                if (rangeOffset == 0) return ((c + U16(font, deltas + 2 * i)) & 0xFFFF) != 0;
                int glyph = U16(font, offsets + 2 * i + rangeOffset + 2 * (c - start));
                return glyph != 0;
            }
            return false;
        };
    }

    private static int U16(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.Slice(at, 2));
    private static uint U32(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.Slice(at, 4));
}
