/*
 * Works the stake side of the on-demand table through its own widgets: chips, boxes and the
 * buttons beside them. The limit cases replay short scripts of presses on one box, and the others
 * follow undo, last bet, double up, delete and an empty chip row through a table's life. Stakes
 * are read from the box and compared with Globals.TotalBet, so the two must stay in step.
 */
using BetTerminal.Games.ThreeDice.DiceTable;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDice;

/// <summary>Chips on the boxes as presses meet the level's limits (level 1: 1-500, level 2: 5-1000), and the table's undo, last bet, double up and delete.</summary>
public sealed class ThreeDiceStakeTests : ThreeDiceSceneTest
{
    /// <summary>Presses on one box: the chip, then a left (+) or right (-) press; the stake they leave and what the last refusal or raise said.</summary>
    [Theory]
    [InlineData("a chip under the minimum places the minimum and says so", 2, "SMALL", "1+", 5, "Lower Limit is 5")]
    [InlineData("chips up to the maximum are all taken", 1, "6-6-6", "100+ 100+ 100+ 100+ 100+", 500, "")]
    [InlineData("the chip that would pass the maximum is refused and the stake stays", 1, "1-2", "100+ 100+ 100+ 100+ 50+ 100+", 450, " Your upper Limit is 500")]
    [InlineData("after the raise to the minimum a chip adds as it is", 2, "123456", "1+ 10+", 15, "Lower Limit is 5")]
    [InlineData("a right press that would leave less than the minimum is refused", 2, "4-4", "10+ 10-", 10, "Lower Limit is 5")]
    [InlineData("a right press takes one chip off but never the last one under a minimum", 1, "FIVE", "10+ 10+ 10- 10-", 10, "Lower Limit is 1")]
    [InlineData("a total takes its stake like any box", 1, "17", "50+ 50+", 100, "")]
    public void Presses_keep_each_box_within_its_kinds_limits(string name, int level, string box, string presses, int stake, string said)
    {
        // The name only labels the case in the test list.
        _ = name;
        Enter("TD2", level);
        string last = "";
        foreach (string press in presses.Split(' '))
        {
            // Each press is a chip value with a sign at its end: "100+" selects chip 100 and
            // clicks left, "10-" selects 10 and clicks right.
            Chip(int.Parse(press[..^1], System.Globalization.CultureInfo.InvariantCulture));
            Box(box, press[^1] == '+' ? PointerButton.Left : PointerButton.Right);
            Host.Step();
            if (Message.Length > 0)
            {
                // Only the latest message is kept, and a silent press does not clear it. With "1+
                // 10+" on level 2 the first press is raised to 5 and speaks, the second makes 15
                // in silence, and the text about the lower limit remains.
                last = Message;
                CloseMessage();
                Host.Step();
            }
        }
        Assert.Equal(stake, Stake(box));
        // Only one box is staked, so the table's total must equal it. In the refused case 4 x 100
        // + 50 gives 450, and another 100 would make 550, over the limit of 500.
        Assert.Equal(stake, Globals.TotalBet);
        Assert.Equal(said, last);
    }

    [Fact]
    public void The_chip_row_offers_the_chips_the_level_allows_and_the_table_keeps_to_the_content_area()
    {
        Enter("TD2", 1);
        Assert.Empty(BetTerminal.Ui.LayoutCheck.UnderShellBars(Host.World.Scenes.ActiveScene.RootObjects));
        var shown = Ui.Find("ChipPanel").Children.Where(c => c.ActiveSelf).Select(c => c.Name);
        Assert.Equal(["1", "10", "50", "100", "500"], shown);
        Assert.Equal(1, ThreeDiceMainScript.chipSelected);
    }

    [Fact]
    public void Undo_last_bet_double_up_and_delete_each_act_on_the_table_as_one_step()
    {
        Session.Server.Control.ForceNextResult("TD2", "622");
        var table = Enter("TD2");
        Chip(10);
        Box("TWO");
        Box("TWO");
        Box("2-6");
        Ui.Click("UndoButton");
        // Undo takes back the last press alone: 2-6 drops to 0 while both chips on TWO stay.
        Assert.Equal((20, 0), (Stake("TWO"), Stake("2-6")));
        Ui.Click("PlayButton");
        Assert.True(ThrowToItsEnd(), $"the throw did not end: {Message}");
        Assert.Equal(0, Globals.TotalBet);

        // The sale has emptied the table, so this stake of 20 can only come from the remembered
        // bet.
        Ui.Click("LastBetButton");
        Assert.Equal(20, Stake("TWO"));
        Ui.Click("DoubleButton");
        Assert.Equal(40, Stake("TWO"));
        Assert.Equal(40, Globals.TotalBet);
        // Doubling counts as one step, so a single undo leads from 40 back to 20.
        Ui.Click("UndoButton");
        Assert.Equal(20, Stake("TWO"));

        Box("BIG");
        Ui.Click("DeleteToggle");
        Assert.True(table.Deleting);
        // With delete switched on, a press clears the whole box and not one chip: all 20 leave
        // TWO, and the 10 on BIG make up the new total.
        Box("TWO");
        Assert.Equal((0, 10), (Stake("TWO"), Stake("BIG")));
        Assert.Equal(10, Globals.TotalBet);
    }

    [Fact]
    public void Double_up_over_stakes_on_none_of_the_last_bets_boxes_says_so_and_changes_nothing()
    {
        Session.Server.Control.ForceNextResult("TD2", "622");
        Enter("TD2");
        Chip(10);
        Box("TWO");
        Ui.Click("PlayButton");
        Assert.True(ThrowToItsEnd(), $"the throw did not end: {Message}");
        // BIG is not among the last bet's boxes, which hold only TWO, so there is nothing on the
        // table that double up could match.
        Box("BIG");
        Ui.Click("DoubleButton");
        Host.Step();
        Assert.Equal(BetTerminal.Games.Board.TableRound.PlaceLastBetToDoubleText, Message);
        Assert.Equal((10, 0, 10), (Stake("BIG"), Stake("TWO"), (int)Globals.TotalBet));
    }

    [Fact]
    public void With_every_chip_switched_off_a_press_places_nothing_and_a_right_press_takes_nothing_off()
    {
        Enter("TD2", 1);
        Chip(10);
        Box("TWO");
        Ui.Click("SchemeButton");
        // The switched-on toggles are copied to a list before the first click, because each click
        // changes the state the filter reads.
        foreach (var t in Ui.Find("PlaySchemePanel").GetComponentsInChildren<Toggle>().Where(t => t.IsOn).ToList()) ClickAt(t.SceneObject);
        Assert.Empty(Ui.Find("ChipPanel").Children.Where(c => c.ActiveSelf));
        Assert.True(ThreeDiceMainScript.chipSelected <= 0);
        ClickAt(At("PlaySchemeWindow", "Close"));
        // The search includes inactive objects, since the closed window is expected to be still
        // there but switched off.
        Assert.False(SceneObject.FindByNameIncludingInactive("PlaySchemeWindow")!.ActiveSelf);

        Box("TWO", PointerButton.Right);
        Host.Step();
        // Nothing to take off: the stake stays and no empty step waits for an undo.
        Assert.Equal((10, 1, ""), (Stake("TWO"), Table.Board.Undo.Count, Message));
        Box("TWO");
        Host.Step();
        // A left press without a chip asks for one and leaves the stake at 10.
        Assert.Equal(ThreeDiceMainScript.SelectChipText, Message);
        Assert.Equal(10, Globals.TotalBet);
    }
}
