using System.Numerics;
using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games;
using BetTerminal.Games.Keno;
using BetTerminal.Shell.Menu;
using Engine;

namespace Benchmarks.Games;

/// <summary>
/// One frame of the Keno screen on demand, drawn into a renderer that keeps nothing: the 80-number board,
/// the drum and its rack of twenty slots, the cart and the controls, and the screen's step. "idle" is the
/// open board with the drum at rest, "drawing" the twenty balls coming out of the turning drum one by one
/// at the terminal's pace (drawn again when a draw ends).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class KenoDrawBenchmark
{
    private static readonly int[] Numbers = [5, 12, 23, 34, 45, 56, 67, 78, 1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 13, 14];

    private HeadlessHost _host = null!;
    private KenoMainScript _screen = null!;

    [Params("idle", "drawing")]
    public string Board { get; set; } = "idle";

    [GlobalSetup]
    public void Setup()
    {
        _host = GameBench.Open('K', 'O');
        Globals.KenoMrp = 1;
        Globals.WaitMultipler = DontDestroyScript.WaitFactor;
        GameScenes.Register(_host.World.Scenes, SceneNames.Keno);
        _host.LoadScene(SceneNames.Keno);
        _host.Input.MousePosition = new Vector2(640, 300);
        _host.Step(10);
        _screen = KenoMainScript.mainScript!;
        _host.Step(60);
        GameBench.ThrowOnErrors(_host);
    }

    [Benchmark]
    public void Frame()
    {
        if (Board == "drawing" && !_screen.DrawRunning) _screen.TakeKenoDraw(Numbers, timed: false);
        _host.Step();
    }
}
