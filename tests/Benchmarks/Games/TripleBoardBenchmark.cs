using System.Numerics;
using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games;
using BetTerminal.Games.ThreeDigit;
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
public class TripleBoardBenchmark
{
    private HeadlessHost _host = null!;
    private RedrawGate _gate = null!;

    [Params(false, true)]
    public bool Staked { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        BetTerminal.TerminalStatics.Reset();
        _host = new HeadlessHost();
        _host.World.LogErrorsToConsole = false;
        _host.Renderer.Record = false;
        var game = new Globals.lottery();
        game.lt_type[0] = (byte)'C';
        game.dr_type[0] = (byte)'F';
        Globals.GameList = new[] { game };
        Globals.CurrentGameNumber = 0;
        Globals.ServerDateTime = new DateTime(2026, 3, 5, 10, 0, 0);
        Globals.DrawTimeArray = Globals.MakeDrawTimeTable(new[] { new TimeSpan(23, 0, 0) });
        Globals.UserMoney = 1_000_000;
        TripleScene.Register(_host.World.Scenes);
        _host.LoadScene(TripleScene.SceneName);
        // What taking a level does: the level screen goes, the game's canvas comes.
        SceneObject.FindByName("TrippleLevel")!.SetActive(false);
        SceneObject.FindByNameIncludingInactive("GameCanvas")!.SetActive(true);
        _host.Input.MousePosition = new Vector2(640, 300);
        _host.Step(10);
        if (Staked)
        {
            for (int i = 0; i < 10; i++) TripleMainScript.singleBet[i] = 5;
            for (int i = 0; i < 100; i++) TripleMainScript.doubleBet[i] = 5;
            for (int i = 0; i < 100; i++) TripleMainScript.trippleBet[i] = 5;
            TripleMainScript.TotalBet = 1050;
            TripleMainScript.RefreshAllButtons();
            LeftPanelScript.leftPanelScript!.singleToggle!.IsOn = true;
            LeftPanelScript.leftPanelScript.ButtonClick();
            _host.StepSeconds(2);
        }
        _host.Step(60);
        _gate = new RedrawGate(_host.Renderer);
        GatedFrame();
        if (_host.World.Errors.Count > 0) throw new InvalidOperationException(_host.World.Errors[0].ToString());
    }

    [Benchmark]
    public void Frame() => _host.Step();

    /// <summary>The frame as the window draws it: into the redraw gate, kept when nothing changed.</summary>
    [Benchmark]
    public bool StillFrame() => GatedFrame();

    /// <summary>The same frame drawn again in full: the commands replayed.</summary>
    [Benchmark]
    public bool ChangedFrame()
    {
        _gate.RedrawNext();
        return GatedFrame();
    }

    private bool GatedFrame()
    {
        _gate.BeginFrame();
        _host.World.Frame(_host.FrameSeconds, _gate);
        if (!_gate.EndFrame(_host.World)) return false;
        _gate.Replay(_host.Renderer);
        return true;
    }
}
