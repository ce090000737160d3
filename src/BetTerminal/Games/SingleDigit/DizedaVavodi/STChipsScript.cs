using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.SingleDigit.DizedaVavodi;

/// <summary>A chip of the Dizeda Vavodi screen; its object's name chooses the points of one click.</summary>
public class STChipsScript : ChipToggle
{
    /// <summary>The chips' values, in row order: 1 to 75 points.</summary>
    public static readonly ChipTable Values = new(1, 2, 5, 10, 20, 30, 40, 50, 75);

    public static int ValueOf(string name) => Values.ValueOf(name);

    protected override ChipTable Table => Values;
    protected override void Choose(int value) => STMainScript.chipSelected = value;
    protected override AudioClip? HoverClip => clip;
}
