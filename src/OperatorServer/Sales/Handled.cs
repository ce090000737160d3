using OperatorServer.Accounts;
using OperatorServer.Control;
using OperatorServer.Games;
using OperatorServer.Games.Rules;
using OperatorServer.Links;
using OperatorServer.Wire;

namespace OperatorServer.Sales;

/// <summary>What a request came to: the reply (none for a request that expects none) and work to do once it is sent.</summary>
internal sealed record Handled(Reply? Reply, Func<Task>? After = null, Action? BeforeReply = null);
