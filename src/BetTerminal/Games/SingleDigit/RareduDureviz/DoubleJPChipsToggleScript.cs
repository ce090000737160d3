using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>A chip of the Raredu Dureviz screen; its object's name chooses the points of one click.</summary>
public class DoubleJPChipsToggleScript : ChipToggle
{
    /// <summary>The pair board's chips, by their own names: 1 to 5000 points.</summary>
    public static readonly ChipTable Values = new(
        ["Chip1", "Chip5", "Chip10", "Chip20", "Chip50", "Chip100", "Chip500", "Chip1k", "Chip5k"],
        [1, 5, 10, 20, 50, 100, 500, 1000, 5000]);

    public static int ValueOf(string name) => Values.ValueOf(name);

    protected override ChipTable Table => Values;
    protected override void Choose(int value) => DoubleMainSCript.chipSelected = value;
    protected override AudioClip? PressClip => clip;
}
