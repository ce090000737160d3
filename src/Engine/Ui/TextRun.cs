namespace Engine;

/// <summary>One piece of a laid-out label: a stretch of the text in one style, placed relative to the rect's top-left.</summary>
internal struct TextRun
{
    public int Start, Length, Span;
    public float X, Y, Width, Height, Size;
    public FontStyle Style;
    public Color? Color;
    public bool Space;
}
