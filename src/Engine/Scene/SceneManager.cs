namespace Engine;

/// <summary>
/// Scenes registered by name with the code that builds them. A whole-scene load takes effect at
/// the end of the frame it was asked in: the old scene's objects are destroyed (the persistent set
/// stays), the builder runs, then every active object of the new scene wakes.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly List<(string Name, Action<Scene> Build)> _registered = new();
    private readonly Scene _persistent;
    private Scene _active;
    private Scene? _building;
    private string? _pendingLoad;
    private SceneLoad? _asyncLoad;

    internal SceneManager(World world)
    {
        _world = world;
        _persistent = new Scene("DontDestroyOnLoad", -1) { IsLive = true, IsLoaded = true };
        _active = new Scene("", -1) { IsLive = true, IsLoaded = true };
    }

    /// <summary>Frames an asynchronous load takes to reach 0.9, so progress bars move.</summary>
    public int AsyncLoadFrames { get; set; } = 6;

    public Scene ActiveScene => _active;
    public string ActiveSceneName => _active.Name;
    public Scene PersistentScene => _persistent;
    internal bool IsBuilding => _building != null;
    internal Scene CreationScene => _building ?? _active;
    public bool IsLoadPending => _pendingLoad != null || _asyncLoad != null;

    public event Action<Scene>? SceneLoaded;

    public void Register(string name, Action<Scene> build)
    {
        if (_registered.Any(r => r.Name == name)) throw new InvalidOperationException($"scene '{name}' is registered already");
        _registered.Add((name, build));
    }

    public bool IsRegistered(string name)
    {
        // Asked every frame by some screens: a plain loop allocates nothing.
        foreach (var r in _registered)
            if (r.Name == name) return true;
        return false;
    }
    public int SceneCount => _registered.Count;
    public string SceneNameAt(int buildIndex) => _registered[buildIndex].Name;

    /// <summary>
    /// Asks for a whole-scene load at the end of this frame. The latest request wins: it replaces
    /// an asynchronous load still under way, which then never completes.
    /// </summary>
    public void LoadScene(string name)
    {
        if (!IsRegistered(name)) throw new ArgumentException($"no scene named '{name}'", nameof(name));
        _pendingLoad = name;
        _asyncLoad = null;
    }

    public void LoadScene(int buildIndex)
    {
        if ((uint)buildIndex >= (uint)_registered.Count) throw new ArgumentOutOfRangeException(nameof(buildIndex));
        LoadScene(_registered[buildIndex].Name);
    }

    /// <summary>Starts a load that completes over a few frames; it replaces any load asked for before.</summary>
    public SceneLoad LoadSceneAsync(string name)
    {
        if (!IsRegistered(name)) throw new ArgumentException($"no scene named '{name}'", nameof(name));
        _pendingLoad = null;
        _asyncLoad = new SceneLoad(name, AsyncLoadFrames);
        return _asyncLoad;
    }

    internal void MakePersistent(SceneObject obj)
    {
        var root = obj;
        while (root.Parent != null) root = root.Parent;
        if (root._scene == _persistent) return;
        root._scene?._roots.Remove(root);
        root._scene = _persistent;
        _persistent._roots.Add(root);
    }

    /// <summary>Steps an asynchronous load; called once a frame.</summary>
    internal void StepAsync()
    {
        var load = _asyncLoad;
        if (load == null || load.IsDone) return;
        if (load.FramesDone < load.TotalFrames) load.FramesDone++;
        load.Progress = 0.9f * load.FramesDone / load.TotalFrames;
        if (load.FramesDone >= load.TotalFrames && load.AllowSceneActivation) _pendingLoad ??= load.SceneName;
    }

    /// <summary>Performs a load asked for during the frame; called at the end of the frame.</summary>
    internal void ApplyPendingLoad()
    {
        if (_pendingLoad == null) return;
        var name = _pendingLoad;
        _pendingLoad = null;
        // A loop, not a lambda: a captured local would cost an allocation on every frame's call.
        int index = 0;
        while (_registered[index].Name != name) index++;
        var build = _registered[index].Build;

        var old = _active;
        old.IsLive = false;
        old.IsLoaded = false;
        foreach (var root in old._roots.ToArray()) root.DestroyNow();
        old._roots.Clear();

        var scene = new Scene(name, index) { IsLoaded = true };
        _active = scene;
        _building = scene;
        try
        {
            build(scene);
        }
        catch (Exception e)
        {
            _world.ReportError(null, $"building scene '{name}'", e);
        }
        finally
        {
            _building = null;
        }
        scene.IsLive = true;
        SceneObject.UpdateActiveState(scene._roots.ToArray());

        var load = _asyncLoad;
        if (load != null && load.SceneName == name)
        {
            _asyncLoad = null;
            load.Progress = 1f;
            load.IsDone = true;
            load.RaiseCompleted();
        }
        SceneLoaded?.Invoke(scene);
    }

    internal SceneObject? FindByName(string name, bool includeInactive)
    {
        return Search(_active._roots) ?? Search(_persistent._roots);

        SceneObject? Search(List<SceneObject> roots)
        {
            foreach (var r in roots)
            {
                if (r.IsDestroyed || (!includeInactive && !r.ActiveInHierarchy)) continue;
                if (r.Name == name) return r;
                var d = r.FindDescendant(name, includeInactive);
                if (d != null) return d;
            }
            return null;
        }
    }

    internal List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var r in _active._roots) Collect(r);
        foreach (var r in _persistent._roots) Collect(r);
        return list;

        void Collect(SceneObject o)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) return;
            if (o.Tag == tag) list.Add(o);
            foreach (var c in o.Children) Collect(c);
        }
    }

    /// <summary>Every root of the active scene and the persistent set, for passes over the whole tree.</summary>
    public IEnumerable<SceneObject> AllRoots() => _active._roots.Concat(_persistent._roots);
}
