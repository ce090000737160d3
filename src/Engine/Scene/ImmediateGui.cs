namespace Engine;

/// <summary>The immediate drawing pass: labels and boxes in the top-left, y-down reference space, and this frame's keys.</summary>
public sealed class ImmediateGui
{
    private World? _world;
    public IRenderer Renderer { get; private set; } = null!;

    internal void Begin(World world, IRenderer renderer)
    {
        _world = world;
        Renderer = renderer;
    }

    public float FontSize { get; set; } = 16;
    public Color TextColor { get; set; } = Color.White;

    public void Label(RectF rect, string text)
    {
        Renderer.PushClip(rect);
        Renderer.Text(text, rect.Min, FontSize, TextColor);
        Renderer.PopClip();
    }

    public void Box(RectF rect, Color color) => Renderer.FillRect(rect, color);

    /// <summary>A key that went down this frame, as the immediate pass's key events report it.</summary>
    public bool KeyDown(Key key) => _world?.Input.GetKeyDown(key) == true;
}
