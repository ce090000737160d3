using BetTerminal.Connectivity;
using BetTerminal.Data;
using OperatorServer.Control;

namespace TestSupport;

/// <summary>The ways a sale can fail on the session: refused by the server, never sent, or sent and never answered.</summary>
public enum SaleFailure { Refused, Unsent, Unanswered }
