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
        BetTerminal.TerminalStatics.Reset();
        _host = new HeadlessHost();
        _host.World.LogErrorsToConsole = false;
        _host.Renderer.Record = false;
        var game = new Globals.lottery();
        game.lt_type[0] = (byte)'N';
        game.dr_type[0] = (byte)'F';
        Globals.GameList = [game];
        Globals.CurrentGameNumber = 0;
        Globals.ServerDateTime = new DateTime(2026, 3, 5, 10, 0, 0);
        Globals.DrawTimeArray = Globals.MakeDrawTimeTable([new TimeSpan(23, 0, 0)]);
        Globals.UserMoney = 1_000_000;
        Globals.AB_MaxABValue = Globals.AB_MaxPCardValue = Globals.AB_MaxCardTypeValue = Globals.AB_MaxColorValue = Globals.AB_MaxSevenCardValue = 10_000;
        ABMainScript.drtype = "F";
        AndarBaharScene.Register(_host.World.Scenes);
        _host.LoadScene(AndarBaharScene.SceneName);
        // Past the level screen as taking a level does: the level screen goes, the table comes.
        SceneObject.FindByName("LevelCanvas")!.SetActive(false);
        SceneObject.FindByNameIncludingInactive("GameCanvas")!.SetActive(true);
        _host.Input.MousePosition = new Vector2(640, 300);
        _host.Step(10);
        _table = CardTableScreen.Live!;
        if (Table == "staked")
            foreach (var spot in _table.Spots)
                if (spot.Kind is { } kind) _table.Board.Change(kind, spot.Slot.Index, 10);
        _host.Step(60);
        if (_host.World.Errors.Count > 0) throw new InvalidOperationException(_host.World.Errors[0].ToString());
    }

    [Benchmark]
    public void Frame()
    {
        if (Table == "dealing" && !_table.Dealing) _table.DealDraw(LongDeal);
        _host.Step();
    }
}
