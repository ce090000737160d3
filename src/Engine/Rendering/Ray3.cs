using System.Numerics;

namespace Engine;

/// <summary>A ray in world space; <see cref="Direction"/> has length 1.</summary>
public readonly record struct Ray3(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the horizontal plane at <paramref name="y"/>, if it does ahead of its origin.</summary>
    public bool HitPlaneY(float y, out Vector3 point)
    {
        point = default;
        if (MathF.Abs(Direction.Y) < 1e-6f) return false;
        float t = (y - Origin.Y) / Direction.Y;
        if (t < 0) return false;
        point = At(t);
        return true;
    }
}
