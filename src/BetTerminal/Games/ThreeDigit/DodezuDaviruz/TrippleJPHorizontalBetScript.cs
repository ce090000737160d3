/*
 * Binds the shared pane-column bet to the board held by TrippleJPBoard.Instance.
 */
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

public sealed class TrippleJPHorizontalBetScript : PaneColumnBet
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}
