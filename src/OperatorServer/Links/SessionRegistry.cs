using OperatorServer.Control;

namespace OperatorServer.Links;

/// <summary>
/// The game-link sessions with a user logged in, by which pushes reach terminals. A push goes to
/// every logged-in session of its terminal (a terminal may be connected more than once); a
/// broadcast to every logged-in session. Each send is bounded; a session that cannot take its
/// push in time is closed, since the terminal could not trust its link any more.
/// </summary>
internal sealed class SessionRegistry(ServerContext context)
{
    private readonly object _lock = new();
    private readonly HashSet<GameLinkSession> _sessions = [];

    public void Add(GameLinkSession session)
    {
        lock (_lock) _sessions.Add(session);
    }

    public void Remove(GameLinkSession session)
    {
        lock (_lock) _sessions.Remove(session);
    }

    public IReadOnlyList<GameLinkSession> All
    {
        get { lock (_lock) return _sessions.ToList(); }
    }

    public IReadOnlyList<GameLinkSession> Of(uint terminal)
    {
        lock (_lock) return _sessions.Where(s => s.User?.TerminalNumber == terminal).ToList();
    }

    /// <summary>
    /// Sends to each session its frames in order (none when <paramref name="frames"/> gives none),
    /// the sessions side by side. Returns how many sessions took at least one frame.
    /// </summary>
    public async Task<int> SendAsync(IEnumerable<GameLinkSession> sessions, Func<GameLinkSession, IReadOnlyList<Reply>> frames)
    {
        Task<bool>[] sends = sessions.Select(async s =>
        {
            bool any = false;
            foreach (Reply reply in frames(s))
                any |= await s.PushAsync(reply).ConfigureAwait(false);
            return any;
        }).ToArray();
        bool[] sent = await Task.WhenAll(sends).ConfigureAwait(false);
        return sent.Count(x => x);
    }

    /// <summary>The same, waited for from a thread that is not a session's (the control surface, the scheduler).</summary>
    public int Send(IEnumerable<GameLinkSession> sessions, Func<GameLinkSession, IReadOnlyList<Reply>> frames)
    {
        Task<int> send = SendAsync(sessions, frames);
        // Every push is bounded by itself; this bound only keeps a caller from waiting on a fault.
        return send.Wait(context.Settings.PushTimeout * 4) ? send.Result : 0;
    }

    public int Push(uint terminal, Reply reply) => Send(Of(terminal), _ => [reply]);

    public int Broadcast(Reply reply) => Send(All, _ => [reply]);

    internal bool Stalled => context.Control.IsStalled(LinkKind.Game);
}
