using System.Numerics;

namespace Engine;

/// <summary>
/// A text label. With <see cref="RichText"/> on, markup (see <see cref="Engine.RichText"/>) styles
/// pieces of the text, and each piece is drawn as a segment of its own. The layout is worked out
/// once and kept until the text, a setting, the rect's size or the renderer changes.
/// </summary>
public sealed class Text : Graphic
{
    private string _content = "";
    private float _fontSize = 14;
    private FontStyle _fontStyle;
    private TextAnchor _alignment;
    private bool _richText = true;
    private HorizontalWrapMode _hOverflow;
    private VerticalWrapMode _vOverflow;
    private float _lineSpacing = 1f;
    private bool _bestFit;
    private int _minSize = 10, _maxSize = 40;
    private int _version;

    private ValueList<RichTextSpan> _spans = new();
    private int _spansVersion = -1;
    private string? _plain;
    private int _plainVersion = -1;
    private TextLayout _layout = new();
    private int _layoutVersion = -1;
    private float _layoutWidth, _layoutHeight;
    private IRenderer? _layoutRenderer;

    public Text() => Color = new Color(0.196f, 0.196f, 0.196f);

    /// <summary>The text, markup included.</summary>
    public string Content { get => _content; set => Set(ref _content, value ?? ""); }
    public float FontSize { get => _fontSize; set => Set(ref _fontSize, value); }
    public FontStyle FontStyle { get => _fontStyle; set => Set(ref _fontStyle, value); }
    public TextAnchor Alignment { get => _alignment; set => Set(ref _alignment, value); }
    public bool RichText { get => _richText; set => Set(ref _richText, value); }
    public HorizontalWrapMode HorizontalOverflow { get => _hOverflow; set => Set(ref _hOverflow, value); }
    public VerticalWrapMode VerticalOverflow { get => _vOverflow; set => Set(ref _vOverflow, value); }
    public float LineSpacing { get => _lineSpacing; set => Set(ref _lineSpacing, value); }
    /// <summary>Picks the largest whole font size in [<see cref="MinSize"/>, <see cref="MaxSize"/>] that fits the rect.</summary>
    public bool BestFit { get => _bestFit; set => Set(ref _bestFit, value); }
    public int MinSize { get => _minSize; set => Set(ref _minSize, value); }
    public int MaxSize { get => _maxSize; set => Set(ref _maxSize, value); }

    /// <summary>The text as it reads on screen: markup removed when rich text is on.</summary>
    public string PlainText
    {
        get
        {
            if (!_richText) return _content;
            if (_plainVersion != _version)
            {
                _plain = Engine.RichText.StripTags(_content);
                _plainVersion = _version;
            }
            return _plain!;
        }
    }

    /// <summary>The styled pieces of the text (one piece when rich text is off).</summary>
    public IReadOnlyList<RichTextSpan> Spans
    {
        get
        {
            EnsureSpans();
            return _spans;
        }
    }

    /// <summary>The font size the last layout used (differs from <see cref="FontSize"/> under best fit).</summary>
    public float ResolvedFontSize => _layoutVersion >= 0 ? _layout.FontSize : _fontSize;

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _version++;
    }

    private void EnsureSpans()
    {
        if (_spansVersion == _version) return;
        if (_richText) Engine.RichText.Parse(_content, _spans);
        else
        {
            _spans.Clear();
            if (_content.Length > 0) _spans.Add(new RichTextSpan(0, _content.Length, FontStyle.Normal, null, null));
        }
        _spansVersion = _version;
    }

    internal TextLayout EnsureLayout(IRenderer r, float width, float height)
    {
        if (_layoutVersion == _version && _layoutRenderer == r && _layoutWidth == width && _layoutHeight == height) return _layout;
        EnsureSpans();
        _layout.Build(_content, _spans, r, this, width, height);
        _layoutVersion = _version;
        _layoutRenderer = r;
        _layoutWidth = width;
        _layoutHeight = height;
        return _layout;
    }

    private TextLayout? _measure;
    private int _measureVersion = -1;
    private float _measureWidth;
    private IRenderer? _measureRenderer;
    private Vector2 _preferred;

    /// <summary>The size the text needs: its widest line unwrapped, and its height wrapped at <paramref name="width"/>.</summary>
    public Vector2 PreferredSize(IRenderer r, float width)
    {
        if (_measureVersion == _version && _measureRenderer == r && _measureWidth == width) return _preferred;
        EnsureSpans();
        _measure ??= new TextLayout();
        _measure.Build(_content, _spans, r, this, float.MaxValue, float.MaxValue, measuring: true, noWrap: true);
        float w = _measure.ContentWidth;
        _measure.Build(_content, _spans, r, this, width, float.MaxValue, measuring: true);
        _preferred = new Vector2(w, _measure.ContentHeight);
        _measureVersion = _version;
        _measureRenderer = r;
        _measureWidth = width;
        return _preferred;
    }

    /// <summary>
    /// The x of the caret before character <paramref name="index"/> of a one-line text, relative to
    /// the rect's left edge, by the last layout.
    /// </summary>
    internal float CaretX(int index)
    {
        var r = _layoutRenderer;
        if (r == null || _layoutVersion != _version) return 0;
        var runs = _layout.Runs;
        if (runs.Count == 0)
        {
            int a = (int)_alignment % 3;
            return _layoutWidth * a * 0.5f;
        }
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (index <= run.Start + run.Length || i == runs.Count - 1)
            {
                int n = Math.Clamp(index - run.Start, 0, run.Length);
                return run.X + r.MeasureText(_content.AsSpan(run.Start, n), run.Size, run.Style).X;
            }
        }
        return 0;
    }

    /// <summary>The character index nearest to an x relative to the rect's left edge, on a one-line text.</summary>
    internal int IndexAtX(float x)
    {
        if (_layoutRenderer == null || _layoutVersion != _version || _content.Length == 0) return 0;
        int best = 0;
        float bestDist = float.MaxValue;
        for (int i = 0; i <= _content.Length; i++)
        {
            float d = MathF.Abs(CaretX(i) - x);
            if (d < bestDist) { bestDist = d; best = i; }
        }
        return best;
    }

    protected internal override void OnDraw(in UiDrawContext ctx)
    {
        if (_content.Length == 0) return;
        var baseColor = DrawColor(ctx);
        var layout = EnsureLayout(ctx.Renderer, ctx.Rect.Width, ctx.Rect.Height);
        var runs = layout.Runs;
        var origin = ctx.Rect.Min;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var c = baseColor;
            if (run.Color is { } tagColor) c = DrawColor(tagColor with { A = tagColor.A * Color.A }, ctx);
            if (c.A <= 0f) continue;
            ctx.Renderer.Text(_content.AsSpan(run.Start, run.Length), origin + new Vector2(run.X, run.Y), run.Size, c, run.Style);
        }
    }

    protected internal override void OnCopied(CopyMap map)
    {
        _spans = new ValueList<RichTextSpan>();
        _spansVersion = -1;
        _layout = new TextLayout();
        _layoutVersion = -1;
        _layoutRenderer = null;
        _measure = null;
        _measureVersion = -1;
    }
}
