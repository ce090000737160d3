namespace OperatorServer.Games;

/// <summary>How a game's draws come: from a table of times, when the player plays, or when the table opens and closes.</summary>
public enum DrawKind
{
    Timed = 'F',
    OnDemand = 'O',
    Table = 'T',
}

/// <summary>Minimum and maximum stake of each of the seven bet kinds at one stake level.</summary>
public sealed record StakeLevel(IReadOnlyList<int> Minimum, IReadOnlyList<int> Maximum)
{
    public const int BetKinds = 7;

    public static StakeLevel Uniform(int minimum, int maximum) =>
        new(Enumerable.Repeat(minimum, BetKinds).ToArray(), Enumerable.Repeat(maximum, BetKinds).ToArray());
}

/// <summary>One of a game's four series slots: a level code and the characters of the series.</summary>
public sealed record SeriesSlot(string LevelCode, string Text);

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

/// <summary>A menu of games, as the terminal's tab bar and lobby show them.</summary>
public sealed record GameMenu(string Name, string MenuCode, IReadOnlyList<string> GameCodes);

/// <summary>The games on offer and the menus that group them. Built once; never changed.</summary>
public sealed class GameCatalogue
{
    /// <summary>The terminal keeps at most this many draws of a game per day.</summary>
    public const int MaxDrawsPerDay = 1240;

    private readonly Dictionary<string, GameDefinition> _games;

    public GameCatalogue(IEnumerable<GameDefinition> games, IEnumerable<GameMenu> menus)
    {
        _games = new Dictionary<string, GameDefinition>(StringComparer.Ordinal);
        foreach (GameDefinition g in games)
        {
            if (g.Code.Length is 0 or > 5 || g.Name.Length > 21)
                throw new ArgumentException($"game \"{g.Code}\" does not fit its fields");
            if (g.DrawKind == DrawKind.Timed ? g.DrawTimes.Count > MaxDrawsPerDay : g.DrawTimes.Count != 0)
                throw new ArgumentException($"game \"{g.Code}\" has {g.DrawTimes.Count} draw times");
            if (g.Series.Count > 4 || g.Levels.Any(l => l.Minimum.Count != StakeLevel.BetKinds || l.Maximum.Count != StakeLevel.BetKinds))
                throw new ArgumentException($"game \"{g.Code}\" has malformed series or levels");
            if (!_games.TryAdd(g.Code, g))
                throw new ArgumentException($"game \"{g.Code}\" is listed twice");
        }
        Menus = menus.ToList();
        foreach (GameMenu m in Menus)
        {
            if (m.Name.Length > 28 || m.GameCodes.Count == 0 || m.GameCodes.Any(c => !_games.ContainsKey(c)))
                throw new ArgumentException($"menu \"{m.Name}\" is malformed or names an unknown game");
        }
    }

    public IReadOnlyList<GameMenu> Menus { get; }

    public IEnumerable<GameDefinition> Games => _games.Values;

    public GameDefinition? Find(string code) => _games.GetValueOrDefault(code);

    public GameMenu? FindMenu(string name) => Menus.FirstOrDefault(m => string.Equals(m.Name, name, StringComparison.Ordinal));

    /// <summary>Every draw time from <paramref name="first"/> to <paramref name="last"/>, <paramref name="every"/> apart.</summary>
    public static IReadOnlyList<TimeOnly> Schedule(TimeOnly first, TimeOnly last, TimeSpan every)
    {
        var times = new List<TimeOnly>();
        for (TimeSpan t = first.ToTimeSpan(); t <= last.ToTimeSpan(); t += every)
            times.Add(TimeOnly.FromTimeSpan(t));
        return times;
    }
}
