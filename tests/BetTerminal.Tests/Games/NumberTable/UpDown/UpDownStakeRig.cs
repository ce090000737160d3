using BetTerminal.Games.Board;
using BetTerminal.Games.NumberTable.UpDown;
using BetTerminal.Tests.Games.Board;

namespace BetTerminal.Tests.Games.NumberTable.UpDown;

/// <summary>The Up/Down screen as the stake cases drive it: its main layout's boxes, in their order, are the spots.</summary>
public sealed class UpDownStakeRig : UpDownSceneTest, IStakeSpots
{
    public UpDownStakeRig() => Open();

    private static List<UpDownBetButton> Boxes => Screen.TableButtons.Where(b => b.SceneObject.ActiveInHierarchy).ToList();

    void IStakeSpots.Limits(float min, float max) => Limits(min, max);

    public new int Chip { set => Globals.CURRENT_CHIP_VALUE = value; }

    public int[] Stakes => Boxes.Select(b => b.SelfBetAmount).ToArray();

    public StakeButton ButtonOf(int spot) => Boxes[spot];

    /// <summary>What the box's chip shows.</summary>
    public int ShownStake(int spot) => int.TryParse(Boxes[spot].chipText!.Content, out int v) ? v : 0;

    public void Press(int spot) => Press(Boxes[spot]);

    /// <summary>The boxes take nothing off but by a clear.</summary>
    public void Remove(int spot) { }

    public bool HasLines => false;

    public void Column(int first) => throw new NotSupportedException("Up/Down has no lines");

    public IEnumerable<int> ColumnSpots(int first) => [];

    public void CapBetCount() => Globals.betCountLimit = Globals.betCount;

    public void Play() => Screen.Play();

    public bool AwaitSale(double seconds) => PollUntil(() => SoldStakes().Count > 0, seconds);

    public IReadOnlyList<int> SoldStakes() => StakeSales.Stakes(Session);

    void IStakeSpots.CloseMessage() => CloseMessage();
}
