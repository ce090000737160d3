/*
 * Draws shapes, text, textures and 3D meshes in the real window and checks pixels of the saved
 * pictures, then checks mouse mapping, clipboard and audio. Drawing tests hand a delegate to
 * Capture, which runs it on the window's thread, saves the last frame as a PNG and returns it; the
 * pixel checks then run on the test's own thread. Two tests share DrawGallery, so a shape moved
 * there must be moved in the checks of both. Window and probe outlive a test, so the window size
 * and the added audio source are put back or removed.
 */
using System.Numerics;
using Engine;
using Engine.Raylib;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

[Collection(WindowCollection.Name)]
public class WindowDrawingTests(WindowFixture window)
{
    private static readonly Color Background = Color.FromBytes(20, 24, 32);
    private static readonly Color Panel = Color.FromBytes(40, 90, 160);
    private static readonly Color ButtonRed = Color.FromBytes(200, 60, 60);
    private static readonly Color Gold = Color.FromBytes(230, 190, 90);
    private static readonly Color Green = Color.FromBytes(60, 200, 90);
    private static readonly Color Cyan = Color.FromBytes(40, 200, 220);
    private static readonly Color Orange = Color.FromBytes(240, 140, 30);
    private static readonly Color Violet = Color.FromBytes(150, 80, 220);
    private static readonly Color Pink = Color.FromBytes(230, 80, 170);
    private static readonly Color Red = Color.FromBytes(220, 30, 30);
    private static readonly Color Blue = Color.FromBytes(30, 60, 220);

    private const string Symbols = "Bets ₹1,250.00 €5 £3 ¥7 ♠♥♦♣ ✓ ✗ ← → • ╔═╗ Ñandú";

    /// <summary>Every kind of drawing the renderer offers, each at a known place.</summary>
    private static void DrawGallery(IRenderer r, Texture2D checker)
    {
        // Covers the whole frame first, because many checks expect exactly this colour wherever a
        // shape must not reach.
        r.FillRect(new RectF(0, 0, 1280, 720), Background);
        r.FillRect(new RectF(40, 40, 300, 200), Panel);
        // With radius 24 the corner's arc is centred on (404,64); the probed pixel (381,41) is
        // about 32 px from it, so it must stay background.
        r.FillRoundedRect(new RectF(380, 40, 240, 80), 24, ButtonRed);
        var label = r.MeasureText("Login", 28, FontStyle.Bold);
        // Half the measured size is taken off the button's centre, (380 + 240/2, 40 + 80/2) =
        // (500,80), so the label is centred only if MeasureText agrees with Text.
        r.Text("Login", new Vector2(500 - label.X / 2, 80 - label.Y / 2), 28, Color.White, FontStyle.Bold);
        r.StrokeRect(new RectF(660, 40, 200, 120), 4, Gold);
        // The 6 px band has to lie inside the rectangle: x = 903 is probed as green and x = 897,
        // just left of the edge at 900, as background.
        r.StrokeRoundedRect(new RectF(900, 40, 200, 120), 24, 6, Green);

        r.Text(Symbols, new Vector2(40, 260), 32, Color.White);
        r.Text("Small 12 px text, mono 0123456789", new Vector2(40, 300), 12, Color.White, FontStyle.Mono);
        r.Text("Measure me", new Vector2(700, 300), 32, Color.White);
        // This sign and the '?' below share size and height and stand 80 px apart, so the text
        // test can compare their cells pixel by pixel.
        r.Text("₹", new Vector2(1100, 240), 48, Color.White);
        r.Text("?", new Vector2(1180, 240), 48, Color.White);

        r.FillCircle(new Vector2(150, 420), 60, Cyan);
        // The band must run inward from the radius: the probe at x = 375 is 55 px from the centre,
        // inside 52..60 but outside a band centred on 60 (56..64).
        r.StrokeCircle(new Vector2(320, 420), 60, 8, Cyan);
        // 0..90 degrees clockwise from +x: the lower right quarter on screen.
        r.FillRingSector(new Vector2(500, 420), 30, 70, 0, 90, Orange);
        // The same triangle wound both ways must fill both times.
        r.FillPolygon(new[] { new Vector2(640, 480), new Vector2(700, 360), new Vector2(760, 480) }, Violet);
        r.FillPolygon(new[] { new Vector2(800, 480), new Vector2(920, 480), new Vector2(860, 360) }, Violet);
        r.Line(new Vector2(960, 360), new Vector2(1200, 480), 6, Pink);

        // The default source rectangle has to show the whole texture: 4 texels over 160 px make 40
        // px squares, so (60,540) falls in texel (0,0) and (100,540) in texel (1,0).
        r.Texture(checker, default, new RectF(40, 520, 160, 160), Color.White);

        // The outer clip spans x 240..340 and y 520..620. The fill below is larger on all sides,
        // so what is left of it shows the clip's edges.
        r.PushClip(new RectF(240, 520, 100, 100));
        r.FillRect(new RectF(200, 500, 300, 300), Color.White);
        // The overlap is x 290..340, y 520..570. Pixel (345,540) lies in this inner clip but
        // outside the outer one, so it turns gold if a nested clip replaces its parent instead of
        // intersecting it.
        r.PushClip(new RectF(290, 520, 200, 50)); // nested: only the overlap stays
        r.FillRect(new RectF(200, 500, 300, 300), Gold);
        r.PopClip();
        // Centred at y = 610, below the inner clip's end at 570, so the dot shows only if PopClip
        // brought the outer clip back.
        r.FillCircle(new Vector2(250, 610), 6, Green); // the outer clip is back in force
        r.PopClip();

        // Looks from z = 5 at the origin, which therefore lands in the middle of the viewport,
        // (400 + 320/2, 520 + 180/2) = (560,610).
        var camera = new Camera3D(new Vector3(0, 0, 5), Vector3.Zero, Vector3.UnitY, 45);
        r.View3D(new RectF(400, 520, 320, 180), camera, new[]
        {
            new MeshDraw(MeshKind.Cube, Matrix4x4.CreateScale(1.2f) * Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateRotationX(0.4f), Gold),
            new MeshDraw(MeshKind.Sphere, Matrix4x4.CreateScale(0.8f) * Matrix4x4.CreateTranslation(2.2f, 0, 0), Red),
        });
    }

    /// <summary>
    /// Red where x + y is even. With four rows the bottom-left texel (0,3) is blue, so a texture
    /// drawn upside down would show blue at the top left and fail the gallery's check.
    /// </summary>
    private static Texture2D Checker()
    {
        var t = new Texture2D(4, 4) { Name = "checker" };
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++)
                t.SetPixel(x, y, (x + y) % 2 == 0 ? Red : Blue);
        t.Apply();
        return t;
    }

    [WindowFact]
    public void Every_kind_of_drawing_lands_where_it_was_asked_with_its_colour()
    {
        var checker = Checker();
        var pic = window.Capture("gallery", r => DrawGallery(r, checker));
        // The probes below use the gallery's own coordinates, which holds only while the picture
        // has one pixel per reference unit.
        Assert.Equal((1280, 720), (pic.Width, pic.Height));

        // Points are chosen a few pixels to either side of an edge. The circle of radius 60 at x =
        // 150 is probed 56 px out (206) and 64 px out (214). The sector's point (535,455) is
        // offset (35,35), about 49.5 px out and so between radii 30 and 70, at 45 degrees because
        // y grows downward.
        var expect = new (string What, int X, int Y, Color Colour)[]
        {
            ("panel centre", 190, 140, Panel),
            ("button", 400, 110, ButtonRed),
            ("button's rounded corner stays background", 381, 41, Background),
            ("outline edge", 662, 100, Gold),
            ("outline inside", 760, 100, Background),
            ("rounded outline edge", 903, 100, Green),
            ("rounded outline inside", 1000, 100, Background),
            ("rounded outline does not spill outward", 897, 100, Background),
            ("circle centre", 150, 420, Cyan),
            ("circle edge", 206, 420, Cyan),
            ("outside circle", 214, 420, Background),
            ("ring", 375, 420, Cyan),
            ("ring's hole", 320, 420, Background),
            ("ring sector at 45 degrees", 535, 455, Orange),
            ("no ring sector at -45 degrees", 535, 385, Background),
            ("triangle wound one way", 700, 450, Violet),
            ("triangle wound the other way", 860, 450, Violet),
            ("line middle", 1080, 420, Pink),
            ("texture top-left texel", 60, 540, Red),
            ("texture second texel", 100, 540, Blue),
            ("texture second row", 60, 580, Blue),
            ("clipped fill inside the clip", 260, 600, Color.White),
            ("nested clip overlap", 300, 540, Gold),
            ("nested clip cut by the outer one", 345, 540, Background),
            ("outer clip after the inner one", 250, 610, Green),
            ("outer clip after the inner one, outside", 238, 610, Background),
            ("clipped fill left of the clip", 230, 600, Background),
            ("clipped fill below the clip", 300, 640, Background),
            ("3D view stays inside its viewport", 395, 610, Background),
        };
        // All misses are gathered before asserting, so one failure names each wrong spot with the
        // colour found there.
        var wrong = expect.Where(e => !Picture.Near(pic[e.X, e.Y], e.Colour))
            .Select(e => $"{e.What} at ({e.X},{e.Y}): {pic[e.X, e.Y]}").ToList();
        Assert.True(wrong.Count == 0, "wrong pixels:\n" + string.Join("\n", wrong));

        // The lit cube in the middle of the view, the red sphere to its right (+x is right).
        var cube = pic[560, 610];
        // Lighting changes the shade, so only the order and rough strength of the channels are
        // checked, not Gold itself.
        Assert.True(cube.R > 80 && cube.G > 60 && cube.B < cube.R, $"cube at (560,610): {cube}");
        // At distance 5 a 45 degree vertical view shows 5 * tan(22.5°) = 2.07 units above the
        // centre in 90 px, about 43.5 px a unit; the sphere at x = 2.2 is thus some 95 px right of
        // the middle.
        var sphere = pic[560 + 95, 610];
        Assert.True(sphere.R > 80 && sphere.G < 60 && sphere.B < 60, $"sphere at (655,610): {sphere}");

        // The counted area lies wholly inside the button, so pixels that differ from the button's
        // red can only come from the label.
        Assert.True(pic.CountDiffering(new RectF(450, 62, 100, 36), ButtonRed) > 150, "the button's label was not drawn");
        Assert.True(pic.CountDiffering(new RectF(40, 260, 620, 36), Background) > 1500, "the symbols line was not drawn");
        Assert.True(pic.CountDiffering(new RectF(40, 300, 300, 14), Background) > 100, "the 12 px line was not drawn");
    }

    [WindowFact]
    public void Text_comes_from_the_system_font_with_the_terminals_symbols_and_measures_as_drawn()
    {
        var fonts = window.Host.Fonts;
        var sans = window.Run(() => fonts.FileFor(FontStyle.Normal));
        // Which faces exist depends on the machine, so the font file checks run only where DejaVu
        // Sans is installed and a match for "sans" is found; the pixel checks further down run
        // regardless.
        if (File.Exists("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf") && FontConfig.Match("sans") != null)
        {
            Assert.NotNull(sans);
            const string signs = "₹€£¥♠♥♦♣✓✗←→•╔Ñ";
            // Each of these signs fits in one UTF-16 char, so casting the char to int gives its
            // code point. A sign beyond that range would be split into two wrong ones.
            var font = window.Run(() => fonts.Get(FontStyle.Normal, 32, signs.Select(c => (int)c).ToArray()));
            foreach (var c in signs)
                Assert.True(font.Has(c), $"the sans font was loaded without '{c}'");
            Assert.NotEqual(sans, window.Run(() => fonts.FileFor(FontStyle.Bold)));
            Assert.NotEqual(sans, window.Run(() => fonts.FileFor(FontStyle.Mono)));
        }

        var checker = Checker();
        var pic = window.Capture("text", r => DrawGallery(r, checker));
        var width = window.Run(() => window.Host.Renderer.MeasureText("Measure me", 32).X);
        // The searched strip ends at x = 1100, where the large rupee sign begins, so only "Measure
        // me" can supply the rightmost pixel.
        int right = pic.RightmostDiffering(new RectF(700, 300, 400, 34), Background);
        // The last letter may leave a few pixels of its advance blank, hence 6 px of slack on the
        // left and only 1 px for ink past the measured end.
        Assert.InRange(right, 700 + width - 6, 700 + width + 1);

        // A ladder of sizes and faces, for the eye (artifacts/window/text-sizes.png) and for a check
        // that every size draws.
        var sizes = new[] { 12, 14, 16, 20, 24, 32, 44, 56, 72 };
        var ladder = window.Capture("text-sizes", r =>
        {
            r.FillRect(new RectF(0, 0, 1280, 720), Background);
            float y = 8;
            foreach (var size in sizes)
            {
                float x = 10;
                foreach (var (text, style, colour) in new[] { ($"{size}px ₹1,250.00 ♠♥♦♣ ✓ ", FontStyle.Normal, Color.White),
                             ("Bold €£¥ → ", FontStyle.Bold, Gold), ("Mono 0123", FontStyle.Mono, Cyan) })
                {
                    r.Text(text, new Vector2(x, y), size, colour, style);
                    // Advances by the measured width, so the three faces stand side by side on one
                    // line.
                    x += r.MeasureText(text, size, style).X;
                }
                // The checking loop below repeats this step to find each row: tops are 8, 23, 40.5
                // and so on. Change both together.
                y += size * 1.25f;
            }
        });
        float top = 8;
        foreach (var size in sizes)
        {
            // The threshold grows with the size: at 12 px, more than 96 of the 400 x 12 pixels
            // must differ from the background.
            Assert.True(ladder.CountDiffering(new RectF(10, top, 400, size), Background) > size * 8, $"nothing drawn at {size} px");
            top += size * 1.25f;
        }

        // A rupee sign that failed to load would be drawn as '?'.
        int differ = 0;
        for (int y = 0; y < 56; y++)
            for (int x = 0; x < 60; x++)
            {
                // The wide tolerance of 60 treats faint edge pixels as background, so the two
                // masks compare clear ink only. The same glyph drawn twice would give about no
                // difference.
                bool a = !Picture.Near(pic[1100 + x, 240 + y], Background, 60);
                bool b = !Picture.Near(pic[1180 + x, 240 + y], Background, 60);
                if (a != b) differ++;
            }
        Assert.True(differ > 150, $"'₹' looks like '?' ({differ} pixels differ)");
    }

    [WindowFact]
    public void In_a_3D_view_the_nearer_mesh_hides_the_farther_one_drawn_after_it()
    {
        // The picture has a depth buffer only while a 3D view is drawn: flat frames come first here.
        window.Capture("before-depth", r => r.FillRect(new RectF(0, 0, 1280, 720), Background));
        var camera = new Camera3D(new Vector3(0, 0, 5), Vector3.Zero, Vector3.UnitY, 45);
        var pic = window.Capture("depth", r =>
        {
            r.FillRect(new RectF(0, 0, 1280, 720), Background);
            // The viewport's centre is (640,360). The near sphere is listed first, so without a
            // depth test the cube drawn after it would paint over that pixel.
            r.View3D(new RectF(400, 200, 480, 320), camera, new[]
            {
                new MeshDraw(MeshKind.Sphere, Matrix4x4.CreateScale(1.2f) * Matrix4x4.CreateTranslation(0, 0, 1.5f), Red),
                new MeshDraw(MeshKind.Cube, Matrix4x4.CreateScale(4f) * Matrix4x4.CreateTranslation(0, 0, -1.5f), Blue),
            });
        });
        var near = pic[640, 360];
        Assert.True(near.R > 80 && near.B < 60, $"the near sphere at the centre: {near}");
        // 95 px to the side is past the sphere's outline but still on the larger cube, which shows
        // that the cube was drawn and not merely hidden.
        var far = pic[640 + 95, 360];
        Assert.True(far.B > 80 && far.R < 60, $"the far cube beside it: {far}");
    }

    [WindowFact]
    public void A_texture_is_uploaded_again_when_its_pixels_change()
    {
        var t = new Texture2D(8, 8) { Name = "scratch" };
        t.Fill(Red);
        t.Apply();
        void Draw(IRenderer r)
        {
            r.FillRect(new RectF(0, 0, 1280, 720), Background);
            // Eight texels over 80 px make 10 px squares: (104,104) is in texel (0,0), (140,140)
            // in texel (4,4) and (170,170) in texel (7,7).
            r.Texture(t, new RectF(0, 0, 8, 8), new RectF(100, 100, 80, 80), Color.White);
        }
        var before = window.Capture("texture-before", Draw);
        Assert.True(Picture.Near(before[140, 140], Red));

        // Changes one texel of the same texture object already drawn, so a renderer that kept its
        // first upload would still show red at (104,104).
        t.SetPixel(0, 0, Green);
        t.Apply();
        var after = window.Capture("texture-after", Draw);
        Assert.True(Picture.Near(after[104, 104], Green), $"{after[104, 104]}");
        Assert.True(Picture.Near(after[170, 170], Red));
    }

    [WindowFact]
    public void The_mouse_is_mapped_back_through_the_letterbox_of_a_resized_window()
    {
        var (mouse, letterbox) = window.Run(() =>
        {
            RL.SetWindowSize(640, 480);
            // A resize may take some frames to be seen, so frames run until the new width is
            // reported, five at most.
            for (int i = 0; i < 5 && RL.GetScreenWidth() != 640; i++) window.Host.Frame();
            RL.SetMousePosition(320, 240);
            // The new pointer position reaches the world's input only through a frame, so one runs
            // before it is read.
            window.Host.Frame();
            var result = (window.World.Input.MousePosition, window.Host.Letterbox);
            // The window is shared with the other tests, whose pictures rely on the reference
            // size, so it is restored within the same piece of work.
            RL.SetWindowSize(RaylibHost.ReferenceWidth, RaylibHost.ReferenceHeight);
            for (int i = 0; i < 5 && RL.GetScreenWidth() != RaylibHost.ReferenceWidth; i++) window.Host.Frame();
            return result;
        });
        // The scale is the smaller of 640/1280 = 0.5 and 480/720 = 0.67. The picture is then 360
        // px high, leaving bars of (480 - 360) / 2 = 60 px, and the pointer maps to (320 / 0.5,
        // (240 - 60) / 0.5) = (640,360).
        Assert.Equal(0.5f, letterbox.Scale, 3);
        Assert.Equal(60f, letterbox.Y, 1);
        Assert.Equal(640f, mouse.X, 1);
        Assert.Equal(360f, mouse.Y, 1);
    }

    [WindowFact]
    public void The_platform_clipboard_is_the_systems()
    {
        var text = window.Run(() =>
        {
            window.World.Platform.ClipboardText = "Ticket 0042 ₹10";
            // Reads through raylib directly, not through the platform that wrote the text, so a
            // value merely remembered by the platform would not pass. The rupee sign also checks
            // that non-ASCII text survives.
            return RL.GetClipboardText_();
        });
        Assert.Equal("Ticket 0042 ₹10", text);
        Assert.Equal("Ticket 0042 ₹10", window.Run(() => window.World.Platform.ClipboardText));
    }

    [WindowFact]
    public void Sources_play_through_raylib_when_its_audio_device_is_up()
    {
        var (ready, backend) = window.Run(() => (window.Host.AudioReady, AudioSystem.Of(window.World).Backend));
        // On Linux the fixture routes sound to ALSA's null device, so the device path always runs there.
        Assert.True(ready || !OperatingSystem.IsLinux(), "raylib's audio did not come up on ALSA's null device");
        // Without a device the world must have fallen back to the silent backend, and there is no
        // playback to check.
        if (!ready)
        {
            Assert.IsType<SilentAudioBackend>(backend);
            return;
        }
        Assert.IsType<RaylibAudioBackend>(backend);
        var result = window.Run(() =>
        {
            var src = window.Probe.SceneObject.AddComponent<AudioSource>();
            src.Clip = new SoundBuilder().Tone(0, 2f, 220).Build("hum");
            // Looping keeps the source playing across the frames below, so IsPlaying cannot turn
            // false merely because the clip ran out.
            src.Loop = true;
            src.Play();
            var click = Synth.Click();
            // More overlapping shots of one clip than it has aliases: the oldest give way.
            for (int i = 0; i < RaylibAudioBackend.MaxVoicesPerClip + 2; i++) src.PlayOneShot(click);
            window.Host.Frame();
            bool looping = src.IsPlaying;
            src.Pause();
            bool paused = !src.IsPlaying && src.IsPaused;
            src.UnPause();
            window.Host.Frame();
            bool resumed = src.IsPlaying;
            src.Stop();
            // Stop has to end the one-shots as well as the looping clip, hence the count of zero.
            bool stopped = !src.IsPlaying && src.OneShotCount == 0;
            // The probe's object outlives this test, so the source is removed from it here.
            SceneObject.Destroy(src);
            return (looping, paused, resumed, stopped);
        });
        Assert.Equal((true, true, true, true), result);
    }
}
