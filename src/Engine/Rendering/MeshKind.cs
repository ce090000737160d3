/*
 * Tells which shape a MeshDraw places; the default value is Cube.
 */
using System.Numerics;

namespace Engine;

public enum MeshKind { Cube, Sphere, Cylinder, Plane, Custom }
