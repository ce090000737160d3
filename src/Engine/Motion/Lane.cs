using System.Numerics;

namespace Engine;

/// <summary>
/// A lane laid out in a scene: a chain of waypoints, the active objects below the lane object in
/// hierarchy order (depth first, the lane object itself left out). Followers steer from one waypoint to
/// the next; lengths along the lane are the straight distances between consecutive waypoints.
/// </summary>
public static class Lane
{
    /// <summary>The lane's waypoints, taken once: later changes to the lane are not seen.</summary>
    public static List<Transform> Waypoints(SceneObject? lane)
    {
        var points = new List<Transform>();
        if (!SceneObject.Exists(lane)) return points;
        Collect(lane, points);
        return points;
    }

    private static void Collect(SceneObject parent, List<Transform> points)
    {
        foreach (var child in parent.Children)
        {
            if (!child.ActiveSelf) continue;
            points.Add(child.Transform);
            Collect(child, points);
        }
    }

    /// <summary>The length from waypoint <paramref name="from"/> to waypoint <paramref name="to"/>, leg by leg; 0 when the span is empty or off the lane.</summary>
    public static float Span(IReadOnlyList<Transform> path, int from, int to)
    {
        from = Math.Max(0, from);
        to = Math.Min(path.Count - 1, to);
        float length = 0;
        for (int n = from + 1; n <= to; n++) length += Vector3.Distance(path[n].WorldPosition, path[n - 1].WorldPosition);
        return length;
    }

    /// <summary>The unit vector on the ground (y = 0) that a yaw in degrees faces.</summary>
    public static Vector3 Facing(float yawDegrees)
    {
        float r = yawDegrees * MathF.PI / 180f;
        return new Vector3(MathF.Sin(r), 0, MathF.Cos(r));
    }

    /// <summary>The yaw in degrees that faces from <paramref name="from"/> towards <paramref name="to"/> on the ground.</summary>
    public static float YawTowards(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
    }

    /// <summary>
    /// A yaw turned from <paramref name="current"/> towards <paramref name="target"/> by the share
    /// <paramref name="t"/> (clamped to 0-1), the short way round.
    /// </summary>
    public static float TurnTowards(float current, float target, float t)
    {
        float delta = AngleTrigger.Wrap(target - current);
        return AngleTrigger.Wrap(current + delta * Math.Clamp(t, 0, 1));
    }

    /// <summary>
    /// One step of a follower along a lane: it moves forward along its facing by <paramref name="distance"/>,
    /// turns about the vertical towards the waypoint it approaches by the share <paramref name="turnShare"/>,
    /// and takes the next waypoint once the one approached is within <paramref name="reachDist"/> of where
    /// it stood. True when the step passed the lane's last waypoint (<paramref name="currentPoint"/> is then 0).
    /// </summary>
    public static bool Step(Transform t, IReadOnlyList<Transform> path, ref int currentPoint, float distance, float reachDist, float turnShare)
    {
        if (path.Count == 0) return true;
        if ((uint)currentPoint >= (uint)path.Count) currentPoint = 0;
        var w = path[currentPoint].WorldPosition;
        var p = t.LocalPosition;
        var e = t.LocalEulerAngles;
        var moved = p + Facing(e.Y) * distance;
        t.LocalPosition = moved;
        var flat = new Vector3(w.X, moved.Y, w.Z);
        if (Vector3.DistanceSquared(flat, moved) > 1e-8f)
            t.LocalEulerAngles = e with { Y = TurnTowards(e.Y, YawTowards(moved, flat), turnShare) };
        var here = new Vector3(w.X, p.Y, w.Z);
        if (Vector3.Distance(p, here) <= reachDist) currentPoint++;
        if (currentPoint < path.Count) return false;
        currentPoint = 0;
        return true;
    }
}
