using BetTerminal.Connectivity;
using BetTerminal.Reports;
using BetTerminal.Tests.Connectivity;
using BetTerminal.Tests.OperatorServerTests;
using OperatorServer.Accounts;
using static BetTerminal.Tests.OperatorServerTests.SaleBytes;

namespace BetTerminal.Tests.Reports;

/// <summary>
/// A scripted day at the loopback operator server: two one-digit wheel tickets (one wins), two three-digit
/// jackpot tickets (winning lines and a commission), a roulette ticket cancelled, and the terminal logged in on
/// both links as the same user. The draws of the day before are there too, for the result sheets.
/// </summary>
internal sealed class ScriptedDay : IDisposable
{
    public readonly Loopback Server = new();
    public readonly LinkFixture F = new();
    public readonly List<(int Ticket, double BalanceAfter)> Sold = [];
    public readonly int Cancelled;

    public static readonly DateTime Today = Loopback.Today.ToDateTime(TimeOnly.MinValue);

    public ScriptedDay()
    {
        Server.Time.Now = Loopback.Start.AddDays(-1);
        Server.Host.Control.ForceNextResult("TJ1", "321");
        Server.Host.Control.DrawNow("TJ1");
        Server.Host.Control.ForceNextResult("ST1", "3");
        Server.Host.Control.DrawNow("ST1");
        Server.Time.Now = Loopback.Start;

        Globals.ServerPort = Server.Host.GamePort;
        Globals.ZOLTPort = Server.Host.DbPort;
        Globals.UserName = Globals.UserPassword = "demo";
        Assert.True(F.Client.ConnectToServer() && F.Zolt.ConnectToZOLT());
        F.Zolt.Init();

        Terminal t = Server.Login();
        Sell(t, Group("ST1", "160200", Line("7   ", 10)));
        Sell(t, Group("ST1", "160400", Line("2   ", 5), Line("3   ", 5)));
        Sell(t, Group("TJ1", "160500", Line("0505", 2), Line("1505", 3), Line("2505", 1), Line("0123", 4)));
        Sell(t, Group("TJ1", "160500", Line("0999", 1)));
        Cancelled = Sell(t, Group("RT1", "160300", Numbers(50, 17, 20)));
        t.Send(167, []);
        Server.Host.Control.ForceNextResult("ST1", "7");
        Server.Host.Control.DrawNow("ST1");
        Server.Host.Control.ForceNextResult("TJ1", "505x2");
        Server.Host.Control.DrawNow("TJ1");
    }

    public void Dispose()
    {
        F.Dispose();
        Server.Dispose();
    }

    private int Sell(Terminal t, byte[] group)
    {
        int number = t.Sell(Sale(t.Number, Loopback.Today, group)).SrvTrno;
        Sold.Add((number, Server.Host.Control.Account("demo").Balance));
        return number;
    }

    public IReadOnlyList<TicketSnapshot> Tickets => Sold.Select(s => Server.Host.Control.Ticket(s.Ticket)!).ToList();

    /// <summary>Opens a game of the catalogue as the tab bar does, as far as the reports need: its menu's games and its place.</summary>
    public void OpenGame(string code)
    {
        var menu = Globals.MenuItems.First(m => m.menuitems.Any(i => WireText.AsciiZ(i.lt_code).Trim() == code));
        F.Zolt.Get_Games(menu.menu_name, menu.menuitems);
        Globals.CurrentGameNumber = Array.FindIndex(Globals.GameList!, g => WireText.AsciiZ(g.lt_code).Trim() == code);
    }
}

/// <summary>After a scripted day, the reports as the terminal reads them over its record-database link: every figure equals the server's ledger.</summary>
public sealed class ReportLedgerTests : IDisposable
{
    private readonly ScriptedDay _day = new();
    private LinkFixture _f => _day.F;
    private List<(int Ticket, double BalanceAfter)> _sold => _day.Sold;
    private int _cancelled => _day.Cancelled;
    private Loopback _server => _day.Server;

    public void Dispose() => _day.Dispose();

    private IReadOnlyList<TicketSnapshot> Tickets => _day.Tickets;

    private static decimal Sum(IEnumerable<TicketSnapshot> tickets, Func<TicketSnapshot, double> amount) => tickets.Sum(t => (decimal)amount(t));

    private static readonly DateTime Today = ScriptedDay.Today;

    [Fact]
    public void The_day_wise_totals_equal_the_ledger()
    {
        var sheet = DayWiseSheet.From(_f.Zolt.LoadSaleReport(Globals.machine, Today.AddDays(-2), Today));

        var tickets = Tickets;
        decimal sold = Sum(tickets, t => t.Amount), cancelled = Sum(tickets.Where(t => t.State == TicketState.Cancelled), t => t.Amount);
        decimal won = Sum(tickets, t => t.Win), commission = Sum(tickets, t => t.Commission);
        Assert.True(won > 0 && commission > 0 && cancelled > 0, "the day has wins, a commission and a cancellation");
        var row = Assert.Single(sheet.Rows);
        Assert.Equal(Today, row.Date);
        Assert.Equal((sold, cancelled, sold - cancelled, won, commission, sold - cancelled - commission - won),
            (row.Play, row.Cancel, row.Gross, row.Win, row.Margin, row.Net));
        Assert.Equal(row, sheet.Totals with { Date = Today });
    }

    [Fact]
    public void The_game_wise_rows_split_the_same_figures_by_game()
    {
        var sheet = GameWiseSheet.From(_f.Zolt.LoadGamewiseSaleReport(Globals.machine, Today, Today));

        var day = Assert.Single(sheet.Days);
        Assert.Equal(["DIZEDA VAVODI", "DODEZU DAVIRUZ", "ROULETTE"], day.Games.Select(g => g.Game));
        foreach (var game in day.Games)
        {
            string code = game.Game switch { "DIZEDA VAVODI" => "ST1", "DODEZU DAVIRUZ" => "TJ1", _ => "RT1" };
            var own = Tickets.Where(t => t.GameCode == code && t.State != TicketState.Cancelled).ToList();
            Assert.Equal((Sum(own, t => t.Amount), Sum(own, t => t.Commission), Sum(own, t => t.Win)), (game.Sale, game.Margin, game.Win));
            Assert.Equal(game.Sale - game.Margin - game.Win, game.Difference);
        }
        var daywise = DayWiseSheet.From(_f.Zolt.LoadSaleReport(Globals.machine, Today, Today)).Totals;
        Assert.Equal((daywise.Gross, daywise.Margin, daywise.Win, daywise.Net), (sheet.Totals.Sale, sheet.Totals.Margin, sheet.Totals.Win, sheet.Totals.Difference));
    }

    private void OpenGame(string code) => _day.OpenGame(code);

    [Fact]
    public void The_statement_lists_the_open_game_kinds_tickets_with_their_balances_and_wins()
    {
        OpenGame("ST1");
        var rows = StatementSheet.Rows(_f.Zolt.GetOpeingCloseing());

        Assert.Equal(_sold.Take(2).Select(s => (uint)s.Ticket), rows.Select(r => r.TranNo));
        for (int i = 0; i < 2; i++)
        {
            var ledger = _server.Host.Control.Ticket(_sold[i].Ticket)!;
            Assert.Equal(Globals.ConvertToDisplayMoney(_sold[i].BalanceAfter), rows[i].Cells[7]);
            Assert.Equal(ReportText.Plain(ledger.Win), rows[i].Cells[4]);
            Assert.Equal(Globals.ConvertToDisplayMoney(ledger.Amount), rows[i].Cells[3]);
        }
        Assert.Equal(("7", "90", "0"), (rows[0].Cells[6], rows[0].Cells[4], rows[1].Cells[4]));

        OpenGame("RT1");
        var roulette = Assert.Single(StatementSheet.Rows(_f.Zolt.GetOpeingCloseing()));
        Assert.Equal(((uint)_cancelled, true, "Cancel"), (roulette.TranNo, roulette.Cancelled, roulette.Cells[6]));
    }

    [Fact]
    public void A_tickets_bets_open_with_the_winning_lines_marked()
    {
        OpenGame("TJ1");
        var rows = StatementSheet.Rows(_f.Zolt.GetOpeingCloseing());
        Assert.Equal(2, rows.Count);
        var row = rows[0];
        Assert.Equal("505", row.Cells[6]);

        var boxes = StatementSheet.BetBoxes(row.Letter, _f.Zolt.lastbetDetailsData(row.TranNo), row.Result);
        Assert.Equal([("505", "2", true), ("05", "3", true), ("5", "1", true), ("123", "4", false)], boxes.Select(b => (b.Text, b.Qty, b.Wins)));
        var ledger = _server.Host.Control.Ticket((int)row.TranNo)!;
        Assert.Equal(ledger.Lines.Select(l => l.Win > 0), boxes.Select(b => b.Wins));
    }
}
