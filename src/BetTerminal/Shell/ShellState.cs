namespace BetTerminal.Shell;

/// <summary>The shell's static state (live screens, tab bar events), back to the start of a run.</summary>
internal static class ShellState
{
    /// <summary>For tests only; they must not run in parallel.</summary>
    public static void ResetForTests()
    {
        Menu.GameSwtichOnTab.ResetStatics();
        Menu.GameSwtichOnTab.LastOpenError = "";
        Menu.MenuScript.ResetStatics();
        Login.LoginScript.ResetStatics();
    }
}
