using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>One prize line of a payout scheme: prize number, two counts as texts, and its amount.</summary>
public sealed record PrizeLine(string PrizeNo, string NPrizes, string NRes, double WinAmt);
