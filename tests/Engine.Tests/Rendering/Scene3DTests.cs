/*
 * Checks the 3D side of the scene without a window: crossing an angle, turning world points into
 * screen points and back, what each camera draws, and the geometry of built meshes. Scene objects
 * are made after a HeadlessHost and join its world without being handed it, so the host has to
 * come first. The drawing test runs whole frames against ViewCapture and reads back the recorded
 * views, while the mesh tests need no host and work on MeshBuilder output directly. The helpers at
 * the end build renderers and cameras for the drawing test.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

/// <summary>Cameras, layers, meshes built in code and the angle-crossing trigger: the 3D rules that run without a window.</summary>
public class Scene3DTests
{
    /// <summary>Keeps what each 3D view was given; draws nothing else.</summary>
    private sealed class ViewCapture : IRenderer
    {
        /// <summary>
        /// One entry per View3D call, in call order, which is how the depth order is checked. The
        /// mesh list is copied on arrival, so a caller that refills its list later can't change a
        /// recorded view.
        /// </summary>
        public readonly List<(RectF Viewport, Camera3D Camera, MeshDraw[] Meshes)> Views = new();
        public void View3D(RectF viewport, Camera3D camera, IReadOnlyList<MeshDraw> meshes) => Views.Add((viewport, camera, meshes.ToArray()));
        public void FillRect(RectF rect, Color color) { }
        public void FillRoundedRect(RectF rect, float radius, Color color) { }
        public void StrokeRect(RectF rect, float thickness, Color color) { }
        public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color) { }
        public void FillCircle(Vector2 center, float radius, Color color) { }
        public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) { }
        public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startDeg, float endDeg, Color color) { }
        public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) { }
        public void Line(Vector2 from, Vector2 to, float thickness, Color color) { }
        public void Text(ReadOnlySpan<char> text, Vector2 position, float size, Color color, FontStyle style = FontStyle.Normal) { }
        /// <summary>
        /// The one drawing call that must answer with a value: half the size per character, so 4
        /// characters at size 10 measure 20 by 10.
        /// </summary>
        public Vector2 MeasureText(ReadOnlySpan<char> text, float size, FontStyle style = FontStyle.Normal) => new(text.Length * size / 2, size);
        public void Texture(Texture2D texture, RectF source, RectF destination, Color tint, float rotationDeg = 0) { }
        public void PushClip(RectF rect) { }
        public void PopClip() { }
    }

    [Theory]
    [InlineData(350f, 10f, 0f, true)]
    [InlineData(10f, 350f, 0f, true)]
    [InlineData(0f, 10f, 0f, false)]
    [InlineData(0f, 10f, 10f, true)]
    [InlineData(10f, 20f, 0f, false)]
    [InlineData(170f, -170f, 180f, true)]
    [InlineData(-170f, 170f, 180f, true)]
    [InlineData(725f, 730f, 8f, true)]
    [InlineData(5f, 5f, 5f, false)]
    public void A_trigger_is_entered_when_the_angle_crosses_it_the_short_way_round(float from, float to, float at, bool crossed)
    {
        // From 350 to 10 the short way is +20 degrees through 0, so 0 is crossed. Leaving the
        // trigger (0 to 10 at 0) doesn't count, but arriving on it (0 to 10 at 10) does, and
        // standing still on it doesn't. Angles beyond a full turn wrap: 725 to 730 is 5 to 10,
        // with 8 in between.
        Assert.Equal(crossed, AngleTrigger.Crossed(from, to, at));
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.8f, 0f, -0.3f)]
    [InlineData(-1.1f, 0.2f, 0.6f)]
    public void A_world_point_and_the_ray_through_its_screen_point_meet_again(float x, float y, float z)
    {
        var host = new HeadlessHost();
        var camera = new SceneObject("Camera").AddComponent<SceneCamera>();
        camera.Transform.LocalPosition = new Vector3(0, 6, 4);
        camera.Target = Vector3.Zero;
        camera.FieldOfView = 30;
        // The rectangle starts off the origin, so a conversion that forgot to add or subtract its
        // corner would fail here.
        var rect = new RectF(100, 50, 640, 360);
        var point = new Vector3(x, y, z);

        Assert.True(camera.WorldToScreen(point, rect, out var screen));
        Assert.True(camera.ScreenPointToRay(screen, rect, out var ray));
        // The ray fixes a direction but no distance. Cutting it with the horizontal plane at the
        // point's own height picks out one spot, which must be the starting point within a
        // thousandth.
        Assert.True(ray.HitPlaneY(y, out var hit));

        Assert.True(Vector3.Distance(point, hit) < 1e-3f, $"{point} came back as {hit}");
        _ = host;
    }

    [Fact]
    public void The_camera_target_is_the_viewport_centre_and_points_off_it_or_behind_the_camera_miss()
    {
        var host = new HeadlessHost();
        var camera = new SceneObject("Camera").AddComponent<SceneCamera>();
        camera.Transform.LocalPosition = new Vector3(0, 5, 5);
        var rect = new RectF(0, 0, 400, 200);

        Assert.True(camera.WorldToScreen(Vector3.Zero, rect, out var centre));
        Assert.True(Vector2.Distance(rect.Center, centre) < 0.01f);
        // The camera stands at (0, 5, 5) and looks at the origin, so (0, 10, 10) is on the same
        // line but behind it. A plain perspective divide would still land that point on the
        // viewport centre, so depth has to be checked as well.
        Assert.False(camera.WorldToScreen(new Vector3(0, 10, 10), rect, out _));
        // The rectangle is 400 wide, so x = 401 is just past its right edge while y = 100 is still
        // inside.
        Assert.False(camera.ScreenPointToRay(new Vector2(401, 100), rect, out _));
        _ = host;
    }

    [Fact]
    public void Each_camera_draws_in_depth_order_into_its_share_of_the_widget_and_sees_only_its_layers()
    {
        var host = new HeadlessHost();
        // NameToLayer gives a layer's index, whereas a camera's culling mask has one bit per
        // layer. That is why the index for Default is shifted below and Mask is used for the named
        // layer.
        int focus = RenderLayers.NameToLayer("CanvasTopMiddle");
        var world3D = new SceneObject("World3D");
        var table = Renderer(world3D, "Table", RenderLayers.Default);
        var wheel = Renderer(world3D, "Wheel", focus);
        // Shares its layer with the table, so the main camera would list it if disabled renderers
        // weren't left out.
        Renderer(world3D, "Hidden", RenderLayers.Default).Enabled = false;
        // Top is created before Main but has the greater depth, so the expected order, Main and
        // then Top, can't come from creation order.
        var top = Camera(world3D, "Top", depth: 2, RenderLayers.Mask("CanvasTopMiddle"), new RectF(0.5f, 0, 0.5f, 0.5f));
        var main = Camera(world3D, "Main", depth: 1, 1 << RenderLayers.Default, new RectF(0, 0, 1, 1));
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var viewObject = new SceneObject("View", canvas);
        viewObject.Transform.Stretch();
        var view = viewObject.AddComponent<SceneView3D>();
        view.World3D = world3D;
        var capture = new ViewCapture();

        host.World.Frame(1f / 30, capture);

        Assert.Equal(2, capture.Views.Count);
        Assert.Equal(main.Pose, capture.Views[0].Camera);
        Assert.Equal([table.Mesh], capture.Views[0].Meshes.Select(m => m.Mesh));
        Assert.Equal(top.Pose, capture.Views[1].Camera);
        Assert.Equal([wheel.Mesh], capture.Views[1].Meshes.Select(m => m.Mesh));
        // The camera's share (0.5, 0, 0.5, 0.5) is scaled by the stretched widget, here 1280 by
        // 720: x = 0.5 * 1280 = 640, y = 0, width 640, height 360.
        Assert.Equal(new RectF(640, 0, 640, 360), capture.Views[1].Viewport);

        // The wheel moved onto the main camera's layer, with everything below it.
        RenderLayers.SetLayerRecursively(wheel.SceneObject, RenderLayers.Default);
        // The capture appends, so without clearing, indexes 0 and 1 would still show the first
        // frame.
        capture.Views.Clear();
        host.World.Frame(1f / 30, capture);
        Assert.Equal(2, capture.Views[0].Meshes.Length);
        // A camera with nothing on its layers still gets a view, with an empty mesh list.
        Assert.Empty(capture.Views[1].Meshes);
    }

    [Fact]
    public void A_mesh_whose_vertices_are_replaced_is_a_new_draw_and_a_wrong_count_is_refused()
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, 0, Color.White).Build("box");
        var before = MeshDraw.Of(mesh, Matrix4x4.Identity, Color.White);
        // Draws compare by value, so an unchanged mesh with the same matrix and colour gives an
        // equal draw. Replacing positions must break that equality, even though the mesh is the
        // same object.
        Assert.Equal(before, MeshDraw.Of(mesh, Matrix4x4.Identity, Color.White));

        var moved = mesh.Positions.ToArray().Select(p => p * 2).ToArray();
        mesh.SetPositions(moved);

        Assert.NotEqual(before, MeshDraw.Of(mesh, Matrix4x4.Identity, Color.White));
        // The unit box around the origin reaches 0.5 on each axis, and doubling its positions
        // moves that to 1, so the bounds have to be worked out again by SetPositions.
        Assert.Equal(new Vector3(1, 1, 1), mesh.Bounds.Max);
        // Six positions are fewer than the box holds. The replacement must match the existing
        // vertex count.
        Assert.Throws<ArgumentException>(() => mesh.SetPositions(moved.AsSpan(0, 6)));
    }

    /// <summary>
    /// A name added here also needs its own case in the switch below, because any name other than
    /// box and sphere builds the drum.
    /// </summary>
    public static TheoryData<string> Shapes() => new() { "box", "sphere", "revolved" };

    /// <summary>Every triangle winds counter-clockwise seen from outside, and its normals point outwards: a fault here draws a shape inside out or dark.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Built_shapes_face_outwards(string shape)
    {
        var b = new MeshBuilder();
        var centre = new Vector3(0.3f, -0.2f, 0.1f);
        switch (shape)
        {
            case "box": b.Box(centre, new Vector3(1, 0.5f, 2), 30, Color.White); break;
            case "sphere": b.Sphere(centre, 0.7f, 8, 12, Color.White); break;
            default:
                // The drum spans heights 0 to 0.2 around the vertical axis, so its middle is at
                // 0.1. The checks need a point inside the shape to tell outwards from inwards.
                centre = new Vector3(0, 0.1f, 0);
                // A closed drum: the top walked outwards faces up, the side walked downwards faces out, the bottom walked inwards faces down.
                b.Revolve([new(0, 0.2f), new(1, 0.2f), new(1, 0), new(0, 0)], 0, 360, 24, Color.White);
                break;
        }
        var mesh = b.Build(shape);
        var p = mesh.Positions;
        var n = mesh.Normals;
        // Positions are read as a plain triangle list, three in a row to a triangle.
        for (int i = 0; i < p.Length; i += 3)
        {
            // The cross product of two edges points towards a viewer who sees the corners
            // counter-clockwise. A triangle with no area gives zero and fails the strict
            // comparison, so the builder mustn't emit any, not even where the drum's profile
            // touches the axis.
            var face = Vector3.Cross(p[i + 1] - p[i], p[i + 2] - p[i]);
            // From the shape's middle to the triangle's middle. This stands for outwards because
            // the shapes are convex; a hollow or dented shape would need another test.
            var outwards = (p[i] + p[i + 1] + p[i + 2]) / 3 - centre;
            Assert.True(Vector3.Dot(face, outwards) > 0, $"triangle {i / 3} of the {shape} winds inwards");
            Assert.True(Vector3.Dot(n[i], outwards) > 0, $"triangle {i / 3} of the {shape} has an inward normal");
        }
    }

    /// <summary>
    /// Gives the renderer a box mesh of its own, so a captured draw can be traced back to its
    /// renderer through the mesh.
    /// </summary>
    private static MeshRenderer Renderer(SceneObject parent, string name, int layer)
    {
        var o = new SceneObject(name, parent) { Layer = layer };
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, 0, Color.White).Build(name);
        return r;
    }

    /// <summary>
    /// The viewport is given in fractions of the widget, not pixels, and a camera with a greater
    /// depth is drawn later.
    /// </summary>
    private static SceneCamera Camera(SceneObject parent, string name, float depth, int mask, RectF viewport)
    {
        var c = new SceneObject(name, parent).AddComponent<SceneCamera>();
        c.Transform.LocalPosition = new Vector3(0, 4, 4);
        c.Depth = depth;
        c.CullingMask = mask;
        c.Viewport = viewport;
        return c;
    }
}
