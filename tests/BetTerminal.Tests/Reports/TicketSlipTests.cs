/*
 * Checks that a past ticket can be rebuilt as a printed slip from its key and its recorded bet
 * lines. TicketSlip.Build turns each line into text or a picture through Line and fills Common,
 * the shared texts keyed by slot number, such as 2 for the title, 5 for the confirm time and 8 for
 * the total. SlipGameCode and PreviousTicketRow.Of cover the step before that, from a server
 * record to the list row and the key a slip is built from. PreviousTicketRow.Of reads the static
 * Globals.ServerTimeZone, so the zone has to be set before the row is made.
 */
using BetTerminal.Games.NumberTable.Joker;
using BetTerminal.Games.NumberTable;
using BetTerminal.Reports;

namespace BetTerminal.Tests.Reports;

/// <summary>Previous tickets as their slips: every game's layout from recorded bet lines, and the slip's common texts.</summary>
public sealed class TicketSlipTests
{
    private static readonly DateTime Draw = new(2026, 12, 5, 16, 30, 0);

    /// <summary>
    /// Quantities stay text, as recorded, because their leading blanks are part of what the layouts
    /// have to cope with.
    /// </summary>
    private static Globals.lsbdetl2 L(string slno, string qty) => new() { srv_trno = 4242, slno = slno, sqty = qty };

    /// <summary>
    /// No sale time is passed, so these slips fall back to the draw time. Build returns null for a
    /// letter without a layout, so use this helper only with letters that have one.
    /// </summary>
    private static TicketSlip Slip(char letter, string name, string scene, double rate, params (string Slno, string Qty)[] lines) =>
        TicketSlip.Build(new TicketKey(4242, letter, Draw, rate, letter == '4' ? "A" : "XX", name),
            lines.Select(l => L(l.Slno, l.Qty)).ToList(), scene, "agent7")!;

    [Fact]
    public void A_dodezu_daviruz_ticket_shows_its_lines_its_sale_time_and_the_split_of_its_points()
    {
        // Sold 42 minutes before the 16:30 draw, that is at 15:48, which the slip writes as 03:48
        // in twelve hours without AM or PM.
        var key = new TicketKey(4242, 'P', Draw, 10, "XX", "DODEZU DAVIRUZ", Issued: Draw.AddMinutes(-42));
        TicketSlip slip = TicketSlip.Build(key, [L("1123", "  2"), L("2045", "3"), L("3007", "    5")], "TripleJackpot", "agent7")!;
        // The first digit is the kind: 1 keeps three digits, 2 the last two, 3 the last one, so
        // "2045" reads D 45. The quantities are trimmed before printing and add up to 2 + 3 + 5 =
        // 10.
        Assert.Equal(["T 123-2", "D 45- 3", "S 7- 5"], slip.Lines.Select(l => l.Text));
        // The selected spots are the points staked, the figure the split below is taken from.
        Assert.Equal("Total selected Spots: 10", slip.Common[8]);
        // The two shares, 0.9 and 0.1, add up to the total of 1 in slot 11.
        Assert.Equal("Prize Pool Contribution: 0.9", slip.Common[9]);
        Assert.Equal("Game Service Points: 0.1", slip.Common[10]);
        Assert.Equal("Total Points : 1", slip.Common[11]);
        Assert.Equal([TicketSlip.TitleText, "VEXO. DODEZU DAVIRUZ", "GameDate. 05/12/2026", "GameTime. 04:30", "Confirm Time. 03:48",
            "Channel Service Operator id. agent7", "G.ID: 4242"], new[] { 1, 2, 3, 4, 5, 6, 12 }.Select(k => slip.Common[k]));
        // Slot 7 must be absent, not merely empty, for this ticket.
        Assert.False(slip.Common.ContainsKey(7));
    }

    [Theory]
    [InlineData('E', "RAREDU DUREVIZ", "03:48")]
    [InlineData('4', "PICK 3", "03:48")]
    public void Every_slip_confirms_the_ticket_at_its_sale_time(char letter, string name, string confirmed)
    {
        var key = new TicketKey(4242, letter, Draw, 10, "XX", name, Issued: Draw.AddMinutes(-42));
        TicketSlip slip = TicketSlip.Build(key, [L("1045", "3"), L("3005", "2")], "", "agent7")!;
        Assert.Equal((TicketSlip.TitleText, "Confirm Time. " + confirmed, "Total selected Spots: 5"), (slip.Common[1], slip.Common[5], slip.Common[8]));
    }

    [Fact]
    public void A_slip_whose_sale_time_is_unknown_repeats_the_draw_time()
    {
        TicketSlip slip = Slip('E', "RAREDU DUREVIZ", "", 10, ("1045", "3"));
        Assert.Equal("Confirm Time. 04:30", slip.Common[5]);
    }

    /// <summary>
    /// Pick 3 pairs star the digit that is not played: "3120" is 12*, "4120" is *20 and "5103" is
    /// 1*3. A four-digit code is filled with zeros, 42 to 0042, and a double digit gets its tens
    /// letter, 2 giving C. The picture scenes leave blanks where the card or digit picture goes.
    /// The last three rows give an empty text instead of an exception when the code fits no rule or
    /// is no number.
    /// </summary>
    public static TheoryData<string, char, string, string, string, string> Layouts => new()
    {
        { "Pick 3 straight", '4', "", "1123", "2", "A Stright   123-2" },
        { "Pick 3 box", '4', "", "2321", "2", "A Box   321-2" },
        { "Pick 3 front pair", '4', "", "3120", "2", "A FP   12*   2" },
        { "Pick 3 back pair", '4', "", "4120", "2", "A BP   *20   2" },
        { "Pick 3 split pair", '4', "", "5103", "2", "A SP   1*3   2" },
        { "Pick 3 any pair", '4', "", "6450", "2", "A AP   45  - 2" },
        { "Raredu Dureviz pair", 'E', "", "1045", "3", "Pair 45-3" },
        { "Raredu Dureviz open digit", 'E', "", "2040", "3", "Open 4- 3" },
        { "Raredu Dureviz close digit", 'E', "", "3005", "3", "Close 5- 3" },
        { "4-digit", 'F', "", "42", "1", "0042-1" },
        { "double digit", 'G', "", "23", "4", "C 23-4" },
        { "Joker", 'J', "12_Joker", "KH", "1", "K     - 1" },
        { "Joker picture scene", 'J', "12SORAT", "KH", "1", "        - 1" },
        { "Matka triple", 'M', "", "0555", "1", "555 - 1" },
        { "Matka akada", 'M', "", "37", "1", "7 - 1" },
        { "Didizi Vavuzov", 'O', "SingleTargetJP", "7", "2", "7-2" },
        { "Didizi Vavuzov picture scene", 'O', "SoratJP", "7", "2", "        - 2" },
        { "Up/Down", 'W', "", "M34\0\0", "5", "SUM 7 - 5" },
        { "a code that matches no rule", 'P', "", "9123", "5", "" },
        { "a code that is no number", 'F', "", "12a4", "5", "" },
        { "a double-digit code that is no digit", 'G', "", "x3", "5", "" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Line_layouts(string because, char letter, string scene, string slno, string qty, string expected)
    {
        Assert.True(expected == TicketSlip.Line(letter, slno, qty, "A", scene).Text, because + ": " + TicketSlip.Line(letter, slno, qty, "A", scene).Text);
    }

    [Fact]
    public void Picture_layouts_carry_the_card_picture_and_titles_follow_the_scene()
    {
        // In the 12_Joker scene the rank is text and the picture is only the suit; in 12SORAT the
        // picture is the whole card, chosen by rank and suit.
        Assert.Same(JOKER.CardImages[Globals.GetCardImage('H')], TicketSlip.Line('J', "KH", "1", "", "12_Joker").Picture);
        Assert.Same(JOKER.GetCardImage("K", TicketSlip.LocalGetCardImage('S')), TicketSlip.Line('J', "KS", "1", "", "12SORAT").Picture);
        // The same letter and name get different titles here, so the scene decides between them.
        // The next two titles come from the game letter: neither the series name nor "X" from the
        // key reaches the slip.
        Assert.Equal("VEXO. 12 CARD SORAT", Slip('J', "JOKER", "12SORAT", 10, ("KH", "1")).Common[2]);
        Assert.Equal("VEXO. 12 CARD JOKER", Slip('J', "JOKER", "12_Joker", 10, ("KH", "1")).Common[2]);
        Assert.Equal("VEXO. 4D", Slip('F', "1000-1999 SERIES", "FOUR_DIGIT", 10, ("1234", "1")).Common[2]);
        Assert.Equal("VEXO. DIDIZI VAVUZOV", Slip('O', "X", "SingleTargetJP", 10, ("1", "1")).Common[2]);
    }

    [Fact]
    public void Quantities_that_are_no_numbers_count_as_none_and_a_letter_without_layout_has_no_slip()
    {
        // The quantity "x" adds nothing to the total, yet its line stays on the slip: two lines,
        // total 2.
        TicketSlip slip = Slip('F', "4D", "", 100, ("1234", "  2"), ("1235", "x"));
        Assert.Equal(("Total selected Spots: 2", 2), (slip.Common[8], slip.Lines.Count));
        Assert.Null(TicketSlip.Build(new TicketKey(1, 'R', Draw, 10, "", ""), [L("1", "1")], "", ""));
    }

    [Theory]
    [InlineData('4', "P3 ", "A")]
    [InlineData('4', "P3X12", "X")]
    [InlineData('P', "TJ1\0\0", "TJ1")]
    [InlineData('F', "10199", "101")]
    public void The_game_code_a_row_hands_to_its_slip(char letter, string ltCode, string expected)
    {
        // For letter '4' the third character is the game code, with a blank read as A; the other
        // letters here hand on the first three characters.
        Assert.Equal(expected, TicketSlip.SlipGameCode(letter, ltCode));
    }

    [Fact]
    public void A_previous_ticket_row_numbers_from_one_and_keeps_cancelled_tickets_viewable()
    {
        // The draw date and the sale time are a year apart on purpose, so a cell that takes the
        // wrong one is noticed. The win of 0.1 + 0.2 is not exactly 0.3 in a double and must still
        // show as 0.3.
        var record = new Globals.zolt_custTran
        {
            srv_trno = 99,
            tr_time = 1_764_950_400,
            play_cnt = 3,
            amt = 12.345,
            winamt = 0.1 + 0.2,
            mrp_rate = 10,
            lt_code = "P3 ",
            lt_name = "PICK 3",
            lt_type = '4',
            dr_date = new Globals.b_date(new DateTime(2026, 12, 5)),
            draw_time = "16:30:00",
            is_cancel = 'Y',
            Barcode = "1234567890",
        };
        // The offset counts minutes west of UTC, so -330 means five and a half hours ahead.
        Globals.ServerTimeZone = new Globals.timezone { tz_minuteswest = -330 }; // 16:00 UTC is 21:30 at the server
        // Index 4 shows as row number 5, since the list index starts at zero.
        PreviousTicketRow row = PreviousTicketRow.Of(4, record);
        // The zone is static and shared with other code, so it is put back once the row holds its
        // converted times.
        Globals.ServerTimeZone = default;
        Assert.Equal(["5", " 05/12/2026     04:30 PM", "3", "12.34", "0", "0.3", "1234567890", "05/12/2025 09:30", "Cancel"], row.Cells);
        // The key carries the sale time already converted to server time and the game code A taken
        // from "P3 ". It is filled for a cancelled ticket too, which is what lets its slip still
        // be opened.
        Assert.Equal(new TicketKey(99, '4', Draw, 10, "A", "PICK 3", new DateTime(2025, 12, 5, 21, 30, 0)), row.Key);
    }
}
