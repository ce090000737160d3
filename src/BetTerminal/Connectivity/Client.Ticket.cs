using System.Globalization;
using System.Text;
using BetTerminal.BarcodeScanner;
using BetTerminal.Games;

namespace BetTerminal.Connectivity;

// The ticket text, barcode and history row of one draw group of an accepted sale.
public partial class Client
{
    public const string TicketSeparator = "--";

    /// <summary>What one draw group of a sale reply gives.</summary>
    internal sealed class SaleTicket
    {
        public StringBuilder Text = new();
        public string Barcode = "";
        public Globals.history_struct Row = new();

        /// <summary>The index of the history row that <see cref="Row"/> replaces, or -1.</summary>
        public int ReplaceIndex = -1;

        /// <summary>The body position after the group's last line.</summary>
        public int NextPosition;

        /// <summary>The transaction number of the group's last line.</summary>
        public int TranNo;
    }

    internal static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>
    /// Builds the ticket of the group whose header was read and whose first line stands at
    /// <paramref name="position"/>. <paramref name="previousRow"/> is the row of the group before it in
    /// the same reply (none for the first), from which a new row starts.
    /// </summary>
    internal SaleTicket BuildTicket(ReadOnlySpan<byte> body, int position, in sale_result_header1 group, char groupKind,
        double openBalance, in sale_result_header header, int sendCount, Globals.history_struct? previousRow)
    {
        var ticket = new SaleTicket();
        var text = ticket.Text;
        var seam = GameSeams.Of(lttype);
        string scene = Globals.GetSceneName();
        string drawTime = HdrTime(group.dr_time);
        int n = Math.Max((int)group.sale_ndetl, 0);

        // The transaction number of the group's last line heads the ticket, so find it first.
        var reader = new SaleReplyReader(body, position);
        int lastTran = 0;
        for (int i = 0; i < n; i++)
        {
            var line = reader.Read<sale_result_detail>();
            reader.Skip(line.ndetl, 4);
            lastTran = line.srv_trno;
        }
        ticket.TranNo = n > 0 ? lastTran : ResultData.srv_trno;

        text.Append("VexoP--");
        text.Append("[For Amusement Only]--");
        if (sendCount == 2) text.Append("*Duplicate Copy--");
        text.Append("Name: ").Append(Globals.UserName).Append("--");
        text.Append("Play Date: ").Append(Globals.GetServerTime().ToString("dd/MM/yyyy", Inv)).Append("--");
        text.Append("Play Draw: ").Append(DrawLineText(group.dr_time, groupKind, drawTime)).Append("--");
        text.Append(TicketTitleText(seam, scene, group.lt_code));
        text.Append("Tran ID: ").Append(ticket.TranNo.ToString(Inv)).Append("--");

        var row = StartRow(seam, groupKind, drawTime, previousRow, out ticket.ReplaceIndex);
        ticket.Row = row;
        row.trantype = SALETRAN;
        seam.MakeRowArrays(row);
        row.lt_code = WireText.Ascii(group.lt_code);
        row.lt_name = Globals.HasCurrentGame ? WireText.AsciiZ(Globals.GameList![Globals.CurrentGameNumber].lt_name) : "";

        var entry = new TicketLine(new TicketLines(text), row, scene);
        reader = new SaleReplyReader(body, position);
        for (int i = 0; i < n; i++)
        {
            var line = reader.Read<sale_result_detail>();
            entry.Next(line, i, i == n - 1);
            seam.TicketEntry(entry, ref reader);
            if (entry.Added) entry.Total += line.qty;
            if (!seam.ReadsLineNumbers) reader.Skip(line.ndetl, 4);
        }
        long total = entry.Total;
        ticket.NextPosition = reader.Position;

        text.Append("Total Amount :  ").Append(total.ToString(Inv)).Append("--");
        ticket.Barcode = BarcodeText(ticket.TranNo);

        row.play_draw = groupKind == Globals.DRTYPE_TIMER[0] ? drawTime : UndrawnTime;
        row.trans_id = ticket.TranNo.ToString(Inv);
        row.date = header.date.day.ToString(Inv) + "/" + header.date.month.ToString(Inv) + "/" + header.date.year.ToString(Inv);
        if (ticket.ReplaceIndex < 0) row.open_bal = openBalance.ToString(Inv);
        if (seam.TicketRowCount(n, entry.Kinds) is { } count) row.nooftupple = count;
        int priced = seam.PricedTotal(total);
        row.total_bet = priced.ToString(Inv);
        row.total_win = "0";
        row.close_bal = Globals.get2Decimal(Amount(row.open_bal) - priced + Amount(row.total_win)
            + Amount(row.bal_cr_dr) + Amount(row.rolling_com)).ToString(Inv);
        row.result = "-1";
        return ticket;
    }

    public const string OnDemandDrawText = "On demand";
    public const string TableDrawText = "Next table draw";
    public const string UntimedDrawText = "No draw time";

    /// <summary>
    /// What the ticket says of its draw: the draw time of a timed draw; a sale played on demand or at the
    /// table has none yet, and says which it is.
    /// </summary>
    private string DrawLineText(ReadOnlySpan<byte> drTime, char groupKind, string drawTime)
    {
        if (IsWireTime(drTime)) return drawTime;
        char kind = groupKind != '*' ? groupKind : drtype.Length > 0 ? drtype[0] : '\0';
        return kind == Globals.DRTYPE_SPIN[0] ? OnDemandDrawText
            : kind == Globals.DRTYPE_TABLE[0] ? TableDrawText
            : UntimedDrawText;
    }

    /// <summary>
    /// The ticket's title: the game's own where it has one, otherwise the name of the group's game in
    /// the catalogue (the open game's when the code names none), so that every ticket says its game.
    /// </summary>
    private static string TicketTitleText(GameSeam seam, string scene, ReadOnlySpan<byte> code)
    {
        string title = seam.TicketTitle(scene);
        if (title.Length > 0) return title;
        string name = "";
        if (Globals.GameList is { } games)
        {
            foreach (var game in games)
            {
                if (!code.SequenceEqual(((ReadOnlySpan<byte>)game.lt_code)[..5])) continue;
                name = WireText.AsciiZ(game.lt_name);
                break;
            }
            if (name.Length == 0 && Globals.HasCurrentGame) name = WireText.AsciiZ(games[Globals.CurrentGameNumber].lt_name);
        }
        name = name.Trim();
        return name.Length > 0 ? name + " --" : "";
    }

    /// <summary>
    /// The row a group starts from. A timed draw's sale takes over the balance row of its own draw (the
    /// row that pushed credits and debits of that draw wrote), keeping its balances; every other sale
    /// is a row of its own.
    /// </summary>
    private Globals.history_struct StartRow(GameSeam seam, char groupKind, string drawTime, Globals.history_struct? previous, out int replaceIndex)
    {
        replaceIndex = -1;
        if (groupKind == Globals.DRTYPE_TIMER[0] && seam.Sale.TakesDrawBalanceRow)
        {
            var history = Globals.listHistory;
            for (int r = history.Count - 1; r >= 0; r--)
            {
                if (history[r].play_draw != drawTime) continue;
                if (history[r].trantype == SALETRAN) break;
                replaceIndex = r;
                return CopyRow(history[r]);
            }
        }
        var row = previous is null ? new Globals.history_struct() : CopyRow(previous);
        row.bal_cr_dr = "0";
        row.rolling_com = "0";
        return row;
    }

    private static Globals.history_struct CopyRow(Globals.history_struct r) => new()
    {
        trantype = r.trantype,
        play_draw = r.play_draw,
        trans_id = r.trans_id,
        date = r.date,
        open_bal = r.open_bal,
        total_bet = r.total_bet,
        total_win = r.total_win,
        close_bal = r.close_bal,
        result = r.result,
        nooftupple = r.nooftupple,
        tupple = (int[]?)r.tupple?.Clone(),
        nbet = (int[]?)r.nbet?.Clone(),
        nballs = (int[,]?)r.nballs?.Clone(),
        series = (string[]?)r.series?.Clone(),
        flag = r.flag,
        resultArray = (int[]?)r.resultArray?.Clone(),
        bal_cr_dr = r.bal_cr_dr,
        rolling_com = r.rolling_com,
        lt_code = r.lt_code,
        lt_name = r.lt_name,
    };

    private static string BarcodeText(int tranNo)
    {
        if (tranNo < 0) return "";
        BarcodeGenerator.GenerateBarcodeString(out string barcode, tranNo.ToString(Inv));
        return "N" + barcode;
    }

    /// <summary>A row's amount text as a number: none counts as 0, a leading "+" is accepted.</summary>
    private static double Amount(string? text) =>
        double.TryParse(text, NumberStyles.Float, Inv, out double v) ? v : 0;

    /// <summary>One line of a group as the game's ticket entry sees it, and what the group has gathered so far.</summary>
    internal sealed class TicketLine(TicketLines lines, Globals.history_struct row, string scene)
    {
        public readonly TicketLines Lines = lines;
        public readonly Globals.history_struct Row = row;

        /// <summary>The open scene, for the games whose pictures or titles differ by look.</summary>
        public readonly string Scene = scene;

        public sale_result_detail Line;

        /// <summary>The line's bet text and its stake, right-aligned in four characters.</summary>
        public string Slno = "";
        public string Qty = "";

        public int Index;
        public bool Last;

        /// <summary>Whether the line's stake goes into the total as it stands; the entry clears it otherwise.</summary>
        public bool Added;

        /// <summary>The group's total of stakes so far.</summary>
        public long Total;

        /// <summary>The three-kind games' bet kinds seen: the first, the third and the others.</summary>
        public bool KindOne, KindThree, KindOther;

        public int Kinds => (KindOne ? 1 : 0) + (KindThree ? 1 : 0) + (KindOther ? 1 : 0);

        public void Next(in sale_result_detail line, int index, bool last)
        {
            Line = line;
            Slno = WireText.Ascii(line.slno);
            Qty = line.qty.ToString(Inv).PadLeft(4);
            Index = index;
            Last = last;
            Added = true;
        }
    }

    /// <summary>The printed lines of one group: entries gathered into lines, with section headings.</summary>
    internal sealed class TicketLines(StringBuilder text)
    {
        private readonly HashSet<string> _headings = new(StringComparer.Ordinal);
        private string _pending = "";
        private int _x = 10;

        /// <summary>Entries since the last heading.</summary>
        public int Count;

        public void Heading(string heading)
        {
            if (!_headings.Add(heading)) return;
            text.Append(_pending);
            _pending = "";
            Count = 0;
            text.Append("-- ").Append(heading).Append("--");
        }

        public void Entry(string entry, bool completes, string separator, bool last)
        {
            if (completes)
            {
                text.Append(_pending).Append(entry).Append("--");
                _pending = "";
                return;
            }
            _pending = _pending + entry + separator;
            if (last) text.Append(_pending).Append("--");
        }

        public void Picture(string name, int qty, bool completes, bool last)
        {
            Entry(name + "-" + _x.ToString(Inv) + "-" + qty.ToString(Inv), completes, "", last);
            _x = completes ? 10 : _x + 60;
        }
    }
}
