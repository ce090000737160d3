/*
 * Drives an on-demand European table by clicks, drags and hovers, and checks the stakes, the
 * total, the racetrack markers and the messages that result. Each test starts with Open, which
 * enters the table and then sets round limits, because the expected numbers are worked out from
 * them. The limits, the chip and RouletteBets are static state that the table reads at the click,
 * so a test sets them before it clicks. Spot, Track and Drag act on the scene; Stake, Marker and
 * Message read it back.
 */
using BetTerminal.Games.Roulette;
using Engine;

namespace BetTerminal.Tests.Games.Roulette;

/// <summary>Stakes on the table by clicks: the limits of each spot kind with what is sold on its slot, the racetrack patterns, undo, last bet, double-up and delete mode.</summary>
public sealed class RouletteStakeTests : RouletteSceneTest
{
    /// <summary>
    /// Enters the table first and sets the limits afterwards, since entering would otherwise leave
    /// the server's level values in force.
    /// </summary>
    private RouletteMainScript Open()
    {
        var table = Enter("RS1");
        // Limits of the level that the cases read (the server's level record is replaced for clear numbers).
        Globals.MinSingleValue = 10;
        Globals.MaxSingleValue = 100;
        Globals.MinDoubleValue = 10;
        Globals.MaxDoubleValue = 50;
        Globals.MinTripleValue = Globals.MinQuadrupleValue = Globals.MinHextupleValue = 1;
        Globals.MaxTripleValue = Globals.MaxQuadrupleValue = Globals.MaxHextupleValue = 500;
        Globals.MinDuoDecupleValue = Globals.MinOctoDecupleValue = 5;
        Globals.MaxDuoDecupleValue = Globals.MaxOctoDecupleValue = 1000;
        return table;
    }

    /// <summary>
    /// The limits here are 10 to 100 for a straight-up. The steps follow one spot from empty to
    /// full, so each stake depends on the clicks before it.
    /// </summary>
    [Fact]
    public void A_first_chip_under_the_minimum_places_the_minimum_and_the_maximum_counts_what_is_sold_on_the_slot()
    {
        Open();
        Chip(1);
        Spot("17");
        Assert.Contains("Lower Limit is 10", Message);
        // The chip is worth 1, yet the empty spot takes 10: the first stake is raised to the
        // minimum and the player is told so.
        Assert.Equal(10, Stake("17"));
        CloseMessage();
        Spot("17");
        // Once the minimum is met a chip adds its own value, 10 + 1.
        Assert.Equal(11, Stake("17"));
        // A right click never leaves a stake under the minimum.
        Spot("17", PointerButton.Right);
        Assert.Equal(10, Stake("17"));
        Spot("17", PointerButton.Right);
        // Taking 1 more off would leave 9, so the stake stays and the message comes up.
        Assert.Equal(10, Stake("17"));
        Assert.Equal("Lower Limit is 10", Message);
        CloseMessage();

        // 30 already sold on 17: a stake of 70 fills the maximum of 100; one more point is refused.
        RouletteManager.RouletteBets[17] = 30;
        // A chip of 50 takes the stake from 10 to 60, and 60 + 30 sold is 90, still inside 100.
        // The chip of 10 then reaches 100 exactly, which is allowed, and the last point would make
        // 101.
        Chip(50);
        Spot("17");
        Assert.Equal(60, Stake("17"));
        Chip(10);
        Spot("17");
        Assert.Equal(70, Stake("17"));
        Chip(1);
        Spot("17");
        Assert.Equal(70, Stake("17"));
        Assert.Equal("Your Upper Limt is 100", Message);
        // The total counts the stakes on the table only; the 30 already sold on the slot is not in
        // it.
        Assert.Equal(70, (int)Globals.TotalBet);
    }

    [Fact]
    public void The_maximum_is_tested_with_the_amount_actually_added_not_the_chip()
    {
        Open();
        // A split: minimum 10, maximum 50, 45 sold. A 1-point chip on the empty split would place the minimum, 10: 55 is over.
        RouletteManager.RouletteBets[RouletteManager.roulette_index(2, [5, 8])] = 45;
        // Testing with the chip alone would give 45 + 1 = 46 and let the stake through; the amount
        // really placed is 10.
        Chip(1);
        Spot("5-8");
        Assert.Equal(0, Stake("5-8"));
        Assert.Equal(0, Globals.TotalBet);
    }

    /// <summary>
    /// The total is the number of chips times 10. For Voisins the parts listed hold 60 of the 90,
    /// with two chips each on 0-2-3 and 25-26-28-29; the other 30 lies on parts not listed here.
    /// </summary>
    [Theory]
    [InlineData(RacetrackParts.Tiers, 60, new[] { "5-8", "10-11", "13-16", "23-24", "27-30", "33-36" }, new[] { 10, 10, 10, 10, 10, 10 })]
    [InlineData(RacetrackParts.Voisins, 90, new[] { "0-2-3", "25-26-28-29", "4-7", "32-35" }, new[] { 20, 20, 10, 10 })]
    [InlineData("3-26-0-32-15", 50, new[] { "0", "3", "15", "26", "32" }, new[] { 10, 10, 10, 10, 10 })]
    public void A_racetrack_pattern_puts_one_chip_on_each_part_and_undo_takes_the_pattern_back(string name, int total, string[] parts, int[] stakes)
    {
        var table = Open();
        Chip(10);
        Track(name);
        Assert.Equal(total, (int)Globals.TotalBet);
        Assert.Equal(total, Marker(name));
        Assert.Equal(stakes, parts.Select(Stake).ToArray());
        // One undo must take back the whole pattern, however many parts it staked.
        Ui.Click("Undo");
        Host.Step();
        Assert.Equal(0, Globals.TotalBet);
        Assert.Equal(0, Marker(name));
        Assert.All(parts, p => Assert.Equal(0, Stake(p)));
        // The drawn chips must go together with the stakes, or the table would show coins that
        // count for nothing.
        Assert.Empty(table.CoinInstances);
    }

    [Fact]
    public void A_pattern_with_a_part_at_its_maximum_is_refused_whole_neither_shown_nor_counted()
    {
        Open();
        // The split 27-30 belongs to Tiers and has 45 sold, so one chip of 10 would make 55
        // against a maximum of 50.
        RouletteManager.RouletteBets[RouletteManager.roulette_index(2, [27, 30])] = 45;
        Chip(10);
        Track(RacetrackParts.Tiers);
        Assert.Equal("Your Upper Limt is 50", Message);
        Assert.Equal(0, Globals.TotalBet);
        Assert.Equal(0, Marker(RacetrackParts.Tiers));
        // 5-8 had room for its chip. Its zero shows that the limits of the parts are tested before
        // any of them is staked, or that a partial placing is taken back.
        Assert.Equal(0, Stake("5-8"));
    }

    /// <summary>
    /// The total runs through the steps as 40 for the zero game, 50 with the extra chip on 26, 40
    /// after the right click, 90 with Orphelins and 40 again after the deletion.
    /// </summary>
    [Fact]
    public void A_right_click_on_a_part_drops_the_marker_that_includes_it_and_delete_mode_takes_a_pattern_off_its_parts()
    {
        Open();
        Chip(10);
        Track(RacetrackParts.ZeroGame);
        Spot("26");
        Assert.Equal(20, Stake("26"));
        Spot("26", PointerButton.Right);
        Assert.Equal(10, Stake("26"));
        // The marker stands for a complete pattern, so it goes as soon as one part loses a chip,
        // while the other parts keep theirs.
        Assert.Equal(0, Marker(RacetrackParts.ZeroGame));
        Assert.Equal(10, Stake("0-3"));
        Assert.Equal(40, (int)Globals.TotalBet);

        Track(RacetrackParts.Orphelins);
        Ui.Click("DeleteBet");
        Host.Step();
        // In delete mode the same click that placed the pattern removes it, part by part, and
        // leaves the zero game's remaining stakes alone.
        Track(RacetrackParts.Orphelins);
        Assert.Equal(0, Marker(RacetrackParts.Orphelins));
        Assert.Equal(0, Stake("6-9"));
        Assert.Equal(0, Stake("1"));
        Assert.Equal(40, (int)Globals.TotalBet);
        // Undo gives the pattern back whole.
        Ui.Click("Undo");
        Host.Step();
        Assert.Equal(50, Marker(RacetrackParts.Orphelins));
        Assert.Equal(10, Stake("6-9"));
        Assert.Equal(90, (int)Globals.TotalBet);
    }

    [Fact]
    public void Last_bet_places_the_last_rounds_stakes_double_up_doubles_them_and_undo_takes_each_back_whole()
    {
        // 36 lies in none of the stakes placed below, so the round ends without a win.
        Session.Server.Control.ForceNextResult("RS1", "36");
        var table = Open();
        Chip(10);
        Spot("7");
        Spot("7");
        Spot("7-8");
        Spot("1-2-3-4-5-6-7-8-9-10-11-12");
        Spot("1-2-3-4-5-6-7-8-9-10-11-12");
        Spot("1-2-3-4-5-6-7-8-9-10-11-12");
        Ui.Click("PlayButton");
        Assert.True(UntilRoundEnded(0), $"no round end: {Globals.Server_Error}");
        Assert.Equal(0, Globals.TotalBet);

        Ui.Click("LastBet");
        Host.Step();
        // Two chips on 7, one on the split and three on the dozen: 20 + 10 + 30 = 60. Last bet
        // must restore the amounts, not just the spots.
        Assert.Equal((20, 10, 30), (Stake("7"), Stake("7-8"), Stake("1-2-3-4-5-6-7-8-9-10-11-12")));
        Assert.Equal(60, (int)Globals.TotalBet);
        Ui.Click("DoubleUp");
        Host.Step();
        Assert.Equal((40, 20, 60), (Stake("7"), Stake("7-8"), Stake("1-2-3-4-5-6-7-8-9-10-11-12")));
        Assert.Equal(120, (int)Globals.TotalBet);
        Ui.Click("Undo");
        Host.Step();
        // Double-up is one undo step over three spots, and so is last bet, so two undos go from
        // 120 to 60 to nothing.
        Assert.Equal(60, (int)Globals.TotalBet);
        Ui.Click("Undo");
        Host.Step();
        Assert.Equal(0, Globals.TotalBet);
        Assert.Empty(table.CoinInstances);

        // Double-up past a split's maximum (50) doubles nothing.
        Ui.Click("LastBet");
        Host.Step();
        // Two more chips of 10 bring the split from 10 to 30. Doubling would make it 60, over its
        // 50.
        Spot("7-8");
        Spot("7-8");
        CloseMessage();
        Ui.Click("DoubleUp");
        Host.Step();
        Assert.Equal(" You reached Your UpperLimit in  Split", Message);
        // 7 could have gone to 40 within its own maximum; it stays at 20 because one spot over its
        // limit refuses the whole double-up.
        Assert.Equal(20, Stake("7"));
    }

    /// <summary>
    /// Presses at one centre and releases at the other, with a host step after each phase so that
    /// the table sees the press, the move and the release in separate frames.
    /// </summary>
    private void Drag(SceneObject from, SceneObject to)
    {
        Ui.Refresh();
        var input = Host.World.Input;
        input.MouseDown(0, from.Transform.ScreenRect.Center);
        Host.Step();
        input.MoveMouse(to.Transform.ScreenRect.Center);
        Host.Step();
        input.MouseUp(0, to.Transform.ScreenRect.Center);
        Host.Step();
    }

    [Fact]
    public void A_drag_places_one_chip_on_every_spot_inside_its_rectangle_each_its_own_undo_step()
    {
        var table = Open();
        Chip(10);
        // From the split 1-4 to the split 2-5: they and the corner between them have their centres inside.
        Drag(At("BetButtons", "1-4"), At("BetButtons", "2-5"));
        Assert.Equal((10, 10, 10), (Stake("1-4"), Stake("2-5"), Stake("1-2-4-5")));
        int placed = (int)Globals.TotalBet;
        Assert.Equal(30, placed);
        // Unlike a racetrack pattern, a drag is undone one spot at a time.
        Assert.Equal(3, table.Board.Undo.Count);
        // A press and release inside one spot is its click alone: one chip, not two.
        Drag(At("BetButtons", "36"), At("BetButtons", "36"));
        Assert.Equal(10, Stake("36"));
        // The press lands on the spot and the drag rectangle also starts there, so counting both
        // would add 20.
        Assert.Equal(placed + 10, (int)Globals.TotalBet);
    }

    [Fact]
    public void The_pointer_over_a_spot_lights_the_numbers_it_covers_and_its_payout_and_leaving_puts_them_out()
    {
        var table = Open();
        // The payout line shows the win on 10 points less the stake: 10 x 18 - 10 = 170.
        Globals.RDoublePay = 18;
        Ui.Hover("5-8");
        Host.Step();
        // A light hangs under the cell of its number, so the parent's name tells which number is
        // lit.
        Assert.Equal(["5", "8"], table.LitNumbers.Select(l => l.Parent!.Name).Order());
        Assert.StartsWith("Payout : 10:170", At("Screen", "ToolTip").GetComponent<Text>()!.Content);
        Ui.Hover("PlayButton");
        Host.Step();
        Assert.Empty(table.LitNumbers);
        Assert.Equal("", At("Screen", "ToolTip").GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// Each row gives a racetrack spot, the numbers it must light, and whether it fills the payout
    /// line.
    /// </summary>
    public static TheoryData<string, int[], bool> RacetrackHovers => new()
    {
        { RacetrackParts.Tiers, [5, 8, 10, 11, 13, 16, 23, 24, 27, 30, 33, 36], false },
        { RacetrackParts.Orphelins, [1, 6, 9, 14, 17, 20, 31, 34], false },
        { RacetrackParts.Voisins, [0, 2, 3, 4, 7, 12, 15, 18, 19, 21, 22, 25, 26, 28, 29, 32, 35], false },
        { RacetrackParts.ZeroGame, [0, 3, 12, 15, 26, 32, 35], false },
        // The neighbour spot of 0: 0 with its two neighbours either side on the wheel.
        { RacetrackParts.NeighbourName(0), [0, 3, 15, 26, 32], true },
    };

    [Theory]
    [MemberData(nameof(RacetrackHovers))]
    public void The_pointer_over_a_racetrack_spot_lights_its_numbers_on_the_table_and_on_the_racetrack(string spot, int[] numbers, bool payoutLine)
    {
        var table = Open();
        // At a multiplier of 36, ten points bring 10 x 36 - 10 = 350, the figure looked for in the
        // payout line.
        Globals.RSinglePay = 36;
        Ui.Hover(spot);
        // Sorted as text, not by value, because it is compared with object names sorted the same
        // way.
        string[] names = numbers.Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)).Order().ToArray();
        var lit = table.LitNumbers.Where(l => l.ActiveSelf).ToList();
        // On the table: the light under each covered number's cell.
        Assert.Equal(names, lit.Where(l => l.Name == RouletteMainScript.HoverName).Select(l => l.Parent!.Name).Order());
        // On the racetrack: each number's own light, in that number's neighbour cell.
        var track = lit.Where(l => l.Name != RouletteMainScript.HoverName).ToList();
        // The names are sorted again after the T is added, since the suffix can change their
        // order: 1 comes before 10, but 10T may come before 1T.
        Assert.Equal(names.Select(n => n + "T").Order(), track.Select(l => l.Name).Order());
        Assert.All(track, l => Assert.Equal(RacetrackParts.NeighbourName(int.Parse(l.Name.TrimEnd('T'), System.Globalization.CultureInfo.InvariantCulture)), l.Parent!.Name));
        // A light can be on by itself and still be hidden by a parent that is off, so the whole
        // chain is checked.
        Assert.All(track, l => Assert.True(l.ActiveInHierarchy));
        // The named groups fill no payout line; a neighbour spot pays as a straight-up.
        Assert.Equal(payoutLine, At("Screen", "ToolTip").GetComponent<Text>()!.Content.StartsWith("Payout : 10:350", StringComparison.Ordinal));

        Ui.Hover("PlayButton");
        Assert.Empty(table.LitNumbers);
        Assert.DoesNotContain(table.TierMouseOverImages, l => l!.ActiveSelf);
    }

    [Fact]
    public void A_table_spot_lights_no_racetrack_copy_and_every_pocket_has_one()
    {
        var table = Open();
        // The lights are indexed by pocket, 0 to 36, and a missing one would leave a null in the
        // array.
        Assert.Equal(37, table.TierMouseOverImages.Length);
        Assert.All(table.TierMouseOverImages, l => Assert.NotNull(l));
        Ui.Hover("0-3");
        Assert.Equal(["0", "3"], table.LitNumbers.Select(l => l.Parent!.Name).Order());
        Assert.DoesNotContain(table.TierMouseOverImages, l => l!.ActiveSelf);
        // Straight from the table onto a racetrack spot: the table's lights follow the pointer.
        Ui.Hover(RacetrackParts.NeighbourName(17));
        // Five numbers, each lit once on the table and once on the racetrack. A light left over
        // from 0-3 would make the count larger.
        Assert.Equal(10, table.LitNumbers.Count);
        Assert.True(table.TierMouseOverImages[17]!.ActiveSelf);
    }
}
