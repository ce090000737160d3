using System.Runtime.CompilerServices;
using BetTerminal.Data;

namespace BetTerminal.Connectivity;

// Account and reprint queries: each returns what it read and keeps nothing in the session state.
public partial class ZOLT
{
    private const int MenuCodeWidth = 6;

    /// <summary>The date-wise report that the report screen shows.</summary>
    public static datesale_report[]? saleReport;

    /// <summary>The game-wise report that the report screen shows.</summary>
    public static lottwise_header[]? gamewiseSalereport;

    /// <summary>The last reprintable sales, as the reprint panel and the screens' last-sale strips read them.</summary>
    public static srvtran_details[]? srvtran_Details_;

    /// <summary>One row per day between the two dates.</summary>
    public datesale_report[] LoadSaleReport(uint machine, DateTime fromDate, DateTime toDate)
    {
        var request = new ZoltRequest(14, ZOLT_GET_DATE_SALE_REPORT);
        request.UInt32(machine);
        request.Record(new Globals.b_date(fromDate));
        request.Record(new Globals.b_date(toDate));
        var reply = new ZoltReply(Exchange(request, "date-wise report"), "date-wise report");

        int count = Count(ref reply, Unsafe.SizeOf<datesale_report_byte>(), "days");
        var rows = new datesale_report[count];
        for (int k = 0; k < count; k++)
        {
            var wire = reply.Record<datesale_report_byte>();
            rows[k] = new datesale_report
            {
                date = DayOfRange(wire.date, fromDate, toDate, $"day {k}"),
                sale = wire.sale,
                claim = wire.claim,
                Purchase = wire.Purchase,
                Cancel = wire.Cancel,
            };
        }
        return rows;
    }

    /// <summary>One head per day between the two dates, each with its games' rows.</summary>
    public lottwise_header[] LoadGamewiseSaleReport(uint machine, DateTime fromDate, DateTime toDate)
    {
        var request = new ZoltRequest(14, GET_LOTTWISE_REPORT);
        request.UInt32(machine);
        request.Record(new Globals.b_date(fromDate));
        request.Record(new Globals.b_date(toDate));
        var reply = new ZoltReply(Exchange(request, "game-wise report"), "game-wise report");

        int days = Count(ref reply, Unsafe.SizeOf<lottwise_header_byte>(), "days");
        var heads = new lottwise_header[days];
        for (int d = 0; d < days; d++)
        {
            var wire = reply.Record<lottwise_header_byte>();
            if (wire.ndetl < 0)
                throw new WireFormatException($"The game-wise report gives day {d} a negative count of {wire.ndetl} games");
            reply.Need((long)wire.ndetl * Unsafe.SizeOf<lottwise_report_byte>(), $"the {wire.ndetl} games of day {d}");
            var head = new lottwise_header
            {
                date = DayOfRange(wire.date, fromDate, toDate, $"day {d}"),
                ndetl = wire.ndetl,
                lottwisereport = new List<lottwise_report>(wire.ndetl),
            };
            for (int g = 0; g < wire.ndetl; g++)
            {
                var row = reply.Record<lottwise_report_byte>();
                head.lottwisereport.Add(new lottwise_report
                {
                    lt_name = WireText.Utf8(row.lt_name).ToCharArray(),
                    sale = row.sale,
                    claim = row.claim,
                    purches = row.purches,
                });
            }
            heads[d] = head;
        }
        return heads;
    }

    /// <summary>The terminal's last sales of the open game that may be reprinted.</summary>
    public srvtran_details[] GetLastReprintData(uint machine)
    {
        var game = CurrentGame();
        var request = new ZoltRequest(24, GET_LAST_SALE);
        request.UInt32(machine);
        // Today on the server's clock: the login's date would ask for yesterday's sales after midnight.
        request.Record(new Globals.b_date(Globals.GetServerTime()));
        request.UInt16(Globals.REPRINT_COUNT);
        request.Record(new game_cancel_tran { lt_type = 0, mrp_rate = game.max_rate });
        var reply = new ZoltReply(Exchange(request, "last sales"), "last sales");

        int count = Count(ref reply, Unsafe.SizeOf<srvtran_details>(), "sales");
        var sales = new srvtran_details[count];
        for (int k = 0; k < count; k++)
        {
            sales[k] = reply.Record<srvtran_details>();
            Client.CheckedAmount(sales[k].saleamt, $"the amount of sale {k}");
        }
        return sales;
    }

    /// <summary>What one ticket won; 0 when the server lists nothing for it.</summary>
    public double GetGameWinning(int serverTranNo)
    {
        var request = new ZoltRequest(8, GET_WINNING);
        request.Int16(1);
        request.Int32(serverTranNo);
        var reply = new ZoltReply(Exchange(request, "winning"), "winning");

        var head = reply.Record<zolt_winnig_result_header>();
        if (head.nDetail < 1) return 0;
        reply.Need((long)head.nDetail * Unsafe.SizeOf<zolt_winnig_result_detail>(), $"{head.nDetail} winnings");
        double sum = 0;
        for (int k = 0; k < head.nDetail; k++) sum += reply.Record<zolt_winnig_result_detail>().winning;
        return sum;
    }

    /// <summary>Today's statement of the terminal for the open game's letter and the menu code.</summary>
    public Globals.zolt_custTran[] GetOpeingCloseing()
    {
        var game = CurrentGame();
        // Zero bytes after the code are the request's own fill; only a longer code is refused.
        string menuCode = (Globals.MenuCode ?? "").TrimEnd('\0');
        if (menuCode.Length > MenuCodeWidth)
            throw new ZoltQueryException($"The menu code \"{menuCode}\" is longer than {MenuCodeWidth} characters");
        var request = new ZoltRequest(21, GET_OPENCLOSE);
        request.Record(new Globals.b_date(Globals.GetServerTime()));
        request.Bytes([game.lt_type[0]], "the game type");
        request.Ascii(menuCode, "the menu code");
        var reply = new ZoltReply(Exchange(request, "statement"), "statement");

        int count = Count(ref reply, Unsafe.SizeOf<Globals.zolt_custTranByte>(), "statement rows");
        var rows = new Globals.zolt_custTran[count];
        for (int k = 0; k < count; k++) rows[k] = ToStatementRow(CheckedStatementRow(reply.Record<Globals.zolt_custTranByte>(), k));
        return rows;
    }

    /// <summary>
    /// A statement row that a ticket can have: amounts that are numbers, a calendar date, a draw time of
    /// six digits (or blanks, for a ticket whose draw is still to come), and a cancel mark of Y or N.
    /// </summary>
    private static Globals.zolt_custTranByte CheckedStatementRow(in Globals.zolt_custTranByte row, int k)
    {
        string what = $"statement row {k}";
        if (row.play_cnt < 0) throw new WireFormatException($"The {what} counts {row.play_cnt} bets");
        Client.CheckedAmount(row.amt, $"the stake of {what}");
        Client.CheckedAmount(row.winamt, $"the win of {what}");
        Client.CheckedAmount(row.mrp_rate, $"the rate of {what}");
        Client.CheckedAmount(row.roll_amt, $"the commission of {what}");
        Client.CheckedAmount(row.inout_amt, $"the balance change of {what}");
        Client.CheckedAmount(row.Close_Amt, $"the balance of {what}");
        if (!IsCalendarDate(WireRecord.Read<Globals.b_date>(row.dr_date)))
            throw new WireFormatException($"The {what} has no calendar date");
        ReadOnlySpan<byte> time = ((ReadOnlySpan<byte>)row.draw_time)[..6];
        bool blank = time.IndexOfAnyExcept((byte)' ') < 0;
        if (!blank && (time.IndexOfAnyExceptInRange((byte)'0', (byte)'9') >= 0 || !Client.TryTimeOfDay(Client.HdrTime(time.ToArray()), out _)))
            throw new WireFormatException($"The {what} has the draw time \"{WireText.Ascii(time).TrimEnd('\0')}\", not a time of day");
        if (row.is_cancel[0] is not ((byte)'Y' or (byte)'N'))
            throw new WireFormatException($"The {what} is marked \"{(char)row.is_cancel[0]}\", neither cancelled nor standing");
        return row;
    }

    private static bool IsCalendarDate(Globals.b_date d) =>
        d.year >= 1 && d.month is >= 1 and <= 12 && d.day >= 1 && d.day <= DateTime.DaysInMonth(d.year, d.month);

    /// <summary>A report's day: a calendar date within the range asked for, else the reply is refused.</summary>
    private static Globals.b_date DayOfRange(ReadOnlySpan<byte> wire, DateTime from, DateTime to, string what)
    {
        var date = WireRecord.Read<Globals.b_date>(wire);
        if (!IsCalendarDate(date))
            throw new WireFormatException($"The report's {what} has no calendar date ({date.day}/{date.month}/{date.year})");
        var day = new DateTime(date.year, date.month, date.day);
        if (day < from.Date || day > to.Date)
            throw new WireFormatException($"The report's {what} is {day:yyyy-MM-dd}, outside the days asked for");
        return date;
    }

    private static Globals.zolt_custTran ToStatementRow(in Globals.zolt_custTranByte wire) => new()
    {
        srv_trno = wire.srv_trno,
        tr_time = wire.tr_time,
        play_cnt = wire.play_cnt,
        amt = wire.amt,
        winamt = wire.winamt,
        mrp_rate = wire.mrp_rate,
        roll_amt = wire.roll_amt,
        inout_amt = wire.inout_amt,
        Close_Amt = wire.Close_Amt,
        lt_code = WireText.Ascii(wire.lt_code),
        lt_name = WireText.AsciiTrimmed(wire.lt_name),
        lt_type = (char)wire.lt_type[0],
        dr_date = WireRecord.Read<Globals.b_date>(wire.dr_date),
        draw_time = Client.HdrTime(wire.draw_time),
        resno = WireText.Ascii(wire.resno),
        is_cancel = (char)wire.is_cancel[0],
        Barcode = WireText.Ascii(wire.Barcode),
    };

    /// <summary>The bet lines of one ticket.</summary>
    public Globals.lsbdetl2[] lastbetDetailsData(uint SrvTranNo)
    {
        var request = new ZoltRequest(6, GET_PLAYDTLS);
        request.UInt32(SrvTranNo);
        var reply = new ZoltReply(Exchange(request, "ticket details"), "ticket details");

        int count = Count(ref reply, Unsafe.SizeOf<Globals.lsbdetl2Byte>(), "bet lines");
        var lines = new Globals.lsbdetl2[count];
        for (int k = 0; k < count; k++)
        {
            var wire = reply.Record<Globals.lsbdetl2Byte>();
            string qty = WireText.Ascii(wire.sqty).Replace("\0", "").Trim();
            if (!int.TryParse(qty, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _))
                throw new WireFormatException($"Bet line {k} has the quantity \"{qty}\", not a number of points");
            lines[k] = new Globals.lsbdetl2
            {
                srv_trno = wire.srv_trno,
                sno = wire.sno,
                match_pattern = WireText.Ascii(wire.match_pattern),
                slno = WireText.Ascii(wire.slno),
                fno = WireText.Ascii(wire.fno),
                lno = WireText.Ascii(wire.lno),
                sqty = WireText.Ascii(wire.sqty),
            };
        }
        return lines;
    }

    /// <summary>
    /// The int16 count at the head of a reply, checked: never negative, and the reply holds that many
    /// records of <paramref name="recordSize"/> bytes after it.
    /// </summary>
    private static int Count(ref ZoltReply reply, int recordSize, string what)
    {
        int count = reply.Int16();
        if (count < 0) throw new WireFormatException($"The {reply.Query} reply counts {count} {what}");
        reply.Need((long)count * recordSize, $"{count} {what}");
        return count;
    }
}
