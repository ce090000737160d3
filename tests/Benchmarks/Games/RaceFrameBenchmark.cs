using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games.Derby.HorseRace;
using BetTerminal.Games.Derby.HorseRace.Race;
using Engine;

namespace Benchmarks.Games;

/// <summary>
/// A frame of the race scene mid-race, drawn as the window draws it into the redraw gate: ten horses
/// galloping on their lanes, the camera following, the ranking strip reordered, so every frame is drawn
/// again in full and its commands replayed into a renderer that keeps nothing. The frames are stepped by
/// a microsecond so the race stays mid-way through a run; a frame's work does not depend on the step.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class RaceFrameBenchmark
{
    private HeadlessHost _host = null!;
    private RedrawGate _gate = null!;

    [GlobalSetup]
    public void Setup()
    {
        BetTerminal.TerminalStatics.Reset();
        _host = new HeadlessHost();
        _host.World.LogErrorsToConsole = false;
        _host.Renderer.Record = false;
        var game = new Globals.lottery();
        game.lt_type[0] = (byte)'D';
        game.dr_type[0] = (byte)'O';
        Globals.GameList = new[] { game };
        Globals.CurrentGameNumber = 0;
        Globals.valDerbyAnimtationRun = 472;
        _host.World.Scenes.Register("RaceBench", RaceScene.Build);
        _host.LoadScene("RaceBench");
        if (!_host.StepUntil(() => _host.World.Time.Time - DerbyMainScript.lastTime > 20, 30 * 40))
            throw new InvalidOperationException("the race did not run");
        _host.FrameSeconds = 1e-6f;
        _gate = new RedrawGate(_host.Renderer);
        for (int i = 0; i < 5; i++) GatedFrames.Draw(_host, _gate);
        if (_host.World.Errors.Count > 0) throw new InvalidOperationException(_host.World.Errors[0].ToString());
    }

    [Benchmark]
    public bool Frame() => GatedFrames.Draw(_host, _gate);
}
