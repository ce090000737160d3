using System.Globalization;
using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>A chip of the roulette strip: a press while the table takes input makes its value the chosen chip.</summary>
public sealed class RouletteChip : ChipToggle
{
    /// <summary>The fourteen chips of every level, named by their values; each level offers a run of them.</summary>
    public static readonly int[] Values = [1, 5, 10, 20, 50, 100, 200, 500, 1000, 2000, 5000, 10000, 20000, 50000];

    public static readonly ChipTable Chips = new(Values.Select(v => v.ToString(CultureInfo.InvariantCulture)).ToArray(), Values);

    protected override ChipTable Table => Chips;

    protected override bool GrowsOnHover => false;

    /// <summary>The chips a level offers: positions in <see cref="Values"/>, first to last; none for a level outside 1 to 5.</summary>
    public static (int First, int Last) Range(int level) => level switch
    {
        1 => (0, 7),
        2 => (7, 11),
        3 => (9, 13),
        4 => (10, 13),
        5 => (11, 13),
        _ => (0, -1),
    };

    protected override void Choose(int value)
    {
        var table = RouletteMainScript.m_roulMainScript;
        table?.HideTrophy();
        if (table == null || !table.TakesInput) return;
        Select(this, value);
        table.PlayChipSound();
    }

    /// <summary>The chip chosen: its value, its name kept for the next opening, and shown larger than the others.</summary>
    internal static void Select(RouletteChip chip, int value)
    {
        RouletteMainScript.chipSelected = value;
        Globals.RouletteChipSelected = chip.Name;
        if (SceneObject.Exists(RouletteMainScript.Coin)) RouletteMainScript.Coin.Transform.LocalScale = new System.Numerics.Vector3(0.85f, 0.85f, 1);
        RouletteMainScript.Coin = chip.SceneObject;
        chip.Transform.LocalScale = new System.Numerics.Vector3(1.15f, 1.15f, 1);
    }
}
