/*
 * Sells tickets as raw bytes over a loopback game link and checks both the reply and what the
 * server has booked afterwards. xUnit builds a new instance for each test case, so no case sees
 * the sales or balances of another. A test logs in first, because a sale carries the terminal's
 * number, then builds the sale from groups and lines and reads the reply body through
 * SaleReplyView. SrvTrno tells the outcome: positive is a ticket number, negative refuses the sale
 * whole, and zero means that single lines were refused, with their codes in Qty.
 */
using System.Text;
using OperatorServer;
using static TestSupport.SaleBytes;

namespace OperatorServer.Tests;

/// <summary>Sales over a raw game link: every family's lines, the answers, the refusals and the 1000-line limit.</summary>
public sealed class SaleTests : IDisposable
{
    private readonly Loopback _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The code must be padded to four characters by the caller, as in "7   ", because the line's
    /// field has that fixed width.
    /// </summary>
    private static byte[] L(string code, int qty) => Line(code, qty);

    // Game, draw time, lines, the reply texts of the lines (null: not checked), price of the sale.
    public static TheoryData<string, string, byte[][], string?[], double> Families => new()
    {
        { "ST1", "160200", [L("7   ", 10)], ["7   "], 10 },
        { "TT1", "160300", [L("0042", 5), L("1405", 2), L("2537", 3)], ["1042", "2405", "3537"], 10 },
        { "DJ1", "160300", [L("007 ", 4), L("13  ", 1), L("2 8 ", 1)], ["107 ", "23  ", "3 8 "], 6 },
        { "TJ1", "160500", [L("0999", 2)], ["1999"], 2 },
        { "SJ1", "160200", [L("3   ", 2)], ["3   "], 2 },
        { "P3", "161500", [L("0507", 4), L("1007", 1), L("2053", 1), L("4538", 1), L("3409", 1), L("5410", 1), L("6343", 1), L("7115", 1)],
            ["1507", "2007", "3053", "5538", "4409", "6410", "7343", "8115"], 11 },
        { "D1", "161500", [L("03  ", 5)], ["03  "], 5 },
        { "JQKA", "161000", [L("11  ", 1), L("00  ", 2)], ["KS  ", "JC  "], 3 },
        { "1019", "161500", [L("012 ", 3)], ["012 "], 3 },
        { "2D1", "160200", [L("041 ", 1), L("108 ", 1), L("295 ", 1), L("0102", 1)], ["1-55", "S   ", "M61 ", "A   "], 4 },
        { "M", "161500", [L("3100", 2), L("2127", 1), L("1112", 1), L("0777", 1)], ["3100", "2127", "1112", "0777"], 5 },
        { "DB1", "160500", [L("0290", 2), L("5053", 1), L("1123", 1)], ["0290", "5053", "1123"], 4 },
        { "BT1", "160200", [L("000 ", 10), L("052 ", 5), L("272 ", 1), L("312 ", 1)], ["P   ", "B   ", "FPK ", "GB1 "], 17 },
        { "AB1", "160200", [L("000 ", 10), L("116 ", 1), L("158 ", 1), L("209 ", 1), L("260 ", 1)], ["A   ", "0RK ", "1H  ", "2C  ", "3R1 "], 14 },
        { "RT1", "160300", [Numbers(50, 17, 20), Numbers(5, 5)], ["69  ", "5   "], 55 },
        { "RA1", "160300", [Numbers(10, 0, 1, 2, 3, 37)], ["140 "], 10 },
        { "RTB", "      ", [Numbers(10, 5)], ["5   "], 10 },
        { "K1", "160500", [Numbers(3, 1, 80), Numbers(2, 10, 20, 30)], ["2   ", "3   "], 5 },
        { "SC1", "161000", [Card()], ["    "], 10 },
    };

    /// <summary>
    /// The price in a row is the sum of its stakes: BT1 sells 10 + 5 + 1 + 1 = 17. The reply text
    /// often differs from the code sold, as when TT1 takes 0042 and answers 1042. Keno answers with
    /// the count of numbers, so a stake of 3 on 1 and 80 comes back as "2   ".
    /// </summary>
    [Theory]
    [MemberData(nameof(Families))]
    public void A_sale_of_each_family_is_answered_with_its_ticket_lines_and_the_running_amount(
        string code, string time, byte[][] lines, string?[] slnos, double price)
    {
        Terminal t = _server.Login();
        RawLink.GameReply reply = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group(code, time, lines)));

        Assert.Equal((128, (byte)1), (reply.Type, reply.SendCount));
        Assert.True(reply.SrvTrno > 0);
        SaleReplyView view = SaleReplyView.Read(reply.Body);
        Assert.Equal(Loopback.Today, view.Date);
        Assert.Equal(price, view.TranAmount);
        SaleReplyView.Group g = Assert.Single(view.Groups);
        Assert.Equal((code, time), (g.Code, g.DrawTime));
        // Count and texts are compared by position, so the reply must keep the lines in the order
        // in which they were sold.
        Assert.Equal(lines.Length, g.Lines.Count);
        // One group for one draw makes one ticket, whose number is the SrvTrno of the reply head
        // and is repeated on its lines.
        Assert.All(g.Lines, l => Assert.Equal(reply.SrvTrno, l.Trno));
        Assert.Equal(slnos, g.Lines.Select(l => l.Slno));
        // The account's amount equals the price of this one sale only because the server is fresh
        // and nothing was sold before.
        Assert.Equal(price, _server.Host.Control.Account("demo").TranBal);
        Assert.Equal(price, _server.Host.Control.Ticket(reply.SrvTrno)!.Amount);
    }

    [Fact]
    public void A_sale_reply_has_its_table_layout_byte_for_byte()
    {
        Terminal t = _server.Login();
        RawLink.GameReply reply = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("RT1", "160300", Numbers(50, 17, 20))));
        // The ticket number is the server's to choose, so it is taken from the reply and put into
        // the expected bytes; the rest is fixed.
        byte[] n = I32(reply.SrvTrno);
        byte[] expected =
        [
            0, 0, 0, 0, 5, 3, 0xE9, 0x07, 0, 0, 1, 0, .. BitConverter.GetBytes(50.0),      // head: date, one group, amount in use
            .. "RT1  160300"u8, 0, 1, 0,                                                   // group: code, draw, one line
            .. n, .. "2   "u8, .. "69  "u8, .. "        "u8, 50, 0, 0, 0, 2, 0, 0, 0,     // line: ticket, count, slot, stake, two numbers
            .. "17  "u8, .. "20  "u8,
        ];
        Assert.Equal(expected, reply.Body);
    }

    [Fact]
    public void Advance_draws_get_a_ticket_each_and_a_scratch_card_its_number()
    {
        Terminal t = _server.Login();
        RawLink.GameReply reply = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today,
            Group("ST1", "160200", L("1   ", 5)), Group("ST1", "160400", L("1   ", 5)), Group("SC1", "161000", Card())));
        // The same game sold for two draw times makes two groups and two tickets, and the card
        // makes a third. SrvTrno names only the first, so the others have to be read from the
        // lines. The amount is 5 + 5 + 10 = 20.
        SaleReplyView view = SaleReplyView.Read(reply.Body);
        int[] tickets = view.Groups.Select(g => g.Lines[0].Trno).ToArray();
        Assert.Equal(reply.SrvTrno, tickets[0]);
        Assert.Equal(3, tickets.Distinct().Count());
        Assert.Matches("^[0-9]{8}$", view.Groups[2].Lines[0].Fno);
        Assert.Equal(20, view.TranAmount);
    }

    [Fact]
    public void A_sale_refused_on_command_carries_the_code_and_books_nothing()
    {
        Terminal t = _server.Login();
        // The refusal is used up by one sale: the identical sale further down is accepted.
        _server.Host.Control.RefuseNextSale(-7);
        RawLink.GameReply refused = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160200", L("7   ", 10))));
        Assert.Equal((128, -7, (ushort)0), (refused.Type, refused.SrvTrno, refused.DataSize));
        Assert.Equal(0, _server.Host.Control.Account("demo").TranBal);

        RawLink.GameReply next = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160200", L("7   ", 10))));
        Assert.True(next.SrvTrno > 0);
    }

    [Fact]
    public void A_partial_refusal_answers_each_line_and_books_nothing()
    {
        Terminal t = _server.Login();
        // The index counts from zero, so 1 refuses the second line.
        _server.Host.Control.RefuseNextSaleLines(-41, 1);
        RawLink.GameReply reply = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("TT1", "160300", L("0042", 5), L("1405", 2))));
        Assert.Equal(0, reply.SrvTrno);
        SaleReplyView.Line[] lines = SaleReplyView.Read(reply.Body).Groups[0].Lines.ToArray();
        // Qty has two meanings here: the stake of 5 on the line that could stand, the negative
        // code on the refused one. The good line still gets its text 1042 but is not booked, as
        // the unchanged account shows.
        Assert.Equal([5, -41], lines.Select(l => l.Qty));
        Assert.Equal(("1042", "    "), (lines[0].Slno, lines[1].Slno));
        Assert.Equal(0, _server.Host.Control.Account("demo").TranBal);
    }

    /// <summary>
    /// These groups are well formed but hold a bet or stake that the game does not take. Several
    /// differ little from an accepted one in Families: Matka takes 2127, with 127 in rising order,
    /// and refuses 2721; RA1 takes the number 37, which stands for 00, and RT1 does not.
    /// </summary>
    public static TheoryData<string, byte[], int> RefusedLines => new()
    {
        { "no such bet", Group("TT1", "160300", L("9042", 5)), -18 },
        { "below the level", Group("TT1", "160300", L("0042", 0)), -42 },
        { "above the level", Group("TT1", "160300", L("0042", 501)), -41 },
        { "a split that is no bet", Group("RT1", "160300", Numbers(5, 1, 36)), -18 },
        { "00 on a European wheel", Group("RT1", "160300", Numbers(5, 37)), -18 },
        { "eleven Keno numbers", Group("K1", "160500", Numbers(1, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11)), -18 },
        { "a Matka panna out of order", Group("M", "161500", L("2721", 1)), -18 },
        { "two cards on one line", Group("SC1", "161000", [.. "    "u8, .. "  $$$$$$"u8, .. I32(2)]), -18 },
        { "Three Dice", Group("TD1", "160200", L("001 ", 1)), -18 },
    };

    [Theory]
    [MemberData(nameof(RefusedLines))]
    public void A_line_the_game_cannot_take_is_refused_with_its_code(string why, byte[] group, int code)
    {
        Terminal t = _server.Login();
        RawLink.GameReply reply = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, group));
        // Zero, not a negative number, is expected because the fault lies in a line. The text in
        // why serves only as the failure message.
        Assert.True(reply.SrvTrno == 0, why);
        Assert.Equal(code, SaleReplyView.Read(reply.Body).Groups[0].Lines[0].Qty);
    }

    /// <summary>
    /// A row holds a function because the terminal's number is known only after login; one row
    /// passes n + 1 to pose as another terminal. Faults in the structure of the bytes give -28,
    /// unlike a well-formed line with an impossible bet, which gives -18 in RefusedLines.
    /// </summary>
    public static TheoryData<string, Func<uint, byte[]>, int> RefusedSales => new()
    {
        { "unknown game", n => SaleBytes.Sale(n, Loopback.Today, Group("ZZZ", "160200", L("1   ", 1))), -5 },
        { "draw time not in the table", n => SaleBytes.Sale(n, Loopback.Today, Group("ST1", "160100", L("1   ", 1))), -4 },
        { "draw time passed", n => SaleBytes.Sale(n, Loopback.Today, Group("ST1", "155800", L("1   ", 1))), -30 },
        { "draw three days ahead", n => SaleBytes.Sale(n, Loopback.Today.AddDays(3), Group("ST1", "160200", L("1   ", 1))), -4 },
        { "another terminal", n => SaleBytes.Sale(n + 1, Loopback.Today, Group("ST1", "160200", L("1   ", 1))), -44 },
        { "more than the balance", n => SaleBytes.Sale(n, Loopback.Today, Group("ST1", "160200", L("1   ", 500), L("2   ", 500))), 0 },
        { "a group without lines", n => SaleBytes.Sale(n, Loopback.Today, Group("ST1", "160200")), -28 },
        { "a line cut short", n => SaleBytes.Sale(n, Loopback.Today, Group("ST1", "160200", L("1   ", 1)))[..^2], -28 },
        { "bytes after the last group", n => [.. SaleBytes.Sale(n, Loopback.Today, Group("ST1", "160200", L("1   ", 1))), 0], -28 },
        { "a roulette line of 40 numbers", n => SaleBytes.Sale(n, Loopback.Today, Group("RT1", "160300", Numbers(1, Enumerable.Range(0, 40).ToArray()))), -28 },
    };

    [Theory]
    [MemberData(nameof(RefusedSales))]
    public void A_sale_that_cannot_stand_is_refused_whole_and_the_link_goes_on(string why, Func<uint, byte[]> sale, int code)
    {
        Terminal t = _server.Login();
        // Code 0 is no server code but marks the row that needs a smaller balance. Its two stakes
        // of 500 make 1000, one more than the 999 set here, so the expected refusal becomes -7.
        if (code == 0)
        {
            _server.Host.Control.SetBalance("demo", 999);
            code = -7;
        }
        RawLink.GameReply reply = t.Sell(sale(t.Number));
        Assert.True(reply.SrvTrno == code, $"{why}: {reply.SrvTrno}");
        Assert.Equal(0, reply.DataSize);
        // A stake of 1 fits even the lowered balance, so this sale fails only if the refusal has
        // harmed the link or left something booked.
        Assert.True(t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("ST1", "160200", L("1   ", 1)))).SrvTrno > 0);
    }

    [Theory]
    [InlineData("P3", "161500", 1000, true)]
    [InlineData("P3", "161500", 1001, false)]
    [InlineData("0000", "161500", 1001, true)] // the skill game's lines are not counted
    public void Pick3_and_4_digit_sales_take_at_most_1000_lines(string code, string time, int lines, bool accepted)
    {
        // With a stake of 1 on each line, 1001 lines cost 1001. The balance is raised well above
        // that so that only the line limit can refuse the sale.
        _server.Host.Control.SetBalance("demo", 10_000);
        Terminal t = _server.Login();
        // The modulo keeps the number at three digits: line index 1000 becomes 000 again, so the
        // sale of 1001 lines holds one code twice. P3 puts a 0 before the digits, the other game a
        // space after them.
        byte[][] all = Enumerable.Range(0, lines).Select(i => L(code == "P3" ? $"0{i % 1000:D3}" : $"{i % 1000:D3} ", 1)).ToArray();
        RawLink.GameReply reply = t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group(code, time, all)));
        Assert.Equal(accepted, reply.SrvTrno > 0);
        // The sale over the limit is refused whole with the code used for malformed sales, not
        // line by line.
        if (!accepted)
            Assert.Equal(-28, reply.SrvTrno);
    }

    [Fact]
    public void A_closed_game_refuses_sales_until_it_opens_again()
    {
        Terminal t = _server.Login();
        _server.Host.Control.SetBettingOpen("RTB", false);
        // Closing the game pushes a table message to the logged-in link. It must be read first, or
        // it would lie in the stream ahead of the sale's answer.
        Assert.Equal(222, t.Game.ReadGameReply().Type);
        Assert.Equal(-38, t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("RTB", "      ", Numbers(10, 5)))).SrvTrno);
        _server.Host.Control.SetBettingOpen("RTB", true);
        // Opening the game pushes a message too, and it is taken off the link for the same reason.
        t.Game.ReadGameReply();
        Assert.True(t.Sell(SaleBytes.Sale(t.Number, Loopback.Today, Group("RTB", "      ", Numbers(10, 5)))).SrvTrno > 0);
    }
}
