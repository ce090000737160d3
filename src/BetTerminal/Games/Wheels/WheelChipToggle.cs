using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>A chip of a wheel board's chip row: the chosen chip is its board's.</summary>
public abstract class WheelChipToggle : ChipToggle
{
    protected abstract ThreeDigitBoard Board { get; }

    /// <summary>The chips' object names in row order; each game's table gives their values in this order.</summary>
    public static IReadOnlyList<string> ChipNames => ChipTable.RowNames;

    protected override void Choose(int value) => Board.Chip = value;
    protected override AudioClip? HoverClip => clip;
    protected override bool GrowsOnHover => true;
}
