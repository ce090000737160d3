using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// A behaviour attached to a scene object. The engine calls, in order: <see cref="Wake"/> once, when
/// the object is first active (after the whole scene is built, before any start of that scene);
/// <see cref="OnEnable"/> each time the component becomes active and enabled; <see cref="Start"/>
/// once, before its first <see cref="Step"/>; then per frame <see cref="FixedStep"/>,
/// <see cref="Step"/>, <see cref="LateStep"/> and the immediate <see cref="OnGui"/> pass;
/// <see cref="OnDisable"/> when it stops being active and enabled; <see cref="OnDestroy"/> when
/// destroyed (if it ever woke).
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    internal bool _awake;
    internal bool _started;
    internal bool _enabledState; // OnEnable has run and OnDisable has not
    internal bool _destroyed;
    internal List<Routine>? _routines;
    internal Dictionary<string, Func<IEnumerator>>? _namedRoutines;
    internal PhaseFlags _phases;
    internal int[] _phaseSlots = { -1, -1, -1, -1 };

    private SceneObject? _sceneObject;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");
    internal SceneObject? SceneObjectOrNull => _sceneObject;

    public Transform Transform => SceneObject.Transform;
    public World World => SceneObject.World;
    public string Name => SceneObject.Name;
    public string Tag => SceneObject.Tag;
    public GameTime Time => World.Time;
    public InputState Input => World.Input;

    public bool IsDestroyed => _destroyed || _sceneObject == null || _sceneObject.IsDestroyed;

    /// <summary>True for a live component; false for null, destroyed, unloaded with its scene, or of a replaced world.</summary>
    public static bool Exists([NotNullWhen(true)] Component? component) => component != null && !component.IsDestroyed;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_sceneObject == null || IsDestroyed || !_awake || !_sceneObject.ActiveInHierarchy) return;
            // Set during its own wake, the flag only decides whether the enable that follows runs.
            if (value && !_enabledState) DoEnable();
            else if (!value && _enabledState) DoDisable();
        }
    }

    public bool IsActiveAndEnabled => _enabledState && !IsDestroyed;

    // ---------------------------------------------------------------- lifecycle callbacks

    protected internal virtual void Wake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedStep() { }
    protected internal virtual void Step() { }
    protected internal virtual void LateStep() { }
    protected internal virtual void OnGui(ImmediateGui gui) { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// Called on a fresh copy made from a template, after its fields were copied and references into
    /// the template's subtree were pointed at the copies. Renew here any mutable state that must not
    /// be shared with the template (lists, listener collections).
    /// </summary>
    protected internal virtual void OnCopied(CopyMap map) { }

    // ---------------------------------------------------------------- engine side

    /// <summary>A field-by-field copy with the engine's bookkeeping reset, for template copies.</summary>
    internal Component CloneForCopy()
    {
        var c = (Component)MemberwiseClone();
        c._sceneObject = null;
        c._awake = c._started = c._enabledState = c._destroyed = false;
        c._routines = null;
        c._namedRoutines = null;
        c._phaseSlots = new[] { -1, -1, -1, -1 };
        return c;
    }

    internal void Attach(SceneObject obj)
    {
        _sceneObject = obj;
        _phases = PhaseFlagsCache.For(this);
    }

    internal void OnObjectActivated()
    {
        if (IsDestroyed || !_sceneObject!.ActiveInHierarchy) return;
        if (!_awake)
        {
            _awake = true;
            World.Guard(this, "Wake", static c => c.Wake());
            if (IsDestroyed || !_sceneObject!.ActiveInHierarchy) return;
        }
        if (_enabled && !_enabledState) DoEnable();
    }

    internal void OnObjectDeactivated()
    {
        if (_enabledState) DoDisable();
        StopAllRoutines();
    }

    private void DoEnable()
    {
        _enabledState = true;
        World.Register(this);
        World.Guard(this, "OnEnable", static c => c.OnEnable());
    }

    private void DoDisable()
    {
        _enabledState = false;
        World.Unregister(this);
        World.Guard(this, "OnDisable", static c => c.OnDisable());
    }

    internal void OnObjectDestroyed()
    {
        if (_destroyed) return;
        if (_enabledState) DoDisable();
        StopAllRoutines();
        _destroyed = true;
        World.CancelInvokes(this);
        if (_awake) World.Guard(this, "OnDestroy", static c => c.OnDestroy());
    }

    internal void DestroySelf()
    {
        if (IsDestroyed) return;
        OnObjectDestroyed();
        _sceneObject!.RemoveComponent(this);
    }

    // ---------------------------------------------------------------- lookups

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    // ---------------------------------------------------------------- timed routines

    /// <summary>Starts a routine hosted by this component; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        var r = new Routine(this, routine, null);
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
        {
            // As a game engine does: the call is refused with a logged error, nothing runs.
            World.ReportError(this, "StartRoutine", new InvalidOperationException(
                $"a routine cannot start on the inactive object '{_sceneObject?.Name}'"));
            r.Stop();
            return r;
        }
        (_routines ??= new List<Routine>()).Add(r);
        World.Routines.Add(r);
        r.Advance(World);
        return r;
    }

    /// <summary>Makes a routine startable by name.</summary>
    public void RegisterRoutine(string name, Func<IEnumerator> factory) =>
        (_namedRoutines ??= new Dictionary<string, Func<IEnumerator>>(StringComparer.Ordinal))[name] = factory;

    public Routine StartRoutine(string name)
    {
        if (_namedRoutines == null || !_namedRoutines.TryGetValue(name, out var factory))
            throw new InvalidOperationException($"{GetType().Name} has no routine named '{name}'");
        var r = StartRoutine(factory());
        r.Name = name;
        return r;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine == null || routine.Host != this) return;
        routine.Stop();
        _routines?.Remove(routine);
    }

    public void StopRoutine(string name)
    {
        if (_routines == null) return;
        foreach (var r in _routines.ToArray())
            if (r.Name == name) StopRoutine(r);
    }

    public void StopAllRoutines()
    {
        if (_routines == null || _routines.Count == 0) return;
        foreach (var r in _routines) r.Stop();
        _routines.Clear();
    }

    internal void RoutineFinished(Routine r) => _routines?.Remove(r);

    /// <summary>Calls the object's named operation after a delay on the game clock.</summary>
    public void Invoke(string messageName, float delay) =>
        World.AddInvoke(this, () => SceneObjectOrNull?.SendMessage(messageName), delay, -1, messageName);

    public void Invoke(Action action, float delay) => World.AddInvoke(this, action, delay, -1, null);

    public void InvokeRepeating(string messageName, float delay, float rate) =>
        World.AddInvoke(this, () => SceneObjectOrNull?.SendMessage(messageName), delay, rate, messageName);

    public void CancelInvoke(string? messageName = null) => World.CancelInvokes(this, messageName);

    public bool IsInvoking(string messageName) => World.IsInvoking(this, messageName);
}
