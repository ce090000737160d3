using System.Numerics;

namespace Engine;

/// <summary>
/// Remembers the commands of the last frame so that tests can ask what was drawn where. On its own
/// it draws nothing; given an inner renderer (a real window's) it passes every command on and
/// measures text with that renderer's fonts. Recording is off by default (benchmarks and long runs
/// pay nothing for it).
/// </summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly List<DrawCommand> _commands = new();
    private readonly Stack<RectF> _clips = new();
    private readonly IRenderer? _innerRenderer;
    // Null while the inner renderer is bypassed (commands whose picture was kept from before).
    private IRenderer? _inner;

    public RecordingRenderer() { }

    /// <summary>Records what is drawn through it and draws it with <paramref name="inner"/>.</summary>
    public RecordingRenderer(IRenderer inner)
    {
        _inner = _innerRenderer = inner;
        Record = true;
    }

    /// <summary>When false, commands are recorded but not passed on to the inner renderer (they are on the picture already).</summary>
    public bool PassOn
    {
        get => _inner != null;
        set => _inner = value ? _innerRenderer : null;
    }

    /// <summary>When false, commands are counted but not kept.</summary>
    public bool Record { get; set; }
    public int CommandCount { get; private set; }
    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>Width of one character per unit of font size, for measuring without a font.</summary>
    public float CharWidthFactor { get; set; } = 0.55f;

    public void BeginFrame()
    {
        _commands.Clear();
        _clips.Clear();
        CommandCount = 0;
    }

    public IEnumerable<string> DrawnTexts => _commands.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!);

    public bool WasDrawn(string text) => _commands.Any(c => c.Kind == DrawKind.Text && c.Text!.Contains(text, StringComparison.Ordinal));

    private RectF Clip(RectF r) => _clips.Count == 0 ? r : r.Intersect(_clips.Peek());

    private void Add(DrawKind kind, RectF bounds, Color color, string? text = null, float size = 0)
    {
        CommandCount++;
        if (Record) _commands.Add(new DrawCommand(kind, Clip(bounds), color, text, size));
    }

    public void FillRect(RectF rect, Color color)
    {
        _inner?.FillRect(rect, color);
        Add(DrawKind.Rect, rect, color);
    }

    public void FillRoundedRect(RectF rect, float radius, Color color)
    {
        _inner?.FillRoundedRect(rect, radius, color);
        Add(DrawKind.RoundedRect, rect, color);
    }

    public void StrokeRect(RectF rect, float thickness, Color color)
    {
        _inner?.StrokeRect(rect, thickness, color);
        Add(DrawKind.StrokeRect, rect, color);
    }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color)
    {
        _inner?.StrokeRoundedRect(rect, radius, thickness, color);
        Add(DrawKind.StrokeRoundedRect, rect, color);
    }

    public void FillCircle(Vector2 c, float r, Color color)
    {
        _inner?.FillCircle(c, r, color);
        Add(DrawKind.Circle, new RectF(c.X - r, c.Y - r, 2 * r, 2 * r), color);
    }

    public void StrokeCircle(Vector2 c, float r, float thickness, Color color)
    {
        _inner?.StrokeCircle(c, r, thickness, color);
        Add(DrawKind.StrokeCircle, new RectF(c.X - r, c.Y - r, 2 * r, 2 * r), color);
    }

    public void FillRingSector(Vector2 c, float inner, float outer, float startDeg, float endDeg, Color color)
    {
        _inner?.FillRingSector(c, inner, outer, startDeg, endDeg, color);
        Add(DrawKind.RingSector, new RectF(c.X - outer, c.Y - outer, 2 * outer, 2 * outer), color);
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        _inner?.FillPolygon(points, color);
        if (points.Length == 0) return;
        Vector2 min = points[0], max = points[0];
        foreach (var p in points) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        Add(DrawKind.Polygon, RectF.FromMinMax(min, max), color);
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        _inner?.Line(from, to, thickness, color);
        Add(DrawKind.Line, RectF.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to)), color);
    }

    public void Text(ReadOnlySpan<char> text, Vector2 position, float size, Color color, FontStyle style = FontStyle.Normal)
    {
        _inner?.Text(text, position, size, color, style);
        CommandCount++;
        if (!Record) return;
        var m = MeasureText(text, size, style);
        _commands.Add(new DrawCommand(DrawKind.Text, Clip(new RectF(position.X, position.Y, m.X, m.Y)), color, text.ToString(), size));
    }

    public Vector2 MeasureText(ReadOnlySpan<char> text, float size, FontStyle style = FontStyle.Normal) =>
        _inner?.MeasureText(text, size, style) ?? new(text.Length * size * CharWidthFactor, size);

    public void Texture(Texture2D texture, RectF source, RectF destination, Color tint, float rotationDeg = 0)
    {
        _inner?.Texture(texture, source, destination, tint, rotationDeg);
        Add(DrawKind.Texture, destination, tint, texture.Name);
    }

    public void PushClip(RectF rect)
    {
        _inner?.PushClip(rect);
        _clips.Push(_clips.Count == 0 ? rect : rect.Intersect(_clips.Peek()));
    }

    public void PopClip()
    {
        _inner?.PopClip();
        if (_clips.Count > 0) _clips.Pop();
    }

    public void View3D(RectF viewport, Camera3D camera, IReadOnlyList<MeshDraw> meshes)
    {
        _inner?.View3D(viewport, camera, meshes);
        Add(DrawKind.View3D, viewport, Color.White);
    }
}
