using System.Numerics;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// The shape of a throw, as a share s (0 to 1) of its length: the ball runs round the track against
/// the wheel, slows, falls across the apron, bounces over the number ring and frets, and settles at
/// the pocket ring. Angles come from a cubic with the given start and end speeds, so the ball leaves
/// at speed and ends moving as the pocket does.
/// </summary>
public static class BallFlight
{
    /// <summary>The angle turned at s: from 0 to <paramref name="total"/>, with speeds (degrees per whole throw) at both ends.</summary>
    public static float Angle(float s, float total, float startSpeed, float endSpeed)
    {
        s = Math.Clamp(s, 0, 1);
        float s2 = s * s, s3 = s2 * s;
        float h10 = s3 - 2 * s2 + s, h01 = -2 * s3 + 3 * s2, h11 = s3 - s2;
        return h10 * startSpeed + h01 * total + h11 * endSpeed;
    }

    /// <summary>The ball's distance from the axis at s.</summary>
    public static float Radius(float s)
    {
        const float Track = WheelMeshes.TrackRadius - 0.01f;
        if (s < 0.5f) return Track;
        if (s < 0.68f) return Lerp(Track, WheelMeshes.RotorRadius - 0.02f, Smooth((s - 0.5f) / 0.18f));
        if (s < 0.9f) return Lerp(WheelMeshes.RotorRadius - 0.02f, WheelMeshes.PocketRadius, Smooth((s - 0.68f) / 0.22f));
        return WheelMeshes.PocketRadius;
    }

    /// <summary>The ball's height at s: on the surface below it, with bounces that die away.</summary>
    public static float Height(float s)
    {
        float r = Radius(s);
        float y = WheelMeshes.SurfaceHeight(r) + WheelMeshes.BallRadius;
        if (s >= 0.66f && s < 0.92f)
        {
            float u = (s - 0.66f) / 0.26f;
            y += 0.07f * MathF.Abs(MathF.Sin(3 * MathF.PI * u)) * (1 - u);
        }
        return y;
    }

    /// <summary>The weight (0 to 1) of the steer towards the pocket: none while the ball runs free on the track.</summary>
    public static float Steer(float s) => Smooth((s - 0.45f) / 0.5f);

    public static Vector3 Position(float angle, float s)
    {
        float a = angle * MathF.PI / 180f;
        float r = Radius(s);
        return new Vector3(MathF.Sin(a) * r, Height(s), MathF.Cos(a) * r);
    }

    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
