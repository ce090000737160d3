using BetTerminal.Games.Board;
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>A chip of the Dodezu Daviruz chip row: 1 to 1000 points.</summary>
public sealed class TrippleJPChipsToggleScript : WheelChipToggle
{
    /// <summary>The chips' values, in row order.</summary>
    public static readonly ChipTable Values = new(1, 2, 5, 10, 25, 50, 100, 500, 1000);

    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;

    protected override ChipTable Table => Values;

    /// <summary>The value of a chip by its object name; 0 for a name outside the table.</summary>
    public static int ValueOf(string name) => Values.ValueOf(name);

    public static IReadOnlyList<string> Names => Values.Names;
}
