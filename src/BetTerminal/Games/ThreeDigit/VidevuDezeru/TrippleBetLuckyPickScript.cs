using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>The three-digit lucky pick of Videvu dezeru; its count follows the letters of "Button" in its object name.</summary>
public sealed class TrippleBetLuckyPickScript : NumberLuckyPick
{
    public static int currentTrippleBet;

    protected override ThreeDigitBoard Board => TripleBoard.Instance;
}
