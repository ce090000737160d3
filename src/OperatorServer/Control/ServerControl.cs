using OperatorServer.Accounts;
using OperatorServer.Games;

namespace OperatorServer.Control;

public enum LinkKind
{
    Game,
    Db,
}

/// <summary>Ways in which the next reply on a link can be spoilt, for the terminal's refusal tests.</summary>
public enum MalformedReply
{
    /// <summary>The header announces the whole body, half of it is sent, then nothing more.</summary>
    TruncatedBody,
    /// <summary>The header announces a body longer than the terminal can take (65535 bytes); none follows.</summary>
    OversizedLength,
    /// <summary>A well-formed frame whose body is cut to its first two bytes, so what it counts is missing.</summary>
    ShortBody,
}

/// <summary>
/// What tests (and an operator at the console) may change while the server runs. Every member is
/// safe to call from any thread; sessions read the switches on each request.
/// </summary>
public sealed class ServerControl
{
    private readonly object _lock = new();
    private readonly UserDirectory _users;
    private readonly Ledger _ledger;
    private readonly BettingState _betting;
    private readonly bool[] _stalled = new bool[2];
    private readonly int[] _stallNext = new int[2];
    private readonly Queue<MalformedReply>[] _malformed = [new(), new()];
    private short _major, _minor;
    private bool _offline;

    internal ServerControl(ServerSettings settings, UserDirectory users, Ledger ledger, BettingState betting)
    {
        _users = users;
        _ledger = ledger;
        _betting = betting;
        _major = settings.MajorVersion;
        _minor = settings.MinorVersion;
    }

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

    /// <summary>While stalled, a link sends nothing at all: no welcome to new connections, no reply to requests.</summary>
    public void SetStalled(LinkKind link, bool stalled)
    {
        lock (_lock) _stalled[(int)link] = stalled;
    }

    /// <summary>The next request on the link that expects a reply is read and left unanswered.</summary>
    public void StallNextRequest(LinkKind link)
    {
        lock (_lock) _stallNext[(int)link]++;
    }

    /// <summary>The next reply on the link (keep-alive replies aside) goes out spoilt as told.</summary>
    public void SendMalformedNext(LinkKind link, MalformedReply kind)
    {
        lock (_lock) _malformed[(int)link].Enqueue(kind);
    }

    public void SetBalance(string user, double balance) => _ledger.SetBalance(Terminal(user), balance);

    public void SetCreditLimit(string user, double creditLimit) => _ledger.SetCreditLimit(Terminal(user), creditLimit);

    public AccountSnapshot Account(string user) => _ledger.Snapshot(Terminal(user));

    public void SetPlayerLevel(string user, string gameCode, short level) => _ledger.SetPlayerLevel(Terminal(user), gameCode, level);

    /// <summary>The user's next login is answered with the demand for a new password.</summary>
    public void DemandNewPassword(string user, bool demand = true) => _users.DemandNewPassword(user, demand);

    public void SetBettingOpen(string gameCode, bool open) => _betting.SetOpen(gameCode, open);

    internal bool IsStalled(LinkKind link)
    {
        lock (_lock) return _stalled[(int)link];
    }

    /// <summary>What to do with a reply that is due now: send it, hold it back, or spoil it.</summary>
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
            return _malformed[i].TryDequeue(out MalformedReply kind) ? new ReplyFate(false, kind) : default;
        }
    }

    private uint Terminal(string user) =>
        (_users.Find(user) ?? throw new ArgumentException($"no user \"{user}\"", nameof(user))).TerminalNumber;
}

internal readonly record struct ReplyFate(bool Withhold, MalformedReply? Malformed);
