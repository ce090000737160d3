using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>A chip of the Videvu dezeru chip row; its object name gives its value.</summary>
public sealed class ChipsToggleScript : WheelChipToggle
{
    protected override ThreeDigitBoard Board => TripleBoard.Instance;

    protected override int Value(string name) => ValueOf(name);

    /// <summary>The value of a chip by its object name; 0 for a name outside the table.</summary>
    public static int ValueOf(string name) => name switch
    {
        "Toggle00" => 1,
        "Toggle0" => 2,
        "Toggle1" => 5,
        "Toggle2" => 10,
        "Toggle3" => 20,
        "Toggle4" => 30,
        "Toggle5" => 40,
        "Toggle6" => 50,
        "Toggle7" => 75,
        _ => 0,
    };
}
