/*
 * Rounds account amounts to two decimals, so floating-point drift doesn't build up.
 */
using OperatorServer.Games;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace OperatorServer.Accounts;

public static class Money
{
    /// <summary>
    /// Midpoints move away from zero: 0.125 gives 0.13, -0.125 gives -0.13.
    /// </summary>
    public static double Round(double amount) => Math.Round(amount, 2, MidpointRounding.AwayFromZero);
}
