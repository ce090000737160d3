using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;

namespace Benchmarks.Games;

/// <summary>
/// One idle frame of the Dodezu Daviruz scene in a timed draw: the 210 number buttons, the 40 line
/// buttons, lucky picks and panes, the three wheels and the jackpot sphere, the last-five board, the
/// last-ticket strip and side buttons, the result list, chips and controls; input and hit-testing, the
/// countdown and the panels' steps, layout and draw-command emission into a renderer that keeps nothing.
/// "staked" opens the last-digit panel with a stake on each of the 210 numbers (every stake kind);
/// "banner" shows the big-win banner with its four chasing lights over the staked board.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class JackpotBoardBenchmark : WheelBoardBenchmark
{
    [Params("idle", "staked", "banner")]
    public string Board { get; set; } = "idle";

    [GlobalSetup]
    public void Setup()
    {
        StartGame('P');
        LoadBoard(TripleJPScene.Register, TripleJPScene.SceneName, pastLevelScreen: true);
        if (Board != "idle")
        {
            StakeEveryNumber(TrippleJPMainScript.singleBet, TrippleJPMainScript.doubleBet, TrippleJPMainScript.trippleBet);
            TrippleJPMainScript.TotalBet = 1050;
            TrippleJPBoard.Instance.RefreshAllButtons();
            OpenSinglePanel(TrippleJPLeftPanelScript.leftPanelScript!);
        }
        if (Board == "banner") ShowBigWin(TrippleJPMainScript.mainScript!.Winwindow!);
        Host.Step(60);
        ThrowOnEngineErrors();
    }
}
