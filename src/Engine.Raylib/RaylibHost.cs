using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The desktop window: runs a world frame by frame, drawing it into a picture of the reference
/// size (1280x720) that is scaled, letterboxed, onto a resizable window. Feeds raylib's keyboard,
/// text, mouse and touch input to the world in reference coordinates, plays its audio, wires the
/// system clipboard, and saves the picture as a PNG on request. Everything raylib does happens on
/// the thread that calls <see cref="Open"/>.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    private readonly Stopwatch _clock = new();
    private RaylibInput _input = null!;
    private RenderTexture2D _picture;
    private WaitingOverlay? _waiting;
    private string? _screenshotPath;
    private double _lastFrame;
    private bool _audioOpened;
    private int _appliedFps;
    private Engine.Color _clearedWith;

    public RaylibHost(World world, RaylibHostOptions? options = null)
    {
        World = world;
        Options = options ?? new RaylibHostOptions();
    }

    public World World { get; }
    public RaylibHostOptions Options { get; }
    public RaylibRenderer Renderer { get; private set; } = null!;
    public FontLibrary Fonts { get; private set; } = null!;
    public bool IsOpen { get; private set; }
    /// <summary>True once raylib's audio device came up and sources play through it.</summary>
    public bool AudioReady { get; private set; }
    /// <summary>The background drawn under the world each frame.</summary>
    public Engine.Color ClearColor { get; set; } = Engine.Color.Black;
    /// <summary>Where the picture sits in the window this frame.</summary>
    public Letterbox Letterbox { get; private set; } = Letterbox.Fit(ReferenceWidth, ReferenceHeight, ReferenceWidth, ReferenceHeight);
    public int FramesDrawn { get; private set; }
    /// <summary>Frames whose picture was drawn again; on the others the window kept the picture it had.</summary>
    public int PicturesDrawn { get; private set; }
    /// <summary>True while the host draws into the picture (it is the bound render target).</summary>
    internal bool PictureBound { get; private set; }
    /// <summary>Pictures drawn again inside the region of a change only.</summary>
    public int RegionsDrawn { get; private set; }
    /// <summary>How often the first layers of a frame were drawn into the layer cache.</summary>
    public int LayersCached { get; private set; }
    /// <summary>Decides, frame by frame, whether the picture is drawn again.</summary>
    public RedrawGate Gate { get; private set; } = null!;
    /// <summary>While set, the world draws through it: it records each frame's commands and draws them in the window.</summary>
    public RecordingRenderer? Recording { get; private set; }
    /// <summary>The last screenshot written, or the error that kept it from being written.</summary>
    public string? LastScreenshot { get; private set; }
    public string? LastScreenshotError { get; private set; }

    /// <summary>
    /// Whether a window can be opened here. Raylib ends the process (no exception) when it finds no
    /// display, so this must be asked first.
    /// </summary>
    public static bool HasDisplay(out string reason)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            bool x11 = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
            bool wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            if (!x11 && !wayland)
            {
                reason = "no display: neither DISPLAY nor WAYLAND_DISPLAY is set (run under a desktop session, or under xvfb-run for a virtual one)";
                return false;
            }
        }
        reason = "";
        return true;
    }

    /// <summary>Arenas of the C heap: the window's thread, and one for every other that allocates.</summary>
    private const int HeapArenas = 2;
    /// <summary>What the C heap may keep freed at its top between trims: more than a drawn frame's working memory.</summary>
    private const int HeapKeptTop = 64 << 20;

    /// <summary>Opens the window, the picture, the fonts and (when asked and present) the audio device.</summary>
    public void Open()
    {
        if (IsOpen) return;
        if (!HasDisplay(out var reason)) throw new InvalidOperationException(reason);
        RL.SetTraceLogLevel(Options.LogLevel);
        FontLibrary.LogLevel = Options.LogLevel;
        // The window hooks' symbols are read while the window opens (raylib's library is loaded now).
        GlfwFunctions.ReadAhead();
        // Before the GL driver starts its threads (and the font worker its own).
        NativeHeap.LimitArenas(HeapArenas);
        NativeHeap.KeepFreedTop(HeapKeptTop);
        // The atlases the first screen showed last time are made while the window opens; their list
        // is read and their work handed out on a worker too, so the window's thread goes straight
        // to opening the window. Nothing else touches the fonts before the window is open.
        Fonts = new FontLibrary();
        var fontsAhead = Task.Run(() =>
        {
            var remembered = ReadAtlasList();
            if (remembered.Count > 0) Fonts.MakeAhead(remembered);
        });
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (Options.Hidden) flags |= ConfigFlags.HiddenWindow;
        RL.SetConfigFlags(flags);
        RL.InitWindow(Options.WindowWidth, Options.WindowHeight, Options.Title);
        // Long done: the window takes far longer to open.
        fontsAhead.GetAwaiter().GetResult();
        if (!RL.IsWindowReady()) throw new InvalidOperationException("the window did not open");
        IsOpen = true;
        RL.SetWindowMinSize(320, 180);
        // Escape belongs to the terminal's screens, not to closing the window.
        RL.SetExitKey(KeyboardKey.Null);
        _input = new RaylibInput(() => Letterbox);
        if (!GlfwRefreshHook.TryInstall())
            Trace.WriteLine("window: the window's exposes are not heard, the picture is presented every second (" + GlfwRefreshHook.Why + ")");
        World.Time.TargetFrameRate = Options.TargetFps;
        ApplyFrameRate();

        // Colour alone: the depth buffer, as large again, is attached only while a 3D view is drawn.
        _picture = LoadColourTarget(ReferenceWidth, ReferenceHeight, out _pictureHasDepth);
        RL.SetTextureFilter(_picture.Texture, TextureFilter.Bilinear);
        _waiting = new WaitingOverlay(this, _picture);
        Renderer = new RaylibRenderer(Fonts, ReferenceWidth, ReferenceHeight);
        Gate = new RedrawGate(Renderer) { Visible = new RectF(0, 0, ReferenceWidth, ReferenceHeight) };

        if (World.Platform is DesktopPlatform desktop)
        {
            desktop.ClipboardGetter = () => RL.GetClipboardText_() ?? "";
            desktop.ClipboardSetter = text => RL.SetClipboardText(text ?? "");
        }

        if (Options.Audio && SoundOutputMayExist())
        {
            RL.InitAudioDevice();
            _audioOpened = RL.IsAudioDeviceReady();
            if (_audioOpened)
            {
                AudioSystem.Of(World).Backend = new RaylibAudioBackend();
                AudioReady = true;
            }
        }
        _clock.Start();
        _lastFrame = _clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// False only on a Linux machine that plainly has no sound: no sound card and no sound server.
    /// Opening the device there only fills standard error with the sound library's complaints.
    /// </summary>
    public static bool SoundOutputMayExist()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            // An explicit sound server or ALSA configuration may route sound anywhere: trust it.
            if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER")) ||
                !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSA_CONFIG_PATH")))
                return true;
            var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
            if (!string.IsNullOrEmpty(runtime) &&
                (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
                return true;
            const string cards = "/proc/asound/cards";
            if (!File.Exists(cards)) return Directory.Exists("/dev/snd");
            var text = File.ReadAllText(cards);
            return !text.Contains("no soundcards", StringComparison.OrdinalIgnoreCase) && text.Trim().Length > 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>
    /// Keeps a record of what each frame draws (texts with their places, shapes), so that tests of
    /// the real window can ask what was drawn. Call after <see cref="Open"/>.
    /// </summary>
    public RecordingRenderer RecordDrawing()
    {
        if (!IsOpen) throw new InvalidOperationException("the window is not open");
        return Recording ??= new RecordingRenderer(Renderer);
    }

    /// <summary>Saves the next drawn picture (1280x720) as a PNG at <paramref name="path"/>.</summary>
    public void RequestScreenshot(string path) => _screenshotPath = Path.GetFullPath(path);

    /// <summary>The next picture is drawn from nothing, without the layer kept from before.</summary>
    public void ForgetLayers() => _baseLength = 0;

    /// <summary>Draws the next frame's picture again even when nothing on it changed.</summary>
    public void RedrawNextFrame() => Gate.RedrawNext();

    /// <summary>True when the window was asked to close or the world asked to quit.</summary>
    public bool ShouldClose => IsOpen && (RL.WindowShouldClose() || World.Platform.QuitRequested);

    /// <summary>Runs frames until the window closes, the world quits, or <paramref name="maxFrames"/> ran.</summary>
    public void Run(int maxFrames = int.MaxValue)
    {
        for (int i = 0; i < maxFrames && !ShouldClose; i++) Frame();
    }

    /// <summary>One whole frame: input, the world's frame drawn into the picture, the picture onto the window.</summary>
    public void Frame()
    {
        if (!IsOpen) throw new InvalidOperationException("the window is not open");
        _input.WaitForFrame(World.Input, _appliedFps);
        double now = _clock.Elapsed.TotalSeconds;
        float dt = (float)(now - _lastFrame);
        _lastFrame = now;

        Letterbox = Letterbox.Fit(RL.GetScreenWidth(), RL.GetScreenHeight(), ReferenceWidth, ReferenceHeight);
        _input.Feed(World.Input);
        ApplyFrameRate();

        // A scene asked for before the first frame is built now, not at that frame's end: the first
        // picture then shows it, a frame sooner than an empty one followed by it.
        if (FramesDrawn == 0) World.Scenes.ApplyPendingLoad();

        // The world draws into the gate; the picture is drawn again only when the frame differs
        // from the one it shows, and presented only when it was, or when the window lost what it showed.
        Gate.BeginFrame();
        World.Frame(dt, Gate);
        if (ClearColor != _clearedWith) Gate.RedrawNext();
        int pictures = PicturesDrawn;
        if (Gate.EndFrame(World)) DrawPicture();
        bool present = WindowWantsPicture(PicturesDrawn != pictures);

        ReleaseUnusedLayer();
        TrimWhenDue();

        if (_screenshotPath != null)
        {
            SaveScreenshot(_screenshotPath);
            _screenshotPath = null;
        }

        if (present)
        {
            RL.BeginDrawing();
            PutPictureOnWindow();
            // Presents, then polls the window system.
            RL.EndDrawing();
            PicturesPresented++;
            _presentedAt = _clock.Elapsed.TotalSeconds;
        }
        // The window keeps what it shows; input, links and the clock go on at the frame's pace.
        else
        {
            if (!_copyReady && PicturesPresented > 0 && _clock.Elapsed.TotalSeconds - _presentedAt >= CopyMadeAfterSeconds) MakeCopyReady();
            RL.PollInputEvents();
        }
        FramesDrawn++;
    }

    private const int GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9, GlFramebuffer = 0x8D40, GlColorBufferBit = 0x4000;

    // The binding of this one takes no arguments; raylib's function takes the two rectangles and the buffers.
    [System.Runtime.InteropServices.DllImport("raylib", EntryPoint = "rlBlitFramebuffer", CallingConvention = System.Runtime.InteropServices.CallingConvention.Cdecl)]
    private static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);

    // The GL makes its copy between the picture and the window the first time it is asked for one:
    // with a software rasteriser that compiles its shaders on the frame thread, tens of milliseconds
    // the first picture would wait for. The first pictures are drawn on as a rectangle instead (a
    // millisecond more each, nothing to make), and the copy is made ready in a frame with nothing to
    // present, a while after the first picture is up.
    private bool _copyReady;
    private const double CopyMadeAfterSeconds = 0.5;

    /// <summary>Whether the picture is copied onto the window (after the first pictures), not drawn as a rectangle.</summary>
    public bool CopiesPicture => _copyReady;

    private void MakeCopyReady()
    {
        // A scaled window draws its pictures as a rectangle either way: tried again once it is unscaled.
        if (!Unscaled(Letterbox, out int x, out int y)) return;
        _copyReady = true;
        // One pixel of the picture onto the window's unpresented buffer, where the next present puts
        // that same pixel: what the window shows is untouched.
        Copy(0, 0, 1, 1, x, y);
    }

    private bool Unscaled(Letterbox lb, out int x, out int y)
    {
        x = (int)lb.X;
        y = RL.GetScreenHeight() - (int)lb.Y - ReferenceHeight;
        return lb.Scale == 1 && lb.X == MathF.Floor(lb.X) && lb.Y == MathF.Floor(lb.Y);
    }

    private void Copy(int srcX, int srcY, int width, int height, int x, int y)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlReadFramebuffer, _picture.Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
        // Both are stored bottom-up, so no row is turned; the corners are given as two points.
        BlitFramebuffer(srcX, srcY, srcX + width, srcY + height, x + srcX, y + srcY, x + srcX + width, y + srcY + height, GlColorBufferBit);
        Rlgl.BindFramebuffer(GlFramebuffer, 0);
    }

    private void PutPictureOnWindow()
    {
        var lb = Letterbox;
        int width = RL.GetScreenWidth(), height = RL.GetScreenHeight();
        bool bars = lb.Width < width || lb.Height < height;
        if (bars) RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        if (_copyReady && Unscaled(lb, out int x, out int y))
        {
            // Unscaled, the picture is copied as it is: a software rasteriser copies rows far
            // faster than it shades a textured rectangle of the same size, and the pixels are the same.
            Copy(0, 0, ReferenceWidth, ReferenceHeight, x, y);
            return;
        }
        if (!bars) RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        // Render textures are stored bottom-up: a negative source height turns the picture upright.
        RL.DrawTexturePro(_picture.Texture, new Rectangle(0, 0, ReferenceWidth, -ReferenceHeight),
            new Rectangle(lb.X, lb.Y, lb.Width, lb.Height), Vector2.Zero, 0, new Raylib_cs.Color(255, 255, 255, 255));
    }

    // What the window showed when it was last presented, to tell when it needs the picture again.
    private bool _presentDue = true, _wasMinimized, _wasFocused;
    private int _presentedWidth, _presentedHeight, _overlaySeen;
    private Vector2 _presentedPosition;
    private double _presentedAt;

    /// <summary>
    /// Where the window system cannot tell the host that the window was uncovered, the picture is
    /// presented this often all the same: a window left half drawn mends itself within this time.
    /// </summary>
    private const double UnheardExposeSeconds = 1;

    /// <summary>Frames that presented the picture on the window; the others left the window as it was.</summary>
    public int PicturesPresented { get; private set; }

    /// <summary>True when the window system reports it asks for the window's contents again (uncovered, mapped, resized).</summary>
    public static bool HearsExposes => GlfwRefreshHook.Installed;

    /// <summary>
    /// Whether this frame presents: when the picture changed, or the window lost or changed what it
    /// shows (uncovered, resized, moved, restored, focus gained or lost, a wait's overlay shown over
    /// it). A minimised window is not presented to; it is on restoring.
    /// </summary>
    private bool WindowWantsPicture(bool pictureChanged)
    {
        bool due = _presentDue | pictureChanged | GlfwRefreshHook.TakeAsked();
        int width = RL.GetScreenWidth(), height = RL.GetScreenHeight();
        if (width != _presentedWidth || height != _presentedHeight) due = true;
        var position = RL.GetWindowPosition();
        // Moved, perhaps onto another screen.
        if (position != _presentedPosition) due = true;
        bool focused = RL.IsWindowFocused();
        if (focused != _wasFocused) due = true;
        int overlay = _waiting?.FramesPresented ?? 0;
        if (overlay != _overlaySeen) due = true;
        if (!HearsExposes && _clock.Elapsed.TotalSeconds - _presentedAt >= UnheardExposeSeconds) due = true;
        bool minimized = RL.IsWindowMinimized();
        if (_wasMinimized && !minimized) due = true;
        _wasMinimized = minimized;
        if (minimized)
        {
            _presentDue = due;
            return false;
        }
        _presentDue = false;
        if (!due) return false;
        (_presentedWidth, _presentedHeight, _presentedPosition, _wasFocused, _overlaySeen) = (width, height, position, focused, overlay);
        return true;
    }

    // A layer cache: the picture of the frame's first commands (a backdrop of large translucent
    // shapes, as a rule), kept while a redraw changes only what comes after them.
    private const float CoverageWorthKeeping = 2f;
    private RenderTexture2D _base;
    private int _baseLength;
    private double _baseUsedAt;

    /// <summary>A layer no picture was drawn on for this long is let go (a screen gone still, or changing in small regions only).</summary>
    private const double LayerUnusedSeconds = 3;

    /// <summary>Whether a layer is kept now.</summary>
    public bool HasLayer => _base.Id != 0;

    private void ReleaseUnusedLayer()
    {
        if (_base.Id == 0 || _clock.Elapsed.TotalSeconds - _baseUsedAt < LayerUnusedSeconds) return;
        RL.UnloadRenderTexture(_base);
        _base = default;
        _baseLength = 0;
        TrimSoon();
    }

    /// <summary>A change covering less than this share of the picture is drawn again inside its region only.</summary>
    private const float RegionShareWorthIt = 0.5f;

    private void DrawPicture()
    {
        var reason = Gate.LastReason;
        // A change among the commands under the kept layer makes it stale, whichever way this frame is drawn.
        if (_baseLength > Gate.SharedCommands) _baseLength = 0;
        bool whole = ClearColor != _clearedWith || (reason & (RedrawReason.First | RedrawReason.Forced | RedrawReason.Scene)) != 0;
        bool content = (reason & RedrawReason.Content) != 0;
        if (!whole && !content) return; // input alone: the picture shows this frame already
        RectF? region = null;
        if (!whole && Gate.HasChangedRegion)
        {
            var r = Gate.ChangedRegion.Intersect(new RectF(0, 0, ReferenceWidth, ReferenceHeight));
            if (r.Width <= 0 || r.Height <= 0) return;
            if (r.Width * r.Height < RegionShareWorthIt * ReferenceWidth * ReferenceHeight)
            {
                int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
                region = new RectF(x0, y0, (int)MathF.Ceiling(r.XMax) - x0, (int)MathF.Ceiling(r.YMax) - y0);
            }
        }
        if (ClearColor != _clearedWith) _baseLength = 0;
        _clearedWith = ClearColor;
        KeepDepthFor3D((reason & RedrawReason.Scene) != 0);
        // Made only for a change drawn over the whole picture: inside a small region the backdrop's
        // shapes are drawn within its scissor, which costs little, and the layer's memory is spared.
        if (_baseLength == 0 && content && region == null)
        {
            int k = Gate.ResumableAtOrBefore(Gate.SharedCommands);
            if (k > 0 && Gate.CoverageOf(k, ReferenceWidth, ReferenceHeight) >= CoverageWorthKeeping) BuildBase(k);
        }
        int start = _baseLength;
        // Within a small region the backdrop costs little drawn again: only a whole picture keeps the layer in use.
        if (start > 0 && region == null) _baseUsedAt = _clock.Elapsed.TotalSeconds;

        RL.BeginTextureMode(_picture);
        PictureBound = true;
        // Inside a region, the clear, the kept layer and every command keep to its scissor.
        Renderer.BeginFrame(region);
        // Cleared either way: the depth buffer of 3D views starts afresh.
        RL.ClearBackground(ToRl(ClearColor));
        if (start > 0) RL.DrawTextureRec(_base.Texture, new Rectangle(0, 0, ReferenceWidth, -ReferenceHeight), Vector2.Zero, new Raylib_cs.Color(255, 255, 255, 255));
        BeginPictureBlend();
        Recording?.BeginFrame();
        try
        {
            if (Recording != null && (start > 0 || region != null))
            {
                // What the picture kept is not drawn again; the record still lists every command.
                Recording.PassOn = false;
                try { Gate.Replay(Recording, 0, int.MaxValue); }
                finally { Recording.PassOn = true; }
                Gate.Replay(Renderer, start, int.MaxValue, region);
            }
            // Inside a region only the commands that reach into it are drawn: the others leave its pixels alone.
            else Gate.Replay((IRenderer?)Recording ?? Renderer, start, int.MaxValue, region);
        }
        catch (Exception e) { World.ReportError(null, "RaylibHost.DrawPicture", e); }
        Renderer.EndFrame();
        RL.EndBlendMode();
        RL.EndTextureMode();
        PictureBound = false;
        if ((reason & RedrawReason.Scene) != 0)
        {
            // The scene left behind is garbage now: its pictures and its objects go at once.
            Renderer.FreeTexturesNotInLastFrame();
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            TrimSoon();
        }
        PicturesDrawn++;
        if (region != null) RegionsDrawn++;
    }

    private void BuildBase(int length)
    {
        if (_base.Id == 0)
        {
            _base = LoadColourTarget(ReferenceWidth, ReferenceHeight, out _);
            RL.SetTextureFilter(_base.Texture, TextureFilter.Point);
        }
        RL.BeginTextureMode(_base);
        RL.ClearBackground(ToRl(ClearColor));
        BeginPictureBlend();
        Renderer.BeginFrame();
        // Whole rectangles: the commands that cover parts of them may change under the kept layer.
        try { Gate.Replay(Renderer, 0, length, trimCovered: false); }
        catch (Exception e) { World.ReportError(null, "RaylibHost.BuildBase", e); }
        Renderer.EndFrame();
        RL.EndBlendMode();
        RL.EndTextureMode();
        _baseLength = length;
        _baseUsedAt = _clock.Elapsed.TotalSeconds;
        LayersCached++;
    }

    // The picture's depth buffer, while one is attached; a GL that refused one is not asked again.
    private uint _pictureDepth;
    private bool _pictureHasDepth, _depthRefused;

    /// <summary>
    /// Attaches a depth buffer to the picture before a frame with a 3D view is drawn into it, and lets
    /// it go at a scene without one: flat shapes need none, and a software rasteriser keeps it in
    /// memory as large as the colours.
    /// </summary>
    private void KeepDepthFor3D(bool sceneChanged)
    {
        if (Gate.Has3DViews && !_pictureHasDepth && !_depthRefused)
        {
            uint depth = Rlgl.LoadTextureDepth(ReferenceWidth, ReferenceHeight, false);
            _depthRefused = depth == 0;
            if (_depthRefused) return;
            Rlgl.FramebufferAttach(_picture.Id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
            if (!Rlgl.FramebufferComplete(_picture.Id))
            {
                Rlgl.FramebufferAttach(_picture.Id, 0, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
                Rlgl.UnloadTexture(depth);
                _depthRefused = true;
                return;
            }
            _pictureDepth = depth;
            _pictureHasDepth = true;
        }
        else if (!Gate.Has3DViews && sceneChanged && _pictureDepth != 0)
        {
            Rlgl.FramebufferAttach(_picture.Id, 0, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
            Rlgl.UnloadTexture(_pictureDepth);
            _pictureDepth = 0;
            _pictureHasDepth = false;
        }
    }

    // Native memory freed by a scene change, a new atlas or a layer let go is handed back to the
    // system a second later, when the frames after it have settled (the collection of the scene left
    // behind has run, the atlases its first frames needed are made).
    private const int TrimAfterFrames = 30;
    private int _trimAt = -1, _atlasesSeen;

    private void TrimSoon() => _trimAt = FramesDrawn + TrimAfterFrames;

    private void TrimWhenDue()
    {
        int atlases = Fonts.AtlasesMade;
        if (atlases != _atlasesSeen)
        {
            _atlasesSeen = atlases;
            TrimSoon();
        }
        if (FramesDrawn == AtlasesSettledAfterFrames) RememberAtlases();
        if (FramesDrawn != _trimAt) return;
        _trimAt = -1;
        NativeHeap.Trim();
        TrimsDone++;
    }

    /// <summary>By then the first screen has drawn every text it shows at start.</summary>
    private const int AtlasesSettledAfterFrames = 30;
    private const string AtlasListFile = "font-atlases-at-start.txt";
    private List<FontAtlasKey> _atlasesRead = new();

    private string? AtlasListPath => World.Platform is DesktopPlatform desktop && !string.IsNullOrEmpty(desktop.DataFolder)
        ? Path.Combine(desktop.DataFolder, AtlasListFile) : null;

    private List<FontAtlasKey> ReadAtlasList()
    {
        _atlasesRead = new();
        var path = AtlasListPath;
        try
        {
            // A list of a few dozen short lines; anything larger is not ours.
            if (path != null && File.Exists(path) && new FileInfo(path).Length < 4096)
                _atlasesRead = FontLibrary.ParseList(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Made on the frame thread as they are asked for, as without a list.
        }
        return _atlasesRead;
    }

    /// <summary>Keeps the atlases the first screen made for the next start, and lets go of those made ahead in vain.</summary>
    private void RememberAtlases()
    {
        Fonts.DropAhead();
        TrimSoon();
        var made = Fonts.MadeSoFar;
        var path = AtlasListPath;
        if (path == null || made.SequenceEqual(_atlasesRead)) return;
        try
        {
            File.WriteAllText(path, FontLibrary.FormatList(made));
            _atlasesRead = made.ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Trace.WriteLine("window: the font atlases of the first screen could not be kept for the next start: " + e.Message);
        }
    }

    /// <summary>How often the native heap was handed back to the system.</summary>
    public int TrimsDone { get; private set; }

    /// <summary>
    /// A render target of colour alone (<paramref name="hasDepth"/> false): the layer holds flat
    /// shapes only, and the picture needs depth only for a 3D view; a software rasteriser keeps a
    /// depth buffer in memory as large as the colours. Raylib's own render texture always has one,
    /// and stands in where a framebuffer cannot be made so.
    /// </summary>
    private static unsafe RenderTexture2D LoadColourTarget(int width, int height, out bool hasDepth)
    {
        hasDepth = true;
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (target.Id == 0) return RL.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(target.Id);
        target.Texture = new Raylib_cs.Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        hasDepth = !complete;
        if (complete) return target;
        RL.UnloadRenderTexture(target);
        return RL.LoadRenderTexture(width, height);
    }

    /// <summary>Colours blend as usual, but coverage adds up: the picture stays opaque where translucent
    /// shapes lie over it, instead of turning see-through on the window and in screenshots.</summary>
    internal static void BeginPictureBlend()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        RL.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Screens set the world's target frame rate; the window follows (0 or less: unlimited).</summary>
    private void ApplyFrameRate()
    {
        int fps = World.Time.TargetFrameRate;
        if (fps == _appliedFps) return;
        _appliedFps = fps;
        // The host waits for the next frame itself, reading input meanwhile (see RaylibInput).
        RL.SetTargetFPS(0);
    }

    private static Raylib_cs.Color ToRl(Engine.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }

    private void SaveScreenshot(string path)
    {
        LastScreenshotError = null;
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var image = RL.LoadImageFromTexture(_picture.Texture);
            RL.ImageFlipVertical(ref image);
            bool ok = RL.ExportImage(image, path);
            RL.UnloadImage(image);
            if (ok) LastScreenshot = path;
            else LastScreenshotError = "the picture could not be written to " + path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LastScreenshotError = e.Message;
        }
    }

    public void Dispose()
    {
        if (!IsOpen) return;
        IsOpen = false;
        if (World.Platform is DesktopPlatform desktop)
        {
            desktop.ClipboardGetter = null;
            desktop.ClipboardSetter = null;
        }
        if (AudioReady)
        {
            var audio = AudioSystem.Of(World);
            audio.Backend = new SilentAudioBackend(() => World.Time.RealtimeSinceStartup);
            AudioReady = false;
        }
        if (_audioOpened)
        {
            RL.CloseAudioDevice();
            _audioOpened = false;
        }
        _waiting?.Dispose();
        GlfwRefreshHook.Uninstall();
        _input.Dispose();
        Renderer.Dispose();
        Fonts.Dispose();
        RL.UnloadRenderTexture(_picture);
        if (_base.Id != 0) RL.UnloadRenderTexture(_base);
        RL.CloseWindow();
    }
}
