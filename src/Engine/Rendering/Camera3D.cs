using System.Numerics;

namespace Engine;

/// <summary>A camera for 3D views: position, target, up, vertical field of view in degrees.</summary>
public sealed record Camera3D(Vector3 Position, Vector3 Target, Vector3 Up, float FieldOfView);
