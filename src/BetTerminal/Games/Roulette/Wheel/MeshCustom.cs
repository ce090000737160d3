using System.Numerics;
using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// Scales a mesh's vertices: the vertices first read are kept, and the mesh gets them times <see cref="scale"/>.
/// The mesh is rewritten only when the scale changes, which gives the same picture as every frame.
/// </summary>
public sealed class MeshCustom : Component
{
    public float scale = 1.35f;
    public bool recalculateNormals;

    private Vector3[]? _baseVertices, _scaled;
    private float _applied = float.NaN;

    public ReadOnlySpan<Vector3> baseVertices => _baseVertices;

    protected override void Step()
    {
        if (GetComponent<MeshRenderer>()?.Mesh is not { } mesh || scale == _applied) return;
        _baseVertices ??= mesh.Positions.ToArray();
        if (_baseVertices.Length != mesh.VertexCount) return;
        _scaled ??= new Vector3[_baseVertices.Length];
        for (int i = 0; i < _scaled.Length; i++) _scaled[i] = _baseVertices[i] * scale;
        mesh.SetPositions(_scaled);
        if (recalculateNormals) mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        _applied = scale;
    }
}
