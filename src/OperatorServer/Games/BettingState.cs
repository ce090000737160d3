namespace OperatorServer.Games;

/// <summary>Which games are closed for bets. Every game is open until closed.</summary>
public sealed class BettingState
{
    private readonly object _lock = new();
    private readonly HashSet<string> _closed = new(StringComparer.Ordinal);

    public bool IsOpen(string gameCode)
    {
        lock (_lock) return !_closed.Contains(gameCode);
    }

    public void SetOpen(string gameCode, bool open)
    {
        lock (_lock)
        {
            if (open) _closed.Remove(gameCode);
            else _closed.Add(gameCode);
        }
    }
}
