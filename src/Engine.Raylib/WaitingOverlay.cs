using System.Numerics;
using Engine.Platform.Net;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Keeps the window alive while a server link waits on the frame thread: between the slices of the
/// wait (<see cref="BoundedWait"/>) it presents the last finished picture, dimmed, with a turning
/// indicator and the seconds waited, and lets the window system's events through. The world is not
/// stepped, so input is held until the wait ends. The finished picture is the host's own: the world
/// draws its frame into the redraw gate, and the host's picture keeps the last frame drawn until the
/// gate replays the next one, so a wait inside the world's frame finds it whole and nothing is copied.
/// </summary>
internal sealed class WaitingOverlay : IDisposable
{
    private const int Width = RaylibHost.ReferenceWidth, Height = RaylibHost.ReferenceHeight;
    private const string Caption = "Waiting for the server...";

    private readonly RaylibHost _host;
    private readonly RenderTexture2D _picture;
    private readonly Action<TimeSpan, TimeSpan> _present;
    private bool _disposed;

    public WaitingOverlay(RaylibHost host, RenderTexture2D picture)
    {
        _host = host;
        _picture = picture;
        _present = Present;
        BoundedWait.WhileWaiting = _present;
    }

    /// <summary>Frames presented while waiting, since the window opened.</summary>
    public int FramesPresented { get; private set; }

    private void Present(TimeSpan waited, TimeSpan bound)
    {
        if (_disposed || !_host.IsOpen) return;
        // While the host draws the picture it is bound: step out of it, and back in afterwards. (The
        // world's own frame draws into the host's redraw gate, with no picture bound: there the picture
        // is the last one finished. Only a wait inside the replay itself would show a part-drawn one.)
        bool inPicture = _host.PictureBound;
        if (inPicture)
        {
            Rlgl.DrawRenderBatchActive();
            RL.EndTextureMode();
        }
        RL.EndBlendMode();

        var lb = Letterbox.Fit(RL.GetScreenWidth(), RL.GetScreenHeight(), Width, Height);
        RL.BeginDrawing();
        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        if (_host.PicturesDrawn > 0)
            RL.DrawTexturePro(_picture.Texture, new Rectangle(0, 0, Width, -Height),
                new Rectangle(lb.X, lb.Y, lb.Width, lb.Height), Vector2.Zero, 0, new Raylib_cs.Color(255, 255, 255, 255));
        RL.DrawRectangle((int)lb.X, (int)lb.Y, (int)lb.Width, (int)lb.Height, new Raylib_cs.Color(0, 0, 0, 150));

        var centre = new Vector2(lb.X + lb.Width / 2, lb.Y + lb.Height / 2);
        float radius = 36 * lb.Scale;
        float start = (float)(waited.TotalSeconds * 300 % 360);
        RL.DrawRing(centre, radius * 0.7f, radius, start, start + 270, 32, new Raylib_cs.Color(255, 255, 255, 230));
        int size = Math.Max(10, (int)(28 * lb.Scale));
        string text = $"{Caption} {(int)waited.TotalSeconds} s of {(int)bound.TotalSeconds} s";
        int textWidth = RL.MeasureText(text, size);
        RL.DrawText(text, (int)(centre.X - textWidth / 2f), (int)(centre.Y + radius * 1.6f), size, new Raylib_cs.Color(255, 255, 255, 255));
        RL.EndDrawing();
        FramesPresented++;

        if (inPicture)
        {
            RL.BeginTextureMode(_picture);
            RaylibHost.BeginPictureBlend();
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (BoundedWait.WhileWaiting == _present) BoundedWait.WhileWaiting = null;
    }
}
