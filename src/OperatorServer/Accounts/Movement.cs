using OperatorServer.Games;
using OperatorServer.Games.Rules;

namespace OperatorServer.Accounts;

/// <summary>One movement of an account, for the reports.</summary>
public sealed record Movement(uint Terminal, DateTime At, MovementKind Kind, string GameCode, string GameName, double Amount, int Ticket);
