/*
 * Runs the stake cases shared with other boards against the roulette table, with a fresh table for
 * each case.
 */
using BetTerminal.Tests.Games.Board;

namespace BetTerminal.Tests.Games.Roulette;

/// <summary>The shared stake cases on the roulette table's straight-up spots.</summary>
public sealed class RouletteStakeCaseTests
{
    /// <summary>
    /// The flags match RouletteStakeSpots, whose line and bet-count members throw or return
    /// nothing.
    /// </summary>
    public static TheoryData<StakeCases.StakeCase> Cases() => new(StakeCases.For(hasLines: false, countsBets: false));

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stake_keeps_to_the_level_limits_where_it_is_placed_and_in_the_sale(StakeCases.StakeCase c)
    {
        using var table = new RouletteStakeSpots();
        StakeCases.Run(table, c, "roulette");
    }
}
