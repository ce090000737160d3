/*
 * Tells the two links apart; ServerControl indexes its two-element arrays by the value.
 */
using OperatorServer.Accounts;
using OperatorServer.Draws;
using OperatorServer.Games;
using OperatorServer.Links;
using OperatorServer.Wire;

namespace OperatorServer.Control;

public enum LinkKind
{
    Game,
    Db,
}
