/*
 * Sells on a three-digit wheel through the real links and checks both an accepted and a refused
 * sale. OpenGame prepares the current game, its draw times, rates and stake level; the bets are
 * then written into the static arrays of TripleMainScript and sent with Submit_Data. The reply
 * comes later, so PollUntil calls CheckData until Globals shows the outcome.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Tests.Connectivity;
using OperatorServer;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Sales end to end against the loopback operator server, in-process on free ports.</summary>
public class OperatorServerSaleTests : LoopbackLinkTest
{

    public OperatorServerSaleTests() => LogInAndReadCatalogue();

    /// <summary>Opens the game of the menus with this letter and draw kind, as the game opening does.</summary>
    private void OpenGame(char letter, char drawKind)
    {
        // Letter and draw kind must match on the same item, not on two items of one menu.
        var menu = Globals.MenuItems.First(m => m.menuitems.Any(i => i.lt_type == (byte)letter && i.dr_type == (byte)drawKind));
        _f.Zolt.Get_Games(menu.menu_name, menu.menuitems);
        // The order matters: the index needs the list from Get_Games, and the draw times and the
        // scheme need the index.
        Globals.CurrentGameNumber = Array.FindIndex(Globals.GameList!, g => g.TypeLetter == letter && g.DrawKind == drawKind);
        Globals.DrawTimeArray = Globals.DrawTimesOfGame(Globals.CurrentGameNumber);
        _f.Zolt.Get_Payout_Scheme();
        Assert.True(_f.Client.Set_Player_Level_Request());
    }

    /// <summary>Polls the game link until the condition holds (a few seconds at most).</summary>
    private void PollUntil(Func<bool> condition)
    {
        var until = DateTime.UtcNow.AddSeconds(5);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < until, "the server's reply did not come");
            // The poll is called directly here, so no engine frames are needed while waiting.
            _f.Client.CheckData();
            Thread.Sleep(5);
        }
    }

    [Fact]
    public void A_three_digit_wheel_sale_takes_its_stake_from_the_balance_and_writes_the_history_row()
    {
        OpenGame('C', 'O');
        var screen = new Engine.SceneObject("Triple").AddComponent<TripleMainScript>();
        _f.Host.Step();
        for (int i = 0; i < 10; i++) screen.singleBetButtons.Add(new Engine.SceneObject("S" + i));
        TripleMainScript.trippleBet[123] = 4;
        TripleMainScript.singleBet[7] = 2;
        // Taken before the sale, since the reply changes UserMoney.
        double before = Globals.UserMoney;
        Assert.True(Globals.TripleMrp > 0);

        Assert.True(_f.Client.Submit_Data(screen.SceneObject));
        PollUntil(() => Globals.listHistory.Count > 0);

        Assert.Equal(0, Globals.ecount);
        Assert.True(_f.Client.trans_id > 0);
        // The stake is 4 + 2 = 6 units times the rate; at a rate of 10 it would take 60 from the
        // balance.
        Assert.Equal(before - 6 * Globals.TripleMrp, Globals.UserMoney, 2);
        var row = Assert.Single(Globals.listHistory);
        Assert.Equal(_f.Client.trans_id.ToString(), row.trans_id);
        Assert.Equal(((int)(6 * Globals.TripleMrp)).ToString(), row.total_bet);
        // Two different numbers were bet, whatever their amounts, so the count is 2 and not 6.
        Assert.Equal(2, row.nooftupple);
        // An accepted sale clears the bets from the table.
        Assert.Equal(0, TripleMainScript.trippleBet[123]);
    }

    [Fact]
    public void A_sale_that_the_server_refuses_on_command_is_shown_and_leaves_the_balance()
    {
        OpenGame('C', 'O');
        var screen = new Engine.SceneObject("Triple").AddComponent<TripleMainScript>();
        _f.Host.Step();
        TripleMainScript.trippleBet[5] = 1;
        double before = Globals.UserMoney;
        _server.Control.RefuseNextSale(-7);

        // True means only that the request was sent; the refusal arrives with the reply and shows
        // in Globals.ecount.
        Assert.True(_f.Client.Submit_Data(screen.SceneObject));
        PollUntil(() => Globals.ecount != 0);

        Assert.Equal([" Player debit limit exceeding "], _f.Messages);
        Assert.Equal(before, Globals.UserMoney);
        Assert.Empty(Globals.listHistory);
        // After a refusal the screen must accept input again, or the player could not go on.
        Assert.True(Globals.boolInteractable);
    }
}
