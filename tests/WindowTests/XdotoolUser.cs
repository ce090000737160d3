using System.Diagnostics;
using Engine;
using Engine.Raylib;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

/// <summary>
/// A user at the display, played by xdotool in a process of its own: its keys and buttons reach
/// the window while the window runs its frames, with the timing a person or a device gives them.
/// </summary>
public sealed class XdotoolUser(WindowFixture window)
{
    /// <summary>Runs xdotool with the window's frames going on meanwhile, and frames after it ended until its input was read.</summary>
    public void Do(string args)
    {
        using var p = Process.Start(new ProcessStartInfo("xdotool", args) { UseShellExecute = false, RedirectStandardError = true })
                      ?? throw new InvalidOperationException("xdotool did not start");
        var clock = Stopwatch.StartNew();
        while (!p.HasExited)
        {
            if (clock.Elapsed.TotalSeconds > 20) throw new TimeoutException("xdotool " + args + " did not end");
            window.Host.Frame();
        }
        Assert.True(p.ExitCode == 0, "xdotool " + args + ": " + p.StandardError.ReadToEnd());
        // A burst of keys is read a press and a release a frame: its last keys may still wait.
        Frames(4);
        for (int i = 0; i < 120 && window.World.Input.PendingCount > 0; i++) window.Host.Frame();
        Frames(4);
    }

    /// <summary>A tap on the object: the pointer onto it, then press and release 8 ms apart.</summary>
    public void Tap(SceneObject o) => Do($"mousemove {At(o)} sleep 0.05 mousedown 1 sleep 0.008 mouseup 1");

    /// <summary>The centre of the object on the screen, as xdotool's "x y".</summary>
    public string At(SceneObject o)
    {
        var p = ScreenPoint(o);
        return $"{p.X} {p.Y}";
    }

    public XDisplay.Point ScreenPoint(SceneObject o) => ScreenPoint(o.Transform.ScreenRect.Center);

    /// <summary>A point of the reference space on the display, as xdotool's coordinates.</summary>
    public XDisplay.Point ScreenPoint(System.Numerics.Vector2 c)
    {
        var lb = window.Host.Letterbox;
        var at = RL.GetWindowPosition();
        return new XDisplay.Point((int)(at.X + lb.X + c.X * lb.Width / RaylibHost.ReferenceWidth),
            (int)(at.Y + lb.Y + c.Y * lb.Height / RaylibHost.ReferenceHeight));
    }

    public void Frames(int n) => window.Frames(n);
}
