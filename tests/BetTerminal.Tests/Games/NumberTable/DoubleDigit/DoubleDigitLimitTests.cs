/*
 * Types double-digit lines on a server whose level limits come from LevelLimitCases, presses buy
 * and checks both outcomes. A theory row without a refusal text is polled until sold, and the line
 * is then read back from the server's ticket. A row with one must fail before any sale is sent,
 * with the balance, both quantities and the typed text unchanged. The nested class tries the same
 * buy with the level records left out of the settings.
 */
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.DoubleDigit;

namespace BetTerminal.Tests.Games.NumberTable.DoubleDigit;

/// <summary>Every double-digit line is held to the level's limits before the sale: a refused line sends nothing, is named, and the ticket stays.</summary>
public sealed class DoubleDigitLimitTests() : DoubleDigitSceneTest(settings: LevelLimitCases.Settings(NumberGameSession.DoubleDigitCode))
{
    [Theory]
    [MemberData(nameof(LevelLimitCases.Lines), MemberType = typeof(LevelLimitCases))]
    public void A_line_at_the_levels_bounds_is_sold_and_one_beyond_them_is_refused_by_name_before_the_sale(int units, string? refusal)
    {
        var screen = Open();
        // Cell 7 is a second line of the ticket, so a refusal has to single out 42 and still leave
        // the 7 in the table.
        TypeInto(Table.Table_IP[7]!, "7");
        TypeInto(Table.Table_IP[42]!, units.ToString(System.Globalization.CultureInfo.InvariantCulture));
        double before = Globals.UserMoney;
        Buy();
        if (refusal is null)
        {
            // Both conditions are needed: the ticket is read through SoldShown, and the table is
            // checked for clearing only once the reply is in.
            Assert.True(PollUntil(() => screen.SoldShown != null && !screen.SaleReplyAwaited), Message);
            var lines = Session.Server.Control.Ticket(screen.SoldShown!.FirstTran)!.Lines;
            Assert.Contains(("42  ", units), lines.Select(l => (l.Pattern, l.Qty)));
            Assert.Equal(0, DDTable.DDBetTable[42]);
            return;
        }
        Assert.Equal("42: " + refusal + ": no sale sent", Message);
        Assert.False(screen.SaleReplyAwaited);
        Assert.False(Globals.IsProccessCheck);
        Assert.Equal(0, LevelLimitCases.Sales(Session));
        Assert.Equal(before, Globals.UserMoney);
        Assert.Equal((7, units), (DDTable.DDBetTable[7], DDTable.DDBetTable[42]));
        Assert.Equal(units.ToString(System.Globalization.CultureInfo.InvariantCulture), Table.Table_IP[42]!.Text);
    }

    /// <summary>A server that sends no record for the level: the terminal cannot judge a line, so it sells none.</summary>
    public sealed class WithoutALevelRecord() : DoubleDigitSceneTest(settings: LevelLimitCases.Settings(NumberGameSession.DoubleDigitCode, noLevels: true))
    {
        [Fact]
        public void The_ticket_is_refused_before_the_sale_and_kept()
        {
            Open();
            TypeInto(Table.Table_IP[42]!, "9");
            Buy();
            Assert.Equal(LineLimits.NoLevelText, Message);
            Assert.Equal(0, LevelLimitCases.Sales(Session));
            Assert.False(Globals.IsProccessCheck);
            Assert.Equal(9, DDTable.DDBetTable[42]);
        }
    }
}
