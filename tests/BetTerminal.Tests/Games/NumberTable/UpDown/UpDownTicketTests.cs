using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.UpDown;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.UpDown;

/// <summary>Up/Down tickets by chips on the boxes, bought against the loopback server and read back from its tickets.</summary>
public sealed class UpDownTicketTests : UpDownSceneTest
{
    [Fact]
    public void Chips_on_boxes_of_several_kinds_are_sold_once_by_their_codes_and_the_table_clears_on_the_reply()
    {
        var screen = Open();
        // Every kind's limits, read on entry from the level record.
        var level = Globals.limit![0];
        Assert.Equal((Globals.GetLimit(level.ld0[1]), Globals.GetLimit(level.ld1[1])), (Globals.TD_MinTotalValue, Globals.TD_MaxTotalValue));
        Limits(5, 500);
        Chip(10);
        Press(BoxOf("Small", 0));
        Press(BoxOf("Small", 0));
        Press(BoxOf("Total", 7));
        Press(BoxOf("ParDouble", 3));
        Press(BoxOf("Big", 0), PointerButton.Right);
        Assert.Equal(40f, Globals.TotalBet);
        Assert.Equal("20", BoxOf("Small", 0).chipText!.Content);
        Assert.Equal(4, Globals.ButtonStack.Count);
        double before = Globals.UserMoney;

        screen.Play();
        Assert.True(screen.SaleReplyAwaited);
        screen.Play();
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), Message);
        Assert.Equal(before - 40 * Globals.UpDownMrp / 100, Globals.UserMoney, 1);
        Assert.Equal(0f, Globals.TotalBet);
        Assert.False(BoxOf("Small", 0).chipInstance!.ActiveSelf);
        var lines = Session.Server.Control.Ticket(screen.SoldShown!.FirstTran)!.Lines.Select(l => (l.Pattern, l.Qty)).ToList();
        // Small is kind 3 (108), total 7 is 8 x 36 + 7 (295), the double of threes 1 x 36 + 3 with its 0 (039).
        Assert.Equal([("108 ", 20), ("295 ", 10), ("039 ", 10)], lines);
    }

    [Fact]
    public void A_box_takes_chips_within_its_kinds_limits_and_the_balance_in_money()
    {
        Open();
        Limits(10, 30);
        Chip(5);
        // Under the minimum the chip is raised to it, and the box says so; past the maximum it is refused.
        Press(BoxOf("Odd", 0));
        Assert.Equal(BET_CONTROLLER.LowerLimitText + "10", Message);
        CloseMessage();
        Chip(10);
        Press(BoxOf("Odd", 0));
        Press(BoxOf("Odd", 0));
        Press(BoxOf("Odd", 0));
        Assert.Equal(BET_CONTROLLER.UpperLimitText + "30", Message);
        CloseMessage();
        Assert.Equal(30, BoxOf("Odd", 0).SelfBetAmount);
        Limits(1, 1_000_000);
        Globals.UserMoney = 50 * Globals.UpDownMrp / 100;
        Chip(50);
        Press(BoxOf("Even", 0));
        Assert.Equal(BET_CONTROLLER.LowBalanceText, Message);
        Assert.Equal(30f, Globals.TotalBet);
    }

    [Fact]
    public void The_other_layout_shows_the_same_table_so_the_ticket_and_its_total_stay()
    {
        var screen = Open();
        Limits(5, 500);
        Chip(10);
        Press(BoxOf("AnyOne", 4));
        screen.ScreenSwtiching();
        Host.Step();
        Assert.False(screen.Screen1!.ActiveSelf);
        Assert.Equal("10", BoxOf("AnyOne", 4).chipText!.Content);
        Assert.Equal(10f, Globals.TotalBet);
        // The pairs of faces are on the full layout: 2 and 5 is 6 x 1 + 4.
        Press(BoxOf("AnyDouble", 10));
        Assert.Equal(20f, Globals.TotalBet);
        screen.ScreenSwtiching();
        Host.Step();
        screen.Play();
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), Message);
        var lines = Session.Server.Control.Ticket(screen.SoldShown!.FirstTran)!.Lines.Select(l => l.Pattern).ToList();
        // Two faces 2 and 5: 7 x 36 + 10; any one 4: 9 x 36 + 4.
        Assert.Equal(["262 ", "328 "], lines.Order());
    }
}
