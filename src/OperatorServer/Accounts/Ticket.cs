using OperatorServer.Games;
using OperatorServer.Games.Rules;

namespace OperatorServer.Accounts;

/// <summary>
/// One ticket: the bet lines of one draw group of a sale, with its own transaction number. Its
/// mutable parts change only under the ledger's lock; readers get <see cref="TicketSnapshot"/>s.
/// </summary>
internal sealed class Ticket
{
    public required int Number { get; init; }
    public required int SaleNumber { get; init; }
    public required uint Terminal { get; init; }
    public required GameDefinition Game { get; init; }
    public required DateTime SoldAt { get; init; }
    /// <summary>The draw of a timed game; for the other kinds the moment of the draw that settled it.</summary>
    public DateTime? DrawAt { get; set; }
    public required IReadOnlyList<BookedLine> Lines { get; init; }
    public required double Amount { get; init; }
    /// <summary>The balance against the credit limit right after the sale.</summary>
    public double TranBalAfterSale { get; set; }
    public TicketState State { get; set; }
    public double Win { get; set; }
    public double Commission { get; set; }
    public string ResultText { get; set; } = "";
    /// <summary>The draw's result as its result records read (their numbers one after another), for the statement.</summary>
    public string ResultRecord { get; set; } = "";
    public Payment? Paid { get; set; }
    public DateTimeOffset? CancelledAt { get; set; }

    public TicketSnapshot Snapshot() => new(Number, SaleNumber, Terminal, Game.Code, Game.Type, SoldAt, DrawAt, Amount, State,
        Win, Commission, ResultText, Paid, Lines.Select(l => (l.Pattern, l.Display, l.Qty, l.Win)).ToList(), ResultRecord);
}
