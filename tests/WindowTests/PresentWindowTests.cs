/*
 * Compares three things: how often the host presented a picture, what the screen really shows at
 * the window's place, and the screenshot of the picture itself. The body passed to window.Run
 * first proves that a still scene presents nothing, then disturbs the window in one of three ways
 * and gathers the evidence. The assertions on that evidence follow after Run has returned and the
 * probe has been cleared. Differing joins the two images by mapping each window pixel back through
 * the letterbox.
 */
using System.Diagnostics;
using System.Numerics;
using Engine;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

/// <summary>
/// A still screen leaves the window as it is; when the window loses what it shows (uncovered,
/// resized, unmapped and mapped again as a window manager minimises and restores it), the picture
/// is presented again, whole.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PresentWindowTests(WindowFixture window)
{
    private static readonly Color Felt = Color.FromBytes(14, 74, 46);

    /// <summary>
    /// Everything drawn here is constant, so two frames in a row ask for the same picture and the
    /// host has no reason to present again.
    /// </summary>
    private static void StillPicture(IRenderer r)
    {
        r.FillRect(new RectF(0, 0, 1280, 720), Felt);
        r.FillRect(new RectF(0, 0, 1280, 60), Color.FromBytes(16, 21, 31));
        r.FillRoundedRect(new RectF(80, 120, 420, 260), 18, Color.FromBytes(200, 60, 60));
        r.FillRoundedRect(new RectF(760, 380, 440, 280), 18, Color.FromBytes(60, 120, 220));
        r.FillCircle(new Vector2(640, 360), 120, Color.FromBytes(240, 200, 90));
        r.Text("STILL SCREEN", new Vector2(40, 14), 30, Color.White, FontStyle.Bold);
    }

    [WindowTheory]
    [InlineData("covered")]
    [InlineData("resized")]
    [InlineData("minimised")]
    public void A_still_screen_presents_nothing_and_its_window_is_whole_again_after_it_was(string what)
    {
        using var display = new XDisplay();
        var user = new XdotoolUser(window);
        var (presentedWhileStill, presentedAfter, stale, shown, picture, lb) = window.Run(() =>
        {
            var host = window.Host;
            window.World.Scenes.LoadScene("Probe");
            host.Frame();
            window.Probe.Draw = StillPicture;
            window.Frames(5);
            // Two counters are compared: over the next 30 frames FramesDrawn must grow by 30 while
            // PicturesPresented stays where it is.
            int presented = host.PicturesPresented, frames = host.FramesDrawn;
            window.Frames(30);
            int still = host.PicturesPresented - presented;
            Assert.Equal(frames + 30, host.FramesDrawn);
            // A still second after a picture is up, the window's copy of it is made (it costs the
            // first picture nothing): from then on the picture is copied, not drawn as a rectangle.
            Assert.True(host.CopiesPicture, "the picture is not copied onto the window after a still second");

            var id = WindowId();
            // Counting starts afresh here, so that only presents caused by the disturbance are
            // reported.
            presented = host.PicturesPresented;
            (byte, byte, byte)[,]? stale = null;
            switch (what)
            {
                case "covered":
                    var cover = display.Cover(0, 0, 700, 400, 0xFF00FF);
                    window.Frames(5);
                    display.Uncover(cover);
                    // The grab comes before the next frames run, because those frames present the
                    // picture again and would hide what the uncovered area looked like.
                    stale = Shown(display);
                    window.Frames(5);
                    break;
                case "resized":
                    user.Do($"windowsize {id} 960 540");
                    window.Frames(10);
                    break;
                case "minimised":
                    user.Do($"windowunmap --sync {id}");
                    window.Frames(5);
                    user.Do($"windowmap --sync {id}");
                    window.Frames(10);
                    break;
            }
            int after = host.PicturesPresented - presented;
            var picture = Picture.Load(window.Screenshot("present-" + what));
            var shown = Shown(display);
            // The letterbox is kept before the size is put back, since the grab just made belongs
            // to the disturbed size.
            var lb = host.Letterbox;
            if (what == "resized")
            {
                // The window is shared with other tests, so it gets its 1280 by 720 back before
                // this one ends.
                user.Do($"windowsize {id} 1280 720");
                window.Frames(10);
            }
            window.Probe.Draw = null;
            host.Frame();
            return (still, after, stale, shown, picture, lb);
        });

        Assert.Equal(0, presentedWhileStill);
        Assert.True(presentedAfter > 0, "the picture was presented again");
        int differing = Differing(shown, picture, lb);
        int all = shown.GetLength(0) * shown.GetLength(1);
        // Scaled, edges are blended; unscaled, every pixel is the picture's.
        Assert.True(lb.Scale == 1 ? differing == 0 : differing < all / 50, $"{differing} of {all} window pixels differ from the picture (scale {lb.Scale})");
        // Only the covered case fills stale. The cover was 700 by 400, or 280,000 pixels, so a
        // limit of 10,000 leaves ample room.
        if (stale != null) Assert.True(Differing(stale, picture, lb) > 10_000, "the window showed something else while uncovered and not yet presented to");
    }

    /// <summary>What the screen shows where the window lies.</summary>
    private static (byte R, byte G, byte B)[,] Shown(XDisplay display)
    {
        var at = RL.GetWindowPosition();
        return display.Grab((int)at.X, (int)at.Y, RL.GetScreenWidth(), RL.GetScreenHeight());
    }

    private static int Differing((byte R, byte G, byte B)[,] shown, Picture picture, Engine.Raylib.Letterbox lb)
    {
        int n = 0;
        for (int y = 0; y < shown.GetLength(1); y++)
            for (int x = 0; x < shown.GetLength(0); x++)
            {
                // The centre of the window pixel is mapped, not its corner: at scale 0.75, column
                // 3 gives 3.5 / 0.75 = 4.67 and so picture column 4.
                var p = lb.ToPicture(new Vector2(x + 0.5f, y + 0.5f));
                int px = (int)p.X, py = (int)p.Y;
                // Window pixels that fall outside the picture are the letterbox bars and are
                // expected to be black.
                var want = px >= 0 && py >= 0 && px < picture.Width && py < picture.Height ? picture[px, py] : ((byte)0, (byte)0, (byte)0);
                var got = shown[x, y];
                if (Math.Abs(got.R - want.Item1) + Math.Abs(got.G - want.Item2) + Math.Abs(got.B - want.Item3) > 24) n++;
            }
        return n;
    }

    private static string WindowId()
    {
        using var p = Process.Start(new ProcessStartInfo("xdotool", "search --name \"^window tests$\"") { UseShellExecute = false, RedirectStandardOutput = true })
                      ?? throw new InvalidOperationException("xdotool did not start");
        // The output is read to its end before waiting for the exit; the other order can block
        // when the pipe fills up.
        var ids = p.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        p.WaitForExit();
        return ids.Length > 0 ? ids[0] : throw new InvalidOperationException("the window was not found by its title");
    }
}
