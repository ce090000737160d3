namespace Engine;

/// <summary>
/// Plays clips as states, driven by parameters (triggers, bools, ints, floats) and transitions, on
/// the game clock, once a frame after the components' steps. A state entered in a frame (by
/// <see cref="Play"/> or a transition) sits at time 0 in that frame (its curves applied, its events
/// at 0 fired) and moves on from the next. Events call named operations of this object as the clip
/// passes their times; <see cref="StateEnded"/> is raised once when a non-looping state reaches
/// the end of its clip (it then holds its last pose). Transitions are tried after the state moved,
/// from any state first, and at most one is taken per frame; a trigger is used up by the transition
/// that needed it. Parameters need no declaring: an unknown one reads as 0 or false. Deactivating
/// the object returns it to its default state when it comes back (parameters are kept).
/// </summary>
public sealed class Animator : Component
{
    // Not read-only: a copy of the object renews them (see OnCopied).
    private Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    private List<AnimatorTransition> _any = new();
    private Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    private HashSet<string> _triggers = new(StringComparer.Ordinal);
    private Dictionary<AnimationClip, SceneObject?[]> _targets = new();
    private AnimatorState? _current;
    private float _time;
    private int _enteredFrame = -1;
    private bool _endedRaised;

    /// <summary>The state entered when the animator first runs (the first state added, unless set).</summary>
    public string? DefaultState { get; set; }
    public float Speed { get; set; } = 1f;
    public bool UseUnscaledTime { get; set; }

    public event Action<string>? StateEntered;
    public event Action<string>? StateEnded;

    public AnimatorState? CurrentState => _current;
    public string? CurrentStateName => _current?.Name;
    /// <summary>Seconds into the current state.</summary>
    public float StateTime => _time;

    /// <summary>Share of the clip played: past 1 for a finished or looping clip (the whole part counts loops).</summary>
    public float NormalizedTime
    {
        get
        {
            float d = _current?.Clip?.Duration ?? 0;
            return d <= 0 ? 1 : _time / d;
        }
    }

    public bool IsInState(string name) => _current?.Name == name;

    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        if (_states.ContainsKey(name)) throw new InvalidOperationException($"the animator has a state '{name}' already");
        var s = new AnimatorState(name, clip, speed);
        _states[name] = s;
        DefaultState ??= name;
        return s;
    }

    public AnimatorState? GetState(string name) => _states.GetValueOrDefault(name);

    /// <summary>A transition from a state, or from any state when <paramref name="from"/> is null.</summary>
    public AnimatorTransition AddTransition(string? from, string to, params AnimatorCondition[] conditions)
    {
        var target = GetState(to) ?? throw new ArgumentException($"no state '{to}'", nameof(to));
        if (from == null)
        {
            var t = new AnimatorTransition(null, target, conditions);
            _any.Add(t);
            return t;
        }
        var source = GetState(from) ?? throw new ArgumentException($"no state '{from}'", nameof(from));
        var tr = new AnimatorTransition(source, target, conditions);
        source.Transitions.Add(tr);
        return tr;
    }

    // ---------------------------------------------------------------- parameters

    public void SetTrigger(string name) => _triggers.Add(name);
    public void ResetTrigger(string name) => _triggers.Remove(name);
    public bool IsTriggerSet(string name) => _triggers.Contains(name);
    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.GetValueOrDefault(name);
    public void SetInteger(string name, int value) => _ints[name] = value;
    public int GetInteger(string name) => _ints.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    // ---------------------------------------------------------------- playing

    /// <summary>Enters a state now, at a share of its clip.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var s = GetState(stateName) ?? throw new ArgumentException($"no state '{stateName}'", nameof(stateName));
        Enter(s, normalizedTime);
    }

    private void Enter(AnimatorState s, float normalizedTime = 0f)
    {
        _current = s;
        float d = s.Clip?.Duration ?? 0;
        _time = Math.Max(0, normalizedTime) * d;
        // Entered between frames, the next frame is the one it sits still in.
        var w = World;
        _enteredFrame = w.Time.FrameCount + (w.InFrame ? 0 : 1);
        _endedRaised = false;
        var clip = s.Clip;
        if (clip != null)
        {
            clip.Evaluate(Targets(clip), Sample(clip, _time));
            for (int i = 0; i < clip.Events.Count && _current == s; i++)
            {
                var e = clip.Events[i];
                if (e.Time > _time) break;
                if (e.Time == _time) Fire(e.Function);
            }
        }
        if (_current == s) StateEntered?.Invoke(s.Name);
    }

    private static float Sample(AnimationClip clip, float time)
    {
        if (clip.Duration <= 0) return 0;
        if (!clip.Loop) return Math.Min(time, clip.Duration);
        float t = time % clip.Duration;
        // A loop ends on its last pose rather than jumping back to the first in that frame.
        return t == 0 && time > 0 ? clip.Duration : t;
    }

    private SceneObject?[] Targets(AnimationClip clip)
    {
        if (_targets.TryGetValue(clip, out var cached)) return cached;
        var paths = clip.Paths;
        var a = new SceneObject?[paths.Count];
        for (int i = 0; i < paths.Count; i++) a[i] = paths[i].Length == 0 ? SceneObject : SceneObject.Find(paths[i]);
        _targets[clip] = a;
        return a;
    }

    private void Fire(string function)
    {
        try { SceneObject.SendMessage(function); }
        catch (Exception e) { World.ReportError(this, "animation event " + function, e); }
    }

    /// <summary>One frame of the animator, from the animation system.</summary>
    internal void Advance(float scaledDelta, float realDelta)
    {
        if (_current == null)
        {
            var d = DefaultState != null ? GetState(DefaultState) : null;
            if (d != null) Enter(d);
            return;
        }
        if (_enteredFrame == World.Time.FrameCount) return;
        var state = _current;
        var clip = state.Clip;
        float speed = Speed * state.Speed;
        if (state.SpeedParameter != null) speed *= GetFloat(state.SpeedParameter);
        float prev = _time;
        _time += (UseUnscaledTime ? realDelta : scaledDelta) * speed;
        if (_time < 0) _time = 0;

        if (clip != null)
        {
            clip.Evaluate(Targets(clip), Sample(clip, _time));
            FireBetween(clip, state, prev, _time);
            if (_current != state) return;
            if (!clip.Loop && !_endedRaised && _time >= clip.Duration)
            {
                _endedRaised = true;
                StateEnded?.Invoke(state.Name);
                if (_current != state) return;
            }
        }
        TryTransitions(state);
    }

    private void FireBetween(AnimationClip clip, AnimatorState state, float from, float to)
    {
        var events = clip.Events;
        if (events.Count == 0 || to <= from) return;
        float d = clip.Duration;
        if (!clip.Loop || d <= 0)
        {
            for (int i = 0; i < events.Count && _current == state; i++)
            {
                var e = events[i];
                if (e.Time > from && e.Time <= to) Fire(e.Function);
            }
            return;
        }
        // Walk loop by loop, so that a long frame still fires each passed event once per loop.
        int loop = (int)MathF.Floor(from / d);
        float local = from - loop * d;
        float remaining = to - from;
        for (int guard = 0; remaining > 0 && guard < 1000 && _current == state; guard++)
        {
            float end = MathF.Min(d, local + remaining);
            for (int i = 0; i < events.Count && _current == state; i++)
            {
                var e = events[i];
                bool startsLoop = e.Time == 0 && local == 0 && guard > 0;
                if ((e.Time > local && e.Time <= end) || startsLoop) Fire(e.Function);
            }
            remaining -= end - local;
            local = 0;
        }
    }

    private void TryTransitions(AnimatorState state)
    {
        foreach (var t in _any)
        {
            if (t.To == state && !t.CanTransitionToSelf) continue;
            if (Take(t)) return;
        }
        foreach (var t in state.Transitions)
            if (Take(t)) return;
    }

    private bool Take(AnimatorTransition t)
    {
        if (t.HasExitTime && NormalizedTime < t.ExitTime) return false;
        // By index: a foreach over the read-only list would allocate its enumerator on every frame.
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i])) return false;
        for (int i = 0; i < conditions.Count; i++)
            if (conditions[i].Mode == ConditionMode.Trigger) _triggers.Remove(conditions[i].Parameter);
        Enter(t.To);
        return true;
    }

    private bool Holds(AnimatorCondition c) => c.Mode switch
    {
        ConditionMode.Trigger => _triggers.Contains(c.Parameter),
        ConditionMode.If => GetBool(c.Parameter),
        ConditionMode.IfNot => !GetBool(c.Parameter),
        ConditionMode.Equals => Number(c.Parameter) == c.Threshold,
        ConditionMode.NotEqual => Number(c.Parameter) != c.Threshold,
        ConditionMode.Greater => Number(c.Parameter) > c.Threshold,
        ConditionMode.Less => Number(c.Parameter) < c.Threshold,
        _ => false,
    };

    private float Number(string name) => _ints.TryGetValue(name, out var i) ? i : GetFloat(name);

    protected internal override void OnEnable() => World.GetOrAddSystem(static () => new AnimationSystem()).Add(this);

    protected internal override void OnDisable()
    {
        World.GetSystem<AnimationSystem>()?.Remove(this);
        _current = null;
        _triggers.Clear();
    }

    protected internal override void OnCopied(CopyMap map)
    {
        // The states and clips are shared as built; what a copy plays and is set to is its own.
        _states = new Dictionary<string, AnimatorState>(_states, StringComparer.Ordinal);
        _any = new List<AnimatorTransition>(_any);
        _floats = new Dictionary<string, float>(_floats, StringComparer.Ordinal);
        _ints = new Dictionary<string, int>(_ints, StringComparer.Ordinal);
        _bools = new Dictionary<string, bool>(_bools, StringComparer.Ordinal);
        _triggers = new HashSet<string>(_triggers, StringComparer.Ordinal);
        _targets = new Dictionary<AnimationClip, SceneObject?[]>();
        _current = null;
        _enteredFrame = -1;
        StateEntered = null;
        StateEnded = null;
    }
}
