using System.Numerics;
using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games.Matka.Matka;
using BetTerminal.Games.Matka.Matka.Scene;
using Engine;

namespace Benchmarks.Games;

/// <summary>
/// One frame of the Matka board in a timed draw whose only draw is at 23:00: the scheme tabs, the single
/// pannas' board of 120 buttons with their row and column buttons, the reels, the result list, the chips
/// and controls, the countdown and the screen's step, drawn into a renderer that keeps nothing. "idle" is
/// the empty board, "staked" a stake on every one of the 230 buttons (each badge drawn on the shown board),
/// "spinning" the staked board with its three reels rolling their forty-cell strips (spun again as they stop,
/// so every measured frame moves them, their landing sounds included).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MatkaBoardBenchmark
{
    private HeadlessHost _host = null!;

    [Params("idle", "staked", "spinning")]
    public string Board { get; set; } = "idle";

    [GlobalSetup]
    public void Setup()
    {
        _host = GameBench.Open('M', 'F', drawAt23: true);
        Globals.MTK_Akda_MinValue = Globals.MTK_SP_MinValue = Globals.MTK_DP_MinValue = Globals.MTK_Triple_MinValue = 1;
        Globals.MTK_Akda_MaxValue = Globals.MTK_SP_MaxValue = Globals.MTK_DP_MaxValue = Globals.MTK_Triple_MaxValue = 10_000;
        MatkaScene.Register(_host.World.Scenes);
        _host.LoadScene(MatkaScene.SceneName);
        GameBench.PastLevelScreen();
        _host.Input.MousePosition = new Vector2(640, 300);
        _host.Step(10);
        var screen = MatkaMainScript.mainScript!;
        screen.ShowScheme(PlayScheme.SP);
        if (Board != "idle")
        {
            screen.ChooseChip(10);
            foreach (var s in BetButtonCounts.All) screen.BetAll(s.Scheme.ToString());
            screen.ShowScheme(PlayScheme.SP);
        }
        _host.Step(60);
        GameBench.ThrowOnErrors(_host);
        if (Board != "idle" && Globals.TotalBet != 2300) throw new InvalidOperationException("the board is not staked: " + Globals.TotalBet);
    }

    [Benchmark]
    public void Frame()
    {
        if (Board == "spinning")
        {
            var reels = MatkaMainScript.mainScript!.reels;
            for (int i = 0; i < reels.Length; i++)
                if (reels[i] is { Spinning: false } r) r.Spin(i + 4, MatkaMainScript.ReelSeconds[i]);
        }
        _host.Step();
    }
}
