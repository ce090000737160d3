using System.Numerics;
using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.Scene;
using Engine;

namespace Benchmarks.Games;

/// <summary>
/// One idle frame of the Raredu Dureviz scene in a timed draw: the two wheels and the jackpot sphere, the
/// 100 pair buttons, the 20 digit buttons and the 20 line buttons, the result strip, the family, zoom and
/// last-ticket tools, chips and controls; input and hit-testing, the countdown and the screen's step,
/// layout and draw-command emission into a renderer that keeps nothing. "staked" puts a stake on all 120
/// stake buttons; "banner" shows the big-win banner with its chasing lights over the staked board.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class RareduBoardBenchmark
{
    private HeadlessHost _host = null!;

    [Params("idle", "staked", "banner")]
    public string Board { get; set; } = "idle";

    [GlobalSetup]
    public void Setup()
    {
        BetTerminal.TerminalStatics.Reset();
        _host = new HeadlessHost();
        _host.World.LogErrorsToConsole = false;
        _host.Renderer.Record = false;
        var game = new Globals.lottery();
        game.lt_type[0] = (byte)'E';
        game.dr_type[0] = (byte)'F';
        Globals.GameList = new[] { game };
        Globals.CurrentGameNumber = 0;
        Globals.ServerDateTime = new DateTime(2026, 3, 5, 10, 0, 0);
        Globals.DrawTimeArray = Globals.MakeDrawTimeTable(new[] { new TimeSpan(23, 0, 0) });
        Globals.UserMoney = 1_000_000;
        Globals.NumberOfLevels = 1;
        DoubleJPScene.Register(_host.World.Scenes);
        _host.LoadScene(DoubleJPScene.SceneName);
        _host.Input.MousePosition = new Vector2(640, 300);
        _host.Step(10);
        if (Board != "idle")
        {
            for (int i = 0; i < 100; i++) DoubleMainSCript.DoubleNumber[i] = 5;
            for (int i = 0; i < 10; i++) DoubleMainSCript.FsingleNumber[i] = DoubleMainSCript.SsingleNumber[i] = 5;
            DoubleMainSCript.TotalBet = 600;
            DoubleMainSCript.objDoubleMainSCript!.RedrawAll();
            _host.StepSeconds(1);
        }
        if (Board == "banner")
        {
            Globals.totalWin = 27000;
            DoubleMainSCript.objDoubleMainSCript!.WinPopup!.SetActive(true);
            _host.StepSeconds(2);
        }
        _host.Step(60);
        if (_host.World.Errors.Count > 0) throw new InvalidOperationException(_host.World.Errors[0].ToString());
    }

    [Benchmark]
    public void Frame() => _host.Step();
}
