using BetTerminal.Connectivity;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;
using OperatorServer.Accounts;
using static TestSupport.SaleBytes;

namespace BetTerminal.Tests.Reports;

/// <summary>
/// A scripted day on the shared terminal session: yesterday's draws of the three-digit jackpot and the
/// one-digit wheel, then today two one-digit wheel tickets (one wins), two three-digit jackpot tickets
/// (winning lines and a commission) and a roulette ticket cancelled, sold by a second terminal of the same
/// user; the terminal under test logged in on both links with a message box to show its texts in.
/// </summary>
internal sealed class ScriptedDay : TerminalSession
{
    public static readonly DateTime Today = new(2025, 3, 5);

    public readonly HeadlessHost Host;
    public readonly List<(int Ticket, double BalanceAfter)> Sold = [];
    public readonly int Cancelled;
    private readonly Terminal _seller;

    // The draws fall only when the script says so: the scheduler waits far longer than a test runs.
    public ScriptedDay(HeadlessHost host)
        : base(host.World, new OperatorServer.ServerSettings { SchedulerTick = TimeSpan.FromHours(12) }, serverStart: Today.AddDays(-1).AddHours(16))
    {
        Host = host;
        Server.Control.ForceNextResult("TJ1", "321");
        Server.Control.DrawNow("TJ1");
        Server.Control.ForceNextResult("ST1", "3");
        Server.Control.DrawNow("ST1");
        Clock.Advance(TimeSpan.FromDays(1));

        AttachLinks();
        var holder = new SceneObject("Messages");
        MessageBox.AddHolder(holder, fallback: true);
        Host.Step();
        LogIn();

        _seller = new Terminal(Server, User, User);
        Sell(Group("ST1", "160200", Line("7   ", 10)));
        Sell(Group("ST1", "160400", Line("2   ", 5), Line("3   ", 5)));
        Sell(Group("TJ1", "160500", Line("0505", 2), Line("1505", 3), Line("2505", 1), Line("0123", 4)));
        Sell(Group("TJ1", "160500", Line("0999", 1)));
        Cancelled = Sell(Group("RT1", "160300", Numbers(50, 17, 20)));
        _seller.Send(167, []);
        Server.Control.ForceNextResult("ST1", "7");
        Server.Control.DrawNow("ST1");
        Server.Control.ForceNextResult("TJ1", "505x2");
        Server.Control.DrawNow("TJ1");
    }

    public override void Dispose()
    {
        _seller.Dispose();
        base.Dispose();
    }

    private int Sell(byte[] group)
    {
        int number = _seller.Sell(Sale(_seller.Number, DateOnly.FromDateTime(Today), group)).SrvTrno;
        Sold.Add((number, Server.Control.Account(User).Balance));
        return number;
    }

    public IReadOnlyList<TicketSnapshot> Tickets => Sold.Select(s => Server.Control.Ticket(s.Ticket)!).ToList();

    /// <summary>The text of the open message box; empty when none is open.</summary>
    public static string Message => MessageBoxes.Open ?? "";

    /// <summary>Opens a game of the catalogue as the tab bar does, as far as the reports need: its menu's games and its place.</summary>
    public void OpenGame(string code)
    {
        var menu = Globals.MenuItems.First(m => m.menuitems.Any(i => WireText.AsciiZ(i.lt_code).Trim() == code));
        Zolt.Get_Games(menu.menu_name, menu.menuitems);
        Globals.CurrentGameNumber = Array.FindIndex(Globals.GameList!, g => WireText.AsciiZ(g.lt_code).Trim() == code);
    }
}
