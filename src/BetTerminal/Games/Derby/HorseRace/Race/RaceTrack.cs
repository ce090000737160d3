using System.Numerics;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The oval the race is run on: two straights joined by two half turns about centres on the x axis. The
/// home straight runs towards +x at the near side (negative z); the gate and the finish stand on it. Ten
/// lanes side by side, lane 0 nearest the inner rail; each lane's waypoints mark the five segments (first
/// stretch 0-1, first turn 1-34, second stretch 34-35, second turn 35-65, last stretch 65-66) and run on
/// past the finish for the pull-up.
/// </summary>
public static class RaceTrack
{
    public const float TurnX = 110, GateX = -94, FinishX = 78;
    public const float FirstLane = 40, LaneWidth = 1.6f;
    public const float InnerRail = FirstLane - 1.4f, OuterRail = FirstLane + 9 * LaneWidth + 1.8f;
    public const int FirstTurnLegs = 33, SecondTurnLegs = 30;

    public static float LaneRadius(int lane) => FirstLane + lane * LaneWidth;

    /// <summary>A point of the oval at radius <paramref name="r"/>: on a turn at angle <paramref name="phi"/> about its centre.</summary>
    public static Vector3 OnTurn(float centreX, float r, float phi) => new(centreX + r * MathF.Cos(phi), 0, r * MathF.Sin(phi));

    /// <summary>The waypoints of a horse's lane at radius <paramref name="r"/>: 67 to the finish, then the pull-up.</summary>
    public static List<Vector3> HorseLane(float r)
    {
        var p = new List<Vector3> { new(GateX, 0, -r) };
        AddTurns(p, r);
        p.Add(new Vector3(FinishX, 0, -r));
        p.Add(new Vector3(TurnX - 4, 0, -r));
        for (int k = 1; k <= 8; k++) p.Add(OnTurn(TurnX, r, -MathF.PI / 2 + MathF.PI * k / FirstTurnLegs));
        return p;
    }

    /// <summary>The rig's lane: one lap from the gate round to the gate again.</summary>
    public static List<Vector3> RigLane(float r)
    {
        var p = new List<Vector3> { new(GateX, 0, -r) };
        AddTurns(p, r);
        p.Add(new Vector3(GateX, 0, -r));
        return p;
    }

    private static void AddTurns(List<Vector3> p, float r)
    {
        for (int k = 0; k <= FirstTurnLegs; k++) p.Add(OnTurn(TurnX, r, -MathF.PI / 2 + MathF.PI * k / FirstTurnLegs));
        for (int k = 0; k <= SecondTurnLegs; k++) p.Add(OnTurn(-TurnX, r, MathF.PI / 2 + MathF.PI * k / SecondTurnLegs));
    }

    /// <summary>A lane object whose children are the waypoints.</summary>
    public static SceneObject Build(SceneObject parent, string name, IReadOnlyList<Vector3> points)
    {
        var lane = new SceneObject(name, parent);
        for (int i = 0; i < points.Count; i++)
            new SceneObject("Waypoint" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), lane).Transform.LocalPosition = points[i];
        return lane;
    }

    /// <summary>The distance along a lane's waypoints from its start to waypoint <paramref name="to"/>.</summary>
    public static float To(IReadOnlyList<Vector3> points, int to)
    {
        float d = 0;
        for (int i = 1; i <= to && i < points.Count; i++) d += Vector3.Distance(points[i], points[i - 1]);
        return d;
    }
}
