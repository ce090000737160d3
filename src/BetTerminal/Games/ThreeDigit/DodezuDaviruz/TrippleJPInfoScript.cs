using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>The info window of Dodezu Daviruz (as Videvu dezeru's).</summary>
public sealed class TrippleJPInfoScript : InfoScript
{
}
