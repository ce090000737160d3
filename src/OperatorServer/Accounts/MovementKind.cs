using OperatorServer.Games;
using OperatorServer.Games.Rules;

namespace OperatorServer.Accounts;

public enum MovementKind
{
    Sale,
    Cancel,
    /// <summary>A win paid: credited by the server or claimed.</summary>
    Win,
    Commission,
}
