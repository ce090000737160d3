using OperatorServer.Games;
using OperatorServer.Games.Rules;

namespace OperatorServer.Accounts;

/// <summary>What a ticket looks like at a moment.</summary>
public sealed record TicketSnapshot(
    int Number, int SaleNumber, uint Terminal, string GameCode, char Letter, DateTime SoldAt, DateTime? DrawAt,
    double Amount, TicketState State, double Win, double Commission, string ResultText, Payment? Paid,
    IReadOnlyList<(string Pattern, string Display, int Qty, double Win)> Lines, string ResultRecord = "");
