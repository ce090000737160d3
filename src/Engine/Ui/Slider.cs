using System.Numerics;

namespace Engine;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> (whole numbers when asked),
/// set by pressing or dragging along it. It stretches <see cref="FillRect"/> up to the value and
/// places <see cref="HandleRect"/> at it, through their anchors. Setting the value raises
/// <see cref="OnValueChanged"/> when it changes (nothing is heard before a listener is added).
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    private float _min, _max = 1, _value;
    private bool _wholeNumbers;

    public UiEvent<float> OnValueChanged { get; private set; } = new();

    public Transform? FillRect { get; set; }
    public Transform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; }

    public float MinValue { get => _min; set { _min = value; Set(_value, true); UpdateVisuals(); } }
    public float MaxValue { get => _max; set { _max = value; Set(_value, true); UpdateVisuals(); } }
    public bool WholeNumbers { get => _wholeNumbers; set { _wholeNumbers = value; Set(_value, true); UpdateVisuals(); } }

    public float Value
    {
        get => _wholeNumbers ? MathF.Round(_value) : _value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    public float NormalizedValue
    {
        get => MathF.Abs(_max - _min) < 1e-6f ? 0 : Math.Clamp((Value - _min) / (_max - _min), 0, 1);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0, 1);
    }

    private float Clamp(float v)
    {
        if (float.IsNaN(v)) v = _min;
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        v = Math.Clamp(v, lo, hi);
        return _wholeNumbers ? MathF.Round(v) : v;
    }

    private void Set(float input, bool notify)
    {
        float v = Clamp(input);
        if (_value == v) return;
        _value = v;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(v);
    }

    private bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        int axis = Vertical ? 1 : 0;
        if (FillRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (Reversed) SetAxis(ref min, axis, 1 - n); else SetAxis(ref max, axis, n);
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            float at = Reversed ? 1 - n : n;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
    }

    private void UpdateDrag(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || !IsInteractable()) return;
        var area = HandleRect?.Parent ?? FillRect?.Parent ?? Transform;
        var p = UiGeometry.NormalizedPoint(area, e.Position);
        float n = Vertical ? p.Y : p.X;
        NormalizedValue = Reversed ? 1 - n : n;
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsActiveAndEnabled) UpdateDrag(e);
    }

    public void OnBeginDrag(PointerEventData e) => UpdateDrag(e);
    public void OnDrag(PointerEventData e) => UpdateDrag(e);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    protected internal override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        OnValueChanged = OnValueChanged.CopyForClone();
    }
}

public enum ScrollbarDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A scroll bar: <see cref="Value"/> 0..1 (with the default bottom-to-top direction, 1 is the top),
/// <see cref="Size"/> the visible share that the handle shows. Dragging the handle or pressing the
/// track moves the value and raises <see cref="OnValueChanged"/>.
/// </summary>
public sealed class Scrollbar : Selectable, IDragHandler, IBeginDragHandler
{
    private float _value, _size = 0.2f;
    private Vector2 _dragOffset;

    public UiEvent<float> OnValueChanged { get; private set; } = new();
    public Transform? HandleRect { get; set; }
    public ScrollbarDirection Direction { get; set; } = ScrollbarDirection.BottomToTop;

    public float Value { get => _value; set => Set(value, true); }
    public void SetValueWithoutNotify(float value) => Set(value, false);

    public float Size
    {
        get => _size;
        set { _size = Math.Clamp(float.IsNaN(value) ? 1 : value, 0, 1); UpdateVisuals(); }
    }

    private void Set(float v, bool notify)
    {
        v = Math.Clamp(float.IsNaN(v) ? 0 : v, 0, 1);
        if (_value == v) return;
        _value = v;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(v);
    }

    private bool Vertical => Direction is ScrollbarDirection.BottomToTop or ScrollbarDirection.TopToBottom;
    private bool Reversed => Direction is ScrollbarDirection.RightToLeft or ScrollbarDirection.TopToBottom;

    private void UpdateVisuals()
    {
        if (HandleRect == null) return;
        float v = Reversed ? 1 - _value : _value;
        float start = v * (1 - _size);
        var min = Vector2.Zero;
        var max = Vector2.One;
        if (Vertical) { min.Y = start; max.Y = start + _size; }
        else { min.X = start; max.X = start + _size; }
        HandleRect.AnchorMin = min;
        HandleRect.AnchorMax = max;
    }

    private void Track(PointerEventData e)
    {
        var area = HandleRect?.Parent ?? Transform;
        var p = UiGeometry.NormalizedPoint(area, e.Position - _dragOffset);
        float n = Vertical ? p.Y : p.X;
        float range = 1 - _size;
        float v = range <= 0 ? 0 : (n - _size / 2) / range;
        Value = Reversed ? 1 - v : v;
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (e.Button != PointerButton.Left || !IsInteractable() || !IsActiveAndEnabled) return;
        _dragOffset = Vector2.Zero;
        if (HandleRect != null && HandleRect.ScreenRect.Contains(e.Position))
            _dragOffset = e.Position - HandleRect.ScreenRect.Center;
        else Track(e);
    }

    public void OnBeginDrag(PointerEventData e) { }

    public void OnDrag(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || !IsInteractable()) return;
        Track(e);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    protected internal override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        OnValueChanged = OnValueChanged.CopyForClone();
    }
}
