using System.Numerics;
using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games;
using BetTerminal.Games.ThreeDice.DiceTable;
using BetTerminal.Shell.Menu;
using Engine;

namespace Benchmarks.Games;

/// <summary>
/// One frame of the Three Dice table in a timed draw whose only draw is at 23:00: the 3D tray and its dice,
/// the 52 boxes with their faces and pays, the strip, chips and controls, the countdown and the screen's
/// step, drawn into a renderer that keeps nothing. "idle" is the empty table, "staked" a stake on every
/// box, "throwing" the three dice falling, bouncing and rolling in the tray (thrown again when a throw ends).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ThreeDiceBenchmark
{
    private HeadlessHost _host = null!;
    private ThreeDiceMainScript _table = null!;

    [Params("idle", "staked", "throwing")]
    public string Table { get; set; } = "idle";

    [GlobalSetup]
    public void Setup()
    {
        _host = GameBench.Open('I', 'F', drawAt23: true);
        Globals.TD_MaxParTrioValue = Globals.TD_MaxAnyTrioValue = Globals.TD_MaxSMEOValue = Globals.TD_MaxParDoubleValue =
            Globals.TD_MaxAnyDoubleValue = Globals.TD_MaxAnyOneValue = Globals.TD_MaxTotalValue = 10_000;
        GameScenes.Register(_host.World.Scenes, SceneNames.ThreeDice);
        _host.LoadScene(SceneNames.ThreeDice);
        GameBench.PastLevelScreen();
        _host.Input.MousePosition = new Vector2(640, 300);
        _host.Step(10);
        _table = ThreeDiceMainScript.mainScript!;
        if (Table == "staked")
            foreach (var box in _table.betButtonsChilds)
                _table.Board.Change(_table.Board.Kinds[box.Box.Kind], box.Box.Index, 10);
        _host.Step(60);
        GameBench.ThrowOnErrors(_host);
    }

    [Benchmark]
    public void Frame()
    {
        if (Table == "throwing" && !_table.Throwing) _table.TakeDiceDraw([2, 3, 6], timed: true);
        _host.Step();
    }
}
