using BetTerminal.Games.Board;
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>A chip of the Videvu dezeru chip row; its object name gives its value.</summary>
public sealed class ChipsToggleScript : WheelChipToggle
{
    /// <summary>The chips' values, in row order: 1 to 75 points.</summary>
    public static readonly ChipTable Values = new(1, 2, 5, 10, 20, 30, 40, 50, 75);

    protected override ThreeDigitBoard Board => TripleBoard.Instance;

    protected override ChipTable Table => Values;

    /// <summary>The value of a chip by its object name; 0 for a name outside the table.</summary>
    public static int ValueOf(string name) => Values.ValueOf(name);
}
