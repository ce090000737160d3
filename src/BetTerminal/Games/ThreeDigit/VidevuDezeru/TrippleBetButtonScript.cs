using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>
/// A three-digit button of Videvu dezeru, named by its place 0-99 in the pane on show; it stands for that
/// place plus the pane's first number and is labelled with the number in three digits.
/// </summary>
public sealed class TrippleBetButtonScript : PaneNumberButton
{
    /// <summary>The first number of the pane on show: 0, 100, ..., 900.</summary>
    public static int paneSelected;

    protected override ThreeDigitBoard Board => TripleBoard.Instance;
}
