using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>A two-digit button of Dodezu Daviruz (it gives no warning when it loses the selection).</summary>
public sealed class TrippleJPDoubleBetButtonsScript : EndingButton
{
    public static TrippleJPDoubleBetButtonsScript?[] m_doubleButtonScript = new TrippleJPDoubleBetButtonsScript?[100];
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}
