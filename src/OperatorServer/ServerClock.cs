using OperatorServer.Wire;

namespace OperatorServer;

/// <summary>
/// The server's clock: UTC from a time provider (tests pass a fake one), and the server's zone,
/// fixed by the settings or taken from the provider's local zone.
/// </summary>
public sealed class ServerClock(TimeProvider time, int? minutesWest)
{
    public DateTimeOffset UtcNow => time.GetUtcNow();

    /// <summary>The frame key of a frame sent now.</summary>
    public int FrameKey => Scrambler.KeyFor(UtcNow);

    /// <summary>The server's zone as minutes west of UTC (a zone east of UTC is negative).</summary>
    public int MinutesWest => minutesWest ?? -(int)time.LocalTimeZone.GetUtcOffset(UtcNow).TotalMinutes;

    /// <summary>The server's wall-clock time, by which draw times are read.</summary>
    public DateTime LocalNow => UtcNow.UtcDateTime.AddMinutes(-MinutesWest);
}
