namespace Engine;

/// <summary>
/// An on/off switch. Setting <see cref="IsOn"/> raises <see cref="OnValueChanged"/> whenever the
/// value changes, from code too, and re-entrantly: a handler may set it again, and the nested
/// change is announced at once; the listeners still to run in the outer pass hear the outer value.
/// <see cref="SetIsOnWithoutNotify"/> changes it silently. In a group, switching one on switches the
/// others off first (their events run before this one's); switching the last one off is refused
/// unless the group allows it (the refused change raises nothing). The check mark
/// (<see cref="Graphic"/>) shows while on. Builders put the background image as child 0.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _graphic;

    public UiEvent<bool> OnValueChanged { get; private set; } = new();

    /// <summary>The check mark shown while on.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            PlayEffect();
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Unregister(this);
            _group = value;
            if (value != null && IsActiveAndEnabled)
            {
                value.Register(this);
                if (_isOn) value.NotifyToggleOn(this, true);
            }
        }
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        var g = _group;
        if (g != null && g.IsActiveAndEnabled && IsActiveAndEnabled)
        {
            if (!_isOn && !g.AnyTogglesOn() && !g.AllowSwitchOff)
            {
                _isOn = true; // the group keeps one on
                return;
            }
            if (_isOn) g.NotifyToggleOn(this, notify);
        }
        PlayEffect();
        if (notify) OnValueChanged.Invoke(_isOn);
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        IsOn = !IsOn;
    }

    private void PlayEffect()
    {
        if (_graphic != null) _graphic.ToggleAlpha = _isOn ? 1f : 0f;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        PlayEffect();
        if (_group != null)
        {
            _group.Register(this);
            if (_isOn) _group.NotifyToggleOn(this, true);
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _group?.Unregister(this);
    }

    protected internal override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        OnValueChanged = OnValueChanged.CopyForClone();
    }
}
