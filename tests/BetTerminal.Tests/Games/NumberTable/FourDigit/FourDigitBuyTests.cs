using BetTerminal.Games.NumberTable.FourDigit;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.FourDigit;

/// <summary>The 4-digit buy: the confirmation above 1000 points, the refusals with their messages, the rate the server sends.</summary>
public sealed class FourDigitBuyTests : FourDigitSceneTest
{
    [Theory]
    [InlineData(0, false)] // 1000 points at rate 5 buy at once
    [InlineData(1, true)]  // 1005 points ask first
    public void A_ticket_above_1000_points_asks_before_it_is_bought_and_Space_buys_it(int more, bool asks)
    {
        var screen = Open();
        Click(screen.RateToggles[2]);
        TypeInto(40, "100");
        TypeInto(41, "100");
        if (more > 0) TypeInto(42, "1");
        int quantity = 200 + more;
        double before = Globals.UserMoney;

        Press(Key.F7);
        Assert.Equal(asks, screen.BuyPopupShown);
        if (asks)
        {
            Press(Key.F5);                 // every other key waits while the question shows
            Assert.True(screen.BuyPopupShown);
            Assert.False(screen.SaleReplyAwaited);
            Press(Key.Space);
            Assert.False(screen.BuyPopupShown);
        }
        Assert.True(PollUntil(() => screen.SoldShown != null && !screen.SaleReplyAwaited), Message);
        Assert.Equal(before - quantity * 5, Globals.UserMoney, 2);
    }

    [Fact]
    public void A_number_above_the_levels_most_is_refused_with_its_name_and_nothing_is_sent()
    {
        var screen = Open();
        Click(screen.RateToggles[2]);
        TypeInto(7, "101");                  // 505 units of 0007: the level takes at most 500 a number
        screen.Buy_popup();
        Assert.Contains("0007: 505 units", Message);
        Assert.False(screen.SaleReplyAwaited);
        Assert.Equal(101, screen.TableArray[0, 7]);
    }
}
