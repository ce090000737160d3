using System.Numerics;

namespace Engine;

/// <summary>
/// Tweens of transforms and widgets. Moves work on the local position (a widget's anchored
/// position); <see cref="TweenMoveTo"/> aims at another object's place; rotations turn the local
/// Euler angles without wrapping, so full turns count.
/// </summary>
public static class TweenExtensions
{
    public static Tween TweenLocalMove(this Transform t, Vector3 to, float duration) =>
        Make(t, duration, () => t.LocalPosition, v => t.LocalPosition = v, to, Lerp.Vec3);

    public static Tween TweenLocalMoveX(this Transform t, float to, float duration) =>
        Make(t, duration, () => t.LocalPosition.X, v => t.LocalPosition = t.LocalPosition with { X = v }, to, Lerp.Float);

    public static Tween TweenLocalMoveY(this Transform t, float to, float duration) =>
        Make(t, duration, () => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, to, Lerp.Float);

    /// <summary>
    /// Moves the object to where another one is (taken when the tween begins): for widgets their
    /// pivots meet in reference space, for other objects their world positions.
    /// </summary>
    public static Tween TweenMoveTo(this Transform t, Transform target, float duration)
    {
        bool widget = UiGeometry.IsWidget(t.SceneObject);
        return Make(t, duration, () => t.LocalPosition, v => t.LocalPosition = v, t.LocalPosition, Lerp.Vec3,
            () => widget ? WidgetLocalFor(t, target.WorldPivot) : LocalFor(t, target.WorldPosition));
    }

    /// <summary>Moves the object to a world position (3D objects).</summary>
    public static Tween TweenMove(this Transform t, Vector3 worldPosition, float duration) =>
        Make(t, duration, () => t.LocalPosition, v => t.LocalPosition = v, t.LocalPosition, Lerp.Vec3,
            () => LocalFor(t, worldPosition));

    public static Tween TweenScale(this Transform t, float to, float duration) => t.TweenScale(new Vector3(to, to, to), duration);

    public static Tween TweenScale(this Transform t, Vector3 to, float duration) =>
        Make(t, duration, () => t.LocalScale, v => t.LocalScale = v, to, Lerp.Vec3);

    public static Tween TweenRotate(this Transform t, Vector3 eulerTo, float duration) =>
        Make(t, duration, () => t.LocalEulerAngles, v => t.LocalEulerAngles = v, eulerTo, Lerp.Vec3);

    public static Tween TweenSizeDelta(this Transform t, Vector2 to, float duration) =>
        Make(t, duration, () => t.SizeDelta, v => t.SizeDelta = v, to, Lerp.Vec2);

    public static Tween TweenColor(this Graphic g, Color to, float duration) =>
        Make(g, duration, () => g.Color, v => g.Color = v, to, Lerp.Colour);

    /// <summary>Fades the graphic's alpha, leaving its other channels to whoever sets them.</summary>
    public static Tween TweenFade(this Graphic g, float alpha, float duration) =>
        Make(g, duration, () => g.Color.A, v => g.Color = g.Color with { A = v }, alpha, Lerp.Float);

    public static Tween TweenFade(this CanvasGroup g, float alpha, float duration) =>
        Make(g, duration, () => g.Alpha, v => g.Alpha = v, alpha, Lerp.Float);

    public static Tween TweenFillAmount(this Image image, float to, float duration) =>
        Make(image, duration, () => image.FillAmount, v => image.FillAmount = v, to, Lerp.Float);

    private static Tween Make<T>(object target, float duration, Func<T> get, Action<T> set, T to, Func<T, T, float, T> lerp, Func<T>? endAtStart = null)
        where T : struct
    {
        var owner = Tween.OwnerOf(target);
        return Tween.Start(new ValueTween<T>(target, owner, duration, get, set, to, lerp, endAtStart), owner);
    }

    private static Vector3 WidgetLocalFor(Transform t, Vector2 targetPivot)
    {
        var delta = targetPivot - t.WorldPivot;
        var s = Vector2.One;
        t.Parent?.GetFrame(out _, out s, out _);
        var p = t.LocalPosition;
        return new Vector3(p.X + (s.X == 0 ? 0 : delta.X / s.X), p.Y + (s.Y == 0 ? 0 : delta.Y / s.Y), p.Z);
    }

    private static Vector3 LocalFor(Transform t, Vector3 world)
    {
        var parent = t.Parent;
        if (parent == null) return world;
        return Matrix4x4.Invert(parent.LocalToWorld, out var inv) ? Vector3.Transform(world, inv) : world;
    }
}
