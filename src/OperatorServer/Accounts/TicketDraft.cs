using OperatorServer.Games;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace OperatorServer.Accounts;

/// <summary>A ticket to book: its game, its draw (timed games), its lines and its price.</summary>
internal sealed record TicketDraft(GameDefinition Game, DateTime? DrawAt, IReadOnlyList<BookedLine> Lines, double Amount);
