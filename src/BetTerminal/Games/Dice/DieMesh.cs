using System.Numerics;
using Engine;
using D = BetTerminal.Ui.Theme.Dice;

namespace BetTerminal.Games.Dice;

/// <summary>
/// The die as a mesh built in code, its size 1 about its centre: a cube with rounded edges and corners,
/// ivory, its pips set into the flat of each face as shallow dishes (the one large, the one and the four
/// red). Built once and shared by every tray.
/// </summary>
public static class DieMesh
{
    public const float Half = 0.5f, Rounding = 0.12f;

    /// <summary>How many steps each rounded edge is built with.</summary>
    private const int EdgeSteps = 4;

    private const int PipSegments = 20;

    private static readonly Lazy<Mesh> s_die = new(Build);

    public static Mesh Shared => s_die.Value;

    /// <summary>How far the pips' layout reaches from a face's centre (a corner pip at half of it), and the pips' radii.</summary>
    public const float PipSpread = 0.5f, PipRadius = 0.085f, OnePipRadius = 0.14f;

    private static Mesh Build()
    {
        var b = new MeshBuilder();
        Span<float> steps = stackalloc float[2 * EdgeSteps + 2];
        float inner = Half - Rounding;
        for (int i = 0; i <= EdgeSteps; i++) steps[i] = -Half + Rounding * i / EdgeSteps;
        for (int i = 0; i <= EdgeSteps; i++) steps[EdgeSteps + 1 + i] = inner + Rounding * i / EdgeSteps;
        foreach (var f in DieFaces.All)
        {
            for (int i = 0; i + 1 < steps.Length; i++)
                for (int j = 0; j + 1 < steps.Length; j++)
                {
                    Vector3 a = Corner(f, steps[i], steps[j]), c = Corner(f, steps[i + 1], steps[j]);
                    Vector3 d = Corner(f, steps[i + 1], steps[j + 1]), e = Corner(f, steps[i], steps[j + 1]);
                    Quad(b, f.N, a, c, d, e);
                }
            Pips(b, f.Value, f.N, f.U, f.V);
        }
        return b.Build("die");
    }

    /// <summary>A point of the cube's face at (u, v) moved onto the rounded surface.</summary>
    private static Vector3 Corner((int Value, Vector3 N, Vector3 U, Vector3 V) f, float u, float v) =>
        f.N * Half + f.U * u + f.V * v;

    private static (Vector3 P, Vector3 N) Round(Vector3 p, Vector3 faceNormal)
    {
        float inner = Half - Rounding;
        var core = Vector3.Clamp(p, new Vector3(-inner), new Vector3(inner));
        var outward = p - core;
        var n = outward.LengthSquared() > 1e-10f ? Vector3.Normalize(outward) : faceNormal;
        return (core + n * Rounding, n);
    }

    private static void Quad(MeshBuilder b, Vector3 faceNormal, Vector3 a, Vector3 c, Vector3 d, Vector3 e)
    {
        var (pa, na) = Round(a, faceNormal);
        var (pc, nc) = Round(c, faceNormal);
        var (pd, nd) = Round(d, faceNormal);
        var (pe, ne) = Round(e, faceNormal);
        // Wound so the face's front is outward, whichever way its axes turn.
        bool outward = Vector3.Dot(Vector3.Cross(pc - pa, pd - pa), faceNormal) >= 0
            || Vector3.Dot(Vector3.Cross(pd - pa, pe - pa), faceNormal) >= 0;
        if (outward)
        {
            b.Triangle(pa, pc, pd, na, nc, nd, D.Body);
            b.Triangle(pa, pd, pe, na, nd, ne, D.Body);
        }
        else
        {
            b.Triangle(pa, pd, pc, na, nd, nc, D.Body);
            b.Triangle(pa, pe, pd, na, ne, nd, D.Body);
        }
    }

    /// <summary>Each pip a shallow dish just proud of the face: dark at its heart, its rim leaning inward so the light catches it as a hollow.</summary>
    private static void Pips(MeshBuilder b, int value, Vector3 n, Vector3 u, Vector3 v)
    {
        bool red = value is 1 or 4;
        var ink = red ? D.PipRed : D.Pip;
        var rim = red ? D.PipRedRim : D.PipRim;
        float radius = value == 1 ? OnePipRadius : PipRadius;
        const float spread = PipSpread;
        bool frontIsCcw = Vector3.Dot(Vector3.Cross(u, v), n) > 0;
        foreach (var p in DieFaces.Pips[value - 1])
        {
            var centre = n * (Half + 0.003f) + (u * p.X + v * p.Y) * spread;
            for (int s = 0; s < PipSegments; s++)
            {
                float a0 = s * MathF.Tau / PipSegments, a1 = (s + 1) * MathF.Tau / PipSegments;
                var r0 = u * MathF.Cos(a0) + v * MathF.Sin(a0);
                var r1 = u * MathF.Cos(a1) + v * MathF.Sin(a1);
                var p0 = centre + r0 * radius;
                var p1 = centre + r1 * radius;
                var n0 = Vector3.Normalize(n - r0 * 0.7f);
                var n1 = Vector3.Normalize(n - r1 * 0.7f);
                if (frontIsCcw) Dish(b, centre, p0, p1, n, n0, n1, ink, rim);
                else Dish(b, centre, p1, p0, n, n1, n0, ink, rim);
            }
        }
    }

    private static void Dish(MeshBuilder b, Vector3 c, Vector3 p0, Vector3 p1, Vector3 nc, Vector3 n0, Vector3 n1, Color ink, Color rim)
    {
        // The heart and the rim differ in colour: the builder colours a triangle as one, so the dish is an inner fan and an outer ring.
        var m0 = Vector3.Lerp(c, p0, 0.55f);
        var m1 = Vector3.Lerp(c, p1, 0.55f);
        b.Triangle(c, m0, m1, nc, nc, nc, ink);
        var k0 = Vector3.Normalize(Vector3.Lerp(nc, n0, 0.5f));
        var k1 = Vector3.Normalize(Vector3.Lerp(nc, n1, 0.5f));
        b.Triangle(m0, p0, p1, k0, n0, n1, rim);
        b.Triangle(m0, p1, m1, k0, n1, k1, rim);
    }
}
