using System.Numerics;

namespace Engine;

/// <summary>
/// A camera of a 3D view: it sits at its object's world position and looks at <see cref="Target"/>,
/// up being +y. It draws into <see cref="Viewport"/>, a rectangle in shares (0 to 1) of the view
/// widget it is drawn by, measured from the widget's top-left; cameras of one widget draw in order
/// of <see cref="Depth"/>, each seeing only the layers of its <see cref="CullingMask"/>. The same
/// projection serves hit tests: screen points become rays and world points screen points.
/// </summary>
public sealed class SceneCamera : Component
{
    public const float NearPlane = 0.05f, FarPlane = 1000f;

    private Camera3D? _pose;

    public Vector3 Target { get; set; }

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 40f;

    public RectF Viewport { get; set; } = new(0, 0, 1, 1);
    public int CullingMask { get; set; } = RenderLayers.Everything;
    public float Depth { get; set; }

    /// <summary>Painted under the camera's view first; clear paints nothing.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Where the camera was last drawn, in drawing space; empty before it was drawn.</summary>
    public RectF LastScreenRect { get; internal set; }

    /// <summary>The aspect ratio (width over height) of the rectangle the camera last drew into, 0 before.</summary>
    public float Aspect => LastScreenRect.Height > 0 ? LastScreenRect.Width / LastScreenRect.Height : 0;

    public Vector3 Position => Transform.WorldPosition;

    /// <summary>The pose handed to the renderer; the same object while the camera stands still.</summary>
    public Camera3D Pose
    {
        get
        {
            var p = Position;
            var pose = _pose;
            if (pose is null || pose.Position != p || pose.Target != Target || pose.FieldOfView != FieldOfView)
                _pose = pose = new Camera3D(p, Target, Vector3.UnitY, FieldOfView);
            return pose;
        }
    }

    /// <summary>Where the camera draws inside a widget's rectangle.</summary>
    public RectF ViewportIn(RectF widget) => new(
        widget.X + Viewport.X * widget.Width, widget.Y + Viewport.Y * widget.Height,
        Viewport.Width * widget.Width, Viewport.Height * widget.Height);

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateLookAt(Position, Target, Vector3.UnitY);

    public Matrix4x4 ProjectionMatrix(float aspect) => Matrix4x4.CreatePerspectiveFieldOfView(
        Math.Clamp(FieldOfView, 1, 179) * MathF.PI / 180f, aspect > 0 ? aspect : 1, NearPlane, FarPlane);

    /// <summary>The screen point of a world point in the rectangle last drawn; false when it is behind the camera.</summary>
    public bool WorldToScreen(Vector3 world, out Vector2 screen) => WorldToScreen(world, LastScreenRect, out screen);

    public bool WorldToScreen(Vector3 world, RectF rect, out Vector2 screen)
    {
        screen = default;
        if (rect.Width <= 0 || rect.Height <= 0) return false;
        var clip = Vector4.Transform(new Vector4(world, 1), ViewMatrix * ProjectionMatrix(rect.Width / rect.Height));
        if (clip.W <= 1e-6f) return false;
        float x = clip.X / clip.W, y = clip.Y / clip.W;
        screen = new Vector2(rect.X + (x + 1) / 2 * rect.Width, rect.Y + (1 - y) / 2 * rect.Height);
        return true;
    }

    /// <summary>The ray through a screen point of the rectangle last drawn; false when the point is outside it.</summary>
    public bool ScreenPointToRay(Vector2 screen, out Ray3 ray) => ScreenPointToRay(screen, LastScreenRect, out ray);

    public bool ScreenPointToRay(Vector2 screen, RectF rect, out Ray3 ray)
    {
        ray = default;
        if (rect.Width <= 0 || rect.Height <= 0 || !rect.Contains(screen)) return false;
        float x = (screen.X - rect.X) / rect.Width * 2 - 1, y = 1 - (screen.Y - rect.Y) / rect.Height * 2;
        if (!Matrix4x4.Invert(ViewMatrix * ProjectionMatrix(rect.Width / rect.Height), out var inverse)) return false;
        var near = Vector4.Transform(new Vector4(x, y, 0, 1), inverse);
        var far = Vector4.Transform(new Vector4(x, y, 1, 1), inverse);
        var a = new Vector3(near.X, near.Y, near.Z) / near.W;
        var b = new Vector3(far.X, far.Y, far.Z) / far.W;
        ray = new Ray3(a, Vector3.Normalize(b - a));
        return true;
    }
}
