using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Engine;
using Engine.Raylib;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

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
