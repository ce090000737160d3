/*
 * Carries one draw's reply lines, which SaleReply.Encode writes in order.
 */
using System.Globalization;
using OperatorServer.Games.Rules;

namespace OperatorServer.Wire;

public sealed record SaleReplyGroup(string GameCode, string DrawTime, IReadOnlyList<SaleReplyLine> Lines);
