using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>A row of the two-digit grid: 10 x index to 10 x index + 9.</summary>
public sealed class DoubleVerticalBetScript : EndingRowBet
{
    protected override ThreeDigitBoard Board => TripleBoard.Instance;
}
