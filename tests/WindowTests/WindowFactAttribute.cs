using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Engine;
using Engine.Raylib;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

/// <summary>A fact that needs a display; skipped, saying why, where none can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!RaylibHost.HasDisplay(out var why)) Skip = why;
    }
}
