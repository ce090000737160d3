using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using Engine;

namespace Benchmarks.Games;

/// <summary>
/// One idle frame of the Videvu dezeru scene in a timed draw: the 210 number buttons (10 last digits,
/// 100 endings, the 100 numbers of a pane, standing for all 1,110 stakes), the 40 row and column buttons,
/// the lucky picks and panes, the three wheels with their 30 labels, the result list, chips and controls;
/// input and hit-testing, the countdown and the panels' steps, layout and draw-command emission into a
/// renderer that keeps nothing. "Staked" opens every panel with a stake on each of the 210 numbers.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class TripleBoardBenchmark : WheelBoardBenchmark
{
    private RedrawGate _gate = null!;

    [Params(false, true)]
    public bool Staked { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        StartGame('C');
        LoadBoard(TripleScene.Register, TripleScene.SceneName, pastLevelScreen: true);
        if (Staked)
        {
            StakeEveryNumber(TripleMainScript.singleBet, TripleMainScript.doubleBet, TripleMainScript.trippleBet);
            TripleMainScript.TotalBet = 1050;
            TripleMainScript.RefreshAllButtons();
            OpenSinglePanel(LeftPanelScript.leftPanelScript!);
        }
        Host.Step(60);
        _gate = new RedrawGate(Host.Renderer);
        GatedFrame();
        ThrowOnEngineErrors();
    }

    /// <summary>The frame as the window draws it: into the redraw gate, kept when nothing changed.</summary>
    [Benchmark]
    public bool StillFrame() => GatedFrame();

    /// <summary>The same frame drawn again in full: the commands replayed.</summary>
    [Benchmark]
    public bool ChangedFrame() => GatedFrames.Redraw(Host, _gate);

    private bool GatedFrame() => GatedFrames.Draw(Host, _gate);
}
