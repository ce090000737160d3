/*
 * Adds up the resident size of the process's mappings by kind and prints the totals to standard
 * error, largest first, then the managed heap and thread count. It is one pass over smaps that
 * depends on line order: a header line sets the current mapping, and the Rss line below it is
 * charged to that mapping.
 */
using System.Diagnostics;
using System.Numerics;
using BetTerminal.Data;
using BetTerminal.Desktop;
using BetTerminal.Shell;
using BetTerminal.Shell.Login;
using BetTerminal.Shell.Menu;
using Engine;
using Engine.Raylib;
using RL = Raylib_cs.Raylib;

/// <summary>With FRAMECOST_SMAPS set: where the resident memory lies, by mapping (the larger ones) and by kind;
/// set to a path, a copy of the process's smaps is written there.</summary>
static class ResidentBreakdown
{
    public static void Print(string copyTo)
    {
        // A single character such as "1" only switches the listing on; anything longer is taken as
        // a path.
        if (copyTo.Length > 1) File.Copy("/proc/self/smaps", copyTo, overwrite: true);
        var kinds = new Dictionary<string, long>();
        var big = new List<(long Kb, string What)>();
        string what = "?";
        long size = 0;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length >= 5 && parts[0].Contains('-') && !line.EndsWith(" kB", StringComparison.Ordinal))
            {
                // The sixth field onward is the mapping's name, rejoined because a path may hold
                // spaces.
                what = parts.Length >= 6 ? string.Join(' ', parts[5..]) : "[anon]";
                var range = parts[0].Split('-');
                // In KB: 1000-201000 in hex spans 0x200000 bytes, giving 2048.
                size = (Convert.ToInt64(range[1], 16) - Convert.ToInt64(range[0], 16)) / 1024;
                continue;
            }
            if (parts.Length >= 2 && parts[0] == "Rss:")
            {
                long kb = long.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
                // ".so" is sought anywhere so that versioned names like libc.so.6 count; names
                // without a leading slash, such as [heap], form their own kinds.
                string kind = what.StartsWith('/') ? (what.Contains(".so") ? "libraries" : what.EndsWith(".dll", StringComparison.Ordinal) ? "assemblies" : "other files") : what;
                kinds[kind] = kinds.GetValueOrDefault(kind) + kb;
                if (kb >= 1024) big.Add((kb, $"{what} (mapped {size / 1024} MB)"));
            }
        }
        foreach (var (kind, kb) in kinds.OrderByDescending(k => k.Value)) Console.Error.WriteLine($"rss kind {kb / 1024.0,7:F1} MB {kind}");
        foreach (var (kb, w) in big.OrderByDescending(b => b.Kb)) Console.Error.WriteLine($"rss map  {kb / 1024.0,7:F1} MB {w}");
        var gc = GC.GetGCMemoryInfo();
        Console.Error.WriteLine($"managed heap {gc.HeapSizeBytes / 1048576.0:F1} MB, committed {gc.TotalCommittedBytes / 1048576.0:F1} MB, threads {Process.GetCurrentProcess().Threads.Count}");
    }
}
