using System.Numerics;

namespace Engine;

/// <summary>
/// One mesh placed in a 3D view: a unit shape of <see cref="MeshKind"/>, or a mesh built in code
/// (<see cref="MeshKind.Custom"/>, its vertex colours multiplied by <see cref="Color"/>). The mesh's
/// version is taken with it, so a frame whose mesh changed is not mistaken for the one before.
/// </summary>
public readonly record struct MeshDraw(MeshKind Kind, Matrix4x4 World, Color Color)
{
    public Mesh? Mesh { get; init; }
    public int MeshVersion { get; init; }

    public static MeshDraw Of(Mesh mesh, Matrix4x4 world, Color tint) =>
        new(MeshKind.Custom, world, tint) { Mesh = mesh, MeshVersion = mesh.Version };
}
