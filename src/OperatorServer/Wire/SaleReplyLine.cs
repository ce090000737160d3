using System.Globalization;
using OperatorServer.Games.Rules;

namespace OperatorServer.Wire;

/// <summary>One bet line of a sale reply: its ticket's number, the code and texts, the stake or a refusal code, its numbers.</summary>
public sealed record SaleReplyLine(int Trno, string Pattern, string Slno, string Fno, int Qty, IReadOnlyList<string> Numbers);
