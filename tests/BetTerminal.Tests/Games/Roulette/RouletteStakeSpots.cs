/*
 * Adapts the roulette scene to the interface through which the shared stake cases drive a board.
 * Spot numbers become straight-up names, presses and removals become left and right clicks, and
 * limits and chip go into the static game state. Stakes can be read at both ends: as shown on the
 * table and as sent to the server.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.Roulette;
using BetTerminal.Tests.Games.Board;
using Engine;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace BetTerminal.Tests.Games.Roulette;

/// <summary>The roulette table's straight-up spots as the shared stake cases drive them, on an on-demand European table.</summary>
public sealed class RouletteStakeSpots : RouletteSceneTest, IStakeSpots
{
    public RouletteStakeSpots() => Enter("RS1");

    public void Limits(float min, float max) => (Globals.MinSingleValue, Globals.MaxSingleValue) = (min, max);

    public int Chip { set => RouletteMainScript.chipSelected = value; }

    public int[] Stakes => RouletteBoard.STRAIGHT_TABLE;

    public int ShownStake(int spot) => SpotOf(spot).CurrentBet;

    public void Press(int spot) => ClickAt(SpotOf(spot).SceneObject);

    public void Remove(int spot) => ClickAt(SpotOf(spot).SceneObject, PointerButton.Right);

    /// <summary>
    /// Throws on a number with no spot, so a wrong case stops with its number and not with a null
    /// reference.
    /// </summary>
    private static ButtonMouseEvent SpotOf(int n) =>
        Table.SpotNamed(n.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? throw new InvalidOperationException($"no straight-up {n}");

    public bool HasLines => false;
    public void Column(int first) => throw new NotSupportedException("the table stakes no lines of numbers");
    public IEnumerable<int> ColumnSpots(int first) => [];
    public void CapBetCount() => throw new NotSupportedException("the table counts no bets");

    public void Play() => Ui.Click("PlayButton");

    /// <summary>
    /// Flattens the sale requests recorded by the server into one list of line quantities, which
    /// stays empty until a sale arrives.
    /// </summary>
    public IReadOnlyList<int> SoldStakes() =>
        Session.Server.Control.Requests.Snapshot()
            .Where(r => r.TranType == Client.SALETRAN)
            .SelectMany(r => SaleRequest.Parse(r.Body, _ => LineLayout.Numbers, out _)!.Groups)
            .SelectMany(g => g.Lines)
            .Select(l => l.Qty)
            .ToList();

    public bool AwaitSale(double seconds) => PollUntil(() => SoldStakes().Count > 0, seconds);

    void IStakeSpots.CloseMessage() => CloseMessage();
}
