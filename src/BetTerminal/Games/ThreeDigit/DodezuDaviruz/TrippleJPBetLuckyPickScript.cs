/*
 * Points the shared three-digit lucky pick at the Dodezu Daviruz board.
 */
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

public sealed class TrippleJPBetLuckyPickScript : NumberLuckyPick
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}
