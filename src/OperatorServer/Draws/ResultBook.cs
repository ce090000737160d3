using System.Globalization;
using OperatorServer.Games;
using OperatorServer.Games.Rules;

namespace OperatorServer.Draws;

/// <summary>
/// The results of every game, by day, for the result queries and for knowing which timed draws
/// have fallen. Days older than the retention are dropped as new draws come in.
/// </summary>
public sealed class ResultBook
{
    public const int RetentionDays = 40;

    private readonly object _lock = new();
    private readonly Dictionary<string, List<DrawRecord>> _byGame = new(StringComparer.Ordinal);
    private readonly HashSet<(string, DateTime)> _timed = [];

    /// <summary>Claims a timed draw for drawing; false when it has fallen (or is being drawn) already.</summary>
    internal bool Claim(string gameCode, DateTime at)
    {
        lock (_lock) return _timed.Add((gameCode, at));
    }

    public bool Drawn(string gameCode, DateTime at)
    {
        lock (_lock) return _timed.Contains((gameCode, at));
    }

    internal void Add(DrawRecord record)
    {
        lock (_lock)
        {
            if (!_byGame.TryGetValue(record.Game.Code, out List<DrawRecord>? list))
                _byGame[record.Game.Code] = list = [];
            list.Add(record);
            DateOnly oldest = record.Date.AddDays(-RetentionDays);
            if (list[0].Date < oldest)
            {
                list.RemoveAll(r => r.Date < oldest);
                _timed.RemoveWhere(t => DateOnly.FromDateTime(t.Item2) < oldest);
            }
        }
    }

    /// <summary>A game's draws of one day, in the order they fell.</summary>
    public IReadOnlyList<DrawRecord> Of(string gameCode, DateOnly day)
    {
        lock (_lock)
            return _byGame.TryGetValue(gameCode, out List<DrawRecord>? list) ? list.Where(r => r.Date == day).ToList() : [];
    }

    public DrawRecord? Last(string gameCode)
    {
        lock (_lock) return _byGame.TryGetValue(gameCode, out List<DrawRecord>? list) && list.Count > 0 ? list[^1] : null;
    }
}
