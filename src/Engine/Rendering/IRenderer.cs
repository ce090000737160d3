using System.Numerics;

namespace Engine;

[Flags]
public enum FontStyle { Normal = 0, Bold = 1, Italic = 2, Mono = 4 }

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

/// <summary>A camera for 3D views: position, target, up, vertical field of view in degrees.</summary>
public sealed record Camera3D(Vector3 Position, Vector3 Target, Vector3 Up, float FieldOfView);

public enum MeshKind { Cube, Sphere, Cylinder, Plane, Custom }

/// <summary>
/// One mesh placed in a 3D view: a unit shape of <see cref="MeshKind"/>, or a mesh built in code
/// (<see cref="MeshKind.Custom"/>, its vertex colours multiplied by <see cref="Color"/>). The mesh's
/// version is taken with it, so a frame whose mesh changed is not mistaken for the one before.
/// </summary>
public readonly record struct MeshDraw(MeshKind Kind, Matrix4x4 World, Color Color)
{
    public Mesh? Mesh { get; init; }
    public int MeshVersion { get; init; }

    public static MeshDraw Of(Mesh mesh, Matrix4x4 world, Color tint) =>
        new(MeshKind.Custom, world, tint) { Mesh = mesh, MeshVersion = mesh.Version };
}
