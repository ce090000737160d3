/*
 * Adds up flat or two-dimensional stake tables and looks for a stake in them, only reading.
 */
namespace BetTerminal.Games.Board;

/// <summary>Helpers over the screens' static stake tables.</summary>
internal static class StakeTables
{
    public static int Sum(int[] stakes)
    {
        int sum = 0;
        foreach (int s in stakes) sum += s;
        return sum;
    }

    public static int Sum(int[,] stakes)
    {
        int sum = 0;
        foreach (int s in stakes) sum += s;
        return sum;
    }

    /// <summary>
    /// Stops at the first nonzero stake; an empty table gives false.
    /// </summary>
    public static bool Any(int[] stakes) => Array.Exists(stakes, s => s != 0);
}
