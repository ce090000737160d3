namespace Engine;

/// <summary>
/// Makes its toggles exclusive: one on at a time, or none when <see cref="AllowSwitchOff"/> is set
/// (switchable at run time). Toggles join by setting their <see cref="Toggle.Group"/>.
/// </summary>
public sealed class ToggleGroup : UiBehaviour
{
    private List<Toggle> _toggles = new();

    public ToggleGroup() : base(UiRole.None) { }

    public bool AllowSwitchOff { get; set; }

    /// <summary>The active toggles of the group, in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    internal void Register(Toggle t)
    {
        if (!_toggles.Contains(t)) _toggles.Add(t);
    }

    internal void Unregister(Toggle t) => _toggles.Remove(t);

    internal void NotifyToggleOn(Toggle on, bool notify)
    {
        for (int i = 0; i < _toggles.Count; i++)
        {
            var t = _toggles[i];
            if (t == on || !t.IsOn) continue;
            if (notify) t.IsOn = false; else t.SetIsOnWithoutNotify(false);
        }
    }

    public bool AnyTogglesOn()
    {
        foreach (var t in _toggles) if (t.IsOn) return true;
        return false;
    }

    public Toggle? GetFirstActiveToggle()
    {
        foreach (var t in _toggles) if (t.IsOn) return t;
        return null;
    }

    /// <summary>Switches every toggle off, even when the group does not allow it.</summary>
    public void SetAllTogglesOff(bool sendCallback = true)
    {
        bool old = AllowSwitchOff;
        AllowSwitchOff = true;
        try
        {
            for (int i = 0; i < _toggles.Count; i++)
            {
                if (sendCallback) _toggles[i].IsOn = false; else _toggles[i].SetIsOnWithoutNotify(false);
            }
        }
        finally
        {
            AllowSwitchOff = old;
        }
    }

    protected internal override void Start()
    {
        // A group that must keep one on starts with one on.
        if (!AllowSwitchOff && _toggles.Count > 0 && !AnyTogglesOn()) _toggles[0].IsOn = true;
    }

    protected internal override void OnCopied(CopyMap map) => _toggles = new List<Toggle>();
}
