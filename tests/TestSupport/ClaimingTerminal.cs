using OperatorServer;

namespace TestSupport;

/// <summary>The server's settings with the session's user on a printing terminal whose wins wait until the ticket is claimed.</summary>
public static class ClaimingTerminal
{
    public static ServerSettings Settings { get; } = new()
    {
        Users = ServerSettings.DefaultUsers.Select(u => u.Name == TerminalSession.User ? u with { TerminalKind = 'R', AutoCredit = false } : u).ToList(),
    };
}
