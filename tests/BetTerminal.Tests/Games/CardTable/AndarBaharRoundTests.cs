/*
 * Drives Andar Bahar rounds through the screen's own controls: a test forces the cards the server
 * will draw, enters the timed game (AB1) or the on-demand one (AS1), stakes with Chip and Spot,
 * and steps frames until the sale and the deal are over. The forced result has to be in place
 * before the sale that is to use it. Stakes, balance and the interactable flag are read partly
 * from the static Globals, which outlast a scene, and partly from the table. The balance shown is
 * then compared with the server's account.
 */
using BetTerminal.Games.CardTable;
using BetTerminal.Games.CardTable.AndarBahar;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.CardTable;

/// <summary>Whole Andar Bahar rounds against the loopback server on the manual clock.</summary>
public sealed class AndarBaharRoundTests : CardTableSceneTest
{
    public AndarBaharRoundTests() : base(CardTableSession.AndarBahar) { }

    // Seven of hearts, then two of clubs to Bahar, nine of diamonds to Andar, seven of spades to Bahar: Bahar wins.
    private const string BaharOnFourCards = "H7 C2 D9 S7";
    /// <summary>
    /// A card's number is its suit's start plus its rank less one, with clubs from 0, diamonds from
    /// 13, hearts from 26 and spades from 39: H7 is 26 + 6 = 32 and S7 is 39 + 6 = 45.
    /// </summary>
    private static readonly int[] BaharDeal = [32, 1, 21, 45];

    [Fact]
    public void A_timed_round_sells_at_the_close_deals_the_servers_cards_marks_the_won_spots_credits_the_win_and_reopens()
    {
        Session.Server.Control.ForceNextResult("AB1", BaharOnFourCards);
        var table = Enter("AB1");
        double before = Globals.UserMoney;
        Chip(10);
        Spot("Bahar");
        Spot("Bahar");
        Spot("Heart");
        Spot("7");
        Spot("Andar");
        Spot("Black");
        // Presses on the same spot add up, so Bahar holds 20; with 10 on each of the four other
        // spots the total is 60.
        Assert.Equal((20, 10, 10, 10), (Stake("Bahar"), Stake("Heart"), Stake("7"), Stake("Andar")));
        Assert.Equal(60, Globals.TotalBet);

        // Nothing is pressed to sell: the timed game sells by itself once the countdown reaches
        // its closing window.
        Assert.True(Host.StepUntil(() => table.Counter <= 5, 60 * 30));
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale: {Message} / {Globals.Server_Error}");
        // Only the stakes have left the balance so far, so this check must come before the deal
        // ends and the win is credited.
        Assert.Equal(before - 60 * Globals.ABMrp, Globals.UserMoney, 2);

        Assert.True(DealToItsEnd(90), "the deal did not end");
        Assert.Equal(BaharDeal, table.DealtCards);
        Assert.Equal(4, table.CardsShown);
        // Heart and 7 follow the house card H7, while the matching S7 only decides the side; that
        // is why Black loses though S7 is black.
        Assert.Equal(["7", "Bahar", "Heart"], table.WonSpots.Order(StringComparer.Ordinal));
        Assert.DoesNotContain("Andar", table.WonSpots);
        Assert.DoesNotContain("Black", table.WonSpots);

        // The table reopened clear, the win credited as the server has it, the next draw counted down.
        Assert.Equal(0, Globals.TotalBet);
        Assert.All(table.Spots, s => Assert.Equal(0, s.stake));
        // The condition is never true, so the call just runs to its limit, giving the credited
        // balance time to arrive; its false result is ignored on purpose.
        PollUntil(() => false, 0.3);
        var account = Session.Server.Control.Account(CardTableSession.User);
        Assert.True(account.Balance > before - 60 * Globals.ABMrp, "the win reached the server's balance");
        Assert.Equal(account.Balance, Globals.UserMoney, 2);
        Assert.Equal(new DateTime(2026, 3, 5, 10, 6, 0), Globals.timeLastDraw);
        Assert.Equal(1, table.ShownResults);
        Assert.Equal("B", At("ResultStrip", "Result0").Find("Side")!.GetComponent<Engine.Text>()!.Content[..1]);

        // The next draw takes stakes again.
        Spot("Andar");
        Assert.Equal(10, Stake("Andar"));
    }

    [Fact]
    public void An_on_demand_round_sells_on_play_deals_at_once_and_a_house_card_round_of_two_cards_goes_to_bahar()
    {
        Session.Server.Control.ForceNextResult("AS1", "SK HK");
        var table = Enter("AS1");
        double before = Globals.UserMoney;
        Chip(10);
        Spot("Bahar");
        Spot("King");
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale: {Message}");
        Host.Step();
        // The line of what was sold stands on the felt, not over its rim.
        var note = SceneObject.FindByName(BetTerminal.Games.Board.BoardRound.SoldNoteName)!;
        Assert.StartsWith("SOLD  1 DRAW", note.GetComponent<Text>()!.Content);
        var felt = Ui.Find("Rim").Find("Felt")!.Transform.ScreenRect;
        var at = note.Transform.ScreenRect;
        Assert.True(at.X >= felt.X && at.Y >= felt.Y && at.X + at.Width <= felt.X + felt.Width && at.Y + at.Height <= felt.Y + felt.Height, $"the sold line at {at} lies outside the felt {felt}");
        Assert.True(DealToItsEnd(), $"the deal did not end: {Message}");
        Assert.Equal([51, 38], table.DealtCards);
        // The round handed the draw to the screen as every board's draw is handed over.
        Assert.Equal([51, 38], table.Drawn!.Value.Cards);
        Assert.Contains("Bahar", table.WonSpots);
        Assert.Contains("King", table.WonSpots);
        PollUntil(() => false, 0.3);
        Assert.True(Globals.UserMoney > before, "two won bets of 10 pay more than they cost");
        Assert.Equal(Session.Server.Control.Account(CardTableSession.User).Balance, Globals.UserMoney, 2);
        Assert.True(Globals.boolInteractable);
        Assert.Equal(0, Globals.TotalBet);
    }

    [Fact]
    public void A_refused_sale_unlocks_the_table_says_why_and_marks_nothing()
    {
        Session.Server.Control.ForceNextResult("AS1", "SK HK");
        Session.Server.Control.RefuseNextSale(-41);
        var table = Enter("AS1");
        Chip(10);
        Spot("Bahar");
        Ui.Click("PlayButton");
        // Waits for the server's reply and for its message, since the checks below describe the
        // table after both.
        Assert.True(PollUntil(() => !table.SaleReplyAwaited && Message.Length > 0));
        Assert.True(Globals.boolInteractable);
        Assert.Equal(0, Globals.TotalBet);
        Assert.False(table.Dealing);
        Assert.Empty(table.WonSpots);
        CloseMessage();
        Spot("Bahar");
        // A stake of 10 and not 20 shows that the refused stake was really taken off the spot.
        Assert.Equal(10, Stake("Bahar"));
    }

    [Fact]
    public void Last_bet_double_up_and_undo_replace_double_and_take_back_the_sold_stakes()
    {
        Session.Server.Control.ForceNextResult("AS1", "SK HK");
        var table = Enter("AS1");
        Chip(50);
        Spot("Bahar");
        Chip(10);
        Spot("Heart");
        Ui.Click("PlayButton");
        Assert.True(DealToItsEnd());
        Ui.Click("LastBetButton");
        Host.Step();
        // The finished deal cleared the table, so these stakes come from the last sale alone: 50 +
        // 10 = 60.
        Assert.Equal((50, 10, 60), (Stake("Bahar"), Stake("Heart"), (int)Globals.TotalBet));
        Ui.Click("DoubleButton");
        Host.Step();
        Assert.Equal((100, 20, 120), (Stake("Bahar"), Stake("Heart"), (int)Globals.TotalBet));
        // One undo takes back a whole action, not a single chip: the first removes the doubling
        // (120 to 60), the second the restored last bet (60 to 0), which leaves the undo stack
        // empty.
        Ui.Click("UndoButton");
        Host.Step();
        Assert.Equal((50, 10, 60), (Stake("Bahar"), Stake("Heart"), (int)Globals.TotalBet));
        Ui.Click("UndoButton");
        Host.Step();
        Assert.Equal(0, Globals.TotalBet);
        Assert.Equal(0, table.UndoDepth);
    }

    /// <summary>50 sold on Bahar and dealt to its end (the last bet), then 10 on Andar, a spot outside it.</summary>
    private void SellBaharThenStakeAndar()
    {
        Session.Server.Control.ForceNextResult("AS1", "SK HK");
        Enter("AS1");
        Chip(50);
        Spot("Bahar");
        Ui.Click("PlayButton");
        Assert.True(DealToItsEnd());
        Chip(10);
        Spot("Andar");
    }

    /// <summary>
    /// Doubling needs a stake on a spot of the last bet. Here the last bet holds only Bahar and the
    /// table only Andar, so the press shows the message and the stakes stay at 10 and 0.
    /// </summary>
    [Fact]
    public void Double_up_over_stakes_on_none_of_the_last_bets_spots_says_so_and_changes_nothing()
    {
        SellBaharThenStakeAndar();
        Ui.Click("DoubleButton");
        Host.Step();
        Assert.Equal(BetTerminal.Games.Board.TableRound.PlaceLastBetToDoubleText, Message);
        Assert.Equal((10, 0, 10), (Stake("Andar"), Stake("Bahar"), (int)Globals.TotalBet));
    }

    [Fact]
    public void A_sale_that_never_went_out_leaves_the_last_sales_bet_as_the_last_bet()
    {
        SellBaharThenStakeAndar();
        using (SaleFailures.Provoke(Session, SaleFailure.Unsent))
        {
            Ui.Click("PlayButton");
            // The message and the unlocked table together mark the end of the failed attempt; the
            // buttons below are pressed only after that.
            Assert.True(PollUntil(() => Message.Length > 0 && Globals.boolInteractable));
        }
        CloseMessage();
        // The unsold 10 still has to leave Andar, so that whatever stands after the next press
        // comes from the last bet alone.
        Ui.Click("ClearButton");
        Ui.Click("LastBetButton");
        Host.Step();
        Assert.Equal((50, 0, 50), (Stake("Bahar"), Stake("Andar"), (int)Globals.TotalBet));
    }

    [Fact]
    public void Leaving_during_a_deal_ends_it_and_the_next_visit_opens_a_clear_free_table()
    {
        // Three pile cards miss the king before HK ends the deal, which leaves room to walk out
        // while it is still running.
        Session.Server.Control.ForceNextResult("AS1", "SK H2 D3 C4 HK");
        var table = Enter("AS1");
        Chip(10);
        Spot("Andar");
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => table.Dealing && table.CardsShown >= 1));
        Session.LoadScene(CardTableSession.MainScene);
        Host.Step(3);
        // The live screen and the interactable flag are static, so leaving in mid-deal must reset
        // both, or the next visit would start with a locked table.
        Assert.Null(CardTableScreen.Live);
        Assert.True(Globals.boolInteractable);

        var again = Enter("AS1");
        Assert.NotSame(table, again);
        Assert.False(again.Dealing);
        Assert.Equal(0, Globals.TotalBet);
        // Time passes here so that any step left over from the abandoned deal would show up as a
        // card on the new table.
        Host.StepSeconds(3);
        Assert.Equal(0, again.CardsShown);
        Chip(10);
        Spot("Andar");
        Assert.Equal(10, Stake("Andar"));
    }

    [Fact]
    public void Auto_play_sells_the_same_stakes_turn_after_turn_and_gives_the_table_back_at_the_end()
    {
        Session.Server.Control.ForceNextResult("AS1", "SK HK");
        var table = Enter("AS1");
        Chip(10);
        Spot("Bahar");
        Ui.Click("AutoButton");
        Host.Step();
        var auto = BetTerminal.Shell.Widgets.AutoSpinControler.thisObj!;
        // Two turns are asked for, which is the number of sales counted at the server below.
        auto.count!.Text = "2";
        Ui.Click("Start");
        Assert.True(PollUntil(() => table.Dealing, 10), $"the first turn did not deal: {Message}");
        // The first turn is already dealing its own cards, so this result goes to the second turn:
        // C9 falls to Bahar and H3 matches D3 on Andar, so that turn's stake on Bahar loses.
        Session.Server.Control.ForceNextResult("AS1", "D3 C9 H3");
        // A turn counter of 0 is not enough, as the last turn may still be dealing; the run is
        // over when the deal has ended and the controls are free too.
        Assert.True(PollUntil(() => auto.spin == 0 && !table.Dealing && Globals.boolInteractable, 40), $"the run did not end: {Message}");
        var sales = Session.Server.Control.Requests.Snapshot().Count(r => r.TranType == BetTerminal.Connectivity.Client.SALETRAN);
        Assert.Equal(2, sales);
        Assert.Equal([15, 8, 28], table.DealtCards);
        Assert.Equal(Session.Server.Control.Account(CardTableSession.User).Balance, Globals.UserMoney, 2);
        // The run's end gives the controls back: the table takes stakes again.
        Spot("Andar");
        Assert.Equal(10, Stake("Andar"));
    }

    [Fact]
    public void A_frame_that_skips_the_closing_window_closes_betting_once_and_the_next_draw_closes_and_sells_again()
    {
        var table = Enter("AB1");
        Chip(10);
        Spot("Andar");
        Assert.True(Host.StepUntil(() => table.Counter <= 8, 60 * 30));
        // One long frame jumps from 8 seconds before the draw to past it: the window of 5 to 1 is never seen.
        float frame = Host.FrameSeconds;
        Host.FrameSeconds = 10;
        Host.Step();
        // The normal frame length returns at once, because the remaining waits are stepped in
        // frames of that length.
        Host.FrameSeconds = frame;
        Assert.False(Globals.boolInteractable);
        // Either outcome is accepted for the skipped window, a sale or a message giving the
        // reason; only silence fails.
        Assert.True(PollUntil(() => Message.Length > 0 || Session.Client.trans_id != 0), "the closing neither sold nor said why");
        CloseMessage();

        // The draw's result reopens the table for the next draw, whose closing sells as every closing does.
        Assert.True(PollUntil(() => Globals.timeLastDraw == new DateTime(2026, 3, 5, 10, 6, 0) && Globals.boolInteractable, 120), "the table did not reopen for the next draw");
        // The client may still hold the id of an earlier sale, so it is zeroed to make the wait
        // below see only the next draw's sale.
        Session.Client.trans_id = 0;
        Chip(10);
        Spot("Bahar");
        Assert.True(Host.StepUntil(() => table.Counter <= 5, 130 * 30));
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"the next draw did not sell: {Message} / {Globals.Server_Error}");
    }
}
