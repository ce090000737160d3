using OperatorServer.Accounts;
using OperatorServer.Draws;
using OperatorServer.Games;
using OperatorServer.Links;
using OperatorServer.Wire;

namespace OperatorServer.Control;

/// <summary>
/// What tests (and an operator at the console) may change while the server runs. Every member is
/// safe to call from any thread; sessions read the switches on each request. Members that push
/// return how many logged-in connections took the frame, once it is written.
/// </summary>
public sealed class ServerControl
{
    private readonly object _lock = new();
    private readonly ServerContext _context;
    private readonly bool[] _stalled = new bool[2];
    private readonly int[] _stallNext = new int[2];
    private readonly int[] _holdNext = new int[2];
    private readonly List<Func<Task>>[] _held = [[], []];
    private readonly Queue<MalformedReply>[] _malformed = [new(), new()];
    private readonly Queue<SaleRefusal> _saleRefusals = new();
    private short _major, _minor;
    private bool _offline;

    internal ServerControl(ServerContext context)
    {
        _context = context;
        _major = context.Settings.MajorVersion;
        _minor = context.Settings.MinorVersion;
    }

    private UserDirectory Users => _context.Users;
    private Ledger Ledger => _context.Ledger;

    /// <summary>Requests as the server received them, oldest first.</summary>
    public RequestLog Requests { get; } = new();

    /// <summary>While true, a new game-link connection is welcomed with the offline frame and closed.</summary>
    public bool Offline
    {
        get { lock (_lock) return _offline; }
        set { lock (_lock) _offline = value; }
    }

    /// <summary>The version that the next welcome announces.</summary>
    public (short Major, short Minor) Version
    {
        get { lock (_lock) return (_major, _minor); }
    }

    public void SetVersion(short major, short minor)
    {
        lock (_lock) (_major, _minor) = (major, minor);
    }

    /// <summary>
    /// While true, a sale played on demand is booked and answered as ever but its draw does not fall: the
    /// terminal waits for a spin that never comes.
    /// </summary>
    public bool OnDemandDrawsHeld
    {
        get { lock (_lock) return _onDemandDrawsHeld; }
        set { lock (_lock) _onDemandDrawsHeld = value; }
    }

    private bool _onDemandDrawsHeld;

    /// <summary>While stalled, a link sends nothing at all: no welcome to new connections, no reply to requests, no push.</summary>
    public void SetStalled(LinkKind link, bool stalled)
    {
        lock (_lock) _stalled[(int)link] = stalled;
    }

    /// <summary>The next request on the link that expects a reply is read and left unanswered.</summary>
    public void StallNextRequest(LinkKind link)
    {
        lock (_lock) _stallNext[(int)link]++;
    }

    /// <summary>
    /// The next reply on the link that is not a keep-alive is kept back until <see cref="ReleaseHeldReplies"/>
    /// sends it: a reply that is slow to come, not one that never does.
    /// </summary>
    public void HoldNextReply(LinkKind link)
    {
        lock (_lock) _holdNext[(int)link]++;
    }

    /// <summary>Sends the replies kept back on the link, oldest first, once each is written; how many there were.</summary>
    public int ReleaseHeldReplies(LinkKind link)
    {
        List<Func<Task>> held;
        lock (_lock)
        {
            held = [.. _held[(int)link]];
            _held[(int)link].Clear();
        }
        foreach (Func<Task> send in held)
            if (!send().Wait(_context.Settings.PushTimeout * 4))
                throw new TimeoutException("a held reply could not be written");
        return held.Count;
    }

    internal void KeepHeld(LinkKind link, Func<Task> send)
    {
        lock (_lock) _held[(int)link].Add(send);
    }

    /// <summary>The next reply on the link (keep-alive replies aside) goes out spoilt as told.</summary>
    public void SendMalformedNext(LinkKind link, MalformedReply kind)
    {
        lock (_lock) _malformed[(int)link].Enqueue(kind);
    }

    private readonly TimeSpan[] _partGap = new TimeSpan[2];

    /// <summary>
    /// The pause between the parts of one reply on the link, as a slow or busy server would leave
    /// them: a terminal must read a reply to its end, not take what has come so far for all of it.
    /// </summary>
    public void SetPartGap(LinkKind link, TimeSpan gap)
    {
        lock (_lock) _partGap[(int)link] = gap;
    }

    internal TimeSpan PartGap(LinkKind link)
    {
        lock (_lock) return _partGap[(int)link];
    }

    public void SetBalance(string user, double balance) => Ledger.SetBalance(Terminal(user), balance);

    public void SetCreditLimit(string user, double creditLimit) => Ledger.SetCreditLimit(Terminal(user), creditLimit);

    public AccountSnapshot Account(string user) => Ledger.Snapshot(Terminal(user));

    public void SetPlayerLevel(string user, string gameCode, short level) => Ledger.SetPlayerLevel(Terminal(user), gameCode, level);

    public short PlayerLevel(string user, string gameCode) => Ledger.PlayerLevel(Terminal(user), gameCode);

    /// <summary>The user's next login is answered with the demand for a new password.</summary>
    public void DemandNewPassword(string user, bool demand = true) => Users.DemandNewPassword(user, demand);

    /// <summary>Opens or closes a game for bets and tells every logged-in terminal (the table open/close push).</summary>
    public int SetBettingOpen(string gameCode, bool open)
    {
        Game(gameCode);
        _context.Betting.SetOpen(gameCode, open);
        return _context.Sessions.Broadcast(new Reply(GameTranType.BroadcastBetStartStop, PushRecords.TableState(gameCode, open)));
    }

    /// <summary>The next sale on any terminal is refused as a whole with this (negative) code.</summary>
    public void RefuseNextSale(short code)
    {
        if (code >= 0)
            throw new ArgumentOutOfRangeException(nameof(code), "a refusal code is negative");
        lock (_lock) _saleRefusals.Enqueue(new SaleRefusal(code, null));
    }

    /// <summary>
    /// The next sale has the given lines (counted from 0 over all its draw groups) refused with this
    /// code; the others are answered as accepted, and like every sale with a refused line it is not
    /// booked.
    /// </summary>
    public void RefuseNextSaleLines(short code, params int[] lines)
    {
        if (code >= 0)
            throw new ArgumentOutOfRangeException(nameof(code), "a refusal code is negative");
        if (lines.Length == 0)
            throw new ArgumentException("name at least one line", nameof(lines));
        lock (_lock) _saleRefusals.Enqueue(new SaleRefusal(code, lines.ToHashSet()));
    }

    /// <summary>Pushes the account's balance in use to the user's logged-in terminal.</summary>
    public int PushBalance(string user)
    {
        uint terminal = Terminal(user);
        return _context.Sessions.Push(terminal, new Reply(GameTranType.ImmediateBalanceAmount, PushRecords.Amount(Ledger.Snapshot(terminal).TranBal)));
    }

    /// <summary>Sets the credit limit and pushes it (as the 4-series limit push when asked).</summary>
    public int PushLimit(string user, double creditLimit, bool fourSeries = false)
    {
        uint terminal = Terminal(user);
        Ledger.SetCreditLimit(terminal, creditLimit);
        string account = terminal.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return _context.Sessions.Push(terminal, new Reply(fourSeries ? GameTranType.SetLimitBySvr4S : GameTranType.SetLimitBySvr,
            PushRecords.Limit(account.Length > 5 ? account[^5..] : account, Money.Round(creditLimit))));
    }

    /// <summary>
    /// Pushes an amount paid in or out online, which the terminal shows against its balance; the
    /// ledger is not touched, so the next balance the terminal learns is the account's own.
    /// </summary>
    public int PushOnlineAmount(string user, double amount) =>
        _context.Sessions.Push(Terminal(user), new Reply(GameTranType.SetOnlineAmount, PushRecords.Amount(amount)));

    /// <summary>
    /// The next draw of the game takes this result, in the game's written form (see its rules:
    /// "17" for roulette, twenty numbers for Keno, "123x2" for a jackpot wheel, the cards of a
    /// Baccarat deal, ...); for the scratch card, the prize rank of the next card sold.
    /// </summary>
    public void ForceNextResult(string gameCode, string result) => _context.Draws.Force(Game(gameCode), result);

    /// <summary>
    /// Draws the game now: a timed game its next draw (which then does not fall again on its time),
    /// a table game a round, a game played on demand a spin that every terminal sees.
    /// </summary>
    public DrawRecord DrawNow(string gameCode)
    {
        GameDefinition game = Game(gameCode);
        Task<DrawRecord?> draw = game.DrawKind == DrawKind.Timed ? NextTimed(game) : Maybe(_context.Draws.DrawNowAsync(game));
        if (!draw.Wait(_context.Settings.PushTimeout * 4))
            throw new TimeoutException($"the draw of {gameCode} did not finish");
        return draw.Result ?? throw new InvalidOperationException($"{gameCode} has no draw left to take");
    }

    private static async Task<DrawRecord?> Maybe(Task<DrawRecord> draw) => await draw.ConfigureAwait(false);

    private async Task<DrawRecord?> NextTimed(GameDefinition game)
    {
        DateTime now = _context.Clock.LocalNow;
        for (int day = 0; day < 2; day++)
            foreach (TimeOnly t in game.DrawTimes)
            {
                DateTime at = DateOnly.FromDateTime(now).AddDays(day).ToDateTime(t);
                if (at > now && !_context.Results.Drawn(game.Code, at) && await _context.Draws.DrawTimedAsync(game, at).ConfigureAwait(false) is { } r)
                    return r;
            }
        return null;
    }

    /// <summary>Takes the draws that are due by the server clock now, without waiting for the scheduler's next tick.</summary>
    public void RunScheduler() => _context.Scheduler.Tick(wait: true);

    public TicketSnapshot? Ticket(int number) => Ledger.Ticket(number);

    /// <summary>A game's draws of a day.</summary>
    public IReadOnlyList<DrawRecord> Results(string gameCode, DateOnly day) => _context.Results.Of(gameCode, day);

    internal SaleRefusal? TakeSaleRefusal()
    {
        lock (_lock) return _saleRefusals.TryDequeue(out SaleRefusal? r) ? r : null;
    }

    internal bool IsStalled(LinkKind link)
    {
        lock (_lock) return _stalled[(int)link];
    }

    /// <summary>What to do with a reply that is due now: send it, withhold it, keep it for later, or spoil it.</summary>
    internal ReplyFate TakeReplyFate(LinkKind link)
    {
        lock (_lock)
        {
            int i = (int)link;
            if (_stalled[i])
                return new ReplyFate(true, null);
            if (_stallNext[i] > 0)
            {
                _stallNext[i]--;
                return new ReplyFate(true, null);
            }
            if (_holdNext[i] > 0)
            {
                _holdNext[i]--;
                return new ReplyFate(false, null, Held: true);
            }
            return _malformed[i].TryDequeue(out MalformedReply kind) ? new ReplyFate(false, kind) : default;
        }
    }

    private GameDefinition Game(string code) =>
        _context.Catalogue.Find(code) ?? throw new ArgumentException($"no game \"{code}\"", nameof(code));

    private uint Terminal(string user) =>
        (Users.Find(user) ?? throw new ArgumentException($"no user \"{user}\"", nameof(user))).TerminalNumber;
}
