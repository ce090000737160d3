using System.Numerics;
using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games.Wheels;
using Engine;

namespace Benchmarks.Games;

/// <summary>
/// The ground of the wheel boards' frame benchmarks: a headless world drawing into a renderer that keeps
/// nothing, one timed game whose only draw is at 23:00 (the countdown runs, no draw falls during a run),
/// money to stake, the game's scene loaded with the pointer over the board. The measured frame is
/// <see cref="Frame"/>; a set-up that made the engine record an error measures nothing.
/// </summary>
public abstract class WheelBoardBenchmark
{
    protected HeadlessHost Host { get; private set; } = null!;

    /// <summary>The statics at their start and the world with one game of this type (its lt_type letter).</summary>
    protected void StartGame(char gameType)
    {
        BetTerminal.TerminalStatics.Reset();
        Host = new HeadlessHost();
        Host.World.LogErrorsToConsole = false;
        Host.Renderer.Record = false;
        var game = new Globals.lottery();
        game.lt_type[0] = (byte)gameType;
        game.dr_type[0] = (byte)'F';
        Globals.GameList = new[] { game };
        Globals.CurrentGameNumber = 0;
        Globals.ServerDateTime = new DateTime(2026, 3, 5, 10, 0, 0);
        Globals.DrawTimeArray = Globals.MakeDrawTimeTable(new[] { new TimeSpan(23, 0, 0) });
        Globals.UserMoney = 1_000_000;
    }

    /// <summary>
    /// Loads the game's scene and lets it settle with the pointer over the board; a three-digit board is
    /// taken past its level screen as taking a level does: the level screen goes, the game's canvas comes.
    /// </summary>
    protected void LoadBoard(Action<SceneManager> register, string scene, bool pastLevelScreen)
    {
        register(Host.World.Scenes);
        Host.LoadScene(scene);
        if (pastLevelScreen)
        {
            SceneObject.FindByName("TrippleLevel")!.SetActive(false);
            SceneObject.FindByNameIncludingInactive("GameCanvas")!.SetActive(true);
        }
        Host.Input.MousePosition = new Vector2(640, 300);
        Host.Step(10);
    }

    /// <summary>A stake of 5 on each of a three-digit board's 210 numbers: the last digits, the endings, the first pane.</summary>
    protected static void StakeEveryNumber(int[] single, int[] endings, int[] numbers)
    {
        for (int i = 0; i < 10; i++) single[i] = 5;
        for (int i = 0; i < 100; i++) endings[i] = 5;
        for (int i = 0; i < 100; i++) numbers[i] = 5;
    }

    /// <summary>Opens the last-digit panel and lets it slide in.</summary>
    protected void OpenSinglePanel(WheelStakePanels panels)
    {
        panels.singleToggle!.IsOn = true;
        panels.ButtonClick();
        Host.StepSeconds(2);
    }

    /// <summary>The big-win banner over the board for a win of 27,000, its lights let run.</summary>
    protected void ShowBigWin(SceneObject banner)
    {
        Globals.totalWin = 27000;
        banner.SetActive(true);
        Host.StepSeconds(2);
    }

    protected void ThrowOnEngineErrors()
    {
        if (Host.World.Errors.Count > 0) throw new InvalidOperationException(Host.World.Errors[0].ToString());
    }

    [Benchmark]
    public void Frame() => Host.Step();
}
