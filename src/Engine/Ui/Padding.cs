using System.Numerics;

namespace Engine;

/// <summary>Space kept free inside a layout group's rect.</summary>
public readonly record struct Padding(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    public static Padding All(float p) => new(p, p, p, p);
}
