/*
 * Loads the sale, game-wise and statement reports through ZOLT after a scripted day of sales, and
 * compares the sheets built from them with the server's own tickets. Each test takes the same
 * path: a query over the link, a sheet made from the reply, then figures worked out separately
 * from the ticket snapshots. The statement queries take no game argument and depend on the game
 * opened just before. The order of sales in ScriptedDay matters too, as tickets are picked by
 * their index in Sold.
 */
using BetTerminal.Connectivity;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;
using OperatorServer.Accounts;
using static TestSupport.SaleBytes;

namespace BetTerminal.Tests.Reports;

/// <summary>After a scripted day, the reports as the terminal reads them over its record-database link: every figure equals the server's ledger.</summary>
public sealed class ReportLedgerTests : IDisposable
{
    private readonly ScriptedDay _day = new(new HeadlessHost());
    private ZOLT Zolt => _day.Zolt;
    private List<(int Ticket, double BalanceAfter)> Sold => _day.Sold;
    private int Cancelled => _day.Cancelled;

    public void Dispose() => _day.Dispose();

    private IReadOnlyList<TicketSnapshot> Tickets => _day.Tickets;

    /// <summary>
    /// Each double is converted before adding, so the sum is decimal arithmetic and can be compared
    /// exactly with the sheet's figures.
    /// </summary>
    private static decimal Sum(IEnumerable<TicketSnapshot> tickets, Func<TicketSnapshot, double> amount) => tickets.Sum(t => (decimal)amount(t));

    private static readonly DateTime Today = ScriptedDay.Today;

    [Fact]
    public void The_day_wise_totals_equal_the_ledger()
    {
        // The range covers three days but only today has sales, so days without any must not
        // produce a row.
        var sheet = DayWiseSheet.From(Zolt.LoadSaleReport(Globals.machine, Today.AddDays(-2), Today));

        var tickets = Tickets;
        // Sold still includes the cancelled tickets. Gross takes them off, and net then takes off
        // commission and wins as well.
        decimal sold = Sum(tickets, t => t.Amount), cancelled = Sum(tickets.Where(t => t.State == TicketState.Cancelled), t => t.Amount);
        decimal won = Sum(tickets, t => t.Win), commission = Sum(tickets, t => t.Commission);
        // With zero figures the equality below would hold even if a column were missing or
        // swapped.
        Assert.True(won > 0 && commission > 0 && cancelled > 0, "the day has wins, a commission and a cancellation");
        var row = Assert.Single(sheet.Rows);
        Assert.Equal(Today, row.Date);
        Assert.Equal((sold, cancelled, sold - cancelled, won, commission, sold - cancelled - commission - won),
            (row.Play, row.Cancel, row.Gross, row.Win, row.Margin, row.Net));
        // The totals line has its date replaced so that only the amounts are compared; with one
        // row they must be the same.
        Assert.Equal(row, sheet.Totals with { Date = Today });
    }

    [Fact]
    public void The_game_wise_rows_split_the_same_figures_by_game()
    {
        var sheet = GameWiseSheet.From(Zolt.LoadGamewiseSaleReport(Globals.machine, Today, Today));

        var day = Assert.Single(sheet.Days);
        Assert.Equal(["DIZEDA VAVODI", "DODEZU DAVIRUZ", "ROULETTE"], day.Games.Select(g => g.Game));
        foreach (var game in day.Games)
        {
            // The fallback can only mean roulette, because the names were pinned just above.
            string code = game.Game switch { "DIZEDA VAVODI" => "ST1", "DODEZU DAVIRUZ" => "TJ1", _ => "RT1" };
            // Cancelled tickets are left out here, so a game's sale corresponds to the day-wise
            // gross, not to its play figure.
            var own = Tickets.Where(t => t.GameCode == code && t.State != TicketState.Cancelled).ToList();
            Assert.Equal((Sum(own, t => t.Amount), Sum(own, t => t.Commission), Sum(own, t => t.Win)), (game.Sale, game.Margin, game.Win));
            Assert.Equal(game.Sale - game.Margin - game.Win, game.Difference);
        }
        var daywise = DayWiseSheet.From(Zolt.LoadSaleReport(Globals.machine, Today, Today)).Totals;
        Assert.Equal((daywise.Gross, daywise.Margin, daywise.Win, daywise.Net), (sheet.Totals.Sale, sheet.Totals.Margin, sheet.Totals.Win, sheet.Totals.Difference));
    }

    private void OpenGame(string code) => _day.OpenGame(code);

    [Fact]
    public void The_statement_lists_the_open_game_kinds_tickets_with_their_balances_and_wins()
    {
        OpenGame("ST1");
        var rows = StatementSheet.Rows(Zolt.GetOpeingCloseing());

        // The first two tickets sold are the ones of this game, and the statement keeps their
        // order of sale.
        Assert.Equal(Sold.Take(2).Select(s => (uint)s.Ticket), rows.Select(r => r.TranNo));
        for (int i = 0; i < 2; i++)
        {
            var ledger = _day.Server.Control.Ticket(Sold[i].Ticket)!;
            Assert.Equal(Globals.ConvertToDisplayMoney(Sold[i].BalanceAfter), rows[i].Cells[7]);
            Assert.Equal(ReportText.Plain(ledger.Win), rows[i].Cells[4]);
            Assert.Equal(Globals.ConvertToDisplayMoney(ledger.Amount), rows[i].Cells[3]);
        }
        // Cell 6 holds the draw result and cell 4 the win: the first ticket won 90, the second
        // nothing.
        Assert.Equal(("7", "90", "0"), (rows[0].Cells[6], rows[0].Cells[4], rows[1].Cells[4]));

        OpenGame("RT1");
        // A cancelled ticket stays on the statement, with the word Cancel where the result would
        // be.
        var roulette = Assert.Single(StatementSheet.Rows(Zolt.GetOpeingCloseing()));
        Assert.Equal(((uint)Cancelled, true, "Cancel"), (roulette.TranNo, roulette.Cancelled, roulette.Cells[6]));
    }

    [Fact]
    public void A_tickets_bets_open_with_the_winning_lines_marked()
    {
        OpenGame("TJ1");
        var rows = StatementSheet.Rows(Zolt.GetOpeingCloseing());
        Assert.Equal(2, rows.Count);
        var row = rows[0];
        Assert.Equal("505", row.Cells[6]);

        var boxes = StatementSheet.BetBoxes(row.Letter, Zolt.lastbetDetailsData(row.TranNo), row.Result);
        // Against the result 505 the full number, its last two digits 05 and its last digit 5 win,
        // while 123 does not.
        Assert.Equal([("505", "2", true), ("05", "3", true), ("5", "1", true), ("123", "4", false)], boxes.Select(b => (b.Text, b.Qty, b.Wins)));
        var ledger = _day.Server.Control.Ticket((int)row.TranNo)!;
        // The marks are worked out on the terminal from the result, so they are checked line by
        // line against the wins the server booked.
        Assert.Equal(ledger.Lines.Select(l => l.Win > 0), boxes.Select(b => b.Wins));
    }
}
