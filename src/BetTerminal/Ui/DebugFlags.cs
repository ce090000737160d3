namespace BetTerminal.Ui;

/// <summary>
/// Read-outs for the developer, off on a shop's terminal: set BETTERMINAL_DEBUG_FRAME_RATE=1 in the
/// environment to show the frame-rate label in the corner, BETTERMINAL_DEBUG_KEYPAD_HOOK=1 for the keypad
/// test hook (keypad 1, 2, 3 raise buy, redo and undo).
/// </summary>
public static class DebugFlags
{
    public const string FrameRateVariable = "BETTERMINAL_DEBUG_FRAME_RATE";

    public const string KeypadHookVariable = "BETTERMINAL_DEBUG_KEYPAD_HOOK";

    public static bool ShowFrameRate = Environment.GetEnvironmentVariable(FrameRateVariable) == "1";

    public static bool KeypadHook = Environment.GetEnvironmentVariable(KeypadHookVariable) == "1";
}
