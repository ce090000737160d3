namespace OperatorServer.Games;

/// <summary>One game of the catalogue.</summary>
public sealed record GameDefinition
{
    /// <summary>The short code (at most five characters) sent with every sale and query.</summary>
    public required string Code { get; init; }
    public required string Name { get; init; }
    /// <summary>The game-type letter.</summary>
    public required char Type { get; init; }
    public required DrawKind DrawKind { get; init; }
    /// <summary>The price factor (maximum rate) of one unit of stake, in hundredths (the terminal divides it by 100 to show it).</summary>
    public double MaxRate { get; init; } = 100;
    public short TotalNo { get; init; }
    /// <summary>Number of bet spots of the game's table.</summary>
    public short Combination { get; init; }
    /// <summary>Not 0 for a game that pays a rolling commission on every ticket drawn.</summary>
    public byte IsRolling { get; init; }
    /// <summary>The skill variant of the 4-digit game: its lines do not count toward a sale's combination limit.</summary>
    public bool Skill { get; init; }
    /// <summary>The day's draw times of a timed game, in order; empty for the other kinds.</summary>
    public IReadOnlyList<TimeOnly> DrawTimes { get; init; } = [];
    public IReadOnlyList<StakeLevel> Levels { get; init; } = [];
    /// <summary>At most four slots; slots without a level code are sent blank.</summary>
    public IReadOnlyList<SeriesSlot> Series { get; init; } = [];
}
