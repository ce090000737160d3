/*
 * Binds the shared pane-row bet to the board held by TrippleJPBoard.Instance.
 */
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

public sealed class TrippleJPVerticalBetScript : PaneRowBet
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}
