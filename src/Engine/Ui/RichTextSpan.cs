using System.Globalization;

namespace Engine;

/// <summary>A stretch of a label's text in one style; indices point into the text with its tags.</summary>
public readonly record struct RichTextSpan(int Start, int Length, FontStyle Style, Color? Color, float? Size);
