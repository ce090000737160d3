using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>A three-digit button of Dodezu Daviruz, on the pane on show.</summary>
public sealed class TrippleJPBetButtonScript : PaneNumberButton
{
    /// <summary>The first number of the pane on show: 0, 100, ..., 900.</summary>
    public static int paneSelected;
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}
