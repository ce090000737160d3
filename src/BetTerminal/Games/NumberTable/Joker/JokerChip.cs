using BetTerminal.Games.Board;

namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>A chip of the Joker chip row, named by its value: a press makes it the chip a click adds.</summary>
public sealed class JokerChip : ChipToggle
{
    public static readonly int[] Values = [1, 5, 10, 50, 100, 500];

    private static readonly ChipTable s_table = new(Values.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray(), Values);

    protected override ChipTable Table => s_table;

    protected override void Choose(int value)
    {
        if (JOKER.instance is not { } screen) return;
        screen.ChipSelect = value;
        J_ChipContainer.Show(value);
    }
}
