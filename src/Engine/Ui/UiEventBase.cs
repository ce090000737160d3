namespace Engine;

/// <summary>
/// The listeners of one widget event. Listeners added with <see cref="AddPersistentListener"/>
/// stand for bindings made by a scene builder and go along when a template is copied; those added
/// with <see cref="AddListener"/> belong to this instance only, as run-time listeners do. Invoking
/// calls the persistent ones first, each set in the order added. A listener may add or remove
/// listeners, or invoke the event again, while it runs: the running pass keeps the set it started
/// with. An exception thrown by a listener propagates to whoever raised the event.
/// </summary>
public abstract class UiEventBase<TDelegate> where TDelegate : Delegate
{
    private readonly List<TDelegate> _persistent = new();
    private readonly List<TDelegate> _runtime = new();
    private TDelegate[] _snapshot = Array.Empty<TDelegate>();
    private bool _dirty;

    public int ListenerCount => _persistent.Count + _runtime.Count;

    public void AddListener(TDelegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _runtime.Add(listener);
        _dirty = true;
    }

    /// <summary>A listener that copies of this widget keep (a binding of the scene).</summary>
    public void AddPersistentListener(TDelegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _persistent.Add(listener);
        _dirty = true;
    }

    /// <summary>Removes the last added registration of this listener, persistent or not.</summary>
    public void RemoveListener(TDelegate listener)
    {
        int i = _runtime.LastIndexOf(listener);
        if (i >= 0) _runtime.RemoveAt(i);
        else
        {
            i = _persistent.LastIndexOf(listener);
            if (i < 0) return;
            _persistent.RemoveAt(i);
        }
        _dirty = true;
    }

    /// <summary>Removes the run-time listeners; the scene's bindings stay, as on the platform.</summary>
    public void RemoveAllListeners()
    {
        if (_runtime.Count == 0) return;
        _runtime.Clear();
        _dirty = true;
    }

    /// <summary>Removes the scene's bindings as well.</summary>
    public void RemoveAllListenersIncludingPersistent()
    {
        _runtime.Clear();
        _persistent.Clear();
        _dirty = true;
    }

    protected TDelegate[] Listeners()
    {
        if (_dirty)
        {
            // A fresh array each time the set changes, so that a pass already running keeps its own.
            var a = new TDelegate[_persistent.Count + _runtime.Count];
            _persistent.CopyTo(a, 0);
            _runtime.CopyTo(a, _persistent.Count);
            _snapshot = a;
            _dirty = false;
        }
        return _snapshot;
    }

    /// <summary>Fills a copy's event with the persistent listeners of this one.</summary>
    protected void CopyPersistentInto(UiEventBase<TDelegate> target)
    {
        target._persistent.AddRange(_persistent);
        target._dirty = true;
    }
}
