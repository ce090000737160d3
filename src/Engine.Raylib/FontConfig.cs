using System.Diagnostics;
using System.Globalization;

namespace Engine.Raylib;

/// <summary>Asks fontconfig for font files and the characters they hold.</summary>
public static class FontConfig
{
    /// <summary>The file fontconfig picks for a pattern such as "sans:bold"; null without fontconfig.</summary>
    public static string? Match(string pattern)
    {
        var output = Run("fc-match", "-f", "%{file}", pattern);
        return string.IsNullOrWhiteSpace(output) ? null : output.Trim();
    }

    /// <summary>The wanted codepoints that the file holds; all of them when fontconfig cannot say.</summary>
    public static int[] Supported(string file, int[] wanted)
    {
        var charset = Run("fc-query", "-f", "%{charset}", file);
        if (string.IsNullOrWhiteSpace(charset)) return wanted;
        var ranges = ParseCharset(charset);
        if (ranges.Count == 0) return wanted;
        var result = wanted.Where(c => ranges.Any(r => c >= r.From && c <= r.To)).ToArray();
        // Raylib draws a missing glyph as '?', so keep it even if the charset left it out.
        return result.Contains('?') ? result : result.Append('?').ToArray();
    }

    /// <summary>Reads fontconfig's charset text: hexadecimal codepoints and ranges ("20-7e a0 ...").</summary>
    public static List<(int From, int To)> ParseCharset(string text)
    {
        var list = new List<(int, int)>();
        foreach (var part in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            var dash = part.IndexOf('-');
            var a = dash < 0 ? part : part[..dash];
            var b = dash < 0 ? part : part[(dash + 1)..];
            if (int.TryParse(a, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var from) &&
                int.TryParse(b, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var to) && from <= to)
                list.Add((from, to));
        }
        return list;
    }

    private static string? Run(string program, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            if (p == null) return null;
            var output = p.StandardOutput.ReadToEndAsync();
            _ = p.StandardError.ReadToEndAsync();
            if (!p.WaitForExit(5000))
            {
                try { p.Kill(); } catch (InvalidOperationException) { }
                return null;
            }
            return p.ExitCode == 0 && output.Wait(1000) ? output.Result : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
