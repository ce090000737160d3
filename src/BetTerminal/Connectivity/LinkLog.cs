using Engine;

namespace BetTerminal.Connectivity;

/// <summary>
/// Debug lines of the two links. Nothing that carries a password or a login record is ever
/// handed to it.
/// </summary>
public static class LinkLog
{
    /// <summary>Where the lines go instead of the standard error stream; tests collect them here.</summary>
    public static Action<string>? Sink { get; set; }

    /// <summary>Writes a line while the platform's debug log is switched on.</summary>
    public static void Write(string line)
    {
        if (Sink is { } sink)
        {
            sink(line);
            return;
        }
        if (World.HasCurrent && World.Current.Platform.DebugLogEnabled)
            Console.Error.WriteLine(line);
    }
}
