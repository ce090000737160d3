/*
 * Types tickets into the Pick 3 grid in several ways and follows them through the bet tables to
 * the server's record of the sale. Typing writes units into the static tables of FB_GameManager,
 * by series and cell or by a single index, and Globals.TotalBet sums them. Play sends the ticket
 * and raises SaleReplyAwaited; the tests poll until it falls, because an accepted sale clears the
 * tables when its reply arrives. Refused or early-stopped buys must leave the buy free for another
 * try.
 */
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.Pick3;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Pick3;

/// <summary>Pick 3 tickets typed on the grid, bought against the loopback server and read back from its tickets.</summary>
public sealed class Pick3TicketTests : Pick3SceneTest
{
    [Fact]
    public void A_ticket_over_three_series_and_two_advance_draws_is_sold_once_with_its_codes_and_the_screen_clears_on_the_reply()
    {
        var screen = Open();
        // Straight 105 and 305 (series 1 and 3), box 742 (series 7), front pair 30, split pair 57, 2nd digit 4.
        screen.SeriesToggles[1]!.IsOn = true;
        TypeInto(screen.GridCells[5]!, "2");
        screen.SeriesToggles[3]!.IsOn = true;
        TypeInto(screen.GridCells[5]!, "3");
        Tab(Pick3Kind.Box);
        screen.SeriesToggles[7]!.IsOn = true;
        TypeInto(screen.GridCells[42]!, "4");
        Tab(Pick3Kind.FrontPair);
        TypeInto(screen.GridCells[30]!, "1");
        Tab(Pick3Kind.SplitPair);
        TypeInto(screen.GridCells[57]!, "5");
        Tab(Pick3Kind.Position);
        TypeInto(screen.PosCells[14]!, "6");
        // The series is the first index and the last two digits the second: 105 lies at [1, 5] and
        // 742 at [7, 42].
        Assert.Equal((2, 3, 4), (FB_GameManager.STRAIGHT_TABLE[1, 5], FB_GameManager.STRAIGHT_TABLE[3, 5], FB_GameManager.BOX_TABLE[7, 42]));
        // Pairs have no series, so the pair itself is the index; in PosTable the second digit's
        // values start at 10, which puts 4 at 14.
        Assert.Equal((1, 5, 6), (FB_GameManager.FPTABLE[30], FB_GameManager.SPTABLE[57], FB_GameManager.PosTable[14]));
        Assert.Equal(21f, Globals.TotalBet);

        var panel = screen.advanceDraw!;
        panel.AdvanceDrawCreate();
        Host.Step();
        var listed = panel.ListedToggles();
        listed[0].IsOn = true;
        listed[1].IsOn = true;
        Host.Step();
        panel.CloseAdvanceCanvas();
        Assert.Equal(2, Globals.SelectedAdvanceDraw.Count);
        // Every amount follows the two draws; the quantities do not.
        Assert.Equal("21", screen.TotalBetPlay.ToString(System.Globalization.CultureInfo.InvariantCulture));
        double before = Globals.UserMoney;

        // A second buy while the first sale is out sends nothing: the balance below pays one sale.
        screen.Play();
        Assert.True(screen.SaleReplyAwaited);
        Assert.True(Globals.IsProccessCheck);
        screen.Play();
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), Message);
        Assert.False(Globals.IsProccessCheck);
        // Two draws of 21 units each: the cost of one sale, where a repeated send would have taken
        // it twice.
        Assert.Equal(before - 2 * 21 * Globals.Pick3Mrp, Globals.UserMoney, 2);
        Assert.Equal(0f, Globals.TotalBet);
        Assert.Equal(0, FB_GameManager.STRAIGHT_TABLE[1, 5]);
        Assert.Empty(Globals.SelectedAdvanceDraw);

        var sold = screen.SoldShown!;
        Assert.Equal(2, sold.Tickets);
        // Each advance draw gets its own ticket number, and both tickets must carry the same six
        // lines.
        for (int t = sold.FirstTran; t <= sold.LastTran; t++)
        {
            var ticket = Session.Server.Control.Ticket(t)!;
            var codes = ticket.Lines.Select(l => (l.Pattern, l.Qty)).ToList();
            Assert.Equal(6, codes.Count);
            Assert.Equal(("0105", 2), codes[0]);
            Assert.Equal(("0305", 3), codes[1]);
            Assert.Equal(("1742", 4), codes[2]);
            // Code 2 is the front pair: 30 fills the first two places and the last is a filler
            // digit, which the test accepts as 0 to 8.
            Assert.Matches("^230[0-8]$", codes[3].Pattern);
            Assert.Matches("^45[0-8]7$", codes[4].Pattern);
            // For the 2nd digit only the 4 is fixed; the digits on either side are fillers.
            Assert.Matches("^6[0-8]4[0-8]$", codes[5].Pattern);
            Assert.Equal((1, 5, 6), (codes[3].Qty, codes[4].Qty, codes[5].Qty));
        }
        Assert.False(string.IsNullOrEmpty(screen.LastTran!.text));
    }

    [Fact]
    public void A_refused_sale_keeps_the_ticket_and_frees_the_buy()
    {
        var screen = Open();
        TypeInto(screen.GridCells[12]!, "7");
        Session.Server.Control.RefuseNextSale(-7);
        Buy();
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited));
        // A refusal is a reply too, so the wait ends, but the units stay for another try.
        Assert.Equal(7, FB_GameManager.STRAIGHT_TABLE[0, 12]);
        Assert.False(Globals.IsProccessCheck);
        CloseMessage();
        Buy();
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited));
        Assert.Equal(0, FB_GameManager.STRAIGHT_TABLE[0, 12]);
    }

    [Theory]
    [InlineData("empty", "", NumberScreenTexts.NoBets)]
    [InlineData("over the balance", "99", NumberScreenTexts.LowBalance)]
    public void A_buy_that_stops_early_says_why_and_leaves_the_buy_free(string why, string quantity, string message)
    {
        _ = why;
        var screen = Open();
        if (quantity.Length > 0)
        {
            // 99 in every cell of all ten series costs far more than the demo balance.
            screen.AllToggle!.IsOn = true;
            for (int i = 0; i < 100; i++) TypeInto(screen.GridCells[i]!, quantity);
            // Checks the premise: 99 x 100 cells x 10 series is 99,000 units, so the stop must
            // come from the balance.
            Assert.True(Globals.TotalBet * Globals.Pick3Mrp > Globals.UserMoney);
        }
        Buy();
        Assert.Equal(message, Message);
        Assert.False(screen.SaleReplyAwaited);
        Assert.False(Globals.IsProccessCheck);
    }

    [Fact]
    public void Keys_fill_the_grid_cell_by_cell_and_the_keypad_types_into_the_selected_cell()
    {
        var screen = Open();
        TypeInto(screen.GridCells[8]!, "12");
        // A full cell hands the focus on: the last of a row goes to the first of the next.
        Type("34");
        Assert.Equal((12, 34), (FB_GameManager.STRAIGHT_TABLE[0, 8], FB_GameManager.STRAIGHT_TABLE[0, 9]));
        // Cell 9 was filled by the 34, so the focus has moved from the row's end to cell 10.
        Type("5");
        Assert.Equal("5", screen.GridCells[10]!.Text);
        // The keypad types into the cell that has the focus; a lone 0 is refused.
        TypeInto(screen.GridCells[20]!, "");
        Ui.Click("Key0");
        Ui.Click("Key4");
        Ui.Click("Key2");
        Host.Step();
        // The 0 left no trace; otherwise the cell would have been full after 04.
        Assert.Equal(42, FB_GameManager.STRAIGHT_TABLE[0, 20]);
        // PageDown opens the next kind; the grid then shows the box table's series 0.
        Host.Input.Press(Key.PageDown);
        Host.Step(2);
        Assert.Equal(Pick3Kind.Box, screen.Kind);
        Assert.Equal("", screen.GridCells[8]!.Text);
    }

    [Fact]
    public void Rows_columns_families_and_several_series_fill_the_tables_they_name()
    {
        var screen = Open();
        TypeInto(screen.RowInputs[5]!, "2");
        TypeInto(screen.ColumnInputs[3]!, "1");
        // Row 5 holds the numbers ending in 5 and column 3 the numbers from 30 to 39; cell 35 is
        // in both and adds up to 2 + 1 = 3.
        Assert.Equal((2, 3, 1, 2), (FB_GameManager.STRAIGHT_TABLE[0, 5], FB_GameManager.STRAIGHT_TABLE[0, 35], FB_GameManager.STRAIGHT_TABLE[0, 30], FB_GameManager.STRAIGHT_TABLE[0, 95]));
        screen.ResetData();
        FB_Table.obj_fb_table!.PressFamily(0);
        TypeInto(screen.GridCells[12]!, "4");
        // The family swaps each digit with the one 5 away (1 with 6, 2 with 7) and takes both
        // orders, giving eight numbers, so 4 units become 32.
        foreach (int n in new[] { 12, 21, 67, 76, 17, 71, 62, 26 }) Assert.Equal(4, FB_GameManager.STRAIGHT_TABLE[0, n]);
        Assert.Equal(32f, Globals.TotalBet);
        screen.ResetData();
        screen.MultiToggles[2]!.IsOn = true;
        screen.MultiToggles[7]!.IsOn = true;
        TypeInto(screen.GridCells[11]!, "4");
        Assert.Equal((4, 4, 0), (FB_GameManager.STRAIGHT_TABLE[2, 11], FB_GameManager.STRAIGHT_TABLE[7, 11], FB_GameManager.STRAIGHT_TABLE[0, 11]));
        screen.MultiToggles[7]!.IsOn = false;
        // Switching a series off takes its units out; the other keeps its own.
        Assert.Equal((4, 0), (FB_GameManager.STRAIGHT_TABLE[2, 11], FB_GameManager.STRAIGHT_TABLE[7, 11]));
    }
}
