namespace BetTerminal.Connectivity;

/// <summary>
/// Debug lines of the two links. Nothing that carries a password or a login record is ever
/// handed to it.
/// </summary>
public static class LinkLog
{
    /// <summary>Where the lines go; the engine's debug log when the terminal runs, a test's list in tests.</summary>
    public static Action<string>? Sink { get; set; }

    public static void Write(string line) => Sink?.Invoke(line);
}
