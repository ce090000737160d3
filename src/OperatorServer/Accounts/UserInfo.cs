using OperatorServer.Wire;

namespace OperatorServer.Accounts;

/// <summary>What a session knows of the user it logged in.</summary>
public sealed record UserInfo(string Name, uint TerminalNumber, char TerminalKind, bool MustChangePassword);
