using System.Numerics;

namespace Engine;

/// <summary>
/// A scroll view: moves <see cref="Content"/> inside <see cref="Viewport"/> (give the viewport a
/// <see cref="RectMask"/> to clip) with the mouse wheel and by dragging, along the enabled axes.
/// Unless unrestricted, the content is kept covering the viewport (elastic movement settles at
/// once, as clamped does). Normalized positions run 0..1, with vertical 1 at the top. Linked
/// scroll bars follow the content and move it. A disabled scroll rect neither scrolls nor drags.
/// </summary>
public sealed class ScrollRect : UiBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Scrollbar? _hBar, _vBar;
    private Action<float>? _onHBar, _onVBar;
    private Vector2 _dragStartPointer, _dragStartContent;
    private bool _dragging;
    private Vector2 _lastNormalized = new(float.NaN, float.NaN);

    public ScrollRect() : base(UiRole.None) { }

    public Transform? Content { get; set; }
    /// <summary>The visible window; the scroll rect's own rect when not set.</summary>
    public Transform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;
    /// <summary>Reference units moved per unit of wheel movement.</summary>
    public float ScrollSensitivity { get; set; } = 30f;
    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    public Scrollbar? HorizontalScrollbar
    {
        get => _hBar;
        set { Unhook(); _hBar = value; Hook(); UpdateScrollbars(); }
    }

    public Scrollbar? VerticalScrollbar
    {
        get => _vBar;
        set { Unhook(); _vBar = value; Hook(); UpdateScrollbars(); }
    }

    public bool IsDragging => _dragging;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set { SetNormalizedPosition(value.X, 0); SetNormalizedPosition(value.Y, 1); }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalizedPosition(value, 1);
    }

    private Transform ViewTransform => Viewport ?? Transform;

    /// <summary>The content's rect in reference space, widened to the view where it is smaller (kept at its pivot side).</summary>
    private bool Bounds(out RectF view, out RectF content)
    {
        view = ViewTransform.WorldRect;
        content = default;
        if (Content == null) return false;
        var c = Content.WorldRect;
        float x = c.X, y = c.Y, w = c.Width, h = c.Height;
        float ex = view.Width - w, ey = view.Height - h;
        if (ex > 0) { x -= ex * Content.Pivot.X; w = view.Width; }
        if (ey > 0) { y -= ey * Content.Pivot.Y; h = view.Height; }
        content = new RectF(x, y, w, h);
        return true;
    }

    private float GetNormalized(int axis)
    {
        if (!Bounds(out var view, out var c)) return 0;
        float vMin = axis == 0 ? view.X : view.Y, cMin = axis == 0 ? c.X : c.Y;
        float vSize = axis == 0 ? view.Width : view.Height, cSize = axis == 0 ? c.Width : c.Height;
        if (cSize <= vSize + 0.001f) return vMin > cMin + 0.001f ? 1 : 0;
        return (vMin - cMin) / (cSize - vSize);
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (Content == null || !Bounds(out var view, out var c)) return;
        value = float.IsNaN(value) ? 0 : value;
        float vMin = axis == 0 ? view.X : view.Y, cMin = axis == 0 ? c.X : c.Y;
        float hidden = axis == 0 ? c.Width - view.Width : c.Height - view.Height;
        float delta = vMin - value * hidden - cMin;
        if (MathF.Abs(delta) <= 0.01f) return;
        var scale = ParentScale();
        var p = Content.LocalPosition;
        if (axis == 0) p.X += delta / scale.X; else p.Y += delta / scale.Y;
        Content.LocalPosition = p;
        AfterMove();
    }

    private Vector2 ParentScale()
    {
        var parent = Content?.Parent;
        if (parent == null) return Vector2.One;
        parent.GetFrame(out _, out var s, out _);
        return new Vector2(s.X == 0 ? 1 : s.X, s.Y == 0 ? 1 : s.Y);
    }

    /// <summary>Moves the content by a reference-space delta (y up), then keeps it in range.</summary>
    private void MoveContentTo(Vector2 anchored)
    {
        if (Content == null) return;
        if (!Horizontal) anchored.X = Content.AnchoredPosition.X;
        if (!Vertical) anchored.Y = Content.AnchoredPosition.Y;
        Content.AnchoredPosition = anchored;
        Clamp();
        AfterMove();
    }

    private void Clamp()
    {
        if (MovementType == MovementType.Unrestricted || Content == null || !Bounds(out var view, out var c)) return;
        float ox = 0, oy = 0;
        if (Horizontal) ox = Offset(view.X, view.XMax, c.X, c.XMax);
        if (Vertical) oy = Offset(view.Y, view.YMax, c.Y, c.YMax);
        if (ox == 0 && oy == 0) return;
        var s = ParentScale();
        var p = Content.LocalPosition;
        Content.LocalPosition = new Vector3(p.X + ox / s.X, p.Y + oy / s.Y, p.Z);

        static float Offset(float vMin, float vMax, float cMin, float cMax)
        {
            float minOffset = vMin - cMin, maxOffset = vMax - cMax;
            if (minOffset < -0.001f) return minOffset;
            if (maxOffset > 0.001f) return maxOffset;
            return 0;
        }
    }

    private void AfterMove()
    {
        UpdateScrollbars();
        var n = NormalizedPosition;
        if (n == _lastNormalized) return;
        bool first = float.IsNaN(_lastNormalized.X);
        _lastNormalized = n;
        if (!first) OnValueChanged.Invoke(n);
    }

    private void UpdateScrollbars()
    {
        if (Content == null || !Bounds(out var view, out var c)) return;
        if (_hBar != null)
        {
            _hBar.Size = c.Width > 0 ? Math.Clamp(view.Width / c.Width, 0, 1) : 1;
            _hBar.SetValueWithoutNotify(GetNormalized(0));
        }
        if (_vBar != null)
        {
            _vBar.Size = c.Height > 0 ? Math.Clamp(view.Height / c.Height, 0, 1) : 1;
            _vBar.SetValueWithoutNotify(GetNormalized(1));
        }
    }

    private void Hook()
    {
        if (!IsActiveAndEnabled) return;
        if (_hBar != null) _hBar.OnValueChanged.AddListener(_onHBar ??= v => SetNormalizedPosition(v, 0));
        if (_vBar != null) _vBar.OnValueChanged.AddListener(_onVBar ??= v => SetNormalizedPosition(v, 1));
    }

    private void Unhook()
    {
        if (_hBar != null && _onHBar != null) _hBar.OnValueChanged.RemoveListener(_onHBar);
        if (_vBar != null && _onVBar != null) _vBar.OnValueChanged.RemoveListener(_onVBar);
    }

    protected internal override void OnEnable() => Hook();

    protected internal override void OnDisable()
    {
        Unhook();
        _dragging = false;
    }

    protected internal override void LateStep()
    {
        // A recycling list on this object sizes the content first, and follows where clamping put it.
        var list = GetComponent<RecyclingList>();
        if (list != null && (!list.IsActiveAndEnabled || list.ScrollRect != this)) list = null;
        list?.UpdateRows(false);
        if (!_dragging) Clamp();
        AfterMove();
        list?.UpdateRows(false);
    }

    public void OnScroll(PointerEventData e)
    {
        if (!IsActiveAndEnabled || Content == null) return;
        var d = e.ScrollDelta;
        d.Y = -d.Y;
        if (Vertical && !Horizontal) { if (MathF.Abs(d.X) > MathF.Abs(d.Y)) d.Y = d.X; d.X = 0; }
        if (Horizontal && !Vertical) { if (MathF.Abs(d.Y) > MathF.Abs(d.X)) d.X = d.Y; d.Y = 0; }
        // The wheel moves the view: content goes the other way along x.
        d.X = -d.X;
        MoveContentTo(Content.AnchoredPosition + d * ScrollSensitivity);
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || !IsActiveAndEnabled || Content == null) return;
        // From where the press was, so the content stays under the finger past the drag threshold.
        _dragStartPointer = e.PressPosition;
        _dragStartContent = Content.AnchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragging || e.Button != PointerButton.Left || !IsActiveAndEnabled) return;
        var s = ParentScale();
        var moved = e.Position - _dragStartPointer;
        // Drawing space grows downwards, the rect space upwards.
        MoveContentTo(_dragStartContent + new Vector2(moved.X / s.X, -moved.Y / s.Y));
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        _dragging = false;
    }

    protected internal override void OnCopied(CopyMap map)
    {
        OnValueChanged = OnValueChanged.CopyForClone();
        _onHBar = _onVBar = null;
        _dragging = false;
        _lastNormalized = new Vector2(float.NaN, float.NaN);
    }
}
