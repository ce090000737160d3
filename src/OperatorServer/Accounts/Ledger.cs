namespace OperatorServer.Accounts;

/// <summary>The money side of one terminal's account at a moment.</summary>
public readonly record struct AccountSnapshot(uint Terminal, double CreditLimit, double TranBal)
{
    /// <summary>What the account may still stake: the credit limit less what is in use against it.</summary>
    public double Balance => Money.Round(CreditLimit - TranBal);
}

public static class Money
{
    public static double Round(double amount) => Math.Round(amount, 2, MidpointRounding.AwayFromZero);
}

/// <summary>
/// Accounts by terminal number: credit limit, the running transaction amount against it, and the
/// stake level the player plays each game at. Sales, tickets and winnings will post here.
/// </summary>
public sealed class Ledger
{
    private sealed class Account(double creditLimit, double tranBal)
    {
        public double CreditLimit = creditLimit;
        public double TranBal = tranBal;
        public readonly Dictionary<string, short> Levels = new(StringComparer.Ordinal);
    }

    public const short DefaultLevel = 1;

    private readonly object _lock = new();
    private readonly Dictionary<uint, Account> _accounts = new();

    public Ledger(IEnumerable<UserSettings> users)
    {
        foreach (UserSettings u in users)
            _accounts[u.TerminalNumber] = new Account(Money.Round(u.CreditLimit), Money.Round(u.CreditLimit - u.Balance));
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

    private Account Get(uint terminal) =>
        _accounts.TryGetValue(terminal, out Account? a) ? a : throw new ArgumentException($"no account for terminal {terminal}", nameof(terminal));
}
