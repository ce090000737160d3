/*
 * Checks the numbering that ties a set of covered numbers to one bet slot, and the table spots
 * laid out on top of that numbering. The slots run through the sizes in order: straight-ups from
 * 0, pairs from 38, threes from 101, fours from 117, the five at 140, sixes from 141, twelves from
 * 152 and eighteens from 159. One group of tests asks roulette_index for slots directly, another
 * reads the tables behind it, and the last two turn spot names and tags back into slots. Changing
 * a table's row order moves slots, so these expectations must move with it.
 */
using BetTerminal.Games.Roulette;
using BetTerminal.Games.Roulette.Scene;

namespace BetTerminal.Tests.Games.Roulette;

/// <summary>The bet slots, and the tables' spots against them: every set a bet can cover has one spot, once.</summary>
public sealed class RouletteSlotTests
{
    /// <summary>
    /// A slot is the first slot of the set's size plus its row: 1-2-3 is row 2 of the threes, 101 +
    /// 2 = 103, and 32-33-35-36 is the last of 23 fours, 117 + 22 = 139. The -1 cases are a pair
    /// that is no split, a size with no bet, and numbers above and below the pockets.
    /// </summary>
    [Theory]
    [InlineData(new[] { 37, 0 }, 98)]
    [InlineData(new[] { 0, 37 }, 98)]
    [InlineData(new[] { 2, 0, 1 }, 101)]
    [InlineData(new[] { 1, 2, 3 }, 103)]
    [InlineData(new[] { 34, 1, 5, 9, 12, 14, 16, 19, 23, 27, 30, 32 }, 158)]
    [InlineData(new[] { 37 }, 37)]
    [InlineData(new[] { 0, 1, 2, 3, 37 }, 140)]
    [InlineData(new[] { 32, 33, 35, 36 }, 139)]
    [InlineData(new[] { 1, 3 }, -1)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, -1)]
    [InlineData(new[] { 40 }, -1)]
    [InlineData(new[] { -1 }, -1)]
    public void A_set_of_numbers_has_its_slot_in_any_order_and_none_when_no_bet_covers_it(int[] numbers, int slot) =>
        Assert.Equal(slot, RouletteManager.roulette_index(numbers.Length, numbers));

    /// <summary>
    /// The count argument decides how much of the array is read, so a caller may pass a longer
    /// buffer.
    /// </summary>
    [Fact]
    public void Only_the_first_n_numbers_count_and_a_count_past_the_array_has_no_slot()
    {
        Assert.Equal(5, RouletteManager.roulette_index(1, [5, 8]));
        // Three numbers are asked for and two are there, which must give -1 and not an index
        // error.
        Assert.Equal(-1, RouletteManager.roulette_index(3, [5, 8]));
        // Nineteen is one more than the largest set, eighteen, so no table can match it.
        Assert.Equal(-1, RouletteManager.roulette_index(19, Enumerable.Range(0, 19).ToArray()));
    }

    /// <summary>
    /// The row counts fix where each size starts: 38 + 63 = 101, 101 + 16 = 117, 117 + 23 = 140. A
    /// row added to one table would shift the slots of the sizes after it.
    /// </summary>
    [Fact]
    public void Every_slot_of_the_table_is_one_set_the_sets_are_distinct_and_the_outside_slots_are_named()
    {
        Assert.Equal(63, RouletteManager.a2.GetLength(0));
        Assert.Equal(16, RouletteManager.a3.GetLength(0));
        Assert.Equal(23, RouletteManager.a4.GetLength(0));
        Assert.Equal(11, RouletteManager.a6.GetLength(0));
        Assert.Equal(7, RouletteManager.a12.GetLength(0));
        Assert.Equal(6, RouletteManager.a18.GetLength(0));
        Assert.Equal("0-1", Row(RouletteManager.a2, 0));
        // Subtracting the first slot of the size from a slot gives its row, here slot 45 in row 7.
        Assert.Equal("3-6", Row(RouletteManager.a2, 45 - 38));
        Assert.Equal("35-36", Row(RouletteManager.a2, 97 - 38));
        Assert.Equal("3-37", Row(RouletteManager.a2, 100 - 38));
        Assert.Equal("2-3-37", Row(RouletteManager.a3, 116 - 101));
        Assert.Equal("1-2-4-5", Row(RouletteManager.a4, 1));
        Assert.Equal("31-32-33-34-35-36", Row(RouletteManager.a6, 10));
        Assert.Equal("RED", RouletteManager.OutsideName(161));
        // Slot 151 is the last of the sixes, 141 + 10, just before the dozens and columns, so it
        // has no outside name.
        Assert.Null(RouletteManager.OutsideName(151));
    }

    /// <summary>
    /// Joins a row in the dashed form that the table spots use as names.
    /// </summary>
    private static string Row(int[,] t, int r) => string.Join("-", Enumerable.Range(0, t.GetLength(1)).Select(c => t[r, c]));

    [Theory]
    [InlineData(false, 157)]
    [InlineData(true, 164)]
    public void The_table_has_one_spot_for_every_set_on_its_wheel_and_no_other(bool american, int count)
    {
        var spots = RouletteTableLayout.Spots(american);
        Assert.Equal(count, spots.Count);
        // The tag gives the size and the name gives the numbers, so a spot whose two halves
        // disagree finds no slot or the wrong one.
        var slots = spots.Select(p => RouletteManager.roulette_index(ButtonMouseEvent.KindOf(p.Tag), ButtonMouseEvent.NumbersOf(p.Name))).ToList();
        Assert.DoesNotContain(-1, slots);
        Assert.Equal(slots.Count, slots.Distinct().Count());
        // Every slot whose set lies on the wheel, the snake aside (no table marks it).
        var expected = Enumerable.Range(0, RouletteManager.LastSlot + 1).Where(s => s != 158 && (american || !SlotNumbers(s).Contains(37)));
        // Comparing the sorted lists catches a missing spot and an extra one alike. The American
        // table has the 165 slots less the snake, 164; the European one also lacks the seven sets
        // that hold 37.
        Assert.Equal(expected, slots.Order());
        // Each spot's kind is the size of its set, and its name is its set.
        Assert.All(spots, p => Assert.Equal(ButtonMouseEvent.NumbersOf(p.Name).Length, ButtonMouseEvent.KindOf(p.Tag)));
    }

    /// <summary>
    /// The reverse of roulette_index, used to tell which slots need the 37 pocket.
    /// </summary>
    private static int[] SlotNumbers(int slot)
    {
        if (slot <= 37) return [slot];
        (int[,] t, int first)[] tables = [(RouletteManager.a2, 38), (RouletteManager.a3, 101), (RouletteManager.a4, 117), (RouletteManager.a5, 140),
            (RouletteManager.a6, 141), (RouletteManager.a12, 152), (RouletteManager.a18, 159)];
        // The starts are in rising order, so the last one not above the slot names its table: slot
        // 103 falls to the threes at 101, row 2.
        var (table, start) = tables.Last(e => e.first <= slot);
        return Enumerable.Range(0, table.GetLength(1)).Select(c => table[slot - start, c]).ToArray();
    }

    [Fact]
    public void Every_racetrack_part_is_the_name_of_exactly_one_european_table_spot_and_every_pocket_has_its_neighbour_spot()
    {
        var names = RouletteTableLayout.Spots(american: false).Select(p => p.Name).ToList();
        var track = RouletteTableLayout.Racetrack(750, 128);
        // The 37 neighbour spots come first, followed by the four named groups.
        Assert.Equal(41, track.Count);
        foreach (var spot in track)
            foreach (var part in RacetrackParts.PartsOf(spot.Name))
                Assert.Single(names, part);
        Assert.Equal(Enumerable.Range(0, 37), track.Take(37).Select(s => int.Parse(s.Caption!, System.Globalization.CultureInfo.InvariantCulture)).Order());
        Assert.Equal("3-26-0-32-15", RacetrackParts.NeighbourName(0));
        // The multiple is the number of chips a pattern costs. Voisins costs 9 because some of its
        // parts take two chips.
        Assert.Equal([6, 5, 9, 4, 5], new[] { RacetrackParts.Tiers, RacetrackParts.Orphelins, RacetrackParts.Voisins, RacetrackParts.ZeroGame, RacetrackParts.NeighbourName(17) }
            .Select(RacetrackParts.Multiple).ToArray());
    }
}
