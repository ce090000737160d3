namespace BetTerminal.Connectivity;

/// <summary>The keep-alive of both links: idle counters that every write resets.</summary>
public partial class NullRequest
{
    /// <summary>Idle ticks of the game link.</summary>
    public static int counterTime;

    /// <summary>Idle ticks of the record-database link.</summary>
    public static int zoltTimeOut;
}
