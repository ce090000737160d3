/*
 * Buys a two-line ticket with one line at or past the level's bounds and compares the outcome with
 * the refusal the case expects. The amounts and texts come from LevelLimitCases, which also builds
 * the server settings and counts the sales received. A null refusal means the ticket must sell;
 * any other text must appear in the message, with the ticket and balance untouched. The nested
 * class tries a buy against a server that gives no level record.
 */
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.Pick3;

namespace BetTerminal.Tests.Games.NumberTable.Pick3;

/// <summary>Every Pick 3 line is held to the level's limits before the sale: a refused line sends nothing, is named, and the ticket stays.</summary>
public sealed class Pick3LimitTests() : Pick3SceneTest(settings: LevelLimitCases.Settings(Pick3Session.Code))
{
    [Theory]
    [MemberData(nameof(LevelLimitCases.Lines), MemberType = typeof(LevelLimitCases))]
    public void A_line_at_the_levels_bounds_is_sold_and_one_beyond_them_is_refused_by_name_before_the_sale(int units, string? refusal)
    {
        var screen = Open();
        Tab(Pick3Kind.Box);
        // The box grid starts at series 0, so cell 42 is the number the message calls 042.
        TypeInto(screen.GridCells[42]!, units.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Tab(Pick3Kind.FrontPair);
        // The front pair line of 7 shows that one refused line holds back the whole ticket.
        TypeInto(screen.GridCells[30]!, "7");
        double before = Globals.UserMoney;
        Buy();
        if (refusal is null)
        {
            Assert.True(PollUntil(() => screen.SoldShown != null && !screen.SaleReplyAwaited), Message);
            var lines = Session.Server.Control.Ticket(screen.SoldShown!.FirstTran)!.Lines;
            Assert.Contains(lines, l => l.Qty == units);
            Assert.Equal(0, FB_GameManager.BOX_TABLE[0, 42]);
            return;
        }
        Assert.Equal("Box 042: " + refusal + ": no sale sent", Message);
        Assert.False(screen.SaleReplyAwaited);
        Assert.False(Globals.IsProccessCheck);
        Assert.Equal(0, LevelLimitCases.Sales(Session));
        Assert.Equal(before, Globals.UserMoney);
        Assert.Equal((units, 7), (FB_GameManager.BOX_TABLE[0, 42], FB_GameManager.FPTABLE[30]));
    }

    /// <summary>A server that sends no record for the level: the terminal cannot judge a line, so it sells none.</summary>
    public sealed class WithoutALevelRecord() : Pick3SceneTest(settings: LevelLimitCases.Settings(Pick3Session.Code, noLevels: true))
    {
        [Fact]
        public void The_ticket_is_refused_before_the_sale_and_kept()
        {
            var screen = Open();
            TypeInto(screen.GridCells[5]!, "9");
            Buy();
            Assert.Equal(LineLimits.NoLevelText, Message);
            Assert.Equal(0, LevelLimitCases.Sales(Session));
            Assert.False(Globals.IsProccessCheck);
            Assert.Equal(9, FB_GameManager.STRAIGHT_TABLE[0, 5]);
        }
    }
}
