using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Engine;
using Engine.Platform.Net;

namespace WindowTests;

/// <summary>A server link that waits on the frame thread keeps the real window drawing.</summary>
[Collection(WindowCollection.Name)]
public class LinkWaitWindowTests(WindowFixture window)
{
    private static readonly Color Screen = Color.FromBytes(30, 140, 70);
    private static readonly Color Before = Color.FromBytes(200, 60, 40);

    /// <summary>A pixel of what was last drawn in the window (not the picture), from its top left.</summary>
    private static (byte R, byte G, byte B) Shown(int x, int y)
    {
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        try
        {
            var c = Raylib_cs.Raylib.GetImageColor(image, x, y);
            return (c.R, c.G, c.B);
        }
        finally { Raylib_cs.Raylib.UnloadImage(image); }
    }

    [WindowFact]
    public void A_stalled_reply_keeps_presenting_frames_until_its_bound_and_the_next_frame_draws_as_before()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var silent = listener.AcceptTcpClientAsync();
        using var socket = new SystemTcpClientSocket();
        socket.Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port, TimeSpan.FromSeconds(2));

        // The picture the wait finds: the last one finished before the frame that waits.
        window.Capture("before-link-wait", r => r.FillRect(new RectF(0, 0, 1280, 720), Before));

        int presented = 0;
        Exception? ended = null;
        TimeSpan waited = default;
        (byte R, byte G, byte B) corner = default;
        window.Run(() =>
        {
            var overlay = BoundedWait.WhileWaiting;
            Assert.NotNull(overlay);
            BoundedWait.WhileWaiting = (so_far, bound) =>
            {
                presented++;
                overlay!(so_far, bound);
                corner = Shown(10, 10);
            };
            bool asked = false;
            window.Probe.Draw = r =>
            {
                r.FillRect(new RectF(0, 0, 1280, 720), Screen);
                if (asked) return;
                asked = true;
                // In the middle of a frame's drawing, as a query from a screen would be.
                var clock = Stopwatch.StartNew();
                try { socket.WaitForData(Deadline.After(TimeSpan.FromMilliseconds(600))); }
                catch (Exception e) { ended = e; }
                waited = clock.Elapsed;
            };
            try
            {
                window.Host.Frame();
                window.Host.Frame();
            }
            finally
            {
                BoundedWait.WhileWaiting = overlay;
            }
        });

        Assert.IsType<TcpReadTimeoutException>(ended);
        Assert.InRange(waited, TimeSpan.FromMilliseconds(550), TimeSpan.FromSeconds(3));
        Assert.True(presented >= 5, $"only {presented} frames were presented while waiting");
        // While waiting the window shows the last finished picture, dimmed.
        Assert.True(Picture.Near(corner, Color.Lerp(Before, Color.Black, 150 / 255f), tolerance: 8), $"the window while waiting: {corner}");

        var pic = window.Capture("after-link-wait", r => r.FillRect(new RectF(0, 0, 1280, 720), Screen));
        Assert.True(Picture.Near(pic[640, 360], Screen), $"the picture after the wait: {pic[640, 360]}");
        Assert.True(Picture.Near(pic[10, 10], Screen), $"the picture after the wait: {pic[10, 10]}");
        silent.Result.Dispose();
    }
}
