using OperatorServer.Games;
using OperatorServer.Games.Rules;

namespace OperatorServer.Accounts;

/// <summary>A payment of a ticket's win: credited by the server or claimed at the terminal.</summary>
public sealed record Payment(int TransactionNumber, DateTimeOffset At, double Amount, bool Claimed);
