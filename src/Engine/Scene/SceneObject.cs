using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// An object of a scene: a name, a tag, an active flag, a place in the tree and its components.
/// It joins the scene being built (or the active scene) when created without a parent.
/// </summary>
public sealed class SceneObject
{
    private string _name;
    private bool _activeSelf = true;
    internal bool _activeInHierarchy;
    internal SceneObject? _parent;
    internal readonly List<SceneObject> _children = new();
    internal readonly List<Component> _components = new();
    internal Scene? _scene;
    private Dictionary<string, Action>? _messages;

    public SceneObject(string name, SceneObject? parent = null) : this(name, parent, World.Current) { }

    internal SceneObject(string name, SceneObject? parent, World world)
    {
        _name = name;
        World = world;
        Transform = new Transform(this);
        if (parent != null)
        {
            parent.AttachChild(this, -1);
        }
        else
        {
            var scene = world.Scenes.CreationScene;
            _scene = scene;
            scene._roots.Add(this);
        }
        _activeInHierarchy = ComputeActiveInHierarchy();
    }

    public World World { get; }
    public string Name { get => _name; set => _name = value ?? ""; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    /// <summary>Destroyed, unloaded with its scene, or left behind in a world that a newer one replaced.</summary>
    public bool IsDestroyed => _destroyed || World.IsRetired;
    private bool _destroyed;
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy && !World.IsRetired;
    public SceneObject? Parent => _parent;
    public IReadOnlyList<SceneObject> Children => _children;
    public int ChildCount => _children.Count;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene the object's root belongs to.</summary>
    public Scene? Scene
    {
        get
        {
            var o = this;
            while (o._parent != null) o = o._parent;
            return o._scene;
        }
    }

    public override string ToString() => _name;

    /// <summary>True for a live object; false for null, destroyed, unloaded with its scene, or of a replaced world.</summary>
    public static bool Exists([NotNullWhen(true)] SceneObject? obj) => obj != null && !obj.IsDestroyed;

    // ---------------------------------------------------------------- tree

    public SceneObject GetChild(int index)
    {
        if ((uint)index >= (uint)_children.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"'{_name}' has {_children.Count} children, no child {index}");
        return _children[index];
    }

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? Scene?._roots.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        var list = _parent?._children ?? Scene?._roots;
        if (list == null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves the object under a new parent (or to the top level of its scene), at an index or last.</summary>
    public void SetParent(SceneObject? parent, int index = -1)
    {
        if (IsDestroyed) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"'{_name}' cannot be its own ancestor");
        var scene = Scene;
        if (_parent != null) _parent._children.Remove(this);
        else scene?._roots.Remove(this);
        _parent = null;
        _scene = null;
        if (parent != null)
        {
            parent.AttachChild(this, index);
        }
        else
        {
            var target = scene ?? World.Scenes.CreationScene;
            _scene = target;
            if (index < 0 || index >= target._roots.Count) target._roots.Add(this);
            else target._roots.Insert(index, this);
        }
        UpdateActiveState();
    }

    private void AttachChild(SceneObject child, int index)
    {
        child._parent = this;
        child._scene = null;
        if (index < 0 || index >= _children.Count) _children.Add(child);
        else _children.Insert(index, child);
    }

    /// <summary>Finds a descendant by a path of child names ("Back/Panel/List"), inactive ones included.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            SceneObject? next = null;
            foreach (var c in current._children)
            {
                if (!c.IsDestroyed && c._name == part) { next = c; break; }
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Depth-first search below this object (not the object itself) by name.</summary>
    public SceneObject? FindDescendant(string name, bool includeInactive = true)
    {
        foreach (var c in _children)
        {
            if (c.IsDestroyed || (!includeInactive && !c._activeInHierarchy)) continue;
            if (c._name == name) return c;
            var d = c.FindDescendant(name, includeInactive);
            if (d != null) return d;
        }
        return null;
    }

    // ---------------------------------------------------------------- lookups across scenes

    /// <summary>The first active object of that name in the active scene or the persistent set.</summary>
    public static SceneObject? FindByName(string name) => World.Current.Scenes.FindByName(name, includeInactive: false);

    /// <summary>The first object of that name, active or not.</summary>
    public static SceneObject? FindByNameIncludingInactive(string name) => World.Current.Scenes.FindByName(name, includeInactive: true);

    public static SceneObject? FindWithTag(string tag) => World.Current.Scenes.FindAllWithTag(tag).FirstOrDefault();

    /// <summary>All active objects with that tag, in tree order.</summary>
    public static List<SceneObject> FindAllWithTag(string tag) => World.Current.Scenes.FindAllWithTag(tag);

    // ---------------------------------------------------------------- activation

    public void SetActive(bool value)
    {
        if (IsDestroyed || _activeSelf == value) return;
        _activeSelf = value;
        UpdateActiveState();
    }

    private bool ComputeActiveInHierarchy()
    {
        if (IsDestroyed || !_activeSelf) return false;
        if (_parent != null) return _parent._activeInHierarchy;
        return _scene != null && _scene.IsLive;
    }

    /// <summary>Brings the cached active state of this subtree in line, calling the lifecycle as it changes.</summary>
    internal void UpdateActiveState()
    {
        List<SceneObject>? activated = null, deactivated = null;
        CollectActiveChanges(ref activated, ref deactivated);
        NotifyActiveChanges(activated, deactivated);
    }

    /// <summary>The same for several subtrees at once (the roots of a freshly loaded scene).</summary>
    internal static void UpdateActiveState(IEnumerable<SceneObject> roots)
    {
        List<SceneObject>? activated = null, deactivated = null;
        foreach (var root in roots) root.CollectActiveChanges(ref activated, ref deactivated);
        NotifyActiveChanges(activated, deactivated);
    }

    // The whole subtree takes its new state before any callback runs, so that a wake or an enable
    // sees its children, and the rest of a loaded scene, as active already.
    private void CollectActiveChanges(ref List<SceneObject>? activated, ref List<SceneObject>? deactivated)
    {
        bool now = ComputeActiveInHierarchy();
        bool changed = now != _activeInHierarchy;
        _activeInHierarchy = now;
        if (changed && now) (activated ??= new List<SceneObject>()).Add(this);
        foreach (var c in _children) c.CollectActiveChanges(ref activated, ref deactivated);
        if (changed && !now) (deactivated ??= new List<SceneObject>()).Add(this);
    }

    // Deactivation runs children first, activation parents first. A callback can change the state
    // of objects further on; those are skipped here, their own change having notified them.
    private static void NotifyActiveChanges(List<SceneObject>? activated, List<SceneObject>? deactivated)
    {
        if (deactivated != null)
            foreach (var o in deactivated)
                foreach (var comp in o._components.ToArray())
                {
                    if (o._activeInHierarchy) break;
                    comp.OnObjectDeactivated();
                }
        if (activated != null)
            foreach (var o in activated)
                foreach (var comp in o._components.ToArray())
                {
                    if (!o._activeInHierarchy) break;
                    comp.OnObjectActivated();
                }
    }

    // ---------------------------------------------------------------- components

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (IsDestroyed)
            throw new InvalidOperationException(World.IsRetired ? $"'{_name}' belongs to a world that a newer one replaced" : $"'{_name}' is destroyed");
        if (component.SceneObjectOrNull != null) throw new InvalidOperationException("the component already belongs to an object");
        component.Attach(this);
        _components.Add(component);
        if (_activeInHierarchy && !World.Scenes.IsBuilding) component.OnObjectActivated();
        return component;
    }

    internal void AddComponentUnwoken(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>On this object or a descendant, depth-first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (IsDestroyed) return null;
        if (includeInactive || _activeInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var c in _children)
        {
            var found = c.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (IsDestroyed) return;
        if (includeInactive || _activeInHierarchy)
            foreach (var c in _components)
                if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var c in _children) c.CollectInChildren(list, includeInactive);
    }

    /// <summary>On this object or one of its parents, nearest first.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o._parent)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    // ---------------------------------------------------------------- named messages

    /// <summary>Registers a named operation that <see cref="SendMessage"/> calls (instead of reflection).</summary>
    public void RegisterMessage(string name, Action handler)
    {
        _messages ??= new Dictionary<string, Action>(StringComparer.Ordinal);
        _messages[name] = _messages.TryGetValue(name, out var existing) ? existing + handler : handler;
    }

    public void UnregisterMessage(string name, Action handler)
    {
        if (_messages == null || !_messages.TryGetValue(name, out var existing)) return;
        var rest = existing - handler;
        if (rest == null) _messages.Remove(name); else _messages[name] = rest;
    }

    /// <summary>Calls the named operation; false when the object has none of that name or is not live.</summary>
    public bool SendMessage(string name)
    {
        if (IsDestroyed || _messages == null || !_messages.TryGetValue(name, out var handler)) return false;
        handler();
        return true;
    }

    public bool HasMessage(string name) => _messages?.ContainsKey(name) == true;

    // ---------------------------------------------------------------- copies and destruction

    /// <summary>
    /// Copies a template with its subtree and components; the copy is named "Name(Clone)", placed
    /// under <paramref name="parent"/> (last, or at <paramref name="index"/>) or at the top level,
    /// and wakes at once when active.
    /// </summary>
    public static SceneObject Instantiate(SceneObject template, SceneObject? parent = null, int index = -1) =>
        ObjectCopier.Copy(template, parent, index);

    public static T Instantiate<T>(T templateComponent, SceneObject? parent = null) where T : Component
    {
        var copy = Instantiate(templateComponent.SceneObject, parent);
        int i = templateComponent.SceneObject._components.IndexOf(templateComponent);
        return (T)copy._components[i];
    }

    /// <summary>
    /// Dead and detached at once: out of every lookup and of its parent's children (a child count
    /// taken right after no longer sees it), and every reference to it reads as gone. Loops that
    /// destroy children walk a copy of the list or run backwards.
    /// </summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        obj.DestroyNow();
        obj.Detach();
    }

    public static void Destroy(Component? component) => component?.DestroySelf();

    public static void DontDestroyOnLoad(SceneObject obj) => obj.World.Scenes.MakePersistent(obj);

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        if (_activeInHierarchy)
        {
            _activeSelf = false;
            UpdateActiveState(); // disables components and stops routines in the whole subtree
        }
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        _destroyed = true;
        _activeInHierarchy = false;
        foreach (var comp in _components) comp.OnObjectDestroyed();
        foreach (var c in _children) c.MarkDestroyed();
        _messages = null;
    }

    internal void Detach()
    {
        if (_parent != null)
        {
            _parent._children.Remove(this);
            _parent = null;
        }
        else if (_scene != null)
        {
            _scene._roots.Remove(this);
            _scene = null;
        }
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);
}
