/*
 * Supplies the blend delegates that tweens use to turn an eased share into a value.
 */
using System.Numerics;

namespace Engine;

internal static class Lerp
{
    /// <summary>
    /// Unclamped, so Back eases overshoot: 0 to 10 at share 1.088 gives 10.88.
    /// </summary>
    public static readonly Func<float, float, float, float> Float = static (a, b, t) => a + (b - a) * t;
    public static readonly Func<Vector2, Vector2, float, Vector2> Vec2 = static (a, b, t) => a + (b - a) * t;
    public static readonly Func<Vector3, Vector3, float, Vector3> Vec3 = static (a, b, t) => a + (b - a) * t;
    public static readonly Func<Color, Color, float, Color> Colour = static (a, b, t) => Color.Lerp(a, b, t);
}
