using OperatorServer;

namespace TestSupport;

/// <summary>
/// A server on free ports with a clock that stands still until a test moves it: 5 March 2025,
/// 10:30 UTC, which is 16:00 on the server's wall clock (5 h 30 min east of UTC).
/// </summary>
public sealed class Loopback : IDisposable
{
    public static readonly DateTimeOffset Start = new(2025, 3, 5, 10, 30, 0, TimeSpan.Zero);
    public static readonly DateOnly Today = new(2025, 3, 5);
    private readonly List<IDisposable> _owned = [];

    public Loopback(ServerSettings? settings = null)
    {
        Time = new FixedTime(Start);
        Host = new OperatorHost((settings ?? new ServerSettings()) with { GamePort = 0, DbPort = 0, ZoneMinutesWest = -330 }, Time);
        Host.Start();
    }

    public FixedTime Time { get; }
    public OperatorHost Host { get; }

    /// <summary>Moves the clock to a time of the server's wall clock today.</summary>
    public void SetLocalTime(int hour, int minute, int second = 0) =>
        Time.Now = new DateTimeOffset(2025, 3, 5, hour, minute, second, TimeSpan.FromMinutes(330));

    public Terminal Login(string user = "demo", string password = "demo")
    {
        var t = new Terminal(Host, user, password);
        _owned.Add(t);
        return t;
    }

    public void Dispose()
    {
        for (int i = _owned.Count - 1; i >= 0; i--)
            _owned[i].Dispose();
        Host.Dispose();
    }
}
