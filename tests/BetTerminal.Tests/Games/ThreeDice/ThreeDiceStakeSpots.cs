/*
 * Adapts the dice table to the interface of the shared stake cases. A case works with spot
 * numbers, which become total boxes here, and its presses are real clicks on the scene. What was
 * sold is read from the server's recorded requests and not from the table.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDice.DiceTable;
using BetTerminal.Tests.Games.Board;
using Engine;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace BetTerminal.Tests.Games.ThreeDice;

/// <summary>The dice table's total boxes (4 to 17) as the shared stake cases drive them, on the on-demand table.</summary>
public sealed class ThreeDiceStakeSpots : ThreeDiceSceneTest, IStakeSpots
{
    public ThreeDiceStakeSpots() => Enter("TD2");

    public void Limits(float min, float max) => (Globals.TD_MinTotalValue, Globals.TD_MaxTotalValue) = (min, max);

    /// <summary>
    /// Sets the selected chip directly, without a click in the chip row, so a value does not need a
    /// visible chip.
    /// </summary>
    public int Chip { set => ThreeDiceMainScript.chipSelected = value; }

    public int[] Stakes => ThreeDiceMainScript.Stakes[TDBoxes.Total];

    public int ShownStake(int spot) => BoxOf(spot).currentBet;

    public void Press(int spot) => ClickAt(BoxOf(spot).SceneObject);

    public void Remove(int spot) => ClickAt(BoxOf(spot).SceneObject, PointerButton.Right);

    /// <summary>
    /// Spot 0 is the box "4" and spot 13 the box "17"; a spot with no such box throws.
    /// </summary>
    private static ThreeDiceButtonMouseEvent BoxOf(int spot) =>
        Table.BoxNamed((spot + 4).ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? throw new InvalidOperationException($"no total box {spot + 4}");

    public bool HasLines => false;
    public void Column(int first) => throw new NotSupportedException("the table stakes no lines of boxes");
    public IEnumerable<int> ColumnSpots(int first) => [];
    public void CapBetCount() => throw new NotSupportedException("the table counts no bets");

    public void Play() => Ui.Click("PlayButton");

    /// <summary>
    /// Flattens the bet lines of all recorded sale requests into their quantities. The list is
    /// empty until a sale has arrived, which is what AwaitSale waits on.
    /// </summary>
    public IReadOnlyList<int> SoldStakes() =>
        Session.Server.Control.Requests.Snapshot()
            .Where(r => r.TranType == Client.SALETRAN)
            .SelectMany(r => SaleRequest.Parse(r.Body, _ => LineLayout.Common, out _)!.Groups)
            .SelectMany(g => g.Lines)
            .Select(l => l.Qty)
            .ToList();

    public bool AwaitSale(double seconds) => PollUntil(() => SoldStakes().Count > 0, seconds);

    /// <summary>
    /// The explicit form lets the interface reach the inherited CloseMessage, which is what the
    /// call inside binds to.
    /// </summary>
    void IStakeSpots.CloseMessage() => CloseMessage();
}
