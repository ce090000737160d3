namespace OperatorServer;

/// <summary>
/// Everything that a deployment of the server may set. The defaults are those of local play: the
/// demo users, the version the loopback profile expects, and the constants shared with the terminal.
/// </summary>
public sealed record ServerSettings
{
    /// <summary>Game-transaction link port; 0 picks a free one.</summary>
    public int GamePort { get; init; } = 9751;

    /// <summary>Record-database link port; 0 picks a free one.</summary>
    public int DbPort { get; init; } = 9752;

    /// <summary>Seeds everything the server chooses (transaction numbers, and later results).</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Timed games draw from 09:00 to 22:00 only, instead of round the clock.</summary>
    public bool ShopHours { get; init; }

    public short MajorVersion { get; init; } = 16;

    public short MinorVersion { get; init; } = 18;

    /// <summary>The server's zone as minutes west of UTC; null takes the local zone of the clock.</summary>
    public int? ZoneMinutesWest { get; init; }

    /// <summary>Position offset of the game link's password-field transform (shared with the terminal).</summary>
    public int PasswordOffset { get; init; } = 5;

    /// <summary>Byte that stands for a transform result of 0 (shared with the terminal).</summary>
    public byte PasswordSubstitute { get; init; } = 0xFF;

    /// <summary>The six ASCII bytes that open the record-database login, twice (shared with the terminal).</summary>
    public string DbLoginTag { get; init; } = "ZOLT01";

    /// <summary>Largest body of one part of a record-database reply; longer replies go in several parts.</summary>
    public int ReplyPartSize { get; init; } = 1000;

    /// <summary>How long Stop waits for the sessions to end after their sockets are closed.</summary>
    public TimeSpan StopTimeout { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>How long a push to one terminal may take before its connection counts as lost.</summary>
    public TimeSpan PushTimeout { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>How often the draw scheduler looks at the clock.</summary>
    public TimeSpan SchedulerTick { get; init; } = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// The cycle of the table games: betting stays open this long, then closes, and the draw falls
    /// <see cref="TableDrawDelay"/> later; betting opens again with the result. Null leaves the
    /// tables to the control surface.
    /// </summary>
    public TimeSpan? TableBetting { get; init; } = TimeSpan.FromSeconds(30);

    public TimeSpan TableDrawDelay { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>The share of a ticket's price that a rolling game pays back as commission once drawn.</summary>
    public double RollingCommission { get; init; } = 0.01;

    /// <summary>A terminal may cancel at most this many tickets a day.</summary>
    public int CancelsPerDay { get; init; } = 20;

    /// <summary>Where the server writes its one-line notes (connections, logins, refusals); never a secret.</summary>
    public Action<string>? Log { get; init; }

    public IReadOnlyList<UserSettings> Users { get; init; } = DefaultUsers;

    /// <summary>Stake levels by game code in place of the catalogue's own (an empty list: the game has no level record).</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<Games.StakeLevel>>? Levels { get; init; }

    public static IReadOnlyList<UserSettings> DefaultUsers { get; } =
    [
        new UserSettings { Name = "demo", Password = "demo", TerminalNumber = 1001 },
        new UserSettings { Name = "agent", Password = "agent", TerminalNumber = 1002, TerminalKind = 'R',
            Balance = 50_000, CreditLimit = 50_000, AutoCredit = false },
        new UserSettings { Name = "newuser", Password = "start", TerminalNumber = 1003, MustChangePassword = true },
        new UserSettings { Name = "blocked", Password = "blocked", TerminalNumber = 1004, RefusalCode = -8 },
    ];
}
