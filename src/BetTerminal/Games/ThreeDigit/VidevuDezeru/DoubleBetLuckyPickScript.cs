using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>The two-digit lucky pick of Videvu dezeru; its whole object name is its count.</summary>
public sealed class DoubleBetLuckyPickScript : EndingLuckyPick
{
    public static int currentDoubleBet;

    protected override ThreeDigitBoard Board => TripleBoard.Instance;
}
