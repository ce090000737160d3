/*
 * Drives the 4-digit screen with toggles and typed keys, and follows a quantity from the cell into
 * TableArray, the totals and the lines sold. TableArray is indexed by series, then by page times
 * 100 plus cell: series 3, page 4, cell 7 is [3, 407]. Most tests start from Open; OpenAtMaxRate
 * and OpenGameOf load the scene themselves, because the rate or the game has to be settled before
 * the screen exists.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.NumberTable.FourDigit;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.FourDigit;

/// <summary>How typed quantities reach the 4-digit table: the fill modes, the line fills, page-down, all-series, the caps.</summary>
public sealed class FourDigitEntryTests : FourDigitSceneTest
{
    /// <summary>A fill: what is switched on, which cell is typed, and the cells that then hold the quantity.</summary>
    public sealed record FillCase(string Name, int Toggle, int Cell, string Keys, int[] Holding, int[] Unusable)
    {
        /// <summary>
        /// Gives a case its short name wherever it is printed, in place of the generated list of
        /// the record's properties.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The odd cells 1, 3 up to 99. Taking 1 from each gives 0, 2 up to 98, the cells that odd mode
    /// closes.
    /// </summary>
    private static readonly int[] Odd = Enumerable.Range(0, 50).Select(i => 2 * i + 1).ToArray();

    /// <summary>
    /// A first family takes each digit as it is or five away, in both orders: 12 gives 12, 17, 62,
    /// 67 and their reversals 21, 71, 26, 76. For 16 only four remain, because 1 and 6 are
    /// themselves five apart.
    /// </summary>
    public static TheoryData<FillCase> Fills => new()
    {
        new("first family of 12", 0, 12, "5", [12, 21, 67, 76, 17, 71, 62, 26], []),
        new("first family of 16", 0, 16, "5", [11, 66, 16, 61], []),
        new("second family from 0", 1, 0, "2", GameManager4D.family2Combinations, Enumerable.Range(0, 100).Except(GameManager4D.family2Combinations).ToArray()),
        new("even: one cell, the odd ones closed", 2, 4, "3", [4], Odd),
        new("odd: one cell, the even ones closed", 3, 7, "3", [7], Odd.Select(c => c - 1).ToArray()),
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void A_fill_mode_spreads_the_typed_quantity_over_its_cells_and_into_the_table(FillCase c)
    {
        var screen = Open();
        // Series 3 and page 4 are picked before typing, so a fill that ignored the selection would
        // land in the wrong part of the table and fail the check at [3, 400 + cell].
        Click(screen.SeriesToggles[3]);
        Click(screen.PageToggles[4]);
        Click(screen.FamilyToggles[c.Toggle]);
        TypeInto(c.Cell, c.Keys);

        int q = int.Parse(c.Keys, System.Globalization.CultureInfo.InvariantCulture);
        for (int cell = 0; cell < 100; cell++)
        {
            bool holds = c.Holding.Contains(cell);
            Assert.Equal(holds ? c.Keys : "", screen.TableObjects[cell]!.Text);
            Assert.Equal(holds ? q : 0, screen.TableArray[3, 400 + cell]);
            Assert.Equal(!c.Unusable.Contains(cell), screen.TableObjects[cell]!.Interactable);
        }
        // The total counts each filled cell: 5 typed into the family of 12 fills eight cells and
        // shows 40.
        Assert.Equal((c.Holding.Length * q).ToString(System.Globalization.CultureInfo.InvariantCulture), screen.TotalQty!.Content);
        // A fill mode keeps the lucky pick closed; switched off, every cell takes typing again.
        screen.OpenLuckyPickPanel();
        Assert.Equal(GameManager4D.FamilyOpenText, Message);
        Click(screen.FamilyToggles[c.Toggle]);
        Assert.All(screen.TableObjects, f => Assert.True(f!.Interactable));
    }

    [Fact]
    public void A_line_fill_adds_the_row_and_column_inputs_and_a_sum_beyond_a_cell_is_capped_with_a_message()
    {
        var screen = Open();
        // This input feeds the column of cells ending in 5, the next one the row 30 to 39. Cell 35
        // lies on both and holds 1 + 2 = 3, while cell 30 has only the row's 2.
        TypeInto(screen.VERTICAL_IP[5]!, "1");
        TypeInto(screen.HORIZONTAL_IP[3]!, "2");
        Assert.Equal("3", screen.TableObjects[35]!.Text);
        Assert.Equal(2, screen.TableArray[0, 30]);
        Assert.Equal(3, screen.TableArray[0, 35]);

        TypeInto(screen.VERTICAL_IP[8]!, "999");  // 999 plus row 3's 2: more than a cell holds
        Assert.Equal("999", screen.TableObjects[38]!.Text);
        Assert.Equal(999, screen.TableArray[0, 38]);
        Assert.Equal(GameManager4D.CappedText, Message);
    }

    [Fact]
    public void Page_down_sends_a_cell_to_every_selected_page_and_entering_it_over_a_ticket_asks_first()
    {
        var screen = Open();
        TypeInto(12, "4");
        Click(screen.PageDownToggles[1]);
        // The ticket cannot follow into page-down: the question comes, the mode waits for its answer.
        Assert.NotNull(QuestionBox.Open);
        Assert.False(screen.PageDownIsOn);
        Assert.Equal(4, screen.TableArray[0, 12]);
        // Yes gives up the ticket: the 4 in cell 12 is gone and the mode comes on.
        QuestionBox.Open!.Yes();
        Host.Step();
        Assert.True(screen.PageDownIsOn);
        Assert.Equal(0, screen.TableArray[0, 12]);

        Click(screen.PageDownToggles[6]);
        // With pages 1 and 6 both selected, no single digit fits the page's place in the label, so
        // it shows a star.
        Assert.Equal("0*09", screen.CellLabels[9]!.Content);
        TypeInto(9, "4");
        // The 4 typed into cell 9 must lie at 109 and 609, and at cell 9 of no other page.
        for (int p = 0; p < 10; p++) Assert.Equal(p is 1 or 6 ? 4 : 0, screen.TableArray[0, p * 100 + 9]);
        // A page added later takes the typed cells too.
        Click(screen.PageDownToggles[3]);
        Assert.Equal(4, screen.TableArray[0, 309]);
        // PageUp and PageDown page only in single-page mode.
        Press(Key.PageDown);
        Assert.Equal(0, GameManager4D.ActiveSingleSeriesIndx);
    }

    [Fact]
    public void All_series_mode_totals_the_grid_over_the_selected_series_and_pages_and_sells_each_on_the_wire()
    {
        var screen = Open();
        Click(screen.AllSeriesToggle);
        Assert.True(screen.IsAllSeriesOn);
        Click(screen.AllSeriesToggles[3]);      // series 0 (active) and 3
        Click(screen.PageDownToggles[4]);        // pages 0 (the start) and 4
        Click(screen.RateToggles[2]);            // rate 5
        TypeInto(7, "2");
        // Entry 4 shows the grid once, 2 at rate 5 making 10. The totals multiply that by two
        // series and two pages: 2 x 4 = 8 and 10 x 4 = 40.
        Assert.Equal(("2", "10"), (screen.QTY_GAMEOBJECT[4]!.Content, screen.AMT_GAMEOBJECT[4]!.Content));
        Assert.Equal(("8", "40"), (screen.TotalQty!.Content, screen.TotalAmount!.Content));
        double before = Globals.UserMoney;

        screen.Buy_popup();
        // Read right after the buy, before polling for the reply: the grid's quantity has by now
        // been written into the table for series 3, page 4, cell 7.
        Assert.Equal(2, screen.TableArray[3, 407]);
        Assert.True(PollUntil(() => screen.SoldShown != null && !screen.SaleReplyAwaited), Message);
        Assert.Equal(before - 40, Globals.UserMoney, 2);
        var sold = screen.SoldShown!;
        // The sale may span several tickets, so the whole range of numbers is read and sorted to
        // make the comparison independent of their order. Each line carries 2 x 5 = 10 units.
        var lines = Enumerable.Range(sold.FirstTran, sold.LastTran - sold.FirstTran + 1)
            .SelectMany(t => Session.Server.Control.Ticket(t)!.Lines.Select(l => (Session.Server.Control.Ticket(t)!.GameCode.Trim(), l.Pattern.Trim(), l.Qty)))
            .Order().ToList();
        Assert.Equal([("0009", "007", 10), ("0009", "407", 10), ("3039", "007", 10), ("3039", "407", 10)], lines);
        // Sold, the grid's ticket goes too: nothing is left to sell again.
        Assert.Equal("", screen.TableObjects[7]!.Text);
        Assert.Equal("", screen.TotalAmount.Content);
        Assert.True(screen.IsAllSeriesOn);

        // The last series switched off ends the mode.
        Click(screen.AllSeriesToggles[0]);
        Click(screen.AllSeriesToggles[3]);
        Assert.False(screen.IsAllSeriesOn);
    }

    /// <summary>
    /// The button rates grow with the maximum: the second is 2 at 100 and 6 at 300. Divided by the
    /// maximum's hundreds, both come to 2 units, so a quantity of 3 goes out as 6 in either case,
    /// while the amount shown is 6 or 18.
    /// </summary>
    [Theory]
    [InlineData(300.0, new[] { 3, 6, 15, 30, 75, 150, 300 }, 2)]  // rate buttons above 255 too
    [InlineData(100.0, new[] { 1, 2, 5, 10, 25, 50, 100 }, 2)]
    public void The_rate_buttons_follow_the_servers_maximum_rate_and_a_line_carries_quantity_times_the_button(double maxRate, int[] rates, int unitsPerQuantity)
    {
        var screen = OpenAtMaxRate(maxRate);
        Assert.Equal(rates, screen.Rates);
        Assert.Equal("(Pt " + rates[6] + ")", screen.RateLabels[6]!.Content);
        Click(screen.RateToggles[1]);
        TypeInto(12, "3");
        Assert.Equal((3 * rates[1]).ToString(System.Globalization.CultureInfo.InvariantCulture), screen.TotalAmount!.Content);

        // The return value is the length of the sale in body, and zero or less means none was
        // built. The search below is therefore held to that many bytes.
        int length = Session.Client.BuildSale(screen.SceneObject, out byte[] body);
        Assert.True(length > 0, Globals.Server_Error);
        Assert.True(body.AsSpan(0, length).IndexOf(SaleBytes.Line("012 ", unitsPerQuantity * 3)) >= 0);
    }

    [Theory]
    [InlineData(50.0)]   // a maximum rate below a whole hundred prices no unit
    [InlineData(150.0)]  // nor one that is not a whole number of hundreds
    public void A_server_rate_that_prices_no_unit_refuses_the_sale_with_a_message(double maxRate)
    {
        var screen = OpenAtMaxRate(maxRate);
        // The note is there before anything is typed. The buy then repeats the reason as a message
        // and leaves the 3 in the table.
        Assert.Contains("prices no ticket", screen.RateNote!.Content);
        TypeInto(12, "3");
        screen.Buy_popup();
        Assert.Contains("prices no ticket", Message);
        Assert.False(screen.SaleReplyAwaited);
        Assert.Equal(3, screen.TableArray[0, 12]);
    }

    [Fact]
    public void The_skill_screen_has_series_0_alone_and_numbers_its_empty_cells()
    {
        OpenGameOf(FourDigitSession.SkillMenu, FourDigitSession.SkillCode, BetTerminal.Games.NumberTable.FourDigit.FourDigitGame.SkillScene);
        var screen = Screen;
        Assert.Equal(0, GameManager4D.GameNameIdentifierIndex);
        Assert.True(screen.SeriesToggles[0]!.SceneObject.ActiveSelf);
        Assert.False(screen.SeriesToggles[1]!.SceneObject.ActiveSelf);
        Assert.Equal("0042", screen.TableObjects[42]!.PlaceholderText);
        TypeInto(42, "2");
        // Its pages show by picture: the page holding the quantity lit, the others plain.
        Assert.Same(GameManager4D.heightlightSingleIP, screen.PageFaces[0]!.Sprite);
        Assert.All(screen.PageFaces[1..], f => Assert.Same(GameManager4D.normalSingleIP, f!.Sprite));
        screen.Buy_popup();
        Assert.True(PollUntil(() => screen.SoldShown != null && !screen.SaleReplyAwaited), Message);
        Assert.Equal("0000", Session.Server.Control.Ticket(screen.SoldShown!.FirstTran)!.GameCode.Trim());
        // The sale has emptied page 0, so its picture falls back to the plain one.
        Assert.Same(GameManager4D.normalSingleIP, screen.PageFaces[0]!.Sprite);
    }

    [Fact]
    public void The_entry_view_totals_quantities_only_and_sells_nothing()
    {
        Open();
        Session.LoadScene(BetTerminal.Games.NumberTable.FourDigit.Scene.FourDigitScene.EntrySceneName);
        Host.Step(2);
        // IsType accepts only the exact class, so the entry scene must have put its own screen in
        // place of the one Open loaded.
        var view = Assert.IsType<GAMEHOLDER_4DIGIT>(Screen);
        TypeInto(33, "9");
        Assert.Equal("9", view.TotalQty!.Content);
        Assert.Null(view.TotalAmount);
        view.Buy_popup();
        Assert.Equal(GAMEHOLDER_4DIGIT.EntryViewText, Message);
        Assert.False(view.SaleReplyAwaited);
        // Asking the client directly, without the buy, must yield no sale either.
        Assert.True(Session.Client.BuildSale(view.SceneObject, out _) <= 0);
    }

    /// <summary>
    /// The rate is written into the whole game list after the game is opened and before its scene
    /// loads, so the screen finds the changed value when it works out its buttons. GameList must be
    /// filled by then.
    /// </summary>
    private GameManager4D OpenAtMaxRate(double maxRate)
    {
        Session.OpenGame(Game.Menu, FourDigitSession.Code);
        for (int i = 0; i < Globals.GameList!.Length; i++) Globals.GameList[i].max_rate = maxRate;
        Session.LoadScene(Game.Scene);
        Host.Step(2);
        return Screen;
    }

    private void OpenGameOf(string menu, string code, string scene)
    {
        Session.OpenGame(menu, code);
        Session.LoadScene(scene);
        Host.Step(2);
    }
}
