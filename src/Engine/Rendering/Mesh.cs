using System.Numerics;

namespace Engine;

/// <summary>
/// A triangle mesh built in code: every three vertices make a triangle (counter-clockwise seen from the
/// front), each vertex with its normal and colour. The vertex arrays can be read and replaced; a
/// replacement raises <see cref="Version"/>, which tells a renderer to upload the mesh again.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _positions;
    private Vector3[] _normals;
    private Color[] _colors;

    public Mesh(string name, Vector3[] positions, Vector3[] normals, Color[] colors)
    {
        Name = name;
        Check(positions, normals, colors);
        _positions = positions;
        _normals = normals;
        _colors = colors;
        RecalculateBounds();
    }

    public string Name { get; }
    public int Version { get; private set; }
    public int VertexCount => _positions.Length;
    public int TriangleCount => _positions.Length / 3;

    /// <summary>The smallest box around the vertices, in the mesh's own space.</summary>
    public (Vector3 Min, Vector3 Max) Bounds { get; private set; }

    public ReadOnlySpan<Vector3> Positions => _positions;
    public ReadOnlySpan<Vector3> Normals => _normals;
    public ReadOnlySpan<Color> Colors => _colors;

    /// <summary>Replaces the vertex positions (same count as before), keeping normals and colours; the bounds follow.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        if (positions.Length != _positions.Length)
            throw new ArgumentException($"a mesh of {_positions.Length} vertices was given {positions.Length}", nameof(positions));
        positions.CopyTo(_positions);
        RecalculateBounds();
        Version++;
    }

    /// <summary>Replaces every vertex array at once; the counts may change.</summary>
    public void SetVertices(Vector3[] positions, Vector3[] normals, Color[] colors)
    {
        Check(positions, normals, colors);
        _positions = positions;
        _normals = normals;
        _colors = colors;
        RecalculateBounds();
        Version++;
    }

    /// <summary>Flat normals from each triangle's corners.</summary>
    public void RecalculateNormals()
    {
        for (int i = 0; i + 2 < _positions.Length; i += 3)
        {
            var n = Vector3.Cross(_positions[i + 1] - _positions[i], _positions[i + 2] - _positions[i]);
            n = n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY;
            _normals[i] = _normals[i + 1] = _normals[i + 2] = n;
        }
        Version++;
    }

    public void RecalculateBounds()
    {
        if (_positions.Length == 0)
        {
            Bounds = default;
            return;
        }
        Vector3 min = _positions[0], max = _positions[0];
        foreach (var p in _positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        Bounds = (min, max);
    }

    private static void Check(Vector3[] positions, Vector3[] normals, Color[] colors)
    {
        if (positions.Length % 3 != 0) throw new ArgumentException($"{positions.Length} vertices do not make whole triangles", nameof(positions));
        if (normals.Length != positions.Length || colors.Length != positions.Length)
            throw new ArgumentException($"{positions.Length} positions need as many normals ({normals.Length}) and colours ({colors.Length})");
    }

    public override string ToString() => $"{Name} ({TriangleCount} triangles)";
}
