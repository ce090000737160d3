/*
 * Plays the Keno board through its buttons and checks what reaches the cart, what is refused and
 * what the pay table shows. Each test enters the KS1 screen first, then picks numbers or builds
 * tickets, and reads the outcome from the screen's selection, the static cart list, the running
 * total in Globals and the message on screen. Numbers are pressed and displayed as 1 to 80 but
 * held as 0 to 79, so a press on 40 is expected as 39.
 */
using BetTerminal.Games.Board;
using BetTerminal.Games.Keno;
using Engine;

namespace BetTerminal.Tests.Games.Keno;

/// <summary>The board and the cart: picks within ten, tickets merged and removed, the unit limit and the balance in money.</summary>
public sealed class KenoCartTests : KenoSceneTest
{
    [Fact]
    public void The_same_numbers_in_any_order_merge_into_one_ticket_and_a_removed_row_takes_its_units_away()
    {
        var screen = Enter("KS1");
        Ticket(2, 7, 3, 40);
        // The same three numbers as the ticket before, in another order: they must join it as 2 +
        // 3 = 5 units, and with the single unit on 80 the total is 6.
        Ticket(3, 40, 7, 3);
        Ticket(1, 80);
        Assert.Equal(2, KenoMainScript.cartList.Count);
        Assert.Equal([2, 6, 39], KenoMainScript.cartList[0].myBets);
        Assert.Equal(5, KenoMainScript.cartList[0].myQuantity);
        Assert.Equal(6, Globals.TotalBet);
        Assert.Equal("3-7-40", At("Cart", "Row0/Numbers").GetComponent<Text>()!.Content);
        Assert.Empty(screen.Selection);

        // Removing row 0 takes its 5 units off the total of 6, and the ticket on 80 moves up,
        // which leaves row 1 hidden.
        ClickAt(At("Cart", "Row0/Remove"));
        Assert.Equal([79], Assert.Single(KenoMainScript.cartList).myBets);
        Assert.Equal(1, Globals.TotalBet);
        Assert.False(At("Cart", "Row1").ActiveSelf);
    }

    [Fact]
    public void An_eleventh_number_is_refused_and_letting_one_go_makes_room()
    {
        var screen = Enter("KS1");
        Pick(1, 2, 3, 4, 5, 6, 7, 8, 9, 10);
        Pick(11);
        Assert.Equal(KenoMainScript.TooManyPicksText, Message);
        CloseMessage();
        Assert.Equal(10, screen.Selection.Count);
        // Pressing 5 again lets it go, so nine numbers remain and 11 fits as the tenth.
        Pick(5, 11);
        Assert.Contains(10, screen.Selection);
        Assert.DoesNotContain(4, screen.Selection);
    }

    [Fact]
    public void The_lucky_pick_takes_its_count_of_different_numbers_and_never_more_than_ten()
    {
        var screen = Enter("KS1");
        // Twelve presses go past the limit, so the count must stop at ten.
        for (int i = 0; i < 12; i++) Ui.Click("LuckyMore");
        Assert.Equal(10, screen.LuckyCount);
        Ui.Click("LuckyPick");
        Assert.Equal(10, screen.Selection.Distinct().Count());
        Assert.All(screen.Selection, n => Assert.InRange(n, 0, 79));
    }

    /// <summary>
    /// The cases isolate the limits: 95 + 6 is 101 units on two tickets, while eleven tickets of
    /// one unit stay far below the unit limit and fail on the number of tickets. A full cart
    /// refuses even a ticket that would merge into a row it already has.
    /// </summary>
    public static TheoryData<string, Action<KenoCartTests>, string> Refusals => new()
    {
        { "no numbers picked", t => t.Ui.Click("AddToCart"), KenoMainScript.PlaceBetsText },
        { "over 100 units", t => { t.Ticket(95, 1); t.Ticket(6, 2); }, KenoMainScript.UpperLimitText },
        { "an eleventh ticket", t => { for (int i = 1; i <= 11; i++) t.Ticket(1, i); }, KenoMainScript.CartFullText },
        { "a merge into a full cart", t => { for (int i = 1; i <= 10; i++) t.Ticket(1, i); t.Ticket(1, 3); }, KenoMainScript.CartFullText },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_ticket_the_cart_cannot_take_is_refused_with_its_reason(string _, Action<KenoCartTests> act, string text)
    {
        Enter("KS1");
        act(this);
        Assert.Equal(text, Message);
        Assert.True(KenoMainScript.cartList.Sum(t => t.myQuantity) <= KenoMainScript.UpperLimit);
        Assert.True(KenoMainScript.cartList.Count <= KenoMainScript.CartCapacity);
    }

    [Fact]
    public void The_balance_test_is_the_unit_price_times_the_units_of_the_whole_cart()
    {
        Enter("KS1");
        // With a unit price of zero the balance could never run short, and the test would prove
        // nothing.
        Assert.True(Globals.KenoMrp > 0, "the server's unit price was not read");
        // The balance pays exactly 10 units: a ninth and tenth unit are taken, an eleventh is not.
        Globals.userMoney = Math.Round(Globals.KenoMrp * 10, 2);
        Ticket(8, 1, 2);
        Ticket(2, 3);
        Assert.Equal(10, Globals.TotalBet);
        Assert.Equal("", Message);
        Ticket(1, 4);
        Assert.Equal(KenoMainScript.LowBalanceText, Message);
        Assert.Equal(10, Globals.TotalBet);
        Assert.True(BoardMoney.Covers(Globals.TotalBet));
    }

    [Fact]
    public void The_pay_table_shows_the_served_pays_rounded_and_nothing_where_none_is_served()
    {
        Enter("KS1");
        Ui.Click("PayTableButton");
        Host.Step();
        string Cell(int caught, int picked) => At(KenoPayTable.WindowName, $"Row{caught}/Cell{picked}").GetComponent<Text>()!.Content;
        Assert.True(Globals.KenoPay[3, 3] > 0, "the server's pay table was not read");
        // The array counts from 0 and the window from 1, so entry [3, 3] stands in row 4, cell 4.
        Assert.Equal(((int)Math.Round(Globals.KenoPay[3, 3], MidpointRounding.ToEven)).ToString(System.Globalization.CultureInfo.InvariantCulture), Cell(4, 4));
        Assert.Equal("", Cell(5, 2));
        Globals.KenoPay[0, 0] = 2.5f;
        // Half rounds to the even neighbour, so 2.5 shows as 2 and not 3.
        Assert.Equal("2", KenoPayTable.Cell(1, 1));
        Assert.Equal("", KenoPayTable.Cell(11, 1));
        Ui.Click("PayTableButton");
        Host.Step();
        Assert.Null(SceneObject.FindByName(KenoPayTable.WindowName));
    }
}
