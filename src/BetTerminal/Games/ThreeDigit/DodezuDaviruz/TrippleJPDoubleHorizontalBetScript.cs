/*
 * Points the shared column bet on two-digit endings at the Dodezu Daviruz board.
 */
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

public sealed class TrippleJPDoubleHorizontalBetScript : EndingColumnBet
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}
