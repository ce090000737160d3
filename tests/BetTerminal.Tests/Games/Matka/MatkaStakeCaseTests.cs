using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Games.Matka.Matka;
using BetTerminal.Tests.Games.Board;
using Engine;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace BetTerminal.Tests.Games.Matka;

/// <summary>The shared stake cases on Matka's single pannas: a press, a right press, a column of the scheme, the sale.</summary>
public sealed class MatkaStakeCaseTests : MatkaSceneTest, IStakeSpots
{
    /// <summary>
    /// Matka counts no bets, so the cases at the bet-count limit are not its own; and a right press that
    /// would leave less than the minimum takes the number's whole stake off (the placement cases test it),
    /// where the shared case keeps the stake for a sale.
    /// </summary>
    public static TheoryData<string> Cases()
    {
        var data = new TheoryData<string>();
        foreach (var c in StakeCases.For(hasLines: true).Where(c => !c.Steps.Contains(StakeCases.Step.CapBetCount) && !c.Steps.Contains(StakeCases.Step.Remove)))
            data.Add(c.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stake_case_holds_on_the_matka_board(string name)
    {
        Enter("MS1");
        StakeCases.Run(this, StakeCases.All.Single(c => c.Name == name), "Matka");
    }

    private static BetButtonCounts Scheme => BetButtonCounts.SP;

    public void Limits(float min, float max) => (Globals.MTK_SP_MinValue, Globals.MTK_SP_MaxValue) = (min, max);

    public int Chip { set => Screen.ChooseChip(value); }

    public int[] Stakes => Screen.Board.Kinds[(int)Scheme.Scheme].Stakes;

    public StakeButton ButtonOf(int spot) => Screen.betButtons[Scheme.Start + spot];

    /// <summary>What the number's badge shows, through the stake-button base every board shares.</summary>
    public int ShownStake(int spot) => ButtonOf(spot).Stake;

    public void Press(int spot) => Screen.Press(Screen.betButtons[Scheme.Start + spot], PointerButton.Left);

    public void Remove(int spot) => Screen.Press(Screen.betButtons[Scheme.Start + spot], PointerButton.Right);

    public bool HasLines => true;

    public void Column(int first) => Screen.BetColumn((Scheme.Start + first) % 10, Scheme.Tag);

    public IEnumerable<int> ColumnSpots(int first) => MatkaMainScript.ColumnOf((Scheme.Start + first) % 10, Scheme).Select(i => i - Scheme.Start);

    public void CapBetCount() => throw new NotSupportedException("Matka counts no bets");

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
