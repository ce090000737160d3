namespace BetTerminal.Games.Roulette;

/// <summary>
/// The racetrack's patterns: the four named groups by their spot names, and a neighbour spot per number
/// (the number with two neighbours on each side of the European wheel). Each pattern puts one chip of the
/// chosen value on each of its parts, which are table spots found by their names.
/// </summary>
public static class RacetrackParts
{
    public const string Tiers = "5-8-10-11-13-16-23-24-27-30-33-36";
    public const string Orphelins = "6-9-14-17-17-20-31-34-1";
    public const string Voisins = "0-2-3-4-7-12-15-18-21-19-22-25-26-28-29-32-35";
    public const string ZeroGame = "0-3-12-15-32-35-26";

    /// <summary>The European wheel's pockets in wheel order.</summary>
    public static readonly int[] WheelOrder =
        [0, 32, 15, 19, 4, 21, 2, 25, 17, 34, 6, 27, 13, 36, 11, 30, 8, 23, 10, 5, 24, 16, 33, 1, 20, 14, 31, 9, 22, 18, 29, 7, 28, 12, 35, 3, 26];

    private static readonly Dictionary<string, string[]> Named = new()
    {
        [Tiers] = ["5-8", "10-11", "13-16", "23-24", "27-30", "33-36"],
        [Orphelins] = ["1", "6-9", "17-20", "14-17", "31-34"],
        [Voisins] = ["4-7", "12-15", "18-21", "19-22", "32-35", "0-2-3", "0-2-3", "25-26-28-29", "25-26-28-29"],
        [ZeroGame] = ["26", "0-3", "12-15", "32-35"],
    };

    /// <summary>The named groups in the racetrack's order (their spots follow the 37 neighbour spots).</summary>
    public static readonly string[] GroupNames = [Tiers, Orphelins, Voisins, ZeroGame];

    public static bool IsNamedGroup(string name) => Named.ContainsKey(name);

    /// <summary>The neighbour spot's name of a pocket: the pocket with two neighbours either side, in wheel order.</summary>
    public static string NeighbourName(int pocket)
    {
        int i = Array.IndexOf(WheelOrder, pocket);
        int n = WheelOrder.Length;
        return string.Join("-", Enumerable.Range(-2, 5).Select(d => WheelOrder[((i + d) % n + n) % n]));
    }

    /// <summary>The table spots a racetrack spot spreads onto, one chip each (a name listed twice takes two).</summary>
    public static string[] PartsOf(string name) =>
        Named.TryGetValue(name, out var parts) ? parts : ButtonMouseEvent.NumbersOf(name).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    /// <summary>How many chips the pattern places.</summary>
    public static int Multiple(string name) => PartsOf(name).Length;
}
