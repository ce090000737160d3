namespace OperatorServer.Games;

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

    /// <summary>The catalogue with the given games' stake levels replaced; itself when none are given.</summary>
    public GameCatalogue WithLevels(IReadOnlyDictionary<string, IReadOnlyList<StakeLevel>>? levels) =>
        levels is not { Count: > 0 } ? this
            : new(Games.Select(g => levels.TryGetValue(g.Code, out var l) ? g with { Levels = l } : g), Menus);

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
