using OperatorServer.Games;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace OperatorServer.Accounts;

/// <summary>A row of the account statement: a ticket and the balance right after its sale.</summary>
internal sealed record StatementRow(TicketSnapshot Ticket, double BalanceAfterSale, GameDefinition Game);
