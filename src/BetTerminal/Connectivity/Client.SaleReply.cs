using System.Globalization;
using System.Text;
using BetTerminal.Games;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Connectivity;

// The server's answer to a sale: refused whole, refused in some lines, or accepted with its tickets.
public partial class Client
{
    public const string DuplicatePrintedText = "Already Duplicate Ticket Is Printed !! Now No More Print For Last Ticket";
    public const string BetPlacedText = "Bet Placed Successfully\n Transaction Id = ";

    private const int SaleResultHeaderSize = 20;

    /// <summary>
    /// Handles the sale reply in <see cref="ResultData"/> and <see cref="GameResultBuffer"/>. The reply is
    /// read and checked whole, every ticket of it built, before anything is stored, printed or credited:
    /// a reply the terminal cannot take is refused with a <see cref="WireFormatException"/> and leaves
    /// the balance, the history and the board as they were.
    /// </summary>
    internal void HandleSaleReply()
    {
        int sendCount = ResultData.send_count;
        int saleTran = ResultData.srv_trno;
        // A reply after its sale's bounded wait: the money and the history take it, the screen's new board is left alone.
        bool late = sendCount == 1 && SaleReplyOverdue;
        LastTickets.SaleReplied();

        if (saleTran < 0)
        {
            StartReply();
            RefuseWholeSale(saleTran, late);
            return;
        }

        var body = GameResultBuffer.AsSpan(0, Math.Min(ResultData.chdr.data_size, GameResultBuffer.Length));
        var reading = ReadSaleReply(body);
        double openBalance = Globals.userMoney;
        // Credits of the sale's own tickets taken before the reply are after the sale: its rows open before them.
        double credited = CreditedToSale(reading.Tickets);
        if (credited != 0 || _saleOut is { FigureAfterDraw: true }) openBalance = Globals.get2Decimal(Globals.MaxDebitBalance - Globals.get2Decimal(Globals.tran_bal) - credited);
        List<SaleTicket>? tickets = null;
        string saleType = lttype;
        if (reading.Refused == 0)
        {
            CheckedAmount(reading.Header.tranamt, "the sale's running amount");
            tickets = BuildTickets(body, reading, sendCount, openBalance, out saleType);
            if (_saleOut is { FigureAfterDraw: true })
            {
                // The balance is the server's later figure, which holds this sale and its draw: the sale's
                // rows open at that figure before the draw's credits and before the sale's own price.
                double price = tickets.Sum(t => ParseAmount(t.Row.total_bet));
                openBalance = Globals.get2Decimal(openBalance + price);
                tickets = BuildTickets(body, reading, sendCount, openBalance, out saleType);
            }
        }

        // Checked whole: from here the reply is taken.
        StartReply();
        GameSeams.Of(lttype).TakeSaleNumbers(reading.LineNumbers);

        if (tickets is null)
        {
            Globals.ecount = reading.Refused;
            Globals.Server_Error = reading.Errors;
            if (!late)
            {
                Globals.boolInteractable = true;
                Globals.ecount++;
                ClearScreen();
            }
        }
        else
        {
            lttype = saleType;
            AcceptSale(tickets, reading, saleTran, sendCount, openBalance, credited, late);
        }
        SaleReplyTail(sendCount, reading.LastTran, reading.ClockRefused);
    }

    /// <summary>What every reply starts from: a fresh print log, no outcome yet, no advance draws chosen.</summary>
    private void StartReply()
    {
        Globals.RAWDATA = "1\n";
        LastSale = null;
        _printFailures.Clear();
        Globals.ecount = 0;
        Globals.Server_Error = "";
        Globals.SelectedAdvanceDraw.Clear();
    }

    /// <summary>The first reading of a reply: its refused lines, the scratch card's numbers, the last group's code.</summary>
    private sealed class SaleReading
    {
        public sale_result_header Header;
        public int Groups;
        public string Errors = "";
        public int Refused;
        public string LastCode = "";
        public int LastTran;

        /// <summary>Whether any line carries the server's refusal of the device's clock.</summary>
        public bool ClockRefused;

        public readonly List<string> LineNumbers = [];

        /// <summary>The transaction numbers of the reply's lines: the tickets it sells.</summary>
        public readonly HashSet<int> Tickets = [];
    }

    /// <summary>Reads every group and line of the reply, and checks what the tickets do not read themselves.</summary>
    private SaleReading ReadSaleReply(ReadOnlySpan<byte> body)
    {
        var reading = new SaleReading();
        var reader = new SaleReplyReader(body);
        reading.Header = reader.Read<sale_result_header>();
        reading.Groups = reading.Header.ndetl;
        if (reading.Groups < 0) throw new WireFormatException($"The sale reply counts {reading.Groups} draw groups");
        var errors = new StringBuilder();
        for (int g = 0; g < reading.Groups; g++)
        {
            var group = reader.Read<sale_result_header1>();
            if (group.sale_ndetl < 0) throw new WireFormatException($"Draw group {g + 1} of the sale reply counts {group.sale_ndetl} lines");
            reading.LastCode = WireText.Ascii(group.lt_code);
            for (int i = 0; i < group.sale_ndetl; i++)
            {
                var line = reader.Read<sale_result_detail>();
                CheckBetCode(line.match_pattern, g, i);
                reading.LastTran = line.srv_trno;
                reading.Tickets.Add(line.srv_trno);
                if (line.qty == TIME_MISMATCH) reading.ClockRefused = true;
                if (line.qty < 0)
                {
                    reading.Refused++;
                    errors.Append(' ').Append(reading.Refused.ToString(CultureInfo.InvariantCulture)).Append(" : ")
                        .Append(WireText.Utf8(group.lt_code)).Append(' ')
                        .Append(WireText.Utf8(line.match_pattern)).Append(' ')
                        .Append(SaleErrorText(line.qty)).Append('\n');
                }
                else
                {
                    reading.LineNumbers.Add(WireText.Ascii(line.fno).Trim());
                }
                // Refused lines are expected without numbers; stepping over any keeps the records after in place.
                reader.Skip(line.ndetl, 4);
            }
        }
        reading.Errors = errors.ToString();
        return reading;
    }

    /// <summary>
    /// The line's bet code is the one the sale sent: four printable characters. Anything else is not a
    /// bet of this terminal's, and the reply that carries it is not taken.
    /// </summary>
    private static void CheckBetCode(ReadOnlySpan<byte> code, int group, int line)
    {
        foreach (byte b in code)
        {
            if (b is < 0x20 or > 0x7E)
                throw new WireFormatException(
                    $"Line {line + 1} of draw group {group + 1} of the sale reply carries the bet code \"{Convert.ToHexString(code)}\", which is no bet");
        }
    }

    /// <summary>
    /// Every ticket of an accepted reply, built before any is stored. The game menu names the sale's game
    /// letter (<paramref name="saleType"/>) and its draw kind, by the code of the reply's last group.
    /// </summary>
    private List<SaleTicket> BuildTickets(ReadOnlySpan<byte> body, SaleReading reading, int sendCount, double openBalance, out string saleType)
    {
        saleType = lttype;
        char groupKind = '*';
        foreach (var menu in Globals.MenuItems)
        {
            foreach (var item in menu.menuitems)
            {
                if (WireText.Ascii(item.lt_code) != reading.LastCode) continue;
                saleType = ((char)item.lt_type).ToString();
                groupKind = (char)item.dr_type;
            }
        }

        string requestType = lttype;
        var totalBet = Globals.TotalBet;
        lttype = saleType;
        try
        {
            var tickets = new List<SaleTicket>(reading.Groups);
            var reader = new SaleReplyReader(body);
            reader.Read<sale_result_header>();
            int position = reader.Position;
            Globals.history_struct? previous = null;
            for (int g = 0; g < reading.Groups; g++)
            {
                reader = new SaleReplyReader(body, position);
                var group = reader.Read<sale_result_header1>();
                // The draws of one sale are debited one after another: each opens at the one before's close.
                double opening = previous is null ? openBalance : Amount(previous.close_bal);
                var ticket = BuildTicket(body, reader.Position, group, groupKind, opening, reading.Header, sendCount, previous);
                position = ticket.NextPosition;
                previous = ticket.Row;
                tickets.Add(ticket);
            }
            return tickets;
        }
        catch
        {
            // A reply refused here leaves the total as it was (the scratch card's price writes it).
            Globals.TotalBet = totalBet;
            throw;
        }
        finally
        {
            // The sale's letter is taken with the reply, once it is checked whole.
            lttype = requestType;
        }
    }

    private void RefuseWholeSale(int code, bool late)
    {
        Globals.Server_Error = SaleErrorText(code);
        MessageBox.Show(Globals.Server_Error);
        if (late) return;
        // The screens' clears do nothing while input is held; input goes back to how the sale found it.
        bool held = !Globals.boolInteractable;
        Globals.boolInteractable = true;
        Globals.ecount++;
        ClearScreen();
        Globals.boolInteractable = !held;
    }

    /// <summary>
    /// What an accepted sale sold: its draws, its tickets (the first and last transaction numbers, as the
    /// last-sale strip names them) and the amount the server took for it.
    /// </summary>
    public sealed record SaleSummary(int Draws, int Tickets, int FirstTran, int LastTran, double Amount)
    {
        /// <summary>The timed draws sold ("HH:mm:ss"); none for a sale played on demand.</summary>
        public IReadOnlyList<string> DrawTimes { get; init; } = [];

        /// <summary>Whether the sale holds tickets for the timed draw at this time (a sale on demand holds its one draw).</summary>
        public bool ForDraw(DateTime draw) =>
            DrawTimes.Count == 0 || DrawTimes.Contains(draw.ToString("HH:mm:ss", CultureInfo.InvariantCulture));

        /// <summary>"last-first" for several tickets, as the last-sale strip writes its range; the one number for one.</summary>
        public string TranText => FirstTran == LastTran
            ? LastTran.ToString(CultureInfo.InvariantCulture)
            : LastTran.ToString(CultureInfo.InvariantCulture) + "-" + FirstTran.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The last sale this link had accepted; null before any.</summary>
    public SaleSummary? LastSale { get; private set; }

    private static SaleSummary Summarise(List<SaleTicket> tickets, int saleTran, double amount)
    {
        int first = saleTran, last = saleTran;
        if (tickets.Count > 0)
        {
            first = tickets.Min(t => t.TranNo);
            last = tickets.Max(t => t.TranNo);
        }
        int draws = Math.Max(1, tickets.Select(t => t.Row.play_draw ?? "").Distinct(StringComparer.Ordinal).Count());
        var times = tickets.Select(t => t.Row.play_draw ?? "").Where(t => t != UndrawnTime && t.Trim().Length > 0)
            .Distinct(StringComparer.Ordinal).ToList();
        return new SaleSummary(draws, Math.Max(1, tickets.Count), first, last, amount) { DrawTimes = times };
    }

    private void AcceptSale(List<SaleTicket> tickets, SaleReading reading, int saleTran, int sendCount, double openBalance, double credited, bool late)
    {
        var summary = Summarise(tickets, saleTran, 0);
        // The box names the tickets as the strip does: a sale over several draws is a range of numbers.
        Globals.Server_Error = BetPlacedText + summary.TranText;
        trans_id = saleTran;
        if (sendCount == 1)
        {
            LastSaleTickets = tickets.Select(t => t.Row.trans_id ?? "").ToHashSet(StringComparer.Ordinal);
            LastTickets.Sold(tickets.Select(t => t.Row).ToList());
        }

        foreach (var ticket in tickets)
        {
            if (sendCount == 1)
            {
                var history = Globals.listHistory;
                if (ticket.ReplaceIndex >= 0 && ticket.ReplaceIndex < history.Count)
                {
                    history.RemoveAt(ticket.ReplaceIndex);
                    history.Insert(ticket.ReplaceIndex, ticket.Row);
                }
                else
                {
                    history.Add(ticket.Row);
                }
            }
            if (Globals.TempCh == 'R')
            {
                if (sendCount >= 3)
                {
                    MessageBox.Show(DuplicatePrintedText);
                }
                else
                {
                    Globals.RAWDATA += "call print \n";
                    CallPrintExe(ticket.Barcode, ticket.Text, false);
                }
            }
        }

        if (sendCount == 1)
        {
            CreditSoldRows(reading.Tickets);
            // What the screen shows is what the server confirmed last: a credit taken since the booking stands.
            Globals.tran_bal = RunningAmountAfterSale(reading.Header.tranamt, reading.Tickets);
            Globals.UserMoney = Globals.get2Decimal(Globals.MaxDebitBalance - Globals.tran_bal);
            // The amount the sale took, the credits that came before its reply aside; after the server's own
            // later figure, which holds the sale and its draw together, the tickets' own prices.
            double amount = _saleOut is { FigureAfterDraw: true }
                ? tickets.Sum(t => ParseAmount(t.Row.total_bet))
                : openBalance - (Globals.userMoney - credited);
            LastSale = summary with { Amount = Globals.get2Decimal(amount) };
        }
        // A resent copy is a reprint of a sale already counted; a late reply's board has gone already.
        if (sendCount <= 1 && !late)
        {
            Globals.grandbet += Globals.totalBet;
            ClearScreen();
        }
    }

    /// <summary>
    /// The transaction numbers of the last sale sold here, as its history rows show them: a draw played
    /// on demand is that sale's, and settles its rows only.
    /// </summary>
    internal HashSet<string> LastSaleTickets { get; set; } = new(StringComparer.Ordinal);

    /// <summary>The screen's table of sold amounts, from the record-database link after a sale.</summary>
    private void RefreshSoldAmounts()
    {
        if (GetComponent<ZOLT>() is not { } zolt) return;
        try
        {
            zolt.Get_Sale();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The sale stands; only the upper-limit check works from older amounts until the next refresh.
            DebugLog(e.Message);
        }
    }

    private void SaleReplyTail(int sendCount, int lastTran, bool clockRefused)
    {
        var seam = GameSeams.Of(lttype);
        if (Globals.UserType == 0 && seam.SoldAmounts is not null) RefreshSoldAmounts();
        if (Globals.UserType == 1 && Globals.HasCurrentGame)
            WriteSaleResult(GameResultBuffer, Globals.GameList![Globals.CurrentGameNumber].lt_type[0]);
        // A refused device clock ends the run: its reason is shown whatever the outcome rule says.
        if (OutcomeShown(sendCount) || clockRefused) MessageBox.ShowTransactionMsg(Globals.Server_Error);
        ShowPrintFailures();

        seam.SaleReplied(lastTran);

        // The server refuses a terminal whose clock is off, on whichever line it says so.
        if (clockRefused && !IsDestroyed) StartRoutine(ApplicationQuitForce(DeviceClockExitCode));
    }

    private bool OutcomeShown(int sendCount)
    {
        // A reply that comes before this run sent a sale of its own is told by the open game's kind.
        char kind = drtype.Length > 0 ? drtype[0] : Globals.CurrentDrawKind();
        bool rule = sendCount == 1 && (kind == Globals.DRTYPE_TIMER[0] || kind == Globals.DRTYPE_TABLE[0]
            || (kind == Globals.DRTYPE_SPIN[0] && Globals.ecount != 0));
        return GameSeams.Of(lttype).ShowsSaleOutcome(rule, kind);
    }

    /// <summary>Clears the open game's screen, as its seam does.</summary>
    private static void ClearScreen() => GameSeams.Current.ClearScreen();

    /// <summary>The sale table's text of a code, or a plain one for a code outside the table.</summary>
    private static string SaleErrorText(int code) =>
        TryGetSaleError(code, out var text) ? text : " Sale refused, error " + code.ToString(CultureInfo.InvariantCulture) + " ";
}
