/*
 * Checks RedrawGate, which takes a frame's drawing commands, decides in EndFrame whether the
 * picture must be drawn again, and replays the commands into a real renderer. GatedScene runs a
 * whole UI scene through it and counts redrawn frames; GateFrame feeds it commands directly. The
 * tests cover when a redraw is due and why, which region changed, what Replay leaves out because
 * something later covers it, and that nothing is lost on the way. The order is fixed: BeginFrame,
 * draw, EndFrame, then Replay.
 */
using System.Numerics;
using Engine.Tests.Ui;

namespace Engine.Tests.Rendering;

public class RedrawGateTests
{
    /// <summary>A UI scene run as the window runs it: each frame drawn into a gate, replayed into a recorder when it must be.</summary>
    private sealed class GatedScene
    {
        public GatedScene(Action<SceneObject> build)
        {
            Scene = UiScene.Load(build);
            Screen = new RecordingRenderer { Record = true };
            Gate = new RedrawGate(Screen);
            // The first frames draw the new scene; running three of them here lets each test start
            // from a still screen.
            Frames(3);
        }

        public UiScene Scene { get; }
        public World World => Scene.World;
        public RedrawGate Gate { get; }
        public RecordingRenderer Screen { get; }

        /// <summary>Runs frames; returns how many of them drew the picture again.</summary>
        public int Frames(int n)
        {
            // RedrawnFrames is a running total, so the count for this call is the difference.
            int before = Gate.RedrawnFrames;
            for (int i = 0; i < n; i++)
            {
                Gate.BeginFrame();
                World.Frame(1f / 30, Gate);
                // On a frame that needs no redraw Screen is not touched and keeps the commands of
                // the last replay. That is why WasDrawn still finds the text after a hundred still
                // frames.
                if (!Gate.EndFrame(World)) continue;
                Screen.BeginFrame();
                Gate.Replay(Screen);
            }
            return Gate.RedrawnFrames - before;
        }
    }

    private static void Build(SceneObject canvas)
    {
        WidgetFactory.Panel(canvas, "Background", new Color(0.1f, 0.1f, 0.15f));
        WidgetFactory.Label(canvas, "Clock", "10:00:00", 24);
        WidgetFactory.Button(canvas, "Go", "GO", new Vector2(0, -100), new Vector2(160, 48));
    }

    [Fact]
    public void A_still_screen_marks_nothing_for_redraw_over_a_hundred_frames_and_keeps_what_it_showed()
    {
        var s = new GatedScene(Build);
        Assert.Equal(0, s.Frames(100));
        Assert.Equal(RedrawReason.None, s.Gate.LastReason);
        Assert.True(s.Screen.WasDrawn("10:00:00"));
        Assert.True(s.Screen.WasDrawn("GO"));
        Assert.Empty(s.World.Errors);
    }

    /// <summary>
    /// The name selects a case of the switch in the test below, and the reason is the one the gate
    /// must report for it.
    /// </summary>
    public static TheoryData<string, RedrawReason> Changes => new()
    {
        { "label", RedrawReason.Content },
        { "tween", RedrawReason.Content },
        { "key", RedrawReason.Input },
        { "pointer", RedrawReason.Input },
        { "scene", RedrawReason.Scene },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_marks_the_next_frame_for_redraw_and_the_screen_is_still_again_afterwards(string change, RedrawReason reason)
    {
        var s = new GatedScene(Build);
        // Registered in every case, but loaded only by "scene".
        s.World.Scenes.Register("Other", _ => WidgetFactory.Label(WidgetFactory.Canvas("Canvas").SceneObject, "Other", "ELSEWHERE", 24));
        var clock = SceneObject.FindByName("Clock")!.GetComponent<Text>()!;
        switch (change)
        {
            case "label": clock.Content = "10:00:01"; break;
            case "tween": clock.Transform.TweenLocalMoveX(200, 0.5f); break;
            case "key": s.World.Input.Press(Key.A); break;
            case "pointer": s.World.Input.MousePosition = new Vector2(5, 5); break;
            case "scene": s.World.Scenes.LoadScene("Other"); break;
        }
        Assert.Equal(1, s.Frames(1));
        // HasFlag is used because several reasons can be set for the same frame.
        Assert.True(s.Gate.LastReason.HasFlag(reason), $"{change}: {s.Gate.LastReason}");
        // The tween lasts 0.5 s, or 15 frames at 1/30 s. The frame above and these ten make 11, so
        // it is still moving throughout.
        if (change == "tween") Assert.Equal(10, s.Frames(10)); // every frame of the tween is drawn
        // These frames are not counted: they take the tween past its end and let the key's release
        // go by, which may still cause redraws. Only then must the screen be still.
        s.Frames(20);
        Assert.Equal(0, s.Frames(30));
        Assert.True(s.Screen.WasDrawn(change switch { "label" => "10:00:01", "scene" => "ELSEWHERE", _ => "10:00:00" }));
    }

    /// <summary>Draws a frame straight into the gate (no world step), as a screen's pass would.</summary>
    private static bool GateFrame(RedrawGate gate, World world, Action<IRenderer> draw)
    {
        gate.BeginFrame();
        draw(gate);
        return gate.EndFrame(world);
    }

    /// <summary>
    /// The flag says whether the gate can narrow the change down to a region. It cannot when a clip
    /// comes in along with the caret.
    /// </summary>
    public static TheoryData<string, bool> Coming => new()
    {
        { "caret shown", true },
        { "caret hidden", true },
        { "clip shown", false },
    };

    /// <summary>
    /// The numbers are the top and height of the area the felt's pieces span, and the pixels left
    /// out inside it. The felt runs from y 96 to 720. In "bars" the upper bar ends at 96 + 52 = 148
    /// and the lower starts at 628, which leaves a height of 480.
    /// </summary>
    public static TheoryData<string, float, float, float> Covers => new()
    {
        // A felt under an opaque title bar and bottom bar is drawn between them only.
        { "bars", 148, 480, 0 },
        { "translucent bar", 96, 624, 0 },
        // Under a narrower bar, round it: the bar's own pixels are left to the bar.
        { "narrower bar", 96, 624, 1260 * 52 },
        { "bar in a clip", 96, 624, 0 },
        { "bar drawn first", 96, 624, 0 },
        { "felt hidden whole", 96, 0, 0 },
    };

    /// <summary>What a later opaque rectangle covers of an earlier one across its width is not drawn; whatever else is drawn whole.</summary>
    [Theory]
    [MemberData(nameof(Covers))]
    public void A_rectangle_is_drawn_without_the_rows_a_later_opaque_one_covers_across_its_width(string way, float top, float height, float hole)
    {
        var world = new HeadlessHost().World;
        var gate = new RedrawGate(new RecordingRenderer()) { Visible = new RectF(0, 0, 1280, 720) };
        var felt = new RectF(0, 96, 1280, 624);
        var bar = new RectF(0, 96, 1280, 52);
        var bottom = new RectF(0, 628, 1280, 92);
        // At an alpha of 0.9 the felt shows through the bar, so its rows must still be drawn.
        var barColour = way == "translucent bar" ? new Color(0, 0, 0, 0.9f) : Color.Black;
        if (way == "narrower bar") bar = new RectF(10, 96, 1260, 52);
        Assert.True(GateFrame(gate, world, r =>
        {
            if (way == "bar drawn first") r.FillRect(bar, barColour);
            r.FillRect(felt, Color.FromBytes(14, 74, 46));
            r.FillRoundedRect(new RectF(100, 120, 400, 200), 12, new Color(1, 1, 1, 0.2f));
            // The clip is as large as the visible area and cuts nothing off, but a bar drawn
            // inside a clip is still not used to trim what lies below it.
            if (way == "bar in a clip") r.PushClip(new RectF(0, 0, 1280, 720));
            if (way != "bar drawn first") r.FillRect(bar, barColour);
            if (way == "bar in a clip") r.PopClip();
            // For "felt hidden whole" the bar covers rows 96 to 148 and this rectangle 140 to 740.
            // Neither hides the felt alone, so the gate has to combine them.
            if (way is "bars" or "felt hidden whole") r.FillRect(way == "bars" ? bottom : new RectF(0, 140, 1280, 600), Color.Black);
        }));
        var drawn = new RecordingRenderer { Record = true };
        gate.Replay(drawn);
        // The felt may be replayed in several pieces, which are recognised by its colour.
        var feltDrawn = drawn.Commands.Where(c => c.Kind == DrawKind.Rect && c.Color == Color.FromBytes(14, 74, 46)).ToList();
        if (height == 0)
        {
            Assert.Empty(feltDrawn);
            return;
        }
        // The smallest rectangle round all pieces shows where the felt begins and ends, though not
        // whether there is a hole in it.
        var span = feltDrawn.Select(c => c.Bounds).Aggregate((a, b) => RectF.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        Assert.Equal(new RectF(0, top, 1280, height), span);
        // The summed area shows the hole. For "narrower bar" it is 1280 × 624 − 1260 × 52 =
        // 733,200 pixels.
        Assert.Equal(1280 * height - hole, feltDrawn.Sum(c => c.Bounds.Width * c.Bounds.Height));
        // The last condition limits this check to "narrower bar"; the product is the area a piece
        // shares with the bar.
        Assert.DoesNotContain(feltDrawn, c => c.Bounds.Intersect(bar).Width * c.Bounds.Intersect(bar).Height > 0 && way == "narrower bar");
        // A layer kept under later frames holds it whole.
        var layer = new RecordingRenderer { Record = true };
        // A layer may later be shown without the bar over it, so with trimCovered off the felt
        // comes back as a single full rectangle.
        gate.Replay(layer, 0, int.MaxValue, trimCovered: false);
        Assert.Equal(felt, layer.Commands.Single(c => c.Kind == DrawKind.Rect && c.Color == Color.FromBytes(14, 74, 46)).Bounds);
    }

    /// <summary>
    /// The flag says whether the panel hides what was drawn before it; the other three ways must
    /// leave everything whole.
    /// </summary>
    public static TheoryData<string, bool> Panels => new()
    {
        { "opaque panel", true },
        { "translucent panel", false },
        { "panel in a clip", false },
        { "panel drawn first", false },
    };

    /// <summary>
    /// Under a later opaque panel a felt is drawn round the panel's middle, a panel under it within the
    /// bands round it, what lies in that middle as it was; a translucent panel, one a clip
    /// narrows or one drawn before them leaves everything whole, and so does a layer kept under later frames.
    /// </summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void What_a_later_opaque_panel_paints_over_is_not_drawn(string way, bool covered)
    {
        var world = new HeadlessHost().World;
        var gate = new RedrawGate(new RecordingRenderer()) { Visible = new RectF(0, 0, 1280, 720) };
        var felt = new RectF(0, 100, 1280, 500);
        var rim = new RectF(100, 150, 1000, 400);
        var panel = new RectF(200, 200, 800, 300);
        var feltColour = Color.FromBytes(14, 74, 46);
        // The rim is opaque only where covering is expected. In the other cases its alpha of 200
        // keeps it from hiding the felt itself, which would spoil the check that the felt is
        // whole.
        var rimColour = Color.FromBytes(20, 90, 60, covered ? (byte)255 : (byte)200);
        var panelColour = way == "translucent panel" ? new Color(0, 0, 0, 0.9f) : Color.FromBytes(8, 48, 30);
        var disc = new Color(1, 1, 1, 0.3f);
        // A local function, so the same panel can be drawn either before or after everything else.
        void Panel(IRenderer r)
        {
            if (way == "panel in a clip") r.PushClip(new RectF(0, 0, 1280, 720));
            r.FillRoundedRect(panel, 40, panelColour);
            if (way == "panel in a clip") r.PopClip();
        }
        Assert.True(GateFrame(gate, world, r =>
        {
            if (way == "panel drawn first") Panel(r);
            r.FillRect(felt, feltColour);
            r.FillRoundedRect(rim, 60, rimColour);
            // The disc spans x 520 to 680 and y 270 to 430, well inside the panel. It and the text
            // are replayed even when covered; only the felt and the rim are cut.
            r.FillCircle(new Vector2(600, 350), 80, disc);
            r.Text("under", new Vector2(500, 330), 24, Color.White);
            if (way != "panel drawn first") Panel(r);
        }));
        var drawn = new RecordingRenderer { Record = true };
        gate.Replay(drawn);
        var feltDrawn = drawn.Commands.Where(c => c.Kind == DrawKind.Rect && c.Color == feltColour).Select(c => c.Bounds).ToList();
        int rims = drawn.Commands.Count(c => c.Kind == DrawKind.RoundedRect && c.Color == rimColour);
        bool discDrawn = drawn.Commands.Any(c => c.Kind == DrawKind.Circle), textDrawn = drawn.Commands.Any(c => c.Kind == DrawKind.Text);
        if (!covered)
        {
            Assert.Equal([felt], feltDrawn);
            Assert.Equal((1, true, true), (rims, discDrawn, textDrawn));
            return;
        }
        // The felt round the rim's middle: no piece reaches into it, and together they leave it out only.
        Assert.All(feltDrawn, piece => Assert.True(piece.Intersect(rim.Inset(60 * 0.3f + 1)).Width * piece.Intersect(rim.Inset(60 * 0.3f + 1)).Height <= 0, $"{piece} reaches under the rim"));
        // The rim's corners are round, so only a middle inset by 60 × 0.3 + 1 = 19 on each side is
        // surely covered. That is 962 × 362 = 348,244 of the felt's 640,000 pixels and leaves
        // 291,756, between the limits of 240,000 and 307,500.
        float area = feltDrawn.Sum(piece => piece.Width * piece.Height);
        Assert.InRange(area, 1280 * 500 - 1000 * 400, 1280 * 500 - 950 * 350);
        // The rim is replayed four times, once for each band round the panel's middle, while the
        // disc and the text remain.
        Assert.Equal((4, true, true), (rims, discDrawn, textDrawn));
        // Drawn whole, felt, rim and panel come to 1,280,000 pixels on a screen of 921,600. The
        // limit is 307,500 + 260,000 + 240,000 = 807,500, about 0.88 of the screen, so a coverage
        // that ignored the trimming would exceed it.
        Assert.True(gate.CoverageOf(gate.CommandCount, 1280, 720) < (1280 * 500 - 950 * 350 + 1000 * 400 - 700 * 200 + 800 * 300) / (1280f * 720), "the coverage counts what is drawn");

        var layer = new RecordingRenderer { Record = true };
        gate.Replay(layer, 0, int.MaxValue, trimCovered: false);
        Assert.Equal([felt], layer.Commands.Where(c => c.Kind == DrawKind.Rect && c.Color == feltColour).Select(c => c.Bounds));
        Assert.Equal(2, layer.Commands.Count(c => c.Kind is DrawKind.Circle or DrawKind.Text));
    }

    /// <summary>A caret that blinks adds and takes away a command between a start and an end that stay.</summary>
    [Theory]
    [MemberData(nameof(Coming))]
    public void Commands_that_come_or_go_between_a_shared_start_and_end_give_their_region_only(string change, bool region)
    {
        var world = new HeadlessHost().World;
        var gate = new RedrawGate(new RecordingRenderer());
        var caret = new RectF(300, 200, 2, 30);
        // The background and both texts are the same in every frame; only the commands between the
        // two texts come and go.
        void Draw(IRenderer r, bool withCaret, bool withClip)
        {
            r.FillRect(new RectF(0, 0, 1280, 720), Color.Black);
            r.Text("user", new Vector2(100, 200), 24, Color.White);
            if (withClip) r.PushClip(new RectF(0, 0, 640, 360));
            if (withCaret) r.FillRect(caret, Color.White);
            if (withClip) r.PopClip();
            r.Text("far away", new Vector2(1000, 650), 24, Color.White);
        }
        // The first frame has the caret only for "caret hidden", and the second frame always shows
        // the opposite.
        bool before = change == "caret hidden";
        Assert.True(GateFrame(gate, world, r => Draw(r, before, false)));
        Assert.True(GateFrame(gate, world, r => Draw(r, !before, change == "clip shown")));
        Assert.Equal(RedrawReason.Content, gate.LastReason);
        // With the clip, three commands come in at once (push, caret, pop), and the gate reports a
        // change without a region.
        Assert.Equal(region, gate.HasChangedRegion);
        if (!region) return;
        var got = gate.ChangedRegion;
        // The region has to hold the whole caret, x 300 to 302 and y 200 to 230. It may have a
        // margin but must stay under 20 × 50, so it cannot reach the texts beside it.
        Assert.True(got.X <= caret.X && got.Y <= caret.Y && got.XMax >= caret.XMax && got.YMax >= caret.YMax, $"{got} holds the caret");
        Assert.True(got.Width < 20 && got.Height < 50, $"{got} is the caret's alone");
    }

    private sealed class EveryKind : Component
    {
        /// <summary>
        /// One static texture serves every frame, so the recorded commands can be equal, and the
        /// test can reach it to change it.
        /// </summary>
        public static readonly Texture2D Pixels = new(4, 4);

        protected internal override void OnGui(ImmediateGui gui)
        {
            var r = gui.Renderer;
            // Twelve drawing commands follow, each of another kind and with its own numbers, so a
            // value swapped or dropped by the gate shows up in the comparison.
            r.PushClip(new RectF(0, 0, 600, 400));
            r.FillRect(new RectF(1, 2, 3, 4), Color.Red);
            r.FillRoundedRect(new RectF(10, 20, 30, 40), 5, Color.Green);
            r.StrokeRect(new RectF(11, 21, 31, 41), 2, Color.Blue);
            r.StrokeRoundedRect(new RectF(12, 22, 32, 42), 6, 3, Color.White);
            r.FillCircle(new Vector2(100, 100), 20, Color.Red);
            r.StrokeCircle(new Vector2(110, 110), 21, 2, Color.Green);
            r.FillRingSector(new Vector2(120, 120), 5, 25, 0, 90, Color.Blue);
            r.FillPolygon([new Vector2(0, 0), new Vector2(50, 0), new Vector2(25, 40)], Color.White);
            r.Line(new Vector2(200, 10), new Vector2(260, 70), 3, Color.Red);
            r.Text("every kind", new Vector2(300, 30), 18, Color.White, FontStyle.Bold);
            r.Texture(Pixels, new RectF(0, 0, 2, 2), new RectF(400, 40, 64, 64), Color.White, 15);
            r.View3D(new RectF(0, 200, 100, 100), new Camera3D(new Vector3(0, 0, 5), Vector3.Zero, Vector3.UnitY, 45),
                [new MeshDraw(MeshKind.Cube, Matrix4x4.Identity, Color.Red)]);
            r.PopClip();
        }
    }

    [Fact]
    public void A_replayed_frame_draws_the_same_commands_as_the_world_drew()
    {
        var direct = new HeadlessHost();
        direct.Renderer.Record = true;
        direct.World.Scenes.Register("Kinds", _ => new SceneObject("Kinds").AddComponent<EveryKind>());
        direct.LoadScene("Kinds");
        direct.Step();

        var replayed = new RecordingRenderer { Record = true };
        var gate = new RedrawGate(replayed);
        gate.BeginFrame();
        // The same world runs a second frame, now into the gate. EveryKind draws the same on each
        // call, so both recordings can be compared one for one.
        direct.World.Frame(1f / 30, gate);
        Assert.True(gate.EndFrame(direct.World));
        gate.Replay(replayed);

        // The clip's push and pop are not counted, which leaves the twelve drawing calls of
        // EveryKind.
        Assert.Equal(12, replayed.Commands.Count);
        Assert.Equal(direct.Renderer.Commands, replayed.Commands);

        // The same frame again is kept; a texture whose pixels changed is drawn again.
        gate.BeginFrame();
        direct.World.Frame(1f / 30, gate);
        // The polygon's points and the mesh list are built anew on each call, so they must be
        // compared by content for the frame to count as unchanged.
        Assert.False(gate.EndFrame(direct.World));
        // The drawing command stays the same here; Apply on the texture alone must make the gate
        // ask for a redraw.
        EveryKind.Pixels.Apply();
        gate.BeginFrame();
        direct.World.Frame(1f / 30, gate);
        Assert.True(gate.EndFrame(direct.World));
        Assert.Equal(RedrawReason.Content, gate.LastReason);
    }
}
