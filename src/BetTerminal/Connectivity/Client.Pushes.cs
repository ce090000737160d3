using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.CompilerServices;
using BetTerminal.Data;
using BetTerminal.Games;
using Engine;

namespace BetTerminal.Connectivity;

// Handlers of the small replies and of the frames that the server pushes. Each reads the frame that the
// poll stored in ResultData and ResultBuffer; a body shorter than what a handler reads is refused.
public partial class Client
{
    public const string LastCouponNotFoundText = "Last Coupon Not Found  .....";
    public const string TableClosedText = "Table Closed For Bets!!\nNo More Bets!!";
    public const string TableOpenText = "Table Open For Bets!!";
    public const string CannotCancelText = "Ticket Cannot Cancel .... !! ";
    public const string NoGainText = "No Gain ! Better Luck Next Time !!";
    public const string ReportPageRefusedText = "The report page could not be opened";

    /// <summary>Refusal code of a ticket that was partly cancelled, or not at all.</summary>
    private const int PartialCancelCode = -3;
    private const int CancelEntrySize = 12;
    private const int HistoryPushKind = SET_LIMIT_BYSVR;

    /// <summary>The reply to a reprint request: only a sale that cannot be found answers here.</summary>
    public void LastResult()
    {
        if (BodyInt16(0) == 0) ShowMessage(LastCouponNotFoundText);
    }

    /// <summary>A new credit limit: the balance and the current draw's history row follow it.</summary>
    public void BalanceHandler()
    {
        var details = BodyRecord<ollimit_details>();
        CheckedAmount(details.max_crbal, "the debit limit");
        CheckedAmount(details.max_dbbal, "the credit limit");
        double delta = details.max_dbbal - Globals.MaxDebitBalance;
        Globals.MaxDebitBalance = details.max_dbbal;

        double opening = Globals.userMoney;
        if (Globals.boolInteractable) RecomputeBalance();
        if (Globals.CurrentGameNumber == -1) return;

        string drawTime = CurrentDrawTimeText();
        int at = FindHistoryRow(drawTime);
        if (at >= 0)
        {
            var row = CopyOf(Globals.listHistory[at]);
            row.bal_cr_dr = TicketText.AmountText(Globals.get2Decimal(ParseAmount(row.bal_cr_dr) + delta));
            row.bal_cr_dr = Signed(ParseAmount(row.bal_cr_dr));
            calculateHistoryClosingBal(ref row);
            Globals.listHistory.RemoveAt(at);
            Globals.listHistory.Insert(at, row);
            return;
        }
        var fresh = NewHistoryRow(drawTime, "0", opening);
        fresh.rolling_com = "0";
        fresh.bal_cr_dr = Signed(delta);
        calculateHistoryClosingBal(ref fresh);
        Globals.listHistory.Add(fresh);
    }

    /// <summary>An amount taken online: shown against the balance and in the current draw's history row.</summary>
    public void RecPayHandler()
    {
        double amount = Globals.get2Decimal(CheckedAmount(BodyRecord<online_dbamt>().amt, "the online amount"));
        Globals.GetLastDraw();

        double opening = Globals.userMoney;
        if (Globals.boolInteractable)
            Globals.UserMoney = Globals.get2Decimal(Globals.MaxDebitBalance - Globals.get2Decimal(Globals.tran_bal) - amount);
        if (Globals.CurrentGameNumber == -1) return;

        string drawTime = Globals.timeLastDraw.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        int at = FindHistoryRow(drawTime);
        if (at >= 0)
        {
            var row = CopyOf(Globals.listHistory[at]);
            row.bal_cr_dr = TicketText.AmountText(ParseAmount(row.bal_cr_dr) - amount);
            row.bal_cr_dr = Signed(ParseAmount(row.bal_cr_dr));
            calculateHistoryClosingBal(ref row);
            Globals.listHistory.RemoveAt(at);
            Globals.listHistory.Insert(at, row);
            return;
        }
        var fresh = NewHistoryRow(drawTime, " ", opening);
        fresh.bal_cr_dr = amount > 0 ? "-" + TicketText.AmountText(amount) : "+" + TicketText.AmountText(-amount);
        calculateHistoryClosingBal(ref fresh);
        Globals.listHistory.Add(fresh);
    }

    /// <summary>The server's new amount against the credit limit.</summary>
    private void ImmediateBalanceHandler()
    {
        Globals.tran_bal = Globals.get2Decimal(CheckedAmount(BodyDouble(0), "the balance"));
        if (Globals.boolInteractable) RecomputeBalance();
    }

    /// <summary>The reply to a cancellation: refunds per ticket, or why nothing was cancelled.</summary>
    public void canCelTicketHandler()
    {
        int n = BodyInt16(0);
        if (ResultData.srv_trno == 0)
        {
            ShowSaleError(n);
            return;
        }
        if (n <= 0) return;
        NeedBody(2 + (long)n * CancelEntrySize, $"{n} cancelled tickets");

        double refunded = 0, worst = 0;
        var cancelled = new HashSet<string>(StringComparer.Ordinal);
        for (int k = 0; k < n; k++)
        {
            double amount = CheckedAmount(BodyDouble(2 + k * CancelEntrySize + 4), $"the refund of ticket {k}");
            if (amount > 0)
            {
                refunded += amount;
                cancelled.Add(BodyInt32(2 + k * CancelEntrySize).ToString(CultureInfo.InvariantCulture));
            }
            else if (amount < worst) worst = amount;
        }

        if (refunded != 0)
        {
            MarkCancelledRows(cancelled);
            Globals.tran_bal -= Globals.get2Decimal(refunded);
            LastTickets.LastCancelled();
            if (Globals.boolInteractable) RecomputeBalance();
            ShowMessage((worst == PartialCancelCode ? "Partially Ticket Succesfully Cancel !!   Amt : " : "Ticket Succesfully Cancel !!   Amt : ")
                + TicketText.AmountText(refunded));
            return;
        }
        if (worst == PartialCancelCode)
        {
            Globals.Server_Error = CannotCancelText;
            ShowMessage(Globals.Server_Error);
        }
        else if (worst < 0)
        {
            // A refusal code in the amount's place; one that is no code at all still tells the user.
            ShowSaleError(worst == Math.Floor(worst) && worst >= int.MinValue ? (int)worst : int.MinValue);
        }
    }

    /// <summary>The mark of a history row whose ticket was cancelled: the history shows it so and leaves it out of its totals.</summary>
    public const string CancelledRowFlag = "Cancelled";

    private static void MarkCancelledRows(HashSet<string> tickets)
    {
        foreach (var row in Globals.listHistory)
            if (row.trantype == SALETRAN && tickets.Contains(row.trans_id ?? "")) row.flag = CancelledRowFlag;
    }

    /// <summary>The reply to a winning claim.</summary>
    public void WinningAmountClaim()
    {
        var reply = BodyRecord<crwinning_reshdr2>();
        CheckedAmount(reply.Amt, "the claimed amount");
        if (reply.srv_trno == -1)
        {
            int code = unchecked((sbyte)reply.errorno1);
            string text = RefusalText(code);
            Globals.Server_Error = text;
            string message = text;
            if (code == PWT_CLAIMED)
            {
                LastPaidClaim = _claimAsked;
                uint claimedAt = BinaryPrimitives.ReadUInt32LittleEndian(Body(Unsafe.SizeOf<crwinning_reshdr2>(), 4, "the time of the earlier claim"));
                DateTime when = Globals.NsecToDT(claimedAt);
                message = "Ticket Already redeem  Amount " + TicketText.AmountText(reply.Amt) + " On "
                    + reply.srv_trno1.ToString(CultureInfo.InvariantCulture) + "\n on Date:"
                    + when.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture) + " at "
                    + when.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
            }
            ShowMessage(message);
        }
        else if (reply.Amt > 0)
        {
            LastPaidClaim = _claimAsked;
            ShowMessage("Winning Amount Is " + TicketText.AmountText(reply.Amt));
            Globals.tran_bal -= Globals.get2Decimal(reply.Amt);
            if (Globals.boolInteractable) RecomputeBalance();
        }
        else
        {
            ShowMessage(NoGainText);
        }
    }

    /// <summary>The ticket of the claim last sent; its reply names the claim, not the ticket.</summary>
    private uint _claimAsked;

    /// <summary>The ticket whose win the last claim reply says is paid (now or before); 0 before any.</summary>
    internal uint LastPaidClaim { get; private set; }

    /// <summary>The reply to a start of betting.</summary>
    public void BetsStartStopHandler()
    {
        if (BodyInt16(0) == -1 && BodyInt16(2) != ALREADY_BETSTARTED)
        {
            Globals.Server_Error = TableClosedText;
            ShowMessage(Globals.Server_Error);
            Globals.boolCanPlaceBets = false;
            return;
        }
        Globals.boolCanPlaceBets = true;
    }

    /// <summary>The server opens or closes betting at a table; only the open game's announcement counts.</summary>
    public void BroadcastBetsStartStopHandler()
    {
        var code = Body(0, 5, "the game code");
        bool closed = BodyInt16(5) != 0;
        if (!Globals.HasCurrentGame) return;
        ReadOnlySpan<byte> open = Globals.GameList![Globals.CurrentGameNumber].lt_code;
        if (!code.SequenceEqual(open[..5])) return;

        Globals.boolCanPlaceBets = !closed;
        Globals.Server_Error = closed ? TableClosedText : TableOpenText;
        ShowMessage(Globals.Server_Error);
        if (!closed) return;
        Games.GameSeams.Current.BettingClosed();
    }

    /// <summary>Opens the report page with the value that the server gave for it.</summary>
    public void setbrowserReqHandler()
    {
        if (ResultData.srv_trno < 0)
        {
            ShowSaleError(ResultData.srv_trno);
            return;
        }
        uint value = BinaryPrimitives.ReadUInt32LittleEndian(Body(0, 4, "the report value"));
        // The deployment's address (--report-link) is kept at start-up in place of the profile's.
        string link = Globals.ReportLink.Length > 0 ? Globals.ReportLink : Globals.CurrentProfile?.reportLink ?? "";
        string url = link + Globals.machine.ToString(CultureInfo.InvariantCulture) + "&&nsec="
            + Uri.EscapeDataString(value.ToString(CultureInfo.InvariantCulture));
        if (!World.HasCurrent || !World.Current.Platform.OpenUrl(url))
        {
            // Only web addresses are opened; a report link that is not one is the deployment's fault.
            Globals.Server_Error = ReportPageRefusedText;
            ShowMessage(Globals.Server_Error);
        }
    }

    /// <summary>The closing balance of a history row from its opening balance, bet, win, credit or debit and commission.</summary>
    public static void calculateHistoryClosingBal(ref Globals.history_struct historyObjEl)
    {
        double a = ParseAmount(historyObjEl.open_bal);
        // Read as the amounts they are: a 32-bit reading would lose cents beyond about 100,000.
        double b = ParseAmount(historyObjEl.total_bet);
        double c = ParseAmount(historyObjEl.total_win);
        double d = ParseAmount(historyObjEl.bal_cr_dr);
        double e = ParseAmount(historyObjEl.rolling_com);
        historyObjEl.close_bal = TicketText.AmountText(Globals.get2Decimal(a - b + c + d + e));
    }

    private static void RecomputeBalance() =>
        Globals.UserMoney = Globals.get2Decimal(Globals.MaxDebitBalance - Globals.get2Decimal(Globals.tran_bal));

    private static string CurrentDrawTimeText()
    {
        Globals.GetLastDraw();
        return Globals.timeLastDraw.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
    }

    private static int FindHistoryRow(string drawTime)
    {
        var list = Globals.listHistory;
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i].play_draw == drawTime) return i;
        return -1;
    }

    private static Globals.history_struct NewHistoryRow(string drawTime, string transId, double opening) => new()
    {
        trantype = HistoryPushKind,
        play_draw = drawTime,
        trans_id = transId,
        date = Globals.GetServerTime().ToString("d/M/yyyy", CultureInfo.InvariantCulture),
        open_bal = TicketText.AmountText(opening),
        total_bet = "0",
        total_win = "0",
        result = "-1",
    };

    private static Globals.history_struct CopyOf(Globals.history_struct row) => new()
    {
        trantype = row.trantype,
        play_draw = row.play_draw,
        trans_id = row.trans_id,
        date = row.date,
        open_bal = row.open_bal,
        total_bet = row.total_bet,
        total_win = row.total_win,
        close_bal = row.close_bal,
        result = row.result,
        nooftupple = row.nooftupple,
        tupple = row.tupple,
        nbet = row.nbet,
        nballs = row.nballs,
        series = row.series,
        flag = row.flag,
        resultArray = row.resultArray,
        bal_cr_dr = row.bal_cr_dr,
        rolling_com = row.rolling_com,
        lt_code = row.lt_code,
        lt_name = row.lt_name,
    };

    /// <summary>The text of an amount, with "+" in front when it is positive.</summary>
    private static string Signed(double v) => (v > 0 ? "+" : "") + TicketText.AmountText(v);

    /// <summary>An amount in the default number form: no grouping, no trailing zeros, no negative zero.</summary>

    /// <summary>A history amount; an absent or unreadable text counts as 0, a leading "+" is accepted.</summary>
    private static double ParseAmount(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) ? v : 0;

    /// <summary>Shows the sale table's text for a refusal code, or a plain one with the code.</summary>
    private static void ShowSaleError(int code)
    {
        string text = RefusalText(code);
        Globals.Server_Error = text;
        ShowMessage(text);
    }

    /// <summary>The sale table's text of a refusal code; a code outside the table still tells the user which.</summary>
    internal static string RefusalText(int code) =>
        TryGetSaleError(code, out var text) && text.Trim().Length > 0 ? text : UnknownCodeText(code);

    /// <summary>The text of a refusal that no table names.</summary>
    internal static string UnknownCodeText(int code) =>
        " The server refused the request, error " + code.ToString(CultureInfo.InvariantCulture) + " ";

    /// <summary>
    /// An amount from the server as the terminal can hold it: finite and within
    /// <see cref="LinkSettings.MaxAmount"/> either way; otherwise the frame is refused.
    /// </summary>
    internal static double CheckedAmount(double value, string what)
    {
        if (!double.IsFinite(value))
            throw new WireFormatException($"{Capital(what)} is not a number ({value.ToString(CultureInfo.InvariantCulture)})");
        if (Math.Abs(value) > LinkSettings.MaxAmount)
            throw new WireFormatException(
                $"{Capital(what)} of {value.ToString("G6", CultureInfo.InvariantCulture)} is beyond the {LinkSettings.MaxAmount.ToString(CultureInfo.InvariantCulture)} a terminal can account");
        return value;
    }

    private static string Capital(string what) => what.Length == 0 ? what : char.ToUpperInvariant(what[0]) + what[1..];

    private void NeedBody(long bytes, string what)
    {
        int size = ResultData.chdr.data_size;
        if (bytes > size)
            throw new WireFormatException(
                $"The server's frame of type {ResultData.chdr.tran_type} holds {size} bytes; {what} need {bytes}");
    }

    private ReadOnlySpan<byte> Body(int offset, int length, string what)
    {
        NeedBody((long)offset + length, what);
        return ResultBuffer.AsSpan(offset, length);
    }

    private short BodyInt16(int offset) => BinaryPrimitives.ReadInt16LittleEndian(Body(offset, 2, "a number"));
    private int BodyInt32(int offset) => BinaryPrimitives.ReadInt32LittleEndian(Body(offset, 4, "a ticket number"));

    private double BodyDouble(int offset) => BinaryPrimitives.ReadDoubleLittleEndian(Body(offset, 8, "an amount"));

    private T BodyRecord<T>() where T : unmanaged => WireRecord.Read<T>(Body(0, Unsafe.SizeOf<T>(), typeof(T).Name));
}
