using System.Globalization;
using System.Text;
using BetTerminal.BarcodeScanner;
using BetTerminal.Games.NumberTable;

namespace BetTerminal.Connectivity;

// The ticket text, barcode and history row of one draw group of an accepted sale.
public partial class Client
{
    public const string TicketSeparator = "--";
    public const string BarSeparator = " | ";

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

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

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
        string type = lttype;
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
        text.Append("Play Draw: ").Append(drawTime).Append("--");
        text.Append(TicketTitle(type, scene));
        text.Append("Tran ID: ").Append(ticket.TranNo.ToString(Inv)).Append("--");

        var row = StartRow(type, groupKind, drawTime, previousRow, out ticket.ReplaceIndex);
        ticket.Row = row;
        row.trantype = SALETRAN;
        MakeRowArrays(row, type);
        row.lt_code = WireText.Ascii(group.lt_code);
        row.lt_name = Globals.HasCurrentGame ? WireText.AsciiZ(Globals.GameList![Globals.CurrentGameNumber].lt_name) : "";

        var lines = new TicketLines(text);
        bool kindOne = false, kindThree = false, kindOther = false;
        long total = 0;
        reader = new SaleReplyReader(body, position);
        for (int i = 0; i < n; i++)
        {
            var line = reader.Read<sale_result_detail>();
            string slno = WireText.Ascii(line.slno);
            bool last = i == n - 1;
            string q = line.qty.ToString(Inv).PadLeft(4);
            bool added = true;

            if (type.Contains('R'))
            {
                RowNumbers(row, i, ref reader, line.ndetl, 18);
                row.tupple![i] = ParseWire(Clean(WireText.Ascii(line.match_pattern)).Replace(" ", ""), "roulette bet code");
                row.nbet![i] = line.qty;
            }
            else if (type.Contains('C') || type.Contains('P'))
            {
                int k = KindDigit(slno);
                int d = k == 1 ? 3 : k == 3 ? 1 : k;
                string number = LastChars(slno, d).Trim();
                if (k == 1) kindOne = true; else if (k == 3) kindThree = true; else kindOther = true;
                lines.Entry(number.PadLeft(3) + " *" + q, i % 2 == 1, BarSeparator, last);
                SetRowNumber(row, i, d, number, line.qty);
            }
            else if (type.Contains('E'))
            {
                int k = KindDigit(slno);
                int d;
                string number, heading;
                if (k == 1) { d = 3; number = Chars(slno, 1, 3); heading = "Pair :-   "; kindOne = true; }
                else if (k == 3) { d = 1; number = Chars(slno, 2, 1); heading = "Close :-   "; kindThree = true; }
                else { d = k; number = d == 2 ? Chars(slno, 1, 1) : LastChars(slno, d); heading = "Open :-   "; kindOther = true; }
                number = number.Trim();
                lines.Heading(heading);
                lines.Entry(number.PadLeft(2) + " *" + q, lines.Count % 2 == 1, "  ", last);
                lines.Count++;
                SetRowNumber(row, i, d, number, line.qty);
            }
            else if (type.Contains('4'))
            {
                var (heading, number) = Pick3Entry(slno);
                lines.Heading(heading);
                lines.Entry(number.PadLeft(2) + " *" + q, lines.Count % 3 == 2, BarSeparator, last);
                lines.Count++;
            }
            else if (type.Contains('K'))
            {
                RowNumbers(row, i, ref reader, line.ndetl, KenoColumns);
                row.tupple![i] = ParseWire(Clean(WireText.Ascii(line.match_pattern)).Replace(" ", ""), "Keno bet code");
                row.nbet![i] = line.qty;
            }
            else if (type.Contains('D'))
            {
                EnsureRow(row.tupple!, i);
                row.tupple![i] = KindDigit(slno);
                row.nballs![i, 0] = ParseWire(Clean(slno), "race bet");
                row.nballs[i, 1] = -1;
                row.nbet![i] = line.qty;
            }
            else if (ContainsAny(type, "TNMOA") && scene == "SoratJP")
            {
                lines.Picture(Globals.GetImageName(Clean(slno)).Trim(), line.qty, i % 3 == 2, last);
                EnsureRow(row.nbet!, i);
                row.nbet![i] = line.qty;
            }
            else if (ContainsAny(type, "TNMOA"))
            {
                string t = slno;
                if (type.Contains('M') && t.Length >= 4)
                {
                    if (t[0] is '0' or '1' or '2') t = t.Substring(1, 3);
                    else if (t[0] == '3') t = t.Substring(1, 1);
                }
                lines.Entry(Clean(t) + " *" + q, i % 2 == 1, BarSeparator, last);
            }
            else if (type.Contains('W'))
            {
                lines.Entry(Globals.ResultModification(Clean(slno)).Trim() + " *" + q, i % 2 == 1, BarSeparator, last);
            }
            else if (type.Contains('G'))
            {
                string t = Clean(slno);
                int value = ParseWire(t, "double-digit number");
                var letters = DDTable.Table_IPArray;
                int tens = value / 10;
                if (tens < 0 || tens >= letters.Length) throw new WireFormatException($"The double-digit number {t} has no table letter");
                lines.Entry(letters[tens] + t + " *" + q, i % 3 == 2, BarSeparator, last);
            }
            else if (type.Contains('J') && scene == "12_Joker")
            {
                string suit = slno.Length > 1 ? slno[1] switch { 'S' => "♠", 'H' => "♥", 'C' => "♣", 'D' => "♦", _ => "" } : "";
                string number = (slno.Length > 0 ? slno[0].ToString() : "") + suit;
                lines.Entry(number + " *" + q, i % 3 == 2, BarSeparator, last);
            }
            else if (type.Contains('J') && scene == "12SORAT")
            {
                lines.Picture(Globals.ImageName(Clean(slno)).Trim(), line.qty, i % 3 == 2, last);
            }
            else if (type.Contains('X'))
            {
                EnsureRow(row.series!, i);
                row.series![i] = WireText.Ascii(line.fno);
                row.nbet![i] = line.qty;
            }
            else if (type.Contains('F'))
            {
                lines.Entry(slno.PadLeft(3) + " *" + q, i % 3 == 2, BarSeparator, last);
                total += (long)line.qty * (long)Math.Truncate(Globals.FOUR_DIGIT_MRPRATE / 100);
                added = false;
            }
            else if (type.Contains('I'))
            {
                // Three Dice lines carry their bet code; the history panel reads codes and stakes from the row.
                string code = Clean(slno);
                if (code.Length == 0) code = Clean(WireText.Ascii(line.match_pattern));
                lines.Entry(code + " *" + q, i % 2 == 1, BarSeparator, last);
                EnsureRow(row.series!, i);
                row.series![i] = code;
                row.nbet![i] = line.qty;
            }
            else
            {
                added = false;
            }

            if (added) total += line.qty;
            if (!type.Contains('R') && !type.Contains('K')) reader.Skip(line.ndetl, 4);
        }
        ticket.NextPosition = reader.Position;

        text.Append("Total Amount :  ").Append(total.ToString(Inv)).Append("--");
        ticket.Barcode = BarcodeText(ticket.TranNo);

        row.play_draw = groupKind == 'F' ? drawTime : "  :  :  ";
        row.trans_id = ticket.TranNo.ToString(Inv);
        row.date = header.date.day.ToString(Inv) + "/" + header.date.month.ToString(Inv) + "/" + header.date.year.ToString(Inv);
        if (ticket.ReplaceIndex < 0) row.open_bal = openBalance.ToString(Inv);
        if (ContainsAny(type, "RKDTNIMOA")) row.nooftupple = n;
        else if (ContainsAny(type, "CPE")) row.nooftupple = (kindOne ? 1 : 0) + (kindThree ? 1 : 0) + (kindOther ? 1 : 0);
        int priced = PricedTotal(type, total);
        row.total_bet = priced.ToString(Inv);
        row.total_win = "0";
        row.close_bal = Globals.get2Decimal(Amount(row.open_bal) - priced + Amount(row.total_win)
            + Amount(row.bal_cr_dr) + Amount(row.rolling_com)).ToString(Inv);
        row.result = "-1";
        return ticket;
    }

    /// <summary>A Keno row keeps its numbers and a -1 after them: ten picks at most, so 11 columns.</summary>
    internal const int KenoColumns = 11;

    /// <summary>Rows of the row arrays of the games that fill them by line.</summary>
    internal const int RowArrayRows = 1111;

    private static string TicketTitle(string type, string scene)
    {
        if (type.Contains('O')) return scene == "FUNTIMER" ? "FUNTIMER --" : "DIDIZI VAVUZOV TIMER --";
        if (type.Contains('E')) return "RAREDU DUREVIZ TIMER --";
        if (type.Contains('P')) return "DODEZU DAVIRUZ TIMER --";
        if (type.Contains('M')) return "PELDA TIMER --";
        if (type.Contains('F')) return "4DIGIT --";
        if (type.Contains('4')) return "PICK 3 --";
        if (type.Contains('W')) return "7Up7Down --";
        if (type.Contains('J')) return scene == "12_Joker" ? "12 CARD JOKER --" : "12 CARD SORAT --";
        return "";
    }

    /// <summary>
    /// The row a group starts from. A timed draw's sale takes over the balance row of its own draw (the
    /// row that pushed credits and debits of that draw wrote), keeping its balances; every other sale
    /// is a row of its own.
    /// </summary>
    private Globals.history_struct StartRow(string type, char groupKind, string drawTime, Globals.history_struct? previous, out int replaceIndex)
    {
        replaceIndex = -1;
        if (groupKind == 'F' && !type.Contains('X'))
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
        trantype = r.trantype, play_draw = r.play_draw, trans_id = r.trans_id, date = r.date, open_bal = r.open_bal,
        total_bet = r.total_bet, total_win = r.total_win, close_bal = r.close_bal, result = r.result,
        nooftupple = r.nooftupple, tupple = (int[]?)r.tupple?.Clone(), nbet = (int[]?)r.nbet?.Clone(),
        nballs = (int[,]?)r.nballs?.Clone(), series = (string[]?)r.series?.Clone(), flag = r.flag,
        resultArray = (int[]?)r.resultArray?.Clone(), bal_cr_dr = r.bal_cr_dr, rolling_com = r.rolling_com,
        lt_code = r.lt_code, lt_name = r.lt_name,
    };

    private static void MakeRowArrays(Globals.history_struct row, string type)
    {
        int spots = Math.Max(Globals.NumberOfButtons, 0);
        if (type.Contains('R'))
        {
            row.tupple = new int[spots];
            row.nballs = new int[spots, 18];
            row.nbet = new int[spots];
        }
        else if (ContainsAny(type, "CPED"))
        {
            row.tupple = new int[RowArrayRows];
            row.nballs = new int[RowArrayRows, 2];
            row.nbet = new int[RowArrayRows];
        }
        else if (type.Contains('K'))
        {
            row.tupple = new int[RowArrayRows];
            row.nballs = new int[RowArrayRows, KenoColumns];
            row.nbet = new int[RowArrayRows];
        }
        else if (ContainsAny(type, "TNIMOAX"))
        {
            row.nbet = new int[spots];
            row.series = new string[spots];
        }
    }

    /// <summary>The line's extra numbers into its row of <c>nballs</c>, -1 in the columns after them.</summary>
    private static void RowNumbers(Globals.history_struct row, int i, ref SaleReplyReader reader, int count, int columns)
    {
        var nballs = row.nballs!;
        EnsureRow(row.tupple!, i);
        if (count > Math.Min(columns, nballs.GetLength(1)))
            throw new WireFormatException($"A reply line carries {count} numbers; its row holds {columns}");
        for (int j = 0; j < count; j++)
        {
            var number = reader.Read<sale_result_detail2>();
            nballs[i, j] = ParseWire(WireText.Ascii(number.slno).Replace(" ", "").Trim('\0'), "line number");
        }
        for (int j = count; j < columns && j < nballs.GetLength(1); j++) nballs[i, j] = -1;
    }

    private static void SetRowNumber(Globals.history_struct row, int i, int digits, string number, int qty)
    {
        EnsureRow(row.tupple!, i);
        row.tupple![i] = digits;
        row.nballs![i, 0] = ParseWire(number, "bet number");
        row.nballs[i, 1] = -1;
        row.nbet![i] = qty;
    }

    private static void EnsureRow<T>(T[] array, int i)
    {
        if (i >= array.Length) throw new WireFormatException($"A group of more than {array.Length} lines does not fit its history row");
    }

    private static (string Heading, string Number) Pick3Entry(string t)
    {
        string c(int i) => i < t.Length ? t[i].ToString() : "";
        return KindDigit(t) switch
        {
            1 => ("STRIGHT :-   ", c(1) + c(2) + c(3)),
            2 => ("BOX :-   ", c(1) + c(2) + c(3)),
            3 => ("FP :-   ", c(1) + c(2)),
            4 => ("BP :-   ", c(2) + c(3)),
            5 => ("SP :-   ", c(1) + c(3)),
            6 => ("FIRST POSITION :-   ", c(1)),
            7 => ("SECOND POSITION :-   ", c(2)),
            8 => ("THIRD POSITION :-   ", c(3)),
            _ => throw new WireFormatException($"\"{t}\" is not a Pick 3 bet"),
        };
    }

    /// <summary>The group's priced total: the whole part of price x total in single precision.</summary>
    private static int PricedTotal(string type, long total)
    {
        float price;
        if (type.Contains('R')) price = Globals.RouletteMrp;
        else if (type.Contains('C')) price = Globals.TripleMrp;
        else if (type.Contains('K')) price = Globals.KenoMrp;
        else if (type.Contains('D')) price = Globals.DerbyMrp;
        else if (type.Contains('T')) price = Globals.BaccaratMrp;
        else if (type.Contains('N')) price = Globals.ABMrp;
        else if (type.Contains('I')) price = Globals.TDMrp;
        else if (type.Contains('M')) price = Globals.MatkaMrp;
        else if (type.Contains('O') || type.Contains('A')) price = Globals.SingleMrp;
        else if (type.Contains('P')) price = Globals.TripleMrp;
        else if (type.Contains('E')) price = Globals.DoubleMrp;
        else if (type.Contains('4')) price = Globals.Pick3Mrp;
        else if (type.Contains('X'))
        {
            int card = WholePart(Globals.scratchMrp * total);
            Globals.TotalBet = card;
            return card;
        }
        else if (type.Contains('J')) price = Globals.JokerMrp;
        else if (type.Contains('G')) price = Globals.DoubleDigitMrp;
        else if (type.Contains('F')) return (int)(total * (long)Math.Truncate(Globals.FOUR_DIGIT_MRPRATE / 100));
        else if (type.Contains('W')) return (int)(total * (long)Math.Truncate(Globals.UpDownMrp / 100));
        else return (int)total;
        return WholePart(price * total);
    }

    /// <summary>The whole part of a single-precision product; one outside the 32-bit range reads as the smallest.</summary>
    private static int WholePart(float product) =>
        float.IsFinite(product) && product >= int.MinValue && product < 2147483648f ? (int)product : int.MinValue;

    private static string BarcodeText(int tranNo)
    {
        if (tranNo < 0) return "";
        BarcodeGenerator.GenerateBarcodeString(out string barcode, tranNo.ToString(Inv));
        return "N" + barcode;
    }

    private static int KindDigit(string slno) =>
        slno.Length > 0 && slno[0] is >= '0' and <= '9'
            ? slno[0] - '0'
            : throw new WireFormatException($"\"{slno}\" does not start with a bet kind");

    private static string LastChars(string s, int d)
    {
        if (d < 0 || d > s.Length) throw new WireFormatException($"\"{s}\" has no {d} last characters");
        return s[^d..];
    }

    private static string Chars(string s, int start, int count) =>
        start + count <= s.Length ? s.Substring(start, count) : throw new WireFormatException($"\"{s}\" is too short");

    private static string Clean(string s) => s.Trim().Trim('\0').Trim();

    private static bool ContainsAny(string type, string letters) => type.AsSpan().IndexOfAny(letters) >= 0;

    private static int ParseWire(string text, string what) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, Inv, out int v)
            ? v
            : throw new WireFormatException($"The {what} \"{text}\" is not a number");

    /// <summary>A row's amount text as a number: none counts as 0, a leading "+" is accepted.</summary>
    private static double Amount(string? text) =>
        double.TryParse(text, NumberStyles.Float, Inv, out double v) ? v : 0;

    /// <summary>The printed lines of one group: entries gathered into lines, with section headings.</summary>
    private sealed class TicketLines(StringBuilder text)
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
