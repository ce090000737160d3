using System.Globalization;
using OperatorServer.Accounts;
using OperatorServer.Games;
using OperatorServer.Wire;

namespace OperatorServer.Queries;

/// <summary>
/// The terminal's accounts: day-wise and game-wise sale reports, the last sales to reprint, the
/// statement of a day and the bet lines of one ticket. Every query names the terminal or a
/// ticket; another terminal's records are never listed (such a query gets an empty list).
/// </summary>
internal static class AccountQueries
{
    public const int DayRowSize = 36, GameHeadSize = 6, GameRowSize = 48, SaleRecordSize = 20, StatementRowSize = 1640, LineSize = 44;

    /// <summary>The longest report period, in days.</summary>
    public const int MostReportDays = 366;

    /// <summary>The most statement rows one reply lists: a day's latest tickets (each row is 1640 bytes).</summary>
    public const int MostStatementRows = 250;

    /// <summary>The most sales one reprint list offers, whatever the terminal asks for.</summary>
    public const int MostReprintSales = 100;


    private static (DateOnly From, DateOnly To)? Period(ref WireReader r)
    {
        DateOnly? from = WireDate.Read(ref r).ToDate(), to = WireDate.Read(ref r).ToDate();
        if (from is not { } f || to is not { } t || t < f)
            return null;
        return (f, t.DayNumber - f.DayNumber >= MostReportDays ? f.AddDays(MostReportDays - 1) : t);
    }

    /// <summary>
    /// One row per day of the period that saw any movement: the sales kept (sold less cancelled), the
    /// wins paid, the purchase (what the kept sales cost the terminal: less its commission) and the
    /// cancellations. The terminal shows the played amount as kept plus cancelled, so a cancelled
    /// ticket is counted once.
    /// </summary>
    public static byte[] DayReport(ServerContext context, uint terminal, ref WireReader r)
    {
        uint asked = r.U32();
        var period = Period(ref r);
        var days = asked != terminal || period is not { } p ? [] : context.Ledger.Movements(terminal, p.From, p.To)
            .GroupBy(m => DateOnly.FromDateTime(m.At)).OrderBy(g => g.Key).ToList();
        var w = new WireWriter(2 + DayRowSize * days.Count);
        w.I16((short)days.Count);
        foreach (IGrouping<DateOnly, Movement> day in days)
        {
            WireDate.Of(day.Key).Write(w);
            Figures f = Figures.Of(day);
            w.F64(f.Kept).F64(f.Claimed).F64(f.Purchase).F64(f.Cancelled);
        }
        return w.ToArray();
    }

    /// <summary>Per day of the period with movements, its games: the sales kept, the wins paid and the purchase, as in the day rows.</summary>
    public static byte[] GameReport(ServerContext context, uint terminal, ref WireReader r)
    {
        uint asked = r.U32();
        var period = Period(ref r);
        var days = asked != terminal || period is not { } p ? [] : context.Ledger.Movements(terminal, p.From, p.To)
            .GroupBy(m => DateOnly.FromDateTime(m.At)).OrderBy(g => g.Key).ToList();
        var w = new WireWriter(256);
        w.I16((short)days.Count);
        foreach (IGrouping<DateOnly, Movement> day in days)
        {
            var games = day.GroupBy(m => m.GameName).OrderBy(g => g.Key, StringComparer.Ordinal).ToList();
            WireDate.Of(day.Key).Write(w);
            w.I16((short)games.Count);
            foreach (IGrouping<string, Movement> game in games)
            {
                Figures f = Figures.Of(game);
                w.Ascii(game.Key, 21, 0).Zeros(3).F64(f.Kept).F64(f.Claimed).F64(f.Purchase);
            }
        }
        return w.ToArray();
    }

    private static double Sum(IEnumerable<Movement> movements, MovementKind kind) =>
        Money.Round(movements.Where(m => m.Kind == kind).Sum(m => m.Amount));

    /// <summary>The report figures of a set of movements (a day, or a game of a day).</summary>
    private readonly record struct Figures(double Kept, double Claimed, double Purchase, double Cancelled)
    {
        public static Figures Of(IEnumerable<Movement> movements)
        {
            var list = movements as IReadOnlyCollection<Movement> ?? movements.ToList();
            double cancelled = Sum(list, MovementKind.Cancel);
            double kept = Money.Round(Sum(list, MovementKind.Sale) - cancelled);
            return new Figures(kept, Sum(list, MovementKind.Win), Money.Round(kept - Sum(list, MovementKind.Commission)), cancelled);
        }
    }

    /// <summary>
    /// The terminal's latest sales of the day, newest first, as many as asked: a record per ticket (draw
    /// group) in ticket order, all with the sale's group number (the newest sale numbered count - 1, the
    /// next one lower), and after a cancelled ticket's record one more with its amount negated, so that the
    /// terminal shows it cancelled and cannot reprint it.
    /// </summary>
    public static byte[] LastSales(ServerContext context, uint terminal, ref WireReader r)
    {
        uint asked = r.U32();
        DateOnly? day = WireDate.Read(ref r).ToDate();
        int count = Math.Min((int)r.U16(), MostReprintSales);
        r.Skip(12); // the filter: a type byte and the current game's rate, which pick nothing here
        var sales = asked != terminal || day is not { } d ? []
            : context.Ledger.TicketsSold(terminal, d).GroupBy(t => t.SaleNumber).Take(count)
                .Select(g => g.OrderBy(t => t.Number).ToList()).ToList();
        var records = new List<(TicketSnapshot Ticket, double Amount, short Index)>();
        for (int k = 0; k < sales.Count; k++)
        {
            short index = (short)(count - 1 - k);
            foreach (TicketSnapshot t in sales[k])
            {
                records.Add((t, t.Amount, index));
                if (t.State == TicketState.Cancelled)
                    records.Add((t, -t.Amount, index));
            }
        }
        var w = new WireWriter(2 + SaleRecordSize * records.Count);
        w.I16((short)records.Count);
        foreach (var (t, amount, index) in records)
            w.U32((uint)t.Number).I32(UnixSeconds(context, t.SoldAt)).F64(amount).I16(index).Zeros(2);
        return w.ToArray();
    }

    /// <summary>
    /// The statement of a day: the terminal's tickets of one game type (and of the menu's games,
    /// when the menu code names a menu), oldest first, each with its stake, win, commission, the
    /// balance after its sale, its draw, its result (as the draw's result records read, which is the
    /// layout the terminal cuts each game's result from) and whether it was cancelled.
    /// </summary>
    public static byte[] Statement(ServerContext context, uint terminal, ref WireReader r)
    {
        DateOnly? day = WireDate.Read(ref r).ToDate();
        char letter = (char)r.U8();
        string menuCode = WireText.Trimmed(r.Bytes(Math.Min(6, r.Remaining)));
        GameMenu? menu = context.Catalogue.Menus.FirstOrDefault(m => m.MenuCode == menuCode);
        IReadOnlyList<StatementRow> rows = day is not { } d ? [] : context.Ledger.Statement(terminal, d,
            g => g.Type == letter && (menu is null || menu.GameCodes.Contains(g.Code)));
        if (rows.Count > MostStatementRows)
            rows = rows.Skip(rows.Count - MostStatementRows).ToList();
        var w = new WireWriter(2 + StatementRowSize * rows.Count);
        w.I16((short)rows.Count);
        foreach (StatementRow row in rows)
        {
            TicketSnapshot t = row.Ticket;
            DateTime drawn = t.DrawAt ?? t.SoldAt;
            string draw = row.Game.DrawKind == DrawKind.Timed || t.DrawAt is not null ? drawn.ToString("HHmmss", CultureInfo.InvariantCulture) : "      ";
            w.U32((uint)t.Number).U32((uint)UnixSeconds(context, t.SoldAt)).I32(t.Lines.Count)
                .F64(t.Amount).F64(t.Win).F64(row.Game.MaxRate).F64(t.Commission)
                .F64(t.State == TicketState.Cancelled ? 0 : Money.Round(t.Win + t.Commission - t.Amount)).F64(row.BalanceAfterSale)
                .Ascii(t.GameCode, 6, 0).Ascii(row.Game.Name, 41).Char(row.Game.Type).U8(0);
            WireDate.Of(DateOnly.FromDateTime(drawn)).Write(w);
            w.Ascii(draw, 7, 0).Ascii(Cut(t.ResultRecord, 1500), 1500, 0)
                .Char(t.State == TicketState.Cancelled ? 'Y' : 'N').U8(0)
                .Ascii(t.Number.ToString(CultureInfo.InvariantCulture), 15, 0).Zeros(3);
        }
        return w.ToArray();
    }

    /// <summary>
    /// The bet lines of one of the terminal's tickets. A roulette or Keno line gives one record per
    /// number, all with the line's number and its count of numbers; the others one record each.
    /// </summary>
    public static byte[] TicketLines(ServerContext context, uint terminal, ref WireReader r)
    {
        int number = r.I32();
        IReadOnlyList<BookedLine> lines = context.Ledger.Lines(terminal, number);
        var records = new List<(ushort Sno, string Pattern, string Slno, string Fno, int Qty)>();
        for (int i = 0; i < lines.Count; i++)
        {
            BookedLine l = lines[i];
            if (l.Numbers.Count > 0)
                records.AddRange(l.Numbers.Select(n => ((ushort)(i + 1), l.Pattern.Trim(), n.ToString("D2", CultureInfo.InvariantCulture), "", l.Qty)));
            else
                records.Add(((ushort)(i + 1), l.Pattern, l.Display.Trim(), l.Fno.Trim(), l.Qty));
        }
        var w = new WireWriter(2 + LineSize * records.Count);
        w.I16((short)records.Count);
        foreach (var rec in records)
            w.U32((uint)number).U16(rec.Sno).Ascii(rec.Pattern, 5, 0).Ascii(rec.Slno, 5, 0).Ascii(rec.Fno, 9, 0).Ascii("", 9, 0)
                .Ascii(Math.Min(rec.Qty, 999_999_999).ToString(CultureInfo.InvariantCulture).PadLeft(9), 9).Zeros(1);
        return w.ToArray();
    }

    private static string Cut(string text, int width) => text.Length > width ? text[..width] : text;

    /// <summary>A server wall-clock time as seconds since 1970 UTC.</summary>
    private static int UnixSeconds(ServerContext context, DateTime local) =>
        (int)new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), TimeSpan.FromMinutes(-context.Clock.MinutesWest)).ToUnixTimeSeconds();
}
