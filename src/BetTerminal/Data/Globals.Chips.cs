/*
 * Keeps two ten-value chip sets as shared static state, each with its own switches and a selected
 * index that starts at -1, outside the table.
 */
namespace BetTerminal.Data;

// Chip tables of the table games and Matka.
public static partial class Globals
{
    public static int[] m_Chipvalue = { 1, 10, 50, 100, 500, 1000, 5000, 10000, 25000, 100000 };
    public static bool[] m_chipON_OFF = NewChipSwitches();
    public static int m_selectedChipIndex = -1;
    public static int[] matka_Chipvalue = { 1, 2, 5, 10, 25, 50, 100, 500, 1000, 5000 };
    public static bool[] matka_chipON_OFF = NewChipSwitches();
    public static int matka_selectedChipIndex = -1;
    public static string? RouletteChipSelected = null;
    public static int CURRENT_CHIP_VALUE = 0;
    public static int ChipCount = 0;

    /// <summary>
    /// Builds a new array per call, so the two sets start with separate switches; its length must
    /// keep step with the ten values in each chip table.
    /// </summary>
    private static bool[] NewChipSwitches() => new[] { true, true, true, true, true, true, true, true, true, true };
}
