/*
 * Binds the shared pane selector to the board held by TrippleJPBoard.Instance.
 */
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

public sealed class TrippleJPPaneSelectedScript : WheelPaneSelector
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}
