namespace OperatorServer;

/// <summary>One user that may log in, with the terminal and the account that come with the login.</summary>
public sealed record UserSettings
{
    public required string Name { get; init; }

    /// <summary>1 to 8 printable ASCII characters: the most that the login fields can carry.</summary>
    public required string Password { get; init; }

    public required uint TerminalNumber { get; init; }

    /// <summary>First letter of the login reply: "R" makes the terminal print tickets, "W" does not.</summary>
    public char TerminalKind { get; init; } = 'W';

    /// <summary>The server demands a new password at the next login.</summary>
    public bool MustChangePassword { get; init; }

    /// <summary>A login code (-2 to -10) with which every login of this user is refused; 0 for none.</summary>
    public int RefusalCode { get; init; }

    /// <summary>The money that the account may still stake.</summary>
    public double Balance { get; init; } = 10_000;

    /// <summary>The account's credit limit (the terminal's maximum debit).</summary>
    public double CreditLimit { get; init; } = 10_000;

    /// <summary>
    /// Wins are credited by the server as soon as the draw falls; when false (a printing terminal
    /// whose player takes the ticket away) they wait until the ticket is claimed.
    /// </summary>
    public bool AutoCredit { get; init; } = true;
}
