using Engine;

namespace TestSupport;

/// <summary>The server's clock: a fixed start moment plus the engine's real-time counter, UTC being local.</summary>
public sealed class EngineClock(World world, DateTime start) : TimeProvider
{
    private readonly double _base = world.Time.RealtimeSinceStartup;
    private double _offset;

    public DateTime Start { get; } = start;

    public override DateTimeOffset GetUtcNow() =>
        new DateTimeOffset(DateTime.SpecifyKind(Start, DateTimeKind.Utc)).AddSeconds(world.Time.RealtimeSinceStartup - _base + _offset);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>Moves the server's clock on without the engine's (a jump of the terminal's clock is a test of its own).</summary>
    public void Advance(TimeSpan by) => _offset += by.TotalSeconds;
}
