/*
 * Points the shared row bet on two-digit endings at the Dodezu Daviruz board.
 */
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

public sealed class TrippleJPDoubleVerticalBetScript : EndingRowBet
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}
