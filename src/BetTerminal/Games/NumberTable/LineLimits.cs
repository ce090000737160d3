using System.Globalization;

namespace BetTerminal.Games.NumberTable;

/// <summary>
/// The least and most that one number's line may carry at the level played, from entry 0 of the level's
/// record (the number tables stake every number alike). Every number screen runs its ticket's lines
/// through it before a sale, so that no line the level refuses reaches the server.
/// </summary>
public readonly record struct LineLimits(float Min, float Max)
{
    /// <summary>Without the level's record the terminal cannot tell a line the server takes from one it refuses.</summary>
    public const string NoLevelText = "The stake limits of this level are not known: no sale sent";

    /// <summary>The limits of the level played; none when the server sent no record for it.</summary>
    public static LineLimits? OfLevel()
    {
        int row = Math.Max(1, (int)Globals.currentGameLevel) - 1;
        if (Globals.limit is not { } rows || row >= rows.Length) return null;
        var level = rows[row];
        return new(NumberLevels.Min(level, 0), NumberLevels.Max(level, 0));
    }

    /// <summary>The refusal of a line of <paramref name="units"/> on <paramref name="number"/>; none when it keeps to the limits.</summary>
    public string? Refusal(string number, long units)
    {
        string u = units.ToString(CultureInfo.InvariantCulture);
        if (units > Max) return $"{number}: {u} units is above the most a number takes ({Max.ToString(CultureInfo.InvariantCulture)}): no sale sent";
        if (units < Min) return $"{number}: {u} units is below the least a number takes ({Min.ToString(CultureInfo.InvariantCulture)}): no sale sent";
        return null;
    }

    /// <summary>
    /// The refusal of the first staked line outside the level's limits, or <see cref="NoLevelText"/>
    /// when a line is staked and the level has no record; none when every line keeps to them.
    /// </summary>
    public static string? FirstRefusal(IEnumerable<(string Number, long Units)> lines)
    {
        LineLimits? limits = null;
        bool read = false;
        foreach (var (number, units) in lines)
        {
            if (units == 0) continue;
            if (!read)
            {
                limits = OfLevel();
                read = true;
            }
            if (limits is not { } l) return NoLevelText;
            if (l.Refusal(number, units) is { } refusal) return refusal;
        }
        return null;
    }
}
