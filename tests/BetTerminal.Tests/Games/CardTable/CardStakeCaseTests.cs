using BetTerminal.Tests.Games.Board;
using TestSupport;

namespace BetTerminal.Tests.Games.CardTable;

/// <summary>The shared stake cases on Andar Bahar's rank spots and Baccarat's pair spots.</summary>
public sealed class CardStakeCaseTests
{
    public static TheoryData<string, StakeCases.StakeCase> Cases()
    {
        var data = new TheoryData<string, StakeCases.StakeCase>();
        foreach (string game in new[] { "Andar Bahar", "Baccarat" })
            foreach (var c in StakeCases.For(hasLines: false, countsBets: false)) data.Add(game, c);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stake_keeps_to_the_level_limits_where_it_is_placed_and_in_the_sale(string game, StakeCases.StakeCase c)
    {
        using var table = game == "Baccarat"
            ? new CardStakeSpots(CardTableSession.Baccarat, "BS1", "PlayerDouble1")
            : new CardStakeSpots(CardTableSession.AndarBahar, "AS1", "King");
        StakeCases.Run(table, c, game);
    }
}
