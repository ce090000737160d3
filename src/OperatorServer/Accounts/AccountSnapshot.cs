using OperatorServer.Games;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace OperatorServer.Accounts;

/// <summary>The money side of one terminal's account at a moment.</summary>
public readonly record struct AccountSnapshot(uint Terminal, double CreditLimit, double TranBal)
{
    /// <summary>What the account may still stake: the credit limit less what is in use against it.</summary>
    public double Balance => Money.Round(CreditLimit - TranBal);
}
