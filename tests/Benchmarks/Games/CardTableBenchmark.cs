using System.Numerics;
using BenchmarkDotNet.Attributes;
using BetTerminal.Data;
using BetTerminal.Games.CardTable;
using BetTerminal.Games.CardTable.AndarBahar;
using Engine;

namespace Benchmarks.Games;

/// <summary>
/// One frame of the Andar Bahar table in a timed draw whose only draw is at 23:00: the felt, the 23 bet
/// spots, the card places and the deck, the strip, chips and controls, the countdown and the screen's
/// step, drawn into a renderer that keeps nothing. "idle" is the empty table, "staked" a stake on every
/// spot, "dealing" a deal of 52 cards in flight (started again when it ends, once in some 800 frames).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class CardTableBenchmark
{
    private HeadlessHost _host = null!;
    private CardTableScreen _table = null!;
    private static readonly int[] LongDeal = Enumerable.Range(0, 52).ToArray();

    [Params("idle", "staked", "dealing")]
    public string Table { get; set; } = "idle";

    [GlobalSetup]
    public void Setup()
    {
        _host = GameBench.Open('N', 'F', drawAt23: true);
        Globals.AB_MaxABValue = Globals.AB_MaxPCardValue = Globals.AB_MaxCardTypeValue = Globals.AB_MaxColorValue = Globals.AB_MaxSevenCardValue = 10_000;
        ABMainScript.drtype = "F";
        AndarBaharScene.Register(_host.World.Scenes);
        _host.LoadScene(AndarBaharScene.SceneName);
        GameBench.PastLevelScreen();
        _host.Input.MousePosition = new Vector2(640, 300);
        _host.Step(10);
        _table = CardTableScreen.Live!;
        if (Table == "staked")
            foreach (var spot in _table.Spots)
                if (spot.Kind is { } kind) _table.Board.Change(kind, spot.Slot.Index, 10);
        _host.Step(60);
        GameBench.ThrowOnErrors(_host);
    }

    [Benchmark]
    public void Frame()
    {
        if (Table == "dealing" && !_table.Dealing) _table.DealDraw(LongDeal);
        _host.Step();
    }
}
