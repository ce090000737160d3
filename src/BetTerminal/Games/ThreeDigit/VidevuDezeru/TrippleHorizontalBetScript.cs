using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>A column of the three-digit pane on show.</summary>
public sealed class TrippleHorizontalBetScript : PaneColumnBet
{
    protected override ThreeDigitBoard Board => TripleBoard.Instance;
}
