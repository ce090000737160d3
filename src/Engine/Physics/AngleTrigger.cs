namespace Engine;

/// <summary>
/// The stand-in for a trigger area that things sweep through on a circle: entering the area is the
/// object's angle about the centre crossing the area's angle between one frame and the next. Angles
/// are degrees; a step is taken the short way round, so a sweep must turn less than half a circle a frame.
/// </summary>
public static class AngleTrigger
{
    /// <summary>Whether going from <paramref name="from"/> to <paramref name="to"/> passes <paramref name="at"/> (landing on it counts, leaving it does not).</summary>
    public static bool Crossed(float from, float to, float at)
    {
        float step = Wrap(to - from);
        if (step == 0) return false;
        float offset = Wrap(at - from);
        return step > 0 ? offset > 0 && offset <= step : offset < 0 && offset >= step;
    }

    /// <summary>An angle brought into (-180, 180].</summary>
    public static float Wrap(float degrees)
    {
        float a = degrees % 360f;
        if (a > 180f) a -= 360f;
        else if (a <= -180f) a += 360f;
        return a;
    }

    /// <summary>The angle of a point about a centre in the horizontal plane, measured from +z towards +x.</summary>
    public static float AngleAbout(System.Numerics.Vector3 centre, System.Numerics.Vector3 point) =>
        MathF.Atan2(point.X - centre.X, point.Z - centre.Z) * 180f / MathF.PI;
}
