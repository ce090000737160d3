using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Games.SingleDigit.Scene;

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
public class RareduBoardBenchmark : WheelBoardBenchmark
{
    [Params("idle", "staked", "banner")]
    public string Board { get; set; } = "idle";

    [GlobalSetup]
    public void Setup()
    {
        StartGame('E');
        Globals.NumberOfLevels = 1; // one level: the screen takes it by itself
        LoadBoard(DoubleJPScene.Register, DoubleJPScene.SceneName, pastLevelScreen: false);
        if (Board != "idle")
        {
            for (int i = 0; i < 100; i++) DoubleMainSCript.DoubleNumber[i] = 5;
            for (int i = 0; i < 10; i++) DoubleMainSCript.FsingleNumber[i] = DoubleMainSCript.SsingleNumber[i] = 5;
            DoubleMainSCript.TotalBet = 600;
            DoubleMainSCript.objDoubleMainSCript!.RedrawAll();
            Host.StepSeconds(1);
        }
        if (Board == "banner") ShowBigWin(DoubleMainSCript.objDoubleMainSCript!.WinPopup!);
        Host.Step(60);
        ThrowOnEngineErrors();
    }
}
