using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>The Videvu dezeru screen's statics as the shared three-digit pieces reach them; the mapping is generated from the classes that hold them.</summary>
[MapsStatics(typeof(TripleMainScript), typeof(WheelRotationScript), typeof(SingleBetButtonScript), typeof(DoubleBetButtonsScript),
    typeof(TrippleBetButtonScript), typeof(NumberButtonScript), typeof(OnToggleClickScript))]
public sealed partial class TripleBoard : ThreeDigitBoard
{
    public static readonly TripleBoard Instance = new();

    private TripleBoard() { }
}
