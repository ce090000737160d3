/*
 * Binds the shared last-digit button to this game's board and keeps a static table of ten buttons,
 * whose places start out null.
 */
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>A last-digit button of Dodezu Daviruz.</summary>
public sealed class TrippleJPSingleBetButtonScript : LastDigitButton
{
    public static TrippleJPSingleBetButtonScript?[] m_singleBUtScript = new TrippleJPSingleBetButtonScript?[10];
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}
