namespace OperatorServer.Control;

/// <summary>
/// The requests received lately, for tests that check what the terminal sent. It keeps the newest
/// <see cref="Capacity"/> so that a server left running does not grow without end.
/// </summary>
public sealed class RequestLog
{
    public const int Capacity = 10_000;

    private readonly object _lock = new();
    private readonly List<ReceivedRequest> _entries = [];
    private long _dropped;

    public IReadOnlyList<ReceivedRequest> Snapshot()
    {
        lock (_lock) return _entries.ToList();
    }

    /// <summary>
    /// Waits, at most <paramref name="timeout"/>, for a request that matches, looking at those
    /// already kept first; null when none came.
    /// </summary>
    public ReceivedRequest? WaitFor(Func<ReceivedRequest, bool> match, TimeSpan timeout)
    {
        DateTime end = DateTime.UtcNow + timeout;
        lock (_lock)
        {
            long seen = _dropped;
            while (true)
            {
                for (seen = Math.Max(seen, _dropped); seen < _dropped + _entries.Count; seen++)
                {
                    ReceivedRequest entry = _entries[(int)(seen - _dropped)];
                    if (match(entry))
                        return entry;
                }
                TimeSpan left = end - DateTime.UtcNow;
                if (left <= TimeSpan.Zero)
                    return null;
                Monitor.Wait(_lock, left);
            }
        }
    }

    internal void Add(ReceivedRequest request)
    {
        lock (_lock)
        {
            if (_entries.Count == Capacity)
            {
                int drop = Capacity / 2;
                _entries.RemoveRange(0, drop);
                _dropped += drop;
            }
            _entries.Add(request);
            Monitor.PulseAll(_lock);
        }
    }
}
