using BetTerminal.Games.Board;
using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

// The Dodezu Daviruz stake inputs: the shared three-digit buttons, lines, lucky picks and panes, bound to
// this screen's tables, with its own chips.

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
