/*
 * Tests the presses that stake many numbers at once. A line covers ten numbers and a lucky pick a
 * chosen count, yet either must be accepted or refused as a whole and leave one undo record. The
 * tests compare the stake arrays with Globals.betCount and TotalBet, which have to stay in step
 * with them. Where a test needs a board near a limit it writes these statics itself, so it must
 * set them to matching values.
 */
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>Rows, columns, panes and lucky picks.</summary>
public sealed class TripleLineTests : TripleSceneTest
{
    public TripleLineTests()
    {
        Enter();
        // A fixed seed makes the lucky picks the same on every run.
        global::Tarvik.Math.ZRandom.random = new Random(5);
    }

    private void Open(string tab)
    {
        Ui.Click(tab);
        Host.StepSeconds(1);
    }

    [Fact]
    public void A_column_bet_stakes_the_ten_endings_with_the_same_last_digit_in_one_undo_record()
    {
        Open("DoubleToggle");
        TripleMainScript.chipSelected = 5;
        int undo = Globals.tripleUndoStack.Count;
        ClickAt(At("DoublePanel", "Body/DoubleColumns/Button3"));
        // Button3 covers 3, 13, 23 and so on up to 93: ten stakes of 5, which make the 50 checked
        // next.
        for (int n = 3; n < 100; n += 10) Assert.Equal(5, TripleMainScript.doubleBet[n]);
        Assert.Equal(50f, TripleMainScript.TotalBet);
        Assert.Equal(10, Globals.betCount);
        Assert.Equal(undo + 1, Globals.tripleUndoStack.Count);
        // The single record carries the earlier stakes of all ten numbers, which lets one undo
        // restore the whole line.
        Assert.Equal(10, Globals.tripleUndoStack.Peek().prevBets.Count);
        Assert.True(At("DoublePanel", "Body/93/ButtonImage").ActiveSelf);

        // A right press clears the line again.
        ClickAt(At("DoublePanel", "Body/DoubleColumns/Button3"), PointerButton.Right);
        Assert.Equal(0f, TripleMainScript.TotalBet);
        Assert.Equal(0, Globals.betCount);
    }

    [Fact]
    public void A_line_that_would_pass_the_upper_limit_on_one_number_places_nothing()
    {
        Open("DoubleToggle");
        TripleMainScript.chipSelected = 5;
        // 496 plus the chip of 5 would be 501, over the limit of 500. The count and total are set
        // by hand because no click has updated them.
        TripleMainScript.doubleBet[23] = 496;
        Globals.betCount = 1;
        TripleMainScript.TotalBet = 496;
        ClickAt(At("DoublePanel", "Body/DoubleColumns/Button3"));
        Assert.Equal("Upper Limit riched At 23", Message);
        // The other nine numbers had room, but the total stays at 496: the line is refused whole,
        // not placed in part.
        Assert.Equal(496f, TripleMainScript.TotalBet);
        CloseMessage();

        TripleMainScript.doubleBet[23] = 495;                     // exactly the limit after the press: accepted, as one press would be
        TripleMainScript.TotalBet = 495;
        ClickAt(At("DoublePanel", "Body/DoubleColumns/Button3"));
        Assert.Equal(500, TripleMainScript.doubleBet[23]);
    }

    [Fact]
    public void A_row_bet_stays_in_the_pane_on_show_and_the_pane_toggles_relabel_the_grid()
    {
        Open("TrippleToggle");
        ClickAt(At("TripplePanel", "Body/Panes/Toggle7"));
        // paneSelected holds the pane's first number, so cell 42 stands for 700 + 42 = 742.
        Assert.Equal(700, TrippleBetButtonScript.paneSelected);
        Assert.Equal("742", At("TripplePanel", "Body/42/Text").GetComponent<Text>()!.Content);
        ClickAt(At("TripplePanel", "Body/TrippleRows/Button4"));
        // Row 4 is cells 40 to 49, which on this pane are 740 to 749.
        for (int n = 740; n < 750; n++) Assert.Equal(2, TripleMainScript.trippleBet[n]);

        ClickAt(At("TripplePanel", "Body/Panes/Toggle0"));
        Assert.Equal("042", At("TripplePanel", "Body/42/Text").GetComponent<Text>()!.Content);
        // The cells are shared between panes, so the marker must follow the number shown: 042 has
        // no stake, while 742 still has its own.
        Assert.False(At("TripplePanel", "Body/42/ButtonImage").ActiveSelf);
        ClickAt(At("TripplePanel", "Body/Panes/Toggle7"));
        Assert.True(At("TripplePanel", "Body/42/ButtonImage").ActiveSelf);
    }

    [Fact]
    public void A_line_needs_ten_times_its_amount_of_free_balance_and_room_under_the_thousand()
    {
        Open("TrippleToggle");
        // Ten numbers at the 2-point chip cost 20, one more than this balance.
        Globals.UserMoney = 19;
        ClickAt(At("TripplePanel", "Body/TrippleColumns/Button1"));
        Assert.Equal("No enough balance", Message);
        Assert.Equal(0f, TripleMainScript.TotalBet);
        CloseMessage();

        // A large balance makes sure that the count is what refuses: 995 and ten more would pass a
        // thousand.
        Globals.UserMoney = 10_000;
        Globals.betCount = 995;
        ClickAt(At("TripplePanel", "Body/TrippleColumns/Button1"));
        Assert.Equal("Bet Limit reached", Message);
        Assert.Equal(0f, TripleMainScript.TotalBet);
    }

    [Fact]
    public void A_lucky_pick_replaces_the_kinds_stakes_with_random_numbers_and_one_undo_brings_them_back()
    {
        Open("DoubleToggle");
        ClickAt(At("DoublePanel", "Body/0"));
        ClickAt(At("DoublePanel", "Body/55"));
        Assert.Equal(2, Globals.betCount);

        ClickAt(At("DoublePanel", "Body/DoubleLuckyPicks/10"));
        // Exactly ten staked numbers at 2 points each show that the picks are distinct and that
        // none was added to an old stake.
        Assert.Equal(10, TripleMainScript.doubleBet.Count(s => s != 0));
        Assert.All(TripleMainScript.doubleBet.Where(s => s != 0), s => Assert.Equal(2, s));
        Assert.Equal(10, Globals.betCount);
        Assert.Equal(20f, TripleMainScript.TotalBet);
        // Two entries for the stakes taken off, 0 and 55, and ten for the picks put on.
        Assert.Equal(12, Globals.tripleUndoStack.Peek().prevBets.Count);

        Ui.Click("UndoButton");
        Assert.Equal(new[] { 0, 55 }, Enumerable.Range(0, 100).Where(n => TripleMainScript.doubleBet[n] != 0));
        Assert.Equal(2, Globals.betCount);
        Assert.Equal(4f, TripleMainScript.TotalBet);
    }

    [Fact]
    public void A_lucky_pick_the_balance_cannot_cover_or_whose_amount_passes_the_maximum_changes_nothing()
    {
        Open("TrippleToggle");
        // Fifty numbers at 2 points cost 100, one more than this balance.
        Globals.UserMoney = 99;
        ClickAt(At("TripplePanel", "Body/TrippleLuckyPicks/Button50"));
        Assert.Equal("Low Points", Message);
        Assert.Equal(0, Globals.betCount);
        CloseMessage();

        Globals.UserMoney = 10_000;
        // Five picks at 75 cost 375, well within the balance, so the refusal comes from the chip
        // passing the maximum of 50.
        TripleMainScript.chipSelected = 75;
        Globals.m_trippleMaxLimit = 50;
        ClickAt(At("TripplePanel", "Body/TrippleLuckyPicks/Button5"));
        Assert.Equal("You Reached to 50", Message);
        Assert.Equal(0f, TripleMainScript.TotalBet);
    }
}
