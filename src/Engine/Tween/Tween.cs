using System.Numerics;

namespace Engine;

/// <summary>
/// A change of one value over time, on the game clock (scaled by the time scale) unless set to
/// real time. A tween starts in the frame after the one it was made in, waits its delay, takes its
/// start value then (so it moves from wherever the value is), eases (default
/// <see cref="DefaultEase"/>) and ends exactly on its end value, then calls its completion. Tweens
/// of one object run side by side; <see cref="Kill(object, bool)"/> stops those of a target. A
/// tween whose object is destroyed stops silently.
/// </summary>
public abstract class Tween
{
    public const Ease DefaultEase = Ease.OutQuad;

    private Action? _onComplete, _onUpdate, _onKill;
    private float _delayLeft;
    private float _elapsed;
    private int _loopsDone;
    private bool _started;
    private int _createdFrame;
    private World? _world;

    private protected Tween(object? target, SceneObject? owner, float duration)
    {
        Target = target;
        Owner = owner;
        Duration = Math.Max(0, float.IsNaN(duration) ? 0 : duration);
    }

    /// <summary>What the tween changes (a transform, a graphic, a group), for killing by target.</summary>
    public object? Target { get; }
    /// <summary>The object whose destruction stops the tween.</summary>
    public SceneObject? Owner { get; }
    public float Duration { get; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = DefaultEase;
    /// <summary>How many times it runs; -1 for ever.</summary>
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public bool IgnoreTimeScale { get; private set; }

    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;
    /// <summary>Seconds into the current loop, after the delay.</summary>
    public float Elapsed => _elapsed;

    public Tween SetEase(Ease ease) { Ease = ease; return this; }
    public Tween SetDelay(float seconds) { Delay = _delayLeft = Math.Max(0, seconds); return this; }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
        return this;
    }

    /// <summary>Runs on real time, unaffected by the time scale.</summary>
    public Tween SetUpdate(bool ignoreTimeScale) { IgnoreTimeScale = ignoreTimeScale; return this; }

    public Tween OnComplete(Action action) { _onComplete += action; return this; }
    public Tween OnUpdate(Action action) { _onUpdate += action; return this; }
    public Tween OnKill(Action action) { _onKill += action; return this; }

    /// <summary>Turns it round: the value jumps to the given end now and moves back to where it was.</summary>
    public abstract Tween From();

    /// <summary>A routine wait that ends when the tween completes or is killed.</summary>
    public Wait WaitForCompletion() => Wait.Until(() => !IsActive);

    /// <summary>Stops it; with <paramref name="complete"/> it first jumps to its end and calls its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            Complete();
            return;
        }
        IsKilled = true;
        _onKill?.Invoke();
    }

    /// <summary>Jumps to the end value now and completes.</summary>
    public void Complete()
    {
        if (!IsActive) return;
        if (!_started) StartNow();
        int lastLoop = Loops < 0 ? 0 : Loops - 1;
        Apply(Eased(1f, lastLoop));
        Finish();
    }

    private protected abstract void Begin();
    private protected abstract void Apply(float eased);

    internal void Attach(World world)
    {
        _world = world;
        _createdFrame = world.Time.FrameCount + (world.InFrame ? 0 : -1);
    }

    private void StartNow()
    {
        _started = true;
        Begin();
    }

    private float Eased(float share, int loop)
    {
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) share = 1 - share;
        return share <= 0f ? 0f : share >= 1f ? 1f : Easing.Evaluate(Ease, share);
    }

    private void Finish()
    {
        IsComplete = true;
        _onUpdate?.Invoke();
        _onComplete?.Invoke();
        _onKill?.Invoke();
    }

    /// <summary>One frame; false once the tween is over.</summary>
    internal bool Advance(float scaledDelta, float realDelta, int frame)
    {
        if (!IsActive) return false;
        if (Owner != null && Owner.IsDestroyed) { IsKilled = true; return false; }
        if (frame <= _createdFrame) return true;
        float dt = IgnoreTimeScale ? realDelta : scaledDelta;
        if (_delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > 1e-6f) return true;
            dt = -_delayLeft;
            _delayLeft = 0;
        }
        if (!_started) StartNow();
        _elapsed += dt;
        // Frame deltas summed in single precision fall a hair short of a whole duration.
        float tolerance = 1e-5f + Duration * 1e-5f;
        while (_elapsed >= Duration - tolerance)
        {
            _loopsDone++;
            if (Duration <= 0 || (Loops >= 0 && _loopsDone >= Loops))
            {
                Apply(Eased(1f, _loopsDone - 1));
                Finish();
                return false;
            }
            _elapsed = Math.Max(0, _elapsed - Duration);
        }
        Apply(Eased(_elapsed / Duration, _loopsDone));
        _onUpdate?.Invoke();
        return true;
    }

    // ---------------------------------------------------------------- starting and stopping

    /// <summary>A tween of a float through a callback (a counter, a custom property).</summary>
    public static Tween Value(float from, float to, float duration, Action<float> onUpdate, object? target = null)
    {
        var owner = OwnerOf(target);
        var t = new ValueTween<float>(target, owner, duration, () => from, onUpdate, to, Lerp.Float);
        // The start is the given one, not a value read when the tween begins.
        t.FixStart(from);
        return Start(t, owner);
    }

    /// <summary>Stops every tween of a target (or, given a scene object, of anything on it); returns how many.</summary>
    public static int Kill(object target, bool complete = false)
    {
        var owner = target as SceneObject ?? OwnerOf(target);
        var world = owner?.World ?? (World.HasCurrent ? World.Current : null);
        return world?.GetSystem<TweenSystem>()?.Kill(target, complete) ?? 0;
    }

    /// <summary>Whether a target (or anything on a scene object) has a tween running.</summary>
    public static bool IsTweening(object target)
    {
        var owner = target as SceneObject ?? OwnerOf(target);
        var world = owner?.World ?? (World.HasCurrent ? World.Current : null);
        return world?.GetSystem<TweenSystem>()?.IsTweening(target) ?? false;
    }

    internal static SceneObject? OwnerOf(object? target) => target switch
    {
        SceneObject o => o,
        Component c => c.SceneObjectOrNull,
        Transform t => t.SceneObject,
        _ => null,
    };

    internal static T Start<T>(T tween, SceneObject? owner) where T : Tween
    {
        var world = owner?.World ?? World.Current;
        var system = world.GetOrAddSystem(static () => new TweenSystem());
        tween.Attach(world);
        system.Add(tween);
        return tween;
    }
}
