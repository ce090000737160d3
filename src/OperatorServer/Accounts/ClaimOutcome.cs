using OperatorServer.Games;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace OperatorServer.Accounts;

/// <summary>How a claim of a ticket's win ended: the payment made now, or the code and (already paid) the earlier payment.</summary>
internal sealed record ClaimOutcome(short Error, double Amount, Payment? Payment)
{
    public static ClaimOutcome Refused(short error) => new(error, 0, null);
}
