/*
 * Builds and holds the one set of objects that all sessions work with. The constructor checks the
 * settings first, then creates the parts in dependency order, handing itself to the registry, draw
 * engine, scheduler and control. Afterwards callers reach the parts through get-only properties,
 * while transaction numbers, random numbers and payout schemes come from methods that guard their
 * own state.
 */
using System.Collections.Concurrent;
using OperatorServer.Accounts;
using OperatorServer.Control;
using OperatorServer.Draws;
using OperatorServer.Games;
using OperatorServer.Games.Rules;
using OperatorServer.Links;
using OperatorServer.Wire;

namespace OperatorServer;

/// <summary>The state that every session of both links shares; each part of it guards itself.</summary>
internal sealed class ServerContext
{
    private readonly object _tranLock = new();
    private readonly object _randomLock = new();
    /// <summary>
    /// Random is not thread-safe, so calls after construction go through NextRandom under
    /// _randomLock.
    /// </summary>
    private readonly Random _random;
    private readonly ConcurrentDictionary<string, PayoutScheme> _schemes = new(StringComparer.Ordinal);
    private int _nextTransaction;

    public ServerContext(ServerSettings settings, TimeProvider time)
    {
        if (settings.DbLoginTag.Length != DbLoginRecord.TagWidth || settings.DbLoginTag.Any(c => c > 0x7F))
            throw new ArgumentException($"the login tag is {DbLoginRecord.TagWidth} ASCII characters", nameof(settings));
        // DbFrame writes a part's length as 16 bits, and EncodeReply rejects a part size below 1.
        if (settings.ReplyPartSize is < 1 or > ushort.MaxValue)
            throw new ArgumentException("a reply part holds 1 to 65535 bytes", nameof(settings));
        if (settings.SchedulerTick <= TimeSpan.Zero || settings.PushTimeout <= TimeSpan.Zero)
            throw new ArgumentException("the scheduler tick and the push time-out are positive", nameof(settings));
        Settings = settings;
        Time = time;
        Clock = new ServerClock(time, settings.ZoneMinutesWest);
        Password = new PasswordField(settings.PasswordOffset, settings.PasswordSubstitute);
        Users = new UserDirectory(settings.Users, Password);
        Ledger = new Ledger(settings.Users);
        Catalogue = DefaultCatalogue.Create(settings.ShopHours).WithLevels(settings.Levels);
        Betting = new BettingState();
        Results = new ResultBook();
        // From here on constructors receive this half-built context: properties assigned further
        // down, and _random, are still unset while they run.
        Sessions = new SessionRegistry(this);
        Draws = new DrawEngine(this);
        Scheduler = new DrawScheduler(this);
        Control = new ServerControl(this);
        _random = new Random(settings.Seed);
        // The upper bound is exclusive, so the start lies between 100000 and 899999; the same seed
        // gives the same start.
        _nextTransaction = _random.Next(100_000, 900_000);
    }

    public ServerSettings Settings { get; }
    public TimeProvider Time { get; }
    public ServerClock Clock { get; }
    public PasswordField Password { get; }
    public UserDirectory Users { get; }
    public Ledger Ledger { get; }
    public GameCatalogue Catalogue { get; }
    public BettingState Betting { get; }
    public ResultBook Results { get; }
    public SessionRegistry Sessions { get; }
    public DrawEngine Draws { get; }
    public DrawScheduler Scheduler { get; }
    public ServerControl Control { get; }

    /// <summary>The next server transaction number; they rise by one from a start the seed chose.</summary>
    public int NextTransaction()
    {
        lock (_tranLock) return _nextTransaction++;
    }

    /// <summary>A number from the server's own seeded generator (card numbers and the like).</summary>
    public int NextRandom(int maxExclusive)
    {
        lock (_randomLock) return _random.Next(maxExclusive);
    }

    /// <summary>
    /// Schemes are cached by game code, so a later definition with the same code gets the first
    /// one's scheme. Racing callers may both build one, but only one is stored and returned.
    /// </summary>
    public PayoutScheme Scheme(GameDefinition game) => _schemes.GetOrAdd(game.Code, _ => GameRules.For(game.Type).Scheme(game));

    public void Log(string line) => Settings.Log?.Invoke(line);
}
