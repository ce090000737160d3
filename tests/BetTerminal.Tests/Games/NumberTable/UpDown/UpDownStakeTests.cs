using BetTerminal.Games.Board;
using BetTerminal.Games.NumberTable.UpDown;
using BetTerminal.Tests.Games.Board;

namespace BetTerminal.Tests.Games.NumberTable.UpDown;

/// <summary>The shared stake cases on the Up/Down boxes of the main layout (spot 3 is BIG).</summary>
public sealed class UpDownStakeTests
{
    public static TheoryData<StakeCases.StakeCase> Cases() => new(StakeCases.For(hasLines: false));

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stake_keeps_to_its_kinds_limits_where_it_is_placed_and_in_the_sale(StakeCases.StakeCase c)
    {
        using var rig = new UpDownStakeRig();
        StakeCases.Run(rig, c, "Up/Down");
    }
}
