namespace BetTerminal.Connectivity;

// What the server settles between a sale and its reply. A sale played on demand is drawn by the server
// as soon as it is booked, and a slow reply can come after that draw's result and its credits: the
// reply's running amount is the one of the booking, older than those credits, and must not undo them.
public partial class Client
{
    /// <summary>What reached the terminal since the sale went out; null before any sale.</summary>
    private SaleOut? _saleOut;

    private sealed class SaleOut
    {
        /// <summary>When the sale went out (real time).</summary>
        public double SentAt = Globals.RealtimeSinceStartup();

        /// <summary>Every credit taken since the sale went out: its ticket and amount.</summary>
        public readonly List<(uint Ticket, double Amount, byte Kind)> Credits = [];

        /// <summary>The game code and draw time of the on-demand draw that came meanwhile; none before one.</summary>
        public byte[]? DrawCode, DrawTime;

        /// <summary>Whether the server's own running amount came after that draw: newer than the booking's.</summary>
        public bool FigureAfterDraw;

        /// <summary>Whether the balance was asked of the server after that draw came: it holds the draw's credits.</summary>
        public bool BalanceAsked;
    }

    /// <summary>A sale went out: what is settled from here may be newer than its reply.</summary>
    private void SaleWentOut() => _saleOut = new SaleOut();

    /// <summary>
    /// An on-demand result while a sale awaits its reply: the server draws on demand only for a sale it
    /// has booked, and the screen sells nothing else while the sale is out, so this is that sale's draw.
    /// </summary>
    private void OnDemandDrawTaken()
    {
        if (_saleOut is not { } o) return;
        var head = BodyRecord<broadcast_reshdr>();
        o.DrawCode = ((ReadOnlySpan<byte>)head.lt_code).ToArray();
        o.DrawTime = ((ReadOnlySpan<byte>)head.dr_time).ToArray();
        o.FigureAfterDraw = false;
        o.BalanceAsked = false;
    }

    /// <summary>Whether a credit push is for the draw of the sale that awaits its reply.</summary>
    private bool IsSaleDrawCredit(in crwinning_reshdr head) =>
        _saleOut is { DrawCode: { } code, DrawTime: { } time }
        && ((ReadOnlySpan<byte>)head.lt_code).SequenceEqual(code)
        && ((ReadOnlySpan<byte>)head.dr_time).SequenceEqual(time);

    /// <summary>
    /// Whether a credit of the sale's draw is in the balance already: the server settles a draw before it
    /// pushes its result, so a balance asked after that result holds the draw's credits, pushed or not yet.
    /// </summary>
    private bool InAskedBalance(in crwinning_reshdr head) => _saleOut is { BalanceAsked: true } && IsSaleDrawCredit(head);

    private void CreditTaken(in crwinning_resdetl credit, double amount) =>
        _saleOut?.Credits.Add((credit.srv_trno, amount, credit.tr_type));

    /// <summary>The server's running amount came: after the sale's draw, it is newer than the sale's reply.</summary>
    private void FigureTaken()
    {
        if (_saleOut is { DrawCode: not null } o) o.FigureAfterDraw = true;
    }

    /// <summary>
    /// What was credited since the sale went out to the tickets the reply sells: those tickets did not
    /// exist before the booking, so their credits are not in the reply's running amount.
    /// </summary>
    private double CreditedToSale(IReadOnlySet<int> tickets)
    {
        double sum = 0;
        if (_saleOut is { } o)
            foreach (var c in o.Credits)
                if (c.Ticket <= int.MaxValue && tickets.Contains((int)c.Ticket)) sum += c.Amount;
        return Globals.get2Decimal(sum);
    }

    /// <summary>
    /// The running amount after the accepted reply: the server's later figure where one came after the
    /// sale's draw, else the reply's less what was credited to the sale's tickets since.
    /// </summary>
    private double RunningAmountAfterSale(double replyAmount, IReadOnlySet<int> tickets)
    {
        if (_saleOut is { FigureAfterDraw: true }) return Globals.get2Decimal(Globals.tran_bal);
        return Globals.get2Decimal(Globals.get2Decimal(replyAmount) - CreditedToSale(tickets));
    }

    /// <summary>The credits that came before their tickets' rows: the rows the reply added take them now.</summary>
    private void CreditSoldRows(IReadOnlySet<int> tickets)
    {
        if (_saleOut is not { } o) return;
        foreach (var c in o.Credits)
        {
            if (c.Ticket > int.MaxValue || !tickets.Contains((int)c.Ticket)) continue;
            var credit = new crwinning_resdetl { srv_trno = c.Ticket, pwtamt = c.Amount, tr_type = c.Kind };
            CreditTicketRows(credit, c.Amount);
        }
    }

    /// <summary>
    /// The sale's reply did not come within its wait, but its draw did: the server sold it, and only the
    /// server knows what it took. The balance is asked of it, so that the screen shows what it confirmed;
    /// a reply that still comes later is taken as any other. False when the balance could not be had.
    /// </summary>
    public bool TakeServerBalance()
    {
        if (GetComponent<ZOLT>() is not { } zolt) return false;
        try
        {
            if (!zolt.TryGetBalance(out double balance)) return false;
            Globals.tran_bal = Globals.get2Decimal(Globals.MaxDebitBalance - Globals.get2Decimal(balance));
            // The figure is newer than the booking: a reply that comes after it does not undo it.
            if (_saleOut is { DrawCode: not null } o)
            {
                o.FigureAfterDraw = true;
                o.BalanceAsked = true;
            }
            if (Globals.boolInteractable) RecomputeBalance();
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            DebugLog(e.Message);
            return false;
        }
    }

    /// <summary>
    /// Whether the sale's bounded wait has passed: its screen has given it up (as lost, or as sold by its
    /// draw) and its board now holds the next stakes, which a late reply must leave alone.
    /// </summary>
    private bool SaleReplyOverdue =>
        _saleOut is { } o && Globals.RealtimeSinceStartup() - o.SentAt >= LinkSettings.ReplyTimeout.TotalSeconds;

    /// <summary>Whether the on-demand draw of the sale that awaits its reply has come: the server sold that sale.</summary>
    internal bool SaleDrawCame => _saleOut is { DrawCode: not null };

    /// <summary>The sale's reply was taken: what comes from here is after it.</summary>
    private void SaleOutAnswered() => _saleOut = null;
}
