namespace BetTerminal.Connectivity;

/// <summary>
/// The game-transaction link: one TCP connection to the server's game port, carrying the login,
/// sales, claims and keep-alive, and every frame that the server pushes.
/// </summary>
public partial class Client
{
    /// <summary>The one live link component.</summary>
    public static Client? clientObj;

    /// <summary>Game-type letter of the game that the last request or reply concerned.</summary>
    public string lttype = "";

    /// <summary>Draw-kind letter of the current game.</summary>
    public string drtype = "";

    /// <summary>Server transaction number of the last accepted sale.</summary>
    public int trans_id;

    public TextWriter? w;
    public static string logpathpppp = "";
}
