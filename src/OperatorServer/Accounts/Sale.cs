using OperatorServer.Games;
using OperatorServer.Games.Rules;

namespace OperatorServer.Accounts;

/// <summary>One sale: its tickets and the reply that answered it, which a reprint sends again.</summary>
internal sealed class Sale
{
    public required int Number { get; init; }
    public required uint Terminal { get; init; }
    public required IReadOnlyList<Ticket> Tickets { get; init; }
    public required byte[] ReplyBody { get; init; }
    /// <summary>How many times the sale reply went out: 1 after the sale, one more with each reprint.</summary>
    public int SendCount { get; set; } = 1;
}
