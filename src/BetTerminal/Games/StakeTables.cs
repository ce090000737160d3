using System.Globalization;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games;

/// <summary>Helpers over the screens' static stake tables.</summary>
internal static class StakeTables
{
    /// <summary>
    /// The first stake outside [min, max] of its kind, shown as "Minimum BetLimit " + the crossed limit;
    /// true when every stake passes. A limit of 0 or less does not bind.
    /// </summary>
    public static bool WithinLimits(int[] stakes, float min, float max)
    {
        foreach (int s in stakes)
        {
            if (s == 0) continue;
            if (min > 0 && s < min) return Refuse(min);
            if (max > 0 && s > max) return Refuse(max);
        }
        return true;
    }

    private static bool Refuse(float limit)
    {
        MessageBox.Show("Minimum BetLimit " + limit.ToString(CultureInfo.InvariantCulture));
        return false;
    }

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

    public static bool Any(int[] stakes) => Array.Exists(stakes, s => s != 0);
}
