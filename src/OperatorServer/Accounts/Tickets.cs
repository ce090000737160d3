using OperatorServer.Games;
using OperatorServer.Games.Rules;

namespace OperatorServer.Accounts;

/// <summary>One bet line as booked: the code as sold, the text the replies show, its stake and its numbers.</summary>
public sealed record BookedLine(string Pattern, string Display, string Fno, int Qty, IReadOnlyList<int> Numbers, BetLine Bet)
{
    /// <summary>The line's win once its draw has fallen; set under the ledger's lock.</summary>
    public double Win { get; internal set; }
}

public enum TicketState
{
    /// <summary>Sold, its draw not yet fallen.</summary>
    Open,
    Cancelled,
    /// <summary>Its draw has fallen and its win (perhaps none) is known.</summary>
    Settled,
}

/// <summary>A payment of a ticket's win: credited by the server or claimed at the terminal.</summary>
public sealed record Payment(int TransactionNumber, DateTimeOffset At, double Amount, bool Claimed);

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

/// <summary>What a ticket looks like at a moment.</summary>
public sealed record TicketSnapshot(
    int Number, int SaleNumber, uint Terminal, string GameCode, char Letter, DateTime SoldAt, DateTime? DrawAt,
    double Amount, TicketState State, double Win, double Commission, string ResultText, Payment? Paid,
    IReadOnlyList<(string Pattern, string Display, int Qty, double Win)> Lines, string ResultRecord = "");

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

public enum MovementKind
{
    Sale,
    Cancel,
    /// <summary>A win paid: credited by the server or claimed.</summary>
    Win,
    Commission,
}

/// <summary>One movement of an account, for the reports.</summary>
public sealed record Movement(uint Terminal, DateTime At, MovementKind Kind, string GameCode, string GameName, double Amount, int Ticket);
