/*
 * Fills the customize panel's number and quantity rows and checks what reaches the total, the bet
 * tables and the server's ticket. Typed rows count toward the total at once; the tests then
 * confirm them through OK or buy them through Play, and an unfinished row stops the purchase. The
 * tests share the panel of the open screen, which must be opened before rows are typed.
 */
using BetTerminal.Games.NumberTable.Pick3;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Tests.Games.NumberTable.Pick3;

/// <summary>The customize panel: rows of number and quantity per kind, bought with the ticket.</summary>
public sealed class Pick3CustomizeTests : Pick3SceneTest
{
    private CustomizeGameHolder Panel => Screen.customizeGame!;

    private void Row(int r, string number, string quantity)
    {
        TypeInto(Panel.Rows[r].NumberIP!, number);
        TypeInto(Panel.Rows[r].AmtIP!, quantity);
    }

    [Fact]
    public void Rows_of_two_kinds_a_number_typed_twice_merged_are_bought_with_the_ticket_and_sold_as_typed()
    {
        var screen = Open();
        Panel.OpenCanvas();
        Host.Step();
        Assert.True(Panel.PanelIsOpen);
        Assert.False(screen.KindTabs[(int)Pick3Kind.Position]!.Interactable);
        Row(0, "123", "2");
        Row(1, "5", "3");
        Row(2, "123", "5");
        // 2 + 3 + 5: the repeated 123 counts both times before any merging.
        Assert.Equal(10f, Globals.TotalBet);
        Tab(Pick3Kind.Box);
        Row(0, "742", "4");
        Tab(Pick3Kind.Straight);
        // The straight rows come back merged: 123 once with 7, then 005 with 3.
        Assert.Equal(("123", "7", "5", "3"), (Panel.Rows[0].NumberIP!.Text, Panel.Rows[0].AmtIP!.Text, Panel.Rows[1].NumberIP!.Text, Panel.Rows[1].AmtIP!.Text));
        // Straight 10 plus box 4: switching tabs keeps the other kind's rows in the total.
        Assert.Equal(14f, Globals.TotalBet);

        screen.Play();
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), Message);
        var sold = screen.SoldShown!;
        var lines = Session.Server.Control.Ticket(sold.FirstTran)!.Lines.Select(l => (l.Pattern, l.Qty)).ToList();
        // The leading digit is the kind, 0 for straight and 1 for box, and the short number 5 is
        // padded to 005.
        Assert.Equal([("0005", 3), ("0123", 7), ("1742", 4)], lines);
        // The panel stays open for the next ticket, emptied.
        Assert.True(Panel.PanelIsOpen);
        Assert.Equal("", Panel.Rows[0].NumberIP!.Text);
        Assert.Equal(0f, Globals.TotalBet);
    }

    [Fact]
    public void All_kinds_bet_each_row_as_straight_box_and_its_three_pairs()
    {
        var screen = Open();
        Panel.OpenCanvas();
        Panel.ALlBetToggle!.IsOn = true;
        Row(0, "305", "2");
        Row(1, "12", "1");
        // Each row is bet five ways, so (2 + 1) units times 5 kinds makes 15.
        Assert.Equal(15f, Globals.TotalBet);
        Assert.True(Panel.OK());
        // 305 breaks into front pair 30, back pair 05 and split pair 35 (first and last digit); as
        // straight and box it sits in series 3, cell 5.
        Assert.Equal((2, 2, 2, 2, 2), (FB_GameManager.STRAIGHT_TABLE[3, 5], FB_GameManager.BOX_TABLE[3, 5], FB_GameManager.FPTABLE[30], FB_GameManager.BPTABLE[5], FB_GameManager.SPTABLE[35]));
        // Typed with two characters, a number is used as it stands.
        Assert.Equal((1, 1, 1, 1, 1), (FB_GameManager.STRAIGHT_TABLE[0, 12], FB_GameManager.BOX_TABLE[0, 12], FB_GameManager.FPTABLE[12], FB_GameManager.BPTABLE[12], FB_GameManager.SPTABLE[12]));
        _ = screen;
    }

    [Fact]
    public void An_incomplete_row_is_marked_and_nothing_is_bought_and_opening_over_a_ticket_asks_first()
    {
        var screen = Open();
        TypeInto(screen.GridCells[7]!, "4");
        Panel.OpenCanvas();
        Host.Step();
        Assert.NotNull(QuestionBox.Open);
        Assert.False(Panel.PanelIsOpen);
        Assert.Equal(4, FB_GameManager.STRAIGHT_TABLE[0, 7]);
        QuestionBox.Open!.Yes();
        Host.Step();
        Assert.True(Panel.PanelIsOpen);
        Assert.Equal(0, FB_GameManager.STRAIGHT_TABLE[0, 7]);

        // A number without a quantity leaves the row incomplete, so it is the quantity field that
        // gets marked below.
        TypeInto(Panel.Rows[0].NumberIP!, "456");
        screen.Play();
        Assert.Equal(CustomizeGameHolder.InsertProperText, Message);
        Assert.False(screen.SaleReplyAwaited);
        Assert.Equal(BetTerminal.Ui.Theme.Cells.BetOn, Panel.Rows[0].AmtIP!.TargetGraphic!.Color);
        Assert.Equal(0, FB_GameManager.STRAIGHT_TABLE[4, 56]);
    }
}
