/*
 * Points the shared two-digit lucky pick at the Dodezu Daviruz board.
 */
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

public sealed class TrippleJPDoubleBetLuckyPickScript : EndingLuckyPick
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}
