/*
 * Turns a time share into an eased share with one stateless formula per curve; Tween.Eased calls
 * it after any yoyo reversal.
 */
namespace Engine;

public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>The eased share of the way at time share <paramref name="t"/> (0..1); 0 and 1 map to 0 and 1 exactly.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Constants at both ends keep rounding in the curve formulas out of the exact 0 and 1.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1 - (1 - t) * (1 - t);
            // The halves meet at 0.5: t = 0.25 gives 0.125, t = 0.75 gives 0.875.
            case Ease.InOutQuad: return t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { float u = 1 - t; return 1 - u * u * u; }
            case Ease.InOutCubic: return t < 0.5f ? 4 * t * t * t : 1 - 4 * (1 - t) * (1 - t) * (1 - t);
            case Ease.InSine: return 1 - MathF.Cos(t * MathF.PI / 2);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            // Dips below 0 first: t = 0.5 gives about -0.088.
            case Ease.InBack: return (BackOvershoot + 1) * t * t * t - BackOvershoot * t * t;
            // Mirrors InBack, overshooting 1: t = 0.5 gives about 1.088.
            case Ease.OutBack: { float u = t - 1; return 1 + (BackOvershoot + 1) * u * u * u + BackOvershoot * u * u; }
            default: return t;
        }
    }
}
