/*
 * Runs sales, draws and winning credits against a server driven through `_bed.Control`, and
 * compares the terminal's money with the server's account. A test opens a game, places a sale,
 * polls until the expected reply type arrives, then draws and polls again. While a result is being
 * shown the server already holds the win but `Globals.UserMoney` does not.
 * `RestartBroadcastReseiver(false)` ends that wait, so checks made before and after it expect
 * different balances.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Keno;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Sales, draws and credited winnings end to end against the operator server.</summary>
public class DrawWinningTests : IDisposable
{
    private readonly BroadcastBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private double ServerBalance => _bed.Control.Account("demo").Balance;

    /// <summary>
    /// `Single` throws when the ticket has no sale row or more than one, so using this helper also
    /// checks that a sale is listed exactly once.
    /// </summary>
    private Globals.history_struct SaleRow(int ticket) =>
        Globals.listHistory.Single(r => r.trantype == Client.SALETRAN && r.trans_id == ticket.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Bets are written straight into the static arrays, with 123 winning and 456 losing. The
    /// expected win is read from the server's ticket instead of being worked out here, so the test
    /// does not depend on the payout rate.
    /// </summary>
    [Fact]
    public void A_Videvu_dezeru_sale_on_the_forced_number_credits_the_win_once_the_wheels_stop()
    {
        _bed.Open("TT1");
        var screen = _bed.Screen<TripleMainScript>();
        var wheel = _bed.Screen<WheelRotationScript>();
        TripleMainScript.trippleBet[123] = 2;
        TripleMainScript.trippleBet[456] = 1;
        screen.Play();
        _bed.PollUntil(Client.SALETRAN);
        int ticket = _bed.Client.trans_id;
        double afterSale = Globals.UserMoney;
        Assert.True(afterSale < 10_000);
        Assert.Equal(ServerBalance, afterSale);

        _bed.DrawAndPoll("TT1", "123");
        _bed.PollUntil(Client.AUTO_CRWINNING);

        // The wheels spin to the number; until they stop, bets and the shown balance stand still.
        Assert.Equal(123, wheel.SpinNumber);
        Assert.False(Globals.boolInteractable);
        Assert.Equal(afterSale, Globals.UserMoney);
        // A bet set during the spin shows whether `ClearBets` is blocked: the 3 survives now, and
        // the same call empties it once the result has been released.
        TripleMainScript.singleBet[4] = 3;
        screen.ClearBets();
        Assert.Equal(3, TripleMainScript.singleBet[4]);

        double win = _bed.Control.Ticket(ticket)!.Win;
        Assert.True(win > 0);
        Assert.Equal(win.ToString(CultureInfo.InvariantCulture), SaleRow(ticket).total_win);
        Assert.Equal(win, Globals.grandwin);

        Globals.RestartBroadcastReseiver(false); // the screen's end of the result animation
        Assert.Equal(afterSale + win, Globals.UserMoney);
        Assert.Equal(ServerBalance, Globals.UserMoney);
        Assert.Equal(Globals.ConvertToDisplayMoney(ServerBalance), _bed.Balance.text);
        screen.ClearBets();
        Assert.Equal(0, TripleMainScript.singleBet[4]);
        // The sale's confirmation is the single message, so the credited win opens no box of its
        // own.
        Assert.Equal([$"Bet Placed Successfully\n Transaction Id = {ticket}"], _bed.Link.Messages);
    }

    /// <summary>
    /// The cart's entries 0 to 3 win on the drawn numbers 1 to 4, as cart entries count from zero.
    /// The draw text holds twenty numbers: those four and 21 to 36.
    /// </summary>
    [Fact]
    public void A_Keno_draw_asks_the_tickets_winning_for_the_row_and_the_balance_comes_from_the_server_once()
    {
        _bed.Open("K1");
        var keno = _bed.Screen<KenoMainScript>();
        KenoMainScript.cartList.Add(new MyCart { myBets = [0, 1, 2, 3], myQuantity = 5 });
        Assert.True(_bed.Client.Submit_Data(keno.SceneObject));
        _bed.PollUntil(Client.SALETRAN);
        int ticket = _bed.Client.trans_id;
        double afterSale = Globals.UserMoney;

        _bed.DrawAndPoll("K1", "1 2 3 4 21 22 23 24 25 26 27 28 29 30 31 32 33 34 35 36");
        _bed.PollUntil(Client.IMMD_BALANCE_AMT);
        _bed.Host.StepSeconds(0.3);

        double win = _bed.Control.Ticket(ticket)!.Win;
        Assert.True(win > 0);
        var row = SaleRow(ticket);
        // The row shows the win without its decimals, while the balance below receives the full
        // amount. A win of 12.5 would be listed as 12 and still add 12.5.
        Assert.Equal(Math.Truncate(win).ToString(CultureInfo.InvariantCulture), row.total_win);
        Assert.Equal([1, 2, 3, 4, .. Enumerable.Range(21, 16)], row.resultArray!);
        Assert.Equal([1, 2, 3, 4, .. Enumerable.Range(21, 16)], keno.DrawnNumbers);
        Assert.False(Globals.boolInteractable);
        Assert.Equal(afterSale, Globals.UserMoney);

        // One release must add the win exactly once, although the terminal has both asked for the
        // ticket's winning and received the balance from the server.
        Globals.RestartBroadcastReseiver(false);
        Assert.Equal(afterSale + win, Globals.UserMoney);
        Assert.Equal(ServerBalance, Globals.UserMoney);
    }

    [Fact]
    public void A_scratch_draw_lists_the_winning_card_and_asks_its_winning_for_the_row_without_paying_it_twice()
    {
        _bed.Open("SC1");
        var screen = _bed.Screen<BetTerminal.Games.Scratch.ScratchMainScript>();
        // The result is forced before the sale because a scratch card is credited ahead of its
        // draw: `AUTO_CRWINNING` arrives before `DrawNow` is called.
        _bed.Control.ForceNextResult("SC1", "1");
        screen.Play();
        _bed.PollUntil(Client.SALETRAN);
        int ticket = _bed.Client.trans_id;
        _bed.PollUntil(Client.AUTO_CRWINNING);
        double win = _bed.Control.Ticket(ticket)!.Win;
        Assert.True(win > 0);
        Assert.Equal(ServerBalance - win, Globals.UserMoney); // the card's reveal holds the credit back
        Globals.RestartBroadcastReseiver(false);
        Assert.Equal(ServerBalance, Globals.UserMoney);

        _bed.Control.DrawNow("SC1");
        _bed.PollUntil(Client.BROADCAST_RESULT);

        var listed = Assert.Single(Globals.DrawResultList);
        Assert.Equal(" 1", WireText.Ascii(listed.prize_no));
        Assert.Equal(Globals.get2Decimal(win).ToString(CultureInfo.InvariantCulture), SaleRow(ticket).total_win);
        Assert.Equal("-", SaleRow(ticket).result);
        // The win was already released after the reveal, so this second release must leave the
        // balance equal to the server's.
        Globals.RestartBroadcastReseiver(false);
        Assert.Equal(ServerBalance, Globals.UserMoney);
    }

    [Fact]
    public void The_draw_of_another_game_on_the_same_server_is_dropped()
    {
        _bed.Open("ST1");
        var wheel = _bed.Screen<STRotateWheelScript>();

        _bed.Draw("SJ1", "5");
        // Waiting for the broadcast proves that the other game's result did arrive. Without it,
        // the checks below would pass simply because nothing had been received yet.
        _bed.PollUntil(Client.BROADCAST_RESULT);

        Assert.Equal(-1, wheel.SpinDigit);
        Assert.Empty(Globals.DrawResultList);
        Assert.True(Globals.boolInteractable);
        Assert.Empty(_bed.Link.Messages);
    }
}
