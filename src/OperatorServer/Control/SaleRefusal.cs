using OperatorServer.Accounts;
using OperatorServer.Draws;
using OperatorServer.Games;
using OperatorServer.Links;
using OperatorServer.Wire;

namespace OperatorServer.Control;

/// <summary>A refusal the control surface asked for: the whole sale (no lines named) or the named lines.</summary>
internal sealed record SaleRefusal(short Code, IReadOnlySet<int>? Lines);
