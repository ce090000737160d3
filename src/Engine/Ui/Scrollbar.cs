/*
 * Converts a value and a visible share into the handle's anchors along one axis, and pointer
 * positions back into a value. Value and SetValueWithoutNotify both end in Set, which clamps,
 * redraws and optionally notifies, while Size only redraws. A press stores the grab offset that
 * Track then subtracts during the drag.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A scroll bar: <see cref="Value"/> 0..1 (with the default bottom-to-top direction, 1 is the top),
/// <see cref="Size"/> the visible share that the handle shows. Dragging the handle or pressing the
/// track moves the value and raises <see cref="OnValueChanged"/>.
/// </summary>
public sealed class Scrollbar : Selectable, IDragHandler, IBeginDragHandler
{
    private float _value, _size = 0.2f;
    /// <summary>
    /// Pointer position minus handle centre at the press, so a grabbed handle does not jump; zero
    /// after a press on the track.
    /// </summary>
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
        // NaN is replaced first because Math.Clamp would let it through.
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
        // The handle travels only over the part it does not fill: value 0.5 with size 0.2 spans
        // 0.4 to 0.6.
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
        // The inverse of UpdateVisuals, taking n as the handle's centre: with size 0.2, n = 0.9
        // gives (0.9 - 0.1) / 0.8 = 1. A handle that fills the track has no travel, hence the
        // guard against dividing by zero. Results outside 0..1 are clamped by Set.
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
        // HandleRect and Direction do not redraw when assigned, so enabling brings the anchors up
        // to date.
        UpdateVisuals();
    }

    protected internal override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        OnValueChanged = OnValueChanged.CopyForClone();
    }
}
