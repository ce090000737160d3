using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>A column of the two-digit grid: index, index + 10, ..., index + 90.</summary>
public sealed class DoubleHorizontalBetScript : EndingColumnBet
{
    protected override ThreeDigitBoard Board => TripleBoard.Instance;
}
