/*
 * Plays one timed and one on-demand Baccarat round with cards forced at the server, and checks the
 * dealt cards, the marked spots and the balance. The timed game (BT1) sells by itself at the close
 * of betting, the on-demand one (BS1) on PLAY. Each forced result lists the cards in dealing
 * order, player and banker in turn.
 */
using BetTerminal.Games.CardTable.Baccarat;
using TestSupport;

namespace BetTerminal.Tests.Games.CardTable;

/// <summary>Whole Baccarat rounds against the loopback server on the manual clock.</summary>
public sealed class BaccaratRoundTests : CardTableSceneTest
{
    public BaccaratRoundTests() : base(CardTableSession.Baccarat) { }

    [Fact]
    public void A_timed_round_deals_both_hands_with_their_points_and_marks_the_winner_and_the_pair()
    {
        // Player king and king (0), banker nine and king (9): a natural for the banker, a player pair of kings.
        Session.Server.Control.ForceNextResult("BT1", "SK S9 HK DK");
        var table = (BaccaratMainScript)Enter("BT1");
        double before = Globals.UserMoney;
        Chip(10);
        Spot("Banker");
        Spot("Player");
        Spot("AnyDoublePlayer");
        Spot("PlayerDouble13");
        Spot("PlayerDouble1");
        Assert.Equal(50, Globals.TotalBet);

        Assert.True(Host.StepUntil(() => table.Counter <= 5, 60 * 30));
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale: {Message} / {Globals.Server_Error}");
        Assert.True(DealToItsEnd(90), "the deal did not end");
        // The last two places belong to the third cards and stay at -1, because the banker's
        // natural 9 ends the round after four cards.
        Assert.Equal([51, 47, 38, 25, -1, -1], table.DealtCards);
        Assert.Equal(4, table.CardsShown);
        // The pair is of kings, rank 13, so PlayerDouble13 wins along with the any-pair spot,
        // while PlayerDouble1 loses.
        Assert.Equal(["AnyDoublePlayer", "Banker", "PlayerDouble13"], table.WonSpots.Order(StringComparer.Ordinal));
        Assert.True(table.Won > 0);
        PollUntil(() => false, 0.3);
        Assert.Equal(Session.Server.Control.Account(CardTableSession.User).Balance, Globals.UserMoney, 2);
        // This bound is the balance with all five stakes of 10 lost, so any credited win lifts the
        // balance above it.
        Assert.True(Globals.UserMoney > before - 50 * Globals.BaccaratMrp);
        Assert.Equal(0, Globals.TotalBet);
        Assert.True(Globals.boolInteractable);
        Assert.Equal(1, table.ShownResults);
        var entry = At("ResultStrip", "Result0");
        Assert.Equal("B", entry.Find("Letter")!.GetComponent<Engine.Text>()!.Content);
        Assert.Equal(BetTerminal.Ui.Theme.CardTable.Natural, entry.Find("Letter")!.GetComponent<Engine.Text>()!.Color);
    }

    [Fact]
    public void An_on_demand_tie_gives_player_and_banker_their_stake_back_and_wins_the_tie()
    {
        Session.Server.Control.ForceNextResult("BS1", "H5 C5 D2 S2");
        var table = Enter("BS1");
        Chip(10);
        Spot("Player");
        Spot("Tie");
        Ui.Click("PlayButton");
        Assert.True(DealToItsEnd(), $"the deal did not end: {Message}");
        // Both hands total 5 + 2 = 7. Player is marked as won too, since a tie returns its stake,
        // so a marked spot need not mean a profit.
        Assert.Equal(["Player", "Tie"], table.WonSpots.Order(StringComparer.Ordinal));
        PollUntil(() => false, 0.3);
        Assert.Equal(Session.Server.Control.Account(CardTableSession.User).Balance, Globals.UserMoney, 2);
    }
}
