using Raylib_cs;

namespace Engine.Raylib;

/// <summary>How the window is opened.</summary>
public sealed record RaylibHostOptions
{
    public string Title { get; init; } = "Betting terminal";
    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;
    public int TargetFps { get; init; } = 30;
    /// <summary>Open the audio device and play through it when it is ready.</summary>
    public bool Audio { get; init; } = true;
    /// <summary>Start with the window hidden (tests that only read pixels).</summary>
    public bool Hidden { get; init; }
    /// <summary>Raylib's own log lines at this level and above reach standard error.</summary>
    public TraceLogLevel LogLevel { get; init; } = TraceLogLevel.Warning;
}
