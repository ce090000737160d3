using System.Numerics;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// The top middle camera's views, chosen by its animator's "CameraAnimationValue": the table view (the
/// whole wheel small, seen from high above, in the corner the table leaves it), the wheel view (the
/// wheel large and tilted while the ball runs) and the result view (close on the ball in its pocket).
/// "CameraZoomAnimation" brings the camera closer in the wheel view. Each change glides over
/// <see cref="GlideSeconds"/>; the camera backs off to fit what it frames whatever its field of view.
/// </summary>
public sealed class CameraViews : Component
{
    public const int TableView = 0, WheelView = 1, ResultView = 2;
    public const float GlideSeconds = 0.6f;
    /// <summary>How much of the table the wheel and result views cover with the backdrop (the table view leaves it all).</summary>
    public const float WheelVeil = 0.88f;

    private readonly record struct View(RectF Viewport, float Elevation, float Fit, bool OnBall, float Veil);

    public SceneCamera? Camera;
    public RouletteAnimator? Animator;
    public RouletteWheel? Wheel;

    /// <summary>Where the table view shows the wheel, in shares of the 3D view's widget.</summary>
    public RectF TableViewport { get; set; } = new(0.0f, 0.0f, 0.3f, 0.42f);
    public RectF WheelViewport { get; set; } = new(0f, 0f, 1f, 1f);
    /// <summary>The letterbox the views sit in (the whole widget unless a screen shape asks for bars).</summary>
    public RectF Letterbox { get; set; } = new(0, 0, 1, 1);

    private View _from, _to;
    private float _glide = 1;
    private int _shown = -1;
    private bool _zoomShown;

    public int CurrentView => _shown;
    /// <summary>Whether the camera has finished gliding to the current view.</summary>
    public bool Settled => _glide >= 1;

    protected override void Start() => Apply(immediate: true);

    protected override void LateStep() => Apply(immediate: false);

    private void Apply(bool immediate)
    {
        var camera = Camera;
        if (camera is null) return;
        int value = Animator?.GetInteger("CameraAnimationValue") ?? TableView;
        bool zoom = Animator?.GetBool("CameraZoomAnimation") ?? false;
        if (value != _shown || zoom != _zoomShown)
        {
            _from = immediate || _shown < 0 ? Target(value, zoom) : Blend(_from, _to, Ease(_glide));
            _to = Target(value, zoom);
            _glide = immediate ? 1 : 0;
            _shown = value;
            _zoomShown = zoom;
        }
        else if (_glide >= 1 && !_to.OnBall) return;
        _glide = MathF.Min(1, _glide + Time.DeltaTime / GlideSeconds);
        var view = Blend(_from, _to, Ease(_glide));
        var vp = view.Viewport;
        camera.Background = Theme.Roulette.Backdrop.MultiplyAlpha(view.Veil);
        camera.Viewport = new RectF(Letterbox.X + vp.X * Letterbox.Width, Letterbox.Y + vp.Y * Letterbox.Height, vp.Width * Letterbox.Width, vp.Height * Letterbox.Height);
        var centre = Wheel?.Centre ?? Vector3.Zero;
        var target = centre;
        if (view.OnBall && BallPosition() is { } ball) target = Vector3.Lerp(centre, ball, Ease(_glide));
        float aspect = camera.Aspect > 0 ? camera.Aspect : vp.Width / MathF.Max(vp.Height, 1e-3f) * 16f / 9f;
        float half = MathF.Tan(Math.Clamp(camera.FieldOfView, 1, 120) * MathF.PI / 360f);
        float distance = view.Fit / (half * MathF.Min(1, aspect));
        float e = view.Elevation * MathF.PI / 180f;
        camera.Target = target;
        camera.Transform.LocalPosition = target + new Vector3(0, MathF.Sin(e), MathF.Cos(e)) * distance;
    }

    private View Target(int value, bool zoom) => value switch
    {
        WheelView => new View(WheelViewport, 48f, zoom ? 0.95f : 1.2f, false, WheelVeil),
        ResultView => new View(WheelViewport, 60f, 0.45f, true, WheelVeil),
        _ => new View(TableViewport, 68f, 1.42f, false, 0f),
    };

    private Vector3? BallPosition()
    {
        var wheel = Wheel;
        if (wheel is null) return null;
        if (SceneObject.Exists(wheel.RestingBall) && wheel.RestingBall.ActiveInHierarchy) return wheel.RestingBall.Transform.WorldPosition;
        if (wheel.FlyingBall is { ActiveInHierarchy: true } ball) return ball.Transform.WorldPosition;
        return null;
    }

    // At the end of a glide the view is exactly the target's, so a view taken again is where it was.
    private static View Blend(View a, View b, float t) => t >= 1 ? b : new(
        new RectF(L(a.Viewport.X, b.Viewport.X, t), L(a.Viewport.Y, b.Viewport.Y, t), L(a.Viewport.Width, b.Viewport.Width, t), L(a.Viewport.Height, b.Viewport.Height, t)),
        L(a.Elevation, b.Elevation, t), L(a.Fit, b.Fit, t), b.OnBall, L(a.Veil, b.Veil, t));

    private static float L(float a, float b, float t) => a + (b - a) * t;
    private static float Ease(float t) => t * t * (3 - 2 * t);
}
