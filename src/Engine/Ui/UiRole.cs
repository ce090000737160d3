using System.Numerics;

namespace Engine;

/// <summary>The parts a widget component plays in the drawing pass; read once per object per frame.</summary>
[Flags]
internal enum UiRole
{
    None = 0,
    Canvas = 1,
    Group = 2,
    Fitter = 4,
    Layout = 8,
    Graphic = 16,
    Clip = 32,
    DrawHook = 64,
}
