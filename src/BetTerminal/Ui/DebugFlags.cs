namespace BetTerminal.Ui;

/// <summary>
/// Read-outs for the developer, off on a shop's terminal: set BETTERMINAL_DEBUG_FRAME_RATE=1 in the
/// environment to show the frame-rate label in the corner.
/// </summary>
public static class DebugFlags
{
    public const string FrameRateVariable = "BETTERMINAL_DEBUG_FRAME_RATE";

    public static bool ShowFrameRate = Environment.GetEnvironmentVariable(FrameRateVariable) == "1";
}
