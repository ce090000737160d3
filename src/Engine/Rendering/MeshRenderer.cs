namespace Engine;

/// <summary>Draws a mesh built in code at its object's place, in every 3D view whose camera sees the object's layer.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the mesh's vertex colours; alpha 0 hides it.</summary>
    public Color Tint { get; set; } = Color.White;
}
