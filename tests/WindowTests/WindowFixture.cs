using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Engine;
using Engine.Raylib;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

/// <summary>A fact that needs a display; skipped, saying why, where none can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!RaylibHost.HasDisplay(out var why)) Skip = why;
    }
}

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "window";
}

/// <summary>Draws whatever the test hands it, in the immediate pass.</summary>
public sealed class DrawProbe : Component
{
    public Action<IRenderer>? Draw { get; set; }
    protected override void OnGui(ImmediateGui gui) => Draw?.Invoke(gui.Renderer);
}

/// <summary>
/// The one real window of the test run. Raylib's window and GL context are process-wide and tied
/// to the thread that opened them, so a thread of its own opens the window once and runs every
/// piece of test work that touches raylib; the window closes when the collection is done.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    private readonly BlockingCollection<Action> _work = new();
    private readonly Thread? _thread;

    public WindowFixture()
    {
        if (!RaylibHost.HasDisplay(out _)) return;
        RouteSoundToNullDevice();
        _thread = new Thread(Loop) { IsBackground = true, Name = "raylib window" };
        _thread.Start();
        Run(() =>
        {
            var data = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), $"window-tests-{Environment.ProcessId}")).FullName;
            World = World.Create(new DesktopPlatform(data));
            World.Scenes.Register("Probe", _ => Probe = new SceneObject("Probe").AddComponent<DrawProbe>());
            World.Scenes.Register(WidgetGallery.SceneName, WidgetGallery.Build);
            // Every scene of the build as the program registers them, before any test: the placeholders a
            // test registers never take the name of a game that has its own scene.
            BetTerminal.Desktop.StartupScenes.Register(World.Scenes);
            Host = new RaylibHost(World, new RaylibHostOptions { Title = "window tests" });
            Host.Open();
            World.Scenes.LoadScene("Probe");
            Host.Frame();
            return 0;
        });
    }

    public RaylibHost Host { get; private set; } = null!;
    public World World { get; private set; } = null!;
    public DrawProbe Probe { get; private set; } = null!;

    /// <summary>Runs work on the window's thread and waits (a bounded wait) for its result.</summary>
    public T Run<T>(Func<T> work)
    {
        if (_thread == null) throw new InvalidOperationException("no display");
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        _work.Add(() =>
        {
            try { done.SetResult(work()); }
            catch (Exception e) { done.SetException(e); }
        });
        if (!done.Task.Wait(TimeSpan.FromSeconds(120))) throw new TimeoutException("the window thread did not answer in 2 minutes");
        return done.Task.Result;
    }

    public void Run(Action work) => Run(() => { work(); return 0; });

    private void Loop()
    {
        foreach (var w in _work.GetConsumingEnumerable()) w();
    }

    /// <summary>The repository's artifacts folder (kept by CI), found from the test's own folder.</summary>
    public static string ArtifactsFolder
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "BetTerminal.sln")))
                    return Directory.CreateDirectory(Path.Combine(dir.FullName, "artifacts", "window")).FullName;
            return Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "artifacts", "window")).FullName;
        }
    }

    /// <summary>On the window's thread: draws n frames.</summary>
    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Host.Frame();
    }

    /// <summary>On the window's thread: draws one frame saved as artifacts/window/NAME.png, and gives the file's path.</summary>
    public string Screenshot(string name)
    {
        var path = Path.Combine(ArtifactsFolder, name + ".png");
        Host.RequestScreenshot(path);
        Host.Frame();
        Assert.Null(Host.LastScreenshotError);
        return path;
    }

    /// <summary>Draws frames with the given drawing, saves the last as a PNG and reads it back.</summary>
    public Picture Capture(string name, Action<IRenderer> draw, int frames = 2)
    {
        var path = Path.Combine(ArtifactsFolder, name + ".png");
        return Run(() =>
        {
            Probe.Draw = draw;
            for (int i = 0; i < frames; i++)
            {
                if (i == frames - 1) Host.RequestScreenshot(path);
                Host.Frame();
            }
            Assert.Null(Host.LastScreenshotError);
            return Picture.Load(path);
        });
    }

    /// <summary>
    /// Loads a registered scene, draws frames, saves the last as a PNG and reads it back; the probe
    /// scene is loaded again afterwards for the drawing tests.
    /// </summary>
    public Picture CaptureScene(string sceneName, string name, int frames = 4)
    {
        var path = Path.Combine(ArtifactsFolder, name + ".png");
        return Run(() =>
        {
            World.Scenes.LoadScene(sceneName);
            Host.Frame();
            for (int i = 0; i < frames; i++)
            {
                if (i == frames - 1) Host.RequestScreenshot(path);
                Host.Frame();
            }
            World.Scenes.LoadScene("Probe");
            Host.Frame();
            Assert.Null(Host.LastScreenshotError);
            return Picture.Load(path);
        });
    }

    // A test machine has no sound card; ALSA's built-in null device lets raylib's audio run anyway.
    // The variable must reach the native environment, which the runtime's own setter does not change.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeEnv(string name, string value, int overwrite);

    private static void RouteSoundToNullDevice()
    {
        if (!OperatingSystem.IsLinux()) return;
        var conf = Path.Combine(Path.GetTempPath(), $"window-tests-asound-{Environment.ProcessId}.conf");
        File.WriteAllText(conf, "pcm.!default { type null }\n");
        Environment.SetEnvironmentVariable("ALSA_CONFIG_PATH", conf);
        try { SetNativeEnv("ALSA_CONFIG_PATH", conf, 1); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    public void Dispose()
    {
        if (_thread == null) return;
        try { Run(() => Host?.Dispose()); }
        finally
        {
            _work.CompleteAdding();
            _thread.Join(TimeSpan.FromSeconds(10));
        }
    }
}

/// <summary>A PNG read back into memory, with colour checks that report where they failed.</summary>
public sealed unsafe class Picture
{
    private readonly byte[] _rgba;
    public int Width { get; }
    public int Height { get; }

    private Picture(byte[] rgba, int width, int height)
    {
        _rgba = rgba;
        Width = width;
        Height = height;
    }

    public static Picture Load(string path)
    {
        var image = RL.LoadImage(path);
        try
        {
            Assert.True(image.Width > 0, "the screenshot could not be read back: " + path);
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            Marshal.Copy((IntPtr)image.Data, bytes, 0, bytes.Length);
            return new Picture(bytes, image.Width, image.Height);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            int i = (y * Width + x) * 4;
            return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
        }
    }

    public static bool Near((byte R, byte G, byte B) a, Engine.Color expected, int tolerance = 4)
    {
        var (r, g, b, _) = expected.ToBytes();
        return Math.Abs(a.R - r) <= tolerance && Math.Abs(a.G - g) <= tolerance && Math.Abs(a.B - b) <= tolerance;
    }

    /// <summary>Pixels in a rectangle that stand out from a background colour.</summary>
    public int CountDiffering(Engine.RectF area, Engine.Color background, int threshold = 60)
    {
        var (br, bg, bb, _) = background.ToBytes();
        int n = 0;
        for (int y = (int)area.Y; y < (int)area.YMax; y++)
            for (int x = (int)area.X; x < (int)area.XMax; x++)
            {
                var p = this[x, y];
                if (Math.Abs(p.R - br) + Math.Abs(p.G - bg) + Math.Abs(p.B - bb) > threshold) n++;
            }
        return n;
    }

    /// <summary>The rightmost column in the rows that holds a pixel standing out from the background, or -1.</summary>
    public int RightmostDiffering(Engine.RectF area, Engine.Color background, int threshold = 60)
    {
        for (int x = (int)area.XMax - 1; x >= (int)area.X; x--)
            if (CountDiffering(new Engine.RectF(x, area.Y, 1, area.Height), background, threshold) > 0) return x;
        return -1;
    }
}
