using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>The Dodezu Daviruz screen's statics as the shared three-digit pieces reach them; the mapping is generated from the classes that hold them.</summary>
[MapsStatics(typeof(TrippleJPMainScript), typeof(TrippleJPWheelRotationScript), typeof(TrippleJPSingleBetButtonScript),
    typeof(TrippleJPDoubleBetButtonsScript), typeof(TrippleJPBetButtonScript), typeof(TrippleJPOnToggleClickScript))]
public sealed partial class TrippleJPBoard : ThreeDigitBoard
{
    public static readonly TrippleJPBoard Instance = new();

    private TrippleJPBoard() { }

    public override string DoubleLowBalanceKept => WheelLineBet.NoEnoughBalanceText;
}
