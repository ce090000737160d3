using System.Numerics;
using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games.ThreeDigit;
using Engine;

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
public class JackpotBoardBenchmark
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
        game.lt_type[0] = (byte)'P';
        game.dr_type[0] = (byte)'F';
        Globals.GameList = new[] { game };
        Globals.CurrentGameNumber = 0;
        Globals.ServerDateTime = new DateTime(2026, 3, 5, 10, 0, 0);
        Globals.DrawTimeArray = Globals.MakeDrawTimeTable(new[] { new TimeSpan(23, 0, 0) });
        Globals.UserMoney = 1_000_000;
        TripleJPScene.Register(_host.World.Scenes);
        _host.LoadScene(TripleJPScene.SceneName);
        // What taking a level does: the level screen goes, the game's canvas comes.
        SceneObject.FindByName("TrippleLevel")!.SetActive(false);
        SceneObject.FindByNameIncludingInactive("GameCanvas")!.SetActive(true);
        _host.Input.MousePosition = new Vector2(640, 300);
        _host.Step(10);
        if (Board != "idle")
        {
            for (int i = 0; i < 10; i++) TrippleJPMainScript.singleBet[i] = 5;
            for (int i = 0; i < 100; i++) TrippleJPMainScript.doubleBet[i] = 5;
            for (int i = 0; i < 100; i++) TrippleJPMainScript.trippleBet[i] = 5;
            TrippleJPMainScript.TotalBet = 1050;
            TrippleJPBoard.Instance.RefreshAllButtons();
            TrippleJPLeftPanelScript.leftPanelScript!.singleToggle!.IsOn = true;
            TrippleJPLeftPanelScript.leftPanelScript.ButtonClick();
            _host.StepSeconds(2);
        }
        if (Board == "banner")
        {
            Globals.totalWin = 27000;
            TrippleJPMainScript.mainScript!.Winwindow!.SetActive(true);
            _host.StepSeconds(2);
        }
        _host.Step(60);
        if (_host.World.Errors.Count > 0) throw new InvalidOperationException(_host.World.Errors[0].ToString());
    }

    [Benchmark]
    public void Frame() => _host.Step();
}
