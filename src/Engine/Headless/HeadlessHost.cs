namespace Engine;

/// <summary>
/// Runs a world without a window on a manual clock: each step is one frame of a fixed length,
/// drawn into a <see cref="RecordingRenderer"/>. Tests and benchmarks drive the terminal through it.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(IPlatform? platform = null, IRandomSource? random = null, float frameSeconds = 1f / 30)
    {
        World = World.Create(platform ?? new HeadlessPlatform(), random);
        FrameSeconds = frameSeconds;
    }

    public World World { get; }
    public RecordingRenderer Renderer { get; } = new();
    public float FrameSeconds { get; set; }
    public InputState Input => World.Input;
    public HeadlessPlatform? Platform => World.Platform as HeadlessPlatform;

    /// <summary>Runs whole frames.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Renderer.BeginFrame();
            World.Frame(FrameSeconds, Renderer);
        }
    }

    /// <summary>Runs frames until at least this much game-clock time has passed.</summary>
    public void StepSeconds(double seconds)
    {
        if (World.Time.TimeScale <= 0 && seconds > 0)
            throw new InvalidOperationException("the game clock is stopped (time scale 0): step frames instead");
        var end = World.Time.Time + seconds - 1e-9;
        int guard = 0;
        do
        {
            Step();
        } while (World.Time.Time < end && ++guard < 10_000_000);
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the limit.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 3000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Loads a registered scene and runs the frame in which it takes effect.</summary>
    public void LoadScene(string name)
    {
        World.Scenes.LoadScene(name);
        Step();
    }
}
