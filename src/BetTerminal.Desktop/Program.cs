/*
 * Turns the command line into a running terminal window and an exit code. Main handles bad
 * arguments (2), help (0) and a missing display (1) before Run opens anything. Run stores the
 * deployment and printer settings, builds the world, opens the window while a worker registers
 * scenes, then loads the first scene. It either runs until the window closes or draws a fixed
 * number of frames.
 */
using BetTerminal.Data;
using Engine;
using Engine.Raylib;

namespace BetTerminal.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = DesktopOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine("BetTerminal.Desktop: " + error);
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(DesktopOptions.Usage);
            return 0;
        }
        // Raylib ends the process when it finds no display, so look before opening the window.
        if (!RaylibHost.HasDisplay(out var why))
        {
            Console.Error.WriteLine("BetTerminal.Desktop cannot open its window: " + why + ".");
            return 1;
        }
        return Run(options);
    }

    private static int Run(DesktopOptions options)
    {
        DeploymentSettings.Current = options.ToDeploymentSettings();
        BetTerminal.Connectivity.PrinterSettings.Current = options.ToPrinterSettings();
        var world = World.Create(new DesktopPlatform());
        var registered = StartupScenes.RegisterWhileTheWindowOpens(world.Scenes);
        using var host = new RaylibHost(world);
        host.Open();
        // Scene registration must be finished before LoadScene touches the same manager; this wait
        // also rethrows a registration failure as its own exception, not wrapped in an
        // AggregateException.
        registered.GetAwaiter().GetResult();
        world.Scenes.LoadScene(StartupScenes.FirstScene);

        if (options.FramesToRun is not int frames)
        {
            host.Run();
            return world.Platform.ExitCode;
        }
        for (int i = 0; i < frames && !host.ShouldClose; i++)
        {
            // Requested before the last frame is drawn: with 30 frames, at i = 29. If the window
            // closes earlier, no request is made and LastScreenshot stays null.
            if (i == frames - 1 && options.ScreenshotPath != null) host.RequestScreenshot(options.ScreenshotPath);
            host.Frame();
        }
        if (options.ScreenshotPath == null) return 0;
        if (host.LastScreenshotError != null || host.LastScreenshot == null)
        {
            Console.Error.WriteLine("BetTerminal.Desktop: no screenshot: " + (host.LastScreenshotError ?? "the window closed first"));
            return 1;
        }
        Console.WriteLine("screenshot: " + host.LastScreenshot);
        return 0;
    }
}
