using OperatorServer.Games;
using OperatorServer.Games.Rules;

namespace OperatorServer.Accounts;

/// <summary>One bet line as booked: the code as sold, the text the replies show, its stake and its numbers.</summary>
public sealed record BookedLine(string Pattern, string Display, string Fno, int Qty, IReadOnlyList<int> Numbers, BetLine Bet)
{
    /// <summary>The line's win once its draw has fallen; set under the ledger's lock.</summary>
    public double Win { get; internal set; }
}
