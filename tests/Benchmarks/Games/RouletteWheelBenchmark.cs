using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games.Roulette.Wheel;
using BetTerminal.Ui;
using Engine;

namespace Benchmarks.Games;

/// <summary>
/// A frame of the 3D roulette wheel drawn as the window draws it, into the redraw gate: "Idle" with the
/// wheel at rest between rounds (the kept picture is presented: nothing may be allocated), "Flight" with
/// an on-demand throw running, the wheel turning and the ball moving, so every frame is drawn again in
/// full and its commands replayed into a renderer that keeps nothing. The flight's frames are stepped by
/// a microsecond so the throw outlasts a run; a frame's work does not depend on the step.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class RouletteWheelBenchmark
{
    private HeadlessHost _host = null!;
    private RedrawGate _gate = null!;
    private RouletteWheelRig _rig = null!;

    [Params("Idle", "Flight")]
    public string Wheel { get; set; } = "Idle";

    [GlobalSetup]
    public void Setup()
    {
        BetTerminal.TerminalStatics.Reset();
        _host = new HeadlessHost();
        _host.World.LogErrorsToConsole = false;
        _host.Renderer.Record = false;
        var game = new Globals.lottery();
        game.lt_type[0] = (byte)'R';
        game.dr_type[0] = (byte)'O';
        Globals.GameList = new[] { game };
        Globals.CurrentGameNumber = 0;
        _host.World.Scenes.Register("WheelBench", _ =>
        {
            var canvas = WidgetFactory.Canvas("RouletteCanvas").SceneObject;
            var screen = ScreenRoot.Create(canvas, "RouletteScreen").SceneObject;
            WidgetFactory.Panel(screen, "Felt", Theme.Roulette.Backdrop);
            _rig = RouletteWheelRig.Build(screen, american: false);
        });
        _host.LoadScene("WheelBench");
        _host.Step(5);
        if (Wheel == "Flight")
        {
            Globals.valStopRSpin = 17;
            Globals.boolAnimRunnig = true;
            _rig.Cameras.StartRoutine(_rig.Cameras.CameraAnimationStart());
            if (!_host.StepUntil(() => _rig.EuropeanBall!.Flying && _rig.EuropeanBall.ThrowTime > 1f, 2000))
                throw new InvalidOperationException("the ball was not thrown");
            _host.FrameSeconds = 1e-6f;
        }
        _gate = new RedrawGate(_host.Renderer);
        for (int i = 0; i < 5; i++) GatedFrames.Draw(_host, _gate);
        if (_host.World.Errors.Count > 0) throw new InvalidOperationException(_host.World.Errors[0].ToString());
    }

    [Benchmark]
    public bool Frame() => GatedFrames.Draw(_host, _gate);
}
