/*
 * Checks the first and last draw times of the default catalogue's timed games, round the clock and
 * in shop hours, and their number of draws a day.
 */
using OperatorServer.Games;

namespace OperatorServer.Tests;

public class DefaultCatalogueTests
{
    [Theory]
    [InlineData(false, "00:00", "23:58", "23:45")]
    [InlineData(true, "09:00", "22:00", "22:00")]
    public void Timed_games_draw_round_the_clock_unless_shop_hours_are_asked_for(bool shopHours, string first,
        string lastEveryTwo, string lastEveryFifteen)
    {
        GameCatalogue catalogue = DefaultCatalogue.Create(shopHours);
        GameDefinition twoMinutes = catalogue.Games.Single(g => g.Code == "SJ1");
        GameDefinition fifteen = catalogue.Games.Single(g => g.Code == "P3");

        // The last draw before midnight is 23:58 at two-minute steps and 23:45 at fifteen; in shop
        // hours closing time is itself a draw, so both end at 22:00.
        Assert.Equal(TimeOnly.Parse(first), twoMinutes.DrawTimes[0]);
        Assert.Equal(TimeOnly.Parse(lastEveryTwo), twoMinutes.DrawTimes[^1]);
        Assert.Equal(TimeOnly.Parse(lastEveryFifteen), fifteen.DrawTimes[^1]);
        Assert.All(catalogue.Games.Where(g => g.DrawKind == DrawKind.Timed),
            g => Assert.InRange(g.DrawTimes.Count, 1, GameCatalogue.MaxDrawsPerDay));
    }
}
