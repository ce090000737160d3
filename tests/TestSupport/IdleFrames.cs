using BetTerminal.Games.Wheels;
using Engine;

namespace TestSupport;

/// <summary>
/// What an idle screen allocates on the frame thread, frame by frame, drawn as the window draws it: into
/// the redraw gate, the commands replayed only when they changed. The thread's allocation counter is
/// exact, so a frame that allocates nothing reads 0 however loaded the machine is.
/// </summary>
public static class IdleFrames
{
    /// <summary>The bytes each of the frames allocated; a gate allocates while its buffers grow, so warm it first.</summary>
    public static long[] Measure(HeadlessHost host, RedrawGate gate, int frames)
    {
        var bytes = new long[frames];
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            gate.BeginFrame();
            host.World.Frame(host.FrameSeconds, gate);
            if (gate.EndFrame(host.World)) gate.Replay(host.Renderer);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return bytes;
    }

    /// <summary>
    /// A wheel board left alone between two ticks of its clock: frames a tenth of the usual length, begun
    /// just after a tick (the clock and the countdown formatted and drawn), so that none of them changes a
    /// text. Each must allocate nothing; the texts are checked unchanged, or the run proved nothing.
    /// </summary>
    public static void AssertBoardAllocatesNothing(HeadlessHost host, ThreeDigitScreen screen, int frames = 120)
    {
        var clock = screen.objServerTime!.GetComponentInChildren<Text>()!;
        var countdown = screen.countDownText!;
        host.FrameSeconds = 1f / 300;
        string shown = clock.Content;
        Assert.True(host.StepUntil(() => clock.Content != shown, 400), "the clock did not tick");
        host.Renderer.Record = false;
        var gate = new RedrawGate(host.Renderer);
        Measure(host, gate, 5); // the tick's texts drawn, the gate's buffers grown
        (string, string) texts = (clock.Content, countdown.Content);

        var bytes = Measure(host, gate, frames);

        Assert.Equal(texts, (clock.Content, countdown.Content));
        var allocating = bytes.Select((b, i) => (b, i)).Where(x => x.b != 0).Select(x => $"frame {x.i}: {x.b} B").ToList();
        Assert.True(allocating.Count == 0, "idle frames allocated: " + string.Join(", ", allocating));
    }
}
