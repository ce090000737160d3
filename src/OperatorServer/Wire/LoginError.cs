namespace OperatorServer.Wire;

/// <summary>Refusal codes of the login and password change, carried in the reply's transaction number.</summary>
public static class LoginError
{
    /// <summary>A request that failed as a whole; the terminal drops such a frame unread.</summary>
    public const int OperationFail = -1;
    public const int InvalidTerminal = -2;
    public const int TerminalNotPermitted = -3;
    public const int InvalidUser = -4;
    public const int InvalidPassword = -5;
    public const int NotPermitted = -6;
    public const int TerminalNotActivated = -7;
    public const int TerminalCancelled = -8;
    public const int TerminalDateNotSet = -9;
    public const int TerminalNotRegistered = -10;

    /// <summary>Codes that have a text at the terminal (from -1 down to -10).</summary>
    public static bool IsKnown(int code) => code is <= -1 and >= -10;
}
