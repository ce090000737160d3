/*
 * Buys Joker tickets with chips and checks stakes, messages, totals and what the server recorded.
 * Presses on cards and lines fill JOKER.CardStakes and Globals.TotalBet, and Play turns those
 * stakes into a sale whose reply clears them. Most cases set their own limits after opening,
 * because opening loads the level's limits and would overwrite earlier ones.
 */
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.Joker;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Joker;

/// <summary>Joker tickets by chips on cards and lines, bought against the loopback server and read back from its tickets.</summary>
public sealed class JokerTicketTests : JokerSceneTest
{
    [Fact]
    public void Chips_on_two_cards_are_sold_once_as_their_positions_in_the_card_list_and_the_screen_clears_on_the_reply()
    {
        var screen = Open();
        // The level's limits, read on entry.
        var level = Globals.limit![0];
        Assert.Equal((Globals.GetLimit(level.ld0[0]), Globals.GetLimit(level.ld1[0])), (Globals.JokerMinLimit, Globals.JokerMaxLimit));
        Limits(5, 100);
        Ui.Click("10");
        Assert.Equal(10, screen.ChipSelect);
        Press("QH");
        Ui.Click("5");
        for (int i = 0; i < 5; i++) Press("KS");
        // Five chips of 5 make 25, and the right press leaves that as it is.
        Press("KS", PointerButton.Right);
        Assert.Equal((10, 25), (JOKER.CardStakes[Card("QH")], JOKER.CardStakes[Card("KS")]));
        Assert.Equal("25", screen.TableButtons[Card("KS")]!.AmmountText!.Content);
        Assert.Equal(35f, Globals.TotalBet);
        double before = Globals.UserMoney;

        screen.Play();
        Assert.True(screen.SaleReplyAwaited);
        // A second Play while the reply is awaited must send nothing; the single deduction of 35
        // units below shows it.
        screen.Play();
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), Message);
        Assert.Equal(before - 35 * Globals.JokerMrp, Globals.UserMoney, 2);
        // The sold cards stay listed after the reply, although the stakes and their labels are
        // cleared.
        Assert.Equal(["QH", "KS"], JOKER.JOKER_LIST.Keys);
        Assert.Equal(0f, Globals.TotalBet);
        Assert.Equal("", screen.TableButtons[Card("KS")]!.AmmountText!.Content);
        var ticket = Session.Server.Control.Ticket(screen.SoldShown!.FirstTran)!;
        // Each card by its place in the server's list of J, Q, K by C, D, H, S: QH is 6, KS is 11.
        Assert.Equal([("06  ", 10), ("11  ", 25)], ticket.Lines.Select(l => (l.Pattern, l.Qty)));
    }

    [Fact]
    public void A_card_takes_chips_up_to_its_maximum_and_a_chip_under_the_minimum_raises_it()
    {
        var screen = Open();
        Limits(5, 100);
        // Twenty chips of the default 5 reach 100 exactly without a refusal; only the next press
        // goes over.
        for (int i = 0; i < 20; i++) Press("JC");
        Assert.Equal(100, JOKER.CardStakes[Card("JC")]);
        Press("JC");
        Assert.Equal(BET_CONTROLLER.UpperLimitText + "100", Message);
        CloseMessage();
        Assert.Equal(100, JOKER.CardStakes[Card("JC")]);
        Limits(10, 100);
        // A chip of 1 is under the minimum of 10, so the card is raised to 10 and a message tells
        // the player.
        Ui.Click("1");
        Press("JD");
        Assert.Equal(BET_CONTROLLER.LowerLimitText + "10", Message);
        CloseMessage();
        Assert.Equal(10, JOKER.CardStakes[Card("JD")]);
        Assert.Equal(110f, Globals.TotalBet);
        _ = screen;
    }

    [Fact]
    public void A_line_puts_the_chip_on_its_rank_or_suit_and_shows_only_what_its_cards_took()
    {
        var screen = Open();
        Limits(5, 20);
        Ui.Click("10");
        // Two chips of 10 fill KH to its maximum of 20 before the line is pressed.
        Press("KH");
        Press("KH");
        Ui.Click("RankK");
        Host.Step();
        // KH is at its maximum: it says so, the other three kings take the chip, the line shows 30.
        Assert.Equal(BET_CONTROLLER.UpperLimitText + "20", Message);
        CloseMessage();
        Assert.Equal([10, 10, 20, 10], new[] { "KC", "KD", "KH", "KS" }.Select(c => JOKER.CardStakes[Card(c)]));
        var rank = SceneObject.FindByName("RankK")!.GetComponent<SJokerHorizontal>()!;
        Assert.Equal(30, rank.Units);
        Ui.Click("SuitD");
        Host.Step();
        // KD already held 10 from the rank line, so it reaches 20 while JD and QD start from
        // nothing. The ticket is then 60 on kings plus 20, which is 80.
        Assert.Equal([10, 10, 20], new[] { "JD", "QD", "KD" }.Select(c => JOKER.CardStakes[Card(c)]));
        Assert.Equal(80f, Globals.TotalBet);
        screen.ResetData();
        Host.Step();
        Assert.Equal(0, rank.Units);
        Assert.All(JOKER.CardStakes, s => Assert.Equal(0, s));
    }

    [Fact]
    public void A_card_missing_from_the_servers_card_list_refuses_the_sale_and_keeps_the_ticket()
    {
        var screen = Open();
        Limits(5, 100);
        Press("QC");
        // Play looks each staked card up in this list, so removing QC makes the sale stop before
        // anything is sent.
        Globals.SetGameSeriesList.Remove("QC");
        screen.Play();
        Assert.Equal("The card QC " + JOKER.MissingCardText, Message);
        Assert.False(screen.SaleReplyAwaited);
        Assert.False(Globals.IsProccessCheck);
        Assert.Equal(5, JOKER.CardStakes[Card("QC")]);
    }

    [Fact]
    public void Chips_beyond_the_balance_in_money_are_refused_and_the_ticket_says_so()
    {
        var screen = Open();
        Limits(1, 1_000_000);
        // The balance covers 12 units: the first chip of 10 fits, but the second would bring the
        // unsold ticket to 20 and is refused whole, leaving 10.
        Globals.UserMoney = 12 * Globals.JokerMrp;
        Ui.Click("10");
        Press("JH");
        Press("JH");
        Assert.Equal(BET_CONTROLLER.LowBalanceText, Message);
        Assert.Equal(10, JOKER.CardStakes[Card("JH")]);
        _ = screen;
    }
}
