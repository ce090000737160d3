using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>
/// The payout page of Dodezu Daviruz: the three pay rates, and beside each the rates for the jackpot
/// multipliers 1 to 4, refreshed each time the page shows.
/// </summary>
public sealed class TrippleJPPayoutSchemeScript : PayoutSchemeScript
{
    protected override bool ShowsMultiples => true;
}
