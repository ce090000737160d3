using BetTerminal.Connectivity;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games;

/// <summary>
/// How a game is sold, decided by every game. A game not sold here is <see cref="Nothing"/>; a game sold
/// by its screen's bet lines starts from <see cref="Lines"/> and states what differs.
/// </summary>
internal sealed record SalePolicy
{
    /// <summary>No sale: the game has no lines of its own on this terminal.</summary>
    public static readonly SalePolicy Nothing = new() { Sells = false };

    /// <summary>Sold by the lines its screen writes (see <see cref="GameSeam.SaleLines"/>).</summary>
    public static readonly SalePolicy Lines = new() { Sells = true };

    /// <summary>Sold one group per series of the menu (see <see cref="GameSeam.WriteSeriesGroups"/>).</summary>
    public static readonly SalePolicy BySeries = new() { Sells = true, SellsBySeries = true };

    /// <summary>Whether the game is sold on this terminal: then it writes ticket lines and stores its payouts.</summary>
    public bool Sells { get; private init; }

    /// <summary>Whether the sale is one group per series of the menu.</summary>
    public bool SellsBySeries { get; private init; }

    /// <summary>Whether the sale's lines count toward the most lines of one sale.</summary>
    public bool CountsTowardLineLimit { get; init; }

    /// <summary>Whether a timed sale is refused once the current draw's time has passed.</summary>
    public bool RefusesPastDraw { get; init; } = true;

    /// <summary>Whether a timed sale takes over the balance row of its draw (see the ticket's row).</summary>
    public bool TakesDrawBalanceRow { get; init; } = true;
}
