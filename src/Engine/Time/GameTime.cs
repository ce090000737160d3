namespace Engine;

/// <summary>
/// The clocks of the frame loop. The game clock advances by each frame's delta times the time
/// scale; the real-time clock by the unscaled delta. Both are driven by whoever steps the world
/// (the window's frame timer, or a test's manual clock), so nothing here reads the wall clock.
/// </summary>
public sealed class GameTime
{
    private const float SmoothingFactor = 0.1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }
    /// <summary>Unscaled seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Game-clock seconds since start (scaled).</summary>
    public double Time { get; private set; }
    /// <summary>Real seconds since start (unscaled).</summary>
    public double RealtimeSinceStartup { get; private set; }
    public int FrameCount { get; private set; }
    /// <summary>An exponentially smoothed unscaled frame time, for frame-rate read-outs.</summary>
    public float SmoothDeltaTime { get; private set; } = 1f / 30;

    private float _timeScale = 1f;
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    public int TargetFrameRate { get; set; } = 30;

    internal void Advance(float realDelta)
    {
        if (realDelta < 0 || float.IsNaN(realDelta)) realDelta = 0;
        UnscaledDeltaTime = realDelta;
        DeltaTime = realDelta * _timeScale;
        Time += DeltaTime;
        RealtimeSinceStartup += realDelta;
        FrameCount++;
        SmoothDeltaTime += (realDelta - SmoothDeltaTime) * SmoothingFactor;
    }
}
