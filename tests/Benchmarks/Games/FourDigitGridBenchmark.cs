using BenchmarkDotNet.Attributes;
using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games.NumberTable.FourDigit;
using BetTerminal.Games.NumberTable.FourDigit.Scene;
using Engine;

namespace Benchmarks.Games;

/// <summary>
/// The 4-digit scene in a timed draw: one idle frame in single-page mode with the grid empty, or in
/// all-series mode (every series, every page) with every cell holding a quantity; and one typed key in
/// that full all-series grid: the digit through the cell's rule, the totals over every series and page,
/// and the frame that shows it.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class FourDigitGridBenchmark : WheelBoardBenchmark
{
    [Params("empty", "all-series-filled")]
    public string Grid { get; set; } = "empty";

    private InputField _cell = null!;
    private int _key;

    [GlobalSetup]
    public void Setup()
    {
        StartGame('F');
        var games = Enumerable.Range(0, 10).Select(s =>
        {
            var g = new Globals.lottery { max_rate = 100 };
            WireText.SetAscii(g.lt_code, (s * 1010 + 9).ToString("D4", System.Globalization.CultureInfo.InvariantCulture));
            g.lt_type[0] = (byte)'F';
            g.dr_type[0] = (byte)'F';
            return g;
        }).ToArray();
        Globals.GameList = games;
        Globals.CurrentGameNumber = 0;
        LoadBoard(s => BetTerminal.Games.GameScenes.Register(s, FourDigitGame.Scene), FourDigitGame.Scene, pastLevelScreen: false);
        var screen = GameManager4D.objgameManager4D!;
        if (Grid == "all-series-filled")
        {
            screen.AllSeriesToggle!.IsOn = true;
            screen.MultiToggle!.IsOn = true;
            screen.PageDownToggles[10]!.IsOn = true;
            foreach (var cell in screen.TableObjects) cell!.Text = "12";
        }
        _cell = screen.TableObjects[55]!;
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
