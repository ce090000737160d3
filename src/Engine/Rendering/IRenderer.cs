using System.Numerics;

namespace Engine;

/// <summary>
/// What components draw through. Coordinates are the 1280x720 reference space with the origin at
/// the top-left and y growing downwards; the backend scales the whole picture to its window.
/// </summary>
public interface IRenderer
{
    void FillRect(RectF rect, Color color);
    void FillRoundedRect(RectF rect, float radius, Color color);
    void StrokeRect(RectF rect, float thickness, Color color);
    void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color);
    void FillCircle(Vector2 center, float radius, Color color);
    void StrokeCircle(Vector2 center, float radius, float thickness, Color color);
    /// <summary>A filled ring sector between two radii, angles in degrees clockwise from +x.</summary>
    void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startDeg, float endDeg, Color color);
    /// <summary>A convex polygon, points in order.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);
    void Line(Vector2 from, Vector2 to, float thickness, Color color);
    /// <summary>One line of text with its top-left corner at <paramref name="position"/>.</summary>
    void Text(ReadOnlySpan<char> text, Vector2 position, float size, Color color, FontStyle style = FontStyle.Normal);
    Vector2 MeasureText(ReadOnlySpan<char> text, float size, FontStyle style = FontStyle.Normal);
    /// <summary>Draws part of a texture into a rectangle, rotated about the rectangle's centre.</summary>
    void Texture(Texture2D texture, RectF source, RectF destination, Color tint, float rotationDeg = 0);
    void PushClip(RectF rect);
    void PopClip();
    /// <summary>Draws a 3D scene view into a rectangle of the picture.</summary>
    void View3D(RectF viewport, Camera3D camera, IReadOnlyList<MeshDraw> meshes);
}
