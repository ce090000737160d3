using OperatorServer.Games;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace OperatorServer.Accounts;

/// <summary>
/// Accounts by terminal number, with everything they did: sales and their tickets, cancellations,
/// wins paid and commissions, and the stake level the player plays each game at. One lock guards
/// it all, so a sale's balance check and its booking cannot be split by another sale, a draw or
/// a claim.
/// </summary>
public sealed class Ledger
{
    private sealed class Account(double creditLimit, double tranBal, bool autoCredit)
    {
        public double CreditLimit = creditLimit;
        public double TranBal = tranBal;
        public readonly bool AutoCredit = autoCredit;
        public readonly Dictionary<string, short> Levels = new(StringComparer.Ordinal);
        public readonly List<Sale> Sales = [];
        public double Balance => Money.Round(CreditLimit - TranBal);
    }

    public const short DefaultLevel = 1;

    private readonly object _lock = new();
    private readonly Dictionary<uint, Account> _accounts = new();
    private readonly Dictionary<int, Ticket> _tickets = new();
    private readonly List<Movement> _journal = [];

    public Ledger(IEnumerable<UserSettings> users)
    {
        foreach (UserSettings u in users)
            _accounts[u.TerminalNumber] = new Account(Money.Round(u.CreditLimit), Money.Round(u.CreditLimit - u.Balance), u.AutoCredit);
    }

    public AccountSnapshot Snapshot(uint terminal)
    {
        lock (_lock)
        {
            Account a = Get(terminal);
            return new AccountSnapshot(terminal, a.CreditLimit, a.TranBal);
        }
    }

    /// <summary>Sets what the account may still stake, keeping its credit limit.</summary>
    public void SetBalance(uint terminal, double balance)
    {
        lock (_lock)
        {
            Account a = Get(terminal);
            a.TranBal = Money.Round(a.CreditLimit - balance);
        }
    }

    /// <summary>Sets the credit limit, keeping what is in use against it (so the balance moves with it).</summary>
    public void SetCreditLimit(uint terminal, double creditLimit)
    {
        lock (_lock) Get(terminal).CreditLimit = Money.Round(creditLimit);
    }

    public short PlayerLevel(uint terminal, string gameCode)
    {
        lock (_lock) return Get(terminal).Levels.TryGetValue(gameCode, out short level) ? level : DefaultLevel;
    }

    public void SetPlayerLevel(uint terminal, string gameCode, short level)
    {
        if (level is < 1 or > 99)
            throw new ArgumentOutOfRangeException(nameof(level), "a level is written as two characters");
        lock (_lock) Get(terminal).Levels[gameCode] = level;
    }

    public bool Knows(uint terminal)
    {
        lock (_lock) return _accounts.ContainsKey(terminal);
    }

    public TicketSnapshot? Ticket(int number)
    {
        lock (_lock) return _tickets.TryGetValue(number, out Ticket? t) ? t.Snapshot() : null;
    }

    /// <summary>
    /// Books a sale when the balance covers it: numbers its tickets, takes the money and keeps the
    /// reply that <paramref name="reply"/> builds from the tickets and the new balance in use.
    /// Returns the sale's number and reply, or the refusal code.
    /// </summary>
    internal (int Number, byte[] Reply, IReadOnlyList<Ticket> Tickets)? Book(uint terminal, IReadOnlyList<TicketDraft> drafts,
        Func<int> nextNumber, DateTime at, Func<IReadOnlyList<Ticket>, double, byte[]> reply, out short refusal)
    {
        lock (_lock)
        {
            Account a = Get(terminal);
            double total = Money.Round(drafts.Sum(d => d.Amount));
            if (total > a.Balance)
            {
                refusal = SaleError.OutletDebitAmountExceed;
                return null;
            }
            refusal = 0;
            int saleNumber = 0;
            var tickets = new List<Ticket>(drafts.Count);
            foreach (TicketDraft d in drafts)
            {
                int number = nextNumber();
                if (tickets.Count == 0)
                    saleNumber = number;
                tickets.Add(new Ticket
                {
                    Number = number,
                    SaleNumber = saleNumber,
                    Terminal = terminal,
                    Game = d.Game,
                    SoldAt = at,
                    DrawAt = d.DrawAt,
                    Lines = d.Lines,
                    Amount = Money.Round(d.Amount),
                });
            }
            a.TranBal = Money.Round(a.TranBal + total);
            foreach (Ticket t in tickets)
            {
                t.TranBalAfterSale = a.TranBal;
                _tickets[t.Number] = t;
                _journal.Add(new Movement(terminal, at, MovementKind.Sale, t.Game.Code, t.Game.Name, t.Amount, t.Number));
            }
            byte[] body = reply(tickets, a.TranBal);
            a.Sales.Add(new Sale { Number = saleNumber, Terminal = terminal, Tickets = tickets, ReplyBody = body });
            return (saleNumber, body, tickets);
        }
    }

    /// <summary>
    /// Cancels the tickets of the terminal's last sale that may still be cancelled: each gets its
    /// refund, or the code that says why not (already cancelled, or its draw closed). Null when the
    /// terminal has sold nothing.
    /// </summary>
    internal IReadOnlyList<(int Ticket, double Amount)>? CancelLast(uint terminal, DateTime at, Func<TicketSnapshot, bool> closed,
        int mostPerDay, out bool limitReached)
    {
        lock (_lock)
        {
            Account a = Get(terminal);
            DateOnly day = DateOnly.FromDateTime(at);
            limitReached = _journal.Count(m => m.Terminal == terminal && m.Kind == MovementKind.Cancel && DateOnly.FromDateTime(m.At) == day)
                >= mostPerDay;
            if (a.Sales.Count == 0 || limitReached)
                return null;
            var entries = new List<(int, double)>();
            foreach (Ticket t in a.Sales[^1].Tickets)
            {
                if (t.State == TicketState.Cancelled)
                    entries.Add((t.Number, SaleError.TicketCanceled));
                else if (t.State == TicketState.Settled || closed(t.Snapshot()))
                    entries.Add((t.Number, SaleError.TimeOut));
                else
                {
                    t.State = TicketState.Cancelled;
                    t.CancelledAt = at;
                    a.TranBal = Money.Round(a.TranBal - t.Amount);
                    _journal.Add(new Movement(terminal, at, MovementKind.Cancel, t.Game.Code, t.Game.Name, t.Amount, t.Number));
                    entries.Add((t.Number, t.Amount));
                }
            }
            return entries;
        }
    }

    /// <summary>Pays a ticket's win to the terminal that claims it, once.</summary>
    internal ClaimOutcome Claim(uint terminal, int ticketNumber, Func<int> nextNumber, DateTimeOffset now, DateTime at)
    {
        lock (_lock)
        {
            if (!_tickets.TryGetValue(ticketNumber, out Ticket? t))
                return ClaimOutcome.Refused(SaleError.InvalidTransaction);
            if (t.Terminal != terminal)
                return ClaimOutcome.Refused(SaleError.TicketNotOfTerminal);
            if (t.State == TicketState.Cancelled)
                return ClaimOutcome.Refused(SaleError.TicketCanceled);
            if (t.State != TicketState.Settled)
                return ClaimOutcome.Refused(SaleError.ResultNotPresent);
            if (t.Paid is { } earlier)
                return new ClaimOutcome(SaleError.PwtClaimed, earlier.Amount, earlier);
            if (t.Win <= 0)
                return new ClaimOutcome(0, 0, null);
            Account a = Get(terminal);
            t.Paid = new Payment(nextNumber(), now, t.Win, Claimed: true);
            a.TranBal = Money.Round(a.TranBal - t.Win);
            _journal.Add(new Movement(terminal, at, MovementKind.Win, t.Game.Code, t.Game.Name, t.Win, t.Number));
            return new ClaimOutcome(0, t.Win, t.Paid);
        }
    }

    /// <summary>
    /// Settles the open tickets of a draw: timed games by their draw time, the others every ticket
    /// still waiting (or, for a draw played on demand, just the given tickets). Each line gets its
    /// win; a rolling game also pays its commission. Accounts that take credits get their wins at
    /// once; the others claim them. Returns the credits made, for the pushes that tell the terminals.
    /// </summary>
    internal IReadOnlyList<Credit> Settle(string gameCode, DateTime? drawAt, IReadOnlySet<int>? only, DateTime moment,
        GameOutcome outcome, Func<Ticket, BookedLine, double> lineWin, double commissionRate, Func<int> nextNumber, DateTimeOffset now)
    {
        lock (_lock)
        {
            var credits = new List<Credit>();
            foreach (Ticket t in _tickets.Values.Where(t => t.State == TicketState.Open && t.Game.Code == gameCode
                         && (only is not null ? only.Contains(t.Number) : drawAt is null ? t.DrawAt is null : t.DrawAt == drawAt)))
            {
                foreach (BookedLine line in t.Lines)
                    line.Win = Money.Round(lineWin(t, line));
                t.Win = Money.Round(t.Lines.Sum(l => l.Win));
                t.DrawAt ??= moment;
                t.ResultText = outcome.Text;
                t.ResultRecord = string.Concat(outcome.Listed.Select(d => d.Slno));
                t.State = TicketState.Settled;
                t.Commission = t.Game.IsRolling != 0 ? Money.Round(t.Amount * commissionRate) : 0;
                Account a = Get(t.Terminal);
                if (t.Win > 0 && a.AutoCredit)
                {
                    t.Paid = new Payment(nextNumber(), now, t.Win, Claimed: false);
                    a.TranBal = Money.Round(a.TranBal - t.Win);
                    _journal.Add(new Movement(t.Terminal, moment, MovementKind.Win, gameCode, t.Game.Name, t.Win, t.Number));
                    credits.Add(new Credit(t.Terminal, t.Number, t.Win, Credit.Winning));
                }
                if (t.Commission > 0)
                {
                    a.TranBal = Money.Round(a.TranBal - t.Commission);
                    _journal.Add(new Movement(t.Terminal, moment, MovementKind.Commission, gameCode, t.Game.Name, t.Commission, t.Number));
                    credits.Add(new Credit(t.Terminal, t.Number, t.Commission, Credit.Commission));
                }
            }
            return credits;
        }
    }

    /// <summary>The tickets of one draw of a timed game (cancelled ones left out).</summary>
    internal IReadOnlyList<(TicketSnapshot Ticket, IReadOnlyList<BookedLine> Lines)> TicketsOfDraw(string gameCode, DateTime drawAt)
    {
        lock (_lock)
            return _tickets.Values.Where(t => t.Game.Code == gameCode && t.DrawAt == drawAt && t.State != TicketState.Cancelled)
                .Select(t => (t.Snapshot(), t.Lines)).ToList();
    }

    /// <summary>A ticket's win once settled; null for a ticket of another terminal or none at all.</summary>
    internal TicketSnapshot? OwnTicket(uint terminal, int number)
    {
        lock (_lock) return _tickets.TryGetValue(number, out Ticket? t) && t.Terminal == terminal ? t.Snapshot() : null;
    }

    internal IReadOnlyList<BookedLine> Lines(uint terminal, int number)
    {
        lock (_lock) return _tickets.TryGetValue(number, out Ticket? t) && t.Terminal == terminal ? t.Lines : [];
    }

    /// <summary>The terminal's tickets sold on a day, newest first.</summary>
    internal IReadOnlyList<TicketSnapshot> TicketsSold(uint terminal, DateOnly day)
    {
        lock (_lock)
            return Get(terminal).Sales.SelectMany(s => s.Tickets).Where(t => DateOnly.FromDateTime(t.SoldAt) == day)
                .Reverse().Select(t => t.Snapshot()).ToList();
    }

    /// <summary>The statement rows of a day: the tickets sold that day, oldest first, with the balance after each sale.</summary>
    internal IReadOnlyList<StatementRow> Statement(uint terminal, DateOnly day, Func<GameDefinition, bool> game)
    {
        lock (_lock)
        {
            Account a = Get(terminal);
            return a.Sales.SelectMany(s => s.Tickets)
                .Where(t => DateOnly.FromDateTime(t.SoldAt) == day && game(t.Game))
                .Select(t => new StatementRow(t.Snapshot(), Money.Round(a.CreditLimit - t.TranBalAfterSale), t.Game))
                .ToList();
        }
    }

    internal IReadOnlyList<Movement> Movements(uint terminal, DateOnly from, DateOnly to)
    {
        lock (_lock)
            return _journal.Where(m => m.Terminal == terminal && DateOnly.FromDateTime(m.At) >= from && DateOnly.FromDateTime(m.At) <= to)
                .ToList();
    }

    /// <summary>The stake of every open line that matches, summed per reply text (for roulette, per bet slot).</summary>
    internal IReadOnlyList<(string Slot, long Amount)> SoldAmounts(uint terminal, string gameCode, Func<TicketSnapshot, bool> draw)
    {
        lock (_lock)
            return Get(terminal).Sales.SelectMany(s => s.Tickets)
                .Where(t => t.Game.Code == gameCode && t.State == TicketState.Open && draw(t.Snapshot()))
                .SelectMany(t => t.Lines)
                .GroupBy(l => l.Display.Trim(), StringComparer.Ordinal)
                .Select(g => (g.Key, g.Sum(l => (long)l.Qty)))
                .OrderBy(g => g.Key, StringComparer.Ordinal)
                .ToList();
    }

    /// <summary>The sale that holds a ticket of this terminal, counted as sent once more; null when there is none.</summary>
    internal (int SaleNumber, byte[] Reply, int SendCount)? Resend(uint terminal, int ticketNumber)
    {
        lock (_lock)
        {
            Sale? sale = Get(terminal).Sales.FirstOrDefault(s => s.Tickets.Any(t => t.Number == ticketNumber));
            if (sale is null)
                return null;
            sale.SendCount = Math.Min(sale.SendCount + 1, byte.MaxValue);
            return (sale.Number, sale.ReplyBody, sale.SendCount);
        }
    }

    private Account Get(uint terminal) =>
        _accounts.TryGetValue(terminal, out Account? a) ? a : throw new ArgumentException($"no account for terminal {terminal}", nameof(terminal));
}
