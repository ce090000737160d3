namespace Engine;

/// <summary>
/// The running engine: clocks, input, platform services, scenes and the frame loop. One world is
/// current at a time (<see cref="Current"/>); tests create a fresh one per test. Creating a world
/// retires the one it replaces: every object and component of the old world reads as gone from then
/// on, as those of an unloaded scene do, so a field that nobody cleared cannot reach into a dead world.
/// </summary>
public sealed class World
{
    private static World? _current;

    /// <summary>The world that components and scene objects belong to.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("no engine world: call World.Create first");
    public static bool HasCurrent => _current != null;

    private readonly PhaseList _step = new(0), _late = new(1), _fixed = new(2), _gui = new(3);
    private readonly List<Component> _startQueue = new();
    private readonly List<InvokeEntry> _invokes = new();
    private readonly List<IFrameSystem> _systems = new();
    // The passes walk this copy: a system added by a component during a pass (a canvas or an
    // animator woken by a click) joins from the next pass on instead of breaking the walk.
    private IFrameSystem[] _systemPass = Array.Empty<IFrameSystem>();
    private readonly List<EngineError> _errors = new();
    private ImmediateGui? _gui_pass;
    private Action<Component>? _onGui;

    internal readonly List<Routine> Routines = new();

    private World(IPlatform platform, IRandomSource random)
    {
        Platform = platform;
        Random = random;
        Time = new GameTime();
        Input = new InputState();
        Scenes = new SceneManager(this);
    }

    /// <summary>Creates a fresh world and makes it current. The previous one is retired: whatever it held is gone.</summary>
    public static World Create(IPlatform? platform = null, IRandomSource? random = null)
    {
        var next = new World(platform ?? new HeadlessPlatform(), random ?? new SystemRandomSource());
        _current?.Retire();
        _current = next;
        return next;
    }

    /// <summary>
    /// True once a newer world replaced this one. Its objects and components then read as destroyed
    /// (no callbacks run: their world is no longer there to run them), and its frame loop refuses to run.
    /// </summary>
    public bool IsRetired { get; private set; }

    private void Retire()
    {
        IsRetired = true;
        _startQueue.Clear();
        _invokes.Clear();
        Routines.Clear();
    }

    public GameTime Time { get; }
    public InputState Input { get; }
    public IPlatform Platform { get; set; }
    public IRandomSource Random { get; set; }
    public SceneManager Scenes { get; }
    public bool InFrame { get; private set; }

    /// <summary>Errors caught in components and routines, oldest first (the last 200).</summary>
    public IReadOnlyList<EngineError> Errors => _errors;
    public event Action<EngineError>? ErrorReported;
    /// <summary>When set, caught errors are also written to standard error.</summary>
    public bool LogErrorsToConsole { get; set; } = true;

    // ---------------------------------------------------------------- systems

    public void AddSystem(IFrameSystem system)
    {
        if (_systems.Contains(system)) return;
        _systems.Add(system);
        _systems.Sort((a, b) => a.Order.CompareTo(b.Order));
        _systemPass = _systems.ToArray();
    }

    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        foreach (var s in _systems) if (s is T t) return t;
        return null;
    }

    public T GetOrAddSystem<T>(Func<T> create) where T : class, IFrameSystem
    {
        var s = GetSystem<T>();
        if (s != null) return s;
        s = create();
        AddSystem(s);
        return s;
    }

    // ---------------------------------------------------------------- the frame

    /// <summary>
    /// Runs one whole frame: clocks, input, starts, fixed steps, steps, delayed calls, routines, late
    /// steps, drawing through <paramref name="renderer"/> (when given), then the end of the frame:
    /// end-of-frame routines and any scene load asked for.
    /// </summary>
    public void Frame(float deltaSeconds, IRenderer? renderer = null)
    {
        if (IsRetired)
            throw new InvalidOperationException($"this world was replaced by a newer one after {Time.FrameCount} frames; run frames on World.Current");
        InFrame = true;
        try
        {
            Time.Advance(deltaSeconds);
            Input.BeginFrame();
            Scenes.StepAsync();
            RunStarts();
            RunFixedSteps();
            foreach (var s in _systemPass) GuardSystem(s, "BeforeStep", static (sys, w) => sys.BeforeStep(w));
            RunPhase(_step, "Step", static c => c.Step());
            RunInvokes();
            RunRoutines(endOfFrame: false);
            foreach (var s in _systemPass) GuardSystem(s, "AfterStep", static (sys, w) => sys.AfterStep(w));
            RunPhase(_late, "LateStep", static c => c.LateStep());
            foreach (var s in _systemPass) GuardSystem(s, "AfterLateStep", static (sys, w) => sys.AfterLateStep(w));
            if (renderer != null) Render(renderer);
            RunRoutines(endOfFrame: true);
            foreach (var s in _systemPass) GuardSystem(s, "EndOfFrame", static (sys, w) => sys.EndOfFrame(w));
            Scenes.ApplyPendingLoad();
        }
        finally
        {
            InFrame = false;
        }
    }

    private void Render(IRenderer renderer)
    {
        foreach (var s in _systemPass)
        {
            try { s.Render(this, renderer); }
            catch (Exception e) { ReportError(null, s.GetType().Name + ".Render", e); }
        }
        if (_gui.Count > 0)
        {
            _gui_pass ??= new ImmediateGui();
            _gui_pass.Begin(this, renderer);
            RunPhase(_gui, "OnGui", _onGui ??= c => c.OnGui(_gui_pass));
        }
    }

    private void RunStarts()
    {
        // Starts may enable further components; those start in this same pass.
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var c = _startQueue[i];
            if (c._started || !c._enabledState || c.IsDestroyed) continue;
            c._started = true;
            Guard(c, "Start", static x => x.Start());
        }
        _startQueue.Clear();
    }

    /// <summary>
    /// One fixed step per frame that moves the game clock. Screens test "the key went down this
    /// frame" inside it; several steps in one frame would see the same key press twice.
    /// </summary>
    private void RunFixedSteps()
    {
        if (_fixed.Count == 0 || Time.DeltaTime <= 0) return;
        RunPhase(_fixed, "FixedStep", static c => c.FixedStep());
    }

    private void RunPhase(PhaseList list, string name, Action<Component> call)
    {
        list.Iterating = true;
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list.Items[i];
            if (c == null || !c._started && list.Slot != 3) continue;
            Guard(c, name, call);
        }
        list.Iterating = false;
        list.Compact();
    }

    private void RunRoutines(bool endOfFrame)
    {
        int count = Routines.Count;
        bool any = false;
        for (int i = 0; i < count; i++)
        {
            var r = Routines[i];
            if (r.IsFinished) { any = true; continue; }
            if (r.IsReady(this, endOfFrame)) r.Advance(this);
            if (r.IsFinished) any = true;
        }
        if (any && !endOfFrame) ResumeWaitersOfEndedRoutines();
        if (any) Routines.RemoveAll(static r => r.IsFinished);
    }

    // A routine that waits for another resumes in the frame that one ends, even when it came first
    // in the pass. Each resumes at most once: it then waits anew from this frame.
    private void ResumeWaitersOfEndedRoutines()
    {
        bool resumed;
        do
        {
            resumed = false;
            for (int i = 0; i < Routines.Count; i++)
            {
                var r = Routines[i];
                if (!r.ResumesAfterRoutine(this)) continue;
                r.Advance(this);
                resumed = true;
            }
        } while (resumed);
    }

    private void RunInvokes()
    {
        if (_invokes.Count == 0) return;
        int count = _invokes.Count;
        for (int i = 0; i < count; i++)
        {
            var e = _invokes[i];
            if (e.Cancelled) continue;
            if (e.Host.IsDestroyed) { e.Cancelled = true; continue; }
            if (Time.FrameCount <= e.Frame || Time.Time < e.Due) continue;
            if (e.Rate > 0)
            {
                e.Due += e.Rate;
                e.Frame = Time.FrameCount;
            }
            else
            {
                e.Cancelled = true;
            }
            try { e.Action(); }
            catch (Exception ex) { ReportError(e.Host, "Invoke " + (e.Name ?? ""), ex); }
        }
        _invokes.RemoveAll(static e => e.Cancelled);
    }

    // ---------------------------------------------------------------- bookkeeping for components

    internal void Register(Component c)
    {
        if (!c._started) _startQueue.Add(c);
        var p = c._phases;
        if ((p & PhaseFlags.Step) != 0) _step.Add(c);
        if ((p & PhaseFlags.LateStep) != 0) _late.Add(c);
        if ((p & PhaseFlags.FixedStep) != 0) _fixed.Add(c);
        if ((p & PhaseFlags.Gui) != 0) _gui.Add(c);
    }

    internal void Unregister(Component c)
    {
        _step.Remove(c);
        _late.Remove(c);
        _fixed.Remove(c);
        _gui.Remove(c);
    }

    internal void AddInvoke(Component host, Action action, float delay, float rate, string? name) =>
        _invokes.Add(new InvokeEntry(host, action, Time.Time + Math.Max(0, delay), Time.FrameCount, rate, name));

    internal void CancelInvokes(Component host, string? name = null)
    {
        foreach (var e in _invokes)
            if (e.Host == host && (name == null || e.Name == name)) e.Cancelled = true;
    }

    internal bool IsInvoking(Component host, string name) =>
        _invokes.Any(e => !e.Cancelled && e.Host == host && e.Name == name);

    internal void Guard(Component c, string where, Action<Component> call)
    {
        try { call(c); }
        catch (Exception e) { ReportError(c, where, e); }
    }

    private void GuardSystem(IFrameSystem s, string where, Action<IFrameSystem, World> call)
    {
        try { call(s, this); }
        catch (Exception e) { ReportError(null, s.GetType().Name + "." + where, e); }
    }

    public void ReportError(Component? c, string where, Exception e)
    {
        var err = new EngineError(where, c?.SceneObjectOrNull?.Name, e);
        if (_errors.Count >= 200) _errors.RemoveAt(0);
        _errors.Add(err);
        if (LogErrorsToConsole) Console.Error.WriteLine($"[engine] {c?.GetType().Name}.{where} on '{err.ObjectName}': {e}");
        ErrorReported?.Invoke(err);
    }

    public void ClearErrors() => _errors.Clear();

    /// <summary>Every live component of a type in the active scene and the persistent set.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in Scenes.AllRoots())
            list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Scenes.AllRoots())
        {
            var c = root.GetComponentInChildren<T>(includeInactive);
            if (c != null) return c;
        }
        return null;
    }

    private sealed class InvokeEntry(Component host, Action action, double due, int frame, float rate, string? name)
    {
        public Component Host { get; } = host;
        public Action Action { get; } = action;
        public double Due { get; set; } = due;
        public int Frame { get; set; } = frame;
        public float Rate { get; } = rate;
        public string? Name { get; } = name;
        public bool Cancelled { get; set; }
    }
}
