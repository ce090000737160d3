using System.Numerics;
using Engine;
using D = BetTerminal.Ui.Theme.Derby;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The racecourse built in code: the grass, the dirt oval between its white rails, the finish line and
/// post, the grandstand with its crowd along the home straight, and the starting gate's frame.
/// </summary>
public static class TrackMeshes
{
    private const int TurnSteps = 36;

    /// <summary>The ground: grass all round and the infield a shade darker.</summary>
    public static Mesh Ground()
    {
        var b = new MeshBuilder();
        Quad(b, -420, -320, 420, 320, -0.02f, D.Grass);
        Band(b, 0, RaceTrack.InnerRail - 0.2f, 0.005f, D.GrassDark);
        return b.Build("Ground");
    }

    /// <summary>The dirt between the rails, with the finish line across it.</summary>
    public static Mesh Dirt()
    {
        var b = new MeshBuilder();
        Band(b, RaceTrack.InnerRail, RaceTrack.OuterRail, 0.01f, D.Dirt);
        // The rail side of the track is worn darker by the running.
        Band(b, RaceTrack.InnerRail + 0.5f, RaceTrack.InnerRail + 4.5f, 0.015f, D.DirtDark);
        float z0 = -RaceTrack.OuterRail, z1 = -RaceTrack.InnerRail;
        Quad(b, RaceTrack.FinishX - 0.25f, z0, RaceTrack.FinishX + 0.25f, z1, 0.03f, D.Rail);
        return b.Build("Dirt");
    }

    /// <summary>The inner and outer rails: posts and a top bar all round.</summary>
    public static Mesh Rails()
    {
        var b = new MeshBuilder();
        foreach (float r in new[] { RaceTrack.InnerRail - 0.2f, RaceTrack.OuterRail + 0.2f })
        {
            var ring = Ring(r);
            for (int i = 1; i < ring.Count; i++)
            {
                var a = ring[i - 1];
                var c = ring[i];
                var mid = (a + c) / 2;
                float len = Vector3.Distance(a, c);
                float yaw = Lane.YawTowards(a, c);
                b.Box(mid + new Vector3(0, 1.05f, 0), new Vector3(0.1f, 0.1f, len), yaw, D.Rail);
                b.Box(a + new Vector3(0, 0.52f, 0), new Vector3(0.1f, 1.05f, 0.1f), 0, D.Rail);
            }
        }
        // The finish post, red and white, on the far side of the line from the stand.
        for (int k = 0; k < 6; k++)
            b.Box(new Vector3(RaceTrack.FinishX, 0.5f + k, -RaceTrack.InnerRail + 0.6f), new Vector3(0.3f, 1, 0.3f), 0, k % 2 == 0 ? D.FinishPost : D.Rail);
        b.Box(new Vector3(RaceTrack.FinishX, 6.2f, -RaceTrack.InnerRail + 0.6f), new Vector3(1.4f, 0.9f, 0.2f), 0, D.FinishPost);
        return b.Build("Rails");
    }

    /// <summary>The grandstand along the home straight, its tiers full of people, under a red roof.</summary>
    public static Mesh Stand()
    {
        var b = new MeshBuilder();
        float front = -RaceTrack.OuterRail - 8;
        for (int tier = 0; tier < 6; tier++)
        {
            float z = front - tier * 2.2f, y = 0.6f + tier * 1.4f;
            b.Box(new Vector3(0, y / 2, z - 1.1f), new Vector3(250, y, 2.2f), 0, D.Stand);
            var rng = new Random(17 + tier);
            for (int x = -122; x < 122; x += 2)
            {
                var shade = Color.Lerp(D.Crowd, D.JerseyColours[rng.Next(10)], 0.35f + 0.3f * (float)rng.NextDouble());
                b.Box(new Vector3(x + (float)rng.NextDouble(), y + 0.45f, z - 1f), new Vector3(0.8f, 0.9f, 0.6f), 0, shade);
            }
        }
        float back = front - 6 * 2.2f;
        b.Box(new Vector3(0, 6, back - 0.5f), new Vector3(252, 12, 1), 0, D.Stand);
        b.Box(new Vector3(0, 12.3f, (front + back) / 2), new Vector3(256, 0.6f, front - back + 4), 0, D.Roof);
        for (int x = -120; x <= 120; x += 30) b.Box(new Vector3(x, 6, front + 1.5f), new Vector3(0.5f, 12, 0.5f), 0, D.Rail);
        return b.Build("Stand");
    }

    /// <summary>The gate's frame across the lanes: a tower at each end, the beam, and a stall wall between every two lanes.</summary>
    public static Mesh GateFrame()
    {
        var b = new MeshBuilder();
        float x = RaceTrack.GateX, inner = -RaceTrack.InnerRail, outer = -RaceTrack.OuterRail;
        b.Box(new Vector3(x, 2.2f, inner + 0.4f), new Vector3(3.4f, 4.4f, 0.6f), 0, D.Gate);
        b.Box(new Vector3(x, 2.2f, outer - 0.4f), new Vector3(3.4f, 4.4f, 0.6f), 0, D.Gate);
        b.Box(new Vector3(x, 4.1f, (inner + outer) / 2), new Vector3(3.4f, 0.5f, inner - outer + 1.4f), 0, D.Gate);
        for (int lane = 0; lane <= 10; lane++)
        {
            float z = -(RaceTrack.LaneRadius(0) - RaceTrack.LaneWidth / 2 + lane * RaceTrack.LaneWidth);
            b.Box(new Vector3(x - 1.4f, 1.6f, z), new Vector3(3.0f, 2.6f, 0.1f), 0, D.GateDoor);
        }
        return b.Build("GateFrame");
    }

    /// <summary>A stall door, hinged at its own origin, reaching across one lane towards -z.</summary>
    public static Mesh Door() => new MeshBuilder()
        .Box(new Vector3(0, 1.4f, -RaceTrack.LaneWidth / 2 + 0.05f), new Vector3(0.1f, 2.2f, RaceTrack.LaneWidth - 0.15f), 0, D.GateDoor)
        .Box(new Vector3(0.02f, 1.9f, -RaceTrack.LaneWidth / 2 + 0.05f), new Vector3(0.12f, 0.3f, RaceTrack.LaneWidth - 0.15f), 0, D.Gate)
        .Build("GateDoor");

    /// <summary>The oval at radius <paramref name="r"/>, closed.</summary>
    private static List<Vector3> Ring(float r)
    {
        var p = new List<Vector3>();
        for (int k = 0; k <= TurnSteps; k++) p.Add(RaceTrack.OnTurn(RaceTrack.TurnX, r, -MathF.PI / 2 + MathF.PI * k / TurnSteps));
        for (int k = 0; k <= TurnSteps; k++) p.Add(RaceTrack.OnTurn(-RaceTrack.TurnX, r, MathF.PI / 2 + MathF.PI * k / TurnSteps));
        p.Add(p[0]);
        return p;
    }

    /// <summary>The flat band of the oval between two radii (from the centre line when <paramref name="r0"/> is 0).</summary>
    private static void Band(MeshBuilder b, float r0, float r1, float y, Color colour)
    {
        var outer = Ring(r1);
        var inner = r0 > 0 ? Ring(r0) : null;
        for (int i = 1; i < outer.Count; i++)
        {
            var o0 = outer[i - 1] with { Y = y };
            var o1 = outer[i] with { Y = y };
            var i0 = inner != null ? inner[i - 1] with { Y = y } : new Vector3(Math.Clamp(o0.X, -RaceTrack.TurnX, RaceTrack.TurnX), y, 0);
            var i1 = inner != null ? inner[i] with { Y = y } : new Vector3(Math.Clamp(o1.X, -RaceTrack.TurnX, RaceTrack.TurnX), y, 0);
            Face(b, i0, i1, o1, o0, colour);
        }
    }

    private static void Quad(MeshBuilder b, float x0, float z0, float x1, float z1, float y, Color colour) =>
        Face(b, new Vector3(x0, y, z0), new Vector3(x1, y, z0), new Vector3(x1, y, z1), new Vector3(x0, y, z1), colour);

    /// <summary>A flat face seen from above, whatever the winding it was given in.</summary>
    private static void Face(MeshBuilder b, Vector3 a, Vector3 c1, Vector3 c2, Vector3 d, Color colour)
    {
        var n = Vector3.Cross(c1 - a, c2 - a);
        if (n.Y >= 0) b.Quad(a, c1, c2, d, colour);
        else b.Quad(a, d, c2, c1, colour);
    }
}
