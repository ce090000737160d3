using OperatorServer.Games;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace OperatorServer.Accounts;

/// <summary>A credit that the server made by itself, for the push that tells the terminal.</summary>
internal sealed record Credit(uint Terminal, int Ticket, double Amount, char Kind)
{
    public const char Winning = '3', Commission = '4';
}
