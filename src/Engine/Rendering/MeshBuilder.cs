using System.Numerics;

namespace Engine;

/// <summary>
/// Builds a <see cref="Mesh"/> in code from triangles, quads, boxes, spheres and surfaces of revolution
/// about the y axis. Angles about y are in degrees; an angle θ points at (sin θ, 0, cos θ), the way a
/// positive turn about y (<see cref="Transform.LocalEulerAngles"/>.Y) moves the +z axis.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _p = new();
    private readonly List<Vector3> _n = new();
    private readonly List<Color> _c = new();

    public int VertexCount => _p.Count;

    public static Vector3 AtAngle(float degrees, float radius, float y)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector3(MathF.Sin(a) * radius, y, MathF.Cos(a) * radius);
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var n = Vector3.Cross(b - a, c - a);
        n = n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY;
        return Triangle(a, b, c, n, n, n, color);
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 na, Vector3 nb, Vector3 nc, Color color)
    {
        _p.Add(a); _p.Add(b); _p.Add(c);
        _n.Add(na); _n.Add(nb); _n.Add(nc);
        _c.Add(color); _c.Add(color); _c.Add(color);
        return this;
    }

    /// <summary>A quad a-b-c-d in order (counter-clockwise seen from the front).</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <summary>A box turned about y by <paramref name="yawDeg"/> around its centre.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float yawDeg, Color color)
    {
        var m = Matrix4x4.CreateRotationY(yawDeg * MathF.PI / 180f) * Matrix4x4.CreateTranslation(centre);
        var h = size / 2;
        Span<Vector3> v = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
            v[i] = Vector3.Transform(new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z), m);
        Quad(v[4], v[5], v[7], v[6], color); // +z
        Quad(v[1], v[0], v[2], v[3], color); // -z
        Quad(v[5], v[1], v[3], v[7], color); // +x
        Quad(v[0], v[4], v[6], v[2], color); // -x
        Quad(v[2], v[6], v[7], v[3], color); // +y
        Quad(v[0], v[1], v[5], v[4], color); // -y
        return this;
    }

    /// <summary>A UV sphere with smooth normals.</summary>
    public MeshBuilder Sphere(Vector3 centre, float radius, int rings, int segments, Color color)
    {
        for (int r = 0; r < rings; r++)
        {
            float t0 = MathF.PI * r / rings, t1 = MathF.PI * (r + 1) / rings;
            for (int s = 0; s < segments; s++)
            {
                float p0 = 2 * MathF.PI * s / segments, p1 = 2 * MathF.PI * (s + 1) / segments;
                Vector3 a = Dir(t0, p0), b = Dir(t1, p0), c = Dir(t1, p1), d = Dir(t0, p1);
                if (r > 0) Triangle(centre + a * radius, centre + b * radius, centre + d * radius, a, b, d, color);
                if (r < rings - 1) Triangle(centre + d * radius, centre + b * radius, centre + c * radius, d, b, c, color);
            }
        }
        return this;

        static Vector3 Dir(float theta, float phi) => new(MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Cos(phi));
    }

    /// <summary>
    /// A surface of revolution: the profile (radius, height) points, in order, swept about y from
    /// <paramref name="fromDeg"/> to <paramref name="toDeg"/>. The front faces the side the profile's
    /// left hand points at when walked from first point to last, radius to the right and y up (a profile
    /// walked outwards faces up; walked downwards, faces out). Normals are smooth around, flat along the profile.
    /// </summary>
    public MeshBuilder Revolve(ReadOnlySpan<Vector2> profile, float fromDeg, float toDeg, int segments, Color color)
    {
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            var a = profile[i];
            var b = profile[i + 1];
            // The profile's normal in the (radius, y) plane.
            var along = b - a;
            var pn = new Vector2(-along.Y, along.X);
            if (pn.LengthSquared() == 0) continue;
            pn = Vector2.Normalize(pn);
            for (int s = 0; s < segments; s++)
            {
                float d0 = fromDeg + (toDeg - fromDeg) * s / segments;
                float d1 = fromDeg + (toDeg - fromDeg) * (s + 1) / segments;
                Vector3 a0 = AtAngle(d0, a.X, a.Y), a1 = AtAngle(d1, a.X, a.Y);
                Vector3 b0 = AtAngle(d0, b.X, b.Y), b1 = AtAngle(d1, b.X, b.Y);
                Vector3 n0 = Normal(d0, pn), n1 = Normal(d1, pn);
                // Walked outwards at a point with angle increasing, (a0, b0, b1) winds counter-clockwise from above.
                // A point of the profile on the axis closes the surface with one triangle a step, not two.
                if (b.X != 0) Triangle(a0, b0, b1, n0, n0, n1, color);
                if (a.X != 0) Triangle(a0, b1, a1, n0, n1, n1, color);
            }
        }
        return this;

        static Vector3 Normal(float deg, Vector2 pn)
        {
            var outward = AtAngle(deg, 1, 0);
            return Vector3.Normalize(outward * pn.X + new Vector3(0, pn.Y, 0));
        }
    }

    public MeshBuilder Append(MeshBuilder other)
    {
        _p.AddRange(other._p);
        _n.AddRange(other._n);
        _c.AddRange(other._c);
        return this;
    }

    public Mesh Build(string name) => new(name, _p.ToArray(), _n.ToArray(), _c.ToArray());
}
