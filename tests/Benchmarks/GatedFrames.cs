using Engine;

namespace Benchmarks;

/// <summary>A frame as the window draws it: into the redraw gate, the commands replayed only when they changed.</summary>
public static class GatedFrames
{
    /// <summary>Draws one frame through the gate; true when it was drawn again in full.</summary>
    public static bool Draw(HeadlessHost host, RedrawGate gate)
    {
        gate.BeginFrame();
        host.World.Frame(host.FrameSeconds, gate);
        if (!gate.EndFrame(host.World)) return false;
        gate.Replay(host.Renderer);
        return true;
    }

    /// <summary>The same frame drawn again in full: the gate told to let the next frame through.</summary>
    public static bool Redraw(HeadlessHost host, RedrawGate gate)
    {
        gate.RedrawNext();
        return Draw(host, gate);
    }
}
