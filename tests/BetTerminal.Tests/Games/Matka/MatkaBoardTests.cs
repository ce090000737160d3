/*
 * Checks the Matka board's table of 230 numbers and what presses, group bets, delete mode and undo
 * do to its stakes. Each test enters at a stake level, which sets the limits, then picks a chip,
 * and only then places bets. A stake is held twice, on its button as bet and summed in
 * Globals.TotalBet, so the tests compare the two after placements and undos. Refusals are read
 * from the message box, which is closed before a further press where one is open.
 */
using BetTerminal.Games.Matka.Matka;
using Engine;

namespace BetTerminal.Tests.Games.Matka;

/// <summary>The Matka board at a stake level: presses, group bets, their limits and the balance, and undo.</summary>
public sealed class MatkaBoardTests : MatkaSceneTest
{
    [Fact]
    public void The_board_holds_the_table_in_order_and_opens_at_the_chosen_level()
    {
        var screen = Enter("MS1", level: 3);
        Assert.Equal(230, screen.betButtons.Count);
        // Ten single digits come first, then 220 three-digit numbers. Index 130 gives column sum
        // 130 % 10 + 1 = 1, the digit sum of 100; index 229 gives 10 % 10 = 0, that of 000.
        Assert.Equal(("0", "000", "100"), (MatkaMainScript.buttons[9], MatkaMainScript.buttons[229], MatkaMainScript.buttons[130]));
        // The level taken is the one the board uses (and the server was told).
        Assert.Equal(3, Globals.currentGameLevel);
        Assert.Equal((10f, 2500f), (Globals.MTK_SP_MinValue, Globals.MTK_SP_MaxValue));
        // Every column of the table holds one digit sum; the rows hold their scheme's numbers.
        for (int i = 10; i < 230; i++)
            Assert.Equal((i % 10 + 1) % 10, MatkaButtons.Akda(int.Parse(MatkaButtons.Labels[i])));
        Assert.Equal(220, MatkaButtons.Labels.Skip(10).Distinct().Count());
        // Indexes 10 to 129 have three different digits, 130 to 219 have one digit twice, and 220
        // to 229 have the same digit three times.
        Assert.All(MatkaButtons.Labels.Skip(10).Take(120), l => Assert.Equal(3, l.Distinct().Count()));
        Assert.All(MatkaButtons.Labels.Skip(130).Take(90), l => Assert.Equal(2, l.Distinct().Count()));
        Assert.All(MatkaButtons.Labels.Skip(220), l => Assert.Single(l.Distinct()));
    }

    /// <summary>
    /// One case of the placement table. Act receives the running test so that it can press and
    /// click; Stakes lists only the telling numbers, while Total covers the whole board.
    /// </summary>
    public sealed record Placement(string Name, Action<MatkaBoardTests> Act, (string Label, int Stake)[] Stakes, int Total, string Message)
    {
        /// <summary>
        /// Gives the case its readable name in place of the record's generated list of members.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>At level 3 (each scheme's minimum 10, maximum 2500) with a chip of 5.</summary>
    public static TheoryData<Placement> Placements => new()
    {
        new("a first press is raised to the minimum", t => t.Number("1"), [("1", 10)], 10, "Lower Limit is 10"),
        new("the next press adds the chip", t => { t.Number("128"); CloseMessage(); t.Number("128"); }, [("128", 15)], 15, ""),
        new("a right press over the minimum takes a chip off", t => { t.Number("128"); t.Number("128"); t.Number("128"); CloseMessage(); t.Number("128", PointerButton.Right); },
            [("128", 15)], 15, ""),
        new("a right press under the minimum takes the whole stake", t => { t.Number("100"); CloseMessage(); t.Number("100", PointerButton.Right); },
            [("100", 0)], 0, "Lower Limit is 10"),
        new("a row stakes its ten numbers", t => { t.Tab(PlayScheme.DP); Screen.BetRow(13); },
            [("100", 10), ("110", 10), ("166", 10), ("118", 10), ("119", 0)], 100, "Lower Limit is 10"),
        new("a column stakes only its scheme's numbers", t => { t.Tab(PlayScheme.DP); Screen.BetColumn(3, "Pelda_DP"); },
            [("112", 10), ("220", 10), ("338", 10), ("4", 0), ("130", 0), ("888", 0)], 90, "Lower Limit is 10"),
        new("a whole scheme stakes each of its numbers", t => Screen.BetAll("Triple"), [("000", 10), ("777", 10), ("0", 0)], 100, "Lower Limit is 10"),
        new("over the maximum nothing is placed", t => { Globals.MTK_SP_MaxValue = 12; t.Number("129"); CloseMessage(); t.Number("129"); },
            [("129", 10)], 10, "Upper limit is : 12 in Pelda_SP"),
        new("a raised minimum over the maximum is refused", t => { Globals.MTK_Akda_MaxValue = 8; t.Number("5"); }, [("5", 0)], 0, "Upper limit is : 8 in Pelda_Akda"),
        new("a row over the maximum places nothing", t => { Globals.MTK_SP_MaxValue = 12; t.Number("128"); CloseMessage(); Screen.BetRow(1); },
            [("128", 10), ("129", 0)], 10, "Upper limit is : 12 in Pelda_SP"),
        new("delete mode takes a whole stake off", t => { t.Number("560"); t.Number("560"); CloseMessage(); t.Ui.Click("DeleteToggle"); t.Number("560"); },
            [("560", 0)], 0, ""),
        new("delete mode on an empty number says so", t => { t.Number("560"); CloseMessage(); t.Ui.Click("DeleteToggle"); t.Number("570"); },
            [("560", 10)], 10, "Nothing to delete"),
        new("a group in delete mode is refused", t => { t.Number("560"); CloseMessage(); t.Ui.Click("DeleteToggle"); Screen.BetAll("SP"); },
            [("560", 10), ("128", 0)], 10, "You Can't delete all!"),
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_placement_stakes_what_the_limits_allow(Placement p)
    {
        Enter("MS1", level: 3);
        Chip(5);
        // Act runs after entry and chip choice, so a limit it lowers replaces the level's own.
        // With chip 5, three presses give 10, 15 and 20 and a right press returns to 15; under a
        // maximum of 12 the second press would give 15 and is refused.
        p.Act(this);
        Host.Step();
        foreach (var (label, stake) in p.Stakes) Assert.Equal(stake, Stake(label));
        Assert.Equal(p.Total, Globals.TotalBet);
        // Catches stakes on numbers the case does not list, and a running total that has drifted
        // from the buttons.
        Assert.Equal(p.Total, Screen.betButtons.Sum(b => b.bet));
        Assert.Equal(p.Message, Message);
    }

    [Fact]
    public void The_balance_test_is_in_money_over_the_ticked_draws()
    {
        Enter("MS1", level: 3);
        Chip(100);
        // Two draws ticked: a press of 100 costs 200 of the 240, a whole scheme of ten more or a second press does not fit.
        Globals.userMoney = 240;
        Globals.SelectedAdvanceDraw.Add("a");
        Globals.SelectedAdvanceDraw.Add("b");
        Number("1");
        Assert.Equal("", Message);
        Assert.Equal(100, Stake("1"));
        // Ten numbers at 100 over two draws cost 2000 against the 40 left. Group bets and single
        // presses word the refusal differently, with and without the exclamation mark.
        Screen.BetAll("Triple");
        Assert.Equal("Low balance!", Message);
        CloseMessage();
        Number("2");
        Assert.Equal("Low balance", Message);
        Assert.Equal(100, Globals.TotalBet);
    }

    [Fact]
    public void Undo_takes_back_each_group_as_one_step()
    {
        Enter("MS1", level: 1);
        Chip(5);
        Number("128");
        Tab(PlayScheme.DP);
        Screen.BetColumn(3, "Pelda_DP");
        Screen.BetRow(1);
        Screen.BetAll("Akda");
        Number("128", PointerButton.Right);
        // In order: one press of 5, nine numbers of the DP column, ten of the row, ten single
        // digits, and 5 off again, which makes 145.
        Assert.Equal(5 + 45 + 50 + 50 - 5, Globals.TotalBet);
        // Totals after each undo: the right press comes back first (150), then the single digits
        // go (100), the row (50) and the column (5).
        int[] totals = [150, 100, 50, 5];
        foreach (int total in totals)
        {
            Ui.Click("UndoButton");
            Host.Step();
            Assert.Equal(total, Globals.TotalBet);
            Assert.Equal(total, Screen.betButtons.Sum(b => b.bet));
        }
        Assert.Equal(5, Stake("128"));
        Ui.Click("UndoButton");
        Host.Step();
        Assert.All(Screen.betButtons, b => Assert.Equal(0, b.bet));
        // With nothing left to take back the button switches itself off.
        Assert.False(Ui.Find("UndoButton").GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void The_play_scheme_panel_chooses_the_chips_of_the_row_within_the_level()
    {
        var screen = Enter("MS1", level: 1);
        Ui.Click("ChipsButton");
        Host.Step();
        Assert.True(Ui.Find("PlaySchemePanel").ActiveSelf);
        // Level 1 stakes up to 500: the larger chips are neither offered nor switched on.
        Assert.False(At("PlaySchemePanel", "Scheme1000").GetComponent<Toggle>()!.Interactable);
        Assert.False(screen.chipPanel!.Shows(1000));
        Assert.True(screen.chipPanel.Shows(10));
        // Chip 10 starts switched on, so this click takes it out of the row.
        ClickAt(At("PlaySchemePanel", "Scheme10"));
        Host.Step();
        Assert.False(screen.chipPanel.Shows(10));
        // A chip still in the row must go on working after the choice has changed.
        Chip(5);
        Number("128");
        Assert.Equal(5, Stake("128"));
    }
}
