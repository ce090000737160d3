namespace OperatorServer.Control;

/// <summary>
/// One request as received. Logins and password changes keep no body: their records hold the
/// password, which the server writes nowhere.
/// </summary>
public sealed record ReceivedRequest(LinkKind Link, ushort TranType, ushort? QueryCode, byte[] Body, bool Redacted);

/// <summary>The requests received so far, for tests that check what the terminal sent.</summary>
public sealed class RequestLog
{
    private readonly object _lock = new();
    private readonly List<ReceivedRequest> _entries = [];

    public IReadOnlyList<ReceivedRequest> Snapshot()
    {
        lock (_lock) return _entries.ToList();
    }

    /// <summary>Waits, at most <paramref name="timeout"/>, for a request that matches; null when none came.</summary>
    public ReceivedRequest? WaitFor(Func<ReceivedRequest, bool> match, TimeSpan timeout)
    {
        DateTime end = DateTime.UtcNow + timeout;
        lock (_lock)
        {
            int seen = 0;
            while (true)
            {
                for (; seen < _entries.Count; seen++)
                    if (match(_entries[seen]))
                        return _entries[seen];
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
            _entries.Add(request);
            Monitor.PulseAll(_lock);
        }
    }
}
