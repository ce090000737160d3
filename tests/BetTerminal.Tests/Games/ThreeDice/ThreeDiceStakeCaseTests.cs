/*
 * Runs each shared stake case on its own freshly opened dice table, disposed afterwards. Cases are
 * requested without lines or a bet count, which ThreeDiceStakeSpots does not support.
 */
using BetTerminal.Tests.Games.Board;

namespace BetTerminal.Tests.Games.ThreeDice;

/// <summary>The shared stake cases on the dice table's total boxes.</summary>
public sealed class ThreeDiceStakeCaseTests
{
    public static TheoryData<StakeCases.StakeCase> Cases() => new(StakeCases.For(hasLines: false, countsBets: false));

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stake_keeps_to_the_level_limits_where_it_is_placed_and_in_the_sale(StakeCases.StakeCase c)
    {
        using var table = new ThreeDiceStakeSpots();
        StakeCases.Run(table, c, "three dice");
    }
}
