using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>A pane toggle ("Toggle0" to "Toggle9"): shows the hundred numbers of its pane on the three-digit grid.</summary>
public sealed class TripplePaneSelectedScript : WheelPaneSelector
{
    protected override ThreeDigitBoard Board => TripleBoard.Instance;
}
