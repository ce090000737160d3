using System.Numerics;
using BenchmarkDotNet.Attributes;
using BetTerminal.Games.Scratch;
using Engine;

namespace Benchmarks.Games;

/// <summary>
/// One scratch stroke on the card's cover (200 x 100 texels, a brush of radius 9): a drag step from
/// one side of the cover to the other, every texel under it written, and the cover marked for its one
/// whole upload. Each run paints the other colour, so every stroke writes rather than finds the texels
/// already rubbed off. The upload itself (the window's copy of the texels to the GPU) is the frame-cost
/// tool's to measure, on the scratch card's scene.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ScratchStrokeBenchmark
{
    private Texture2D _cover = null!;
    private bool _clear;

    [GlobalSetup]
    public void Setup() => _cover = ScratchArt.Cover();

    /// <summary>A drag step across the whole cover: discs along it, no further apart than half the brush.</summary>
    [Benchmark(Baseline = true)]
    public int StrokeAcross()
    {
        int count = 0;
        _clear = !_clear;
        var colour = _clear ? Engine.Color.Clear : BetTerminal.Ui.Theme.ScratchCard.Cover;
        GraphicsExtensions.PaintStroke(_cover, new Vector2(0.02f, 0.5f), new Vector2(0.98f, 0.5f), 9, colour, ref count);
        return count;
    }

    /// <summary>A drag step of one frame at a quick rub: a tenth of the cover's width.</summary>
    [Benchmark]
    public int StrokeOfOneFrame()
    {
        int count = 0;
        _clear = !_clear;
        var colour = _clear ? Engine.Color.Clear : BetTerminal.Ui.Theme.ScratchCard.Cover;
        GraphicsExtensions.PaintStroke(_cover, new Vector2(0.4f, 0.5f), new Vector2(0.5f, 0.5f), 9, colour, ref count);
        return count;
    }
}
