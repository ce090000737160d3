using System.Globalization;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games.Board;

/// <summary>
/// The level's limits as every board applies them, where a stake is placed and again at PLAY: a
/// stake lies between the minimum and the maximum of its kind, a press that would leave it under the
/// minimum is raised to it (in whole points, rounded up, so a fractional minimum is never undercut), and
/// a maximum of 0 (a level record that could not be read) takes no stake at all.
/// </summary>
public static class StakeLimits
{
    /// <summary>The smallest whole stake the minimum allows.</summary>
    public static int WholeMinimum(float min) => min > 0 ? (int)MathF.Ceiling(min) : 0;

    /// <summary>
    /// What one press adds to a stake: the chip, or what brings the stake up to the minimum when the chip
    /// alone would leave it below. Each number is judged by its own stake.
    /// </summary>
    public static int PressAmount(int chip, int stake, float min) =>
        stake + (long)chip < min ? WholeMinimum(min) - stake : chip;

    /// <summary>Whether a press on this stake is raised to the minimum (the press says so).</summary>
    public static bool Raised(int chip, int stake, float min) => stake + (long)chip < min;

    /// <summary>
    /// What one press on a line adds to each of its numbers, from their stakes in the line's order: each
    /// judged by its own stake. <paramref name="raised"/> tells whether any was raised to the minimum.
    /// </summary>
    public static int[] LineAmounts(int chip, int[] stakes, float min, out bool raised, out long sum)
    {
        var amounts = new int[stakes.Length];
        raised = false;
        sum = 0;
        for (int k = 0; k < stakes.Length; k++)
        {
            amounts[k] = PressAmount(chip, stakes[k], min);
            raised |= Raised(chip, stakes[k], min);
            sum += amounts[k];
        }
        return amounts;
    }

    /// <summary>Whether a stake (not 0) keeps to the limits.</summary>
    public static bool Within(long stake, float min, float max) => stake >= min && stake <= max && max > 0;

    /// <summary>Whether a stake would pass the maximum; every stake does under a maximum of 0.</summary>
    public static bool OverMaximum(long stake, float max) => max <= 0 || stake > max;

    /// <summary>Whether double-up would take a kind's largest stake over its maximum.</summary>
    public static bool DoubledOver(int largest, float max) => largest > 0 && OverMaximum(2L * largest, max);

    /// <summary>The points double-up adds to a kind: its stakes that the last bet holds too (only those double).</summary>
    public static long DoubleUpAdds(int[] live, int[] last)
    {
        long sum = 0;
        for (int i = 0; i < live.Length && i < last.Length; i++) if (last[i] != 0) sum += live[i];
        return sum;
    }

    /// <summary>
    /// The check of a whole board at PLAY: the first stake outside its kind's limits is refused with the
    /// crossed limit ("Minimum BetLimit " or "Maximum BetLimit "); true when every stake keeps to them.
    /// </summary>
    public static bool BoardWithin(params (int[] Stakes, float Min, float Max)[] kinds)
    {
        foreach (var (stakes, min, max) in kinds)
        {
            foreach (int s in stakes)
            {
                if (s == 0) continue;
                if (s < min) return Refused(BoardRound.MinimumLimitText + Number(min));
                if (OverMaximum(s, max)) return Refused(BoardRound.MaximumLimitText + Number(max));
            }
        }
        return true;
    }

    private static bool Refused(string text)
    {
        MessageBox.Show(text);
        return false;
    }

    /// <summary>A limit as the texts write it.</summary>
    public static string Number(float v) => v.ToString(CultureInfo.InvariantCulture);
}
