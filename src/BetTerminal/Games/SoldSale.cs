using System.Globalization;

namespace BetTerminal.Games;

/// <summary>One sale as the server confirmed it: its game, its tickets (one per draw), draws and amount in money.</summary>
public sealed record SoldSale(string GameCode, IReadOnlyList<long> Tickets, IReadOnlyList<string> Draws, double Amount)
{
    public const string OnDemandText = "on demand";

    /// <summary>Set once the server has refunded it.</summary>
    public bool Cancelled { get; set; }

    /// <summary>The ticket numbers as the strip and the sale's box write them: "last-first", or the one.</summary>
    public string TicketText => Tickets.Count switch
    {
        0 => "",
        1 => Tickets[0].ToString(CultureInfo.InvariantCulture),
        _ => Tickets.Max().ToString(CultureInfo.InvariantCulture) + "-" + Tickets.Min().ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>The draws as a question names them: the one, or the first and last with their count.</summary>
    public string DrawText => Draws.Count switch
    {
        0 => OnDemandText,
        1 => Draws[0],
        _ => $"{Draws[0]} to {Draws[^1]} ({Draws.Count} draws)",
    };

    public string AmountText => Amount.ToString("0.00", CultureInfo.InvariantCulture);
}
