/*
 * Checks the printed text, barcode and stored row that the client builds from a sale reply. A test
 * opens a game in the shared test bed, encodes reply lines as a wire body, and lets BuildTicket
 * turn that body into a ticket. The game has to be open before the ticket is built, and prices
 * that matter are set in Globals in between. Malformed numbers and totals too large for 32 bits
 * must end in a WireFormatException.
 */
using BetTerminal.Connectivity;
using static BetTerminal.Tests.Connectivity.SaleReplyBytes;

namespace BetTerminal.Tests.Connectivity;

public class TicketTextTests : IDisposable
{
    private readonly SaleTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Encodes the lines as one reply group, then reads the reply header from the start of the body
    /// and the group header from byte 20, as BuildTicket wants both already parsed. The ticket type
    /// is not an argument of BuildTicket, so it is set on the client first. The draw kind passed is
    /// 'F' whatever kind the game was opened with.
    /// </summary>
    private Client.SaleTicket Ticket(string type, int sendCount, params ReplyLine[] lines)
    {
        _bed.Client.lttype = type;
        var body = Body(50, new ReplyGroup("G0001", "101500", lines));
        var header = WireRecord.Read<Client.sale_result_header>(body);
        var group = WireRecord.Read<Client.sale_result_header1>(body.AsSpan(20));
        return _bed.Client.BuildTicket(body, 34, group, 'F', 1000, header, sendCount, null);
    }

    /// <summary>
    /// The selection comes first and the quantity second; the transaction number defaults to 5001,
    /// which the layout test relies on to find the ticket's body.
    /// </summary>
    private static ReplyLine L(string slno, int qty, int tran = 5001, string match = "    ", params string[] numbers) =>
        new(tran, match, slno, qty, "", numbers);

    [Fact]
    public void A_first_copy_has_the_fixed_head_the_title_the_lines_and_the_total()
    {
        _bed.OpenGame('O', 'F');

        // Quantities are padded to four places after the star, and the total is their sum, 10 + 2
        // = 12.
        var ticket = Ticket("O", 1, L("5   ", 10), L("7   ", 2));

        Assert.Equal("VexoP--[For Amusement Only]--Name: u1--Play Date: 05/03/2026--Play Draw: 10:15:00--"
            + "DIDIZI VAVUZOV TIMER --Tran ID: 5001--5 *  10 | 7 *   2--Total Amount :  12--", ticket.Text.ToString());
        Assert.Equal("5001", ticket.Row.trans_id);
        // The leading N is a prefix outside the encoded number, so it is cut off before decoding
        // gives back transaction 5001.
        Assert.StartsWith("N", ticket.Barcode);
        Assert.True(BetTerminal.BarcodeScanner.BarcodeGenerator.TryDecode(ticket.Barcode[1..], out uint tran));
        Assert.Equal(5001u, tran);
    }

    [Fact]
    public void A_second_copy_is_marked_as_a_duplicate()
    {
        // The send count alone makes the difference: 2 instead of 1 puts the duplicate mark
        // between the heading and the name.
        _bed.OpenGame('O', 'F');

        var text = Ticket("O", 2, L("5   ", 10)).Text.ToString();

        Assert.StartsWith("VexoP--[For Amusement Only]--*Duplicate Copy--Name: u1--", text);
    }

    /// <summary>
    /// An empty Scene means that no scene is entered. ToString gives the name so that a failing
    /// case can be told from the others.
    /// </summary>
    public sealed record LayoutCase(string Name, string Type, string Scene, ReplyLine[] Lines, string Body, long Total)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// In the sectioned games the first character of a selection picks the section: "1 42" goes
    /// under Pair, "3 7 " under Close and "25  " under Open. In the double-digit game the tens
    /// digit picks the letter, so 07 gets A and 42 gets E. Pictures stand three to a row, at 10, 70
    /// and 130, and the fourth starts again at 10.
    /// </summary>
    public static TheoryData<LayoutCase> Layouts => new()
    {
        new("three-digit wheel, two per line", "C", "", [L("1123", 10), L("1456", 5), L("3  7", 2)],
            "123 *  10 | 456 *   5--  7 *   2 | --", 17),
        new("two-digit wheel, sections", "E", "", [L("1 42", 6), L("1 17", 1), L("3 7 ", 2), L("25  ", 4)],
            "-- Pair :-   --42 *   6  17 *   1---- Close :-   -- 7 *   2  -- Open :-   -- 5 *   4  --", 13),
        new("Pick 3, sections of three", "4", "", [L("1123", 4), L("312 ", 3)],
            "-- STRIGHT :-   --123 *   4 | -- FP :-   --12 *   3 | --", 7),
        new("Matka drops the kind", "M", "", [L("2123", 5), L("31  ", 2)], "123 *   5 | 1 *   2--", 7),
        new("Up/Down names the bet", "W", "", [L("E   ", 3)], "EVEN *   3 | --", 3),
        new("double digit gets its table letter", "G", "", [L("42  ", 3), L("07  ", 1), L("99  ", 2), L("10  ", 5)],
            "E42 *   3 | A07 *   1 | J99 *   2--B10 *   5 | --", 11),
        new("Joker with suit signs", "J", "12_Joker", [L("KH  ", 1), L("QS  ", 2)], "K♥ *   1 | Q♠ *   2 | --", 3),
        new("Joker pictures", "J", "12SORAT", [L("KH  ", 1)], "<pigeon.png-23-23-10-1--", 1),
        new("picture wheel", "O", "SoratJP", [L("0   ", 1), L("1   ", 2), L("2   ", 3), L("3   ", 4)],
            "<rabbit.png-23-23-10-1<chatri.png-23-23-70-2<sun.png-23-23-130-3--<oil_lamp.png-23-23-10-4--", 10),
        new("4-digit counts the price factor", "F", "", [L("012 ", 2), L("999 ", 1)], "012  *   2 | 999  *   1 | --", 6),
        new("roulette prints no lines", "R", "", [L("    ", 50, match: "  17", numbers: ["17  ", "20  "]), L("    ", 10, match: "   5", numbers: ["5   "])],
            "", 60),
        new("Three Dice prints its bet codes", "I", "", [L("1111", 10), L("S111", 2)], "1111 *  10 | S111 *   2--", 12),
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_game_prints_its_lines_in_its_own_layout(LayoutCase c)
    {
        if (c.Scene.Length > 0) _bed.EnterScene(c.Scene);
        _bed.OpenGame(c.Type[0], 'F');
        // These settings are applied to all cases, though the rate shows just in the 4-digit one:
        // 200 counts as a factor of 2, so 2 + 1 tickets total 6.
        Globals.NumberOfButtons = 10;
        Globals.FOUR_DIGIT_MRPRATE = 200;

        string text = Ticket(c.Type, 1, c.Lines).Text.ToString();

        // Cuts out what lies between the transaction number and the total, so that a case states
        // its own lines and not the common head.
        int start = text.IndexOf("Tran ID: 5001--", StringComparison.Ordinal) + "Tran ID: 5001--".Length;
        int end = text.IndexOf("Total Amount :  ", StringComparison.Ordinal);
        Assert.Equal(c.Body, text[start..end]);
        Assert.EndsWith("Total Amount :  " + c.Total + "--", text);
    }

    [Fact]
    public void A_roulette_row_keeps_every_spot_with_its_numbers()
    {
        _bed.OpenGame('R', 'T');
        // Three buttons give the row three spots; the two lines fill the first two and the third
        // stays 0.
        Globals.NumberOfButtons = 3;
        Globals.RouletteMrp = 1;

        var row = Ticket("R", 1, L("    ", 50, match: "  17", numbers: ["17  ", "20  "]), L("    ", 10, match: "   5", numbers: ["5   "])).Row;

        Assert.Equal([17, 5, 0], row.tupple);
        Assert.Equal([50, 10, 0], row.nbet);
        Assert.Equal(17, row.nballs![0, 0]);
        Assert.Equal(20, row.nballs[0, 1]);
        // -1 marks the places after a spot's last number, since 0 could be taken for a real
        // number.
        Assert.Equal(-1, row.nballs[0, 2]);
        Assert.Equal(-1, row.nballs[1, 17]);
        Assert.Equal(2, row.nooftupple);
        Assert.Equal("60", row.total_bet);
    }

    [Fact]
    public void A_keno_row_marks_the_end_of_each_tickets_numbers()
    {
        _bed.OpenGame('K', 'F');
        Globals.KenoMrp = 2;

        var row = Ticket("K", 1, L("    ", 3, match: "   2", numbers: ["1   ", "80  "])).Row;

        Assert.Equal(1, row.nballs![0, 0]);
        Assert.Equal(80, row.nballs[0, 1]);
        // Columns 2 to 10 follow the two chosen numbers. The total is 3 tickets at a price of 2,
        // which makes 6.
        Assert.All(Enumerable.Range(2, 9), j => Assert.Equal(-1, row.nballs[0, j]));
        Assert.Equal("6", row.total_bet);
    }

    /// <summary>
    /// With a quantity of 1 the price itself is the total. 3e9 lies beyond 2,147,483,647, and NaN
    /// needs its own case because it compares false with both limits.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    [InlineData(3e9f)]
    [InlineData(-3e9f)]
    public void A_price_beyond_the_32_bit_range_refuses_the_reply(float price)
    {
        _bed.OpenGame('C', 'F');
        Globals.TripleMrp = price;

        Assert.Throws<WireFormatException>(() => Ticket("C", 1, L("1123", 1)));
    }

    [Fact]
    public void A_whole_number_price_beyond_the_32_bit_range_refuses_the_reply()
    {
        _bed.OpenGame('F', 'F');
        Globals.FOUR_DIGIT_MRPRATE = 3e9f; // 30 million units a ticket

        // 30 million still fits in 32 bits; it is the product with 100 tickets, 3 billion, that
        // does not.
        Assert.Throws<WireFormatException>(() => Ticket("F", 1, L("012 ", 100)));
    }

    [Theory]
    [InlineData('O', "      ", "Play Draw: " + Client.OnDemandDrawText)]
    [InlineData('T', "      ", "Play Draw: " + Client.TableDrawText)]
    [InlineData('F', "101500", "Play Draw: 10:15:00")]
    public void Every_ticket_names_its_game_and_its_draw(char kind, string drawTime, string drawLine)
    {
        // Builds the reply by hand because the Ticket helper fixes both the draw time and the
        // kind. For 'O' and 'T' the draw time is blank and a fixed text takes its place, while
        // "101500" is printed as 10:15:00.
        _bed.OpenGame('C', kind, "G0001", "VIDEVU DEZERU SPIN");
        _bed.Client.lttype = "C";
        _bed.Client.drtype = kind.ToString();
        var body = Body(50, new ReplyGroup("G0001", drawTime, L("1123", 10)));
        var header = WireRecord.Read<Client.sale_result_header>(body);
        var group = WireRecord.Read<Client.sale_result_header1>(body.AsSpan(20));

        string text = _bed.Client.BuildTicket(body, 34, group, kind, 1000, header, 1, null).Text.ToString();

        Assert.Contains("--" + drawLine + "--VIDEVU DEZERU SPIN --Tran ID: 5001--", text);
    }

    [Fact]
    public void A_line_whose_number_is_not_a_number_is_a_malformed_reply()
    {
        _bed.OpenGame('C', 'F');

        // The leading 1 is a valid kind, so the refusal comes from "x2y", where digits are
        // expected.
        Assert.Throws<WireFormatException>(() => Ticket("C", 1, L("1x2y", 1)));
    }
}
