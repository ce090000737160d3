using OperatorServer.Games;
using OperatorServer.Games.Rules;

namespace OperatorServer.Accounts;

public enum TicketState
{
    /// <summary>Sold, its draw not yet fallen.</summary>
    Open,
    Cancelled,
    /// <summary>Its draw has fallen and its win (perhaps none) is known.</summary>
    Settled,
}
