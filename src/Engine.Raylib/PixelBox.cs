namespace Engine.Raylib;

/// <summary>A rectangle of whole pixels, as the GL's scissor takes it: from (X0, Y0) up to, not including, (X1, Y1).</summary>
internal readonly record struct PixelBox(int X0, int Y0, int X1, int Y1)
{
    /// <summary>The pixels a rectangle touches, its edges rounded outwards.</summary>
    public static PixelBox Of(RectF r)
    {
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.XMax), y1 = (int)MathF.Ceiling(r.YMax);
        return new PixelBox(x0, y0, Math.Max(x0, x1), Math.Max(y0, y1));
    }

    /// <summary>Whether every pixel a shape within <paramref name="b"/> can colour lies in the box.</summary>
    public bool Holds(RectF b) => b.X >= X0 && b.Y >= Y0 && b.XMax <= X1 && b.YMax <= Y1;

    /// <summary>Whether a shape within <paramref name="b"/> can colour a pixel of the box.</summary>
    public bool Meets(RectF b) => b.X < X1 && b.XMax > X0 && b.Y < Y1 && b.YMax > Y0;
}
