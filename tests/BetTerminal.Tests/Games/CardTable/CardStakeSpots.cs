using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Games.CardTable;
using BetTerminal.Tests.Games.Board;
using Engine;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;
using TestSupport;

namespace BetTerminal.Tests.Games.CardTable;

/// <summary>A card table's spots of one kind as the shared stake cases drive them, on an on-demand table.</summary>
public sealed class CardStakeSpots : CardTableSceneTest, IStakeSpots
{
    private readonly CardSpot[] _spots;

    /// <param name="code">The on-demand game.</param>
    /// <param name="spotOfKind">A spot of the kind under test (one with four places at least).</param>
    public CardStakeSpots(GameUnderTest game, string code, string spotOfKind) : base(game)
    {
        Enter(code);
        var kind = Table.SpotNamed(spotOfKind)!.Kind!;
        _spots = new CardSpot[kind.Stakes.Length];
        foreach (var s in Table.Spots.Where(s => s.Kind == kind)) _spots[s.Slot.Index] = s;
        KindStakes = kind.Stakes;
    }

    private int[] KindStakes { get; }

    /// <summary>The kind's limits on each of its spots, as the level screen gives them.</summary>
    public void Limits(float min, float max)
    {
        foreach (var s in _spots)
            if (s != null) (s.lowerLimit, s.upperLimit) = (min, max);
    }

    public int Chip { set => Table.ChooseChip(value); }

    public int[] Stakes => KindStakes;

    public int ShownStake(int spot) => ((StakeButton)_spots[spot]).Stake;

    public void Press(int spot) => ClickAt(_spots[spot].SceneObject);

    public void Remove(int spot) => ClickAt(_spots[spot].SceneObject, PointerButton.Right);

    public bool HasLines => false;
    public void Column(int first) => throw new NotSupportedException("a card table stakes no lines");
    public IEnumerable<int> ColumnSpots(int first) => [];
    public void CapBetCount() => throw new NotSupportedException("a card table counts no bets");

    public void Play() => Ui.Click("PlayButton");

    public IReadOnlyList<int> SoldStakes() =>
        Session.Server.Control.Requests.Snapshot()
            .Where(r => r.TranType == Client.SALETRAN)
            .SelectMany(r => SaleRequest.Parse(r.Body, _ => LineLayout.Common, out _)!.Groups)
            .SelectMany(g => g.Lines)
            .Select(l => l.Qty)
            .ToList();

    public bool AwaitSale(double seconds) => PollUntil(() => SoldStakes().Count > 0, seconds);

    void IStakeSpots.CloseMessage() => CloseMessage();
}
