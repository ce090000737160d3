using BetTerminal.Games.Board;
using BetTerminal.Games.NumberTable.Joker;
using BetTerminal.Tests.Games.Board;

namespace BetTerminal.Tests.Games.NumberTable.Joker;

/// <summary>The shared stake cases on the Joker cards: the card JS (spot 3) and, for the line cases, the spades' line through it.</summary>
public sealed class JokerStakeTests
{
    public static TheoryData<StakeCases.StakeCase> Cases() => new(StakeCases.For(hasLines: true));

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stake_keeps_to_the_card_limits_where_it_is_placed_and_in_the_sale(StakeCases.StakeCase c)
    {
        using var rig = new JokerStakeRig();
        StakeCases.Run(rig, c, "Joker");
    }
}
