using Engine;

namespace Engine.Tests;

internal static class LogExtensions
{
    /// <summary>Returns the log's entries and empties it, so each step of a test reads only its own.</summary>
    public static string[] Take(this List<string> log)
    {
        var items = log.ToArray();
        log.Clear();
        return items;
    }
}
