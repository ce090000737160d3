using OperatorServer.Accounts;
using OperatorServer.Control;
using OperatorServer.Games;
using OperatorServer.Wire;

namespace OperatorServer;

/// <summary>The state that every session of both links shares; each part of it guards itself.</summary>
internal sealed class ServerContext
{
    private readonly object _tranLock = new();
    private readonly Random _random;
    private int _nextTransaction;

    public ServerContext(ServerSettings settings, TimeProvider time)
    {
        if (settings.DbLoginTag.Length != DbLoginRecord.TagWidth || settings.DbLoginTag.Any(c => c > 0x7F))
            throw new ArgumentException($"the login tag is {DbLoginRecord.TagWidth} ASCII characters", nameof(settings));
        if (settings.ReplyPartSize is < 1 or > ushort.MaxValue)
            throw new ArgumentException("a reply part holds 1 to 65535 bytes", nameof(settings));
        Settings = settings;
        Clock = new ServerClock(time, settings.ZoneMinutesWest);
        Password = new PasswordField(settings.PasswordOffset, settings.PasswordSubstitute);
        Users = new UserDirectory(settings.Users, Password);
        Ledger = new Ledger(settings.Users);
        Catalogue = DefaultCatalogue.Create();
        Betting = new BettingState();
        Control = new ServerControl(settings, Users, Ledger, Betting);
        _random = new Random(settings.Seed);
        _nextTransaction = _random.Next(100_000, 900_000);
    }

    public ServerSettings Settings { get; }
    public ServerClock Clock { get; }
    public PasswordField Password { get; }
    public UserDirectory Users { get; }
    public Ledger Ledger { get; }
    public GameCatalogue Catalogue { get; }
    public BettingState Betting { get; }
    public ServerControl Control { get; }

    /// <summary>The next server transaction number; they rise by one from a start the seed chose.</summary>
    public int NextTransaction()
    {
        lock (_tranLock) return _nextTransaction++;
    }

    public void Log(string line) => Settings.Log?.Invoke(line);
}
