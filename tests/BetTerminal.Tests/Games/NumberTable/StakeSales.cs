using BetTerminal.Connectivity;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace BetTerminal.Tests.Games.NumberTable;

/// <summary>The stakes of every sale the loopback server received, line by line.</summary>
public static class StakeSales
{
    public static IReadOnlyList<int> Stakes(TerminalSession session) =>
        session.Server.Control.Requests.Snapshot()
            .Where(r => r.TranType == Client.SALETRAN)
            .SelectMany(r => SaleRequest.Parse(r.Body, _ => LineLayout.Common, out _)!.Groups)
            .SelectMany(g => g.Lines)
            .Select(l => l.Qty)
            .ToList();
}
