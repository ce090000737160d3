using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// Where the fixed-size picture sits in a window of any size: scaled uniformly to fit, centred,
/// with bars on the two remaining sides. Maps window points back into picture coordinates.
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Scale, float PictureWidth, float PictureHeight)
{
    public static Letterbox Fit(float windowWidth, float windowHeight, float pictureWidth, float pictureHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Letterbox(0, 0, 1, pictureWidth, pictureHeight);
        float scale = MathF.Min(windowWidth / pictureWidth, windowHeight / pictureHeight);
        return new Letterbox((windowWidth - pictureWidth * scale) / 2, (windowHeight - pictureHeight * scale) / 2, scale, pictureWidth, pictureHeight);
    }

    public float Width => PictureWidth * Scale;
    public float Height => PictureHeight * Scale;

    /// <summary>A window point in picture coordinates; points on the bars fall outside 0..size.</summary>
    public Vector2 ToPicture(Vector2 window) => new((window.X - X) / Scale, (window.Y - Y) / Scale);

    public Vector2 ToWindow(Vector2 picture) => new(X + picture.X * Scale, Y + picture.Y * Scale);
}
