using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>
/// A game's payout scheme: the rate of one unit (its MRP) and the prize lines, each a factor of
/// total return per unit staked (for the scratch card, the prize of one card in points), and the
/// skill percentage that the number games show.
/// </summary>
public sealed record PayoutScheme(double Mrp, IReadOnlyList<PrizeLine> Lines, string SkillPercent = "0")
{
    /// <summary>Prize lines numbered from 1, one per factor, in order.</summary>
    public static PayoutScheme Of(double mrp, params double[] factors) =>
        new(mrp, factors.Select((f, i) => Plain(i + 1, f)).ToList());

    public static PrizeLine Plain(int prizeNo, double winAmt) =>
        new(prizeNo.ToString(CultureInfo.InvariantCulture).PadLeft(2), "1", "1", winAmt);
}
