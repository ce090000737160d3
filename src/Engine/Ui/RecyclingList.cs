namespace Engine;

/// <summary>
/// A vertical list of <see cref="ItemCount"/> rows of one height inside a scroll view, of which only
/// the rows in view exist: copies of <see cref="RowTemplate"/> (kept hidden) are made as the view
/// needs them and moved to other items as it scrolls. A row is bound when it comes to show an
/// item: <see cref="BindRow"/> is called, and every <see cref="IRecyclingRow"/> on the row hears
/// <see cref="IRecyclingRow.OnUpdateItem"/>. <see cref="Refresh"/> binds every shown row again at once.
/// The content's height is set to hold all items.
/// </summary>
public sealed class RecyclingList : UiBehaviour
{
    private readonly List<SceneObject> _rows = new();
    private List<int> _rowIndex = new();
    private int _count;
    private bool _dirty = true;

    public RecyclingList() : base(UiRole.None) { }

    public ScrollRect? ScrollRect { get; set; }
    public SceneObject? RowTemplate { get; set; }
    /// <summary>Height of a row; the template's height when 0.</summary>
    public float RowHeight { get; set; }
    public float Spacing { get; set; }
    public float PaddingTop { get; set; }
    public float PaddingBottom { get; set; }

    /// <summary>Called with the row object and the index of the item it now shows.</summary>
    public Action<SceneObject, int>? BindRow { get; set; }

    public int ItemCount
    {
        get => _count;
        set
        {
            value = Math.Max(0, value);
            if (_count == value) return;
            _count = value;
            _dirty = true;
        }
    }

    /// <summary>The row objects made so far (shown or waiting).</summary>
    public IReadOnlyList<SceneObject> Rows => _rows;

    /// <summary>The item a row shows, -1 when it shows none.</summary>
    public int IndexOfRow(SceneObject row)
    {
        int i = _rows.IndexOf(row);
        return i < 0 ? -1 : _rowIndex[i];
    }

    /// <summary>The row showing an item, if it is in view.</summary>
    public SceneObject? RowOf(int index)
    {
        for (int i = 0; i < _rows.Count; i++) if (_rowIndex[i] == index) return _rows[i];
        return null;
    }

    public int FirstVisibleIndex { get; private set; }
    public int VisibleCount { get; private set; }

    /// <summary>Lays the rows out now and binds every shown row again.</summary>
    public void Refresh() => UpdateRows(true);

    /// <summary>Scrolls so that an item's row is at the top of the view (as far as the content allows).</summary>
    public void ScrollToIndex(int index)
    {
        var content = ScrollRect?.Content;
        if (content == null) return;
        index = Math.Clamp(index, 0, Math.Max(0, _count - 1));
        var p = content.AnchoredPosition;
        content.AnchoredPosition = p with { Y = PaddingTop + index * Stride };
        UpdateRows(false);
    }

    private float RowHeightNow => RowHeight > 0 ? RowHeight : RowTemplate?.Transform.SizeDelta.Y ?? 0;
    private float Stride => MathF.Max(1f, RowHeightNow + Spacing);

    protected internal override void Wake() => ScrollRect ??= GetComponent<ScrollRect>();

    protected internal override void LateStep()
    {
        // A scroll rect on the same object runs the list itself, around its clamping.
        var sr = ScrollRect;
        if (sr != null && sr.SceneObjectOrNull == SceneObjectOrNull && sr.IsActiveAndEnabled) return;
        UpdateRows(false);
    }

    internal void UpdateRows(bool force)
    {
        var scroll = ScrollRect;
        var content = scroll?.Content;
        if (content == null || RowTemplate == null || RowTemplate.IsDestroyed) return;
        if (RowTemplate.ActiveSelf) RowTemplate.SetActive(false);
        var viewT = scroll!.Viewport ?? scroll.Transform;

        float rowH = RowHeightNow, stride = Stride;
        float total = PaddingTop + PaddingBottom + _count * rowH + Math.Max(0, _count - 1) * Spacing;
        viewT.GetFrame(out var viewLocal, out var viewScale, out var viewOffset);
        float span = content.AnchorMax.Y - content.AnchorMin.Y;
        var sd = content.SizeDelta;
        float wanted = total - viewLocal.Height * span;
        if (sd.Y != wanted) content.SizeDelta = sd with { Y = wanted };

        content.GetFrame(out var cLocal, out var cScale, out var cOffset);
        var cWorld = Transform.MapRect(cLocal, cScale, cOffset);
        var vWorld = Transform.MapRect(viewLocal, viewScale, viewOffset);
        float sy = cScale.Y == 0 ? 1 : MathF.Abs(cScale.Y);
        float offset = MathF.Max(0, (cWorld.YMax - vWorld.YMax) / sy);
        float viewH = vWorld.Height / sy;

        int first = _count == 0 ? 0 : Math.Clamp((int)MathF.Floor((offset - PaddingTop) / stride), 0, _count - 1);
        int capacity = (int)MathF.Ceiling(viewH / stride) + 1;
        int last = Math.Min(_count - 1, first + capacity - 1);
        int needed = _count == 0 ? 0 : last - first + 1;
        if (!force && !_dirty && first == FirstVisibleIndex && needed == VisibleCount) return;
        _dirty = false;
        FirstVisibleIndex = first;
        VisibleCount = needed;

        // Rows already showing an item still in view keep it; the others are free.
        for (int i = 0; i < _rows.Count; i++)
            if (_rowIndex[i] < first || _rowIndex[i] > last) _rowIndex[i] = -1;
        for (int idx = first; idx <= last; idx++)
        {
            int row = _rowIndex.IndexOf(idx);
            bool fresh = row < 0;
            if (fresh)
            {
                row = _rowIndex.IndexOf(-1);
                if (row < 0)
                {
                    var copy = SceneObject.Instantiate(RowTemplate, content.SceneObject);
                    _rows.Add(copy);
                    _rowIndex.Add(-1);
                    row = _rows.Count - 1;
                }
                _rowIndex[row] = idx;
            }
            var o = _rows[row];
            var t = o.Transform;
            t.AnchorMin = t.AnchorMin with { Y = 1 };
            t.AnchorMax = t.AnchorMax with { Y = 1 };
            t.Pivot = t.Pivot with { Y = 1 };
            t.AnchoredPosition = t.AnchoredPosition with { Y = -(PaddingTop + idx * stride) };
            t.SizeDelta = t.SizeDelta with { Y = rowH };
            if (!o.ActiveSelf) o.SetActive(true);
            if (fresh || force) Bind(o, idx);
        }
        for (int i = 0; i < _rows.Count; i++)
            if (_rowIndex[i] < 0 && _rows[i].ActiveSelf) _rows[i].SetActive(false);
    }

    private void Bind(SceneObject row, int index)
    {
        try { BindRow?.Invoke(row, index); }
        catch (Exception e) { World.ReportError(this, "BindRow", e); }
        var comps = row._components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not IRecyclingRow r) continue;
            try { r.OnUpdateItem(index); }
            catch (Exception e) { World.ReportError(comps[i], "OnUpdateItem", e); }
        }
    }

    protected internal override void OnCopied(CopyMap map)
    {
        // A copied list makes its own rows.
        _rowIndex = new List<int>();
        foreach (var _ in _rows) _rowIndex.Add(-1);
        _dirty = true;
    }
}
