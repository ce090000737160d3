/*
 * Covers what the wheel's cameras and the zooms do with the screen. The first test plays a whole
 * round, pushing a result and stepping the clock while the camera goes from the table view to the
 * wheel, to the result and back. The others build small scenes or call pure rules for field of
 * view, letterbox and zoom switches. The focus and zoom tests share one aim: repeated or unmatched
 * calls must not overwrite the saved state, so the layout returns exactly.
 */
using System.Numerics;
using BetTerminal.Games.Roulette;
using BetTerminal.Games.Roulette.Wheel;
using BetTerminal.Tests.Connectivity;
using Engine;
using static BetTerminal.Tests.Connectivity.ResultFrames;

namespace BetTerminal.Tests.Games.Roulette;

/// <summary>The wheel's cameras: the views a round moves through, the shape rules, the wheel focus and the table zoom's panels.</summary>
public sealed class WheelCameraTests : IDisposable
{
    /// <summary>
    /// Holds the host and the connection that the tests step, and is disposed after each one.
    /// </summary>
    private readonly PushBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_round_moves_the_camera_to_the_wheel_a_second_after_the_result_and_the_round_end_moves_it_on()
    {
        _bed.Open("RT001", 'R', 'O');
        Globals.WaitMultipler = 0.7f;
        // The rig only shows the round; the main script is added beside it to run one.
        new SceneObject("Roulette").AddComponent<RouletteMainScript>();
        var rig = RouletteWheelRig.Build(new SceneObject("Content"), american: false);
        _bed.Host.Step(2);
        var animator = (RouletteAnimator)rig.Cameras.topMiddleAnimator!;
        Assert.Equal(rig.Views.TableViewport, rig.Camera.Viewport);

        _bed.PushResult(Result("RT001", 'R', "101733", D("0005")));
        // Stops at 0.9 seconds, just short of the one-second delay. The next step reaches 1.1 and
        // must find the camera on its way.
        _bed.Host.StepSeconds(0.9);
        Assert.Equal(CameraViews.TableView, animator.GetInteger("CameraAnimationValue"));
        _bed.Host.StepSeconds(0.2);
        Assert.Equal(CameraViews.WheelView, animator.GetInteger("CameraAnimationValue"));
        // The animator value changes when the glide begins, but the viewport arrives only when it
        // ends, hence the wait for the glide and a little more.
        _bed.Host.StepSeconds(CameraViews.GlideSeconds + 0.1);
        Assert.Equal(rig.Views.WheelViewport, rig.Camera.Viewport);

        // The round end shows the result close on the ball in its pocket, then gives the screen back to the table.
        Assert.True(_bed.Host.StepUntil(() => rig.Wheel.RestingPocket == 5, 30 * 30));
        Assert.True(_bed.Host.StepUntil(() => animator.GetInteger("CameraAnimationValue") == CameraViews.ResultView, 10 * 30));
        // Settled within the second the round end shows the result for when no stake won.
        _bed.Host.StepSeconds(CameraViews.GlideSeconds + 0.02);
        var ball = rig.Wheel.RestingBall!.Transform.WorldPosition;
        // The camera must aim at the ball itself, which lies off the wheel's centre.
        Assert.True(Vector3.Distance(ball, rig.Camera.Target) < 0.01f);
        Assert.True(Vector3.Distance(rig.Camera.Position, ball) < Vector3.Distance(rig.Camera.Position, rig.Wheel.Centre) + 0.5f);
        Assert.True(_bed.Host.StepUntil(() => animator.GetInteger("CameraAnimationValue") == CameraViews.TableView, 20 * 30));
        _bed.Host.StepSeconds(CameraViews.GlideSeconds + 0.1);
        Assert.Equal(rig.Views.TableViewport, rig.Camera.Viewport);
    }

    /// <summary>
    /// Each camera has its own value per shape band: at 1.25 the top-middle one gets 9 and the
    /// other 78. A shape outside the bands, such as 1.3 or 2.4, gives null.
    /// </summary>
    [Theory]
    [InlineData(1.25f, true, 9f)]
    [InlineData(1.25f, false, 78f)]
    [InlineData(1.0f, true, 11f)]
    [InlineData(1.777f, false, 60f)]
    [InlineData(1.3f, true, null)]
    [InlineData(2.4f, false, null)]
    public void The_field_of_view_follows_the_screen_shape_in_its_bands(float aspect, bool topMiddle, float? fov)
    {
        Assert.Equal(fov, AspectRatioHandler.FieldOfViewFor(aspect, topMiddle));
    }

    /// <summary>
    /// The fractions come from fitting 16:9 into the screen. At 1024 x 768 the picture is 576 high,
    /// 576 / 768 = 0.75, with bars of 0.125 above and below. At 2520 x 1080 it is 1920 wide, 0.762
    /// of the width, with 0.119 on each side.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0f, 0.125f, 1f, 0.75f)]
    [InlineData(1280, 720, 0f, 0f, 1f, 1f)]
    [InlineData(2520, 1080, 0.119f, 0f, 0.762f, 1f)]
    public void The_wheel_camera_is_letterboxed_to_sixteen_by_nine(int width, int height, float x, float y, float w, float h)
    {
        var box = CameraTest.Letterbox(width, height);
        Assert.Equal(x, box.X, 3);
        Assert.Equal(y, box.Y, 3);
        Assert.Equal(w, box.Width, 3);
        Assert.Equal(h, box.Height, 3);
    }

    /// <summary>
    /// The step lists include a second "in" without an "out" and an "out" without an "in", the two
    /// ways in which saved positions could be overwritten or applied twice.
    /// </summary>
    [Theory]
    [InlineData("in out")]
    [InlineData("in out in out in out")]
    [InlineData("in in out")]
    [InlineData("out in out")]
    public void Focusing_the_wheel_in_and_out_any_number_of_times_leaves_the_layout_where_it_was(string steps)
    {
        var cameras = new SceneObject("Cameras").AddComponent<CameraScript>();
        var left = new SceneObject("Left").AddComponent<SceneCamera>();
        var right = new SceneObject("Right").AddComponent<SceneCamera>();
        var moved = new SceneObject("Moved");
        moved.Transform.LocalPosition = new Vector3(12, 3, 0);
        var shown = new SceneObject("Shown");
        var wheel = new SceneObject("Wheel");
        var rim = new SceneObject("Rim", wheel);
        // The array mixes two cameras, an object with a position of its own and one that is merely
        // shown, so each kind of restoring is exercised.
        cameras.m_canvasArray = [left.SceneObject, right.SceneObject, moved, shown];
        cameras.m_newRouletteWheel = wheel;
        cameras.rect1 = left.Viewport = new RectF(0, 0, 0.5f, 1);
        cameras.rect2 = right.Viewport = new RectF(0.5f, 0, 0.5f, 1);

        cameras.DeActiveObject();
        // The layer is read from the child, which shows that the change goes down through the
        // wheel's children.
        Assert.Equal(RenderLayers.NameToLayer("CanvasTopMiddle"), rim.Layer);
        // Focusing pushes the side camera's viewport off the screen; its first place has to be
        // kept somewhere to come back.
        Assert.Equal(-4f, left.Viewport.X);
        Assert.False(shown.ActiveSelf);
        // One complete cycle runs before the listed steps, so a list that begins with "out" meets
        // a layout already restored.
        cameras.ActivateObject();
        foreach (string step in steps.Split(' '))
            if (step == "in") cameras.DeActiveObject();
            else cameras.ActivateObject();

        Assert.Equal(new RectF(0, 0, 0.5f, 1), left.Viewport);
        Assert.Equal(new RectF(0.5f, 0, 0.5f, 1), right.Viewport);
        Assert.Equal(new Vector3(12, 3, 0), moved.Transform.LocalPosition);
        Assert.True(shown.ActiveSelf);
        Assert.Equal(RenderLayers.Default, rim.Layer);
    }

    [Theory]
    [InlineData("in out")]
    [InlineData("in in out")]
    [InlineData("out in out out")]
    [InlineData("in out in out in out")]
    public void Zooming_the_table_in_and_out_any_number_of_times_leaves_it_where_it_was(string steps)
    {
        var table = new SceneObject("Table");
        // The values are uneven on purpose of the check: each anchor, offset and size differs, so
        // a swapped or forgotten one cannot pass.
        table.Transform.Set(new(0.1f, 0.2f), new(0.9f, 0.8f), new(4, -6), new(-10, 12));
        var anchor = new SceneObject("ZoomInTable");
        anchor.Transform.Set(new(0, 0), new(1, 1), Vector2.Zero, Vector2.Zero);
        var zoom = new ZoomPlacement();

        // Zooming gives the table the anchor's placement and the scale passed in, which is
        // stretched in height only.
        zoom.ZoomIn((table, anchor, new Vector3(1, 1.4f, 1)));
        Assert.Equal(new Vector2(1, 1), table.Transform.AnchorMax);
        Assert.Equal(new Vector3(1, 1.4f, 1), table.Transform.LocalScale);
        zoom.ZoomOut();
        // A second zoom in must not record the zoomed placement as the one to return to, and a
        // zoom out without a zoom in must change nothing.
        foreach (string step in steps.Split(' '))
            if (step == "in") zoom.ZoomIn((table, anchor, new Vector3(1, 1.4f, 1)));
            else zoom.ZoomOut();

        Assert.False(zoom.Zoomed);
        Assert.Equal(new Vector2(0.1f, 0.2f), table.Transform.AnchorMin);
        Assert.Equal(new Vector2(0.9f, 0.8f), table.Transform.AnchorMax);
        Assert.Equal(new Vector2(4, -6), table.Transform.AnchoredPosition);
        Assert.Equal(new Vector2(-10, 12), table.Transform.SizeDelta);
        Assert.Equal(Vector3.One, table.Transform.LocalScale);
    }

    /// <summary>
    /// A timed draw refuses at 4 seconds and allows at 64, unless a result is shown. The on-demand
    /// kind has no closing time, so 0 seconds left does not stop it.
    /// </summary>
    [Theory]
    [InlineData('F', 4, false, false)]
    [InlineData('F', 64, false, true)]
    [InlineData('F', 64, true, false)]
    [InlineData('O', 0, false, true)]
    public void A_zoom_switch_waits_out_the_close_of_a_timed_draw_and_a_result(char kind, double secondsLeft, bool resultShown, bool allowed)
    {
        Assert.Equal(allowed, ZoomPlacement.SwitchAllowed(kind, secondsLeft, resultShown));
    }

    [Fact]
    public void The_table_zoom_fades_the_panels_and_gives_them_back_their_own_colours()
    {
        var zoom = new SceneObject("Zoom").AddComponent<RouletteZoomScript>();
        var point = new SceneObject("Point");
        var label = new SceneObject("Label", point).AddComponent<Engine.Image>();
        var gold = BetTerminal.Ui.Theme.Roulette.Brass;
        label.Color = gold;
        var tier = new SceneObject("Tier");
        zoom.Point = point;
        zoom.TierImage = tier;

        for (int round = 0; round < 3; round++)
        {
            // Called twice so that a second fade, which finds the label already transparent,
            // cannot save that as its own colour. The doubled EnableUi checks the same for the way
            // back.
            zoom.DisableUi();
            zoom.DisableUi();
            Assert.Equal(0f, label.Color.A);
            Assert.False(tier.ActiveSelf);
            zoom.EnableUi();
            zoom.EnableUi();
        }

        // Checked after three rounds, when any loss of colour would have added up.
        Assert.Equal(gold, label.Color);
        Assert.True(tier.ActiveSelf);
    }

    [Fact]
    public void The_mesh_scaler_scales_the_first_vertices_once_per_scale()
    {
        var o = new SceneObject("Mesh");
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, 0, BetTerminal.Ui.Theme.Roulette.Wood).Build("box");
        o.AddComponent<MeshRenderer>().Mesh = mesh;
        var scaler = o.AddComponent<MeshCustom>();
        _bed.Host.Step(3);
        // Read after the first scaling has been applied, so that only the change of scale below is
        // counted.
        int version = mesh.Version;
        // The box reaches 0.5 from its centre, and 0.675 is 1.35 times that.
        Assert.Equal(new Vector3(0.675f), mesh.Bounds.Max);

        scaler.scale = 2;
        _bed.Host.Step(3);

        // Twice the first 0.5 is 1. Scaling the already scaled vertices would give 1.35.
        Assert.Equal(new Vector3(1f), mesh.Bounds.Max);
        // Three steps ran but the mesh changed once: an unchanged scale must not rewrite the
        // vertices in each frame.
        Assert.Equal(version + 1, mesh.Version);
    }
}
