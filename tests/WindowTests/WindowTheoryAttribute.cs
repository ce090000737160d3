using System.Numerics;
using Engine;

namespace WindowTests;

/// <summary>A theory that needs a display; skipped, saying why, where none can be had.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!Engine.Raylib.RaylibHost.HasDisplay(out var why)) Skip = why;
    }
}
