using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games.NumberTable.Pick3;
using BetTerminal.Games.NumberTable.Pick3.Scene;
using Engine;

namespace Benchmarks.Games;

/// <summary>
/// The Pick 3 scene in a timed draw: one idle frame with the grid empty or with every cell holding a
/// quantity (the 100 cells, the 20 line inputs, the tabs and series, totals, keypad and buttons, the
/// strip), and one typed key: the digit through the cell's keystroke rule into the table, the totals and
/// the cell's text, with the frame that shows it.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class Pick3GridBenchmark : WheelBoardBenchmark
{
    [Params("empty", "filled")]
    public string Grid { get; set; } = "empty";

    private InputField _cell = null!;
    private int _key;

    [GlobalSetup]
    public void Setup()
    {
        StartGame('4');
        Globals.Pick3Mrp = 1;
        LoadBoard(Pick3Scene.Register, Pick3Scene.SceneName, pastLevelScreen: false);
        var screen = FB_GameManager.obj_fb_gamemanager!;
        if (Grid == "filled")
            foreach (var cell in screen.GridCells) cell!.Text = "12";
        _cell = screen.GridCells[55]!;
        EventSystem.For(Host.World).SetSelectedGameObject(_cell.SceneObject);
        _cell.ActivateInputField();
        Host.Step(60);
        ThrowOnEngineErrors();
    }

    /// <summary>A typed digit replaces the focused cell's quantity and the next frame shows it.</summary>
    [Benchmark]
    public string TypedKey()
    {
        _cell.SelectAll();
        Host.Input.TypeChar((char)('1' + _key++ % 9));
        Host.Step();
        return _cell.Text;
    }
}
