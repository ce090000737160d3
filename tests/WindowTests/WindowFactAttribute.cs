using Engine.Raylib;

namespace WindowTests;

/// <summary>A fact that needs a display; skipped, saying why, where none can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!RaylibHost.HasDisplay(out var why)) Skip = why;
    }
}
