using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>
/// A bet line the rules understood: which of the level's seven stake kinds it is limited by, the
/// text the sale reply and the ticket details show for it, and what the settlement compares.
/// </summary>
public sealed record BetLine(int StakeKind, string Display, object Key);
