using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

// The Dodezu Daviruz stake inputs: the shared three-digit buttons, lines, lucky picks and panes, bound to
// this screen's tables, with its own chips.

/// <summary>A chip of the Dodezu Daviruz chip row: 1 to 1000 points.</summary>
public sealed class TrippleJPChipsToggleScript : WheelChipToggle
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;

    protected override int Value(string name) => ValueOf(name);

    /// <summary>The value of a chip by its object name; 0 for a name outside the table.</summary>
    public static int ValueOf(string name) => name switch
    {
        "Toggle00" => 1,
        "Toggle0" => 2,
        "Toggle1" => 5,
        "Toggle2" => 10,
        "Toggle3" => 25,
        "Toggle4" => 50,
        "Toggle5" => 100,
        "Toggle6" => 500,
        "Toggle7" => 1000,
        _ => 0,
    };

    public static readonly string[] Names = { "Toggle00", "Toggle0", "Toggle1", "Toggle2", "Toggle3", "Toggle4", "Toggle5", "Toggle6", "Toggle7" };
}

/// <summary>A last-digit button of Dodezu Daviruz.</summary>
public sealed class TrippleJPSingleBetButtonScript : LastDigitButton
{
    public static TrippleJPSingleBetButtonScript?[] m_singleBUtScript = new TrippleJPSingleBetButtonScript?[10];
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}

/// <summary>A two-digit button of Dodezu Daviruz (it gives no warning when it loses the selection).</summary>
public sealed class TrippleJPDoubleBetButtonsScript : EndingButton
{
    public static TrippleJPDoubleBetButtonsScript?[] m_doubleButtonScript = new TrippleJPDoubleBetButtonsScript?[100];
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}

/// <summary>A three-digit button of Dodezu Daviruz, on the pane on show.</summary>
public sealed class TrippleJPBetButtonScript : PaneNumberButton
{
    /// <summary>The first number of the pane on show: 0, 100, ..., 900.</summary>
    public static int paneSelected;
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}

public sealed class TrippleJPDoubleHorizontalBetScript : EndingColumnBet
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}

public sealed class TrippleJPDoubleVerticalBetScript : EndingRowBet
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}

public sealed class TrippleJPHorizontalBetScript : PaneColumnBet
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}

public sealed class TrippleJPVerticalBetScript : PaneRowBet
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}

public sealed class TrippleJPPaneSelectedScript : WheelPaneSelector
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}

public sealed class TrippleJPDoubleBetLuckyPickScript : EndingLuckyPick
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}

public sealed class TrippleJPBetLuckyPickScript : NumberLuckyPick
{
    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
}
