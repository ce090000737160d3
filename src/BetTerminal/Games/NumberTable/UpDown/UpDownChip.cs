using BetTerminal.Games.Board;

namespace BetTerminal.Games.NumberTable.UpDown;

/// <summary>A chip of the Up/Down chip panel, named by its value: a press makes it the current chip and closes the panel.</summary>
public sealed class UpDownChip : ChipToggle
{
    public static readonly int[] Values = [1, 5, 10, 50, 100, 500, 1000];

    /// <summary>The chip chosen when the screen opens.</summary>
    public const int DefaultChip = 10;

    private static readonly ChipTable s_table = new(Values.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray(), Values);

    protected override ChipTable Table => s_table;

    protected override void Choose(int value)
    {
        Globals.CURRENT_CHIP_VALUE = value;
        UpDownChipRow.Show(value);
        UpDownGameHolder.ObjUpDown?.OnclickSetdata(value);
    }
}
