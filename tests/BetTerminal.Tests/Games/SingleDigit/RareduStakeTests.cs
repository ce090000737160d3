/*
 * Checks how presses on pairs, digits, lines, families and double-up change the stake tables, and
 * how a sold ticket's wins are worked out. The limit tests write earlier stakes straight into the
 * static tables along with the matching total and bet count, then make one press and compare
 * tables, totals and message. Level 2 is entered for the limit tests because its bounds of 5 and
 * 1000 give the expected figures; the family tests use level 1, where a chip of 1 is enough.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>Raredu Dureviz stakes at level 2 (5 to 1000 for every kind): each placement is checked where it is placed.</summary>
public sealed class RareduStakeTests : RareduSceneTest
{
    /// <summary>
    /// Column and Row appear only in Lines, since a line needs separate figures for its first pair
    /// and for the other nine.
    /// </summary>
    public enum On { Pair, Open, Close, Column, Row }

    /// <summary>
    /// The limits apply to the resulting stake. 960 + 50 = 1010 is refused and 960 stays, while 960
    /// + 40 = 1000 is taken. On removal 5 - 5 = 0 is allowed, but 12 - 10 = 2 lies between nothing
    /// and the minimum, so 12 stays.
    /// </summary>
    public static TheoryData<string, On, bool, int, int, int, string> Cases => new()
    {
        // case, target, adding, chip, stake before (on pair 23 / digit 2 / the line's pairs), stake after, message
        { "a chip below the minimum places the minimum", On.Pair, true, 1, 0, 5, "Lower Limit is 5" },
        { "a chip on a staked pair", On.Pair, true, 10, 20, 30, "" },
        { "the placed amount counts against the maximum", On.Pair, true, 50, 960, 960, "You Reached to 1000" },
        { "the maximum itself is taken", On.Open, true, 40, 960, 1000, "" },
        { "an open digit below the minimum", On.Open, true, 1, 0, 5, "Lower Limit is 5" },
        { "a close digit over the maximum", On.Close, true, 100, 950, 950, "You Reached to 1000" },
        { "removing takes one chip off", On.Pair, false, 5, 20, 15, "" },
        { "removing to nothing empties the pair", On.Pair, false, 5, 5, 0, "" },
        { "removing below the minimum is refused", On.Close, false, 10, 12, 12, "Minimum Play Point is 5" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_placement_keeps_to_the_level_limits(string name, On on, bool adding, int chip, int before, int after, string message)
    {
        Enter(level: 2);
        // Room on the balance for a line of stakes near the maximum: the limits are what is tested.
        Globals.userMoney = 100_000;
        // The three kinds have separate tables; the press further down must hit the same cell that
        // is seeded here.
        int[] table = on switch { On.Open => DoubleMainSCript.FsingleNumber, On.Close => DoubleMainSCript.SsingleNumber, _ => DoubleMainSCript.DoubleNumber };
        int[] cells = on is On.Open or On.Close ? new[] { 2 } : new[] { 23 };
        if (before > 0)
        {
            foreach (int c in cells) table[c] = before;
            DoubleMainSCript.TotalBet = before * cells.Length;
            Globals.doublebetCount = cells.Length;
        }
        DoubleMainSCript.chipSelected = chip;
        // The minus button turns the next press into a removal.
        if (!adding) Ui.Click("-");
        switch (on)
        {
            case On.Pair: Pair(23); break;
            case On.Open: Open(2); break;
            case On.Close: Close(2); break;
        }
        foreach (int c in cells) Assert.True(after == table[c], $"{name}: {c} holds {table[c]}");
        Assert.Equal(after * cells.Length, Globals.TotalBet);
        // The count is of cells that hold a stake, not of presses, so removing the last chip
        // brings it back to 0.
        Assert.Equal(after > 0 ? cells.Length : 0, Globals.doublebetCount);
        Assert.Equal(message, Message);
        Assert.True(Screen.UIInteractable && Globals.boolInteractable, name + ": the board stays open");
    }

    /// <summary>
    /// Adding is all or nothing: with 960 on pair 21 a chip of 50 is refused, and pair 20, which
    /// had room, stays at 0 too. Below the minimum each pair is raised alone, so chip 1 makes 5
    /// into 6 and 0 into 5. Removing works pair by pair: 12 - 10 = 2 is refused for the first pair
    /// while the others go from 20 to 10, with no message.
    /// </summary>
    public static TheoryData<string, On, bool, int, int, int, int, int, string> Lines => new()
    {
        // case, line (column 3: 03, 13, ..., 93; row 2: 20 to 29), adding, chip, stake before on the line's
        // first pair and on the nine others, stakes after on them, message
        { "a column stakes its ten pairs", On.Column, true, 10, 0, 0, 10, 10, "" },
        { "a column whose first pair holds the minimum gives every other pair the minimum", On.Column, true, 1, 5, 0, 6, 5, "Lower Limit is 5" },
        { "a row whose first pair would pass the maximum stakes nothing", On.Row, true, 50, 960, 0, 960, 0, "Upper Limit riched At 20" },
        { "a row whose other pairs would pass it stakes nothing either", On.Row, true, 50, 0, 960, 0, 960, "Upper Limit riched At 21" },
        { "removing a line leaves the pair that would fall under the minimum", On.Row, false, 10, 12, 20, 12, 10, "" },
        { "removing a line empties a pair of one chip", On.Column, false, 5, 5, 12, 0, 7, "" },
    };

    /// <summary>A line judges each pair by its own stake: what it adds, what it refuses and what it takes off.</summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_keeps_each_pair_to_the_level_limits(string name, On on, bool adding, int chip, int first, int others, int firstAfter, int othersAfter, string message)
    {
        Enter(level: 2);
        Globals.userMoney = 100_000;
        var table = DoubleMainSCript.DoubleNumber;
        // The tens digit runs in a column and the units digit in a row: column 3 is 3, 13, ..., 93
        // and row 2 is 20 to 29. The first cell is the pair given its own stake.
        int[] cells = on == On.Column ? Enumerable.Range(0, 10).Select(i => i * 10 + 3).ToArray() : Enumerable.Range(20, 10).ToArray();
        for (int i = 0; i < cells.Length; i++) table[cells[i]] = i == 0 ? first : others;
        DoubleMainSCript.TotalBet = cells.Sum(c => table[c]);
        Globals.doublebetCount = cells.Count(c => table[c] != 0);
        DoubleMainSCript.chipSelected = chip;
        if (!adding) Ui.Click("-");
        if (on == On.Column) Column(3);
        else Row(2);

        Assert.True(firstAfter == table[cells[0]], $"{name}: the first pair holds {table[cells[0]]}");
        foreach (int c in cells.Skip(1)) Assert.True(othersAfter == table[c], $"{name}: {c} holds {table[c]}");
        // For the column raised to the minimum this is 6 + 9 * 5 = 51, with ten staked pairs.
        Assert.Equal(firstAfter + 9 * othersAfter, Globals.TotalBet);
        Assert.Equal((firstAfter != 0 ? 1 : 0) + (othersAfter != 0 ? 9 : 0), Globals.doublebetCount);
        Assert.Equal(message, Message);
    }

    /// <summary>
    /// A family joins each digit with the one five away, in both orders: 37 brings in 8 and 2,
    /// which makes eight pairs. 55 and 16 yield only four because doubles and repeats fall
    /// together. The order matters as well, and the clicked pair need not lead: 12 comes seventh in
    /// its own family.
    /// </summary>
    [Theory]
    [InlineData(37, "37 73 82 28 87 78 32 23")]
    [InlineData(82, "82 28 37 73 32 23 87 78")]
    [InlineData(12, "17 71 62 26 67 76 12 21")]
    [InlineData(55, "55 50 05 00")]
    [InlineData(16, "11 66 16 61")]
    public void The_first_family_of_a_pair_is_staked_in_its_order(int pair, string family)
    {
        Assert.Equal(family, string.Join(" ", DoubleJPBetbuttonScript.getArray(pair)));
        Enter(level: 1);
        DoubleMainSCript.chipSelected = 1;
        Ui.Click("F1Button");
        Pair(pair);
        foreach (string p in family.Split(' ')) Assert.Equal(1, DoubleMainSCript.DoubleNumber[int.Parse(p)]);
        Assert.Equal(family.Split(' ').Length, (int)Globals.TotalBet);
        // Each pair is its own undo step.
        Screen.Undone();
        // At one point a pair, a single undo takes a family of eight from 8 to 7 and one of four
        // from 4 to 3.
        Assert.Equal(family.Split(' ').Length - 1, (int)Globals.TotalBet);
    }

    /// <summary>
    /// The second family does not depend on the clicked pair. Switching it on stakes twenty pairs,
    /// and the click on 40 only repeats them: pair 05 rises to 2 while 40, which is not among them,
    /// stays at 0.
    /// </summary>
    [Fact]
    public void The_second_family_stakes_its_twenty_pairs_when_it_comes_on_and_again_on_a_pair_click()
    {
        Enter(level: 1);
        DoubleMainSCript.chipSelected = 1;
        Ui.Click("F2Button");
        Assert.Equal(20f, Globals.TotalBet);
        Pair(40);
        Assert.Equal(40f, Globals.TotalBet);
        Assert.Equal(2, DoubleMainSCript.DoubleNumber[5]);
        Assert.Equal(0, DoubleMainSCript.DoubleNumber[40]);
    }

    /// <summary>
    /// F1 switches F2 off and stakes nothing by itself, so the total stays at 20 until the click on
    /// 37 adds its eight pairs, which makes 28.
    /// </summary>
    [Fact]
    public void F1_and_F2_press_the_family_buttons_they_label()
    {
        Enter(level: 1);
        DoubleMainSCript.chipSelected = 1;
        Ui.Press(Engine.Key.F2);
        Host.Step(2);
        Assert.True(Screen.F2!.IsOn);
        Assert.Equal(20f, Globals.TotalBet);
        Ui.Press(Engine.Key.F1);
        Host.Step(2);
        Assert.True(Screen.F1!.IsOn);
        Assert.False(Screen.F2.IsOn);
        Pair(37);
        Assert.Equal(28f, Globals.TotalBet);
    }

    [Fact]
    public void Double_up_over_a_maximum_names_the_kind_that_is_over_it()
    {
        var screen = Enter(level: 2);
        // The pair holds the largest stake, the open digit is the one over its maximum once doubled.
        DoubleMainSCript.lFsingleNumber[1] = 1;
        DoubleMainSCript.lDoubleNumber[11] = 1;
        DoubleMainSCript.chipSelected = 600;
        Open(1);
        DoubleMainSCript.chipSelected = 900;
        Pair(11);
        // Pair 11 is cut from 900 to 400 in the table, so doubled it is 800 and within 1000,
        // whereas open 1 goes from 600 to 1200. The message must therefore name the open digit,
        // and its stake must stay at 600.
        DoubleMainSCript.DoubleNumber[11] = 400;
        screen.DoubleBet();
        Assert.Equal(DoubleMainSCript.UpperOnFirstText, Message);
        Assert.Equal(600, DoubleMainSCript.FsingleNumber[1]);
    }

    /// <summary>
    /// The tupple value selects the kind: 3 a pair, 2 an open digit, 1 a close digit. With result
    /// 37 and factor 2, open 3 pays 5 * 9 * 2 = 90 and close 7 pays 6 * 8 * 2 = 96. Pair 07 loses
    /// and shows 0, and the last entry, with no bet, yields no line.
    /// </summary>
    [Fact]
    public void A_ticket_detail_pays_each_kind_at_its_own_rate_times_the_factor()
    {
        Globals.DoublePay = 90;
        Globals.FSinglePay = 9;
        Globals.SSinglePay = 8;
        var row = new Globals.history_struct
        {
            trans_id = "77",
            result = "37 x2",
            tupple = new[] { 3, 2, 1, 0 },
            nbet = new[] { 4, 5, 6, 0 },
            nballs = new int[,] { { 7, -1 }, { 3, -1 }, { 7, -1 }, { -1, -1 } },
        };
        var lines = DoubleHistoryDetailScript.Lines(row, wonOnly: false);
        Assert.Equal(new[] { ("07", "4 : 0", false), ("OPEN 3", "5 : 90", true), ("CLOSE 7", "6 : 96", true) }, lines);
        Assert.Equal(2, DoubleHistoryDetailScript.Lines(row, wonOnly: true).Count);
    }
}
