using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.DoubleDigit;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.DoubleDigit;

/// <summary>Double-digit tickets typed into the table, bought against the loopback server and read back from its tickets.</summary>
public sealed class DoubleDigitTicketTests : DoubleDigitSceneTest
{
    [Fact]
    public void A_ticket_of_cells_and_lines_over_two_advance_draws_is_sold_once_line_by_line_and_clears_on_the_reply()
    {
        var screen = Open();
        var t = Table;
        TypeInto(t.Table_IP[7]!, "2");
        // Column 3 and row 2: cell 23 holds both, the rest of each line its own.
        TypeInto(t.VerticalIP[2]!, "4");
        TypeInto(t.HorizontalIP[3]!, "5");
        Assert.Equal((2, 9, 5, 4, 5), (DDTable.DDBetTable[7], DDTable.DDBetTable[23], DDTable.DDBetTable[93], DDTable.DDBetTable[20], DDTable.DDBetTable[3]));
        Assert.Equal("9", t.Table_IP[23]!.Text);
        long expected = 2 + 10 * 4 + 10 * 5;
        Assert.Equal(expected, (long)Globals.TotalBet);
        // A lone 0 empties a line input: its cells keep only the other line's quantity.
        t.HorizontalIP[3]!.Text = "0";
        Host.Step();
        Assert.Equal(("", 4, 0), (t.HorizontalIP[3]!.Text, DDTable.DDBetTable[23], DDTable.DDBetTable[93]));
        TypeInto(t.HorizontalIP[3]!, "5");

        var panel = screen.advanceDraw!;
        panel.AdvanceDrawCreate();
        Host.Step();
        var listed = panel.ListedToggles();
        listed[0].IsOn = true;
        listed[1].IsOn = true;
        Host.Step();
        panel.CloseAdvanceCanvas();
        double before = Globals.UserMoney;

        screen.Play();
        Assert.True(screen.SaleReplyAwaited);
        screen.Play();
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), Message);
        Assert.Equal(before - 2 * expected * Globals.DoubleDigitMrp, Globals.UserMoney, 2);
        Assert.Equal(0f, Globals.TotalBet);
        Assert.All(DDTable.DDBetTable, q => Assert.Equal(0, q));
        Assert.Equal("", t.Table_IP[23]!.Text);
        Assert.Equal("", t.HorizontalIP[3]!.Text);

        var sold = screen.SoldShown!;
        Assert.Equal(2, sold.Tickets);
        for (int n = sold.FirstTran; n <= sold.LastTran; n++)
        {
            var lines = Session.Server.Control.Ticket(n)!.Lines.Select(l => (l.Pattern, l.Qty)).ToList();
            // Ascending numbers, each as two digits and two blanks.
            Assert.Equal(("03  ", 5), lines[0]);
            Assert.Equal(("07  ", 2), lines[1]);
            Assert.Contains(("23  ", 9), lines);
            Assert.Equal(20, lines.Count);
            Assert.Equal(expected, lines.Sum(l => (long)l.Qty));
        }
    }

    [Fact]
    public void A_refused_sale_keeps_the_ticket_and_frees_the_buy()
    {
        var screen = Open();
        TypeInto(Table.Table_IP[42]!, "7");
        Session.Server.Control.RefuseNextSale(-7);
        Buy();
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited));
        Assert.Equal(7, DDTable.DDBetTable[42]);
        Assert.Equal("7", Table.Table_IP[42]!.Text);
        Assert.False(Globals.IsProccessCheck);
        CloseMessage();
        Buy();
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited));
        Assert.Equal(0, DDTable.DDBetTable[42]);
    }

    /// <summary>Per mode: the cell typed into, the quantity, the numbers that take it, and a number that stays closed (-1: none).</summary>
    public static TheoryData<int, int, int, int[], int> Modes => new()
    {
        { 0, 12, 5, [12, 21, 67, 76, 17, 71, 62, 26], -1 },
        { 0, 16, 3, [11, 66, 16, 61], -1 },
        { 0, 5, 2, [0, 55, 5, 50], -1 },
        { 1, 0, 3, [0, 5, 11, 16, 22, 27, 33, 38, 44, 49, 50, 55, 61, 66, 72, 77, 83, 88, 94, 99], 12 },
        { 2, 13, 4, [13], 12 },
        { 3, 12, 4, [12], 13 },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_mode_spreads_or_limits_what_a_typed_cell_takes(int mode, int cell, int quantity, int[] filled, int closed)
    {
        Open();
        var t = Table;
        t.FamilyToggles[mode]!.IsOn = true;
        Host.Step();
        if (closed >= 0) Assert.False(t.Table_IP[closed]!.Interactable);
        TypeInto(t.Table_IP[cell]!, quantity.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (int n = 0; n < 100; n++) Assert.Equal(filled.Contains(n) ? quantity : 0, DDTable.DDBetTable[n]);
        Assert.Equal(filled.Length * quantity, (int)Globals.TotalBet);
        // The modes close every row input; families close the columns too, odd and even leave their own.
        Assert.False(t.VerticalIP[0]!.Interactable);
        Assert.Equal(mode == 2 ? new[] { false, true } : mode == 3 ? [true, false] : [false, false],
            new[] { t.HorizontalIP[0]!.Interactable, t.HorizontalIP[1]!.Interactable });
        // A clear keeps the mode.
        Screen.ResetData();
        Host.Step();
        Assert.Equal(0f, Globals.TotalBet);
        if (closed >= 0) Assert.False(t.Table_IP[closed]!.Interactable);
    }

    [Fact]
    public void Odd_mode_focuses_01_one_mode_switches_the_other_off_and_lucky_pick_waits_for_no_mode()
    {
        var screen = Open();
        var t = Table;
        t.FamilyToggles[2]!.IsOn = true;
        Host.Step();
        Assert.True(t.Table_IP[1]!.IsFocused);
        // Family 1 over odd: odd goes off, every cell opens, the lines stay closed.
        t.PressMode(0);
        Host.Step();
        Assert.Equal((true, false, false), (DDTable.Isfamily1, DDTable.IsOdd, t.FamilyToggles[2]!.IsOn));
        Assert.True(t.Table_IP[12]!.Interactable);
        Assert.False(t.HorizontalIP[1]!.Interactable);
        // Moving over a cell writes nothing into its family: only a typed change does.
        TypeInto(t.Table_IP[12]!, "5");
        TypeInto(t.Table_IP[34]!, "");
        Assert.Equal(40f, Globals.TotalBet);
        screen.OpenLuckyPickPanel();
        Assert.Equal(DDGameManager.CloseFamilyText, Message);
        CloseMessage();
        // F1 again: family 1 off, the lines open again, and lucky pick may fill the table.
        Host.Input.Press(Key.F1);
        Host.Step(2);
        Assert.False(DDTable.Isfamily1);
        Assert.True(t.VerticalIP[3]!.Interactable);
        screen.OpenLuckyPickPanel();
        var lucky = screen.luckyPick!;
        Assert.True(lucky.Panel!.ActiveSelf);
        TypeInto(lucky.NoIP!, "5");
        TypeInto(lucky.AmtIP!, "10");
        lucky.OK();
        Host.Step();
        // Five drawn numbers take 10 each (over a family cell too); the others keep theirs.
        Assert.Equal(5, DDTable.DDBetTable.Count(q => q == 10));
        Assert.Equal(DDTable.DDBetTable.Sum(), (int)Globals.TotalBet);
        Assert.True(DDTable.DDBetTable.Count(q => q == 5) >= 3);
    }

    [Theory]
    [InlineData("07  ", "A07")]
    [InlineData("23", "C23")]
    [InlineData("90  ", "J90")]
    [InlineData("7", "A07")]
    [InlineData("100 ", "")]
    [InlineData("x7  ", "")]
    [InlineData("", "")]
    public void A_result_shows_after_its_letter_and_text_that_is_no_number_below_100_shows_nothing(string slno, string shown) =>
        Assert.Equal(shown, DDGameManager.StripLabel(slno));
}
