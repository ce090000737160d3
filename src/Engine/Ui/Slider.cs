/*
 * Holds a number within two limits and shows it through the anchors of a fill and a handle.
 * Changes to the value, the limits or the whole-number flag go through Set, which clamps, redraws
 * and notifies only when the stored value changes. Pointer input arrives as a 0..1 position and
 * takes the same path by way of NormalizedValue. The limits may be given in descending order.
 */
using System.Numerics;

namespace Engine;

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

    /// <summary>
    /// Set returns early when the value still fits, yet its relative position may have moved, so
    /// the redraw is repeated here: 5 in 0..10 sits at 0.5, but at 0.25 once the maximum is 20. A
    /// value pushed out of range is clamped and listeners are told.
    /// </summary>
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
        // An empty range gives 0 instead of dividing by zero. Descending limits work because both
        // differences change sign: 7.5 between 10 and 0 gives -2.5 / -10 = 0.25.
        get => MathF.Abs(_max - _min) < 1e-6f ? 0 : Math.Clamp((Value - _min) / (_max - _min), 0, 1);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0, 1);
    }

    private float Clamp(float v)
    {
        if (float.IsNaN(v)) v = _min;
        // Math.Clamp throws when its lower bound exceeds the upper one, so the limits are sorted
        // first.
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        v = Math.Clamp(v, lo, hi);
        // MathF.Round takes halves to the even number, so 2.5 becomes 2 and 3.5 becomes 4.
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
            // A reversed fill stays attached to the far end and moves its near edge: n = 0.3
            // covers 0.7 to 1 instead of 0 to 0.3.
            if (Reversed) SetAxis(ref min, axis, 1 - n); else SetAxis(ref max, axis, n);
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            float at = Reversed ? 1 - n : n;
            // Both anchors get the same position along the axis, so the handle sits at a point
            // there while still spanning 0..1 across it.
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
        // The handle is anchored within its parent, so the pointer is measured in that same area;
        // the fill's parent and then the slider itself stand in when there is no handle.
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
        // The rects and the direction do not redraw when assigned, so enabling writes the anchors
        // for whatever was set before.
        UpdateVisuals();
    }

    protected internal override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        OnValueChanged = OnValueChanged.CopyForClone();
    }
}
