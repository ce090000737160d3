using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Engine;
using Engine.Raylib;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

/// <summary>Draws whatever the test hands it, in the immediate pass.</summary>
public sealed class DrawProbe : Component
{
    public Action<IRenderer>? Draw { get; set; }
    protected override void OnGui(ImmediateGui gui) => Draw?.Invoke(gui.Renderer);
}
