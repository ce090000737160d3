using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>A row of the three-digit pane on show.</summary>
public sealed class TrippleVerticalBetScript : PaneRowBet
{
    protected override ThreeDigitBoard Board => TripleBoard.Instance;
}
