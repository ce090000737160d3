using System.Numerics;

namespace Engine;

/// <summary>
/// A clip built in code: a duration, whether it loops, curves that set properties of the animated
/// object (or of a descendant found by path) through setters, and events at fixed times that call
/// named operations of the animated object (<see cref="SceneObject.SendMessage"/>). One clip can
/// serve many animators: the setters get the object to change.
/// </summary>
public sealed class AnimationClip
{
    internal readonly List<CurveBinding> Curves = new();
    private readonly List<AnimationEvent> _events = new();

    public AnimationClip(string name, float duration, bool loop = false)
    {
        Name = name;
        Duration = Math.Max(0, duration);
        Loop = loop;
    }

    public string Name { get; }
    public float Duration { get; }
    public bool Loop { get; }
    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;
    /// <summary>Distinct descendant paths the curves write to ("" is the animated object).</summary>
    internal readonly List<string> Paths = new() { "" };

    internal sealed class CurveBinding(int pathIndex, Action<SceneObject, float> setter, AnimationCurve curve)
    {
        public readonly int PathIndex = pathIndex;
        public readonly Action<SceneObject, float> Setter = setter;
        public readonly AnimationCurve Curve = curve;
    }

    public AnimationClip AddCurve(Action<SceneObject, float> setter, params Keyframe[] keys) => AddCurve("", setter, keys);

    /// <summary>A curve that writes to the descendant at <paramref name="path"/> ("Wheel/Label"); nothing when it is missing.</summary>
    public AnimationClip AddCurve(string path, Action<SceneObject, float> setter, params Keyframe[] keys)
    {
        int i = Paths.IndexOf(path ?? "");
        if (i < 0) { Paths.Add(path!); i = Paths.Count - 1; }
        Curves.Add(new CurveBinding(i, setter, new AnimationCurve(keys)));
        return this;
    }

    public AnimationClip AddEvent(float time, string function)
    {
        var e = new AnimationEvent(Math.Clamp(time, 0, Duration), function);
        int at = _events.Count;
        while (at > 0 && _events[at - 1].Time > e.Time) at--;
        _events.Insert(at, e);
        return this;
    }

    // ---------------------------------------------------------------- common curves

    public AnimationClip AnimateRotationZ(params Keyframe[] keys) => AnimateRotationZ("", keys);
    public AnimationClip AnimateRotationZ(string path, params Keyframe[] keys) =>
        AddCurve(path, static (o, v) => o.Transform.LocalEulerAngles = o.Transform.LocalEulerAngles with { Z = v }, keys);

    public AnimationClip AnimateRotationY(params Keyframe[] keys) => AnimateRotationY("", keys);
    public AnimationClip AnimateRotationY(string path, params Keyframe[] keys) =>
        AddCurve(path, static (o, v) => o.Transform.LocalEulerAngles = o.Transform.LocalEulerAngles with { Y = v }, keys);

    /// <summary>Uniform scale (x and y; z keeps its value).</summary>
    public AnimationClip AnimateScale(params Keyframe[] keys) => AnimateScale("", keys);
    public AnimationClip AnimateScale(string path, params Keyframe[] keys) =>
        AddCurve(path, static (o, v) => o.Transform.LocalScale = new Vector3(v, v, o.Transform.LocalScale.Z), keys);

    public AnimationClip AnimateLocalX(params Keyframe[] keys) => AnimateLocalX("", keys);
    public AnimationClip AnimateLocalX(string path, params Keyframe[] keys) =>
        AddCurve(path, static (o, v) => o.Transform.LocalPosition = o.Transform.LocalPosition with { X = v }, keys);

    public AnimationClip AnimateLocalY(params Keyframe[] keys) => AnimateLocalY("", keys);
    public AnimationClip AnimateLocalY(string path, params Keyframe[] keys) =>
        AddCurve(path, static (o, v) => o.Transform.LocalPosition = o.Transform.LocalPosition with { Y = v }, keys);

    /// <summary>The alpha of the object's canvas group if it has one, else of each of its graphics.</summary>
    public AnimationClip AnimateAlpha(params Keyframe[] keys) => AnimateAlpha("", keys);
    public AnimationClip AnimateAlpha(string path, params Keyframe[] keys) => AddCurve(path, static (o, v) =>
    {
        var comps = o._components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is CanvasGroup g) { g.Alpha = v; return; }
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Graphic gr) gr.Color = gr.Color with { A = v };
    }, keys);

    /// <summary>Writes the curves at a time into the resolved targets (indexed like <see cref="Paths"/>).</summary>
    internal void Evaluate(SceneObject?[] targets, float time)
    {
        for (int i = 0; i < Curves.Count; i++)
        {
            var c = Curves[i];
            var target = targets[c.PathIndex];
            if (target == null || target.IsDestroyed) continue;
            c.Setter(target, c.Curve.Evaluate(time));
        }
    }
}
